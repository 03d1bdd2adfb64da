/*
 * Paints the number bomb pictures onto the canvas handed in, with NumberBombArt passing these
 * methods along as sprite recipes. The indexed Bomb picks a colour and a place in the frame, then
 * calls the Bomb that sizes its parts from the radius; HowTo reuses that one and Tray to build its
 * small columns. Each recipe paints back to front, so moving a call changes what covers what. The
 * numbers on the card are written by HowTo, since Bomb leaves its disc blank.
 */
using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>Recipes of the number bomb game: the bombs, their tray, the burst, the workshop and the how-to card.</summary>
static class NumberBombPainter
{
    /// <summary>
    /// The first Bomb indexes this without a check, so it needs an entry for each of the
    /// NumberBombArt.Colors indices; HowTo wraps its own index by the length.
    /// </summary>
    static readonly SKColor[] colors = [Palette.Navy, Palette.Berry, Palette.Plum, Palette.Teal, Palette.Charcoal];
    static readonly SKColor wood = new(0xE2, 0xB4, 0x8A);

    /// <summary>Bomb <paramref name="index"/> in a 170 × 170 frame.</summary>
    public static void Bomb(SKCanvas c, int index) => Bomb(c, 80, 98, 66, colors[index]);

    /// <summary>A bomb whose body of radius <paramref name="r"/> is centred at (x, y): its cap and fuse up to the right, the spark, the white number disc and a shine.</summary>
    public static void Bomb(SKCanvas c, float x, float y, float r, SKColor color)
    {
        PlayKit.Shadow(c, x, y + r * 0.98f, r * 0.72f, r * 0.12f);
        // The fuse curls out of the cap; the spark sits on its tip.
        float capX = x + r * 0.55f, capY = y - r * 0.78f;
        // The same curve is stroked twice, wide and dark, then narrow in caramel, which leaves a
        // rim of 0.03 r on either side. Both calls must keep the same points.
        Ink.Outline(c, Curve(P(capX + r * 0.1f, capY - r * 0.1f), P(capX + r * 0.35f, capY - r * 0.45f), P(capX + r * 0.2f, capY - r * 0.75f)), Palette.LineOf(Palette.Caramel), r * 0.13f);
        Ink.Outline(c, Curve(P(capX + r * 0.1f, capY - r * 0.1f), P(capX + r * 0.35f, capY - r * 0.45f), P(capX + r * 0.2f, capY - r * 0.75f)), Palette.Caramel, r * 0.07f);
        // The glow, the gold star and the half-size white star share one centre just past the
        // fuse's end, so they must move together with the curve.
        Ink.Glow(c, capX + r * 0.2f, capY - r * 0.78f, r * 0.38f, Palette.Gold.WithAlpha(200));
        Ink.Flat(c, Star(capX + r * 0.2f, capY - r * 0.78f, r * 0.24f, 6, 0.45f, 1), Palette.Gold);
        Ink.Flat(c, Star(capX + r * 0.2f, capY - r * 0.78f, r * 0.12f, 6, 0.45f, 1), SKColors.White);
        // The cap's centre lies about 0.95 r from the body's, just inside its edge. Painting it
        // before the body hides its lower part, and the 40 degree turn points it roughly outwards.
        var cap = Transformed(RoundRect(capX - r * 0.2f, capY - r * 0.14f, r * 0.4f, r * 0.3f, r * 0.08f), SKMatrix.CreateRotationDegrees(40, capX, capY));
        Ink.Shape(c, cap, Palette.Silver, MathF.Max(2.5f, r * 0.05f), false);
        var body = Circle(x, y, r);
        Ink.Gradient(c, body, Palette.Lighter(color, 0.25f), Palette.Darker(color, 0.12f));
        // Subtracting the circle shifted up and left leaves a crescent of shade at the lower
        // right, from about 0.74 r to the rim; the clip cuts off what lies outside the body.
        Ink.Inside(c, body, c2 => Ink.Flat(c2, Subtract(Circle(x, y, r * 1.2f), Circle(x - r * 0.18f, y - r * 0.22f, r * 1.02f)), Palette.Darker(color, 0.3f).WithAlpha(70)));
        // The disc sits 0.04 r below the body's centre, so a number centred on it needs the same
        // drop.
        Ink.Shape(c, Circle(x, y + r * 0.04f, r * 0.6f), SKColors.White, MathF.Max(2.5f, r * 0.04f), false);
        Ink.Flat(c, Transformed(Ellipse(x - r * 0.45f, y - r * 0.6f, r * 0.26f, r * 0.12f), SKMatrix.CreateRotationDegrees(-35, x - r * 0.45f, y - r * 0.6f)), SKColors.White.WithAlpha(170));
        // The pink spots reach in to 0.62 r from the middle, just clear of the disc's 0.6 r.
        foreach (float side in new[] { -1f, 1f }) Ink.Flat(c, Ellipse(x + side * r * 0.74f, y + r * 0.28f, r * 0.12f, r * 0.08f), Palette.Pink.WithAlpha(170));
        Ink.Outline(c, body, Palette.LineOf(color), MathF.Max(3, r * 0.06f));
    }

