using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameCatchThief;

/// <summary>Catch the thief played through real presses and keys: bonks, misses, the thief's moves, the seven seconds, the pause.</summary>
public class GameCatchThiefTests
{
    [Fact]
    public void Every_bonk_on_the_thief_scores_and_a_miss_shows_its_label_and_never_lowers_the_hits()
    {
        using var play = ThiefPlay.Start();
        var game = play.Game;
        play.PastIntro();
        Assert.True(play.Host.StepUntil(() => play.ThiefHole >= 0, 10));
        int hole = play.ThiefHole;
        play.Bonk(hole);
        play.Bonk(hole);
        play.Bonk(hole);
        // A bonk does not drive the thief away, so three hits can be scored on one stay.
        Assert.Equal(hole, play.ThiefHole);
        Assert.Equal(3, game.m_clickCount);
        Assert.Equal("3", play.Hits);

        int empty = play.EmptyHole;
        play.Bonk(empty);
        play.Bonk(empty);
        Assert.Equal(3, game.m_clickCount);
        Assert.Equal("3", play.Hits);
        var misses = play.Misses(empty).ToList();
        Assert.Equal(2, misses.Count);
        Assert.All(misses, m => Assert.Equal("Miss!", m.GetComponentInChildren<Label>()!.Text));
        // Each miss adds a label of its own, which rises from MissFromY to MissToY. Both must
        // still lie within that stretch.
        Assert.All(misses, m => Assert.InRange(m.AnchoredPosition.Y, Pomelune.GameCatchThief.MissFromY, Pomelune.GameCatchThief.MissToY));
        Assert.Empty(play.Misses(hole));
        // The labels remove themselves, and a little over a second is enough for both to be gone.
        play.Host.StepSeconds(1.05f);
        Assert.Empty(play.Misses(empty));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(8)]
    public void The_thief_moves_after_one_or_two_seconds_and_never_to_the_hole_he_just_left(int draws)
    {
        using var play = ThiefPlay.Start(draws: draws);
        var game = play.Game;
        play.PastIntro();
        var holes = new List<int> { play.ThiefHole };
        var stays = new List<int>();
        int frames = 0;
        while (!game.m_isGameSuccess)
        {
            play.Host.Step();
            frames++;
            // Only a change of hole closes a stay. The stay that the end of the play cuts short is
            // left out, as its length says nothing about the rule.
            if (game.m_isGameSuccess || play.ThiefHole == holes[^1]) continue;
            holes.Add(play.ThiefHole);
            stays.Add(frames);
            frames = 0;
        }

        // A stay lasts two seconds at most, so even the slowest play moves at about 2, 4 and 6
        // seconds. With the starting hole that makes four entries.
        Assert.True(holes.Count >= 4, $"the thief moved only {holes.Count - 1} times");
        Assert.All(holes, h => Assert.InRange(h, 0, 2));
        // Pairs each hole with the one after it: 0, 2, 1 gives (0, 2) and (2, 1). Returning to a
        // hole after a stop elsewhere is allowed.
        Assert.All(holes.Zip(holes.Skip(1)), p => Assert.NotEqual(p.First, p.Second));
        // At 60 frames a second a stay of 1 s is 60 frames and one of 2 s is 120; the first was
        // cut by the intro's end.
        Assert.All(stays.Skip(1), f => Assert.True(Math.Abs(f - 60) <= 1 || Math.Abs(f - 120) <= 1, $"a stay of {f} frames"));
    }

    [Fact]
    public void The_time_left_starts_at_seven_and_the_play_ends_at_zero_in_the_result_with_the_hits()
    {
        using var play = ThiefPlay.Start();
        var game = play.Game;
        Assert.Equal("7.0s", play.TimeLeft);
        // A second of the intro passes and the label stays at 7.0s, so the clock starts only once
        // the intro is over.
        play.Host.StepSeconds(1f);
        Assert.Equal("7.0s", play.TimeLeft);
        play.PastIntro();
        Assert.True(play.Host.StepUntil(() => play.ThiefHole >= 0, 10));
        play.Bonk(play.ThiefHole);
        play.Host.StepSeconds(3f);
        // About 4.1 s have passed since the intro's end, each 60 Hz frame counting 16 ms.
        Assert.InRange(float.Parse(play.TimeLeft.TrimEnd('s'), System.Globalization.CultureInfo.InvariantCulture), 2.8f, 3.2f);

        Assert.True(play.Host.StepUntil(() => game.m_isGameSuccess, 60 * 5));
        Assert.Equal("0.0s", play.TimeLeft);
        int hole = play.ThiefHole;
        // Longer than the longest stay of two seconds, so a thief still moving after the end would
        // have changed holes by now.
        play.Host.StepSeconds(2.5f);
        Assert.Equal(hole, play.ThiefHole);
        play.Bonk(hole);
        play.Host.PressKey(Key.Q);
        // The count stays at the one hit made in time: neither the click nor the key after the end
        // adds to it, though both follow a play that left the thief showing.
        Assert.Equal(1, game.m_clickCount);
        Assert.Equal(1, play.WaitForResult().Score);
    }

