/*
 * Draws the vector pictures of a mole-catching game onto a Skia canvas: a hole split into back and
 * front, the mole, a hit flash, a time bar, a clock, the garden and an instruction card. The hole
 * halves and the mole are written in fixed frame coordinates, which one shared helper moves and
 * scales so that the frame's bottom centre lands where the caller asks. Depth comes only from
 * drawing order, so a caller wanting a mole in a hole paints back, mole, then front with the same
 * x, bottom and scale. The instruction card does just that, reusing the other recipes at smaller
 * scales. Nothing is kept between calls except the constant colours.
 */
using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>Recipes of catch the mole: the hole in halves, the mole and its dizzy face, the bonk, the time bar, the garden and the how-to card.</summary>
static class MolePainter
{
    static readonly SKColor soil = new(0xC8, 0x94, 0x6C);
    static readonly SKColor pit = new(0x5E, 0x42, 0x46);
    static readonly SKColor velvet = new(0x9E, 0x7E, 0x8C);
    static readonly SKColor snout = new(0xFF, 0xB8, 0xC4);
    static readonly SKColor dark = new(0x45, 0x33, 0x46);
    static readonly SKColor lawn = new(0xB4, 0xE0, 0x96);

    // A hole in its 220 × 120 frame: the mound and the opening, centred on x 110.
    static SKPath Mound() => Ellipse(110, 68, 104, 44);
    /// <summary>
    /// Spans x 30 to 190 and y 30 to 86, as the mound spans 6 to 214 and 24 to 112. HoleFront
    /// repeats both boxes as plain numbers for its arcs, so a change to either ellipse must be made
    /// there too.
    /// </summary>
    static SKPath Opening() => Ellipse(110, 58, 80, 28);

    /// <summary>The mound and the dark opening of a hole whose frame's bottom centre is at (x, bottom).</summary>
    public static void HoleBack(SKCanvas c, float x, float bottom, float s)
    {
        Frame(c, x, bottom, s, 120, () =>
        {
            // Shadow, mound, highlight and opening go down in that order, since each covers part
            // of what lies beneath it.
            PlayKit.Shadow(c, 110, 104, 100, 14, 40);
            Ink.Shape(c, Mound(), soil, Ink.Line, false);
            Ink.Flat(c, Ellipse(84, 40, 34, 7), Palette.Lighter(soil, 0.35f));
            var opening = Opening();
            Ink.Gradient(c, opening, Palette.Darker(pit, 0.35f), pit);
            Ink.Outline(c, opening, Palette.LineOf(soil), Ink.Line);
        });
    }

    /// <summary>The soil in front of the opening, drawn over a mole to hide its lower body.</summary>
    public static void HoleFront(SKCanvas c, float x, float bottom, float s)
    {
        Frame(c, x, bottom, s, 120, () =>
        {
            // Keeps the mound's soil from y 68 down, minus the opening. At x 110 that leaves y 86
            // to 112. A mole's frame is 120 taller, so its body, ending at 216, ends at 96 here
            // and is covered.
            var lip = Intersect(Subtract(Mound(), Opening()), RoundRect(0, 68, 220, 52, 0));
            Ink.Fill(c, lip, soil, false);
            // Specks are placed over a wider area than the lip: at x 20 the mound already ends
            // near y 90, while a speck may sit as low as 108. They therefore have to be drawn
            // inside the lip's shape.
            Ink.Inside(c, lip, c2 =>
            {
                // Made anew from the same string on each call. The Range calls run left to right
                // as x, y, then the two radii, so reordering them or adding one changes the
                // pattern.
                var rng = new Rng("mole soil");
                for (int i = 0; i < 10; i++) Ink.Flat(c2, Ellipse(rng.Range(20, 200), rng.Range(88, 108), rng.Range(3, 6), rng.Range(2, 3.5f)), Palette.Darker(soil, 0.15f));
                Ink.Flat(c2, Ellipse(110, 90, 70, 5), Palette.Lighter(soil, 0.3f));
            });
            // Only the outer rim and the opening's near edge are inked, so the lip joins the back seamlessly.
            var nearEdge = new SKPath();
            // Skia measures angles clockwise from the right, with y downwards, so 18 to 162
            // degrees is the lower side of the opening. The ends sit at 58 + 28 × sin 18°, about y
            // 67, just above the lip's cut at 68.
            nearEdge.AddArc(new SKRect(30, 30, 190, 86), 18, 144);
            Ink.Outline(c, nearEdge, Palette.LineOf(soil), Ink.Line);
            var outerEdge = new SKPath();
            // The lower half of the mound's ellipse. It starts and ends at the ellipse's middle, y
            // 68, which is also where the lip is cut.
            outerEdge.AddArc(new SKRect(6, 24, 214, 112), 0, 180);
            Ink.Outline(c, outerEdge, Palette.LineOf(soil), Ink.Line);
            // Tufts of grass on the lip.
            foreach (float gx in new[] { 26f, 192f })
                foreach (int t in new[] { -1, 0, 1 })
                    Ink.Outline(c, Curve(P(gx + t * 5, 92), P(gx + t * 9, 78 - (t == 0 ? 6 : 0))), Palette.Forest, 3.5f);
        });
    }

