/*
 * Paints the pimple game's pictures with SkiaSharp, each recipe working in fixed coordinates of
 * its own frame. PimpleArt hands the recipes to InterfaceArt together with the frame sizes, so a
 * size changed there needs its coordinates changed here. Within a recipe the order of calls is the
 * stacking order: shadows and backing shapes come first, details last. The how-to card reuses the
 * face, pimple, finger, track and marker recipes at smaller scales, so edits to those show up
 * there too. The only shared state is a handful of read-only colours, and recipes that move or
 * flip the canvas restore it before returning.
 */
using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>Recipes of the pimple game: the face, the pimple and the fingers, the gauge, the bubble, the clear-skin burst, the button, the bathroom and the how-to card.</summary>
static class PimplePainter
{
    static readonly SKColor skin = new(0xFF, 0xE0, 0xC8);
    static readonly SKColor hair = new(0x9A, 0x6A, 0x52);
    static readonly SKColor dark = new(0x4E, 0x3A, 0x4C);
    static readonly SKColor tile = new(0xCF, 0xEE, 0xE4);
    static readonly SKColor sleeve = Palette.Lavender;

    /// <summary>The face close-up in its 560 × 620 frame; the pimple's place (280, 373) is left bare.</summary>
    public static void Face(SKCanvas c)
    {
        Ink.Shape(c, Ellipse(280, 600, 150, 40), Palette.Pink, 4, false);
        // The hair mass goes down before the head, so only its edge shows around the face; the
        // bangs are a separate shape laid over the brow afterwards.
        Ink.Shape(c, Blob(P(280, 30), P(500, 110), P(556, 360), P(500, 470), P(60, 470), P(4, 360), P(60, 110)), hair, 5);
        var head = Blob(P(280, 60), P(470, 140), P(530, 330), P(460, 520), P(280, 590), P(100, 520), P(30, 330), P(90, 140));
        Ink.Shape(c, head, skin, 5);
        // Bangs falling over the brow, with a shine.
        var bangs = Blob(P(40, 300), P(60, 120), P(280, 30), P(500, 120), P(520, 300), P(450, 190), P(380, 230), P(330, 170), P(250, 220), P(190, 160), P(120, 230));
        Ink.Shape(c, bangs, hair, 5);
        Ink.Outline(c, Curve(P(150, 110), P(230, 72), P(320, 70)), Palette.Lighter(hair, 0.5f), 8);
        Ink.Shape(c, Flower(440, 130, 34, 5, 0.2f), Palette.Pink, 4);
        Ink.Flat(c, Circle(440, 130, 10), Palette.Gold);
        // Wincing eyes and worried brows.
        foreach (int side in new[] { -1, 1 })
        {
            // Side −1 puts the eye at x 170 and side 1 at x 390; multiplying offsets by side
            // mirrors each feature about the middle, x 280.
            float ex = 280 + side * 110;
            Ink.Outline(c, Curve(P(ex - side * 30, 262), P(ex + side * 8, 282), P(ex - side * 30, 302)), dark, 9);
            // Subtracting side * 4 on the left and adding it on the right lifts both inner ends:
            // the left brow runs from y 244 to 236, the right from 236 to 244. Swapping the signs
            // would make the face look angry.
            Ink.Outline(c, Curve(P(ex - 34, 240 - side * 4), P(ex, 230), P(ex + 34, 240 + side * 4)), Palette.Darker(hair, 0.2f), 7);
            Ink.Flat(c, Ellipse(280 + side * 170, 390, 48, 28), Palette.Pink.WithAlpha(170));
            foreach (int k in new[] { -1, 0, 1 })
                Ink.Outline(c, Curve(P(280 + side * 170 + k * 18 - 6, 384), P(280 + side * 170 + k * 18 + 6, 396)), Palette.Rose.WithAlpha(200), 4);
        }
        // A sweat drop, the little nose above the pimple and a wobbly mouth below it.
        Ink.Shape(c, Drop(470, 270, 20), Palette.Sky, 3);
        // At full size on (280, 373) the pimple's halo covers y 333 to 421, so the nose has to end
        // above it and the mouth, from y 458, stay below.
        Ink.Outline(c, Curve(P(270, 318), P(282, 330), P(294, 318)), Palette.LineOf(skin), 5);
        Ink.Outline(c, Curve(P(230, 470), P(250, 458), P(270, 472), P(290, 458), P(310, 472), P(330, 460)), dark, 7);
    }

