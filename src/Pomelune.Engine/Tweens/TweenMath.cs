using System.Numerics;

namespace Pomelune.Engine;

/// <summary>
/// The arithmetic a value tween needs for one value type. Interpolation is written as
/// a·(1−t) + b·t so that t = 1 lands exactly on the end value.
/// </summary>
internal abstract class TweenMath<T>
{
    /// <summary>Unclamped interpolation: t outside 0–1 extrapolates (overshooting eases, incremental loops).</summary>
    public abstract T Lerp(T a, T b, float t);

    public abstract T Add(T a, T b);
}

internal static class TweenMath
{
    public static readonly TweenMath<float> Float = new FloatMath();
    public static readonly TweenMath<Vector2> Vector2 = new Vector2Math();
    public static readonly TweenMath<Vector3> Vector3 = new Vector3Math();
    public static readonly TweenMath<Color> Color = new ColorMath();

    static float Mix(float a, float b, float t) => a * (1f - t) + b * t;

    sealed class FloatMath : TweenMath<float>
    {
        public override float Lerp(float a, float b, float t) => Mix(a, b, t);
        public override float Add(float a, float b) => a + b;
    }

    sealed class Vector2Math : TweenMath<Vector2>
    {
        public override Vector2 Lerp(Vector2 a, Vector2 b, float t) => a * (1f - t) + b * t;
        public override Vector2 Add(Vector2 a, Vector2 b) => a + b;
    }

    sealed class Vector3Math : TweenMath<Vector3>
    {
        public override Vector3 Lerp(Vector3 a, Vector3 b, float t) => a * (1f - t) + b * t;
        public override Vector3 Add(Vector3 a, Vector3 b) => a + b;
    }

    sealed class ColorMath : TweenMath<Color>
    {
        public override Color Lerp(Color a, Color b, float t) =>
            new(Mix(a.R, b.R, t), Mix(a.G, b.G, t), Mix(a.B, b.B, t), Mix(a.A, b.A, t));

        public override Color Add(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);
    }
}
