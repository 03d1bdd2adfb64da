/*
 * Drives the hurdle race through HurdlePlay: each test opens its own play, waits in AwaitPlay for
 * the intro to end, presses feet or jump, then reads the game's fields. A hurdle's Y falls from
 * Horizon as it nears the runner, and expected positions mostly come from the game's own StepFrom,
 * JumpFrom and Perspective. A loss or win sets its flag on the game first, and the popup that
 * fills Failed or Result can come frames later, so tests step the host before reading those.
 */
using Pomelune.Engine;
using Hurdle = Pomelune.GameHurdle;

namespace Pomelune.Tests.minigames.games.GameHurdle;

/// <summary>The hurdle race played through real presses and keys: steps on alternate feet, the perspective, the jump zone, the bar, the finish, the limit and replay.</summary>
public class GameHurdleTests
{
    /// <summary>
    /// A press on the foot that is not due is ignored rather than punished. For left, right, right,
    /// left the second right is dropped, so three steps count, the right foot is due next and the
    /// left sprite, (3 - 1) % 2 = 0, is showing.
    /// </summary>
    [Theory]
    [InlineData(new[] { Hurdle.RightFoot }, 0)]
    [InlineData(new[] { Hurdle.LeftFoot, Hurdle.LeftFoot }, 1)]
    [InlineData(new[] { Hurdle.LeftFoot, Hurdle.RightFoot }, 2)]
    [InlineData(new[] { Hurdle.LeftFoot, Hurdle.RightFoot, Hurdle.RightFoot, Hurdle.LeftFoot }, 3)]
    public void Only_a_step_on_the_other_foot_counts_and_the_first_must_be_the_left(int[] feet, int counted)
    {
        using var play = HurdlePlay.Start();
        var game = play.Game;
        play.AwaitPlay();

        foreach (int foot in feet) play.Press(foot);

        // The hurdle's height stands in for a step counter: StepFrom is applied once per counted
        // step, so an ignored press that still moved the course would show here.
        float y = Hurdle.Horizon;
        for (int i = 0; i < counted; i++) y = Hurdle.StepFrom(y);
        Assert.Equal(y, play.Approaching.AnchoredPosition.Y, 3);
        bool leftNext = counted % 2 == 0;
        Assert.Equal(leftNext, game.m_isAvailableLeft);
        Assert.Equal(!leftNext, game.m_isAvailableRight);
        // The runner shows the foot of the last step counted (the left one before any).
        Assert.Same(game.m_spritePlayer[counted == 0 ? 0 : (counted - 1) % 2], game.m_imagePlayer!.Sprite);
        Assert.False(game.m_isGameOver);
    }

    /// <summary>
    /// The expected values are written as numbers so that the step formula is not checked against
    /// itself. The height is 900 - 7.143 - 20 = 872.857, and the scale 0.0908 equals (1000 -
    /// 872.857) / 1400.
    /// </summary>
    [Fact]
    public void The_first_step_brings_the_first_hurdle_from_the_horizon_to_its_perspective_and_leaves_the_rest_there()
    {
        using var play = HurdlePlay.Start();
        var game = play.Game;
        play.AwaitPlay();
        Assert.All(game.m_hurdles, h => Assert.Equal(0f, h.LocalScale.X));

        play.Step();

        var first = game.m_hurdles[0];
        Assert.Equal(900 - 100 * (100 / 1400f) - 20, first.AnchoredPosition.Y, 3);
        Assert.Equal(0.0908f, first.LocalScale.X, 4);
        Assert.Equal(first.LocalScale.X, first.LocalScale.Y);
        // The course is nine hurdles with the finish line as tenth and last entry.
        Assert.Equal(10, game.m_hurdles.Count);
        Assert.All(game.m_hurdles.Skip(1), h => Assert.Equal((Hurdle.Horizon, 0f), (h.AnchoredPosition.Y, h.LocalScale.X)));
        Assert.Equal(Hurdle.FinishLineTag, game.m_hurdles[^1].Tag);
    }

