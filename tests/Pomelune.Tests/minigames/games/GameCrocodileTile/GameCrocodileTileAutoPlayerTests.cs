namespace Pomelune.Tests.minigames.games.GameCrocodileTile;

/// <summary>The crocodile game's autoplayer against the thresholds chosen from its measured plays.</summary>
public sealed class GameCrocodileTileAutoPlayerTests
{
    static int Play(float reaction, float mistakes, int draws)
    {
        using var play = CrocodilePlay.Start(new LaunchOptions { AutoPlay = true }, draws: draws);
        return AutoPlays.Score(play.Fixture, CrocodilePlay.Index, reaction, mistakes)!.Value;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(13)]
    public void An_expert_play_reaches_the_top_rank(int draws) => Assert.Equal(6, AutoPlays.RankOf(CrocodilePlay.Index, Play(0.25f, 0, draws)));

    [Theory]
    [InlineData(2)]
    [InlineData(9)]
    public void A_slow_play_reaches_a_low_rank(int draws) => Assert.InRange(AutoPlays.RankOf(CrocodilePlay.Index, Play(1.0f, 0, draws)), 0, 2);

    [Fact]
    public void A_play_whose_every_step_is_a_mistake_scores_nothing() => Assert.Equal(0, Play(0.4f, 1f, 3));

    [Fact]
    public void The_thresholds_rise_from_rank_0_to_rank_6()
    {
        Assert.False(GameRegistry.All[CrocodilePlay.Index].LowerIsBetter);
        Assert.True(AutoPlays.ThresholdsRun(CrocodilePlay.Index));
    }
}
