/*
 * Plays the cup tower in a stepped host and checks the state after each drop. Each test opens its
 * own play, gets past the intro, waits for a sliding row, and drops it at once or when its x lies
 * in a chosen range. A landed row decides what follows: its remaining cups are the score it adds,
 * the support for the next row and the size of that row. Ranges are given relative to where the
 * first row landed, because drops are timed and not placed exactly.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameCupTower;

/// <summary>The cup tower played through real presses and keys: drops, landings, falling cups, the scroll, the end and the replay.</summary>
public class GameCupTowerTests
{
    [Fact]
    public void The_first_row_lands_on_the_table_with_all_five_cups_wherever_it_is_dropped()
    {
        using var play = CupTowerPlay.Start();
        play.PastIntro();
        var row = play.WaitForRow();
        Assert.Equal(5, row.ChildCount);
        // The row is still far from the centre here, so the drop below shows that the first row
        // needs nothing under it.
        Assert.True(Math.Abs(row.AnchoredPosition.X) > 400);

        play.DropNow();

        Assert.Single(play.Rows);
        Assert.Equal(5, play.Rows[0].ChildCount);
        Assert.Equal(Pomelune.GameCupTower.GroundRowY, play.Rows[0].AnchoredPosition.Y);
        Assert.Equal("5", play.Score);
        Assert.Empty(play.Falling);
        Assert.Equal(5, play.WaitForRow().ChildCount);
    }

    /// <summary>
    /// The second row dropped between <paramref name="from"/> and <paramref name="to"/> to the right of
    /// the first: the cups over the first row stay and score, the others fall out of sight, the next
    /// row has as many cups as stayed, and fewer than two end the play with the cups that stayed.
    /// </summary>
    [Theory]
    [InlineData(-20f, 20f, 5)]
    [InlineData(160f, 220f, 3)]
    [InlineData(330f, 380f, 1)]
    [InlineData(420f, 480f, 0)]
    public void A_row_keeps_the_cups_that_land_over_the_row_below_and_ends_the_play_with_fewer_than_two(float from, float to, int stayed)
    {
        using var play = CupTowerPlay.Start();
        float x0 = play.CentredFirstRow();

        // Each range lies wholly between two thresholds, so the exact frame of the drop does not
        // matter. For 160 to 220 the third cup ends at 160 to 220, under the limit of 228, and the
        // fourth at 244 or more, which gives three.
        Assert.True(play.DropBetween(x0 + from, x0 + to));

        var landed = play.Rows[1];
        Assert.Equal(Pomelune.GameCupTower.GroundRowY + Pomelune.GameCupTower.RowHeight, landed.AnchoredPosition.Y);
        Assert.Equal(stayed, landed.ChildCount);
        // The limit is the outermost cup at 168 plus a full cup width of 60, and it is strict.
        Assert.All(CupTowerPlay.CupXs(landed), x => Assert.True(Math.Abs(x - x0) < 228));
        Assert.Equal(5 - stayed, play.Falling.Count());
        Assert.Equal((5 + stayed).ToString(), play.Score);
        Assert.Equal(stayed < 2, play.Game.m_isGameOver);
        if (stayed >= 2)
        {
            // The new row takes the centred layout for its own cup count, not the places where the
            // surviving cups landed.
            Assert.Equal(play.Game.m_cupPosX[stayed - 1].Take(stayed), play.WaitForRow().Children.Select(c => c.AnchoredPosition.X));
        }
        // The small margin past the fall time lets the last falling cup be removed before the
        // check.
        play.Host.StepSeconds(Pomelune.GameCupTower.FallSeconds + 0.05f);
        Assert.Empty(play.Falling);
        if (stayed < 2)
        {
            Assert.Null(play.Sliding);
            Assert.Equal(5 + stayed, play.WaitForResult().Score);
        }
    }

    /// <summary>
    /// A cup that misses leaves its row the moment the row lands: a row dropped while that cup is
    /// still falling must not rest on it. Here the only cup that could hold the new row's
    /// leftmost cup is the one falling, so the whole new row falls and the play ends.
    /// </summary>
    [Fact]
    public void A_row_dropped_while_a_cup_below_is_still_falling_does_not_rest_on_that_cup()
    {
        // The side a row enters from varies with the random draws, so plays are tried until the
        // third row comes from the right, near enough to be dropped while the missed cup still
        // falls.
        for (int draws = 0; draws < 12; draws++)
        {
            using var play = CupTowerPlay.Start(draws);
            float x0 = play.CentredFirstRow(10);
            // At this offset the rightmost cup lands at 258 or more and misses, while the next
            // one, at 194 at most, stays.
            Assert.True(play.DropBetween(x0 + 90, x0 + 110));
            var below = play.Rows[1];
            // The four cups left reach to x1 + 114, so they hold centres below x1 + 144. The next
            // row's leftmost cup, 126 left of its middle, lands between x1 + 164 and x1 + 208: too
            // far for them, but under the x1 + 228 the falling cup would allow if it still
            // counted.
            float x1 = below.AnchoredPosition.X;
            Assert.Equal(4, below.ChildCount);
            var falling = play.Falling.Single();
            var next = play.WaitForRow();
            if (next.AnchoredPosition.X < 0) continue;

            // Only the falling cup, at x1 + 168, reaches over x1 + 290.
            Assert.True(play.DropBetween(x1 + 290, x1 + 334, seconds: 0.3f));

            // Without this check a slow drop could pass the test after the missed cup had gone,
            // proving nothing.
            Assert.True(falling.IsAlive() && !falling.IsDestroyPending, "the drop should land while the missed cup still falls");
            Assert.Equal(4, below.ChildCount);
            Assert.Equal(0, next.ChildCount);
            Assert.True(play.Game.m_isGameOver);
            // Five from the first row, four from the second and none from the third.
            Assert.Equal("9", play.Score);
            Assert.Equal(9, play.WaitForResult().Score);
            return;
        }
        // Reaching this point means the case was never played, which must fail and not pass
        // silently.
        Assert.Fail("no play brought the third row in from the right");
    }

    [Fact]
    public void From_the_sixth_row_on_the_tower_scrolls_down_so_each_new_row_lands_at_the_same_height()
    {
        using var play = CupTowerPlay.Start();
        // The table's height is read before any scroll, as the base for the checks in the loop.
        float table = play.Game.m_imageFlat!.AnchoredPosition.Y;
        float x0 = play.CentredFirstRow(20);
        for (int row = 1; row < 8; row++)
        {
            // Rows kept within 25 of x0 are at most 50 apart, under the 60 at which a cup would
            // fall, so all five cups stay each time.
            Assert.True(play.DropBetween(x0 - 25, x0 + 25));
            play.WaitForRow();
            float scrolled = play.Game.m_cupSubParent!.AnchoredPosition.Y;
            // The index starts at 0 for the first row, so row 5 is the sixth and the first to
            // scroll; after row 7 the tower has moved down 3 rows.
            Assert.Equal(-Pomelune.GameCupTower.RowHeight * Math.Max(0, row - 4), scrolled, 2);
            Assert.Equal(table + scrolled, play.Game.m_imageFlat.AnchoredPosition.Y, 2);
            var top = play.Rows[^1];
            // Landed at 70 per row above the table, up to 90 on screen; then the tower scrolls 70 under it.
            float landed = Math.Min(Pomelune.GameCupTower.GroundRowY + Pomelune.GameCupTower.RowHeight * row, 90);
            // Rows are children of the scrolled parent, so the scroll is added to get the height
            // on screen. Row 7 stands 490 above the first row and has scrolled 210, which leaves
            // the same 280 as row 5 with 350 and 70.
            Assert.Equal(landed - (row > 4 ? Pomelune.GameCupTower.RowHeight : 0), top.AnchoredPosition.Y + scrolled, 2);
        }
        Assert.Equal(40, play.Game.m_totalScore);
        Assert.Equal(8, play.Rows.Count);
    }

    [Fact]
    public void Presses_do_nothing_during_the_intro_or_while_a_row_drops()
    {
        using var play = CupTowerPlay.Start();
        play.Host.StepSeconds(1f);
        play.Fixture.Tap(play.DropButton);
        play.Host.PressKey(Key.Q);
        Assert.False(play.Game.m_isMovingCups);
        Assert.Empty(play.Rows);

        play.PastIntro();
        var row = play.WaitForRow();
        // The key events are queued by hand to spend just two frames, so the checks that follow
        // run while the row is still in the air.
        play.Host.Script.Enqueue(InputEvent.KeyDown(Key.Q));
        play.Host.Step();
        play.Host.Script.Enqueue(InputEvent.KeyUp(Key.Q));
        play.Host.Step();
        Assert.True(play.Game.m_isMovingCups);
        float y = row.AnchoredPosition.Y;
        play.Host.PressKey(Key.Q);
        play.Fixture.Tap(play.DropButton);
        play.Host.StepSeconds(0.5f);

        Assert.Single(play.Rows);
        // The sliding node itself becomes the tower row, while the next row is a new node.
        Assert.Same(row, play.Rows[0]);
        Assert.True(row.AnchoredPosition.Y < y);
        Assert.NotSame(row, play.WaitForRow());
    }

    [Theory]
    [InlineData(Key.Q, true)]
    [InlineData(Key.D1, true)]
    [InlineData(Key.Keypad1, true)]
    [InlineData(Key.W, false)]
    [InlineData(Key.D2, false)]
    [InlineData(Key.Space, false)]
    public void The_drop_key_is_q_or_1_and_other_keys_drop_nothing(Key key, bool drops)
    {
        using var play = CupTowerPlay.Start();
        play.PastIntro();
        play.WaitForRow();
        play.Host.PressKey(key);
        Assert.Equal(drops, play.Game.m_isMovingCups);
    }

    /// <summary>With <paramref name="landed"/> rows on the tower, the new row crosses from one side to the other in <paramref name="seconds"/>, and back.</summary>
    [Theory]
    [InlineData(0, 2f)]
    [InlineData(1, 1.9f)]
    [InlineData(3, 1.7f)]
    public void Each_row_on_the_tower_makes_the_next_slide_a_tenth_of_a_second_quicker(int landed, float seconds)
    {
        using var play = CupTowerPlay.Start();
        if (landed == 0)
        {
            // Stopping just short of the intro's end lets WaitForRow catch the first row close to
            // its starting side, before it has slid far.
            play.Host.StepSeconds(GameCommon.IntroSeconds - 0.05f);
        }
        else
        {
            float x0 = play.CentredFirstRow();
            // CentredFirstRow has already landed one row, so the loop adds only landed - 1 more.
            for (int i = 1; i < landed; i++) Assert.True(play.DropBetween(x0 - 20, x0 + 20));
        }
        var row = play.WaitForRow();
        Assert.Equal(landed, play.Rows.Count);
        // A row may start on either side; the sign of its x tells which, and the far side is then
        // -from.
        float from = Math.Sign(row.AnchoredPosition.X) * Pomelune.GameCupTower.SlideX;
        Assert.InRange(Math.Abs(row.AnchoredPosition.X - from), 0, 10);

        play.Host.StepSeconds(seconds - 0.1f);
        // Being still more than 30 short a tenth of a second early rules out a slide that is one
        // step too quick.
        Assert.True(Math.Abs(row.AnchoredPosition.X + from) > 30);
        play.Host.StepSeconds(0.1f);
        Assert.InRange(Math.Abs(row.AnchoredPosition.X + from), 0, 10);
        play.Host.StepSeconds(seconds / 2);
        Assert.InRange(row.AnchoredPosition.X, -15, 15);
    }

    [Fact]
    public void Replay_from_the_result_clears_the_tower_and_starts_over_after_the_intro()
    {
        using var play = CupTowerPlay.Start();
        play.PastIntro();
        play.DropNow();
        Assert.True(play.DropBetween(-500, 500));
        // The second drop may already have ended the play, after which no row slides, so the third
        // is made only if needed.
        if (!play.Game.m_isGameOver) Assert.True(play.DropBetween(450, 500));
        play.WaitForResult();

        play.Fixture.Press(p => p.m_popupResultPop, "ButtonReplay");

        Assert.Empty(play.Rows);
        Assert.Empty(play.Falling);
        Assert.Equal("0", play.Score);
        Assert.False(play.Game.m_isGameOver);
        play.Host.StepSeconds(1.5f);
        // The replay runs the intro again, so no row may exist yet after 1.5 seconds.
        Assert.Null(play.Game.m_currentCupObjc);
        play.Host.StepSeconds(1.2f);
        Assert.Equal(5, play.WaitForRow().ChildCount);
        play.DropNow();
        Assert.Equal("5", play.Score);
    }

    [Fact]
    public void The_real_result_popup_replays_the_tower_and_the_settings_lead_back_to_the_menu()
    {
        using var play = CupTowerPlay.Start(standIns: false);
        play.PastIntro();
        while (!play.Game.m_isGameOver) play.DropNow();
        Assert.True(play.Host.StepUntil(() => GameFixture.Shown(p => p.m_popupResultPop) != null, 60 * 5));
        var game = play.Game;
        // Adds up the popup's meter and badge times, so that Replay is pressed once they have
        // played out.
        play.Host.StepSeconds(PopupResultPop.MeterDelay + PopupResultPopLayout.Segments * PopupResultPop.SegmentSeconds + PopupResultPop.BadgeSeconds + 0.3f);

        play.Fixture.Press(p => p.m_popupResultPop, "ButtonReplay");
        play.Fixture.Settle();
        Assert.Same(game, play.Game);
        Assert.Empty(play.Rows);
        play.Host.StepSeconds(2.5f);
        Assert.Equal(5, play.WaitForRow().ChildCount);

        play.Fixture.Tap(game.Node.FindDeep("ButtonSetting")!);
        play.Fixture.Press(p => p.m_popupSettingInGame, "ButtonGameHome");
        play.Fixture.Settle();
        Assert.True(play.Fixture.Hub.m_panelGameMenu!.ActiveInHierarchy);
        Assert.Null(PanelGame.Instance!.HolderOf(9)!.Screen);
        // The settings freeze the play, so leaving through them must let time run again for the
        // menu.
        Assert.Equal(1, play.Host.Time.TimeScale);
    }

    [Fact]
    public void The_settings_freeze_the_sliding_row_and_its_key_and_closing_them_resumes()
    {
        using var play = CupTowerPlay.Start();
        play.PastIntro();
        var row = play.WaitForRow();
        play.Host.StepSeconds(0.5f);
        play.Fixture.Tap(play.Game.Node.FindDeep("ButtonSetting")!);
        Assert.NotNull(play.Fixture.Popup(p => p.m_popupSettingInGame));
        // Read after the popup has opened, since the row goes on sliding until then.
        float x = row.AnchoredPosition.X;
        play.Host.StepSeconds(1f);
        play.Host.PressKey(Key.Q);
        Assert.Equal(x, row.AnchoredPosition.X);
        Assert.False(play.Game.m_isMovingCups);

        play.Fixture.Press(p => p.m_popupSettingInGame, "ButtonClose");
        play.Host.StepSeconds(0.3f);
        Assert.NotEqual(x, row.AnchoredPosition.X);
        play.DropNow();
        Assert.Equal("5", play.Score);
    }
}
