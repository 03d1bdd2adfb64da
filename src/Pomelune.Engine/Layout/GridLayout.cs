using System.Numerics;

namespace Pomelune.Engine;

/// <summary>
/// Lays the children out in a grid of equal cells, filling rows from the upper-left corner: left to
/// right, then downwards. Every child is given <see cref="CellSize"/>. The columns are either fixed
/// (<see cref="FixedColumns"/>) or as many as fit the padded width. The grid's block of cells is
/// aligned inside the padded rectangle by <see cref="LayoutGroup.ChildAlignment"/>.
/// </summary>
public sealed class GridLayout : LayoutGroup
{
    /// <summary>Every child's size, in reference pixels.</summary>
    public Vector2 CellSize { get; set; } = new(100, 100);

    /// <summary>Gaps between columns (x) and rows (y), in reference pixels.</summary>
    public Vector2 Spacing { get; set; }

    /// <summary>The number of columns, or null for as many as fit the padded width (at least one).</summary>
    public int? FixedColumns { get; set; }

    /// <summary>The number of columns used for the current children and width.</summary>
    public int ColumnCount => ColumnsFor(LaidOutChildren().Count);

    /// <summary>The block of cells and gaps the children fill in <see cref="ColumnCount"/> columns, plus the padding.</summary>
    public override Vector2 PreferredSize
    {
        get
        {
            int count = LaidOutChildren().Count;
            return BlockSize(count, ColumnsFor(count)) + new Vector2(Padding.Horizontal, Padding.Vertical);
        }
    }

    /// <inheritdoc/>
    protected internal override void PlaceChildren()
    {
        var children = LaidOutChildren();
        if (children.Count == 0) return;
        int columns = ColumnsFor(children.Count);
        var inner = InnerSize;
        var origin = new Vector2(Padding.Left, Padding.Top) + (inner - BlockSize(children.Count, columns)) * ChildAlignment.FreeSpaceBefore();
        var step = CellSize + Spacing;
        for (int i = 0; i < children.Count; i++)
        {
            var cell = new Vector2(i % columns, i / columns);
            PlaceChild(children[i], origin + cell * step, CellSize);
        }
    }

    int ColumnsFor(int count)
    {
        if (FixedColumns is { } fixedColumns) return Math.Max(1, fixedColumns);
        float step = CellSize.X + Spacing.X;
        if (step <= 0) return Math.Max(1, count);
        // The last column needs no gap after it; the small slack absorbs rounding of exact fits.
        return Math.Max(1, (int)MathF.Floor((InnerSize.X + Spacing.X) / step + 1e-4f));
    }

    /// <summary>The size of the cells and gaps that <paramref name="count"/> children take in <paramref name="columns"/> columns.</summary>
    Vector2 BlockSize(int count, int columns)
    {
        if (count == 0) return Vector2.Zero;
        int used = Math.Min(count, columns);
        int rows = (count + columns - 1) / columns;
        return new Vector2(used * CellSize.X + (used - 1) * Spacing.X, rows * CellSize.Y + (rows - 1) * Spacing.Y);
    }
}
