using Pomelune.Engine;

namespace Pomelune.Tests.minigames;

/// <summary>
/// A play of <see cref="TestGame"/> standing in as game 0, opened with <c>--open game:0</c>, with
/// stand-in result and failure popups that record what they were handed.
/// </summary>
public sealed class GameDriver : GamePlay<TestGame>
{
    public static readonly int[] Ascending = [10, 20, 30, 40, 50, 60, 70];
    public static readonly int[] Descending = [7000, 6000, 5000, 4000, 3000, 2000, 1000];

    GameDriver(GameFixture fixture) : base(fixture, 0)
    {
    }

    /// <summary>Opens the test game; without <paramref name="timer"/> its screen has no timer label.</summary>
    public static GameDriver Start(bool timer = true, int[]? scores = null, bool resultPopups = true, Action<HeadlessHost>? before = null, LaunchOptions? options = null, Func<IRenderBackend>? renderer = null)
    {
        var fixture = GameOpen.Start("game:0", options: options, renderer: renderer, standIns: resultPopups ? StandIns.Both : StandIns.None, before: host =>
        {
            PanelGameLayout.UseStandIn(TestGame.Entry(scores ?? Ascending, false, timer) with { AutoPlayer = typeof(TestAutoPlayer) });
            before?.Invoke(host);
        });
        if (!resultPopups) WithoutResultPopups();
        return new GameDriver(fixture);
    }

    /// <summary>Drops the result and failure holders, as in a build without those popups.</summary>
    static void WithoutResultPopups()
    {
        var popups = PopupController.Instance!;
        popups.m_popupResultPop?.Destroy();
        popups.m_popupFailedPop?.Destroy();
        popups.m_popupResultPop = null;
        popups.m_popupFailedPop = null;
    }

    public Node Holder => PanelGame.Instance!.HolderOf(0)!.Node;

    /// <summary>Presses the node named <paramref name="name"/> on the game screen (down and up at its centre).</summary>
    public void Press(string name) => Host.Click(Game.Node.FindDeep(name) ?? throw new InvalidOperationException($"no {name} on the screen"));

    /// <summary>How many tweens, calls and routines run in the whole host.</summary>
    public int HostJobs => Host.Tweens.ActiveCount;
}
