/*
 * Checks that Slider turns pointer positions on its track into values, for each direction, and
 * keeps its fill, handle and listeners in step. Setup builds a track 400 long centred on the
 * canvas, so along the axis a value is (position + 200) / 400, or 1 minus that for the reversed
 * directions. Tests press or drag through the headless host and dispose the fixture they are
 * given.
 */
using System.Numerics;
using Pomelune.Engine.Tests.Events;

namespace Pomelune.Engine.Tests.UI;

public class SliderTests
{
    /// <summary>A 400 × 40 track centred on the canvas (x from -200 to 200) with a fill and a handle.</summary>
    static (EventFixture f, Slider slider) Setup(SliderDirection direction = SliderDirection.LeftToRight)
    {
        var f = new EventFixture();
        // Only the track's shape changes with the direction; its length stays 400, so the same
        // arithmetic holds on both axes.
        var vertical = direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;
        var node = f.Box(f.Canvas, "volume", Vector2.Zero, vertical ? new Vector2(40, 400) : new Vector2(400, 40));
        var slider = node.AddComponent<Slider>();
        slider.Direction = direction;
        var fill = node.AddChild("fill");
        fill.SetAnchors(Vector2.Zero, Vector2.One);
        var handle = node.AddChild("handle");
        handle.SetSize(new Vector2(30));
        slider.Fill = fill;
        slider.Handle = handle;
        return (f, slider);
    }

    /// <summary>
    /// A release at x 100 gives (100 + 200) / 400 = 0.75, and one past either end is clamped. A
    /// release 300 above the track still gives 0.75, as only the axis counts.
    /// </summary>
    [Theory]
    // press x, release point, whole numbers 0..10, value heard last
    [InlineData(-100f, 100f, 0f, false, 0.75f)]
    [InlineData(-100f, 300f, 0f, false, 1f)]
    [InlineData(150f, -500f, 0f, false, 0f)]
    [InlineData(-100f, 100f, 300f, false, 0.75f)]
    [InlineData(-200f, 50f, 0f, true, 6f)]
    public void Dragging_maps_the_pointer_along_the_track_and_clamps(float pressX, float toX, float toY, bool whole, float expected)
    {
        var (f, slider) = Setup();
        using var _ = f;
        if (whole)
        {
            // Rounds to whole steps: x 50 is 0.625 of the track, 6.25 out of 10, and so 6.
            slider.WholeNumbers = true;
            slider.MaxValue = 10;
        }
        var heard = new List<float>();
        slider.OnValueChanged.AddListener(heard.Add);

        f.Host.Drag(f.Screen(new Vector2(pressX, 0)), f.Screen(new Vector2(toX, toY)));

        Assert.Equal(expected, slider.Value, 3);
        Assert.Equal(expected, heard[^1], 3);
        Assert.True(heard.Count >= 2, "the value follows the drag, not only its end");
        var t = slider.NormalizedValue;
        Assert.Equal(t, slider.Fill!.AnchorMax.X, 3);
        Assert.Equal(0f, slider.Fill.AnchorMin.X);
        // The handle's centre follows the value back onto the canvas: 0.75 puts it at x 100.
        Assert.Equal(-200 + 400 * t, slider.Handle!.CanvasPosition.X, 1);
    }

    [Fact]
    public void A_press_on_the_track_jumps_there_and_setting_without_notify_is_silent()
    {
        var (f, slider) = Setup();
        using var _ = f;
        var heard = new List<float>();
        slider.OnValueChanged.AddListener(heard.Add);

        f.Host.Click(f.Screen(new Vector2(-100, 10)));
        Assert.Equal(new[] { 0.25f }, heard);

        // Silent, but otherwise a normal set: 2 is clamped to 1 and the handle moves to the end of
        // the track.
        slider.SetValueWithoutNotify(2f);
        Assert.Equal(1f, slider.Value);
        Assert.Equal(200f, slider.Handle!.CanvasPosition.X, 1);
        // NaN is stored as 0, and since that differs from the current 1, listeners do hear it.
        slider.Value = float.NaN;
        Assert.Equal(new[] { 0.25f, 0f }, heard);
    }

    /// <summary>
    /// RightToLeft starts at x 200, so -100 is 300 along the track, or 0.75. TopToBottom starts at
    /// y 200, so 100 is a quarter of the way.
    /// </summary>
    [Theory]
    [InlineData(SliderDirection.RightToLeft, -100f, 0f, 0.75f)]
    [InlineData(SliderDirection.BottomToTop, 0f, 100f, 0.75f)]
    [InlineData(SliderDirection.TopToBottom, 0f, 100f, 0.25f)]
    public void Other_directions_measure_from_their_own_start(SliderDirection direction, float x, float y, float expected)
    {
        var (f, slider) = Setup(direction);
        using var _ = f;
        f.Host.Click(f.Screen(new Vector2(x, y)));
        Assert.Equal(expected, slider.Value, 3);
        var handle = slider.Handle!.CanvasPosition;
        // In each direction the handle must end up under the pointer that set it.
        Assert.Equal(new Vector2(x, y), handle, new Vector2Comparer(0.5f));
    }

    [Fact]
    public void A_non_interactable_slider_ignores_the_pointer()
    {
        var (f, slider) = Setup();
        using var _ = f;
        slider.Interactable = false;
        f.Host.Drag(f.Screen(new Vector2(-100, 0)), f.Screen(new Vector2(100, 0)));
        Assert.Equal(0f, slider.Value);
    }

    sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;
        /// <summary>
        /// Vectors within the tolerance count as equal and so need equal hash codes; a constant is
        /// a simple way to keep that rule.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
