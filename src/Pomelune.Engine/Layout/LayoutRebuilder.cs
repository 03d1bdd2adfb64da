namespace Pomelune.Engine;

/// <summary>
/// Runs layout over a node tree in two passes. First, bottom up, every <see cref="ContentSizeFitter"/>
/// sizes its node from the preferred size of the node's group, so a parent measures children whose
/// sizes are already fitted. Then, top down, every <see cref="LayoutGroup"/> sizes and places its
/// children, so a child's own group sees the size its parent just gave it. Inactive children and
/// children waiting for destruction are skipped, as are disabled layout components.
/// </summary>
internal static class LayoutRebuilder
{
    public static void Rebuild(Node root)
    {
        FitSizes(root);
        Place(root);
    }

    /// <summary>The topmost node at or above <paramref name="node"/> that carries an enabled layout component.</summary>
    public static Node RootOf(Node node)
    {
        var root = node;
        for (var n = node.Parent; n != null; n = n.Parent)
        {
            if (FirstLayout(n) != null) root = n;
        }
        return root;
    }

    /// <summary>True when <paramref name="component"/> drives its tree's layout: it is the first layout component of the tree's root.</summary>
    public static bool Leads(LayoutComponent component) =>
        FirstLayout(component.Node) == component && RootOf(component.Node) == component.Node;

    /// <summary>The first enabled group on a node; a node lays out its children with one group.</summary>
    public static LayoutGroup? GroupOf(Node node)
    {
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is LayoutGroup { Enabled: true, IsDestroyed: false } group) return group;
        }
        return null;
    }

    /// <summary>True for the children a layout arranges.</summary>
    public static bool IsLaidOut(Node child) => child.ActiveSelf && !child.IsDestroyPending && !child.IsDestroyed;

    static LayoutComponent? FirstLayout(Node node)
    {
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is LayoutComponent { Enabled: true, IsDestroyed: false } layout) return layout;
        }
        return null;
    }

    static void FitSizes(Node node)
    {
        // Index loops: a foreach over the read-only list interfaces would allocate an enumerator per node per frame.
        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (IsLaidOut(children[i])) FitSizes(children[i]);
        }
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is ContentSizeFitter { Enabled: true, IsDestroyed: false } fitter) fitter.Fit();
        }
    }

    static void Place(Node node)
    {
        GroupOf(node)?.PlaceChildren();
        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (IsLaidOut(children[i])) Place(children[i]);
        }
    }
}
