namespace Pomelune.Engine;

/// <summary>
/// Clips the node's descendants to its rectangle, both when drawing and for pointer events
/// (a scroll view's viewport). The clip is the rectangle's bounding box on the canvas.
/// </summary>
public sealed class RectMask : Component
{
    /// <summary>
    /// A node whose children are the items of a list inside the mask (a scroll view's content).
    /// An item whose rectangle lies wholly outside the mask is not drawn at all, its subtree
    /// skipped unvisited: each item is taken to draw inside its own rectangle. Null draws every child.
    /// </summary>
    public Node? ItemParent { get; set; }

    /// <summary>The node's rectangle on the canvas (axis-aligned bounds of its corners).</summary>
    public Rect CanvasClipRect => Node.CanvasBounds;
}
