using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameFrogJump;

/// <summary>
/// A play of the frog jump opened with <c>--open game:frog-jump</c>, with stand-in result and
/// failure popups that record what they were handed (or the game's own popups).
/// </summary>
public sealed class FrogJumpPlay : GamePlay<Pomelune.GameFrogJump>
{
    FrogJumpPlay(GameFixture fixture) : base(fixture, 15, 0.05f)
    {
    }

    /// <summary>
    /// Opens the game; <paramref name="draws"/> moves the host's random on first, for another river;
    /// without <paramref name="standIns"/> the game's own result and failure popups open.
    /// </summary>
    public static FrogJumpPlay Start(int draws = 0, LaunchOptions? options = null, bool standIns = true, Func<IRenderBackend>? renderer = null) =>
        new(GameOpen.Start("game:frog-jump", draws, options, renderer, standIns ? StandIns.Both : StandIns.None));

    /// <summary>The leaves in river order, the starting one first.</summary>
    public IReadOnlyList<Node> Leaves => Game.m_leafParent!.Children.Where(c => c.Name == "Leaf").ToList();

    /// <summary>The rocks in the river.</summary>
    public IReadOnlyList<Node> Rocks => Game.m_leafParent!.Children.Where(c => c.Name == "Rock").ToList();

    /// <summary>The lane of the next leaf.</summary>
    public int Next => Game.m_leafNumbers[Game.m_clickCount];

    /// <summary>A lane other than the next leaf's.</summary>
    public int Wrong => (Next + 1) % 3;

    public Node Frog => Game.m_frog!;

    /// <summary>The stopwatch the player reads.</summary>
    public string Timer => Game.m_textTimer!.Text;

    /// <summary>Presses the button of <paramref name="lane"/> at its centre.</summary>
    public void Press(int lane) => Host.Click(Game.Node.FindDeep("ButtonLane" + lane)!);

    /// <summary>Presses the next leaf's lane <paramref name="hops"/> times, a fifth of a second apart.</summary>
    public void HopRight(int hops)
    {
        for (int i = 0; i < hops; i++)
        {
            Press(Next);
            Host.StepSeconds(0.2f);
        }
    }

    /// <summary>Checks the settled frog sits on the leaf it reached, in its resting look.</summary>
    public void AssertOnLeaf()
    {
        var leaf = Leaves[Game.m_clickCount];
        Assert.Equal(leaf.AnchoredPosition.X, Frog.AnchoredPosition.X, 2);
        Assert.Equal(leaf.AnchoredPosition.Y, Frog.AnchoredPosition.Y, 2);
        Assert.True(Game.m_frogNormal!.ActiveSelf);
        Assert.False(Game.m_frogJump!.ActiveSelf);
        Assert.Equal(Vector3.One, Frog.LocalScale);
    }
}
