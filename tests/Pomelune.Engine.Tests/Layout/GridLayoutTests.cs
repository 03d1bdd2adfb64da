using System.Numerics;
using static Pomelune.Engine.Tests.Layout.LayoutFixture;

namespace Pomelune.Engine.Tests.Layout;

public class GridLayoutTests
{
    // A 300 x 400 panel with padding left 10, right 20, top 30, bottom 40 (inside: 270 x 330), cells of
    // 80 x 50 with gaps of 10 x 5, and five children. Expected upper-left corners: x, y down from the top.
    [Theory]
    [InlineData(null, LayoutAlignment.UpperLeft, 3, new float[] { 10, 30, 100, 30, 190, 30, 10, 85, 100, 85 })]
    [InlineData(null, LayoutAlignment.MiddleCenter, 3, new float[] { 15, 142.5f, 105, 142.5f, 195, 142.5f, 15, 197.5f, 105, 197.5f })]
    [InlineData(2, LayoutAlignment.UpperLeft, 2, new float[] { 10, 30, 100, 30, 10, 85, 100, 85, 10, 140 })]
    [InlineData(4, LayoutAlignment.LowerRight, 4, new float[] { -70, 255, 20, 255, 110, 255, 200, 255, -70, 310 })]
    [InlineData(0, LayoutAlignment.UpperLeft, 1, new float[] { 10, 30, 10, 85, 10, 140, 10, 195, 10, 250 })]
    public void Cells_fill_rows_from_the_upper_left(int? fixedColumns, LayoutAlignment alignment, int columns, float[] corners)
    {
        using var host = new HeadlessHost();
        var panel = Panel(host, 300, 400);
        var grid = panel.AddComponent<GridLayout>();
        grid.Padding = TablePadding;
        grid.CellSize = new Vector2(80, 50);
        grid.Spacing = new Vector2(10, 5);
        grid.FixedColumns = fixedColumns;
        grid.ChildAlignment = alignment;
        for (int i = 0; i < 5; i++) Child(panel, 33, 44);

        host.Step();

        Assert.Equal(columns, grid.ColumnCount);
        var expected = Enumerable.Range(0, 5).SelectMany(i => new[] { corners[2 * i], corners[2 * i + 1], 80, 50 }).ToArray();
        AssertBoxes(expected, Boxes(panel));
    }

    [Theory]
    [InlineData(269, 2)] // one pixel short of three cells and two gaps
    [InlineData(270, 3)] // three cells and two gaps exactly
    [InlineData(50, 1)] // narrower than a cell still gives one column
    public void Fitting_columns_counts_whole_cells_in_the_padded_width(float innerWidth, int columns)
    {
        using var host = new HeadlessHost();
        var panel = Panel(host, innerWidth + 30, 400);
        var grid = panel.AddComponent<GridLayout>();
        grid.Padding = TablePadding;
        grid.CellSize = new Vector2(80, 50);
        grid.Spacing = new Vector2(15, 5);
        for (int i = 0; i < 7; i++) Child(panel, 10, 10);
        host.Step();
        Assert.Equal(columns, grid.ColumnCount);
    }
}
