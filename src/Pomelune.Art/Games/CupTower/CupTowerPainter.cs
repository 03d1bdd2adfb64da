using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>Recipes of the cup tower game: the stacking cups, the party room, the table, the drop button and the how-to card.</summary>
static class CupTowerPainter
{
    static readonly SKColor dark = new(0x45, 0x33, 0x46);
    static readonly SKColor wall = new(0xFF, 0xE4, 0xE8);
    static readonly SKColor wood = new(0xD9, 0xA5, 0x6E);

    /// <summary>The colour of cup colour <paramref name="color"/>.</summary>
    public static SKColor ColorOf(int color) => color switch
    {
        0 => Palette.Pink,
        1 => Palette.Mint,
        2 => Palette.Butter,
        3 => Palette.Sky,
        _ => Palette.Lavender,
    };

    /// <summary>A cup of <paramref name="color"/> standing on its rim, the rim's centre at (x, bottom), <paramref name="s"/> times its 80 × 74 size.</summary>
    public static void Cup(SKCanvas c, int color, float x, float bottom, float s)
    {
        c.Save();
        c.Translate(x, bottom);
        c.Scale(s);
        c.Translate(-40, -74);
        var fill = ColorOf(color);
        var body = RoundPolygon(6, P(19, 6), P(61, 6), P(73, 64), P(7, 64));
        Ink.Shape(c, body, fill);
        Ink.Inside(c, body, c2 => Ink.Flat(c2, RoundRect(14, 22, 60, 7, 3), SKColors.White.WithAlpha(110)));
        Ink.Shape(c, RoundRect(3, 60, 74, 12, 6), Palette.Lighter(fill, 0.3f), 3, false);
        Ink.Shape(c, RoundRect(21, 2, 38, 9, 4), Palette.Darker(fill, 0.08f), 3, false);
        // A small face, so a row reads as a line of friends.
        Ink.Flat(c, Ellipse(31, 40, 3.2f, 4), dark);
        Ink.Flat(c, Ellipse(49, 40, 3.2f, 4), dark);
        Ink.Flat(c, Circle(32, 38.5f, 1.2f), SKColors.White);
        Ink.Flat(c, Circle(50, 38.5f, 1.2f), SKColors.White);
        Ink.Outline(c, Curve(P(36, 47), P(40, 50), P(44, 47)), dark, 2.2f);
        Ink.Flat(c, Ellipse(25, 47, 4.5f, 2.5f), Palette.Rose.WithAlpha(150));
        Ink.Flat(c, Ellipse(55, 47, 4.5f, 2.5f), Palette.Rose.WithAlpha(150));
        c.Restore();
    }

    public static void Backdrop(SKCanvas c)
    {
        Ink.Gradient(c, RoundRect(0, 0, 720, 1280, 0), Palette.Lighter(wall, 0.4f), wall);
        for (int i = 0; i < 9; i++) Ink.Flat(c, RoundRect(20 + i * 80, 0, 40, 1280, 0), SKColors.White.WithAlpha(90));
        // Bunting across the wall, between the sliding row and the tower's top.
        Ink.Outline(c, Curve(P(-10, 280), P(180, 326), P(360, 336), P(540, 326), P(730, 280)), Palette.LineOf(wall), 3);
        for (int i = 0; i < 9; i++)
        {
            float fx = 20 + i * 85, fy = 280 + 56 * MathF.Sin(MathF.PI * (fx + 10) / 740f) * 0.95f;
            var flag = RoundPolygon(4, P(fx - 24, fy - 4), P(fx + 24, fy - 4), P(fx, fy + 40));
            Ink.Shape(c, flag, ColorOf(i % CupTowerArt.CupColors), 3, false);
        }
        var rng = new Rng("cup tower confetti");
        for (int i = 0; i < 40; i++)
        {
            float cx = rng.Range(10, 710), cy = rng.Range(380, 900);
            var bit = Transformed(RoundRect(cx - 7, cy - 3, 14, 6, 3), SKMatrix.CreateRotationDegrees(rng.Range(0, 180), cx, cy));
            Ink.Flat(c, bit, ColorOf(i % CupTowerArt.CupColors).WithAlpha(160));
        }
        for (int i = 0; i < 6; i++) PlayKit.Twinkle(c, 70 + i * 120, 300 + (i % 2) * 220, 10, SKColors.White.WithAlpha(220));
    }

