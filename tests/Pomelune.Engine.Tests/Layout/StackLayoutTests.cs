/*
 * Checks where vertical and horizontal stacks put their children, which children they leave out,
 * and how far an explicit rebuild reaches. Each test builds a panel with the shared fixture and
 * compares boxes measured from the parent's upper-left corner. Layout runs either through a host
 * step or through a direct call to Rebuild, which needs no frame.
 */
using System.Numerics;
using static Pomelune.Engine.Tests.Layout.LayoutFixture;

namespace Pomelune.Engine.Tests.Layout;

public class StackLayoutTests
{
    // A 300 x 400 panel with padding left 10, right 20, top 30, bottom 40 (inside: 270 x 330), spacing 5,
    // and children of 100 x 50, 80 x 60 and 120 x 40. Expected boxes: x, y down from the top, width, height.
    [Theory]
    [InlineData(true, LayoutAlignment.UpperLeft, false, false, new float[] { 10, 30, 100, 50, 10, 85, 80, 60, 10, 150, 120, 40 })]
    [InlineData(true, LayoutAlignment.MiddleCenter, false, false, new float[] { 95, 115, 100, 50, 105, 170, 80, 60, 85, 235, 120, 40 })]
    [InlineData(true, LayoutAlignment.LowerRight, true, false, new float[] { 10, 200, 270, 50, 10, 255, 270, 60, 10, 320, 270, 40 })]
    [InlineData(true, LayoutAlignment.UpperRight, false, true, new float[] { 180, 30, 100, 106.6667f, 200, 141.6667f, 80, 106.6667f, 160, 253.3333f, 120, 106.6667f })]
    [InlineData(false, LayoutAlignment.UpperLeft, false, false, new float[] { 10, 30, 100, 50, 115, 30, 80, 60, 200, 30, 120, 40 })]
    [InlineData(false, LayoutAlignment.MiddleRight, false, false, new float[] { -30, 170, 100, 50, 75, 165, 80, 60, 160, 175, 120, 40 })]
    [InlineData(false, LayoutAlignment.LowerCenter, true, true, new float[] { 10, 30, 86.6667f, 330, 101.6667f, 30, 86.6667f, 330, 193.3333f, 30, 86.6667f, 330 })]
    public void Stacks_place_children_by_alignment_and_control(bool vertical, LayoutAlignment alignment, bool controlWidth, bool controlHeight, float[] expected)
    {
        using var host = new HeadlessHost();
        var panel = Panel(host, 300, 400);
        StackLayout stack = vertical ? panel.AddComponent<VerticalStack>() : panel.AddComponent<HorizontalStack>();
        stack.Padding = TablePadding;
        stack.Spacing = 5;
        stack.ChildAlignment = alignment;
        stack.ControlChildWidth = controlWidth;
        stack.ControlChildHeight = controlHeight;
        Child(panel, 100, 50);
        Child(panel, 80, 60);
        Child(panel, 120, 40);

        host.Step();

        // Vertical and centred, the children need 50 + 60 + 40 + 10 = 160 of 330, so half the
        // spare 170 puts the first at 30 + 85 = 115. A controlled height is an equal share, (330 -
        // 10) / 3 = 106.667. The horizontal row needs 310 of 270, and aligned right it overflows
        // on the left, starting at 10 - 40 = -30.
        AssertBoxes(expected, Boxes(panel));
    }

    [Fact]
    public void Inactive_children_and_children_being_destroyed_are_skipped()
    {
        using var host = new HeadlessHost();
        var panel = Panel(host, 300, 400);
        var stack = panel.AddComponent<VerticalStack>();
        stack.Spacing = 10;
        var first = Child(panel, 100, 50);
        var hidden = Child(panel, 100, 70);
        var doomed = Child(panel, 100, 90);
        var last = Child(panel, 100, 30);
        hidden.SetActive(false);
        host.Step();
        // The hidden child takes neither height nor a gap: the third starts at 50 + 10 = 60 and
        // the last at 60 + 90 + 10 = 160.
        Assert.Equal([0, 60, 100, 90], Box(doomed));
        Assert.Equal([0, 160, 100, 30], Box(last));
        Assert.Equal(new Vector2(100, 50 + 90 + 30 + 20), stack.PreferredSize);

        doomed.Destroy();
        // No frame runs between Destroy and this call, so the stack has to skip a child whose
        // destruction is only pending.
        stack.Rebuild();
        Assert.Equal([0, 60, 100, 30], Box(last));

        hidden.SetActive(true);
        host.Step();
        Assert.Equal([0, 0, 100, 50], Box(first));
        // The child comes back in its old place among its siblings, not at the end.
        Assert.Equal([0, 60, 100, 70], Box(hidden));
        Assert.Equal([0, 140, 100, 30], Box(last));
    }

    [Fact]
    public void Rebuild_lays_out_the_whole_tree_at_once_from_any_of_its_layouts()
    {
        using var host = new HeadlessHost();
        var panel = Panel(host, 300, 400);
        panel.AddComponent<VerticalStack>().Spacing = 10;
        var header = Child(panel, 300, 40);
        var row = Child(panel, 200, 60);
        var rowStack = row.AddComponent<HorizontalStack>();
        rowStack.Spacing = 4;
        Child(row, 50, 60);
        var icon = Child(row, 50, 60);
        host.Step();
        Assert.Equal([54, 0, 50, 60], Box(icon));

        header.SizeDelta = new Vector2(300, 100);
        Child(row, 50, 60);
        rowStack.Rebuild(); // from the inner layout, without a frame

        // The row's y depends on the header, which only the outer stack handles: 100 + 10 = 110
        // shows that a rebuild started in the inner stack reached the outer one.
        Assert.Equal([0, 110, 200, 60], Box(row));
        // The child added since the last frame is placed too, after two widths of 50 and two gaps
        // of 4.
        Assert.Equal([108, 0, 50, 60], Box(row.GetChild(2)));
    }
}
