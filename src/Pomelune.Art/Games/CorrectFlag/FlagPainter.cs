using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>Recipes of the flag game: the duck with its flags down and up, the cloth, the colour buttons, the sports field and the how-to card.</summary>
static class FlagPainter
{
    static readonly SKColor feather = new(0xFF, 0xE2, 0x6E);
    static readonly SKColor beak = new(0xFF, 0xA2, 0x4E);
    static readonly SKColor dark = new(0x45, 0x33, 0x46);
    static readonly SKColor pole = Palette.Caramel;
    static readonly SKColor band = Palette.Sky;
    static readonly SKColor lawn = new(0xB4, 0xE0, 0x96);

    /// <summary>The three flag colours, bright enough to tell apart at a glance: red, yellow, blue.</summary>
    public static SKColor ColorOf(int color) => color switch
    {
        0 => new SKColor(0xF2, 0x5F, 0x6A),
        1 => new SKColor(0xFF, 0xCC, 0x3E),
        _ => new SKColor(0x5C, 0x8E, 0xEE),
    };

    /// <summary>The duck in its 600 × 560 frame; <paramref name="up"/> raises both wings with the bare poles.</summary>
    public static void Duck(SKCanvas c, bool up)
    {
        PlayKit.Shadow(c, 300, 546, 140, 14);
        foreach (int side in new[] { -1, 1 })
        {
            var foot = Union(Ellipse(300 + side * 46, 536, 34, 14), Ellipse(300 + side * 60, 530, 18, 12));
            Ink.Shape(c, foot, beak, Ink.Line, false);
        }
        if (up)
            foreach (int side in new[] { -1, 1 }) RaisedPole(c, side);
        else
            foreach (int side in new[] { -1, 1 }) FurledFlag(c, side);

        var body = Union(Ellipse(300, 448, 132, 94), Ellipse(420, 410, 40, 26));
        Ink.Shape(c, body, feather);
        Ink.Flat(c, Ellipse(300, 470, 84, 56), Palette.Lighter(feather, 0.5f));
        foreach (int side in new[] { -1, 1 }) Wing(c, side, up);

        // The head, with a sports headband and a little tuft.
        Ink.Outline(c, Curve(P(300, 214), P(290, 190), P(304, 176)), Palette.LineOf(feather), 5);
        Ink.Outline(c, Curve(P(306, 214), P(318, 194), P(328, 190)), Palette.LineOf(feather), 5);
        var head = Circle(300, 300, 92);
        Ink.Shape(c, head, feather);
        Ink.Inside(c, head, c2 => Ink.Shape(c2, RoundRect(190, 236, 220, 30, 12), band, 3, false));
        Ink.Shape(c, Transformed(RoundPolygon(6, P(380, 246), P(420, 226), P(414, 262)), SKMatrix.Identity), band, 3, false);
        Ink.Outline(c, head, Palette.LineOf(feather), Ink.Line);
        foreach (float ex in new[] { 266f, 334f })
        {
            Ink.Flat(c, Ellipse(ex, 296, 11, 14), dark);
            Ink.Flat(c, Circle(ex + 3, 290, 4), SKColors.White);
        }
        Ink.Flat(c, Mirror(Ellipse(238, 326, 16, 9), 300), Palette.Pink.WithAlpha(200));
        var bill = Union(Ellipse(300, 334, 40, 15), Ellipse(300, 346, 30, 10));
        Ink.Shape(c, bill, beak, Ink.Line);
        Ink.Outline(c, Curve(P(270, 338), P(300, 344), P(330, 338)), Palette.LineOf(beak), 2.5f);
    }

    static void Wing(SKCanvas c, int side, bool up)
    {
        float x = 300 + side * 128;
        var wing = up
            ? Transformed(Ellipse(300 + side * 150, 376, 28, 74), SKMatrix.CreateRotationDegrees(side * 45, 300 + side * 150, 376))
            : Transformed(Ellipse(x, 450, 30, 58), SKMatrix.CreateRotationDegrees(side * -14, x, 450));
        Ink.Shape(c, wing, Palette.Darker(feather, 0.05f));
        Ink.Outline(c, up ? Curve(P(300 + side * 136, 384), P(300 + side * 158, 362)) : Curve(P(x - side * 8, 448), P(x - side * 2, 474)), Palette.LineOf(feather), 2.5f);
    }

