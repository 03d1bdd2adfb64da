/*
 * Turns the argument list into an immutable record that Program.Main reads to choose what to run.
 * Parse walks the arguments from left to right and folds each switch into a new copy of the
 * record, so a repeated switch keeps its last value. The helpers after it validate and normalise
 * one value each and report a bad one by throwing ArgumentException, which Parse catches and hands
 * back as its error text. Combinations of switches are not checked here; Program's order of tests
 * decides which mode wins.
 */
using System.Globalization;
using System.Numerics;

namespace Pomelune;

/// <summary>The game's command-line switches. Parsing never throws: a bad switch yields an error message.</summary>
public sealed record LaunchOptions
{
    /// <summary>
    /// Null when the switch is absent: a window run then leaves the choice to DataPaths, and a soak
    /// run makes a folder under the system's temporary path.
    /// </summary>
    public string? DataDirectory { get; init; }
    /// <summary>
    /// Null, or already normalised by ParseLocale: --locale KO_kr is stored as ko-KR.
    /// </summary>
    public string? Locale { get; init; }
    /// <summary>
    /// This default and the one of Frames are repeated as plain text in Usage, so each must be
    /// changed in both places.
    /// </summary>
    public Vector2 WindowSize { get; init; } = new(540, 960);
    public int? Seed { get; init; }
    public string? ScreenshotPath { get; init; }
    public int Frames { get; init; } = 120;
    public string? ReplayPath { get; init; }
    public bool FixedDeltaTime { get; init; }
    /// <summary>
    /// One switch sets this together with ArtSheetPath, and Program writes a sheet only when both
    /// are present.
    /// </summary>
    public string? ArtSheetFilter { get; init; }
    public string? ArtSheetPath { get; init; }
    public bool ArtList { get; init; }
    public string? SoundOutDirectory { get; init; }
    public bool Demo { get; init; }
    public string? Open { get; init; }
    public bool Help { get; init; }
    public bool AutoPlay { get; init; }
    public int? Soak { get; init; }
    public bool SoakTrace { get; init; }
    public bool FrameStats { get; init; }

    public const string Usage = """
        Usage: dotnet run --project src/Pomelune -- [switches]
          --data-dir DIR        keep the store, log and saved files in DIR
          --locale ll-CC        the device locale the game sees (e.g. ko-KR)
          --window WxH          window size in pixels (default 540x960)
          --seed N              seed every random choice with N
          --screenshot PATH     run --frames frames, save a PNG of the window to PATH, exit
          --frames N            frames to run before the screenshot (default 120)
          --replay FILE         feed the timed input events of FILE (see README)
          --fixed-dt            advance every frame by exactly 1/60 s
          --frame-stats         time every frame (uncapped) and print, at exit, the median, 95th and
                                99th percentile and the longest frame with the screen it was on
          --art-sheet FILTER PATH   write a contact sheet of the sprites whose name contains FILTER
          --art-list            print every sprite name in atlas order and exit
          --sound-out DIR       write every sound clip as a WAV file into DIR and exit
          --demo                open the engine's widget demo instead of the game
          --open NAME           after the boot, go straight to a screen or popup (names below)
          --autoplay            with --open game:N, the game plays itself (any real press takes over)
          --soak N              play N random events on a headless host with --seed, checking the game's
                                invariants after each; in a fresh temporary folder unless --data-dir is given
          --soak-trace          with --soak, print "saved N" once event N's save is on disk
          --help                show this text
        """;