    /// <summary>A tray of w × h: a rounded wooden chute with rails along its sides.</summary>
    public static void Tray(SKCanvas c, float w, float h)
    {
        // The inset of 4 leaves room for half of the 5 wide outline. The corner arcs end 44 in
        // from the edges, within the border of 60 that NumberBombArt slices at.
        var tray = RoundRect(4, 4, w - 8, h - 8, 40);
        Ink.Gradient(c, tray, Palette.Lighter(wood, 0.45f), Palette.Lighter(wood, 0.2f));
        Ink.Inside(c, tray, c2 =>
        {
            // Grooves stand at fixed x of 34, 70, 106 and 142, which suits a width of 200; they do
            // not follow w.
            for (int i = 0; i < 4; i++) Ink.Flat(c2, RoundRect(34 + i * 36, 0, 4, h, 2), Palette.Darker(wood, 0.1f).WithAlpha(50));
            Ink.Flat(c2, RoundRect(4, 4, 22, h - 8, 11), SKColors.White.WithAlpha(70));
        });
        Ink.Outline(c, RoundRect(16, 16, w - 32, h - 32, 30), Palette.Darker(wood, 0.15f).WithAlpha(120), 3);
        Ink.Outline(c, tray, Palette.LineOf(wood), 5);
    }

    public static void Poof(SKCanvas c)
    {
        Ink.Glow(c, 110, 110, 100, Palette.Butter.WithAlpha(90));
        for (int i = 0; i < 6; i++)
        {
            // Six puffs 60 degrees apart, turned by 0.3 radians. At 78 out with radius 22 they
            // leave a radius of 56 free of puffs and end at 100, inside the frame's 110.
            float a = i * MathF.PI / 3 + 0.3f;
            Ink.Shape(c, Circle(110 + MathF.Cos(a) * 78, 110 + MathF.Sin(a) * 78, 22), SKColors.White.WithAlpha(235), 3, false);
        }
        // The middle stays clear: the next bomb's number shows through at once.
        foreach (var (tx, ty, tr) in new[] { (110f, 18f, 14f), (204f, 110f, 12f), (18f, 120f, 11f) }) PlayKit.Twinkle(c, tx, ty, tr, Palette.Gold);
    }

    public static void Boom(SKCanvas c)
    {
        Ink.Glow(c, 130, 130, 125, Palette.Gold.WithAlpha(160));
        Ink.Shape(c, Star(130, 130, 118, 10, 0.62f, 12), Palette.Lighter(Palette.Coral, 0.1f), 5);
        // Joined into one shape first, so the outline runs round the whole cloud and not through
        // it where the circles overlap.
        Ink.Shape(c, Union(Circle(100, 120, 46), Circle(150, 110, 50), Circle(130, 160, 44), Circle(92, 160, 34), Circle(172, 152, 34)), Palette.Cream, 4);
        foreach (var (sx, sy, sr) in new[] { (40f, 50f, 18f), (220f, 44f, 14f), (230f, 210f, 16f), (30f, 210f, 12f) }) PlayKit.Twinkle(c, sx, sy, sr, Palette.Gold);
        StrokeFont.DrawCentered(c, "!", 130, 136, 52, 10, Palette.Cherry, SKColors.White, 0);
    }

