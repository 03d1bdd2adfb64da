using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>Recipes of the tube tower game: the four swim tubes, the beach and the how-to card.</summary>
static class TubePainter
{
    /// <summary>Where the sand begins in the backdrop, pixels from its top.</summary>
    public const float SandTop = 960;

    static readonly (SKColor Body, SKColor Pattern, bool Dots)[] looks =
    {
        (new SKColor(0xFF, 0x9C, 0xB8), SKColors.White, false),
        (new SKColor(0x8E, 0xDC, 0xC0), SKColors.White, true),
        (new SKColor(0xFF, 0xD8, 0x6E), new SKColor(0x8E, 0xC8, 0xF2), false),
        (new SKColor(0x9E, 0xC8, 0xFF), new SKColor(0xFF, 0xF2, 0xA8), true),
    };

    /// <summary>Swim tube <paramref name="look"/> centred on (x, y): a ring 344 × 100 at scale 1, seen a little from above.</summary>
    public static void Tube(SKCanvas c, float x, float y, float s, int look)
    {
        var (body, pattern, dots) = looks[look];
        c.Save();
        c.Translate(x, y);
        c.Scale(s);
        var outer = Ellipse(0, 0, 172, 50);
        var hole = Ellipse(0, -10, 74, 15);
        var ring = Subtract(outer, hole);
        Ink.Shape(c, ring, body, 5, false);
        Ink.Inside(c, ring, c2 =>
        {
            if (dots)
            {
                foreach (var (dx, dy, r) in new[] { (-130f, -4f, 9f), (-86f, 24f, 10f), (-30f, 34f, 10f), (30f, 34f, 10f), (86f, 24f, 10f), (130f, -4f, 9f), (-104f, -30f, 7f), (104f, -30f, 7f), (0f, -36f, 6f) })
                    Ink.Flat(c2, Ellipse(dx, dy, r * 1.2f, r * 0.8f), pattern);
            }
            else
            {
                // Wedges from the ring's middle, as on a beach ball.
                for (int i = 0; i < 8; i += 2)
                {
                    float a0 = i * MathF.PI / 4 + 0.2f, a1 = a0 + MathF.PI / 4;
                    Ink.Flat(c2, Polygon(P(0, -10), P(MathF.Cos(a0) * 400, MathF.Sin(a0) * 120 - 10), P(MathF.Cos(a1) * 400, MathF.Sin(a1) * 120 - 10)), pattern);
                }
            }
            // The inside of the hole's far wall, in shade, and the ring's round shading underneath.
            Ink.Flat(c2, Ellipse(0, -2, 80, 18), Palette.Darker(body, 0.22f));
            Ink.Outline(c2, Ellipse(0, 10, 176, 52), Palette.Darker(body, 0.18f).WithAlpha(150), 14);
        });
        Ink.Outline(c, ring, Palette.LineOf(body), 5);
        Ink.Outline(c, Curve(P(-132, -22), P(-96, -36), P(-48, -42)), SKColors.White.WithAlpha(210), 8);
        Ink.Flat(c, Ellipse(112, -28, 10, 5), SKColors.White.WithAlpha(190));
        // The little valve.
        Ink.Shape(c, RoundRect(146, -24, 14, 16, 5), Palette.Lighter(body, 0.5f), 3, false);
        c.Restore();
    }

    /// <summary>The beach: a soft sky with clouds, the sea with sparkles, and the sand with shells and a starfish.</summary>
    public static void Backdrop(SKCanvas c)
    {
        Ink.Gradient(c, RoundRect(0, 0, 720, 760, 0), new SKColor(0x9E, 0xD8, 0xFF), new SKColor(0xE4, 0xF6, 0xFF));
        Ink.Flat(c, Circle(600, 150, 58), Palette.Butter);
        Ink.Glow(c, 600, 150, 110, Palette.Butter.WithAlpha(110));
        foreach (var (cx, cy, w) in new[] { (150f, 200f, 190f), (520f, 360f, 150f), (260f, 520f, 120f) })
            Ink.Shape(c, Cloud(cx, cy, w, w * 0.42f), SKColors.White, 3, false);
        var sea = RoundRect(0, 740, 720, 260, 0);
        Ink.Gradient(c, sea, new SKColor(0x5F, 0xC6, 0xE0), new SKColor(0x8E, 0xE2, 0xE6));
        var rng = new Rng("tube-sea");
        for (int i = 0; i < 26; i++)
        {
            float sx = rng.Range(10, 710), sy = rng.Range(760, 930);
            Ink.Outline(c, Curve(P(sx - 14, sy), P(sx, sy - 5), P(sx + 14, sy)), SKColors.White.WithAlpha(170), 3);
        }
        // The foam where the waves reach the sand.
        var foam = new SKPath();
        foam.MoveTo(0, SandTop - 20);
        for (int i = 0; i <= 12; i++) foam.QuadTo(i * 60 + 30 - 60, SandTop - 40, i * 60, SandTop - 20);
        foam.LineTo(720, 1280);
        foam.LineTo(0, 1280);
        foam.Close();
        Ink.Flat(c, foam, SKColors.White.WithAlpha(230));
        var sand = RoundRect(0, SandTop, 720, 1280 - SandTop, 0);
        Ink.Gradient(c, sand, new SKColor(0xFF, 0xEC, 0xC4), new SKColor(0xF6, 0xD6, 0xA0));
        for (int i = 0; i < 60; i++) Ink.Flat(c, Circle(rng.Range(0, 720), rng.Range(SandTop + 10, 1270), rng.Range(1.5f, 3)), new SKColor(0xE0, 0xB8, 0x7C, 160));
        Ink.Shape(c, Star(90, 1170, 30, 5, 0.5f, 6, 0.3f), Palette.Coral, 4);
        foreach (var (sx, sy) in new[] { (640f, 1090f), (560f, 1220f) })
        {
            Ink.Shape(c, Union(Ellipse(sx, sy, 20, 16), RoundRect(sx - 8, sy + 8, 16, 10, 4)), Palette.Pink, 3, false);
            foreach (int r in new[] { -1, 0, 1 }) Ink.Outline(c, Curve(P(sx, sy + 12), P(sx + r * 10, sy - 12)), Palette.Rose, 2);
        }
    }

    /// <summary>How to play: a finger holding the screen while a tube grows no wider than the one it will sit on.</summary>
    public static void HowTo(SKCanvas c) => PlayKit.HowToCard(c, Palette.Aqua, c2 =>
    {
        Ink.Flat(c2, RoundRect(0, 300, 560, 120, 0), new SKColor(0xFF, 0xEC, 0xC4));
        Tube(c2, 200, 330, 0.62f, 0);
        Tube(c2, 200, 286, 0.5f, 1);
        Tube(c2, 200, 250, 0.42f, 2);
        Tube(c2, 200, 110, 0.36f, 3);
        PlayKit.Arrow(c2, Palette.Coral, 12, P(262, 112), P(300, 112));
        PlayKit.Arrow(c2, Palette.Coral, 12, P(138, 112), P(100, 112));
        Ink.Outline(c2, Curve(P(112, 196), P(112, 236)), Palette.Ink.WithAlpha(120), 3);
        Ink.Outline(c2, Curve(P(288, 196), P(288, 236)), Palette.Ink.WithAlpha(120), 3);
        PlayKit.Tap(c2, 420, 200, 26);
        PlayKit.Hand(c2, 420, 200, 1f, 0, Palette.Sky);
    });
}