    [Theory]
    [InlineData(Key.Q, Key.W, Key.E)]
    [InlineData(Key.D1, Key.D2, Key.D3)]
    [InlineData(Key.Keypad1, Key.Keypad2, Key.Keypad3)]
    public void The_keys_bonk_the_holes_from_left_to_right(Key left, Key middle, Key right)
    {
        using var play = ThiefPlay.Start();
        var game = play.Game;
        Key[] keys = [left, middle, right];
        play.PastIntro();
        Assert.True(play.Host.StepUntil(() => play.ThiefHole >= 0, 10));
        int hole = play.ThiefHole;
        // ThiefHole runs from 0 at the left to 2 at the right, the same order as the keys, so it
        // picks the key for his hole directly.
        play.Host.PressKey(keys[hole]);
        Assert.Equal(1, game.m_clickCount);
        Assert.True(game.m_hammer[hole].ActiveSelf);
        int empty = play.EmptyHole;
        play.Host.PressKey(keys[empty]);
        Assert.Equal(1, game.m_clickCount);
        Assert.Single(play.Misses(empty));
        Assert.True(game.m_hammer[empty].ActiveSelf);
        // The hammer over the first hole must be gone once the other hole is struck, so two
        // hammers do not show together.
        Assert.False(game.m_hammer[hole].ActiveSelf);
    }

    [Fact]
    public void Of_several_keys_pressed_in_one_frame_only_the_first_from_the_left_counts()
    {
        using var play = ThiefPlay.Start();
        var game = play.Game;
        play.PastIntro();
        // The thief has to be in the right hole for the outcome to tell the keys apart: E would
        // score, while Q, which is further left, must miss.
        Assert.True(play.Host.StepUntil(() => play.ThiefHole == 2, 60 * 7), "the thief never went to the right hole");
        // E is queued before Q on purpose. If the order of arrival decided, the count would be 1
        // and the right hammer would show.
        play.Host.Script.Enqueue(InputEvent.KeyDown(Key.E));
        play.Host.Script.Enqueue(InputEvent.KeyDown(Key.Q));
        play.Host.Step();
        play.Host.Script.Enqueue(InputEvent.KeyUp(Key.E));
        play.Host.Script.Enqueue(InputEvent.KeyUp(Key.Q));
        play.Host.Step();

        Assert.Equal(0, game.m_clickCount);
        Assert.Single(play.Misses(0));
        Assert.True(game.m_hammer[0].ActiveSelf);
        Assert.False(game.m_hammer[2].ActiveSelf);
    }

    [Fact]
    public void Presses_and_keys_during_the_intro_do_nothing()
    {
        using var play = ThiefPlay.Start();
        var game = play.Game;
        play.Host.StepSeconds(1f);
        // All three holes are pressed, so a press that worked would leave a hit, a miss label or a
        // hammer behind, wherever the thief might be.
        for (int hole = 0; hole < 3; hole++) play.Bonk(hole);
        play.Host.PressKey(Key.W);
        Assert.Equal(0, game.m_clickCount);
        Assert.All(game.m_hammer, h => Assert.False(h.ActiveSelf));
        Assert.All(game.m_thief, t => Assert.False(t.ActiveSelf));
        Assert.Empty(Enumerable.Range(0, 3).SelectMany(play.Misses));
    }

    [Fact]
    public void The_hammer_swings_down_in_a_tenth_of_a_second_then_fades_and_hides()
    {
        using var play = ThiefPlay.Start();
        var game = play.Game;
        play.PastIntro();
        Assert.True(play.Host.StepUntil(() => play.ThiefHole >= 0, 10));
        int hole = play.ThiefHole;
        var hammer = game.m_hammer[hole];
        var thief = game.m_thief[hole].GetComponent<Image>()!;
        play.Host.PointerDown(play.Host.ScreenPointOf(game.Node.FindDeep("ButtonHole" + hole)!));
        play.Host.Step();
        Assert.True(hammer.ActiveSelf);
        // One frame into the swing the hammer is still on its way to 0 degrees, and the thief
        // already wears his struck sprite.
        Assert.InRange(hammer.LocalRotation, -40f, -20f);
        Assert.Same(game.m_spriteThiefAttacked, thief.Sprite);
        // Just over the tenth of a second the swing takes: the hammer has landed at 0 and the
        // thief's normal sprite is back, while the hammer has yet to fade.
        play.Host.StepSeconds(0.12f);
        Assert.Equal(0f, hammer.LocalRotation);
        Assert.Same(game.m_spriteThiefNormal, thief.Sprite);
        play.Host.StepSeconds(0.45f);
        Assert.False(hammer.ActiveSelf);
    }

