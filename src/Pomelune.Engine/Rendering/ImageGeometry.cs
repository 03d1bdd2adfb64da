using System.Numerics;

namespace Pomelune.Engine;

/// <summary>How an <see cref="Image"/> covers its rectangle; see <see cref="ImageGeometry"/>.</summary>
public readonly record struct ImageShape(
    ImageType Type,
    FillMethod FillMethod = FillMethod.Horizontal,
    FillOrigin FillOrigin = FillOrigin.Left,
    bool FillClockwise = true,
    float FillAmount = 1f,
    bool PreserveAspect = false,
    bool FillCenter = true);

/// <summary>
/// Builds the quads of an image in canvas space: simple (the sprite stretched over the rectangle),
/// sliced (nine-slice: corners keep their size, edges and centre stretch; below a fill amount of 1
/// a horizontal or vertical sliced image shortens from its fill origin, so a bar keeps both rounded
/// ends at any fill), tiled (the sprite
/// repeated at its own size from the lower-left corner, the last row and column cut) and filled
/// (see <see cref="FillGeometry"/>). Without a sprite, sliced and tiled images draw as simple ones
/// and filled images fill with the flat colour. Pure code, so it is tested without a GPU.
/// </summary>
public static class ImageGeometry
{
    /// <summary>More tiles than this are drawn larger, so a tiny sprite cannot flood a frame with quads.</summary>
    public const int MaxTiles = 4096;

    static readonly Vector2 UvTopLeft = Vector2.Zero;
    static readonly Vector2 UvBottomRight = Vector2.One;

    /// <summary>
    /// Trims a quad whose texture coordinates span an axis-aligned box (as every simple, sliced or
    /// tiled quad does) to the part of the picture between <paramref name="visibleMin"/> and
    /// <paramref name="visibleMax"/> (fractions of the picture), moving its corners so each texture
    /// coordinate stays where it was on the canvas. False when nothing of the quad is visible; other
    /// quads (radial fills) come back unchanged.
    /// </summary>
    public static bool TrimToVisible(in Quad quad, Vector2 visibleMin, Vector2 visibleMax, out Quad trimmed)
    {
        trimmed = quad;
        float ua = quad.Uv1.X, ub = quad.Uv2.X, va = quad.Uv1.Y, vb = quad.Uv0.Y;
        bool box = quad.Uv0.X == ua && quad.Uv3.X == ub && quad.Uv2.Y == va && quad.Uv3.Y == vb;
        if (!box || ua == ub || va == vb) return true;
        float uLo = MathF.Max(MathF.Min(ua, ub), visibleMin.X), uHi = MathF.Min(MathF.Max(ua, ub), visibleMax.X);
        float vLo = MathF.Max(MathF.Min(va, vb), visibleMin.Y), vHi = MathF.Min(MathF.Max(va, vb), visibleMax.Y);
        if (uLo >= uHi || vLo >= vHi) return false;
        float nua = ua < ub ? uLo : uHi, nub = ua < ub ? uHi : uLo;
        float nva = va < vb ? vLo : vHi, nvb = va < vb ? vHi : vLo;
        var q = quad;
        Vector2 At(float u, float v)
        {
            float s = (u - ua) / (ub - ua), t = (v - va) / (vb - va);
            return Vector2.Lerp(Vector2.Lerp(q.P1, q.P2, s), Vector2.Lerp(q.P0, q.P3, s), t);
        }
        trimmed = new Quad
        {
            P0 = At(nua, nvb), P1 = At(nua, nva), P2 = At(nub, nva), P3 = At(nub, nvb),
            Uv0 = new Vector2(nua, nvb), Uv1 = new Vector2(nua, nva), Uv2 = new Vector2(nub, nva), Uv3 = new Vector2(nub, nvb),
        };
        return true;
    }

    /// <summary>
    /// Appends the quads covering <paramref name="rect"/> (node space, reference pixels) mapped to
    /// canvas space by <paramref name="toCanvas"/>. <paramref name="pivot"/> is where a rectangle
    /// shrunk to keep the sprite's aspect stays anchored.
    /// </summary>
    public static void Build(List<Quad> output, Sprite? sprite, in ImageShape shape, Rect rect, Vector2 pivot, Matrix3x2 toCanvas)
    {
        if (rect.Width <= 0 || rect.Height <= 0) return;
        switch (shape.Type)
        {
            case ImageType.Sliced when sprite is { HasBorder: true }:
                if (SlicedFill(sprite, shape, rect) is { } filled) Sliced(output, sprite, filled, toCanvas, shape.FillCenter);
                break;
            case ImageType.Tiled when sprite != null:
                Tiled(output, sprite, rect, toCanvas);
                break;
            case ImageType.Filled:
                FillGeometry.Build(output, shape, Fit(sprite, rect, pivot, shape.PreserveAspect), toCanvas);
                break;
            default:
                output.Add(Quad.FromRect(Fit(sprite, rect, pivot, shape.PreserveAspect && shape.Type != ImageType.Sliced), toCanvas, UvTopLeft, UvBottomRight));
                break;
        }
    }

