using SkiaSharp;

namespace Pomelune.Art;

/// <summary>Path builders for the rounded shapes everything is made of. Coordinates are reference pixels, y down.</summary>
public static class Shapes
{
    /// <summary>A circle of radius <paramref name="r"/> centred at (<paramref name="cx"/>, <paramref name="cy"/>).</summary>
    public static SKPath Circle(float cx, float cy, float r) => Ellipse(cx, cy, r, r);

    /// <summary>An ellipse of radii <paramref name="rx"/> and <paramref name="ry"/> centred at (<paramref name="cx"/>, <paramref name="cy"/>).</summary>
    public static SKPath Ellipse(float cx, float cy, float rx, float ry)
    {
        var p = new SKPath();
        p.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return p;
    }

    /// <summary>A rectangle from its upper-left corner (<paramref name="x"/>, <paramref name="y"/>), <paramref name="w"/> by <paramref name="h"/>, with corners rounded by <paramref name="r"/>.</summary>
    public static SKPath RoundRect(float x, float y, float w, float h, float r)
    {
        var p = new SKPath();
        p.AddRoundRect(new SKRect(x, y, x + w, y + h), r, r);
        return p;
    }

    /// <summary>A closed smooth curve through the points (Catmull-Rom turned into cubic Béziers).</summary>
    public static SKPath Blob(params SKPoint[] pts) => Smooth(pts, true);

    /// <summary>An open smooth curve through the points.</summary>
    public static SKPath Curve(params SKPoint[] pts) => Smooth(pts, false);

    static SKPath Smooth(SKPoint[] pts, bool closed, float tension = 1f / 6f)
    {
        var p = new SKPath();
        int n = pts.Length;
        if (n < 2) return p;
        p.MoveTo(pts[0]);
        int segments = closed ? n : n - 1;
        for (int i = 0; i < segments; i++)
        {
            SKPoint p0 = pts[closed ? (i - 1 + n) % n : Math.Max(i - 1, 0)];
            SKPoint p1 = pts[i];
            SKPoint p2 = pts[(i + 1) % n];
            SKPoint p3 = pts[closed ? (i + 2) % n : Math.Min(i + 2, n - 1)];
            var c1 = new SKPoint(p1.X + (p2.X - p0.X) * tension, p1.Y + (p2.Y - p0.Y) * tension);
            var c2 = new SKPoint(p2.X - (p3.X - p1.X) * tension, p2.Y - (p3.Y - p1.Y) * tension);
            p.CubicTo(c1, c2, p2);
        }
        if (closed) p.Close();
        return p;
    }

    /// <summary>A closed polygon with straight sides.</summary>
    public static SKPath Polygon(params SKPoint[] pts)
    {
        var p = new SKPath();
        p.AddPoly(pts, true);
        return p;
    }

    /// <summary>A polygon whose corners are rounded by <paramref name="radius"/>.</summary>
    public static SKPath RoundPolygon(float radius, params SKPoint[] pts)
    {
        var p = new SKPath();
        int n = pts.Length;
        for (int i = 0; i < n; i++)
        {
            SKPoint a = pts[(i - 1 + n) % n], b = pts[i], c = pts[(i + 1) % n];
            float r = MathF.Min(radius, MathF.Min(Dist(a, b), Dist(b, c)) * 0.45f);
            SKPoint s = Toward(b, a, r), e = Toward(b, c, r);
            if (i == 0) p.MoveTo(s); else p.LineTo(s);
            p.QuadTo(b, e);
        }
        p.Close();
        return p;
    }

    /// <summary>A heart about <paramref name="size"/> wide and high centred at (<paramref name="cx"/>, <paramref name="cy"/>), point down.</summary>
    public static SKPath Heart(float cx, float cy, float size)
    {
        float s = size / 2;
        var p = new SKPath();
        p.MoveTo(cx, cy + s * 0.95f);
        p.CubicTo(cx - s * 0.3f, cy + s * 0.6f, cx - s * 1.05f, cy + s * 0.15f, cx - s, cy - s * 0.35f);
        p.CubicTo(cx - s * 0.95f, cy - s * 0.95f, cx - s * 0.15f, cy - s * 1.05f, cx, cy - s * 0.45f);
        p.CubicTo(cx + s * 0.15f, cy - s * 1.05f, cx + s * 0.95f, cy - s * 0.95f, cx + s, cy - s * 0.35f);
        p.CubicTo(cx + s * 1.05f, cy + s * 0.15f, cx + s * 0.3f, cy + s * 0.6f, cx, cy + s * 0.95f);
        p.Close();
        return p;
    }

    /// <summary>A star with soft corners; <paramref name="inner"/> is the inner radius as a fraction of the outer.</summary>
    public static SKPath Star(float cx, float cy, float r, int points = 5, float inner = 0.5f, float round = 2f, float rotation = 0f)
    {
        var pts = new SKPoint[points * 2];
        for (int i = 0; i < points * 2; i++)
        {
            float a = rotation - MathF.PI / 2 + i * MathF.PI / points;
            float rr = i % 2 == 0 ? r : r * inner;
            pts[i] = new SKPoint(cx + MathF.Cos(a) * rr, cy + MathF.Sin(a) * rr);
        }
        return RoundPolygon(round, pts);
    }

