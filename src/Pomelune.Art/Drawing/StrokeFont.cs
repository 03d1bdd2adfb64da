using System.Globalization;
using SkiaSharp;

namespace Pomelune.Art;

/// <summary>
/// A small rounded stroke font for lettering inside pictures (rank letters, badges, the title).
/// Drawn from our own strokes so a picture never depends on the fonts a machine happens to have.
/// Glyphs sit on a 4 × 6 grid (y down); lower-case letters that are not defined use upper case.
/// </summary>
public static class StrokeFont
{
    static readonly Dictionary<char, SKPoint[][]> glyphs = Parse(new Dictionary<char, string>
    {
        ['A'] = "0,6 2,0 4,6|0.8,4 3.2,4",
        ['B'] = "0,6 0,0 2.6,0 3.6,0.8 3.6,2 2.6,3 0,3|2.6,3 3.9,3.9 3.9,5.1 2.8,6 0,6",
        ['C'] = "4,1 3,0 1,0 0,1.5 0,4.5 1,6 3,6 4,5",
        ['D'] = "0,0 0,6 2,6 3.6,5 4,3 3.6,1 2,0 0,0",
        ['E'] = "4,0 0,0 0,6 4,6|0,3 3,3",
        ['F'] = "4,0 0,0 0,6|0,3 3,3",
        ['G'] = "4,1 3,0 1,0 0,1.5 0,4.5 1,6 3,6 4,5 4,3.4 2.4,3.4",
        ['H'] = "0,0 0,6|4,0 4,6|0,3 4,3",
        ['I'] = "1,0 3,0|2,0 2,6|1,6 3,6",
        ['J'] = "4,0 4,4.5 3,6 1,6 0,4.8",
        ['K'] = "0,0 0,6|4,0 0,3.6|1.2,2.8 4,6",
        ['L'] = "0,0 0,6 4,6",
        ['M'] = "0,6 0,0 2,3.5 4,0 4,6",
        ['N'] = "0,6 0,0 4,6 4,0",
        ['O'] = "2,0 0.6,0.6 0,3 0.6,5.4 2,6 3.4,5.4 4,3 3.4,0.6 2,0",
        ['P'] = "0,6 0,0 2.8,0 4,1 4,2 2.8,3.2 0,3.2",
        ['Q'] = "2,0 0.6,0.6 0,3 0.6,5.4 2,6 3.4,5.4 4,3 3.4,0.6 2,0|2.6,4.4 4.2,6.2",
        ['R'] = "0,6 0,0 2.8,0 4,1 4,2 2.8,3.2 0,3.2|2,3.2 4,6",
        ['S'] = "4,0.8 3,0 1,0 0,1 0,2 1,3 3,3 4,4 4,5 3,6 1,6 0,5.2",
        ['T'] = "0,0 4,0|2,0 2,6",
        ['U'] = "0,0 0,4.6 1,6 3,6 4,4.6 4,0",
        ['V'] = "0,0 2,6 4,0",
        ['W'] = "0,0 1,6 2,2.4 3,6 4,0",
        ['X'] = "0,0 4,6|4,0 0,6",
        ['Y'] = "0,0 2,3|4,0 2,3 2,6",
        ['Z'] = "0,0 4,0 0,6 4,6",
        ['0'] = "2,0 0.6,0.6 0,3 0.6,5.4 2,6 3.4,5.4 4,3 3.4,0.6 2,0",
        ['1'] = "0.8,1.2 2.2,0 2.2,6|0.8,6 3.6,6",
        ['2'] = "0,1.2 1,0 3,0 4,1 4,2.2 0,6 4,6",
        ['3'] = "0,0.8 1,0 3,0 4,1 4,2 3,3 1.6,3|3,3 4,4 4,5 3,6 1,6 0,5.2",
        ['4'] = "3,6 3,0 0,4 4,4",
        ['5'] = "4,0 0.4,0 0,3 2.8,2.8 4,3.8 4,5 3,6 1,6 0,5.2",
        ['6'] = "3.6,0 2,0 0.6,1 0,3 0,4.8 1,6 3,6 4,4.8 4,3.8 3,3 1,3 0,3.8",
        ['7'] = "0,0 4,0 1.6,6",
        ['8'] = "2,3 0.6,2.2 0.6,0.8 2,0 3.4,0.8 3.4,2.2 2,3 0,4 0,5.2 1,6 3,6 4,5.2 4,4 2,3",
        ['9'] = "0.4,6 2,6 3.4,5 4,3 4,1.2 3,0 1,0 0,1.2 0,2.2 1,3 3,3 4,2.2",
        ['v'] = "0,2.4 2,6 4,2.4",
        ['x'] = "0,2.4 4,6|4,2.4 0,6",
        ['+'] = "2,1.5 2,4.5|0.5,3 3.5,3",
        ['-'] = "0.5,3 3.5,3",
        ['.'] = "2,5.9 2,6",
        ['!'] = "2,0 2,4|2,5.9 2,6",
        ['?'] = "0,1 1,0 3,0 4,1 4,2 2,3.4 2,4.2|2,5.9 2,6",
        [':'] = "2,1.9 2,2|2,5.9 2,6",
    });