    /// <summary>The pimple centred at (x, y), <paramref name="s"/> times its 96 × 96 size.</summary>
    public static void Pimple(SKCanvas c, float x, float y, float s)
    {
        c.Save();
        // Moving before scaling keeps x and y in the caller's units; s then shrinks the shapes and
        // their line widths together about the pimple's middle.
        c.Translate(x, y);
        c.Scale(s);
        // Centred 4 px low with radius 44, the halo just reaches the bottom of the 96 px frame, so
        // a larger one would be cut off.
        Ink.Flat(c, Circle(0, 4, 44), Palette.Pink.WithAlpha(140));
        Ink.Shape(c, Ellipse(0, 4, 34, 30), new SKColor(0xF2, 0x7E, 0x92), 4);
        Ink.Shape(c, Ellipse(0, -4, 15, 13), Palette.Cream, 3);
        Ink.Flat(c, Ellipse(-5, -8, 5, 3), SKColors.White);
        c.Restore();
    }

    /// <summary>A finger reaching across its 300 × 180 frame from the sleeve to the tip at the right edge; the right finger is mirrored.</summary>
    public static void Finger(SKCanvas c, bool left)
    {
        c.Save();
        if (!left)
        {
            // The shift must precede the flip: together they map x to 300 − x, so the fingertip at
            // 296 lands at 4. The other way round, the hand would leave the frame. The shadow is
            // flipped as well and falls to the left.
            c.Translate(300, 0);
            c.Scale(-1, 1);
        }
        var fist = RoundRect(60, 52, 150, 104, 46);
        var finger = RoundRect(150, 66, 146, 48, 24);
        var thumb = Transformed(Ellipse(180, 128, 44, 20), SKMatrix.CreateRotationDegrees(-8, 180, 128));
        // Joining the three parts first gives one outline, with no seams where they overlap.
        var hand = Union(fist, finger, thumb);
        Ink.Flat(c, Moved(hand, 4, 8), new SKColor(0x5A, 0x46, 0x5E, 45));
        // Painted before the hand, the sleeve runs to x 84 while the fist starts at 60, so the
        // wrist covers its end.
        Ink.Shape(c, RoundRect(4, 44, 80, 120, 24), sleeve, 4);
        foreach (float sy in new[] { 72f, 104f, 136f }) Ink.Flat(c, Circle(26, sy, 6), SKColors.White.WithAlpha(200));
        Ink.Shape(c, hand, PlayKit.Skin, 4);
        var line = Palette.LineOf(PlayKit.Skin);
        foreach (float kx in new[] { 200f, 236f }) Ink.Outline(c, Curve(P(kx, 72), P(kx + 2, 90), P(kx, 108)), line, 2.5f);
        Ink.Shape(c, RoundRect(262, 72, 26, 22, 9), Palette.Lighter(Palette.Pink, 0.45f), 2.5f, false);
        c.Restore();
    }

    /// <summary>The glass tube, its marker's travel from y 58 (top) to 782 (bottom) of its 120 × 840 frame.</summary>
    public static void Track(SKCanvas c)
    {
        var tube = RoundRect(22, 20, 76, 800, 38);
        Ink.Flat(c, Moved(tube, 4, 8), new SKColor(0x5A, 0x46, 0x5E, 45));
        Ink.Gradient(c, tube, Palette.Coral, Palette.Mint);
        // Clipping to the tube lets the red zone, y 20 to 170, be a plain rectangle without its
        // corners showing past the rounded top.
        Ink.Inside(c, tube, c2 =>
        {
            Ink.Flat(c2, RoundRect(22, 20, 76, 150, 0), new SKColor(0xF4, 0x6A, 0x7E, 120));
            Ink.Flat(c2, RoundRect(34, 40, 14, 760, 7), SKColors.White.WithAlpha(110));
        });
        for (int i = 1; i < 12; i++)
        {
            // The travel of 724 px is split into twelve steps of about 60.3; the end positions get
            // no tick, and i = 6 falls on the middle, y 420.
            float ty = 58 + i * 724f / 12;
            Ink.Outline(c, Curve(P(66, ty), P(90, ty)), SKColors.White.WithAlpha(200), 4);
        }
        Ink.Outline(c, tube, Palette.LineOf(Palette.Mint), 5);
        Ink.Shape(c, Star(60, 34, 14, 5, 0.5f, 1.5f), Palette.Gold, 2.5f, false);
    }

