namespace Pomelune.Tests.minigames.games.GameCatJump;

/// <summary>The cat jump's own autoplayer fact (its ranks are measured with every game's in <see cref="GameAutoPlayerTests"/>): its mistakes only slow the climb.</summary>
public sealed class GameCatJumpAutoPlayerTests
{
    /// <summary>One autoplayed play at <paramref name="reaction"/> seconds per press: the result score, or null when it was lost.</summary>
    static int? Play(float reaction, int seed, float mistakes = 0)
    {
        using var play = CatJumpPlay.Start(new LaunchOptions { AutoPlay = true }, draws: seed);
        return AutoPlays.Score(play.Fixture, CatJumpPlay.Index, reaction, mistakes, seconds: 300);
    }

    [Fact]
    public void Mistakes_press_the_wrong_side_and_only_slow_the_climb()
    {
        var careful = Play(0.3f, 4);
        var clumsy = Play(0.3f, 4, mistakes: 0.3f);
        Assert.NotNull(clumsy);
        Assert.True(clumsy > careful, $"{clumsy} ms with mistakes, {careful} ms without");
    }
}
