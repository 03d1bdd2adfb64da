/*
 * Plays the cat tower through its real done and add buttons and checks its rules by reading the
 * game's own fields. CatTowerPlay opens each play, steps it past the intro and waits for the
 * example, because presses before then are ignored. The example's height comes from the host's
 * random, so the tests build to whatever m_catCount holds, vary the number of draws, or search for
 * a wanted height with StartWithExample. Time advances through the host's steps, which lets the
 * timing tests bring m_timer to an exact millisecond.
 */
using Pomelune.Engine;
using CatTower = Pomelune.GameCatTower;

namespace Pomelune.Tests.minigames.games.GameCatTower;

/// <summary>The cat tower's rules, played through its real buttons: matching the example, a cat too many, done too early, the time limit and the score.</summary>
public sealed class GameCatTowerRulesTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(6)]
    [InlineData(11)]
    public void The_example_shows_one_to_six_cats_from_the_bottom_half_a_second_after_the_stage_starts(int draws)
    {
        using var play = CatTowerPlay.Start(draws: draws);
        var game = play.Game;
        play.PastIntro();
        Assert.False(game.m_isReady);
        Assert.Equal(0, play.ExampleShown);
        // Stopping 0.15 s short of the delay leaves room for frames PastIntro may already have run
        // into the stage.
        play.Host.StepSeconds(CatTower.ExampleDelay - 0.15f);
        Assert.False(game.m_isReady);

        play.AwaitExample();

        Assert.InRange(game.m_catCount, 1, CatTower.MaxCats);
        // Checks the order as well as the number: with three cats, indexes 0 to 2 show and all
        // higher ones stay hidden, so the stack has no gaps.
        Assert.All(game.m_leftCats, (c, i) => Assert.Equal(i < game.m_catCount, c.Node.ActiveSelf));
        Assert.Equal(0, play.StackShown);
        Assert.True(game.IsPlaying);
    }

    /// <summary>
    /// Each height is tried at, above and below the example, except that a one-cat example is only
    /// tried too low. Rows with a cat too many leave out the done press, since the add has already
    /// lost the stack.
    /// </summary>
    [Theory]
    [InlineData(3, 3, true, false)]
    [InlineData(3, 4, false, true)]
    [InlineData(3, 2, true, true)]
    [InlineData(1, 0, true, true)]
    [InlineData(6, 6, true, false)]
    [InlineData(6, 7, false, true)]
    [InlineData(6, 5, true, true)]
    public void Only_done_at_the_example_height_wins_the_stack(int cats, int adds, bool thenDone, bool loses)
    {
        using var play = CatTowerPlay.StartWithExample(cats);
        var game = play.Game;

        play.Add(adds);
        // A cat too many loses at that press, before any done.
        Assert.Equal(adds > cats, game.m_isGameOver);
        if (thenDone) play.Done();

        Assert.Equal(adds, play.StackShown);
        Assert.Equal(loses, game.m_isGameOver);
        Assert.Equal(!loses, game.m_isGameSuccess);
        Assert.Equal(loses, game.m_incorrect!.ActiveSelf);
        Assert.Equal(!loses, game.m_correct!.ActiveSelf);
        // A loss ends in Failed and a win moves on to stack 2, so waiting for either serves every
        // row; the next line then tells which one came.
        Assert.True(play.Host.StepUntil(() => play.Failed != null || game.m_playCount == 2, 120));
        Assert.Equal(loses, play.Failed != null);
    }

    [Fact]
    public void A_cat_too_many_shows_on_the_stack_and_loses_at_that_press()
    {
        using var play = CatTowerPlay.Start();
        var game = play.Game;
        play.PastIntroToExample();
        // Whatever the example, the tallest stack plus one always fits.
        play.Add(game.m_catCount);
        // Reaching the example's height is not yet a loss; only a count above it is.
        Assert.False(game.m_isGameOver);

        play.Add();

        Assert.True(game.m_isGameOver);
        Assert.Equal(game.m_catCount + 1, play.StackShown);
        // The stack is already lost, so neither press may count: m_clickCount stays one above the
        // example.
        play.Add();
        play.Done();
        Assert.Equal(game.m_catCount + 1, game.m_clickCount);
        // The popup follows the loss by about a second: absent after 0.9 s, there 0.2 s later. The
        // wrong mark has already hidden by the first check.
        play.Host.StepSeconds(0.9f);
        Assert.Null(play.Failed);
        Assert.False(game.m_incorrect!.ActiveSelf);
        play.Host.StepSeconds(0.2f);
        Assert.NotNull(play.Failed);
    }

    [Fact]
    public void Presses_during_the_intro_before_the_example_and_between_stacks_do_nothing()
    {
        using var play = CatTowerPlay.Start();
        var game = play.Game;
        play.Host.StepSeconds(1f);
        play.Add();
        play.Host.PressKey(Key.W);
        // m_isStartGame turns true when the intro ends, but m_isReady only with the example. The
        // presses below fall in that gap, and the zero count covers them and the ones made during
        // the intro.
        Assert.True(play.Host.StepUntil(() => game.m_isStartGame, 90));
        Assert.False(game.m_isReady);
        play.Add();
        play.Done();
        Assert.Equal(0, game.m_clickCount);
        Assert.False(game.m_isGameOver);
        play.AwaitExample();
        play.Add(game.m_catCount);
        play.Done();
        Assert.True(game.m_isGameSuccess);

        // The stack already holds the full count, so an add that still counted would be one cat
        // too many and lose the play.
        play.Add();
        play.Host.PressKey(Key.Q);

        Assert.False(game.m_isGameOver);
        play.AwaitNextStack();
        Assert.Equal(2, game.m_playCount);
        Assert.Equal(0, game.m_clickCount);
        Assert.Equal(0, play.StackShown);
        Assert.Equal("2/9", game.m_textStage!.Text);
    }

    [Fact]
    public void A_stack_is_lost_at_30000_ms_and_not_a_millisecond_before()
    {
        using var play = CatTowerPlay.Start();
        var game = play.Game;
        play.PastIntroToExample();
        play.Add();
        // Adding the difference lands the timer on 29999 however many milliseconds the intro and
        // presses used: at 480, for example, it adds 29519.
        play.Host.AddMilliseconds(29999 - game.m_timer);
        Assert.False(game.m_isGameOver);
        Assert.Equal("29999ms", game.m_textTimer!.Text);

        play.Host.AddMilliseconds(1);

        Assert.True(game.m_isGameOver);
        Assert.Equal("30000ms", game.m_textTimer.Text);
        // Back to 60 Hz frames, so that the wait for the popup runs at normal speed.
        play.Host.FrameTime = 1f / 60f;
        Assert.True(play.Host.StepUntil(() => play.Failed != null, 90));
        Assert.Null(play.Result);
    }

    /// <summary>
    /// The mean drops its fraction: eight times 1001 plus 1000 is 9008, and 9008 / 9 = 1000.89
    /// gives 1000. The last row gives 261008 / 9 = 29000.89, so 29000, while the middle row divides
    /// evenly, 36000 / 9 = 4000.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1001, 1001, 1001, 1001, 1001, 1001, 1001, 1001, 1000 }, 1000)]
    [InlineData(new[] { 800, 1600, 2400, 3200, 4000, 4800, 5600, 6400, 7200 }, 4000)]
    [InlineData(new[] { 29001, 29001, 29001, 29001, 29001, 29001, 29001, 29001, 29000 }, 29000)]
    public void Nine_stacks_win_the_play_with_their_mean_time_truncated(int[] times, int score)
    {
        using var play = CatTowerPlay.Start();
        var game = play.Game;
        int playsBefore = play.Fixture.Data.PlayGameCount;
        play.PastIntroToExample();
        for (int stack = 0; stack < times.Length; stack++)
        {
            // With frames of zero length the add presses use no time, so the milliseconds added
            // next bring the timer exactly to this stack's time.
            play.Host.FrameTime = 0;
            play.Add(game.m_catCount);
            play.Host.AddMilliseconds(times[stack] - game.m_timer);
            play.Done();
            Assert.True(game.m_isGameSuccess);
            play.Host.FrameTime = 1f / 60f;
            play.AwaitNextStack();
        }

        Assert.Equal(times, game.m_timeList);
        Assert.True(play.Host.StepUntil(() => play.Result != null, 60 * 4));
        Assert.Equal(score, play.Result!.Score);
        Assert.Equal(playsBefore, play.Fixture.Data.PlayGameCount);
    }

    [Fact]
    public void Replay_from_the_failure_popup_starts_over_at_the_first_stack_with_the_intro()
    {
        using var play = CatTowerPlay.Start();
        var game = play.Game;
        play.PastIntroToExample();
        play.Add(game.m_catCount);
        play.Done();
        play.AwaitNextStack();
        play.Add(2);
        play.Done();
        play.Add(9);
        Assert.True(play.Host.StepUntil(() => play.Failed != null, 120));

        play.Fixture.Press(p => p.m_popupFailedPop, "ButtonReplay");

        // The replay reuses the same game object, so everything the first play changed has to be
        // reset, as the checks below confirm.
        Assert.Same(game, play.Game);
        Assert.Equal(1, game.m_playCount);
        Assert.Empty(game.m_timeList);
        Assert.Equal(0, play.StackShown);
        Assert.Equal(0, play.ExampleShown);
        Assert.False(game.m_incorrect!.ActiveSelf);
        Assert.Equal(game.m_rightStack!.AnchoredPosition, new System.Numerics.Vector2(165, -360));
        play.Host.StepSeconds(GameCommon.IntroSeconds);
        Assert.False(game.m_isReady);
        play.AwaitExample();
        play.Add();
        Assert.Equal(1, play.StackShown);
    }

    [Fact]
    public void The_settings_hold_the_example_back_until_they_close()
    {
        using var play = CatTowerPlay.Start();
        var game = play.Game;
        play.PastIntro();
        play.Fixture.Tap(game.Node.FindDeep("ButtonSetting")!);
        // Two seconds is well past the half-second delay, so an example timer still running behind
        // the settings would have shown the cats.
        play.Host.StepSeconds(2f);
        Assert.False(game.m_isReady);
        Assert.Equal(0, play.ExampleShown);

        play.Fixture.Press(p => p.m_popupSettingInGame, "ButtonClose");
        play.AwaitExample();
        Assert.Equal(game.m_catCount, play.ExampleShown);
    }
}
