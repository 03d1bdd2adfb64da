namespace Pomelune.Engine;

/// <summary>
/// Fades and gates a whole subtree: its alpha multiplies into every graphic below, and it can make
/// the subtree non-interactable or transparent to pointer events. Nested groups combine unless
/// <see cref="IgnoreParentGroups"/> is set.
/// </summary>
public sealed class CanvasGroup : Component
{
    float alpha = 1f;

    /// <summary>From 0 (invisible) to 1.</summary>
    public float Alpha
    {
        get => alpha;
        set => alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>When false, buttons and other controls below ignore input.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, pointer events pass through the subtree to what lies behind.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>When set, groups above this one do not combine into it: its alpha and gates start afresh here.</summary>
    public bool IgnoreParentGroups { get; set; }

    /// <summary>The product of the alpha of the enabled groups on the node and its ancestors.</summary>
    public static float EffectiveAlpha(Node node)
    {
        float a = 1f;
        for (var n = node; n != null; n = n.Parent)
        {
            var g = n.GetComponent<CanvasGroup>();
            if (g is not { Enabled: true }) continue;
            a *= g.alpha;
            if (g.IgnoreParentGroups) break;
        }
        return a;
    }

    /// <summary>False when an enabled group on the node or its ancestors is not interactable.</summary>
    public static bool IsInteractable(Node node) => AllGroups(node, g => g.Interactable);

    /// <summary>False when an enabled group on the node or its ancestors lets pointer events through.</summary>
    public static bool BlocksRaycastsAt(Node node) => AllGroups(node, g => g.BlocksRaycasts);

    static bool AllGroups(Node node, Func<CanvasGroup, bool> test)
    {
        for (var n = node; n != null; n = n.Parent)
        {
            var g = n.GetComponent<CanvasGroup>();
            if (g is not { Enabled: true }) continue;
            if (!test(g)) return false;
            if (g.IgnoreParentGroups) break;
        }
        return true;
    }
}
