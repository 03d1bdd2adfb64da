using System.Numerics;
using Raylib_cs;

namespace Pomelune.Engine;

/// <summary>How the window's loop runs.</summary>
public sealed record WindowRunOptions
{
    /// <summary>The window's title.</summary>
    public string Title { get; init; } = "Pomelune";

    /// <summary>Whether the player may resize the window; the canvas is scaled to fit.</summary>
    public bool Resizable { get; init; } = true;

    /// <summary>Frames per second the loop aims for.</summary>
    public int TargetFps { get; init; } = 60;

    /// <summary>
    /// Every frame advances exactly 1/<see cref="TargetFps"/> s instead of the measured time (reproducible
    /// replays). Together with a screenshot, frames run as fast as they can.
    /// </summary>
    public bool FixedDeltaTime { get; init; }

    /// <summary>When set, the loop runs <see cref="ScreenshotFrames"/> frames, saves a PNG of the window here and ends.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Frames run before the screenshot at <see cref="ScreenshotPath"/> is taken.</summary>
    public int ScreenshotFrames { get; init; } = 1;

    /// <summary>Renderer settings; null means the defaults.</summary>
    public RenderOptions? Render { get; init; }

    /// <summary>When set, input comes from this script instead of the mouse and keyboard (closing the window still quits).</summary>
    public ReplayScript? Replay { get; init; }

    /// <summary>Open the sound device (off for tools that only draw).</summary>
    public bool Audio { get; init; } = true;

    /// <summary>When set, every frame's time (update, render and present) is added to it; frames then run without the frame-rate cap.</summary>
    public FrameStats? FrameStats { get; init; }
}

/// <summary>
/// Runs the game in a desktop window through raylib: opens the window, builds a
/// <see cref="GameHost"/> with the window's input, clipboard and renderer, lets the game set itself
/// up, and steps frames at the target rate until the game quits or the window is closed (which
/// sends quit). The canvas is scaled to fit the window and letterboxed; a resize updates the
/// camera. Losing focus (after having had it) or minimising sends application pause, getting it
/// back sends resume. Escape does not close the window: the game decides what it means.
/// </summary>
public static class WindowHost
{
    static Task<string?>? displayCheck;

    /// <summary>
    /// Starts the check that a window can open on a worker thread, so it runs while the program
    /// starts up; <see cref="Run"/> then waits only for what is left of it.
    /// </summary>
    public static void CheckDisplayEarly() => displayCheck ??= Task.Run(DisplayProbe.Problem);

    /// <summary>Runs until quit and returns the process exit code: 0, or 1 when the window, the set-up or the screenshot failed.</summary>
    public static int Run(HostOptions options, Action<GameHost> setup, WindowRunOptions? run = null)
    {
        run ??= new WindowRunOptions();
        var check = displayCheck ?? Task.FromResult(DisplayProbe.Problem());
        displayCheck = null;
        if (check.GetAwaiter().GetResult() is { } problem)
        {
            Console.Error.WriteLine(problem);
            return 1;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (run.Resizable) Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow((int)options.WindowSize.X, (int)options.WindowSize.Y, run.Title);
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("the window could not be opened (is there a display?)");
            return 1;
        }
        try
        {
            Raylib.SetExitKey(KeyboardKey.Null);
            // Timed frames run uncapped, so their times are the work of the frame and not the wait for the next.
            Raylib.SetTargetFPS((run.FixedDeltaTime && run.ScreenshotPath != null) || run.FrameStats != null ? 0 : run.TargetFps);
            using var renderer = new RaylibRenderer(run.Render);
            var replay = run.Replay is { } script ? new ReplayInput(script) : null;
            using var host = new GameHost(options with { WindowSize = WindowSize() }, (IInputSource?)replay ?? new RaylibInput(), renderer);
            replay?.Bind(host);
            host.Clipboard = new RaylibClipboard();
            if (run.Audio) host.Services.Register<IAudioBackend>(RaylibAudioBackend.Open(host.Time, host.Log));
            if (MonitorDpi() is { } dpi) host.Camera.Dpi = dpi;
            try
            {
                setup(host);
            }
            catch (Exception e)
            {
                host.Log.Error($"setting up the game failed: {e}");
                return 1;
            }
            return Loop(host, renderer, run);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    static int Loop(GameHost host, RaylibRenderer renderer, WindowRunOptions run)
    {
        bool hadFocus = false;
        int frames = 0;
        float fixedStep = 1f / Math.Max(1, run.TargetFps);
        while (!host.QuitRequested)
        {
            if (Raylib.WindowShouldClose())
            {
                host.Quit();
                break;
            }
            var size = WindowSize();
            if (size != host.Camera.WindowSize) host.Resize(size);
            bool focused = Raylib.IsWindowFocused();
            hadFocus |= focused;
            host.SetApplicationPaused(Raylib.IsWindowMinimized() || (hadFocus && !focused));
            long started = System.Diagnostics.Stopwatch.GetTimestamp();
            host.RunFrame(run.FixedDeltaTime ? fixedStep : Raylib.GetFrameTime());
            run.FrameStats?.Add(System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            frames++;
            if (run.ScreenshotPath != null && frames >= run.ScreenshotFrames) return SaveScreenshot(host, renderer, run.ScreenshotPath);
        }
        return 0;
    }

    static int SaveScreenshot(GameHost host, RaylibRenderer renderer, string path)
    {
        try
        {
            PngWriter.Write(renderer.Capture(host), path);
            host.Log.Info($"screenshot saved to {path}");
            host.Quit();
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            host.Log.Error($"screenshot {path} could not be saved: {e.Message}");
            host.Quit();
            return 1;
        }
    }

    static Vector2 WindowSize() => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>Dots per inch of the window's monitor, when the monitor reports a plausible physical size.</summary>
    static float? MonitorDpi()
    {
        int monitor = Raylib.GetCurrentMonitor();
        int mm = Raylib.GetMonitorPhysicalWidth(monitor), px = Raylib.GetMonitorWidth(monitor);
        if (mm <= 0 || px <= 0) return null;
        float dpi = px / (mm / 25.4f);
        return dpi is >= 50f and <= 800f ? dpi : null;
    }
}
