/*
 * Checks how SceneDrawer turns a node tree into draw calls: their order, group alpha, clips, quad
 * corners, culling, and what happens when a graphic throws. Most tests build nodes with Box, draw
 * into a RecordingDrawContext and compare its log, quads or texts with values worked out by hand.
 * Sprites carry distinct names because the recorder logs a quad by its sprite's name; it never
 * asks for their pixels. Canvas coordinates start at the centre with y up.
 */
using System.Numerics;

namespace Pomelune.Engine.Tests.Rendering;

public sealed class SceneDrawerTests
{
    /// <summary>
    /// The position is an offset from the parent's centre, so offsets add up down the tree. A 200 ×
    /// 100 box at (50, 0) under the root spans x −50 to 150 and y −50 to 50.
    /// </summary>
    static Node Box(Node parent, string name, Vector2 size, Vector2 at)
    {
        var n = parent.AddChild(name);
        n.SetSize(size);
        n.AnchoredPosition = at;
        return n;
    }

    /// <summary>
    /// Uses a new drawer and recorder for each call, so nothing recorded in an earlier draw shows
    /// up in the next.
    /// </summary>
    static RecordingDrawContext Draw(HeadlessHost host)
    {
        var ctx = new RecordingDrawContext();
        new SceneDrawer().Draw(host, ctx);
        return ctx;
    }

    [Fact]
    public void Draws_parents_before_children_in_sibling_order_and_skips_inactive_and_disabled()
    {
        using var host = new HeadlessHost();
        var root = host.Scenes.Active.Root;
        var a = Box(root, "A", new(10, 10), default);
        a.AddComponent<Image>().Sprite = Pictures.Flat("a", Color.Red);
        var a1 = Box(a, "A1", new(10, 10), default);
        a1.AddComponent<Image>().Sprite = Pictures.Flat("a1", Color.Red);
        var hidden = Box(a, "Hidden", new(10, 10), default);
        hidden.AddComponent<Image>().Sprite = Pictures.Flat("hidden", Color.Red);
        Box(hidden, "UnderHidden", new(10, 10), default).AddComponent<Image>().Sprite = Pictures.Flat("under", Color.Red);
        // UnderHidden stays active itself, so its absence from the log shows that an inactive node
        // takes its whole subtree with it.
        hidden.SetActive(false);
        var off = Box(root, "Off", new(10, 10), default).AddComponent<Image>();
        off.Sprite = Pictures.Flat("off", Color.Red);
        off.Enabled = false;
        var b = Box(root, "B", new(10, 10), default);
        b.AddComponent<Image>().Sprite = Pictures.Flat("b", Color.Red);
        // The persistent scene is drawn after the active one, so P stays last even when the order
        // inside the active scene changes.
        var persistent = Box(host.Scenes.Persistent.Root, "P", new(10, 10), default);
        persistent.AddComponent<Image>().Sprite = Pictures.Flat("p", Color.Red);

        Assert.Equal(new[] { "quad a", "quad a1", "quad b", "quad p" }, Draw(host).Log);

        b.SetAsFirstSibling();
        Assert.Equal(new[] { "quad b", "quad a", "quad a1", "quad p" }, Draw(host).Log);
    }

