using System.Globalization;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The gift video: a watched sponsored break pays 500 coins, which fly to the opener's coin
/// display, and every fifth watched one in a launch also opens a gift box. A break closed early
/// pays and counts nothing. The progress toward the next box lives in memory only
/// (<see cref="GameData.GiftAdClickCount"/>), so a new launch starts it again.
/// </summary>
public sealed class PopupGiftAd : PopupCommon, IPopupGiftAd
{
    /// <summary>Watched breaks that open a gift box.</summary>
    public const int BreaksPerGiftBox = 5;

    public Image? m_imageProgress;
    public Label? m_textGetCoin;
    public Button? m_buttonVideo;
    public int m_coinCount = 500;

    [NotCopied] public Node? m_coinBg;
    [NotCopied] public Action? m_callback;
    [NotCopied] readonly VideoChoice m_video = new();

    public void SetCoinBg(Node coinBg) => m_coinBg = coinBg;

    /// <summary>Runs after each credited video (the save popup refreshes its coins).</summary>
    public void SetCallback(Action? callback) => m_callback = callback;

    protected override void Start()
    {
        base.Start();
        if (m_textGetCoin != null) m_textGetCoin.Text = m_coinCount.ToString(CultureInfo.InvariantCulture);
        ShowProgress();
    }

    void ShowProgress()
    {
        if (m_imageProgress.IsAlive()) m_imageProgress!.FillAmount = (float)GameData.Instance.GiftAdClickCount / BreaksPerGiftBox;
    }

    /// <summary>The video button: a watched break sends the coins flying; one closed early changes nothing.</summary>
    public void OnGetFreeCoin()
    {
        FxManager.Instance.PlayClick();
        m_video.Watch(this, null, m_buttonVideo, () =>
        {
            var target = m_coinBg ?? ObjectManager.Instance?.m_decoCoinBg;
            var coins = PopupController.Open<PopupGetFreeCoin>(p => p.m_popupGetFreeCoin);
            if (coins != null) coins.SetCoinCount(m_coinCount, target?.WorldPosition ?? default, OnShowPopupGiftBox);
            else OnShowPopupGiftBox();
        }, again: true);
    }

    /// <summary>After the coins: one step toward the next gift box, which opens at the fifth.</summary>
    public void OnShowPopupGiftBox()
    {
        var data = GameData.Instance;
        data.GiftAdClickCount++;
        ShowProgress();
        if (data.GiftAdClickCount >= BreaksPerGiftBox)
        {
            data.GiftAdClickCount = 0;
            PopupController.Open<PopupGiftBox>(p => p.m_popupGiftBox)?.SetCallBack(() =>
            {
                if (!IsDestroyed) ShowProgress();
            });
        }
        m_callback?.Invoke();
    }
}
