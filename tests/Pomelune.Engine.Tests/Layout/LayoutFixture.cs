using System.Numerics;

namespace Pomelune.Engine.Tests.Layout;

/// <summary>Builds small layout trees in a headless host and reads children back as boxes measured from the parent's upper-left corner.</summary>
static class LayoutFixture
{
    /// <summary>Left, right, top, bottom padding used by the tables.</summary>
    public static readonly Padding TablePadding = new(10, 20, 30, 40);

    public static Node Panel(HeadlessHost host, float width, float height)
    {
        var panel = host.Scenes.Active.Root.AddChild("panel");
        panel.SizeDelta = new Vector2(width, height);
        return panel;
    }

    /// <summary>
    /// Adds a child of the given size. Pivots and anchors vary from child to child on purpose: the
    /// layout must place the rectangle, whatever the child's pivot, and keep the size of a stretched child.
    /// </summary>
    public static Node Child(Node parent, float width, float height)
    {
        var child = parent.AddChild("item" + parent.ChildCount);
        switch (parent.ChildCount % 3)
        {
            case 1:
                child.Pivot = new Vector2(0, 0);
                break;
            case 2:
                child.Pivot = new Vector2(1, 0.25f);
                child.SetAnchors(new Vector2(0, 0), new Vector2(1, 0));
                child.SizeDelta = new Vector2(width - parent.RectSize.X, height);
                Assert.Equal(new Vector2(width, height), child.RectSize);
                return child;
        }
        child.SizeDelta = new Vector2(width, height);
        return child;
    }

    /// <summary>The child's box as x from the parent's left edge, y down from its top edge, width and height.</summary>
    public static float[] Box(Node child)
    {
        var parentRect = child.Parent!.LocalRect;
        var rect = child.LocalRect;
        var pivotAt = child.LocalPosition;
        return [rect.XMin + pivotAt.X - parentRect.XMin, parentRect.YMax - (rect.YMax + pivotAt.Y), rect.Width, rect.Height];
    }

    /// <summary>Every child's box in order, flattened: x, y, width, height, x, y, ...</summary>
    public static float[] Boxes(Node parent) => parent.Children.SelectMany(Box).ToArray();

    public static void AssertBoxes(float[] expected, float[] actual)
    {
        Assert.Equal(expected.Length, actual.Length);
        for (int i = 0; i < expected.Length; i++)
        {
            Assert.True(MathF.Abs(expected[i] - actual[i]) < 1e-3f, $"value {i} (box {i / 4}): expected {expected[i]}, got {actual[i]}; all: [{string.Join(", ", actual)}]");
        }
    }
}
