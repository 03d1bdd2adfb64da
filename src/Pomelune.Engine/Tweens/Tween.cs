namespace Pomelune.Engine;

/// <summary>
/// A timed change of something over a duration, run by the host's <see cref="TweenManager"/> in the
/// tween phase of each frame. A tween remembers the clock time it was made at and evaluates itself
/// against the clock whenever the frame steps it, so its value at any frame follows from the clock
/// alone: a tween made during an update shows its start value that same frame and its end value in
/// the first frame whose clock reached start + delay + duration. Time is scaled (frozen while the
/// time scale is 0) unless <see cref="TweenSettings.SetUnscaled{T}"/> is used.
///
/// A tween whose target node or component is destroyed, is waiting for destruction or has left the
/// scene ends silently: no callback runs and nothing is thrown. A callback that throws is logged and
/// the tween goes on. Settings (<see cref="TweenSettings"/>) are read when the tween starts; a tween
/// inside a <see cref="Sequence"/> is owned and played by it and must be set up before it is added.
/// </summary>
public abstract class Tween
{
    /// <summary>
    /// The ease of value tweens (moves, scales, fades, <see cref="TweenManager.To(Func{float}, Action{float}, float, float, object?)"/>)
    /// unless <see cref="TweenSettings.SetEase{T}"/> says otherwise. Sequences, delayed calls, punches
    /// and shakes run on <see cref="Ease.Linear"/> time.
    /// </summary>
    public const Ease DefaultEase = Ease.OutQuad;

    /// <summary>Clock times within this many seconds of a boundary count as on it, so frame sums that fall a rounding error short still arrive.</summary>
    internal const double TimeEpsilon = 1e-5;

    double bornScaled;
    double bornUnscaled;
    double pausedAt;
    bool paused;
    bool prepared;
    bool completing;
    int lastLoop;

    internal Action? StartCallback;
    internal Action? UpdateCallback;
    internal Action? CompleteCallback;
    internal Action? KillCallback;

    private protected Tween(GameHost host, object? target, float duration, Ease ease)
    {
        Host = host;
        Target = target;
        Duration = float.IsFinite(duration) ? Math.Max(0f, duration) : 0f;
        Ease = ease;
        bornScaled = host.Time.Time;
        bornUnscaled = host.Time.UnscaledTime;
        host.Tweens.Add(this);
    }

    internal GameHost Host { get; }

    /// <summary>The node, component or other object this tween belongs to (for kill and complete by target), or null.</summary>
    public object? Target { get; }

    /// <summary>The length of one loop, in seconds.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Seconds between the tween's creation and its start.</summary>
    public float Delay { get; internal set; }

    /// <summary>How many times the tween plays; -1 loops until killed.</summary>
    public int Loops { get; internal set; } = 1;

    /// <summary>What happens at the end of each loop when <see cref="Loops"/> is not 1.</summary>
    public LoopType LoopType { get; internal set; }

    /// <summary>The curve the tween follows over each loop.</summary>
    public Ease Ease { get; internal set; }

    /// <summary>True when the tween follows unscaled time and keeps running while the time scale is 0.</summary>
    public bool IsUnscaled { get; internal set; }

    /// <summary>False once the tween completed, was killed or lost its target.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>True while the tween is active and not paused.</summary>
    public bool IsPlaying => IsActive && !paused;

    /// <summary>True once the tween reached its end (inside a sequence: while it sits at its end).</summary>
    public bool IsComplete { get; private set; }

    /// <summary>True once the delay is over and the tween took its start values.</summary>
    public bool IsStarted { get; private set; }

    /// <summary>Seconds played since the start (after the delay), counting every loop.</summary>
    public float Elapsed { get; private set; }

    /// <summary>The sequence that owns and plays this tween, or null for a tween the manager steps itself.</summary>
    public Sequence? Owner { get; internal set; }

    /// <summary>Stops the clock of the tween; <see cref="Play"/> resumes where it stopped. A tween inside a sequence follows the sequence's clock: pause that.</summary>
    public void Pause()
    {
        if (paused || !IsActive || Owner != null) return;
        paused = true;
        pausedAt = Now;
    }

    /// <summary>Resumes a paused tween; the paused time is added to its start and end times.</summary>
    public void Play()
    {
        if (!paused) return;
        paused = false;
        var shift = Now - pausedAt;
        if (IsUnscaled) bornUnscaled += shift;
        else bornScaled += shift;
    }

