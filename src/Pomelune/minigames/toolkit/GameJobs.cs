using System.Collections;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Every tween, delayed call and timed routine one game screen starts. Replaying and leaving kill
/// them all at once, so nothing of an old play can fire into a new one or into a screen that is
/// gone. Games start their timing only through here.
/// </summary>
public sealed class GameJobs(Component owner)
{
    readonly List<Tween> tweens = new();
    readonly List<Routine> routines = new();

    /// <summary>How many of the screen's tweens, calls and routines are still running.</summary>
    public int LiveCount
    {
        get
        {
            Forget();
            return tweens.Count + routines.Count;
        }
    }

    /// <summary>Takes <paramref name="tween"/> (a node tween, a sequence) into the screen's jobs and returns it.</summary>
    public T Own<T>(T tween) where T : Tween
    {
        Forget();
        tweens.Add(tween);
        return tween;
    }

    /// <summary>A new empty sequence owned by the screen.</summary>
    public Sequence Sequence() => Own(Host.Tweens.Sequence(owner));

    /// <summary>Runs <paramref name="action"/> after <paramref name="seconds"/> of scaled time.</summary>
    public Tween After(float seconds, Action action) => Own(Host.Tweens.DelayedCall(seconds, action, target: owner));

    /// <summary>Starts a timed routine owned by the screen.</summary>
    public Routine Routine(IEnumerator routine)
    {
        Forget();
        var started = owner.StartRoutine(routine);
        routines.Add(started);
        return started;
    }

    /// <summary>Stops one routine of the screen; null is ignored.</summary>
    public void Stop(Routine? routine)
    {
        if (routine == null) return;
        routine.Stop();
        routines.Remove(routine);
    }

    /// <summary>Kills every tween and call (without completing them) and stops every routine.</summary>
    public void KillAll()
    {
        foreach (var t in tweens.ToArray()) t.Kill();
        foreach (var r in routines.ToArray()) r.Stop();
        tweens.Clear();
        routines.Clear();
        owner.StopAllRoutines();
    }

    GameHost Host => owner.Host ?? throw new InvalidOperationException($"{owner.GetType().Name} is not in a scene");

    void Forget()
    {
        tweens.RemoveAll(static t => !t.IsActive);
        routines.RemoveAll(static r => !r.IsRunning);
    }
}