    [Theory]
    [InlineData("at once")]
    [InlineData("a step before the zone")]
    public void A_jump_outside_a_jump_zone_loses_at_once(string when)
    {
        using var play = HurdlePlay.Start();
        var game = play.Game;
        play.AwaitPlay();
        if (when != "at once")
        {
            // The step count into the first zone is reused for the second hurdle, which also
            // starts from the horizon. With three steps into a zone, two are taken here and the
            // runner stops one short.
            int steps = play.StepIntoZone();
            play.Press(Hurdle.JumpButton);
            Assert.False(game.m_isGameOver, "a jump inside the zone lost");
            Assert.True(play.Host.StepUntil(() => game.m_jumpCount == 1, 30));
            for (int i = 1; i < steps; i++) play.Step();
            Assert.False(game.m_isInJumpLine);
        }

        play.Jump();

        Assert.True(game.m_isGameOver, when);
        Assert.False(game.m_isJumping);
        Assert.True(game.m_imageJumper!.ActiveSelf);
        Assert.True(game.m_incorrect!.ActiveSelf);
        // The popup must still be missing after 0.4 seconds and then arrive within 12 frames,
        // which bounds the delay from both sides.
        play.Host.StepSeconds(0.4f);
        Assert.Null(play.Failed);
        Assert.True(play.Host.StepUntil(() => play.Failed != null, 12));
        Assert.Null(play.Result);
    }

    /// <summary>
    /// The third step enters the zone, the fourth stays inside it and the fifth hits the bar. A
    /// jump pressed after the loss must leave the jump count at zero.
    /// </summary>
    [Fact]
    public void The_jump_zone_holds_the_runner_for_two_steps_and_the_next_runs_into_the_bar()
    {
        using var play = HurdlePlay.Start();
        var game = play.Game;
        play.AwaitPlay();

        Assert.Equal(3, play.StepIntoZone());
        play.Step();
        Assert.True(game.m_isInJumpLine);
        Assert.False(game.m_isGameOver);
        play.Step();

        Assert.True(game.m_isGameOver);
        Assert.True(play.Host.StepUntil(() => play.Failed != null, 40));
        play.Press(Hurdle.JumpButton);
        Assert.Equal(0, game.m_jumpCount);
    }

    [Fact]
    public void A_jump_slides_the_hurdle_under_the_runner_and_steps_wait_for_the_landing()
    {
        using var play = HurdlePlay.Start();
        var game = play.Game;
        play.AwaitPlay();
        play.StepIntoZone();
        var first = game.m_hurdles[0];
        float from = first.AnchoredPosition.Y;
        // The landing height is worked out before the press because the jump starts moving the
        // hurdle at once.
        float to = Hurdle.JumpFrom(from);

        play.Jump();
        Assert.True(game.m_isJumping);
        Assert.False(game.m_imagePlayer!.Node.ActiveSelf);
        // This foot press falls in mid-jump. The second hurdle staying on the horizon proves it
        // was not counted, while the first lies between its start and landing heights only because
        // of the slide.
        play.Step();
        Assert.True(first.AnchoredPosition.Y < from && first.AnchoredPosition.Y > to, "the hurdle does not slide");
        Assert.Equal(Hurdle.Horizon, game.m_hurdles[1].AnchoredPosition.Y);
        Assert.True(play.Host.StepUntil(() => !game.m_isJumping, 30));

        Assert.False(game.m_isGameOver);
        Assert.Equal(1, game.m_jumpCount);
        Assert.Equal(to, first.AnchoredPosition.Y, 2);
        Assert.Equal(Hurdle.Perspective(to), first.LocalScale.X, 3);
        Assert.True(game.m_imagePlayer.Node.ActiveSelf);
        Assert.False(game.m_imageJumper!.ActiveSelf);
        Assert.False(game.m_isInJumpLine);
        // A jumped hurdle is still on the course, so the next counted step moves it along with the
        // second hurdle, which leaves the horizon only now.
        play.Step();
        Assert.Equal(Hurdle.StepFrom(to), first.AnchoredPosition.Y, 2);
        Assert.Equal(Hurdle.StepFrom(Hurdle.Horizon), game.m_hurdles[1].AnchoredPosition.Y, 3);
    }

