/*
 * Draws the game's pictures with Skia calls, each recipe working in the pixel coordinates of its
 * own picture, with y growing downwards. The pit recipes share one layering: PitBack, then what
 * stands in the pit, then PitFront, so the front stones overlap the feet of stick, logs and straw.
 * Stick, Straw and Board agree on where the stick meets the wood, so a change to the stick
 * constants must be checked against the others. HowTo reuses Pit, Fire and Hand at a smaller
 * scale. Recipes that rotate, scale or mirror the canvas save it first and restore it afterwards.
 */
using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>Recipes of the origin fire game: the fire pit in its four states, the rolling hand, the two buttons, the count's plaque, the valley and the how-to card.</summary>
static class OriginFirePainter
{
    static readonly SKColor stone = new(0xB8, 0xAE, 0xC4);
    static readonly SKColor wood = new(0xC8, 0x8E, 0x5C);
    static readonly SKColor straw = new(0xF2, 0xCE, 0x6A);
    static readonly SKColor fur = new(0xE8, 0xB0, 0x62);
    static readonly SKColor flame = new(0xFF, 0x8A, 0x4C);
    static readonly SKColor smoke = new(0xD8, 0xD4, 0xE0);
    /// <summary>
    /// The stick is 28 wide around StickX, so it spans 266 to 294, and 412 tall when whole.
    /// StickTop is also the threshold by which Stick tells a whole stick from a broken one.
    /// </summary>
    const float StickX = 280, StickTop = 40, StickBottom = 452;

    /// <summary>
    /// The order matters: the stick's foot is painted over the board, and the straw over that foot,
    /// which hides the joint.
    /// </summary>
    public static void Pit(SKCanvas c)
    {
        PitBack(c);
        Board(c);
        Stick(c, StickTop, scorched: false);
        Straw(c);
        PitFront(c);
    }

    public static void Fire(SKCanvas c)
    {
        PitBack(c);
        // The glow goes down before logs and flame, otherwise it would tint them instead of
        // shining behind them.
        Ink.Glow(c, 280, 330, 260, Palette.Gold.WithAlpha(150));
        foreach (float angle in new[] { -18f, 18f })
        {
            c.Save();
            // Each log spans x 150 to 410, so turning it by 18 degrees either way about (280,
            // 450), near its middle, crosses the two. The save and restore around it keep the
            // second turn from adding to the first.
            c.RotateDegrees(angle, 280, 450);
            Log(c, 150, 432, 260);
            c.Restore();
        }
        // The flame: three tongues of fire, the merry face on the biggest.
        Ink.Shape(c, Drop(206, 370, 52), Palette.Cherry, 4);
        Ink.Shape(c, Drop(356, 366, 56), Palette.Cherry, 4);
        // Painted after the side tongues so that it overlaps them. The three nested drops move
        // down as they shrink: y plus size gives 434, 430 and 430, which keeps the paler cores low
        // in the flame.
        Ink.Shape(c, Drop(280, 330, 104), flame, 5);
        Ink.Flat(c, Drop(280, 360, 70), Palette.Gold);
        Ink.Flat(c, Drop(280, 392, 38), Palette.Lighter(Palette.Lemon, 0.5f));
        var line = Palette.LineOf(flame);
        Ink.Outline(c, Curve(P(248, 330), P(258, 318), P(268, 330)), line, 5);
        Ink.Outline(c, Curve(P(292, 330), P(302, 318), P(312, 330)), line, 5);
        Ink.Shape(c, Union(Curve(P(264, 350), P(280, 370), P(296, 350)), Circle(280, 356, 12)), Palette.Cherry, 3, false);
        Ink.Flat(c, Ellipse(240, 352, 13, 8), Palette.Rose.WithAlpha(170));
        Ink.Flat(c, Ellipse(320, 352, 13, 8), Palette.Rose.WithAlpha(170));
        foreach (var (x, y, r) in new[] { (150f, 180f, 18f), (420f, 150f, 22f), (372f, 70f, 14f), (186f, 90f, 12f), (470f, 270f, 12f), (96f, 290f, 14f) })
            PlayKit.Twinkle(c, x, y, r, Palette.Gold);
        PitFront(c);
    }

