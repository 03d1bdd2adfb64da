/*
 * Exercises clipping in canvas coordinates, where y points up, and its translation to window
 * pixels. Most tests seed a ClipStack with a root rectangle, push or pop, then read Current or ask
 * MayShow about a quad. The last one maps canvas rectangles through a Camera and ScreenMapping
 * instead.
 */
using System.Numerics;

namespace Pomelune.Engine.Tests.Rendering;

public sealed class ClipStackTests
{
    static Quad Square(float x, float y, float size) =>
        Quad.FromRect(new Rect(x, y, size, size), Matrix3x2.Identity, Vector2.Zero, Vector2.One);

    [Fact]
    public void Nested_clips_intersect_and_unwind()
    {
        // The root rectangle is the floor of the stack: the last Pop below returns false and
        // leaves it current.
        var clip = new ClipStack(new Rect(-360, -640, 720, 1280));

        clip.Push(new Rect(-100, -100, 200, 200));
        clip.Push(new Rect(0, 50, 500, 500));
        // Overlap of the two pushes: x 0 to 100, y 50 to 100.
        Assert.Equal(new Rect(0, 50, 100, 50), clip.Current);
        clip.Push(new Rect(300, 300, 10, 10));
        Assert.True(clip.IsEmpty);
        Assert.False(clip.MayShow(Square(0, 0, 1000)));

        clip.Pop();
        clip.Pop();
        Assert.Equal(new Rect(-100, -100, 200, 200), clip.Current);
        clip.Pop();
        Assert.False(clip.Pop());
        Assert.Equal(new Rect(-360, -640, 720, 1280), clip.Current);
    }

    /// <summary>
    /// The clip spans -100 to 100 on both axes, so -150 + 20 = -130 stays outside while -110 + 20 =
    /// -90 reaches in.
    /// </summary>
    [Theory]
    [InlineData(-150f, 0f, 20f, false)]  // left of the clip
    [InlineData(-110f, 0f, 20f, true)]   // straddles the edge
    [InlineData(0f, 100f, 5f, false)]    // touches the top edge only
    [InlineData(-5f, -5f, 10f, true)]
    public void Quads_outside_the_clip_are_culled(float x, float y, float size, bool shows)
    {
        var clip = new ClipStack(new Rect(-100, -100, 200, 200));

        Assert.Equal(shows, clip.MayShow(Square(x, y, size)));
    }

    [Fact]
    public void A_rotated_quad_is_kept_when_its_bounds_meet_the_clip()
    {
        var clip = new ClipStack(new Rect(0, 0, 10, 10));
        // Turned by 45°, the bar's bounds reach about 7.78 from the origin on both axes, into the
        // clip.
        var q = Quad.FromRect(new Rect(-10, -1, 20, 2), Matrix3x2.CreateRotation(MathF.PI / 4), Vector2.Zero, Vector2.One);

        Assert.True(clip.MayShow(q));
    }

    [Fact]
    public void Scissor_boxes_follow_the_letterboxed_canvas_in_window_pixels()
    {
        // A 1000 × 1000 window shows the 720 × 1280 canvas at 0.78125, with 218.75 px bars left and right.
        var camera = new Camera(new Vector2(720, 1280), new Vector2(1000, 1000));
        var map = new ScreenMapping(camera, camera.WindowSize);

        // Edges are rounded, not the size: 218.75 and 781.25 become 219 and 781, hence width 562.
        Assert.Equal(new PixelRect(219, 0, 562, 1000), map.ToScissor(new Rect(-360, -640, 720, 1280)));
        // Scissor rows count from the bottom: y 0 to 200 becomes 500 to 656.
        Assert.Equal(new PixelRect(500, 500, 78, 156), map.ToScissor(new Rect(0, 0, 100, 200)));
        Assert.Equal(new PixelRect(0, 0, 0, 0), map.ToScissor(new Rect(0, 0, 0, 50)));
        // Drawing coordinates have y down: the canvas centre is the window centre, the canvas top is row 0.
        Assert.Equal(new Vector2(500, 500), map.ToDrawing(Vector2.Zero));
        Assert.Equal(new Vector2(500, 0), map.ToDrawing(new Vector2(0, 640)));
    }
}