    public static void Backdrop(SKCanvas c)
    {
        Ink.Gradient(c, RoundRect(0, 0, 720, 1120, 0), new SKColor(0xFF, 0xEE, 0xE0), new SKColor(0xFF, 0xE4, 0xEC));
        var rng = new Rng("number bomb wall");
        for (int i = 0; i < 40; i++) Ink.Flat(c, Circle(rng.Range(0, 720), rng.Range(120, 1100), rng.Range(5, 10)), SKColors.White.WithAlpha(120));
        for (int i = 0; i < 14; i++) PlayKit.Twinkle(c, rng.Range(20, 700), rng.Range(140, 1080), rng.Range(7, 13), rng.Pick(new[] { Palette.Gold, SKColors.White }));
        // Bunting across the top.
        Ink.Outline(c, Curve(P(-10, 130), P(360, 175), P(730, 130)), Palette.LineOf(wood), 4);
        SKColor[] flags = [Palette.Pink, Palette.Sky, Palette.Butter, Palette.Mint, Palette.Lavender];
        for (int i = 0; i < 9; i++)
        {
            // A parabola through the bunting string's three points: 130 at x -10 and 730, 175 at
            // 360. The first flag, at x 20, hangs from about 137 and the fifth, at 360, from 175.
            // Change the string and this must follow.
            float fx = 20 + i * 85, fy = 130 + 45 * (1 - MathF.Pow((fx - 360) / 370, 2));
            Ink.Shape(c, RoundPolygon(4, P(fx - 26, fy - 4), P(fx + 26, fy - 4), P(fx, fy + 48)), flags[i % flags.Length], 3);
        }
        // The floor.
        var floor = RoundRect(0, 1120, 720, 160, 0);
        Ink.Gradient(c, floor, Palette.Lighter(wood, 0.2f), wood);
        Ink.Inside(c, floor, c2 =>
        {
            for (int i = 0; i < 8; i++) Ink.Flat(c2, RoundRect(i * 96 - 10, 1120, 4, 160, 2), Palette.Darker(wood, 0.2f).WithAlpha(90));
            Ink.Flat(c2, RoundRect(0, 1180, 720, 3, 1), Palette.Darker(wood, 0.2f).WithAlpha(70));
        });
        // Painted last, this strip from 1112 to 1124 covers the join of wall and floor at 1120.
        Ink.Flat(c, RoundRect(0, 1112, 720, 12, 0), Palette.Darker(wood, 0.25f).WithAlpha(140));
    }

    public static void HowTo(SKCanvas c) => PlayKit.HowToCard(c, Palette.Peach, c2 =>
    {
        Ink.Gradient(c2, RoundRect(0, 0, 560, 420, 0), new SKColor(0xFF, 0xF1, 0xE6), new SKColor(0xFF, 0xE8, 0xEE));
        // Each column lists its numbers from the bottom up: k = 0 lands at y 310 and k = 1 at 214,
        // so 1 is the bottom bomb of the middle column.
        int[][] columns = [[3, 5], [1, 4], [2, 6]];
        for (int col = 0; col < 3; col++)
        {
            float cx = 150 + col * 130;
            c2.Save();
            // Scaled by 0.5, the 200 wide tray becomes 100 wide, so moving it to cx - 50 centres
            // it on cx. The restore comes before the bombs, which would otherwise be squashed too.
            c2.Translate(cx - 50, 40);
            c2.Scale(0.5f, 0.82f);
            Tray(c2, 200, 400);
            c2.Restore();
            for (int k = 0; k < columns[col].Length; k++)
            {
                float by = 310 - k * 96;
                Bomb(c2, cx - 4, by, 40, colors[(col + k) % colors.Length]);
                // The extra 2 follows the disc's drop, 1.6 at radius 40.
                StrokeFont.DrawCentered(c2, columns[col][k].ToString(System.Globalization.CultureInfo.InvariantCulture), cx - 4, by + 2, 26, 5.5f, Palette.Ink, SKColors.White, 0);
            }
        }
        // Fixed to the middle column, whose bombs stand at x 276; if the 1 moves to another
        // column, the tap and the hand must move with it.
        PlayKit.Tap(c2, 276, 320, 24);
        PlayKit.Hand(c2, 288, 336, 0.75f, -10);
    });
}
