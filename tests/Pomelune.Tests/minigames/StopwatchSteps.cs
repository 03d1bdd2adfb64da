using Pomelune.Engine;

namespace Pomelune.Tests.minigames;

/// <summary>Frame steps that move a game's stopwatch by an exact count of milliseconds.</summary>
public static class StopwatchSteps
{
    /// <summary>Adds exactly <paramref name="milliseconds"/> to the stopwatch in frames of up to 100 ms; later frames add nothing.</summary>
    public static void Add(HeadlessHost host, int milliseconds)
    {
        for (int left = milliseconds; left > 0; left -= 100)
        {
            host.FrameTime = (Math.Min(left, 100) + 0.5f) / 1000f;
            host.Step();
        }
        host.FrameTime = 0;
    }
}
