/*
 * Sends scripted pointer input to a running acorn game and checks where the squirrel ends up. A
 * test opens its own play and steps past the intro, because drags before that move nothing, then
 * presses and moves either through AcornPlay's Slide and Drag or event by event through the host.
 * Points are worked out on the canvas and turned into screen points by Screen before the host gets
 * them. A drag takes hold only after AcornPlay.DragStart of travel, so the drags built by hand
 * move that far first and the squirrel follows what comes after.
 */
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameEatAcorn;

/// <summary>
/// The squirrel follows drags sideways: from anywhere on the board, by the finger's travel since
/// the drag began, within the screen, and only while the play runs and nothing lies over it.
/// </summary>
public class GameEatAcornDragTests
{
    const float Reach = Pomelune.GameEatAcorn.Reach;

    /// <summary>
    /// The first two numbers offset the press from the squirrel's centre and the third is the
    /// travel. In the last row the finger goes from 200 to -30 beside the centre, yet the squirrel
    /// must end at -230: it follows the travel and does not jump to the finger.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 150f)]
    [InlineData(0f, 0f, -90f)]
    [InlineData(-250f, 700f, 120f)]
    [InlineData(200f, -160f, -230f)]
    public void A_drag_begun_anywhere_on_the_board_moves_the_squirrel_by_the_fingers_sideways_travel(float fromX, float fromY, float dx)
    {
        using var play = AcornPlay.Start();
        play.PastIntro();
        var squirrel = play.Game.m_squirrel!;
        float y = squirrel.AnchoredPosition.Y;
        play.Slide(dx, squirrel.CanvasCenter + new Vector2(fromX, fromY));

        Assert.Equal(dx, play.SquirrelX, 0.01f);
        Assert.Equal(y, squirrel.AnchoredPosition.Y);
    }

    [Fact]
    public void A_slanted_drag_moves_the_squirrel_only_sideways()
    {
        using var play = AcornPlay.Start();
        play.PastIntro();
        float y = play.Game.m_squirrel!.AnchoredPosition.Y;
        play.Drag(play.AtSquirrel(0), play.AtSquirrel(0) + new Vector2(-200, 300));

        // The range leaves up to 50 of the 200 units for travel used up before the drag takes
        // hold.
        Assert.InRange(play.SquirrelX, -200, -150);
        Assert.Equal(y, play.Game.m_squirrel.AnchoredPosition.Y);
    }

    [Fact]
    public void A_drag_begun_outside_the_screen_moves_nothing_even_when_it_comes_onto_it()
    {
        using var play = AcornPlay.Start();
        play.PastIntro();
        // This point is already in screen units, so it goes to the host without Screen: the press
        // at x = -40 misses the screen and the drag ends at x = 360, well inside it.
        var outside = new Vector2(-40, play.Screen(play.AtSquirrel(0)).Y);
        play.Host.Drag(outside, outside + new Vector2(400, 0));

        Assert.Equal(0, play.SquirrelX);
    }

    [Theory]
    [InlineData(1500f, Reach)]
    [InlineData(-2500f, -Reach)]
    public void A_drag_that_ends_off_the_screen_leaves_the_squirrel_at_the_edge_and_the_next_drag_moves_it_at_once(float dx, float edge)
    {
        using var play = AcornPlay.Start();
        play.PastIntro();
        play.Slide(dx);
        Assert.Equal(edge, play.SquirrelX);
        var box = play.Game.m_squirrel!.GetComponent<BoxTrigger2D>()!;
        Span<Vector2> corners = stackalloc Vector2[4];
        box.GetCanvasCorners(corners);
        // Corners 0 and 2 are opposite ones, so the larger absolute x is the outer side of the
        // squirrel's box. At Reach that side lies 360 from the middle.
        Assert.Equal(360f, MathF.Max(MathF.Abs(corners[0].X), MathF.Abs(corners[2].X)), 0.5f);

        // The way back has to show in full. If the travel beyond the edge were kept, 100 units
        // back from a drag of 1500 would still leave the squirrel at Reach.
        play.Slide(-MathF.Sign(dx) * 100);
        Assert.Equal(edge - MathF.Sign(dx) * 100, play.SquirrelX, 0.01f);
    }