    [Fact]
    public void The_settings_freeze_the_time_and_the_thief_and_keys_bonk_nothing_until_they_close()
    {
        using var play = ThiefPlay.Start();
        var game = play.Game;
        play.PastIntro();
        play.Host.StepSeconds(0.5f);
        play.Fixture.Tap(game.Node.FindDeep("ButtonSetting")!);
        Assert.NotNull(play.Fixture.Popup(p => p.m_popupSettingInGame));
        string left = play.TimeLeft;
        int hole = play.ThiefHole;
        var keys = new[] { Key.Q, Key.W, Key.E };
        // The key is the one for the thief's own hole, so any press that got through the pause
        // would score. Keys for an empty hole would leave the count at 0 either way.
        for (int i = 0; i < 6; i++) play.Host.PressKey(keys[hole]);
        // Three seconds outlast the longest stay, so an unpaused thief would have moved.
        play.Host.StepSeconds(3f);
        Assert.Equal(left, play.TimeLeft);
        Assert.Equal(hole, play.ThiefHole);
        Assert.Equal(0, game.m_clickCount);

        play.Fixture.Press(p => p.m_popupSettingInGame, "ButtonClose");
        // Waiting for the label to change proves that the clock runs again before the bonk is
        // tried.
        Assert.True(play.Host.StepUntil(() => play.TimeLeft != left, 5));
        play.Bonk(play.ThiefHole);
        Assert.Equal(1, game.m_clickCount);
    }

    [Fact]
    public void Replay_from_the_result_starts_over_at_seven_seconds_with_no_hits_no_thief_and_no_misses_left()
    {
        using var play = ThiefPlay.Start();
        var game = play.Game;
        play.PastIntro();
        Assert.True(play.Host.StepUntil(() => play.ThiefHole >= 0, 10));
        play.Bonk(play.ThiefHole);
        // The timer counts milliseconds, so this miss falls in the last 0.3 seconds. Its label can
        // still be up when time runs out, which gives the replay something to clear away.
        Assert.True(play.Host.StepUntil(() => game.m_timer < 300, 60 * 7));
        play.Bonk(play.EmptyHole);
        play.WaitForResult();
        play.Fixture.Press(p => p.m_popupResultPop, "ButtonReplay");

        Assert.Same(game, play.Game);
        Assert.Equal("0", play.Hits);
        Assert.Equal("7.0s", play.TimeLeft);
        Assert.Equal(-1, play.ThiefHole);
        Assert.Empty(Enumerable.Range(0, 3).SelectMany(play.Misses));
        play.PastIntro();
        Assert.True(play.Host.StepUntil(() => play.ThiefHole >= 0, 10));
        play.Bonk(play.ThiefHole);
        Assert.Equal("1", play.Hits);
    }
}

/// <summary>Catch the thief with the game's own result popup: its replay plays again, its home button leaves the game.</summary>
public class GameCatchThiefResultTests
{
    [Fact]
    public void Time_up_opens_the_result_popup_whose_replay_plays_again_and_whose_home_leaves_the_game()
    {
        using var fixture = GameOpen.Start("game:thief", standIns: StandIns.None);
        var game = (Pomelune.GameCatchThief)PanelGame.Instance!.HolderOf(4)!.Screen!;
        // Scores one hit and waits for the real result popup. The first wait also covers the
        // intro, because no thief shows until it is over. A score of 1 in the second round shows
        // that the hit of the first was not carried along.
        void PlayToTheResult()
        {
            Assert.True(fixture.Host.StepUntil(() => game.m_thief.Any(t => t.ActiveSelf), 60 * 5));
            fixture.Host.PressKey(new[] { Key.Q, Key.W, Key.E }[Array.FindIndex(game.m_thief, t => t.ActiveSelf)]);
            Assert.True(fixture.Host.StepUntil(() => GameFixture.Shown(p => p.m_popupResultPop) != null, 60 * 15));
            Assert.Equal(4, GameFixture.Shown(p => p.m_popupResultPop)!.GetComponent<PopupResultPop>()!.GameIndex);
            Assert.Equal(1, game.m_score);
            // Waits for the popup's meter to fill segment by segment and its badge to appear, plus
            // 0.3 seconds, so that the buttons are pressed after the animation.
            fixture.Host.StepSeconds(PopupResultPop.MeterDelay + PopupResultPopLayout.Segments * PopupResultPop.SegmentSeconds + PopupResultPop.BadgeSeconds + 0.3f);
        }

        PlayToTheResult();
        fixture.Press(p => p.m_popupResultPop, "ButtonReplay");
        fixture.Host.StepSeconds(1.5f);
        Assert.Null(GameFixture.Shown(p => p.m_popupResultPop));
        Assert.Same(game, PanelGame.Instance!.HolderOf(4)!.Screen);
        // Replay reuses the same game object, so the won flag, the time label and the hits must
        // all be back at their starting values.
        Assert.False(game.m_isGameSuccess);
        Assert.Equal("7.0s", game.m_textTimer!.Text);
        Assert.Equal("0", game.m_textClickPoint!.Text);

        PlayToTheResult();
        fixture.Press(p => p.m_popupResultPop, "ButtonGameHome");
        fixture.Host.StepSeconds(2f);
        Assert.False(PanelGame.Instance!.HolderOf(4)!.Node.ActiveSelf);
    }
}
