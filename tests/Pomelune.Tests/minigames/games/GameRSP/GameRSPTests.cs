/*
 * Drives the game through RSPPlay, which opens it on a test host, steps frames and presses the
 * real buttons, and then checks the game's own fields and texts. Hands are numbered 0 rock, 1
 * scissors and 2 paper throughout. A round goes from the shake (isReady) to the shown hand, where
 * the timer runs and answers count, and on to the tick or the cross. AwaitHand has to come before
 * an answer that should count, since presses made during the shake are ignored.
 */
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameRSP;

/// <summary>Rock, scissors, paper played through real presses and keys: the shake, right and wrong answers, nine hands, the limit and the replay.</summary>
public class GameRSPTests
{
    /// <summary>
    /// The wins flag is checked both ways: Beats judges the pair, and Beating names the single hand
    /// that wins. For hand 1, Beating must give 0, so the row (0, 1) is true; for hand 0 it must
    /// give 2, so the row (0, 0) is false.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(1, 2, true)]
    [InlineData(2, 0, true)]
    [InlineData(0, 0, false)]
    [InlineData(1, 0, false)]
    [InlineData(2, 1, false)]
    public void Rock_beats_scissors_scissors_beat_paper_paper_beats_rock_and_nothing_else_wins(int answer, int hand, bool wins)
    {
        Assert.Equal(wins, Pomelune.GameRSP.Beats(answer, hand));
        Assert.Equal(wins, Pomelune.GameRSP.Beating(hand) == answer);
    }

    [Fact]
    public void The_fist_shakes_three_beats_then_the_game_shows_its_hand_and_answers_start_counting()
    {
        using var play = RSPPlay.Start();
        var game = play.Game;
        play.PastIntro();
        Assert.True(game.isReady);
        Assert.Equal(0, play.Shown);
        Assert.Equal("1/9", play.Plate);
        // Stops 0.02 s short of the first beat's end, when the fist is still swollen above 1.1;
        // the scale is back to exactly one once the hand shows.
        play.Host.StepSeconds(Pomelune.GameRSP.BeatSeconds - 0.02f);
        Assert.True(game.m_handParent!.LocalScale.X > 1.1f);

        // The right button and all three letter keys are tried during the shake, so an answer let
        // through would set one of the two flags below, whichever hand the game holds.
        play.Answer(play.Winning);
        play.Host.PressKey(Key.Q);
        play.Host.PressKey(Key.W);
        play.Host.PressKey(Key.E);

        Assert.False(game.m_isGameOver);
        Assert.False(game.m_isGameSuccess);
        Assert.Equal(0, play.Shown);
        play.AwaitHand();
        Assert.Equal(game.m_RandNum, play.Shown);
        Assert.Equal(Vector3.One, game.m_handParent.LocalScale);
        // The frame the hand shows in already counts.
        Assert.InRange(game.m_timer, 0, 16);
        play.Host.StepSeconds(0.5f);
        Assert.InRange(game.m_timer, 450, 510);
        Assert.Equal(Pomelune.GameStopwatch.Text(game.m_timer), game.m_textTimer!.Text);
    }

    [Fact]
    public void A_right_answer_keeps_its_time_shows_the_tick_and_the_next_hand_shakes_after_the_caption()
    {
        // The 0.3 s wait is 300 ms on the timer; the range of 290 to 340 leaves room for the
        // frames the press itself takes.
        using var play = RSPPlay.Start();
        var game = play.Game;
        play.AwaitHand();
        play.Host.StepSeconds(0.3f);

        play.Answer(play.Winning);

        int time = Assert.Single(game.m_timeList);
        Assert.InRange(time, 290, 340);
        Assert.True(game.m_correct!.ActiveSelf);
        // The caption still stands after 0.6 s and is gone after 0.8 s, so the change to hand 2 is
        // pinned between the two steps.
        play.Host.StepSeconds(0.6f);
        Assert.Equal(1, game.m_playCount);
        play.Host.StepSeconds(0.2f);
        Assert.Equal(2, game.m_playCount);
        Assert.Equal("2/9", play.Plate);
        Assert.False(game.m_correct.ActiveSelf);
        Assert.True(game.isReady);
        Assert.Equal(0, play.Shown);
        Assert.Equal("0ms", game.m_textTimer!.Text);
    }

