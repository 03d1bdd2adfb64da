using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>Which way a finished drag went, or none when it stayed within the threshold.</summary>
public enum Swipe
{
    None,
    Left,
    Right,
    Up,
    Down,
}

/// <summary>
/// A drag followed in world points (the pointer's screen point through the camera): the step
/// since the previous event, and on release the swipe, which counts only strictly beyond
/// <see cref="Threshold"/> world units along its main axis.
/// </summary>
public sealed class DragTracker(float threshold = 1f)
{
    public float Threshold { get; } = threshold;

    public Vector3 First { get; private set; }
    public Vector3 Previous { get; private set; }
    public bool IsDragging { get; private set; }

    /// <summary>The world point of a pointer event on <paramref name="host"/>'s camera.</summary>
    public static Vector3 WorldOf(GameHost host, PointerEventData e) => host.Camera.ScreenToWorld(e.Position);

    public void Begin(Vector3 world)
    {
        First = world;
        Previous = world;
        IsDragging = true;
    }

    /// <summary>The step since the previous point (zero when no drag runs).</summary>
    public Vector3 Move(Vector3 world)
    {
        if (!IsDragging) return Vector3.Zero;
        var step = world - Previous;
        Previous = world;
        return step;
    }

    /// <summary>Ends the drag and tells its swipe.</summary>
    public Swipe End(Vector3 world)
    {
        if (!IsDragging) return Swipe.None;
        IsDragging = false;
        return SwipeOf(world - First, Threshold);
    }

    /// <summary>The swipe a whole drag of <paramref name="travel"/> makes.</summary>
    public static Swipe SwipeOf(Vector3 travel, float threshold)
    {
        if (MathF.Abs(travel.X) >= MathF.Abs(travel.Y))
        {
            return travel.X < -threshold ? Swipe.Left : travel.X > threshold ? Swipe.Right : Swipe.None;
        }
        return travel.Y < -threshold ? Swipe.Down : travel.Y > threshold ? Swipe.Up : Swipe.None;
    }
}
