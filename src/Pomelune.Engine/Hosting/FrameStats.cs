namespace Pomelune.Engine;

/// <summary>
/// Times the frames of a window run (update, render and present, in milliseconds) and names the
/// screen of the longest one, so a real screen can be measured by playing it. <see cref="Summary"/>
/// gives the median, the 95th and 99th percentiles and the longest frame.
/// </summary>
public sealed class FrameStats
{
    readonly List<float> milliseconds = new(1 << 16);
    readonly Func<string> describeScreen;
    float longest = -1;
    string longestScreen = "";

    /// <summary><paramref name="describeScreen"/> names what the game shows; it is asked only when a frame is the longest so far.</summary>
    public FrameStats(Func<string> describeScreen) => this.describeScreen = describeScreen;

    /// <summary>Frames timed so far.</summary>
    public int Count => milliseconds.Count;

    /// <summary>Adds one frame's time in milliseconds.</summary>
    public void Add(double frameMilliseconds)
    {
        var ms = (float)frameMilliseconds;
        milliseconds.Add(ms);
        if (ms <= longest) return;
        longest = ms;
        try
        {
            longestScreen = describeScreen();
        }
        catch (Exception e)
        {
            longestScreen = $"(unknown: {e.Message})";
        }
    }

    /// <summary>The frame time below which <paramref name="fraction"/> of the frames fall (nearest rank), in milliseconds; 0 without frames.</summary>
    public double Percentile(double fraction)
    {
        if (milliseconds.Count == 0) return 0;
        var sorted = milliseconds.ToArray();
        Array.Sort(sorted);
        int rank = (int)Math.Ceiling(Math.Clamp(fraction, 0, 1) * sorted.Length) - 1;
        return sorted[Math.Clamp(rank, 0, sorted.Length - 1)];
    }

    /// <summary>One line: frames, median, 95th and 99th percentile, and the longest frame with its screen.</summary>
    public string Summary() => Count == 0
        ? "frame stats: no frames"
        : FormattableString.Invariant($"frame stats: {Count} frames, median {Percentile(0.5):0.00} ms, 95th {Percentile(0.95):0.00} ms, 99th {Percentile(0.99):0.00} ms, longest {longest:0.00} ms on {longestScreen}");
}
