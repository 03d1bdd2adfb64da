using System.Numerics;
using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The layouts of the save popup (paying and free copies), its rows, the leave-without-saving
/// warning and the buy popup, registered as templates under "Popup/{name}". A dimmed backdrop
/// covers the screen; the card shows the character on the left half.
/// </summary>
public static class MakerPopupLayouts
{
    public const string PathFormat = "Popup/{0}";

    /// <summary>Registers the four popup templates by their registry names.</summary>
    public static void Register()
    {
        TemplateRegistry.Register(Path(PopupNames.Save), () => Save(free: false).Node);
        TemplateRegistry.Register(Path(PopupNames.SaveFree), () => Save(free: true).Node);
        TemplateRegistry.Register(Path(PopupNames.WarningSave), () => Warning().Node);
        TemplateRegistry.Register(Path(PopupNames.BuyItem), () => Buy().Node);
    }

    public static string Path(string holderName) => string.Format(PathFormat, holderName);

    /// <summary>A switched-off holder under <paramref name="parent"/> that loads the registered template, registered with the maker's services.</summary>
    public static Node Holder(Node parent, string holderName)
    {
        var holder = parent.AddChild(holderName);
        holder.SetActive(false);
        holder.Stretch();
        holder.AddComponent<TNAutoLoader>().prefabForLoad = TemplateRegistry.Load(Path(holderName));
        MakerShell.RegisterHolder(holderName, holder);
        return holder;
    }

    static Node Card(string name, Vector2 size, string title, out Node card)
    {
        var root = new Node(name);
        root.Stretch();
        var dim = root.AddComponent<Image>();
        dim.Color = new Color(0.2f, 0.1f, 0.2f, 0.55f);
        card = MakerUi.Place(root, "Card", new Vector2(0, 40), size);
        MakerUi.Picture(card, "ui_popup").RaycastTarget = true;
        MakerUi.Picture(card, "Ribbon", "ui_popup_ribbon", new Vector2(0, size.Y / 2 - 6), new Vector2(420, 110));
        var caption = MakerUi.Text(card, "Title", title, 40, new Vector2(0, size.Y / 2), new Vector2(400, 70));
        caption.Color = Color.White;
        caption.OutlineColor = MakerUi.Ink;
        caption.OutlineWidth = 3;
        return root;
    }

    static Node CharacterSpot(Node card, Vector2 position, float scale)
    {
        var spot = MakerUi.Place(card, "CharacterParent", position, new Vector2(10, 10));
        spot.LocalScale = new Vector3(scale, scale, 1);
        return spot;
    }

