namespace Pomelune.Engine;

/// <summary>
/// Clips the node's descendants to its rectangle, both when drawing and for pointer events
/// (a scroll view's viewport). The clip is the rectangle's bounding box on the canvas.
/// </summary>
public sealed class RectMask : Component
{
    /// <summary>The node's rectangle on the canvas (axis-aligned bounds of its corners).</summary>
    public Rect CanvasClipRect
    {
        get
        {
            Span<System.Numerics.Vector2> c = stackalloc System.Numerics.Vector2[4];
            Node.GetCanvasCorners(c);
            var min = System.Numerics.Vector2.Min(System.Numerics.Vector2.Min(c[0], c[1]), System.Numerics.Vector2.Min(c[2], c[3]));
            var max = System.Numerics.Vector2.Max(System.Numerics.Vector2.Max(c[0], c[1]), System.Numerics.Vector2.Max(c[2], c[3]));
            return Rect.FromMinMax(min, max);
        }
    }
}
