namespace Pomelune.Engine;

/// <summary>
/// Moves one value (a float, vector or colour) from where it is to an end value through a getter
/// and a setter. Every tween verb (<c>node.MoveTo</c>, <c>graphic.FadeTo</c>, …) is one of these.
/// The start value is read when the tween starts, so a tween that follows another on the same
/// property in a sequence starts where the first one ended.
/// </summary>
public sealed class ValueTween<T> : Tween where T : struct
{
    readonly Func<T> getter;
    readonly Action<T> setter;
    readonly TweenMath<T> math;
    readonly T givenValue;
    bool captured;

    internal ValueTween(GameHost host, object? target, Func<T> getter, Action<T> setter, T endValue, float duration, TweenMath<T> math)
        : base(host, target, duration, DefaultEase)
    {
        this.getter = getter;
        this.setter = setter;
        this.math = math;
        givenValue = endValue;
    }

    /// <summary>The value at the start of the first loop; known once the tween started (or was prepared, for <see cref="From"/>).</summary>
    public T StartValue { get; private set; }

    /// <summary>The value at the end of the first loop; known once the tween started.</summary>
    public T EndValue { get; private set; }

    /// <summary>True when the given value is an offset from the start value rather than a place.</summary>
    public bool IsRelative { get; private set; }

    /// <summary>True when the tween plays from the given value to the current one.</summary>
    public bool IsFrom { get; private set; }

    /// <summary>Treats the given value as an offset from the value at the start ("move by").</summary>
    public ValueTween<T> SetRelative()
    {
        IsRelative = true;
        return this;
    }

    /// <summary>
    /// Plays from the given value to the current one. The given value is shown from the first
    /// frame the tween is stepped, also during its delay, so the target never flashes its end value.
    /// </summary>
    public ValueTween<T> From()
    {
        IsFrom = true;
        return this;
    }

    private protected override void Prepare()
    {
        if (!IsFrom) return;
        Capture();
        setter(StartValue);
    }

    private protected override void Begin()
    {
        if (!captured) Capture();
    }

    void Capture()
    {
        captured = true;
        var current = getter();
        var given = IsRelative ? math.Add(current, givenValue) : givenValue;
        StartValue = IsFrom ? given : current;
        EndValue = IsFrom ? current : given;
    }

    private protected override void Apply(float eased, int loop) =>
        setter(math.Lerp(StartValue, EndValue, LoopType == LoopType.Incremental ? eased + loop : eased));
}
