namespace Pomelune.Engine.Tests.Hosting;

/// <summary>The frame statistics of a window run: nearest-rank percentiles and the screen of the longest frame.</summary>
public sealed class FrameStatsTests
{
    [Theory]
    [InlineData(0.5, 50)]
    [InlineData(0.95, 95)]
    [InlineData(0.99, 99)]
    [InlineData(1.0, 100)]
    [InlineData(0.0, 1)]
    public void Percentiles_are_nearest_ranks_of_the_frame_times(double fraction, double expected)
    {
        var stats = new FrameStats(() => "room");
        // 1 to 100 ms, shuffled: the order frames come in does not matter.
        foreach (var ms in Enumerable.Range(1, 100).OrderBy(i => i * 37 % 101)) stats.Add(ms);

        Assert.Equal(expected, stats.Percentile(fraction));
    }

    [Fact]
    public void The_summary_names_the_screen_of_the_longest_frame_asked_only_for_new_longest_ones()
    {
        var screen = "SceneSplash";
        int asked = 0;
        var stats = new FrameStats(() => { asked++; return screen; });
        stats.Add(5);
        stats.Add(3);
        screen = "menu";
        stats.Add(40);
        screen = "room";
        stats.Add(12);

        Assert.Equal(2, asked);
        Assert.EndsWith("longest 40.00 ms on menu", stats.Summary());
        Assert.Contains("4 frames", stats.Summary());
        Assert.Equal("frame stats: no frames", new FrameStats(() => "x").Summary());
    }
}
