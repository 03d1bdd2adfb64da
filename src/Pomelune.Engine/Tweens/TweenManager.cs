using System.Numerics;

namespace Pomelune.Engine;

/// <summary>
/// Runs every tween and delayed call of a host (<see cref="GameHost.Tweens"/>). The host steps it
/// once per frame, in the tween phase after routines and before triggers. A tween made during
/// that phase (in another tween's callback) is stepped in the same phase. The verbs on nodes and
/// graphics (<see cref="NodeTweens"/>, <see cref="ComponentTweens"/>) create their tweens here.
/// </summary>
public sealed class TweenManager
{
    readonly GameHost host;
    readonly List<Tween> tweens = new();

    internal TweenManager(GameHost host) => this.host = host;

    /// <summary>The number of active tweens the manager steps itself (tweens inside sequences are not counted).</summary>
    public int ActiveCount
    {
        get
        {
            int count = 0;
            foreach (var t in tweens)
            {
                if (t.IsActive && t.Owner == null) count++;
            }
            return count;
        }
    }

    /// <summary>
    /// Tweens any float from its current value (read through <paramref name="getter"/> when the tween
    /// starts) to <paramref name="endValue"/> over <paramref name="duration"/> seconds. The optional
    /// <paramref name="target"/> is what the tween belongs to: kill and complete by target find it, and
    /// its destruction ends the tween silently.
    /// </summary>
    public ValueTween<float> To(Func<float> getter, Action<float> setter, float endValue, float duration, object? target = null) =>
        new(host, target, getter, setter, endValue, duration, TweenMath.Float);

    /// <summary>Tweens any 2D vector; see <see cref="To(Func{float}, Action{float}, float, float, object?)"/>.</summary>
    public ValueTween<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration, object? target = null) =>
        new(host, target, getter, setter, endValue, duration, TweenMath.Vector2);

    /// <summary>Tweens any 3D vector; see <see cref="To(Func{float}, Action{float}, float, float, object?)"/>.</summary>
    public ValueTween<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration, object? target = null) =>
        new(host, target, getter, setter, endValue, duration, TweenMath.Vector3);

    /// <summary>Tweens any colour, every component linearly; see <see cref="To(Func{float}, Action{float}, float, float, object?)"/>.</summary>
    public ValueTween<Color> To(Func<Color> getter, Action<Color> setter, Color endValue, float duration, object? target = null) =>
        new(host, target, getter, setter, endValue, duration, TweenMath.Color);

    /// <summary>A new empty sequence, starting now; <paramref name="target"/> as for <see cref="To(Func{float}, Action{float}, float, float, object?)"/>.</summary>
    public Sequence Sequence(object? target = null) => new(host, target);

    /// <summary>
    /// Runs <paramref name="action"/> in the tween phase of the first frame whose clock reached now +
    /// <paramref name="seconds"/> (scaled time unless <paramref name="unscaled"/>). Kill the returned
    /// tween to cancel it; a destroyed <paramref name="target"/> cancels it too.
    /// </summary>
    public Tween DelayedCall(float seconds, Action action, bool unscaled = false, object? target = null) =>
        new CallbackTween(host, action, target).SetDelay(seconds).SetUnscaled(unscaled);

    /// <summary>
    /// Kills every active tween whose target is <paramref name="target"/>, completing it first when
    /// <paramref name="complete"/>. Returns how many were ended. Tweens inside sequences are not reached.
    /// </summary>
    public int Kill(object target, bool complete = false)
    {
        if (target == null) return 0; // never "every tween without a target"
        int ended = 0;
        int count = tweens.Count; // tweens made by the callbacks that run here are not part of the kill
        for (int i = 0; i < count; i++)
        {
            var t = tweens[i];
            if (!t.IsActive || t.Owner != null || !ReferenceEquals(t.Target, target)) continue;
            t.Kill(complete);
            ended++;
        }
        return ended;
    }

    /// <summary>Completes every active tween of <paramref name="target"/> (see <see cref="Tween.Complete"/>). Returns how many.</summary>
    public int Complete(object target) => Kill(target, complete: true);

    /// <summary>True while an active tween (not inside a sequence) has <paramref name="target"/> as its target.</summary>
    public bool IsTweening(object target)
    {
        if (target == null) return false;
        foreach (var t in tweens)
        {
            if (t.IsActive && t.Owner == null && ReferenceEquals(t.Target, target)) return true;
        }
        return false;
    }

    internal void Add(Tween tween) => tweens.Add(tween);

    internal void Step()
    {
        for (int i = 0; i < tweens.Count; i++) tweens[i].StepRoot();
        tweens.RemoveAll(static t => !t.IsActive || t.Owner != null);
    }
}
