using System.Globalization;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The price tag and lock overlay of one catalog button. <see cref="SetPrice"/> reads ownership
/// from the store and decides what the button shows: nothing for an owned or free item, else
/// the price in coins (with the rewarded-video badge in place of the padlock at 1000 coins) or
/// in special coins. A locked room item cannot be selected; a locked character item can be
/// tried on and is paid for when the character is saved. Every scene reference is optional.
/// </summary>
public sealed class ItemPrice : Component
{
    public Label? m_textPrice;
    public Node? m_itemLock;
    public Node? m_imageLock;
    public Node? m_imageAd;
    public Node? m_imageCoin;
    public Node? m_imageSpecialCoin;
    public Node? m_imageNew;
    public Image? m_imageItem;

    /// <summary>The button belongs to the character maker's lists.</summary>
    public bool m_isCharacter;

    public string m_prefix = "";
    public int m_index;
    public bool m_isLock = true;
    public bool m_isShowAdButton;
    public int m_price;

    /// <summary>Set by the list builder before <see cref="SetPrice"/>; above 0 makes this a special-coin item.</summary>
    public int m_specialItemPrice;

    /// <summary>A saved character's record when the button shows one.</summary>
    public string m_json = "";

    public Action<ItemPrice>? m_callback;

    public readonly IReadOnlyList<string> m_exceptPrefix = ItemCatalog.ExceptPrefixes;
    public readonly IReadOnlyList<string> m_listCharacterPrefix = ItemCatalog.CharacterPrefixes;
    public readonly IReadOnlyList<string> m_listPrefix = ItemCatalog.Prefixes;
    public readonly IReadOnlyList<int> m_listPrice = ItemCatalog.Prices;

    /// <summary>Configures the tag for the item <paramref name="sprite"/> shows; <paramref name="index"/> is the position the caller assigns.</summary>
    public void SetPrice(string prefix, int index, Sprite sprite, Action<ItemPrice>? callback)
    {
        m_callback = callback;
        m_prefix = prefix;
        m_index = index;

        var data = GameData.Instance;
        if (data.IsOwnItem(sprite.Name))
        {
            m_isLock = false;
            if (data.IsNewOwnItem(sprite.Name)) Show(m_imageNew, true);
        }
        else
        {
            m_isLock = true;
        }

        m_price = ItemCatalog.PriceOf(prefix);
        if (m_specialItemPrice <= 0)
        {
            Show(m_imageSpecialCoin, false);
            Show(m_imageCoin, true);
            if (m_price == ItemCatalog.AdUnlockPrice)
            {
                m_isShowAdButton = true;
                Show(m_imageAd, true);
                Show(m_imageLock, false);
            }
        }
        else
        {
            Show(m_imageSpecialCoin, true);
            Show(m_imageCoin, false);
            m_price = m_specialItemPrice;
        }

        bool locked;
        if (m_exceptPrefix.Contains(prefix) || index > ItemCatalog.LastFreeIndex)
        {
            if (m_textPrice != null) m_textPrice.Text = m_price.ToString(CultureInfo.InvariantCulture);
            locked = m_isLock;
        }
        else
        {
            m_isLock = false;
            locked = false;
        }

        if (locked && !m_isCharacter)
        {
            Show(m_itemLock, true);
            SetSelectable(false);
            return;
        }
        if (locked)
        {
            Show(m_itemLock, true);
            Show(m_imageAd, false);
            Show(m_imageLock, false);
        }
        else
        {
            Show(m_itemLock, false);
        }
        SetSelectable(true);
    }

    /// <summary>The tag's buy action, wired in the item button's layout: hands the tag to the buying flow. Its click sound joins with the sound service.</summary>
    public void OnBuyItem() => m_callback?.Invoke(this);

    /// <summary>The item button's toggle and button: a locked room item cannot be selected.</summary>
    void SetSelectable(bool enabled)
    {
        foreach (var selectable in Node.GetComponents<Selectable>()) selectable.Enabled = enabled;
    }

    static void Show(Node? node, bool shown)
    {
        if (node.IsAlive()) node!.SetActive(shown);
    }
}
