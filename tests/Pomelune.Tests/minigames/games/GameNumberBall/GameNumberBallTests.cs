/*
 * Plays the ball-tapping game from its intro to a win or a loss, tapping real ball nodes and
 * reading the board and game state after each step. NumberBallPlay supplies the flow: AwaitStage
 * steps until a stage's stopwatch runs, Ascending gives the right tapping order, and ClearStage
 * taps a whole stage and waits for the next. m_playCount counts cleared stages and so is also the
 * index of the current one, while m_clickCount counts the right taps within a stage.
 */
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameNumberBall;

/// <summary>The number ball game played through real taps: the stages' balls, taps in and out of order, the limit, the result and the replay.</summary>
public class GameNumberBallTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void Every_stage_shows_its_count_of_distinct_numbers_in_its_range_on_distinct_places_of_its_list(int draws)
    {
        using var play = NumberBallPlay.Start(draws: draws);
        var game = play.Game;
        int[] counts = [3, 3, 4, 4, 5, 5, 6, 6];
        play.AwaitStage();
        do
        {
            int stage = game.m_playCount;
            var balls = play.Balls;
            // Odd ball counts are laid out on m_ballPos1 and even ones on m_ballPos2, so stage 0
            // with 3 balls uses the first list and stage 2 with 4 the second.
            var places = counts[stage] % 2 == 1 ? game.m_ballPos1 : game.m_ballPos2;
            Assert.Equal(counts[stage], balls.Count);
            Assert.Equal(play.Ascending, game.m_numberList);
            Assert.Equal(balls.Count, game.m_numberList.Distinct().Count());
            // The range widens by ten a stage: 1 to 9 on the first, 1 to 79 on the eighth.
            Assert.All(game.m_numberList, n => Assert.InRange(n, 1, 10 * stage + 9));
            Assert.Equal(balls.Count, balls.Select(b => b.Node.AnchoredPosition).Distinct().Count());
            Assert.All(balls, b => Assert.Contains(b.Node.AnchoredPosition, places));
            Assert.All(balls, b => Assert.InRange(b.Node.LocalScale.X, 0.6f, 1.3f));
            Assert.All(balls, b => Assert.Equal(b.Node.LocalScale.X, b.Node.LocalScale.Y));
            Assert.All(balls, b => Assert.Equal(b.GetNumber().ToString(), b.m_textNumber!.Text));
            Assert.Equal($"{stage + 1}/8", game.m_textStage!.Text);
        }
        while (play.ClearStage());
    }

    [Fact]
    public void Tapping_the_balls_in_ascending_order_clears_the_stage_and_the_next_one_starts_from_zero()
    {
        using var play = NumberBallPlay.Start();
        var game = play.Game;
        play.AwaitStage();
        var numbers = play.Ascending;
        // Read before the tap, because the ball leaves the board when it is taken.
        var first = play.Ball(numbers[0]).Node.AnchoredPosition;

        play.Tap(numbers[0]);
        Assert.True(game.m_pop!.Node.ActiveSelf);
        Assert.Equal(first, game.m_pop.Node.AnchoredPosition);
        play.Tap(numbers[1]);
        Assert.Equal(2, game.m_clickCount);
        Assert.Single(play.Balls);
        Assert.Equal(0, game.m_playCount);
        play.Tap(numbers[2]);

        Assert.Equal(1, game.m_playCount);
        Assert.True(game.m_correct!.ActiveSelf);
        Assert.False(game.m_isGameOver);
        // The stopwatch stops with the last ball, but its time enters m_timeList only when the
        // next stage starts.
        int time = game.m_timer;
        play.Host.StepSeconds(0.4f);
        Assert.Equal(time, game.m_timer);
        Assert.Empty(game.m_timeList);
        play.AwaitStage();
        Assert.Equal([time], game.m_timeList);
        Assert.False(game.m_correct.ActiveSelf);
        Assert.Equal(3, play.Balls.Count);
        Assert.Equal("2/8", game.m_textStage!.Text);
        // The new stage's stopwatch has run for about a frame at most, so it began again from
        // zero.
        Assert.InRange(game.m_timer, 0, 20);
    }

    [Theory]
    [InlineData(new[] { 1 })]
    [InlineData(new[] { 2 })]
    [InlineData(new[] { 0, 2 })]
    public void A_ball_tapped_out_of_order_loses_at_once_and_the_failure_follows_a_second_later(int[] taps)
    {
        using var play = NumberBallPlay.Start();
        var game = play.Game;
        play.AwaitStage();
        var numbers = play.Ascending;

        // The values index the ascending numbers: { 0, 2 } takes the smallest ball rightly and
        // then skips the second.
        foreach (int k in taps) play.Tap(numbers[k]);

        Assert.True(game.m_isGameOver);
        Assert.True(game.m_incorrect!.ActiveSelf);
        // The pop shows only for a right tap, so it is active just in the case that began with
        // one.
        Assert.Equal(taps.Length > 1, game.m_pop!.Node.ActiveSelf);
        Assert.DoesNotContain(play.Balls, b => b.GetNumber() == numbers[taps[^1]]);
        // All taps but the last were right, and the wrong one is not counted.
        Assert.Equal(taps.Length - 1, game.m_clickCount);
        int left = play.Balls.Count;
        // The smallest ball left would be a right tap, but after the loss it must stay on the
        // board.
        play.Tap(play.Ascending[0]);
        Assert.Equal(left, play.Balls.Count);
        play.Host.StepSeconds(0.8f);
        Assert.False(game.m_incorrect.ActiveSelf);
        Assert.Null(play.Failed);
        // This brings the wait to about 1.1 s, past the one-second delay that had not yet run out
        // at 0.8 s.
        play.Host.StepSeconds(0.3f);
        Assert.NotNull(play.Failed);
        Assert.Null(play.Result);
        Assert.Equal(0, game.m_playCount);
    }

    [Fact]
    public void The_eighth_cleared_stage_wins_with_the_truncated_mean_of_the_eight_stage_times()
    {
        using var play = NumberBallPlay.Start(draws: 2);
        var game = play.Game;
        while (play.ClearStage())
        {
            // A different time on each stage, so the mean is not any one of them.
            play.Host.StepSeconds(0.05f * game.m_playCount);
        }

        var result = play.WaitForResult();
        Assert.Equal(8, game.m_timeList.Count);
        // The cast drops the fraction: times adding up to 2007 give 250.875 and a score of 250.
        Assert.Equal((int)(game.m_timeList.Sum(t => (float)t) / 8f), result.Score);
        Assert.True(game.m_isGameSuccess);
        Assert.Empty(play.Balls);
    }

    [Fact]
    public void Taps_during_the_intro_and_the_game_keys_count_for_nothing()
    {
        using var play = NumberBallPlay.Start();
        var game = play.Game;
        play.Host.StepSeconds(1f);
        Assert.Equal(3, play.Balls.Count);
        // The second-smallest ball goes first, so a tap that counted would either lose the play or
        // remove a ball.
        play.Tap(play.Ascending[1]);
        play.Tap(play.Ascending[0]);
        Assert.Equal(3, play.Balls.Count);
        play.AwaitStage();
        foreach (var key in new[] { Key.Q, Key.W, Key.E, Key.R, Key.D1, Key.Space }) play.Host.PressKey(key);

        Assert.Equal(3, play.Balls.Count);
        Assert.Equal(0, game.m_clickCount);
        Assert.False(game.m_isGameOver);
    }

    [Fact]
    public void A_ball_pressed_twice_in_one_frame_counts_once()
    {
        using var play = NumberBallPlay.Start();
        var game = play.Game;
        play.AwaitStage();
        var at = play.Host.Camera.CanvasToScreen(play.Ball(play.Ascending[0]).Node.CanvasCenter);

        // The second press lands where the ball was already taken in this same frame; if it
        // counted again, it would be a tap out of order or a second click.
        foreach (var e in new[] { InputEvent.Move(at), InputEvent.Down(at), InputEvent.Up(at), InputEvent.Down(at) }) play.Host.Script.Enqueue(e);
        play.Host.Step();
        play.Host.Script.Enqueue(InputEvent.Up(at));
        play.Host.Step();

        Assert.Equal(1, game.m_clickCount);
        Assert.False(game.m_isGameOver);
        Assert.Equal(2, play.Balls.Count);
    }

    [Fact]
    public void Thirty_seconds_on_one_stage_loses_with_the_limit_shown()
    {
        using var play = NumberBallPlay.Start();
        var game = play.Game;
        // Clearing a stage first shows that the limit applies to each stage's own stopwatch, which
        // starts again here.
        play.ClearStage();
        play.Host.StepSeconds(29.5f);
        Assert.False(game.m_isGameOver);

        Assert.True(play.Host.StepUntil(() => game.m_isGameOver, 60 * 2));
        // The timer stops exactly on the limit, even if the last frame would have carried it past.
        Assert.Equal(Pomelune.GameNumberBall.TimeLimit, game.m_timer);
        Assert.Equal("30000ms", game.m_textTimer!.Text);
        Assert.True(game.m_incorrect!.ActiveSelf);
        Assert.True(play.Host.StepUntil(() => play.Failed != null, 90));
        Assert.Null(play.Result);
    }

    [Fact]
    public void Replay_from_the_failure_starts_again_on_the_first_stage_after_the_intro()
    {
        using var play = NumberBallPlay.Start();
        var game = play.Game;
        play.ClearStage();
        play.ClearStage();
        // The largest number is out of turn while smaller ones remain, so this loses on the third
        // stage with two times already recorded.
        play.Tap(play.Ascending[^1]);
        Assert.True(play.Host.StepUntil(() => play.Failed != null, 90));
        play.Fixture.Press(p => p.m_popupFailedPop, "ButtonReplay");

        Assert.Same(game, play.Game);
        Assert.Equal(0, game.m_playCount);
        Assert.Empty(game.m_timeList);
        Assert.Equal("1/8", game.m_textStage!.Text);
        Assert.Equal("0ms", game.m_textTimer!.Text);
        Assert.False(game.m_incorrect!.ActiveSelf);
        Assert.Equal(3, play.Balls.Count);
        Assert.All(play.Ascending, n => Assert.InRange(n, 1, 9));
        // Replay runs the intro again, so the stage must not have started yet.
        play.Host.StepSeconds(1.5f);
        Assert.False(game.m_isInit);
        Assert.True(play.ClearStage());
        Assert.Equal(1, game.m_playCount);
    }

    [Fact]
    public void A_tap_between_balls_does_nothing()
    {
        using var play = NumberBallPlay.Start();
        var game = play.Game;
        play.AwaitStage();
        // Looks through both layouts for a place with every ball more than 200 units away, so the
        // click cannot touch one.
        var empty = game.m_ballPos1.Concat(game.m_ballPos2).First(p => play.Balls.All(b => Vector2.Distance(b.Node.AnchoredPosition, p) > 200));

        play.Host.Click(play.Host.Camera.CanvasToScreen(empty));
        play.Host.Step();

        Assert.Equal(3, play.Balls.Count);
        Assert.False(game.m_isGameOver);
    }
}
