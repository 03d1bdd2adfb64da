namespace Pomelune.Tests.minigames.games.GameElevator;

/// <summary>The elevator autoplayer against the registry's thresholds: expert play reaches the top rank, slow play a low one, a mistake loses.</summary>
public class GameElevatorAutoPlayerTests
{
    static readonly GameEntry Row = GameRegistry.Find("game:elevator")!;

    /// <summary>The rank a mean floor time earns: the highest index whose threshold it is at or under, 0 when none.</summary>
    static int Rank(int score) => Enumerable.Range(0, 7).LastOrDefault(i => score <= Row.Scores[i]);

    static ElevatorPlay AutoPlay(float reaction, float mistakes, int draws)
    {
        var play = ElevatorPlay.Start(autoplay: true, draws: draws);
        var bot = play.Game.Node.GetComponent<GameElevatorAutoPlayer>()!;
        bot.m_reactionTime = reaction;
        bot.m_mistakeRate = mistakes;
        Assert.True(play.Host.StepUntil(() => play.Result != null || play.Failed != null, 60 * 120));
        return play;
    }

    [Fact]
    public void The_row_is_built_with_falling_thresholds_and_the_autoplayer()
    {
        Assert.True(Row.IsBuilt && Row.LowerIsBetter);
        Assert.Equal(12, Row.Index);
        Assert.Equal(typeof(GameElevatorAutoPlayer), Row.AutoPlayer);
        Assert.True(Row.Scores.Zip(Row.Scores.Skip(1)).All(p => p.First > p.Second));
        Assert.All(Row.Scores, s => Assert.InRange(s, 1, Pomelune.GameElevator.TimeLimit - 1));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(14)]
    public void An_expert_play_wins_all_25_floors_at_the_top_rank(int draws)
    {
        using var play = AutoPlay(0.25f, 0f, draws);
        Assert.NotNull(play.Result);
        Assert.Equal(25, play.Game.m_timeList.Count);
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
    public void A_play_full_of_mistakes_is_lost_on_the_first_floor()
    {
        using var play = AutoPlay(0.35f, 1f, 0);
        Assert.NotNull(play.Failed);
        Assert.Null(play.Result);
        Assert.Equal(0, play.Game.m_playCount);
    }
}
