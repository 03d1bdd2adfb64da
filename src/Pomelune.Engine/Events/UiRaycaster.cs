using System.Numerics;

namespace Pomelune.Engine;

/// <summary>
/// Lists the raycast targets under a canvas point. It walks the scenes in drawing order (active
/// scene, then the persistent scene; a node's own graphics before its children, children in
/// sibling order) and reverses the hits, so the graphic drawn last comes first. Nothing is cached
/// between calls: the tree may change at any time between frames.
/// </summary>
internal static class UiRaycaster
{
    /// <summary>Appends the hits at <paramref name="canvasPoint"/> (reference pixels) to <paramref name="results"/>, front-most first.</summary>
    public static void RaycastAll(SceneManager scenes, Vector2 canvasPoint, List<RaycastResult> results)
    {
        int start = results.Count;
        Collect(scenes.Active.Root, canvasPoint, true, results);
        Collect(scenes.Persistent.Root, canvasPoint, true, results);
        results.Reverse(start, results.Count - start);
    }

    // parentBlocks: whether the canvas groups above let this subtree take pointer events.
    static void Collect(Node node, Vector2 point, bool parentBlocks, List<RaycastResult> results)
    {
        if (!node.ActiveInHierarchy) return;
        var components = node.Components;
        int firstHit = results.Count;
        bool blocks = parentBlocks;
        bool clipsChildren = false;
        bool seenGroup = false;
        // One pass: graphics are tested as they come, and dropped again if the node's group
        // (which may come after them) does not block.
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Graphic { RaycastTarget: true, Enabled: true, IsDestroyed: false } graphic:
                    if (Hits(graphic, point)) results.Add(new RaycastResult(node, graphic));
                    break;
                // Like CanvasGroup.BlocksRaycastsAt, only the node's first live group counts.
                case CanvasGroup { IsDestroyed: false } g when !seenGroup:
                    seenGroup = true;
                    if (!g.Enabled) break;
                    blocks = g.BlocksRaycasts && (g.IgnoreParentGroups || parentBlocks);
                    break;
                case RectMask { Enabled: true } mask when !clipsChildren:
                    clipsChildren = !mask.CanvasClipRect.Contains(point);
                    break;
            }
        }
        if (!blocks) results.RemoveRange(firstHit, results.Count - firstHit);
        if (clipsChildren) return;
        for (int i = 0; i < node.ChildCount; i++)
        {
            Collect(node.GetChild(i), point, blocks, results);
        }
    }

    /// <summary>A graphic whose hit test fails is logged and treated as a miss.</summary>
    static bool Hits(Graphic graphic, Vector2 point)
    {
        try
        {
            return graphic.IsRaycastHit(point);
        }
        catch (Exception e)
        {
            graphic.ReportException(e, nameof(Graphic.IsRaycastHit));
            return false;
        }
    }
}