    /// <summary>The band's bracket in its 198 × 60 frame (sliced: the rim stays, the middle stretches).</summary>
    public static void Band(SKCanvas c)
    {
        var band = RoundRect(4, 4, 190, 52, 12);
        // The fill is translucent, so what lies under the band stays visible through it.
        Ink.Flat(c, band, Palette.Gold.WithAlpha(130));
        Ink.Outline(c, band, new SKColor(0xE0, 0x9A, 0x2A), 5);
        Ink.Outline(c, RoundRect(12, 11, 174, 38, 7), SKColors.White.WithAlpha(200), 3);
    }

    public static void Marker(SKCanvas c)
    {
        // Both pointers aim inward and overlap the bar's ends so the union is one piece. Their x
        // values pair up to 170, which keeps the marker centred on (85, 30), where the dot goes.
        var bar = Union(RoundRect(30, 20, 110, 20, 10),
            RoundPolygon(4, P(4, 8), P(38, 30), P(4, 52)),
            RoundPolygon(4, P(166, 8), P(132, 30), P(166, 52)));
        Ink.Flat(c, Moved(bar, 3, 5), new SKColor(0x5A, 0x46, 0x5E, 50));
        Ink.Shape(c, bar, SKColors.White, 4);
        Ink.Flat(c, Circle(85, 30, 6), Palette.Cherry);
    }

    public static void Bubble(SKCanvas c)
    {
        // The tail starts at y 96, inside the body that ends at 108, so the two merge without a
        // line between them.
        var bubble = Union(RoundRect(10, 8, 220, 100, 44), RoundPolygon(4, P(40, 96), P(70, 96), P(30, 124)));
        Ink.Flat(c, Moved(bubble, 3, 5), new SKColor(0x5A, 0x46, 0x5E, 45));
        Ink.Shape(c, bubble, SKColors.White, 5);
        PlayKit.Twinkle(c, 208, 28, 12, Palette.Gold);
    }

    /// <summary>The clear-skin burst in its 460 × 460 frame.</summary>
    public static void Success(SKCanvas c)
    {
        // A radius of 230 from the centre takes the glow right to the frame's edges.
        Ink.Glow(c, 230, 230, 230, Palette.Butter.WithAlpha(220));
        Ink.Shape(c, Star(230, 230, 150, 12, 0.72f, 8), Palette.Lemon, 5);
        Ink.Shape(c, Heart(230, 236, 150), Palette.Pink, 5);
        Ink.Flat(c, Ellipse(190, 196, 26, 14), SKColors.White.WithAlpha(200));
        foreach (var (x, y, r) in new[] { (70f, 90f, 26f), (390f, 110f, 22f), (380f, 370f, 28f), (80f, 360f, 18f), (230f, 40f, 16f) })
            PlayKit.Twinkle(c, x, y, r, SKColors.White);
    }

    public static void Button(SKCanvas c)
    {
        // The face sits at y 92 rather than 100 to leave room for the base and shadow, which reach
        // about y 192.
        PlayKit.RoundButton(c, 100, 92, 86, Palette.Rose);
        Pinch(c, 100, 80);
        Ink.Shape(c, Star(100, 130, 14, 4, 0.35f, 1), SKColors.White, 2.5f, false);
    }

    /// <summary>Two little fingertips pressing toward a point (x, y).</summary>
    static void Pinch(SKCanvas c, float x, float y)
    {
        foreach (int side in new[] { -1, 1 })
        {
            // The tips end 12 px short of x on either side, leaving a 3 px gap around the dot of
            // radius 9.
            var tip = RoundRect(side < 0 ? x - 58 : x + 12, y - 14, 46, 28, 14);
            Ink.Shape(c, tip, PlayKit.Skin, 3.5f);
            Ink.Flat(c, RoundRect(side < 0 ? x - 28 : x + 16, y - 8, 12, 10, 4), Palette.Lighter(Palette.Pink, 0.45f));
        }
        Ink.Shape(c, Circle(x, y, 9), Palette.Cherry, 3);
    }