    [Theory]
    [InlineData("draw")]
    [InlineData("losing hand")]
    [InlineData("time up")]
    public void A_draw_a_losing_hand_or_thirty_seconds_loses_with_the_cross_and_the_failure_popup_a_second_later(string wrong)
    {
        using var play = RSPPlay.Start();
        var game = play.Game;
        // One win first puts a single time in the list, so the count of one further down shows
        // that the losing round added none.
        play.Win();
        play.AwaitHand();

        if (wrong == "time up")
        {
            // Stops within 100 ms of the limit to show that the play is still alive there; the 20
            // frames that follow, about 333 ms, are enough to cross it.
            Assert.True(play.Host.StepUntil(() => game.m_timer >= 29900, 60 * 35));
            Assert.False(game.m_isGameOver);
            Assert.True(play.Host.StepUntil(() => game.m_isGameOver, 20));
            Assert.Equal("30000ms", game.m_textTimer!.Text);
        }
        else
        {
            // The hand after the game's own loses to it: against rock (0) this presses scissors
            // (1), and against paper (2) it wraps round to rock (0).
            play.Host.Press(play.Button(wrong == "draw" ? game.m_RandNum : (game.m_RandNum + 1) % 3));
        }

        Assert.True(game.m_isGameOver);
        Assert.True(game.m_incorrect!.ActiveSelf);
        Assert.Single(game.m_timeList);
        // The cross is gone after 0.55 s while the popup is still to come; the further 0.5 s
        // passes the one-second mark.
        play.Host.StepSeconds(0.55f);
        Assert.False(game.m_incorrect.ActiveSelf);
        Assert.Null(play.Failed);
        play.Host.StepSeconds(0.5f);
        Assert.NotNull(play.Failed);
        Assert.Null(play.Result);
    }

    [Fact]
    public void Nine_right_answers_end_the_play_with_the_truncated_mean_of_their_times()
    {
        using var play = RSPPlay.Start();
        var game = play.Game;
        // Uneven waits give the mean a fraction. The test needs one, because a whole mean would
        // look the same truncated or not, and the NotEqual check at the end fails in that case.
        float[] waits = [0.1f, 0.25f, 0.4f, 0.2f, 0.65f, 0.15f, 0.3f, 0.5f, 0.35f];
        foreach (var wait in waits[..^1]) Assert.True(play.Win(wait));

        Assert.False(play.Win(waits[^1]));

        var result = play.WaitForResult(10);
        Assert.Equal(9, game.m_timeList.Count);
        // The count moves on after the last win too, so nine answers leave it at 10.
        Assert.Equal(10, game.m_playCount);
        float total = 0f;
        foreach (var t in game.m_timeList) total += t;
        Assert.Equal((int)(total / 9), result.Score);
        Assert.NotEqual(total / 9, result.Score);
        Assert.Null(play.Failed);
    }

    [Theory]
    [MemberData(nameof(ButtonKeys.FirstThree), MemberType = typeof(ButtonKeys))]
    public void The_letter_and_number_keys_answer_rock_scissors_and_paper(Key key, int hand)
    {
        using var play = RSPPlay.Start();
        var game = play.Game;
        // A key is bound to one hand, so rounds are won by button until that hand is the right
        // answer. Asserting Win ends the loop with a failure if the play is won before that
        // happens.
        play.AwaitHand();
        while (play.Winning != hand) Assert.True(play.Win());
        play.AwaitHand();
        int answers = game.m_timeList.Count;

        play.Host.PressKey(key);

        Assert.True(game.m_isGameSuccess);
        Assert.Equal(answers + 1, game.m_timeList.Count);
    }

    [Fact]
    public void A_replay_from_the_failure_popup_starts_over_at_the_first_hand_with_the_intro()
    {
        using var play = RSPPlay.Start();
        var game = play.Game;
        // A win before the loss leaves a count of 2 and one stored time, so the replay has
        // something to clear.
        play.Win();
        play.AwaitHand();
        play.Answer(game.m_RandNum);
        Assert.True(play.Host.StepUntil(() => play.Failed != null, 60 * 2));

        play.Fixture.Press(p => p.m_popupFailedPop, "ButtonReplay");

        Assert.Equal(1, game.m_playCount);
        Assert.Empty(game.m_timeList);
        Assert.Equal("1/9", play.Plate);
        Assert.False(game.m_incorrect!.ActiveSelf);
        Assert.Equal(0, play.Shown);
        Assert.False(game.m_isStartGame);
        // Waits through the new intro and shake; the single time afterwards shows that the
        // replayed game takes answers again.
        play.AwaitHand();
        play.Answer(play.Winning);
        Assert.Single(game.m_timeList);
    }
}
