/*
 * Each test starts its own FlagPlay, steps the host's frames past the intro and waits for a
 * question before it presses, since presses made earlier are ignored. Outcomes are read from the
 * screen's fields: m_isGameSuccess for an accepted answer, m_isGameOver for a loss, and the
 * popups, which follow later. Times are stepped, not slept, so limits can be checked closely.
 * Questions come from the host's random, so tests either ask which colours are allowed or use
 * StartAt to get the question they need.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameCorrectFlag;

/// <summary>The flag game's rules, played through its real buttons and keys.</summary>
public sealed class GameCorrectFlagRulesTests
{
    [Fact]
    public void Six_questions_answered_right_win_the_play_with_the_mean_answer_time()
    {
        using var play = FlagPlay.Start();
        var game = play.Game;
        play.PastIntro();
        for (int question = 1; question <= 6; question++)
        {
            // m_playCount counts from 1 and includes the question being asked, so the finished
            // pips stay one behind it until the answer is accepted.
            Assert.Equal(question, game.m_playCount);
            Assert.Equal(question - 1, game.m_stagePips.Count(p => p.Color == game.m_pipDone));
            play.Answer();
            Assert.True(game.m_correct!.ActiveSelf);
            Assert.Equal(question, game.m_stagePips.Count(p => p.Color == game.m_pipDone));
            play.AwaitNextQuestion();
        }

        Assert.True(play.Host.StepUntil(() => play.Result != null, 60 * 4));
        Assert.Equal(6, game.m_timeList.Count);
        Assert.All(game.m_timeList, t => Assert.InRange(t, 300, 1000));
        // The score is the mean in whole milliseconds with the fraction cut off: times adding up
        // to 3005 give 500.83 and so 500.
        Assert.Equal((int)(game.m_timeList.Sum() / 6f), play.Result!.Score);
        Assert.Null(play.Failed);
        Assert.Equal(1, play.Fixture.Data.PlayGameCount);
    }

    [Fact]
    public void After_the_sixth_answer_the_play_is_won_so_the_settings_cannot_open_over_the_coming_result()
    {
        using var play = FlagPlay.Start();
        var game = play.Game;
        play.PastIntro();
        for (int question = 1; question <= 6; question++)
        {
            play.Answer();
            play.AwaitNextQuestion();
        }

        // The flag is already up while the result popup is still to come. In that gap the tap
        // below must open nothing, and the result must still arrive.
        Assert.True(game.m_isGameSuccess);
        play.Fixture.Tap(game.Node.FindDeep("ButtonSetting")!);
        Assert.Null(GameFixture.Shown(p => p.m_popupSettingInGame));
        Assert.True(play.Host.StepUntil(() => play.Result != null, 60 * 4));
    }

    [Fact]
    public void A_question_shows_after_a_second_of_lowered_flags_and_presses_before_it_do_nothing()
    {
        using var play = FlagPlay.Start();
        var game = play.Game;
        // Half a second is still within the intro, so neither the button nor the key may register.
        play.Host.StepSeconds(0.5f);
        play.Press(0);
        play.Host.PressKey(Key.W);
        Assert.True(play.Host.StepUntil(() => game.m_isInit, 120));
        Assert.True(game.m_duckCloseFlag!.ActiveSelf);
        Assert.False(game.m_duckOpenFlag!.ActiveSelf);
        // 0.8 s and the few frames of the presses stay inside the second of lowered flags. Were
        // the presses taken, three different colours would lose the play whatever the question.
        play.Host.StepSeconds(0.8f);
        for (int color = 0; color < 3; color++) play.Press(color);
        play.Host.PressKey(Key.E);
        Assert.Equal(["0", "0", "0"], play.Counts);
        Assert.False(game.m_isGameOver);
        Assert.False(game.m_isReady);

        var question = play.WaitForQuestion();

        Assert.False(game.m_duckCloseFlag.ActiveSelf);
        Assert.InRange(question.Color, 0, 2);
        Assert.InRange(question.Count, 2, 6);
        // The timer starts with the question, not with the lowered flags, so at most about one
        // frame has run by now.
        Assert.InRange(game.m_timer, 0, 20);
    }

    public enum Outcome { Won, Lost }

    /// <summary>
    /// The last number is the press that decides. For "not 0, twice", pressing 2, 2 wins, while 1,
    /// 2 loses on the second press: both colours are allowed, but the first one pressed fixes the
    /// colour for the rest.
    /// </summary>
    [Theory]
    [InlineData(0, false, 3, new[] { 0, 0, 0 }, Outcome.Won, 3)]
    [InlineData(0, false, 3, new[] { 0, 0, 0, 0 }, Outcome.Lost, 4)]
    [InlineData(0, true, 2, new[] { 2, 2 }, Outcome.Won, 2)]
    [InlineData(0, true, 2, new[] { 1, 2 }, Outcome.Lost, 2)]
    [InlineData(0, true, 2, new[] { 0 }, Outcome.Lost, 1)]
    public void Presses_on_the_named_colour_or_with_not_on_one_other_colour_win_and_anything_else_loses(int color, bool not, int count, int[] presses, Outcome outcome, int lostAtOrWonAfter)
    {
        using var play = FlagPlay.StartAt(q => q == new FlagQuestion(color, not, count));
        var game = play.Game;
        for (int i = 0; i < presses.Length; i++)
        {
            play.Press(presses[i]);
            bool lostHere = outcome == Outcome.Lost && i + 1 == lostAtOrWonAfter;
            Assert.Equal(lostHere, game.m_isGameOver);
            if (lostHere) break;
        }
        // Compares each pressed colour's count label with the presses made. The losing press is
        // counted too: 1, 2 leaves "1" on both colours.
        Assert.Equal(presses.GroupBy(p => p).ToDictionary(g => g.Key, g => g.Count().ToString()), presses.Distinct().ToDictionary(p => p, p => play.Counts.ElementAt(p)));
        // A full answer is accepted only about 0.3 s after its last press: not yet at 0.25 s, but
        // by 0.35 s. That pause is what lets one press too many still lose.
        play.Host.StepSeconds(0.25f);
        Assert.False(game.m_isGameSuccess);
        play.Host.StepSeconds(0.1f);

        Assert.Equal(outcome == Outcome.Won, game.m_isGameSuccess);
        Assert.Equal(outcome == Outcome.Lost, game.m_isGameOver);
        if (outcome == Outcome.Lost)
        {
            Assert.True(game.m_incorrect!.ActiveSelf);
            Assert.True(play.Host.StepUntil(() => play.Failed != null, 70));
        }
        else
        {
            Assert.True(game.m_correct!.ActiveSelf);
            Assert.Single(game.m_timeList);
        }
    }

    public enum LateLoss { WrongColour, TimeLimit }

    [Theory]
    [InlineData(LateLoss.WrongColour)]
    [InlineData(LateLoss.TimeLimit)]
    public void A_loss_in_the_moment_before_a_full_answer_counts_opens_only_the_failure_popup(LateLoss loss)
    {
        using var play = FlagPlay.Start();
        var game = play.Game;
        play.PastIntro();
        var question = play.WaitForQuestion();
        int color = question.Allowed.First();
        // Leaves 32 ms, two frames, for each press and 64 ms to spare. With a 12000 ms limit and a
        // count of 6, pressing starts at 11744 ms, so the answer is full before the limit but the
        // limit comes before it is accepted.
        if (loss == LateLoss.TimeLimit) play.Host.StepUntil(() => game.m_timer >= Pomelune.GameCorrectFlag.LimitMilliseconds - 32 * question.Count - 64, 60 * 13);
        for (int i = 0; i < question.Count; i++) play.Press(color);
        Assert.False(game.m_isGameOver);

        // Any second colour loses, whether the question names a colour or excludes one, so the
        // neighbour will do without looking at the question.
        if (loss == LateLoss.WrongColour) play.Press((color + 1) % 3);
        else play.Host.StepUntil(() => game.m_isGameOver, 15);
        Assert.True(game.m_isGameOver);
        // Long enough for a pending success to have come through, had the loss not cancelled it.
        play.Host.StepSeconds(3f);

        Assert.NotNull(play.Failed);
        Assert.Null(play.Result);
        Assert.False(game.m_isGameSuccess);
        Assert.Empty(game.m_timeList);
        Assert.Equal(1, game.m_playCount);
        Assert.False(game.m_correct!.ActiveSelf);
    }

    [Fact]
    public void A_question_is_lost_at_12000_ms_and_not_a_millisecond_before()
    {
        using var play = FlagPlay.Start();
        var game = play.Game;
        play.PastIntro();
        play.WaitForQuestion();
        play.Host.StepUntil(() => game.m_timer >= 11900, 60 * 13);
        // Ordinary frames stop somewhere past 11900 ms; one step of the exact remainder puts the
        // timer on 11999, so the next millisecond alone decides.
        play.Host.AddMilliseconds(11999 - game.m_timer);
        Assert.False(game.m_isGameOver);
        Assert.Equal("11999ms", game.m_textTimer!.Text);

        play.Host.AddMilliseconds(1);

        Assert.True(game.m_isGameOver);
        Assert.Equal("12000ms", game.m_textTimer.Text);
        Assert.True(game.m_incorrect!.ActiveSelf);
        // Goes back to sixtieth-second frames for the waits below, which place the failure popup
        // between 0.9 and 1.1 s after the loss.
        play.Host.FrameTime = 1f / 60f;
        play.Host.StepSeconds(0.9f);
        Assert.Null(play.Failed);
        play.Host.StepSeconds(0.2f);
        Assert.NotNull(play.Failed);
    }

    /// <summary>
    /// One row for each set of keys; the column is the colour, the same number the buttons use.
    /// </summary>
    static readonly Key[][] Keys = [[Key.Q, Key.W, Key.E], [Key.D1, Key.D2, Key.D3], [Key.Keypad1, Key.Keypad2, Key.Keypad3]];

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Keys_answer_as_the_buttons_do(int set)
    {
        using var play = FlagPlay.Start();
        var game = play.Game;
        play.PastIntro();
        var question = play.WaitForQuestion();
        // Takes the last allowed colour, where other tests take the first, so a question with
        // "not" can be answered with its other choice too.
        int color = question.Allowed.Last();
        for (int i = 0; i < question.Count; i++) play.Host.PressKey(Keys[set][color]);
        Assert.Equal(question.Count.ToString(), play.Counts.ElementAt(color));

        Assert.True(play.Host.StepUntil(() => game.m_isGameSuccess, 30));
        Assert.False(game.m_isGameOver);
    }

    [Fact]
    public void Every_colour_key_pressed_in_one_frame_counts()
    {
        using var play = FlagPlay.Start();
        var game = play.Game;
        play.PastIntro();
        play.WaitForQuestion();
        // The keys are queued together and read by the single step below, so they arrive in the
        // same frame.
        foreach (var key in Keys[0]) play.Host.Script.Enqueue(InputEvent.KeyDown(key));
        play.Host.Step();

        // Were only the first key counted, a question that allows red would go on.
        Assert.True(game.m_isGameOver);
        // Red is allowed and counts, then the second colour loses. The third label is left
        // unchecked, as the play is already over by then.
        Assert.Equal(["1", "1"], play.Counts.Take(2));
    }

    [Fact]
    public void A_replay_after_a_loss_starts_again_from_the_first_question_after_a_new_intro()
    {
        using var play = FlagPlay.Start();
        var game = play.Game;
        play.PastIntro();
        play.Answer();
        play.AwaitNextQuestion();
        var question = play.WaitForQuestion();
        // Two presses fit any question, since counts start at 2. If they already fill it, the
        // wrong press still lands before the answer is accepted and loses.
        play.Press(question.Allowed.First());
        play.Press(question.Allowed.First());
        play.Press(Enumerable.Range(0, 3).First(c => !question.Allowed.Contains(c)));
        Assert.True(play.Host.StepUntil(() => play.Failed != null, 90));

        play.Fixture.Tap(play.Failed!.Node.FindDeep("ButtonReplay")!);

        Assert.False(game.m_isGameOver);
        Assert.Equal(1, game.m_playCount);
        Assert.Empty(game.m_timeList);
        Assert.Equal(["0", "0", "0"], play.Counts);
        // The first question had been answered, so a pip was done before the replay and has to be
        // set back.
        Assert.All(game.m_stagePips, p => Assert.Equal(game.m_pipWaiting, p.Color));
        Assert.True(game.m_duckCloseFlag!.ActiveSelf);
        Assert.False(game.m_incorrect!.ActiveSelf);
        // Past the new intro but within the second of lowered flags, so no question may be ready
        // yet.
        play.Host.StepSeconds(GameCommon.IntroSeconds + 0.4f);
        Assert.False(game.m_isReady);
        play.Answer();
        Assert.Single(game.m_timeList);
    }
}
