using Pomelune.Engine;

namespace Pomelune.Tests.minigames;

/// <summary>
/// A play of <see cref="TestGame"/> standing in as game 0, opened with <c>--open game:0</c>, with
/// stand-in result and failure popups that record what they were handed.
/// </summary>
public sealed class GameDriver : IDisposable
{
    public static readonly int[] Ascending = [10, 20, 30, 40, 50, 60, 70];
    public static readonly int[] Descending = [7000, 6000, 5000, 4000, 3000, 2000, 1000];

    public GameFixture Fixture { get; }

    GameDriver(GameFixture fixture) => Fixture = fixture;

    /// <summary>Opens the test game; without <paramref name="timer"/> its screen has no timer label.</summary>
    public static GameDriver Start(bool timer = true, int[]? scores = null, bool resultPopups = true, Action<HeadlessHost>? before = null, LaunchOptions? options = null, Func<IRenderBackend>? renderer = null)
    {
        var fixture = GameFixture.Start(new GameFixture.Settings
        {
            Open = "game:0",
            Options = options ?? new LaunchOptions(),
            Renderer = renderer,
            Before = host =>
            {
                PanelGameLayout.UseStandIn(new GameEntry(0, "GameTest", "test", () => TestGame.Build(timer), null, scores ?? Ascending, false, "stand-in")
                {
                    AutoPlayer = typeof(TestAutoPlayer),
                });
                if (resultPopups)
                {
                    RegisterStandInEndPopups();
                }
                before?.Invoke(host);
            },
        });
        if (!resultPopups) WithoutResultPopups();
        return new GameDriver(fixture);
    }

    /// <summary>
    /// The settings that open a built game by its <c>--open</c> name with the stand-in end popups;
    /// with <paramref name="autoplay"/> its autoplayer plays, and <paramref name="draws"/> moves the
    /// host's random on first, for another play of the same game.
    /// </summary>
    public static GameFixture.Settings PlaySettings(string open, bool autoplay = false, int draws = 0, Func<IRenderBackend>? renderer = null) => new()
    {
        Open = open,
        Options = new LaunchOptions { AutoPlay = autoplay },
        Renderer = renderer,
        Before = host =>
        {
            for (int i = 0; i < draws; i++) host.Random.Next();
            RegisterStandInEndPopups();
        },
    };

    /// <summary>Drops the result and failure holders, as in a build without those popups.</summary>
    static void WithoutResultPopups()
    {
        var popups = PopupController.Instance!;
        popups.m_popupResultPop?.Destroy();
        popups.m_popupFailedPop?.Destroy();
        popups.m_popupResultPop = null;
        popups.m_popupFailedPop = null;
    }

    public HeadlessHost Host => Fixture.Host;

    public TestGame Game => PanelGame.Instance!.HolderOf(0)!.Screen as TestGame ?? throw new InvalidOperationException("the test game is not on screen");

    public Node Holder => PanelGame.Instance!.HolderOf(0)!.Node;

    /// <summary>Presses the node named <paramref name="name"/> on the game screen (down and up at its centre).</summary>
    public void Press(string name) => Host.Click(Game.Node.FindDeep(name) ?? throw new InvalidOperationException($"no {name} on the screen"));

    /// <summary>Steps past the intro of the first play.</summary>
    public void PastIntro() => Host.StepSeconds(GameCommon.IntroSeconds + 0.1f);

    public StandInResultPop? Result => GameFixture.Shown(p => p.m_popupResultPop)?.GetComponent<StandInResultPop>();

    public StandInFailedPop? Failed => GameFixture.Shown(p => p.m_popupFailedPop)?.GetComponent<StandInFailedPop>();

    /// <summary>How many tweens, calls and routines run in the whole host.</summary>
    public int HostJobs => Host.Tweens.ActiveCount;

    /// <summary>
    /// Opens the built game <paramref name="open"/> (<c>game:mosquito</c>) with the stand-in result and
    /// failure popups; <paramref name="draws"/> moves the host's random on first, for another play of the same game.
    /// </summary>
    public static GameFixture OpenGame(string open, int draws = 0, LaunchOptions? options = null, Func<IRenderBackend>? renderer = null) => GameFixture.Start(new GameFixture.Settings
    {
        Open = open,
        Options = options ?? new LaunchOptions(),
        Renderer = renderer,
        Before = host =>
        {
            for (int i = 0; i < draws; i++) host.Random.Next();
            RegisterStandInEndPopups();
        },
    });

    /// <summary>Registers stand-in result (and, unless <paramref name="failure"/> is false, failure) popups whose replay button replays the game; call it from a fixture's Before.</summary>
    public static void RegisterStandInEndPopups(bool failure = true)
    {
        GameFixture.RegisterPopup(nameof(PopupController.m_popupResultPop), () => StandInPop<StandInResultPop>("PopupResultPop"));
        if (failure) GameFixture.RegisterPopup(nameof(PopupController.m_popupFailedPop), () => StandInPop<StandInFailedPop>("PopupFailedPop"));
    }

    static Node StandInPop<T>(string name) where T : PopupCommon, new()
    {
        var node = new Node(name);
        node.Stretch();
        node.AddComponent<Image>().RaycastTarget = true;
        var pop = node.AddComponent<T>();
        UiKit.RoundButton(node, "ButtonReplay", "yellow", "replay", new System.Numerics.Vector2(0, -300)).OnClick.AddListener(() =>
        {
            pop.Close(false);
            (pop as IStandInPop)!.Replay?.Invoke();
        });
        return node;
    }

    public void Dispose() => Fixture.Dispose();
}

/// <summary>A stand-in popup's replay, run by its replay button.</summary>
public interface IStandInPop
{
    Action? Replay { get; }
}

public sealed class StandInResultPop : PopupCommon, IPopupResultPop, IStandInPop
{
    public int Score = -1;
    public Action? Replay { get; private set; }
    public Node? CurrentGame;

    public void SetCurrentGame(Node currentGame, int score, IReadOnlyList<int> scores, Action? endGameAction, Action replay)
    {
        CurrentGame = currentGame;
        Score = score;
        Replay = replay;
    }
}

public sealed class StandInFailedPop : PopupCommon, IPopupFailedPop, IStandInPop
{
    public Action? Replay { get; private set; }
    public Node? CurrentGame;

    public void SetCurrentGame(Node currentGame, Action? endGameAction, Action replay)
    {
        CurrentGame = currentGame;
        Replay = replay;
    }
}
