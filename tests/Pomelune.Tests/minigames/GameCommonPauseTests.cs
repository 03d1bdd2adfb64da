/*
 * Drives a headless play of the test game and checks what the in-game settings do to its time
 * scale, its stopwatch and its pending calls. The usual path is to start a play, step past the
 * intro, press ButtonSetting, then close, replay or go home from the popup. The intro has to be
 * over first, because the settings refuse to open while it runs. A play lives in a `using`
 * variable, so its host and popups end with the test and no state passes between tests.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.minigames;

/// <summary>The in-game settings: the pause, what it refuses, and the replay and leave paths.</summary>
public class GameCommonPauseTests
{
    [Fact]
    public void The_settings_freeze_the_stopwatch_and_closing_them_resumes_from_the_same_value()
    {
        using var play = GameDriver.Start();
        play.PastIntro();
        // Gives the stopwatch a value above zero, so a reset on pausing or resuming would show.
        play.Host.StepSeconds(0.5f);

        play.Press("ButtonSetting");
        Assert.NotNull(play.Fixture.Popup(p => p.m_popupSettingInGame));
        Assert.Equal(0, play.Host.Time.TimeScale);
        int frozen = play.Game.m_timer;
        // The host goes on stepping frames at time scale 0; a stopwatch that ignored the pause
        // would gain nearly 2000 ms here.
        play.Host.StepSeconds(2f);
        Assert.Equal(frozen, play.Game.m_timer);

        play.Fixture.Press(p => p.m_popupSettingInGame, "ButtonClose");
        Assert.Equal(1, play.Host.Time.TimeScale);
        play.Host.Step(10);
        // A frame adds 16 ms, so ten frames make 160; the range 144 to 176 allows one frame either
        // way around the closing of the popup.
        Assert.InRange(play.Game.m_timer - frozen, 9 * 16, 11 * 16);
    }

    [Theory]
    [InlineData(Key.Q)]
    [InlineData(Key.W)]
    public void Keys_do_not_reach_a_paused_game(Key key)
    {
        using var play = GameDriver.Start();
        play.PastIntro();
        play.Press("ButtonSetting");

        play.Host.PressKey(key);

        Assert.Empty(play.Game.Clicks);
    }

    [Fact]
    public void Keys_do_not_reach_a_game_under_a_popup_even_while_time_runs()
    {
        using var play = GameDriver.Start();
        play.PastIntro();
        // The exit popup stands in for the settings here, so the popup alone has to block the key
        // rather than a stopped clock.
        PopupController.Open(p => p.m_popupExit);
        play.Host.Step();

        play.Host.PressKey(Key.Q);
        Assert.Empty(play.Game.Clicks);

        play.Fixture.PressBack();
        play.Host.StepSeconds(0.5f);
        play.Host.PressKey(Key.Q);
        // The same key now records click 0, which shows that the empty list above came from the
        // popup and not from a dead key.
        Assert.Equal([0], play.Game.Clicks);
    }

    [Fact]
    public void The_settings_cannot_open_during_the_intro()
    {
        using var play = GameDriver.Start();
        play.Host.StepSeconds(0.5f);

        play.Press("ButtonSetting");

        Assert.Null(GameFixture.Shown(p => p.m_popupSettingInGame));
        // A refused press must leave the time running too: a pause with no popup shown would have
        // no close button to end it.
        Assert.Equal(1, play.Host.Time.TimeScale);
    }

    [Theory]
    [InlineData("ButtonWin")]
    [InlineData("ButtonLose")]
    public void The_settings_are_refused_once_the_play_has_ended(string ending)
    {
        using var play = GameDriver.Start();
        // One press of ButtonWin is then enough to win; the ButtonLose case does not depend on it.
        play.Game.WinPresses = 1;
        play.PastIntro();
        play.Press(ending);
        Assert.False(play.Game.IsPlaying);

        play.Press("ButtonSetting");

        Assert.Null(GameFixture.Shown(p => p.m_popupSettingInGame));
        Assert.Equal(1, play.Host.Time.TimeScale);
    }

    [Theory]
    [InlineData("ButtonWin")]
    [InlineData("ButtonLose")]
    public void Without_result_popups_the_settings_stay_the_way_out_of_an_ended_play(string ending)
    {
        // The result and failure holders are dropped after the game opens, so no end popup will
        // follow and the settings must still open on a play that is no longer running.
        using var play = GameDriver.Start(resultPopups: false);
        play.Game.WinPresses = 1;
        play.PastIntro();
        play.Press(ending);
        Assert.False(play.Game.IsPlaying);

        play.Press("ButtonSetting");

        Assert.NotNull(GameFixture.Shown(p => p.m_popupSettingInGame));
        Assert.Equal(0, play.Host.Time.TimeScale);
    }

    [Fact]
    public void Settings_without_their_popup_component_never_pause_the_game()
    {
        // Puts a plain node, without the settings component, in the popup's place before the game
        // opens. Pausing for it would freeze the game with nothing able to resume it.
        using var play = GameDriver.Start(before: _ => GameFixture.RegisterPopup(nameof(PopupController.m_popupSettingInGame), () => new Node("NotASettingsPopup")));
        play.PastIntro();

        play.Press("ButtonSetting");

        Assert.Equal(1, play.Host.Time.TimeScale);
        int before = play.Game.m_timer;
        play.Host.Step(5);
        Assert.True(play.Game.m_timer > before);
    }

    [Fact]
    public void Replaying_from_the_settings_kills_the_old_plays_pending_calls()
    {
        using var play = GameDriver.Start();
        play.PastIntro();
        // Leaves a delayed call pending. If the replay failed to drop it, the four seconds stepped
        // below would let it reach the new play and show up as a success or a result popup.
        play.Press("ButtonLater");
        play.Press("ButtonSetting");
        play.Fixture.Press(p => p.m_popupSettingInGame, "ButtonReplay");
        // Waits until the replay has restored the time scale; seconds stepped while it is 0 would
        // not bring a surviving call any closer.
        play.Host.StepUntil(() => play.Host.Time.TimeScale > 0);

        play.Host.StepSeconds(4f);

        Assert.False(play.Game.m_isGameSuccess);
        Assert.Null(play.Result);
    }

    [Fact]
    public void A_replay_that_cuts_a_press_bounce_short_leaves_the_button_at_its_size()
    {
        using var play = GameDriver.Start();
        play.PastIntro();
        var button = play.Game.Node.FindDeep("ButtonWin")!;
        // Press and release are sent apart, unlike `play.Press`, so the test can stop three frames
        // into the bounce while the scale is still off 1.
        play.Host.Press(button);
        play.Host.Step(3);
        Assert.NotEqual(1f, button.LocalScale.X);
        play.Host.Release(button);

        play.Press("ButtonSetting");
        play.Fixture.Press(p => p.m_popupSettingInGame, "ButtonReplay");
        play.Fixture.Settle();

        Assert.Equal(System.Numerics.Vector3.One, play.Game.Node.FindDeep("ButtonWin")!.LocalScale);
    }

    [Fact]
    public void A_paused_play_stays_frozen_under_the_replay_cover()
    {
        using var play = GameDriver.Start();
        play.PastIntro();
        play.Press("ButtonLater");
        // Brings the pending call 2.8 s along before the pause. If time ran on under the cover,
        // the 0.55 s below would carry it to 3.35 s and it could count as a win.
        play.Host.StepSeconds(2.8f);
        play.Press("ButtonSetting");
        int frozen = play.Game.m_timer;

        play.Fixture.Press(p => p.m_popupSettingInGame, "ButtonReplay");
        play.Host.StepSeconds(0.55f);

        // Read before `Settle`, while the old play is still under the cover; once the new play
        // begins, the timer no longer tells whether the old one stayed frozen.
        Assert.Equal(frozen, play.Game.m_timer);
        play.Fixture.Settle();
        Assert.Equal(0, play.Game.Wins);
    }

    [Fact]
    public void Leaving_mid_play_for_the_menu_leaves_nothing_of_the_play_running()
    {
        using var play = GameDriver.Start();
        int tweensBefore = play.Host.Tweens.ActiveCount;
        int routinesBefore = play.Host.Routines.Count;
        play.PastIntro();
        play.Press("ButtonLater");
        play.Press("ButtonWin");
        // Kept in a variable because `play.Game` throws once the holder has no screen, which is
        // the state after going home.
        var old = play.Game;
        // Makes sure there is something to kill, so the zero count below proves a cleanup.
        Assert.True(old.Jobs.LiveCount >= 2);

        play.Press("ButtonSetting");
        play.Fixture.Press(p => p.m_popupSettingInGame, "ButtonGameHome");
        play.Fixture.Settle();

        Assert.True(old.IsDestroyed);
        Assert.Equal(0, old.Jobs.LiveCount);
        Assert.True(play.Host.Routines.Count <= routinesBefore);
        Assert.False(play.Holder.ActiveSelf);
        // Gives any survivor two seconds to act before the result and the tween count are read.
        play.Host.StepSeconds(2f);
        Assert.Null(play.Result);
        Assert.True(play.Host.Tweens.ActiveCount <= tweensBefore);
    }

    [Fact]
    public void A_replay_from_the_result_popup_starts_clean_on_the_same_screen()
    {
        using var play = GameDriver.Start();
        play.Game.WinPresses = 1;
        play.PastIntro();
        play.Press("ButtonLater");
        play.Press("ButtonWin");
        play.Host.StepUntil(() => play.Result != null, 300);
        var screen = play.Game;

        play.Fixture.Press(p => p.m_popupResultPop, "ButtonReplay");

        // A replay reuses the screen object, while a start from the menu builds a fresh one, so
        // state left on the screen has to be reset rather than discarded.
        Assert.Same(screen, play.Game);
        Assert.False(play.Game.m_isGameSuccess);
        // The call left by ButtonLater would raise this count above one if it outlived the replay.
        Assert.Equal(1, play.Game.Jobs.LiveCount);
    }
}
