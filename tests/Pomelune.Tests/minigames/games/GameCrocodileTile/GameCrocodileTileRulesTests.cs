/*
 * Each test opens a CrocodilePlay, passes the intro and steps by button or key on the lane that
 * m_tileList gives for the next row. m_clickCount counts the rows stepped on and m_moveCount the
 * rows the river has moved, and the play goes on only while the moves do not pass the steps. A
 * click takes two frames and the first move 0.4 s, so several steps fit in before the board
 * shifts; many tests depend on that.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameCrocodileTile;

/// <summary>The crocodile game's rules, played through its real lane buttons and keys.</summary>
public sealed class GameCrocodileTileRulesTests
{
    /// <summary>
    /// Six rows, 280 apart, the lowest at the runner's height of 0.
    /// </summary>
    static readonly float[] StartYs = [0, 280, 560, 840, 1120, 1400];

    [Fact]
    public void Six_rows_of_two_crocodiles_and_a_pad_wait_still_until_the_first_step()
    {
        using var play = CrocodilePlay.Start();
        var game = play.Game;
        play.PastIntro();
        play.Host.StepSeconds(3f);

        Assert.Equal(StartYs, play.RowYs);
        Assert.Equal(6, game.m_tileList.Count);
        for (int i = 0; i < 6; i++)
        {
            var lanes = play.Rows[i].Children;
            Assert.Equal(3, lanes.Count);
            // The lane number and the stored pad must point at the same node, since steps are
            // judged by one and shown on the other.
            Assert.Same(game.m_emptyTileList[i], lanes[game.m_tileList[i]]);
            Assert.Equal(2, lanes.Count(t => t.Name.StartsWith("Crocodile")));
        }
        Assert.Equal(0, game.m_moveCount);
        Assert.False(game.m_isMovingTile);
        Assert.Equal("0", game.m_textPoint!.Text);
    }

    [Fact]
    public void The_first_step_sets_the_rows_moving_one_row_down_per_step_the_passed_rows_go_and_new_ones_come_on_top()
    {
        using var play = CrocodilePlay.Start();
        var game = play.Game;
        play.PastIntro();
        // Kept from before the steps, as its row is removed later and the test checks that the
        // node is gone.
        var pad = game.m_emptyTileList[0];
        play.StepRight();
        Assert.True(game.m_isMovingTile);
        Assert.True(pad.GetChild(0).GetChild(0).ActiveSelf);
        play.StepRight();
        play.StepRight();
        Assert.Equal("3", game.m_textPoint!.Text);

        Assert.True(play.Host.StepUntil(() => game.m_moveCount == 1, 30));
        // A passed row stays for one more move: now the heights run from -280 to 1400, seven rows.
        // The second move drops the first row and adds another on top, so there are seven again.
        Assert.Equal(StartYs.Select(y => y - 280).Append(1400), play.RowYs);
        Assert.True(play.Host.StepUntil(() => game.m_moveCount == 2, 30));
        Assert.Equal(StartYs.Skip(1).Select(y => y - 560).Append(1120).Append(1400), play.RowYs);
        Assert.False(pad.IsAlive());
        // The lists keep the passed rows, 6 at the start and 2 added, so m_clickCount stays a
        // valid index into them.
        Assert.Equal(8, game.m_tileList.Count);
        Assert.Equal(8, game.m_emptyTileList.Count);
        Assert.False(game.m_isGameOver);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(6)]
    public void A_player_who_stops_stepping_ends_when_the_rows_moved_once_more_than_were_stepped_on(int steps)
    {
        using var play = CrocodilePlay.Start();
        var game = play.Game;
        play.PastIntro();
        for (int i = 0; i < steps; i++) play.StepRight();

        Assert.True(play.Host.StepUntil(() => game.m_isGameOver, 60 * 10));

        // With 1 step the first move is covered and the second ends the play, with a score of 1.
        Assert.Equal(steps + 1, game.m_moveCount);
        Assert.Equal(steps, play.WaitForResult().Score);
        Assert.Null(play.Failed);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(4)]
    public void A_step_on_a_crocodile_ends_the_play_in_the_result_with_the_rows_stepped_on_so_far(int steps)
    {
        using var play = CrocodilePlay.Start();
        var game = play.Game;
        play.PastIntro();
        for (int i = 0; i < steps; i++) play.StepRight();
        int lane = play.Crocodile;
        // Rows[steps] is the next row only while no row has been removed; even four steps take 8
        // frames, well short of the first move.
        var crocodile = play.Rows[steps].Children[lane].GetComponent<Image>()!;
        int moves = game.m_moveCount;

        play.Press(lane);

        Assert.True(game.m_isGameOver);
        Assert.Equal(game.m_spriteSnap, crocodile.Sprite);
        Assert.Equal(game.m_spriteRunnerScared, game.m_runner!.Sprite);
        Assert.True(game.m_imageGameOver!.ActiveSelf);
        // Longer than the 0.4 s of the slowest move, so a river still running would show in
        // m_moveCount.
        play.Host.StepSeconds(1f);
        Assert.Equal(moves, game.m_moveCount);
        Assert.Equal(steps, play.WaitForResult().Score);
        Assert.Null(play.Failed);
    }

    /// <summary>
    /// The time is 0.4 s less 0.003 s for each move: 66 moves give 0.202 s, and 67 would give 0.199
    /// s, which is held at 0.2 s.
    /// </summary>
    [Theory]
    [InlineData(0, 0.4f)]
    [InlineData(10, 0.37f)]
    [InlineData(66, 0.202f)]
    [InlineData(67, 0.2f)]
    [InlineData(500, 0.2f)]
    public void Each_move_is_three_milliseconds_shorter_down_to_a_fifth_of_a_second(int moves, float seconds) =>
        Assert.Equal(seconds, Pomelune.GameCrocodileTile.StepSeconds(moves), 4);

    [Fact]
    public void The_first_move_takes_four_tenths_of_a_second()
    {
        using var play = CrocodilePlay.Start();
        var game = play.Game;
        play.PastIntro();
        // A key lands in a single frame, where a click takes two, so the frames can be counted
        // from the step itself.
        play.Host.Script.Enqueue(InputEvent.KeyDown(KeyMapper.KeysFor(play.Next)[0]));
        play.Host.Step();
        int frames = 0;
        // The limit of 60 makes a river that does not move fail the range check below instead of
        // looping for ever.
        while (game.m_moveCount == 0 && frames < 60)
        {
            play.Host.Step();
            frames++;
            if (game.m_moveCount == 0) Assert.InRange(play.Rows[0].AnchoredPosition.Y, -280, 0);
        }

        // 0.4 s at 60 frames a second, give or take the frame the step landed in.
        Assert.InRange(frames, 23, 26);
    }

    [Fact]
    public void Buttons_and_keys_during_the_intro_do_nothing_and_the_board_stays_still()
    {
        using var play = CrocodilePlay.Start();
        var game = play.Game;
        play.Host.StepSeconds(0.5f);
        // Two of the three lanes hold crocodiles, so a press that got through would end the play.
        for (int lane = 0; lane < 3; lane++) play.Press(lane);
        foreach (var key in new[] { Key.Q, Key.W, Key.E, Key.D1 }) play.Host.PressKey(key);
        play.PastIntro();

        Assert.False(game.m_isMovingTile);
        Assert.False(game.m_isGameOver);
        Assert.Equal(0, game.m_clickCount);
        Assert.Equal(StartYs, play.RowYs);
    }

    [Fact]
    public void Steps_beyond_the_rows_made_are_ignored()
    {
        using var play = CrocodilePlay.Start();
        var game = play.Game;
        play.PastIntro();
        for (int i = 0; i < 6; i++) play.StepRight();
        // Six clicks take 12 frames, half the first move, so no seventh row has been made yet.
        Assert.Equal(0, game.m_moveCount);

        // The three presses also end before the first move does. Whatever lane is pressed, there
        // is no row to judge it by, so it neither counts nor loses.
        for (int lane = 0; lane < 3; lane++) play.Press(lane);

        Assert.Equal(6, game.m_clickCount);
        Assert.False(game.m_isGameOver);
        Assert.True(play.Host.StepUntil(() => game.m_moveCount == 1, 30));
        play.StepRight();
        Assert.Equal(7, game.m_clickCount);
    }

    static readonly Key[][] Keys = [[Key.Q, Key.W, Key.E], [Key.D1, Key.D2, Key.D3]];

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Keys_step_on_the_lanes_as_the_buttons_do(int set)
    {
        using var play = CrocodilePlay.Start();
        var game = play.Game;
        play.PastIntro();
        // Next changes with each step, so the key is picked again each time.
        for (int i = 0; i < 5; i++) play.Host.PressKey(Keys[set][play.Next]);

        Assert.Equal(5, game.m_clickCount);
        Assert.False(game.m_isGameOver);
    }

    [Fact]
    public void Of_several_lane_keys_in_one_frame_only_the_first_counts()
    {
        using var play = CrocodilePlay.Start();
        var game = play.Game;
        play.PastIntro();
        while (play.Next == 2) play.Host.PressKey(Keys[0][play.Next]);
        // The pad is now in lane 0 or 1, which leaves a crocodile in lane 2 for the key queued
        // first.
        int steps = game.m_clickCount;
        // The key of a lane to the right comes later in lane order: were it counted, it would be a crocodile.
        play.Host.Script.Enqueue(InputEvent.KeyDown(Keys[0][2]));
        // Queued second but still the one that counts: the order of the lanes decides, not the
        // order of the events.
        play.Host.Script.Enqueue(InputEvent.KeyDown(Keys[0][play.Next]));
        play.Host.Step();

        Assert.False(game.m_isGameOver);
        Assert.Equal(steps + 1, game.m_clickCount);
    }

    [Fact]
    public void The_settings_stop_the_river_and_the_bunny_and_closing_them_goes_on_from_there()
    {
        using var play = CrocodilePlay.Start();
        var game = play.Game;
        play.PastIntro();
        for (int i = 0; i < 4; i++) play.StepRight();
        // With the 8 frames of the steps this is about 0.23 s, so the settings open in the middle
        // of the first move.
        play.Host.StepSeconds(0.1f);
        play.Fixture.Tap(game.Node.FindDeep("ButtonSetting")!);
        Assert.NotNull(play.Fixture.Popup(p => p.m_popupSettingInGame));
        // RowYs reads the nodes anew each time, so the heights are copied here; otherwise the
        // later check would compare the rows with themselves.
        var rows = play.RowYs.ToList();
        int moves = game.m_moveCount;
        var bunny = game.m_runner!.Node.AnchoredPosition;

        play.Host.StepSeconds(3f);

        Assert.Equal(rows, play.RowYs);
        Assert.Equal(moves, game.m_moveCount);
        Assert.Equal(bunny, game.m_runner.Node.AnchoredPosition);
        Assert.False(game.m_isGameOver);
        play.Fixture.Press(p => p.m_popupSettingInGame, "ButtonClose");
        play.Host.StepSeconds(0.5f);
        // Half a second is more than what was left of the interrupted move, so at least one move
        // must have finished.
        Assert.True(game.m_moveCount > moves);
    }

    [Fact]
    public void Replay_from_the_result_starts_a_still_board_of_six_rows_after_a_new_intro()
    {
        using var play = CrocodilePlay.Start();
        var game = play.Game;
        play.PastIntro();
        play.StepRight();
        play.StepRight();
        play.Press(play.Crocodile);
        play.WaitForResult();

        play.Fixture.Press(p => p.m_popupResultPop, "ButtonReplay");

        Assert.Same(game, play.Game);
        Assert.Equal(StartYs, play.RowYs);
        Assert.Equal("0", game.m_textPoint!.Text);
        Assert.False(game.m_imageGameOver!.ActiveSelf);
        Assert.Equal(game.m_spriteRunner, game.m_runner!.Sprite);
        // Still within the new intro, where even a step on the right lane must not count.
        play.Host.StepSeconds(1f);
        play.Press(play.Next);
        Assert.Equal(0, game.m_clickCount);
        play.Host.StepSeconds(GameCommon.IntroSeconds);
        play.StepRight();
        Assert.Equal(1, game.m_clickCount);
        Assert.True(game.m_isMovingTile);
    }
}