    /// <summary>A drop pointing up, its round end at the bottom.</summary>
    public static SKPath Drop(float cx, float cy, float r)
    {
        var p = new SKPath();
        p.MoveTo(cx, cy - r * 1.7f);
        p.CubicTo(cx + r * 0.4f, cy - r * 0.9f, cx + r, cy - r * 0.4f, cx + r, cy + r * 0.1f);
        p.ArcTo(new SKRect(cx - r, cy - r * 0.9f, cx + r, cy + r), 0, 180, false);
        p.CubicTo(cx - r, cy - r * 0.4f, cx - r * 0.4f, cy - r * 0.9f, cx, cy - r * 1.7f);
        p.Close();
        return p;
    }

    /// <summary>A flower of <paramref name="petals"/> round petals.</summary>
    public static SKPath Flower(float cx, float cy, float r, int petals = 5, float rotation = 0f)
    {
        var p = new SKPath();
        float pr = r * 0.48f;
        for (int i = 0; i < petals; i++)
        {
            float a = rotation - MathF.PI / 2 + i * 2 * MathF.PI / petals;
            p.AddOval(SKRect.Create(cx + MathF.Cos(a) * (r - pr) - pr, cy + MathF.Sin(a) * (r - pr) - pr, pr * 2, pr * 2));
        }
        p.AddCircle(cx, cy, r - pr);
        return Simplify(p);
    }

    /// <summary>A puffy cloud about <paramref name="w"/> wide and <paramref name="h"/> high around (<paramref name="cx"/>, <paramref name="cy"/>), flat along the bottom.</summary>
    public static SKPath Cloud(float cx, float cy, float w, float h)
    {
        var p = new SKPath();
        p.AddRoundRect(SKRect.Create(cx - w / 2, cy - h * 0.1f, w, h * 0.6f), h * 0.3f, h * 0.3f);
        p.AddCircle(cx - w * 0.2f, cy - h * 0.05f, h * 0.32f);
        p.AddCircle(cx + w * 0.12f, cy - h * 0.18f, h * 0.42f);
        return Simplify(p);
    }

    /// <summary>A crescent moon facing right.</summary>
    public static SKPath Moon(float cx, float cy, float r)
    {
        var outer = Circle(cx, cy, r);
        var bite = Circle(cx - r * 0.45f, cy - r * 0.25f, r * 0.85f);
        return outer.Op(bite, SKPathOp.Difference);
    }

    /// <summary>The parts merged into one path; a part that cannot be merged is left out.</summary>
    public static SKPath Union(params SKPath[] parts)
    {
        var result = new SKPath();
        foreach (var part in parts) result = result.Op(part, SKPathOp.Union) ?? result;
        return result;
    }

    /// <summary>The area the two paths share; empty when they do not meet or the operation fails.</summary>
    public static SKPath Intersect(SKPath a, SKPath b) => a.Op(b, SKPathOp.Intersect) ?? new SKPath();

    /// <summary><paramref name="a"/> with <paramref name="b"/> cut out of it; <paramref name="a"/> itself when the operation fails.</summary>
    public static SKPath Subtract(SKPath a, SKPath b) => a.Op(b, SKPathOp.Difference) ?? a;

    /// <summary>The path merged into one outline (overlaps removed), so its stroke has even weight.</summary>
    public static SKPath Simplify(SKPath p) => p.Simplify() ?? p;

    /// <summary>The path and its mirror image about the vertical line x = <paramref name="axis"/>, merged.</summary>
    public static SKPath Mirror(SKPath half, float axis)
    {
        var m = new SKPath(half);
        m.Transform(SKMatrix.CreateScale(-1, 1, axis, 0));
        return Union(half, m);
    }

    /// <summary>Only the mirror image of the path.</summary>
    public static SKPath Mirrored(SKPath p, float axis)
    {
        var m = new SKPath(p);
        m.Transform(SKMatrix.CreateScale(-1, 1, axis, 0));
        return m;
    }

    /// <summary>A copy of the path shifted by (<paramref name="dx"/>, <paramref name="dy"/>).</summary>
    public static SKPath Moved(SKPath p, float dx, float dy)
    {
        var m = new SKPath(p);
        m.Transform(SKMatrix.CreateTranslation(dx, dy));
        return m;
    }

    /// <summary>A copy of the path transformed by <paramref name="matrix"/>.</summary>
    public static SKPath Transformed(SKPath p, SKMatrix matrix)
    {
        var m = new SKPath(p);
        m.Transform(matrix);
        return m;
    }

    /// <summary>Shorthand for the point (<paramref name="x"/>, <paramref name="y"/>), so shapes read as lists of coordinates.</summary>
    public static SKPoint P(float x, float y) => new(x, y);

    static float Dist(SKPoint a, SKPoint b) => MathF.Sqrt((a.X - b.X) * (a.X - b.X) + (a.Y - b.Y) * (a.Y - b.Y));

    static SKPoint Toward(SKPoint from, SKPoint to, float d)
    {
        float len = Dist(from, to);
        return len == 0 ? from : new SKPoint(from.X + (to.X - from.X) * d / len, from.Y + (to.Y - from.Y) * d / len);
    }
}
