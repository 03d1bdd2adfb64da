/*
 * Draws the cushion game's pictures with SkiaSharp, layer by layer, so a shape painted later
 * covers what lies under it. CushionArt.Sprites wraps these methods in callbacks, one for each
 * named picture. Cushion and Baby work in the coordinates of their full-size frame and take a
 * position and a scale, which lets HowTo place small copies of the same drawings on its card. Both
 * save the canvas before moving it and restore it at the end, so calls can follow each other in
 * any order. The only shared state is the set of read-only colours.
 */
using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>Recipes of the cushion game: the two cushions and their buttons, the baby in two moods, the nursery and the how-to card.</summary>
static class CushionPainter
{
    static readonly SKColor blue = new(0x6E, 0xA8, 0xF0);
    static readonly SKColor red = new(0xEE, 0x66, 0x78);
    static readonly SKColor skin = new(0xFF, 0xDD, 0xC4);
    static readonly SKColor dark = new(0x45, 0x33, 0x46);
    static readonly SKColor wall = new(0xEE, 0xE4, 0xFA);

    /// <summary>
    /// Red is the only value tested, so any other number comes out blue. Mark decides the same way,
    /// which keeps colour and mark in step; the range check is in CushionArt, not here.
    /// </summary>
    public static SKColor ColorOf(int color) => color == CushionArt.Red ? red : blue;

    /// <summary>The mark a cushion of <paramref name="color"/> carries: a star on blue, a heart on red.</summary>
    static SKPath Mark(int color, float x, float y, float r) => color == CushionArt.Red ? Heart(x, y, r * 2) : Star(x, y, r, 5, 0.5f, r * 0.12f);

    /// <summary>A cushion of <paramref name="color"/> centred at (x, y), <paramref name="s"/> times its 300 × 132 size.</summary>
    public static void Cushion(SKCanvas c, int color, float x, float y, float s)
    {
        // The transform nearest the drawing acts first: the frame's middle (150, 66) moves to the
        // origin, is scaled there and then lands on (x, y). At scale 0.4 the cushion is 120 ×
        // 52.8, still centred on (x, y).
        c.Save();
        c.Translate(x, y);
        c.Scale(s);
        c.Translate(-150, -66);
        var fill = ColorOf(color);
        // Tassels go down before the pillow, which then covers their inner ends. Each is pushed 4
        // outwards and 8 down from its listed corner, so (14, 14) is drawn at (10, 22) and (286,
        // 14) at (290, 22).
        foreach (var (tx, ty) in new[] { (14f, 14f), (286f, 14f), (14f, 106f), (286f, 106f) })
            Ink.Shape(c, Drop(tx + (tx < 150 ? -4 : 4), ty + 8, 9), Palette.Gold, 2.5f, false);
        var pillow = Blob(P(20, 12), P(150, 4), P(280, 12), P(292, 66), P(280, 120), P(150, 128), P(20, 120), P(8, 66));
        Ink.Shape(c, pillow, fill, 4);
        Ink.Inside(c, pillow, c2 =>
        {
            // This shade reaches from y 88 to 136 while the pillow's lowest point is at 128, so it
            // has to be drawn through Ink.Inside.
            Ink.Flat(c2, Ellipse(150, 112, 150, 24), Palette.Darker(fill, 0.12f).WithAlpha(120));
            Ink.Outline(c2, Blob(P(36, 26), P(150, 18), P(264, 26), P(274, 66), P(264, 106), P(150, 114), P(36, 106), P(26, 66)), Palette.Lighter(fill, 0.5f).WithAlpha(200), 3);
        });
        // Tufts pulling the stuffing in, and the mark in the middle.
        foreach (float fx in new[] { 70f, 230f }) Ink.Flat(c, Circle(fx, 66, 5), Palette.Darker(fill, 0.25f));
        Ink.Shape(c, Mark(color, 150, 64, 20), SKColors.White, 3, false);
        c.Restore();
    }

    public static void Button(SKCanvas c, int color)
    {
        var fill = ColorOf(color);
        PlayKit.RoundButton(c, 100, 92, 86, fill);
        Ink.Shape(c, Mark(color, 100, 66, 22), SKColors.White, 3, false);
        // The sign mirrors the arrow about x 100. Blue gives -1 and an arrow from x 136 to 56; red
        // gives 1 and one from 64 to 144.
        float dir = color == CushionArt.Red ? 1 : -1;
        PlayKit.Arrow(c, SKColors.White, 16, P(100 - dir * 36, 124), P(100 + dir * 44, 124));
    }

