using System.Numerics;

namespace Pomelune.Engine;

/// <summary>
/// Base of everything visible on the canvas (images, labels, particles). A graphic draws itself in
/// its node's space through <see cref="Draw"/>, and is a raycast target for the event system when
/// <see cref="RaycastTarget"/> is set.
/// </summary>
public abstract class Graphic : Component
{
    /// <summary>Tint multiplied into the drawn pixels.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Shortcut for the tint's alpha.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether pointer events can hit this graphic.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>True when a canvas-space point hits this graphic; by default its node's rectangle.</summary>
    public virtual bool IsRaycastHit(Vector2 canvasPoint) => Node.ContainsCanvasPoint(canvasPoint);

    /// <summary>Draws the graphic; <paramref name="groupAlpha"/> is the product of enclosing canvas groups' alpha.</summary>
    protected internal abstract void Draw(IDrawContext context, float groupAlpha);
}
