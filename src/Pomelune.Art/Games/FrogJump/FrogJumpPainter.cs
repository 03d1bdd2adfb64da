/*
 * Draws the frog jump's pictures as layered shapes on a canvas the caller supplies, keeping no
 * state between calls. The leaf, frog, rock, lotus and ladybug take a centre and a scale: they
 * save the canvas, move its origin to that centre, paint around (0, 0) and restore it, so a
 * caller's coordinates survive. That lets the button and the how-to card reuse them small. The
 * button, splash, dock, backdrop and card instead use fixed coordinates from their picture's top
 * left corner. Later strokes cover earlier ones, so the order of calls is the stacking order.
 */
using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>Recipes of the frog jump: the three lanes' leaves and buttons, the frog sitting and hopping, the rock, the leaf decorations, the dock, the river and the how-to card.</summary>
static class FrogJumpPainter
{
    /// <summary>
    /// Indexed by lane, in step with the notches below: a new lane needs an entry in both. The
    /// lotus also takes its leaf colour from entry 1.
    /// </summary>
    static readonly SKColor[] lanes = [new(0x8F, 0xCB, 0x6A), new(0x62, 0xBE, 0x8E), new(0x4F, 0xAE, 0xA6)];
    static readonly SKColor skin = new(0xB6, 0xE6, 0x72);
    static readonly SKColor belly = new(0xF6, 0xF4, 0xC0);
    static readonly SKColor dark = new(0x45, 0x33, 0x46);
    static readonly SKColor water = new(0x86, 0xCF, 0xE4);
    static readonly SKColor bank = new(0x9C, 0xD2, 0x7A);
    static readonly SKColor wood = new(0xD9, 0xA5, 0x6E);

    /// <summary>The way each lane's leaf turns its notch, degrees (clockwise from the right): up-left, up, up-right.</summary>
    static readonly float[] notches = [-135, -90, -45];

    /// <summary>
    /// Has no range check of its own; a lane outside 0 to 2 fails on the array index.
    /// </summary>
    public static SKColor LaneColor(int lane) => lanes[lane];

    /// <summary>The leaf of <paramref name="lane"/> centred at (x, y), <paramref name="s"/> times its 220 × 170 size.</summary>
    public static void Leaf(SKCanvas c, int lane, float x, float y, float s)
    {
        c.Save();
        c.Translate(x, y);
        c.Scale(s);
        var color = lanes[lane];
        // The shadow goes down first and sits 4 right and 10 below the pad. It reaches x 108 and y
        // 84, just inside the frame's half size of 110 × 85.
        Ink.Flat(c, Ellipse(4, 10, 104, 74), new SKColor(0x2E, 0x6E, 0x88, 60));
        // Canvas y grows downward, so a negative angle points up. The spread is in radians, about
        // 14° to each side, which makes the notch about 28° wide.
        float a = notches[lane] * MathF.PI / 180, spread = 0.24f;
        // The wedge reaches 140, well past the pad's widest radius of 100, so subtracting it opens
        // the rim instead of leaving a hole.
        var notch = Polygon(P(0, 0), P(MathF.Cos(a - spread) * 140, MathF.Sin(a - spread) * 140), P(MathF.Cos(a + spread) * 140, MathF.Sin(a + spread) * 140));
        var pad = Subtract(Ellipse(0, 0, 100, 72), notch);
        Ink.Shape(c, pad, color, 4);
        Ink.Inside(c, pad, c2 =>
        {
            var vein = Palette.Lighter(color, 0.35f).WithAlpha(200);
            // Nine directions stand 40° apart, counted from the notch. Direction 0 would run down
            // the notch itself, so the loop starts at 1 and draws eight veins; in the middle lane
            // the first lies at -90 + 40 = -50°.
            for (int i = 1; i < 9; i++)
            {
                float va = a + i * MathF.PI * 2 / 9;
                Ink.Outline(c2, Curve(P(0, 0), P(MathF.Cos(va) * 50, MathF.Sin(va) * 36 + 3), P(MathF.Cos(va) * 88, MathF.Sin(va) * 64)), vein, 3);
            }
            Ink.Outline(c2, Ellipse(0, 0, 90, 63), Palette.Lighter(color, 0.5f).WithAlpha(150), 3);
            // This shade is 110 wide to each side against the pad's 100, so it relies on
            // Ink.Inside to hold it to the leaf.
            Ink.Flat(c2, Ellipse(0, 46, 110, 30), Palette.Darker(color, 0.12f).WithAlpha(90));
        });
        Ink.Flat(c, Circle(0, 0, 5), Palette.Darker(color, 0.2f));
        c.Restore();
    }