    [Fact]
    public void Canvas_group_alpha_multiplies_into_every_graphic_below_unless_a_group_ignores_its_parents()
    {
        using var host = new HeadlessHost();
        var root = host.Scenes.Active.Root;
        var outer = Box(root, "Outer", new(100, 100), default);
        outer.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var img = Box(outer, "Img", new(10, 10), default).AddComponent<Image>();
        img.Color = new Color(1, 1, 1, 0.8f);
        var inner = Box(outer, "Inner", new(10, 10), default);
        inner.AddComponent<CanvasGroup>().Alpha = 0.5f;
        Box(inner, "Deep", new(10, 10), default).AddComponent<Label>().Text = "hi";
        var reset = Box(outer, "Reset", new(10, 10), default);
        var g = reset.AddComponent<CanvasGroup>();
        g.Alpha = 0.9f;
        g.IgnoreParentGroups = true;
        Box(reset, "Solo", new(10, 10), default).AddComponent<Image>();

        var ctx = Draw(host);

        // Img gets 0.5 × 0.8 = 0.4 and Deep gets 0.5 × 0.5 = 0.25. Solo gets 0.9 alone, as its
        // group drops the outer 0.5. Deep is a text and lands in Texts, which makes Solo the
        // second quad.
        Assert.Equal(0.4f, ctx.Quads[0].Color.A, 4);
        Assert.Equal(0.25f, ctx.Texts[0].Request.Color.A, 4);
        Assert.Equal(0.9f, ctx.Quads[1].Color.A, 4);
    }

    [Fact]
    public void A_rect_mask_clips_its_descendants_but_not_its_own_graphic()
    {
        using var host = new HeadlessHost();
        var root = host.Scenes.Active.Root;
        var view = Box(root, "View", new(200, 100), new(50, 0));
        view.AddComponent<Image>().Sprite = Pictures.Flat("view", Color.Blue);
        view.AddComponent<RectMask>();
        var content = Box(view, "Content", new(200, 400), default);
        var nested = content.AddComponent<RectMask>();
        Box(content, "Row", new(10, 10), default).AddComponent<Image>().Sprite = Pictures.Flat("row", Color.Red);
        Box(root, "After", new(10, 10), default).AddComponent<Image>().Sprite = Pictures.Flat("after", Color.Red);

        var ctx = Draw(host);

        Assert.Equal(new[] { "quad view", "push", "push", "quad row", "pop", "pop", "quad after" }, ctx.Log);
        Assert.Null(ctx.Quads[0].Clip);
        // Content's mask spans y −200 to 200, but clips intersect, so the row is still held to the
        // view's rectangle.
        Assert.Equal(new Rect(-50, -50, 200, 100), ctx.Quads[1].Clip);
        Assert.Null(ctx.Quads[2].Clip);
        // The mask reports its own rectangle here, without the intersection with the outer mask.
        Assert.Equal(new Rect(-50, -200, 200, 400), nested.CanvasClipRect);
    }

    [Fact]
    public void Negative_x_scale_mirrors_the_quad_and_keeps_its_texture_corners()
    {
        using var host = new HeadlessHost();
        var node = Box(host.Scenes.Active.Root, "M", new(100, 50), new(200, 0));
        node.LocalScale = new Vector3(-1, 1, 1);
        node.AddComponent<Image>().Sprite = Pictures.Flat("m", Color.Red);

        var q = Draw(host).Quads.Single().Quad;

        // The sprite's left edge (u = 0) now lies on the right.
        Assert.Equal(new Vector2(250, -25), q.P0);
        Assert.Equal(new Vector2(150, 25), q.P2);
        Assert.Equal(new Vector2(0, 1), q.Uv0);
        Assert.Equal(new Vector2(1, 0), q.Uv2);
    }

    [Fact]
    public void Pivot_rotation_and_scale_place_the_quad_about_the_pivot()
    {
        using var host = new HeadlessHost();
        var node = Box(host.Scenes.Active.Root, "R", new(100, 40), new(0, 0));
        // With the pivot in the lower left corner, P0 is the pivot itself and must not move. The
        // opposite corner (100, 40) is scaled to (200, 40), then turned 90° counter-clockwise to
        // (−40, 200).
        node.Pivot = new Vector2(0, 0);
        node.LocalRotation = 90;
        node.LocalScale = new Vector3(2, 1, 1);
        node.AddComponent<Image>();

        var q = Draw(host).Quads.Single().Quad;

        Assert.Equal(Vector2.Zero, q.P0);
        AssertNear(new Vector2(-40, 200), q.P2);
    }

