/*
 * Lays a repeating pattern over a garment that is already filled. Apply takes its ink from
 * Contrast, then steps marks across the bounding box of the area while Ink.Inside clips them to
 * the real outline, so loops may overrun the edges freely. TopPainter calls it after the fill and
 * before the outlines, which keeps the seams on top of the print.
 */
using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>Fabric prints laid inside a garment: stripes, dots, hearts, stars, checks, or none.</summary>
static class Prints
{
    /// <summary>
    /// Kinds run from 0 to Count - 1, and callers wrap with % Count; kind 6 has no case of its own
    /// and lands in default.
    /// </summary>
    public const int Count = 7;

    /// <summary>Draws print <paramref name="kind"/> (0 = plain) over <paramref name="area"/> in a colour that suits <paramref name="cloth"/>.</summary>
    public static void Apply(SKCanvas c, SKPath area, int kind, SKColor cloth, bool vertical = false)
    {
        if (kind == 0) return;
        var ink = Contrast(cloth);
        var b = area.Bounds;
        Ink.Inside(c, area, k =>
        {
            switch (kind)
            {
                case 1:
                    for (float t = vertical ? b.Left : b.Top; t < (vertical ? b.Right : b.Bottom); t += 12)
                        Ink.Flat(k, vertical ? RoundRect(t, b.Top, 5, b.Height, 0) : RoundRect(b.Left, t, b.Width, 5, 0), ink);
                    break;
                case 2:
                    // Odd rows shift by 7, half the 14 spacing, so dots sit between those above.
                    for (float y = b.Top + 6, row = 0; y < b.Bottom; y += 13, row++)
                        for (float x = b.Left + (row % 2) * 7; x < b.Right; x += 14) Ink.Flat(k, Circle(x, y, 2.8f), ink);
                    break;
                case 3:
                    for (float y = b.Top + 10, row = 0; y < b.Bottom; y += 22, row++)
                        for (float x = b.Left + 8 + (row % 2) * 12; x < b.Right; x += 24) Ink.Flat(k, Heart(x, y, 9), ink);
                    break;
                case 4:
                    for (float y = b.Top + 10, row = 0; y < b.Bottom; y += 22, row++)
                        for (float x = b.Left + 8 + (row % 2) * 12; x < b.Right; x += 24) Ink.Flat(k, Star(x, y, 5, 5, 0.5f, 0.8f), ink);
                    break;
                case 5:
                    // Translucent ink makes crossings stronger: one band covers about 43%, two
                    // overlapping about 68%.
                    using (var paint = new SKPaint { Color = ink.WithAlpha(110), IsAntialias = true })
                    {
                        for (float x = b.Left; x < b.Right; x += 16) k.DrawRect(x, b.Top, 6, b.Height, paint);
                        for (float y = b.Top; y < b.Bottom; y += 16) k.DrawRect(b.Left, y, b.Width, 6, paint);
                    }
                    break;
                default:
                    // The rectangle keeps full height and hangs below the area; the clip leaves
                    // only the bottom 22%.
                    Ink.Flat(k, RoundRect(b.Left, b.Bottom - b.Height * 0.22f, b.Width, b.Height, 0), ink);
                    break;
            }
        });
    }

    /// <summary>A print colour that reads on the cloth: white on dark or saturated cloth, a deeper tone on pale cloth.</summary>
    public static SKColor Contrast(SKColor cloth)
    {
        float lum = (cloth.Red * 0.3f + cloth.Green * 0.59f + cloth.Blue * 0.11f) / 255f;
        // Navy has lum 0.43 and goes three quarters towards white; Pink, at 0.80, is darkened.
        return lum < 0.72f ? Palette.Lighter(cloth, 0.75f) : Palette.Darker(cloth, 0.28f);
    }
}
