/*
 * Draws the acorn game's squirrel, falling things, effects, sign and forest with SkiaSharp,
 * painting from back to front. EatAcornArt.Sprites wraps these methods in callbacks, one for each
 * named picture. Squirrel paints the parts common to the three looks and calls Arms, Face and, for
 * the eating look, HeldAcorn for those that differ. Squirrel, Acorn and Mushroom take a position
 * and a scale, so HowTo can reuse them, and WaveSign and HeldAcorn borrow Acorn too. Methods that
 * move the canvas restore it before returning.
 */
using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>Recipes of the acorn game: the squirrel in its three looks, the acorn, the bad mushroom, the bursts, the wave sign, the forest and the how-to card.</summary>
static class AcornPainter
{
    /// <summary>The squirrel's looks.</summary>
    public enum Look { Waiting, Eating, Sick }

    /// <summary>Where the ground begins in the backdrop, pixels from its top.</summary>
    public const float GroundTop = 1150;

    /// <summary>
    /// Face and HeldAcorn use this colour directly instead of the body colour chosen in Squirrel.
    /// That matches because they do so only for the eating look, whose body is this fur.
    /// </summary>
    static readonly SKColor fur = new(0xE0, 0x9A, 0x5C);
    static readonly SKColor belly = new(0xFF, 0xEC, 0xD2);
    static readonly SKColor sickFur = new(0xB4, 0xC2, 0x7A);
    static readonly SKColor dark = new(0x45, 0x33, 0x46);
    static readonly SKColor nut = new(0xD0, 0x8A, 0x4A);
    static readonly SKColor cap = new(0x8E, 0x62, 0x44);
    static readonly SKColor toadstool = new(0xA8, 0x6C, 0xD8);
    static readonly SKColor stink = new(0x9C, 0xD0, 0x72);
    static readonly SKColor moss = new(0x8C, 0xC8, 0x7A);
    static readonly SKColor bark = new(0xA8, 0x7A, 0x5E);

    /// <summary>The squirrel in its 220 × 240 frame, whose bottom centre (its feet) is at (x, bottom).</summary>
    public static void Squirrel(SKCanvas c, float x, float bottom, float s, Look look)
    {
        // The frame's bottom centre (110, 240) is moved to the origin, scaled and placed at (x,
        // bottom), so the feet stay on the same spot at any scale.
        c.Save();
        c.Translate(x, bottom);
        c.Scale(s);
        c.Translate(-110, -240);
        var body = look == Look.Sick ? sickFur : fur;
        PlayKit.Shadow(c, 110, 232, 70, 9);
        // The bushy tail curls up behind it on the right.
        var tail = Blob(P(128, 214), P(190, 204), P(214, 150), P(206, 86), P(176, 52), P(150, 70), P(168, 112), P(176, 160), P(150, 190));
        // The tail comes before the torso, which covers its root around x 128 to 164.
        Ink.Shape(c, tail, Palette.Lighter(body, 0.08f), 4);
        Ink.Inside(c, tail, c2 => Ink.Outline(c2, Curve(P(150, 196), P(186, 160), P(190, 100), P(172, 70)), Palette.Lighter(body, 0.4f), 9));
        // Body and feet.
        var torso = Ellipse(110, 180, 54, 50);
        Ink.Shape(c, torso, body, 4);
        Ink.Flat(c, Ellipse(110, 190, 34, 34), belly);
        // The feet are centred at x 80 and 140 and reach down to y 239, just inside the bottom
        // edge of the 240 frame.
        foreach (int side in new[] { -1, 1 }) Ink.Shape(c, Ellipse(110 + side * 30, 228, 22, 11), body, 3.5f, false);
        // Arms lie over the torso but under the ears and head, so this call must stay between
        // them.
        Arms(c, look, body);
        // Ears with tufts.
        foreach (int side in new[] { -1, 1 })
        {
            var ear = RoundPolygon(8, P(110 + side * 30, 52), P(110 + side * 50, 6), P(110 + side * 62, 56));
            // Ears are painted before the head so that its outline hides the inner part of their
            // base.
            Ink.Shape(c, ear, body, 4, false);
            Ink.Flat(c, RoundPolygon(5, P(110 + side * 38, 50), P(110 + side * 50, 20), P(110 + side * 56, 52)), Palette.Pink.WithAlpha(200));
        }
        var head = Ellipse(110, 90, 66, 56);
        Ink.Shape(c, head, body, 4);
        Ink.Flat(c, Ellipse(110, 112, 38, 26), belly);
        Face(c, look);
        // The held acorn comes last because it and its paws lie in front of the face and belly.
        if (look == Look.Eating) HeldAcorn(c);
        c.Restore();
    }