    /// <summary>A pole standing up from a raised wing; its cloth hangs from it at run time.</summary>
    static void RaisedPole(SKCanvas c, int side)
    {
        float x = side < 0 ? 90 : 510;
        Ink.Shape(c, RoundRect(x - 7, 36, 14, 320, 7), pole, 3, false);
        Ink.Shape(c, Circle(x, 32, 13), Palette.Gold, 3);
    }

    /// <summary>A lowered pole leaning out of a wing, its cloth rolled round it.</summary>
    static void FurledFlag(SKCanvas c, int side)
    {
        float wx = 300 + side * 140, wy = 470;
        float tx = 300 + side * 250, ty = 250;
        var stick = Curve(P(wx, wy), P(tx, ty));
        Ink.Outline(c, stick, Palette.LineOf(pole), 17);
        Ink.Outline(c, stick, pole, 11);
        Ink.Shape(c, Circle(tx, ty, 13), Palette.Gold, 3);
        float mx = tx + (wx - tx) * 0.22f, my = ty + (wy - ty) * 0.22f;
        float ex = tx + (wx - tx) * 0.62f, ey = ty + (wy - ty) * 0.62f;
        var roll = Blob(P(mx - side * 6, my - 4), P(mx + side * 18, my + 10), P(ex + side * 16, ey + 4), P(ex - side * 4, ey + 12), P((mx + ex) / 2 - side * 14, (my + ey) / 2));
        Ink.Shape(c, roll, Palette.Cream, 3);
        Ink.Outline(c, Curve(P(mx + side * 4, my + 8), P((mx + ex) / 2, (my + ey) / 2 + 6), P(ex, ey + 4)), Palette.LineOf(Palette.Cream), 2);
    }

    /// <summary>A waving cloth centred on (x, y), <paramref name="s"/> times 196 × 140, in <paramref name="color"/>.</summary>
    public static void Cloth(SKCanvas c, float x, float y, float s, SKColor color)
    {
        c.Save();
        c.Translate(x, y);
        c.Scale(s);
        var cloth = Blob(P(-92, -60), P(-30, -68), P(30, -56), P(92, -64), P(90, 0), P(94, 60), P(30, 66), P(-30, 56), P(-92, 62), P(-94, 0));
        var shade = Palette.Mix(color, new SKColor(0xB8, 0xB4, 0xC0), 0.55f);
        Ink.Gradient(c, cloth, color, Palette.Mix(color, shade, 0.4f));
        Ink.Inside(c, cloth, c2 =>
        {
            Ink.Flat(c2, Blob(P(-12, -70), P(16, -70), P(4, 0), P(14, 70), P(-16, 70), P(-6, 0)), shade.WithAlpha(110));
            Ink.Flat(c2, Blob(P(54, -70), P(76, -70), P(66, 0), P(74, 70), P(50, 70), P(60, 0)), shade.WithAlpha(80));
            Ink.Flat(c2, Ellipse(-50, -40, 26, 8), SKColors.White.WithAlpha(150));
        });
        Ink.Outline(c, cloth, Palette.Mix(color, new SKColor(0x70, 0x6A, 0x7A), 0.75f), 4);
        c.Restore();
    }

    /// <summary>A little pennant on a stick in its 48 × 56 frame, in whites and greys for tinting.</summary>
    public static void Pip(SKCanvas c)
    {
        Ink.Outline(c, Curve(P(8, 4), P(8, 52)), Palette.Grey(0.55f), 4);
        var pennant = RoundPolygon(4, P(10, 6), P(44, 18), P(10, 32));
        Ink.Gradient(c, pennant, SKColors.White, new SKColor(0xDE, 0xDC, 0xE4));
        Ink.Outline(c, pennant, Palette.Grey(0.45f), 3);
    }

    /// <summary>A colour button in its 200 × 200 frame: a chunky disc with a white count window in the middle.</summary>
    public static void Button(SKCanvas c, int color)
    {
        var face = ColorOf(color);
        PlayKit.RoundButton(c, 100, 92, 88, face);
        Ink.Shape(c, Circle(100, 92, 50), Palette.Lighter(face, 0.82f), 4, false);
        Ink.Outline(c, Circle(100, 92, 50), Palette.LineOf(face), 4);
    }

