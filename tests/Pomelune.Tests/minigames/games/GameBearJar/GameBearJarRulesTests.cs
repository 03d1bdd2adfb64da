/*
 * Checks the bear jar game from its opening column to a win, a loss and a replay. Each test opens
 * its own play and presses by jar kind, then reads the game's counters, the bear pose on show and
 * the popups' recorded results. Eating and losing take effect at once, while the column's step,
 * the bear's return to normal and the popups come later, so tests check straight after a press and
 * again after a wait. AssertColumn needs a settled column of seven jars.
 */
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameBearJar;

/// <summary>The bear jar rules: the column, eating, winning in twenty jars, losing on a wrong jar or at the limit.</summary>
public class GameBearJarRulesTests
{
    [Fact]
    public void A_play_starts_with_seven_jars_of_three_kinds_receding_and_the_bear_waiting()
    {
        // The intro is not skipped here: the column must already stand and the stopwatch read zero
        // before play begins.
        using var play = BearJarPlay.Start();
        var game = play.Game;

        play.AssertColumn();
        Assert.Equal(7, game.m_makeCount);
        Assert.All(game.m_numberList, k => Assert.InRange(k, 0, 2));
        Assert.Equal([game.m_bearNormal!], play.ShownBears);
        Assert.Equal("0ms", game.m_textTimer!.Text);
        // Three different sprites are what let AssertColumn tell the kinds apart.
        Assert.Equal(3, game.m_spriteJar.Distinct().Count());
    }

    [Fact]
    public void A_right_press_feeds_the_bear_and_the_column_steps_one_place_closer_with_a_new_jar_at_the_back()
    {
        using var play = BearJarPlay.Start();
        play.PastIntro();
        var game = play.Game;
        // Kept so that the check below can show that this same node moves to the front, rather
        // than the jars staying put and changing their pictures.
        var second = play.Jars[1];

        play.Press(play.Nearest);

        Assert.Equal(1, game.m_clickCount);
        Assert.Equal([game.m_bearHappy!], play.ShownBears);
        play.Host.StepSeconds(0.3f);
        Assert.Equal([game.m_bearNormal!], play.ShownBears);
        Assert.Same(second, play.Jars[0]);
        Assert.Equal(8, game.m_makeCount);
        play.AssertColumn();
    }

    [Fact]
    public void Twenty_right_presses_win_with_the_elapsed_milliseconds_and_the_last_press_still_moves_the_column()
    {
        using var play = BearJarPlay.Start();
        play.PastIntro();
        var game = play.Game;
        for (int eaten = 0; eaten < 19; eaten++)
        {
            play.Press(play.Nearest);
            play.Host.StepSeconds(0.25f);
            // After the first jar 8 are made, and from the thirteenth on the total stays at 20.
            // The column then shrinks from 7 to 1, since nothing refills it.
            Assert.Equal(Math.Min(7 + eaten + 1, 20), game.m_makeCount);
            Assert.Equal(Math.Min(7, 20 - eaten - 1), play.Jars.Count);
        }
        Assert.False(game.m_isGameSuccess);

        play.Press(play.Nearest);
        // Taken at the win and compared again at the end, to show that the stopwatch stopped and
        // that the score is this very time.
        int time = game.m_timer;

        Assert.True(game.m_isGameSuccess);
        // The last jar is hidden at once but leaves the column only when the step is over.
        Assert.False(play.Jars[0].ActiveSelf);
        play.Host.StepSeconds(0.25f);
        Assert.Empty(play.Jars);
        Assert.Equal(20, game.m_numberList.Count);
        Assert.True(play.Host.StepUntil(() => play.Result != null, 60 * 5));
        Assert.Equal(time, play.Result!.Score);
        // Nineteen waits of 250 ms make 4750; the upper bound of 6650 leaves 100 ms a jar for
        // frames outside the waits.
        Assert.InRange(time, 19 * 250, 19 * 350);
        Assert.Equal(time, game.m_timer);
    }

