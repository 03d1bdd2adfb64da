namespace Pomelune.Engine;

/// <summary>
/// A behaviour attached to a <see cref="Node"/>. The host calls the lifecycle steps in this order:
/// <see cref="Awake"/> once when the node first becomes active in a scene (or at once when added or
/// copied into an active node), <see cref="OnEnable"/> and <see cref="OnDisable"/> as activity changes,
/// <see cref="Start"/> once just before the first <see cref="Update"/>, <see cref="Update"/> and
/// <see cref="LateUpdate"/> every frame while active and enabled, and <see cref="OnDestroy"/> when the
/// component or its node is destroyed (only if it was awoken). An exception thrown by any step is
/// logged with the node's path and the frame goes on.
/// </summary>
public abstract class Component
{
    [NotCopied] Node? node;
    [NotCopied] bool enabled = true;
    [NotCopied] bool awoken;
    [NotCopied] List<Type>? provided;
    [NotCopied] bool started;
    [NotCopied] bool enabledCalled;
    [NotCopied] internal int UpdateSlot = -1;
    [NotCopied] internal int LateUpdateSlot = -1;
    [NotCopied] internal bool PendingStart;

    /// <summary>The node this component is attached to.</summary>
    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node.");

    /// <summary>True once the component has been destroyed and detached from its node; it must not be used.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>True while a deferred <see cref="Destroy"/> waits for the end of the frame.</summary>
    public bool IsDestroyPending { get; private set; }

