using System.Numerics;

namespace Pomelune.Engine;

/// <summary>
/// One textured quad in canvas space. Corners run lower left, upper left, upper right, lower
/// right; texture coordinates are fractions of the sprite (0,0 its upper-left corner). It is drawn
/// as the triangles (P0, P1, P2) and (P0, P2, P3), so any fan of two triangles around P0 works too.
/// </summary>
public struct Quad
{
    /// <summary>Corners in canvas reference pixels: lower left, upper left, upper right, lower right.</summary>
    public Vector2 P0, P1, P2, P3;

    /// <summary>Texture coordinates of the corners, as fractions of the sprite (0,0 its upper-left corner).</summary>
    public Vector2 Uv0, Uv1, Uv2, Uv3;

    /// <summary>A quad covering a node-space rectangle transformed by <paramref name="m"/>, with the given texture rectangle.</summary>
    public static Quad FromRect(Rect local, Matrix3x2 m, Vector2 uvMin, Vector2 uvMax) => new()
    {
        P0 = Vector2.Transform(new Vector2(local.XMin, local.YMin), m),
        P1 = Vector2.Transform(new Vector2(local.XMin, local.YMax), m),
        P2 = Vector2.Transform(new Vector2(local.XMax, local.YMax), m),
        P3 = Vector2.Transform(new Vector2(local.XMax, local.YMin), m),
        Uv0 = new Vector2(uvMin.X, uvMax.Y),
        Uv1 = new Vector2(uvMin.X, uvMin.Y),
        Uv2 = new Vector2(uvMax.X, uvMin.Y),
        Uv3 = new Vector2(uvMax.X, uvMax.Y),
    };
}

/// <summary>What a graphic draws into. The renderer implements it for the window; tests record into it.</summary>
public interface IDrawContext
{
    /// <summary>Draws a quad with a sprite's pixels (or a flat colour when <paramref name="sprite"/> is null), tinted by <paramref name="color"/>.</summary>
    void DrawQuad(Sprite? sprite, in Quad quad, Color color);

    /// <summary>Draws a run of text; see <see cref="TextDrawRequest"/>.</summary>
    void DrawText(in TextDrawRequest request);

    /// <summary>Restricts drawing to a canvas-space rectangle (intersected with any enclosing clip) until <see cref="PopClip"/>.</summary>
    void PushClip(Rect canvasRect);

    /// <summary>Restores the clip that was in force before the matching <see cref="PushClip"/>.</summary>
    void PopClip();
}

/// <summary>
/// A block of text to draw inside a node's rectangle. The renderer lays it out with its fonts;
/// <see cref="Transform"/> maps the node's space to canvas space and <see cref="Bounds"/> is the
/// node's rectangle in its own space.
/// </summary>
public readonly record struct TextDrawRequest(
    string Text,
    float FontSize,
    Color Color,
    TextAnchor Alignment,
    Rect Bounds,
    Matrix3x2 Transform,
    bool Wrap,
    bool ShrinkToFit,
    float MinFontSize,
    Color OutlineColor,
    float OutlineWidth,
    Color ShadowColor,
    Vector2 ShadowOffset,
    bool Bold,
    float LineSpacing);

/// <summary>Where text sits inside its rectangle: a row (upper, middle, lower) and a column (left, centre, right).</summary>
public enum TextAnchor
{
#pragma warning disable CS1591 // the nine anchors are named by row and column
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
#pragma warning restore CS1591
}
