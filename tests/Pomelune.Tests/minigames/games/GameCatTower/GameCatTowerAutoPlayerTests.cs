namespace Pomelune.Tests.minigames.games.GameCatTower;

/// <summary>The cat tower's autoplayer against the thresholds chosen from its measured plays.</summary>
public sealed class GameCatTowerAutoPlayerTests
{
    /// <summary>One autoplayed play at <paramref name="reaction"/> seconds per press: the result score, or null when it was lost.</summary>
    static int? Play(float reaction, float mistakes, int seed)
    {
        using var play = CatTowerPlay.Start(new LaunchOptions { AutoPlay = true }, draws: seed);
        return AutoPlays.Score(play.Fixture, CatTowerPlay.Index, reaction, mistakes, seconds: 300);
    }

    static int RankOf(int? score)
    {
        Assert.NotNull(score);
        return AutoPlays.RankOf(CatTowerPlay.Index, score!.Value);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    [InlineData(15)]
    public void An_expert_play_reaches_the_top_rank(int draws) => Assert.Equal(6, RankOf(Play(0.25f, 0, draws)));

    [Theory]
    [InlineData(2)]
    [InlineData(9)]
    public void A_slow_play_reaches_a_low_rank(int draws) => Assert.InRange(RankOf(Play(1.0f, 0, draws)), 0, 2);

    [Fact]
    public void A_play_with_a_wrong_press_is_lost() => Assert.Null(Play(0.4f, 1f, 3));

    [Fact]
    public void The_thresholds_fall_from_rank_0_to_rank_6()
    {
        Assert.True(GameRegistry.All[CatTowerPlay.Index] is { IsBuilt: true, LowerIsBetter: true });
        Assert.True(AutoPlays.ThresholdsRun(CatTowerPlay.Index));
    }
}