    /// <summary>Enabled components receive updates while their node is active in hierarchy.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value || IsDestroyed) return;
            enabled = value;
            if (node is { ActiveInHierarchy: true }) SyncEnabledState();
        }
    }

    /// <summary>Enabled, not destroyed, and on a node that is active in hierarchy: the state in which it updates and draws.</summary>
    public bool IsActiveAndEnabled => enabled && !IsDestroyed && node is { ActiveInHierarchy: true };

    /// <summary>The host running this component, or null while its node is outside any scene.</summary>
    public GameHost? Host => node?.Host;

    /// <summary>The host's frame clock. Only valid while the node is in a scene.</summary>
    public FrameClock Time => RequireHost().Time;

    /// <summary>The name of the node it is attached to.</summary>
    public string Name => Node.Name;

    /// <summary>The host, or an <see cref="InvalidOperationException"/> naming the node when it is outside any scene.</summary>
    protected GameHost RequireHost() =>
        Host ?? throw new InvalidOperationException($"{GetType().Name} on {node?.Path} is not in a scene.");

    // ---- lifecycle steps, overridden by behaviours ----------------------------------------

    /// <summary>Creation step: runs once when the component first becomes active in a scene.</summary>
    protected internal virtual void Awake() { }

    /// <summary>Runs when the component starts running: after <see cref="Awake"/>, and whenever it or its node is enabled again.</summary>
    protected internal virtual void OnEnable() { }

    /// <summary>Runs when the component stops running: disabled, its node deactivated or moved out of the scene, or before destruction.</summary>
    protected internal virtual void OnDisable() { }

    /// <summary>First update: runs once before the component's first <see cref="Update"/>.</summary>
    protected internal virtual void Start() { }

    /// <summary>Runs once a frame while the component is active and enabled (only for components that override it).</summary>
    protected internal virtual void Update() { }

    /// <summary>Runs after every ordinary update, routine, tween and trigger of the frame.</summary>
    protected internal virtual void LateUpdate() { }

    /// <summary>Runs once when the component or its node is destroyed, if it was awoken; its routines are already stopped.</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>The application lost (true) or regained (false) focus.</summary>
    protected internal virtual void OnApplicationPause(bool paused) { }

    /// <summary>Runs once when the application is asked to quit (<see cref="GameHost.Quit"/>), before the store is saved.</summary>
    protected internal virtual void OnApplicationQuit() { }

    // ---- routines -------------------------------------------------------------------------

    /// <summary>Starts a timed routine owned by this component. It runs at once up to its first yield.</summary>
    public Routine StartRoutine(System.Collections.IEnumerator routine) => RequireHost().Routines.Start(this, routine);

    /// <summary>Stops <paramref name="routine"/>; null or an already finished routine is ignored.</summary>
    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Stops every routine owned by this component.</summary>
    public void StopAllRoutines() => Host?.Routines.StopAll(this);

    // ---- services -------------------------------------------------------------------------

    /// <summary>
    /// Registers this component with its host's <see cref="GameHost.Services"/> as the implementer
    /// of <typeparamref name="T"/> until it is destroyed, when it leaves by itself. A component
    /// calls it from <see cref="Awake"/>; a layout that builds a screen hidden (so its Awake waits)
    /// calls it once the screen is in the scene.
    /// </summary>
    public void Provide<T>() where T : class
    {
        if (this is not T service) throw new InvalidOperationException($"{GetType().Name} does not implement {typeof(T).Name}");
        RequireHost().Services.Register(service);
        (provided ??= new List<Type>()).Add(typeof(T));
    }

    // ---- destruction ----------------------------------------------------------------------

    /// <summary>Removes this component at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        var host = Host;
        if (host == null)
        {
            DestroyNow();
        }
        else if (!IsDestroyPending)
        {
            IsDestroyPending = true;
            host.QueueDestroy(this);
        }
    }

    // ---- engine side ----------------------------------------------------------------------

    internal void Bind(Node owner) => node = owner;

    internal bool WasAwoken => awoken;

    internal bool WasStarted => started;

    internal void OnNodeActivated()
    {
        if (IsDestroyed) return;
        if (!awoken)
        {
            awoken = true;
            Invoke(Awake, nameof(Awake));
            if (IsDestroyed || node is not { ActiveInHierarchy: true }) return;
        }
        SyncEnabledState();
    }

    internal void OnNodeDeactivated()
    {
        if (enabledCalled) SetRunning(false);
        Host?.Routines.StopAll(this);
    }

    void SyncEnabledState()
    {
        bool shouldRun = enabled && awoken && !IsDestroyed && node is { ActiveInHierarchy: true };
        if (shouldRun != enabledCalled) SetRunning(shouldRun);
    }

    void SetRunning(bool running)
    {
        enabledCalled = running;
        var host = Host;
        if (running)
        {
            host?.Register(this);
            Invoke(OnEnable, nameof(OnEnable));
        }
        else
        {
            host?.Unregister(this);
            Invoke(OnDisable, nameof(OnDisable));
        }
    }

    internal void RunStart()
    {
        started = true;
        Invoke(Start, nameof(Start));
    }

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        var host = Host;
        if (enabledCalled) SetRunning(false);
        host?.Routines.StopAll(this);
        if (awoken) Invoke(OnDestroy, nameof(OnDestroy));
        if (provided != null)
        {
            foreach (var type in provided) host?.Services.Unregister(type, this);
            provided = null;
        }
        IsDestroyed = true;
        IsDestroyPending = false;
        node?.DetachComponent(this);
    }

    /// <summary>Runs one lifecycle step; an exception is logged with the node's path instead of escaping.</summary>
    internal void Invoke(Action step, string stepName)
    {
        try
        {
            step();
        }
        catch (Exception e)
        {
            ReportException(e, stepName);
        }
    }

    internal void ReportException(Exception e, string stepName)
    {
        var log = Host?.Log ?? Logger.Fallback;
        log.Error($"{GetType().Name}.{stepName} on {node?.Path}: {e}");
    }

    /// <summary>A field-by-field copy used by template instantiation; engine state is reset by the caller.</summary>
    internal Component CloneForTemplate()
    {
        var copy = (Component)MemberwiseClone();
        copy.node = null;
        copy.provided = null;
        copy.awoken = false;
        copy.started = false;
        copy.enabledCalled = false;
        copy.UpdateSlot = -1;
        copy.LateUpdateSlot = -1;
        copy.PendingStart = false;
        copy.IsDestroyed = false;
        copy.IsDestroyPending = false;
        return copy;
    }
}

/// <summary>Marks a component field that template copies must not share or remap (engine bookkeeping, caches).</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute
{
}
