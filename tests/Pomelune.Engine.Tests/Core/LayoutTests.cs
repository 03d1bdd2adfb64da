/*
 * Checks how a node's anchors, pivot, offsets, rotation and scale turn into rectangles and canvas
 * or world positions, and how the node tree is ordered, searched and reparented. Tests build a
 * small tree under the active scene's root, set layout values, and read the derived ones back
 * without stepping a frame, so these must be current on read. AssertNear serves the tests where
 * rotation or scale may leave rounding errors.
 */
using System.Numerics;

namespace Pomelune.Engine.Tests.Core;

public class LayoutTests
{
    static Node Panel(HeadlessHost host, Vector2 size)
    {
        var panel = host.Scenes.Active.Root.AddChild("panel");
        panel.SizeDelta = size;
        return panel;
    }

    /// <summary>
    /// Size is the anchor span times the parent's size, plus sizeDelta: in row four 1 * 400 - 40 =
    /// 360 wide and 0 * 200 + 60 = 60 high. The pivot's position is the anchor point, measured from
    /// the parent's centre, plus the anchored position: in row three (-200, 100) + (10, -20) =
    /// (-190, 80).
    /// </summary>
    [Theory]
    // anchorMin, anchorMax, pivot, anchored, sizeDelta -> expected size and pivot position in the parent (400 x 200, pivot centre)
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0, 0, 100, 50, 100, 50, 0, 0)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0, 0, 0, 0, 400, 200, 0, 0)]
    [InlineData(0f, 1f, 0f, 1f, 0f, 1f, 10, -20, 50, 30, 50, 30, -190, 80)]
    [InlineData(0f, 0f, 1f, 0f, 0.5f, 0f, 0, 5, -40, 60, 360, 60, 0, -95)]
    [InlineData(1f, 0.5f, 1f, 0.5f, 1f, 0.5f, -8, 0, 20, 20, 20, 20, 192, 0)]
    public void Anchors_pivot_and_size_place_the_rectangle(
        float aMinX, float aMinY, float aMaxX, float aMaxY, float pivotX, float pivotY,
        float posX, float posY, float sdX, float sdY, float sizeX, float sizeY, float localX, float localY)
    {
        using var host = new HeadlessHost();
        var child = Panel(host, new(400, 200)).AddChild("child");
        child.SetAnchors(new(aMinX, aMinY), new(aMaxX, aMaxY));
        child.Pivot = new(pivotX, pivotY);
        child.AnchoredPosition = new(posX, posY);
        child.SizeDelta = new(sdX, sdY);
        Assert.Equal(new Vector2(sizeX, sizeY), child.RectSize);
        Assert.Equal(new Vector2(localX, localY), new Vector2(child.LocalPosition.X, child.LocalPosition.Y));
    }

    [Fact]
    public void Offsets_and_stretch_agree_with_anchored_position_and_size()
    {
        using var host = new HeadlessHost();
        var child = Panel(host, new(400, 200)).AddChild("child");
        child.Stretch(left: 10, bottom: 20, right: 30, top: 40);
        Assert.Equal(new Vector2(360, 140), child.RectSize);
        Assert.Equal(new Vector2(10, 20), child.OffsetMin);
        Assert.Equal(new Vector2(-30, -40), child.OffsetMax);
        // Moving the lower left corner must leave the upper right one alone, so the size grows by
        // the removed margins: 360 + 10 = 370 and 140 + 20 = 160.
        child.OffsetMin = new(0, 0);
        Assert.Equal(new Vector2(370, 160), child.RectSize);
        Assert.Equal(new Vector2(-30, -40), child.OffsetMax);
    }

    [Fact]
    public void World_position_is_canvas_pixels_over_100_through_rotation_and_mirrored_scale()
    {
        using var host = new HeadlessHost();
        var panel = Panel(host, new(400, 200));
        panel.AnchoredPosition = new(100, 0);
        panel.LocalRotation = 90;
        panel.LocalScale = new(-2, 1, 1);
        var child = panel.AddChild("child");
        child.AnchoredPosition = new(50, 0);
        // (50, 0) scaled by -2 -> (-100, 0), rotated 90° -> (0, -100), moved by (100, 0)
        AssertNear(new Vector2(100, -100), child.CanvasPosition);
        AssertNear(new Vector2(1, -1), new Vector2(child.WorldPosition.X, child.WorldPosition.Y));

        // The setter has to undo the parent's move, rotation and mirrored scale to find the
        // matching local position.
        child.WorldPosition = new Vector3(0, 0, 0);
        AssertNear(Vector2.Zero, child.CanvasPosition);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_or_the_local_values()
    {
        using var host = new HeadlessHost();
        var a = Panel(host, new(100, 100));
        a.AnchoredPosition = new(200, 300);
        var b = host.Scenes.Active.Root.AddChild("b");
        b.AnchoredPosition = new(-100, 0);
        b.LocalScale = new(2, 2, 1);
        var item = a.AddChild("item");
        item.AnchoredPosition = new(10, 10);

        // Staying at (210, 310) under b, which sits at (-100, 0) with scale 2, gives the local
        // position (310 / 2, 310 / 2) = (155, 155) and scale 0.5. The second move keeps that local
        // position, so the item shifts on the canvas.
        item.SetParent(b, worldPositionStays: true);
        AssertNear(new Vector2(210, 310), item.CanvasPosition);
        AssertNear(new Vector2(0.5f, 0.5f), new Vector2(item.LocalScale.X, item.LocalScale.Y));

        item.SetParent(a, worldPositionStays: false);
        AssertNear(new Vector2(155, 155), new Vector2(item.LocalPosition.X, item.LocalPosition.Y));
    }

    [Fact]
    public void Sibling_order_find_and_component_lookup()
    {
        using var host = new HeadlessHost();
        var root = host.Scenes.Active.Root;
        var list = root.AddChild("list");
        var a = list.AddChild("a");
        var b = list.AddChild("b");
        var c = list.AddChild("c");
        c.SetAsFirstSibling();
        // The index applies after removal: c, a, b without a is c, b, and inserting at 2 gives c,
        // b, a.
        a.SiblingIndex = 2;
        Assert.Equal(new[] { c, b, a }, list.Children);
        Assert.Same(a, host.Find("Empty/list/a"));
        Assert.Same(b, root.FindDeep("b"));
        Assert.Null(list.Find("missing/a"));

        var group = list.AddComponent<CanvasGroup>();
        b.SetActive(false);
        var mask = b.AddComponent<RectMask>();
        Assert.Same(group, a.GetComponentInParent<CanvasGroup>());
        Assert.Null(list.GetComponentInChildren<RectMask>());
        Assert.Same(mask, list.GetComponentInChildren<RectMask>(includeInactive: true));
        // Since a is a child of list, this parent would close a loop in the tree.
        Assert.Throws<InvalidOperationException>(() => list.SetParent(a));
    }

    static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
    }
}
