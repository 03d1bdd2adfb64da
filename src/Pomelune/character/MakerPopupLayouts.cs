/*
 * Builds the node trees of the maker's popups in code and gives them to the popup registry as
 * factories. Register has to run before the registry fills one of these holders. Each factory then
 * builds a frame, adds the popup's component to the frame's root and fills that component's fields
 * with nodes made in the frame's window. Amounts and pictures get neutral starting values, which
 * the popup or its opener replaces. Positions are offsets from the window's centre, y upwards.
 */
using System.Numerics;
using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The layouts of the save popup (paying and free copies) and its rows, the leave-without-saving
/// warning and the buy popup, in the shell's popup frame, registered under "Popup/{holder}" so the
/// registry fills their holders. The back key presses each popup's "no" or "stay" button.
/// </summary>
public static class MakerPopupLayouts
{
    /// <summary>
    /// Stores factories, not nodes: a popup is built only when its lambda is called. The keys come
    /// from nameof on the registry's fields, so renaming a field there renames its key too.
    /// </summary>
    public static void Register()
    {
        PopupController.RegisterTemplate(nameof(PopupController.m_popupSave), () => Save(free: false).Node);
        PopupController.RegisterTemplate(nameof(PopupController.m_popupSaveFree), () => Save(free: true).Node);
        PopupController.RegisterTemplate(nameof(PopupController.m_popupWarningSave), () => Warning().Node);
        PopupController.RegisterTemplate(nameof(PopupController.m_popupBuyItem), () => Buy().Node);
    }

    /// <summary>
    /// The small node is only an anchor: its scale shrinks whatever is parented to it, offsets
    /// included.
    /// </summary>
    static Node CharacterSpot(Node window, Vector2 position, float scale)
    {
        var spot = MakerUi.Place(window, "CharacterParent", position, new Vector2(10, 10));
        spot.LocalScale = new Vector3(scale, scale, 1);
        return spot;
    }

    /// <summary>
    /// This Picture overload turns taps off, so the shine cannot cover a button. Callers add it
    /// before the character, which as a later sibling is drawn over it.
    /// </summary>
    static void Stage(Node window, Vector2 position, float size) =>
        MakerUi.Picture(window, "Stage", "ui_shine", position, new Vector2(size, size)).Color = Color.White.WithAlpha(0.7f);

    /// <summary>
    /// Heights are measured from the top edge, so the same offsets serve both copies: the paying
    /// one is 900 high, top is 450 and the character spot lies at 240; the free one is 780 high,
    /// top is 390 and the spot lies at 180. The free copy gets no list or totals and their fields
    /// stay unset here, so code using them must allow for null.
    /// </summary>
    static PopupSave Save(bool free)
    {
        var size = new Vector2(640, free ? 780 : 900);
        var frame = PopupFrame.Build(free ? "PopupSaveFree" : "PopupSave", size, "Save");
        var window = frame.Window;
        var popup = frame.Root.AddComponent<PopupSave>();
        popup.m_audioClip = ShellArt.PopupOpenSound;
        popup.m_characterPrefab = CharacterTemplate.Build();
        float top = size.Y / 2;
        float characterX = free ? 0 : -150;
        Stage(window, new Vector2(characterX, top - 330), 380);
        popup.m_characterParent = CharacterSpot(window, new Vector2(characterX, top - 210), free ? 0.9f : 0.8f);

        var balances = MakerUi.Place(window, "Balances", new Vector2(0, top - 100), new Vector2(560, 50));
        popup.m_textCoin = Currency(balances, "Coin", InterfaceArt.Coin, new Vector2(-130, 0));
        popup.m_textSpecialCoin = Currency(balances, "SpecialCoin", InterfaceArt.SpecialCoin, new Vector2(130, 0));
        // The first child is the "Coin" node only because its Currency call runs first; swapping
        // the two calls would put the special-coin node here.
        popup.m_saveCoinBg = balances.GetChild(0);

        if (!free)
        {
            popup.m_parentItemList = RowList(window, new Vector2(150, top - 340));
            popup.m_itemListObjc = Row();
            var totals = MakerUi.Place(window, "Totals", new Vector2(0, top - 590), new Vector2(560, 56));
            MakerUi.Text(totals, "Caption", "Total", 34, new Vector2(-200, 0), new Vector2(140, 56));
            popup.m_coinObject = MakerUi.Place(totals, "CoinTotal", new Vector2(-20, 0), new Vector2(180, 56));
            popup.m_textTotalPrice = Currency(popup.m_coinObject, "Value", InterfaceArt.Coin, Vector2.Zero);
            popup.m_specialCoinObject = MakerUi.Place(totals, "SpecialTotal", new Vector2(170, 0), new Vector2(180, 56));
            popup.m_textSpecialItemTotalPrice = Currency(popup.m_specialCoinObject, "Value", InterfaceArt.SpecialCoin, Vector2.Zero);
        }

        float buttons = -top + 90;
        popup.m_button = ShellKit.Button(window, "ButtonNo", "No", "grey", new Vector2(-140, buttons), new Vector2(230, 96), "close");
        popup.m_button.OnClick.AddListener(popup.OnClickNo);
        ShellKit.Button(window, "ButtonYes", free ? "Save" : "Buy", "pink", new Vector2(140, buttons), new Vector2(230, 96), "check")
            .OnClick.AddListener(popup.OnClickYes);
        return popup;
    }

