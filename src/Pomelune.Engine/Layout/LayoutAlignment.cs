#pragma warning disable CS1591 // the nine alignments are named by row and column

using System.Numerics;

namespace Pomelune.Engine;

/// <summary>
/// Where a layout puts its children inside its padded rectangle when they do not fill it: a row
/// (upper, middle, lower) and a column (left, centre, right).
/// </summary>
public enum LayoutAlignment
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}

internal static class LayoutAlignmentExtensions
{
    /// <summary>The share of the free space left of and above the children: x from the left, y from the top (0, 0.5 or 1).</summary>
    public static Vector2 FreeSpaceBefore(this LayoutAlignment alignment) =>
        new((int)alignment % 3 * 0.5f, (int)alignment / 3 * 0.5f);
}