    /// <summary>The baby sitting, its bottom centre at (x, bottom), <paramref name="s"/> times its 240 × 240 size.</summary>
    public static void Baby(SKCanvas c, bool smile, float x, float bottom, float s)
    {
        // The anchor is the frame's bottom centre (120, 240), so scaling grows the baby upwards
        // from its seat. At 0.42 with bottom 166 the frame reaches from y 166 up to about 65.
        c.Save();
        c.Translate(x, bottom);
        c.Scale(s);
        c.Translate(-120, -240);
        var onesie = Palette.Butter;
        // Legs and body.
        Ink.Shape(c, Ellipse(84, 222, 30, 16), onesie, 3.5f, false);
        Ink.Shape(c, Ellipse(156, 222, 30, 16), onesie, 3.5f, false);
        // The body follows the legs to hide where they join it, and the head comes later still to
        // cover the top of the body.
        Ink.Shape(c, Ellipse(120, 186, 58, 48), onesie, 3.5f);
        Ink.Flat(c, Circle(120, 184, 6), Palette.Lighter(onesie, 0.5f));
        // Arms: resting, or raised with joy.
        if (smile)
        {
            Ink.Shape(c, Transformed(Ellipse(64, 140, 14, 28), SKMatrix.CreateRotationDegrees(30, 64, 140)), onesie, 3.5f, false);
            Ink.Shape(c, Transformed(Ellipse(176, 140, 14, 28), SKMatrix.CreateRotationDegrees(-30, 176, 140)), onesie, 3.5f, false);
            // The head, painted afterwards, spans x 58 to 182 and so overlaps the inner edge of
            // both raised hands.
            Ink.Shape(c, Circle(56, 116, 12), skin, 3);
            Ink.Shape(c, Circle(184, 116, 12), skin, 3);
        }
        else
        {
            Ink.Shape(c, Ellipse(70, 186, 14, 26), onesie, 3.5f, false);
            Ink.Shape(c, Ellipse(170, 186, 14, 26), onesie, 3.5f, false);
            Ink.Shape(c, Circle(72, 208, 11), skin, 3);
            Ink.Shape(c, Circle(168, 208, 11), skin, 3);
        }
        // Head with a curl and a bonnet bow.
        Ink.Shape(c, Circle(120, 96, 62), skin, 3.5f);
        Ink.Outline(c, Curve(P(116, 36), P(126, 26), P(134, 36), P(124, 44)), Palette.Caramel, 4);
        Ink.Flat(c, Ellipse(82, 116, 12, 8), Palette.Pink.WithAlpha(190));
        Ink.Flat(c, Ellipse(158, 116, 12, 8), Palette.Pink.WithAlpha(190));
        if (smile)
        {
            // The side factor mirrors each eye about x 120. The middle point is 10 higher than the
            // ends, which makes the closed eye arch upwards.
            foreach (int side in new[] { -1, 1 })
                Ink.Outline(c, Curve(P(120 + side * 32, 98), P(120 + side * 22, 88), P(120 + side * 12, 98)), dark, 4);
            var mouth = Blob(P(104, 116), P(136, 116), P(130, 134), P(120, 138), P(110, 134));
            Ink.Flat(c, mouth, new SKColor(0x8A, 0x3E, 0x58));
            Ink.Outline(c, mouth, dark, 3);
            PlayKit.Twinkle(c, 30, 60, 14, Palette.Gold);
            PlayKit.Twinkle(c, 210, 50, 12, Palette.Gold);
            Ink.Shape(c, Heart(208, 96, 22), Palette.Cherry, 2.5f);
        }
        else
        {
            foreach (int side in new[] { -1, 1 })
            {
                Ink.Flat(c, Ellipse(120 + side * 22, 98, 8, 10), dark);
                // The 3 pixel shift is not multiplied by side, so both highlights sit on the right
                // of their eye, as if lit from one place.
                Ink.Flat(c, Circle(120 + side * 22 + 3, 94, 3), SKColors.White);
            }
            Ink.Flat(c, Ellipse(120, 124, 8, 6), new SKColor(0x8A, 0x3E, 0x58));
        }
        c.Restore();
    }