    /// <summary>The mole in its 220 × 240 frame, whose bottom centre is at (x, bottom).</summary>
    public static void Mole(SKCanvas c, float x, float bottom, float s, bool hit)
    {
        Frame(c, x, bottom, s, 240, () =>
        {
            // Its lower body ends inside the hole, behind the front lip.
            var body = Union(Ellipse(110, 110, 68, 62), RoundRect(42, 110, 136, 106, 30));
            Ink.Shape(c, body, velvet);
            Ink.Flat(c, Ellipse(110, 176, 44, 40), Palette.Lighter(velvet, 0.35f));
            // Sprout, or a bump when hit.
            if (hit)
            {
                // The bump takes the sprout's place off centre, so the two states share one frame
                // and can be swapped without moving the picture.
                Ink.Shape(c, Ellipse(132, 50, 20, 14), Palette.Lighter(snout, 0.2f), 3);
                Ink.Flat(c, Ellipse(128, 46, 6, 3), SKColors.White.WithAlpha(200));
            }
            else
            {
                Ink.Outline(c, Curve(P(110, 50), P(112, 36), P(110, 26)), Palette.Forest, 4);
                Ink.Shape(c, Transformed(Ellipse(96, 26, 14, 7), SKMatrix.CreateRotationDegrees(20, 96, 26)), Palette.Mint, 3);
                Ink.Shape(c, Transformed(Ellipse(124, 22, 14, 7), SKMatrix.CreateRotationDegrees(-25, 124, 22)), Palette.Mint, 3);
            }
            // Face.
            Ink.Flat(c, Mirror(Ellipse(66, 114, 12, 7), 110), Palette.Pink.WithAlpha(190));
            if (hit)
            {
                foreach (float ex in new[] { 80f, 140f }) PlayKit.Swirl(c, ex, 100, 12, dark);
                Ink.Flat(c, Ellipse(110, 146, 12, 10), new SKColor(0x8A, 0x3E, 0x58));
                Ink.Flat(c, Ellipse(116, 152, 7, 6), Palette.Rose);
            }
            else
            {
                foreach (float ex in new[] { 82f, 138f })
                {
                    Ink.Flat(c, Ellipse(ex, 100, 8, 10), dark);
                    Ink.Flat(c, Circle(ex + 2.5f, 96, 3), SKColors.White);
                }
                Ink.Outline(c, Curve(P(98, 142), P(104, 148), P(110, 143)), dark, 3);
                Ink.Outline(c, Curve(P(110, 143), P(116, 148), P(122, 142)), dark, 3);
            }
            // The snout comes after the mouth because it reaches down to y 141 and overlaps the
            // top of the open mouth, which starts at 136.
            Ink.Shape(c, Ellipse(110, 126, 20, 15), snout, 3);
            Ink.Flat(c, Ellipse(104, 121, 7, 4), SKColors.White.WithAlpha(200));
            foreach (int side in new[] { -1, 1 })
                foreach (int w in new[] { -1, 1 })
                    Ink.Outline(c, Curve(P(110 + side * 28, 134 + w * 3), P(110 + side * 50, 134 + w * 9)), Palette.LineOf(velvet), 2.5f);
            // Digging paws.
            foreach (int side in new[] { -1, 1 })
            {
                // A hit drops the paws by 8. In the hole's coordinates their centres go from y 58
                // to 66, still within the opening's height.
                float px = 110 + side * 50, py = hit ? 186 : 178;
                // Multiplying by side tilts the two paws in opposite directions about their own
                // centres. The claws below are placed from px and py directly and don't share this
                // rotation.
                var paw = Transformed(Ellipse(px, py, 24, 18), SKMatrix.CreateRotationDegrees(side * -18, px, py));
                Ink.Shape(c, paw, snout, 3);
                for (int t = -1; t <= 1; t++) Ink.Outline(c, Curve(P(px + t * 10, py - 16), P(px + t * 12, py - 24)), Palette.LineOf(snout), 3);
            }
            if (hit)
                for (int i = 0; i < 3; i++)
                {
                    // Angles run from about -166 through -90 to -14 degrees, an arc over the head.
                    // The centres fall near (21, 51), (110, 28) and (199, 51), and the radius of
                    // 15 keeps them within the 220 width.
                    float a = -MathF.PI * 0.92f + i * MathF.PI * 0.42f;
                    Ink.Shape(c, Star(110 + MathF.Cos(a) * 92, 58 + MathF.Sin(a) * 30, 15, 5, 0.5f, 2), Palette.Gold, 3);
                }
        });
    }

