/*
 * Drives the fire game frame by frame through OriginFirePlay and checks its state after each step.
 * A test opens its own play, usually steps past the intro, rubs and perhaps lights, then reads the
 * counters, the pictures on show and the popup results. Rubbing adds to the count and lighting
 * ends the play, which is won at 37 and lost at any other count tried here. The rest pins down the
 * stopwatch, the fading count, input order within a frame, the intro lock, the time limit and
 * replay.
 */
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameOriginFire;

/// <summary>The origin fire game played through real presses and keys: the count, the blind rubs, lighting, the limit and the result.</summary>
public class GameOriginFireTests
{
    /// <summary>
    /// A null failure means the play should win; otherwise it names the picture of the loss. 36 and
    /// 0 lose on lighting, while 38 loses on the rub itself and so never lights.
    /// </summary>
    [Theory]
    [InlineData(37, true, null)]
    [InlineData(36, true, "FailedImage1")]
    [InlineData(0, true, "FailedImage1")]
    [InlineData(38, false, "FailedImage2")]
    public void Only_exactly_thirty_seven_rubs_then_light_make_fire(int rubs, bool light, string? failure)
    {
        using var play = OriginFirePlay.Start();
        var game = play.Game;
        play.PastIntro();

        play.Rub(rubs);
        if (light) play.Light();

        Assert.Equal(rubs, game.m_clickCount);
        Assert.Equal(failure == null, game.m_isGameSuccess);
        Assert.Equal(failure != null, game.m_isGameOver);
        // Comparing with a one-element list also proves that the play picture and the other
        // endings are hidden.
        Assert.Equal([failure ?? "SuccessImage"], play.Shown);
        // The count had faded out during the blind rubs, so full alpha here means the ending
        // brought it back.
        Assert.Equal(1f, play.CountAlpha);
        Assert.Equal(rubs.ToString(), game.textClickCount!.Text);
        // The stopwatch must stand still once the play has ended, since the winning score is
        // compared with this same reading.
        int time = game.m_timer;
        play.Host.StepSeconds(0.3f);
        Assert.Equal(time, game.m_timer);
        if (failure == null)
        {
            Assert.Equal(time, play.WaitForResult().Score);
            Assert.Null(play.Failed);
            return;
        }
        // The loss is set at once but the failure popup comes later, within 30 frames, so it must
        // still be absent here.
        Assert.Null(play.Failed);
        Assert.True(play.Host.StepUntil(() => play.Failed != null, 30));
        Assert.Null(play.Result);
    }

    [Fact]
    public void A_rub_too_many_loses_at_once_and_nothing_after_it_counts()
    {
        using var play = OriginFirePlay.Start();
        var game = play.Game;
        play.PastIntro();
        play.Rub(37);
        // Reaching 37 does not end the play by itself; it stays open until a light or one more
        // rub.
        Assert.False(game.m_isGameOver);

        play.Rub();
        Assert.True(game.m_isGameOver);
        Assert.True(game.m_isCountOver);
        play.Light();
        play.Rub();

        // The count stays at 38, so the rub made after the loss was ignored.
        Assert.Equal(38, game.m_clickCount);
        Assert.False(game.m_isGameSuccess);
        Assert.Equal(["FailedImage2"], play.Shown);
    }

    [Fact]
    public void The_stopwatch_waits_for_the_first_rub_and_the_score_is_the_time_from_it()
    {
        using var play = OriginFirePlay.Start();
        var game = play.Game;
        play.PastIntro();
        // A full second after the intro leaves the timer at zero, because only a rub starts it.
        play.Host.StepSeconds(1f);
        Assert.Equal(0, game.m_timer);
        Assert.Equal("0ms", game.m_textTimer!.Text);

        play.Rub();
        play.Host.StepSeconds(0.5f);
        // The window around 500 ms leaves room for the frames of the press itself and for rounding
        // to whole frames.
        Assert.InRange(game.m_timer, 480, 540);
        play.Rub(36);
        play.Light();

        Assert.Equal(game.m_timer, play.WaitForResult().Score);
        // 37 presses of two frames each after the half second.
        Assert.InRange(play.Result!.Score, 500 + 16 * 72, 540 + 17 * 76);
    }

    [Fact]
    public void The_hands_take_turns_with_every_rub()
    {
        using var play = OriginFirePlay.Start();
        var game = play.Game;
        // The left hand's negative x scale mirrors it; only the size of the number changes as the
        // hands take turns.
        Assert.Equal(new Vector3(-0.5f, 1, 1), game.m_leftHand!.LocalScale);
        Assert.Equal(Vector3.One, game.m_rightHand!.LocalScale);
        play.PastIntro();

        for (int rub = 1; rub <= 4; rub++)
        {
            play.Rub();
            bool odd = rub % 2 == 1;
            // Rub 1 gives left -1 and right 0.5, and rub 2 returns both to their starting scales
            // of -0.5 and 1.
            Assert.Equal(new Vector3(odd ? -1 : -0.5f, 1, 1), game.m_leftHand.LocalScale);
            Assert.Equal(new Vector3(odd ? 0.5f : 1, 1, 1), game.m_rightHand.LocalScale);
        }
    }

