/*
 * Plays the marshmallow game through MashMellowPlay, whose Press uses the screen buttons and whose
 * Keys uses the letters. Drops count only once an order waits, so tests go through AwaitOrder,
 * directly or inside PassOrder, before building. An order is judged a moment after its last drop,
 * while one drop too many loses at once, so the tests step the host by set times to see which
 * state holds in between.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameMashMellow;

/// <summary>The marshmallow game played through its real buttons and keys: the orders, the falling pieces, the check after the last one, the limit and the result.</summary>
public class GameMashMellowTests
{
    [Fact]
    public void Nine_orders_make_a_play_each_shown_on_the_board_and_the_score_is_their_truncated_mean_time()
    {
        using var play = MashMellowPlay.Start();
        var game = play.Game;
        var targets = new List<int>();
        play.AwaitOrder();
        // PassOrder returns false after the ninth order, so the body runs nine times and the play
        // count ends at 10, one past the last order.
        do
        {
            for (int s = 0; s < 3; s++)
            {
                Assert.InRange(play.Targets[s], 1, 4);
                Assert.Equal(play.Targets[s], play.BoardShows(s));
                Assert.Empty(play.Pieces(s));
                targets.Add(play.Targets[s]);
            }
            Assert.Equal($"{game.m_playCount}/9", game.m_textStage!.Text);
            // AwaitOrder stops as soon as the order accepts drops, so the stopwatch can have run
            // for only about a frame.
            Assert.InRange(game.m_timer, 0, 20);
        }
        while (play.PassOrder());

        Assert.Equal(10, game.m_playCount);
        Assert.Equal(9, game.m_timeList.Count);
        Assert.True(targets.Distinct().Count() > 1, "every order asked for the same");
        var result = play.WaitForResult();
        // The cast cuts the fraction off: times adding up to 10007 give 1111.89 and a score of
        // 1111.
        Assert.Equal((int)(game.m_timeList.Sum(t => (float)t) / 9f), result.Score);
    }

    [Fact]
    public void Each_marshmallow_falls_from_high_above_onto_the_one_below_in_three_tenths_of_a_second()
    {
        using var play = MashMellowPlay.Start(draws: 2);
        var game = play.Game;
        play.AwaitOrder();
        // The largest order gives the most pieces to measure without overfilling a stack.
        int stack = Enumerable.Range(0, 3).OrderByDescending(s => play.Targets[s]).First();

        for (int k = 0; k < play.Targets[stack]; k++)
        {
            play.Press(stack);
            var piece = play.Pieces(stack)[k];
            Assert.True(piece.AnchoredPosition.Y > 700, $"piece {k} started at {piece.AnchoredPosition.Y}");
            play.Host.StepSeconds(0.3f);
            // Pieces lie 140 apart with the bottom one at -140, so the third (k = 2) rests at 140.
            Assert.Equal(140f * k - 140f, piece.AnchoredPosition.Y, 1f);
        }

        Assert.Equal(play.Targets[stack], game.m_marshMallowCount[stack]);
        Assert.False(game.m_isGameOver);
        Assert.All(play.Pieces(stack), p => Assert.True(p.ActiveSelf));
    }

    [Fact]
    public void A_marshmallow_more_than_the_order_asks_for_loses_with_the_cross_and_the_failure_popup_a_second_later()
    {
        using var play = MashMellowPlay.Start();
        var game = play.Game;
        play.AwaitOrder();

        // The loop runs once more than the order asks for. The surplus piece is still dropped,
        // which is why the stack holds the target plus one.
        for (int k = 0; k <= play.Targets[1]; k++) play.Press(1);

        Assert.True(game.m_isGameOver);
        Assert.Equal(play.Targets[1] + 1, play.Pieces(1).Count);
        Assert.True(game.m_incorrect!.ActiveSelf);
        int stopped = game.m_timer;
        // At 0.8 seconds the cross is already gone but the popup has not come; 0.3 seconds later
        // it has. The clock must not have moved since the loss.
        play.Host.StepSeconds(0.8f);
        Assert.False(game.m_incorrect.ActiveSelf);
        Assert.Null(play.Failed);
        Assert.Equal(stopped, game.m_timer);
        play.Host.StepSeconds(0.3f);
        Assert.NotNull(play.Failed);
        Assert.Null(play.Result);
    }

    [Fact]
    public void The_order_is_done_three_tenths_of_a_second_after_its_last_marshmallow_and_the_next_one_starts_without_the_intro()
    {
        using var play = MashMellowPlay.Start();
        var game = play.Game;
        play.AwaitOrder();
        // Waiting first gives the order a time well above zero, so the value found in the list
        // later can be told from a default.
        play.Host.StepSeconds(0.5f);

        play.Build();
        Assert.False(game.m_isGameSuccess);
        play.Host.StepSeconds(0.25f);
        Assert.False(game.m_isGameSuccess);
        Assert.True(play.Host.StepUntil(() => game.m_isGameSuccess, 6));
        Assert.True(game.m_correct!.ActiveSelf);
        int kept = game.m_timer;
        // The time is not recorded at the match but by the time the next order begins, so the list
        // is still empty here.
        Assert.Empty(game.m_timeList);

        Assert.True(play.Host.StepUntil(() => game.m_playCount == 2, 60));
        Assert.Equal([kept], game.m_timeList);
        Assert.False(game.m_correct.ActiveSelf);
        Assert.False(game.m_readyGo!.ActiveSelf);
        Assert.Equal("2/9", game.m_textStage!.Text);
        Assert.True(game.IsPlaying);
        Assert.All(Enumerable.Range(0, 3), s => Assert.Empty(play.Pieces(s)));
    }

    [Fact]
    public void The_keys_drop_on_their_stacks_all_in_one_frame_but_neither_keys_nor_buttons_count_during_the_intro()
    {
        using var play = MashMellowPlay.Start();
        var game = play.Game;
        // One second falls inside the intro, so neither the three keys nor the button press may
        // add a piece.
        play.Host.StepSeconds(1f);
        play.Keys(0, 1, 2);
        play.Press(0);
        Assert.Equal([0, 0, 0], game.m_marshMallowCount);
        play.AwaitOrder();

        // Keys queues all three key-downs before a single host step, so the game has to handle
        // them in the same frame.
        play.Keys(0, 1, 2);

        Assert.Equal([1, 1, 1], game.m_marshMallowCount);
        Assert.All(Enumerable.Range(0, 3), s => Assert.Single(play.Pieces(s)));
    }

    [Fact]
    public void Thirty_seconds_on_one_order_loses_with_the_limit_shown()
    {
        using var play = MashMellowPlay.Start();
        var game = play.Game;
        play.AwaitOrder();
        // With 29 seconds gone the play must still be on; the loss has to come within the next
        // three.
        play.Host.StepSeconds(29f);
        Assert.False(game.m_isGameOver);

        Assert.True(play.Host.StepUntil(() => game.m_isGameOver, 60 * 3));
        Assert.Equal("30000ms", game.m_textTimer!.Text);
        Assert.True(play.Host.StepUntil(() => play.Failed != null, 90));
        Assert.Null(play.Result);
    }

    [Fact]
    public void An_order_finished_as_time_runs_out_stays_lost_though_its_stacks_match_when_the_check_comes()
    {
        using var play = MashMellowPlay.Start();
        var game = play.Game;
        play.AwaitOrder();
        // At most 200 ms remain, less than the three tenths of a second between the last drop and
        // its check, so the limit is reached first.
        Assert.True(play.Host.StepUntil(() => game.m_timer >= 29800, 60 * 33));

        play.Build();
        play.Host.StepSeconds(1.2f);

        // The stacks do match, so the late check has a finished order before it and must still not
        // turn the loss into a success or record a time.
        Assert.True(game.Matched);
        Assert.True(game.m_isGameOver);
        Assert.False(game.m_isGameSuccess);
        Assert.Empty(game.m_timeList);
        Assert.False(game.m_correct!.ActiveSelf);
        Assert.Equal(1, game.m_playCount);
        Assert.NotNull(play.Failed);
    }

    [Fact]
    public void Replay_from_the_failure_starts_again_at_the_first_order_after_the_intro()
    {
        using var play = MashMellowPlay.Start();
        var game = play.Game;
        // Passing an order first leaves a play count of 2 and one recorded time for the replay to
        // clear.
        play.PassOrder();
        for (int k = 0; k <= play.Targets[0]; k++) play.Keys(0);
        Assert.True(play.Host.StepUntil(() => play.Failed != null, 90));

        play.Fixture.Press(p => p.m_popupFailedPop, "ButtonReplay");

        Assert.Same(game, play.Game);
        Assert.Equal(1, game.m_playCount);
        Assert.Empty(game.m_timeList);
        Assert.Equal("1/9", game.m_textStage!.Text);
        Assert.Equal("0ms", game.m_textTimer!.Text);
        Assert.False(game.m_incorrect!.ActiveSelf);
        Assert.All(Enumerable.Range(0, 3), s => Assert.Empty(play.Pieces(s)));
        // Unlike the change from one order to the next, a replay runs the intro again, so drops
        // are still not accepted after 1.5 seconds.
        play.Host.StepSeconds(1.5f);
        Assert.False(game.m_isInit);
        Assert.True(play.PassOrder());
        Assert.Equal(2, game.m_playCount);
    }
}
