using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>
/// A feathered eyebrow: a slim tapered body with fine hair strokes growing out of it, the way a
/// brushed-up brow looks. The hairs are not a row of equal teeth: their roots are unevenly spaced,
/// the ones at the inner end stand up steeply and the ones towards the tail lie down along the
/// brow, their lengths vary, and each tapers from its root to a sharp tip with a slight sweep
/// towards the tail.
/// </summary>
static class FeatheredBrow
{
    const int HairCount = 16;

    /// <summary>One hair stroke: where it grows from, where its tip ends, and its width at the root.</summary>
    internal readonly record struct Hair(SKPoint Root, SKPoint Tip, float Width);

    /// <summary>Draws the brow along <paramref name="line"/> (inner end first), <paramref name="w"/> its full weight.</summary>
    public static void Paint(SKCanvas c, SKPath line, float w, SKColor color)
    {
        using var measure = new SKPathMeasure(line);
        var dabs = new List<SKPath>();
        for (float t = 0; t <= 1.001f; t += 0.04f)
        {
            measure.GetPosition(t * measure.Length, out var at);
            dabs.Add(Circle(at.X, at.Y, HalfThickness(w, t)));
        }
        var body = Union(dabs.ToArray());
        Ink.Flat(c, body, color);
        Ink.Outline(c, body, Palette.LineOf(color).WithAlpha(150), 1f);
        // The strokes are drawn in a darker shade over the body; their tips break its upper edge into wisps.
        var strands = Union(Hairs(line, w).Select(h => Stroke(h, measure)).ToArray());
        Ink.Flat(c, strands, Palette.Mix(color, Palette.LineOf(color), 0.45f));
    }

    /// <summary>Half the body's thickness at <paramref name="t"/> along the brow: full at the inner end, thin at the tail.</summary>
    static float HalfThickness(float w, float t) => w * (0.42f - 0.26f * t);

    /// <summary>The hair strokes of a brow along <paramref name="line"/> of weight <paramref name="w"/>.</summary>
    internal static List<Hair> Hairs(SKPath line, float w)
    {
        using var measure = new SKPathMeasure(line);
        var hairs = new List<Hair>();
        for (int i = 0; i < HairCount; i++)
        {
            // Fixed irregularities (the same on both brows, so they mirror): spacing, lean and length.
            float t = (i + 0.5f + 0.32f * MathF.Sin(i * 2.3f)) / HairCount;
            float lean = (58 - 44 * t + 6 * MathF.Cos(i * 1.7f)) * MathF.PI / 180;
            float h = HalfThickness(w, t);
            // Each hair grows from inside the lower half of the body and ends just past its upper edge.
            float length = MathF.Min(w * 1.2f, (1.5f * h + 0.8f + 0.6f * MathF.Cos(i * 2.9f)) / MathF.Sin(lean));
            measure.GetPositionAndTangent(t * measure.Length, out var at, out var tan);
            var up = P(tan.Y, -tan.X);
            if (up.Y > 0) up = P(-up.X, -up.Y);
            var root = P(at.X - up.X * h * 0.5f, at.Y - up.Y * h * 0.5f);
            var dir = P(tan.X * MathF.Cos(lean) + up.X * MathF.Sin(lean), tan.Y * MathF.Cos(lean) + up.Y * MathF.Sin(lean));
            hairs.Add(new Hair(root, P(root.X + dir.X * length, root.Y + dir.Y * length), MathF.Max(1.1f, w * 0.2f)));
        }
        return hairs;
    }

    /// <summary>A hair as a filled, tapering sliver, bowed a little towards the brow's tail.</summary>
    static SKPath Stroke(Hair hair, SKPathMeasure measure)
    {
        measure.GetPositionAndTangent(measure.Length, out var tail, out _);
        float dx = hair.Tip.X - hair.Root.X, dy = hair.Tip.Y - hair.Root.Y, len = MathF.Max(0.01f, MathF.Sqrt(dx * dx + dy * dy));
        var n = P(-dy / len * hair.Width / 2, dx / len * hair.Width / 2);
        float toTail = MathF.Sign(tail.X - hair.Root.X) * len * 0.12f;
        var bend = P((hair.Root.X + hair.Tip.X) / 2 + toTail, (hair.Root.Y + hair.Tip.Y) / 2);
        var p = new SKPath();
        p.MoveTo(hair.Root.X + n.X, hair.Root.Y + n.Y);
        p.QuadTo(bend.X + n.X * 0.5f, bend.Y + n.Y * 0.5f, hair.Tip.X, hair.Tip.Y);
        p.QuadTo(bend.X - n.X * 0.5f, bend.Y - n.Y * 0.5f, hair.Root.X - n.X, hair.Root.Y - n.Y);
        p.Close();
        return p;
    }
}