    public static void Smoke(SKCanvas c)
    {
        PitBack(c);
        Board(c);
        Stick(c, StickTop, scorched: true);
        Straw(c);
        // Grey wisps where a flame should be, and a little drop of dismay.
        foreach (var (x, y, w, a) in new[] { (300f, 120f, 150f, (byte)150), (236f, 210f, 120f, (byte)190), (330f, 300f, 96f, (byte)220) })
        {
            // The puffs widen and fade as they rise: 96 wide with alpha 220 at y 300, but 150 wide
            // with alpha 150 at y 120.
            var puff = Cloud(x, y, w, w * 0.62f);
            Ink.Flat(c, puff, smoke.WithAlpha(a));
            // Halving a byte gives an int in C#, hence the cast back; a puff of alpha 150 gets an
            // outline of 75.
            Ink.Outline(c, puff, Palette.LineOf(smoke).WithAlpha((byte)(a / 2)), 3);
        }
        Ink.Shape(c, Drop(404, 226, 18), Palette.Sky, 3);
        PitFront(c);
    }

    public static void Snapped(SKCanvas c)
    {
        PitBack(c);
        Board(c);
        // A top of 262 lies below StickTop, which is what makes Stick draw the jagged end; 190 of
        // the stick's length remains.
        Stick(c, 262, scorched: false);
        // The broken top lies across the board; splinters fly from the break.
        c.Save();
        // The piece is drawn upright first, then swung about a point near its jagged lower end.
        // That end stays by the board while the round top, at (332, 180), moves left to about
        // (128, 300).
        c.RotateDegrees(-62, 330, 410);
        Ink.Shape(c, Union(RoundRect(318, 180, 28, 230, 14), Polygon(P(318, 400), P(332, 424), P(346, 400))), wood, 4);
        c.Restore();
        Ink.Shape(c, Star(StickX, 252, 46, 8, 0.42f, 3), SKColors.White, 4, false);
        foreach (var (x, y, angle) in new[] { (204f, 220f, -40f), (352f, 206f, 30f), (236f, 170f, -10f), (326f, 160f, 14f) })
        {
            c.Save();
            c.RotateDegrees(angle, x, y);
            // The 10 × 32 splinter is centred on (x, y), the same point it is rotated about, so
            // the angle tilts it without moving it.
            Ink.Shape(c, RoundRect(x - 5, y - 16, 10, 32, 5), Palette.Lighter(wood, 0.2f), 3, false);
            c.Restore();
        }
        Straw(c);
        PitFront(c);
    }

    /// <summary>A hand rolling the stick: fingertips at (x, midY − 85 … midY + 85)'s left edge, 240 × 170 at scale <paramref name="s"/>.</summary>
    public static void Hand(SKCanvas c, float x, float midY, float s)
    {
        c.Save();
        c.Translate(x, midY);
        c.Scale(s);
        // After this shift the hand is drawn in its own 240 × 170 frame, whose left edge lands on
        // x and whose middle, 85, lands on midY at whatever scale. With x 0, midY 85 and scale 1
        // the transforms cancel out.
        c.Translate(0, -85);
        var sleeve = Blob(P(168, 24), P(200, 16), P(226, 26), P(230, 85), P(226, 144), P(198, 154), P(168, 146), P(178, 124), P(160, 104), P(176, 84), P(158, 64), P(174, 44));
        // The fingers start at different x for uneven tips but all end at 110, well inside the
        // palm that begins at 70, so the union below leaves no gap.
        var fingers = Union(
            RoundRect(14, 50, 96, 26, 13),
            RoundRect(6, 74, 104, 26, 13),
            RoundRect(12, 98, 98, 26, 13),
            RoundRect(26, 122, 84, 24, 12));
        // Turning about (120, 38), near the thumb's base, lowers its tip towards the fingers by
        // about 16 while the base stays in the palm.
        var thumb = Transformed(RoundRect(52, 24, 74, 28, 14), SKMatrix.CreateRotationDegrees(-14, 120, 38));
        var hand = Union(RoundRect(70, 40, 116, 110, 42), fingers, thumb);
        Ink.Flat(c, Moved(hand, 3, 5), new SKColor(0x5A, 0x46, 0x5E, 40));
        // Palm, fingers and thumb are one merged shape, so the outline runs around the whole hand
        // without crossing it.
        Ink.Shape(c, hand, PlayKit.Skin, 4);
        var line = Palette.LineOf(PlayKit.Skin).WithAlpha(150);
        // The merged shape has lost the edges between the fingers; these lines put them back where
        // neighbours overlap, such as y 75 for fingers covering 50 to 76 and 74 to 100.
        foreach (float fy in new[] { 75f, 99f, 122f }) Ink.Outline(c, Curve(P(40, fy), P(100, fy)), line, 2.5f);
        // Each nail sits 6 in from its finger's left end and 5 or 6 below its top, so moving a
        // finger means moving its nail too.
        foreach (var (nx, ny) in new[] { (20f, 56f), (12f, 80f), (18f, 104f), (32f, 127f) }) Ink.Flat(c, RoundRect(nx, ny, 14, 14, 6), Palette.Lighter(Palette.Pink, 0.5f));
        // Painted after the hand because the palm runs on to x 186, under the ragged cuff that
        // starts near 158.
        Ink.Shape(c, sleeve, fur, 4);
        var spots = Palette.Darker(fur, 0.35f);
        foreach (var (sx, sy) in new[] { (196f, 40f), (214f, 72f), (192f, 100f), (214f, 124f), (196f, 138f) })
            Ink.Flat(c, Blob(P(sx - 9, sy), P(sx, sy - 8), P(sx + 10, sy - 1), P(sx + 2, sy + 8)), spots);
        c.Restore();
    }

