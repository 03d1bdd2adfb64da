namespace Pomelune.Tests.minigames.games.GameFinger;

/// <summary>The finger autoplayer against the registry's thresholds: expert play reaches the top rank, slow play a low one, a mistake loses.</summary>
public class GameFingerAutoPlayerTests
{
    static readonly GameEntry Row = GameRegistry.Find("game:finger")!;

    /// <summary>The rank a time earns: the highest index whose threshold it is at or under, 0 when none.</summary>
    static int Rank(int score) => Enumerable.Range(0, 7).LastOrDefault(i => score <= Row.Scores[i]);

    static FingerPlay AutoPlay(float reaction, float mistakes, int draws)
    {
        var play = FingerPlay.Start(autoplay: true, draws: draws);
        var bot = play.Game.Node.GetComponent<GameFingerAutoPlayer>()!;
        bot.m_reactionTime = reaction;
        bot.m_mistakeRate = mistakes;
        Assert.True(play.Host.StepUntil(() => play.Result != null || play.Failed != null, 60 * 70));
        return play;
    }

    [Fact]
    public void The_row_is_built_with_falling_thresholds_and_the_autoplayer()
    {
        Assert.True(Row.IsBuilt && Row.LowerIsBetter);
        Assert.Equal(13, Row.Index);
        Assert.Equal(typeof(GameFingerAutoPlayer), Row.AutoPlayer);
        Assert.True(Row.Scores.Zip(Row.Scores.Skip(1)).All(p => p.First > p.Second));
        Assert.All(Row.Scores, s => Assert.InRange(s, 1, Pomelune.GameFinger.TimeLimit - 1));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(14)]
    public void An_expert_play_swipes_all_twenty_at_the_top_rank(int draws)
    {
        using var play = AutoPlay(0.25f, 0f, draws);
        Assert.NotNull(play.Result);
        Assert.Equal(20, play.Game.m_dragCount);
        Assert.Equal(6, Rank(play.Result!.Score));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void A_slow_play_wins_at_a_low_rank(int draws)
    {
        using var play = AutoPlay(1.0f, 0f, draws);
        Assert.NotNull(play.Result);
        Assert.InRange(Rank(play.Result!.Score), 0, 2);
    }

    [Fact]
    public void A_play_full_of_mistakes_is_lost_on_the_first_swipe()
    {
        using var play = AutoPlay(0.35f, 1f, 0);
        Assert.NotNull(play.Failed);
        Assert.Null(play.Result);
        Assert.Equal(0, play.Game.m_dragCount);
    }
}