    /// <summary>The scrolling column of rows to pay; returns its content.</summary>
    static Node RowList(Node window, Vector2 position)
    {
        var list = MakerUi.Place(window, "ItemList", position, new Vector2(300, 400));
        MakerUi.Picture(list, "ui_panel_cream");
        var viewport = list.AddChild("Viewport");
        viewport.Stretch(6, 6, 6, 6);
        // The panel behind takes no taps, so this almost invisible image gives the viewport a
        // surface for drags that start between rows.
        viewport.AddComponent<Image>().Color = Color.White.WithAlpha(0.01f);
        var content = viewport.AddChild("Content");
        content.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        content.Pivot = new Vector2(0.5f, 1);
        var stack = content.AddComponent<VerticalStack>();
        stack.Spacing = 6;
        // The widths fit together: 300 less 6 a side for the viewport and 4 a side here leaves
        // 280, the width Row gives itself. Three rows need 3 x 92 + 2 x 6 + 8 = 296 of the
        // viewport's 388; four need 394 and begin to scroll.
        stack.Padding = Padding.All(4);
        stack.ControlChildWidth = true;
        content.AddComponent<ContentSizeFitter>();
        var scroll = list.AddComponent<ScrollView>();
        scroll.Viewport = viewport;
        scroll.Content = content;
        return content;
    }

    /// <summary>
    /// Returns only the label, for changing the amount later. The icon ends at x -50 and the
    /// left-aligned text starts at -46, so a longer amount grows away from the icon.
    /// </summary>
    static Label Currency(Node parent, string name, string icon, Vector2 position)
    {
        var node = MakerUi.Place(parent, name, position, new Vector2(200, 50));
        MakerUi.Picture(node, "Icon", icon, new Vector2(-70, 0), new Vector2(40, 40));
        return MakerUi.Text(node, "Text", "0", 32, new Vector2(24, 0), new Vector2(140, 50), TextAnchor.MiddleLeft);
    }

    /// <summary>One row of the save popup's list: a tick, the picture, the price and the video button.</summary>
    static ListItem Row()
    {
        var node = new Node("Row");
        node.SetSize(new Vector2(280, 92));
        // The background takes the taps for the whole row's toggle. Tick, picture, coin icons and
        // price all let taps through, so they reach it everywhere except on the video button.
        var background = MakerUi.Picture(node, "ui_panel_cream", raycast: true);
        var toggle = node.AddComponent<Toggle>();
        toggle.TargetGraphic = background;
        var tick = MakerUi.Place(node, "Tick", new Vector2(-112, 0), new Vector2(44, 44));
        MakerUi.Picture(tick, "ui_round_grey");
        toggle.Graphic = MakerUi.Picture(tick, "Check", "ui_done_mark", Vector2.Zero, new Vector2(44, 44));
        var row = node.AddComponent<ListItem>();
        row.m_imageItem = MakerUi.Place(node, "Picture", new Vector2(-42, 0), new Vector2(80, 80)).AddComponent<Image>();
        row.m_imageItem.RaycastTarget = false;
        // Both currency icons share one place and neither is hidden here, so whoever fills the row
        // must leave just one on.
        row.m_imageCoin = MakerUi.Picture(node, "Coin", InterfaceArt.Coin, new Vector2(22, 0), new Vector2(28, 28)).Node;
        row.m_imageSpecialCoin = MakerUi.Picture(node, "SpecialCoin", InterfaceArt.SpecialCoin, new Vector2(22, 0), new Vector2(28, 28)).Node;
        row.m_textItemPrice = MakerUi.Text(node, "Price", "", 26, new Vector2(72, 0), new Vector2(76, 40), TextAnchor.MiddleLeft);
        row.m_buttonAd = ShellKit.RoundButton(node, "ButtonAd", "yellow", "video", new Vector2(116, 22), 46);
        row.m_buttonAd.Node.SetActive(false);
        return row;
    }

