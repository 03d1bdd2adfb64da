namespace Pomelune.Tests.minigames.games.GameEatAcorn;

/// <summary>The thresholds against the autoplayer: an expert reaches the top rank, a slow player a low one.</summary>
public class GameEatAcornAutoPlayerTests
{
    static readonly IReadOnlyList<int> Scores = GameRegistry.All[11].Scores;

    /// <summary>The rank a count earns: the highest threshold it reaches, or −1 below them all.</summary>
    static int RankOf(int score) => Enumerable.Range(0, Scores.Count).LastOrDefault(r => score >= Scores[r], -1);

    public static int AutoPlay(float reactionTime, float mistakeRate, int draws)
    {
        using var play = AcornPlay.Start(draws: draws, options: new LaunchOptions { AutoPlay = true });
        var auto = play.Game.Node.GetComponent<GameEatAcornAutoPlayer>()!;
        auto.m_reactionTime = reactionTime;
        auto.m_mistakeRate = mistakeRate;
        return play.WaitForResult(600).Score;
    }

    [Fact]
    public void The_thresholds_rise_a_higher_count_is_better()
    {
        Assert.False(GameRegistry.All[11].LowerIsBetter);
        Assert.Equal(7, Scores.Count);
        Assert.All(Scores.Zip(Scores.Skip(1)), p => Assert.True(p.First < p.Second));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(909)]
    public void An_expert_reaches_the_top_rank(int draws) => Assert.Equal(6, RankOf(AutoPlay(0.25f, 0f, draws)));

    [Theory]
    [InlineData(0)]
    [InlineData(505)]
    public void A_slow_player_reaches_a_low_rank(int draws) => Assert.InRange(RankOf(AutoPlay(1f, 0.15f, draws)), -1, 2);
}
