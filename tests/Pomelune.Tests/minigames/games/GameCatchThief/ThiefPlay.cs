using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameCatchThief;

/// <summary>
/// A play of catch the thief opened with <c>--open game:thief</c>, with stand-in result and
/// failure popups that record what they were handed.
/// </summary>
public sealed class ThiefPlay : GamePlay<Pomelune.GameCatchThief>
{
    ThiefPlay(GameFixture fixture) : base(fixture, 4, 0.05f, 15)
    {
    }

    /// <summary>Opens the game; <paramref name="draws"/> moves the host's random on first, for another play of the same game.</summary>
    public static ThiefPlay Start(int draws = 0, LaunchOptions? options = null, Func<IRenderBackend>? renderer = null) =>
        new(GameOpen.Start("game:thief", draws, options, renderer));

    /// <summary>The hits the player reads.</summary>
    public string Hits => Game.m_textClickPoint!.Text;

    /// <summary>The time left the player reads.</summary>
    public string TimeLeft => Game.m_textTimer!.Text;

    /// <summary>The hole the thief peeks out of, or −1.</summary>
    public int ThiefHole => Array.FindIndex(Game.m_thief, t => t.ActiveSelf);

    /// <summary>A hole the thief is not in.</summary>
    public int EmptyHole => (ThiefHole + 1) % 3;

    /// <summary>The miss labels over hole <paramref name="hole"/>.</summary>
    public IEnumerable<Node> Misses(int hole) => Game.m_thief[hole].Parent!.Children.Where(c => c.Name.StartsWith("TextMiss", StringComparison.Ordinal));

    /// <summary>Presses hole <paramref name="hole"/>'s button at its centre (down and up).</summary>
    public void Bonk(int hole) => Host.Click(Game.Node.FindDeep("ButtonHole" + hole)!);
}
