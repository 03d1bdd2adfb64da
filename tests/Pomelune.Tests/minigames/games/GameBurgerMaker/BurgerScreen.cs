using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameBurgerMaker;

/// <summary>
/// A play of the burger maker opened with <c>--open game:burger-maker</c>, with stand-in result
/// and failure popups that record what they were handed, and presses on its real buttons.
/// </summary>
public sealed class BurgerScreen : IDisposable
{
    public const int Index = 1;

    public GameFixture Fixture { get; }

    BurgerScreen(GameFixture fixture) => Fixture = fixture;

    /// <summary>Opens the game; <paramref name="draws"/> numbers are first drawn from the host's random, so each count plays other burgers.</summary>
    public static BurgerScreen Start(LaunchOptions? options = null, Func<IRenderBackend>? renderer = null, int draws = 0) => new(GameFixture.Start(new GameFixture.Settings
    {
        Open = "game:burger-maker",
        Options = options ?? new LaunchOptions(),
        Renderer = renderer,
        Before = host =>
        {
            for (int i = 0; i < draws; i++) host.Random.Next();
            GameDriver.RegisterStandInEndPopups();
        },
    }));

    public HeadlessHost Host => Fixture.Host;

    public Pomelune.GameBurgerMaker Game => PanelGame.Instance!.HolderOf(Index)!.Screen as Pomelune.GameBurgerMaker
        ?? throw new InvalidOperationException("the burger maker is not on screen");

    public StandInResultPop? Result => GameFixture.Shown(p => p.m_popupResultPop)?.GetComponent<StandInResultPop>();

    public StandInFailedPop? Failed => GameFixture.Shown(p => p.m_popupFailedPop)?.GetComponent<StandInFailedPop>();

    /// <summary>The parts on the player's burger, bottom bun first.</summary>
    public int StackCount => Live(Game.m_burgerParent!);

    /// <summary>The parts of the example burger on the ticket.</summary>
    public int ExampleCount => Live(Game.m_burgerExParent!);

    /// <summary>The layer the example asks for next.</summary>
    public int Next => Game.m_burgerNumberList[Game.m_clickCount];

    /// <summary>Presses game button <paramref name="number"/> at its centre.</summary>
    public void Press(int number) => Host.Click(Game.Node.FindDeep("ButtonBurger" + number)!);

    public void PastIntro() => Host.StepSeconds(GameCommon.IntroSeconds + 0.1f);

    /// <summary>Presses the rest of the current burger in the example's order, top bun included.</summary>
    public void Finish()
    {
        while (!Game.m_isFinishing && !Game.m_isGameOver) Press(Next);
    }

    /// <summary>Steps until the next burger is on the counter (or the play ended).</summary>
    public void AwaitNextBurger() => Assert.True(Host.StepUntil(() => !Game.m_isFinishing || Game.m_isGameSuccess, 120));

    /// <summary>Adds exactly <paramref name="milliseconds"/> to the stopwatch; later frames add nothing.</summary>
    public void AddMilliseconds(int milliseconds) => StopwatchSteps.Add(Host, milliseconds);

    /// <summary>The rank a score earns against lower-is-better thresholds: the last index whose threshold is at or above it.</summary>
    public static int RankOf(int score, IReadOnlyList<int> scores)
    {
        int rank = 0;
        for (int i = 0; i < scores.Count; i++)
        {
            if (scores[i] >= score) rank = i;
        }
        return rank;
    }

    static int Live(Node parent) => parent.Children.Count(c => !c.IsDestroyPending && !c.IsDestroyed);

    public void Dispose() => Fixture.Dispose();
}
