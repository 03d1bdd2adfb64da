using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Builds the hub of the game scene "SceneGame" over the scene's background, back to front: the
/// maker panel (the room and character screens) and the game-menu panel with their top bars, the
/// popup registry, the panel-change cover and the busy overlay. The maker and game-menu panels
/// hold only their top bars and buttons until the room, the character screen and the game menu
/// fill them. The scene is built in stages, so the boot's loading bar moves as it goes.
/// </summary>
public static class HubLayout
{
    static readonly Color Wall = Color.FromBytes(0xFF, 0xF0, 0xF4);
    static readonly Color Floor = Color.FromBytes(0xEE, 0xD3, 0xB6);
    static readonly Color CharacterBack = Color.FromBytes(0xF3, 0xEC, 0xFF);
    static readonly Color MenuBack = Color.FromBytes(0xE4, 0xF3, 0xFF);

    /// <summary>Builds the scene, yielding its progress (0 to 1) after each stage.</summary>
    public static IEnumerable<float> Build(Scene scene)
    {
        GameScene.Build(scene);
        var node = UiKit.Stretch(scene.Root, "Hub");
        var hub = node.AddComponent<ObjectManager>();
        hub.m_spriteAtlas = ShellArt.Hub;
        yield return 0.3f;

        BuildMaker(node, hub);
        BuildMenu(node, hub);
        yield return 0.4f;

        // Each feature fills its part of the panels in a stage of its own.
        var features = GameFeatures.All;
        for (int i = 0; i < features.Count; i++)
        {
            features[i].FillHub(hub);
            yield return 0.4f + 0.4f * (i + 1) / features.Count;
        }

        UiKit.Stretch(scene.Root, "PopupController").AddComponent<PopupController>().AddHolders();
        yield return 0.9f;

        hub.m_canvaSwitch = BuildSwitch(scene.Root);
        BuildIndicator(scene.Root);
    }

    static void BuildMaker(Node hubNode, ObjectManager hub)
    {
        var maker = UiKit.Stretch(hubNode, "PanelMaker");
        hub.m_panelMaker = maker;

        var deco = UiKit.Stretch(maker, "PanelDeco");
        hub.m_panelDeco = deco;
        deco.AddComponent<Image>().Color = Wall;
        var floor = UiKit.Stretch(deco, "Floor");
        floor.SetAnchors(Vector2.Zero, new Vector2(1, 0.3f));
        floor.AddComponent<Image>().Color = Floor;
        var coinFloor = floor.AddChild("CoinCollision");
        coinFloor.SetAnchors(new Vector2(0, 0.5f), new Vector2(1, 0.5f));
        coinFloor.SizeDelta = new Vector2(0, 4);
        hub.m_coinCollision = coinFloor;
        TopBars.BuildDeco(deco, hub);
        var games = SideButton(deco, "ButtonGames", "yellow", "games", 1);
        games.OnClick.AddListener(hub.ShowPanelMenu);
        var settings = SideButton(deco, "ButtonSetting", "sky", "settings", 0);
        settings.OnClick.AddListener(OpenSettings);

        var character = UiKit.Stretch(maker, "PanelCharacter");
        hub.m_panelCharacter = character;
        character.AddComponent<Image>().Color = CharacterBack;
        TopBars.BuildCharacter(character, hub);
        character.SetActive(false);
    }

    static void BuildMenu(Node hubNode, ObjectManager hub)
    {
        var menu = UiKit.Stretch(hubNode, "PanelMenu");
        hub.m_panelMenu = menu;
        var gameMenu = UiKit.Stretch(menu, "PanelGameMenu");
        hub.m_panelGameMenu = gameMenu;
        gameMenu.AddComponent<Image>().Color = MenuBack;
        TopBars.BuildGame(gameMenu, hub);
        var room = SideButton(gameMenu, "ButtonRoom", "pink", "home", 0, left: true);
        room.OnClick.AddListener(hub.ShowPanelMaker);
        var settings = SideButton(gameMenu, "ButtonSetting", "sky", "settings", 0);
        settings.OnClick.AddListener(OpenSettings);
        var share = SideButton(gameMenu, "ButtonShare", "mint", "share", 1);
        share.OnClick.AddListener(() =>
        {
            FxManager.Instance.PlayClick();
            hub.OnShare();
        });
        UiKit.Stretch(menu, "PanelGame");
        menu.SetActive(false);
    }

    static void OpenSettings()
    {
        FxManager.Instance.PlayClick();
        PopupController.Open(p => p.m_popupSetting);
    }

    /// <summary>A round button in the column below a top bar, <paramref name="row"/> 0 at the top, on the right edge unless <paramref name="left"/>.</summary>
    static Button SideButton(Node panel, string name, string color, string icon, int row, bool left = false)
    {
        var x = left ? 62 : -62;
        var anchor = new Vector2(left ? 0 : 1, 1);
        var button = UiKit.RoundButton(panel, name, color, icon, Vector2.Zero, 92);
        button.Node.SetAnchors(anchor, anchor);
        button.Node.AnchoredPosition = new Vector2(x, -TopBars.Height - 60 - row * 112);
        return button;
    }

    /// <summary>
    /// The cover: the kit's soft gradient with the logo, both transparent until a switch fades them
    /// in. The gradient takes every tap while the cover is up.
    /// </summary>
    static CanvasSwitch BuildSwitch(Node root)
    {
        var node = UiKit.Stretch(root, "CanvasSwitch");
        var cover = UiKit.Picture(node, "ui_cover", UiKit.Tone("pink"), raycast: true);
        cover.Alpha = 0;
        var logo = UiKit.Decoration(node, "Logo", "ui_logo", new Vector2(0, 40), new Vector2(600, 220), Color.Clear);
        logo.Alpha = 0;
        var canvasSwitch = node.AddComponent<CanvasSwitch>();
        canvasSwitch.m_imageSwitch = cover;
        canvasSwitch.m_decorations = [logo];
        node.SetActive(false);
        return canvasSwitch;
    }

    /// <summary>The busy overlay over everything: a dim layer and a ring of fading dots. It hides itself once created.</summary>
    static void BuildIndicator(Node root)
    {
        var node = UiKit.Stretch(root, "Indicator");
        node.AddComponent<Image>().Color = new Color(0.16f, 0.08f, 0.18f, 0.35f);
        var ring = UiKit.Place(node, "Ring", Vector2.Zero, new Vector2(120, 120));
        const int dots = 8;
        for (int i = 0; i < dots; i++)
        {
            var angle = i * MathF.Tau / dots;
            var dot = UiKit.Decoration(ring, "Dot" + i, "ui_toggle_knob", new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 46, new Vector2(30, 30), Color.White);
            dot.Alpha = 1f - i / (float)dots * 0.8f;
        }
        node.AddComponent<Indicator>().m_ring = ring;
    }
}
