/*
 * Plays the frog jump through `FrogJumpPlay`, which reads the lane of the next leaf from the game
 * and clicks the matching button, so the tests can win or lose on a randomly drawn river. A right
 * press raises `m_clickCount`, which is also the index of the next leaf in `m_leafNumbers`; a
 * wrong press or the 30 000 ms limit sinks the frog and brings the failure popup. During the first
 * 22 hops the river scrolls under a frog that keeps its row, and for the last three the frog moves
 * down itself. Presses are tried only after `PastIntro`, except where the intro's own silence is
 * tested.
 */
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameFrogJump;

/// <summary>The frog jump played through real presses and keys: the river, hops, the scroll and the last three hops, wrong lanes, the limit, the pause and the replay.</summary>
public class GameFrogJumpTests
{
    /// <summary>
    /// Each number moves the host's random on by that many draws, so the layout rules are checked
    /// on differently drawn rivers.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(11)]
    public void The_river_is_a_starting_leaf_and_25_leaves_180_apart_in_their_lanes_with_rocks_only_across_from_outer_leaves(int draws)
    {
        using var play = FrogJumpPlay.Start(draws);
        var game = play.Game;
        var leaves = play.Leaves;
        Assert.Equal(26, leaves.Count);
        Assert.Equal(25, game.m_leafNumbers.Count);
        Assert.Equal(new Vector2(0, 360), leaves[0].AnchoredPosition);
        Assert.Same(game.m_spriteLeaves[1], leaves[0].GetComponent<Image>()!.Sprite);
        for (int i = 1; i <= 25; i++)
        {
            // `m_leafNumbers` leaves out the starting leaf, so leaf `i` has its lane at `i - 1`.
            // Leaf 1 lies at y 180 and leaf 25 at 360 - 4500 = -4140.
            int lane = game.m_leafNumbers[i - 1];
            Assert.Equal(new Vector2(Pomelune.GameFrogJump.LaneX[lane], 360 - 180 * i), leaves[i].AnchoredPosition);
            Assert.Same(game.m_spriteLeaves[lane], leaves[i].GetComponent<Image>()!.Sprite);
            Assert.InRange(leaves[i].Children.Count(d => d.ActiveSelf), 0, 1);
        }
        Assert.All(leaves[0].Children, d => Assert.False(d.ActiveSelf));
        foreach (var rock in play.Rocks)
        {
            // Turns the rock's height back into a leaf number: y -180 gives (360 + 180) / 180 =
            // row 3, whose lane is `m_leafNumbers[2]`.
            int row = (int)MathF.Round((360 - rock.AnchoredPosition.Y) / 180);
            int lane = game.m_leafNumbers[row - 1];
            // Lane 1 is the middle one. A rock may only share a row with an outer leaf and then
            // stands on the opposite side, mirrored through its x scale.
            Assert.NotEqual(1, lane);
            Assert.Equal(lane == 2 ? -250 : 250, rock.AnchoredPosition.X);
            Assert.Equal(lane == 2 ? 1 : -1, rock.LocalScale.X);
        }
        Assert.Equal(new Vector2(0, 360), play.Frog.AnchoredPosition);
    }

