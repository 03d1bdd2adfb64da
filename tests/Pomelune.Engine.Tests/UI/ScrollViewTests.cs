/*
 * Drives ScrollView with simulated drags, taps and wheel events and checks where its content ends
 * up. The nested List builds the viewport, the content and twenty clickable rows, and exposes the
 * scrolled distance as Y. Dragging upwards raises Y, while the normalized position runs the other
 * way, from 1 at the top to 0 at the bottom. Tests that need exact offsets turn inertia off; the
 * others step the host and let the list glide or spring to rest.
 */
using System.Numerics;
using Pomelune.Engine.Tests.Events;

namespace Pomelune.Engine.Tests.UI;

public class ScrollViewTests
{
    /// <summary>
    /// A 400 × 400 viewport centred on the canvas over a 400 × 2000 list of twenty 100-pixel rows,
    /// each a button. The content hangs from the viewport's top: y 0 shows the first rows, 1600 the last.
    /// </summary>
    sealed class List : IDisposable
    {
        public readonly EventFixture F = new();
        public readonly ScrollView View;
        public readonly Node Content;
        public readonly List<string> Clicks = new();

        /// <summary>
        /// The defaults, elastic with inertia, let the list move on after a release; pass other
        /// values where a test needs fixed offsets.
        /// </summary>
        public List(ScrollMovement movement = ScrollMovement.Elastic, bool inertia = true)
        {
            var viewport = F.Box("list", Vector2.Zero, 400);
            View = viewport.AddComponent<ScrollView>();
            View.MovementType = movement;
            View.Inertia = inertia;
            Content = viewport.AddChild("content");
            // Anchors and pivot both sit on the viewport's top edge, so AnchoredPosition.Y is
            // directly the distance scrolled, and a SizeDelta.X of 0 means as wide as the
            // viewport.
            Content.SetAnchors(new Vector2(0, 1), Vector2.One);
            Content.Pivot = new Vector2(0.5f, 1);
            Content.SizeDelta = new Vector2(0, 2000);
            for (int i = 0; i < 20; i++)
            {
                var row = F.Box(Content, $"row{i}", Vector2.Zero, new Vector2(400, 100));
                row.SetAnchors(new Vector2(0.5f, 1), new Vector2(0.5f, 1));
                // Rows are placed by their centres below the content's top: row0 at -50, row19 at
                // -1950, which fills the 2000 exactly.
                row.AnchoredPosition = new Vector2(0, -50 - 100 * i);
                // Declared inside the loop, so each listener captures the name of its own row.
                var name = row.Name;
                row.AddComponent<Button>().OnClick.AddListener(() => Clicks.Add(name));
            }
            View.Content = Content;
            View.Viewport = viewport;
            // One frame with everything wired, so that tests start from a list that has been set
            // up.
            F.Host.Step();
        }

        /// <summary>
        /// Ranges from 0 to 1600 at rest, the content's 2000 less the viewport's 400; an elastic
        /// pull can take it beyond either end.
        /// </summary>
        public float Y => Content.AnchoredPosition.Y;

        public HeadlessHost Host => F.Host;

        public Vector2 Screen(float x, float y) => F.Screen(new Vector2(x, y));

        public void Dispose() => F.Dispose();
    }

    [Fact]
    public void The_content_follows_the_finger_one_to_one_and_the_viewport_clips_it()
    {
        using var list = new List(inertia: false);
        // List does not add a mask itself, yet the viewport needs one to clip the rows and keep
        // hidden ones from being hit.
        Assert.NotNull(list.View.Viewport.GetComponent<RectMask>());
        list.Host.PointerDown(list.Screen(0, -100));
        list.Host.Step();
        // Checked on each frame: the first move of 25 already counts in full, so no distance is
        // lost before the drag takes hold.
        for (int i = 1; i <= 10; i++)
        {
            list.Host.PointerMove(list.Screen(0, -100 + 25 * i));
            list.Host.Step();
            Assert.Equal(25 * i, list.Y, 3);
        }
        list.Host.PointerUp(list.Screen(0, 150));
        list.Host.StepSeconds(1f);
        Assert.Equal(250, list.Y, 3);
        Assert.Empty(list.Clicks);

        // Rows scrolled out of the viewport cannot be hit through it.
        list.Host.Click(list.Screen(0, 250));
        Assert.Empty(list.Clicks);
    }

