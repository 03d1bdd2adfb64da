using Pomelune.Engine;

namespace Pomelune.Tests.minigames;

/// <summary>Steps and figures the timed games' tests share: exact stopwatch time, and the rank of a time.</summary>
public static class GameSteps
{
    /// <summary>
    /// Adds exactly <paramref name="milliseconds"/> to a running stopwatch in frames of up to 100 ms,
    /// then sets the frame time to 0, so later frames (presses included) add nothing.
    /// </summary>
    public static void AddMilliseconds(this HeadlessHost host, int milliseconds)
    {
        for (int left = milliseconds; left > 0; left -= 100)
        {
            host.FrameTime = (Math.Min(left, 100) + 0.5f) / 1000f;
            host.Step();
        }
        host.FrameTime = 0;
    }

    /// <summary>Asserts that game <paramref name="index"/> ranks times: seven distinct thresholds falling from rank 0 to rank 6.</summary>
    public static void AssertFallingThresholds(int index)
    {
        var row = GameRegistry.All[index];
        Assert.True(row.IsBuilt && row.LowerIsBetter);
        Assert.Equal(row.Scores.OrderDescending(), row.Scores);
        Assert.Equal(7, row.Scores.Distinct().Count());
    }

    /// <summary>The rank a score earns against lower-is-better thresholds: the last index whose threshold is at or above it.</summary>
    public static int RankOfTime(int score, IReadOnlyList<int> scores)
    {
        int rank = 0;
        for (int i = 0; i < scores.Count; i++)
        {
            if (scores[i] >= score) rank = i;
        }
        return rank;
    }
}