    /// <summary>
    /// Maps frame point (110, height) to (x, bottom). Canvas transforms apply to points in reverse
    /// order of the calls, so the shift by (-110, -height) happens before scaling and the anchor
    /// stays put at any s. With x 170, bottom 336, s 0.9 and height 120, the frame point (110, 58)
    /// lands at (170, 280.2).
    /// </summary>
    static void Frame(SKCanvas c, float x, float bottom, float s, float height, Action draw)
    {
        c.Save();
        c.Translate(x, bottom);
        c.Scale(s);
        c.Translate(-110, -height);
        draw();
        c.Restore();
    }

    /// <summary>The bonk flash centred on (x, y).</summary>
    public static void Bonk(SKCanvas c, float x, float y, float s)
    {
        // The origin is the centre here, unlike the bottom-anchored frames of the hole and mole.
        c.Save();
        c.Translate(x, y);
        c.Scale(s);
        Ink.Glow(c, 0, 0, 76, Palette.Butter.WithAlpha(200));
        Ink.Shape(c, Star(0, 0, 66, 8, 0.55f, 5), Palette.Butter, 4, false);
        Ink.Flat(c, Star(0, 0, 40, 8, 0.6f, 4), SKColors.White);
        c.Restore();
    }

    /// <summary>The time bar in a w × h frame; <paramref name="fill"/> 0 draws the empty track, 1 the full fill.</summary>
    public static void TimeBar(SKCanvas c, float w, float h, float fill)
    {
        // The two cases are separate layers: an empty fill paints only the track, and a positive
        // one paints only the coloured bar. A partly filled bar therefore takes two calls, track
        // first.
        if (fill <= 0)
        {
            var track = RoundRect(2, 2, w - 4, h - 4, (h - 4) / 2);
            Ink.Gradient(c, track, new SKColor(0xE4, 0xDA, 0xD2), new SKColor(0xF8, 0xF2, 0xEA));
            Ink.Outline(c, track, Palette.LineOf(soil), 4);
            return;
        }
        // The bar is inset by 8 on each side and grows from the left. With w 560 and fill 0.55 it
        // is 544 × 0.55 = 299.2 wide and ends at x 307.2.
        var bar = RoundRect(8, 8, (w - 16) * fill, h - 16, (h - 16) / 2);
        Ink.Gradient(c, bar, Palette.Lighter(lawn, 0.3f), Palette.Darker(lawn, 0.12f));
        Ink.Inside(c, bar, c2 =>
        {
            // The slanted stripes are spaced for the whole frame whatever the fill, 14 of them at
            // w 560, and run its full height, so they rely on being drawn inside the bar.
            for (int i = 0; i < (int)(w / 40); i++) Ink.Flat(c2, Polygon(P(i * 40, h), P(i * 40 + 16, h), P(i * 40 + 36, 0), P(i * 40 + 20, 0)), SKColors.White.WithAlpha(50));
        });
        Ink.Flat(c, RoundRect(20, 12, (w - 40) * fill, 6, 3), SKColors.White.WithAlpha(150));
        Ink.Outline(c, bar, Palette.Darker(lawn, 0.4f), 2.5f);
    }

