namespace Pomelune.Engine;

/// <summary>
/// A timeline of tweens and callbacks played as one tween. Tweens added to it are owned by it:
/// the manager no longer steps them, kill and complete by target do not reach them, and they play
/// when the sequence's time passes their place (their own delay and loops included; endless loops
/// play once). Playing forward, tweens are shown in the order of their start time, so a tween that
/// follows another on the same property starts where that one ended; callbacks run once each time
/// forward play passes them, so a frame that jumps past several runs them all, in order. A restart
/// loop rewinds every tween to its start values; a yoyo loop plays the timeline backwards.
/// Build the whole sequence before it starts; a destroyed target ends only its own tweens.
/// </summary>
public sealed class Sequence : Tween
{
    enum SlotState : byte { Idle, Running, Done, Dead }

    sealed class Slot(Tween tween, double start)
    {
        public readonly Tween Tween = tween;
        public readonly double Start = start;
        public readonly double End = start + (double)tween.Duration * tween.Loops;
        public SlotState State;
    }

    readonly List<Slot> slots = new();
    double length;
    double lastPlacement;
    double cursor = -1;
    int currentLoop = -1;

    internal Sequence(GameHost host, object? target) : base(host, target, 0f, Ease.Linear)
    {
    }

    /// <summary>Adds a tween after everything added so far.</summary>
    public Sequence Append(Tween tween) => Add(tween, length);

    /// <summary>Adds a tween that starts with the one added last.</summary>
    public Sequence Join(Tween tween) => Add(tween, lastPlacement);

    /// <summary>Adds a tween at <paramref name="atTime"/> seconds into the sequence; it may overlap others.</summary>
    public Sequence Insert(float atTime, Tween tween) => Add(tween, atTime);

    /// <summary>Adds <paramref name="seconds"/> of nothing at the end.</summary>
    public Sequence AppendInterval(float seconds)
    {
        if (CanChange() && float.IsFinite(seconds) && seconds > 0)
        {
            lastPlacement = length;
            SetLength(length + seconds);
        }
        return this;
    }

    /// <summary>Adds a callback after everything added so far.</summary>
    public Sequence AppendCallback(Action callback) => Add(new CallbackTween(Host, callback), length);

    /// <summary>Adds a callback at <paramref name="atTime"/> seconds into the sequence.</summary>
    public Sequence InsertCallback(float atTime, Action callback) => Add(new CallbackTween(Host, callback), atTime);

    Sequence Add(Tween tween, double atTime)
    {
        if (!CanChange()) return this;
        if (tween == this || tween.Owner != null || tween.IsPrepared || !tween.IsActive)
        {
            Host.Log.Error("sequence: a tween can join one sequence only, before it has been stepped");
            return this;
        }
        if (tween.Loops < 0)
        {
            Host.Log.Warning("sequence: an endless tween inside a sequence plays once");
            tween.Loops = 1;
        }
        tween.Owner = this;
        var at = double.IsFinite(atTime) ? Math.Max(0, atTime) : 0;
        var slot = new Slot(tween, at + tween.Delay);
        int index = slots.Count;
        while (index > 0 && slots[index - 1].Start > slot.Start) index--;
        slots.Insert(index, slot);
        lastPlacement = at;
        SetLength(Math.Max(length, slot.End));
        return this;
    }

    bool CanChange()
    {
        if (!IsPrepared && IsActive) return true;
        Host.Log.Error("sequence: tweens can only be added before the sequence is first stepped");
        return false;
    }

    void SetLength(double seconds)
    {
        length = seconds;
        Duration = (float)seconds;
    }

    private protected override void Prepare()
    {
        foreach (var slot in slots) slot.Tween.EnsurePrepared();
    }

    private protected override void Apply(float eased, int loop)
    {
        if (loop != currentLoop)
        {
            if (currentLoop >= 0)
            {
                // finish the loop that ended, then rewind unless a yoyo turns back from the end
                var wasBackwards = LoopType == LoopType.Yoyo && (currentLoop & 1) == 1;
                if (!wasBackwards) MoveTo(length);
                if (wasBackwards || LoopType != LoopType.Yoyo) MoveTo(-1);
            }
            currentLoop = loop;
        }
        MoveTo(Math.Clamp(eased, 0f, 1f) * length);
    }

    private protected override void Rewind()
    {
        MoveTo(-1);
        currentLoop = 0;
    }

    /// <summary>Plays the timeline from the cursor to <paramref name="time"/> seconds (-1: before the start).</summary>
    void MoveTo(double time)
    {
        if (time > cursor) Forward(time);
        else if (time < cursor) Backward(time);
        cursor = time;
    }

    void Forward(double time)
    {
        for (int i = 0; i < slots.Count; i++)
        {
            var slot = slots[i];
            if (slot.State is SlotState.Done or SlotState.Dead || slot.Start > time + TimeEpsilon || !Alive(slot)) continue;
            if (slot.Tween.ApplyAt(Math.Max(0, time - slot.Start)))
            {
                slot.State = SlotState.Done;
                slot.Tween.Raise(slot.Tween.CompleteCallback, "OnComplete");
            }
            else
            {
                slot.State = SlotState.Running;
            }
        }
    }

    void Backward(double time)
    {
        for (int i = slots.Count - 1; i >= 0; i--)
        {
            var slot = slots[i];
            if (slot.State is SlotState.Idle or SlotState.Dead || slot.End < time - TimeEpsilon) continue;
            if (slot.Tween is CallbackTween)
            {
                // callbacks never run backwards; passing back over one lets forward play run it again
                if (time < slot.Start) slot.State = SlotState.Idle;
                continue;
            }
            if (!Alive(slot)) continue;
            var position = time - slot.Start;
            slot.Tween.ApplyAt(position);
            slot.State = position > 0 ? SlotState.Running : SlotState.Idle;
        }
    }

    static bool Alive(Slot slot)
    {
        if (slot.Tween.IsActive && !slot.Tween.TargetGone) return true;
        slot.Tween.EndSilently();
        slot.State = SlotState.Dead;
        return false;
    }

    private protected override void Ended(bool silent)
    {
        foreach (var slot in slots)
        {
            if (silent) slot.Tween.EndSilently();
            else slot.Tween.Kill();
        }
    }
}
