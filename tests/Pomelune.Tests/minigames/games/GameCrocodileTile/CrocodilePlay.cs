using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameCrocodileTile;

/// <summary>
/// A play of the crocodile game opened with <c>--open game:crocodile</c>, with a stand-in result
/// popup that records the score, and steps on its real lane buttons.
/// </summary>
public sealed class CrocodilePlay : GamePlay<Pomelune.GameCrocodileTile>
{
    public const int Index = 8;

    CrocodilePlay(GameFixture fixture) : base(fixture, Index, 0.05f, 6)
    {
    }

    /// <summary>Opens the game; <paramref name="draws"/> numbers are first drawn from the host's random, so each count makes other rows.</summary>
    public static CrocodilePlay Start(LaunchOptions? options = null, Func<IRenderBackend>? renderer = null, int draws = 0) => new(GameOpen.Start("game:crocodile", draws, options, renderer));

    /// <summary>The lane of the next row's pad.</summary>
    public int Next => Game.m_tileList[Game.m_clickCount];

    /// <summary>A crocodile's lane in the next row.</summary>
    public int Crocodile => (Next + 1) % 3;

    /// <summary>Presses lane button <paramref name="lane"/> at its centre (two frames).</summary>
    public void Press(int lane) => Host.Click(Game.Node.FindDeep("ButtonLane" + lane)!);

    /// <summary>Steps on the next row's pad.</summary>
    public void StepRight() => Press(Next);

    /// <summary>The rows on the river, lowest first.</summary>
    public IReadOnlyList<Node> Rows => Game.m_tileParent!.Children.Where(r => !r.IsDestroyPending).ToList();

    /// <summary>The rows' heights, lowest first.</summary>
    public IEnumerable<float> RowYs => Rows.Select(r => r.AnchoredPosition.Y);
}