    [Fact]
    public void A_tap_on_a_row_clicks_it_and_a_press_that_scrolls_does_not()
    {
        using var list = new List();
        // 50 below the viewport's top at 200, which is the middle of row0.
        list.Host.Click(list.Screen(0, 150));
        Assert.Equal(new[] { "row0" }, list.Clicks);
        // The row moves with the finger, so the release is still over the row it pressed.
        list.Host.Drag(list.Screen(0, 150), list.Screen(0, 190), moves: 4);
        // Clicks is not cleared, so a single entry means that the drag added none.
        Assert.Equal(new[] { "row0" }, list.Clicks);
        // The drag covers 40, but inertia is on here, so only a lower bound is checked.
        Assert.True(list.Y > 30, $"scrolled {list.Y}");
    }

    [Theory]
    [InlineData(ScrollMovement.Clamped, 300f, 0f)]
    [InlineData(ScrollMovement.Clamped, -300f, 1600f)]
    [InlineData(ScrollMovement.Elastic, 300f, 0f)]
    [InlineData(ScrollMovement.Elastic, -300f, 1600f)]
    public void Ends_hold_or_spring_back_after_a_drag_past_them(ScrollMovement movement, float pull, float rest)
    {
        using var list = new List(movement, inertia: false);
        // A normalized position of 0 is the bottom, y 1600; the cases that rest at 0 begin there
        // already.
        if (rest > 0) list.View.VerticalNormalizedPosition = 0;
        Assert.Equal(rest, list.Y, 3);
        // Pull the list the wrong way past its end: content moves by -pull.
        list.Host.PointerDown(list.Screen(0, 0));
        list.Host.Step();
        list.Host.PointerMove(list.Screen(0, -pull / 10));
        list.Host.Step();
        // With pull 300 the pointer is now 150 below its start and asks for Y -150. Clamped stays
        // at 0; Elastic must give way by more than 10 but less than 150.
        list.Host.PointerMove(list.Screen(0, -pull / 2));
        list.Host.Step();
        var stretched = list.Y - rest;
        if (movement == ScrollMovement.Clamped)
        {
            Assert.Equal(0, stretched, 3);
        }
        else
        {
            // Elastic: past the end the content lags the finger, but does move.
            Assert.True(MathF.Abs(stretched) > 10 && MathF.Abs(stretched) < MathF.Abs(pull / 2), $"stretched {stretched}");
        }
        list.Host.PointerUp(list.Screen(0, -pull / 2));
        list.Host.StepSeconds(1f);
        Assert.Equal(rest, list.Y, 1);
        // Reaching the end is not enough: the spring must also come to a full stop.
        Assert.Equal(Vector2.Zero, list.View.Velocity);
    }

    [Fact]
    public void A_flick_glides_on_slows_down_and_stops_even_at_time_scale_zero()
    {
        using var list = new List();
        // Scaled time stands still, so the glide has to run on unscaled time.
        list.Host.Time.TimeScale = 0;
        list.Host.Drag(list.Screen(0, -150), list.Screen(0, 50), moves: 5);
        var released = list.Y;
        Assert.True(list.View.Velocity.Y > 500, $"velocity {list.View.Velocity}");
        list.Host.StepSeconds(0.2f);
        var early = list.Y - released;
        Assert.True(early > 20, $"glided {early}");
        list.Host.StepSeconds(5f);
        Assert.Equal(Vector2.Zero, list.View.Velocity);
        var stopped = list.Y;
        list.Host.StepSeconds(0.5f);
        // Compared exactly: once the velocity is zero, nothing may creep on.
        Assert.Equal(stopped, list.Y);
        // The lower bound shows that the list went on gliding after the first 0.2 seconds, and the
        // upper one that it stayed within its end.
        Assert.InRange(stopped, released + early, 1600);
    }

    [Fact]
    public void A_touch_stops_a_gliding_list()
    {
        using var list = new List();
        list.Host.Drag(list.Screen(0, -150), list.Screen(0, 50), moves: 5);
        // A few frames of gliding, so that the touch has a movement to stop.
        list.Host.Step(3);
        list.Host.PointerDown(list.Screen(0, 0));
        list.Host.Step();
        // Read after the frame that handles the press; from here on the held list must not move at
        // all.
        var held = list.Y;
        list.Host.Step(10);
        Assert.Equal(held, list.Y);
        Assert.Equal(Vector2.Zero, list.View.Velocity);
        list.Host.PointerUp(list.Screen(0, 0));
        list.Host.Step();
    }

