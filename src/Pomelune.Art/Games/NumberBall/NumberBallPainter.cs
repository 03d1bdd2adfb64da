/*
 * Paints the number ball pictures straight onto the canvas handed in, with NumberBallArt passing
 * these methods along as recipes for its sprites. The indexed Ball only picks a colour and the
 * frame's centre; the other Ball does the painting and sizes its details from the radius, so the
 * how-to card draws the same ball smaller. Each recipe paints back to front, so the order of calls
 * is the layering. Scattered details take their numbers from a seeded Rng in sequence, and an
 * added draw shifts those after it.
 */
using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>Recipes of the number ball game: the glossy balls, the playground and the how-to card.</summary>
static class NumberBallPainter
{
    /// <summary>
    /// Indexed without a check by the first Ball, so it needs an entry for each of the
    /// NumberBallArt.Colors indices. HowTo also picks entries 0, 3 and 4 by position.
    /// </summary>
    static readonly SKColor[] colors = [Palette.Pink, Palette.Sky, Palette.Butter, Palette.Mint, Palette.Lavender, Palette.Coral];

    /// <summary>Ball <paramref name="index"/> in a 240 × 240 frame.</summary>
    public static void Ball(SKCanvas c, int index) => Ball(c, 120, 116, 104, colors[index]);

    /// <summary>A ball of radius <paramref name="r"/> centred at (x, y): shaded, a band around it, the white number disc and a shine.</summary>
    public static void Ball(SKCanvas c, float x, float y, float r, SKColor color)
    {
        PlayKit.Shadow(c, x, y + r * 0.98f, r * 0.7f, r * 0.1f);
        var ball = Circle(x, y, r);
        Ink.Gradient(c, ball, Palette.Lighter(color, 0.35f), Palette.Darker(color, 0.08f));
        Ink.Inside(c, ball, c2 =>
        {
            // A lighter band across the middle, like a toy ball's stripe.
            Ink.Flat(c2, RoundRect(x - r, y - r * 0.5f, 2 * r, r, 0), Palette.Lighter(color, 0.5f).WithAlpha(150));
            // Shade along the lower right: the cut-out circle is shifted up and left by about 0.32
            // r, so it leaves a crescent from 0.7 r out to the rim. The clip trims the part beyond
            // the ball.
            Ink.Flat(c2, Subtract(Circle(x, y, r * 1.2f), Circle(x - r * 0.2f, y - r * 0.25f, r * 1.02f)), Palette.Darker(color, 0.2f).WithAlpha(40));
        });
        // The floor of 3 keeps the line visible on small balls: radius 104 gives 3.64, while 62
        // would give 2.17 and gets 3.
        Ink.Shape(c, Circle(x, y, r * 0.6f), SKColors.White, MathF.Max(3, r * 0.035f), false);
        Ink.Outline(c, Circle(x, y, r * 0.51f), Palette.Lighter(color, 0.3f).WithAlpha(150), MathF.Max(2, r * 0.03f));
        Ink.Flat(c, Transformed(Ellipse(x - r * 0.45f, y - r * 0.62f, r * 0.28f, r * 0.13f), SKMatrix.CreateRotationDegrees(-32, x - r * 0.45f, y - r * 0.62f)), SKColors.White.WithAlpha(200));
        Ink.Flat(c, Circle(x - r * 0.75f, y - r * 0.3f, r * 0.06f), SKColors.White.WithAlpha(180));
        Ink.Outline(c, ball, Palette.LineOf(color), MathF.Max(3, r * 0.05f));
    }

