/*
 * Plays burgers through BurgerScreen and checks how they are built, timed, lost and replayed. Each
 * test opens its own play and gets past the intro before building, since presses have no effect
 * until m_isStartGame is set. Next reads the layer due from m_burgerNumberList at m_clickCount,
 * Finish presses the rest, and AwaitNextBurger steps over the change to the following burger.
 * Tests that need exact times drive the stopwatch with FrameTime and AddMilliseconds, and must set
 * FrameTime back to 1/60 before waiting on anything animated.
 */
using Pomelune.Engine;
using Burger = Pomelune.GameBurgerMaker;

namespace Pomelune.Tests.minigames.games.GameBurgerMaker;

/// <summary>The burger maker's rules, played through its real buttons and keys.</summary>
public sealed class BurgerMakerRulesTests
{
    [Fact]
    public void Eight_burgers_of_growing_height_rebuilt_bottom_up_win_the_play_with_the_mean_time()
    {
        using var play = BurgerScreen.Start();
        var game = play.Game;
        int playsBefore = play.Fixture.Data.PlayGameCount;
        play.PastIntro();
        // Counts the layers between the buns. A height of 3 gives 4 list entries, because the top
        // bun is listed, and 5 parts on the example, because the bottom bun is drawn but not
        // listed.
        int[] heights = [3, 3, 4, 4, 5, 5, 6, 6];
        for (int burger = 0; burger < heights.Length; burger++)
        {
            Assert.Equal(heights[burger] + 1, game.m_burgerNumberList.Count);
            Assert.Equal(Burger.TopBun, game.m_burgerNumberList[^1]);
            Assert.All(game.m_burgerNumberList.SkipLast(1), k => Assert.InRange(k, 0, 2));
            Assert.Equal(heights[burger] + 2, play.ExampleCount);
            // The player's stack starts with the bottom bun already in place.
            Assert.Equal(1, play.StackCount);
            // This wait keeps each burger's time at or above the 300 ms lower bound checked after
            // the loop.
            play.Host.StepSeconds(0.3f);
            play.Finish();
            Assert.Equal(heights[burger] + 2, play.StackCount);
            Assert.True(game.m_correct!.ActiveSelf);
            play.AwaitNextBurger();
        }

        Assert.True(game.m_isGameSuccess);
        Assert.Equal(8, game.m_timeList.Count);
        Assert.All(game.m_timeList, t => Assert.InRange(t, 300, 2000));
        Assert.True(play.Host.StepUntil(() => play.Result != null, 60 * 4));
        Assert.Equal((int)(game.m_timeList.Sum() / 8f), play.Result!.Score);
        Assert.Equal(1, playsBefore);
        // The play was already counted when the game opened, so winning must not count it again.
        Assert.Equal(playsBefore, play.Fixture.Data.PlayGameCount);
    }

    /// <summary>
    /// The first row sums to 8007, and 8007 / 8 = 1000.875 gives 1000, so rounding to the nearest
    /// would fail. The last row sums to 3480 and divides evenly to 435.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1001, 1001, 1001, 1001, 1001, 1001, 1001, 1000 }, 1000)]
    [InlineData(new[] { 1002, 1002, 1002, 1002, 1002, 1002, 1002, 1001 }, 1001)]
    [InlineData(new[] { 29999, 29999, 29999, 29999, 29999, 29999, 29999, 29998 }, 29998)]
    [InlineData(new[] { 400, 410, 420, 430, 440, 450, 460, 470 }, 435)]
    public void The_score_is_the_mean_burger_time_truncated(int[] times, int score)
    {
        using var play = BurgerScreen.Start();
        var game = play.Game;
        play.PastIntro();
        foreach (var time in times)
        {
            // With frames of no length, the presses below cost no time and the stopwatch stays
            // where it is until it is set.
            play.Host.FrameTime = 0;
            while (game.m_clickCount < game.m_burgerNumberList.Count - 1) play.Press(play.Next);
            // Adds only the difference, as the stopwatch may already have run for a few frames of
            // this burger. The top bun then lands at exactly the wanted time.
            play.AddMilliseconds(time - game.m_timer);
            play.Press(Burger.TopBun);
            // Frames need their length back, or the finished burger would never leave and the wait
            // would run out.
            play.Host.FrameTime = 1f / 60f;
            play.AwaitNextBurger();
        }

        Assert.Equal(times, game.m_timeList);
        Assert.True(play.Host.StepUntil(() => play.Result != null, 60 * 4));
        Assert.Equal(score, play.Result!.Score);
    }

