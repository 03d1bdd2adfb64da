using System.Numerics;

namespace Pomelune.Engine;

/// <summary>
/// The nested clip rectangles of a frame, in canvas space. The bottom of the stack is the canvas
/// itself, so nothing draws into the letterbox bars; each push intersects with what is below.
/// Quads wholly outside the current clip are culled before they reach the GPU.
/// </summary>
internal sealed class ClipStack
{
    readonly Stack<Rect> stack = new();

    public ClipStack(Rect canvas)
    {
        Current = canvas;
    }

    public Rect Current { get; private set; }

    /// <summary>Empties the stack for a new pass over <paramref name="canvas"/>, keeping its storage.</summary>
    public void Reset(Rect canvas)
    {
        stack.Clear();
        Current = canvas;
    }

    /// <summary>True when the clip has no area (everything is culled).</summary>
    public bool IsEmpty => Current.Width <= 0 || Current.Height <= 0;

    public void Push(Rect canvasRect)
    {
        stack.Push(Current);
        Current = Current.Intersect(canvasRect);
    }

    /// <summary>Returns to the enclosing clip; an unmatched pop is ignored.</summary>
    public bool Pop()
    {
        if (stack.Count == 0) return false;
        Current = stack.Pop();
        return true;
    }

    /// <summary>True when the quad's bounding box meets the current clip.</summary>
    public bool MayShow(in Quad q)
    {
        if (IsEmpty) return false;
        var min = Vector2.Min(Vector2.Min(q.P0, q.P1), Vector2.Min(q.P2, q.P3));
        var max = Vector2.Max(Vector2.Max(q.P0, q.P1), Vector2.Max(q.P2, q.P3));
        var c = Current;
        return max.X > c.XMin && min.X < c.XMax && max.Y > c.YMin && min.Y < c.YMax;
    }
}

/// <summary>
/// Canvas space to the window's pixels. Raylib draws with the origin at the upper-left corner and
/// y down; scissor boxes are given with the origin at the lower left, like screen space.
/// </summary>
internal readonly struct ScreenMapping
{
    readonly float scale, originX, originY, height;

    public ScreenMapping(Camera camera, Vector2 targetSize)
    {
        scale = camera.Scale;
        var origin = camera.CanvasToScreen(Vector2.Zero);
        originX = origin.X;
        originY = origin.Y;
        height = targetSize.Y;
    }

    public float Scale => scale;

    /// <summary>A canvas point in raylib's drawing coordinates (y down).</summary>
    public Vector2 ToDrawing(Vector2 canvas) => new(canvas.X * scale + originX, height - (canvas.Y * scale + originY));

    /// <summary>The whole pixels a canvas rectangle covers, as a scissor box (origin lower left). Empty rectangles give a zero-size box.</summary>
    public PixelRect ToScissor(Rect canvas)
    {
        if (canvas.Width <= 0 || canvas.Height <= 0) return new PixelRect(0, 0, 0, 0);
        int x0 = (int)MathF.Round(canvas.XMin * scale + originX), y0 = (int)MathF.Round(canvas.YMin * scale + originY);
        int x1 = (int)MathF.Round(canvas.XMax * scale + originX), y1 = (int)MathF.Round(canvas.YMax * scale + originY);
        return new PixelRect(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }
}
