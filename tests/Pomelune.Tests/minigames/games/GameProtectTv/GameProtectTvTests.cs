/*
 * Plays protect the TV through its lane buttons and keys, one thief at a time, and checks hits,
 * misses, speed, poses and replay, mostly against the game's own constants. A thief runs up from
 * StartY, and a strike hits when it is in the thief's lane while the thief is within reach. A
 * strike that hits nothing ends the play, as does a thief left to reach the TV. That end goes to
 * the result popup with the count so far, not to the failure popup. Facts that need a certain lane
 * knock thieves away until one comes in it.
 */
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameProtectTv;

/// <summary>Protect the TV played through real presses and keys: hits, every kind of miss, the speed-ups, the strike poses, the result and the replay.</summary>
public class GameProtectTvTests
{
    [Fact]
    public void A_strike_in_the_thiefs_lane_within_reach_knocks_it_away_and_the_next_thief_comes_after_its_flight()
    {
        using var play = ProtectTvPlay.Start();
        var game = play.Game;
        play.AwaitThiefAt(200);
        var thief = play.Thief!;
        int lane = play.Lane;

        // Only presses, with no release, so the checks below see the state at the moment of the
        // strike.
        play.Host.Press(play.LaneButton(lane));

        Assert.Equal(1, game.m_clickCount);
        Assert.Equal("1", play.Count);
        // A struck thief stops being the current one at once, though its node flies on until
        // FlySeconds have passed.
        Assert.Null(play.Thief);
        Assert.True(thief.m_out!.ActiveSelf);
        Assert.False(thief.m_normal!.ActiveSelf);
        Assert.True(game.m_hitFlash!.Node.ActiveSelf);
        // Checked just short of the flight's end and then within 10 frames, which pins the next
        // thief to the end of the flight.
        play.Host.StepSeconds(Pomelune.GameProtectTv.FlySeconds - 0.05f);
        Assert.Null(play.Thief);
        Assert.True(play.Host.StepUntil(() => play.Thief != null, 10));
        Assert.True(thief.IsDestroyed);
        Assert.Equal(Pomelune.GameProtectTv.FlyTo[lane], thief.Node.AnchoredPosition);
        Assert.Equal(Pomelune.GameProtectTv.StartY, play.ThiefY, 1f);
        Assert.False(game.m_isGameOver);
    }

    [Theory]
    [InlineData("too early")]
    [InlineData("too late")]
    [InlineData("wrong lane")]
    [InlineData("nothing")]
    [InlineData("not struck")]
    public void A_miss_ends_the_play_in_the_result_with_the_thieves_knocked_away_so_far(string miss)
    {
        using var play = ProtectTvPlay.Start();
        var game = play.Game;
        // Two hits first, so the result must keep a count other than 0 when the third thief goes
        // wrong.
        play.Hit();
        play.Hit();
        var thief = play.Thief!;

        switch (miss)
        {
            case "too early":
                play.AwaitThiefAt(-300);
                // Guards the case itself: should the reach ever extend down to -300, this strike
                // would no longer be early.
                Assert.True(play.ThiefY < Pomelune.GameProtectTv.ReachLow);
                play.Strike(play.Lane);
                break;
            case "too late":
                // One unit past the upper end of the reach is already a miss.
                play.AwaitThiefAt(Pomelune.GameProtectTv.ReachHigh + 1);
                play.Strike(play.Lane);
                break;
            case "wrong lane":
                play.AwaitThiefAt(200);
                play.Strike((play.Lane + 1) % 3);
                break;
            case "nothing":
                play.AwaitThiefAt(200);
                // The third thief is knocked away first, so the strike that follows meets an empty
                // floor. That is why this case expects 3 and the others 2.
                play.KeyOf(play.Lane);
                Assert.Null(play.Thief);
                play.Strike(0);
                break;
            default:
                Assert.True(play.Host.StepUntil(() => game.m_isGameOver, 60 * 2));
                break;
        }

        Assert.True(game.m_isGameOver);
        int expected = miss == "nothing" ? 3 : 2;
        Assert.Equal(expected, game.m_score);
        Assert.Equal(expected.ToString(), play.Count);
        // With nothing to strike there is no thief left to grab the TV, so the grab is checked
        // only in the other cases.
        if (miss != "nothing")
        {
            play.Host.StepSeconds(Pomelune.GameProtectTv.GrabSeconds + 0.05f);
            Assert.True(thief.IsDestroyed);
            Assert.Equal(Pomelune.GameProtectTv.GrabAt, thief.Node.AnchoredPosition);
            Assert.False(game.m_protector!.Node.ActiveSelf);
            Assert.True(game.m_imageGameOver!.ActiveSelf);
            Assert.False(game.m_tv!.ActiveSelf);
        }
        Assert.Equal(expected, play.WaitForResult(10).Score);
        Assert.Null(play.Failed);
    }

