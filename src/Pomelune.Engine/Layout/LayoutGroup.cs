using System.Numerics;

namespace Pomelune.Engine;

/// <summary>
/// A layout that sizes and places its node's active children inside the node's rectangle, less
/// <see cref="Padding"/>. Placement rule: each laid-out child gets both anchors at the parent's
/// upper-left corner (0, 1), its size as <see cref="Node.SizeDelta"/>, and an anchored position that
/// puts its rectangle's upper-left corner where the layout wants it; the child's pivot is kept.
/// Values are only written when they change, so a settled layout leaves the layout caches alone.
/// Offsets inside a layout are measured from the upper-left corner, x to the right and y downwards,
/// in reference pixels.
/// </summary>
public abstract class LayoutGroup : LayoutComponent
{
    static readonly Vector2 UpperLeft = new(0, 1);

    [NotCopied] readonly List<Node> laidOut = new();

    /// <summary>Space kept clear inside the node's rectangle, in reference pixels.</summary>
    public Padding Padding { get; set; }

    /// <summary>Where the children sit when they do not fill the padded rectangle.</summary>
    public LayoutAlignment ChildAlignment { get; set; } = LayoutAlignment.UpperLeft;

    /// <summary>The size in reference pixels this layout needs for its children, padding included (what a <see cref="ContentSizeFitter"/> gives the node).</summary>
    public abstract Vector2 PreferredSize { get; }

    /// <summary>Sizes and places the children; called by the layout passes.</summary>
    protected internal abstract void PlaceChildren();

    /// <summary>The node's rectangle less the padding, never negative, in reference pixels.</summary>
    protected Vector2 InnerSize
    {
        get
        {
            var size = Node.RectSize;
            return Vector2.Max(Vector2.Zero, new Vector2(size.X - Padding.Horizontal, size.Y - Padding.Vertical));
        }
    }

    /// <summary>The children this layout arranges, in sibling order: active and not about to be destroyed. Valid until the next call.</summary>
    protected List<Node> LaidOutChildren()
    {
        laidOut.Clear();
        var children = Node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (LayoutRebuilder.IsLaidOut(children[i])) laidOut.Add(children[i]);
        }
        return laidOut;
    }

    /// <summary>
    /// Gives <paramref name="child"/> the size <paramref name="size"/> with its upper-left corner at
    /// <paramref name="offset"/> from the node's upper-left corner (x right, y down).
    /// </summary>
    protected static void PlaceChild(Node child, Vector2 offset, Vector2 size)
    {
        if (child.AnchorMin != UpperLeft || child.AnchorMax != UpperLeft) child.SetAnchors(UpperLeft, UpperLeft);
        if (child.SizeDelta != size) child.SizeDelta = size;
        var pivot = child.Pivot;
        var position = new Vector2(offset.X + pivot.X * size.X, -(offset.Y + (1 - pivot.Y) * size.Y));
        if (child.AnchoredPosition != position) child.AnchoredPosition = position;
    }
}