    /// <summary>
    /// Stay only closes the warning, while Leave goes on to OnOk. Stay must remain in m_button, or
    /// the back key would press Leave.
    /// </summary>
    static PopupWarningSave Warning()
    {
        var frame = PopupFrame.Build("PopupWarningSave", new Vector2(600, 780), "Leave?");
        var window = frame.Window;
        var popup = frame.Root.AddComponent<PopupWarningSave>();
        popup.m_audioClip = ShellArt.PopupOpenSound;
        popup.m_characterPrefab = CharacterTemplate.Build();
        Stage(window, new Vector2(0, 80), 360);
        popup.m_characterParent = CharacterSpot(window, new Vector2(0, 220), 0.75f);
        frame.Message("This character is not saved yet.\nLeave anyway?", new Vector2(0, -190), new Vector2(520, 100), 32);
        popup.m_button = ShellKit.Button(window, "ButtonStay", "Stay", "grey", new Vector2(-130, -300), new Vector2(230, 96));
        // A method group, not a lambda: template copies rebind it to their own popup.
        popup.m_button.OnClick.AddListener(popup.Close);
        ShellKit.Button(window, "ButtonOk", "Leave", "pink", new Vector2(130, -300), new Vector2(230, 96), "check").OnClick.AddListener(popup.OnOk);
        return popup;
    }

    static PopupBuyItem Buy()
    {
        var frame = PopupFrame.Build("PopupBuyItem", new Vector2(600, 820), "Buy");
        var window = frame.Window;
        var popup = frame.Root.AddComponent<PopupBuyItem>();
        popup.m_audioClip = ShellArt.PopupOpenSound;
        Stage(window, new Vector2(0, 90), 420);
        popup.m_imageItem = MakerUi.Place(window, "Picture", new Vector2(0, 90), new Vector2(300, 300)).AddComponent<Image>();
        popup.m_imageItem.RaycastTarget = false;
        var spot = CharacterSpot(window, new Vector2(0, 300), 0.8f);
        var character = Templates.Instantiate(CharacterTemplate.Build(), spot);
        // The spot's scale applies to this offset: -250 x 0.8 = -200, so from the spot's height of
        // 300 the character's origin lands at 100, near the shine's centre at 90.
        character.Node.AnchoredPosition = new Vector2(0, -250);
        popup.m_character = character;
        var price = MakerUi.Place(window, "Price", new Vector2(-20, -200), new Vector2(300, 56));
        popup.m_imageCoin = MakerUi.Picture(price, "Coin", InterfaceArt.Coin, new Vector2(-70, 0), new Vector2(44, 44)).Node;
        popup.m_imageSpecialCoin = MakerUi.Picture(price, "SpecialCoin", InterfaceArt.SpecialCoin, new Vector2(-70, 0), new Vector2(44, 44)).Node;
        popup.m_textCoin = MakerUi.Text(price, "Text", "0", 38, new Vector2(30, 0), new Vector2(160, 56), TextAnchor.MiddleLeft);
        popup.m_buttonAd = ShellKit.RoundButton(window, "ButtonAd", "yellow", "video", new Vector2(200, -200), 76);
        popup.m_buttonAd.OnClick.AddListener(popup.OnGetFree);
        // ShowButtonAd switches it on. OnGetFree then reports GotByVideo only if the video
        // succeeds, and does not close the popup itself.
        popup.m_buttonAd.Node.SetActive(false);
        popup.m_button = ShellKit.Button(window, "ButtonNo", "No", "grey", new Vector2(-140, -320), new Vector2(220, 96), "close");
        popup.m_button.OnClick.AddListener(popup.OnClickNo);
        popup.m_buttonBuy = ShellKit.Button(window, "ButtonBuy", "Buy", "pink", new Vector2(140, -320), new Vector2(220, 96), "check");
        popup.m_buttonBuy.OnClick.AddListener(popup.OnClickYes);
        return popup;
    }
}