    /// <summary>Width of <paramref name="text"/> at cap height <paramref name="size"/>.</summary>
    public static float Measure(string text, float size) => text.Length == 0 ? 0 : text.Length * Advance(size) - Gap(size);

    /// <summary>
    /// Draws <paramref name="text"/> centred on (cx, cy), cap height <paramref name="size"/>, with
    /// strokes <paramref name="weight"/> wide in <paramref name="fill"/> and an outline of
    /// <paramref name="outlineWidth"/> in <paramref name="outline"/>.
    /// </summary>
    public static void DrawCentered(SKCanvas c, string text, float cx, float cy, float size, float weight, SKColor fill, SKColor outline, float outlineWidth)
    {
        float x = cx - Measure(text, size) / 2, y = cy - size / 2;
        var path = Path(text, x, y, size);
        if (outlineWidth > 0) Ink.Outline(c, path, outline, weight + 2 * outlineWidth);
        Ink.Outline(c, path, fill, weight);
        // A thin gloss along the upper strokes.
        c.Save();
        c.ClipRect(new SKRect(x - weight, y - weight, x + Measure(text, size) + weight, y + size * 0.45f));
        Ink.Outline(c, path, SKColors.White.WithAlpha(90), weight * 0.45f);
        c.Restore();
    }

    /// <summary>The strokes of <paramref name="text"/> as open paths, upper-left at (x, y).</summary>
    public static SKPath Path(string text, float x, float y, float size)
    {
        var path = new SKPath();
        float s = size / 6f;
        foreach (char ch in text)
        {
            if (glyphs.TryGetValue(ch, out var strokes) || glyphs.TryGetValue(char.ToUpperInvariant(ch), out strokes))
            {
                foreach (var stroke in strokes)
                {
                    path.MoveTo(x + stroke[0].X * s, y + stroke[0].Y * s);
                    for (int i = 1; i < stroke.Length; i++) path.LineTo(x + stroke[i].X * s, y + stroke[i].Y * s);
                }
            }
            x += Advance(size);
        }
        return path;
    }

    static float Advance(float size) => size * 0.92f;

    static float Gap(float size) => size * 0.92f - size * 4f / 6f;

    static Dictionary<char, SKPoint[][]> Parse(Dictionary<char, string> source) => source.ToDictionary(
        kv => kv.Key,
        kv => kv.Value.Split('|').Select(stroke => stroke.Split(' ').Select(pt =>
        {
            var xy = pt.Split(',');
            return new SKPoint(float.Parse(xy[0], CultureInfo.InvariantCulture), float.Parse(xy[1], CultureInfo.InvariantCulture));
        }).ToArray()).ToArray());
}
