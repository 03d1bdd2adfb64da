using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Buys one catalog item: its picture (or a character wearing it), the price, "buy" and, for
/// 1000-coin items, a get-it-by-video button. The opener's callback gets 0 (no), 1 (buy) or
/// 2 (got by video); "buy" leaves the popup open until the opener closes it after paying.
/// </summary>
public sealed class PopupBuyItem : PopupCommon
{
    public const int No = 0, Buy = 1, GotByVideo = 2;

    [NotCopied] public Action<int>? m_callback;
    public Image? m_imageItem;
    public CharacterObject? m_character;
    public Label? m_textCoin;

    /// <summary>The price with its currency icon, which shakes when the coins are too few.</summary>
    public Node? m_priceObject;
    public Node? m_imageCoin, m_imageSpecialCoin;
    public Button? m_buttonBuy, m_buttonAd;

    public void SetCallback(Action<int>? callback) => m_callback = callback;

    public void ShowButtonAd() => m_buttonAd?.Node.SetActive(true);

    /// <summary>Shows the price's currency: special coins for a special-set item, else coins.</summary>
    public void ShowCurrency(bool isSpecial)
    {
        m_imageCoin?.SetActive(!isSpecial);
        m_imageSpecialCoin?.SetActive(isSpecial);
    }

    /// <summary>
    /// "Buy": the opener pays and closes the popup; a popup still open afterwards was refused for
    /// too few coins, and the price says so.
    /// </summary>
    public void OnClickYes()
    {
        FxManager.Instance.PlayClick();
        if (m_callback == null) return;
        m_callback(Buy);
        if (Node.ActiveInHierarchy) TooFewCoins.Show(m_priceObject, m_textCoin);
    }

    public void OnClickNo()
    {
        m_callback?.Invoke(No);
        Close();
    }

    public void OnGetFree()
    {
        FxManager.Instance.PlayClick();
        GameLinks.ShowRewardVideo(success =>
        {
            if (success) m_callback?.Invoke(GotByVideo);
        });
    }
}
