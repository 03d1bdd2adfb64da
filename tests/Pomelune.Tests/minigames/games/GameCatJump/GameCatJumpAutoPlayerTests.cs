namespace Pomelune.Tests.minigames.games.GameCatJump;

/// <summary>The cat jump's autoplayer against the thresholds chosen from its measured plays.</summary>
public sealed class GameCatJumpAutoPlayerTests
{
    /// <summary>One autoplayed play at <paramref name="reaction"/> seconds per press: the result score, or null when the cat fell.</summary>
    public static int? Play(float reaction, float mistakes, int seed)
    {
        using var play = CatJumpPlay.Start(new LaunchOptions { AutoPlay = true }, draws: seed);
        var auto = play.Game.Node.GetComponent<GameCatJumpAutoPlayer>()!;
        auto.m_reactionTime = reaction;
        auto.m_mistakeRate = mistakes;
        Assert.True(play.Host.StepUntil(() => play.Result != null || play.Failed != null, 60 * 300));
        return play.Result?.Score;
    }

    static IReadOnlyList<int> Thresholds => GameRegistry.All[CatJumpPlay.Index].Scores;

    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    [InlineData(15)]
    public void An_expert_play_reaches_the_top_rank(int draws)
    {
        var score = Play(0.25f, 0, draws);
        Assert.NotNull(score);
        Assert.Equal(6, GameSteps.RankOfTime(score!.Value, Thresholds));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(9)]
    public void A_slow_play_reaches_a_low_rank(int draws)
    {
        var score = Play(0.85f, 0, draws);
        Assert.NotNull(score);
        Assert.InRange(GameSteps.RankOfTime(score!.Value, Thresholds), 0, 2);
    }

    [Fact]
    public void The_thresholds_fall_from_rank_0_to_rank_6()
    {
        Assert.True(GameRegistry.All[CatJumpPlay.Index].LowerIsBetter);
        Assert.Equal(Thresholds.OrderDescending(), Thresholds);
        Assert.Equal(7, Thresholds.Distinct().Count());
    }
}