    [Fact]
    public void A_graphic_that_throws_is_logged_once_and_the_others_still_draw()
    {
        using var host = new HeadlessHost();
        var root = host.Scenes.Active.Root;
        // Bad comes before Good among the siblings, so Good is drawn only if the walk goes on
        // after the exception.
        Box(root, "Bad", new(10, 10), default).AddComponent<ThrowingGraphic>();
        Box(root, "Good", new(10, 10), default).AddComponent<Image>().Sprite = Pictures.Flat("good", Color.Red);
        var drawer = new SceneDrawer();

        var first = new RecordingDrawContext();
        drawer.Draw(host, first);
        // The same drawer draws a second time, so a single log entry shows that the repeated
        // failure is not reported again.
        drawer.Draw(host, new RecordingDrawContext());

        Assert.Equal(new[] { "quad good" }, first.Log);
        Assert.Single(host.Log.Recent, e => e.Message.Contains("ThrowingGraphic.Draw on"));
    }

    /// <summary>
    /// Rotation goes through sines and cosines that are not exact in floats, so corners are
    /// compared by distance.
    /// </summary>
    static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    sealed class ThrowingGraphic : Graphic
    {
        protected internal override void Draw(IDrawContext context, float groupAlpha) => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void Items_of_a_masked_list_wholly_outside_the_mask_are_skipped_with_their_subtrees_and_the_rest_draw()
    {
        using var host = new HeadlessHost();
        var view = Box(host.Scenes.Active.Root, "View", new(200, 100), default);
        var mask = view.AddComponent<RectMask>();
        // Content is 1000 high and centred 450 below the view's centre, which puts its top edge at
        // 50, level with the view's.
        var content = Box(view, "Content", new(200, 1000), new(0, -450));
        // Items 30 high, one every 40, the first centred at canvas y 30: 0 and 1 inside the view (y −50 to 50), 2 across its lower edge.
        for (int i = 0; i < 10; i++)
        {
            var item = Box(content, "Item" + i, new(180, 30), new(0, 480 - 40 * i));
            item.AddComponent<Image>().Sprite = Pictures.Flat("item" + i, Color.Red);
            Box(item, "Mark", new(10, 10), default).AddComponent<Image>().Sprite = Pictures.Flat("mark" + i, Color.Red);
        }
        host.Step();

        string[] Quads() => Draw(host).Log.Where(l => l.StartsWith("quad", StringComparison.Ordinal)).ToArray();
        // Without an ItemParent the mask only clips, so all ten items and their marks are still
        // sent.
        Assert.Equal(10 * 2, Quads().Length);
        // Naming the parent makes its direct children the unit of culling. Item 3 spans y −105 to
        // −75, below the view, and is dropped together with its mark.
        mask.ItemParent = content;
        Assert.Equal(new[] { "quad item0", "quad mark0", "quad item1", "quad mark1", "quad item2", "quad mark2" }, Quads());

        // Item i is now centred at 280 − 40i. Items 6 (25 to 55) and 8 (−55 to −25) cross the
        // edges and stay, while 5 and 9 lie wholly outside.
        content.AnchoredPosition += new Vector2(0, 250);
        host.Step();
        Assert.Equal(new[] { "quad item6", "quad mark6", "quad item7", "quad mark7", "quad item8", "quad mark8" }, Quads());
    }

    [Fact]
    public void A_scroll_view_culls_the_items_of_its_content()
    {
        using var host = new HeadlessHost();
        var view = Box(host.Scenes.Active.Root, "View", new(200, 100), default);
        var content = Box(view, "Content", new(200, 1000), default);
        var scroll = view.AddComponent<ScrollView>();
        scroll.Content = content;
        host.Step();
        // No RectMask is added by hand: the scroll view has to provide one on its own node and
        // point it at the content.
        Assert.Same(content, view.GetComponent<RectMask>()!.ItemParent);
    }
}
