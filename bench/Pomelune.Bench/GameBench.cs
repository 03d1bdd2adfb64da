using System.Diagnostics;
using System.Numerics;
using Pomelune.Engine;
using Raylib_cs;

namespace Pomelune.Bench;

/// <summary>
/// Every mini-game played by its autoplayer, opened by the real start-up path: the frame of
/// the headless host (update only) and, in a real window under xvfb-run, the frame of update and
/// render; and the game menu's frames while it slides to the next page. Frames are timed one by
/// one over ten seconds of play after the intro; the median and the 95th percentile are reported.
/// </summary>
public sealed class GameBench : IBenchmark
{
    const int Frames = 600;
    static readonly Vector2 Window = new(540, 960);

    public string Name => "minigames";

    public void Run()
    {
        foreach (var entry in GameRegistry.All)
        {
            using var host = new HeadlessHost(new HostOptions { LogToConsole = false, LogFileName = null, WindowSize = new Vector2(720, 1280), Seed = 1 });
            Play(host, entry, "headless_frame", "us", 1000);
        }
        if (!OffscreenRenderer.IsDisplayAvailable)
        {
            Console.Error.WriteLine("minigames: window figures skipped, no display (run under xvfb-run)");
            return;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow((int)Window.X, (int)Window.Y, "Pomelune bench");
        Raylib.SetTargetFPS(0);
        try
        {
            foreach (var entry in GameRegistry.All)
            {
                using var renderer = new RaylibRenderer(new RenderOptions());
                using var host = WindowHost(renderer);
                Play(host, entry, "window_frame", "ms", 1);
            }
            MenuPaging();
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    static GameHost WindowHost(RaylibRenderer renderer) =>
        new(new HostOptions { LogToConsole = false, LogFileName = null, WindowSize = Window, DataDirectory = Folder() }, null, renderer);

    static string Folder()
    {
        var folder = Path.Combine(Path.GetTempPath(), "pomelune-bench-games-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        return folder;
    }

    /// <summary>Opens the game with its autoplayer, lets the intro pass, and times <see cref="Frames"/> frames of play.</summary>
    static void Play(GameHost host, GameEntry entry, string figure, string unit, double perMillisecond)
    {
        GameStartup.Register(host, new LaunchOptions { Open = entry.OpenName, AutoPlay = true });
        host.Scenes.LoadScene(GameScene.Name);
        for (int i = 0; i < 240; i++) host.RunFrame(1 / 60f);
        var times = new double[Frames];
        for (int i = 0; i < Frames; i++)
        {
            var clock = Stopwatch.StartNew();
            host.RunFrame(1 / 60f);
            times[i] = clock.Elapsed.TotalMilliseconds * perMillisecond;
        }
        Report($"minigames.{entry.Key}.{figure}", times, unit);
    }

    /// <summary>The menu sliding to its next page by the right arrow, frame by frame.</summary>
    static void MenuPaging()
    {
        using var renderer = new RaylibRenderer(new RenderOptions());
        using var host = WindowHost(renderer);
        GameStartup.Register(host, new LaunchOptions { Open = "menu" });
        host.Scenes.LoadScene(GameScene.Name);
        for (int i = 0; i < 120; i++) host.RunFrame(1 / 60f);
        var arrow = host.Scenes.Active.Root.FindDeep("ButtonRight") ?? throw new InvalidOperationException("the menu has no right arrow");
        var times = new List<double>();
        for (int page = 0; page < 4; page++)
        {
            var at = host.Camera.CanvasToScreen(arrow.CanvasCenter);
            host.Script.Enqueue(InputEvent.Move(at));
            host.Script.Enqueue(InputEvent.Down(at));
            host.RunFrame(1 / 60f);
            host.Script.Enqueue(InputEvent.Up(at));
            for (int i = 0; i < 30; i++)
            {
                var clock = Stopwatch.StartNew();
                host.RunFrame(1 / 60f);
                times.Add(clock.Elapsed.TotalMilliseconds);
            }
        }
        Report("minigames.menu.paging_frame", times.ToArray(), "ms");
    }

    static void Report(string name, double[] values, string unit)
    {
        Array.Sort(values);
        Measure.Report(name + ".median", values[values.Length / 2], unit);
        Measure.Report(name + ".p95", values[(int)(values.Length * 0.95)], unit);
    }
}