    /// <summary>The frog centred at (x, y), <paramref name="s"/> times its 200 × 200 frame: sitting, or hopping with its legs stretched.</summary>
    public static void Frog(SKCanvas c, bool jump, float x, float y, float s)
    {
        c.Save();
        c.Translate(x, y);
        c.Scale(s);
        if (jump)
        {
            // Limbs are painted before the body, which then hides their inner ends. Multiplying x
            // by side mirrors them; the hind feet end high at y -70, the front ones low at 80.
            foreach (int side in new[] { -1, 1 })
            {
                Ink.Shape(c, Anatomy.Stroke(Curve(P(side * 34, 30), P(side * 62, -8), P(side * 74, -58)), 24), skin, 3.5f, false);
                Foot(c, side * 76, -70, side, -1);
                Ink.Shape(c, Anatomy.Stroke(Curve(P(side * 24, 46), P(side * 34, 74)), 16), skin, 3.5f, false);
                Foot(c, side * 36, 80, side, 1);
            }
            Ink.Shape(c, Ellipse(0, 26, 46, 50), skin, 4);
            Ink.Flat(c, Ellipse(0, 36, 28, 32), belly);
        }
        else
        {
            PlayKit.Shadow(c, 0, 70, 66, 12);
            foreach (int side in new[] { -1, 1 })
            {
                Ink.Shape(c, Ellipse(side * 56, 42, 28, 22), skin, 3.5f, false);
                Foot(c, side * 80, 62, side, 1);
            }
            Ink.Shape(c, Ellipse(0, 30, 56, 42), skin, 4);
            Ink.Flat(c, Ellipse(0, 40, 34, 26), belly);
            // The front feet come after the body and belly so that they rest on top, unlike the
            // hind feet above.
            foreach (int side in new[] { -1, 1 }) Foot(c, side * 24, 70, side, 1);
        }
        // Joining the head and both eye bumps into one path gives them a single outline; drawn
        // apart, their lines would cross the face.
        var head = Union(Ellipse(0, -14, 70, 44), Circle(-38, -50, 27), Circle(38, -50, 27));
        Ink.Shape(c, head, skin, 4);
        foreach (int side in new[] { -1, 1 })
        {
            float ex = side * 38;
            Ink.Flat(c, Circle(ex, -52, 18), SKColors.White);
            if (jump) Ink.Outline(c, Curve(P(ex - 10, -48), P(ex, -60), P(ex + 10, -48)), dark, 5);
            else
            {
                // The pupils move 2 outward on each side, but the highlights keep the same
                // offsets, +4 and -3, in both eyes, so the light seems to come from one direction.
                Ink.Flat(c, Ellipse(ex + side * 2, -50, 10, 12), dark);
                Ink.Flat(c, Circle(ex + side * 2 + 4, -55, 4), SKColors.White);
                Ink.Flat(c, Circle(ex + side * 2 - 3, -45, 2), SKColors.White);
            }
            Ink.Outline(c, Circle(ex, -52, 18), Palette.LineOf(skin), 2.5f);
            Ink.Flat(c, Ellipse(side * 48, -6, 13, 8), Palette.Pink.WithAlpha(200));
        }
        if (jump)
        {
            var mouth = Ellipse(0, 2, 14, 11);
            Ink.Flat(c, mouth, new SKColor(0x8A, 0x3E, 0x58));
            // The tongue reaches down to y 19 while the mouth ends at 13, so it is drawn inside
            // the mouth, and the outline follows to cover the join.
            Ink.Inside(c, mouth, c2 => Ink.Flat(c2, Ellipse(0, 12, 10, 7), Palette.Rose));
            Ink.Outline(c, mouth, dark, 3);
            foreach (int t in new[] { -1, 0, 1 }) Ink.Outline(c, Curve(P(t * 22, -92), P(t * 24, -80)), SKColors.White.WithAlpha(220), 4);
        }
        else Ink.Outline(c, Curve(P(-24, -6), P(0, 8), P(24, -6)), dark, 3.5f);
        HairOrnaments.Bow(c, 58, -74, 13, Palette.Pink);
        c.Restore();
    }

