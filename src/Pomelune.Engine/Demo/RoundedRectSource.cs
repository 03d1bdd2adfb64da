using System.Numerics;

namespace Pomelune.Engine.Demo;

/// <summary>
/// Draws an antialiased rounded rectangle (or a circle, when the radius is half the size) with an
/// optional darker outline, so the demo can show sliced pastel panels without any art assets.
/// </summary>
public sealed class RoundedRectSource(int width, int height, float radius, Color fill, Color outline, float outlineWidth) : IPixelSource
{
    /// <summary>Draws the shape at <paramref name="scale"/> output pixels per reference pixel, straight alpha, edges antialiased.</summary>
    public PixelImage Render(float scale)
    {
        int w = Math.Max(1, (int)MathF.Round(width * scale)), h = Math.Max(1, (int)MathF.Round(height * scale));
        var image = new PixelImage(w, h);
        float r = radius * scale, line = outlineWidth * scale;
        var half = new Vector2(w, h) / 2f;
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                // signed distance to the rounded box: negative inside
                var p = Vector2.Abs(new Vector2(x + 0.5f, y + 0.5f) - half) - (half - new Vector2(r));
                float d = Vector2.Max(p, Vector2.Zero).Length() + MathF.Min(MathF.Max(p.X, p.Y), 0) - r;
                float coverage = Math.Clamp(0.5f - d, 0, 1);
                if (coverage <= 0) continue;
                float inner = Math.Clamp(0.5f - (d + line), 0, 1);
                var c = Color.Lerp(outline, fill, line <= 0 ? 1 : inner);
                image.SetPixel(x, y, c.WithAlpha(c.A * coverage));
            }
        }
        return image;
    }

    /// <summary>A sliced sprite of this shape: its corners keep their size however it is stretched.</summary>
    public static Sprite Panel(string name, Color fill, Color outline, int radius = 24, float outlineWidth = 4) =>
        new(name, radius * 2 + 8, radius * 2 + 8, new RoundedRectSource(radius * 2 + 8, radius * 2 + 8, radius, fill, outline, outlineWidth))
        {
            Border = new Vector4(radius + 2),
        };

    /// <summary>A round sprite <paramref name="diameter"/> reference pixels across with an outline <paramref name="outlineWidth"/> reference pixels thick.</summary>
    public static Sprite Circle(string name, int diameter, Color fill, Color outline, float outlineWidth = 3) =>
        new(name, diameter, diameter, new RoundedRectSource(diameter, diameter, diameter / 2f, fill, outline, outlineWidth));
}
