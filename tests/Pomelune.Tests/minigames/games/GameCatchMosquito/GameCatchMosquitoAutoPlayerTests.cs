namespace Pomelune.Tests.minigames.games.GameCatchMosquito;

/// <summary>The thresholds against the autoplayer: an expert reaches the top rank, a slow player a low one.</summary>
public class GameCatchMosquitoAutoPlayerTests
{
    static readonly IReadOnlyList<int> Scores = GameRegistry.All[3].Scores;

    /// <summary>The rank the result popup gives a score.</summary>
    static int RankOf(int score) => PopupResultPop.RankOf(score, Scores);

    static int AutoPlay(float reactionTime, int draws)
    {
        using var play = MosquitoPlay.Start(draws: draws, options: new LaunchOptions { AutoPlay = true });
        var auto = play.Game.Node.GetComponent<GameCatchMosquitoAutoPlayer>()!;
        auto.m_reactionTime = reactionTime;
        auto.m_mistakeRate = 0;
        Assert.True(play.Host.StepUntil(() => play.Result != null, 60 * 25), "the play did not end in the result");
        return play.Result!.Score;
    }

    [Fact]
    public void The_thresholds_rise_a_higher_score_is_better()
    {
        Assert.False(GameRegistry.All[3].LowerIsBetter);
        Assert.Equal(7, Scores.Count);
        Assert.All(Scores.Zip(Scores.Skip(1)), p => Assert.True(p.First < p.Second));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void An_expert_reaches_the_top_rank(int draws) => Assert.Equal(6, RankOf(AutoPlay(0.25f, draws)));

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void A_slow_player_reaches_a_low_rank(int draws) => Assert.InRange(RankOf(AutoPlay(1f, draws)), 0, 2);

    [Fact]
    public void An_autoplayer_that_always_errs_loses_on_the_first_fairy()
    {
        using var play = MosquitoPlay.Start(options: new LaunchOptions { AutoPlay = true });
        play.Game.Node.GetComponent<GameCatchMosquitoAutoPlayer>()!.m_mistakeRate = 1;
        Assert.True(play.Host.StepUntil(() => play.Failed != null, 60 * 25));
        Assert.Equal(play.Game.m_flyList.FindIndex(k => k >= Pomelune.GameCatchMosquito.FairyFromLeft), play.Game.m_playCount);
    }
}
