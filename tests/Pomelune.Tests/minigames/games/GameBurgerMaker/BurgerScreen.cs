using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameBurgerMaker;

/// <summary>A play of the burger maker, with presses on its real buttons and readings of both burgers.</summary>
public sealed class BurgerScreen : GamePlay<Pomelune.GameBurgerMaker>
{
    public const int Index = 1;

    BurgerScreen(GameFixture fixture) : base(fixture, Index)
    {
    }

    /// <summary>Opens the game; <paramref name="draws"/> numbers are first drawn from the host's random, so each count plays other burgers.</summary>
    public static BurgerScreen Start(LaunchOptions? options = null, Func<IRenderBackend>? renderer = null, int draws = 0) => new(GameOpen.Start(GameRegistry.All[Index].OpenName, draws, options, renderer));

    /// <summary>The parts on the player's burger, bottom bun first.</summary>
    public int StackCount => Live(Game.m_burgerParent!);

    /// <summary>The parts of the example burger on the ticket.</summary>
    public int ExampleCount => Live(Game.m_burgerExParent!);

    /// <summary>The layer the example asks for next.</summary>
    public int Next => Game.m_burgerNumberList[Game.m_clickCount];

    /// <summary>Presses game button <paramref name="number"/> at its centre.</summary>
    public void Press(int number) => Host.Click(Game.Node.FindDeep("ButtonBurger" + number)!);

    /// <summary>Presses the rest of the current burger in the example's order, top bun included.</summary>
    public void Finish()
    {
        while (!Game.m_isFinishing && !Game.m_isGameOver) Press(Next);
    }

    /// <summary>Steps until the next burger is on the counter (or the play ended).</summary>
    public void AwaitNextBurger() => Assert.True(Host.StepUntil(() => !Game.m_isFinishing || Game.m_isGameSuccess, 120));

    /// <summary>Adds exactly <paramref name="milliseconds"/> to the stopwatch; later frames add nothing.</summary>
    public void AddMilliseconds(int milliseconds) => Host.AddMilliseconds(milliseconds);

    static int Live(Node parent) => parent.Children.Count(c => !c.IsDestroyPending && !c.IsDestroyed);
}
