using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>Recipes of the finger game: the column's hands, the big hands, the spotlight, the high-five burst, the playroom and the how-to card.</summary>
static class FingerPainter
{
    static readonly SKColor leftCuff = InterfaceArt.Color("pink");
    static readonly SKColor rightCuff = InterfaceArt.Color("mint");
    static readonly SKColor dark = new(0x45, 0x33, 0x46);

    /// <summary>
    /// A hand fingers up, the bottom centre of its cuff at (x, bottom), in a 200 × 220 frame at
    /// scale <paramref name="s"/>: the left hand's pose (thumb to the right), cuffed pink for a
    /// left hand and mint for a right one; <paramref name="mirror"/> turns the thumb to the left.
    /// </summary>
    public static void Hand(SKCanvas c, float x, float bottom, float s, bool left, bool mirror)
    {
        c.Save();
        c.Translate(x, bottom);
        c.Scale(mirror ? -s : s, s);
        c.Translate(-100, -220);
        PlayKit.Shadow(c, 100, 212, 70, 8);
        var palm = RoundRect(46, 86, 104, 96, 40);
        var fingers = Union(
            RoundRect(46, 24, 24, 90, 12),
            RoundRect(72, 10, 25, 100, 12.5f),
            RoundRect(99, 14, 25, 96, 12.5f),
            RoundRect(126, 34, 22, 80, 11));
        var thumb = Transformed(RoundRect(136, 92, 30, 78, 15), SKMatrix.CreateRotationDegrees(38, 151, 166));
        var hand = Union(palm, fingers, thumb);
        Ink.Shape(c, hand, PlayKit.Skin, 4);
        var line = Palette.LineOf(PlayKit.Skin);
        foreach (float fx in new[] { 71f, 98f, 125f }) Ink.Outline(c, Curve(P(fx, 64), P(fx, 104)), line.WithAlpha(160), 2.5f);
        foreach (var (nx, ny) in new[] { (58f, 34f), (84.5f, 20f), (111.5f, 24f), (137f, 44f) }) Ink.Flat(c, RoundRect(nx - 7, ny - 4, 14, 14, 6), Palette.Lighter(Palette.Pink, 0.5f));
        Ink.Flat(c, Ellipse(82, 126, 18, 10), Palette.Pink.WithAlpha(110));
        var cuff = left ? leftCuff : rightCuff;
        Ink.Shape(c, RoundRect(40, 172, 120, 44, 14), cuff, 4);
        Ink.Flat(c, RoundRect(52, 180, 96, 8, 4), SKColors.White.WithAlpha(120));
        Ink.Shape(c, left ? Heart(100, 198, 14) : Star(100, 198, 12, 5, 0.5f, 2), SKColors.White, 2.5f, false);
        c.Restore();
    }

    /// <summary>A big open hand waving, cuff bottom centre at (x, bottom), 280 × 300 at scale <paramref name="s"/>, with a smile on its palm; the right one is mirrored.</summary>
    public static void BigHand(SKCanvas c, float x, float bottom, float s, bool left)
    {
        c.Save();
        c.Translate(x, bottom);
        c.Scale(left ? s : -s, s);
        c.Translate(-140, -300);
        PlayKit.Shadow(c, 140, 292, 100, 10);
        var palm = RoundRect(60, 112, 150, 136, 56);
        var fingers = Union(
            Transformed(RoundRect(52, 34, 34, 120, 17), SKMatrix.CreateRotationDegrees(-12, 69, 150)),
            Transformed(RoundRect(90, 12, 35, 130, 17.5f), SKMatrix.CreateRotationDegrees(-4, 107, 140)),
            Transformed(RoundRect(128, 14, 35, 128, 17.5f), SKMatrix.CreateRotationDegrees(5, 145, 140)),
            Transformed(RoundRect(164, 40, 31, 108, 15.5f), SKMatrix.CreateRotationDegrees(14, 180, 150)));
        var thumb = Transformed(RoundRect(186, 126, 38, 96, 19), SKMatrix.CreateRotationDegrees(40, 205, 218));
        var hand = Union(palm, fingers, thumb);
        Ink.Shape(c, hand, PlayKit.Skin, 5);
        // A happy face on the palm, so the big hands greet what they catch.
        foreach (float ex in new[] { 112f, 158f })
        {
            Ink.Flat(c, Ellipse(ex, 168, 7, 9), dark);
            Ink.Flat(c, Circle(ex + 2, 165, 2.5f), SKColors.White);
        }
        Ink.Outline(c, Curve(P(122, 192), P(135, 204), P(148, 192)), dark, 4);
        Ink.Flat(c, Mirror(Ellipse(98, 190, 12, 7), 135), Palette.Pink.WithAlpha(170));
        var cuff = left ? leftCuff : rightCuff;
        Ink.Shape(c, RoundRect(54, 236, 164, 58, 18), cuff, 5);
        Ink.Flat(c, RoundRect(70, 246, 130, 10, 5), SKColors.White.WithAlpha(120));
        Ink.Shape(c, left ? Heart(136, 268, 18) : Star(136, 268, 16, 5, 0.5f, 2), SKColors.White, 3, false);
        c.Restore();
    }

