/*
 * Lets the autoplayer play whole burger games at a set reaction time and mistake rate, and checks
 * where the results land among the rank thresholds. Play runs one game to its end and returns the
 * score, which AutoPlays.RankOf turns into a rank. The score is a time, so a faster play earns a
 * higher rank.
 */
namespace Pomelune.Tests.minigames.games.GameBurgerMaker;

/// <summary>The burger maker's autoplayer against the thresholds chosen from its measured plays.</summary>
public sealed class BurgerMakerAutoPlayerTests
{
    /// <summary>One autoplayed play at <paramref name="reaction"/> seconds per press: the result score, or null when it was lost.</summary>
    public static int? Play(float reaction, float mistakes, int seed)
    {
        using var play = BurgerScreen.Start(new LaunchOptions { AutoPlay = true }, draws: seed);
        var auto = play.Game.Node.GetComponent<GameBurgerMakerAutoPlayer>()!;
        auto.m_reactionTime = reaction;
        auto.m_mistakeRate = mistakes;
        // Running out of steps fails here, so a null return means a lost play and not one still
        // running.
        Assert.True(play.Host.StepUntil(() => play.Result != null || play.Failed != null, 60 * 300));
        return play.Result?.Score;
    }

    static IReadOnlyList<int> Thresholds => GameRegistry.All[BurgerScreen.Index].Scores;

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(13)]
    public void An_expert_play_reaches_the_top_rank(int draws)
    {
        var score = Play(0.25f, 0, draws);
        Assert.NotNull(score);
        Assert.Equal(6, AutoPlays.RankOf(BurgerScreen.Index, score!.Value));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(9)]
    public void A_slow_play_reaches_a_low_rank(int draws)
    {
        var score = Play(1.0f, 0, draws);
        Assert.NotNull(score);
        Assert.InRange(AutoPlays.RankOf(BurgerScreen.Index, score!.Value), 0, 2);
    }

    [Fact]
    public void A_play_with_a_wrong_press_is_lost()
    {
        Assert.Null(Play(0.4f, 1f, 3));
    }

    [Fact]
    public void The_thresholds_fall_from_rank_0_to_rank_6()
    {
        Assert.True(GameRegistry.All[BurgerScreen.Index].LowerIsBetter);
        Assert.Equal(Thresholds.OrderDescending(), Thresholds);
        // Equality with the sorted list would still allow ties; seven distinct values rule them
        // out.
        Assert.Equal(7, Thresholds.Distinct().Count());
    }
}