    [Fact]
    public void A_wrong_press_on_the_first_jar_loses_shows_the_sorry_bear_and_opens_the_failure_half_a_second_later()
    {
        using var play = BearJarPlay.Start();
        play.PastIntro();
        var game = play.Game;
        var first = play.Jars[0];

        play.Press(play.Wrong);

        Assert.True(game.m_isGameOver);
        Assert.Equal([game.m_bearFailed!], play.ShownBears);
        Assert.False(first.ActiveSelf);
        int time = game.m_timer;
        // Checks at 0.4 s and 0.6 s enclose the half second after which the failure opens.
        play.Host.StepSeconds(0.4f);
        Assert.Null(play.Failed);
        Assert.Equal(time, game.m_timer);
        play.Host.StepSeconds(0.2f);
        Assert.NotNull(play.Failed);
        Assert.Null(play.Result);
        Assert.Equal([game.m_bearFailed!], play.ShownBears);
        // Both poses stand at the same spot, so the bear does not jump when they are swapped.
        Assert.Equal(Vector2.Zero, game.m_bearFailed!.AnchoredPosition - game.m_bearNormal!.AnchoredPosition);
    }

    [Fact]
    public void A_wrong_press_right_after_a_bite_keeps_the_sorry_bear_when_the_bite_is_over()
    {
        using var play = BearJarPlay.Start();
        play.PastIntro();

        play.Press(play.Nearest);
        play.Press(play.Wrong);
        // Long enough for the bite to end; its return to the normal bear must not replace the
        // sorry one.
        play.Host.StepSeconds(0.5f);

        Assert.True(play.Game.m_isGameOver);
        Assert.Equal([play.Game.m_bearFailed!], play.ShownBears);
    }

    [Fact]
    public void Presses_after_the_play_ended_change_nothing()
    {
        using var play = BearJarPlay.Start();
        play.PastIntro();
        play.Press(play.Wrong);
        // A copy, because comparing the game's list with itself would pass whatever changed.
        var list = play.Game.m_numberList.ToList();

        // This would be the right jar, so only the ended play can keep the count at 0.
        play.Press(play.Nearest);
        play.Host.PressKey(Key.Q);

        Assert.Equal(0, play.Game.m_clickCount);
        Assert.Equal(list, play.Game.m_numberList);
    }

    [Fact]
    public void The_play_is_lost_at_exactly_thirty_thousand_milliseconds_not_before()
    {
        using var play = BearJarPlay.Start();
        // A frame of 1/64 s is 15.625 ms and counts as 15, so 1999 frames give 29985 and the next
        // lands on exactly 30000. A frame time that does not divide the limit evenly would step
        // over it.
        play.Host.FrameTime = 1f / 64f;
        play.PastIntro();
        var game = play.Game;
        Assert.True(play.Host.StepUntil(() => game.m_timer >= 29985, 60 * 40));
        Assert.Equal(29985, game.m_timer);
        Assert.False(game.m_isGameOver);

        play.Host.Step();

        Assert.True(game.m_isGameOver);
        Assert.Equal(30000, game.m_timer);
        Assert.Equal("30000ms", game.m_textTimer!.Text);
        Assert.Equal([game.m_bearFailed!], play.ShownBears);
        Assert.True(play.Host.StepUntil(() => play.Failed != null, 60));
        Assert.DoesNotContain(play.Host.Log.Recent, e => e.Level >= LogLevel.Warning);
    }

    [Fact]
    public void A_replay_from_the_failure_starts_a_fresh_column_and_stopwatch_after_a_new_intro()
    {
        using var play = BearJarPlay.Start();
        play.PastIntro();
        play.Press(play.Nearest);
        play.Host.StepSeconds(0.05f);
        play.Press(play.Wrong);
        Assert.True(play.Host.StepUntil(() => play.Failed != null, 60));

        play.Fixture.Press(p => p.m_popupFailedPop, "ButtonReplay");
        var game = play.Game;

        // The replay resets the state at once, but presses count only after the new intro, hence
        // the 2.5 s wait before the next one.
        Assert.False(game.m_isGameOver);
        Assert.Equal(0, game.m_clickCount);
        Assert.Equal(7, game.m_numberList.Count);
        Assert.Equal([game.m_bearNormal!], play.ShownBears);
        play.AssertColumn();
        play.Host.StepSeconds(2.5f);
        Assert.True(game.m_isStartGame);
        play.Press(play.Nearest);
        Assert.Equal(1, game.m_clickCount);
        Assert.False(game.m_isGameOver);
    }
}