    public static void RubButton(SKCanvas c)
    {
        PlayKit.RoundButton(c, 110, 104, 96, Palette.Caramel);
        Ink.Shape(c, RoundRect(98, 36, 24, 136, 12), wood, 4);
        Ink.Outline(c, Curve(P(106, 52), P(106, 156)), SKColors.White.WithAlpha(120), 3);
        foreach (int side in new[] { -1, 1 })
        {
            // Multiplying the offsets by side mirrors the arcs about the stick's centre, x 110:
            // this bend reaches 162 on the right and 58 on the left.
            Ink.Outline(c, Curve(P(110 + side * 34, 70), P(110 + side * 52, 104), P(110 + side * 34, 138)), SKColors.White, 8);
            Ink.Outline(c, Curve(P(110 + side * 58, 62), P(110 + side * 78, 104), P(110 + side * 58, 146)), SKColors.White.WithAlpha(170), 6);
        }
    }

    public static void LightButton(SKCanvas c)
    {
        PlayKit.RoundButton(c, 110, 104, 96, Palette.Coral);
        Ink.Shape(c, Drop(110, 118, 44), Palette.Gold, 4);
        Ink.Flat(c, Drop(110, 134, 24), Palette.Lighter(Palette.Lemon, 0.5f));
        PlayKit.Twinkle(c, 162, 56, 14, SKColors.White);
        PlayKit.Twinkle(c, 58, 70, 10, SKColors.White);
    }

    public static void CountPlate(SKCanvas c)
    {
        var slab = Blob(P(24, 40), P(120, 14), P(218, 34), P(230, 110), P(190, 156), P(52, 158), P(12, 104));
        // The shadow is the slab itself moved down by 8; its lowest points go from 158 to 166,
        // still inside the 170 high picture.
        Ink.Flat(c, Moved(slab, 0, 8), new SKColor(0x5A, 0x46, 0x5E, 45));
        Ink.Shape(c, slab, stone, 5);
        Ink.Flat(c, Blob(P(40, 46), P(116, 28), P(190, 44), P(120, 52)), SKColors.White.WithAlpha(90));
        foreach (var (x, y) in new[] { (44f, 128f), (198f, 120f), (186f, 58f) }) Ink.Flat(c, Circle(x, y, 6), Palette.Darker(stone, 0.12f));
    }