    static PopupSave Save(bool free)
    {
        var root = Card(free ? "PopupSaveFree" : "PopupSave", new Vector2(640, free ? 760 : 900), "Save", out var card);
        var popup = root.AddComponent<PopupSave>();
        popup.m_characterPrefab = CharacterTemplate.Build();
        float top = free ? 380 : 450;
        MakerUi.Picture(card, "Stage", "ui_shine", new Vector2(free ? 0 : -150, top - 320), new Vector2(380, 380)).Color = Color.White.WithAlpha(0.7f);
        popup.m_characterParent = CharacterSpot(card, new Vector2(free ? 0 : -150, top - 200), free ? 0.9f : 0.8f);

        var balances = MakerUi.Place(card, "Balances", new Vector2(0, top - 110), new Vector2(560, 50));
        popup.m_textCoin = Currency(balances, "Coin", InterfaceArt.Coin, new Vector2(-130, 0));
        popup.m_textSpecialCoin = Currency(balances, "SpecialCoin", InterfaceArt.SpecialCoin, new Vector2(130, 0));

        if (!free)
        {
            var list = MakerUi.Place(card, "ItemList", new Vector2(150, top - 330), new Vector2(290, 380));
            MakerUi.Picture(list, "ui_panel_cream");
            var viewport = list.AddChild("Viewport");
            viewport.Stretch(6, 6, 6, 6);
            viewport.AddComponent<Image>().Color = Color.White.WithAlpha(0.01f);
            var content = viewport.AddChild("Content");
            content.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
            content.Pivot = new Vector2(0.5f, 1);
            var stack = content.AddComponent<VerticalStack>();
            stack.Spacing = 6;
            stack.Padding = Padding.All(4);
            stack.ControlChildWidth = true;
            content.AddComponent<ContentSizeFitter>();
            var scroll = list.AddComponent<ScrollView>();
            scroll.Viewport = viewport;
            scroll.Content = content;
            popup.m_parentItemList = content;
            popup.m_itemListObjc = Row();

            var totals = MakerUi.Place(card, "Totals", new Vector2(0, top - 560), new Vector2(560, 56));
            MakerUi.Text(totals, "Caption", "Total", 34, new Vector2(-200, 0), new Vector2(140, 56));
            popup.m_coinObject = MakerUi.Place(totals, "CoinTotal", new Vector2(-20, 0), new Vector2(180, 56));
            popup.m_textTotalPrice = Currency(popup.m_coinObject, "Value", InterfaceArt.Coin, Vector2.Zero);
            popup.m_specialCoinObject = MakerUi.Place(totals, "SpecialTotal", new Vector2(170, 0), new Vector2(180, 56));
            popup.m_textSpecialItemTotalPrice = Currency(popup.m_specialCoinObject, "Value", InterfaceArt.SpecialCoin, Vector2.Zero);
        }
        popup.m_saveCoinBg = balances;

        float buttons = -(free ? 380 : 450) + 80;
        MakerUi.Button(card, "ButtonNo", "ui_button_grey", new Vector2(-140, buttons), new Vector2(220, 92), "ui_icon_close", "No")
            .OnClick.AddListener(popup.OnClickNo);
        MakerUi.Button(card, "ButtonYes", "ui_button_pink", new Vector2(140, buttons), new Vector2(220, 92), "ui_icon_check", free ? "Save" : "Buy")
            .OnClick.AddListener(popup.OnClickYes);
        return popup;
    }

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
        node.SetSize(new Vector2(276, 92));
        var background = MakerUi.Picture(node, "ui_panel_cream", raycast: true);
        var toggle = node.AddComponent<Toggle>();
        toggle.TargetGraphic = background;
        var tick = MakerUi.Place(node, "Tick", new Vector2(-110, 0), new Vector2(44, 44));
        MakerUi.Picture(tick, "ui_round_grey");
        toggle.Graphic = MakerUi.Picture(tick, "Check", "ui_done_mark", Vector2.Zero, new Vector2(44, 44));
        var row = node.AddComponent<ListItem>();
        row.m_imageItem = MakerUi.Place(node, "Picture", new Vector2(-40, 0), new Vector2(80, 80)).AddComponent<Image>();
        row.m_imageItem.RaycastTarget = false;
        row.m_imageCoin = MakerUi.Picture(node, "Coin", InterfaceArt.Coin, new Vector2(22, 0), new Vector2(28, 28)).Node;
        row.m_imageSpecialCoin = MakerUi.Picture(node, "SpecialCoin", InterfaceArt.SpecialCoin, new Vector2(22, 0), new Vector2(28, 28)).Node;
        row.m_textItemPrice = MakerUi.Text(node, "Price", "", 26, new Vector2(70, 0), new Vector2(76, 40), TextAnchor.MiddleLeft);
        row.m_buttonAd = MakerUi.Button(node, "ButtonAd", "ui_round_yellow", new Vector2(112, 24), new Vector2(44, 46), "ui_icon_video");
        row.m_buttonAd.Node.SetActive(false);
        return row;
    }

    static PopupWarningSave Warning()
    {
        var root = Card("PopupWarningSave", new Vector2(600, 760), "Leave?", out var card);
        var popup = root.AddComponent<PopupWarningSave>();
        popup.m_characterPrefab = CharacterTemplate.Build();
        popup.m_characterParent = CharacterSpot(card, new Vector2(0, 250), 0.75f);
        MakerUi.Text(card, "Message", "This character is not saved yet.", 32, new Vector2(0, -170), new Vector2(520, 80));
        MakerUi.Button(card, "ButtonStay", "ui_button_grey", new Vector2(-130, -290), new Vector2(220, 92), caption: "Stay")
            .OnClick.AddListener(() => popup.Close());
        MakerUi.Button(card, "ButtonOk", "ui_button_pink", new Vector2(130, -290), new Vector2(220, 92), caption: "Leave")
            .OnClick.AddListener(popup.OnOk);
        return popup;
    }

    static PopupBuyItem Buy()
    {
        var root = Card("PopupBuyItem", new Vector2(600, 800), "Buy", out var card);
        var popup = root.AddComponent<PopupBuyItem>();
        MakerUi.Picture(card, "Stage", "ui_shine", new Vector2(0, 90), new Vector2(420, 420)).Color = Color.White.WithAlpha(0.7f);
        popup.m_imageItem = MakerUi.Place(card, "Picture", new Vector2(0, 90), new Vector2(300, 300)).AddComponent<Image>();
        popup.m_imageItem.RaycastTarget = false;
        var spot = CharacterSpot(card, new Vector2(0, 300), 0.8f);
        var character = Templates.Instantiate(CharacterTemplate.Build(), spot);
        character.Node.AnchoredPosition = new Vector2(0, -250);
        popup.m_character = character;
        var price = MakerUi.Place(card, "Price", new Vector2(0, -200), new Vector2(300, 56));
        popup.m_imageCoin = MakerUi.Picture(price, "Coin", InterfaceArt.Coin, new Vector2(-70, 0), new Vector2(44, 44)).Node;
        popup.m_imageSpecialCoin = MakerUi.Picture(price, "SpecialCoin", InterfaceArt.SpecialCoin, new Vector2(-70, 0), new Vector2(44, 44)).Node;
        popup.m_textCoin = MakerUi.Text(price, "Text", "0", 38, new Vector2(30, 0), new Vector2(160, 56), TextAnchor.MiddleLeft);
        MakerUi.Button(card, "ButtonNo", "ui_button_grey", new Vector2(-140, -310), new Vector2(200, 92), "ui_icon_close", "No")
            .OnClick.AddListener(popup.OnClickNo);
        popup.m_buttonBuy = MakerUi.Button(card, "ButtonBuy", "ui_button_pink", new Vector2(140, -310), new Vector2(200, 92), "ui_icon_check", "Buy");
        popup.m_buttonBuy.OnClick.AddListener(popup.OnClickYes);
        popup.m_buttonAd = MakerUi.Button(card, "ButtonAd", "ui_button_yellow", new Vector2(0, -200 + 0), new Vector2(96, 64), "ui_icon_video");
        popup.m_buttonAd.Node.AnchoredPosition = new Vector2(200, -200);
        popup.m_buttonAd.OnClick.AddListener(popup.OnGetFree);
        popup.m_buttonAd.Node.SetActive(false);
        return popup;
    }
}