    [Fact]
    public void A_second_finger_takes_over_the_drag_from_where_it_comes_down_without_a_jump()
    {
        using var play = AcornPlay.Start();
        play.PastIntro();
        var at = play.AtSquirrel(0);
        play.Host.PointerDown(play.Screen(at));
        play.Host.Step();
        // This move only makes the press a drag; the next one goes 60 further, and that 60 is what
        // the squirrel follows.
        play.Host.PointerMove(play.Screen(at + new Vector2(AcornPlay.DragStart, 0)));
        play.Host.Step();
        play.Host.PointerMove(play.Screen(at + new Vector2(AcornPlay.DragStart + 60, 0)));
        play.Host.Step();
        Assert.Equal(60, play.SquirrelX, 0.01f);

        // The second finger comes down far to the left while the first is still down: a new press there.
        var second = at + new Vector2(-250, 300);
        // The press is queued with no PointerUp before it. On its own it must leave the squirrel
        // at 60, although it lies 250 to the left of the first press.
        play.Host.Script.Enqueue(InputEvent.Down(play.Screen(second)));
        play.Host.Step();
        Assert.Equal(60, play.SquirrelX, 0.01f);
        play.Host.PointerMove(play.Screen(second + new Vector2(AcornPlay.DragStart, 0)));
        play.Host.Step();
        play.Host.PointerMove(play.Screen(second + new Vector2(AcornPlay.DragStart + 50, 0)));
        play.Host.Step();
        play.Host.PointerUp(play.Screen(second + new Vector2(AcornPlay.DragStart + 50, 0)));
        play.Host.Step();

        // The second finger's 50 is added to the 60 where the first one left the squirrel.
        Assert.Equal(110, play.SquirrelX, 0.01f);
    }

    [Fact]
    public void A_drag_still_held_when_the_play_ends_moves_the_squirrel_no_more_and_the_replay_drags_afresh()
    {
        using var play = AcornPlay.Start();
        var game = play.Game;
        play.PastIntro();
        Assert.True(play.Host.StepUntil(() => play.Mushrooms.Any(), 120));
        // Standing under a mushroom ends the play soon, while the drag begun below is still held.
        play.SlideTo(play.Mushrooms.First().AnchoredPosition.X);
        var at = play.AtSquirrel(play.SquirrelX);
        play.Host.PointerDown(play.Screen(at));
        play.Host.Step();
        play.Host.PointerMove(play.Screen(at + new Vector2(AcornPlay.DragStart, 0)));
        play.Host.Step();
        Assert.True(play.Host.StepUntil(() => game.m_isGameOver, 150));
        float x = play.SquirrelX;
        // The finger goes on in steps of 40, up to 200 past the start of the drag, so a squirrel
        // still following it would clearly leave x.
        for (int i = 1; i <= 5; i++)
        {
            play.Host.PointerMove(play.Screen(at + new Vector2(AcornPlay.DragStart + 40 * i, 0)));
            play.Host.Step();
        }
        Assert.Equal(x, play.SquirrelX);

        play.WaitForResult();
        play.Fixture.Press(p => p.m_popupResultPop, "ButtonReplay");
        play.PastIntro();
        play.PastIntro();
        // Replay puts the squirrel back at 0, so ending at exactly -70 shows that neither its old
        // place nor the travel of the held finger is carried over.
        play.Slide(-70);
        Assert.Equal(-70, play.SquirrelX, 0.01f);
    }

    [Fact]
    public void A_drag_held_while_the_back_key_pauses_the_play_moves_nothing()
    {
        using var play = AcornPlay.Start();
        play.PastIntro();
        var at = play.AtSquirrel(0);
        play.Host.PointerDown(play.Screen(at));
        play.Host.Step();
        // The drag has taken hold here but has no travel beyond its start, so the squirrel is
        // still at 0 and a move made under the popup would show.
        play.Host.PointerMove(play.Screen(at + new Vector2(AcornPlay.DragStart, 0)));
        play.Host.Step();
        play.Fixture.PressBack();
        Assert.NotNull(play.Fixture.Popup(p => p.m_popupSettingInGame));
        for (int i = 1; i <= 5; i++)
        {
            play.Host.PointerMove(play.Screen(at + new Vector2(AcornPlay.DragStart + 40 * i, 0)));
            play.Host.Step();
        }

        Assert.Equal(0, play.SquirrelX);
    }
}
