/*
 * Checks that a fitter sizes a node to what its stack of children needs. The tests build a scroll
 * list with the shared fixture, step the headless host so that layout runs, then read sizes and
 * boxes back. The list's height is fitted while its width comes from its anchors.
 */
using System.Numerics;
using static Pomelune.Engine.Tests.Layout.LayoutFixture;

namespace Pomelune.Engine.Tests.Layout;

public class ContentSizeFitterTests
{
    /// <summary>A scroll list's content: stretched across the top of a 300 x 400 viewport, pivot at the top, rows filling its width.</summary>
    static (Node Viewport, Node Content) ScrollList(HeadlessHost host)
    {
        var viewport = Panel(host, 300, 400);
        var content = viewport.AddChild("content");
        content.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        // With the pivot on the top edge, a change of height moves only the bottom edge.
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = new Vector2(0, 10);
        var stack = content.AddComponent<VerticalStack>();
        stack.Padding = new Padding(0, 0, 10, 10);
        stack.Spacing = 4;
        stack.ControlChildWidth = true;
        content.AddComponent<ContentSizeFitter>().FitHeight = true;
        return (viewport, content);
    }

    [Theory]
    [InlineData(0, 20)]
    [InlineData(1, 70)]
    [InlineData(5, 286)]
    [InlineData(20, 1096)]
    public void A_list_content_grows_downwards_to_fit_its_rows(int rows, float height)
    {
        using var host = new HeadlessHost();
        var (_, content) = ScrollList(host);
        for (int i = 0; i < rows; i++) Child(content, 10, 50);

        host.Step();

        // The height is 20 of padding, 50 per row and 4 between rows: five rows give 20 + 250 + 16
        // = 286, and no rows leave the padding alone.
        Assert.Equal(new Vector2(300, height), content.RectSize);
        Assert.Equal([0, 0, 300, height], Box(content)); // its top edge stays at the viewport's top
        if (rows > 0) Assert.Equal([0, 10 + (rows - 1) * 54, 300, 50], Box(content.GetChild(rows - 1)));
    }

    [Fact]
    public void Nested_fitted_rows_are_measured_before_the_list_in_the_same_frame()
    {
        using var host = new HeadlessHost();
        var (_, content) = ScrollList(host);
        // Otherwise the list would stretch the rows to its own 300 and hide their fitted widths.
        content.GetComponent<VerticalStack>()!.ControlChildWidth = false;
        var rows = new List<Node>();
        for (int r = 0; r < 3; r++)
        {
            var row = Child(content, 1, 1);
            var rowStack = row.AddComponent<HorizontalStack>();
            rowStack.Spacing = 2;
            rowStack.Padding = Padding.All(5);
            var fitter = row.AddComponent<ContentSizeFitter>();
            fitter.FitWidth = true;
            fitter.FitHeight = true;
            for (int i = 0; i <= r; i++) Child(row, 40, 30 + 10 * r);
            rows.Add(row);
        }

        host.Step();

        // Row r holds r + 1 children 40 wide, so its width is 10 + 40(r + 1) + 2r: 50, 92, 134.
        // The offsets 54 and 108 come out only if the list reads the fitted heights, not the 1
        // pixel each row starts with.
        Assert.Equal([0, 10, 50, 40], Box(rows[0]));
        Assert.Equal([0, 54, 92, 50], Box(rows[1]));
        Assert.Equal([0, 108, 134, 60], Box(rows[2]));
        Assert.Equal(10 + 40 + 50 + 60 + 8 + 10, content.RectSize.Y);
    }
}
