namespace Pomelune.Engine;

/// <summary>
/// Where a voice is in its clip, measured on the host's unscaled clock. Every backend keeps its
/// voices' timeline here, so a silent voice and a sounding one report the same state.
/// </summary>
internal sealed class PlaybackClock
{
    const double Tolerance = 1e-9;

    readonly FrameClock clock;
    readonly double length;
    double startedAt;
    double pausedAt;
    bool started;
    bool paused;
    bool loop;
    double rate = 1;

    public PlaybackClock(FrameClock clock, float length)
    {
        this.clock = clock;
        this.length = length;
    }

    public bool Loop
    {
        get => loop;
        set
        {
            if (loop == value) return;
            if (started && !loop && Elapsed >= length - Tolerance) started = false; // it had already ended
            // Keep the position in the clip: a looping voice may be many passes in.
            var position = Position;
            loop = value;
            startedAt = Now - position / rate;
        }
    }

    /// <summary>Clip seconds per unscaled second; a change keeps the position in the clip.</summary>
    public double Rate
    {
        get => rate;
        set
        {
            if (rate == value) return;
            var elapsed = Elapsed;
            rate = value;
            startedAt = Now - elapsed / rate;
        }
    }

    public bool IsPlaying => started && !paused && (loop || Elapsed < length - Tolerance);

    public bool IsPaused => started && paused;

    /// <summary>Seconds into the clip.</summary>
    public float Time => (float)Position;

    /// <summary>How many whole passes a looping voice has completed.</summary>
    public long Pass => started && loop && length > 0 ? (long)(Elapsed / length) : 0;

    public void Start()
    {
        started = true;
        paused = false;
        startedAt = clock.UnscaledTime;
    }

    public void Stop()
    {
        started = false;
        paused = false;
    }

    public void Pause()
    {
        if (!IsPlaying) return;
        paused = true;
        pausedAt = clock.UnscaledTime;
    }

    public void Resume()
    {
        if (!IsPaused) return;
        startedAt += clock.UnscaledTime - pausedAt;
        paused = false;
    }

    double Now => paused ? pausedAt : clock.UnscaledTime;

    /// <summary>Clip seconds played since the start, passes of a loop included.</summary>
    double Elapsed => (Now - startedAt) * rate;

    double Position
    {
        get
        {
            if (!started) return 0;
            if (loop) return length > 0 ? Elapsed % length : 0;
            return Math.Min(Elapsed, length);
        }
    }
}
