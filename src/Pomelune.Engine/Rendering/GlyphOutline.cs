namespace Pomelune.Engine;

/// <summary>
/// Grows a glyph's coverage by a round pen, so one quad of the grown glyph in the outline's colour,
/// under the plain glyph, draws the whole outline. Each output pixel takes the strongest source
/// pixel within the radius at full strength, faded over one more pixel so the outline's edge stays smooth.
/// </summary>
internal static class GlyphOutline
{
    /// <summary>The bitmap grown by <paramref name="radius"/> pixels on every side, its offsets moved to match.</summary>
    public static GlyphBitmap Grow(GlyphBitmap glyph, float radius)
    {
        var source = glyph.Image!;
        int pad = (int)MathF.Ceiling(radius);
        int w = source.Width + 2 * pad, h = source.Height + 2 * pad;
        var grown = new PixelImage(w, h);
        var pen = Pen(radius, pad);
        int span = 2 * pad + 1;
        var src = source.Rgba;
        var dst = grown.Rgba;
        for (int sy = 0; sy < source.Height; sy++)
        {
            for (int sx = 0; sx < source.Width; sx++)
            {
                int a = src[(sy * source.Width + sx) * 4 + 3];
                if (a == 0) continue;
                // The pen stamped at this pixel: output pixel (sx + dx, sy + dy) in grown coordinates is (sx + pad + dx, sy + pad + dy).
                for (int dy = -pad; dy <= pad; dy++)
                {
                    int row = (sy + pad + dy) * w;
                    for (int dx = -pad; dx <= pad; dx++)
                    {
                        int weight = pen[(dy + pad) * span + dx + pad];
                        if (weight == 0) continue;
                        int value = a * weight / 255;
                        int at = (row + sx + pad + dx) * 4 + 3;
                        if (value > dst[at]) dst[at] = (byte)value;
                    }
                }
            }
        }
        for (int i = 0; i < dst.Length; i += 4)
        {
            dst[i] = dst[i + 1] = dst[i + 2] = 255;
        }
        return new GlyphBitmap(grown, glyph.OffsetX - pad, glyph.OffsetY - pad, glyph.Advance);
    }

    // Weights 0–255 of a disc: full out to the radius, fading to nothing one pixel further.
    static int[] Pen(float radius, int pad)
    {
        int span = 2 * pad + 1;
        var pen = new int[span * span];
        for (int dy = -pad; dy <= pad; dy++)
        {
            for (int dx = -pad; dx <= pad; dx++)
            {
                float coverage = Math.Clamp(radius + 1f - MathF.Sqrt(dx * dx + dy * dy), 0f, 1f);
                pen[(dy + pad) * span + dx + pad] = (int)MathF.Round(coverage * 255f);
            }
        }
        return pen;
    }
}