    static void Arms(SKCanvas c, Look look, SKColor body)
    {
        // Eating has no case here: its paws are drawn by HeldAcorn, after the head, so that they
        // can grip the nut.
        switch (look)
        {
            case Look.Waiting:
                // Both paws up, ready to catch.
                foreach (int side in new[] { -1, 1 })
                {
                    // The arm turns about its own centre, outwards on either side. On the right,
                    // the centre is (168, 148) and a turn of 32 degrees takes the tip from (168,
                    // 118) to about (184, 123), where the paw at (182, 124) covers it.
                    var arm = Transformed(Ellipse(110 + side * 58, 148, 15, 30), SKMatrix.CreateRotationDegrees(side * 32, 110 + side * 58, 148));
                    Ink.Shape(c, arm, body, 3.5f, false);
                    Ink.Flat(c, Circle(110 + side * 72, 124, 8), belly);
                }
                break;
            case Look.Sick:
                // Paws on the tummy.
                foreach (int side in new[] { -1, 1 }) Ink.Shape(c, Ellipse(110 + side * 26, 186, 17, 13), body, 3.5f, false);
                break;
        }
    }

    static void Face(SKCanvas c, Look look)
    {
        // Only eyes, cheeks and mouth depend on the look. The nose and teeth follow the switch so
        // that they lie over whatever was drawn here.
        switch (look)
        {
            case Look.Waiting:
                // The eyes sit 26 to either side of the face's axis at x 110. Their highlights are
                // shifted the same way in both, not mirrored, so the light seems to come from one
                // side.
                foreach (float ex in new[] { 84f, 136f })
                {
                    Ink.Flat(c, Ellipse(ex, 80, 11, 14), dark);
                    Ink.Flat(c, Circle(ex + 4, 74, 4.5f), SKColors.White);
                    Ink.Flat(c, Circle(ex - 3, 86, 2), SKColors.White.WithAlpha(200));
                }
                Ink.Flat(c, Mirror(Ellipse(70, 104, 12, 7), 110), Palette.Pink.WithAlpha(190));
                // Two small curves meet at (110, 115), just under the nose, and the teeth drawn
                // later cover the middle of them.
                Ink.Outline(c, Curve(P(100, 114), P(105, 120), P(110, 115)), dark, 3);
                Ink.Outline(c, Curve(P(110, 115), P(115, 120), P(120, 114)), dark, 3);
                break;
            case Look.Eating:
                // Happy closed eyes and puffed cheeks.
                foreach (float ex in new[] { 84f, 136f }) Ink.Outline(c, Curve(P(ex - 11, 84), P(ex, 74), P(ex + 11, 84)), dark, 4);
                // The puffed cheek needs a lighter tone than the head it lies on, and its pink
                // blush has to follow it or be painted over.
                Ink.Shape(c, Mirror(Ellipse(66, 110, 22, 18), 110), Palette.Lighter(fur, 0.25f), 3, false);
                Ink.Flat(c, Mirror(Ellipse(64, 108, 12, 7), 110), Palette.Pink.WithAlpha(210));
                break;
            case Look.Sick:
                foreach (float ex in new[] { 84f, 136f }) PlayKit.Swirl(c, ex, 82, 12, dark);
                var mouth = Curve(P(94, 122), P(102, 116), P(110, 122), P(118, 116), P(126, 122));
                Ink.Outline(c, mouth, dark, 3.5f);
                Ink.Flat(c, Drop(148, 60, 8), Palette.Sky.WithAlpha(220));
                break;
        }
        Ink.Shape(c, Ellipse(110, 104, 9, 6), Palette.Rose, 2.5f, false);
        // The sick mouth is a wavy line between x 94 and 126 at y 116 to 122; teeth at x 103 to
        // 117 would hide its middle.
        if (look != Look.Sick)
        {
            // Two little front teeth.
            Ink.FlatShape(c, RoundRect(103, 117, 14, 11, 3), SKColors.White, 2);
            Ink.Outline(c, Curve(P(110, 118), P(110, 127)), Palette.Grey(0.7f), 1.5f);
        }
    }

