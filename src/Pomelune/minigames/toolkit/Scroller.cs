using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Scrolling by moving children: every child of a parent moves by the same anchored step, and a
/// child that passed the edge is handed back (to be wrapped around or destroyed).
/// </summary>
public static class Scroller
{
    /// <summary>
    /// Moves every child of <paramref name="parent"/> by <paramref name="step"/>; each one for which
    /// <paramref name="gone"/> holds afterwards goes to <paramref name="passed"/>.
    /// </summary>
    public static void Step(Node parent, Vector2 step, Func<Node, bool>? gone = null, Action<Node>? passed = null)
    {
        foreach (var child in parent.Children.ToArray())
        {
            child.AnchoredPosition += step;
            if (gone != null && gone(child)) passed?.Invoke(child);
        }
    }
}
