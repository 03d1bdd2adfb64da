/*
 * Plays the elevator game through ElevatorPlay and checks its floors, answers and endings. A floor
 * shows its riders behind doors that open briefly, then the stopwatch runs until a first press
 * starts a check a tenth of a second later, which passes the floor or loses the play.
 * AwaitPresses, PassFloor and PassUntil bring a play to the floor a test needs and stop with the
 * doors shut. Two tests call GlimpseSeconds and Apart directly, without a play. The second class
 * repeats a loss with the real failure popup in place of the recording one.
 */
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameElevator;

/// <summary>The elevator played through real presses and keys: the glimpse, the check after the first press, the floors, the limit and the result.</summary>
public class GameElevatorTests
{
    /// <summary>
    /// All three sets hold both riders seen, and that alone decides: pressing a rider who was not
    /// there costs nothing.
    /// </summary>
    [Theory]
    [InlineData("seen")]
    [InlineData("all three")]
    [InlineData("seen and one more")]
    public void Pressing_every_rider_seen_within_a_tenth_of_a_second_passes_the_floor(string presses)
    {
        using var play = ElevatorPlay.Start();
        var game = play.Game;
        play.PassUntil(() => play.Seen.Count == 2);
        int floor = game.m_playCount;
        var buttons = presses switch
        {
            "seen" => play.Seen.ToList(),
            "all three" => [0, 1, 2],
            _ => play.Seen.Append(play.Unseen).ToList(),
        };

        // A press takes two frames, so the third button goes down four frames after the first,
        // about 0.067 s, and still before the check.
        foreach (int rider in buttons) play.Press(rider);

        Assert.True(play.Host.StepUntil(() => game.m_playCount == floor + 1, 10));
        Assert.False(game.m_isGameOver);
        Assert.True(game.m_correct!.ActiveSelf);
        Assert.All(buttons, b => Assert.True(game.m_buttonLit[b].ActiveSelf));
        play.AwaitPresses();
        Assert.False(game.m_correct.ActiveSelf);
        // m_playCount counts passed floors from 0 and the label counts from 1. Passing the first
        // floor, with floor = 0, moves the label to 2.
        Assert.Equal((floor + 2).ToString(), game.m_textFloor!.Text);
        Assert.All(game.m_buttonLit, l => Assert.False(l.ActiveSelf));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Pressing_one_of_two_riders_seen_or_the_second_too_late_loses_when_the_check_runs(bool secondTooLate)
    {
        using var play = ElevatorPlay.Start();
        var game = play.Game;
        play.PassUntil(() => play.Seen.Count == 2);

        play.Press(play.Seen[0]);
        if (secondTooLate)
        {
            // The wait comes on top of the two frames of the first press, so the check has already
            // run when the second button goes down.
            play.Host.StepSeconds(0.1f);
            play.Press(play.Seen[1]);
        }
        else
        {
            // One press does not lose at once, as the answer is judged only when the check runs.
            Assert.False(game.m_isGameOver);
        }

        Assert.True(play.Host.StepUntil(() => game.m_isGameOver, 10));
        Assert.True(game.m_incorrect!.ActiveSelf);
        Assert.Equal(game.m_leftDoor!.SizeDelta, game.m_rightDoor!.SizeDelta);
        // The popup comes about a second after the miss: not yet at 0.9 s, when the mark is gone
        // and the doors stand open, but there by 1.1 s.
        play.Host.StepSeconds(0.9f);
        Assert.Null(play.Failed);
        Assert.False(game.m_incorrect.ActiveSelf);
        Assert.Equal(Pomelune.GameElevator.OpenDoor, game.m_leftDoor.SizeDelta);
        play.Host.StepSeconds(0.2f);
        Assert.NotNull(play.Failed);
        Assert.Null(play.Result);
    }

    [Fact]
    public void Presses_and_keys_during_the_intro_and_while_the_doors_move_count_for_nothing()
    {
        using var play = ElevatorPlay.Start();
        var game = play.Game;
        play.Host.StepSeconds(1f);
        play.Press(0);
        play.Keys([0, 1, 2]);
        Assert.True(play.Host.StepUntil(() => game.m_isInit, 60 * 3));
        // m_isMovingDoor is already set during the wait before the doors open, so presses are
        // refused there too.
        Assert.True(game.m_isMovingDoor);
        play.Keys([0, 1, 2]);
        // A width below 375 means the doors have begun to open, the second stage in which presses
        // must not count.
        Assert.True(play.Host.StepUntil(() => play.LeftDoorWidth < 375, 60));
        play.Keys([0, 1, 2]);
        play.Press(1);

        Assert.Empty(game.m_clickCharacterIndex);
        Assert.False(game.m_isCheckingSame);
        Assert.All(game.m_buttonLit, l => Assert.False(l.ActiveSelf));
        play.AwaitPresses();
        Assert.Equal(0, game.m_playCount);
        Assert.Empty(game.m_clickCharacterIndex);
        // The timer is in milliseconds and starts when the doors have shut, so at most about one
        // frame has passed.
        Assert.InRange(game.m_timer, 0, 20);
    }

    [Fact]
    public void Each_floor_waits_half_a_second_then_the_doors_open_and_close_and_the_stopwatch_starts()
    {
        using var play = ElevatorPlay.Start();
        var game = play.Game;
        Assert.True(play.Host.StepUntil(() => game.m_isInit, 60 * 3));
        Assert.Equal(375f, play.LeftDoorWidth);
        Assert.InRange(play.Seen.Count, 1, 2);
        Assert.All(play.Seen, r => Assert.True(game.m_character[r].ActiveSelf));
        // Every rider who is not on this floor is hidden, so the hidden and the seen make three.
        Assert.Equal(3 - play.Seen.Count, game.m_character.Count(c => !c.ActiveSelf));
        // At 0.45 s the doors must still be shut. They start to open at half a second, and the
        // next wait allows 20 frames for them to get below 160.
        play.Host.StepSeconds(0.45f);
        Assert.Equal(375f, play.LeftDoorWidth);
        Assert.True(play.Host.StepUntil(() => play.LeftDoorWidth < 160, 20));
        Assert.Equal(0, game.m_timer);
        play.AwaitPresses();
        Assert.Equal(375f, play.LeftDoorWidth);
        play.Host.StepSeconds(1f);
        // One second is 1000 ms, with some slack for whole frames.
        Assert.InRange(game.m_timer, 950, 1020);
        Assert.Equal(game.m_timer + "ms", game.m_textTimer!.Text);
    }

    /// <summary>
    /// With 25 floors the three values lie on one line, 0.006 s less per floor: 0.2 - 12 * 0.006 =
    /// 0.128 and 0.2 - 24 * 0.006 = 0.056.
    /// </summary>
    [Theory]
    [InlineData(0, 0.2f)]
    [InlineData(12, 0.128f)]
    [InlineData(24, 0.056f)]
    public void The_glimpse_shortens_floor_by_floor(int playCount, float seconds) =>
        Assert.Equal(seconds, Pomelune.GameElevator.GlimpseSeconds(playCount, 25), 5);

    [Fact]
    public void The_glimpse_of_the_thirteenth_floor_lasts_twice_0_128_seconds()
    {
        using var play = ElevatorPlay.Start();
        var game = play.Game;
        play.PassUntil(() => game.m_playCount == 11);
        // PassFloor would wait until the next doors had shut again and miss the glimpse, so the
        // floor is answered by hand.
        play.Keys(play.Seen.ToList());
        Assert.True(play.Host.StepUntil(() => game.m_playCount == 12 && game.m_isMovingDoor, 60));
        Assert.True(play.Host.StepUntil(() => play.LeftDoorWidth < 375, 60));
        // The clock runs from the first frame in which the doors are off 375 to the frame in which
        // they are back. Opening and closing take 0.128 s each, 0.256 s in all, give or take a
        // frame.
        double opened = play.Host.Time.Time;
        Assert.True(play.Host.StepUntil(() => play.LeftDoorWidth == 375, 60));
        double glimpse = play.Host.Time.Time - opened;

        Assert.InRange(glimpse, 2 * 0.128 - 1 / 60.0, 2 * 0.128 + 1 / 60.0);
        Assert.Equal("13", game.m_textFloor!.Text);
    }

    /// <summary>
    /// Gaps of 50 and 60 are widened to 120, while a gap of 100 in the last row stays, so 120 is
    /// the distance set and not the limit for being close. The rider moved may change sides: 180
    /// beside 120 goes to 0. A rider at -200 or 240, the ends of the range, stays and the other
    /// moves inwards.
    /// </summary>
    [Theory]
    [InlineData(-200f, -150f, -200f, -80f)]
    [InlineData(-150f, -200f, -80f, -200f)]
    [InlineData(240f, 180f, 240f, 120f)]
    [InlineData(180f, 240f, 120f, 240f)]
    [InlineData(0f, -50f, -170f, -50f)]
    [InlineData(-100f, -150f, -30f, -150f)]
    [InlineData(60f, 120f, 240f, 120f)]
    [InlineData(120f, 180f, 60f, 180f)]
    [InlineData(180f, 120f, 0f, 120f)]
    [InlineData(0f, 120f, 0f, 120f)]
    [InlineData(-200f, 60f, -200f, 60f)]
    [InlineData(-100f, -200f, -100f, -200f)]
    public void Two_close_riders_are_set_120_apart_and_far_ones_stay(float xi, float xj, float ei, float ej)
    {
        var (ai, aj) = Pomelune.GameElevator.Apart(xi, xj);
        Assert.Equal((ei, ej), (ai, aj));
    }

    [Fact]
    public void On_every_floor_the_riders_stand_apart_inside_the_car_and_the_lower_one_is_drawn_in_front()
    {
        using var play = ElevatorPlay.Start(draws: 3);
        var game = play.Game;
        int pairs = 0;
        play.AwaitPresses();
        do
        {
            // The last floor has three riders in fixed places and is checked in a test of its own.
            if (game.m_playCount == 24) break;
            var seen = play.Seen.Select(r => game.m_character[r]).ToList();
            Assert.All(seen, r => Assert.InRange(r.AnchoredPosition.X, -200, 240));
            Assert.All(seen, r => Assert.Contains(r.AnchoredPosition.Y, game.m_randY));
            // In a do-while loop, continue goes on to the condition, so PassFloor still runs and
            // the play moves to the next floor.
            if (seen.Count < 2) continue;
            pairs++;
            // The limit is 100 and not 120, because riders who already stand 100 apart are left as
            // they are.
            Assert.True(MathF.Abs(seen[0].AnchoredPosition.X - seen[1].AnchoredPosition.X) >= 100);
            var (front, back) = seen[0].AnchoredPosition.Y < seen[1].AnchoredPosition.Y ? (seen[0], seen[1]) : (seen[1], seen[0]);
            // Later siblings are drawn over earlier ones, so the rider lower down needs the higher
            // index.
            Assert.True(front.SiblingIndex > back.SiblingIndex);
        }
        while (play.PassFloor());
        // Without enough floors with two riders the loop would pass having compared next to
        // nothing.
        Assert.True(pairs >= 4, $"only {pairs} floors showed two riders");
    }

    [Fact]
    public void The_last_floor_shows_all_three_with_the_middle_one_in_front_and_winning_it_scores_the_mean_floor_time()
    {
        using var play = ElevatorPlay.Start();
        var game = play.Game;
        play.PassUntil(() => game.m_playCount == 24);

        Assert.Equal([0, 1, 2], play.Seen.Order());
        Assert.Equal(new[] { new Vector2(-170, 200), new Vector2(20, 100), new Vector2(200, 200) }, game.m_character.Select(c => c.AnchoredPosition));
        // Index 2 is the last of the three riders, so the middle one is drawn over the other two.
        Assert.Equal(2, game.m_character[1].SiblingIndex);
        Assert.Equal("25", game.m_textFloor!.Text);

        play.Host.StepSeconds(0.3f);
        play.Keys([0, 1, 2], numbers: true);
        Assert.True(play.Host.StepUntil(() => game.m_isGameSuccess, 60));
        Assert.Equal(25, game.m_timeList.Count);
        Assert.True(play.Host.StepUntil(() => play.Result != null, 60 * 5));
        // The score is the mean over 25 floors in whole milliseconds, with the fraction cut off
        // and not rounded.
        Assert.Equal((int)(game.m_timeList.Sum(t => (float)t) / 25f), play.Result!.Score);
        // The floor's time runs until its check, a tenth of a second after the press.
        Assert.InRange(game.m_timeList[^1], 370, 430);
    }

    [Fact]
    public void Thirty_seconds_on_one_floor_loses_with_the_limit_shown()
    {
        using var play = ElevatorPlay.Start();
        var game = play.Game;
        play.AwaitPresses();
        play.Host.StepSeconds(29f);
        Assert.False(game.m_isGameOver);

        Assert.True(play.Host.StepUntil(() => game.m_isGameOver, 60 * 3));
        // The timer is held at exactly the limit, whatever the last frame would have added, so the
        // label reads 30000ms.
        Assert.Equal(Pomelune.GameElevator.TimeLimit, game.m_timer);
        Assert.Equal("30000ms", game.m_textTimer!.Text);
        Assert.True(play.Host.StepUntil(() => play.Failed != null, 90));
        Assert.Null(play.Result);
    }

    [Fact]
    public void A_right_answer_whose_check_is_still_pending_when_time_runs_out_leaves_the_play_lost()
    {
        using var play = ElevatorPlay.Start();
        var game = play.Game;
        play.AwaitPresses();
        // From here at most 40 ms are left, while the check needs about 100 ms after the press, so
        // the limit is reached first.
        Assert.True(play.Host.StepUntil(() => game.m_timer >= 29960, 60 * 33));
        play.Keys(play.Seen.ToList());

        // This is long enough for both the pending check and the popup, which comes about a second
        // after the loss.
        play.Host.StepSeconds(1.2f);
        Assert.True(game.m_isGameOver);
        Assert.Equal(0, game.m_playCount);
        Assert.Empty(game.m_timeList);
        Assert.False(game.m_correct!.ActiveSelf);
        Assert.NotNull(play.Failed);
        Assert.Equal("30000ms", game.m_textTimer!.Text);
    }

    [Fact]
    public void Replay_from_the_failure_starts_again_on_the_first_floor_after_the_intro()
    {
        using var play = ElevatorPlay.Start();
        var game = play.Game;
        // Two passed floors leave a count, times and a label behind for the replay to clear.
        play.PassFloor();
        play.PassFloor();
        play.Press(play.Unseen);
        Assert.True(play.Host.StepUntil(() => play.Failed != null, 90));
        play.Fixture.Press(p => p.m_popupFailedPop, "ButtonReplay");

        Assert.Same(game, play.Game);
        Assert.Equal(0, game.m_playCount);
        Assert.Empty(game.m_timeList);
        Assert.Equal("1", game.m_textFloor!.Text);
        Assert.Equal("0ms", game.m_textTimer!.Text);
        Assert.False(game.m_incorrect!.ActiveSelf);
        Assert.Equal(375f, play.LeftDoorWidth);
        // The replay runs the intro again, and after 1.5 s the first floor has still not been set
        // up.
        play.Host.StepSeconds(1.5f);
        Assert.False(game.m_isInit);
        play.AwaitPresses();
        Assert.True(play.PassFloor());
        Assert.Equal(1, game.m_playCount);
    }
}

/// <summary>The elevator's way out through the real failure popup: again replays on the same screen, games leaves it.</summary>
public class GameElevatorFailureTests
{
    [Fact]
    public void After_a_missed_rider_again_replays_and_games_goes_back_to_the_menu()
    {
        using var fixture = GameOpen.Start("game:elevator", standIns: StandIns.None);
        var holder = PanelGame.Instance!.HolderOf(12)!;
        var game = (Pomelune.GameElevator)holder.Screen!;
        void Miss()
        {
            Assert.True(fixture.Host.StepUntil(() => game.m_isInit && !game.m_isMovingDoor && game.IsPlaying, 60 * 5));
            // Picks the first rider who is not on this floor. There is one on the first floor,
            // which shows two at most, and both misses are made there.
            fixture.Host.Click(game.Node.FindDeep("ButtonRider" + Enumerable.Range(0, 3).First(i => !game.m_selectedCharaIndex.Contains(i)))!);
            Assert.True(fixture.Host.StepUntil(() => GameFixture.Shown(p => p.m_popupFailedPop) != null, 90));
        }

        Miss();
        fixture.Press(p => p.m_popupFailedPop, "ButtonReplay");
        fixture.Settle();
        // Replay keeps the screen in its holder and only resets it, while leaving, further down,
        // hides the holder and empties it.
        Assert.Same(game, holder.Screen);
        Assert.False(game.m_isGameOver);
        Assert.Equal(0, game.m_playCount);

        // The second miss also shows that a replayed game can be lost again and brings its popup
        // back.
        Miss();
        fixture.Press(p => p.m_popupFailedPop, "ButtonGameHome");
        fixture.Host.StepSeconds(2f);
        Assert.Null(GameFixture.Shown(p => p.m_popupFailedPop));
        Assert.False(holder.Node.ActiveSelf);
        Assert.Null(holder.Screen);
    }
}