    /// <summary>A webbed foot of three round toes at (x, y), splayed to <paramref name="side"/>, toes pointing down (1) or up (−1).</summary>
    static void Foot(SKCanvas c, float x, float y, int side, int toward)
    {
        // The middle toe stands 7 out and its neighbours 4, up or down by the sign of toward. For
        // y -70 and -1 they lie at -77 and -74. The side moves only the sole, by one unit.
        var toes = Union(Circle(x - 9, y + toward * 4, 6), Circle(x, y + toward * 7, 6), Circle(x + 9, y + toward * 4, 6), Ellipse(x + side, y, 11, 6));
        Ink.Shape(c, toes, skin, 3, false);
    }

    /// <summary>A rock centred at (x, y), <paramref name="s"/> times its 200 × 150 size.</summary>
    public static void Rock(SKCanvas c, float x, float y, float s)
    {
        c.Save();
        c.Translate(x, y);
        c.Scale(s);
        Ink.Flat(c, Ellipse(0, 40, 92, 26), new SKColor(0x2E, 0x6E, 0x88, 60));
        Ink.Outline(c, Ellipse(0, 42, 96, 28), SKColors.White.WithAlpha(170), 3);
        var stone = Blob(P(-76, 40), P(-70, -4), P(-36, -44), P(14, -52), P(60, -30), P(80, 10), P(70, 44), P(0, 54));
        Ink.Shape(c, stone, new SKColor(0xC4, 0xC0, 0xCE), 4);
        Ink.Inside(c, stone, c2 =>
        {
            // The moss runs past the stone's left and top edges, to x -80 and y -60, so its outer
            // rim follows the stone when held inside it.
            Ink.Flat(c2, Blob(P(-80, -10), P(-40, -56), P(10, -60), P(-6, -30), P(-40, -14), P(-70, 14)), Palette.Sage);
            Ink.Flat(c2, Ellipse(30, 30, 18, 8), Palette.Darker(new SKColor(0xC4, 0xC0, 0xCE), 0.15f));
        });
        Ink.Shape(c, Flower(-34, -36, 12, 5, 0.2f), SKColors.White, 2.5f, false);
        Ink.Flat(c, Circle(-34, -36, 4), Palette.Gold);
        c.Restore();
    }

    /// <summary>A lotus flower on its two leaves, centred at (x, y), <paramref name="s"/> times its 90 × 80 size.</summary>
    public static void Lotus(SKCanvas c, float x, float y, float s)
    {
        c.Save();
        c.Translate(x, y);
        c.Scale(s);
        foreach (int side in new[] { -1, 1 }) Ink.Shape(c, Ellipse(side * 20, 22, 22, 10), lanes[1], 2.5f, false);
        // Each petal turns about (0, 16), its own lower tip (-10 + 26), so the five fan out from
        // one point. The upright one is last, to lie in front.
        foreach (float a in new[] { -60f, -30f, 30f, 60f, 0f })
            Ink.Shape(c, Transformed(Ellipse(0, -10, 12, 26), SKMatrix.CreateRotationDegrees(a, 0, 16)), a == 0 ? Palette.Lighter(Palette.Pink, 0.3f) : Palette.Pink, 2.5f, false);
        Ink.Flat(c, Circle(0, 12, 7), Palette.Gold);
        c.Restore();
    }

