using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;

namespace Pomelune.Engine;

/// <summary>
/// Runs the frame loop over the scenes and owns every per-game service (clock, log, input, events,
/// routines, tweens, triggers, store). The window host and the headless test host both drive this
/// class; only the clock source, the input source and the renderer differ.
///
/// One frame, always in this order:
/// <list type="number">
/// <item>a pending scene load replaces the active scene;</item>
/// <item>input is collected and pointer events are delivered;</item>
/// <item>first updates (<see cref="Component.Start"/>) of components that have not started;</item>
/// <item>updates;</item>
/// <item>routines whose wait is over;</item>
/// <item>tweens and delayed calls;</item>
/// <item>2D trigger contacts;</item>
/// <item>late updates;</item>
/// <item>routines waiting for the end of the frame;</item>
/// <item>deferred destruction;</item>
/// <item>rendering (reads state, never changes it).</item>
/// </list>
/// </summary>
public class GameHost : IDisposable
{
    static readonly ConcurrentDictionary<(Type, string), bool> OverrideCache = new();

    readonly IInputSource inputSource;
    readonly List<Component?> updaters = new();
    readonly List<Component?> lateUpdaters = new();
    readonly List<Component> pendingStarts = new();
    readonly List<object> destroyQueue = new();
    bool paused;
    string? screenshotRequest;

    /// <summary>
    /// Builds the services from <paramref name="options"/>: resolves the data folder, opens the log file
    /// and loads the store. Input comes from <paramref name="inputSource"/> (the device; null for none),
    /// followed each frame by the events queued on <see cref="Script"/>, and every frame is drawn by
    /// <paramref name="renderer"/>; no scene is loaded yet.
    /// </summary>
    public GameHost(HostOptions options, IInputSource? inputSource, IRenderBackend renderer)
    {
        Options = options;
        this.inputSource = inputSource == null ? Script : new MergedInput(inputSource, Script);
        Renderer = renderer;
        Log = new Logger { WriteToConsole = options.LogToConsole, MinimumLevel = options.LogLevel };
        DataDirectory = DataPaths.ResolveDataDirectory(options.DataDirectory);
        if (options.LogFileName != null) Log.OpenFile(System.IO.Path.Combine(DataDirectory, options.LogFileName));
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        Camera = new Camera(options.ReferenceSize, options.WindowSize);
        Input = new InputState();
        Routines = new RoutineScheduler(this);
        Tweens = new TweenManager(this);
        Events = new EventSystem(this);
        Triggers = new TriggerSystem(this);
        Store = new PreferenceStore(System.IO.Path.Combine(DataDirectory, options.StoreFileName), Log);
        Scenes = new SceneManager(this);
    }

    /// <summary>The options the host was built with.</summary>
    public HostOptions Options { get; }

    /// <summary>The folder for the store, the log and saved files.</summary>
    public string DataDirectory { get; }

    /// <summary>The frame clock: scaled and unscaled seconds, frame count.</summary>
    public FrameClock Time { get; } = new();

    /// <summary>The game's log, written to the console and to the log file in <see cref="DataDirectory"/> as the options say.</summary>
    public Logger Log { get; }

    /// <summary>The game's one source of randomness, seeded by <see cref="HostOptions.Seed"/>.</summary>
    public Random Random { get; }

    /// <summary>Converts between window pixels, canvas reference pixels and world units.</summary>
    public Camera Camera { get; }

    /// <summary>Keys and pointer as collected at the start of this frame.</summary>
    public InputState Input { get; }

    /// <summary>The text clipboard; an in-memory one unless the window host installs the system's.</summary>
    public IClipboard Clipboard { get; set; } = new MemoryClipboard();

    /// <summary>Delivers pointer events to the node under the pointer and tracks the selected widget.</summary>
    public EventSystem Events { get; }

    /// <summary>Runs the components' timed routines.</summary>
    public RoutineScheduler Routines { get; }

    /// <summary>Runs the tweens and delayed calls.</summary>
    public TweenManager Tweens { get; }

    /// <summary>Reports contacts between 2D box triggers.</summary>
    public TriggerSystem Triggers { get; }

    /// <summary>The saved key-value preferences, kept in <see cref="HostOptions.StoreFileName"/> in the data folder.</summary>
    public PreferenceStore Store { get; }

    /// <summary>The active scene, the persistent one, and scene loading.</summary>
    public SceneManager Scenes { get; }

    /// <summary>Draws each frame and captures screenshots.</summary>
    public IRenderBackend Renderer { get; }

    /// <summary>
    /// Events queued by code (tests, a mini-game's autoplayer, tools), delivered on the next frame
    /// after the device's own, through the same event system as the player's.
    /// </summary>
    public ScriptedInput Script { get; } = new();

    /// <summary>The device's events, then the queued ones.</summary>
    sealed class MergedInput(IInputSource device, IInputSource queued) : IInputSource
    {
        public void Collect(List<InputEvent> events)
        {
            device.Collect(events);
            queued.Collect(events);
        }
    }

    /// <summary>True once something asked the application to quit.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Runs one frame that advanced the clock by <paramref name="unscaledSeconds"/>.</summary>
    public void RunFrame(float unscaledSeconds)
    {
        Time.Advance(unscaledSeconds);
        Scenes.RunPendingLoad();
        Input.BeginFrame(inputSource);
        Events.Process();
        RunStarts();
        RunUpdates(updaters, static c => c.Update(), nameof(Component.Update));
        Routines.Run(endOfFrame: false);
        Tweens.Step();
        Triggers.Step();
        RunUpdates(lateUpdaters, static c => c.LateUpdate(), nameof(Component.LateUpdate));
        Routines.Run(endOfFrame: true);
        FlushDestroyQueue();
        Renderer.Render(this);
        WriteRequestedScreenshot();
    }

