using System.Numerics;

namespace Pomelune.Engine;

/// <summary>
/// Sizes its node to the <see cref="LayoutGroup.PreferredSize"/> of the layout group on the same node,
/// horizontally and/or vertically; the other dimension is left alone. The node grows and shrinks
/// about its pivot, so a scroll list's content with its pivot at the top (0.5, 1) grows downwards.
/// Without a group on the node it does nothing. Fitting runs before the groups place their children
/// (see <see cref="LayoutRebuilder"/>), so a parent group sees the fitted size.
/// </summary>
public sealed class ContentSizeFitter : LayoutComponent
{
    /// <summary>Fit the width to the layout's preferred width.</summary>
    public bool FitWidth { get; set; }

    /// <summary>Fit the height to the layout's preferred height (on by default, as for a vertical list).</summary>
    public bool FitHeight { get; set; } = true;

    internal void Fit()
    {
        if (!FitWidth && !FitHeight) return;
        var group = LayoutRebuilder.GroupOf(Node);
        if (group == null) return;
        var preferred = group.PreferredSize;
        var node = Node;
        // Work on the size delta rather than the resolved size: the same inputs then give the same
        // value, so a settled fitter never rewrites (and never dirties) the node's layout.
        var span = (node.Parent?.RectSize ?? Vector2.Zero) * (node.AnchorMax - node.AnchorMin);
        var current = node.SizeDelta;
        var target = new Vector2(FitWidth ? preferred.X - span.X : current.X, FitHeight ? preferred.Y - span.Y : current.Y);
        if (target != current) node.SizeDelta = target;
    }
}
