using System.Numerics;
using Pomelune.Engine;
using Raylib_cs;

namespace Pomelune.Bench;

/// <summary>
/// Managed bytes allocated per frame in steady state (update and render on the main thread, in a
/// real 540 × 960 window under xvfb-run) on the room with 300 objects and on the game menu. The
/// goal is 0: a frame that allocates feeds the collector, whose pauses show as hitches. The
/// render's share is reported apart.
/// </summary>
public sealed class AllocationBench : IBenchmark
{
    const int Frames = 300;

    /// <summary>The window's renderer, counting the bytes its frames allocate.</summary>
    sealed class Counting(RaylibRenderer inner) : IRenderBackend
    {
        public long Bytes;

        public ITextMeasurer TextMeasurer => inner.TextMeasurer;

        public void Render(GameHost host)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            inner.Render(host);
            Bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        public PixelImage Capture(GameHost host) => inner.Capture(host);

        public PixelImage CaptureSubtree(GameHost host, Node root, int width, int height) => inner.CaptureSubtree(host, root, width, height);
    }

    public string Name => "alloc";

    public void Run()
    {
        if (!OffscreenRenderer.IsDisplayAvailable)
        {
            Console.Error.WriteLine("alloc: skipped, no display (run under xvfb-run)");
            return;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(540, 960, "Pomelune allocation bench");
        Raylib.SetTargetFPS(0);
        try
        {
            Screen("room", 300);
            Screen("menu", 0);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    static void Screen(string open, int objects)
    {
        var folder = Path.Combine(Path.GetTempPath(), "pomelune-bench-alloc-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            using (var store = new PreferenceStore(Path.Combine(folder, new HostOptions().StoreFileName), new Logger { WriteToConsole = false }))
            {
                if (objects > 0) RoomBench.WriteRoom(store, objects);
                store.Save();
            }
            using var renderer = new RaylibRenderer();
            var counting = new Counting(renderer);
            using var host = new HeadlessHost(new HostOptions { DataDirectory = folder, LogToConsole = false, LogFileName = null, WindowSize = new Vector2(540, 960), Seed = 1 }, counting);
            GameStartup.Register(host, new LaunchOptions { Open = open });
            Game.ConfigDirectory = Path.Combine(folder, "config");
            host.Scenes.LoadScene(GameScene.Name);
            for (int i = 0; i < 600 && (i < 240 || renderer.PendingSprites > 0); i++) host.Step();
            host.Step(60);
            long before = GC.GetAllocatedBytesForCurrentThread();
            counting.Bytes = 0;
            host.Step(Frames);
            Measure.Report($"alloc.{open}_render", (double)counting.Bytes / Frames, "bytes");
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            Measure.Report($"alloc.{open}_frame", (double)bytes / Frames, "bytes");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