    /// <summary>A ladybug centred at (x, y), <paramref name="s"/> times its 60 × 60 size.</summary>
    public static void Ladybug(SKCanvas c, float x, float y, float s)
    {
        c.Save();
        c.Translate(x, y);
        c.Scale(s);
        Ink.Shape(c, Circle(0, -16, 11), dark, 2.5f, false);
        foreach (int side in new[] { -1, 1 }) Ink.Flat(c, Circle(side * 4, -19, 2.2f), SKColors.White);
        var shell = Circle(0, 4, 22);
        Ink.Shape(c, shell, Palette.Cherry, 3);
        Ink.Outline(c, Curve(P(0, -16), P(0, 26)), dark, 2.5f);
        foreach (var (sx, sy) in new[] { (-10f, -2f), (10f, -2f), (-12f, 14f), (12f, 14f) }) Ink.Flat(c, Circle(sx, sy, 4), dark);
        c.Restore();
    }

    public static void Button(SKCanvas c, int lane)
    {
        PlayKit.RoundButton(c, 100, 92, 86, lanes[lane]);
        // At 0.34 the leaf is about 58 tall and ends near y 99, leaving room for the middle lane's
        // arrow, which starts at 104.
        Leaf(c, lane, 100, 70, 0.34f);
        // The outer lanes' arrows run level to the left or right, the middle one straight down.
        // The last case serves lane 2 alone, as other numbers have already failed on the colour
        // lookup.
        var (from, to) = lane switch
        {
            0 => (P(140, 128), P(56, 128)),
            1 => (P(100, 104), P(100, 156)),
            _ => (P(60, 128), P(144, 128)),
        };
        PlayKit.Arrow(c, SKColors.White, 15, from, to);
    }

    /// <summary>The splash (240 × 150): two rings spreading on the water, droplets leaping from the middle.</summary>
    public static void Splash(SKCanvas c)
    {
        Ink.Flat(c, Ellipse(120, 96, 112, 46), Palette.Lighter(water, 0.3f).WithAlpha(170));
        Ink.Outline(c, Ellipse(120, 96, 108, 42), SKColors.White, 6);
        Ink.Outline(c, Ellipse(120, 96, 70, 26), SKColors.White.WithAlpha(220), 5);
        foreach (var (dx, dy, r) in new[] { (-50f, -52f, 11f), (0f, -70f, 13f), (48f, -50f, 10f), (-82f, -20f, 8f), (84f, -22f, 8f) })
            Ink.Shape(c, Drop(120 + dx, 92 + dy, r), Palette.Lighter(water, 0.55f), 3);
        PlayKit.Twinkle(c, 206, 40, 12);
    }

    public static void Dock(SKCanvas c)
    {
        // The posts come before the deck, which starts at y 30 and hides their lower part.
        foreach (float px in new[] { 40f, 360f, 680f })
        {
            Ink.Flat(c, Ellipse(px, 40, 30, 8), new SKColor(0x2E, 0x6E, 0x88, 60));
            Ink.Shape(c, RoundRect(px - 18, 0, 36, 50, 10), Palette.Darker(wood, 0.1f), 3.5f);
        }
        // The deck overshoots the 720 × 300 picture at the sides and bottom, so only its top edge
        // shows an outline.
        var deck = RoundRect(-10, 30, 740, 290, 16);
        Ink.Shape(c, deck, wood, 4, false);
        Ink.Inside(c, deck, c2 =>
        {
            for (int i = 0; i < 5; i++)
            {
                // Planks repeat every 56: the first has its light line at 30 to 36 and its dark
                // one at 80 to 86, where the next begins. Odd rows shift their nails by 14.
                float py = 30 + i * 56;
                Ink.Flat(c2, RoundRect(0, py, 720, 6, 0), Palette.Lighter(wood, 0.35f).WithAlpha(160));
                Ink.Flat(c2, RoundRect(0, py + 50, 720, 6, 0), Palette.Darker(wood, 0.2f).WithAlpha(120));
                foreach (float nx in new[] { 30f, 350f, 690f }) Ink.Flat(c2, Circle(nx + (i % 2) * 14, py + 28, 4), Palette.Darker(wood, 0.35f));
            }
        });
    }

