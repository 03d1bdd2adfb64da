using System.Diagnostics;
using System.Numerics;
using Pomelune.Engine;
using Raylib_cs;
using Color = Pomelune.Engine.Color;

namespace Pomelune.Bench;

/// <summary>
/// The character screen in a real window (run under xvfb-run): tapping the pants tab, a category
/// of 80 items, rebuilds the list and asks for 80 thumbnails. Reports the frame of the tap and the
/// two after it, and the longest frame while the rest of the list and the thumbnails arrive; the managed bytes a steady frame of the screen
/// allocates; and the resident memory after browsing every category to its end, beside the
/// memory of the bare window the bench opened before the game.
/// </summary>
public sealed class CharacterBench : IBenchmark
{
    static readonly Vector2 Window = new(540, 960);

    public string Name => "character";

    public void Run()
    {
        if (!OffscreenRenderer.IsDisplayAvailable)
        {
            Console.Error.WriteLine("character: skipped, no display (run under xvfb-run)");
            return;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow((int)Window.X, (int)Window.Y, "Pomelune bench");
        Raylib.SetTargetFPS(0);
        try
        {
            OpenCategory();
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    static void OpenCategory()
    {
        long bareWindowBytes = ResidentBytes();
        var renderer = new RaylibRenderer(GameStartup.RenderOptions with { BackgroundColor = Color.FromBytes(250, 240, 245) });
        var data = Path.Combine(Path.GetTempPath(), "pomelune-bench-character");
        if (Directory.Exists(data)) Directory.Delete(data, true);
        var host = new GameHost(new HostOptions { LogToConsole = false, LogFileName = null, WindowSize = Window, DataDirectory = data }, null, renderer);
        using (host)
        using (renderer)
        {
            GameStartup.Register(host, new LaunchOptions { Open = "character" });
            host.Scenes.LoadScene(GameScene.Name);
            host.RunFrame(1 / 60f);
            while (renderer.PendingSprites > 0) host.RunFrame(1 / 60f);
            var maker = MakerController.Instance!.CharacterScreen!;

            var longest = new List<double>();
            var press = new List<double>();
            var next1 = new List<double>();
            var next2 = new List<double>();
            foreach (var round in Enumerable.Range(0, 6))
            {
                // The tab is tapped as a player taps it: the list opens in the frame of the release.
                TapTab(host, maker, "pants_");
                var watch = Stopwatch.StartNew();
                host.RunFrame(1 / 60f);
                press.Add(watch.Elapsed.TotalMilliseconds);
                watch.Restart();
                host.RunFrame(1 / 60f);
                next1.Add(watch.Elapsed.TotalMilliseconds);
                watch.Restart();
                host.RunFrame(1 / 60f);
                next2.Add(watch.Elapsed.TotalMilliseconds);
                double worst = 0;
                int frames = 0;
                do
                {
                    var frame = Stopwatch.StartNew();
                    host.RunFrame(1 / 60f);
                    worst = Math.Max(worst, frame.Elapsed.TotalMilliseconds);
                    frames++;
                }
                while ((renderer.PendingSprites > 0 || maker.IsListBuilding || frames < 3) && frames < 600);
                longest.Add(worst);
                // 80 pants, one of them a set bonus not shown until owned, plus the empty button.
                if (maker.m_scrollContents!.ChildCount != 80) throw new InvalidOperationException($"pants list has {maker.m_scrollContents.ChildCount} buttons");
                TapTab(host, maker, "eye_");
                host.RunFrame(1 / 60f);
                while (maker.IsListBuilding) host.RunFrame(1 / 60f);
            }
            // The first round also rasterises the thumbnails for the first time; later rounds find them cached.
            Measure.Report("character.longest_frame_thumbnails_first", longest[0], "ms");
            Measure.Report("character.longest_frame_thumbnails_median", Median(longest.Skip(1)), "ms");
            Measure.Report("character.press_frame_80_items", Median(press.Skip(1)), "ms");
            Measure.Report("character.press_next_frame_1", Median(next1.Skip(1)), "ms");
            Measure.Report("character.press_next_frame_2", Median(next2.Skip(1)), "ms");
            Measure.Report("character.screen_frame", Measure.MicrosecondsPerCall(() => host.RunFrame(1 / 60f), 10, 15) / 1000, "ms");
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 100; i++) host.RunFrame(1 / 60f);
            Measure.Report("character.alloc_frame", (GC.GetAllocatedBytesForCurrentThread() - before) / 100.0, "bytes");

            BrowseEverything(host, renderer, maker);
            Measure.Report("character.memory_after_full_browse", ResidentBytes() / 1048576.0, "MiB");
            Measure.Report("character.memory_bare_window", bareWindowBytes / 1048576.0, "MiB");
            Measure.Report("character.texture_memory_after_full_browse", renderer.TextureBytes / 1048576.0, "MiB");
        }
    }

    /// <summary>
    /// Brings the category's tab into the strip's view and presses it through the host's scripted
    /// input, leaving its release queued: the next frame is the frame of the tap.
    /// </summary>
    static void TapTab(GameHost host, CharacterMaker maker, string prefix)
    {
        int index = CharacterMakerLayout.TabPrefixes.ToList().IndexOf(prefix);
        maker.MoveScrollHContents(Math.Min(0, 300 - index * CharacterMakerLayout.TabPitch));
        host.RunFrame(1 / 60f);
        var icon = maker.m_scrollHContents!.Find("Tab" + prefix.TrimEnd('_'))!.FindDeep("Icon")!;
        var at = host.Camera.CanvasToScreen(icon.CanvasCenter);
        host.Script.Enqueue(InputEvent.Move(at));
        host.Script.Enqueue(InputEvent.Down(at));
        host.RunFrame(1 / 60f);
        host.Script.Enqueue(InputEvent.Up(at));
    }

    /// <summary>Opens every category and scrolls its list to the end, letting each list's thumbnails arrive.</summary>
    static void BrowseEverything(GameHost host, RaylibRenderer renderer, CharacterMaker maker)
    {
        foreach (var prefix in CharacterMakerLayout.TabPrefixes)
        {
            maker.OnSelectedItem(prefix);
            var scroll = maker.m_scrollContents?.GetComponentInParent<ScrollView>();
            for (int frame = 0; frame < 40; frame++)
            {
                if (scroll != null) scroll.VerticalNormalizedPosition = 1 - frame / 39f;
                host.RunFrame(1 / 60f);
            }
            for (int frame = 0; frame < 600 && renderer.PendingSprites > 0; frame++) host.RunFrame(1 / 60f);
        }
    }

    static long ResidentBytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        using var self = Process.GetCurrentProcess();
        return self.WorkingSet64;
    }

    static double Median(IEnumerable<double> values)
    {
        var sorted = values.OrderBy(v => v).ToArray();
        return sorted[sorted.Length / 2];
    }
}
