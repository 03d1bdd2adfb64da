using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameMashMellow;

/// <summary>A play of the marshmallow game, with presses on its real stack buttons and keys, and readings of the order board and the stacks.</summary>
public sealed class MashMellowPlay : GamePlay<Pomelune.GameMashMellow>
{
    public const int Index = 18;

    static readonly Key[] Letters = [Key.Q, Key.W, Key.E];

    MashMellowPlay(GameFixture fixture) : base(fixture, Index)
    {
    }

    /// <summary>Opens the game; with <paramref name="autoplay"/> its autoplayer plays it; <paramref name="draws"/> moves the host's random on first, for other orders.</summary>
    public static MashMellowPlay Start(bool autoplay = false, int draws = 0, Func<IRenderBackend>? renderer = null) =>
        new(GameOpen.Start(GameRegistry.All[Index].OpenName, draws, new LaunchOptions { AutoPlay = autoplay }, renderer));

    /// <summary>The order: marshmallows asked for on each stack.</summary>
    public IReadOnlyList<int> Targets => Game.m_readyMarshMallowCount;

    /// <summary>The marshmallows of player stack <paramref name="stack"/>, bottom first.</summary>
    public IReadOnlyList<Node> Pieces(int stack) => Game.m_marshMallowParent[stack].Children.Where(c => !c.IsDestroyPending).ToList();

    /// <summary>How many pictures the order board shows on its stack <paramref name="stack"/>.</summary>
    public int BoardShows(int stack) => Game.m_readyMarshMallowParent[stack].Children.Count(c => c.ActiveSelf);

    /// <summary>Presses stack <paramref name="stack"/>'s button at its centre (down and up, two frames).</summary>
    public void Press(int stack) => Host.Click(Game.Node.FindDeep("ButtonStack" + stack)!);

    /// <summary>Presses the letter keys of <paramref name="stacks"/> all in one frame.</summary>
    public void Keys(params int[] stacks)
    {
        foreach (int s in stacks) Host.Script.Enqueue(InputEvent.KeyDown(Letters[s]));
        Host.Step();
        foreach (int s in stacks) Host.Script.Enqueue(InputEvent.KeyUp(Letters[s]));
        Host.Step();
    }

    /// <summary>Steps until an order waits for its first marshmallow with the stopwatch running.</summary>
    public void AwaitOrder() =>
        Assert.True(Host.StepUntil(() => Game.m_isInit && Game.IsPlaying && Game.m_marshMallowCount.Sum() == 0, 60 * 5), "no order waits");

    /// <summary>Presses the keys of each stack as often as it is short of the order, one key a press.</summary>
    public void Build()
    {
        for (int s = 0; s < Pomelune.GameMashMellow.Stacks; s++)
            for (int missing = Targets[s] - Game.m_marshMallowCount[s]; missing > 0; missing--) Keys(s);
    }

    /// <summary>Builds the order now waiting and steps until the next one waits; false once the play is won.</summary>
    public bool PassOrder()
    {
        AwaitOrder();
        int order = Game.m_playCount;
        Build();
        Assert.True(Host.StepUntil(() => Game.m_playCount == order + 1, 60 * 2), "the order was not passed");
        if (Game.m_playCount == Game.m_maxPlayCount) return false;
        AwaitOrder();
        return true;
    }
}
