/*
 * Builds one item button as a detached node tree and returns its ItemPrice, whose fields hold the
 * parts that vary from item to item. Siblings are added back to front, so the picture covers the
 * worn frame and the lock strip covers the picture. The empty mark, lock strip and new badge start
 * inactive, so a fresh button shows none of them until other code activates them.
 */
using System.Numerics;
using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The item button template of the character lists: a card with the thumbnail, a pink frame
/// while the item is worn, the price strip of a locked item (tapping it opens the buy popup),
/// the new-item badge, and the crossed mark that only the empty button shows.
/// </summary>
public static class ItemButtonLayout
{
    public const float Size = 128;

    public static ItemPrice Build()
    {
        var node = new Node("Item");
        node.SetSize(new Vector2(Size, Size));
        var card = UiKit.Picture(node, "ui_panel_cream", raycast: true);
        var worn = UiKit.Decoration(node, "Worn", "ui_panel_pink", Vector2.Zero, new Vector2(Size, Size));
        worn.Color = Color.White.WithAlpha(0.85f);
        var toggle = node.AddComponent<Toggle>();
        toggle.TargetGraphic = card;
        toggle.Graphic = worn;
        var tag = node.AddComponent<ItemPrice>();
        tag.m_isCharacter = true;
        tag.m_imageItem = UiKit.Place(node, "Picture", new Vector2(0, 6), new Vector2(108, 108)).AddComponent<Image>();
        tag.m_imageItem.RaycastTarget = false;
        tag.m_imageItem.PreserveAspect = true;

        // Not stored on the tag, so the shared name constant is the handle for finding this mark;
        // keep using it.
        var empty = UiKit.Decoration(node, CharacterMaker.EmptyMarkName, "ui_icon_close", Vector2.Zero, new Vector2(64, 64));
        empty.Color = Color.FromBytes(200, 180, 196);
        empty.Node.SetActive(false);

        // The strip has its own raycast picture and button, separate from the card's toggle.
        var strip = UiKit.Place(node, "Lock", new Vector2(0, -44), new Vector2(118, 36));
        UiKit.Picture(strip, "ui_panel_yellow", raycast: true);
        var buy = strip.AddComponent<Button>();
        buy.OnClick.AddListener(tag.OnBuyItem);
        tag.m_itemLock = strip;
        // Both coins occupy the same spot, so only one may be active at a time.
        tag.m_imageCoin = UiKit.Decoration(strip, "Coin", InterfaceArt.Coin, new Vector2(-38, 0), new Vector2(28, 28)).Node;
        tag.m_imageSpecialCoin = UiKit.Decoration(strip, "SpecialCoin", InterfaceArt.SpecialCoin, new Vector2(-38, 0), new Vector2(28, 28)).Node;
        tag.m_imageSpecialCoin.SetActive(false);
        tag.m_textPrice = UiKit.TextAt(strip, "Price", "", 24, new Vector2(14, 1), new Vector2(80, 34));
        // Positioned from the strip's centre: -44 + 56 puts it at y = 12 on the card. As a child,
        // it hides with the strip.
        tag.m_imageLock = UiKit.Decoration(strip, "Padlock", "ui_padlock", new Vector2(44, 56), new Vector2(26, 30)).Node;
        tag.m_imageAd = UiKit.Decoration(strip, "Ad", "ui_ad_badge", new Vector2(36, 58), new Vector2(44, 28)).Node;
        UiKit.BadgeWord(tag.m_imageAd, "Ui_Badge_Ad", UiKit.PlayBadgeInset);
        tag.m_imageAd.SetActive(false);
        strip.SetActive(false);

        // Parented to the card, not the strip, so it can show on an unlocked item.
        tag.m_imageNew = UiKit.Decoration(node, "New", "ui_new_badge", new Vector2(-34, 46), new Vector2(56, 30)).Node;
        UiKit.BadgeWord(tag.m_imageNew, "Ui_Badge_New");
        tag.m_imageNew.SetActive(false);
        return tag;
    }
}
