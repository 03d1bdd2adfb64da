using System.Numerics;

namespace Pomelune.Engine;

/// <summary>
/// Punches and shakes: swings a vector value around the value it had at the start and comes back
/// to it exactly. The swings are key offsets fixed when the tween is made (a shake draws them from
/// the host's random source, so a seeded host shakes the same way every run); the value glides
/// between them on a sine curve. Runs on linear time; incremental loops repeat like restart loops.
/// </summary>
internal sealed class VibrationTween : Tween
{
    readonly Func<Vector3> getter;
    readonly Action<Vector3> setter;
    readonly Vector3[] keys;
    Vector3 origin;

    VibrationTween(GameHost host, object? target, Func<Vector3> getter, Action<Vector3> setter, float duration, Vector3[] keys)
        : base(host, target, duration, Ease.Linear)
    {
        this.getter = getter;
        this.setter = setter;
        this.keys = keys;
    }

    /// <summary>
    /// A punch: <paramref name="vibrato"/> swings, the first to <paramref name="punch"/>, each next one
    /// smaller and to the other side; <paramref name="elasticity"/> (0–1) scales the swings back past the origin.
    /// </summary>
    internal static VibrationTween Punch(GameHost host, object target, Func<Vector3> getter, Action<Vector3> setter,
        Vector3 punch, float duration, int vibrato, float elasticity)
    {
        var keys = Frame(vibrato);
        var n = keys.Length - 2;
        elasticity = Math.Clamp(elasticity, 0f, 1f);
        for (int i = 1; i <= n; i++)
        {
            var side = i % 2 == 1 ? 1f : -elasticity;
            keys[i] = punch * side * Decay(i, n);
        }
        return new VibrationTween(host, target, getter, setter, duration, keys);
    }

    /// <summary>A shake: <paramref name="vibrato"/> random swings of up to <paramref name="strength"/> per axis, shrinking to nothing when <paramref name="fadeOut"/>.</summary>
    internal static VibrationTween Shake(GameHost host, object target, Func<Vector3> getter, Action<Vector3> setter,
        Vector3 strength, float duration, int vibrato, bool fadeOut)
    {
        var keys = Frame(vibrato);
        var n = keys.Length - 2;
        var random = host.Random;
        for (int i = 1; i <= n; i++)
        {
            var swing = new Vector3(Signed(random), Signed(random), Signed(random));
            keys[i] = swing * strength * (fadeOut ? Decay(i, n) : 1f);
        }
        return new VibrationTween(host, target, getter, setter, duration, keys);
    }

    /// <summary>Key offsets with a zero at each end and <paramref name="vibrato"/> swings between.</summary>
    static Vector3[] Frame(int vibrato) => new Vector3[Math.Max(1, vibrato) + 2];

    static float Decay(int swing, int swings) => 1f - (swing - 1f) / swings;

    static float Signed(Random random) => random.NextSingle() * 2f - 1f;

    private protected override void Begin() => origin = getter();

    private protected override void Apply(float eased, int loop)
    {
        var x = Math.Clamp(eased, 0f, 1f) * (keys.Length - 1);
        var i = Math.Min((int)x, keys.Length - 2);
        var glide = (1f - MathF.Cos((x - i) * MathF.PI)) / 2f;
        setter(origin + Vector3.Lerp(keys[i], keys[i + 1], glide));
    }
}
