using Pomelune.Engine;

namespace Pomelune.Tests.minigames;

/// <summary>The one exact-time step the timed games' tests share: a stopwatch moved by whole milliseconds.</summary>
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
}