    static void HeldAcorn(SKCanvas c)
    {
        // At half size the acorn spans about y 128 to 171, starting right where the teeth end.
        Acorn(c, 110, 150, 0.5f);
        // Paws at x 88 and 132 overlap the edges of the acorn's cap, which reaches from 91 to 129,
        // so they must be drawn after it.
        foreach (int side in new[] { -1, 1 }) Ink.Shape(c, Ellipse(110 + side * 22, 156, 12, 10), fur, 3, false);
    }

    /// <summary>An acorn centred on (x, y), about 80 × 90 at scale 1.</summary>
    public static void Acorn(SKCanvas c, float x, float y, float s)
    {
        // The shapes below are laid out around (0, 0), so one translation is enough. They run from
        // y -44 at the stalk to 42 at the tip; placed at y 52 in the 100 pixel picture, that is 8
        // to 94.
        c.Save();
        c.Translate(x, y);
        c.Scale(s);
        var body = Blob(P(-30, -10), P(0, -14), P(30, -10), P(28, 16), P(12, 36), P(0, 42), P(-12, 36), P(-28, 16));
        Ink.Shape(c, body, nut, 4);
        Ink.Flat(c, Ellipse(-12, 6, 6, 14), SKColors.White.WithAlpha(110));
        var hat = Union(Ellipse(0, -16, 38, 18), RoundRect(-38, -18, 76, 10, 5));
        // Dome and brim are joined into one path so that no line shows between them, and the cap
        // is painted after the nut to cover its top.
        Ink.Shape(c, hat, cap, 4, false);
        Ink.Inside(c, hat, c2 =>
        {
            // Seven slanted lines, 12 apart, run from x -44 to 42. The cap is only 38 wide to each
            // side, so they are drawn through Ink.Inside.
            for (int i = -3; i <= 3; i++) Ink.Outline(c2, Curve(P(i * 12 - 8, -32), P(i * 12 + 6, -4)), Palette.Darker(cap, 0.2f), 2.5f);
        });
        Ink.Outline(c, Curve(P(0, -32), P(4, -42), P(12, -44)), Palette.Darker(cap, 0.1f), 6);
        c.Restore();
    }

    /// <summary>The bad mushroom centred on (x, y), about 90 × 90 at scale 1.</summary>
    public static void Mushroom(SKCanvas c, float x, float y, float s)
    {
        c.Save();
        c.Translate(x, y);
        c.Scale(s);
        Ink.Shape(c, RoundRect(-18, -2, 36, 42, 14), new SKColor(0xEE, 0xE4, 0xF2), 4, false);
        foreach (float ex in new[] { -8f, 8f }) Ink.Outline(c, Curve(P(ex - 5, 12), P(ex + 5, 16)), dark, 3);
        Ink.Outline(c, Curve(P(-6, 28), P(0, 24), P(6, 28)), dark, 3);
        var capShape = Blob(P(-44, 4), P(-38, -24), P(0, -42), P(38, -24), P(44, 4), P(0, 0));
        // The cap follows the stem and hides its top edge at y -2, while the face, from y 12 down,
        // stays clear below it.
        Ink.Shape(c, capShape, toadstool, 4);
        foreach (var (sx, sy, r) in new[] { (-22f, -14f, 8f), (10f, -26f, 7f), (26f, -6f, 6f), (-4f, -8f, 5f) })
            Ink.Flat(c, Circle(sx, sy, r), new SKColor(0xD6, 0xF4, 0x86));
        Ink.Flat(c, Drop(34, 12, 6), stink.WithAlpha(230));
        c.Restore();
    }

    /// <summary>A golden catch burst centred on (x, y).</summary>
    public static void Burst(SKCanvas c, float x, float y, float s)
    {
        c.Save();
        c.Translate(x, y);
        c.Scale(s);
        // The glow goes first as the backmost layer. Its radius of 66 sets the size of the burst:
        // centred in the 140 pixel picture it leaves 4 pixels on each side.
        Ink.Glow(c, 0, 0, 66, Palette.Butter.WithAlpha(190));
        Ink.Shape(c, Star(0, 0, 56, 10, 0.55f, 4), Palette.Butter, 4, false);
        Ink.Flat(c, Star(0, 0, 32, 10, 0.6f, 3), SKColors.White);
        foreach (var (tx, ty) in new[] { (-48f, -44f), (50f, -36f), (44f, 48f) }) PlayKit.Twinkle(c, tx, ty, 12);
        c.Restore();
    }

