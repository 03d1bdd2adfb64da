using System.Globalization;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>One item row of a special set: its picture and price, and the buy button until it is owned.</summary>
public sealed class SpecialItemList : Component
{
    public Node? m_buttonBuy;
    public Node? m_textOwned;
    public Label? m_textSpecialItemPrice;
    public Image? m_imageSpecialItem;

    [NotCopied] Action? m_callback;

    /// <summary>The item key of the row.</summary>
    public string ItemKey { get; private set; } = "";

    /// <summary>True once the item is owned.</summary>
    public bool IsOwned { get; private set; }

    /// <summary>Shows the item <paramref name="itemKey"/> at <paramref name="price"/>; <paramref name="callback"/> is its purchase.</summary>
    public void SetItemData(string itemKey, Sprite? sprite, int price, bool isOwned, Action? callback)
    {
        ItemKey = itemKey;
        ObjectManager.SetSprite(sprite, m_imageSpecialItem, false);
        ProgressionPictures.ShowItemColor(m_imageSpecialItem, itemKey);
        if (m_textSpecialItemPrice != null) m_textSpecialItemPrice.Text = price.ToString(CultureInfo.InvariantCulture);
        m_callback = callback;
        ShowOwned(isOwned);
    }

    /// <summary>Grants the row's item (by its key, so a missing picture cannot lose it) and shows it owned.</summary>
    public void SetOwnedItem()
    {
        GameData.Instance.SetOwnItem(ItemKey, true);
        ShowOwned(true);
    }

    void ShowOwned(bool owned)
    {
        IsOwned = owned;
        m_textOwned?.SetActive(owned);
        m_buttonBuy?.SetActive(!owned);
    }

    public void OnBuyItem()
    {
        FxManager.Instance.PlayClick();
        if (!IsOwned) m_callback?.Invoke();
    }
}
