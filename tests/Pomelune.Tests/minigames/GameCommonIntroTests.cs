/*
 * Follows a game from the ready-and-go intro to the moment its gate, m_isStartGame, opens and its
 * timer starts. GameDriver.Start begins the intro at once, and the tests step the host to just
 * before or after a known time, as the intro runs on host time. Presses reach the game's Clicks
 * only once the gate is open. TimersStarted and m_timer reveal a timer that started twice or
 * should not have started at all.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.minigames;

/// <summary>The ready-and-go intro and what the player can do during it.</summary>
public class GameCommonIntroTests
{
    [Fact]
    public void The_first_intro_opens_the_gate_after_one_point_nine_seconds_and_counts_one_play()
    {
        using var play = GameDriver.Start();
        var game = play.Game;
        Assert.Equal(1, play.Fixture.Data.PlayGameCount);
        Assert.True(game.m_readyGo!.ActiveSelf);

        // The two readings, at 1.85 and 1.95 seconds, enclose the 1.9 second mark with a few
        // frames to spare on each side.
        play.Host.StepSeconds(1.85f);
        Assert.False(game.m_isStartGame);
        Assert.Equal(0, game.TimersStarted);

        play.Host.StepSeconds(0.1f);
        Assert.True(game.m_isStartGame);
        Assert.False(game.m_readyGo.ActiveSelf);
        Assert.Equal(1, game.TimersStarted);
    }

    [Fact]
    public void A_replay_from_the_settings_waits_half_a_second_more_before_its_intro()
    {
        using var play = GameDriver.Start();
        play.PastIntro();
        play.Press("ButtonSetting");
        play.Fixture.Press(p => p.m_popupSettingInGame, "ButtonReplay");
        // Measuring starts once the clock runs again and the old play's gate is shut, so time
        // spent in the popup is not counted.
        play.Host.StepUntil(() => play.Host.Time.TimeScale > 0 && !play.Game.m_isStartGame);
        var started = play.Host.Time.Time;

        play.Host.StepUntil(() => play.Game.m_isStartGame, 600);

        // The half second before the intro and its 1.9 seconds make 2.4, which the range allows
        // for.
        Assert.InRange(play.Host.Time.Time - started, 2.3, 2.45);
        Assert.Equal(2, play.Fixture.Data.PlayGameCount);
    }

    [Theory]
    [InlineData(Key.Q)]
    [InlineData(Key.D1)]
    public void Presses_and_keys_during_the_intro_do_not_reach_the_game(Key key)
    {
        using var play = GameDriver.Start();
        play.Host.StepSeconds(0.5f);

        play.Press("ButtonWin");
        play.Host.PressKey(key);

        Assert.Empty(play.Game.Clicks);
    }

    [Fact]
    public void After_the_intro_a_press_and_its_keys_reach_the_game_as_the_same_button()
    {
        using var play = GameDriver.Start();
        play.PastIntro();

        play.Press("ButtonWin");
        play.Host.PressKey(Key.Q);
        play.Host.PressKey(Key.D2);

        // The on-screen button and Q both give 0, and the digit 2 gives 1, because button numbers
        // start at zero.
        Assert.Equal([0, 0, 1], play.Game.Clicks);
    }

    [Fact]
    public void A_second_intro_while_one_is_pending_replaces_it_with_one_done_and_one_timer()
    {
        using var play = GameDriver.Start();
        // The first intro would open the gate at 1.9 seconds. Restarted at 1.0, the new one opens
        // it at 2.9, so the gate must still be shut at 2.0 and open at 3.0.
        play.Host.StepSeconds(1.0f);
        play.Press("Restart");

        play.Host.StepSeconds(1.0f);
        Assert.False(play.Game.m_isStartGame);
        play.Host.StepSeconds(1.0f);

        Assert.True(play.Game.m_isStartGame);
        Assert.Equal(1, play.Game.TimersStarted);
        int before = play.Game.m_timer;
        play.Host.Step(30);
        // One timer adds 16 in each frame, 480 over 30 frames. The range has equal ends because a
        // second timer running alongside would show up as 960.
        Assert.InRange(play.Game.m_timer - before, 30 * 16, 30 * 16);
    }

    /// <summary>
    /// The play is over before the intro's end arrives, so that later moment must check for it;
    /// otherwise a timer would run on a finished game.
    /// </summary>
    [Fact]
    public void A_play_that_ended_during_the_intro_does_not_start_its_timer()
    {
        using var play = GameDriver.Start();
        play.Host.StepSeconds(0.5f);
        play.Press("Forfeit");

        play.PastIntro();

        Assert.True(play.Game.m_isGameOver);
        Assert.Equal(0, play.Game.TimersStarted);
        Assert.Null(play.Game.m_coTimer);
    }
}
