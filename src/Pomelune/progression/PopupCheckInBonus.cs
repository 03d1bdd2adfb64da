using System.Collections;
using System.Globalization;
using System.Numerics;
using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The daily check-in: the week's board (an item a day in the first two weeks, coins from the
/// third on), the claim button while a bonus is due and the countdown to the next one otherwise.
/// A claim opens the bonus popup; taking it records the claim and pays at once (an item is owned
/// before its picture flies to the character button, so closing mid-flight loses nothing and
/// cannot claim twice), and a video doubles a coin day. Whether a claim pays is decided by the
/// schedule's one due rule (<see cref="CheckInSchedule"/>), the same rule the button shows.
/// It is the start chain's check-in link: closing it runs the next link.
/// </summary>
public sealed class PopupCheckInBonus : PopupCommon, IChainPopup
{
    /// <summary>The tint of the claim button while no bonus is due ("#ADADAD").</summary>
    public static readonly Color WaitingTint = Color.FromBytes(0xAD, 0xAD, 0xAD);

    public Node? m_itemObject;
    public Node? m_coinObject;
    public Image? m_imageCharacter;
    public Button? m_buttonGet;
    public Image? m_imageButtonGet;
    public Node? m_textTimer;
    public Label? m_labelTimer;
    public Node? m_textGet;
    public BonusItem[] m_items = [];
    public BonusCoin[] m_coins = [];
    public Node? m_parentButtonCharacter;
    public Node? m_buttonCharacter;
    public Node? m_itemBonusObject;
    public Image? m_imageItemBonus;

    [NotCopied] public long m_remainTime;
    [NotCopied] public Action? m_callback;
    [NotCopied] Routine? m_coroutineTimer;

    public void SetCallback(Action callback) => m_callback = callback;

    protected override void Start()
    {
        base.Start();
        InitUi();
    }

    /// <summary>The claim button (due) or the countdown (not due), and the board of the next day.</summary>
    public void InitUi()
    {
        m_coroutineTimer?.Stop();
        m_remainTime = CheckInSchedule.RemainingSeconds(Static.NowTime());
        if (m_remainTime <= 0) ShowClaim();
        else ShowCountdown();
        ShowBoard(CheckInSchedule.Day, CheckInSchedule.Week);
    }

    void ShowClaim()
    {
        if (m_buttonGet != null) m_buttonGet.Interactable = true;
        m_textGet?.SetActive(true);
        m_textTimer?.SetActive(false);
        if (m_imageButtonGet != null) m_imageButtonGet.Color = Color.White;
    }

    void ShowCountdown()
    {
        if (m_buttonGet != null) m_buttonGet.Interactable = false;
        m_textGet?.SetActive(false);
        m_textTimer?.SetActive(true);
        if (m_imageButtonGet != null) m_imageButtonGet.Color = WaitingTint;
        m_coroutineTimer?.Stop();
        m_coroutineTimer = StartRoutine(coRemainTimer());
    }

    void ShowBoard(int day, int week)
    {
        bool items = CheckInSchedule.IsItemWeek(week);
        m_itemObject?.SetActive(items);
        m_coinObject?.SetActive(!items);
        if (!items)
        {
            for (int j = 0; j < m_coins.Length; j++)
            {
                if (m_coins[j].m_textCoinCount is { } text) text.Text = CheckInSchedule.CoinCounts[j].ToString(CultureInfo.InvariantCulture);
                m_coins[j].ShowDay(j, day);
            }
            return;
        }
        ObjectManager.SetSprite(ShellArt.ItemAtlas.GetSprite(ProgressionPictures.DailyPicture(week)), m_imageCharacter, false);
        for (int j = 0; j < m_items.Length; j++)
        {
            var key = ItemOf(j, week);
            ObjectManager.SetSprite(ShellArt.ItemAtlas.GetSprite(key), m_items[j].m_imageItem, false);
            ProgressionPictures.ShowItemColor(m_items[j].m_imageItem, key);
            m_items[j].ShowDay(j, day);
        }
    }

    /// <summary>The item key of day <paramref name="day"/> of item week <paramref name="week"/>.</summary>
    public static string ItemOf(int day, int week) => Static.Instance.s_listDailyBonsItems[week][day].m_itemName;

