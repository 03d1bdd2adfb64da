using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>
/// Pieces the mini-games' pictures share: the how-to-play card, a meadow's flowers and tufts, the pointing hand, bold arrows,
/// numbered step badges, tap ripples, the chunky round play buttons, the squeaky toy hammer, the dizzy swirl of a bonked face and the right and wrong marks.
/// </summary>
static class PlayKit
{
    /// <summary>Skin of the pointing hand.</summary>
    public static readonly SKColor Skin = new(0xFF, 0xDD, 0xC4);

    /// <summary>Width and height of every how-to-play picture.</summary>
    public const int HowToWidth = 560, HowToHeight = 420;

    /// <summary>A how-to-play card: a soft tinted card, the scene clipped inside it, and its rim.</summary>
    public static void HowToCard(SKCanvas c, SKColor tint, Action<SKCanvas> scene)
    {
        var card = RoundRect(6, 6, HowToWidth - 12, HowToHeight - 14, 40);
        Ink.Flat(c, RoundRect(6, 14, HowToWidth - 12, HowToHeight - 16, 40), new SKColor(0x6E, 0x55, 0x70, 50));
        Ink.Gradient(c, card, Palette.Lighter(tint, 0.7f), Palette.Lighter(tint, 0.35f));
        Ink.Inside(c, card, scene);
        Ink.Outline(c, card, Palette.LineOf(tint), 5);
        Ink.Outline(c, RoundRect(16, 16, HowToWidth - 32, HowToHeight - 34, 30), SKColors.White.WithAlpha(150), 3);
    }

    /// <summary>
    /// A pointing hand whose fingertip is at (<paramref name="x"/>, <paramref name="y"/>), pointing up
    /// and turned by <paramref name="angle"/> degrees (clockwise); about 120 × <paramref name="s"/> tall.
    /// </summary>
    public static void Hand(SKCanvas c, float x, float y, float s = 1f, float angle = 0f, SKColor? cuff = null)
    {
        c.Save();
        c.Translate(x, y);
        c.RotateDegrees(angle);
        c.Scale(s);
        var finger = RoundRect(-11, 0, 22, 62, 11);
        var fist = RoundRect(-17, 38, 64, 58, 24);
        var thumb = Transformed(Ellipse(-16, 66, 13, 22), SKMatrix.CreateRotationDegrees(-20, -16, 66));
        var hand = Union(finger, fist, thumb);
        Ink.Flat(c, Moved(hand, 4, 6), new SKColor(0x5A, 0x46, 0x5E, 45));
        var cuffColor = cuff ?? Palette.Sky;
        Ink.Shape(c, RoundRect(-6, 88, 56, 30, 10), cuffColor, 4, false);
        Ink.Shape(c, hand, Skin, 4);
        var line = Palette.LineOf(Skin);
        foreach (float fy in new[] { 54f, 70f })
            Ink.Outline(c, Curve(P(14, fy), P(30, fy - 2), P(44, fy + 2)), line, 2.5f);
        Ink.Flat(c, RoundRect(-6, 5, 12, 12, 5), Palette.Lighter(Palette.Pink, 0.45f));
        c.Restore();
    }

    /// <summary>A bold rounded arrow along the smooth curve through <paramref name="pts"/>, its head at the last point.</summary>
    public static void Arrow(SKCanvas c, SKColor color, float width, params SKPoint[] pts)
    {
        int n = pts.Length;
        SKPoint end = pts[n - 1], before = pts[n - 2];
        float dx = end.X - before.X, dy = end.Y - before.Y, len = MathF.Max(0.001f, MathF.Sqrt(dx * dx + dy * dy));
        float ux = dx / len, uy = dy / len;
        float head = width * 1.5f;
        // The shaft stops where the head begins, so the tip stays sharp.
        var shaftPts = pts.ToArray();
        shaftPts[n - 1] = new SKPoint(end.X - ux * head * 0.9f, end.Y - uy * head * 0.9f);
        var shaft = Anatomy.Stroke(Curve(shaftPts), width);
        var tip = RoundPolygon(width * 0.25f,
            P(end.X, end.Y),
            P(end.X - ux * head * 1.2f - uy * head, end.Y - uy * head * 1.2f + ux * head),
            P(end.X - ux * head * 1.2f + uy * head, end.Y - uy * head * 1.2f - ux * head));
        var arrow = Union(shaft, tip);
        Ink.Flat(c, Moved(arrow, 3, 5), new SKColor(0x5A, 0x46, 0x5E, 40));
        Ink.Shape(c, arrow, color, 4, false);
    }

