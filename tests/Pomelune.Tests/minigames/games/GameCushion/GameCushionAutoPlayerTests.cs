namespace Pomelune.Tests.minigames.games.GameCushion;

/// <summary>The thresholds against the autoplayer: an expert reaches the top rank, a slow player a low one.</summary>
public class GameCushionAutoPlayerTests
{
    static readonly IReadOnlyList<int> Scores = GameRegistry.All[10].Scores;

    /// <summary>The rank a time earns: the highest threshold it is within, or −1 slower than them all.</summary>
    static int RankOf(int score) => Enumerable.Range(0, Scores.Count).LastOrDefault(r => score <= Scores[r], -1);

    static (int? Score, bool Lost) AutoPlay(float reactionTime, float mistakeRate, int draws)
    {
        using var play = CushionPlay.Start(draws: draws, options: new LaunchOptions { AutoPlay = true });
        var auto = play.Game.Node.GetComponent<GameCushionAutoPlayer>()!;
        auto.m_reactionTime = reactionTime;
        auto.m_mistakeRate = mistakeRate;
        Assert.True(play.Host.StepUntil(() => play.Result != null || play.Failed != null, 60 * 40));
        return (play.Result?.Score, play.Failed != null);
    }

    [Fact]
    public void The_thresholds_fall_a_quicker_stack_is_better()
    {
        Assert.True(GameRegistry.All[10].LowerIsBetter);
        Assert.Equal(7, Scores.Count);
        Assert.All(Scores.Zip(Scores.Skip(1)), p => Assert.True(p.First > p.Second));
        Assert.True(Scores[0] < Pomelune.GameCushion.TimeLimit);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void An_expert_reaches_the_top_rank(int draws) => Assert.Equal(6, RankOf(AutoPlay(0.25f, 0f, draws).Score!.Value));

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_slow_player_reaches_a_low_rank_or_loses(int draws)
    {
        var (score, lost) = AutoPlay(1f, 0.05f, draws);
        Assert.True(lost || RankOf(score!.Value) <= 1, $"score {score}");
    }

    [Fact]
    public void A_careless_player_presses_a_wrong_button_and_loses()
    {
        var (score, lost) = AutoPlay(0.35f, 0.5f, 0);
        Assert.True(lost);
        Assert.Null(score);
    }
}
