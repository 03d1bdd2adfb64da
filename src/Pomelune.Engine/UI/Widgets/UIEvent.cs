namespace Pomelune.Engine;

/// <summary>
/// The listeners of one widget event (a button's click, a slider's change). Listeners run in the
/// order they were added. A listener that throws is logged and the others still run. Listeners
/// removed while the event is running do not run; listeners added while it runs wait for the next
/// time. When its widget is copied from a template the copy gets its own list, with listeners
/// whose target is a copied component pointed at that copy.
/// </summary>
public abstract class ListenerList<TDelegate> : ITemplateCopyable where TDelegate : Delegate
{
    // An entry is flagged rather than dropped when removed, so a run already holding it skips it.
    sealed class Entry(TDelegate listener)
    {
        public readonly TDelegate Listener = listener;
        public bool Removed;
    }

    List<Entry> entries = new();
    Entry[]? snapshot;

    /// <summary>How many listeners are attached.</summary>
    public int ListenerCount => entries.Count;

    /// <summary>Adds <paramref name="listener"/> after the others; the same delegate added twice runs twice. Null throws.</summary>
    public void AddListener(TDelegate listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        entries.Add(new Entry(listener));
        snapshot = null;
    }

    /// <summary>Removes the first entry of <paramref name="listener"/> (delegates compare by target and method).</summary>
    public void RemoveListener(TDelegate listener)
    {
        for (int i = 0; i < entries.Count; i++)
        {
            if (!entries[i].Listener.Equals(listener)) continue;
            entries[i].Removed = true;
            entries.RemoveAt(i);
            snapshot = null;
            return;
        }
    }

    /// <summary>Removes every listener; a run in progress skips the ones it has not reached.</summary>
    public void RemoveAllListeners()
    {
        foreach (var e in entries) e.Removed = true;
        entries.Clear();
        snapshot = null;
    }

    /// <summary>Runs every listener through <paramref name="call"/> with <paramref name="arg"/>; <paramref name="source"/> names the widget in log lines.</summary>
    protected void Run<TArg>(Action<TDelegate, TArg> call, TArg arg, Component? source)
    {
        var run = snapshot ??= entries.ToArray();
        foreach (var entry in run)
        {
            if (entry.Removed) continue;
            try
            {
                call(entry.Listener, arg);
            }
            catch (Exception e)
            {
                var log = source?.Host?.Log ?? Logger.Fallback;
                var where = source == null ? "" : $" of {source.GetType().Name} on {source.Node.Path}";
                log.Error($"listener {entry.Listener.Method.Name}{where} failed: {e}");
            }
        }
    }

    /// <summary>A new, empty list of the same type.</summary>
    protected abstract ListenerList<TDelegate> CreateEmpty();

    object ITemplateCopyable.CopyForTemplate(ITemplateRemapper remapper)
    {
        var copy = CreateEmpty();
        copy.entries = new List<Entry>(entries.Count);
        foreach (var e in entries) copy.entries.Add(new Entry(remapper.Remap(e.Listener)));
        return copy;
    }
}

/// <summary>A widget event without a value (a button's click).</summary>
public sealed class UIEvent : ListenerList<Action>
{
    /// <summary>Runs every listener; <paramref name="source"/>, when given, names the widget and its host's log in error lines.</summary>
    public void Invoke(Component? source = null) => Run(static (l, _) => l(), 0, source);

    /// <inheritdoc/>
    protected override ListenerList<Action> CreateEmpty() => new UIEvent();
}

/// <summary>A widget event carrying a value (a toggle's state, a slider's value, a field's text).</summary>
public sealed class UIEvent<T> : ListenerList<Action<T>>
{
    /// <summary>Runs every listener with <paramref name="value"/>; <paramref name="source"/>, when given, names the widget in error lines.</summary>
    public void Invoke(T value, Component? source = null) => Run(static (l, v) => l(v), value, source);

    /// <inheritdoc/>
    protected override ListenerList<Action<T>> CreateEmpty() => new UIEvent<T>();
}