    /// <summary>A numbered step badge: a round coloured token with a white digit.</summary>
    public static void Step(SKCanvas c, float x, float y, int number, SKColor color, float r = 24)
    {
        Ink.Flat(c, Circle(x + 2, y + 4, r), new SKColor(0x5A, 0x46, 0x5E, 50));
        Ink.Shape(c, Circle(x, y, r), color, 4);
        StrokeFont.DrawCentered(c, number.ToString(System.Globalization.CultureInfo.InvariantCulture), x, y, r * 1.05f, r * 0.26f, SKColors.White, Palette.LineOf(color), 3);
    }

    /// <summary>Two soft rings and a few sparks around a tapped point.</summary>
    public static void Tap(SKCanvas c, float x, float y, float r = 30)
    {
        Ink.Outline(c, Circle(x, y, r), SKColors.White.WithAlpha(230), 5);
        Ink.Outline(c, Circle(x, y, r * 1.5f), SKColors.White.WithAlpha(120), 4);
        for (int i = 0; i < 6; i++)
        {
            float a = -MathF.PI / 2 + i * MathF.PI / 3;
            var spark = Curve(P(x + MathF.Cos(a) * r * 1.85f, y + MathF.Sin(a) * r * 1.85f), P(x + MathF.Cos(a) * r * 2.3f, y + MathF.Sin(a) * r * 2.3f));
            Ink.Outline(c, spark, SKColors.White.WithAlpha(220), 5);
        }
    }

    /// <summary>
    /// A chunky round button of radius <paramref name="r"/> whose face is centred at (x, y), with a
    /// darker base below it for depth; the icon is drawn by the caller on top.
    /// </summary>
    public static void RoundButton(SKCanvas c, float x, float y, float r, SKColor color)
    {
        float depth = r * 0.12f;
        Ink.Flat(c, Circle(x, y + depth + r * 0.04f, r), new SKColor(0x5A, 0x46, 0x5E, 40));
        Ink.Flat(c, Circle(x, y + depth, r), Palette.Darker(color, 0.28f));
        Ink.Gradient(c, Circle(x, y, r), Palette.Lighter(color, 0.35f), color);
        Ink.Outline(c, Circle(x, y, r * 0.84f), Palette.Lighter(color, 0.55f).WithAlpha(170), MathF.Max(2, r * 0.04f));
        Ink.Flat(c, Ellipse(x - r * 0.32f, y - r * 0.55f, r * 0.36f, r * 0.15f), SKColors.White.WithAlpha(130));
        Ink.Outline(c, Union(Circle(x, y, r), Circle(x, y + depth, r)), Palette.LineOf(color), MathF.Max(3, r * 0.06f));
    }

    /// <summary>The squeaky hammer, its head centred near (x, y), turned by <paramref name="angle"/> degrees.</summary>
    public static void Hammer(SKCanvas c, float x, float y, float s, float angle)
    {
        c.Save();
        c.Translate(x, y);
        c.Scale(s);
        c.RotateDegrees(angle);
        Ink.Shape(c, RoundRect(-9, -14, 18, 96, 9), Palette.Butter, 3.5f);
        for (int i = 0; i < 3; i++) Ink.Outline(c, Curve(P(-8, 30 + i * 16), P(8, 22 + i * 16)), Palette.Coral, 4);
        Ink.Shape(c, RoundRect(-56, -58, 112, 52, 22), Palette.Coral, 4);
        Ink.Shape(c, RoundRect(-70, -62, 22, 60, 10), Palette.Sky, 4);
        Ink.Shape(c, RoundRect(48, -62, 22, 60, 10), Palette.Sky, 4);
        Ink.Flat(c, Heart(0, -32, 20), SKColors.White.WithAlpha(220));
        c.Restore();
    }

