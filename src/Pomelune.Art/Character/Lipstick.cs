using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>
/// Painted lips for the lipstick mouths. A closed mouth gets two lips along its line: an upper lip
/// with a cupid's bow (two crests and a dip in the middle) and a fuller lower lip, both tapering to
/// nothing at the corners, so the expression's line still reads. An open mouth gets a lip ring that
/// is thick above and below and thin at the corners, notched in the middle of the top. Both end with
/// a soft shine on the lower lip. Lips stay thin beside the chibi face's big eyes.
/// </summary>
static class Lipstick
{
    const int Steps = 32;

    /// <summary>Lips along the mouth line made of <paramref name="pieces"/>, taken end to end as one line.</summary>
    public static void Closed(SKCanvas c, SKColor paint, SKColor mouthLine, params SKPath[] pieces)
    {
        var samples = Samples(pieces);
        float length = samples[^1].At;
        // Fuller lips on a longer mouth, but never heavy ones.
        float k = Math.Clamp(length * 0.12f, 2.2f, 3.4f);
        var upper = new List<SKPath>();
        var lower = new List<SKPath>();
        for (int i = 1; i < samples.Count; i++)
        {
            var (a, b) = (samples[i - 1], samples[i]);
            float ta = a.At / length, tb = b.At / length;
            upper.Add(Polygon(a.Pos, b.Pos, Off(b, k * 0.8f * Upper(tb)), Off(a, k * 0.8f * Upper(ta))));
            lower.Add(Polygon(a.Pos, Off(a, -k * Swell(ta)), Off(b, -k * Swell(tb)), b.Pos));
        }
        var top = Union(upper.ToArray());
        var bottom = Union(lower.ToArray());
        var lips = Union(top, bottom);
        Ink.Flat(c, bottom, paint);
        Ink.Flat(c, top, Palette.Darker(paint, 0.12f));
        Ink.Outline(c, lips, Palette.Darker(paint, 0.3f), 1.1f);
        foreach (var piece in pieces) Ink.Outline(c, piece, mouthLine, 1.3f);
        var middle = samples.MinBy(s => MathF.Abs(s.At - length / 2));
        Shine(c, lips, Off(middle, -k * 0.55f), middle.Tan, length * 0.12f);
    }

    /// <summary>A lip ring around the open <paramref name="mouth"/>, drawn before the mouth's inside.</summary>
    public static void Open(SKCanvas c, SKPath mouth, SKColor paint)
    {
        var b = mouth.Bounds;
        float lip = Math.Clamp(b.Width * 0.12f, 2f, 3.4f);
        // Scaled more up and down than sideways, so the ring thins out at the corners.
        var ring = Transformed(mouth, SKMatrix.CreateScale((b.Width + 2) / b.Width, (b.Height + 2 * lip) / b.Height, b.MidX, b.MidY + lip * 0.15f));
        var r = ring.Bounds;
        ring = Subtract(ring, Ellipse(r.MidX, r.Top - lip * 0.2f, lip * 0.7f, lip * 0.6f));
        Ink.Flat(c, ring, paint);
        Ink.Inside(c, ring, k => Ink.Flat(k, RoundRect(r.Left - 2, r.Top - 2, r.Width + 4, b.Top - r.Top + 3, 0), Palette.Darker(paint, 0.12f)));
        Ink.Outline(c, ring, Palette.Darker(paint, 0.3f), 1.1f);
        Shine(c, ring, P(b.MidX, b.Bottom + (r.Bottom - b.Bottom) * 0.5f), P(1, 0), b.Width * 0.14f);
    }

    /// <summary>A soft gloss along the lip's direction <paramref name="tan"/>, kept inside the lips.</summary>
    static void Shine(SKCanvas c, SKPath lips, SKPoint at, SKPoint tan, float halfLength)
    {
        float degrees = MathF.Atan2(tan.Y, tan.X) * 180 / MathF.PI;
        var gloss = Transformed(Ellipse(at.X, at.Y, MathF.Max(1.6f, halfLength), 0.9f), SKMatrix.CreateRotationDegrees(degrees, at.X, at.Y));
        Ink.Inside(c, lips, k => Ink.Flat(k, gloss, SKColors.White.WithAlpha(150)));
    }

    /// <summary>How full a lip is at <paramref name="t"/> along the mouth (0 and 1 the corners): most in the middle, none at the corners.</summary>
    static float Swell(float t) => MathF.Pow(MathF.Sin(MathF.PI * t), 0.6f);

    /// <summary>The upper lip's fullness: the swell with the cupid's bow dipped into its middle.</summary>
    static float Upper(float t)
    {
        float d = (t - 0.5f) / 0.09f;
        return Swell(t) * (1 - 0.55f * MathF.Exp(-d * d));
    }

    /// <summary>The point <paramref name="distance"/> above the line at sample <paramref name="s"/> (below when negative).</summary>
    static SKPoint Off(Sample s, float distance) => P(s.Pos.X + s.Tan.Y * distance, s.Pos.Y - s.Tan.X * distance);

    readonly record struct Sample(SKPoint Pos, SKPoint Tan, float At);

    /// <summary>Evenly spaced points along the pieces in turn, with the distance travelled to each.</summary>
    static List<Sample> Samples(SKPath[] pieces)
    {
        var all = new List<Sample>();
        float before = 0;
        foreach (var piece in pieces)
        {
            using var measure = new SKPathMeasure(piece);
            for (int i = all.Count == 0 ? 0 : 1; i <= Steps; i++)
            {
                float d = measure.Length * i / Steps;
                measure.GetPositionAndTangent(d, out var pos, out var tan);
                all.Add(new Sample(pos, tan, before + d));
            }
            before += measure.Length;
        }
        return all;
    }
}
