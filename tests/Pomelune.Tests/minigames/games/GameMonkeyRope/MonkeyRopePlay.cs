using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameMonkeyRope;

/// <summary>A play of the monkey rope game, with presses on its real hop buttons and keys, and readings of the course and the rope objects.</summary>
public sealed class MonkeyRopePlay : GamePlay<Pomelune.GameMonkeyRope>
{
    public const int Index = 19;

    MonkeyRopePlay(GameFixture fixture) : base(fixture, Index)
    {
    }

    /// <summary>Opens the game; with <paramref name="autoplay"/> its autoplayer plays it; <paramref name="draws"/> moves the host's random on first, for another course.</summary>
    public static MonkeyRopePlay Start(bool autoplay = false, int draws = 0, Func<IRenderBackend>? renderer = null) =>
        new(GameOpen.Start(GameRegistry.All[Index].OpenName, draws, new LaunchOptions { AutoPlay = autoplay }, renderer));

    /// <summary>Whether the place <paramref name="ahead"/> places in front of the monkey is a rope.</summary>
    public bool RopeAhead(int ahead) => Game.m_ropeList[Game.m_moveIndex + ahead];

    /// <summary>The rope objects still in the row.</summary>
    public IReadOnlyList<Node> Ropes => Game.m_parentRope!.Children.Where(c => !c.IsDestroyPending).ToList();

    /// <summary>Presses hop button <paramref name="number"/> (0 one place, 1 two) at its centre (down and up, two frames).</summary>
    public void Press(int number) => Host.Click(Game.Node.FindDeep(number == Pomelune.GameMonkeyRope.HopOne ? "ButtonHopOne" : "ButtonHopTwo")!);

    /// <summary>Presses <paramref name="keys"/> all in one frame.</summary>
    public void Keys(params Key[] keys)
    {
        foreach (var key in keys) Host.Script.Enqueue(InputEvent.KeyDown(key));
        Host.Step();
        foreach (var key in keys) Host.Script.Enqueue(InputEvent.KeyUp(key));
        Host.Step();
    }

    /// <summary>Steps past the intro until the countdown runs.</summary>
    public void AwaitPlay() => Assert.True(Host.StepUntil(() => Game.m_isInit && Game.IsPlaying, 60 * 4), "the play did not start");

    /// <summary>The hop that lands on a rope, two places when it can.</summary>
    public int SafeHop => RopeAhead(2) ? Pomelune.GameMonkeyRope.HopTwo : Pomelune.GameMonkeyRope.HopOne;

    /// <summary>Hops safely (by key) until <paramref name="done"/> holds; false when time ran out first.</summary>
    public bool HopUntil(Func<bool> done)
    {
        while (!done())
        {
            if (!Game.IsPlaying) return false;
            Keys(SafeHop == Pomelune.GameMonkeyRope.HopTwo ? Key.W : Key.Q);
        }
        return true;
    }
}