    public static void Backdrop(SKCanvas c)
    {
        Ink.Gradient(c, RoundRect(0, 0, 720, 760, 0), new SKColor(0xB6, 0xE2, 0xFB), new SKColor(0xEA, 0xF7, 0xFF));
        Ink.Flat(c, Cloud(150, 300, 190, 76), SKColors.White.WithAlpha(220));
        Ink.Flat(c, Cloud(590, 380, 160, 64), SKColors.White.WithAlpha(200));
        // Bunting in the three colours across the sky.
        foreach (var (y0, sag, phase) in new[] { (150f, 60f, 0), (210f, 44f, 1) })
        {
            var rope = Curve(P(-10, y0), P(360, y0 + sag), P(730, y0));
            Ink.Outline(c, rope, Palette.Cocoa, 3);
            for (int i = 0; i < 12; i++)
            {
                float t = (i + 0.5f) / 12f, fx = -10 + 740 * t, fy = y0 + sag * 4 * t * (1 - t);
                var pennant = RoundPolygon(3, P(fx - 22, fy), P(fx + 22, fy), P(fx, fy + 44));
                Ink.Shape(c, pennant, Palette.Lighter(ColorOf((i + phase) % 3), 0.3f), 3, false);
            }
        }
        // Far hills and trees.
        Ink.Shape(c, Union(Ellipse(140, 780, 320, 110), Ellipse(600, 790, 300, 96)), Palette.Lighter(Palette.Sage, 0.2f), 3, false);
        // The lawn with running-track lanes.
        var field = RoundRect(0, 760, 720, 520, 0);
        Ink.Gradient(c, field, Palette.Lighter(lawn, 0.15f), Palette.Darker(lawn, 0.05f));
        for (int i = 0; i < 5; i++) Ink.Outline(c, Curve(P(-20, 900 + i * 80), P(360, 880 + i * 84), P(740, 900 + i * 80)), SKColors.White.WithAlpha(150), 6);
        var rng = new Rng("flag field");
        PlayKit.Meadow(c, ref rng, 26, new SKRect(0, 800, 720, 1270), lawn);
        // The duck's podium.
        Ink.Shape(c, Union(Ellipse(360, 842, 200, 40), RoundRect(160, 805, 400, 38, 0)), Palette.Darker(Palette.Caramel, 0.1f), 4, false);
        Ink.Shape(c, Ellipse(360, 805, 200, 40), Palette.Lighter(Palette.Caramel, 0.25f), 4);
        Ink.Outline(c, Ellipse(360, 805, 170, 30), SKColors.White.WithAlpha(120), 3);
        Ink.Shape(c, Star(360, 848, 16, 5, 0.5f, 2), Palette.Gold, 3);
    }

    public static void HowTo(SKCanvas c) => PlayKit.HowToCard(c, Palette.Sky, c2 =>
    {
        Ink.Gradient(c2, RoundRect(0, 0, 560, 420, 0), new SKColor(0xD8, 0xF0, 0xFF), Palette.Lighter(lawn, 0.3f));
        // The duck at a small size with its two flags: a colour on the left, x3 on the right.
        c2.Save();
        c2.Translate(36, 12);
        c2.Scale(0.5f);
        Duck(c2, true);
        Cloth(c2, 194, 114, 1f, ColorOf(1));
        Cloth(c2, 406, 114, 1f, ColorOf(2));
        StrokeFont.DrawCentered(c2, "x3", 406, 114, 52, 12, SKColors.White, Palette.Ink, 7);
        c2.Restore();
        // The three buttons with a finger on the red one, three taps counted.
        for (int i = 0; i < 3; i++)
        {
            float bx = 120 + i * 160, by = 344;
            PlayKit.RoundButton(c2, bx, by, 44, ColorOf(i));
            Ink.Shape(c2, Circle(bx, by, 25), Palette.Lighter(ColorOf(i), 0.82f), 3, false);
            StrokeFont.DrawCentered(c2, i == 0 ? "3" : "0", bx, by, 24, 6, Palette.Ink, SKColors.White, 0);
        }
        PlayKit.Tap(c2, 120, 334, 20);
        PlayKit.Hand(c2, 132, 346, 0.55f, -20);
        for (int i = 0; i < 3; i++) PlayKit.Step(c2, 56 + i * 20, 262 - i * 26, i + 1, ColorOf(0), 15);
        PlayKit.Arrow(c2, Palette.Butter, 10, P(196, 140), P(214, 210), P(176, 278));
        PlayKit.Twinkle(c2, 500, 90, 18, Palette.Gold);
        PlayKit.Twinkle(c2, 30, 40, 14, Palette.Gold);
    });
}
