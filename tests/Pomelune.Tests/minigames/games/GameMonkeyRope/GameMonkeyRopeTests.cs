/*
 * Plays the hopping game through real button and key input, stepping the host frame by frame and
 * then reading the game's state and rope nodes. Because the course is random, tests call AwaitPlay
 * to get past the intro and then HopUntil to move on by safe hops until the places ahead have the
 * shape they need. The checks rest on two parallel lists indexed by place on the course:
 * m_ropeList says rope or gap, and m_number holds the rope's number, or -1 for a gap. m_moveIndex
 * is the monkey's place in both.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameMonkeyRope;

/// <summary>The monkey rope game played through its real buttons and keys: the course, the hops and falls, the slide of the row, the countdown and the result.</summary>
public class GameMonkeyRopeTests
{
    /// <summary>
    /// Each draws value moves the random on by a different amount first, so the same rules are
    /// checked on differently seeded courses.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(11)]
    public void The_course_has_no_two_gaps_in_a_row_a_gap_after_four_ropes_and_ropes_numbered_one_after_another(int draws)
    {
        using var play = MonkeyRopePlay.Start(draws: draws);
        var game = play.Game;
        play.AwaitPlay();
        // Before any hop the list holds the monkey's own place and six ahead; it then grows by one
        // for each place moved.
        Assert.Equal(7, game.m_ropeList.Count);
        Assert.True(game.m_ropeList[0]);
        Assert.Equal(0, game.m_number[0]);
        var ropes = play.Ropes;
        Assert.Equal(game.m_ropeList.Count(r => r), ropes.Count);
        // Places lie 200 apart with the monkey's at -240, so place 1 is at -40 and place 6 at 960;
        // gaps have no rope object but still take up their 200.
        Assert.Equal(Enumerable.Range(0, 7).Where(k => game.m_ropeList[k]).Select(k => 200f * k - 240f), ropes.Select(r => r.AnchoredPosition.X));
        // Only the starting rope hides its number, because it counts as 0.
        Assert.Equal(ropes.Select((r, i) => i > 0), ropes.Select(r => r.GetComponent<Pomelune.Rope>()!.m_imageNumber!.ActiveSelf));
        // The index restarts at 0 after Skip(1), so i + 1 gives "1" for the first rope past the
        // start.
        Assert.Equal(ropes.Skip(1).Select((r, i) => (i + 1).ToString()), ropes.Skip(1).Select(r => r.GetComponent<Pomelune.Rope>()!.m_textNumter!.Text));

        play.HopUntil(() => game.m_ropeList.Count > 40);

        // run counts the ropes since the last gap and next is the number due. Gaps use up no
        // number: rope, rope, gap, rope after the start read 1, 2, -1, 3.
        int run = 0, next = 1;
        for (int p = 1; p < game.m_ropeList.Count; p++)
        {
            if (!game.m_ropeList[p])
            {
                Assert.True(game.m_ropeList[p - 1], $"two gaps at {p}");
                Assert.Equal(-1, game.m_number[p]);
                run = 0;
                continue;
            }
            run++;
            Assert.True(run <= 4, $"five ropes in a row up to {p}");
            Assert.Equal(next++, game.m_number[p]);
        }
        // At least one gap must have turned up, otherwise the gap branch above was never
        // exercised.
        Assert.Contains(game.m_ropeList.Select((r, p) => (r, p)).Skip(1), x => !x.r);
    }

    [Fact]
    public void A_hop_of_one_onto_a_rope_leaps_and_sits_again_while_the_row_slides_one_place_and_grows_by_one()
    {
        using var play = MonkeyRopePlay.Start();
        var game = play.Game;
        play.AwaitPlay();
        // A rope directly ahead makes the hop of one below a safe one.
        play.HopUntil(() => play.RopeAhead(1));
        // The last hop's slide has to end first, or the positions recorded next would be taken in
        // mid-movement.
        play.Host.StepSeconds(0.25f);
        // Keyed by node, so each rope is later compared with its own earlier position whatever
        // joins the row meanwhile.
        var before = play.Ropes.ToDictionary(r => r, r => r.AnchoredPosition.X);
        int places = game.m_ropeList.Count;
        float homeY = game.m_monkeyOriginPos.Y;

        // A press takes only two frames, so the checks right after it catch the monkey still in
        // the air, while the list and score have already moved on.
        play.Press(Pomelune.GameMonkeyRope.HopOne);

        Assert.True(game.m_monkeyJump!.ActiveSelf);
        Assert.False(game.m_monkeyBase!.ActiveSelf);
        Assert.True(game.m_monkey!.AnchoredPosition.Y > homeY);
        Assert.Equal(places + 1, game.m_ropeList.Count);
        Assert.Equal(game.m_number[game.m_moveIndex].ToString(), game.m_textScore!.Text);
        play.Host.StepSeconds(0.25f);
        Assert.Equal(homeY, game.m_monkey.AnchoredPosition.Y, 0.01f);
        Assert.True(game.m_monkeyBase.ActiveSelf);
        Assert.False(game.m_monkeyJump.ActiveSelf);
        Assert.All(before, b => Assert.Equal(b.Value - 200f, b.Key.AnchoredPosition.X, 0.01f));
        Assert.False(game.m_isGameOver);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hop_of_two_lands_safely_over_a_gap_or_a_rope_and_the_rope_reached_counts_even_the_one_skipped(bool overGap)
    {
        using var play = MonkeyRopePlay.Start(draws: 3);
        var game = play.Game;
        play.AwaitPlay();
        // With overGap true this waits for a gap then a rope; with false, for two ropes in a row.
        // The landing place is a rope either way.
        Assert.True(play.HopUntil(() => play.RopeAhead(2) && play.RopeAhead(1) != overGap));
        int here = game.m_number[game.m_moveIndex];

        play.Keys(Key.Keypad6);

        Assert.False(game.m_isGameOver);
        // From rope 5, hopping over a gap reaches rope 6, while hopping over rope 6 reaches rope
        // 7, so the skipped rope still counts.
        Assert.Equal(here + (overGap ? 1 : 2), game.m_number[game.m_moveIndex]);
        Assert.Equal((here + (overGap ? 1 : 2)).ToString(), game.m_textScore!.Text);
    }

    [Theory]
    [InlineData(Pomelune.GameMonkeyRope.HopOne)]
    [InlineData(Pomelune.GameMonkeyRope.HopTwo)]
    public void A_hop_into_a_gap_falls_into_the_river_and_the_failure_popup_follows(int hop)
    {
        using var play = MonkeyRopePlay.Start(draws: 1);
        var game = play.Game;
        play.AwaitPlay();
        int gap = hop == Pomelune.GameMonkeyRope.HopOne ? 1 : 2;
        // The gap must lie exactly where the tested hop lands, one or two places ahead; what lies
        // between does not matter for a hop of two.
        Assert.True(play.HopUntil(() => !play.RopeAhead(gap)));
        int timeLeft = game.m_timer;

        play.Press(hop);

        Assert.True(game.m_isGameOver);
        Assert.True(game.m_monkeyJump!.ActiveSelf);
        play.Host.StepSeconds(0.4f);
        Assert.Null(play.Failed);
        // The countdown stops at the fall: only the frames of the press may come off, whereas a
        // running clock would have lost some 400 ms by now.
        Assert.InRange(game.m_timer, timeLeft - 40, timeLeft);
        Assert.True(play.Host.StepUntil(() => play.Failed != null, 30));
        play.Host.StepSeconds(1f);
        Assert.Equal(Pomelune.GameMonkeyRope.FallY, game.m_monkey!.AnchoredPosition.Y, 0.5f);
        Assert.Null(play.Result);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void When_the_ten_seconds_run_out_the_play_is_won_with_the_number_of_the_rope_stood_on(int hops)
    {
        using var play = MonkeyRopePlay.Start();
        var game = play.Game;
        play.AwaitPlay();
        Assert.Equal("10.0s", game.m_textTimer!.Text);
        // SafeHop is read afresh before each key, since every hop changes what lies ahead.
        for (int h = 0; h < hops; h++) play.Keys(play.SafeHop == Pomelune.GameMonkeyRope.HopTwo ? Key.W : Key.Q);
        int reached = game.m_number[game.m_moveIndex];
        // Without hops the monkey still stands on the starting rope, number 0, so a play can be
        // won with a score of 0.
        Assert.Equal(hops == 0, reached == 0);
        play.Host.StepSeconds(5f);
        Assert.False(game.m_isGameSuccess);

        // About five seconds remain, so six seconds' worth of frames is enough.
        Assert.True(play.Host.StepUntil(() => game.m_isGameSuccess, 60 * 6));
        Assert.Equal("0.0s", game.m_textTimer.Text);
        // A hop after the win must change nothing, or the score would no longer match the rope
        // reached in time.
        play.Keys(Key.Q);
        Assert.Equal(reached, game.m_number[game.m_moveIndex]);
        Assert.Equal(reached, play.WaitForResult().Score);
    }

    [Fact]
    public void Only_the_first_hop_key_of_a_frame_counts_and_no_key_hops_during_the_intro()
    {
        using var play = MonkeyRopePlay.Start(draws: 2);
        var game = play.Game;
        // One second in, the intro is still running, so none of the next three inputs may move the
        // monkey.
        play.Host.StepSeconds(1f);
        play.Keys(Key.Q);
        play.Keys(Key.W);
        play.Press(Pomelune.GameMonkeyRope.HopOne);
        Assert.Equal(0, game.m_moveIndex);
        play.AwaitPlay();
        // With ropes both one and two places ahead no key can cause a fall, so the place reached
        // alone tells which key counted.
        Assert.True(play.HopUntil(() => play.RopeAhead(1) && play.RopeAhead(2)));
        int here = game.m_moveIndex;

        // Keypad4 hops one place, the other two keys hop two; all three go down in the same frame
        // and the first in the queue wins.
        play.Keys(Key.Keypad4, Key.Keypad6, Key.W);

        Assert.Equal(here + 1, game.m_moveIndex);
        Assert.Equal(game.m_moveIndex + 7, game.m_ropeList.Count);
    }

    [Fact]
    public void Hops_in_quick_succession_finish_the_slide_under_way_so_the_ropes_stay_on_their_places_and_those_far_left_go()
    {
        using var play = MonkeyRopePlay.Start(draws: 4);
        var game = play.Game;
        play.AwaitPlay();

        for (int h = 0; h < 12 && game.IsPlaying; h++)
        {
            // A hop every two frames is much quicker than the slide, so each one starts while the
            // row is still moving.
            play.Host.Script.Enqueue(InputEvent.KeyDown(play.SafeHop == Pomelune.GameMonkeyRope.HopTwo ? Key.W : Key.Q));
            play.Host.Step();
            // Both keys are released because the one pressed depended on SafeHop, which has
            // changed since the hop.
            play.Host.Script.Enqueue(InputEvent.KeyUp(Key.W));
            play.Host.Script.Enqueue(InputEvent.KeyUp(Key.Q));
            play.Host.Step();
        }
        play.Host.StepSeconds(0.25f);

        Assert.False(game.m_isGameOver);
        Assert.True(game.m_moveIndex >= 12);
        // The row should hold the ropes from one place behind the monkey, at -440, to six ahead,
        // at 960; those further back are gone.
        var expected = Enumerable.Range(-1, 8).Where(k => game.m_moveIndex + k >= 0 && game.m_ropeList[game.m_moveIndex + k]).Select(k => 200f * k - 240f);
        Assert.Equal(expected, play.Ropes.Select(r => MathF.Round(r.AnchoredPosition.X)).Order());
        Assert.All(play.Ropes, r => Assert.True(r.AnchoredPosition.X >= Pomelune.GameMonkeyRope.GoneX));
    }

    [Fact]
    public void The_restart_key_starts_a_new_course_with_the_intro_while_the_play_runs()
    {
        using var play = MonkeyRopePlay.Start();
        var game = play.Game;
        play.AwaitPlay();
        play.HopUntil(() => game.m_moveIndex >= 5);
        // One more hop just before the restart leaves a leap and a slide under way, which the
        // restart has to cancel.
        play.Keys(play.SafeHop == Pomelune.GameMonkeyRope.HopTwo ? Key.W : Key.Q);

        play.Keys(Key.A);

        Assert.False(game.m_isInit);
        Assert.False(game.m_isStartGame);
        Assert.Equal(0, game.m_moveIndex);
        Assert.Equal(7, game.m_ropeList.Count);
        Assert.Equal("0", game.m_textScore!.Text);
        Assert.Equal("10.0s", game.m_textTimer!.Text);
        Assert.Equal(game.m_monkeyOriginPos.Y, game.m_monkey!.AnchoredPosition.Y);
        Assert.True(game.m_monkeyBase!.ActiveSelf);
        Assert.Equal(game.m_ropeList.Count(r => r), play.Ropes.Count);
        // Had the old slide gone on, it would by now have pulled the first rope away from -240.
        play.Host.StepSeconds(0.5f);
        Assert.Equal(-240f, play.Ropes[0].AnchoredPosition.X);
        play.AwaitPlay();
        // The new play gets its full ten seconds again, less at most a few frames.
        Assert.InRange(game.m_timer, 9950, 10000);
    }

    [Fact]
    public void After_a_fall_the_restart_key_does_nothing_and_the_failure_popup_still_comes()
    {
        using var play = MonkeyRopePlay.Start(draws: 1);
        var game = play.Game;
        play.AwaitPlay();
        Assert.True(play.HopUntil(() => !play.RopeAhead(1)));
        play.Keys(Key.Q);
        Assert.True(game.m_isGameOver);

        play.Keys(Key.A);

        Assert.True(game.m_isGameOver);
        // A restart would have cleared m_isInit, so its staying true shows that the key was
        // ignored.
        Assert.True(game.m_isInit);
        Assert.True(play.Host.StepUntil(() => play.Failed != null, 60));
        Assert.True(game.m_isGameOver);
        Assert.Null(play.Result);
    }

    [Fact]
    public void Replay_from_the_failure_puts_the_monkey_back_on_a_new_course_after_the_intro()
    {
        using var play = MonkeyRopePlay.Start(draws: 1);
        var game = play.Game;
        play.AwaitPlay();
        Assert.True(play.HopUntil(() => !play.RopeAhead(1)));
        play.Keys(Key.Q);
        Assert.True(play.Host.StepUntil(() => play.Failed != null, 60));

        play.Fixture.Press(p => p.m_popupFailedPop, "ButtonReplay");

        // Replay reuses the same game object, so everything the fall changed has to be reset
        // rather than built anew.
        Assert.Same(game, play.Game);
        Assert.False(game.m_isGameOver);
        Assert.Equal(game.m_monkeyOriginPos.Y, game.m_monkey!.AnchoredPosition.Y);
        Assert.Equal("10.0s", game.m_textTimer!.Text);
        play.AwaitPlay();
        Assert.True(play.HopUntil(() => game.m_moveIndex >= 3));
    }
}