    /// <summary>Parses the switches; on failure returns null and an error naming the switch.</summary>
    public static LaunchOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        var o = new LaunchOptions();
        error = null;
        for (int i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            string? Next()
            {
                // Advancing the loop's own i consumes the value, so the next round does not read
                // it as a switch. Only a leading -- marks a switch: in --seed -5 the -5 is the
                // value, while --seed --demo returns null and leaves i where it was.
                if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)) return args[++i];
                return null;
            }
            string Need(string what) => Next() ?? throw new ArgumentException($"{arg} needs {what}");
            try
            {
                // The initialisers inside a with expression run in written order, so --art-sheet
                // takes its filter from the first value and its path from the second.
                o = arg switch
                {
                    "--data-dir" => o with { DataDirectory = Need("a folder") },
                    "--locale" => o with { Locale = ParseLocale(Need("a locale such as ko-KR")) },
                    "--window" => o with { WindowSize = ParseSize(Need("a size such as 540x960")) },
                    "--seed" => o with { Seed = ParseInt(arg, Need("a number"), int.MinValue) },
                    "--screenshot" => o with { ScreenshotPath = Need("a file path") },
                    "--frames" => o with { Frames = ParseInt(arg, Need("a number"), 1) },
                    "--replay" => o with { ReplayPath = Need("a file path") },
                    "--fixed-dt" => o with { FixedDeltaTime = true },
                    "--frame-stats" => o with { FrameStats = true },
                    "--art-sheet" => o with { ArtSheetFilter = Need("a name filter"), ArtSheetPath = Need("a file path") },
                    "--art-list" => o with { ArtList = true },
                    "--sound-out" => o with { SoundOutDirectory = Need("a folder") },
                    "--demo" => o with { Demo = true },
                    "--open" => o with { Open = Need("a screen name such as room") },
                    "--autoplay" => o with { AutoPlay = true },
                    "--soak" => o with { Soak = ParseInt(arg, Need("a number of events"), 1) },
                    "--soak-trace" => o with { SoakTrace = true },
                    "--help" or "-h" => o with { Help = true },
                    _ => throw new ArgumentException($"unknown switch {arg}"),
                };
            }
            catch (ArgumentException e)
            {
                // The message reaches the user unchanged because the throws here pass no parameter
                // name, which .NET would append to it. The first error ends parsing and drops the
                // switches read so far.
                error = e.Message;
                return null;
            }
        }
        return o;
    }

    static string ParseLocale(string s)
    {
        // One or two parts of two or three ASCII letters pass: "en" stays "en" and "ko_kr" becomes
        // "ko-KR". "zh-Hans-CN" has too many parts, "es-419" has digits and "en-" has an empty
        // second part, so all three are refused.
        var parts = s.Replace('_', '-').Split('-');
        if (parts.Length > 2 || parts.Any(p => p.Length is < 2 or > 3 || !p.All(char.IsAsciiLetter)))
        {
            throw new ArgumentException($"--locale: '{s}' is not a locale such as ko-KR");
        }
        return parts.Length == 2 ? $"{parts[0].ToLowerInvariant()}-{parts[1].ToUpperInvariant()}" : parts[0].ToLowerInvariant();
    }

    static Vector2 ParseSize(string s)
    {
        // Lowercasing first lets 540X960 through. NumberStyles.None accepts digits only, so a sign
        // or a space fails, as does a number too large for an int; 80x960 parses but falls below
        // the minimum width of 90.
        var parts = s.ToLowerInvariant().Split('x');
        if (parts.Length == 2 && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h) && w is >= 90 and <= 8192 && h is >= 160 and <= 8192)
        {
            return new Vector2(w, h);
        }
        throw new ArgumentException($"--window: '{s}' is not a size such as 540x960 (at least 90x160)");
    }

    /// <summary>
    /// Callers with no lower bound pass int.MinValue, which also selects the shorter message. With
    /// min 1, "0" is refused as not being a whole number of 1 or more; a value beyond the int range
    /// fails TryParse and gets the same message.
    /// </summary>
    static int ParseInt(string name, string s, int min) =>
        int.TryParse(s, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var v) && v >= min
            ? v
            : throw new ArgumentException(min == int.MinValue ? $"{name}: '{s}' is not a whole number" : $"{name}: '{s}' is not a whole number of {min} or more");
}
