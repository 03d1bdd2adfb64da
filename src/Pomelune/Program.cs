/*
 * Main picks one mode from the parsed switches and turns its result into the process exit code.
 * Help comes first, then the art tools, then the soak run, and each of them returns before any
 * window work begins. What remains is a window run, which gathers its inputs, hands them to
 * WindowHost.Run and sets up the demo or the game in the callback. Exit code 2 reports a bad
 * switch or an unreadable replay, and 1 reports a data folder, art tool or soak failure.
 */
using Pomelune.Art;
using Pomelune.Engine;
using Pomelune.Engine.Demo;

namespace Pomelune;

/// <summary>Entry point: reads the switches, then runs the art tools, the engine demo or the game in its window.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var options = LaunchOptions.Parse(args, out var error);
        if (options == null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(LaunchOptions.Usage);
            return 2;
        }
        if (options.Help)
        {
            Console.WriteLine(LaunchOptions.Usage);
            Console.WriteLine(OpenTargetsHelp());
            return 0;
        }
        // Null alone means that no art switch was given; an exit code of 0 also matches the
        // pattern and ends the program here.
        if (RunArtTool(options) is { } toolExit) return toolExit;
        if (options.Soak is { } events) return RunSoak(options, events);
        // The window will open: its display is checked while the rest starts.
        WindowHost.CheckDisplayEarly();
        ReplayScript? replay = null;
        if (options.ReplayPath != null)
        {
            try
            {
                // Loaded before the window opens, so a missing or malformed script ends with a
                // message and code 2. Exceptions outside the filter are not handled here.
                replay = ReplayScript.Load(options.ReplayPath);
            }
            catch (Exception e) when (e is FormatException or IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"--replay {options.ReplayPath}: {e.Message}");
                return 2;
            }
        }
        string dataDirectory;
        try
        {
            dataDirectory = DataPaths.ResolveDataDirectory(options.DataDirectory);
        }
        catch (DataFolderUnavailableException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        var host = new HostOptions
        {
            DataDirectory = dataDirectory,
            WindowSize = options.WindowSize,
            Seed = options.Seed,
        };
        // Kept in a variable because its FrameStats is read again once the window run has
        // returned.
        var run = new WindowRunOptions
        {
            FixedDeltaTime = options.FixedDeltaTime,
            ScreenshotPath = options.ScreenshotPath,
            ScreenshotFrames = options.Frames,
            Replay = replay,
            FrameStats = options.FrameStats ? new FrameStats(ScreenName.Current) : null,
            Render = GameStartup.RenderOptions,
        };
        if (!options.Demo) GameStartup.WarmUp();
        int exitCode = WindowHost.Run(host, game =>
        {
            if (options.Demo)
            {
                DemoScene.Register(game);
                game.Scenes.LoadScene(DemoScene.Name);
            }
            else
            {
                GameStartup.Configure(game, options);
            }
        }, run);
        if (run.FrameStats != null) Console.WriteLine(run.FrameStats.Summary());
        return exitCode;
    }

    /// <summary>
    /// The soak switch: the game on a headless host, random events with the invariants checked after
    /// each. Prints progress, then the outcome, with the line that replays a failure.
    /// </summary>
    static int RunSoak(LaunchOptions options, int events)
    {
        // Without --seed the clock supplies one. It is printed with each outcome, so a run that
        // was not given a seed can still be repeated.
        int seed = options.Seed ?? Environment.TickCount;
        // The Guid gives each run its own folder, even when two runs use the same seed.
        var folder = options.DataDirectory ?? Path.Combine(Path.GetTempPath(), $"pomelune-soak-{seed}-{Guid.NewGuid():N}");
        // Soak is cleared in the copy passed on, while the other switches still reach the run. A
        // null result means the start failed, with the reason in failure.
        using var soak = SoakRun.Start(seed, folder, out var failure, options with { Soak = null });
        if (soak == null)
        {
            Console.Error.WriteLine($"soak (seed {seed}): {failure}");
            return 1;
        }
        var outcome = soak.Run(events, i =>
        {
            if (options.SoakTrace)
            {
                // The event number goes into the store before the save, so a "saved N" line
                // appears only after Save has returned true with N included. Tracing replaces the
                // progress line printed at multiples of 1000.
                soak.Host.Store.SetInt("SoakEvent", i);
                if (soak.Host.Store.Save()) Console.WriteLine($"saved {i}");
            }
            else if (i % 1000 == 0) Console.WriteLine($"soak: {i} events");
        });
        if (outcome != null)
        {
            Console.Error.WriteLine($"soak (seed {seed}) failed at {outcome}");
            Console.Error.WriteLine($"replay: dotnet run --project src/Pomelune -- --soak {events} --seed {seed} --data-dir <empty folder>");
            return 1;
        }
        Console.WriteLine($"soak (seed {seed}): {events} events survived; data in {folder}");
        return 0;
    }

    /// <summary>Every name <c>--open</c> knows, as the features register them.</summary>
    public static string OpenTargetsHelp()
    {
        // The names exist only after registration, and the help text is printed before any game is
        // started, so it has to happen here.
        GameFeatures.RegisterAll();
        return "--open names: " + string.Join(", ", OpenTargets.Names);
    }

    /// <summary>The art switches print or write pictures and sounds and exit; null when none was given.</summary>
    static int? RunArtTool(LaunchOptions options)
    {
        // The first match wins: with --art-list and --sound-out together, only the list is
        // printed.
        if (options.ArtList)
        {
            ArtTools.ListNames(Console.Out);
            return 0;
        }
        if (options.ArtSheetFilter != null && options.ArtSheetPath != null)
        {
            var drawn = ArtTools.WriteSheet(options.ArtSheetFilter, options.ArtSheetPath, Console.Out);
            if (drawn == 0) Console.Error.WriteLine($"no sprite name contains '{options.ArtSheetFilter}'");
            // A sheet without a single sprite counts as a failure, so a filter that matches
            // nothing exits with 1.
            return drawn > 0 ? 0 : 1;
        }
        if (options.SoundOutDirectory != null)
        {
            // Here zero still counts as success; only a negative result gives exit code 1.
            return ArtTools.WriteSounds(options.SoundOutDirectory, Console.Out) >= 0 ? 0 : 1;
        }
        return null;
    }
}
