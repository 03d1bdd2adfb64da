using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GamePimple;

/// <summary>The pimple game played through real presses and keys: the turn's rise, the turn scores, one tap a turn, seven narrowing turns, the top that loses, and the replay.</summary>
public class GamePimpleTests
{
    /// <summary>
    /// Below the band the score is (y + 362) * 99 / (bottom + 362), cut to a whole number: -103.5
    /// gives 258.5 * 99 / 517 = 49.5, so 49. At y = 155, the bottom edge, that share is already the
    /// full 99, while 156 is inside and scores 100.
    /// </summary>
    [Theory]
    [InlineData(250f, 245f, 155f, 0)]
    [InlineData(200f, 245f, 155f, 100)]
    [InlineData(156f, 245f, 155f, 100)]
    [InlineData(155f, 245f, 155f, 99)]
    [InlineData(-362f, 245f, 155f, 0)]
    [InlineData(-103.5f, 245f, 155f, 49)]
    [InlineData(215f, 215f, 185f, 100)]
    public void A_turn_scores_nothing_above_the_band_100_in_it_edges_included_and_its_share_below(float y, float top, float bottom, int score)
    {
        // Exactly on the top edge is in the band: the share below would give more than a perfect stop (116 for the first band).
        Assert.Equal(score, Pomelune.GamePimple.TurnScore(y, top, bottom));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void Each_turn_starts_low_waits_half_a_second_then_rises_with_the_fingers_to_the_top_in_its_share_of_six_tenths(int draws)
    {
        // The start height is drawn at random, so the expectations below are worked from the
        // height read here.
        using var play = PimplePlay.Start(draws);
        var game = play.Game;
        float start = play.GaugeY;
        Assert.InRange(start, -362f, -181f);
        Assert.Equal(new Vector2(-250, -103), game.m_leftHand!.AnchoredPosition);
        Assert.Equal(new Vector2(250, -103), game.m_rightHand!.AnchoredPosition);
        Assert.Equal(new Vector2(198, 90), game.m_maxBar!.SizeDelta);
        play.PastIntro();
        // Stops while the wait before the rise still runs, so the gauge must not have moved at
        // all.
        play.Host.StepSeconds(0.4f - 0.1f);
        Assert.Equal(start, play.GaugeY);

        float rise = Pomelune.GamePimple.RiseSeconds(start);
        // The full travel from -362 to 362 is 724 units in 0.6 s, and a higher start takes its
        // share: from -181 there are 543 left, so 0.45 s.
        Assert.Equal((362 - start) * 0.6f / 724, rise, 4);
        // Lands partway through the rise. The ranges below lie just inside both end positions, so
        // they prove movement without tying the test to an exact frame.
        play.Host.StepSeconds(0.1f + rise / 2);
        Assert.InRange(play.GaugeY, start + 1, 362 - 1);
        Assert.InRange(game.m_leftHand.AnchoredPosition.X, -249f, -206f);
        Assert.False(game.m_isGameOver);

        Assert.True(play.Host.StepUntil(() => game.m_isGameOver, 30));
        Assert.Equal(362, play.GaugeY);
        Assert.Equal(-205, game.m_leftHand.AnchoredPosition.X);
        Assert.Equal(205, game.m_rightHand!.AnchoredPosition.X);
        // Once the gauge has reached the top, neither the button nor a key may still earn points
        // for the turn.
        play.Press();
        play.Host.PressKey(Key.Q);
        Assert.Equal("0", play.Total);
        Assert.True(play.Host.StepUntil(() => play.Failed != null, 40));
        Assert.Null(play.Result);
    }

    [Fact]
    public void A_tap_in_the_band_scores_100_stops_gauge_and_fingers_and_shows_the_bubble_then_one_second_later_the_next_narrower_turn()
    {
        using var play = PimplePlay.Start();
        var game = play.Game;
        play.PastIntro();
        play.AwaitBand();
        // Read before the press, which itself steps two frames: equal heights afterwards show that
        // the gauge stopped where the press caught it.
        float y = play.GaugeY;

        play.Press();

        Assert.True(game.m_isTapped);
        Assert.Equal(y, play.GaugeY);
        Assert.Equal("100", play.TurnScore);
        Assert.Equal("100", play.Total);
        float fingers = game.m_leftHand!.AnchoredPosition.X;
        play.Host.StepSeconds(0.3f);
        Assert.Equal(y, play.GaugeY);
        Assert.Equal(fingers, game.m_leftHand.AnchoredPosition.X);
        Assert.True(game.m_scoreBg!.ActiveSelf);
        Assert.Equal(125, game.m_scoreBg.AnchoredPosition.X);
        // Further input in the same turn must neither add a second 100 nor move the turn count,
        // which changes only when the next turn begins.
        play.Press();
        play.Host.PressKey(Key.Q);
        Assert.Equal("100", play.Total);
        Assert.Equal(0, game.m_playCount);

        play.AwaitTurn(1);
        Assert.Equal(80, game.m_maxBar!.SizeDelta.Y);
        Assert.InRange(play.GaugeY, -362f, -181f);
        Assert.Equal(-250, game.m_leftHand.AnchoredPosition.X);
        Assert.False(game.m_isGameOver);
    }

    [Fact]
    public void A_tap_before_the_rise_scores_its_share_by_the_formula_and_a_tap_above_the_band_nothing()
    {
        using var play = PimplePlay.Start(3);
        var game = play.Game;
        play.PastIntro();
        float start = play.GaugeY;
        play.Host.PressKey(Key.D1);
        // For the first band, whose bottom is 155, a start of -181 would give 181 * 99 / 517 =
        // 34.7, cut to 34 by the cast.
        Assert.Equal(((int)((start + 362) * 99 / (play.BandBottom + 362))).ToString(), play.TurnScore);
        int first = int.Parse(play.Total);

        play.AwaitTurn(1);
        // The press has to fall between the band's top and 362: there it scores 0 but the play
        // goes on, whereas reaching 362 loses.
        Assert.True(play.Host.StepUntil(() => play.GaugeY > play.BandTop, 60));
        play.Press();
        Assert.Equal("0", play.TurnScore);
        Assert.Equal(first.ToString(), play.Total);
        Assert.False(game.m_isGameOver);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Seven_turns_in_the_band_total_700_with_narrowing_bands_and_the_clear_skin_pops_up(bool keys)
    {
        using var play = PimplePlay.Start();
        var game = play.Game;
        play.PastIntro();
        var bands = new List<float>();
        for (int turn = 0; turn < 7; turn++)
        {
            play.AwaitTurn(turn);
            // Read after the turn has begun and before the press, because the band is resized for
            // each turn.
            bands.Add(game.m_maxBar!.SizeDelta.Y);
            play.AwaitBand();
            if (keys) play.Host.PressKey(Key.Q);
            else play.Press();
            Assert.Equal("100", play.TurnScore);
        }
        // Each turn takes 10 off the height, so the seventh has 90 - 6 * 10 = 30.
        Assert.Equal(new float[] { 90, 80, 70, 60, 50, 40, 30 }, bands);
        // The seventh tap does not win at once; success follows after a pause, within 70 frames.
        Assert.False(game.m_isGameSuccess);

        Assert.True(play.Host.StepUntil(() => game.m_isGameSuccess, 70));
        Assert.Equal("700", play.Total);
        Assert.True(game.m_imageGameSuccess!.ActiveSelf);
        play.Host.StepSeconds(0.4f);
        Assert.Equal(Vector3.One, game.m_imageGameSuccess.LocalScale);
        Assert.Equal(700, play.WaitForResult().Score);
        Assert.Null(play.Failed);
    }

    [Fact]
    public void Presses_and_keys_during_the_intro_score_nothing()
    {
        using var play = PimplePlay.Start();
        var game = play.Game;
        play.Host.StepSeconds(1f);
        play.Press();
        play.Host.PressKey(Key.Q);
        Assert.False(game.m_isTapped);
        Assert.Equal("0", play.Total);
        Assert.True(play.Host.StepUntil(() => game.m_isInit, 60));
        play.Press();
        Assert.True(game.m_isTapped);
    }

    [Fact]
    public void The_settings_freeze_the_rising_gauge_and_closing_them_resumes()
    {
        using var play = PimplePlay.Start();
        var game = play.Game;
        play.PastIntro();
        // No start is higher than -181, so a gauge above -100 is surely rising and not still
        // waiting.
        Assert.True(play.Host.StepUntil(() => play.GaugeY > -100, 60));
        play.Fixture.Tap(game.Node.FindDeep("ButtonSetting")!);
        Assert.NotNull(play.Fixture.Popup(p => p.m_popupSettingInGame));
        float y = play.GaugeY;
        // Two seconds outlast the whole wait and rise, so a gauge that kept running would have
        // lost by now.
        play.Host.StepSeconds(2f);
        play.Host.PressKey(Key.Q);
        Assert.Equal(y, play.GaugeY);
        Assert.False(game.m_isTapped);
        Assert.False(game.m_isGameOver);

        play.Fixture.Press(p => p.m_popupSettingInGame, "ButtonClose");
        Assert.True(play.Host.StepUntil(() => game.m_isGameOver, 60));
    }

    [Fact]
    public void Replay_from_the_failure_popup_starts_again_at_the_first_turn_with_nothing_scored()
    {
        using var play = PimplePlay.Start(standIns: false);
        var game = play.Game;
        play.PastIntro();
        play.AwaitBand();
        play.Press();
        // One turn is scored and the second begun, so the count, total and band width all differ
        // from a fresh game before the replay resets them.
        play.AwaitTurn(1);
        Assert.True(play.Host.StepUntil(() => GameFixture.Shown(p => p.m_popupFailedPop) != null, 60 * 3));

        play.Fixture.Press(p => p.m_popupFailedPop, "ButtonReplay");
        play.Fixture.Settle();

        Assert.Same(game, play.Game);
        Assert.Equal(0, game.m_playCount);
        Assert.Equal(0, game.m_totalScore);
        Assert.Equal("0", play.Total);
        Assert.Equal(90, game.m_maxBar!.SizeDelta.Y);
        Assert.False(game.m_imageGameSuccess!.ActiveSelf);
        // The replay runs the intro again, so a press right away is ignored and one 1.5 s later
        // counts.
        play.Press();
        Assert.False(game.m_isTapped);
        play.Host.StepSeconds(1.5f);
        play.Press();
        Assert.True(game.m_isTapped);
    }
}