    public static void Table(SKCanvas c)
    {
        Ink.Shape(c, RoundRect(-10, 0, 740, 40, 10), wood, 4);
        var cloth = Blob(P(-20, 30), P(740, 30), P(740, 300), P(660, 330), P(580, 300), P(500, 330), P(420, 300), P(340, 330), P(260, 300), P(180, 330), P(100, 300), P(20, 330), P(-20, 300));
        Ink.Fill(c, cloth, SKColors.White, false);
        Ink.Inside(c, cloth, c2 =>
        {
            var check = Palette.Mint.WithAlpha(150);
            for (int i = 0; i < 19; i++) Ink.Flat(c2, RoundRect(i * 40, 30, 20, 320, 0), check);
            for (int j = 0; j < 8; j++) Ink.Flat(c2, RoundRect(0, 40 + j * 40, 720, 20, 0), check);
        });
        Ink.Outline(c, cloth, Palette.LineOf(Palette.Mint), 4);
        Ink.Gradient(c, RoundRect(0, 330, 720, 115, 0), Palette.Darker(wood, 0.1f), Palette.Darker(wood, 0.25f));
        Ink.Flat(c, RoundRect(0, 30, 720, 8, 0), new SKColor(0x5A, 0x46, 0x5E, 40));
    }

    public static void Button(SKCanvas c)
    {
        PlayKit.RoundButton(c, 100, 92, 86, InterfaceArt.Color("pink"));
        Cup(c, 0, 100, 96, 0.75f);
        PlayKit.Arrow(c, Palette.White, 14, P(100, 104), P(100, 150));
    }

    public static void HowTo(SKCanvas c) => PlayKit.HowToCard(c, Palette.Pink, c2 =>
    {
        Ink.Shape(c2, RoundRect(20, 352, 520, 40, 10), wood, 4);
        // The tower: three rows, the top one a little narrower.
        for (int i = 0; i < 4; i++) Cup(c2, 0, 170 + i * 62, 352, 0.74f);
        for (int i = 0; i < 4; i++) Cup(c2, 1, 170 + i * 62, 300, 0.74f);
        // The new row landed a little to the right: its last cup tumbles off.
        for (int i = 0; i < 3; i++) Cup(c2, 2, 202 + i * 62, 248, 0.74f);
        c2.Save();
        c2.RotateDegrees(28, 420, 280);
        Cup(c2, 2, 420, 300, 0.74f);
        c2.Restore();
        PlayKit.Arrow(c2, Palette.Cherry, 10, P(440, 250), P(470, 290), P(474, 338));
        // The sliding row above, and the way it slides.
        for (int i = 0; i < 3; i++) Cup(c2, 3, 250 + i * 62, 124, 0.74f);
        PlayKit.Arrow(c2, Palette.Sky, 12, P(300, 58), P(220, 58));
        PlayKit.Arrow(c2, Palette.Sky, 12, P(320, 58), P(400, 58));
        PlayKit.Arrow(c2, Palette.White, 12, P(312, 140), P(312, 190));
        // The drop button under the finger.
        PlayKit.RoundButton(c2, 86, 150, 50, InterfaceArt.Color("pink"));
        Cup(c2, 0, 86, 154, 0.45f);
        PlayKit.Tap(c2, 86, 150, 36);
        PlayKit.Hand(c2, 98, 164, 0.7f, -28);
        PlayKit.Step(c2, 40, 96, 1, Palette.Cherry);
        PlayKit.Step(c2, 500, 220, 2, Palette.Cherry);
    });
}
