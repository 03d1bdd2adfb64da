using System.Numerics;
using System.Runtime.CompilerServices;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Where a placed object can actually be seen: the box around the opaque pixels of its picture,
/// in canvas space. Item pictures carry clear margins, so their node rectangles reach well past
/// what the player sees; the trash, the landing and the delete marks measure by this instead.
/// </summary>
public static class VisiblePicture
{
    /// <summary>Pixels fainter than this alpha (0–255) count as clear.</summary>
    const byte AlphaThreshold = 24;

    // Measured once per sprite; a sprite that is let go takes its measure with it.
    static readonly ConditionalWeakTable<Sprite, StrongBox<Rect>> opaqueFractions = new();

    /// <summary>The canvas-space box around the visible part of <paramref name="obj"/>'s own picture; its whole rectangle when it has no picture.</summary>
    public static Rect CanvasBounds(Node obj)
    {
        var local = obj.LocalRect;
        var sprite = obj.GetComponent<Image>()?.Sprite;
        if (sprite != null)
        {
            var f = OpaqueFraction(sprite);
            // Fractions run from the picture's top edge; the node's y runs up.
            local = new Rect(local.X + f.X * local.Width, local.YMax - f.YMax * local.Height, f.Width * local.Width, f.Height * local.Height);
        }
        var m = obj.WorldMatrix;
        Span<Vector2> corners =
        [
            Vector2.Transform(local.Min, m), Vector2.Transform(new Vector2(local.XMin, local.YMax), m),
            Vector2.Transform(local.Max, m), Vector2.Transform(new Vector2(local.XMax, local.YMin), m),
        ];
        var min = corners[0];
        var max = corners[0];
        foreach (var c in corners)
        {
            min = Vector2.Min(min, c);
            max = Vector2.Max(max, c);
        }
        return Rect.FromMinMax(min, max);
    }

    /// <summary>The opaque part of a sprite as fractions of its size (x from the left, y from the top); the whole sprite when it is empty or cannot be drawn.</summary>
    static Rect OpaqueFraction(Sprite sprite) => opaqueFractions.GetValue(sprite, s => new StrongBox<Rect>(Measure(s))).Value;

    static Rect Measure(Sprite sprite)
    {
        var whole = new Rect(0, 0, 1, 1);
        PixelImage picture;
        try
        {
            picture = sprite.Source.Render(1f);
        }
        catch (Exception e)
        {
            Game.Log.Warning($"the picture {sprite.Name} could not be measured: {e.Message}");
            return whole;
        }
        int w = picture.Width, h = picture.Height;
        int x0 = w, y0 = h, x1 = -1, y1 = -1;
        var rgba = picture.Rgba;
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                if (rgba[(y * w + x) * 4 + 3] < AlphaThreshold) continue;
                if (x < x0) x0 = x;
                if (x > x1) x1 = x;
                if (y < y0) y0 = y;
                if (y > y1) y1 = y;
            }
        }
        if (x1 < 0) return whole;
        return new Rect(x0 / (float)w, y0 / (float)h, (x1 + 1 - x0) / (float)w, (y1 + 1 - y0) / (float)h);
    }
}
