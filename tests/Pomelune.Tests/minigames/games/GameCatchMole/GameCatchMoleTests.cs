/*
 * Plays catch the mole through MolePlay, which taps holes and moles at their centres and reads the
 * count and seconds the player sees. Most tests step past the intro, wait for a mole or pick an
 * empty hole, tap it, and compare the labels with the game's own fields. Where moles come up
 * depends on the host's random, so the tests ask for UpHoles and EmptyHoles and name no fixed hole
 * once play has begun. Spawning is followed through m_moleCount, which rises once per cycle even
 * if no hole is free.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameCatchMole;

/// <summary>Catch the mole played through real taps: the count, the spawning, the time limit and the result.</summary>
public class GameCatchMoleTests
{
    [Fact]
    public void Taps_during_the_intro_do_nothing_and_the_clock_waits_for_it()
    {
        using var play = MolePlay.Start();
        var game = play.Game;
        play.Host.StepSeconds(0.5f);
        // A missed hole shakes, so unchanged positions right after the taps show that they were
        // ignored.
        var rest = game.m_hole.Select(h => h.AnchoredPosition).ToList();
        play.TapHole(0);
        play.TapHole(4);
        Assert.Equal(rest, game.m_hole.Select(h => h.AnchoredPosition));
        play.Host.StepSeconds(1f);

        Assert.Equal("0", play.Count);
        Assert.Equal(0, game.m_clickCount);
        Assert.All(game.m_textMole, l => Assert.False(l.Node.ActiveSelf));
        Assert.Empty(play.UpHoles);
        Assert.Equal(0, game.m_moleCount);
        Assert.Equal("10", play.SecondsLeft);
        Assert.Equal(1f, game.m_progress!.FillAmount);

        play.PastIntro();
        Assert.True(game.m_progress.FillAmount < 1f);
        play.WaitForMole();
    }

    /// <summary>
    /// The floor applies at each tap and leaves no debt: in "--+" both misses stay at 0 and the hit
    /// then gives 1, not -1.
    /// </summary>
    [Theory]
    [InlineData("-", new[] { 0 })]
    [InlineData("--+", new[] { 0, 0, 1 })]
    [InlineData("++-", new[] { 1, 2, 1 })]
    [InlineData("+---+", new[] { 1, 0, 0, 0, 1 })]
    [InlineData("++--+-", new[] { 1, 2, 1, 0, 1, 0 })]
    public void A_mole_counts_one_an_empty_hole_takes_one_off_and_the_count_never_goes_below_zero(string taps, int[] counts)
    {
        using var play = MolePlay.Start();
        var game = play.Game;
        play.PastIntro();
        for (int i = 0; i < taps.Length; i++)
        {
            if (taps[i] == '+')
            {
                int hole = play.WaitForMole();
                play.TapMole(hole);
                Assert.False(game.m_mole[hole].ActiveSelf);
                Assert.True(game.m_dizzyMole[hole].ActiveSelf);
                Assert.Equal("+1", game.m_textMole[hole].Text);
                // Alpha is set to 1 before comparing because only the label's colour matters here,
                // not how far it has faded.
                Assert.Equal(Color.White, game.m_textMole[hole].Color with { A = 1 });
            }
            else
            {
                int hole = play.EmptyHoles.First();
                play.TapHole(hole);
                Assert.Equal("-1", game.m_textMole[hole].Text);
                Assert.Equal(new Color(1f, 0.2f, 0.2f, 1f), game.m_textMole[hole].Color with { A = 1 });
            }
            Assert.Equal(counts[i], game.m_clickCount);
            Assert.Equal(counts[i].ToString(), play.Count);
        }
    }

    [Fact]
    public void Tapping_only_empty_holes_keeps_the_count_at_zero_and_the_result_opens_with_zero()
    {
        using var play = MolePlay.Start();
        var game = play.Game;
        play.PastIntro();
        while (!game.m_isGameOver)
        {
            // The default is -1 because 0 is a real hole. With no hole empty, the loop steps a
            // frame instead, so that time still moves on.
            if (play.EmptyHoles.FirstOrDefault(-1) is var hole and >= 0) play.TapHole(hole);
            else play.Host.Step();
            Assert.Equal("0", play.Count);
        }

        Assert.Equal(0, play.WaitForResult().Score);
    }

    [Fact]
    public void Each_cycle_waits_ten_milliseconds_less_down_to_150_from_the_sixteenth_mole_on()
    {
        using var play = MolePlay.Start();
        var game = play.Game;
        play.PastIntro();
        var frames = new List<int>();
        int seen = game.m_moleCount, count = 0;
        while (frames.Count < 22)
        {
            play.Host.Step();
            count++;
            if (game.m_moleCount == seen) continue;
            Assert.Equal(seen + 1, game.m_moleCount);
            seen = game.m_moleCount;
            frames.Add(count);
            count = 0;
        }

        // A 60 Hz frame adds 16 ms, so a wait of w ms takes ⌈w / 16⌉ frames.
        var expected = Enumerable.Range(0, 22).Select(k => (int)Math.Ceiling(Math.Max(300 - 10 * k, 150) / 16.0)).ToList();
        // The first interval is skipped because counting began where PastIntro stopped, not at the
        // start of a cycle. After it, k = 1 waits 290 ms, 18.1 frames rounded up to 19, and from k
        // = 15 on 150 ms is 9.4 frames, rounded up to 10.
        Assert.Equal(expected.Skip(1), frames.Skip(1));
        Assert.All(frames.Skip(15), f => Assert.Equal(10, f));
    }

    [Fact]
    public void When_every_hole_shows_a_mole_a_cycle_passes_without_a_new_one()
    {
        // One row leaves only three holes, few enough for all of them to be taken at once.
        using var play = MolePlay.Start(rows: 1);
        var game = play.Game;
        Assert.Equal(3, game.m_mole.Length);
        play.PastIntro();
        int pops = 0;
        var up = new bool[3];
        bool fullCyclePassed = false;
        while (game.m_moleCount < 6)
        {
            int before = game.m_moleCount;
            bool full = play.UpHoles.Count() == 3;
            play.Host.Step();
            for (int i = 0; i < 3; i++)
            {
                // A pop is a hole going from hidden to shown between two frames, so a mole that
                // stays up is counted once.
                if (game.m_mole[i].ActiveSelf && !up[i]) pops++;
                up[i] = game.m_mole[i].ActiveSelf;
            }
            // All holes were taken before and after this step, yet the cycle count rose. Pops
            // still equal to the count before the step mean that every earlier cycle brought a
            // mole and this one did not.
            if (full && game.m_moleCount == before + 1 && play.UpHoles.Count() == 3)
            {
                fullCyclePassed = true;
                Assert.Equal(before, pops);
            }
        }

        Assert.True(fullCyclePassed);
        Assert.True(pops < game.m_moleCount);
    }

    [Fact]
    public void A_mole_left_alone_stays_up_a_little_over_a_second_then_hides()
    {
        using var play = MolePlay.Start();
        var game = play.Game;
        play.PastIntro();
        int hole = play.WaitForMole();
        var mole = game.m_mole[hole];
        // Together with the 20 steps allowed below, this places the hiding between 0.95 s and
        // about 1.3 s after the mole was found.
        play.Host.StepSeconds(0.95f);
        Assert.True(mole.ActiveSelf);
        Assert.True(play.Host.StepUntil(() => !mole.ActiveSelf, 20));
    }

    [Fact]
    public void Time_up_ends_the_play_with_the_count_in_the_result_and_later_taps_do_nothing()
    {
        using var play = MolePlay.Start();
        var game = play.Game;
        play.PastIntro();
        play.TapMole(play.WaitForMole());
        // A hit hides the mole at once and leaves only the dizzy one, so this wait cannot return
        // the mole just tapped.
        play.TapMole(play.WaitForMole());
        // The waits for the two moles used a little time too, so slightly more than 5 s have gone
        // and the remainder rounds up to 5.
        play.Host.StepSeconds(5f);
        Assert.False(game.m_isGameOver);
        Assert.Equal("5", play.SecondsLeft);

        Assert.True(play.Host.StepUntil(() => game.m_isGameOver, 60 * 6));
        Assert.Equal("0", play.SecondsLeft);
        Assert.Equal(0f, game.m_progress!.FillAmount);
        Assert.Empty(play.UpHoles);
        int moles = game.m_moleCount;
        // The hole is empty now, so a tap that still counted would take one off and leave 1
        // instead of 2.
        play.TapHole(0);
        play.Host.StepSeconds(0.3f);
        Assert.Equal(moles, game.m_moleCount);
        Assert.Empty(play.UpHoles);
        Assert.Equal(2, game.m_clickCount);
        Assert.Null(play.Result);

        var result = play.WaitForResult();
        Assert.Equal(2, result.Score);
        Assert.Equal(2, game.m_score);
    }

    /// <summary>
    /// Seconds round up: after 1.05 s, 8.95 s remain and show as 9, and after 9.5 s the last half
    /// second still shows as 1. The bar is not rounded and may differ by 0.03, which is 0.3 s of
    /// the ten.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "10")]
    [InlineData(1.05f, "9")]
    [InlineData(4.5f, "6")]
    [InlineData(9.5f, "1")]
    public void The_seconds_left_show_rounded_up_while_the_bar_drains(float seconds, string shown)
    {
        using var play = MolePlay.Start();
        // Steps exactly the intro's length instead of calling PastIntro, so that the seconds
        // stepped next count from the start of the clock.
        play.Host.StepSeconds(GameCommon.IntroSeconds);
        play.Host.StepSeconds(seconds);
        Assert.Equal(shown, play.SecondsLeft);
        Assert.InRange(play.Game.m_progress!.FillAmount, 1 - seconds / 10f - 0.03f, 1 - seconds / 10f + 0.03f);
    }

    [Fact]
    public void Replay_from_the_result_starts_over_with_the_intro_a_zero_count_and_a_full_bar()
    {
        using var play = MolePlay.Start();
        var game = play.Game;
        play.PastIntro();
        play.TapMole(play.WaitForMole());
        play.WaitForResult();
        play.Fixture.Press(p => p.m_popupResultPop, "ButtonReplay");

        Assert.Same(game, play.Game);
        Assert.Equal("0", play.Count);
        Assert.Equal("10", play.SecondsLeft);
        Assert.Equal(1f, game.m_progress!.FillAmount);
        Assert.False(game.m_isGameOver);
        // This still lies within the replayed intro, so the bar must be full; the 2 s stepped
        // afterwards carry the play past it.
        play.Host.StepSeconds(1.5f);
        Assert.Equal(1f, game.m_progress.FillAmount);
        Assert.Empty(play.UpHoles);
        play.Host.StepSeconds(2f);
        Assert.True(game.m_progress.FillAmount < 1f);
        play.TapMole(play.WaitForMole());
        Assert.Equal("1", play.Count);
    }

    [Fact]
    public void The_game_keys_press_nothing_it_has_no_buttons()
    {
        using var play = MolePlay.Start();
        var game = play.Game;
        play.PastIntro();
        foreach (var key in new[] { Key.Q, Key.W, Key.E, Key.R, Key.D1, Key.D4 }) play.Host.PressKey(key);
        play.Host.Step();
        Assert.Equal(0, game.m_clickCount);
        Assert.False(game.m_isGameOver);
    }

    [Fact]
    public void The_settings_freeze_the_bar_and_the_moles_and_closing_them_resumes()
    {
        using var play = MolePlay.Start();
        var game = play.Game;
        play.PastIntro();
        play.Host.StepSeconds(1f);
        play.Fixture.Tap(game.Node.FindDeep("ButtonSetting")!);
        Assert.NotNull(play.Fixture.Popup(p => p.m_popupSettingInGame));
        float fill = game.m_progress!.FillAmount;
        int moles = game.m_moleCount;
        var up = play.UpHoles.ToList();
        // Three seconds would outlast any mole's stay and many spawn cycles, so the same fill,
        // count and holes show that the bar, the hiding and the spawning all stand still.
        play.Host.StepSeconds(3f);
        Assert.Equal(fill, game.m_progress.FillAmount);
        Assert.Equal(moles, game.m_moleCount);
        Assert.Equal(up, play.UpHoles);

        play.Fixture.Press(p => p.m_popupSettingInGame, "ButtonClose");
        play.Host.StepSeconds(1f);
        Assert.True(game.m_progress.FillAmount < fill);
        Assert.True(game.m_moleCount > moles);
    }

    [Fact]
    public void A_hit_mole_sinks_dizzy_out_of_sight_and_a_missed_hole_shakes_back_to_its_place()
    {
        using var play = MolePlay.Start();
        var game = play.Game;
        play.PastIntro();
        int hole = play.WaitForMole();
        play.TapMole(hole);
        var dizzy = game.m_dizzyMole[hole];
        Assert.True(dizzy.ActiveSelf);
        Assert.True(play.Host.StepUntil(() => !dizzy.ActiveSelf, 40));
        // The dizzy mole may hide only once it has sunk the full SinkDepth below the lip, give or
        // take half a unit; hiding sooner would make it vanish in view.
        Assert.True(dizzy.AnchoredPosition.Y <= -GameCatchMoleLayout.Lip - Pomelune.GameCatchMole.SinkDepth + 0.5f);

        int empty = play.EmptyHoles.First();
        var rest = game.m_hole[empty].AnchoredPosition;
        play.TapHole(empty);
        Assert.NotEqual(rest, game.m_hole[empty].AnchoredPosition);
        play.Host.StepSeconds(0.4f);
        // The comparison is exact, so a shake that ended slightly off would fail here instead of
        // letting the hole drift with each miss.
        Assert.Equal(rest, game.m_hole[empty].AnchoredPosition);
    }
}
