using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameNumberBomb;

/// <summary>
/// A play of the number bomb game opened with <c>--open game:number-bomb</c>, with stand-in
/// result and failure popups that record what they were handed.
/// </summary>
public sealed class NumberBombPlay : GamePlay<Pomelune.GameNumberBomb>
{
    static readonly Key[] Letters = [Key.Q, Key.W, Key.E];

    NumberBombPlay(GameFixture fixture) : base(fixture, 21)
    {
    }

    /// <summary>Opens the game; with <paramref name="autoplay"/> its autoplayer plays it; <paramref name="draws"/> moves the host's random on first, for another deal.</summary>
    public static NumberBombPlay Start(bool autoplay = false, int draws = 0, Func<IRenderBackend>? renderer = null) =>
        new(GameOpen.Start("game:number-bomb", draws, new LaunchOptions { AutoPlay = autoplay }, renderer));

    /// <summary>The tray of column <paramref name="column"/>: the node a tap on the column lands on.</summary>
    public Node Tray(int column) => Game.Node.FindDeep("Column" + column) ?? throw new InvalidOperationException($"no column {column}");

    /// <summary>The bombs of column <paramref name="column"/>, the bottom one first.</summary>
    public IReadOnlyList<NumberBomb> Bombs(int column) =>
        Game.m_bombParetns[column].Children.Select(n => n.GetComponent<NumberBomb>()).OfType<NumberBomb>().ToList();

    /// <summary>The numbers column <paramref name="column"/> shows, from the bottom up.</summary>
    public IReadOnlyList<int> Shown(int column) => Bombs(column).Select(b => b.GetNumber()).ToList();

    /// <summary>The column whose bottom bomb bears the next number.</summary>
    public int NextColumn => Enumerable.Range(0, 3).Single(c => Shown(c).FirstOrDefault() == Game.m_clickCount + 1);

    /// <summary>A column without the next number at its bottom.</summary>
    public int WrongColumn => Enumerable.Range(0, 3).First(c => c != NextColumn);

    /// <summary>Taps column <paramref name="column"/> at its tray's centre.</summary>
    public void Tap(int column) => Fixture.Tap(Tray(column));

    /// <summary>Presses the letter key of column <paramref name="column"/>.</summary>
    public void PressKey(int column) => Host.PressKey(Letters[column]);

    /// <summary>Steps past the intro until the stopwatch runs.</summary>
    public void AwaitPlay() => Assert.True(Host.StepUntil(() => Game.m_coTimer != null && Game.IsPlaying, 60 * 5), "the play did not start");
}