    /// <summary>An alarm clock centred on (x, y).</summary>
    public static void Clock(SKCanvas c, float x, float y, float s)
    {
        c.Save();
        c.Translate(x, y);
        c.Scale(s);
        // The pieces on top go down before the case, whose radius of 30 then covers their inner
        // ends.
        Ink.Shape(c, Mirror(RoundPolygon(3, P(-30, -20), P(-18, -34), P(-12, -22)), 0), Palette.Cherry, 3, false);
        Ink.Shape(c, Mirror(Transformed(Ellipse(-20, -28, 12, 8), SKMatrix.CreateRotationDegrees(-40, -20, -28)), 0), Palette.Gold, 3, false);
        Ink.Shape(c, Circle(0, 0, 30), Palette.Cherry, 4);
        Ink.Shape(c, Circle(0, 1, 22), SKColors.White, 3, false);
        var hands = new SKPath();
        // One path bent at (0, 1), the dial's centre, gives both hands. The dot drawn after it
        // covers the bend.
        hands.MoveTo(0, -14); hands.LineTo(0, 1); hands.LineTo(10, 6);
        Ink.Outline(c, hands, dark, 4);
        Ink.Flat(c, Circle(0, 1, 3), dark);
        c.Restore();
    }

    public static void Backdrop(SKCanvas c)
    {
        Ink.Gradient(c, RoundRect(0, 0, 720, 340, 0), new SKColor(0xB4, 0xE0, 0xFA), new SKColor(0xE6, 0xF6, 0xFF));
        Ink.Flat(c, Cloud(170, 110, 200, 84), SKColors.White.WithAlpha(230));
        Ink.Flat(c, Cloud(560, 150, 170, 70), SKColors.White.WithAlpha(210));
        // The striped lawn.
        var grass = RoundRect(0, 300, 720, 980, 0);
        // The grass starts at y 300, over the sky that runs to 340, so no gap can show between
        // them.
        Ink.Gradient(c, grass, Palette.Lighter(lawn, 0.15f), Palette.Darker(lawn, 0.06f));
        for (int i = 0; i < 8; i++) Ink.Flat(c, RoundRect(i * 180 - 90, 300, 90, 980, 0), SKColors.White.WithAlpha(28));
        // A picket fence along the top.
        for (int i = 0; i < 13; i++)
        {
            // Pickets are 36 wide with gaps of 22. The last starts at 706 and is cut by the canvas
            // edge at 720, so the fence seems to run on.
            float fx = 10 + i * 58;
            Ink.Shape(c, RoundPolygon(6, P(fx, 330), P(fx, 226), P(fx + 18, 206), P(fx + 36, 226), P(fx + 36, 330)), SKColors.White, 4, false);
        }
        Ink.Shape(c, RoundRect(-10, 250, 740, 20, 6), SKColors.White, 4, false);
        Ink.Shape(c, RoundRect(-10, 296, 740, 20, 6), SKColors.White, 4, false);
        // Covers the pickets' feet at y 330, so it has to follow the fence.
        Ink.Flat(c, RoundRect(0, 326, 720, 30, 0), Palette.Darker(lawn, 0.05f));
        var rng = new Rng("mole garden");
        for (int i = 0; i < 14; i++)
        {
            float bx = 20 + i * 52 + rng.Range(-8, 8);
            Ink.Shape(c, Union(Circle(bx, 330, 22), Circle(bx + 20, 324, 18)), Palette.Forest, 3, false);
            if (i % 3 == 1) Ink.Shape(c, Flower(bx + 8, 318, 9, 5), Palette.Pink, 2, false);
        }
        // The generator is passed by reference after the bushes have drawn from it, so changing
        // the number of bushes or Range calls above can also change the meadow.
        PlayKit.Meadow(c, ref rng, 40, new SKRect(0, 380, 720, 1270), lawn, flowers: 0.3f);
        // A carrot patch in the corner, the moles' favourite.
        for (int i = 0; i < 3; i++)
        {
            float cx = 560 + i * 50, cy = 1200 + (i % 2) * 20;
            Ink.Shape(c, Ellipse(cx, cy + 10, 26, 10), soil, 3, false);
            // Each leaf turns about a point near its base, so the three fan out from the ground.
            // The carrot top comes afterwards to hide those bases.
            foreach (int t in new[] { -1, 0, 1 }) Ink.Shape(c, Transformed(Ellipse(cx + t * 8, cy - 14, 5, 16), SKMatrix.CreateRotationDegrees(t * 22, cx + t * 8, cy - 2)), Palette.Forest, 2.5f, false);
            Ink.Shape(c, Ellipse(cx, cy + 4, 14, 9), Palette.Coral, 2.5f, false);
        }
    }