    [Fact]
    public void The_count_shows_up_to_the_eighth_rub_and_then_fades_out_over_a_second()
    {
        using var play = OriginFirePlay.Start();
        var game = play.Game;
        play.PastIntro();
        play.Rub(7);
        // Waiting a second after the seventh rub shows that no fade has begun, as one would be
        // over or nearly over by now.
        play.Host.StepSeconds(1f);
        Assert.Equal(1f, play.CountAlpha);
        Assert.Equal("7", game.textClickCount!.Text);

        play.Rub();
        Assert.Equal("8", game.textClickCount.Text);
        play.Host.StepSeconds(0.4f);
        // An even one-second fade would stand near 0.6 after 0.4 seconds; the wide range tolerates
        // frame timing.
        Assert.InRange(play.CountAlpha, 0.3f, 0.8f);
        // This brings the wait to 1.1 seconds, just past the end of the fade.
        play.Host.StepSeconds(0.7f);
        Assert.Equal(0f, play.CountAlpha);
        play.Rub(3);
        Assert.Equal(0f, play.CountAlpha);
        // The text keeps counting while invisible, so the ending only has to restore the alpha.
        Assert.Equal("11", game.textClickCount.Text);
    }

    [Fact]
    public void Lighting_while_the_count_still_fades_shows_it_again_at_once()
    {
        using var play = OriginFirePlay.Start();
        var game = play.Game;
        play.PastIntro();
        play.Rub(8);
        play.Host.StepSeconds(0.3f);
        Assert.True(play.CountAlpha < 1f);

        play.Light();
        // The extra half second matters: a fade still running would pull the alpha below 1 again
        // after the light had restored it.
        play.Host.StepSeconds(0.5f);

        Assert.True(game.m_isGameOver);
        Assert.Equal(1f, play.CountAlpha);
    }

    [Theory]
    [InlineData(Key.Q, Key.W)]
    [InlineData(Key.D1, Key.D2)]
    public void The_rub_and_light_keys_play_a_whole_fire(Key rub, Key light)
    {
        using var play = OriginFirePlay.Start();
        var game = play.Game;
        play.PastIntro();
        // Each key press must count as one rub, so 37 presses land exactly on the winning number.
        for (int i = 0; i < 37; i++) play.Host.PressKey(rub);
        Assert.Equal(37, game.m_clickCount);

        play.Host.PressKey(light);

        Assert.True(game.m_isGameSuccess);
        play.WaitForResult();
    }

    [Fact]
    public void Rub_and_light_keys_in_one_frame_both_count_the_rub_first()
    {
        using var play = OriginFirePlay.Start();
        var game = play.Game;
        play.PastIntro();
        play.Rub(36);

        // The light key is queued before the rub key on purpose. If the game followed queue order
        // it would light at 36 and lose; the win shows that the rub is handled first within the
        // frame.
        play.Host.Script.Enqueue(InputEvent.KeyDown(Key.W));
        play.Host.Script.Enqueue(InputEvent.KeyDown(Key.Q));
        play.Host.Step();

        Assert.Equal(37, game.m_clickCount);
        Assert.True(game.m_isGameSuccess);
    }

    [Fact]
    public void Presses_and_keys_during_the_intro_do_nothing()
    {
        using var play = OriginFirePlay.Start();
        var game = play.Game;
        play.Host.StepSeconds(0.5f);
        play.Rub(2);
        play.Light();
        play.Host.PressKey(Key.Q);
        play.Host.PressKey(Key.W);
        play.PastIntro();

        Assert.Equal(0, game.m_clickCount);
        Assert.False(game.m_isGameOver);
        Assert.Equal("0", game.textClickCount!.Text);
        // A rub that counts after the intro proves that the earlier input was ignored because of
        // the intro, not because the presses missed.
        play.Rub();
        Assert.Equal(1, game.m_clickCount);
    }

    [Fact]
    public void Thirty_seconds_from_the_first_rub_lose_with_the_limit_shown_and_the_smoking_stick()
    {
        using var play = OriginFirePlay.Start();
        var game = play.Game;
        play.PastIntro();
        play.Rub(20);
        // Twenty rubs take 40 frames, about 0.7 seconds, so the stopwatch is still short of 30
        // seconds after this wait.
        play.Host.StepSeconds(28f);
        Assert.False(game.m_isGameOver);

        Assert.True(play.Host.StepUntil(() => game.m_isGameOver, 60 * 3));
        // The display must read exactly the limit, not the slightly later time of the frame that
        // crossed it.
        Assert.Equal("30000ms", game.m_textTimer!.Text);
        Assert.Equal(["FailedImage1"], play.Shown);
        Assert.Equal(1f, play.CountAlpha);
        Assert.True(play.Host.StepUntil(() => play.Failed != null, 60));
        Assert.Null(play.Result);
    }

    [Fact]
    public void Replay_after_a_snapped_stick_starts_over_with_the_count_shown_and_the_intro_again()
    {
        using var play = OriginFirePlay.Start();
        var game = play.Game;
        play.PastIntro();
        play.Rub(38);
        Assert.True(play.Host.StepUntil(() => play.Failed != null, 60));
        play.Fixture.Press(p => p.m_popupFailedPop, "ButtonReplay");

        // Replay resets the same game object rather than building a new one, so state left over
        // from the lost play would show up in the checks below.
        Assert.Same(game, play.Game);
        Assert.Equal(0, game.m_clickCount);
        Assert.False(game.m_isCountOver);
        Assert.Equal(["PlayImage"], play.Shown);
        Assert.Equal("0", game.textClickCount!.Text);
        Assert.Equal(1f, play.CountAlpha);
        Assert.Equal("0ms", game.m_textTimer!.Text);
        Assert.Equal(new Vector3(-0.5f, 1, 1), game.m_leftHand!.LocalScale);
        Assert.Equal(Vector3.One, game.m_rightHand!.LocalScale);
        // At 1.5 seconds the new intro still blocks the rub; 1.2 seconds later the same press
        // counts.
        play.Host.StepSeconds(1.5f);
        play.Rub();
        Assert.Equal(0, game.m_clickCount);
        play.Host.StepSeconds(1.2f);
        play.Rub();
        Assert.Equal(1, game.m_clickCount);
        Assert.False(game.m_isGameOver);
    }
}
