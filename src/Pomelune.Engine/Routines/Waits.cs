namespace Pomelune.Engine;

/// <summary>
/// Something a routine can yield to wait on. Yielding null waits for the next frame; yielding an
/// <see cref="System.Collections.IEnumerator"/> runs it as a nested routine; yielding a
/// <see cref="Routine"/> waits until it ends.
/// </summary>
public abstract class WaitInstruction
{
    /// <summary>Called when the routine yields this instruction.</summary>
    internal virtual void Begin(FrameClock clock) { }

    /// <summary>True while the routine must stay suspended.</summary>
    internal abstract bool KeepWaiting(FrameClock clock);

    /// <summary>True when the routine resumes in the end-of-frame phase rather than the routine phase.</summary>
    internal virtual bool AtEndOfFrame => false;
}

/// <summary>Waits for a number of scaled seconds; frozen while the time scale is 0.</summary>
public sealed class WaitForSeconds(float seconds) : WaitInstruction
{
    double until;

    /// <summary>Scaled seconds to wait, counted from the yield.</summary>
    public float Seconds { get; } = seconds;

    internal override void Begin(FrameClock clock) => until = clock.Time + Seconds;

    internal override bool KeepWaiting(FrameClock clock) => clock.Time < until - 1e-9;
}

/// <summary>Waits for a number of unscaled seconds; runs on while the time scale is 0.</summary>
public sealed class WaitForSecondsRealtime(float seconds) : WaitInstruction
{
    double until;

    /// <summary>Unscaled seconds to wait, counted from the yield.</summary>
    public float Seconds { get; } = seconds;

    internal override void Begin(FrameClock clock) => until = clock.UnscaledTime + Seconds;

    internal override bool KeepWaiting(FrameClock clock) => clock.UnscaledTime < until - 1e-9;
}

/// <summary>Resumes after the late updates of the current frame, before destruction and rendering.</summary>
public sealed class WaitForEndOfFrame : WaitInstruction
{
    /// <summary>The shared instance; it holds no state.</summary>
    public static readonly WaitForEndOfFrame Instance = new();

    internal override bool KeepWaiting(FrameClock clock) => false;

    internal override bool AtEndOfFrame => true;
}

/// <summary>Resumes on the first routine phase in which the condition holds.</summary>
public sealed class WaitUntil(Func<bool> condition) : WaitInstruction
{
    internal override bool KeepWaiting(FrameClock clock) => !condition();
}

/// <summary>Resumes on the first routine phase in which the condition no longer holds.</summary>
public sealed class WaitWhile(Func<bool> condition) : WaitInstruction
{
    internal override bool KeepWaiting(FrameClock clock) => condition();
}