    /// <summary>
    /// A meadow's sprinkle drawn from <paramref name="rng"/>: <paramref name="count"/> spots in
    /// <paramref name="area"/>, each (with chance <paramref name="flowers"/>) a little flower with a
    /// golden heart, or else a tuft of three blades a shade darker than <paramref name="lawn"/>.
    /// </summary>
    public static void Meadow(SKCanvas c, ref Rng rng, int count, SKRect area, SKColor lawn, float flowers = 0.35f)
    {
        var blade = Palette.Darker(lawn, 0.25f).WithAlpha(200);
        for (int i = 0; i < count; i++)
        {
            float gx = rng.Range(area.Left, area.Right), gy = rng.Range(area.Top, area.Bottom);
            if (rng.Chance(flowers))
            {
                Ink.Shape(c, Flower(gx, gy, 9, 5, rng.Range(0, 1)), rng.Pick(new[] { SKColors.White, Palette.Butter, Palette.Pink }), 2, false);
                Ink.Flat(c, Circle(gx, gy, 3), Palette.Gold);
            }
            else
                foreach (int t in new[] { -1, 0, 1 })
                    Ink.Outline(c, Curve(P(gx + t * 5, gy), P(gx + t * 9, gy - (t == 0 ? 14 : 10))), blade, 3);
        }
    }

    /// <summary>A dizzy eye: a spiral of two turns out to radius <paramref name="r"/> from (x, y).</summary>
    public static void Swirl(SKCanvas c, float x, float y, float r, SKColor color)
    {
        var swirl = new SKPath();
        for (int i = 0; i <= 40; i++)
        {
            float t = i / 40f, a = t * MathF.PI * 4, rr = r * t;
            var p = P(x + MathF.Cos(a) * rr, y + MathF.Sin(a) * rr);
            if (i == 0) swirl.MoveTo(p); else swirl.LineTo(p);
        }
        Ink.Outline(c, swirl, color, 3.5f);
    }

    /// <summary>The 240 × 240 mark of a right answer (a mint disc with a big tick and twinkles) or a wrong one (a red disc with a big cross).</summary>
    public static void Mark(SKCanvas c, bool correct)
    {
        var color = correct ? InterfaceArt.Color("mint") : new SKColor(0xF4, 0x72, 0x82);
        Ink.Flat(c, Circle(120, 128, 96), new SKColor(0x5A, 0x46, 0x5E, 50));
        Ink.Shape(c, Circle(120, 120, 96), color, 6);
        Ink.Outline(c, Circle(120, 120, 80), Palette.Lighter(color, 0.55f), 5);
        if (correct)
        {
            Kit.Check(c, 120, 124, 3.6f, SKColors.White);
            PlayKit.Twinkle(c, 206, 36, 22, Palette.Gold);
            PlayKit.Twinkle(c, 30, 200, 16, Palette.Gold);
            PlayKit.Twinkle(c, 214, 196, 12, Palette.Gold);
        }
        else
        {
            var cross = new SKPath();
            cross.MoveTo(82, 82); cross.LineTo(158, 158);
            cross.MoveTo(158, 82); cross.LineTo(82, 158);
            Ink.Outline(c, cross, Palette.LineOf(color), 44);
            Ink.Outline(c, cross, SKColors.White, 26);
        }
    }

    /// <summary>Draws <paramref name="picture"/> (a recipe in its own frame) with its frame's origin at (x, y), scaled by <paramref name="s"/>.</summary>
    public static void Placed(SKCanvas c, float x, float y, float s, Action<SKCanvas> picture)
    {
        c.Save();
        c.Translate(x, y);
        c.Scale(s);
        picture(c);
        c.Restore();
    }

    /// <summary>A soft oval shadow on the ground.</summary>
    public static void Shadow(SKCanvas c, float x, float y, float rx, float ry, byte alpha = 45) =>
        Ink.Flat(c, Ellipse(x, y, rx, ry), new SKColor(0x5A, 0x46, 0x5E, alpha));

    /// <summary>A little four-pointed twinkle.</summary>
    public static void Twinkle(SKCanvas c, float x, float y, float r, SKColor? color = null) =>
        Ink.Flat(c, Star(x, y, r, 4, 0.32f, r * 0.08f), color ?? SKColors.White);
}
