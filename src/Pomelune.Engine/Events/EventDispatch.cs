using System.Buffers;

namespace Pomelune.Engine;

/// <summary>
/// Finds the components that handle an event and calls them. A handler is a component that
/// implements the handler interface and is active and enabled. A failing handler is logged with
/// its node's path and the others still run.
/// </summary>
internal static class EventDispatch
{
    /// <summary>True when <paramref name="node"/> carries an active, enabled <typeparamref name="T"/>.</summary>
    public static bool Handles<T>(Node node) where T : class
    {
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is T && components[i].IsActiveAndEnabled) return true;
        }
        return false;
    }

    /// <summary>The first node from <paramref name="start"/> up its ancestors that handles <typeparamref name="T"/>, or null.</summary>
    public static Node? FindHandler<T>(Node? start) where T : class
    {
        for (var n = start; n != null; n = n.Parent)
        {
            if (Handles<T>(n)) return n;
        }
        return null;
    }

    /// <summary>
    /// Calls <paramref name="call"/> on every active, enabled <typeparamref name="T"/> of
    /// <paramref name="node"/>. Components added or removed by a handler take effect from the next event.
    /// </summary>
    public static void Send<T, TArg>(Node? node, TArg arg, Action<T, TArg> call, string stepName) where T : class
    {
        if (node == null || node.IsDestroyed) return;
        var components = node.Components;
        int count = components.Count;
        if (count == 0) return;
        // Handlers may be sending events of their own, so each send takes its own snapshot.
        var snapshot = ArrayPool<Component>.Shared.Rent(count);
        try
        {
            for (int i = 0; i < count; i++) snapshot[i] = components[i];
            for (int i = 0; i < count; i++)
            {
                var c = snapshot[i];
                if (c is not T handler || !c.IsActiveAndEnabled) continue;
                try
                {
                    call(handler, arg);
                }
                catch (Exception e)
                {
                    c.ReportException(e, stepName);
                }
            }
        }
        finally
        {
            Array.Clear(snapshot, 0, count);
            ArrayPool<Component>.Shared.Return(snapshot);
        }
    }
}
