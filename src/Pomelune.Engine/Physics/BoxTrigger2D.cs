using System.Numerics;

namespace Pomelune.Engine;

/// <summary>
/// A rectangular trigger area on a node. The box is <see cref="Size"/> wide and high, centred
/// <see cref="Offset"/> from the node's pivot, both in the node's own reference pixels, so it
/// moves, turns and scales with the node. While enabled and active it takes part in the host's
/// <see cref="TriggerSystem"/>: components on its node that implement
/// <see cref="ITriggerEnter2DHandler"/> or <see cref="ITriggerExit2DHandler"/> hear other boxes
/// start and stop overlapping it. A box with no area touches nothing.
/// </summary>
public sealed class BoxTrigger2D : Component
{
    [NotCopied] TriggerSystem? registeredWith;
    [NotCopied] internal int Id;

    /// <summary>Width and height in the node's reference pixels.</summary>
    public Vector2 Size { get; set; } = new(100, 100);

    /// <summary>The box centre's offset from the node's pivot, in the node's reference pixels.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The box's corners in canvas space (reference pixels): lower left, upper left, upper right, lower right.</summary>
    public void GetCanvasCorners(Span<Vector2> corners)
    {
        var m = Node.WorldMatrix;
        var half = Size / 2f;
        corners[0] = Vector2.Transform(Offset + new Vector2(-half.X, -half.Y), m);
        corners[1] = Vector2.Transform(Offset + new Vector2(-half.X, half.Y), m);
        corners[2] = Vector2.Transform(Offset + new Vector2(half.X, half.Y), m);
        corners[3] = Vector2.Transform(Offset + new Vector2(half.X, -half.Y), m);
    }

    /// <summary>Joins the host's trigger system.</summary>
    protected internal override void OnEnable()
    {
        registeredWith = Host?.Triggers;
        registeredWith?.Add(this);
    }

    /// <summary>
    /// Leaves the trigger system it joined, which is remembered because the node may already have
    /// left its scene (detached).
    /// </summary>
    protected internal override void OnDisable()
    {
        registeredWith?.Remove(this);
        registeredWith = null;
    }
}