    public static void HowTo(SKCanvas c) => PlayKit.HowToCard(c, Palette.Sage, c2 =>
    {
        Ink.Gradient(c2, RoundRect(0, 0, 560, 420, 0), Palette.Lighter(lawn, 0.4f), Palette.Lighter(lawn, 0.1f));
        for (int i = 0; i < 4; i++) Ink.Flat(c2, RoundRect(i * 160 - 40, 0, 80, 420, 0), SKColors.White.WithAlpha(30));
        // The time bar draining.
        c2.Save();
        c2.Translate(110, 30);
        c2.Scale(0.66f);
        // The track goes first and the 55% fill over it. At this scale the fill ends near x 313,
        // leaving the stretch up to about 480 empty for the arrow.
        TimeBar(c2, 560, 56, 0f);
        TimeBar(c2, 560, 56, 0.55f);
        c2.Restore();
        Clock(c2, 96, 48, 0.8f);
        PlayKit.Arrow(c2, Palette.Butter, 10, P(440, 49), P(400, 49), P(360, 49));
        // Left: a mole bonked, +1.
        HoleBack(c2, 170, 336, 0.9f);
        // Shares x, bottom and scale with the hole calls around it. Changing one of the three
        // alone would pull the mole out of its hole.
        Mole(c2, 170, 336, 0.9f, true);
        HoleFront(c2, 170, 336, 0.9f);
        Bonk(c2, 196, 206, 0.5f);
        PlayKit.Hand(c2, 200, 214, 0.62f, -24);
        StrokeFont.DrawCentered(c2, "+1", 86, 150, 36, 8, SKColors.White, Palette.Forest, 6);
        // Right: an empty hole tapped, −1.
        HoleBack(c2, 410, 336, 0.9f);
        HoleFront(c2, 410, 336, 0.9f);
        PlayKit.Tap(c2, 410, 290, 22);
        PlayKit.Hand(c2, 418, 296, 0.62f, -16);
        Ink.Shape(c2, Circle(470, 236, 26), new SKColor(0xF4, 0x72, 0x82), 4);
        var cross = new SKPath();
        // Each MoveTo starts a new stroke, so the two diagonals cross at (470, 236), the disc's
        // centre, with no line joining them.
        cross.MoveTo(460, 226); cross.LineTo(480, 246);
        cross.MoveTo(480, 226); cross.LineTo(460, 246);
        Ink.Outline(c2, cross, SKColors.White, 7);
        StrokeFont.DrawCentered(c2, "-1", 350, 200, 36, 8, SKColors.White, new SKColor(0xD8, 0x4E, 0x62), 6);
    });
}