    public static void Pop(SKCanvas c)
    {
        Ink.Glow(c, 130, 130, 120, SKColors.White.WithAlpha(170));
        Ink.Outline(c, Circle(130, 130, 92), SKColors.White.WithAlpha(220), 10);
        Ink.Outline(c, Circle(130, 130, 92), Palette.Gold.WithAlpha(200), 4);
        for (int i = 0; i < 8; i++)
        {
            // Eight places 45 degrees apart, twinkles at 112 on the even ones and dots at 100
            // between them. The dots take colours 1, 3, 5 and, wrapping at i = 7, 1 again.
            float a = i * MathF.PI / 4, far = i % 2 == 0 ? 112 : 100;
            float px = 130 + MathF.Cos(a) * far, py = 130 + MathF.Sin(a) * far;
            if (i % 2 == 0) PlayKit.Twinkle(c, px, py, 18, Palette.Gold);
            else Ink.Shape(c, Circle(px, py, 9), colors[i % colors.Length], 3, false);
        }
    }

    public static void Backdrop(SKCanvas c)
    {
        Ink.Gradient(c, RoundRect(0, 0, 720, 1280, 0), new SKColor(0xCF, 0xEC, 0xFF), new SKColor(0xFF, 0xF0, 0xF6));
        var rng = new Rng("number ball sky");
        foreach (var (cx, cy, w) in new[] { (120f, 250f, 190f), (590f, 180f, 150f), (520f, 620f, 170f), (150f, 840f, 140f) })
            Ink.Shape(c, Cloud(cx, cy, w, w * 0.45f), SKColors.White.WithAlpha(220), 3, false);
        for (int i = 0; i < 26; i++)
        {
            float bx = rng.Range(10, 710), by = rng.Range(120, 1080), br = rng.Range(6, 18);
            Ink.Outline(c, Circle(bx, by, br), SKColors.White.WithAlpha(170), 3);
            Ink.Flat(c, Circle(bx - br * 0.35f, by - br * 0.35f, br * 0.22f), SKColors.White.WithAlpha(200));
        }
        for (int i = 0; i < 18; i++) PlayKit.Twinkle(c, rng.Range(20, 700), rng.Range(100, 1050), rng.Range(6, 12), rng.Pick(new[] { Palette.Gold, SKColors.White, Palette.Pink }));
        // The lawn, a little hill, and its flowers.
        var lawn = Blob(P(-40, 1130), P(200, 1095), P(470, 1120), P(760, 1090), P(760, 1320), P(-40, 1320));
        Ink.Shape(c, lawn, Palette.Sage, 4);
        // The lawn has its own Rng, so changing the number of bubbles or twinkles above leaves the
        // meadow's draws as they are.
        var meadow = new Rng("number ball lawn");
        PlayKit.Meadow(c, ref meadow, 30, new SKRect(10, 1140, 710, 1270), Palette.Sage, 0.45f);
    }

    public static void HowTo(SKCanvas c) => PlayKit.HowToCard(c, Palette.Sky, c2 =>
    {
        Ink.Gradient(c2, RoundRect(0, 0, 560, 420, 0), new SKColor(0xDD, 0xF1, 0xFF), new SKColor(0xFF, 0xF2, 0xF7));
        var balls = new[] { (150f, 250f, 0, "1"), (290f, 120f, 3, "4"), (420f, 270f, 4, "7") };
        // Arrows go down before the balls, which cover their ends: (190, 210) is about 57 from the
        // first ball's centre, inside its radius of 70.
        PlayKit.Arrow(c2, Palette.Gold, 12, P(190, 210), P(220, 160), P(245, 140));
        PlayKit.Arrow(c2, Palette.Gold, 12, P(335, 150), P(370, 190), P(385, 228));
        foreach (var (bx, by, k, number) in balls)
        {
            float r = number == "4" ? 62 : 70;
            Ball(c2, bx, by, r, colors[k]);
            StrokeFont.DrawCentered(c2, number, bx, by, r * 0.62f, r * 0.13f, Palette.Ink, SKColors.White, 0);
        }
        PlayKit.Tap(c2, 150, 250, 26);
        PlayKit.Hand(c2, 162, 268, 0.8f, -14);
    });
}