    public static void Backdrop(SKCanvas c)
    {
        // The scene is painted from far to near. The sky runs to y 920 although the earth starts
        // at 900, so no gap can show between them.
        Ink.Gradient(c, RoundRect(0, 0, 720, 920, 0), new SKColor(0xFF, 0xD9, 0xC4), new SKColor(0xF4, 0xE2, 0xF4));
        Ink.Glow(c, 540, 300, 160, Palette.Butter.WithAlpha(160));
        Ink.Shape(c, Circle(540, 300, 56), Palette.Lighter(Palette.Butter, 0.3f), 4);
        // The volcano puffs far off to the left; soft hills before it.
        var volcano = Polygon(P(-60, 900), P(90, 600), P(160, 600), P(330, 900));
        Ink.Shape(c, volcano, new SKColor(0xC8, 0xA8, 0xC8), 4, false);
        Ink.Flat(c, Polygon(P(90, 600), P(160, 600), P(152, 622), P(138, 612), P(124, 632), P(110, 614), P(98, 624)), Palette.Coral);
        foreach (var (x, y, w) in new[] { (118f, 560f, 80f), (90f, 500f, 100f), (60f, 430f, 120f) }) Ink.Shape(c, Cloud(x, y, w, w * 0.6f), SKColors.White.WithAlpha(220), 3, false);
        Ink.Shape(c, Blob(P(-40, 900), P(160, 700), P(420, 780), P(760, 640), P(760, 920), P(-40, 920)), Palette.Sage, 4, false);
        // Ferns leaning in from both sides.
        foreach (var (x, flip) in new[] { (40f, 1f), (680f, -1f), (600f, -1f) })
            for (int leaf = 0; leaf < 5; leaf++)
            {
                float top = 720 + leaf * 26;
                // The flip of 1 or -1 turns the leaf right or left. Leaf 0 reaches up to 720 and
                // leaf 4 only to 824, wider and darker, in front of the earlier ones. The feet at
                // 930 are covered by the earth painted next.
                Ink.Shape(c, Blob(P(x, 930), P(x + flip * (40 + leaf * 12), top), P(x + flip * (70 + leaf * 16), top + 30), P(x + flip * 12, 930)), Palette.Darker(Palette.Sage, 0.1f + leaf * 0.04f), 3, false);
            }
        var earth = RoundRect(0, 900, 720, 380, 0);
        Ink.Gradient(c, earth, new SKColor(0xE8, 0xC4, 0x9A), new SKColor(0xD6, 0xA8, 0x82));
        Ink.Flat(c, RoundRect(0, 900, 720, 14, 0), Palette.Darker(Palette.Caramel, 0.1f).WithAlpha(140));
        var rng = new Rng("origin fire valley");
        // C# evaluates the arguments from left to right, so each pebble takes x, y, width and
        // height from the generator in that order; adding or swapping a draw shifts the pebbles
        // after it.
        for (int i = 0; i < 22; i++) Ink.Flat(c, Ellipse(rng.Range(20, 700), rng.Range(940, 1260), rng.Range(8, 18), rng.Range(4, 8)), Palette.Darker(Palette.Caramel, 0.2f).WithAlpha(90));
    }

    public static void HowTo(SKCanvas c) => PlayKit.HowToCard(c, Palette.Coral, c2 =>
    {
        Ink.Gradient(c2, RoundRect(0, 0, 560, 420, 0), new SKColor(0xFF, 0xEC, 0xDC), new SKColor(0xFA, 0xE6, 0xF2));
        PlayKit.Placed(c2, 40, 40, 0.62f, Pit);
        // Pit coordinates become 40 + 0.62 × value on the card, so the grip at 250 lands on y 195.
        float grip = 40 + OriginFireArt.GripY * 0.62f;
        Hand(c2, 40 + StickX * 0.62f + 8, grip, 0.62f);
        c2.Save();
        // Mirrors about the stick's line, x 213.6, so the same call puts the left hand's edge at
        // 205.6, as far from the stick as the right hand's 221.6.
        c2.Scale(-1, 1, 40 + StickX * 0.62f, 0);
        Hand(c2, 40 + StickX * 0.62f + 8, grip, 0.62f);
        c2.Restore();
        // Rubbed 37 times, then lit.
        PlayKit.Step(c2, 420, 110, 37, Palette.Rose, 40);
        PlayKit.Arrow(c2, Palette.Gold, 14, P(420, 170), P(440, 230), P(430, 280));
        PlayKit.Placed(c2, 370, 250, 0.26f, Fire);
    });

    static void PitBack(SKCanvas c)
    {
        PlayKit.Shadow(c, 280, 500, 230, 34);
        foreach (var (x, y, r) in BackStones) Stone(c, x, y, r);
    }

