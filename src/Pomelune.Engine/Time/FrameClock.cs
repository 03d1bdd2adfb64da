namespace Pomelune.Engine;

/// <summary>
/// The host's clock. Scaled time follows <see cref="TimeScale"/> (0 freezes it); unscaled time
/// always follows the frames. All values are seconds. The host advances it once per frame, so a
/// test that steps frames sees exact, repeatable times.
/// </summary>
public sealed class FrameClock
{
    float timeScale = 1f;

    /// <summary>Scaled seconds since the previous frame.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Seconds since the previous frame, ignoring the time scale.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the host started.</summary>
    public double Time { get; private set; }

    /// <summary>Seconds since the host started, ignoring the time scale.</summary>
    public double UnscaledTime { get; private set; }

    /// <summary>Frames stepped so far; the first frame is 1.</summary>
    public long FrameCount { get; private set; }

    /// <summary>The longest frame the clock accepts, in seconds; a longer stall (a breakpoint, a slow load) counts as this much.</summary>
    public float MaximumDeltaTime { get; set; } = 1f / 3f;

    /// <summary>Multiplies scaled time; 0 freezes tweens, waits and updates that use scaled time.</summary>
    public float TimeScale
    {
        get => timeScale;
        set => timeScale = value < 0 || float.IsNaN(value) ? 0 : value;
    }

    internal void Advance(float unscaledSeconds)
    {
        var dt = Math.Clamp(float.IsFinite(unscaledSeconds) ? unscaledSeconds : 0f, 0f, MaximumDeltaTime);
        UnscaledDeltaTime = dt;
        DeltaTime = dt * timeScale;
        UnscaledTime += dt;
        Time += DeltaTime;
        FrameCount++;
    }
}
