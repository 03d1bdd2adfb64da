namespace Pomelune.Tests.minigames.games.GameBearJar;

/// <summary>The bear jar autoplayer against the registry's thresholds: expert play reaches the top rank, slow play a low one, mistakes lose.</summary>
public class GameBearJarAutoPlayerTests
{
    static readonly GameEntry Row = GameRegistry.Find("game:bear-jar")!;

    /// <summary>The rank a time earns: the highest index whose threshold it is at or under, 0 when none.</summary>
    static int Rank(int score) => Enumerable.Range(0, 7).LastOrDefault(i => score <= Row.Scores[i]);

    static BearJarPlay AutoPlay(float reaction, float mistakes, int skip)
    {
        var play = BearJarPlay.Start(autoplay: true, before: host =>
        {
            for (int i = 0; i < skip; i++) host.Random.Next();
        });
        var bot = play.Game.Node.GetComponent<GameBearJarAutoPlayer>()!;
        bot.m_reactionTime = reaction;
        bot.m_mistakeRate = mistakes;
        Assert.True(play.Host.StepUntil(() => play.Result != null || play.Failed != null, 60 * 40));
        return play;
    }

    [Fact]
    public void The_row_is_built_with_falling_thresholds_and_the_autoplayer()
    {
        Assert.True(Row.IsBuilt && Row.LowerIsBetter);
        Assert.Equal(0, Row.Index);
        Assert.Equal(typeof(GameBearJarAutoPlayer), Row.AutoPlayer);
        Assert.True(Row.Scores.Zip(Row.Scores.Skip(1)).All(p => p.First > p.Second));
        Assert.All(Row.Scores, s => Assert.InRange(s, 1, Pomelune.GameBearJar.TimeLimit - 1));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(13)]
    [InlineData(26)]
    public void An_expert_play_wins_at_the_top_rank(int skip)
    {
        using var play = AutoPlay(0.25f, 0f, skip);
        Assert.NotNull(play.Result);
        Assert.Equal(6, Rank(play.Result!.Score));
        Assert.Equal(play.Game.m_score, play.Result.Score);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(13)]
    public void A_slow_play_wins_at_a_low_rank(int skip)
    {
        using var play = AutoPlay(1.0f, 0f, skip);
        Assert.NotNull(play.Result);
        Assert.InRange(Rank(play.Result!.Score), 0, 2);
    }

    [Fact]
    public void A_play_full_of_mistakes_is_lost_on_the_first()
    {
        using var play = AutoPlay(0.35f, 1f, 0);
        Assert.NotNull(play.Failed);
        Assert.Null(play.Result);
        Assert.Equal(0, play.Game.m_clickCount);
    }
}
