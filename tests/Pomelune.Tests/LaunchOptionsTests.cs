/*
 * Covers the parsing of command-line switches and keeps the screen names in the README in step
 * with the program. Parse either returns the options with a null error, or returns null with a
 * message that names the bad switch. The README test takes the documented names from one table
 * row, captures what --help prints, and looks each name up in both the registered targets and the
 * printed list.
 */
using System.Numerics;
using System.Text.RegularExpressions;

namespace Pomelune.Tests;

public class LaunchOptionsTests
{
    [Fact]
    public void Every_switch_is_read()
    {
        // The -7 must be read as the value of --seed although it starts with a dash, and
        // --art-sheet takes two values, the filter and then the path.
        var o = LaunchOptions.Parse(new[]
        {
            "--data-dir", "/tmp/p", "--locale", "ko_kr", "--window", "720x1280", "--seed", "-7",
            "--screenshot", "shot.png", "--frames", "30", "--replay", "r.txt", "--fixed-dt",
            "--art-sheet", "hair", "sheet.png", "--art-list", "--sound-out", "wav", "--frame-stats",
        }, out var error)!;
        Assert.Null(error);
        Assert.Equal("/tmp/p", o.DataDirectory);
        Assert.Equal("ko-KR", o.Locale);
        Assert.Equal(new Vector2(720, 1280), o.WindowSize);
        Assert.Equal(-7, o.Seed);
        Assert.Equal(("shot.png", 30), (o.ScreenshotPath, o.Frames));
        Assert.Equal("r.txt", o.ReplayPath);
        Assert.True(o.FixedDeltaTime && o.ArtList && o.FrameStats);
        Assert.Equal(("hair", "sheet.png"), (o.ArtSheetFilter, o.ArtSheetPath));
        Assert.Equal("wav", o.SoundOutDirectory);
    }

    [Theory]
    [InlineData("--bogus", "unknown switch --bogus")]
    [InlineData("--data-dir", "--data-dir needs a folder")]
    [InlineData("--window 10x10", "--window: '10x10'")]
    [InlineData("--window wide", "--window: 'wide'")]
    [InlineData("--frames 0", "--frames: '0' is not a whole number of 1 or more")]
    [InlineData("--frames lots", "--frames: 'lots'")]
    [InlineData("--seed 1.5", "--seed: '1.5' is not a whole number")]
    [InlineData("--seed 99999999999", "--seed: '99999999999'")]
    [InlineData("--locale ko-KR;rm", "--locale:")]
    [InlineData("--art-sheet hair", "--art-sheet needs a file path")]
    public void Bad_switches_give_a_message_naming_them(string line, string message)
    {
        // A line such as "--window 10x10" splits into switch and value. Only the start of the
        // message is compared, so a row may give just its beginning.
        Assert.Null(LaunchOptions.Parse(line.Split(' '), out var error));
        Assert.StartsWith(message, error);
    }

    /// <summary>The README beside the sources, found by walking up from the test binaries.</summary>
    static string Readme()
    {
        // The nearest README.md wins; Parent is null at the root, which ends the walk.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            var path = Path.Combine(folder.FullName, "README.md");
            if (File.Exists(path)) return File.ReadAllText(path);
        }
        throw new FileNotFoundException("no README.md above " + AppContext.BaseDirectory);
    }

    [Fact]
    public void Every_open_name_in_the_README_is_registered_and_listed_by_help()
    {
        var row = Readme().Split('\n').Single(l => l.StartsWith("| `--open NAME`", StringComparison.Ordinal));
        // Takes each back-quoted word of the row and drops those starting with "--", such as the
        // switch's own cell.
        var documented = Regex.Matches(row, "`([^`]+)`").Select(m => m.Groups[1].Value).Where(n => !n.StartsWith("--", StringComparison.Ordinal)).ToList();
        // Guards the checks below, since Assert.All passes on an empty list.
        Assert.Contains("room", documented);

        using var game = GameFixture.Bare();
        var output = new StringWriter();
        var console = Console.Out;
        Console.SetOut(output);
        int exit;
        try
        {
            exit = Program.Main(["--help"]);
        }
        finally
        {
            // Console.Out is shared by the whole process, so it is put back even when Main throws.
            Console.SetOut(console);
        }

        Assert.Equal(0, exit);
        var listed = output.ToString().Split('\n').Single(l => l.StartsWith("--open names: ", StringComparison.Ordinal))["--open names: ".Length..]
            .Trim().Split(", ");
        Assert.All(documented, name => Assert.Contains(name, OpenTargets.Names));
        Assert.All(documented, name => Assert.Contains(name, listed));
    }
}
