/*
 * Draws the rock-scissors-paper pictures as layered vector shapes, where later calls cover earlier
 * ones. Hand is the base recipe: it picks a pose by number and builds it from Finger and Thumb.
 * Button shrinks that hand onto a coloured disc, and HowTo places Opponent, Hand and Button at
 * reduced scale, so a change to one of these also shows in the pictures built from it. Coordinates
 * are fixed to the frame sizes RSPArt registers.
 */
using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>Recipes of the rock-scissors-paper game: the three hands and their buttons, the panda opponent, the stage and the how-to card.</summary>
static class RSPPainter
{
    /// <summary>
    /// Indexed by hand number, so the order must stay rock, scissors, paper. The bunting in
    /// Backdrop also cycles through it with i % 3 and needs three entries.
    /// </summary>
    static readonly SKColor[] colors = [InterfaceArt.Color("pink"), InterfaceArt.Color("yellow"), InterfaceArt.Color("sky")];
    static readonly SKColor sleeve = new(0xFF, 0x9E, 0xB4);
    static readonly SKColor curtain = new(0xE2, 0x6A, 0x86);
    static readonly SKColor table = new(0xF0, 0xC8, 0x9C);

    /// <summary>Hand <paramref name="hand"/> in its 280 × 280 frame: fingers up, the cuff on the bottom edge.</summary>
    public static void Hand(SKCanvas c, int hand)
    {
        var skin = PlayKit.Skin;
        var line = Palette.LineOf(skin);
        Ink.Shape(c, RoundRect(92, 226, 96, 50, 16), sleeve, Ink.Line, false);
        Ink.Flat(c, RoundRect(100, 236, 80, 8, 4), SKColors.White.WithAlpha(120));
        // Fingers go down before the palm or fist, which hides their lower ends; the thumb of the
        // two closed hands comes last so that it lies over the fist.
        switch (hand)
        {
            case 0:
                {
                    var fist = RoundRect(66, 84, 148, 150, 58);
                    Ink.Shape(c, fist, skin);
                    for (int i = 1; i < 4; i++) Ink.Outline(c, Curve(P(66 + i * 37, 92), P(64 + i * 37, 118), P(66 + i * 37, 132)), line, 3.5f);
                    Thumb(c, 92, 170, 120, 34, -6);
                    break;
                }
            case 1:
                {
                    Finger(c, 112, 150, 122, -14, 36);
                    Finger(c, 166, 150, 122, 14, 36);
                    var fist = RoundRect(70, 124, 140, 112, 50);
                    Ink.Shape(c, fist, skin);
                    foreach (float x in new[] { 118f, 150f }) Ink.Outline(c, Curve(P(x, 130), P(x, 150)), line, 3.5f);
                    Thumb(c, 94, 178, 108, 32, -6);
                    break;
                }
            // Paper, and also any number other than 0 or 1, since this method has no range check
            // of its own.
            default:
                {
                    // Measuring from 1.5, the middle of indices 0 to 3, keeps the fingers
                    // symmetrical: lengths 83, 97, 97, 83 and leans -13.5, -4.5, 4.5, 13.5
                    // degrees.
                    for (int i = 0; i < 4; i++) Finger(c, 90 + i * 33, 140, 104 - MathF.Abs(i - 1.5f) * 14, (i - 1.5f) * 9, 30);
                    Thumb(c, 48, 150, 84, 30, -38);
                    var palm = RoundRect(70, 116, 140, 120, 50);
                    Ink.Shape(c, palm, skin);
                    Ink.Outline(c, Curve(P(104, 168), P(140, 184), P(174, 166)), line, 3);
                    break;
                }
        }
        Ink.Flat(c, Ellipse(118, 204, 14, 8), Palette.Pink.WithAlpha(140));
        Ink.Flat(c, Ellipse(168, 204, 14, 8), Palette.Pink.WithAlpha(140));
    }

    /// <summary>A finger rising from (x, y) by <paramref name="length"/>, leaning <paramref name="angle"/> degrees clockwise, with its nail.</summary>
    static void Finger(SKCanvas c, float x, float y, float length, float angle, float width)
    {
        // The pivot is the finger's base, and the shape runs 20 past it so that a leaning finger
        // still ends under the palm or fist drawn over it.
        var rotate = SKMatrix.CreateRotationDegrees(angle, x, y);
        Ink.Shape(c, Transformed(RoundRect(x - width / 2, y - length, width, length + 20, width / 2), rotate), PlayKit.Skin);
        Ink.Flat(c, Transformed(RoundRect(x - width / 4, y - length + 6, width / 2, width / 2, width / 4), rotate), Palette.Lighter(Palette.Pink, 0.5f));
    }

    /// <summary>The thumb lying from (x, y) across the hand, <paramref name="length"/> long.</summary>
    static void Thumb(SKCanvas c, float x, float y, float length, float width, float angle)
    {
        var thumb = Transformed(RoundRect(x, y - width / 2, length, width, width / 2), SKMatrix.CreateRotationDegrees(angle, x, y));
        Ink.Shape(c, thumb, Palette.Darker(PlayKit.Skin, 0.03f), 3.5f);
    }

    public static void Button(SKCanvas c, int hand)
    {
        PlayKit.RoundButton(c, 100, 94, 86, colors[hand]);
        // The hand's 280 frame has its middle at 140, so at half size an offset of 30 puts that
        // middle on the disc's x of 100; the factor 0.52 lifts it 2.8 above the disc's centre.
        PlayKit.Placed(c, 100 - 140 * 0.5f, 94 - 140 * 0.52f, 0.5f, c2 => Hand(c2, hand));
    }

