/*
 * Checks how a target is handed to the desktop's own opener without starting a process.
 * StartInfoFor takes the platform as an argument, so the Linux, macOS and Windows choices can be
 * tested on one machine. IsOpenableUrl is checked separately, with web and mail addresses on one
 * side and other schemes, an option-like string and empty text on the other.
 */
using System.Runtime.InteropServices;

namespace Pomelune.Tests.platform;

public class DesktopOpenerTests
{
    public static TheoryData<OSPlatform, string> Platforms => new()
    {
        { OSPlatform.Linux, "xdg-open" },
        { OSPlatform.OSX, "open" },
        { OSPlatform.Windows, "explorer" },
    };

    [Theory]
    [MemberData(nameof(Platforms))]
    public void The_target_is_one_argument_and_no_shell_is_involved(OSPlatform platform, string program)
    {
        // Spaces, quotes, a semicolon and substitutions would split the target or run something if
        // it went through a shell.
        const string hostile = "/tmp/my pictures; rm -rf ~ && $(reboot) `x` 'q' \"d\"";
        var info = DesktopOpener.StartInfoFor(hostile, platform);
        Assert.Equal(program, info.FileName);
        Assert.False(info.UseShellExecute);
        Assert.Equal([hostile], info.ArgumentList);
        // Process.Start throws when both Arguments and ArgumentList are filled, so this one stays
        // empty.
        Assert.Equal("", info.Arguments);
    }

    [Theory]
    [InlineData("https://pomelune.example.org/games", true)]
    [InlineData("http://localhost:8080/x", true)]
    [InlineData("mailto:someone@example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    [InlineData("", false)]
    public void Only_web_and_mail_addresses_open(string url, bool openable) => Assert.Equal(openable, DesktopOpener.IsOpenableUrl(url));
}
