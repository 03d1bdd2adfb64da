using System.Numerics;

namespace Pomelune.Engine;

/// <summary>
/// The real frame loop without a window, for tests and tools. Time comes from a fixed step
/// (<see cref="FrameTime"/>, default 1/60 s) and input is scripted, but it goes through the same
/// event system as the window's. The window size defaults to the reference size, so screen
/// pixels and canvas pixels match one to one. Without an explicit data folder the host makes a
/// private temporary one and deletes it when disposed.
/// </summary>
public sealed class HeadlessHost : GameHost
{
    readonly string? ownedDataDirectory;

    /// <summary>
    /// Builds a host stepped by hand. Null <paramref name="options"/> means a quiet log, a 720 × 1280
    /// window and seed 1; options without a data folder get a private temporary one. A null
    /// <paramref name="renderer"/> draws nothing (<see cref="NullRenderBackend"/>).
    /// </summary>
    public HeadlessHost(HostOptions? options = null, IRenderBackend? renderer = null)
        : this(Prepare(options, out var owned), owned, renderer)
    {
    }

    HeadlessHost(HostOptions options, string? owned, IRenderBackend? renderer)
        : base(options, null, renderer ?? new NullRenderBackend())
    {
        ownedDataDirectory = owned;
    }

    static HostOptions Prepare(HostOptions? options, out string? owned)
    {
        options ??= new HostOptions { LogToConsole = false, WindowSize = new Vector2(720, 1280), Seed = 1 };
        owned = null;
        if (options.DataDirectory == null)
        {
            owned = Path.Combine(Path.GetTempPath(), "pomelune-test-" + Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(owned);
            options = options with { DataDirectory = owned };
        }
        return options;
    }


    /// <summary>Seconds each stepped frame advances.</summary>
    public float FrameTime { get; set; } = 1f / 60f;

    // ---- stepping -------------------------------------------------------------------------

    /// <summary>Runs <paramref name="frames"/> frames of <see cref="FrameTime"/> seconds each.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) RunFrame(FrameTime);
    }

    /// <summary>Steps whole frames until at least <paramref name="seconds"/> of unscaled time passed.</summary>
    public void StepSeconds(float seconds)
    {
        var until = Time.UnscaledTime + seconds - 1e-6;
        while (Time.UnscaledTime < until) RunFrame(FrameTime);
    }

    /// <summary>Steps until <paramref name="condition"/> holds; false if it did not within <paramref name="maxFrames"/>.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 600)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            RunFrame(FrameTime);
        }
        return condition();
    }

    // ---- input ----------------------------------------------------------------------------

    /// <summary>The screen point at the centre of a node's rectangle.</summary>
    public Vector2 ScreenPointOf(Node node) => Camera.CanvasToScreen(node.CanvasCenter);

    /// <summary>Queues a move to <paramref name="screen"/> (window pixels) and a press there, for the next frame.</summary>
    public void PointerDown(Vector2 screen)
    {
        Script.Enqueue(InputEvent.Move(screen));
        Script.Enqueue(InputEvent.Down(screen));
    }

    /// <summary>Queues a pointer move to <paramref name="screen"/> (window pixels) for the next frame.</summary>
    public void PointerMove(Vector2 screen) => Script.Enqueue(InputEvent.Move(screen));

    /// <summary>Queues a move to <paramref name="screen"/> (window pixels) and a release there, for the next frame.</summary>
    public void PointerUp(Vector2 screen)
    {
        Script.Enqueue(InputEvent.Move(screen));
        Script.Enqueue(InputEvent.Up(screen));
    }

    /// <summary>Presses at the node's centre and steps a frame.</summary>
    public void Press(Node node)
    {
        PointerDown(ScreenPointOf(node));
        Step();
    }

    /// <summary>Releases at the node's centre and steps a frame.</summary>
    public void Release(Node node)
    {
        PointerUp(ScreenPointOf(node));
        Step();
    }

    /// <summary>Presses and releases at a screen point, one frame each.</summary>
    public void Click(Vector2 screen)
    {
        PointerDown(screen);
        Step();
        PointerUp(screen);
        Step();
    }

    /// <summary>Presses and releases at the node's centre, one frame each.</summary>
    public void Click(Node node) => Click(ScreenPointOf(node));

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> over <paramref name="moves"/> frames, and releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, int moves = 8)
    {
        PointerDown(from);
        Step();
        for (int i = 1; i <= moves; i++)
        {
            PointerMove(Vector2.Lerp(from, to, i / (float)moves));
            Step();
        }
        PointerUp(to);
        Step();
    }

    /// <summary>Drags from the node's centre to the screen point <paramref name="to"/>, as <see cref="Drag(Vector2, Vector2, int)"/>.</summary>
    public void Drag(Node node, Vector2 to, int moves = 8) => Drag(ScreenPointOf(node), to, moves);

    /// <summary>Presses and releases a key, one frame each.</summary>
    public void PressKey(Key key)
    {
        Script.Enqueue(InputEvent.KeyDown(key));
        Step();
        Script.Enqueue(InputEvent.KeyUp(key));
        Step();
    }

    /// <summary>Types text: one character event per character, all in the next frame.</summary>
    public void Type(string text)
    {
        foreach (var ch in text) Script.Enqueue(InputEvent.Text(ch));
        Step();
    }

    // ---- lookup ---------------------------------------------------------------------------

    /// <summary>Finds a node by path (see <see cref="SceneManager.Find"/>); throws when it is missing, so a test fails with its name.</summary>
    public Node Find(string path) => Scenes.Find(path) ?? throw new InvalidOperationException($"no node at '{path}'");

    /// <summary>The first active component of a type, or an exception naming the type.</summary>
    public T Find<T>() where T : class => FindComponent<T>() ?? throw new InvalidOperationException($"no active {typeof(T).Name}");

    /// <summary>Disposes the host and deletes the temporary data folder it made, if any.</summary>
    public override void Dispose()
    {
        base.Dispose();
        if (ownedDataDirectory != null)
        {
            try
            {
                Directory.Delete(ownedDataDirectory, recursive: true);
            }
            catch (IOException)
            {
                // a leftover temporary folder is harmless
            }
        }
    }
}
