using System.Numerics;

namespace Pomelune.Engine;

/// <summary>
/// Puts the children one after another along one axis (<see cref="HorizontalStack"/> left to right,
/// <see cref="VerticalStack"/> top to bottom) with <see cref="Spacing"/> between them. The block of
/// children is aligned along the axis and each child across it by <see cref="LayoutGroup.ChildAlignment"/>.
/// A child keeps its own size unless the stack controls that dimension: along the axis the children
/// then share the padded length equally, across it each takes the whole padded breadth.
/// The preferred size adds up the children's current sizes, so a fitter on an axis the stack
/// controls keeps the size it has.
/// </summary>
public abstract class StackLayout : LayoutGroup
{
    readonly bool vertical;

    private protected StackLayout(bool vertical) => this.vertical = vertical;

    /// <summary>Gap between neighbouring children, in reference pixels.</summary>
    public float Spacing { get; set; }

    /// <summary>The stack sets the children's widths (see the class summary).</summary>
    public bool ControlChildWidth { get; set; }

    /// <summary>The stack sets the children's heights (see the class summary).</summary>
    public bool ControlChildHeight { get; set; }

    /// <summary>The children's current sizes along the axis plus the gaps, the largest across it, and the padding.</summary>
    public override Vector2 PreferredSize
    {
        get
        {
            var children = LaidOutChildren();
            float along = Gaps(children.Count), across = 0;
            foreach (var child in children)
            {
                var size = child.RectSize;
                along += Along(size);
                across = MathF.Max(across, Across(size));
            }
            return FromAxes(along, across) + new Vector2(Padding.Horizontal, Padding.Vertical);
        }
    }

    /// <inheritdoc/>
    protected internal override void PlaceChildren()
    {
        var children = LaidOutChildren();
        if (children.Count == 0) return;
        var inner = InnerSize;
        bool controlAlong = vertical ? ControlChildHeight : ControlChildWidth;
        bool controlAcross = vertical ? ControlChildWidth : ControlChildHeight;
        float sharedLength = MathF.Max(0, (Along(inner) - Gaps(children.Count)) / children.Count);

        float total = Gaps(children.Count);
        foreach (var child in children) total += controlAlong ? sharedLength : Along(child.RectSize);

        var before = ChildAlignment.FreeSpaceBefore();
        var start = new Vector2(Padding.Left, Padding.Top);
        float cursor = Along(start) + (Along(inner) - total) * Along(before);
        foreach (var child in children)
        {
            var own = child.RectSize;
            float length = controlAlong ? sharedLength : Along(own);
            float breadth = controlAcross ? Across(inner) : Across(own);
            float acrossOffset = Across(start) + (Across(inner) - breadth) * Across(before);
            PlaceChild(child, FromAxes(cursor, acrossOffset), FromAxes(length, breadth));
            cursor += length + Spacing;
        }
    }

    float Gaps(int count) => count > 1 ? Spacing * (count - 1) : 0;

    float Along(Vector2 v) => vertical ? v.Y : v.X;

    float Across(Vector2 v) => vertical ? v.X : v.Y;

    Vector2 FromAxes(float along, float across) => vertical ? new Vector2(across, along) : new Vector2(along, across);
}
