/*
 * Logs events with collection off and then on, and reads the file back to check that only the
 * later ones were written, one JSON object per line.
 */
using System.Text.Json.Nodes;

namespace Pomelune.Tests.platform;

public class AnalyticsTests
{
    [Fact]
    public void Events_are_written_as_json_lines_only_while_collection_is_on()
    {
        using var game = GameFixture.Bare();
        // A fixed UTC clock makes the written time predictable.
        Static.WallClock = () => new DateTime(2025, 5, 4, 3, 2, 1, DateTimeKind.Utc);

        // Collection is still off, so this event must not even create the file.
        Analytics.LogEvent("Ignored", ("x", 1));
        Assert.False(File.Exists(Analytics.FilePath));

        Analytics.SetAnalyticsCollectionEnabled(true);
        Analytics.LogEvent("Scene", ("Scene", "Splash"));
        Analytics.LogEvent("Reward", ("coins", 300), ("rate", 1.5));

        var lines = File.ReadAllLines(Analytics.FilePath);
        Assert.Equal(2, lines.Length);
        var first = JsonNode.Parse(lines[0])!;
        Assert.Equal("Scene", (string?)first["name"]);
        Assert.Equal("Splash", (string?)first["parameters"]!["Scene"]);
        Assert.Equal("2025-05-04T03:02:01Z", (string?)first["time"]);
        Assert.Equal(300, (int)JsonNode.Parse(lines[1])!["parameters"]!["coins"]!);
    }
}
