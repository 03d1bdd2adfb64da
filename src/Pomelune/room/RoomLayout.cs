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
    static readonly Vector2 Top = new(0.5f, 1), TopLeft = new(0, 1), TopRight = new(1, 1), Bottom = new(0.5f, 0), Centre = new(0.5f, 0.5f);

    /// <summary>The plain colours at the start of the wall and floor lists.</summary>
    public static readonly Color[] PatternColors =
    [
        Color.FromBytes(0xFF, 0xFF, 0xFF), Color.FromBytes(0xC5, 0xC5, 0xC5), Color.FromBytes(0xFF, 0xE4, 0xEE), Color.FromBytes(0xE3, 0xF6, 0xEC),
        Color.FromBytes(0xFF, 0xF3, 0xD2), Color.FromBytes(0xE2, 0xEC, 0xFF), Color.FromBytes(0xEC, 0xE2, 0xFF), Color.FromBytes(0xF3, 0xDD, 0xC6),
    ];

    /// <summary>The room on its own: a maker panel with its controller under <paramref name="parent"/>, for tests and pictures.</summary>
    public static DecoMaker Build(Node parent)
    {
        var maker = RoomUi.Stretch(parent, "PanelMaker");
        var panelDeco = RoomUi.Stretch(maker, "PanelDeco");
        RoomUi.Picture(panelDeco, "ui_cover");
        return BuildScreen(maker, panelDeco, null);
    }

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
        hub.m_coinCollision = room.Find("Floor/CoinFloor");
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

        var room = RoomUi.Stretch(panelDeco, "PanelDecoMaker");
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

    static void BuildRoom(Node room, DecoMaker deco)
    {
        var plain = ShellArt.ItemAtlas.GetSprite(RoomArt.PlainName);
        var wall = RoomUi.Stretch(room, "Wall");
        wall.SetAnchors(new Vector2(0, 0.36f), Vector2.One);
        wall.SizeDelta = Vector2.Zero;
        deco.m_imageWall = wall.AddComponent<Image>();
        deco.m_imageWall.Sprite = plain;
        deco.m_imageWall.Type = ImageType.Sliced;

        var floor = RoomUi.Stretch(room, "Floor");
        floor.SetAnchors(Vector2.Zero, new Vector2(1, 0.38f));
        floor.SizeDelta = Vector2.Zero;
        // The floor runs on under the lists, so the room does not end in a bare strip while they are away.
        floor.OffsetMin = new Vector2(0, -DecoMaker.ListsHeight);
        deco.m_imageBottom = floor.AddComponent<Image>();
        deco.m_imageBottom.Sprite = plain;
        // Where tapped-out coins land: across the middle of the floor.
        var coinFloor = floor.AddChild("CoinFloor");
        coinFloor.SetAnchors(new Vector2(0, 0.8f), new Vector2(1, 0.8f));
        coinFloor.SizeDelta = new Vector2(0, 4);

        // A soft skirting line where the wall meets the floor.
        var skirting = RoomUi.Place(room, "Skirting", new Vector2(0.5f, 0.37f), Vector2.Zero, new Vector2(720, 14));
        skirting.SetAnchors(new Vector2(0, 0.37f), new Vector2(1, 0.37f));
        skirting.SizeDelta = new Vector2(0, 14);
        var line = skirting.AddComponent<Image>();
        line.Color = new Color(1, 1, 1, 0.75f);
        line.RaycastTarget = false;

        deco.m_parentsInterior = [RoomUi.Stretch(room, "Layer0"), RoomUi.Stretch(room, "Layer1"), RoomUi.Stretch(room, "Layer2")];
        deco.m_parentDeco = RoomUi.Stretch(room, "Stickers");
        deco.m_parentInitDeco = RoomUi.Stretch(room, "Landing");
        deco.m_coinParent = RoomUi.Stretch(room, "Coins");

        var trash = RoomUi.Place(room, "TrashArea", Bottom, new Vector2(0, 16), new Vector2(220, 140));
        var trashImage = RoomUi.Picture(trash, "ui_trash_area");
        trashImage.Color = TrashArea.Resting;
        var box = trash.AddComponent<BoxTrigger2D>();
        box.Size = new Vector2(220, 140);
        box.Offset = new Vector2(0, 70);
        trash.AddComponent<TrashArea>();
        trash.SetActive(false);
        deco.m_trashArea = trash;

        BuildCoinDrawer(room, deco);
    }

    /// <summary>The drawer hangs from the top of the room: closed it shows only its pull tab, open its whole touch area.</summary>
    static void BuildCoinDrawer(Node room, DecoMaker deco)
    {
        var slot = RoomUi.Stretch(room, "TouchAreaSlot");
        slot.OffsetMax = new Vector2(0, -TopBars.Height);
        var drawer = RoomUi.Place(slot, "TouchAreaDrawer", Top, new Vector2(0, DecoMaker.DrawerClosedY), new Vector2(600, 360));
        var area = RoomUi.Stretch(drawer, "TouchArea");
        area.Tag = DecoMaker.TouchAreaTag;
        var panel = RoomUi.Picture(area, "ui_panel_yellow", raycast: true);
        panel.Color = new Color(1, 1, 1, 0.92f);
        var pile = RoomUi.Place(area, "Pile", Centre, new Vector2(0, 30), new Vector2(200, 150));
        pile.Pivot = Centre;
        RoomUi.Picture(pile, "ui_coin_pile");
        var hint = RoomUi.Place(area, "Hint", Bottom, new Vector2(0, 24), new Vector2(520, 60));
        RoomUi.Text(hint, "Label", "Tap for coins!", 34);

        deco.m_touchDown = RoomUi.RoundButton(drawer, "TouchDown", "yellow", "ui_arrow_down", Bottom, new Vector2(0, -64), deco.OnShowTouchArea, 72).Node;
        deco.m_touchUp = RoomUi.RoundButton(drawer, "TouchUp", "yellow", "ui_arrow_up", Bottom, new Vector2(0, -64), deco.OnShowTouchArea, 72).Node;
        deco.m_touchUp.SetActive(false);
        deco.m_panelTouchArea = drawer;
    }

    /// <summary>The y of button row <paramref name="row"/> of a side column, below the hub's top bar; the hub's own buttons take rows 0 and 1 on the right.</summary>
    static float Row(int row) => -TopBars.Height - 60 - row * 112;

    static void BuildButtons(Node room, DecoMaker deco)
    {
        var buttons = RoomUi.FadingPanel(room, "PanelButtons");
        const float x = -14, left = 14;
                var newCharacter = RoomUi.RoundButton(buttons, "NewCharacter", "pink", "ui_icon_character", TopRight, new Vector2(x, Row(2) + 48), () => MakerController.Instance?.ChangePanelToCharacter(), 92);
        var characterBadge = RoomUi.Place(newCharacter.Node, "New", TopLeft, new Vector2(-14, 8), new Vector2(56, 31));
        RoomUi.Picture(characterBadge, "ui_new_badge");
        characterBadge.SetActive(false);
        deco.m_buttonNewCharacter = characterBadge;
        RoomUi.RoundButton(buttons, "Camera", "sky", "ui_icon_camera", TopRight, new Vector2(x, Row(3) + 48), deco.ShowPanelCamera, 92);
        RoomUi.RoundButton(buttons, "DeleteMode", "yellow", "ui_icon_trash", TopRight, new Vector2(x, Row(4) + 48), deco.OnShowDeleteButtons, 92);
        RoomUi.RoundButton(buttons, "ClearRoom", "lavender", "ui_icon_broom", TopRight, new Vector2(x, Row(5) + 48), deco.OnShowPopupWarningDelete, 92);

        RoomUi.RoundButton(buttons, "CheckIn", "cream", "ui_icon_gift", TopLeft, new Vector2(left, Row(0) + 48), deco.OnShowPopupCheckInBonus, 92);
        var achieve = RoomUi.RoundButton(buttons, "Achievement", "cream", "ui_icon_trophy", TopLeft, new Vector2(left, Row(1) + 48), deco.OnShowPopupAchievement, 92);
        var badge = RoomUi.Place(achieve.Node, "New", TopRight, new Vector2(14, 8), new Vector2(56, 31));
        RoomUi.Picture(badge, "ui_new_badge");
        badge.SetActive(false);
        deco.m_imageNewAchieve = badge;
        RoomUi.RoundButton(buttons, "SpecialShop", "cream", "ui_icon_shop", TopLeft, new Vector2(left, Row(2) + 48), deco.OnShowPopupSpecialShop, 92);
        var video = RoomUi.RoundButton(buttons, "HighEarning", "mint", "ui_icon_video", TopLeft, new Vector2(left, Row(3) + 48), deco.OnHighEarning, 92);
        var times = RoomUi.Place(video.Node, "Times", Bottom, new Vector2(0, -24), new Vector2(90, 34));
        RoomUi.Text(times, "Label", "x3", 28);
        deco.m_panelButtons = buttons;

        var page = RoomUi.FadingPanel(room, "PanelDecoPage");
        RoomUi.RoundButton(page, "Done", "mint", "ui_icon_check", TopRight, new Vector2(x, Row(2) + 48), deco.OnHideDecoPage, 92);
        deco.m_panelDecoPage = page;

        var delete = RoomUi.FadingPanel(room, "PanelDelete");
        var banner = RoomUi.Place(delete, "Banner", Top, new Vector2(0, -TopBars.Height - 20), new Vector2(440, 84));
        RoomUi.Picture(banner, "ui_button_pink");
        RoomUi.Text(banner, "Label", "Tap × to throw away", 30);
        RoomUi.RoundButton(delete, "Done", "mint", "ui_icon_check", TopRight, new Vector2(x, Row(2) + 48), deco.OnHideDeleteButtons, 92);
        deco.m_panelDelete = delete;

        var camera = RoomUi.FadingPanel(room, "PanelCamera");
        deco.m_buttonCamera = RoomUi.RoundButton(camera, "TakePicture", "sky", "ui_icon_camera", Bottom, new Vector2(0, 40), deco.OnTakeScreenShot, 120).Node;
        deco.m_buttonCameraClose = RoomUi.RoundButton(camera, "Close", "pink", "ui_icon_close", TopRight, new Vector2(x, Row(2) + 48), deco.ShowPanelMaker, 92).Node;
        deco.m_panelCamera = camera;

        var coinEnd = RoomUi.Place(room, "CoinEnd", Top, new Vector2(72, -TopBars.Height / 2), new Vector2(10, 10));
        deco.m_endCoin = coinEnd;
    }
}
