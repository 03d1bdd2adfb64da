namespace Pomelune.Tests.minigames.games.GameCatJump;

/// <summary>The cat jump's autoplayer against the thresholds chosen from its measured plays.</summary>
public sealed class GameCatJumpAutoPlayerTests
{
    /// <summary>One autoplayed play at <paramref name="reaction"/> seconds per press: the result score, or null when the cat fell.</summary>
    static int? Play(float reaction, int seed, float mistakes = 0)
    {
        using var play = CatJumpPlay.Start(new LaunchOptions { AutoPlay = true }, draws: seed);
        return AutoPlays.Score(play.Fixture, CatJumpPlay.Index, reaction, mistakes, seconds: 300);
    }

    static int RankOf(int? score)
    {
        Assert.NotNull(score);
        return AutoPlays.RankOf(CatJumpPlay.Index, score!.Value);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    [InlineData(15)]
    public void An_expert_play_reaches_the_top_rank(int draws) => Assert.Equal(6, RankOf(Play(0.25f, draws)));

    [Theory]
    [InlineData(2)]
    [InlineData(9)]
    public void A_slow_play_reaches_a_low_rank(int draws) => Assert.InRange(RankOf(Play(0.85f, draws)), 0, 2);

    [Fact]
    public void Mistakes_press_the_wrong_side_and_only_slow_the_climb()
    {
        var careful = Play(0.3f, 4);
        var clumsy = Play(0.3f, 4, mistakes: 0.3f);
        Assert.NotNull(clumsy);
        Assert.True(clumsy > careful, $"{clumsy} ms with mistakes, {careful} ms without");
    }

    [Fact]
    public void The_thresholds_fall_from_rank_0_to_rank_6()
    {
        Assert.True(GameRegistry.All[CatJumpPlay.Index] is { IsBuilt: true, LowerIsBetter: true });
        Assert.True(AutoPlays.ThresholdsRun(CatJumpPlay.Index));
    }
}
