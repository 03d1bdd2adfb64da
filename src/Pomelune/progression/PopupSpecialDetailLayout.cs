/*
 * Builds the node tree of the special set popup and fills the fields through which
 * PopupSpecialDetail later drives it. Build lays out the fixed parts, with Price making a gem and
 * its amount, and Row making the hidden item template. No item or price is known at this point:
 * SetList copies the template into the scroll column for the paid items, and ShowPrices then
 * chooses among the overlapping nodes at the bottom by the number of unowned items.
 */
using System.Numerics;
using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// A special set: its character and bonus item at the top, the scrolling list of its items with a
/// buy button each, and at the bottom the price of the rest (plain with one left, struck through
/// beside the discount with more) with the buy-all button, or the line that the set is complete.
/// </summary>
public static class PopupSpecialDetailLayout
{
    static readonly Vector2 RowSize = new(560, 110);

    public static Node Build()
    {
        var frame = PopupFrame.Build("PopupSpecialDetail", new Vector2(660, 1080), "Ui_Progression_SpecialDetailTitle", out PopupSpecialDetail popup);
        var window = frame.Window;
        var picture = UiKit.Place(window, "Main", new Vector2(-150, 350), new Vector2(240, 260));
        UiKit.Picture(picture, "ui_panel_pink", UiKit.Tone("pink"));
        popup.m_imageMain = UiKit.Decoration(picture, "ImageMain", "ui_icon_character", Vector2.Zero, new Vector2(220, 250));
        popup.m_imageMain.PreserveAspect = true;
        RewardLayout.Glow(window, new Vector2(150, 370), 220);
        popup.m_imageBonus = UiKit.Decoration(window, "ImageBonus", "ui_icon_gift", new Vector2(150, 370), new Vector2(140, 140));
        var tag = UiKit.Place(window, "BonusTag", new Vector2(150, 260), new Vector2(150, 44));
        UiKit.Picture(tag, "ui_button_yellow", UiKit.Tone("yellow"));
        UiKit.Text(tag, "Text", Localization.GetTerm("Ui_Progression_SpecialBonus"), 26, outline: true);

        popup.m_parentSpecialItem = UiKit.ScrollColumn(window, "ItemScroll", new Vector2(0, -50), new Vector2(600, 500), spacing: 8, padding: 6);
        // The template hangs under the root, not in the scroll column, so it takes no place among
        // the copies SetList makes there.
        popup.m_specialItemObjc = Row(frame.Root);

        // This node and the discount one share a spot because ShowPrices activates at most one:
        // this with one item left, the other with two or more, neither with none.
        var single = UiKit.Place(window, "NoDiscountPrice", new Vector2(-140, -385), new Vector2(240, 70));
        popup.m_textSpecialItemTotalPrice = Price(single, Vector2.Zero, 40);
        popup.m_noDiscountPrice = single;
        var discount = UiKit.Place(window, "DiscountPrice", new Vector2(-140, -385), new Vector2(300, 70));
        // ShowPrices writes both amounts: with unowned items at 30 and 45, the total 75 stands
        // here under the strike, beside 7 * 75 / 10 = 52.
        popup.m_textOriginPrice = Price(discount, new Vector2(-70, 0), 28);
        popup.m_textOriginPrice.Color = UiKit.Ink.WithAlpha(0.6f);
        var strike = UiKit.Place(discount, "Strike", new Vector2(-60, 0), new Vector2(100, 4));
        strike.AddComponent<Image>().Color = UiKit.Tone("pink");
        strike.LocalRotation = 12;
        popup.m_textDiscountPrice = Price(discount, new Vector2(75, 0), 42);
        popup.m_discountPrice = discount;

        popup.m_buttonBuyAll = UiKit.Button(window, "ButtonBuyAll", Localization.GetTerm("Ui_Progression_SpecialBuyAll"), "pink", new Vector2(150, -385), new Vector2(260, 92));
        popup.m_buttonBuyAll.OnClick.AddListener(popup.OnBuyAll);
        // Lies across the places of the prices and the buy-all button, so it may show only while
        // those are hidden; ShowPrices arranges that when no item is left unowned.
        var ownedAll = UiKit.Place(window, "TextOwnedAllItems", new Vector2(0, -385), new Vector2(560, 80));
        UiKit.Picture(ownedAll, "ui_panel_yellow", UiKit.Tone("yellow"));
        UiKit.Text(ownedAll, "Text", Localization.GetTerm("Ui_Progression_SpecialOwnedAll"), 32, outline: true).Node.Stretch(20, 8, 20, 8);
        popup.m_textOwnedAllItems = ownedAll;
        ownedAll.SetActive(false);

        var close = frame.CloseButton();
        close.OnClick.AddListener(popup.Close);
        popup.m_button = close;
        return frame.Root;
    }

    /// <summary>A gem and an amount beside it, centred at <paramref name="position"/>.</summary>
    static Label Price(Node parent, Vector2 position, float fontSize)
    {
        var node = UiKit.Place(parent, "Price", position, new Vector2(140, 60));
        // The gem grows with the font, 48 units for size 40, but the amount's box stays 100 wide,
        // so a larger font leaves room for fewer digits.
        UiKit.Decoration(node, "Gem", InterfaceArt.SpecialCoin, new Vector2(-50, 0), new Vector2(fontSize * 1.2f, fontSize * 1.2f), UiKit.Tone("pink"));
        var text = UiKit.TextAt(node, "Amount", "0", fontSize, new Vector2(20, 0), new Vector2(100, 56), TextAnchor.MiddleLeft);
        text.Bold = true;
        return text;
    }

    /// <summary>An item row: the picture, its price, and the buy button or the owned caption in the same place.</summary>
    static SpecialItemList Row(Node root)
    {
        var node = UiKit.Place(root, "SpecialItemListTemplate", Vector2.Zero, RowSize);
        UiKit.Picture(node, "ui_panel_cream", UiKit.Tone("cream"));
        var row = node.AddComponent<SpecialItemList>();
        row.m_imageSpecialItem = UiKit.Decoration(node, "ImageItem", "ui_icon_gift", new Vector2(-210, 0), new Vector2(90, 90));
        row.m_textSpecialItemPrice = Price(node, new Vector2(-20, 0), 34);
        var buy = UiKit.Button(node, "ButtonBuy", Localization.GetTerm("Ui_Progression_SpecialBuy"), "mint", new Vector2(190, 0), new Vector2(160, 76));
        buy.OnClick.AddListener(row.OnBuyItem);
        // The field keeps the button's node, not the Button, since ShowOwned switches it opposite
        // to the owned caption, which sits at the same position.
        row.m_buttonBuy = buy.Node;
        var owned = UiKit.Place(node, "TextOwned", new Vector2(190, 0), new Vector2(160, 70));
        UiKit.Picture(owned, "ui_panel_yellow", UiKit.Tone("yellow"));
        UiKit.Decoration(owned, "Check", "ui_icon_check", new Vector2(-50, 0), new Vector2(44, 44), Color.White);
        UiKit.TextAt(owned, "Text", Localization.GetTerm("Ui_Progression_SpecialOwned"), 28, new Vector2(20, 0), new Vector2(100, 56));
        row.m_textOwned = owned;
        owned.SetActive(false);
        // The template stays inactive, so SetList has to activate the copies it makes.
        node.SetActive(false);
        return row;
    }
}
