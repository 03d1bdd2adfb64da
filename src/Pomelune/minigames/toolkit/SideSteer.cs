using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// A player piece steered sideways along the bottom of a game: it follows a drag's sideways
/// travel in world points and the held arrow keys, stays within <see cref="Reach"/> of
/// <see cref="Centre"/> (anchored x), and its look leans into its run. Every drag event moves the
/// tracker on, also while the piece may not move (the intro, a pause), so travel made then never
/// lands as one jump later.
/// </summary>
public sealed class SideSteer(float reach, float keySpeed, float leanPerSpeed, float maxLean)
{
    readonly DragTracker drag = new();
    float leanFrom;

    /// <summary>How far the piece may go from <see cref="Centre"/>, reference pixels.</summary>
    public float Reach { get; } = reach;

    /// <summary>The middle of the piece's way, anchored x.</summary>
    public float Centre { get; set; }

    /// <summary>The pointer's world point at the previous drag event.</summary>
    public Vector3 Previous => drag.Previous;

    public void BeginDrag(GameHost host, PointerEventData e) => drag.Begin(DragTracker.WorldOf(host, e));

    /// <summary>A drag step: <paramref name="piece"/> follows the finger sideways when <paramref name="steerable"/>.</summary>
    public void Drag(GameHost host, PointerEventData e, Node? piece, bool steerable)
    {
        var step = drag.Move(DragTracker.WorldOf(host, e));
        if (!steerable || piece is null || !piece.IsAlive()) return;
        float y = piece.AnchoredPosition.Y;
        piece.WorldPosition += new Vector3(step.X, 0, 0);
        // The world point's round trip must not let the piece drift up or down.
        piece.AnchoredPosition = piece.AnchoredPosition with { Y = y };
        Move(piece, 0);
    }

    /// <summary>This frame's arrow-key steering of <paramref name="piece"/>.</summary>
    public void Keys(InputState input, Node? piece, float deltaTime)
    {
        int direction = ArrowKeys.Horizontal(input);
        if (direction != 0) Move(piece, direction * keySpeed * deltaTime);
    }

    /// <summary>Moves <paramref name="piece"/> by <paramref name="dx"/> reference pixels, kept within reach.</summary>
    public void Move(Node? piece, float dx)
    {
        if (piece is null || !piece.IsAlive()) return;
        var at = piece.AnchoredPosition;
        piece.AnchoredPosition = new Vector2(Math.Clamp(at.X + dx, Centre - Reach, Centre + Reach), at.Y);
    }

    /// <summary>Leans <paramref name="look"/> into the run <paramref name="piece"/> made this frame, and straightens it up when it stops.</summary>
    public void Lean(Node? piece, Node? look, float deltaTime)
    {
        if (piece is null || look is null || !piece.IsAlive() || !look.IsAlive() || deltaTime <= 0) return;
        float x = piece.AnchoredPosition.X;
        float speed = (x - leanFrom) / deltaTime;
        leanFrom = x;
        float lean = Math.Clamp(-speed * leanPerSpeed, -maxLean, maxLean);
        look.LocalRotation += (lean - look.LocalRotation) * MathF.Min(1, deltaTime * 12);
    }

    /// <summary>Stands <paramref name="look"/> upright with the piece at <paramref name="x"/>, as at the start of a play.</summary>
    public void Upright(Node? look, float x)
    {
        leanFrom = x;
        if (look is not null && look.IsAlive()) look.LocalRotation = 0;
    }
}