    /// <summary>The claim button: offers the day's bonus when one is due; otherwise shows the countdown again.</summary>
    public void OnGetBonus()
    {
        if (m_buttonGet != null) m_buttonGet.Interactable = false;
        FxManager.Instance.PlayClick();
        if (!CheckInSchedule.IsDue())
        {
            InitUi();
            return;
        }
        int day = CheckInSchedule.Day, week = CheckInSchedule.Week;
        if (!CheckInSchedule.IsItemWeek(week))
        {
            ShowPopupGetBonus(ShellArt.ItemAtlas.GetSprite(InterfaceArt.Coin), CheckInSchedule.CoinCounts[day], doubled =>
            {
                if (!Record(day, week)) return;
                PayCoins(CheckInSchedule.CoinCounts[day] * (doubled ? 2 : 1));
            });
            return;
        }
        var key = ItemOf(day, week);
        var sprite = ShellArt.ItemAtlas.GetSprite(key);
        ShowPopupGetBonus(sprite, 0, _ =>
        {
            if (!Record(day, week)) return;
            GameData.Instance.SetOwnItem(key, true);
            if (!IsDestroyed) FlyItem(key, sprite);
        });
    }

    /// <summary>Opens the bonus popup for <paramref name="sprite"/> (and <paramref name="coinCount"/> coins, which a video doubles); <paramref name="done"/> hears whether it was doubled.</summary>
    public void ShowPopupGetBonus(Sprite? sprite, int coinCount, Action<bool> done)
    {
        var popup = PopupController.Open<PopupGetBonus>(p => p.m_popupGetBonus);
        if (popup == null)
        {
            Game.Log.Warning("check-in: the bonus popup is not built; nothing claimed");
            InitUi();
            return;
        }
        popup.SetItem(sprite, coinCount, done);
        ProgressionPictures.ShowItemColor(popup.m_imageItem, sprite?.Name ?? "");
    }

    /// <summary>Records the claim through the due rule and shows the new day; false when none was due (the clock was changed meanwhile).</summary>
    bool Record(int day, int week)
    {
        bool claimed = CheckInSchedule.Claim(day, week);
        if (!claimed) Game.Log.Warning("check-in: no bonus is due; nothing paid");
        if (!IsDestroyed) InitUi();
        return claimed;
    }

    static void PayCoins(int coins)
    {
        var target = ObjectManager.Instance?.m_decoCoinBg;
        PopupController.Open<PopupGetFreeCoin>(p => p.m_popupGetFreeCoin)?.SetCoinCount(coins, target?.WorldPosition ?? Vector3.Zero, null);
    }

    /// <summary>The item's picture flies from the window's centre into the character button, which bounces as it lands.</summary>
    void FlyItem(string key, Sprite? sprite)
    {
        if (m_itemBonusObject == null || m_buttonCharacter == null) return;
        m_parentButtonCharacter?.SetActive(true);
        m_itemBonusObject.KillTweens();
        m_itemBonusObject.AnchoredPosition = Vector2.Zero;
        m_itemBonusObject.LocalScale = Vector3.One;
        m_itemBonusObject.SetActive(true);
        ObjectManager.SetSprite(sprite, m_imageItemBonus, false);
        ProgressionPictures.ShowItemColor(m_imageItemBonus, key);
        m_itemBonusObject.ScaleTo(0.3f, 0.8f).SetDelay(0.2f);
        m_itemBonusObject.MoveTo(m_buttonCharacter.WorldPosition, 1f).SetEase(Ease.InBack).OnComplete(() =>
        {
            m_itemBonusObject.SetActive(false);
            FxManager.Instance.PlayFx(FxManager.Instance.m_getItem, 1, 0);
            m_buttonCharacter.PunchScale(new Vector3(0.1f), 0.2f, 10, 1).OnComplete(() => m_parentButtonCharacter?.SetActive(false));
        });
    }

    IEnumerator coRemainTimer()
    {
        while (true)
        {
            if (m_remainTime <= 0)
            {
                InitUi();
                yield break;
            }
            if (m_labelTimer != null) m_labelTimer.Text = CheckInSchedule.CountdownText(m_remainTime);
            yield return new WaitForSeconds(1);
            m_remainTime--;
        }
    }

    /// <summary>The close button: hands over to the next link, then closes.</summary>
    public void OnClose()
    {
        var callback = m_callback;
        m_callback = null;
        callback?.Invoke();
        Close();
    }
}
