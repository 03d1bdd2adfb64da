namespace Pomelune.Tests.minigames;

/// <summary>The end of a play: the score banner, the result and failure popups, the stage caption and the stopwatch.</summary>
public class GameCommonResultTests
{
    [Fact]
    public void The_banner_shows_the_score_half_a_second_after_the_win_and_the_result_follows_it_one_point_nine_seconds_later()
    {
        using var play = GameDriver.Start();
        play.Game.WinPresses = 1;
        play.PastIntro();
        play.Host.StepSeconds(0.5f);
        play.Press("ButtonWin");
        var won = play.Host.Time.Time;
        var banner = play.Game.m_imageScoreBg!;

        // The cap of 120 frames is two seconds; if the banner never shows, the range check on the
        // next line fails.
        play.Host.StepUntil(() => banner.ActiveSelf, 120);
        Assert.InRange(play.Host.Time.Time - won, 0.45, 0.55);
        Assert.Equal(play.Game.m_score.ToString(System.Globalization.CultureInfo.InvariantCulture), play.Game.m_textResultScore!.Text);
        // The 0.1 s intro margin and the 0.5 s step make about 36 frames, or 576 ms; the upper end
        // leaves room for the frames the press takes.
        Assert.InRange(play.Game.m_score, 560, 680);
        var shown = play.Host.Time.Time;

        play.Host.StepUntil(() => play.Result != null, 300);
        Assert.InRange(play.Host.Time.Time - shown, 1.85, 1.95);
        Assert.False(banner.ActiveSelf);
        Assert.Equal(play.Game.m_score, play.Result!.Score);
        // The popup receives the holder node, not the screen inside it.
        Assert.Same(play.Holder, play.Result.CurrentGame);
    }

    [Fact]
    public void A_loss_shows_the_failure_popup_half_a_second_later()
    {
        using var play = GameDriver.Start();
        play.PastIntro();
        play.Press("ButtonLose");
        var lost = play.Host.Time.Time;

        play.Host.StepUntil(() => play.Failed != null, 120);

        Assert.InRange(play.Host.Time.Time - lost, 0.45, 0.55);
        Assert.Same(play.Holder, play.Failed!.CurrentGame);
    }

    [Fact]
    public void Without_result_popups_the_end_of_a_play_does_nothing_more()
    {
        using var play = GameDriver.Start(resultPopups: false);
        play.Game.WinPresses = 1;
        play.PastIntro();
        play.Press("ButtonWin");

        // Three seconds outlast the 0.5 s and 1.9 s waits of a normal win, so a banner or popup
        // that was merely late would be seen.
        play.Host.StepSeconds(3f);

        Assert.False(play.Game.m_imageScoreBg!.ActiveSelf);
        Assert.Empty(play.Fixture.OpenPopups());
    }

    [Theory]
    [InlineData(false, 70, 2)]
    [InlineData(false, 69, 1)]
    [InlineData(false, 50, 1)]
    [InlineData(false, 49, 0)]
    [InlineData(true, 1000, 2)]
    [InlineData(true, 1001, 1)]
    [InlineData(true, 3000, 1)]
    [InlineData(true, 3001, 0)]
    public void The_stage_caption_counts_a_value_exactly_at_a_threshold_as_reached(bool lowerIsBetter, int value, int caption)
    {
        // The order of the thresholds alone tells which direction is better. With 10 to 70, the
        // last one (70) earns caption 2, the fifth (50) earns caption 1 and 49 earns caption 0;
        // with 7000 down to 1000, the same places are 1000 and 3000.
        var scores = lowerIsBetter ? GameDriver.Descending : GameDriver.Ascending;
        Assert.Equal(caption, GameCommon.CaptionIndex(value, scores));
    }

    [Theory]
    [InlineData(false, 70, 2)]
    [InlineData(false, 50, 1)]
    [InlineData(true, 1000, 2)]
    [InlineData(true, 3000, 1)]
    [InlineData(true, 3001, 0)]
    public void A_finished_stage_shows_its_caption_alone_and_goes_on_seven_tenths_of_a_second_later(bool lowerIsBetter, int stageTime, int caption)
    {
        using var play = GameDriver.Start(scores: lowerIsBetter ? GameDriver.Descending : GameDriver.Ascending);
        play.PastIntro();
        var game = play.Game;

        // Sets the stage time directly, because stepped frames could not land on a threshold
        // exactly.
        game.m_timer = stageTime;
        play.Press("ButtonStage");
        play.Host.StepSeconds(0.3f);

        // For caption 2 the expected sequence is false, false, true, so a second caption left on
        // fails as well.
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i == caption), game.m_successTexts.Select(t => t.ActiveSelf));
        Assert.Equal(0, game.m_successTextParent!.AnchoredPosition.X, 1f);
        // Brings the total to 0.65 s, just short of the 0.7 s hand-over; the next 0.1 s passes it,
        // and the caption parent is back at -1000.
        play.Host.StepSeconds(0.35f);
        Assert.Equal(0, game.CaptionsDone);
        play.Host.StepSeconds(0.1f);
        Assert.Equal(1, game.CaptionsDone);
        Assert.Equal(-1000, game.m_successTextParent.AnchoredPosition.X, 1f);
    }

    [Fact]
    public void The_stopwatch_adds_each_frame_truncated_on_its_own()
    {
        using var play = GameDriver.Start();
        play.PastIntro();
        int start = play.Game.m_timer;

        play.Host.Step(60);

        // A frame of 16.67 ms counts as 16, so 60 frames give 960 ms; carrying the fractions over
        // would give 1000.
        Assert.Equal(start + 60 * 16, play.Game.m_timer);
        Assert.Equal(GameStopwatch.Text(play.Game.m_timer), play.Game.m_textTimer!.Text);
    }

    [Fact]
    public void Without_a_timer_label_the_stopwatch_still_counts_and_the_score_is_the_time()
    {
        using var play = GameDriver.Start(timer: false);
        play.Game.WinPresses = 1;
        play.PastIntro();
        play.Host.StepSeconds(1f);

        play.Press("ButtonWin");

        Assert.Null(play.Game.m_textTimer);
        // About 1.1 s of play is 66 frames, or 1056 ms, and the score is that time even with no
        // label to show it.
        Assert.InRange(play.Game.m_score, 1040, 1150);
    }

    [Fact]
    public void At_the_limit_the_stopwatch_shows_the_limit_and_ends_the_play()
    {
        using var play = GameDriver.Start();
        play.PastIntro();

        // At 960 ms counted per second, the limit of 30000 is reached only after 31.25 s. With the
        // intro margin the play could run to about 30816, so the exact value below shows that the
        // stopwatch stops at the limit.
        play.Host.StepSeconds(32f);

        Assert.True(play.Game.m_isGameOver);
        Assert.Equal(30000, play.Game.m_timer);
        Assert.Equal(GameStopwatch.Text(30000), play.Game.m_textTimer!.Text);
    }
}