    static void PitFront(SKCanvas c)
    {
        foreach (var (x, y, r) in FrontStones) Stone(c, x, y, r);
    }

    /// <summary>
    /// The back row is highest in its middle and the front row lowest, which closes the ring; the
    /// smaller back stones make it look deeper.
    /// </summary>
    static readonly (float X, float Y, float R)[] BackStones = [(110, 452, 30), (170, 432, 28), (240, 424, 26), (320, 424, 26), (390, 432, 28), (450, 452, 30)];
    static readonly (float X, float Y, float R)[] FrontStones = [(90, 490, 34), (166, 512, 36), (244, 522, 34), (320, 522, 34), (396, 512, 36), (470, 490, 34)];

    static void Stone(SKCanvas c, float x, float y, float r) =>
        Ink.Shape(c, Blob(P(x - r, y + r * 0.2f), P(x - r * 0.5f, y - r * 0.7f), P(x + r * 0.6f, y - r * 0.6f), P(x + r, y + r * 0.3f), P(x, y + r * 0.75f)), stone, 4);

    static void Board(SKCanvas c)
    {
        // The board's top at 440 is 12 above StickBottom, so the stick appears sunk into it.
        Log(c, 150, 440, 260);
    }

    /// <summary>A log lying across, its left end at (x, y) and <paramref name="w"/> long, its cut end showing rings.</summary>
    static void Log(SKCanvas c, float x, float y, float w)
    {
        Ink.Shape(c, RoundRect(x, y, w, 40, 20), wood, 4);
        // The grain stops 50 before the right end because the cut face takes up the last 34.
        Ink.Outline(c, Curve(P(x + 40, y + 14), P(x + w * 0.5f, y + 10), P(x + w - 50, y + 16)), Palette.Darker(wood, 0.2f), 2.5f);
        Ink.Shape(c, Ellipse(x + w - 18, y + 20, 16, 19), Palette.Lighter(wood, 0.35f), 3, false);
        Ink.Outline(c, Ellipse(x + w - 18, y + 20, 8, 10), Palette.Darker(wood, 0.15f), 2.5f);
    }

    /// <summary>The fire stick standing in its notch, its top at <paramref name="top"/> (a broken one ends in a jagged top).</summary>
    static void Stick(SKCanvas c, float top, bool scorched)
    {
        // Breakage is read from the height, not passed in: any top below StickTop on the picture
        // counts as broken.
        bool broken = top > StickTop;
        var stick = RoundRect(StickX - 14, top, 28, StickBottom - top, 14);
        // The shaft starts 12 lower while the teeth reach down 20, so the two overlap by 8 and
        // merge. For top 262 the shaft begins at 274 and still ends at StickBottom.
        if (broken) stick = Union(RoundRect(StickX - 14, top + 12, 28, StickBottom - top - 12, 14), Polygon(P(StickX - 14, top + 20), P(StickX - 6, top), P(StickX + 2, top + 14), P(StickX + 9, top + 2), P(StickX + 14, top + 20)));
        Ink.Shape(c, stick, wood, 4);
        Ink.Outline(c, Curve(P(StickX - 5, top + 24), P(StickX - 5, StickBottom - 20)), SKColors.White.WithAlpha(110), 3);
        if (scorched) Ink.Flat(c, RoundRect(StickX - 12, StickBottom - 60, 24, 52, 12), Palette.Charcoal.WithAlpha(170));
    }

    static void Straw(SKCanvas c)
    {
        var rng = new Rng("origin fire straw");
        var line = Palette.Darker(straw, 0.3f);
        for (int i = 0; i < 16; i++)
        {
            float a = rng.Range(-70, 70) * MathF.PI / 180, len = rng.Range(30, 56);
            // The tip is measured from StickX, not from the blade's own foot. An angle of 70
            // degrees and length 56 put it near (354, 431); an angle of 0 puts it straight above
            // the stick's foot.
            var blade = Curve(P(StickX + rng.Range(-40, 40), 450), P(StickX + MathF.Sin(a) * len * 1.4f, 450 - MathF.Cos(a) * len));
            // The wider dark stroke leaves an edge of 1.5 on each side of the straw colour;
            // drawing both per blade keeps crossing blades distinct.
            Ink.Outline(c, blade, line, 7);
            Ink.Outline(c, blade, straw, 4);
        }
    }
}
