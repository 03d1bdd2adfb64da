using System.Globalization;
using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// A gift box: on opening it draws an item the player does not own yet (<see cref="ObjectManager.GetRandomReward"/>)
/// and grants it at once, so it is owned whether or not the player claims. A player who owns
/// everything gets <see cref="AllOwnedCoins"/> coins instead, shown in the item's place, so a box
/// is never empty. The claim plays the chest clip (it shakes, bursts open, the item rises in a
/// glow), counts the achievement and sends the "GiftBox" event, then closes.
/// </summary>
public sealed class PopupGiftBox : PopupCommon
{
    /// <summary>The name of the chest clip the claim button plays.</summary>
    public const string ChestClip = "ChestOpen";

    /// <summary>Coins a box gives when every item is owned.</summary>
    public const int AllOwnedCoins = 1000;

    public AudioClip? m_openChest;
    public AudioClip? m_getChest;
    public AudioClip? m_getItem;
    public Button? m_buttonClaim;
    public AnimatorCallback? m_animatorCallback;
    public Image? m_imageReward;
    public Node? m_coinsMessage;
    public Label? m_textCoins;

    [NotCopied] Action? m_callback;

    /// <summary>The item key the box granted, or null when it paid coins.</summary>
    public string? GrantedItem { get; private set; }

    public void SetCallBack(Action? callback) => m_callback = callback;

    protected override void Start()
    {
        base.Start();
        var reward = ObjectManager.Instance?.GetRandomReward();
        if (reward == null)
        {
            PayCoins();
            return;
        }
        ObjectManager.SetSprite(reward, m_imageReward, false);
        GrantedItem = ObjectManager.ItemKeyOf(reward);
        ProgressionPictures.ShowItemColor(m_imageReward, GrantedItem);
        GameData.Instance.SetOwnItem(GrantedItem, true);
    }

    void PayCoins()
    {
        ObjectManager.SetSprite(ShellArt.ItemAtlas.GetSprite(InterfaceArt.Coin), m_imageReward, true);
        GameData.Instance.CoinCount += AllOwnedCoins;
        RequireHost().Store.Save();
        m_coinsMessage?.SetActive(true);
        if (m_textCoins != null) m_textCoins.Text = Localization.Format("Ui_Progression_GiftBoxCoins", AllOwnedCoins.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The claim button: plays <paramref name="clipName"/>, then runs the callback and closes.</summary>
    public void ClaimGift(string clipName)
    {
        ObjectManager.AnalyticsLogEvent("GiftBox", "Click", "GetItems", 0);
        GameLinks.CountAchievement(AchieveType.GetGiftBoxCount, 1);
        if (m_buttonClaim != null) m_buttonClaim.Interactable = false;
        FxManager.Instance.PlayClick();
        if (m_animatorCallback == null)
        {
            Finish();
            return;
        }
        m_animatorCallback.Play(clipName, Finish);
    }

    void Finish()
    {
        var callback = m_callback;
        m_callback = null;
        callback?.Invoke();
        Close(false);
    }

    public void OnOpen() => FxManager.Instance.PlayClick();

    /// <summary>The chest clip's event as the chest starts to shake.</summary>
    public void PlaySound() => Play(m_openChest);

    /// <summary>The chest clip's event as the chest bursts open.</summary>
    public void PlayShow() => Play(m_getChest);

    /// <summary>The chest clip's event as the item has risen.</summary>
    public void PlayGetItem() => Play(m_getItem);

    static void Play(AudioClip? clip)
    {
        if (clip != null) FxManager.Instance.PlayFx(clip, 1, 0);
    }
}
