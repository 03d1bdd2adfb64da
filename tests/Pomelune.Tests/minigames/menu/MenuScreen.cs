using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Tests.minigames.menu;

/// <summary>
/// Drives the game menu of a started game in English: the buttons by game index, the arrows,
/// exact drags of the strip, and a stand-in game starter that records what it was asked to start.
/// </summary>
sealed class MenuScreen : IDisposable
{
    /// <summary>Records the games the menu asked to start.</summary>
    public sealed class StarterStandIn : Component, IGameStarter
    {
        public readonly List<int> Started = new();

        protected override void Awake() => Provide<IGameStarter>();

        public void StartGame(int index) => Started.Add(index);
    }

    /// <summary>The seven thresholds the built stand-in of game 0 carries.</summary>
    public static readonly int[] StandInScores = [10, 20, 30, 40, 50, 60, 70];

    MenuScreen(GameFixture game)
    {
        Game = game;
        Starter = game.AddLink<StarterStandIn>();
    }

    /// <summary>
    /// The game on the room at player level <paramref name="level"/>, then on <paramref name="open"/>
    /// (the menu by default); with <paramref name="builtGameZero"/> game 0 is a built stand-in with
    /// a how-to-play picture named "StandInHowToPlay" and <see cref="StandInScores"/>.
    /// </summary>
    public static MenuScreen Start(int level = 1, string open = "menu", bool builtGameZero = false, string locale = "en-US", Func<IRenderBackend>? renderer = null)
    {
        var game = GameFixture.Start(new GameFixture.Settings
        {
            Open = "room",
            Renderer = renderer,
            Options = new LaunchOptions { Locale = locale },
            Before = _ =>
            {
                if (builtGameZero) PanelGameMenu.Games = GameRegistry.All.Select(r => r.Index == 0 ? BuiltStandIn(r) : r).ToList();
            },
        });
        var menu = new MenuScreen(game);
        GameData.Instance.GameLevel = level;
        menu.Open(open);
        return menu;
    }

    static GameEntry BuiltStandIn(GameEntry row) =>
        row with { BuildScreen = () => new Node("StandInGame"), BuildHowToPlay = () => new Node("StandInHowToPlay"), Scores = StandInScores };

    public GameFixture Game { get; }

    public HeadlessHost Host => Game.Host;

    public StarterStandIn Starter { get; }

    public PanelGameMenu Menu => PanelGameMenu.Instance ?? throw new InvalidOperationException("no game menu");

    /// <summary>Every button, game index order.</summary>
    public List<GameMenuButton> Buttons => Menu.m_gameMenus.SelectMany(p => p.Children).Select(c => c.GetComponent<GameMenuButton>()!).ToList();

    public GameMenuButton Button(int index) => Buttons[index];

    /// <summary>True when game <paramref name="index"/> shows its lock cover.</summary>
    public bool ShowsLock(int index) => Button(index).m_imageLock!.ActiveSelf;

    public float StripX => Menu.m_gameList!.AnchoredPosition.X;

    /// <summary>Runs the <c>--open</c> target <paramref name="name"/> and lets the menu make its buttons.</summary>
    public void Open(string name)
    {
        OpenTargets.Run(name, Game.Hub);
        Host.Step(3);
    }

    public void PressArrow(bool right) => Game.Tap(Game.Named(right ? "ButtonRight" : "ButtonLeft"));

    /// <summary>Lets a slide of the strip end.</summary>
    public void Settle() => Host.StepSeconds(PanelGameMenu.SlideSeconds + 0.2f);

    /// <summary>Pages with the arrows until <paramref name="page"/> is shown.</summary>
    public void GoToPage(int page)
    {
        while (Menu.m_listIndex != page)
        {
            PressArrow(page > Menu.m_listIndex);
            Settle();
        }
    }

    /// <summary>Taps game <paramref name="index"/>'s button at its centre, on its page.</summary>
    public void Press(int index)
    {
        GoToPage(index / PanelGameMenu.ButtonsPerPage);
        Game.Tap(Button(index).Node);
    }

    static Vector2 Canvas(float x) => new(x, -100);

    /// <summary>
    /// Presses the menu, moves just past the drag threshold so the drag begins at canvas x 0 (world
    /// x 0), moves to canvas x <paramref name="toX"/> (then a pixel further each frame for
    /// <paramref name="framesHeld"/> frames) and returns the strip's x there, then releases.
    /// </summary>
    public float Drag(float toX, int framesHeld = 0)
    {
        var camera = Host.Camera;
        Host.PointerDown(camera.CanvasToScreen(Canvas(Host.Events.DragThreshold)));
        Host.Step();
        Host.PointerMove(camera.CanvasToScreen(Canvas(0)));
        Host.Step();
        Host.PointerMove(camera.CanvasToScreen(Canvas(toX / 2)));
        Host.Step();
        Host.PointerMove(camera.CanvasToScreen(Canvas(toX)));
        Host.Step();
        for (int i = 1; i <= framesHeld; i++)
        {
            Host.PointerMove(camera.CanvasToScreen(Canvas(toX - i)));
            Host.Step();
        }
        var held = StripX;
        Host.PointerUp(camera.CanvasToScreen(Canvas(toX)));
        Host.Step();
        return held;
    }

    public void Dispose() => Game.Dispose();
}