    [Fact]
    public void A_burger_is_lost_at_30000_ms_and_not_a_millisecond_before()
    {
        using var play = BurgerScreen.Start();
        var game = play.Game;
        play.PastIntro();
        // Frames of about 17 ms stop a little past 29900, still short of 29999, and the exact
        // remainder is added next.
        play.Host.StepUntil(() => game.m_timer >= 29900, 60 * 31);
        play.AddMilliseconds(29999 - game.m_timer);
        Assert.False(game.m_isGameOver);
        Assert.Equal("29999ms", game.m_textTimer!.Text);

        play.AddMilliseconds(1);

        Assert.True(game.m_isGameOver);
        Assert.Equal("30000ms", game.m_textTimer.Text);
        Assert.True(game.m_incorrect!.ActiveSelf);
        // AddMilliseconds leaves later frames without length, so normal frames are restored for
        // the popup's delay to pass. The two waits place the popup between 0.9 and 1.1 s after the
        // loss.
        play.Host.FrameTime = 1f / 60f;
        play.Host.StepSeconds(0.9f);
        Assert.Null(play.Failed);
        play.Host.StepSeconds(0.2f);
        Assert.NotNull(play.Failed);
    }

    [Fact]
    public void Each_burger_has_its_own_30_seconds()
    {
        using var play = BurgerScreen.Start();
        var game = play.Game;
        play.PastIntro();
        play.Host.StepSeconds(25f);
        play.Finish();
        play.AwaitNextBurger();
        Assert.InRange(game.m_timeList[0], 24000, 25500);

        // The two waits add up to 50 s, so the play survives only if the 30 s limit starts over
        // with the second burger.
        play.Host.StepSeconds(25f);

        Assert.False(game.m_isGameOver);
        play.Finish();
        Assert.Equal(2, game.m_timeList.Count);
    }

    public enum Mistake { WrongFirstLayer, TopBunTooEarly, WrongLastLayer }

    [Theory]
    [InlineData(Mistake.WrongFirstLayer)]
    [InlineData(Mistake.TopBunTooEarly)]
    [InlineData(Mistake.WrongLastLayer)]
    public void One_wrong_press_loses_with_the_cross_and_the_failure_popup_a_second_later(Mistake mistake)
    {
        using var play = BurgerScreen.Start();
        var game = play.Game;
        play.PastIntro();
        // Stops with two entries left, so the layer due is the last one under the top bun. With a
        // list of 4 that is after 2 presses.
        if (mistake == Mistake.WrongLastLayer)
        {
            while (game.m_clickCount < game.m_burgerNumberList.Count - 2) play.Press(play.Next);
        }
        // Layers are numbered 0 to 2, so adding one modulo 3 always names a different layer, for
        // example 2 becomes 0. The top bun is wrong as a first press because it is last in the
        // list.
        int wrong = mistake == Mistake.TopBunTooEarly ? Burger.TopBun : (play.Next + 1) % 3;
        int stack = play.StackCount;

        play.Press(wrong);

        Assert.True(game.m_isGameOver);
        Assert.Equal(stack, play.StackCount);
        Assert.True(game.m_incorrect!.ActiveSelf);
        int frozen = game.m_timer;
        // This would have been the right layer, but after the loss it must add nothing to the
        // stack.
        play.Press(play.Next);
        Assert.Equal(stack, play.StackCount);
        play.Host.StepSeconds(0.5f);
        Assert.False(game.m_incorrect.ActiveSelf);
        Assert.Null(play.Failed);
        play.Host.StepSeconds(0.5f);
        Assert.NotNull(play.Failed);
        Assert.Equal(frozen, game.m_timer);
        Assert.Null(play.Result);
    }

    [Fact]
    public void Buttons_and_keys_during_the_intro_do_nothing()
    {
        using var play = BurgerScreen.Start();
        var game = play.Game;
        play.Host.StepSeconds(0.5f);
        // These presses include wrong ones for the first burger, so without the intro's guard the
        // play would be lost here.
        for (int number = 0; number <= 3; number++) play.Press(number);
        foreach (var key in new[] { Key.Q, Key.W, Key.E, Key.R, Key.D1, Key.D2, Key.D3, Key.D4 }) play.Host.PressKey(key);

        Assert.False(game.m_isStartGame);
        Assert.False(game.m_isGameOver);
        Assert.Equal(0, game.m_clickCount);
        Assert.Equal(1, play.StackCount);
        play.PastIntro();
        Assert.False(game.m_isGameOver);
        play.Finish();
        Assert.Single(game.m_timeList);
    }

