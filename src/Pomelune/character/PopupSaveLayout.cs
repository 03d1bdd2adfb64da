/*
 * Builds the save popup's node tree and hands its parts to the PopupSave component, which fills
 * them in later. Build is the entry point; RowList, Row and Currency supply pieces of it, and the
 * export, "no" and "yes" clicks are wired to PopupSave. Row yields a template that
 * PopupSave.SetCharacter copies once per item to pay. In the free variant the list, row template
 * and totals stay null.
 */
using System.Numerics;
using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The save popup's two templates: the paying one (the character beside the scrolling list of
/// items to pay, the totals under it) and the free one (the character alone); both show the
/// player's balances on top and end with "no" and "yes" (buy or save). The back key presses "no".
/// </summary>
public static class PopupSaveLayout
{
    public static Node Build(bool free)
    {
        var size = new Vector2(640, free ? 780 : 900);
        var frame = PopupFrame.Build(free ? "PopupSaveFree" : "PopupSave", size, "Ui_Character_SaveTitle", out PopupSave popup);
        var window = frame.Window;
        popup.m_characterPrefab = CharacterTemplate.Build();
        // Heights count from the window's centre, so this is its upper edge: 450 when paying, 390
        // when free. Offsets from it keep the upper part alike in both.
        float top = size.Y / 2;
        float characterX = free ? 0 : -150;
        popup.m_characterParent = CharacterStage.Build(window, new Vector2(characterX, top - 330), 380, new Vector2(characterX, top - 210), free ? 0.9f : 0.8f);

        var balances = UiKit.Place(window, "Balances", new Vector2(0, top - 100), new Vector2(560, 50));
        popup.m_textCoin = Currency(balances, "Coin", InterfaceArt.Coin, new Vector2(-130, 0));
        popup.m_textSpecialCoin = Currency(balances, "SpecialCoin", InterfaceArt.SpecialCoin, new Vector2(130, 0));
        // Relies on the coin balance being placed first: child 0 is its node, which PopupSave
        // passes to the gift popup. Swapping the two Currency calls above would pass the special
        // coins instead.
        popup.m_saveCoinBg = balances.GetChild(0);
        var export = UiKit.RoundButton(window, "ButtonExport", "sky", "export", new Vector2(size.X / 2 - 64, top - 100), 64);
        export.OnClick.AddListener(popup.OnExport);
        UiKit.TextAt(export.Node, "Caption", Localization.GetTerm("Ui_Character_Export"), 20, new Vector2(0, -44), new Vector2(96, 24)).ShrinkToFit = true;

        if (!free)
        {
            // Low enough to leave the picture button's caption clear above it.
            popup.m_parentItemList = RowList(window, new Vector2(150, top - 352));
            popup.m_itemListObjc = Row();
            var totals = UiKit.Place(window, "Totals", new Vector2(0, top - 590), new Vector2(560, 56));
            UiKit.TextAt(totals, "Caption", Localization.GetTerm("Ui_Character_Total"), 34, new Vector2(-200, 0), new Vector2(140, 56));
            // Each total gets its own holder so that PopupSave.ShowTotals can hide icon and amount
            // together when that sum is zero.
            popup.m_coinObject = UiKit.Place(totals, "CoinTotal", new Vector2(-20, 0), new Vector2(180, 56));
            popup.m_textTotalPrice = Currency(popup.m_coinObject, "Value", InterfaceArt.Coin, Vector2.Zero);
            popup.m_specialCoinObject = UiKit.Place(totals, "SpecialTotal", new Vector2(170, 0), new Vector2(180, 56));
            popup.m_textSpecialItemTotalPrice = Currency(popup.m_specialCoinObject, "Value", InterfaceArt.SpecialCoin, Vector2.Zero);
        }

        // Stays 90 above the lower edge: -360 when paying, -300 when free. The returned buttons
        // are used below in the order of these choices.
        var buttons = frame.Row(-top + 90, new Vector2(230, 96),
            new PopupFrame.Choice("ButtonNo", Localization.GetTerm("Ui_Character_No"), "grey", "close"),
            new PopupFrame.Choice("ButtonYes", Localization.GetTerm(free ? "Ui_Character_Save" : "Ui_Character_Buy"), "pink", "check"));
        popup.m_note = NoteBubble.Build(window, new Vector2(0, 40), new Vector2(size.X - 60, 150));
        // The back key presses this button, so it must stay the "no" choice; with the other one,
        // going back would pay.
        popup.m_button = buttons[0];
        popup.m_button.OnClick.AddListener(popup.OnClickNo);
        buttons[1].OnClick.AddListener(popup.OnClickYes);
        return frame.Root;
    }

    /// <summary>The scrolling column of rows to pay; returns its content.</summary>
    static Node RowList(Node window, Vector2 position) =>
        UiKit.ScrollColumn(window, "ItemList", position, new Vector2(300, 380), spacing: 6, padding: 4, inset: 6, backing: "ui_panel_cream");

    /// <summary>A currency icon with its amount beside it.</summary>
    static Label Currency(Node parent, string name, string icon, Vector2 position)
    {
        // The icon ends at -50 (-70 plus half of 40) and the text box starts at -46 (24 minus half
        // of 140), so they never overlap. The "0" stands until PopupSave writes an amount.
        var node = UiKit.Place(parent, name, position, new Vector2(200, 50));
        UiKit.Decoration(node, "Icon", icon, new Vector2(-70, 0), new Vector2(40, 40));
        return UiKit.TextAt(node, "Text", "0", 32, new Vector2(24, 0), new Vector2(140, 50), TextAnchor.MiddleLeft);
    }

    /// <summary>One row of the list: a tick, the picture, the price and the video button.</summary>
    static ListItem Row()
    {
        var node = new Node("Row");
        node.SetSize(new Vector2(280, 92));
        var background = UiKit.Picture(node, "ui_panel_cream", raycast: true);
        // Must sit on the row's root node, because SetCharacter looks for the toggle there;
        // without it a row could not be unticked.
        var toggle = node.AddComponent<Toggle>();
        toggle.TargetGraphic = background;
        var tick = UiKit.Place(node, "Tick", new Vector2(-112, 0), new Vector2(44, 44));
        UiKit.Picture(tick, "ui_round_grey");
        toggle.Graphic = UiKit.Decoration(tick, "Check", "ui_done_mark", Vector2.Zero, new Vector2(44, 44));
        var row = node.AddComponent<ListItem>();
        row.m_imageItem = UiKit.Place(node, "Picture", new Vector2(-42, 0), new Vector2(80, 80)).AddComponent<Image>();
        row.m_imageItem.RaycastTarget = false;
        // Both currency icons share one spot beside the single price label, so a row has room to
        // show just one.
        row.m_imageCoin = UiKit.Decoration(node, "Coin", InterfaceArt.Coin, new Vector2(22, 0), new Vector2(28, 28)).Node;
        row.m_imageSpecialCoin = UiKit.Decoration(node, "SpecialCoin", InterfaceArt.SpecialCoin, new Vector2(22, 0), new Vector2(28, 28)).Node;
        row.m_textItemPrice = UiKit.TextAt(node, "Price", "", 26, new Vector2(72, 0), new Vector2(76, 40), TextAnchor.MiddleLeft);
        row.m_buttonAd = UiKit.RoundButton(node, "ButtonAd", "yellow", "video", new Vector2(116, 22), 46);
        row.m_buttonAd.Node.SetActive(false);
        return row;
    }
}
