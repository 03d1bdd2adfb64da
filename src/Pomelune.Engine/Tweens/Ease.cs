#pragma warning disable CS1591 // the curves are the standard easing family, named by shape and end

namespace Pomelune.Engine;

/// <summary>
/// The named easing curves a tween can follow. Each maps the fraction of a loop played (0 to 1)
/// to the fraction of the way from the start value to the end value; Back and Elastic overshoot
/// past 0 or 1 on purpose. The default is <see cref="Tween.DefaultEase"/>.
/// The name gives the shape (Sine; Quad, Cubic, Quart for powers 2, 3, 4 of time; Expo; Back,
/// which overshoots once; Elastic, which springs; Bounce) and the eased end: In starts slowly,
/// Out ends slowly, InOut does both, each half taking half the loop.
/// </summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InExpo, OutExpo, InOutExpo,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}

/// <summary>Evaluates the <see cref="Ease"/> curves. Every curve gives 0 at 0 and 1 at 1.</summary>
public static class Eases
{
    // Back overshoots by about 10 %; Elastic swings three times over a loop.
    const float BackOvershoot = 1.70158f;
    const float BackInOutOvershoot = BackOvershoot * 1.525f;
    const float ElasticPeriod = 2f * MathF.PI / 3f;
    const float ElasticInOutPeriod = 2f * MathF.PI / 4.5f;

    /// <summary>The eased fraction for <paramref name="t"/>, the fraction of the loop played (clamped to 0–1).</summary>
    public static float Evaluate(Ease ease, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return ease switch
        {
            Ease.Linear => t,
            Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2f),
            Ease.InOutSine => (1f - MathF.Cos(t * MathF.PI)) / 2f,
            Ease.InQuad => t * t,
            Ease.OutQuad => Out(t, 2),
            Ease.InOutQuad => InOutPower(t, 2),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => Out(t, 3),
            Ease.InOutCubic => InOutPower(t, 3),
            Ease.InQuart => t * t * t * t,
            Ease.OutQuart => Out(t, 4),
            Ease.InOutQuart => InOutPower(t, 4),
            Ease.InExpo => t == 0f ? 0f : MathF.Pow(2f, 10f * t - 10f),
            Ease.OutExpo => t == 1f ? 1f : 1f - MathF.Pow(2f, -10f * t),
            Ease.InOutExpo => InOutExpo(t),
            Ease.InBack => t * t * ((BackOvershoot + 1f) * t - BackOvershoot),
            Ease.OutBack => OutBack(t),
            Ease.InOutBack => InOutBack(t),
            Ease.InElastic => t is 0f or 1f ? t : -MathF.Pow(2f, 10f * t - 10f) * MathF.Sin((10f * t - 10.75f) * ElasticPeriod),
            Ease.OutElastic => t is 0f or 1f ? t : MathF.Pow(2f, -10f * t) * MathF.Sin((10f * t - 0.75f) * ElasticPeriod) + 1f,
            Ease.InOutElastic => InOutElastic(t),
            Ease.InBounce => 1f - OutBounce(1f - t),
            Ease.OutBounce => OutBounce(t),
            Ease.InOutBounce => t < 0.5f ? (1f - OutBounce(1f - 2f * t)) / 2f : (1f + OutBounce(2f * t - 1f)) / 2f,
            _ => t,
        };
    }

    static float Out(float t, int power) => 1f - MathF.Pow(1f - t, power);

    static float InOutPower(float t, int power) =>
        t < 0.5f ? MathF.Pow(2f, power - 1) * MathF.Pow(t, power) : 1f - MathF.Pow(2f - 2f * t, power) / 2f;

    static float InOutExpo(float t) => t switch
    {
        0f => 0f,
        1f => 1f,
        < 0.5f => MathF.Pow(2f, 20f * t - 10f) / 2f,
        _ => (2f - MathF.Pow(2f, -20f * t + 10f)) / 2f,
    };

    static float OutBack(float t)
    {
        var u = t - 1f;
        return 1f + (BackOvershoot + 1f) * u * u * u + BackOvershoot * u * u;
    }

    static float InOutBack(float t)
    {
        const float c = BackInOutOvershoot;
        if (t < 0.5f)
        {
            var u = 2f * t;
            return u * u * ((c + 1f) * u - c) / 2f;
        }
        var v = 2f * t - 2f;
        return (v * v * ((c + 1f) * v + c) + 2f) / 2f;
    }

    static float InOutElastic(float t) => t switch
    {
        0f => 0f,
        1f => 1f,
        < 0.5f => -(MathF.Pow(2f, 20f * t - 10f) * MathF.Sin((20f * t - 11.125f) * ElasticInOutPeriod)) / 2f,
        _ => MathF.Pow(2f, -20f * t + 10f) * MathF.Sin((20f * t - 11.125f) * ElasticInOutPeriod) / 2f + 1f,
    };

    static float OutBounce(float t)
    {
        const float n = 7.5625f;
        const float d = 2.75f;
        var (centre, floor) = t switch
        {
            < 1f / d => (0f, 0f),
            < 2f / d => (1.5f / d, 0.75f),
            < 2.5f / d => (2.25f / d, 0.9375f),
            _ => (2.625f / d, 0.984375f),
        };
        var u = t - centre;
        return n * u * u + floor;
    }
}
