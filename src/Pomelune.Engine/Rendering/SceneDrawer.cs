namespace Pomelune.Engine;

/// <summary>
/// Walks the scenes in drawing order — the active scene, then the persistent one; parents before
/// children; siblings in order — and asks every active, enabled graphic to draw itself. Canvas
/// groups multiply their alpha into everything below them; a rect mask clips its node's
/// descendants, and skips the items of its <see cref="RectMask.ItemParent"/> that lie wholly
/// outside it. It only reads the tree. A graphic that throws is logged once and skipped. A node
/// with a <see cref="LayerCache"/> is recorded rather than drawn when the context keeps layers.
/// </summary>
public sealed class SceneDrawer
{
    readonly HashSet<Graphic> reported = new(ReferenceEqualityComparer.Instance);
    readonly Action<Graphic>? onDrawn;
    readonly DrawRecorder recorder = new();
    // The list whose items are being culled, and the mask's rectangle they are culled against.
    Node? itemParent;
    Rect itemClip;

    /// <summary>A drawer; <paramref name="onDrawn"/>, when given, hears of every graphic as it is asked to draw.</summary>
    public SceneDrawer(Action<Graphic>? onDrawn = null) => this.onDrawn = onDrawn;

    /// <summary>Draws both scenes of <paramref name="host"/> into <paramref name="context"/>.</summary>
    public void Draw(GameHost host, IDrawContext context)
    {
        // The two roots by name: walking Roots would allocate an iterator every frame.
        DrawNode(host, host.Scenes.Active.Root, context, 1f);
        DrawNode(host, host.Scenes.Persistent.Root, context, 1f);
    }

    /// <summary>
    /// Draws only <paramref name="root"/> and its descendants, as they stand in the canvas, faded by
    /// the canvas groups above the root. Nothing is drawn when the root is inactive in the hierarchy.
    /// </summary>
    public void DrawSubtree(GameHost host, Node root, IDrawContext context)
    {
        if (!root.ActiveInHierarchy) return;
        float alpha = 1f;
        var chain = new List<Node>();
        for (var n = root.Parent; n != null; n = n.Parent) chain.Add(n);
        for (int i = chain.Count - 1; i >= 0; i--)
        {
            foreach (var component in chain[i].Components)
            {
                if (component is CanvasGroup { Enabled: true } group) alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
            }
        }
        DrawNode(host, root, context, alpha);
    }

    void DrawNode(GameHost host, Node node, IDrawContext context, float alpha)
    {
        if (!node.ActiveInHierarchy) return;
        RectMask? mask = null;
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case CanvasGroup { Enabled: true } group:
                    alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
                    break;
                case RectMask { Enabled: true } m:
                    mask = m;
                    break;
            }
        }
        if (alpha <= 0f) return;
        if (context is ILayerCachingContext caching && HasLayerCache(components))
        {
            recorder.Clear();
            DrawContents(host, node, recorder, alpha, mask);
            caching.DrawLayer(node, recorder.Commands);
            return;
        }
        DrawContents(host, node, context, alpha, mask);
    }

    static bool HasLayerCache(IReadOnlyList<Component> components)
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is LayerCache { Enabled: true }) return true;
        }
        return false;
    }

    void DrawContents(GameHost host, Node node, IDrawContext context, float alpha, RectMask? mask)
    {
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsActiveAndEnabled: true } graphic) DrawGraphic(host, graphic, context, alpha);
        }
        var children = node.Children;
        if (children.Count == 0) return;
        var (outerParent, outerClip) = (itemParent, itemClip);
        if (mask != null)
        {
            var clip = mask.CanvasClipRect;
            context.PushClip(clip);
            if (mask.ItemParent != null) (itemParent, itemClip) = (mask.ItemParent, clip);
        }
        bool culling = node == itemParent;
        for (int i = 0; i < children.Count; i++)
        {
            if (culling && !Meets(children[i], itemClip)) continue;
            DrawNode(host, children[i], context, alpha);
        }
        if (mask != null) context.PopClip();
        (itemParent, itemClip) = (outerParent, outerClip);
    }

    // True when the node's rectangle, as it stands on the canvas, meets the clip.
    static bool Meets(Node node, Rect clip)
    {
        var b = node.CanvasBounds;
        return b.XMax >= clip.XMin && b.XMin <= clip.XMax && b.YMax >= clip.YMin && b.YMin <= clip.YMax;
    }

    void DrawGraphic(GameHost host, Graphic graphic, IDrawContext context, float alpha)
    {
        onDrawn?.Invoke(graphic);
        try
        {
            graphic.Draw(context, alpha);
        }
        catch (Exception e)
        {
            if (reported.Add(graphic)) host.Log.Error($"{graphic.GetType().Name}.Draw on {graphic.Node.Path}: {e}");
        }
    }
}
