/*
 * Checks the static calculations of the result popup on plain numbers, with no host, popup or
 * stored data involved. The same seven ranks, 0 to 6, run through rank, payout and meter, and
 * thresholds may rise (points) or fall (times), with the direction read from the array itself.
 */
namespace Pomelune.Tests.minigames.results;

/// <summary>The result popup's figures: rank by threshold order, the payout in single precision, the meter and the review rule.</summary>
public sealed class ResultRulesTests
{
    static readonly int[] Rising = [10, 20, 30, 40, 50, 60, 70];
    static readonly int[] Falling = [30000, 25000, 20000, 15000, 12000, 10000, 8000];

    /// <summary>
    /// A score of 35 reaches 10, 20 and 30, so it ranks 2; a time of 16000 is within 20000 but not
    /// 15000, also rank 2. A score that reaches no threshold still ranks 0, and an exact hit counts
    /// as reached.
    /// </summary>
    [Theory]
    [InlineData(true, 35, 2)]
    [InlineData(true, 5, 0)]
    [InlineData(true, 70, 6)]
    [InlineData(true, 10, 0)]
    [InlineData(true, 20, 1)]
    [InlineData(true, 1000, 6)]
    [InlineData(false, 16000, 2)]
    [InlineData(false, 31000, 0)]
    [InlineData(false, 8000, 6)]
    [InlineData(false, 12000, 4)]
    [InlineData(false, 100, 6)]
    public void A_score_ranks_at_the_last_threshold_it_reaches_in_either_order(bool rising, int score, int rank) =>
        Assert.Equal(rank, PopupResultPop.RankOf(score, rising ? Rising : Falling));

    /// <summary>
    /// A best of -1 means none is stored, so even 99999 beats it where lower is better.
    /// </summary>
    [Theory]
    [InlineData(true, 35, -1, true)]
    [InlineData(true, 35, 35, false)]
    [InlineData(true, 36, 35, true)]
    [InlineData(false, 16000, 16000, false)]
    [InlineData(false, 15999, 16000, true)]
    [InlineData(false, 99999, -1, true)]
    public void A_best_is_beaten_only_strictly_and_an_absent_best_always(bool rising, int score, int best, bool beaten) =>
        Assert.Equal(beaten, PopupResultPop.IsNewBest(score, best, rising ? Rising : Falling));

    /// <summary>
    /// For game 0, ranks 1 and 2 pay 39 and 79 coins, one under the even fifths of 200, so rounding
    /// or exact arithmetic would break these rows.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0, 39, 79, 120, 160, 200, 200 }, new[] { 0, 0, 0, 0, 0, 1, 1 }, new[] { 0, 1, 2, 3, 4, 6, 6 })]
    [InlineData(10, new[] { 0, 59, 119, 180, 240, 300, 300 }, new[] { 0, 0, 0, 0, 0, 4, 4 }, new[] { 0, 7, 15, 23, 31, 39, 39 })]
    [InlineData(29, new[] { 0, 97, 195, 294, 392, 490, 490 }, new[] { 0, 0, 0, 0, 0, 10, 10 }, new[] { 0, 31, 62, 94, 125, 156, 156 })]
    public void Each_rank_pays_its_single_precision_figures(int game, int[] coins, int[] special, int[] exp)
    {
        for (int rank = 0; rank < 7; rank++)
        {
            Assert.Equal((coins[rank], special[rank], exp[rank]), PopupResultPop.Payout(game, rank));
        }
        // The top rank must pay exactly what the menu button states for the game.
        Assert.Equal((GameMenuButton.TopCoins(game), GameMenuButton.TopSpecialCoins(game), GameMenuButton.TopExp(game)), PopupResultPop.Payout(game, 6));
    }

    /// <summary>
    /// The slide is 100 for each lit segment past the tenth: 12 give -200 and 17 give -700. It
    /// stops at -1460, where 30 would otherwise give -2000.
    /// </summary>
    [Theory]
    [InlineData(2, 30, 12, -200)]
    [InlineData(6, 30, 30, -1460)]
    [InlineData(2, 21, 9, 0)]
    [InlineData(6, 21, 21, -1100)]
    [InlineData(3, 30, 17, -700)]
    public void The_meter_lights_its_share_and_slides_past_the_tenth_segment(int rank, int segments, int lit, float slide)
    {
        Assert.Equal(lit, PopupResultPop.SegmentsLit(rank, segments));
        Assert.Equal(slide, PopupResultPop.SlideY(lit));
    }

    [Theory]
    [InlineData(30, 4)]
    [InlineData(21, 3)]
    [InlineData(6, 1)]
    [InlineData(1, 1)]
    [InlineData(0, 1)]
    public void A_short_meter_still_steps_its_colour_every_segment(int segments, int step) =>
        Assert.Equal(step, PopupResultPop.ColourStep(segments));

    /// <summary>
    /// An interval of 3 asks at 6 but not at 7, -1 asks at any count from one, and 0 and -3 do not
    /// ask. Equal ids suppress the prompt even when the count is due.
    /// </summary>
    [Theory]
    [InlineData(1, -1, 0, 1, true)]
    [InlineData(7, -1, 0, 1, true)]
    [InlineData(7, -1, 1, 1, false)]
    [InlineData(0, 0, 0, 1, false)]
    [InlineData(5, 0, 0, 1, false)]
    [InlineData(6, 3, 0, 1, true)]
    [InlineData(7, 3, 0, 1, false)]
    [InlineData(6, 3, 1, 1, false)]
    [InlineData(6, -3, 0, 1, false)]
    public void The_review_prompt_comes_on_every_multiple_and_never_with_zero(int played, int every, int reviewId, int requestId, bool ask) =>
        Assert.Equal(ask, PopupResultPop.ShouldAskReview(played, every, reviewId, requestId));
}
