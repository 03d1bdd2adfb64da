/*
 * Plays the hidden dance by holding and letting go of its button, through the helpers of
 * `HiddenDancePlay`. In each stage a press turns the teacher away, the dance starts after the
 * turn, and once the teacher looks a stopwatch runs until the release. A release after the look
 * adds its time to `m_timeList`, one before the look loses, and so does holding on for 12 000 ms.
 * Seven passed stages end in a result whose score is the mean time. Several tests check that a
 * release counts only if the game accepted the press before it.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameHiddenDance;

/// <summary>The hidden dance played through real presses, releases and the space bar: the teacher's sequence, the release judged, the limit, the seven stages and the result.</summary>
public class GameHiddenDanceTests
{
    /// <summary>Frames watched before each of the seven releases: every stage times another reaction.</summary>
    static readonly int[] WatchedFrames = [3, 10, 20, 5, 8, 30, 12];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Seven_stages_let_go_once_watched_win_with_the_truncated_mean_reaction_time(bool keys)
    {
        using var play = HiddenDancePlay.Start();
        play.Keys = keys;
        var game = play.Game;

        foreach (int frames in WatchedFrames) play.PassStage(frames);

        var result = play.WaitForResult();
        Assert.Equal(7, game.m_timeList.Count);
        // Each reaction counts 16 ms per frame watched, from the frame the teacher looked.
        Assert.InRange(game.m_timeList[0], 16 * WatchedFrames[0], 16 * (WatchedFrames[0] + 2));
        // Comparing with the first stage cancels whatever frames every release costs, so the
        // difference is exact: 10 frames against 3 gives 7 * 16 = 112 ms.
        for (int i = 1; i < WatchedFrames.Length; i++) Assert.Equal(16 * (WatchedFrames[i] - WatchedFrames[0]), game.m_timeList[i] - game.m_timeList[0]);
        float total = game.m_timeList.Sum();
        // The cast drops the fraction. The seven waits add up to 88 frames or 1408 ms, and 1408 /
        // 7 = 201.14 would score 201 before any extra release frames are added.
        Assert.Equal((int)(total / 7f), result.Score);
        Assert.Equal(result.Score, game.m_score);
        Assert.Null(play.Failed);
    }

    [Fact]
    public void A_stage_goes_press_teacher_away_dance_look_and_its_release_shows_the_mark_and_the_caption()
    {
        using var play = HiddenDancePlay.Start();
        var game = play.Game;
        play.AwaitStage();
        Assert.True(game.m_guideCircle!.ActiveSelf);
        Assert.False(play.Dancing);

        play.Hold();
        // The press hides the guide and turns the teacher at once, but the dance must wait for the
        // whole turn.
        Assert.False(game.m_guideCircle.ActiveSelf);
        Assert.False(play.Watching);
        Assert.True(game.m_teacherNormal!.ActiveSelf);
        Assert.False(play.Dancing);
        play.Host.StepSeconds(Pomelune.GameHiddenDance.TurnSeconds);
        Assert.True(play.Dancing);
        Assert.False(game.m_studentNormal!.ActiveSelf);
        // Stops a tenth of a second short of the shortest dance, when the teacher cannot have
        // looked yet and the stopwatch must still read zero.
        play.Host.StepSeconds(Pomelune.GameHiddenDance.MinDanceSeconds - 0.1f);
        Assert.False(play.Watching);
        Assert.Equal("0ms", game.m_textTimer!.Text);
        play.AwaitLook();
        Assert.False(game.m_teacherNormal.ActiveSelf);
        Assert.True(play.Dancing);
        // Six frames give the stopwatch something to show, so the text after the release can be
        // compared with the recorded time.
        play.Host.Step(6);
        Assert.NotEqual("0ms", game.m_textTimer.Text);

        play.LetGo();

        Assert.Equal(1, game.m_playCount);
        Assert.Single(game.m_timeList);
        Assert.True(game.m_correct!.ActiveSelf);
        Assert.True(game.m_studentNormal.ActiveSelf);
        Assert.False(play.Dancing);
        Assert.Equal(game.m_timeList[0] + "ms", game.m_textTimer.Text);
        play.AwaitStage();
        Assert.False(game.m_correct.ActiveSelf);
        Assert.True(game.m_guideCircle.ActiveSelf);
        // The teacher keeps watching until the next press turns them away.
        Assert.True(play.Watching);
    }

    /// <summary>
    /// 0.1 s falls inside the turn and 0.9 s inside the dance that follows it, both before the
    /// teacher looks.
    /// </summary>
    [Theory]
    [InlineData("while the teacher turns away", 0.1f)]
    [InlineData("during the dance", 0.3f + 0.6f)]
    public void Letting_go_before_the_teacher_looks_loses(string when, float heldSeconds)
    {
        using var play = HiddenDancePlay.Start();
        var game = play.Game;
        play.AwaitStage();
        play.Hold();
        play.Host.StepSeconds(heldSeconds);

        play.LetGo();

        // `when` serves as the failure message, so a failing case says at which point the release
        // came.
        Assert.True(game.m_isGameOver, when);
        Assert.True(play.Watching);
        Assert.False(game.m_teacherNormal!.ActiveSelf);
        Assert.True(game.m_incorrect!.ActiveSelf);
        // The dancer is caught in the middle of the pose: the animator is switched off, which the
        // replay has to undo.
        Assert.False(play.DanceAnimator.Enabled);
        Assert.Empty(game.m_timeList);
        // The teacher's sequence is gone: nothing turns or times the stopwatch afterwards.
        play.Host.StepSeconds(0.9f);
        // The failure popup follows about a second after the release: it is still absent at 0.9 s
        // and there at 1.1 s.
        Assert.Null(play.Failed);
        Assert.Null(game.m_coTimer);
        Assert.Equal("0ms", game.m_textTimer!.Text);
        play.Host.StepSeconds(0.2f);
        Assert.NotNull(play.Failed);
        Assert.Null(play.Result);
    }

    [Fact]
    public void Holding_twelve_seconds_once_watched_loses_at_12000ms()
    {
        using var play = HiddenDancePlay.Start();
        var game = play.Game;
        // One passed stage beforehand makes the final count of 1 show that the stage lost to the
        // limit was not added.
        play.PassStage(4);
        play.AwaitStage();
        play.Hold();
        play.AwaitLook();

        // Each 60 Hz frame adds 16 ms, so the limit is 750 frames away.
        Assert.True(play.Host.StepUntil(() => game.m_timer >= 11980, 800));
        // 11 984 is 749 frames of 16 ms, the first value to reach 11 980; one more frame makes
        // exactly 12 000 and loses.
        Assert.False(game.m_isGameOver);
        Assert.Equal("11984ms", game.m_textTimer!.Text);
        Assert.True(play.Host.StepUntil(() => game.m_isGameOver, 3));

        Assert.Equal("12000ms", game.m_textTimer.Text);
        Assert.Equal(1, game.m_playCount);
        Assert.True(play.Host.StepUntil(() => play.Failed != null, 70));
    }

    [Fact]
    public void A_release_slid_off_the_button_lets_go_of_nothing_and_a_new_press_restarts_the_teacher()
    {
        using var play = HiddenDancePlay.Start();
        var game = play.Game;
        play.AwaitStage();
        play.Hold();
        play.AwaitLook();

        // A release away from the button ends the hold without being judged, so the stage is
        // neither passed nor lost and the stopwatch runs on.
        play.SlideOffAndLetGo();

        Assert.False(game.m_isGameOver);
        Assert.Equal(0, game.m_playCount);
        Assert.False(game.m_isHolding);
        int watched = game.m_timer;
        play.Host.Step(5);
        Assert.True(game.m_timer > watched, "the stopwatch stopped");

        play.Hold();
        Assert.False(play.Watching);
        Assert.Equal("0ms", game.m_textTimer!.Text);
        // Half a second at zero shows that the stopwatch of the abandoned look was stopped, not
        // just reset, by the new press.
        play.Host.StepSeconds(0.5f);
        Assert.Equal(0, game.m_timer);
        play.AwaitLook();
        play.Host.Step(3);
        play.LetGo();
        Assert.Equal(1, game.m_playCount);
        // Only the frames after the second look count, 48 to 80 ms, and nothing is carried over
        // from the first.
        Assert.InRange(game.m_timeList[0], 16 * 3, 16 * 5);
    }

    [Fact]
    public void A_release_under_the_settings_lets_go_unjudged_and_the_next_press_starts_the_teacher_over()
    {
        using var play = HiddenDancePlay.Start();
        var game = play.Game;
        play.AwaitStage();
        play.Hold();
        // The teacher has not looked yet, so a release judged under the settings would lose the
        // play.
        play.Host.StepSeconds(0.5f);
        play.Fixture.PressBack();
        Assert.NotNull(play.Fixture.Popup(p => p.m_popupSettingInGame));

        play.LetGo();
        play.Fixture.Press(p => p.m_popupSettingInGame, "ButtonClose");

        Assert.False(game.m_isGameOver);
        Assert.False(game.m_isHolding);
        play.Hold();
        Assert.True(game.m_isHolding);
        // Facing away again shows that the new press started the sequence from its beginning.
        Assert.True(game.m_teacherNormal!.ActiveSelf);
        play.AwaitLook();
        play.Host.Step(2);
        play.LetGo();
        Assert.Equal(1, game.m_playCount);
    }

    [Fact]
    public void A_press_made_during_the_intro_and_let_go_after_it_is_no_release_at_all()
    {
        using var play = HiddenDancePlay.Start();
        var game = play.Game;
        play.Host.StepSeconds(1f);
        play.Hold();
        // `m_isInit` turns true when the intro ends, so the button is held across that moment.
        Assert.True(play.Host.StepUntil(() => game.m_isInit, 60 * 3));

        // The press was never accepted, so there is no hold to end; judged as one, this release
        // would lose before the teacher ever turned.
        play.LetGo();

        Assert.False(game.m_isGameOver);
        Assert.True(game.m_guideCircle!.ActiveSelf);
        play.PassStage(2);
        Assert.Equal(1, game.m_playCount);
    }

    [Fact]
    public void A_press_during_a_finished_stage_caption_waits_for_the_next_stage()
    {
        using var play = HiddenDancePlay.Start();
        var game = play.Game;
        play.PassStage(4);

        // The caption of the passed stage is still up, so the press starts no hold and does not
        // turn the teacher away.
        play.Hold();
        Assert.False(game.m_isHolding);
        Assert.True(play.Watching);
        play.AwaitStage();
        // The button has stayed down into the new stage, but letting go there ends nothing, and
        // the guide still asks for a press.
        play.LetGo();

        Assert.False(game.m_isGameOver);
        Assert.True(game.m_guideCircle!.ActiveSelf);
        play.PassStage(2);
        Assert.Equal(2, game.m_playCount);
    }

    [Fact]
    public void Replay_after_a_loss_starts_a_new_play_with_the_dance_running_again()
    {
        using var play = HiddenDancePlay.Start();
        var game = play.Game;
        // A passed stage before the loss leaves a count and a time behind, so the replay has
        // something to clear.
        play.PassStage(3);
        play.AwaitStage();
        play.Hold();
        play.Host.StepSeconds(0.6f);
        play.LetGo();
        Assert.True(play.Host.StepUntil(() => play.Failed != null, 90));

        play.Fixture.Press(p => p.m_popupFailedPop, "ButtonReplay");

        Assert.Same(game, play.Game);
        Assert.Equal(0, game.m_playCount);
        Assert.Empty(game.m_timeList);
        Assert.Equal("0ms", game.m_textTimer!.Text);
        Assert.False(game.m_incorrect!.ActiveSelf);
        Assert.True(game.m_studentNormal!.ActiveSelf);
        // The loss switched the animator off; if the replay left it so, the dancer would stay
        // frozen in every later stage.
        Assert.True(play.DanceAnimator.Enabled);
        // The replay goes through the intro again, and `PassStage` then shows that a full stage
        // can be played after it.
        Assert.False(game.m_isInit);
        play.PassStage(2);
        Assert.Equal(1, game.m_playCount);
    }
}
