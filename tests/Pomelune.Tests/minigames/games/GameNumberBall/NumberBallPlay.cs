using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameNumberBall;

/// <summary>
/// A play of the number ball game opened with <c>--open game:number-ball</c>, with stand-in
/// result and failure popups that record what they were handed.
/// </summary>
public sealed class NumberBallPlay : GamePlay<Pomelune.GameNumberBall>
{
    NumberBallPlay(GameFixture fixture) : base(fixture, 20)
    {
    }

    /// <summary>Opens the game; with <paramref name="autoplay"/> its autoplayer plays it; <paramref name="draws"/> moves the host's random on first, for another play.</summary>
    public static NumberBallPlay Start(bool autoplay = false, int draws = 0, Func<IRenderBackend>? renderer = null) =>
        new(GameOpen.Start("game:number-ball", draws, new LaunchOptions { AutoPlay = autoplay }, renderer));

    /// <summary>The balls on the board, in the order they were placed.</summary>
    public IReadOnlyList<NumberBall> Balls => Game.m_numberBallParent!.Children.Select(n => n.GetComponent<NumberBall>()!).ToList();

    /// <summary>The ball bearing <paramref name="number"/>.</summary>
    public NumberBall Ball(int number) => Balls.Single(b => b.GetNumber() == number);

    /// <summary>The numbers on the board from the smallest up.</summary>
    public IReadOnlyList<int> Ascending => Balls.Select(b => b.GetNumber()).Order().ToList();

    /// <summary>Taps the ball bearing <paramref name="number"/> at its centre.</summary>
    public void Tap(int number) => Fixture.Tap(Ball(number).Node);

    /// <summary>Steps until a stage's stopwatch runs, its balls waiting for taps.</summary>
    public void AwaitStage() =>
        Assert.True(Host.StepUntil(() => Game.m_coTimer != null && Game.IsPlaying && Balls.Count > 0, 60 * 5), "no stage waits for taps");

    /// <summary>Taps this stage's balls in order and waits for the next stage; false once the play is won.</summary>
    public bool ClearStage()
    {
        AwaitStage();
        int stage = Game.m_playCount;
        foreach (int number in Ascending) Tap(number);
        Assert.Equal(stage + 1, Game.m_playCount);
        if (Game.m_playCount == Game.m_maxPlayCount) return false;
        AwaitStage();
        return true;
    }
}