    [Fact]
    public void Presses_while_a_finished_burger_leaves_are_ignored()
    {
        using var play = BurgerScreen.Start();
        var game = play.Game;
        play.PastIntro();
        play.Finish();
        int stack = play.StackCount;

        // At least three of these four presses would be wrong for any burger, so a press that got
        // through would show as a loss or a changed stack.
        for (int number = 0; number <= 3; number++) play.Press(number);
        play.Host.PressKey(Key.Q);

        Assert.True(game.m_isFinishing);
        Assert.False(game.m_isGameOver);
        Assert.Equal(stack, play.StackCount);
        play.AwaitNextBurger();
        Assert.Equal(1, play.StackCount);
        // The second burger also has 3 layers, which with the top bun makes 4 entries.
        Assert.Equal(4, game.m_burgerNumberList.Count);
        Assert.False(game.m_correct!.ActiveSelf);
    }

    /// <summary>
    /// Each row is one key set, and a key's place in its row is the number of the button it stands
    /// for.
    /// </summary>
    static readonly Key[][] Keys = [[Key.Q, Key.W, Key.E, Key.R], [Key.D1, Key.D2, Key.D3, Key.D4]];

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Keys_build_a_burger_as_the_buttons_do(int set)
    {
        using var play = BurgerScreen.Start();
        var game = play.Game;
        play.PastIntro();
        while (!game.m_isFinishing) play.Host.PressKey(Keys[set][play.Next]);

        Assert.False(game.m_isGameOver);
        Assert.Single(game.m_timeList);
        Assert.Equal(5, play.StackCount);
    }

    [Fact]
    public void Of_several_keys_in_one_frame_only_the_first_in_button_order_counts()
    {
        using var play = BurgerScreen.Start();
        var game = play.Game;
        play.PastIntro();
        // The top bun's key comes last in button order: were it counted, it would be a wrong press.
        play.Host.Script.Enqueue(InputEvent.KeyDown(Key.R));
        // Queued after R and read in the same step, so taking the keys in order of arrival would
        // lose the play.
        play.Host.Script.Enqueue(InputEvent.KeyDown(Keys[0][play.Next]));
        play.Host.Step();

        Assert.False(game.m_isGameOver);
        Assert.Equal(1, game.m_clickCount);
        Assert.Equal(2, play.StackCount);
    }

    [Fact]
    public void A_replay_after_a_loss_starts_again_from_the_first_burger_after_a_new_intro()
    {
        using var play = BurgerScreen.Start();
        var game = play.Game;
        // Read before any burger has moved, to check later that the replay puts the parent back.
        var home = game.m_burgerParent!.AnchoredPosition;
        play.PastIntro();
        play.Finish();
        play.AwaitNextBurger();
        play.Finish();
        play.AwaitNextBurger();
        play.Press(play.Next);
        // The loss comes on the third burger with one layer placed, so the replay has recorded
        // times, a burger count and a half-built stack to clear.
        play.Press((play.Next + 1) % 3);
        Assert.True(play.Host.StepUntil(() => play.Failed != null, 90));

        play.Fixture.Tap(play.Failed!.Node.FindDeep("ButtonReplay")!);

        Assert.False(game.m_isGameOver);
        Assert.Equal(0, game.m_playCount);
        Assert.Empty(game.m_timeList);
        Assert.Equal(4, game.m_burgerNumberList.Count);
        Assert.Equal(1, play.StackCount);
        Assert.False(game.m_incorrect!.ActiveSelf);
        play.Host.StepSeconds(0.5f);
        Assert.Equal(home, game.m_burgerParent.AnchoredPosition);
        // With the 0.5 s above this reaches 0.1 s before the intro's end, and the next wait
        // reaches 0.1 s after it.
        play.Host.StepSeconds(GameCommon.IntroSeconds - 0.6f);
        Assert.False(game.m_isStartGame);
        play.Host.StepSeconds(0.2f);
        Assert.True(game.m_isStartGame);
        play.Finish();
        Assert.Single(game.m_timeList);
    }

    [Fact]
    public void Each_part_falls_onto_the_stack_and_settles_on_the_part_below()
    {
        using var play = BurgerScreen.Start();
        var game = play.Game;
        play.PastIntro();
        play.Press(play.Next);
        var landing = game.m_burgerParent!.Children[^1];
        var bun = game.m_burgerParent.Children[0].GetComponent<BurgerIngredient>()!;
        Assert.True(landing.AnchoredPosition.Y > bun.m_height);

        play.Finish();
        // Gives the last part time to land and regain its normal scale before positions are
        // compared.
        play.Host.StepSeconds(0.35f);

        float top = 0;
        foreach (var part in game.m_burgerParent.Children)
        {
            Assert.Equal(top, part.AnchoredPosition.Y, 3);
            Assert.Equal(System.Numerics.Vector3.One, part.LocalScale);
            // Each part rests at the height of the part below less the overlap, so the expected
            // position is a running sum that starts at 0 for the bottom bun.
            top += part.GetComponent<BurgerIngredient>()!.m_height - game.m_overlap;
        }
    }
}