    [Fact]
    public void The_first_press_is_judged_on_the_first_drawn_leaf_not_the_starting_one()
    {
        // The starting leaf lies in the middle lane, so the test needs a river whose first drawn
        // leaf lies elsewhere; otherwise pressing lane 1 would be right under either reading. The
        // loop tries one more draw each time until it finds such a river.
        int draws = 0;
        while (true)
        {
            using var probe = FrogJumpPlay.Start(draws);
            if (probe.Game.m_leafNumbers[0] != 1) break;
            draws++;
        }
        // The same number of draws gives the river just found, now in a fresh play.
        using var play = FrogJumpPlay.Start(draws);
        play.PastIntro();

        // Lane 1 is the starting leaf's lane and wrong for the first drawn leaf, so the press must
        // lose.
        play.Press(1);

        Assert.True(play.Game.m_isGameOver);
        Assert.Equal(0, play.Game.m_clickCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Twenty_five_right_lanes_win_with_the_milliseconds_the_river_scrolling_22_leaves_and_the_frog_hopping_the_last_three(bool keys)
    {
        using var play = FrogJumpPlay.Start();
        var game = play.Game;
        play.PastIntro();
        for (int i = 0; i < 25; i++)
        {
            if (keys) play.Host.PressKey(KeyMapper.KeysFor(play.Next)[0]);
            else play.Press(play.Next);
            Assert.False(game.m_isGameOver);
            // Longer than the fifth of a second a hop takes, so the frog has settled before its
            // place is checked.
            play.Host.StepSeconds(0.25f);
            if (i < 24) play.AssertOnLeaf();
            // Until the 22nd hop the frog stays on its row while the river comes up to it.
            Assert.Equal(i < 22 ? 360 : 360 - 180 * (i - 21), play.Frog.AnchoredPosition.Y, 2);
        }

        Assert.True(game.m_isGameSuccess);
        Assert.Equal(25, game.m_clickCount);
        // 22 rows of scrolling lift the starting leaf to 360 + 3960 = 4320. Leaf 25 lies 4500
        // below it, at -180, which is also where three rows of its own hopping bring the frog.
        Assert.Equal(360 + 22 * 180, play.Leaves[0].AnchoredPosition.Y, 2);
        Assert.Equal(Pomelune.GameFrogJump.LaneX[game.m_leafNumbers[24]], play.Frog.AnchoredPosition.X, 2);
        Assert.Equal(360 - 3 * 180, play.Frog.AnchoredPosition.Y, 2);
        Assert.Equal(play.Leaves[25].AnchoredPosition.Y, play.Frog.AnchoredPosition.Y, 2);
        // The bounds are 6250 and 8000 ms: 25 waits of a quarter second, with room for the frames
        // the presses take.
        int time = game.m_timer;
        Assert.InRange(time, 25 * 250, 25 * 320);
        Assert.Equal(GameStopwatch.Text(time), play.Timer);
        // The stopwatch must stand still after the win, because the time itself is handed over as
        // the score.
        play.Host.StepSeconds(0.5f);
        Assert.Equal(time, game.m_timer);
        Assert.Equal(time, play.WaitForResult().Score);
        Assert.Null(play.Failed);
    }

    /// <summary>
    /// The three cases lose on the first hop, while the river still scrolls, and on the 24th hop,
    /// when the frog already moves down by itself.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(23)]
    public void A_wrong_lane_hops_into_the_water_the_frog_sinks_and_the_failure_popup_follows(int rightFirst)
    {
        using var play = FrogJumpPlay.Start();
        var game = play.Game;
        play.PastIntro();
        play.HopRight(rightFirst);
        // Kept before the press so the frog's landing lane can be checked afterwards; it is one
        // lane on from the right one, with lane 2 wrapping round to 0.
        int wrong = play.Wrong;

        play.Press(wrong);

        Assert.True(game.m_isGameOver);
        Assert.Equal(rightFirst, game.m_clickCount);
        int time = game.m_timer;
        // The right lane would raise the count in a running game, so an unchanged count shows that
        // the loss has closed the input.
        play.Press(play.Next);
        play.Host.PressKey(Key.Q);
        Assert.Equal(rightFirst, game.m_clickCount);
        play.Host.StepSeconds(0.4f);
        Assert.Equal(Pomelune.GameFrogJump.LaneX[wrong], play.Frog.AnchoredPosition.X, 2);
        Assert.Equal(Vector3.Zero, play.Frog.LocalScale);
        Assert.True(game.m_splash!.ActiveSelf);
        // The splash has to appear where the frog went down, not on the leaf it left or the one it
        // missed.
        Assert.Equal(play.Frog.AnchoredPosition, game.m_splash.AnchoredPosition);
        Assert.True(play.Host.StepUntil(() => play.Failed != null, 30));
        Assert.Null(play.Result);
        Assert.Equal(time, game.m_timer);
    }

    [Fact]
    public void A_hop_rises_in_the_jumping_look_and_lands_on_the_next_leaf_in_a_fifth_of_a_second()
    {
        using var play = FrogJumpPlay.Start();
        var game = play.Game;
        play.PastIntro();
        int lane = play.Next;
        play.Press(lane);
        Assert.True(game.m_frogJump!.ActiveSelf);
        Assert.False(game.m_frogNormal!.ActiveSelf);
        // Some of the hop has already run when `Press` returns, so the frog is above its resting
        // height of 360.
        Assert.True(play.Frog.AnchoredPosition.Y > 360);

        play.Host.StepSeconds(0.2f);
        play.AssertOnLeaf();
        Assert.Equal(Pomelune.GameFrogJump.LaneX[lane], play.Frog.AnchoredPosition.X, 2);
        // Leaf 1 started at 180 and has scrolled up one row, so the frog ends at the height it
        // left from.
        Assert.Equal(360, play.Leaves[1].AnchoredPosition.Y, 2);
    }

    [Fact]
    public void Quick_presses_finish_the_last_hop_and_scroll_first_so_the_frog_lands_on_each_leaf()
    {
        using var play = FrogJumpPlay.Start();
        var game = play.Game;
        play.PastIntro();
        for (int i = 0; i < 8; i++)
        {
            // `Next` is right even with the last hop still in the air, because the count rises at
            // the press and not at the landing.
            var key = KeyMapper.KeysFor(play.Next)[0];
            play.Host.Script.Enqueue(InputEvent.KeyDown(key));
            play.Host.Step();
            // The release gets a frame of its own, since the next leaf may need the same key
            // again. A press and its release take two frames, about 0.03 s, far less than the 0.2
            // s of a hop.
            play.Host.Script.Enqueue(InputEvent.KeyUp(key));
            play.Host.Step();
        }

        Assert.Equal(8, game.m_clickCount);
        Assert.False(game.m_isGameOver);
        play.Host.StepSeconds(0.3f);
        play.AssertOnLeaf();
        // Eight full rows, 360 + 1440 = 1800: a scroll cut short by the next press would leave the
        // river too low.
        Assert.Equal(360 + 8 * 180, play.Leaves[0].AnchoredPosition.Y, 2);
    }

    [Fact]
    public void Thirty_seconds_without_the_last_leaf_sink_the_frog_with_the_limit_shown()
    {
        using var play = FrogJumpPlay.Start();
        var game = play.Game;
        play.PastIntro();
        play.HopRight(2);
        // Each 60 Hz frame adds 16 ms, so the 30 000 ms take 1875 frames.
        play.Host.Step(1820);
        // 1820 frames make 29 120 ms and the two hops add roughly 400 more, so the limit is still
        // some frames away; the 60 frames allowed next cover the rest.
        Assert.False(game.m_isGameOver);

        Assert.True(play.Host.StepUntil(() => game.m_isGameOver, 60));
        Assert.Equal(30000, game.m_timer);
        Assert.Equal("30000ms", play.Timer);
        // The frog has gone down without a wrong press, yet even the right lane must no longer
        // count.
        play.Press(play.Next);
        Assert.Equal(2, game.m_clickCount);
        play.Host.StepSeconds(0.4f);
        Assert.Equal(System.Numerics.Vector3.Zero, play.Frog.LocalScale);
        Assert.True(game.m_splash!.ActiveSelf);
        Assert.True(play.Host.StepUntil(() => play.Failed != null, 40));
        Assert.Null(play.Result);
    }

    [Fact]
    public void Presses_and_keys_during_the_intro_hop_nowhere()
    {
        using var play = FrogJumpPlay.Start();
        var game = play.Game;
        play.Host.StepSeconds(1f);
        // Whatever the river, one of the three lanes is right and the others wrong, so a press
        // that got through would show as a hop or as a loss.
        for (int lane = 0; lane < 3; lane++) play.Press(lane);
        play.Host.PressKey(Key.Q);
        play.Host.PressKey(Key.E);

        Assert.Equal(0, game.m_clickCount);
        Assert.False(game.m_isGameOver);
        Assert.Equal("0ms", play.Timer);
        Assert.Equal(new Vector2(0, 360), play.Frog.AnchoredPosition);
        play.PastIntro();
        play.Press(play.Next);
        Assert.Equal(1, game.m_clickCount);
    }

    [Theory]
    [InlineData(Key.Q, Key.W, Key.E)]
    [InlineData(Key.D1, Key.D2, Key.D3)]
    [InlineData(Key.Keypad1, Key.Keypad2, Key.Keypad3)]
    public void The_three_lane_keys_hop_into_their_lanes(Key left, Key middle, Key right)
    {
        using var play = FrogJumpPlay.Start();
        play.PastIntro();
        var keys = new[] { left, middle, right };
        for (int i = 0; i < 6; i++)
        {
            // The array is in lane order, so the lane number picks the key; six right hops in a
            // row show that each key used leads to its own lane.
            play.Host.PressKey(keys[play.Next]);
            play.Host.StepSeconds(0.2f);
        }
        Assert.Equal(6, play.Game.m_clickCount);
        Assert.False(play.Game.m_isGameOver);

        play.Host.PressKey(keys[play.Wrong]);
        Assert.True(play.Game.m_isGameOver);
    }

    [Fact]
    public void Several_lane_keys_in_one_frame_count_only_the_leftmost()
    {
        using var play = FrogJumpPlay.Start();
        var game = play.Game;
        play.PastIntro();
        while (play.Next == 0) play.HopRight(1);
        int lane = play.Next;
        // The loop above may have hopped already, so the count is compared with this value and not
        // with zero.
        int hops = game.m_clickCount;

        // E is queued first, so the order of arrival does not decide. With the next leaf in lane
        // 1, E would be a wrong lane and sink the frog if it were the one judged.
        play.Host.Script.Enqueue(InputEvent.KeyDown(Key.E));
        play.Host.Script.Enqueue(InputEvent.KeyDown(KeyMapper.KeysFor(lane)[0]));
        play.Host.Step();

        // The next leaf's key and E, in one frame: only the leftmost of them, the right one, counts.
        Assert.Equal(hops + 1, game.m_clickCount);
        Assert.False(game.m_isGameOver);
    }

    [Fact]
    public void The_settings_freeze_the_stopwatch_and_the_buttons_and_closing_them_resumes()
    {
        using var play = FrogJumpPlay.Start();
        var game = play.Game;
        play.PastIntro();
        play.HopRight(1);
        play.Host.StepSeconds(1f);
        play.Fixture.Tap(game.Node.FindDeep("ButtonSetting")!);
        Assert.NotNull(play.Fixture.Popup(p => p.m_popupSettingInGame));
        int time = game.m_timer;
        play.Host.StepSeconds(2f);
        // This is the key of the right lane, so only the open settings can keep it from counting.
        play.Host.PressKey(KeyMapper.KeysFor(play.Next)[0]);
        Assert.Equal(time, game.m_timer);
        Assert.Equal(1, game.m_clickCount);

        play.Fixture.Press(p => p.m_popupSettingInGame, "ButtonClose");
        play.Host.StepSeconds(0.5f);
        // Half a second of play adds about 500 ms; the margin of 200 either way covers the frames
        // spent closing the popup.
        Assert.InRange(game.m_timer, time + 300, time + 700);
        play.Press(play.Next);
        Assert.Equal(2, game.m_clickCount);
    }

    [Fact]
    public void Replay_from_the_failure_popup_builds_a_new_river_with_the_frog_back_on_the_starting_leaf()
    {
        // The game's own popups are used here, so the wait below looks for a shown failure popup
        // instead of reading `play.Failed`.
        using var play = FrogJumpPlay.Start(standIns: false);
        var game = play.Game;
        play.PastIntro();
        play.HopRight(3);
        play.Press(play.Wrong);
        Assert.True(play.Host.StepUntil(() => GameFixture.Shown(p => p.m_popupFailedPop) != null, 60));

        play.Fixture.Press(p => p.m_popupFailedPop, "ButtonReplay");
        play.Fixture.Settle();

        Assert.Same(game, play.Game);
        // Still 26 and not more: the old river has to be cleared before the new one is built in
        // the same parent.
        Assert.Equal(26, play.Leaves.Count);
        Assert.Equal(new Vector2(0, 360), play.Leaves[0].AnchoredPosition);
        Assert.Equal(0, game.m_clickCount);
        Assert.False(game.m_isGameOver);
        Assert.Equal("0ms", play.Timer);
        play.AssertOnLeaf();
        Assert.False(game.m_splash!.ActiveSelf);
        // The replay starts with an intro, so even the right lane is ignored until the 1.5 s below
        // have passed.
        play.Press(play.Next);
        Assert.Equal(0, game.m_clickCount);
        play.Host.StepSeconds(1.5f);
        play.Press(play.Next);
        Assert.Equal(1, game.m_clickCount);

        // Going home from the settings must also let go of the game: the menu is shown again and
        // the holder of game 15 has no screen left.
        play.Fixture.Tap(game.Node.FindDeep("ButtonSetting")!);
        play.Fixture.Press(p => p.m_popupSettingInGame, "ButtonGameHome");
        play.Fixture.Settle();
        Assert.True(play.Fixture.Hub.m_panelGameMenu!.ActiveInHierarchy);
        Assert.Null(PanelGame.Instance!.HolderOf(15)!.Screen);
    }
}
