using System.Diagnostics;
using System.Numerics;
using Pomelune.Engine;
using Raylib_cs;

namespace Pomelune.Bench;

/// <summary>
/// Rooms of 30, 300 and 3,000 objects in a real 540 × 960 window (run under xvfb-run). One game
/// is drawn by two renderers in alternating blocks of frames, so the machine's load hits both
/// alike: the window's renderer, which keeps the room's backdrop and objects in textures, and the
/// same renderer drawing everything every frame (as the room was drawn before). Reported for an
/// idle frame and a frame of dragging an object of the crowded layer: the median of each, the
/// ratio kept / full, and the spread (10th to 90th percentile of the block medians).
/// </summary>
public sealed class RoomWindowBench : IBenchmark
{
    static readonly int[] Sizes = [30, 300, 3000];
    const int Block = 8, Blocks = 14;
    static readonly Vector2 Window = new(540, 960);

    public string Name => "room.window";

    public void Run()
    {
        if (!OffscreenRenderer.IsDisplayAvailable)
        {
            Console.Error.WriteLine("room.window: skipped, no display (run under xvfb-run)");
            return;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow((int)Window.X, (int)Window.Y, "Pomelune room bench");
        Raylib.SetTargetFPS(0);
        try
        {
            foreach (var objects in Sizes) Room(objects);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    static void Room(int objects)
    {
        var folder = Path.Combine(Path.GetTempPath(), "pomelune-bench-room-window-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            using (var store = new PreferenceStore(Path.Combine(folder, new HostOptions().StoreFileName), new Logger { WriteToConsole = false }))
            {
                RoomBench.WriteRoom(store, objects);
                store.Save();
            }
            using var kept = new RaylibRenderer();
            using var full = new RaylibRenderer(new RenderOptions { KeepLayers = false });
            var renderer = new Alternating(kept, full);
            using var host = new HeadlessHost(new HostOptions { DataDirectory = folder, LogToConsole = false, LogFileName = null, WindowSize = Window, Seed = 1 }, renderer);
            GameStartup.Register(host, new LaunchOptions { Open = "room" });
            Game.ConfigDirectory = Path.Combine(folder, "config");
            host.Scenes.LoadScene(GameScene.Name);
            RoomBench.RebuildFrameMilliseconds(host);
            foreach (var r in new[] { kept, full })
            {
                renderer.Current = r;
                for (int i = 0; i < 600 && (i < 30 || r.PendingSprites > 0); i++) host.Step();
            }
            var deco = MakerController.Instance?.m_decoMaker ?? throw new InvalidOperationException("the game scene has no room screen");

            var (idleKept, idleFull, idleSpread) = Alternate(host, renderer, _ => { });
            Report($"room.window.idle_frame.{objects}", idleKept, idleFull, idleSpread);

            var held = RoomBench.Reachable(host, deco.m_parentsInterior[RoomNames.MainLayer]);
            var start = host.ScreenPointOf(held);
            host.PointerDown(start);
            host.Step();
            int step = 0;
            var (dragKept, dragFull, dragSpread) = Alternate(host, renderer, _ => host.PointerMove(start + new Vector2(0, MathF.Sin(step++ * 0.05f) * 150 - 20)));
            if (deco.m_selectedObject != held || !deco.isDraged) throw new InvalidOperationException("the held object was not dragged");
            host.PointerUp(start);
            host.Step();
            Report($"room.window.drag_frame.{objects}", dragKept, dragFull, dragSpread);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static void Report(string name, double kept, double full, (double Low, double High) spread)
    {
        Measure.Report(name, kept, "ms");
        Measure.Report(name + ".full_redraw", full, "ms");
        Measure.Report(name + ".ratio_to_full_redraw", kept / full, "x");
        Measure.Report(name + ".spread_p10", spread.Low, "ms");
        Measure.Report(name + ".spread_p90", spread.High, "ms");
    }

    /// <summary>
    /// Blocks of frames, alternately drawn by the keeping and the full renderer; the first frame of
    /// each block is not timed (it catches up with what changed under the other renderer). The
    /// medians of both, and the 10th and 90th percentiles of the keeping renderer's block medians.
    /// </summary>
    static (double Kept, double Full, (double, double) Spread) Alternate(HeadlessHost host, Alternating renderer, Action<int> beforeFrame)
    {
        var kept = new List<double>();
        var full = new List<double>();
        var keptBlocks = new List<double>();
        var clock = new Stopwatch();
        for (int block = 0; block < 2 * Blocks; block++)
        {
            bool keeping = block % 2 == 0;
            renderer.Current = keeping ? renderer.Kept : renderer.Full;
            var times = new List<double>();
            for (int frame = 0; frame <= Block; frame++)
            {
                beforeFrame(frame);
                clock.Restart();
                host.Step();
                clock.Stop();
                if (frame > 0) times.Add(clock.Elapsed.TotalMilliseconds);
            }
            (keeping ? kept : full).AddRange(times);
            if (keeping) keptBlocks.Add(RoomBench.Median(times));
        }
        keptBlocks.Sort();
        return (RoomBench.Median(kept), RoomBench.Median(full), (keptBlocks[keptBlocks.Count / 10], keptBlocks[keptBlocks.Count * 9 / 10]));
    }

    /// <summary>Hands each frame to whichever of the two renderers is current.</summary>
    sealed class Alternating(RaylibRenderer kept, RaylibRenderer full) : IRenderBackend
    {
        public RaylibRenderer Kept { get; } = kept;

        public RaylibRenderer Full { get; } = full;

        public RaylibRenderer Current { get; set; } = kept;

        public ITextMeasurer TextMeasurer => Kept.TextMeasurer;

        public void Render(GameHost host) => Current.Render(host);

        public PixelImage Capture(GameHost host) => Current.Capture(host);

        public PixelImage CaptureSubtree(GameHost host, Node root, int width, int height) => Current.CaptureSubtree(host, root, width, height);
    }
}