    /// <summary>The largest rectangle inside <paramref name="rect"/> with the sprite's aspect, kept at the pivot; the rectangle itself when not preserving.</summary>
    public static Rect Fit(Sprite? sprite, Rect rect, Vector2 pivot, bool preserveAspect)
    {
        if (!preserveAspect || sprite == null || sprite.Width <= 0 || sprite.Height <= 0) return rect;
        float aspect = sprite.Width / (float)sprite.Height;
        float w = rect.Width, h = rect.Height;
        if (w / h > aspect) w = h * aspect;
        else h = w / aspect;
        return new Rect(rect.X + (rect.Width - w) * pivot.X, rect.Y + (rect.Height - h) * pivot.Y, w, h);
    }

    /// <summary>
    /// The part of <paramref name="rect"/> a sliced image covers at its fill amount: all of it at 1,
    /// nothing at 0, and in between never shorter than its two borders, so the ends stay whole.
    /// </summary>
    static Rect? SlicedFill(Sprite sprite, in ImageShape shape, Rect rect)
    {
        float fill = shape.FillAmount;
        if (fill >= 1f || shape.FillMethod == FillMethod.Radial360) return rect;
        if (fill <= 0f) return null;
        var b = sprite.Border;
        if (shape.FillMethod == FillMethod.Horizontal)
        {
            float w = Math.Min(rect.Width, Math.Max(rect.Width * fill, b.X + b.Z));
            float x = shape.FillOrigin == FillOrigin.Right ? rect.XMax - w : rect.XMin;
            return new Rect(x, rect.YMin, w, rect.Height);
        }
        float h = Math.Min(rect.Height, Math.Max(rect.Height * fill, b.Y + b.W));
        float y = shape.FillOrigin == FillOrigin.Top ? rect.YMax - h : rect.YMin;
        return new Rect(rect.XMin, y, rect.Width, h);
    }

    static void Sliced(List<Quad> output, Sprite sprite, Rect rect, Matrix3x2 m, bool fillCenter)
    {
        // Border: left, bottom, right, top in reference pixels; shrunk together when the rectangle is too small.
        var b = sprite.Border;
        float sx = b.X + b.Z > rect.Width ? rect.Width / (b.X + b.Z) : 1f;
        float sy = b.Y + b.W > rect.Height ? rect.Height / (b.Y + b.W) : 1f;
        Span<float> xs = stackalloc float[] { rect.XMin, rect.XMin + b.X * sx, rect.XMax - b.Z * sx, rect.XMax };
        Span<float> ys = stackalloc float[] { rect.YMin, rect.YMin + b.Y * sy, rect.YMax - b.W * sy, rect.YMax };
        Span<float> us = stackalloc float[] { 0f, b.X / sprite.Width, 1f - b.Z / sprite.Width, 1f };
        // v runs from the sprite's top row, y from the bottom.
        Span<float> vs = stackalloc float[] { 1f, 1f - b.Y / sprite.Height, b.W / sprite.Height, 0f };
        for (int row = 0; row < 3; row++)
        {
            for (int col = 0; col < 3; col++)
            {
                if (row == 1 && col == 1 && !fillCenter) continue;
                float w = xs[col + 1] - xs[col], h = ys[row + 1] - ys[row];
                if (w <= 0 || h <= 0) continue;
                output.Add(Quad.FromRect(new Rect(xs[col], ys[row], w, h), m,
                    new Vector2(us[col], vs[row + 1]), new Vector2(us[col + 1], vs[row])));
            }
        }
    }

    static void Tiled(List<Quad> output, Sprite sprite, Rect rect, Matrix3x2 m)
    {
        float tw = Math.Max(1, sprite.Width), th = Math.Max(1, sprite.Height);
        double count = Math.Ceiling(rect.Width / tw) * Math.Ceiling(rect.Height / th);
        if (count > MaxTiles)
        {
            float grow = MathF.Sqrt((float)(count / MaxTiles));
            tw *= grow;
            th *= grow;
        }
        for (float y = rect.YMin; y < rect.YMax - 1e-3f; y += th)
        {
            float h = MathF.Min(th, rect.YMax - y);
            for (float x = rect.XMin; x < rect.XMax - 1e-3f; x += tw)
            {
                float w = MathF.Min(tw, rect.XMax - x);
                // A cut tile shows the sprite's left and bottom part.
                output.Add(Quad.FromRect(new Rect(x, y, w, h), m, new Vector2(0f, 1f - h / th), new Vector2(w / tw, 1f)));
            }
        }
    }
}
