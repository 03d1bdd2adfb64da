/*
 * Plays the food fighter through `FoodFighterPlay`, whose `Press` clicks the game's real buttons,
 * and compares the game's counter, timer and pose with what the player should see. Each test opens
 * its own play, and those that need counted presses first step past the intro, because presses
 * during it count nothing. The rule underneath them is alternation: a press counts only when its
 * side is still available, and it then closes its own side and opens the other. Time is stepped in
 * 60 Hz frames of 16 ms, so waits are given in seconds or frames and checked with small margins.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameFoodFighter;

/// <summary>The food fighter played through real presses and keys: which presses count, the poses, the ten seconds, the pause and the replay.</summary>
public class GameFoodFighterTests
{
    /// <summary>
    /// Attribute arguments must be constants, so these short names let the cases below read as
    /// press sequences; `1 - side` further down also relies on the two values being 0 and 1.
    /// </summary>
    const int L = Pomelune.GameFoodFighter.Left, R = Pomelune.GameFoodFighter.Right;

    /// <summary>
    /// In the last case L counts, R counts, the second R does not, L counts, the second L does not
    /// and the final R counts, which makes 4. The case with a lone R shows that the opening pose,
    /// which faces left, does not decide which side may start.
    /// </summary>
    [Theory]
    [InlineData(new[] { L, L, R, R }, 2)]
    [InlineData(new[] { R }, 1)]
    [InlineData(new[] { R, R, R }, 1)]
    [InlineData(new[] { R, L, R, L, R }, 5)]
    [InlineData(new[] { L, R, R, L, L, R }, 4)]
    public void Only_presses_that_switch_sides_count_and_the_first_counts_on_either_side(int[] sides, int counted)
    {
        using var play = FoodFighterPlay.Start();
        var game = play.Game;
        play.PastIntro();
        foreach (int side in sides) play.Press(side);

        Assert.Equal(counted, game.m_clickCount);
        Assert.Equal(counted.ToString(System.Globalization.CultureInfo.InvariantCulture), play.Count);
        // Only the side not pressed last counts next.
        Assert.Equal(sides[^1] == R, game.m_isAvailableLeft);
        Assert.Equal(sides[^1] == L, game.m_isAvailableRight);
    }

    [Theory]
    [InlineData(L)]
    [InlineData(R)]
    public void A_press_turns_head_and_arms_to_its_side_and_the_chomp_lands_a_tenth_of_a_second_later(int side)
    {
        using var play = FoodFighterPlay.Start();
        // The opening pose already faces left with the chomp shown, so a first press on the left
        // would change nothing visible.
        play.AssertFacing(L, chomping: true);
        play.PastIntro();
        // Pressing the other side first makes the press under test a real switch for both cases,
        // and 0.3 s lets that first chomp land before it.
        play.Press(1 - side);
        play.Host.StepSeconds(0.3f);

        play.Press(side);
        play.AssertFacing(side, chomping: false);
        // Checked at about 0.05 s and 0.15 s after the press, on either side of the tenth of a
        // second the chomp takes.
        play.Host.StepSeconds(0.05f);
        play.AssertFacing(side, chomping: false);
        play.Host.StepSeconds(0.1f);
        play.AssertFacing(side, chomping: true);
    }

    [Fact]
    public void Ten_seconds_count_down_from_the_intros_end_and_the_play_ends_in_the_result_with_the_count()
    {
        using var play = FoodFighterPlay.Start();
        var game = play.Game;
        Assert.Equal("10.0s", play.TimeLeft);
        play.Host.StepSeconds(1.5f);
        Assert.Equal("10.0s", play.TimeLeft);
        // Steps only the rest of the intro, since 1.5 s of it have already gone by with the
        // countdown still at its start.
        play.Host.StepSeconds(GameCommon.IntroSeconds + 0.05f - 1.5f);
        // `i % 2` alternates left and right, so all six presses count and the last one is on the
        // right.
        for (int i = 0; i < 6; i++) play.Press(i % 2);
        play.Host.StepSeconds(4f);
        // About 4.05 s have passed since the intro's end, each 60 Hz frame counting 16 ms.
        Assert.InRange(float.Parse(play.TimeLeft.TrimEnd('s'), System.Globalization.CultureInfo.InvariantCulture), 5.7f, 6.1f);

        // 10 000 ms at 16 ms a frame run out on frame 625.
        Assert.True(play.Host.StepUntil(() => game.m_isGameOver, 60 * 7));
        Assert.Equal("0.0s", play.TimeLeft);
        // Running out of time is the normal end here: the success flag stays false, yet the result
        // popup opens and the failure popup does not.
        Assert.False(game.m_isGameSuccess);
        // The sixth press was on the right, so this left press would count if the game still
        // listened, and W after it would count too; a count still at 6 shows that the end blocks
        // both buttons and keys.
        play.Press(0);
        play.Host.PressKey(Key.W);
        Assert.Equal(6, game.m_clickCount);
        Assert.Equal(6, play.WaitForResult().Score);
        Assert.Null(play.Failed);
    }

    [Fact]
    public void A_play_without_a_press_ends_in_the_result_with_zero_below_every_rank()
    {
        using var play = FoodFighterPlay.Start();
        var result = play.WaitForResult();
        Assert.Equal(0, result.Score);
        // 14 is the index `FoodFighterPlay` also hands to its base, so the score is compared with
        // this game's own rank limits.
        Assert.True(result.Score < GameRegistry.All[14].Scores[0]);
    }

    [Theory]
    [InlineData(Key.Q, Key.W)]
    [InlineData(Key.D1, Key.D2)]
    [InlineData(Key.Keypad1, Key.Keypad2)]
    public void The_left_and_right_keys_eat_like_their_buttons(Key left, Key right)
    {
        using var play = FoodFighterPlay.Start();
        play.PastIntro();
        // The second right in a row does not count, so five keys give 4, and the last key leaves
        // the cub facing right.
        foreach (var key in new[] { left, right, right, left, right }) play.Host.PressKey(key);
        Assert.Equal(4, play.Game.m_clickCount);
        play.Host.StepSeconds(0.2f);
        play.AssertFacing(R, chomping: true);
    }

    [Fact]
    public void Both_keys_in_one_frame_count_only_the_left_one()
    {
        using var play = FoodFighterPlay.Start();
        var game = play.Game;
        play.PastIntro();
        play.Press(R);

        // W is queued ahead of Q, so the left key does not win by arriving first. After the right
        // press, Q is a switch and brings the count to 2; if W were then taken as well, the count
        // would be 3 and the left side would be open again.
        play.Host.Script.Enqueue(InputEvent.KeyDown(Key.W));
        play.Host.Script.Enqueue(InputEvent.KeyDown(Key.Q));
        play.Host.Step();

        Assert.Equal(2, game.m_clickCount);
        Assert.True(game.m_isAvailableRight);
        Assert.False(game.m_isAvailableLeft);
    }

    [Fact]
    public void Presses_and_keys_during_the_intro_count_nothing_and_leave_the_cub_facing_left()
    {
        using var play = FoodFighterPlay.Start();
        var game = play.Game;
        // One second is still inside the intro, so both the button and the keys are tried while
        // input must be ignored.
        play.Host.StepSeconds(1f);
        play.Press(R);
        play.Host.PressKey(Key.W);
        play.Host.PressKey(Key.Q);

        Assert.Equal(0, game.m_clickCount);
        Assert.Equal("0", play.Count);
        play.AssertFacing(L, chomping: true);
        play.PastIntro();
        play.Press(R);
        Assert.Equal(1, game.m_clickCount);
    }

    [Fact]
    public void The_settings_freeze_the_countdown_and_the_buttons_and_closing_them_resumes()
    {
        using var play = FoodFighterPlay.Start();
        var game = play.Game;
        play.PastIntro();
        play.Press(L);
        play.Host.StepSeconds(1f);
        play.Fixture.Tap(game.Node.FindDeep("ButtonSetting")!);
        Assert.NotNull(play.Fixture.Popup(p => p.m_popupSettingInGame));
        // Read only once the popup is open, so frames spent opening it do not blur the comparison
        // after the two seconds of waiting.
        int left = game.m_timer;
        play.Host.StepSeconds(2f);
        play.Host.PressKey(Key.W);
        Assert.Equal(left, game.m_timer);
        Assert.Equal(1, game.m_clickCount);

        play.Fixture.Press(p => p.m_popupSettingInGame, "ButtonClose");
        play.Host.StepSeconds(0.5f);
        // Half a second should take about 500 ms off the countdown; the 200 ms either way leave
        // room for the frames spent closing the popup.
        Assert.InRange(game.m_timer, left - 700, left - 300);
        play.Press(R);
        Assert.Equal(2, game.m_clickCount);
    }

    [Fact]
    public void Replay_from_the_result_starts_at_ten_seconds_with_nothing_eaten_and_both_sides_counting()
    {
        using var play = FoodFighterPlay.Start();
        var game = play.Game;
        play.PastIntro();
        play.Press(R);
        play.Press(L);
        play.Host.StepSeconds(0.05f);
        play.WaitForResult();

        play.Fixture.Press(p => p.m_popupResultPop, "ButtonReplay");
        play.Fixture.Settle();

        // Replay reuses the same game object, so every value checked below has to be reset by the
        // game itself.
        Assert.Same(game, play.Game);
        Assert.Equal(0, game.m_clickCount);
        Assert.Equal("0", play.Count);
        Assert.Equal("10.0s", play.TimeLeft);
        Assert.False(game.m_isGameOver);
        Assert.True(game.m_isAvailableLeft && game.m_isAvailableRight);
        play.AssertFacing(L, chomping: true);
        // The replay runs an intro again, so this press is ignored; the same press counts once 2.5
        // s have passed.
        play.Press(L);
        Assert.Equal(0, game.m_clickCount);
        play.Host.StepSeconds(2.5f);
        play.Press(L);
        Assert.Equal(1, game.m_clickCount);
    }
}
