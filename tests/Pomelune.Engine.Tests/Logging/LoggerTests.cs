/*
 * Checks the logger's file output against real files: level filtering, a failed switch to another
 * file, and setting a large old log aside. Each test works in a temporary folder of its own, which
 * is removed afterwards.
 */
namespace Pomelune.Engine.Tests.Logging;

public sealed class LoggerTests : IDisposable
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "pomelune-log-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // A test that fails before it creates the folder leaves nothing to delete, and deleting a
        // missing folder would throw.
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData(LogLevel.Debug, "debug line,info line,warning line,error line")]
    [InlineData(LogLevel.Info, "info line,warning line,error line")]
    [InlineData(LogLevel.Error, "error line")]
    public void The_file_gets_the_lines_at_the_minimum_level_and_memory_keeps_all(LogLevel minimum, string expected)
    {
        var path = Path.Combine(folder, "sub", "game.log");
        using (var log = new Logger { WriteToConsole = false, MinimumLevel = minimum })
        {
            // Neither the folder nor "sub" exists yet, so opening the file has to create both.
            log.OpenFile(path);
            Assert.Equal(path, log.FilePath);
            log.Debug("debug line");
            log.Info("info line");
            log.Warning("warning line");
            log.Error("error line");
            Assert.Equal(4, log.Recent.Count);
        }
        var lines = File.ReadAllLines(path);
        // Cuts each line after its first "] ", so that only the message is compared and not the
        // prefix before it.
        Assert.Equal(expected.Split(','), lines.Select(l => l[(l.IndexOf("] ", StringComparison.Ordinal) + 2)..]));
        Assert.Contains("[Error] error line", lines[^1]);
    }

    [Fact]
    public void A_file_that_cannot_be_opened_keeps_the_previous_one()
    {
        var first = Path.Combine(folder, "game.log");
        using var log = new Logger { WriteToConsole = false };
        log.OpenFile(first);
        log.Info("before");
        var blocker = Path.Combine(folder, "blocker");
        File.WriteAllText(blocker, "");

        // A path below a plain file can't be created, which makes the open fail.
        log.OpenFile(Path.Combine(blocker, "other.log"));
        log.Info("after");

        Assert.Equal(first, log.FilePath);
        Assert.True(log.Contains("could not be opened", LogLevel.Warning));
        // The logger is still open here, so its lines must reach the file without waiting for
        // disposal.
        var text = File.ReadAllText(first);
        Assert.Contains("before", text);
        Assert.Contains("after", text);
    }

    [Fact]
    public void A_large_log_is_set_aside_when_opened()
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, "game.log");
        File.WriteAllText(path, new string('x', 2 << 20));
        using (var log = new Logger { WriteToConsole = false })
        {
            log.OpenFile(path);
            log.Info("fresh");
        }
        // The text is ASCII, written as one byte per character, so 2 << 20 characters make a file
        // of 2,097,152 bytes.
        Assert.Equal(2 << 20, new FileInfo(path + ".old").Length);
        Assert.Single(File.ReadAllLines(path));
    }
}