    /// <summary>
    /// Ends the tween. Without <paramref name="complete"/> it stays where it is and only the kill
    /// callback runs; with it, it first jumps to its end as <see cref="Complete"/> does.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete && Owner == null)
        {
            Complete();
            return;
        }
        IsActive = false;
        Ended(silent: false);
        Raise(KillCallback, "OnKill");
    }

    /// <summary>
    /// Jumps to the end and runs the complete and kill callbacks. A tween that loops forever ends
    /// its current loop. A tween inside a sequence is completed by completing the sequence.
    /// </summary>
    public void Complete()
    {
        // a callback of the final step may ask for completion again: that step is already it
        if (!IsActive || Owner != null || completing) return;
        completing = true;
        if (TargetGone)
        {
            EndSilently();
            return;
        }
        if (!EnsurePrepared()) return;
        ApplyAt(0, forceEnd: true);
        if (IsActive) Finish();
    }

    // ---- engine side ----------------------------------------------------------------------

    double Now => IsUnscaled ? Host.Time.UnscaledTime : Host.Time.Time;

    /// <summary>The manager's step of a tween it owns: checks the target, then evaluates against the clock.</summary>
    internal void StepRoot()
    {
        if (!IsActive || Owner != null) return;
        if (TargetGone)
        {
            EndSilently();
            return;
        }
        if (paused || !EnsurePrepared()) return;
        var position = Now - (IsUnscaled ? bornUnscaled : bornScaled) - Delay;
        if (position < -TimeEpsilon) return;
        if (ApplyAt(Math.Max(0, position), forceEnd: false)) Finish();
    }

    /// <summary>
    /// Shows the tween <paramref name="position"/> seconds after its start (negative: before it,
    /// at its start values). Returns true when that is the end of the last loop and no callback
    /// ended the tween meanwhile.
    /// </summary>
    internal bool ApplyAt(double position, bool forceEnd = false)
    {
        if (!IsActive) return false;
        try
        {
            if (!IsStarted)
            {
                IsStarted = true;
                Begin();
                Raise(StartCallback, "OnStart");
                if (!IsActive) return false;
            }
            if (position < 0 && !forceEnd)
            {
                Elapsed = 0;
                IsComplete = false;
                Rewind();
            }
            else
            {
                Resolve(position, forceEnd, out var loop, out var fraction);
                Apply(Eases.Evaluate(Ease, fraction), loop);
            }
        }
        catch (Exception e)
        {
            // a getter or setter that throws will throw again next frame: stop here
            Host.Log.Error($"tween on {TargetName} failed and was stopped: {e}");
            EndSilently();
            return false;
        }
        Raise(UpdateCallback, "OnUpdate");
        return IsActive && IsComplete;
    }

    /// <summary>Finds the loop and the fraction of it played; sets <see cref="IsComplete"/> at the end of the last loop.</summary>
    void Resolve(double position, bool forceEnd, out int loop, out float fraction)
    {
        var atEnd = forceEnd || Duration <= 0 || (Loops > 0 && position >= (double)Duration * Loops - TimeEpsilon);
        if (atEnd)
        {
            loop = Loops > 0 ? Loops - 1 : lastLoop;
            fraction = 1f;
            Elapsed = (loop + 1) * Duration;
        }
        else
        {
            loop = (int)Math.Min(int.MaxValue, Math.Floor((position + TimeEpsilon) / Duration));
            fraction = (float)Math.Clamp((position - (double)loop * Duration) / Duration, 0, 1);
            Elapsed = (float)position;
        }
        if (LoopType == LoopType.Yoyo && (loop & 1) == 1) fraction = 1f - fraction;
        lastLoop = loop;
        IsComplete = atEnd;
    }

    /// <summary>Runs once, the first time the tween is stepped (even during its delay), before anything starts.</summary>
    private protected virtual void Prepare() { }

    /// <summary>Takes the start values when the delay is over.</summary>
    private protected virtual void Begin() { }

    /// <summary>Shows the value for an eased fraction of loop number <paramref name="loop"/> (0 first).</summary>
    private protected abstract void Apply(float eased, int loop);

    /// <summary>Shows the start values again (a sequence playing backwards or restarting).</summary>
    private protected virtual void Rewind() => Apply(0f, 0);

    /// <summary>Runs when the tween ends in any way.</summary>
    private protected virtual void Ended(bool silent) { }

    internal bool EnsurePrepared()
    {
        if (prepared) return true;
        prepared = true;
        try
        {
            Prepare();
            return true;
        }
        catch (Exception e)
        {
            Host.Log.Error($"tween on {TargetName} failed and was stopped: {e}");
            EndSilently();
            return false;
        }
    }

    internal bool IsPrepared => prepared;

    void Finish()
    {
        IsComplete = true;
        IsActive = false;
        Ended(silent: false);
        Raise(CompleteCallback, "OnComplete");
        Raise(KillCallback, "OnKill");
    }

    /// <summary>Ends without callbacks: the target is gone, or the tween failed.</summary>
    internal void EndSilently()
    {
        if (!IsActive) return;
        IsActive = false;
        Ended(silent: true);
    }

    /// <summary>Runs a callback; one that throws is logged and the frame goes on.</summary>
    internal void Raise(Action? callback, string name)
    {
        if (callback == null) return;
        try
        {
            callback();
        }
        catch (Exception e)
        {
            Host.Log.Error($"tween {name} on {TargetName} threw: {e}");
        }
    }

    /// <summary>True when the target node or component is destroyed, waits for destruction, or left the scene.</summary>
    internal bool TargetGone => Target switch
    {
        Node n => n.Scene == null || IsGone(n),
        Component c => c.IsDestroyed || c.IsDestroyPending || c.Host == null || IsGone(c.Node),
        _ => false,
    };

    static bool IsGone(Node node)
    {
        for (var n = node; n != null; n = n.Parent)
        {
            if (n.IsDestroyed || n.IsDestroyPending) return true;
        }
        return false;
    }

    string TargetName => Target switch
    {
        null => "no target",
        Component c => $"{c.GetType().Name} of {(c.Host == null ? "a detached node" : c.Node.Path)}",
        _ => Target.ToString() ?? Target.GetType().Name,
    };
}
