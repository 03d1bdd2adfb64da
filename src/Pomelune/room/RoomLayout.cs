using System.Numerics;
using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Builds the room screen: the maker panel with its controller, and in it the room (wall, floor,
/// three object layers, the sticker layer, the landing area, coins, the coin drawer, the trash
/// area and the button panels) above the tab bar and the sliding lists at the bottom.
/// </summary>
public static class RoomLayout
{
    static readonly Vector2 Top = new(0.5f, 1), TopLeft = new(0, 1), TopRight = new(1, 1), Bottom = new(0.5f, 0);

    /// <summary>The plain colours at the start of the wall and floor lists.</summary>
    public static readonly Color[] PatternColors =
    [
        Color.FromBytes(0xFF, 0xFF, 0xFF), Color.FromBytes(0xC5, 0xC5, 0xC5), Color.FromBytes(0xFF, 0xE4, 0xEE), Color.FromBytes(0xE3, 0xF6, 0xEC),
        Color.FromBytes(0xFF, 0xF3, 0xD2), Color.FromBytes(0xE2, 0xEC, 0xFF), Color.FromBytes(0xEC, 0xE2, 0xFF), Color.FromBytes(0xF3, 0xDD, 0xC6),
    ];

    /// <summary>Fills the hub's room panel with the room screen and puts the room controller on its maker panel.</summary>
    public static DecoMaker? Fill(ObjectManager hub)
    {
        if (hub.m_panelMaker == null || hub.m_panelDeco == null) return null;
        var deco = BuildScreen(hub.m_panelMaker, hub.m_panelDeco, hub.m_panelCharacter);
        // The room covers the hub's plain backdrop; the hub's top bar and side buttons stay above it.
        var room = deco.m_panelDecoMaker!;
        var backdrop = hub.m_panelDeco.Find("Floor");
        room.SiblingIndex = backdrop == null ? 0 : backdrop.SiblingIndex + 1;
        deco.m_panelItemList!.SiblingIndex = room.SiblingIndex + 1;
        if (hub.m_decoCoinBg != null) deco.m_endCoin = hub.m_decoCoinBg;
        hub.m_coinCollision = room.Find("Scene/Backdrop/Floor/CoinFloor");
        // Photo mode clears the hub's bars and buttons from the screen along with the room's own.
        var hubInterface = hub.m_panelDeco.Children.Where(c => c != backdrop && c != room && c != deco.m_panelItemList).ToList();
        foreach (var part in hubInterface)
        {
            if (part.GetComponent<CanvasGroup>() == null) part.AddComponent<CanvasGroup>();
        }
        deco.m_photoHidden = [.. deco.m_photoHidden, .. hubInterface];
        return deco;
    }

    static DecoMaker BuildScreen(Node maker, Node panelDeco, Node? panelCharacter)
    {
        var modifier = maker.AddComponent<EventSystemDragModifier>();
        modifier.dragThresholdCM = MakerController.RoomDragThresholdCM;
        modifier.SetDragThreshold(modifier.dragThresholdCM);
        var controller = maker.GetComponent<MakerController>() ?? maker.AddComponent<MakerController>();
        controller.m_eventSystemDragModifier = modifier;
        controller.m_panelDeco = panelDeco;
        controller.m_panelCharacter = panelCharacter;

        var room = UiKit.Stretch(panelDeco, "PanelDecoMaker");
        room.OffsetMin = new Vector2(0, DecoMaker.ListsHeight);
        var deco = room.AddComponent<DecoMaker>();
        deco.Provide<IDecoMaker>();
        controller.m_decoMaker = deco;
        deco.m_panelDecoMaker = room;

        BuildRoom(room, deco);
        BuildButtons(room, deco);
        RoomListsLayout.Build(panelDeco, deco);

        var atlas = ShellArt.ItemAtlas;
        deco.m_otherPrefab = RoomTemplates.CommonObject();
        deco.m_textStickers = RoomTemplates.TextStickers();
        deco.m_characterPrefab = RoomTemplates.Character();
        deco.m_imageItem = RoomTemplates.ItemButton();
        deco.m_buttonCharacter = RoomTemplates.CharacterEntry();
        deco.m_coinObjc = RoomTemplates.Coin();
        deco.m_patternColor = PatternColors;
        deco.m_spritePatternItem = atlas.GetSprite(RoomArt.SwatchName);
        deco.m_spritePatternBg = atlas.GetSprite(RoomArt.PlainName);
        return deco;
    }

    /// <summary>The room itself, apart from every control over it: this is what a photo shows.</summary>
    static void BuildRoom(Node room, DecoMaker deco)
    {
        var plain = ShellArt.ItemAtlas.GetSprite(RoomArt.PlainName);
        var scene = UiKit.Stretch(room, "Scene");
        deco.m_photoScene = scene;
        // The wall and floor, and then the placed objects, stand still most frames: each group is kept
        // as a picture and drawn again only when something in it changes. The trash between them moves.
        var backdrop = UiKit.Stretch(scene, "Backdrop");
        backdrop.AddComponent<LayerCache>();
        var wall = UiKit.Stretch(backdrop, "Wall");
        wall.SetAnchors(new Vector2(0, FloorLine - 0.02f), Vector2.One);
        wall.SizeDelta = Vector2.Zero;
        deco.m_imageWall = wall.AddComponent<Image>();
        deco.m_imageWall.Sprite = plain;
        deco.m_imageWall.Type = ImageType.Sliced;
        Shading(UiKit.Stretch(wall, "WindowLight"), RoomShadingArt.WallLightName);

        var floor = UiKit.Stretch(backdrop, "Floor");
        floor.SetAnchors(Vector2.Zero, new Vector2(1, FloorLine));
        floor.SizeDelta = Vector2.Zero;
        // The floor runs on under the lists, so the room does not end in a bare strip while they are away.
        floor.OffsetMin = new Vector2(0, -DecoMaker.ListsHeight);
        deco.m_imageBottom = floor.AddComponent<Image>();
        deco.m_imageBottom.Sprite = plain;
        Shading(UiKit.Stretch(floor, "Depth"), RoomShadingArt.FloorDepthName);
        var sunPatch = UiKit.PlaceAt(floor, "WindowLight", TopLeft, new Vector2(-30, -20), new Vector2(640, 560), pivotAtAnchor: true);
        Shading(sunPatch, RoomShadingArt.FloorLightName);
        // Where tapped-out coins land: across the middle of the floor.
        var coinFloor = floor.AddChild("CoinFloor");
        coinFloor.SetAnchors(new Vector2(0, 0.8f), new Vector2(1, 0.8f));
        coinFloor.SizeDelta = new Vector2(0, 4);

        // Where wall meets floor: a soft shade on each side and the skirting board over the seam.
        AlongFloorLine(backdrop, "FloorShade", new Vector2(0.5f, 1), 0, 90, RoomShadingArt.ShadeName);
        var wallShade = AlongFloorLine(backdrop, "WallShade", new Vector2(0.5f, 0.5f), SkirtingHeight + 20, 40, RoomShadingArt.ShadeName);
        wallShade.LocalScale = new Vector3(1, -1, 1);
        AlongFloorLine(backdrop, "Skirting", new Vector2(0.5f, 0), -4, SkirtingHeight, RoomShadingArt.SkirtingName).GetComponent<Image>()!.Type = ImageType.Sliced;

        BuildTrash(scene, deco);
        var objects = UiKit.Stretch(scene, "Objects");
        objects.AddComponent<LayerCache>();
        deco.m_parentsInterior = [UiKit.Stretch(objects, "Layer0"), UiKit.Stretch(objects, "Layer1"), UiKit.Stretch(objects, "Layer2")];
        deco.m_parentDeco = UiKit.Stretch(objects, "Stickers");
        deco.m_parentInitDeco = UiKit.Stretch(objects, "Landing");
        deco.m_coinParent = UiKit.Stretch(scene, "Coins");
        deco.m_parentDeleteMarks = UiKit.Stretch(room, "DeleteMarks");

        BuildCoinDrawer(room, deco);
    }

    /// <summary>
    /// The trash, shown while an object is held, stands on the floor under every object, so the
    /// held one is seen going into it; the room puts it at the bottom edge of the screen when it
    /// appears (see <see cref="DecoMaker.ShowTrash"/>). It rocks about its foot when armed.
    /// </summary>
    static void BuildTrash(Node scene, DecoMaker deco)
    {
        var trash = UiKit.PlaceAt(scene, "TrashArea", Bottom, Vector2.Zero, new Vector2(220, 140), pivotAtAnchor: true);
        UiKit.Picture(trash, "ui_trash_area").Color = TrashArea.Resting;
        trash.AddComponent<TrashArea>();
        trash.SetActive(false);
        deco.m_trashArea = trash;
    }

    /// <summary>The width of a side column of round buttons, with its margin, in reference pixels.</summary>
    public const float SideColumnWidth = 120;

    /// <summary>What new objects keep clear of at the top of the room: the top bar and the coin drawer's pull tab.</summary>
    public const float TopClearance = TopBars.Height + 84;

    /// <summary>The gap new objects keep above the bottom of the room (the tab bar).</summary>
    public const float LandingGap = 12;

    /// <summary>Where the wall meets the floor, as a fraction of the room's height from its bottom.</summary>
    const float FloorLine = 0.37f;

    const float SkirtingHeight = 30;

    /// <summary>A strip across the whole room at <paramref name="lift"/> above the floor line, standing on its <paramref name="pivot"/>.</summary>
    static Node AlongFloorLine(Node scene, string name, Vector2 pivot, float lift, float height, string sprite)
    {
        var strip = scene.AddChild(name);
        strip.SetAnchors(new Vector2(0, FloorLine), new Vector2(1, FloorLine));
        strip.Pivot = pivot;
        strip.SizeDelta = new Vector2(0, height);
        strip.AnchoredPosition = new Vector2(0, lift);
        Shading(strip, sprite);
        return strip;
    }

    /// <summary>An untinted picture of the room's shading that lets taps through.</summary>
    static void Shading(Node node, string sprite)
    {
        var image = node.AddComponent<Image>();
        image.Sprite = ShellArt.ItemAtlas.GetSprite(sprite);
        image.RaycastTarget = false;
    }

    /// <summary>The trash's gap above the bottom edge of the screen, in reference pixels.</summary>
    public const float TrashLift = 40;

    /// <summary>The drawer hangs from the top of the room: closed it shows only its pull tab, open its whole touch area.</summary>
    static void BuildCoinDrawer(Node room, DecoMaker deco)
    {
        var slot = UiKit.FadingPanel(room, "TouchAreaSlot");
        deco.m_photoHidden = [slot];
        slot.OffsetMax = new Vector2(0, -TopBars.Height);
        // Closed, the drawer's whole height sits above the slot, behind the top bar; open, it fits between the button columns.
        var drawer = UiKit.PlaceAt(slot, "TouchAreaDrawer", Top, new Vector2(0, DecoMaker.DrawerClosedY),
            new Vector2(720 - 2 * SideColumnWidth, DecoMaker.DrawerClosedY), pivotAtAnchor: true);
        var area = UiKit.Stretch(drawer, "TouchArea");
        area.Tag = DecoMaker.TouchAreaTag;
        UiKit.Picture(area, "ui_panel_yellow", raycast: true).Color = new Color(1, 1, 1, 0.92f);
        UiKit.Decoration(area, "Pile", "ui_coin_pile", new Vector2(0, 30), new Vector2(200, 150));
        var hint = UiKit.PlaceAt(area, "Hint", Bottom, new Vector2(0, 24), new Vector2(440, 60), pivotAtAnchor: true);
        UiKit.Text(hint, "Label", Localization.GetTerm("Ui_Room_CoinHint"), 34).Bold = true;

        deco.m_touchDown = Pin(UiKit.ArrowButton(drawer, "TouchDown", "yellow", "down", new Vector2(0, -64), 72), Bottom, deco.OnShowTouchArea).Node;
        deco.m_touchUp = Pin(UiKit.ArrowButton(drawer, "TouchUp", "yellow", "up", new Vector2(0, -64), 72), Bottom, deco.OnShowTouchArea).Node;
        deco.m_touchUp.SetActive(false);
        deco.m_panelTouchArea = drawer;
    }

    /// <summary>The y of the top edge of button row <paramref name="row"/> of a side column, below the hub's top bar; the hub's own buttons take rows 0 and 1 on the right.</summary>
    static float Row(int row) => -TopBars.Height - 12 - row * 112;

    /// <summary>A round button of a side column: on the right (or the left) at row <paramref name="row"/>.</summary>
    static Button Side(Node panel, string name, string color, string icon, bool right, int row, Action click) =>
        Pin(UiKit.RoundButton(panel, name, color, icon, new Vector2(right ? -14 : 14, Row(row)), 92), right ? TopRight : TopLeft, click);

    static void BuildButtons(Node room, DecoMaker deco)
    {
        var buttons = UiKit.FadingPanel(room, "PanelButtons");
        var newCharacter = Side(buttons, "NewCharacter", "pink", "character", true, 2, () => MakerController.Instance?.ChangePanelToCharacter());
        deco.m_buttonNewCharacter = Badge(newCharacter, TopLeft, new Vector2(-14, 8));
        Side(buttons, "Camera", "sky", "camera", true, 3, deco.ShowPanelCamera);
        Side(buttons, "DeleteMode", "yellow", "trash", true, 4, deco.OnShowDeleteButtons);
        Side(buttons, "ClearRoom", "lavender", "broom", true, 5, deco.OnShowPopupWarningDelete);

        Side(buttons, "CheckIn", "cream", "gift", false, 0, deco.OnShowPopupCheckInBonus);
        var achieve = Side(buttons, "Achievement", "cream", "trophy", false, 1, deco.OnShowPopupAchievement);
        deco.m_imageNewAchieve = Badge(achieve, TopRight, new Vector2(14, 8));
        Side(buttons, "SpecialShop", "cream", "shop", false, 2, deco.OnShowPopupSpecialShop);
        var video = Side(buttons, "HighEarning", "mint", "video", false, 3, deco.OnHighEarning);
        var times = UiKit.PlaceAt(video.Node, "Times", Bottom, new Vector2(0, -24), new Vector2(90, 34), pivotAtAnchor: true);
        UiKit.Text(times, "Label", Localization.GetTerm("Ui_Room_HighEarningRate"), 28).Bold = true;
        deco.m_panelButtons = buttons;

        var page = UiKit.FadingPanel(room, "PanelDecoPage");
        Side(page, "Done", "mint", "check", true, 2, deco.OnHideDecoPage);
        deco.m_panelDecoPage = page;

        var delete = UiKit.FadingPanel(room, "PanelDelete");
        var banner = UiKit.PlaceAt(delete, "Banner", Top, new Vector2(0, -TopBars.Height - 20), new Vector2(440, 84), pivotAtAnchor: true);
        UiKit.Picture(banner, "ui_button_pink");
        var bannerText = UiKit.Text(banner, "Label", Localization.GetTerm("Ui_Room_DeleteHint"), 30);
        bannerText.Bold = true;
        bannerText.Node.Stretch(20, 8, 20, 8);
        Side(delete, "Done", "mint", "check", true, 2, deco.OnHideDeleteButtons);
        deco.m_panelDelete = delete;

        var camera = UiKit.FadingPanel(room, "PanelCamera");
        deco.m_buttonCamera = Pin(UiKit.RoundButton(camera, "TakePicture", "sky", "camera", new Vector2(0, 40), 120), Bottom, deco.OnTakeScreenShot).Node;
        deco.m_buttonCameraClose = Side(camera, "Close", "pink", "close", true, 2, deco.ShowPanelMaker).Node;
        deco.m_panelCamera = camera;

        deco.m_endCoin = UiKit.PlaceAt(room, "CoinEnd", Top, new Vector2(72, -TopBars.Height / 2), new Vector2(10, 10), pivotAtAnchor: true);
    }

    /// <summary>The hidden "New" badge at the corner <paramref name="corner"/> of a button.</summary>
    static Node Badge(Button button, Vector2 corner, Vector2 offset)
    {
        var badge = UiKit.PlaceAt(button.Node, "New", corner, offset, new Vector2(56, 31), pivotAtAnchor: true);
        UiKit.Picture(badge, "ui_new_badge");
        UiKit.BadgeWord(badge, "Ui_Badge_New");
        badge.SetActive(false);
        return badge;
    }

    /// <summary>
    /// Pins a kit button by its own point <paramref name="anchor"/> to the same point of its parent,
    /// so its position is measured from there, and runs <paramref name="click"/> on a tap.
    /// </summary>
    internal static Button Pin(Button button, Vector2 anchor, Action? click = null)
    {
        button.Node.SetAnchors(anchor, anchor);
        button.Node.Pivot = anchor;
        if (click != null) button.OnClick.AddListener(click);
        return button;
    }
}