    public static void Backdrop(SKCanvas c)
    {
        // Wall, skirting and boards are measured from this line, but the rug has fixed coordinates
        // and must be moved by hand. The summary of CushionArt.Backdrop also quotes 980.
        const float floor = 980;
        Ink.Gradient(c, RoundRect(0, 0, 720, floor, 0), Palette.Lighter(wall, 0.4f), wall);
        var rng = new Rng("cushion wallpaper");
        // Each star draws x, y and radius in that order, so an extra or reordered draw changes the
        // stars after it. Centres stop at y 940, which keeps the largest star, radius 11, above
        // the skirting at 956.
        for (int i = 0; i < 30; i++) Ink.Flat(c, Star(rng.Range(10, 710), rng.Range(20, floor - 40), rng.Range(6, 11), 5, 0.5f, 1), SKColors.White.WithAlpha(170));
        // A round window with a little moon.
        Ink.Shape(c, Circle(560, 300, 96), Palette.Cream, 6, false);
        Ink.Gradient(c, Circle(560, 300, 82), new SKColor(0x9C, 0xB4, 0xF0), new SKColor(0xC8, 0xD4, 0xFA));
        Ink.Shape(c, Moon(586, 276, 28), Palette.Butter, 3);
        Ink.Flat(c, Cloud(530, 340, 80, 30), SKColors.White.WithAlpha(220));
        // The rim is outlined after the sky, moon and cloud so that its line stays on top of them.
        Ink.Outline(c, Circle(560, 300, 82), Palette.LineOf(Palette.Cream), 4);
        // The skirting runs from y 956 to 984, and the floor painted next covers its last 4
        // pixels, leaving no gap between them.
        Ink.Shape(c, RoundRect(0, floor - 24, 720, 28, 6), Palette.Cream, 3, false);
        Ink.Gradient(c, RoundRect(0, floor, 720, 1280 - floor, 0), Palette.Lighter(Palette.Caramel, 0.35f), Palette.Caramel);
        for (int i = 0; i < 8; i++) Ink.Flat(c, RoundRect(0, floor + 20 + i * 40, 720, 3, 0), Palette.Darker(Palette.Caramel, 0.1f).WithAlpha(90));
        var rug = Ellipse(360, 1130, 330, 110);
        Ink.Shape(c, rug, Palette.Pink, 4, false);
        Ink.Outline(c, Ellipse(360, 1130, 290, 88), SKColors.White.WithAlpha(180), 5);
    }

    public static void HowTo(SKCanvas c) => PlayKit.HowToCard(c, Palette.Lavender, c2 =>
    {
        Ink.Gradient(c2, RoundRect(0, 320, 560, 100, 0), Palette.Lighter(Palette.Caramel, 0.35f), Palette.Caramel);
        // The bottom cushion, blue, slides out to the left; the stack above drops into its place.
        int[] above = [CushionArt.Red, CushionArt.Blue, CushionArt.Red];
        // Cushions are drawn from the bottom up at y 246, 202 and 158. The step of 44 is less than
        // their height of 52.8, so each overlaps the one below.
        for (int i = 0; i < above.Length; i++) Cushion(c2, above[i], 300, 246 - i * 44, 0.4f);
        Baby(c2, false, 300, 166, 0.42f);
        // Centred 110 left of the stack, this cushion spans x 130 to 250, and the arrow starting
        // at 126 carries on from its left edge.
        Cushion(c2, CushionArt.Blue, 190, 298, 0.4f);
        PlayKit.Arrow(c2, ColorOf(CushionArt.Blue), 14, P(126, 300), P(70, 300));
        PlayKit.Arrow(c2, Palette.White, 10, P(392, 170), P(392, 262));
        // The two buttons, the finger on the blue one.
        PlayKit.RoundButton(c2, 90, 140, 46, ColorOf(CushionArt.Blue));
        Ink.Shape(c2, Mark(CushionArt.Blue, 90, 136, 16), SKColors.White, 2.5f, false);
        PlayKit.RoundButton(c2, 470, 140, 46, ColorOf(CushionArt.Red));
        Ink.Shape(c2, Mark(CushionArt.Red, 470, 136, 16), SKColors.White, 2.5f, false);
        PlayKit.Arrow(c2, ColorOf(CushionArt.Blue), 8, P(108, 204), P(66, 204));
        PlayKit.Arrow(c2, ColorOf(CushionArt.Red), 8, P(452, 204), P(494, 204));
        // The tap mark and hand come after the buttons so that they lie over the blue one.
        PlayKit.Tap(c2, 90, 140, 32);
        PlayKit.Hand(c2, 100, 152, 0.65f, -24);
        PlayKit.Step(c2, 40, 220, 1, Palette.Cherry);
        PlayKit.Step(c2, 426, 290, 2, Palette.Cherry);
    });
}