    /// <summary>
    /// The same race is run with screen presses (null) and with three key sets, each ordered left
    /// foot, right foot, jump as HurdlePlay.Keys expects.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(new[] { Key.Q, Key.E, Key.W })]
    [InlineData(new[] { Key.Left, Key.Right, Key.Space })]
    [InlineData(new[] { Key.D1, Key.D3, Key.Up })]
    public void Nine_hurdles_jumped_then_the_finish_line_wins_with_the_time_taken(Key[]? keys)
    {
        using var play = HurdlePlay.Start();
        play.Keys = keys;
        var game = play.Game;
        play.AwaitPlay();

        for (int i = 0; i < 9; i++) play.JumpHurdle();
        Assert.Equal(Hurdle.FinishLineTag, play.Approaching.Tag);
        // The first hurdle has long left the course: a step no longer moves it.
        var first = game.m_hurdles[0];
        Assert.True(Hurdle.StepFrom(first.AnchoredPosition.Y) <= Hurdle.CourseEnd);
        float firstAt = first.AnchoredPosition.Y;
        // The finish line is crossed by stepping, without a jump, so the jump count stays at nine.
        // Stepping goes on until the result popup has been handed its score.
        while (play.Result == null)
        {
            Assert.False(game.m_isGameOver);
            play.Step();
        }

        Assert.Equal(firstAt, first.AnchoredPosition.Y);
        Assert.True(game.m_isGameSuccess);
        Assert.Equal(9, game.m_jumpCount);
        // The score is the race time in milliseconds. It must stay below TimeLimit, since reaching
        // the limit loses.
        Assert.Equal(game.m_timer, game.m_score);
        var result = play.WaitForResult();
        Assert.Equal(game.m_score, result.Score);
        Assert.InRange(result.Score, 1, Hurdle.TimeLimit - 1);
    }

    [Fact]
    public void Sixty_seconds_of_racing_lose_at_60000ms()
    {
        using var play = HurdlePlay.Start();
        var game = play.Game;
        play.AwaitPlay();
        play.Step();

        // The wait stops with at most 20 ms left, so the race must still be on here and be lost
        // within three frames. The budget of 60 * 63 frames leaves slack beyond the sixty seconds.
        Assert.True(play.Host.StepUntil(() => game.m_timer >= 59980, 60 * 63));
        Assert.False(game.m_isGameOver);
        Assert.True(play.Host.StepUntil(() => game.m_isGameOver, 3));

        Assert.Equal("60000ms", game.m_textTimer!.Text);
        Assert.True(play.Host.StepUntil(() => play.Failed != null, 40));
    }

    [Fact]
    public void Replay_after_a_stumble_lays_the_course_anew_behind_the_intro()
    {
        using var play = HurdlePlay.Start();
        var game = play.Game;
        play.AwaitPlay();
        // Clearing one hurdle before stumbling leaves a jump count, moved hurdles and a used foot
        // order behind, so the checks after the replay have something to find reset. The stumble
        // is a jump one step after landing, outside the zone.
        play.JumpHurdle();
        play.Step();
        play.Jump();
        Assert.True(play.Host.StepUntil(() => play.Failed != null, 40));

        play.Fixture.Press(p => p.m_popupFailedPop, "ButtonReplay");

        Assert.Same(game, play.Game);
        Assert.Equal(0, game.m_jumpCount);
        Assert.Equal("0ms", game.m_textTimer!.Text);
        Assert.Equal(10, game.m_hurdles.Count);
        // Counting the parent's children as well as the list shows that the old hurdles left the
        // scene and were not merely dropped from the list.
        Assert.Equal(10, game.m_hurdleParent!.ChildCount);
        Assert.All(game.m_hurdles, h => Assert.Equal((Hurdle.Horizon, 0f), (h.AnchoredPosition.Y, h.LocalScale.X)));
        Assert.True(game.m_isAvailableLeft);
        Assert.False(game.m_isAvailableRight);
        Assert.True(game.m_imagePlayer!.Node.ActiveSelf);
        Assert.False(game.m_imageJumper!.ActiveSelf);
        Assert.False(game.m_incorrect!.ActiveSelf);
        Assert.False(game.m_isInit);
        // The left foot is already marked as due, yet this press must not move the hurdle because
        // the intro is still running.
        play.Step();
        Assert.Equal(Hurdle.Horizon, play.Approaching.AnchoredPosition.Y);
        play.AwaitPlay();
        play.JumpHurdle();
        Assert.Equal(1, game.m_jumpCount);
    }
}