    public static void Backdrop(SKCanvas c)
    {
        Ink.Gradient(c, RoundRect(0, 0, 720, 1280, 0), Palette.Lighter(tile, 0.4f), tile);
        for (int i = 1; i < 12; i++) Ink.Flat(c, RoundRect(i * 64, 0, 3, 1280, 0), SKColors.White.WithAlpha(150));
        for (int j = 1; j < 20; j++) Ink.Flat(c, RoundRect(0, j * 64, 720, 3, 0), SKColors.White.WithAlpha(150));
        // All bubbles draw on this one generator, so changing its text, or the order or number of
        // draws, rearranges them.
        var rng = new Rng("pimple bubbles");
        for (int i = 0; i < 18; i++)
        {
            float x = rng.Range(20, 700), y = rng.Range(240, 1240), r = rng.Range(8, 22);
            Ink.Outline(c, Circle(x, y, r), SKColors.White.WithAlpha(200), 3);
            Ink.Flat(c, Circle(x - r * 0.35f, y - r * 0.35f, r * 0.2f), SKColors.White.WithAlpha(220));
        }
        // The shelf under the top plate: bottles and a rubber duck.
        Ink.Shape(c, RoundRect(20, 212, 680, 22, 10), Palette.Cream, 4, false);
        Ink.Shape(c, RoundRect(70, 130, 50, 84, 14), Palette.Lilac, 4);
        Ink.Shape(c, RoundRect(84, 112, 22, 22, 6), Palette.Plum, 3, false);
        Ink.Shape(c, RoundRect(140, 150, 40, 64, 12), Palette.Sky, 4);
        Ink.Shape(c, RoundRect(150, 134, 20, 18, 5), Palette.Navy, 3, false);
        Ink.Shape(c, Ellipse(600, 188, 44, 26), Palette.Butter, 4);
        Ink.Shape(c, Circle(590, 150, 24), Palette.Butter, 4);
        Ink.Shape(c, Ellipse(566, 156, 14, 7), new SKColor(0xFF, 0xA0, 0x4A), 3, false);
        Ink.Flat(c, Circle(596, 144, 4), dark);
    }

    public static void HowTo(SKCanvas c) => PlayKit.HowToCard(c, Palette.Mint, c2 =>
    {
        PlayKit.Placed(c2, 40, 40, 0.55f, Face);
        // This is the face's bare spot carried through the placement above: 40 + 280 × 0.55 = 194
        // and 40 + 373 × 0.55 ≈ 245. Move or rescale the face and this must follow.
        Pimple(c2, 194, 245, 0.6f);
        PlayKit.Placed(c2, 6, 196, 0.4f, Finger);
        // The mirrored tip lands at x 263.6 and the left one at 124.4, both 69.6 from the pimple
        // at 194.
        PlayKit.Placed(c2, 262, 196, 0.4f, d => Finger(d, false));
        // The gauge with its marker in the band, and the finger tapping.
        PlayKit.Placed(c2, 430, 30, 0.42f, Track);
        // The band is outlined directly at card size, centred on y 114 to match the marker's
        // middle at 102 + 30 × 0.42 ≈ 114.6.
        Ink.Outline(c2, RoundRect(414, 100, 84, 28, 8), new SKColor(0xE0, 0x9A, 0x2A), 4);
        PlayKit.Placed(c2, 420, 102, 0.42f, Marker);
        PlayKit.Arrow(c2, Palette.White, 9, P(512, 260), P(512, 140));
        PlayKit.Tap(c2, 380, 340, 24);
        PlayKit.Hand(c2, 390, 350, 0.55f, -20);
        PlayKit.Step(c2, 510, 300, 1, Palette.Cherry, 20);
    });

    /// <summary>
    /// Gives the left finger the single-argument form that Placed accepts as a recipe; the right
    /// one needs a lambda to pass false.
    /// </summary>
    static void Finger(SKCanvas c) => Finger(c, true);
}