    /// <summary>A stink cloud centred on (x, y).</summary>
    public static void Stink(SKCanvas c, float x, float y, float s)
    {
        c.Save();
        c.Translate(x, y);
        c.Scale(s);
        var cloud = Union(Circle(-46, 10, 34), Circle(-6, -14, 42), Circle(40, 6, 36), RoundRect(-70, 6, 140, 40, 20));
        // The three puffs and the flat base are one united path, so the outline follows the
        // cloud's outside and does not cross it.
        Ink.Shape(c, cloud, stink.WithAlpha(235), 4, false);
        // The middle wisp starts 14 higher, at y -54 instead of -40, because the middle puff
        // reaches up to -56 while its neighbours stop at -24 and -30.
        foreach (int side in new[] { -1, 0, 1 })
            Ink.Outline(c, Curve(P(side * 34, -40 - (side == 0 ? 14 : 0)), P(side * 34 + 10, -52), P(side * 34, -64)), Palette.Darker(stink, 0.2f), 4);
        foreach (float ex in new[] { -20f, 20f }) PlayKit.Swirl(c, ex, 10, 9, dark);
        c.Restore();
    }

    /// <summary>The wooden wave sign hanging from two ropes, 460 × 150.</summary>
    public static void WaveSign(SKCanvas c)
    {
        // The ropes end at y 30, and the board, which starts at 24 and is painted next, covers
        // their ends.
        foreach (float rx in new[] { 80f, 380f }) Ink.Outline(c, Curve(P(rx, 0), P(rx, 30)), Palette.Caramel, 6);
        var board = RoundRect(10, 24, 440, 116, 30);
        Ink.Shape(c, board, bark, 5);
        Ink.Inside(c, board, c2 =>
        {
            for (int i = 0; i < 3; i++) Ink.Outline(c2, Curve(P(30, 56 + i * 30), P(230, 52 + i * 30), P(430, 58 + i * 30)), Palette.Darker(bark, 0.12f), 3);
        });
        Ink.Outline(c, RoundRect(24, 36, 412, 92, 22), Palette.Lighter(bark, 0.35f), 3);
        // Both ends share one recipe, and comparing lx with 200 tells left from right. It tilts
        // the leaf the opposite way and moves the acorn 14 towards the middle, to x 50 and 410.
        foreach (float lx in new[] { 36f, 424f })
        {
            Ink.Shape(c, Transformed(Ellipse(lx, 32, 22, 11), SKMatrix.CreateRotationDegrees(lx < 200 ? -20 : 20, lx, 32)), moss, 3, false);
            Acorn(c, lx + (lx < 200 ? 14 : -14), 40, 0.34f);
        }
    }