    [Fact]
    public void A_second_strike_at_a_thief_already_knocked_away_does_not_count_it_again()
    {
        using var play = ProtectTvPlay.Start();
        var game = play.Game;
        play.AwaitThiefAt(250);
        int lane = play.Lane;
        play.Host.Press(play.LaneButton(lane));
        // Released so that the next strike is a new press and not the same one held.
        play.Host.Release(play.LaneButton(lane));
        var flying = game.m_enemyParent!.Children.Single();
        // The flying thief is still at a height within reach, so only its having been knocked away
        // can keep the second strike from counting.
        Assert.InRange(flying.AnchoredPosition.Y, Pomelune.GameProtectTv.ReachLow, Pomelune.GameProtectTv.ReachHigh);

        play.Strike(lane);

        Assert.Equal(1, game.m_clickCount);
        // The second strike hits nothing and so ends the play, with the one hit kept as the score.
        Assert.Equal(1, play.WaitForResult(10).Score);
    }

    [Fact]
    public void Every_fifth_hit_makes_the_next_thief_a_tenth_of_a_second_faster_down_to_two_tenths()
    {
        using var play = ProtectTvPlay.Start();
        var game = play.Game;
        var speeds = new List<int>();
        play.AwaitThiefAt(Pomelune.GameProtectTv.StartY);
        speeds.Add(game.m_speedCount);
        for (int hits = 1; hits <= 56; hits++)
        {
            play.Hit();
            speeds.Add(game.m_speedCount);
        }

        // The step is hits / 5 in whole numbers, capped at 10: 4 hits give 0, 5 give 1, 50 give 10
        // and 56 still 10. The list has 57 entries because the first thief is recorded before any
        // hit.
        Assert.Equal(Enumerable.Range(0, 57).Select(hits => Math.Min(hits / 5, 10)), speeds);
        Assert.Equal(0.2f, Pomelune.GameProtectTv.RunSeconds(game.m_speedCount), 4);
        // Left alone, the fastest thief reaches the TV 0.2 s after it set off.
        Assert.True(play.ThiefY < -500);
        // 0.15 s falls short of the 0.2 s run and 0.25 s in all goes past it, so the two checks
        // bracket the arrival.
        play.Host.StepSeconds(0.15f);
        Assert.False(game.m_isGameOver);
        play.Host.StepSeconds(0.1f);
        Assert.True(game.m_isGameOver);
        Assert.Equal(56, play.WaitForResult(10).Score);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Each_lanes_strike_shows_its_hand_from_the_defender_for_three_tenths_of_a_second(int lane, bool mirrored)
    {
        using var play = ProtectTvPlay.Start();
        var game = play.Game;
        var protector = game.m_protector!;
        var hands = new[] { protector.m_leftHand!, protector.m_centerHand!, protector.m_rightHand! };
        var places = new[] { Protector.LeftAt, Protector.CenterAt, Protector.RightAt };
        play.AwaitThiefAt(Pomelune.GameProtectTv.StartY);
        // Hits thieves until one comes in the wanted lane, 40 at most; the check after the loop
        // fails the case if none did.
        for (int i = 0; i < 40 && play.Lane != lane; i++) play.Hit();
        Assert.Equal(lane, play.Lane);

        play.AwaitThiefAt(100);
        play.KeyOf(lane);

        Assert.True(hands[lane].ActiveSelf);
        Assert.Equal(places[lane], hands[lane].AnchoredPosition);
        Assert.All(hands.Where((_, i) => i != lane), h => Assert.False(h.ActiveSelf));
        // The defender is flipped by a scale of -1 for lane 2 only. The resting hand stays visible
        // for the side lanes and is hidden for the centre strike.
        Assert.Equal(mirrored ? -1 : 1, protector.m_imageProtector!.Node.LocalScale.X);
        Assert.Equal(lane != 1, protector.m_normalHand!.ActiveSelf);
        play.Host.StepSeconds(Protector.PoseSeconds);
        Assert.All(hands, h => Assert.False(h.ActiveSelf));
        Assert.True(protector.m_normalHand.ActiveSelf);
    }

    [Theory]
    [MemberData(nameof(ButtonKeys.FirstThree), MemberType = typeof(ButtonKeys))]
    [InlineData(Key.Left, 0)]
    [InlineData(Key.Up, 1)]
    [InlineData(Key.Down, 1)]
    [InlineData(Key.Right, 2)]
    public void The_letter_number_and_arrow_keys_strike_the_left_centre_and_right_lanes(Key key, int lane)
    {
        using var play = ProtectTvPlay.Start();
        var game = play.Game;
        play.AwaitThiefAt(Pomelune.GameProtectTv.StartY);
        for (int i = 0; i < 40 && play.Lane != lane; i++) play.Hit();
        // The hits needed to reach the lane vary, so the key is judged by the count going up by
        // one.
        int count = game.m_clickCount;
        play.AwaitThiefAt(200);

        play.Host.PressKey(key);

        Assert.Equal(count + 1, game.m_clickCount);
        Assert.False(game.m_isGameOver);
    }

    [Fact]
    public void Presses_and_keys_during_the_intro_strike_nothing()
    {
        using var play = ProtectTvPlay.Start();
        var game = play.Game;
        play.Host.StepSeconds(1f);
        play.Strike(1);
        play.Host.PressKey(Key.W);
        Assert.True(game.m_protector!.m_normalHand!.ActiveSelf);
        Assert.False(game.m_protector.m_centerHand!.ActiveSelf);
        play.AwaitThiefAt(Pomelune.GameProtectTv.StartY);
        // Past the intro, a strike at nothing ends the play, so a play still running shows that
        // both inputs were ignored.
        Assert.False(game.m_isGameOver);
    }

    [Fact]
    public void A_replay_from_the_result_starts_over_with_the_defender_the_tv_and_the_floor_back()
    {
        using var play = ProtectTvPlay.Start();
        var game = play.Game;
        play.Hit();
        // Lets the floor move, so that the replay has tiles to put back.
        play.Host.StepSeconds(0.05f);
        var tiles = game.m_tileParent!.Children;
        Assert.NotEqual(Pomelune.GameProtectTv.TileFirstY, tiles[0].AnchoredPosition.Y);
        // The wrong-lane strike loses the TV and hides the defender, which gives the replay both
        // to restore.
        play.Strike((play.Lane + 1) % 3);
        var result = play.WaitForResult(10);
        Assert.Equal(1, result.Score);

        play.Fixture.Press(p => p.m_popupResultPop, "ButtonReplay");

        Assert.Equal("0", play.Count);
        Assert.Equal(0, game.m_clickCount);
        Assert.Empty(game.m_enemyParent!.Children);
        Assert.True(game.m_protector!.Node.ActiveSelf);
        Assert.False(game.m_imageGameOver!.ActiveSelf);
        Assert.True(game.m_tv!.ActiveSelf);
        // Each tile must be back at its own starting place, one TileStep above the one before it
        // in the list.
        for (int i = 0; i < tiles.Count; i++) Assert.Equal(Pomelune.GameProtectTv.TileFirstY + Pomelune.GameProtectTv.TileStep * i, tiles[i].AnchoredPosition.Y);
        play.AwaitThiefAt(Pomelune.GameProtectTv.StartY);
        Assert.Equal(0, game.m_speedCount);
        play.Hit();
        Assert.Equal("1", play.Count);
    }
}
