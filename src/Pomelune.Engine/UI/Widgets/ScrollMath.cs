using System.Numerics;

namespace Pomelune.Engine;

/// <summary>How a scroll view treats its content's ends.</summary>
public enum ScrollMovement
{
    /// <summary>The content can be moved anywhere.</summary>
    Unrestricted,

    /// <summary>The content can be pulled past its ends and springs back on release.</summary>
    Elastic,

    /// <summary>The content stops at its ends.</summary>
    Clamped,
}

/// <summary>The motion maths of <see cref="ScrollView"/>, in the viewport's reference pixels and seconds.</summary>
internal static class ScrollMath
{
    /// <summary>
    /// How far content with <paramref name="bounds"/>, moved by <paramref name="delta"/>, must move
    /// back to sit within <paramref name="view"/> on the scrolling axes. A horizontal list keeps its
    /// left end in view first, a vertical one its top.
    /// </summary>
    public static Vector2 Offset(Rect view, Rect bounds, Vector2 delta, bool horizontal, bool vertical)
    {
        const float Slack = 0.001f;
        var min = bounds.Min + delta;
        var max = bounds.Max + delta;
        var offset = Vector2.Zero;
        if (horizontal)
        {
            if (view.XMin - min.X < -Slack) offset.X = view.XMin - min.X;
            else if (view.XMax - max.X > Slack) offset.X = view.XMax - max.X;
        }
        if (vertical)
        {
            if (view.YMax - max.Y > Slack) offset.Y = view.YMax - max.Y;
            else if (view.YMin - min.Y < -Slack) offset.Y = view.YMin - min.Y;
        }
        return offset;
    }

    /// <summary>How far content pulled <paramref name="overStretching"/> past an end is shown moved: less and less, like a rubber band.</summary>
    public static float RubberDelta(float overStretching, float viewSize) =>
        (1 - 1 / (MathF.Abs(overStretching) * 0.55f / viewSize + 1)) * viewSize * MathF.Sign(overStretching);

    /// <summary>A critically damped spring towards <paramref name="target"/> that settles in about <paramref name="smoothTime"/> seconds.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * dt;
        float decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * decay;
        float output = target + (change + temp) * decay;
        if (target - current > 0 == output > target)
        {
            output = target;
            velocity = 0;
        }
        return output;
    }
}