    public static void Backdrop(SKCanvas c)
    {
        Ink.Gradient(c, RoundRect(0, 0, 720, 1280, 0), new SKColor(0xC4, 0xEA, 0xFF), new SKColor(0xF2, 0xFB, 0xEE));
        Ink.Flat(c, Cloud(200, 300, 200, 80), SKColors.White.WithAlpha(220));
        Ink.Flat(c, Cloud(540, 420, 160, 64), SKColors.White.WithAlpha(200));
        // Far hills, pale so the falling things read over them.
        Ink.Flat(c, Blob(P(-60, 1150), P(140, 930), P(360, 1010), P(560, 900), P(780, 1000), P(780, 1150)), Palette.Lighter(moss, 0.55f));
        // Two trunks at the sides and the canopy they hold.
        foreach (var (tx, w) in new[] { (-20f, 110f), (630f, 110f) })
        {
            var trunk = RoundRect(tx, 120, w, 1060, 30);
            // Trunks run from y 120 to 1180, so the canopy painted later covers their tops and the
            // ground covers the last 30 pixels.
            Ink.Shape(c, trunk, bark, 4, false);
            Ink.Inside(c, trunk, c2 =>
            {
                for (int i = 0; i < 9; i++) Ink.Outline(c2, Curve(P(tx + 30, 220 + i * 110), P(tx + 50, 250 + i * 110), P(tx + 40, 290 + i * 110)), Palette.Darker(bark, 0.18f), 3);
            });
        }
        Ink.Shape(c, Ellipse(690, 700, 26, 34), Palette.Darker(bark, 0.45f), 3, false);
        // One generator serves the canopy, the leaf marks and the meadow in turn. Adding, removing
        // or reordering a draw changes what comes after it, down to the plants on the ground.
        var rng = new Rng("acorn canopy");
        var canopy = new List<SKPath>();
        // Centres are about 74 apart and at most 94 after the random shift, while the radius is at
        // least 80, so neighbours always overlap and the canopy has no gaps.
        for (int i = 0; i < 11; i++) canopy.Add(Circle(i * 74 - 10 + rng.Range(-10, 10), 60 + rng.Range(-20, 40), 80 + rng.Range(0, 24)));
        var leaves = Union(canopy.ToArray());
        Ink.Shape(c, leaves, moss, 4, false);
        Ink.Inside(c, leaves, c2 =>
        {
            // Marks may fall beyond the canopy's uneven lower edge, which is why they are drawn
            // through Ink.Inside. The lambda captures rng itself, so its draws also move the
            // generator on for the meadow.
            for (int i = 0; i < 16; i++) Ink.Flat(c2, Ellipse(rng.Range(0, 720), rng.Range(10, 150), rng.Range(16, 30), rng.Range(8, 14)), Palette.Lighter(moss, 0.3f).WithAlpha(170));
        });
        // The mossy ground the squirrel runs on.
        var ground = RoundRect(-10, GroundTop, 740, 1290 - GroundTop, 0);
        // The ground overshoots the canvas by 10 at the left, right and bottom to keep its edges
        // out of sight. It also covers the foot of the hills, whose y 1150 is written out and does
        // not follow GroundTop.
        Ink.Gradient(c, ground, Palette.Lighter(moss, 0.1f), Palette.Darker(moss, 0.15f));
        Ink.Outline(c, Curve(P(-10, GroundTop), P(360, GroundTop - 8), P(730, GroundTop)), Palette.Darker(moss, 0.35f), 4);
        // Passing rng by reference continues the same sequence. The area starts 16 below
        // GroundTop, leaving a bare strip along the edge of the ground.
        PlayKit.Meadow(c, ref rng, 26, new SKRect(0, GroundTop + 16, 720, 1270), moss, flowers: 0.25f);
    }

    public static void HowTo(SKCanvas c) => PlayKit.HowToCard(c, Palette.Butter, c2 =>
    {
        Ink.Gradient(c2, RoundRect(0, 0, 560, 420, 0), new SKColor(0xD4, 0xF0, 0xFF), new SKColor(0xF4, 0xFB, 0xEA));
        Ink.Flat(c2, RoundRect(0, 356, 560, 64, 0), moss);
        // Where the squirrel was, faint: it is dragged across to the acorn.
        using var faint = new SKPaint { Color = SKColors.White.WithAlpha(90) };
        // The layer fades the finished squirrel as a whole, to 90 of 255 or about 35 percent, so
        // overlapping parts do not show through each other. Squirrel balances its own Save and
        // Restore, so the Restore after it closes this layer.
        c2.SaveLayer(faint);
        Squirrel(c2, 150, 366, 0.72f, Look.Waiting);
        c2.Restore();
        PlayKit.Arrow(c2, Palette.Coral, 12, P(196, 300), P(236, 292), P(270, 300));
        // The solid squirrel has the same size and ground line as the faint one, 180 further
        // right. Its feet at y 366 stand 10 below the top of the moss.
        Squirrel(c2, 330, 366, 0.72f, Look.Waiting);
        PlayKit.Hand(c2, 322, 330, 0.62f, -8);
        // The acorn falls into its paws for a point.
        Acorn(c2, 330, 96, 0.8f);
        // The arrow fills the gap between the acorn, which ends near y 130, and the top of the
        // squirrel's frame near 193.
        PlayKit.Arrow(c2, Palette.Butter, 9, P(330, 140), P(330, 176));
        StrokeFont.DrawCentered(c2, "+1", 400, 90, 34, 8, SKColors.White, Palette.Forest, 6);
        // The mushroom is not for eating.
        Mushroom(c2, 110, 110, 0.95f);
        Ink.Shape(c2, Circle(152, 72, 24), new SKColor(0xF4, 0x72, 0x82), 4);
        var cross = new SKPath();
        // Both strokes go into one path, each with its own MoveTo so that no line joins them. They
        // reach 9 to each side of the badge's centre (152, 72).
        cross.MoveTo(143, 63); cross.LineTo(161, 81);
        cross.MoveTo(161, 63); cross.LineTo(143, 81);
        Ink.Outline(c2, cross, SKColors.White, 6);
    });
}
