/*
 * Covers two static helpers, the seconds counter and the list shuffle. Both depend on state
 * belonging to the current host: the counter reads a replaceable clock and the shuffle draws from
 * the seeded random source, so a host is set up before either is called.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.state;

public class StaticTests
{
    /// <summary>
    /// Half a second before 2015 gives 0 and one and a half gives -1; rounding down would give -1
    /// and -2.
    /// </summary>
    [Theory]
    [InlineData("2015-01-01T00:00:00Z", 0)]
    [InlineData("2015-01-02T00:00:00.900Z", 86400)]
    [InlineData("2014-12-31T23:59:59.500Z", 0)]
    [InlineData("2014-12-31T23:59:58.500Z", -1)]
    [InlineData("2025-06-01T12:00:00Z", 328708800)]
    public void NowTime_counts_whole_seconds_since_2015_truncated_toward_zero(string utc, long expected)
    {
        using var game = GameFixture.Bare();
        // Keeps the parsed time in UTC instead of converting it to the machine's zone.
        var when = DateTime.Parse(utc, null, System.Globalization.DateTimeStyles.AdjustToUniversal);
        Static.WallClock = () => when;
        Assert.Equal(expected, Static.NowTime());
    }

    [Fact]
    public void A_new_host_puts_the_system_clock_back()
    {
        using (var first = GameFixture.Bare())
        {
            Static.WallClock = () => new DateTime(2015, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        }
        using var second = GameFixture.Bare();
        // A clock still stuck at 2015 would give 0; 300 million seconds is about nine and a half
        // years later.
        Assert.True(Static.NowTime() > 300_000_000);
    }

    [Fact]
    public void ShuffleList_keeps_every_element_and_leaves_the_input_alone()
    {
        using var game = GameFixture.Bare();
        Assert.Empty(Static.ShuffleList(new List<int>()));
        Assert.Equal([9], Static.ShuffleList(new List<int> { 9 }));

        // The repeated 1 shows that duplicates survive.
        var input = new List<int> { 1, 1, 2 };
        var shuffled = Static.ShuffleList(input);
        Assert.Equal([1, 1, 2], shuffled.Order());
        Assert.Equal([1, 1, 2], input);
    }

    [Fact]
    public void ShuffleList_follows_the_seed_and_reaches_every_order()
    {
        // A fresh host per call restarts the random sequence. Twenty shuffles are joined because a
        // single one of three elements could easily match under two seeds.
        List<int> Run(int seed)
        {
            using var host = new HeadlessHost(new HostOptions { LogToConsole = false, Seed = seed });
            Game.SetUp(host, new LaunchOptions { Seed = seed });
            return Enumerable.Range(0, 20).SelectMany(_ => Static.ShuffleList(new List<int> { 0, 1, 2 })).ToList();
        }
        Assert.Equal(Run(5), Run(5));
        Assert.NotEqual(Run(5), Run(6));

        using var game = GameFixture.Bare();
        var orders = Enumerable.Range(0, 600).Select(_ => string.Concat(Static.ShuffleList(new List<int> { 0, 1, 2 }))).ToHashSet();
        // Three elements have 3 × 2 × 1 = 6 orders, and 600 draws make missing one practically
        // impossible.
        Assert.Equal(6, orders.Count);
    }
}
