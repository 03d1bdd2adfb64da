using SkiaSharp;

namespace Pomelune.Art;

/// <summary>
/// The house painting style: a soft vertical gradient, a cel shadow along the lower right edge,
/// a small highlight near the upper left, and a darker outline of even weight. Every painter draws
/// through these helpers so the whole game shares one look.
/// </summary>
public static class Ink
{
    /// <summary>Outline width of character items and room objects, in reference pixels.</summary>
    public const float Line = 3f;

    /// <summary>Width of inner detail lines (seams, folds).</summary>
    public const float Detail = 2f;

    /// <summary>Fills, shades, highlights and outlines a shape in the house style.</summary>
    public static void Shape(SKCanvas c, SKPath path, SKColor fill, float line = Line, bool highlight = true)
    {
        Fill(c, path, fill, highlight);
        Outline(c, path, Palette.LineOf(fill), line);
    }

    /// <summary>The shaded fill alone: gradient, cel shadow and (optionally) a small highlight.</summary>
    public static void Fill(SKCanvas c, SKPath path, SKColor fill, bool highlight = true)
    {
        var b = path.Bounds;
        if (b.Width <= 0 || b.Height <= 0) return;
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill };
        paint.Color = Palette.ShadeOf(fill);
        c.DrawPath(path, paint);

        c.Save();
        c.ClipPath(path, SKClipOperation.Intersect, true);
        float dx = -MathF.Min(3f, b.Width * 0.08f), dy = -MathF.Min(3.5f, b.Height * 0.1f);
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, b.Top), new SKPoint(0, b.Bottom),
            new[] { Palette.Lighter(fill, 0.22f), fill, Palette.Mix(fill, Palette.ShadeOf(fill), 0.35f) },
            new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp);
        paint.Shader = shader;
        c.Translate(dx, dy);
        c.DrawPath(path, paint);
        paint.Shader = null;
        c.Restore();

        if (highlight && b.Width > 10 && b.Height > 10) Highlight(c, path);
    }

    /// <summary>A small soft white gloss inside the upper left of the shape.</summary>
    public static void Highlight(SKCanvas c, SKPath path, float strength = 0.6f)
    {
        var b = path.Bounds;
        c.Save();
        c.ClipPath(path, SKClipOperation.Intersect, true);
        float rx = MathF.Max(2f, b.Width * 0.13f), ry = MathF.Max(1.5f, b.Height * 0.07f);
        float cx = b.Left + b.Width * 0.28f, cy = b.Top + b.Height * 0.16f;
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha((byte)(255 * strength)) };
        c.Save();
        c.RotateDegrees(-25, cx, cy);
        c.DrawOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry), paint);
        c.Restore();
        c.Restore();
    }

    /// <summary>A stroke of even weight with round joins and caps.</summary>
    public static void Outline(SKCanvas c, SKPath path, SKColor color, float width = Line)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, Color = color,
            StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round,
        };
        c.DrawPath(path, paint);
    }

    /// <summary>A flat fill without shading (small details, patterns, pupils).</summary>
    public static void Flat(SKCanvas c, SKPath path, SKColor color)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill, Color = color };
        c.DrawPath(path, paint);
    }

    /// <summary>A flat fill with a plain outline, for small details where a gradient would be mud.</summary>
    public static void FlatShape(SKCanvas c, SKPath path, SKColor fill, float line = Detail)
    {
        Flat(c, path, fill);
        Outline(c, path, Palette.LineOf(fill), line);
    }

    /// <summary>Draws <paramref name="pattern"/> clipped to <paramref name="path"/> (prints on clothes).</summary>
    public static void Inside(SKCanvas c, SKPath path, Action<SKCanvas> pattern)
    {
        c.Save();
        c.ClipPath(path, SKClipOperation.Intersect, true);
        pattern(c);
        c.Restore();
    }

    /// <summary>A soft glow: a radial gradient from <paramref name="color"/> to transparent.</summary>
    public static void Glow(SKCanvas c, float cx, float cy, float r, SKColor color)
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), r,
            new[] { color, color.WithAlpha(0) }, null, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawCircle(cx, cy, r, paint);
    }

    /// <summary>A vertical gradient fill of a rectangle or path, without outline.</summary>
    public static void Gradient(SKCanvas c, SKPath path, SKColor top, SKColor bottom)
    {
        var b = path.Bounds;
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, b.Top), new SKPoint(0, b.Bottom),
            new[] { top, bottom }, null, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawPath(path, paint);
    }
}