    /// <summary>Saves a PNG picture of the window to <paramref name="path"/> at the end of this frame.</summary>
    public void RequestScreenshot(string path) => screenshotRequest = path;

    /// <summary>Raised after a requested screenshot was written (true) or failed (false), with its path.</summary>
    public event Action<string, bool>? ScreenshotWritten;

    void WriteRequestedScreenshot()
    {
        if (screenshotRequest is not { } path) return;
        screenshotRequest = null;
        bool ok;
        try
        {
            var dir = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path));
            if (dir != null) Directory.CreateDirectory(dir);
            PngWriter.Write(Renderer.Capture(this), path);
            ok = true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"screenshot {path} could not be written: {e.Message}");
            ok = false;
        }
        ScreenshotWritten?.Invoke(path, ok);
    }

    /// <summary>Tells every active component that the application lost or regained focus.</summary>
    public void SetApplicationPaused(bool value)
    {
        if (paused == value) return;
        paused = value;
        Broadcast(c => c.OnApplicationPause(value), nameof(Component.OnApplicationPause));
    }

    /// <summary>Asks the application to quit: every active component hears it once, then the loop ends.</summary>
    public void Quit()
    {
        if (QuitRequested) return;
        QuitRequested = true;
        Broadcast(c => c.OnApplicationQuit(), nameof(Component.OnApplicationQuit));
        Store.Save();
    }

    void Broadcast(Action<Component> step, string name)
    {
        foreach (var root in Scenes.Roots.ToArray())
        {
            foreach (var node in root.SelfAndDescendants())
            {
                foreach (var c in node.Components.ToArray())
                {
                    if (c.IsActiveAndEnabled) c.Invoke(() => step(c), name);
                }
            }
        }
    }

    // ---- component registry ---------------------------------------------------------------

    internal void Register(Component c)
    {
        if (!c.WasStarted && !c.PendingStart)
        {
            c.PendingStart = true;
            pendingStarts.Add(c);
        }
        if (c.UpdateSlot < 0 && Overrides(c, nameof(Component.Update)))
        {
            c.UpdateSlot = updaters.Count;
            updaters.Add(c);
        }
        if (c.LateUpdateSlot < 0 && Overrides(c, nameof(Component.LateUpdate)))
        {
            c.LateUpdateSlot = lateUpdaters.Count;
            lateUpdaters.Add(c);
        }
    }

    internal void Unregister(Component c)
    {
        if (c.UpdateSlot >= 0) updaters[c.UpdateSlot] = null;
        if (c.LateUpdateSlot >= 0) lateUpdaters[c.LateUpdateSlot] = null;
        c.UpdateSlot = -1;
        c.LateUpdateSlot = -1;
    }

    static bool Overrides(Component c, string method) => OverrideCache.GetOrAdd((c.GetType(), method), key =>
        key.Item1.GetMethod(key.Item2, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component));

    void RunStarts()
    {
        // Components enabled by a first update get theirs in the same pass.
        for (int i = 0; i < pendingStarts.Count; i++)
        {
            var c = pendingStarts[i];
            c.PendingStart = false;
            if (c.WasStarted || !c.IsActiveAndEnabled) continue;
            c.RunStart();
        }
        pendingStarts.Clear();
    }

    void RunUpdates(List<Component?> list, Action<Component> step, string name)
    {
        int count = list.Count; // components registered during this pass wait for the next frame
        for (int i = 0; i < count; i++)
        {
            var c = list[i];
            if (c == null || !c.WasStarted || !c.IsActiveAndEnabled) continue;
            try
            {
                step(c);
            }
            catch (Exception e)
            {
                c.ReportException(e, name);
            }
        }
        Compact(list, name == nameof(Component.Update));
    }

    static void Compact(List<Component?> list, bool updateSlots)
    {
        int write = 0;
        for (int read = 0; read < list.Count; read++)
        {
            var c = list[read];
            if (c == null) continue;
            if (updateSlots) c.UpdateSlot = write;
            else c.LateUpdateSlot = write;
            list[write++] = c;
        }
        list.RemoveRange(write, list.Count - write);
    }

    // ---- destruction ----------------------------------------------------------------------

    internal void QueueDestroy(object target) => destroyQueue.Add(target);

    void FlushDestroyQueue()
    {
        for (int i = 0; i < destroyQueue.Count; i++)
        {
            switch (destroyQueue[i])
            {
                case Node n: n.DestroyImmediate(); break;
                case Component c: c.DestroyNow(); break;
            }
        }
        destroyQueue.Clear();
    }

    /// <summary>
    /// Backend services (audio, fonts, the desktop opener) and the game's own parts, looked up by
    /// interface type; disposed with the host.
    /// </summary>
    public ServiceRegistry Services { get; } = new();

    /// <summary>Finds the first active component of a type in the scenes, depth first.</summary>
    public T? FindComponent<T>() where T : class
    {
        foreach (var root in Scenes.Roots)
        {
            var found = root.GetComponentInChildren<T>();
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>The window size changed (pixels).</summary>
    public void Resize(Vector2 windowSize) => Camera.WindowSize = windowSize;

    /// <summary>Disposes the services, then closes the store (without saving; <see cref="Quit"/> saves) and the log.</summary>
    public virtual void Dispose()
    {
        Services.Dispose();
        Store.Dispose();
        Log.Dispose();
        GC.SuppressFinalize(this);
    }
}