    /// <summary>The panda opponent sitting behind its side of the table, grinning, a sweatband on.</summary>
    public static void Opponent(SKCanvas c)
    {
        Ink.Glow(c, 230, 200, 200, SKColors.White.WithAlpha(120));
        var look = Critters.DefaultLook(Species.Panda) with { Happy = true };
        Critters.Draw(c, Species.Panda, 230, 200, 340, look);
        // At this size the head's centre lies 34 above (230, 200) and its top 116 above it: the band goes round the forehead.
        c.Save();
        c.RotateDegrees(-4, 230, 100);
        Ink.Shape(c, RoundRect(125, 88, 210, 28, 14), sleeve, 4, false);
        Ink.Flat(c, RoundRect(135, 94, 190, 6, 3), SKColors.White.WithAlpha(140));
        c.Restore();
        foreach (var (x, y, r) in new[] { (60f, 80f, 18f), (400f, 60f, 14f), (420f, 200f, 12f) }) PlayKit.Twinkle(c, x, y, r, Palette.Gold);
    }

    public static void Backdrop(SKCanvas c)
    {
        Ink.Gradient(c, RoundRect(0, 0, 720, 1280, 0), new SKColor(0xFF, 0xE8, 0xEE), new SKColor(0xFF, 0xF6, 0xE8));
        Ink.Glow(c, 360, 420, 320, SKColors.White.WithAlpha(190));
        // Bunting across the top.
        var rope = Curve(P(0, 150), P(360, 200), P(720, 150));
        Ink.Outline(c, rope, Palette.Darker(curtain, 0.3f), 4);
        for (int i = 0; i < 9; i++)
        {
            // A parabola through the rope's three points, so the flags hang along it: y is 150 at
            // x 0 and 720, and 200 at x 360.
            float x = 40 + i * 80, y = 150 + 50 * (1 - MathF.Pow((x - 360) / 360, 2));
            Ink.Shape(c, RoundPolygon(4, P(x - 26, y - 4), P(x + 26, y - 4), P(x, y + 46)), colors[i % 3], 3, false);
        }
        // Curtains at the sides, gathered.
        foreach (int side in new[] { -1, 1 })
        {
            float edge = side < 0 ? 0 : 720;
            // With side -1 on the left and 1 on the right, edge - side * n lies n inward from
            // either edge: 150 gives x 150 and x 570.
            var drape = Blob(P(edge, 0), P(edge - side * 150, 0), P(edge - side * 90, 420), P(edge - side * 130, 900), P(edge, 960));
            Ink.Shape(c, drape, curtain, 4);
            Ink.Inside(c, drape, c2 =>
            {
                for (int i = 1; i < 4; i++) Ink.Outline(c2, Curve(P(edge - side * i * 34, 0), P(edge - side * (i * 22 + 10), 460), P(edge - side * i * 30, 960)), Palette.Darker(curtain, 0.15f), 5);
            });
            Ink.Shape(c, RoundRect(edge - (side < 0 ? 0 : 70) - (side < 0 ? 0 : 0), 470, 70, 26, 13), Palette.Gold, 3);
        }
        Ink.Shape(c, RoundRect(-10, -10, 740, 70, 20), curtain, 4);
        // The table.
        var top = RoundRect(-20, 760, 760, 540, 40);
        Ink.Gradient(c, top, Palette.Lighter(table, 0.2f), table);
        Ink.Flat(c, RoundRect(-20, 760, 760, 18, 9), SKColors.White.WithAlpha(120));
        Ink.Outline(c, top, Palette.LineOf(table), 4);
        Ink.Outline(c, Curve(P(0, 1000), P(720, 1000)), Palette.Darker(table, 0.1f), 4);
    }

    public static void HowTo(SKCanvas c) => PlayKit.HowToCard(c, Palette.Pink, c2 =>
    {
        Ink.Gradient(c2, RoundRect(0, 0, 560, 420, 0), new SKColor(0xFF, 0xEE, 0xF2), new SKColor(0xFF, 0xF6, 0xE8));
        PlayKit.Placed(c2, 20, 20, 0.5f, Opponent);
        PlayKit.Placed(c2, 70, 170, 0.62f, c3 => Hand(c3, 1));
        // The circle of who beats whom.
        var center = P(420, 150);
        for (int i = 0; i < 3; i++)
        {
            // Starts at the top and steps 120 degrees clockwise: rock on top, scissors lower
            // right, paper lower left. Subtracting 40 centres a button, which is 80 wide at scale
            // 0.4.
            float a = -MathF.PI / 2 + i * 2 * MathF.PI / 3;
            // The lambda captures the loop variable itself, so it relies on Placed drawing before
            // i advances; run after the loop, it would see 3, which is outside colors.
            PlayKit.Placed(c2, center.X + MathF.Cos(a) * 84 - 40, center.Y + MathF.Sin(a) * 84 - 40, 0.4f, c3 => Button(c3, i));
        }
        // The arrows run clockwise from each hand to the one it beats. Their points are fixed
        // numbers and do not follow the circle if its centre or radius changes.
        PlayKit.Arrow(c2, Palette.Cherry, 8, P(438, 86), P(486, 150), P(470, 200));
        PlayKit.Arrow(c2, Palette.Cherry, 8, P(440, 236), P(400, 244), P(360, 220));
        PlayKit.Arrow(c2, Palette.Cherry, 8, P(344, 170), P(350, 110), P(392, 80));
        // The answer: rock pressed.
        for (int i = 0; i < 3; i++) PlayKit.Placed(c2, 236 + i * 96, 320, 0.42f, c3 => Button(c3, i));
        // Rock's button starts at (236, 320) and is 84 wide, so the tap lands by its centre, (278,
        // 362). Rock is the answer because the hand shown above is scissors.
        PlayKit.Tap(c2, 278, 360, 26);
        PlayKit.Hand(c2, 282, 364, 0.5f, -10);
    });
}
