namespace Pomelune.Tests.minigames.games.GameCorrectFlag;

/// <summary>The flag game's autoplayer against the thresholds chosen from its measured plays.</summary>
public sealed class GameCorrectFlagAutoPlayerTests
{
    /// <summary>One autoplayed play at <paramref name="reaction"/> seconds per press: the result score, or null when it was lost.</summary>
    static int? Play(float reaction, float mistakes, int draws)
    {
        using var play = FlagPlay.Start(new LaunchOptions { AutoPlay = true }, draws: draws);
        return AutoPlays.Score(play.Fixture, FlagPlay.Index, reaction, mistakes);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(13)]
    public void An_expert_play_reaches_the_top_rank(int draws) => Assert.Equal(6, AutoPlays.RankOf(FlagPlay.Index, Play(0.25f, 0, draws)!.Value));

    [Theory]
    [InlineData(2)]
    [InlineData(9)]
    public void A_slow_play_reaches_a_low_rank(int draws) => Assert.InRange(AutoPlays.RankOf(FlagPlay.Index, Play(1.0f, 0, draws)!.Value), 0, 2);

    [Fact]
    public void A_play_with_a_wrong_press_is_lost() => Assert.Null(Play(0.4f, 1f, 3));

    [Fact]
    public void The_thresholds_fall_from_rank_0_to_rank_6()
    {
        Assert.True(GameRegistry.All[FlagPlay.Index].LowerIsBetter);
        Assert.True(AutoPlays.ThresholdsRun(FlagPlay.Index));
    }
}
