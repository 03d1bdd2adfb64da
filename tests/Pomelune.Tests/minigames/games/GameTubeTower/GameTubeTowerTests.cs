/*
 * Plays the tube tower headless, frame by frame, and checks its state after each step. TubePlay
 * supplies the started game and the presses, while the tests read the game's fields directly. Most
 * tests first call PastIntro, because input during the intro is ignored. From there a hold raises
 * m_currentSize from 30 by one a frame, and letting go copies it to m_prevSize, the limit for the
 * next tube. Frame counts matter: the frame that takes a press and the frame that takes a release
 * add no growth.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameTubeTower;

/// <summary>
/// The tube tower played through real presses and the space bar: the board, the growth while the
/// finger is down, the drop onto the stack, the rule that no tube outgrows the one below, seven
/// tubes won with the last one's size, and the replay.
/// </summary>
public class GameTubeTowerTests
{
    /// <summary>
    /// Tubes lists the bottom one first, so the collection below checks the base and then the
    /// waiting tube.
    /// </summary>
    [Fact]
    public void A_play_begins_with_the_base_tube_of_100_on_the_sand_and_a_30_tube_waiting_and_presses_during_the_intro_grow_nothing()
    {
        using var play = TubePlay.Start();
        var game = play.Game;
        play.Host.StepSeconds(0.5f);
        Assert.Collection(play.Tubes,
            b =>
            {
                Assert.Equal(new System.Numerics.Vector2(0, Pomelune.GameTubeTower.BaseY), b.AnchoredPosition);
                Assert.Equal(1f, b.LocalScale.X);
                Assert.Equal("100%", TubePlay.SizeText(b));
            },
            w =>
            {
                Assert.Same(game.m_currentTube, w);
                Assert.Equal(new System.Numerics.Vector2(0, Pomelune.GameTubeTower.WaitingY), w.AnchoredPosition);
                // Scale is the size over 100: 30 percent gives 0.3, and the base of 100 gives 1.
                Assert.Equal(0.3f, w.LocalScale.X, 0.001f);
                Assert.Equal(0.3f, w.LocalScale.Y, 0.001f);
                Assert.Equal("30%", TubePlay.SizeText(w));
            });
        Assert.All(play.Tubes, t => Assert.Contains(t.GetComponent<Image>()!.Sprite, game.m_spriteTube));
        Assert.Equal("0/7", game.m_textCount!.Text);

        // Twenty held frames would bring the tube to 50 if the intro let the press through. The
        // release must not drop it either, so the count stays at 0 and no third tube appears.
        play.Press();
        play.Host.Step(20);
        play.Release();
        Assert.Equal(30, game.m_currentSize);
        Assert.Equal(0, game.m_playCount);
        Assert.Equal(2, play.Tubes.Count);
    }

    /// <summary>
    /// Growth is exact: the press frame leaves the tube at 30, then 24 frames bring it to 54.
    /// </summary>
    [Fact]
    public void Held_the_tube_grows_a_step_a_frame_and_let_go_it_drops_onto_the_stack_by_its_size_and_the_next_one_waits()
    {
        using var play = TubePlay.Start();
        var game = play.Game;
        play.PastIntro();
        var tube = game.m_currentTube!;
        play.Press();
        play.Host.Step(24);
        Assert.Equal(54, game.m_currentSize);
        Assert.Equal(0.54f, tube.LocalScale.X, 0.001f);
        Assert.Equal("54%", TubePlay.SizeText(tube));

        // The size and the count are taken at the release, while the tube is still in the air; the
        // next tube appears only after the landing.
        play.Release();
        Assert.Equal(54, game.m_prevSize);
        Assert.Equal(1, game.m_playCount);
        Assert.Equal("1/7", game.m_textCount!.Text);
        Assert.True(game.m_isMovingTube);
        // The extra 0.05 seconds lets the drop finish and the next tube be made before the checks.
        play.Host.StepSeconds(Pomelune.GameTubeTower.DropSeconds + 0.05f);
        // A tube rests above the one below by its own size, one canvas unit for each percent, so a
        // first tube of 54 lies 54 above the base.
        Assert.Equal(Pomelune.GameTubeTower.BaseY + 54, tube.AnchoredPosition.Y, 0.01f);
        Assert.False(game.m_isMovingTube);
        Assert.Equal(3, play.Tubes.Count);
        Assert.Equal("30%", TubePlay.SizeText(game.m_currentTube!));
        Assert.Equal(Pomelune.GameTubeTower.WaitingY, game.m_currentTube!.AnchoredPosition.Y);
    }

    /// <summary>
    /// The limit is inclusive. Over a tube of 60, growing to 60 is allowed and 61 loses at once,
    /// without waiting for the release.
    /// </summary>
    [Theory]
    [InlineData(100, 100, false)]
    [InlineData(100, 101, true)]
    [InlineData(60, 60, false)]
    [InlineData(60, 61, true)]
    [InlineData(30, 31, true)]
    public void A_tube_may_grow_to_the_size_below_and_one_step_more_loses_while_the_finger_is_still_down(int below, int grownTo, bool lost)
    {
        using var play = TubePlay.Start();
        var game = play.Game;
        play.PastIntro();
        // The base already counts as a previous size of 100, so the rows with 100 need no tube
        // stacked first.
        if (below < Pomelune.GameTubeTower.BaseSize) play.Stack(below);
        Assert.Equal(below, game.m_prevSize);

        play.Press();
        // Press leaves the tube at its start size, so the difference is the exact number of
        // frames: 61 - 30 = 31.
        play.Host.Step(grownTo - Pomelune.GameTubeTower.StartSize);
        Assert.Equal(grownTo, game.m_currentSize);

        Assert.Equal(lost, game.m_isGameOver);
        Assert.True(game.m_isTouchDown || lost);
        if (!lost) return;
        Assert.Null(play.Result);
        Assert.True(play.Host.StepUntil(() => play.Failed != null, 60));
        play.Release();
        // Letting go after the loss must not count the lost tube. Only the one stacked beforehand
        // counts, and the rows that start on the base have none.
        Assert.Equal(below == Pomelune.GameTubeTower.BaseSize ? 0 : 1, game.m_playCount);
    }

    /// <summary>
    /// Covers the smallest tube, where the start size equals the limit: 30 over 30 is allowed, and
    /// the first growth step to 31 loses.
    /// </summary>
    [Fact]
    public void After_a_tube_of_30_a_tap_stacks_another_30_and_a_hold_loses_at_its_first_step()
    {
        using var play = TubePlay.Start();
        var game = play.Game;
        play.PastIntro();
        // Down and up in one frame: the tube drops at 30 before it grows.
        play.Host.Script.Enqueue(InputEvent.Down(play.Host.Camera.CanvasToScreen(game.Node.CanvasCenter)));
        // Both events are queued before a single Step. Press and Release would each step a frame
        // of their own, so they can't make a tap this short.
        play.Host.Script.Enqueue(InputEvent.Up(play.Host.Camera.CanvasToScreen(game.Node.CanvasCenter)));
        play.Host.Step();
        Assert.Equal(1, game.m_playCount);
        Assert.Equal(30, game.m_prevSize);
        Assert.True(play.Host.StepUntil(() => !game.m_isMovingTube, 60));

        play.Press();
        Assert.False(game.m_isGameOver);
        play.Host.Step();
        Assert.Equal(31, game.m_currentSize);
        Assert.True(game.m_isGameOver);
    }

    /// <summary>
    /// The sizes include equal neighbours (90 on 90, 52 on 52), which the rule allows. The score is
    /// the last size, 47, not a sum.
    /// </summary>
    [Fact]
    public void Seven_tubes_stacked_win_with_the_seventh_tubes_size_and_nothing_more_grows()
    {
        using var play = TubePlay.Start();
        var game = play.Game;
        play.PastIntro();
        int[] sizes = [90, 90, 75, 70, 52, 52, 47];
        foreach (int size in sizes) play.Stack(size);

        Assert.True(game.m_isGameSuccess);
        Assert.Equal("7/7", game.m_textCount!.Text);
        Assert.Equal(47, play.WaitForResult().Score);
        // The base and seven stacked tubes make 8, so no further tube is left waiting after the
        // win.
        Assert.Equal(8, play.Tubes.Count);
        // The heights add up: the seven sizes come to 476, so the top tube lies 476 above the
        // base.
        Assert.Equal(Pomelune.GameTubeTower.BaseY + sizes.Sum(), play.Tubes[^1].AnchoredPosition.Y, 0.01f);
        play.Press();
        play.Host.Step(10);
        Assert.Equal(47, game.m_currentSize);
    }

    /// <summary>
    /// The first half presses during a drop, the second mixes two inputs on one tube.
    /// </summary>
    [Fact]
    public void A_press_while_a_tube_drops_grows_nothing_and_a_press_while_the_space_bar_holds_starts_nothing_over()
    {
        using var play = TubePlay.Start();
        var game = play.Game;
        play.PastIntro();
        play.Press();
        play.Host.Step(20);
        play.Release();
        play.Press();
        play.Host.Step(10);
        // The press is dropped rather than remembered, and m_currentSize keeps the falling tube's
        // 50 until the next tube takes over.
        Assert.False(game.m_isTouchDown);
        Assert.Equal(50, game.m_currentSize);
        play.Release();
        Assert.True(play.Host.StepUntil(() => !game.m_isMovingTube, 60));
        Assert.Equal(1, game.m_playCount);

        // The key's first frame grows nothing, so 6 frames give 35. The press steps one more frame
        // to 36 and the last 4 reach 40; a restarted hold would end lower.
        play.Host.Script.Enqueue(InputEvent.KeyDown(Pomelune.GameTubeTower.HoldKey));
        play.Host.Step(6);
        play.Press();
        play.Host.Step(4);
        // The growth goes on at one step a frame from where it was.
        Assert.Equal(40, game.m_currentSize);
        Assert.Equal(1, game.m_playCount);
    }

    /// <summary>
    /// Needs 31 frames to reach 60: one to take the key and 30 to grow.
    /// </summary>
    [Fact]
    public void The_space_bar_stands_for_the_finger_held_it_grows_the_tube_let_go_it_drops_it()
    {
        using var play = TubePlay.Start();
        var game = play.Game;
        play.PastIntro();
        play.Host.Script.Enqueue(InputEvent.KeyDown(Pomelune.GameTubeTower.HoldKey));
        play.Host.Step(31);
        Assert.Equal(60, game.m_currentSize);
        play.Host.Script.Enqueue(InputEvent.KeyUp(Pomelune.GameTubeTower.HoldKey));
        play.Host.Step();

        Assert.Equal(1, game.m_playCount);
        Assert.Equal(60, game.m_prevSize);
    }

    /// <summary>
    /// The finger is never lifted here, so the hold itself has to outlast the pause.
    /// </summary>
    [Fact]
    public void The_settings_pause_a_held_tube_and_it_grows_on_from_the_same_size_after()
    {
        using var play = TubePlay.Start();
        var game = play.Game;
        play.PastIntro();
        play.Press();
        play.Host.Step(10);
        play.Fixture.PressBack();
        Assert.NotNull(play.Fixture.Popup(p => p.m_popupSettingInGame));
        // Read once the settings are up, so that growth before the pause took hold is not counted
        // against it.
        int size = game.m_currentSize;
        play.Host.Step(30);
        Assert.Equal(size, game.m_currentSize);

        play.Fixture.PressBack();
        Assert.True(play.Host.StepUntil(() => play.Host.Time.TimeScale > 0, 60));
        play.Host.Step(5);
        // The range leaves one frame either way, since the frame in which time starts again may or
        // may not add a step.
        Assert.InRange(game.m_currentSize, size + 4, size + 6);
        Assert.True(game.m_isTouchDown);
    }

    /// <summary>
    /// Follows one loss through to a new play: 41 over a tube of 40 ends the first tower.
    /// </summary>
    [Fact]
    public void A_lost_tube_blinks_red_and_the_failure_popups_replay_starts_a_fresh_tower_behind_the_intro()
    {
        using var play = TubePlay.Start();
        var game = play.Game;
        play.PastIntro();
        play.Stack(40);
        play.Press();
        Assert.True(play.Host.StepUntil(() => game.m_isGameOver, 30));
        Assert.Equal(41, game.m_currentSize);
        // Looks in the middle of the blink, before the failure popup comes up.
        play.Host.Step(4);
        Assert.NotEqual(Color.White, game.m_currentTube!.GetComponent<Image>()!.Color);
        Assert.True(play.Host.StepUntil(() => play.Failed != null, 60));

        play.Fixture.Press(p => p.m_popupFailedPop, "ButtonReplay");
        play.Host.Step();
        // Only the new base and the new waiting tube may remain; tubes already due for destruction
        // are not listed.
        Assert.Equal(2, play.Tubes.Count);
        Assert.Equal(0, game.m_playCount);
        Assert.Equal(100, game.m_prevSize);
        Assert.Equal(Color.White, game.m_currentTube!.GetComponent<Image>()!.Color);
        // The intro runs again after a replay, so this hold must grow nothing.
        play.Press();
        play.Host.Step(5);
        Assert.Equal(30, game.m_currentSize);
        play.Release();
        Assert.True(play.Host.StepUntil(() => game.IsPlaying, 60 * 3));
        // A tube of 80 proves the limit went back to 100: against the old tower's 40 it would lose
        // at 41.
        play.Stack(80);
        Assert.Equal(80, game.m_prevSize);
    }
}
