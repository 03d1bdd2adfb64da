using System.Diagnostics;
using System.Numerics;
using Pomelune.Engine;
using Raylib_cs;

namespace Pomelune.Bench;

/// <summary>
/// The reward popup with 20 coins and 20 special coins in flight, over the game menu: every frame
/// from its opening to its closing, over twenty popups one after another, on the headless host
/// (update only) and in a real window under xvfb-run (update and render). The median and the 95th
/// percentile are reported, beside the idle menu's frame for comparison.
/// </summary>
public sealed class RewardBench : IBenchmark
{
    const int Rounds = 20;
    static readonly Vector2 Window = new(540, 960);

    public string Name => "reward";

    public void Run()
    {
        using (var host = new HeadlessHost(new HostOptions { LogToConsole = false, LogFileName = null, WindowSize = new Vector2(720, 1280), Seed = 1 }))
        {
            Fly(host, "reward.flight.headless_frame", "us", 1000);
        }
        if (!OffscreenRenderer.IsDisplayAvailable)
        {
            Console.Error.WriteLine("reward: window figures skipped, no display (run under xvfb-run)");
            return;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow((int)Window.X, (int)Window.Y, "Pomelune bench");
        Raylib.SetTargetFPS(0);
        try
        {
            using var renderer = new RaylibRenderer(new RenderOptions());
            var folder = Path.Combine(Path.GetTempPath(), "pomelune-bench-reward-" + Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(folder);
            using var host = new GameHost(new HostOptions { LogToConsole = false, LogFileName = null, WindowSize = Window, DataDirectory = folder }, null, renderer);
            Fly(host, "reward.flight.window_frame", "ms", 1);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    static void Fly(GameHost host, string figure, string unit, double perMillisecond)
    {
        GameStartup.Register(host, new LaunchOptions { Open = "menu" });
        host.Scenes.LoadScene(GameScene.Name);
        for (int i = 0; i < 240; i++) host.RunFrame(1 / 60f);
        var idle = new List<double>();
        for (int i = 0; i < 120; i++) idle.Add(Time(host, perMillisecond));
        Report(figure.Replace("flight", "menu_idle"), idle, unit);
        var times = new List<double>();
        for (int round = 0; round < Rounds; round++)
        {
            var popup = PopupController.Open<PopupGetReward>(p => p.m_popupGetReward) ?? throw new InvalidOperationException("no reward popup");
            popup.SetCoinCount(1000, 1000, null);
            while (!popup.IsDestroyed) times.Add(Time(host, perMillisecond));
        }
        Report(figure, times, unit);
    }

    static double Time(GameHost host, double perMillisecond)
    {
        var clock = Stopwatch.StartNew();
        host.RunFrame(1 / 60f);
        return clock.Elapsed.TotalMilliseconds * perMillisecond;
    }

    static void Report(string figure, List<double> times, string unit)
    {
        var values = times.ToArray();
        Array.Sort(values);
        Measure.Report(figure + ".median", values[values.Length / 2], unit);
        Measure.Report(figure + ".p95", values[(int)(values.Length * 0.95)], unit);
    }
}