    public static void Backdrop(SKCanvas c)
    {
        Ink.Gradient(c, RoundRect(0, 0, 720, 1280, 0), Palette.Lighter(water, 0.25f), Palette.Darker(water, 0.08f));
        // Ripples and twinkles draw from this one sequence in turn, so adding or reordering a
        // Range call moves whatever is drawn after it.
        var rng = new Rng("frog jump ripples");
        for (int i = 0; i < 46; i++)
        {
            float wx = rng.Range(40, 680), wy = rng.Range(0, 1280), ww = rng.Range(18, 40);
            Ink.Outline(c, Curve(P(wx - ww, wy), P(wx, wy - 6), P(wx + ww, wy)), SKColors.White.WithAlpha(110), 3);
        }
        for (int i = 0; i < 14; i++) PlayKit.Twinkle(c, rng.Range(60, 660), rng.Range(0, 1280), rng.Range(5, 9), SKColors.White.WithAlpha(200));
        // The banks on both sides, with reeds and cattails.
        foreach (int side in new[] { 0, 1 })
        {
            // Offsets times dir point inward from either edge, so one recipe serves both banks: 34
            // in is x 34 on the left and 686 on the right.
            float edge = side == 0 ? 0 : 720, dir = side == 0 ? 1 : -1;
            var pts = new List<SKPoint> { P(edge, -10) };
            // The shoreline zigzags between 34 and 44 from the edge and runs on to y 1344, past
            // the picture's bottom, so no gap shows there.
            for (int i = 0; i <= 14; i++) pts.Add(P(edge + dir * (34 + (i % 2) * 10), i * 96));
            pts.Add(P(edge, 1290));
            var shore = Polygon(pts.ToArray());
            Ink.Shape(c, shore, bank, 4, false);
            for (int i = 0; i < 7; i++)
            {
                // The right bank's reeds stand 60 lower than the left's, so the two rows don't
                // line up.
                float ry = 80 + i * 170 + (side * 60), rx = edge + dir * 22;
                foreach (int t in new[] { -1, 0, 1 }) Ink.Outline(c, Curve(P(rx + t * 6, ry), P(rx + t * 12 + dir * 6, ry - 54 - t * t * 8)), Palette.Darker(bank, 0.3f), 4);
                // The cattail spans 78 to 52 above the root and is drawn last, covering the middle
                // blade's tip at 54.
                Ink.Shape(c, RoundRect(rx + dir * 4 - 5, ry - 78, 10, 26, 5), Palette.Cocoa, 2.5f, false);
            }
        }
    }

    public static void HowTo(SKCanvas c) => PlayKit.HowToCard(c, Palette.Aqua, c2 =>
    {
        Ink.Gradient(c2, RoundRect(0, 0, 560, 420, 0), Palette.Lighter(water, 0.35f), water);
        // The leaf the frog sits on, the next leaves below it in their lanes, a rock beside one.
        Leaf(c2, 1, 280, 70, 0.5f);
        Leaf(c2, 2, 390, 150, 0.5f);
        Leaf(c2, 0, 170, 230, 0.5f);
        Rock(c2, 170, 150, 0.45f);
        // The arrow leads from the frog's leaf to lane 2's and is painted before the frog, which
        // overlaps its tail.
        PlayKit.Arrow(c2, SKColors.White, 9, P(300, 60), P(360, 80), P(384, 128));
        Frog(c2, true, 320, 70, 0.55f);
        // At 0.4 a button is 80 wide, so subtracting 40 centres them on x 120, 280 and 440. The
        // lambda shares the loop's lane, so it must run before the loop moves on.
        for (int lane = 0; lane < 3; lane++) PlayKit.Placed(c2, 120 + lane * 160 - 40, 296, 0.4f, c3 => Button(c3, lane));
        // The tap and hand mark the button at x 440, lane 2, and must stay matched to the leaf the
        // arrow points at.
        PlayKit.Tap(c2, 440, 332, 26);
        PlayKit.Hand(c2, 448, 342, 0.55f, -14);
        PlayKit.Step(c2, 40, 40, 1, Palette.Teal);
    });
}
