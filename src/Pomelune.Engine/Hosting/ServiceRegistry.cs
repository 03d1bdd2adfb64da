namespace Pomelune.Engine;

/// <summary>
/// Where the parts of a game find each other: an implementer registers itself under an interface
/// type, callers ask for the interface, and the implementer leaves again when it goes away. The
/// newest live registration of a type answers; a registered component that has been destroyed
/// never answers, even if it forgot to leave. One registry belongs to each host, so a new host
/// starts with none.
/// </summary>
public sealed class ServiceRegistry : IDisposable
{
    readonly Dictionary<Type, List<object>> entries = new();

    /// <summary>Makes <paramref name="service"/> the answer for <typeparamref name="T"/>; an earlier registration answers again once this one leaves.</summary>
    public void Register<T>(T service) where T : class
    {
        ArgumentNullException.ThrowIfNull(service);
        if (!entries.TryGetValue(typeof(T), out var list)) entries[typeof(T)] = list = new List<object>();
        list.Remove(service);
        list.Add(service);
    }

    /// <summary>Removes <paramref name="service"/> from <typeparamref name="T"/>; nothing happens when it was not registered.</summary>
    public void Unregister<T>(T service) where T : class => Unregister(typeof(T), service);

    /// <summary>Removes <paramref name="service"/> from the interface <paramref name="type"/>.</summary>
    public void Unregister(Type type, object service)
    {
        if (entries.TryGetValue(type, out var list)) list.Remove(service);
    }

    /// <summary>The newest live implementer of <typeparamref name="T"/>, or null.</summary>
    public T? Get<T>() where T : class
    {
        if (!entries.TryGetValue(typeof(T), out var list)) return null;
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (list[i] is Component { IsDestroyed: true })
            {
                list.RemoveAt(i);
                continue;
            }
            return (T)list[i];
        }
        return null;
    }

    /// <summary>Disposes every registered service that is disposable, once each.</summary>
    public void Dispose()
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var list in entries.Values)
        {
            foreach (var service in list)
            {
                if (service is IDisposable disposable && service is not Component && seen.Add(service)) disposable.Dispose();
            }
        }
        entries.Clear();
    }
}
