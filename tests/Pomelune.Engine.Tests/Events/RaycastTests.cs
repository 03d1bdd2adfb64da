/*
 * Checks which graphics a screen point hits and in what order, mostly by asking the event system
 * directly rather than by sending input. HitsAt turns a canvas point into a screen point, refills
 * one shared result list and returns the node names, front-most first. The cases cover drawing
 * order, switched-off nodes, transforms, canvas groups, rect masks and changes to the tree.
 */
using System.Numerics;

namespace Pomelune.Engine.Tests.Events;

public sealed class RaycastTests : IDisposable
{
    readonly EventFixture f = new();
    readonly List<RaycastResult> results = new();

    public void Dispose() => f.Dispose();

    string[] HitsAt(Vector2 canvas)
    {
        f.Host.Events.RaycastAll(f.Screen(canvas), results);
        return results.Select(r => r.Node.Name).ToArray();
    }

    [Fact]
    public void Hits_come_front_most_first_in_drawing_order()
    {
        var back = f.Box("Back", Vector2.Zero);
        var front = f.Box("Front", Vector2.Zero);
        f.Box(front, "FrontChild", Vector2.Zero, new Vector2(50));
        f.Box(back, "BackChild", Vector2.Zero, new Vector2(50));
        // The persistent scene lies above the active one, so Overlay comes first although it
        // belongs to another root.
        f.Box(f.Host.Scenes.Persistent.Root, "Overlay", Vector2.Zero, new Vector2(720, 1280));
        f.Box("Elsewhere", new Vector2(250, 0));

        // A child is in front of its parent, and a later sibling with its whole subtree is in
        // front of an earlier one.
        Assert.Equal(new[] { "Overlay", "FrontChild", "Front", "BackChild", "Back" }, HitsAt(Vector2.Zero));

        back.SetAsLastSibling();
        Assert.Equal(new[] { "Overlay", "BackChild", "Back", "FrontChild", "Front" }, HitsAt(Vector2.Zero));
    }

    [Fact]
    public void Inactive_nodes_disabled_graphics_and_non_targets_are_not_hit()
    {
        f.Box("Back", Vector2.Zero);
        f.Box("Hidden", Vector2.Zero).SetActive(false);
        f.Box("Disabled", Vector2.Zero).GetComponent<HitBox>()!.Enabled = false;
        f.Box("Decoration", Vector2.Zero).GetComponent<HitBox>()!.RaycastTarget = false;
        var parentOff = f.Box("ParentOff", Vector2.Zero);
        f.Box(parentOff, "ChildOfHidden", Vector2.Zero, new Vector2(50));
        // The child's own active flag is untouched; it is missed because its parent is inactive.
        parentOff.SetActive(false);

        Assert.Equal(new[] { "Back" }, HitsAt(Vector2.Zero));
    }

    [Fact]
    public void Hits_follow_rotation_and_scale()
    {
        var bar = f.Box(f.Canvas, "Bar", Vector2.Zero, new Vector2(400, 40));
        Assert.Equal(new[] { "Bar" }, HitsAt(new Vector2(150, 0)));

        bar.LocalRotation = 90f;
        // Bar reached 200 sideways and 20 up. Turned by 90 degrees it reaches 20 sideways and 200
        // up, so the two test points swap results.
        Assert.Empty(HitsAt(new Vector2(150, 0)));
        Assert.Equal(new[] { "Bar" }, HitsAt(new Vector2(0, 150)));

        // The scale applies along Bar's own long axis, which now points up: its reach drops from
        // 200 to 100, short of 150.
        bar.LocalScale = new Vector3(0.5f, 1f, 1f);
        Assert.Empty(HitsAt(new Vector2(0, 150)));
    }

    [Fact]
    public void A_canvas_group_that_does_not_block_lets_the_pointer_through_to_what_lies_behind()
    {
        var back = f.Box("Back", Vector2.Zero);
        var popup = f.Box("Popup", Vector2.Zero);
        var button = f.Box(popup, "Button", Vector2.Zero, new Vector2(50));
        f.Box(button, "Label", Vector2.Zero, new Vector2(20));
        f.Record<Clicks>(back);
        f.Record<Clicks>(popup);
        var group = popup.AddComponent<CanvasGroup>();
        // The setting covers Popup and everything below it, so Button and Label stop being hit as
        // well.
        group.BlocksRaycasts = false;

        Assert.Equal(new[] { "Back" }, HitsAt(Vector2.Zero));
        f.Host.Click(back);
        Assert.Equal(new[] { "Back:click" }, f.Take());

        // A nested group that ignores its parents blocks again for its own subtree.
        button.AddComponent<CanvasGroup>().IgnoreParentGroups = true;
        // Popup itself stays passable, because only Button's subtree has left the outer group.
        Assert.Equal(new[] { "Label", "Button", "Back" }, HitsAt(Vector2.Zero));

        // A disabled group has no effect, so Popup blocks again.
        group.Enabled = false;
        Assert.Equal(new[] { "Label", "Button", "Popup", "Back" }, HitsAt(Vector2.Zero));
    }

    [Theory]
    [InlineData(0f, 0f, new[] { "Item", "Viewport" })]
    [InlineData(0f, 150f, new string[0])]
    [InlineData(-150f, 0f, new string[0])]
    public void A_rect_mask_clips_hits_on_its_descendants(float x, float y, string[] expected)
    {
        // The mask reaches 100 from the centre and Item 250, so the points at 150 are inside Item
        // but clipped. Content, which is no target, sits between them to show that the mask
        // reaches deeper descendants.
        var viewport = f.Box("Viewport", Vector2.Zero, 200f);
        viewport.AddComponent<RectMask>();
        var content = f.Box(viewport, "Content", Vector2.Zero, new Vector2(600), target: false);
        f.Box(content, "Item", Vector2.Zero, new Vector2(500));

        Assert.Equal(expected, HitsAt(new Vector2(x, y)));
    }

    [Fact]
    public void A_disabled_mask_does_not_clip()
    {
        var viewport = f.Box("Viewport", Vector2.Zero, 200f);
        viewport.AddComponent<RectMask>().Enabled = false;
        f.Box(viewport, "Item", Vector2.Zero, new Vector2(500));

        // Viewport is missing because its own box ends at 100; Item is hit beyond it.
        Assert.Equal(new[] { "Item" }, HitsAt(new Vector2(0, 150)));
    }

    [Fact]
    public void Changes_to_the_tree_show_in_the_next_raycast()
    {
        var a = f.Box("A", Vector2.Zero);
        Assert.Equal(new[] { "A" }, HitsAt(Vector2.Zero));

        // No frame runs between the changes and the raycasts, so the new layout has to be seen at
        // once.
        a.AnchoredPosition = new Vector2(300, 0);
        var b = f.Box("B", Vector2.Zero);
        Assert.Equal(new[] { "B" }, HitsAt(Vector2.Zero));

        b.DestroyImmediate();
        Assert.Empty(HitsAt(Vector2.Zero));
    }

    [Fact]
    public void The_raycast_clears_the_callers_list_and_carries_the_tag()
    {
        f.Box("Star", Vector2.Zero).Tag = "star";
        // A leftover entry that would make Assert.Single fail if the list were only appended to.
        results.Add(default);

        f.Host.Events.RaycastAll(f.Screen(Vector2.Zero), results);

        Assert.Equal("star", Assert.Single(results).Tag);
    }
}
