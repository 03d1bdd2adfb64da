/*
 * Checks how pointer travel and held arrow keys turn into the rocket's sideways position. Drags go
 * through SpaceShipPlay, whose first move only crosses the drag threshold, so the distance given
 * to Slide is what the rocket should travel. Tests that expect movement must first get past the
 * intro, because steering has no effect before the play runs or after a hit.
 */
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameSpaceShip;

/// <summary>
/// The rocket follows drags and the arrow keys sideways: from anywhere on the screen, by the
/// finger's travel, within its reach of ±300, and only while the play runs.
/// </summary>
public class GameSpaceShipSteeringTests
{
    /// <summary>
    /// Has to be a constant, because the InlineData attributes below accept nothing else.
    /// </summary>
    const float Reach = Pomelune.GameSpaceShip.Reach;

    [Theory]
    [InlineData(0f, 0f, 150f)]
    [InlineData(0f, 0f, -90f)]
    [InlineData(-250f, 700f, 120f)]
    [InlineData(200f, 300f, -230f)]
    public void A_drag_begun_anywhere_on_the_screen_moves_the_rocket_by_the_fingers_sideways_travel(float fromX, float fromY, float dx)
    {
        using var play = SpaceShipPlay.Start();
        play.PastIntro();
        var ship = play.Game.m_spaceShip!;
        float y = ship.AnchoredPosition.Y;
        // The press point is an offset from the rocket and must not matter: pressed 250 to the
        // left and 700 up, a drag of 120 still ends at x 120.
        play.Slide(dx, ship.CanvasCenter + new Vector2(fromX, fromY));

        Assert.Equal(dx, play.ShipX, 0.01f);
        Assert.Equal(y, ship.AnchoredPosition.Y);
    }

    [Theory]
    [InlineData(1500f, Reach)]
    [InlineData(-2500f, -Reach)]
    public void A_drag_past_the_edge_leaves_the_rocket_at_300_across_and_the_next_drag_moves_it_back_at_once(float dx, float edge)
    {
        using var play = SpaceShipPlay.Start();
        play.PastIntro();
        play.Slide(dx);
        Assert.Equal(edge, play.ShipX);

        // The overshoot must not be remembered: after a drag of 1500 the rocket stands at 300, and
        // 100 back gives 200, where a stored 1500 would leave it stuck at the edge.
        play.Slide(-MathF.Sign(dx) * 100);
        Assert.Equal(edge - MathF.Sign(dx) * 100, play.ShipX, 0.01f);
    }

    [Fact]
    public void A_drag_held_through_the_end_of_the_intro_moves_the_rocket_only_by_the_travel_made_after_it()
    {
        using var play = SpaceShipPlay.Start();
        play.Host.StepSeconds(0.5f);
        var past = play.BeginDrag(play.Game.m_spaceShip!.CanvasCenter);
        // These 200 are travelled during the intro and lost; of the 230 in all, only the last 30
        // count.
        play.MoveTo(past + new Vector2(200, 0));
        Assert.True(play.Host.StepUntil(() => play.Game.IsPlaying && play.Game.m_isInit, 150));
        Assert.Equal(0, play.ShipX);

        play.MoveTo(past + new Vector2(230, 0));
        Assert.Equal(30, play.ShipX, 0.01f);
    }

    [Fact]
    public void The_arrow_keys_steer_the_rocket_at_1000_a_second_within_its_reach()
    {
        using var play = SpaceShipPlay.Start();
        play.PastIntro();
        // At 60 frames a second, 12 frames are 0.2 s and so 200 across. Another 30 would add 500
        // but stop at the reach of 300, and 6 to the left take off 100.
        play.Hold(Key.Right, 12);
        Assert.Equal(200, play.ShipX, 1f);
        play.Hold(Key.Right, 30);
        Assert.Equal(Reach, play.ShipX);
        play.Hold(Key.Left, 6);
        Assert.Equal(Reach - 100, play.ShipX, 1f);
    }

    [Fact]
    public void Once_the_rocket_is_hit_neither_drags_nor_keys_move_it()
    {
        using var play = SpaceShipPlay.Start();
        play.PastIntro();
        var rock = play.WaitForRock();
        play.SlideTo(rock.AnchoredPosition.X);
        Assert.True(play.Host.StepUntil(() => play.Game.m_isGameOver, 120));
        // Read after the hit, so that the slide which caused it is not counted as movement.
        float x = play.ShipX;
        play.Slide(120);
        play.Hold(Key.Left, 20);

        Assert.Equal(x, play.ShipX);
    }
}
