namespace Pomelune.Tests.minigames.games.GameCatchThief;

/// <summary>The thresholds against the autoplayer: an expert reaches the top rank, a slow player a low one, no bonks none.</summary>
public class GameCatchThiefAutoPlayerTests
{
    static readonly IReadOnlyList<int> Scores = GameRegistry.All[4].Scores;

    /// <summary>The rank the result popup gives a score.</summary>
    static int RankOf(int score) => PopupResultPop.RankOf(score, Scores);

    static int AutoPlay(float reactionTime, float mistakeRate, int draws)
    {
        using var play = ThiefPlay.Start(draws: draws, options: new LaunchOptions { AutoPlay = true });
        var auto = play.Game.Node.GetComponent<GameCatchThiefAutoPlayer>()!;
        auto.m_reactionTime = reactionTime;
        auto.m_mistakeRate = mistakeRate;
        return play.WaitForResult().Score;
    }

    [Fact]
    public void The_thresholds_rise_a_higher_score_is_better()
    {
        Assert.False(GameRegistry.All[4].LowerIsBetter);
        Assert.Equal(7, Scores.Count);
        Assert.All(Scores.Zip(Scores.Skip(1)), p => Assert.True(p.First < p.Second));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void An_expert_reaches_the_top_rank(int draws) => Assert.Equal(6, RankOf(AutoPlay(0.25f, 0f, draws)));

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void A_slow_player_reaches_a_low_rank(int draws) => Assert.InRange(RankOf(AutoPlay(1f, 0.1f, draws)), 0, 2);

    [Fact]
    public void A_play_without_a_bonk_ends_in_the_result_with_zero_below_every_rank()
    {
        using var play = ThiefPlay.Start();
        var result = play.WaitForResult();
        Assert.Equal(0, result.Score);
        Assert.True(result.Score < Scores[0]);
    }
}
