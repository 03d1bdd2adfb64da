using System.Collections;

namespace Pomelune.Engine;

/// <summary>
/// Runs every routine of a host. A new routine runs at once up to its first yield; after that it
/// resumes in the routine phase of a later frame (or in the end-of-frame phase for
/// <see cref="WaitForEndOfFrame"/>), never twice in one phase.
/// </summary>
public sealed class RoutineScheduler
{
    readonly GameHost host;
    readonly List<Routine> routines = new();
    readonly List<Routine> snapshot = new();

    internal RoutineScheduler(GameHost host) => this.host = host;

    /// <summary>The number of routines that have not ended.</summary>
    public int Count => routines.Count(r => r.IsRunning);

    internal Routine Start(Component owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        if (owner.IsDestroyed || !owner.Node.ActiveInHierarchy)
        {
            host.Log.Warning($"routine not started: {owner.GetType().Name} on {owner.Node.Path} is inactive");
            routine.Stop();
            return routine;
        }
        routines.Add(routine);
        routine.Step(host.Time);
        return routine;
    }

    internal void StopAll(Component owner)
    {
        foreach (var r in routines)
        {
            if (r.Owner == owner) r.Stop();
        }
    }

    /// <summary>Resumes routines whose wait is over; <paramref name="endOfFrame"/> selects the phase.</summary>
    internal void Run(bool endOfFrame)
    {
        var clock = host.Time;
        snapshot.Clear();
        snapshot.AddRange(routines);
        foreach (var r in snapshot)
        {
            if (!r.IsRunning || r.WaitsForEndOfFrame != endOfFrame) continue;
            if (!endOfFrame && r.LastStepFrame == clock.FrameCount) continue;
            if (r.ReadyToResume(clock)) r.Step(clock);
        }
        routines.RemoveAll(r => !r.IsRunning);
    }
}
