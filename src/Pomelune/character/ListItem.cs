using System.Globalization;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>One row of the save popup: an item to pay, its price in coins or special coins, and a get-it-by-video button for 1000-coin items.</summary>
public sealed class ListItem : Component
{
    public Image? m_imageItem;
    public Label? m_textItemPrice;
    public Node? m_imageCoin, m_imageSpecialCoin;
    public Button? m_buttonAd;

    /// <summary>Runs when a video has paid for the item.</summary>
    public Action? m_callback;

    public void SetItem(Sprite? spriteItem, int price, int specialItemPrice, Action? callback)
    {
        ObjectManager.SetSprite(spriteItem, m_imageItem, true);
        m_callback = callback;
        bool special = specialItemPrice > 0;
        if (m_textItemPrice != null) m_textItemPrice.Text = (special ? specialItemPrice : price).ToString(CultureInfo.InvariantCulture);
        m_imageCoin?.SetActive(!special);
        m_imageSpecialCoin?.SetActive(special);
        if (m_buttonAd == null) return;
        m_buttonAd.Node.SetActive(!special && price == ItemCatalog.AdUnlockPrice);
        m_buttonAd.OnClick.RemoveAllListeners();
        m_buttonAd.OnClick.AddListener(OnGetFreeItem);
    }

    /// <summary>The video button: a watched video pays for the item and the row goes away.</summary>
    public void OnGetFreeItem()
    {
        FxManager.Instance.PlayClick();
        GameLinks.ShowRewardVideo(success =>
        {
            if (!success || !Node.IsAlive()) return;
            m_callback?.Invoke();
            Node.Destroy();
        });
    }
}
