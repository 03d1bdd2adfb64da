/*
 * Follows a play from intro to replay on a host stepped frame by frame, so that fall times and
 * waits can be measured by counting frames. Each test opens its own SpaceShipPlay, waits for a
 * rock, and either slides the rocket clear to raise the dodge count or slides under the rock to
 * end the play. Rocks are read from the live children of the game's enemy parent, leaving out
 * those about to be destroyed. A hit leads to the explosion, the stopped stars, the result popup
 * and, with its button, the replay.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameSpaceShip;

/// <summary>
/// The spaceship game played through real drags: the rocks falling one at a time and faster,
/// the dodge count, a hit ending the play in the result, the starfield and the replay.
/// </summary>
public class GameSpaceShipTests
{
    static FxManager Fx => FxManager.Instance;

    /// <summary>
    /// Frames in one second of host time; seconds multiplied by it give a number of steps.
    /// </summary>
    const int Frame = 60;

    [Fact]
    public void During_the_intro_nothing_falls_and_the_rocket_holds_still_then_the_first_rock_comes_half_a_second_to_three_seconds_after_go()
    {
        using var play = SpaceShipPlay.Start();
        var game = play.Game;
        play.Host.StepSeconds(0.4f);
        // Both ways of steering are tried during the intro, and the rocket has to stay at 0.
        play.Slide(150);
        play.Hold(Key.Left, 20);
        Assert.Equal(0, play.ShipX);
        Assert.Empty(play.Rocks);
        Assert.Equal("0", play.Count);

        Assert.True(play.Host.StepUntil(() => game.IsPlaying, 120));
        // Counting starts at the first playing frame, so the wait of 0.5 to 3 s becomes 30 to 180
        // frames, with one frame of slack at each end. The loop's limit of 240 lies beyond that,
        // so a late rock fails the range check.
        int frames = 0;
        while (!play.Rocks.Any() && frames < 4 * Frame)
        {
            play.Host.Step();
            frames++;
        }

        Assert.InRange(frames, 0.5f * Frame - 1, 3f * Frame + 1);
        var rock = Assert.Single(play.Rocks);
        Assert.Equal(Pomelune.GameSpaceShip.EnemyTag, rock.Tag);
        Assert.InRange(rock.AnchoredPosition.X, -Pomelune.GameSpaceShip.SpawnHalfWidth, Pomelune.GameSpaceShip.SpawnHalfWidth);
        // The rock may already have fallen a little in the frame it is first seen, so its height
        // is a range below SpawnY.
        Assert.InRange(rock.AnchoredPosition.Y, 1000, Pomelune.GameSpaceShip.SpawnY);
        Assert.InRange(rock.LocalScale.X, Pomelune.GameSpaceShip.MinRockScale, Pomelune.GameSpaceShip.MaxRockScale);
        Assert.Equal(rock.LocalScale.X, rock.LocalScale.Y);
    }

    [Fact]
    public void Each_rock_dodged_counts_with_its_sound_one_rock_falls_at_a_time_and_each_falls_a_tenth_of_a_second_faster()
    {
        using var play = SpaceShipPlay.Start();
        var game = play.Game;
        play.PastIntro();
        var falls = new List<int>();
        for (int dodged = 0; dodged < 3; dodged++)
        {
            var rock = play.WaitForRock();
            int frames = 0;
            play.DodgeAway(rock);
            // DodgeAway steps the host itself, so its frames are added by hand; a change to the
            // number of steps in Slide has to be carried over here.
            frames += 6;
            while (game.m_playCount == dodged && frames < 3 * Frame)
            {
                // Checked on each frame of the fall, so a second rock appearing before the first
                // is counted fails at once.
                Assert.Single(play.Rocks);
                play.Host.Step();
                frames++;
            }
            falls.Add(frames);
            Assert.Equal((dodged + 1).ToString(), play.Count);
            Assert.True(SpaceShipPlay.Playing(Fx.m_gameButton));
            Assert.Empty(play.Rocks);
        }

        Assert.False(game.m_isGameOver);
        // The falls of 1.5, 1.4 and 1.3 s are 90, 84 and 78 frames. The slack of two frames is
        // less than the six between neighbours, so the ranges do not overlap.
        Assert.Collection(falls,
            f => Assert.InRange(f, 1.5f * Frame - 2, 1.5f * Frame + 2),
            f => Assert.InRange(f, 1.4f * Frame - 2, 1.4f * Frame + 2),
            f => Assert.InRange(f, 1.3f * Frame - 2, 1.3f * Frame + 2));
    }

    /// <summary>
    /// Four dodges give 1.5 - 0.4 = 1.1 s and eight reach 0.7 s; nine would give 0.6 s, so that row
    /// and the one for 60 show the floor holding.
    /// </summary>
    [Theory]
    [InlineData(0, 1.5f)]
    [InlineData(4, 1.1f)]
    [InlineData(8, 0.7f)]
    [InlineData(9, 0.7f)]
    [InlineData(60, 0.7f)]
    public void A_rock_falls_a_tenth_of_a_second_faster_per_rock_dodged_down_to_0_7_s(int dodged, float seconds)
    {
        Assert.Equal(seconds, Pomelune.GameSpaceShip.FallSeconds(dodged), 0.001f);
    }

    [Fact]
    public void A_hit_by_the_first_rock_blows_up_the_rocket_stops_the_stars_and_ends_the_play_in_the_result_with_score_0()
    {
        using var play = SpaceShipPlay.Start();
        var game = play.Game;
        var ship = game.m_spaceShip!.GetComponent<Pomelune.SpaceShip>()!;
        play.PastIntro();
        var rock = play.WaitForRock();
        play.SlideTo(rock.AnchoredPosition.X);
        Assert.True(play.Host.StepUntil(() => game.m_isGameOver, 2 * Frame));

        Assert.True(SpaceShipPlay.Playing(Fx.m_shipExplosion));
        // Accepts a rock that is only marked for destruction, since the check runs right after the
        // hit.
        Assert.True(rock.IsDestroyed || rock.IsDestroyPending);
        Assert.True(ship.m_explosion!.ActiveSelf);
        Assert.False(ship.m_spaceBoost!.ActiveSelf);
        Assert.Equal(Pomelune.SpaceShip.ExplosionState, ship.Node.GetComponent<Animator>()!.CurrentState);
        // The height is taken after the hit and compared exactly half a second later, so any drift
        // of the stars fails.
        float bg = game.m_spaceShipBg!.m_bg1!.AnchoredPosition.Y;
        play.Host.Step(30);
        Assert.Equal(bg, game.m_spaceShipBg.m_bg1.AnchoredPosition.Y);

        Assert.Equal(0, play.WaitForResult().Score);
        Assert.Equal(0, game.m_score);
        // Four seconds is longer than the three a first rock may take, so an empty stage means no
        // new rock was sent.
        play.Host.StepSeconds(4);
        Assert.Empty(play.Rocks);
    }

    [Fact]
    public void A_replay_starts_afresh_behind_its_intro_with_the_rocket_whole_where_it_was_and_the_stars_from_their_start()
    {
        using var play = SpaceShipPlay.Start();
        var game = play.Game;
        var ship = game.m_spaceShip!.GetComponent<Pomelune.SpaceShip>()!;
        var picture = ship.m_spaceShip!.GetComponent<Image>()!;
        play.PastIntro();
        var first = play.WaitForRock();
        // One dodge before the hit makes the score 1, so the count of 0 after the replay shows a
        // real reset.
        play.DodgeAway(first);
        Assert.True(play.Host.StepUntil(() => game.m_playCount == 1, 2 * Frame));
        var rock = play.WaitForRock();
        play.SlideTo(rock.AnchoredPosition.X);
        // The rocket is off the middle here, and the replay must leave it at this x.
        float x = play.ShipX;
        Assert.Equal(1, play.WaitForResult().Score);
        // The explosion has faded the rocket's picture out, which the replay has to undo.
        Assert.True(picture.Alpha < 0.01f);

        play.Fixture.Press(p => p.m_popupResultPop, "ButtonReplay");
        play.Host.Step();
        Assert.Equal("0", play.Count);
        Assert.Empty(play.Rocks);
        Assert.False(ship.m_explosion!.ActiveSelf);
        Assert.True(ship.m_spaceBoost!.ActiveSelf);
        Assert.Equal(1f, picture.Alpha);
        Assert.Equal(x, play.ShipX);
        // The stars have had only a frame or so to move, so the first copy must be within 10 of
        // its starting height.
        Assert.InRange(game.m_spaceShipBg!.m_bg1!.AnchoredPosition.Y, -10, 0);
        Assert.False(game.IsPlaying);

        Assert.True(play.Host.StepUntil(() => game.IsPlaying, 3 * Frame));
        play.WaitForRock();
        Assert.False(game.m_isGameOver);
    }

    [Fact]
    public void The_two_starfield_copies_slide_down_one_height_every_seven_seconds_always_one_height_apart()
    {
        using var play = SpaceShipPlay.Start();
        var stars = play.Game.m_spaceShipBg!;
        float height = Pomelune.SpaceShipBg.Height;
        var seen = new List<float>();
        // Samples are 30 frames apart, so sample i is taken i half-seconds in: number 7 at 3.5 s
        // and number 14 at 7 s.
        for (int i = 0; i < 15; i++)
        {
            float y1 = stars.m_bg1!.AnchoredPosition.Y, y2 = stars.m_bg2!.AnchoredPosition.Y;
            // The second copy sits one height above the first, whose y runs from 0 down to minus
            // one height before it starts again, so together they leave no gap.
            Assert.Equal(height, y2 - y1, 0.5f);
            Assert.InRange(y1, -height, 0);
            seen.Add(y1);
            play.Host.Step(30);
        }

        // Half a height down after 3.5 s and back where it began after 7 s, the first rock still falling.
        Assert.False(play.Game.m_isGameOver);
        // Works because the first sample is near the top of the range; from the lower half, the
        // copy would have wrapped within 3.5 s and stood half a height above its start.
        Assert.Equal(seen[0] - height / 2, seen[7], 0.5f);
        Assert.Equal(seen[0], seen[14], 0.5f);
    }
}