    public static void Spot(SKCanvas c)
    {
        Ink.Flat(c, Ellipse(150, 60, 146, 56), SKColors.White.WithAlpha(90));
        Ink.Flat(c, Ellipse(150, 60, 112, 40), SKColors.White.WithAlpha(120));
        Ink.Outline(c, Ellipse(150, 60, 140, 52), Palette.Gold.WithAlpha(200), 5);
    }

    public static void Clap(SKCanvas c, float x, float y, float s)
    {
        c.Save();
        c.Translate(x, y);
        c.Scale(s);
        Ink.Glow(c, 0, 0, 86, Palette.Butter.WithAlpha(170));
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4;
            Ink.Outline(c, Curve(P(MathF.Cos(a) * 44, MathF.Sin(a) * 44), P(MathF.Cos(a) * 76, MathF.Sin(a) * 76)), Palette.Gold, 9);
        }
        Ink.Shape(c, Star(0, 0, 40, 5, 0.5f, 4), Palette.Butter, 4, false);
        c.Restore();
    }

    public static void Backdrop(SKCanvas c)
    {
        Ink.Gradient(c, RoundRect(0, 0, 720, 920, 0), new SKColor(0xE8, 0xF4, 0xFF), new SKColor(0xF6, 0xEE, 0xFF));
        for (int i = 0; i < 10; i++) Ink.Flat(c, RoundRect(i * 80 + 20, 0, 40, 920, 0), SKColors.White.WithAlpha(90));
        // Bunting across the top.
        var string1 = Curve(P(-10, 170), P(360, 230), P(730, 170));
        Ink.Outline(c, string1, Palette.Cocoa, 3);
        var flagColors = new[] { leftCuff, Palette.Butter, rightCuff, Palette.Sky, Palette.Lilac };
        for (int i = 0; i < 12; i++)
        {
            float fx = 20 + i * 60, t = fx / 720f, fy = 170 + 60 * 4 * t * (1 - t);
            Ink.Shape(c, RoundPolygon(4, P(fx - 20, fy), P(fx + 20, fy), P(fx, fy + 40)), flagColors[i % flagColors.Length], 3, false);
        }
        var rng = new Rng("finger playroom");
        for (int i = 0; i < 18; i++) PlayKit.Twinkle(c, rng.Range(20, 700), rng.Range(260, 860), rng.Range(6, 12), SKColors.White.WithAlpha(200));
        // A soft mat with a ribbon down its middle.
        var mat = RoundRect(0, 900, 720, 380, 0);
        Ink.Gradient(c, mat, new SKColor(0xFF, 0xEC, 0xD8), new SKColor(0xF8, 0xDC, 0xC8));
        Ink.Flat(c, RoundRect(0, 900, 720, 14, 0), Palette.Darker(Palette.Peach, 0.15f).WithAlpha(140));
        for (int i = 0; i < 6; i++) Ink.Flat(c, RoundRect(i * 130 - 20, 940, 70, 340, 0), SKColors.White.WithAlpha(40));
    }

    public static void HowTo(SKCanvas c) => PlayKit.HowToCard(c, Palette.Sky, c2 =>
    {
        Ink.Gradient(c2, RoundRect(0, 0, 560, 420, 0), new SKColor(0xEE, 0xF6, 0xFF), new SKColor(0xF8, 0xF0, 0xFF));
        // The column, the lowest hand (a left one) on its spot.
        Ink.Flat(c2, Ellipse(280, 392, 90, 26), Palette.Gold.WithAlpha(110));
        Hand(c2, 280, 262, 0.58f, true, false);
        Hand(c2, 280, 400, 0.72f, true, false);
        // The big hands swapped round: the big left hand now waits on the right.
        BigHand(c2, 92, 404, 0.72f, false);
        BigHand(c2, 468, 404, 0.72f, true);
        PlayKit.Arrow(c2, Palette.Gold, 12, P(96, 170), P(280, 40), P(464, 170));
        PlayKit.Arrow(c2, Palette.Gold, 12, P(420, 190), P(280, 100), P(140, 190));
        // The swipe that sends it home.
        PlayKit.Arrow(c2, Palette.Rose, 18, P(330, 330), P(372, 322), P(410, 326));
        PlayKit.Hand(c2, 270, 306, 0.62f, 60, Palette.Lavender);
    });
}
