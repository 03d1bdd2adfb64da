using System.Diagnostics;
using System.Numerics;
using Pomelune.Engine;
using Raylib_cs;
using Color = Pomelune.Engine.Color;

namespace Pomelune.Bench;

/// <summary>
/// The character screen in a real window (run under xvfb-run): opening the pants, a category of
/// 80 items, rebuilds the list and asks for 80 thumbnails. Reports the time from the tab's tap
/// to a list that takes taps (same frame), and the longest frame while the thumbnails arrive.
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
        var renderer = new RaylibRenderer(new RenderOptions { BackgroundColor = Color.FromBytes(250, 240, 245) });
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

            var opened = new List<double>();
            var longest = new List<double>();
            foreach (var round in Enumerable.Range(0, 6))
            {
                var watch = Stopwatch.StartNew();
                maker.OnSelectedItem("pants_");
                opened.Add(watch.Elapsed.TotalMilliseconds);
                // 80 pants, one of them a set bonus not shown until owned, plus the empty button.
                if (maker.m_scrollContents!.ChildCount != 80) throw new InvalidOperationException($"pants list has {maker.m_scrollContents.ChildCount} buttons");
                double worst = 0;
                int frames = 0;
                do
                {
                    var frame = Stopwatch.StartNew();
                    host.RunFrame(1 / 60f);
                    worst = Math.Max(worst, frame.Elapsed.TotalMilliseconds);
                    frames++;
                }
                while ((renderer.PendingSprites > 0 || frames < 3) && frames < 600);
                longest.Add(worst);
                maker.OnSelectedItem("eye_");
                host.RunFrame(1 / 60f);
            }
            // The first round also rasterises the thumbnails for the first time; later rounds find them cached.
            Measure.Report("character.open_80_items_first", opened[0], "ms");
            Measure.Report("character.open_80_items_median", Median(opened.Skip(1)), "ms");
            Measure.Report("character.longest_frame_thumbnails_first", longest[0], "ms");
            Measure.Report("character.longest_frame_thumbnails_median", Median(longest.Skip(1)), "ms");
            Measure.Report("character.screen_frame", Measure.MicrosecondsPerCall(() => host.RunFrame(1 / 60f), 10, 15) / 1000, "ms");
        }
    }

    static double Median(IEnumerable<double> values)
    {
        var sorted = values.OrderBy(v => v).ToArray();
        return sorted[sorted.Length / 2];
    }
}