    [Fact]
    public void The_wheel_scrolls_by_steps_and_stops_at_the_ends()
    {
        using var list = new List();
        var changes = new List<Vector2>();
        list.View.OnValueChanged.AddListener(changes.Add);
        var over = list.Screen(0, 0);

        // Negative wheel values scroll towards the end of the list, by ScrollStep for each unit.
        list.Host.Script.Enqueue(InputEvent.Wheel(over, -2));
        list.Host.Step();
        Assert.Equal(2 * list.View.ScrollStep, list.Y, 3);
        // Two units in one event are reported as one change. The reported Y is the normalized
        // position, 1 - Y / 1600.
        Assert.Single(changes);
        Assert.Equal(1 - 2 * list.View.ScrollStep / 1600, changes[0].Y, 4);

        // Five steps back from two would land at -3 steps; the wheel stops at 0 instead.
        list.Host.Script.Enqueue(InputEvent.Wheel(over, 5));
        list.Host.Step();
        Assert.Equal(0, list.Y, 3);
        list.Host.Script.Enqueue(InputEvent.Wheel(over, -100));
        list.Host.Step();
        Assert.Equal(1600, list.Y, 3);
        // Even in this elastic list the wheel leaves no stretch behind, so nothing springs back
        // afterwards.
        list.Host.StepSeconds(0.5f);
        Assert.Equal(1600, list.Y, 3);
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0.25f, 1200f)]
    [InlineData(0f, 1600f)]
    [InlineData(-3f, 1600f)]
    [InlineData(7f, 0f)]
    public void The_normalized_position_sets_the_content_and_is_clamped(float normalized, float y)
    {
        using var list = new List();
        // Clamped to 0..1 and then measured from the bottom: 0.25 gives (1 - 0.25) * 1600 = 1200,
        // -3 counts as 0 and 7 as 1.
        list.View.VerticalNormalizedPosition = normalized;
        Assert.Equal(y, list.Y, 2);
        Assert.Equal(Math.Clamp(normalized, 0, 1), list.View.VerticalNormalizedPosition, 4);
        // The position has to hold over later frames too, without a glide or spring carrying it
        // off.
        list.Host.StepSeconds(0.5f);
        Assert.Equal(y, list.Y, 2);
    }

    [Fact]
    public void Setting_the_content_position_keeps_it_within_the_ends_and_a_short_list_rests_at_its_top()
    {
        using var list = new List();
        // Both axes are limited at once, before any Step: X has no room, as the content is as wide
        // as the viewport, and Y stops at 1600.
        list.View.ContentPosition = new Vector2(50, 5000);
        Assert.Equal(new Vector2(0, 1600), list.Content.AnchoredPosition);

        // At 300 the content is shorter than the 400 viewport, so there is nothing left to scroll,
        // and the list returns from 1600 to 0.
        list.Content.SizeDelta = new Vector2(0, 300);
        list.Host.StepSeconds(1f);
        Assert.Equal(0, list.Y, 1);
        list.Host.Drag(list.Screen(0, 0), list.Screen(0, 200));
        list.Host.StepSeconds(1f);
        Assert.Equal(0, list.Y, 1);
    }

    [Fact]
    public void A_horizontal_list_moves_only_sideways()
    {
        // Unrestricted, because content as wide as the viewport has no sideways range; another
        // movement type would hold or pull back the -120.
        using var list = new List(ScrollMovement.Unrestricted, inertia: false);
        list.View.Vertical = false;
        list.View.Horizontal = true;
        // The pointer also moves 90 upwards, which must be ignored while Vertical is off.
        list.Host.Drag(list.Screen(0, 0), list.Screen(-120, 90));
        Assert.Equal(new Vector2(-120, 0), list.Content.AnchoredPosition);
        // With only the horizontal axis on, the wheel moves X instead, and a positive value moves
        // it back towards the start.
        list.Host.Script.Enqueue(InputEvent.Wheel(list.Screen(0, 0), 1));
        list.Host.Step();
        Assert.Equal(-120 + list.View.ScrollStep, list.Content.AnchoredPosition.X, 3);
    }
}
