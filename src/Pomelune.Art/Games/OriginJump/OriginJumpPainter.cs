/*
 * Draws the jump game's pictures with Skia calls, y growing downwards. Mushroom and Kid put the
 * canvas origin at the point of contact, the cap's top and the feet, then scale, so that one
 * recipe serves the full-size pictures and the small copies in Button and HowTo, and a kid given a
 * mushroom's coordinates stands on it. Bank and Goal instead take their heights from the constants
 * in OriginJumpArt. KidPose only steers Kid, which picks legs, arms, face, lift and torch from it.
 * Code that transforms the canvas restores it before returning.
 */
using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>How the cave kid stands in a picture.</summary>
enum KidPose
{
    /// <summary>
    /// Has no case of its own in the arm switch: it takes the fallback angle of 18 degrees, with
    /// open eyes and a closed smile.
    /// </summary>
    Stand,
    Short,
    Long,
    /// <summary>
    /// The one pose that is lifted off the feet line, with tucked legs and no shadow.
    /// </summary>
    Jump,
    Goal,
}

/// <summary>Recipes of the origin jump game: the two mushrooms, the bank, the goal island, the cave kid in its five poses, the buttons, the pond and the how-to card.</summary>
static class OriginJumpPainter
{
    /// <summary>
    /// The two cap colours also fill the jump buttons and the how-to arrows, which is how a player
    /// matches a button to its mushroom; change them here and all stay in step.
    /// </summary>
    static readonly SKColor shortCap = new(0xF4, 0x6E, 0x7A);
    static readonly SKColor longCap = new(0x7E, 0xA8, 0xF0);
    static readonly SKColor stem = new(0xFF, 0xF1, 0xDC);
    static readonly SKColor grass = new(0x9C, 0xD6, 0x84);
    static readonly SKColor water = new(0x9A, 0xD4, 0xF0);
    static readonly SKColor hair = new(0x6E, 0x4A, 0x3A);
    static readonly SKColor fur = new(0xE8, 0xB0, 0x62);
    static readonly SKColor bone = new(0xFF, 0xF8, 0xEA);

    /// <summary>A mushroom whose cap top is at (x, top), scale <paramref name="s"/>: the long jump's is taller and blue.</summary>
    public static void Mushroom(SKCanvas c, float x, float top, float s, bool tall)
    {
        c.Save();
        c.Translate(x, top);
        c.Scale(s);
        float stemH = tall ? 220 : 130, stemW = tall ? 64 : 86, capW = tall ? 210 : 250, capH = tall ? 100 : 112;
        var cap = tall ? longCap : shortCap;
        // The waterline at the stem's foot, from which the ripple is placed; for the short
        // mushroom 112 × 0.7 + 130 = 208.4 below the cap's top.
        float baseY = capH * 0.7f + stemH;
        Ink.Flat(c, Ellipse(0, baseY, stemW * 1.3f, 14), Palette.Darker(water, 0.2f).WithAlpha(140));
        Ink.Outline(c, Ellipse(0, baseY, stemW * 1.7f, 20), SKColors.White.WithAlpha(170), 4);
        // The stem starts at 0.55 of the cap's height, hidden once the cap is painted, and its
        // length is chosen so that it ends exactly at baseY.
        Ink.Shape(c, RoundRect(-stemW / 2, capH * 0.55f, stemW, stemH + capH * 0.15f, stemW * 0.4f), stem, 4);
        // The upper half of a tall ellipse joined to a flat one that rounds the underside. Centre
        // and half height are both 0.62 of capH, so the dome's top is at y 0, the surface the kid
        // stands on; change one and the other must follow.
        var dome = Union(Ellipse(0, capH * 0.62f, capW / 2, capH * 0.3f), Subtract(Ellipse(0, capH * 0.62f, capW / 2, capH * 0.62f), RoundRect(-capW, capH * 0.62f, capW * 2, capH, 0)));
        Ink.Shape(c, dome, cap, 5);
        if (tall)
        {
            // Cutting the stripes against the dome lets plain rectangles follow its curve.
            foreach (float bx in new[] { -60f, 0f, 60f }) Ink.Flat(c, Intersect(dome, RoundRect(bx - 12, 0, 24, capH, 0)), SKColors.White.WithAlpha(90));
        }
        else
        {
            // The spots are not cut to the dome, so their positions must keep them inside the
            // short cap; the top one, at y 24 with radius 20, clears the edge by 4.
            foreach (var (sx, sy, r) in new[] { (-70f, 46f, 17f), (0f, 24f, 20f), (70f, 48f, 16f), (-24f, 66f, 11f), (36f, 72f, 10f) }) Ink.Shape(c, Circle(sx, sy, r), SKColors.White, 2.5f, false);
        }
        // A tiny happy face on the stem.
        var line = Palette.LineOf(stem);
        // Puts the eyes about 22 below the cap's underside for either height: 124.8 against 103 on
        // the short mushroom, 114 against 92 on the tall one.
        float fy = capH * 0.9f + 24;
        Ink.Flat(c, Circle(-14, fy, 5), line);
        Ink.Flat(c, Circle(14, fy, 5), line);
        Ink.Outline(c, Curve(P(-8, fy + 10), P(0, fy + 15), P(8, fy + 10)), line, 3);
        Ink.Flat(c, Ellipse(-24, fy + 10, 7, 4), Palette.Pink.WithAlpha(170));
        Ink.Flat(c, Ellipse(24, fy + 10, 7, 4), Palette.Pink.WithAlpha(170));
        c.Restore();
    }

    /// <summary>The grassy bank, its grass line at the surface height, reeds at its ends and water lapping below.</summary>
    public static void Bank(SKCanvas c)
    {
        float top = OriginJumpArt.SurfaceY, w = OriginJumpArt.BankWidth;
        // The outline runs 20 past both sides of the picture, so its rounded ends fall outside and
        // the bank seems to carry on.
        var earth = Blob(P(-20, top + 10), P(w / 2, top - 6), P(w + 20, top + 10), P(w + 20, 200), P(w / 2, 214), P(-20, 200));
        Ink.Shape(c, earth, new SKColor(0xD9, 0xAE, 0x84), 4, false);
        Ink.Shape(c, Blob(P(-20, top + 8), P(w / 2, top - 10), P(w + 20, top + 8), P(w + 20, top + 46), P(w / 2, top + 56), P(-20, top + 46)), grass, 4);
        var rng = new Rng("origin jump bank");
        // The pebbles start at top + 80, below the grass, whose lower edge reaches top + 56. The
        // four draws are taken in argument order, so reordering them changes the whole scatter.
        for (int i = 0; i < 12; i++) Ink.Flat(c, Ellipse(rng.Range(30, w - 30), rng.Range(top + 80, 190), rng.Range(10, 20), rng.Range(5, 9)), new SKColor(0xB8, 0x8C, 0x66, 120));
        foreach (float rx in new[] { 40f, 80f, w - 80, w - 40 })
        {
            Ink.Outline(c, Curve(P(rx, top + 30), P(rx + 4, top - 40)), Palette.Forest, 6);
            Ink.Shape(c, RoundRect(rx - 2, top - 70, 12, 36, 6), Palette.Cocoa, 3, false);
        }
    }

    /// <summary>The goal island: grass, a stone pedestal (its top 120 over the grass line) and a flag.</summary>
    public static void Goal(SKCanvas c)
    {
        float top = OriginJumpArt.GoalGrassY, cx = OriginJumpArt.GoalWidth / 2f;
        Ink.Outline(c, Ellipse(cx, top + 120, 180, 26), SKColors.White.WithAlpha(170), 4);
        Ink.Shape(c, Blob(P(20, top + 20), P(cx, top - 12), P(360, top + 20), P(330, top + 120), P(cx, top + 136), P(50, top + 120)), new SKColor(0xD9, 0xAE, 0x84), 4, false);
        Ink.Shape(c, Blob(P(16, top + 14), P(cx, top - 18), P(364, top + 14), P(350, top + 44), P(cx, top + 56), P(30, top + 44)), grass, 4);
        // Painted after the grass, with its foot on the grass line: it spans y 36 to 160.
        Ink.Shape(c, RoundRect(cx - 70, top - 124, 140, 124, 30), new SKColor(0xC4, 0xBA, 0xD2), 4);
        Ink.Outline(c, Curve(P(cx - 40, top - 80), P(cx - 10, top - 90), P(cx + 30, top - 76)), SKColors.White.WithAlpha(140), 4);
        // The pole goes 20 below the grass line so that it looks planted; its right edge, cx +
        // 122, is where the flag begins.
        Ink.Shape(c, RoundRect(cx + 110, top - 150, 12, 170, 6), Palette.Cocoa, 3);
        Ink.Shape(c, Polygon(P(cx + 122, top - 148), P(cx + 190, top - 124), P(cx + 122, top - 100)), Palette.Gold, 4);
        PlayKit.Twinkle(c, cx - 120, top - 60, 18, Palette.Gold);
        PlayKit.Twinkle(c, cx + 80, top - 170, 14, Palette.Gold);
    }

    /// <summary>The cave kid in <paramref name="pose"/>, feet on (x, feet), about 240 × <paramref name="s"/> tall.</summary>
    public static void Kid(SKCanvas c, float x, float feet, float s, KidPose pose)
    {
        c.Save();
        c.Translate(x, feet);
        c.Scale(s);
        bool air = pose == KidPose.Jump;
        // Applied before scaling and subtracted from each body part's y, so a new part must
        // subtract it too. In the kid's own picture it comes to about 18 pixels and brings the
        // hair almost to the top edge, leaving hardly any room for more.
        float lift = air ? 24 : 0;
        if (!air) PlayKit.Shadow(c, 0, -2, 54, 8);
        // Legs: tucked in the air, apart after a long jump.
        float spread = pose == KidPose.Long ? 26 : 16;
        foreach (int side in new[] { -1, 1 })
        {
            // Standing legs run from -64 down to the feet at 0; tucked ones are only 36 long and
            // end at -52, lift included. The tunic, painted next, covers their tops.
            var leg = air ? RoundRect(side * 14 - 13, -64 - lift, 26, 36, 13) : RoundRect(side * spread - 13, -64, 26, 64, 13);
            Ink.Shape(c, leg, PlayKit.Skin, 4);
        }
        var tunic = Blob(P(-44, -132 - lift), P(8, -140 - lift), P(44, -126 - lift), P(50, -60 - lift), P(24, -52 - lift), P(0, -60 - lift), P(-26, -50 - lift), P(-50, -60 - lift));
        Ink.Shape(c, tunic, fur, 4);
        var spots = Palette.Darker(fur, 0.35f);
        foreach (var (sx, sy) in new[] { (-24f, -112f), (14f, -104f), (-8f, -80f), (28f, -72f), (-34f, -74f) }) Ink.Flat(c, Blob(P(sx - 7, sy - lift), P(sx, sy - 7 - lift), P(sx + 8, sy - 1 - lift), P(sx + 1, sy + 6 - lift)), spots);
        // Arms from the shoulders, swung out and up by the pose; at the goal the right hand holds a torch high.
        float armAngle = pose switch { KidPose.Long or KidPose.Goal => 140, KidPose.Short => 75, KidPose.Jump => 115, _ => 18 };
        // Painted before the arms so that the hand lies over the club. It takes no lift because
        // the goal pose has none.
        if (pose == KidPose.Goal) Torch(c, 70, -214);
        foreach (int side in new[] { -1, 1 })
        {
            c.Save();
            // The arms are drawn hanging and turned about the shoulder; the sign of side makes
            // both swing outwards. At 140 degrees the right hand ends near (73, -164), on the club
            // that spans x 62 to 78 and y -214 to -134.
            c.RotateDegrees(-side * armAngle, side * 40, -124 - lift);
            Ink.Shape(c, RoundRect(side * 40 - 11, -130 - lift, 22, 58, 11), PlayKit.Skin, 4);
            c.Restore();
        }
        // The head: a big round face under wild hair with a bone in it.
        float hy = -186 - lift;
        // The head is built from back to front: this hair mass, the face over it, then the fringe
        // across the forehead and the bone on top.
        Ink.Shape(c, Union(Circle(0, hy - 12, 62), Star(0, hy - 40, 70, 9, 0.78f, 8)), hair, 4);
        Ink.Shape(c, Ellipse(0, hy + 4, 52, 48), PlayKit.Skin, 4);
        Ink.Shape(c, Blob(P(-52, hy - 14), P(-30, hy - 36), P(0, hy - 30), P(30, hy - 38), P(52, hy - 12), P(40, hy - 50), P(0, hy - 64), P(-40, hy - 50)), hair, 4, false);
        Ink.Shape(c, Union(RoundRect(-10, hy - 72, 52, 14, 7), Circle(-10, hy - 72, 9), Circle(-10, hy - 58, 9), Circle(42, hy - 72, 9), Circle(42, hy - 58, 9)), bone, 3, false);
        var line = Palette.LineOf(PlayKit.Skin);
        bool cheer = pose is KidPose.Long or KidPose.Goal or KidPose.Short;
        foreach (int side in new[] { -1, 1 })
        {
            // The middle point is 10 higher than the ends, giving eyes closed in a smile. A
            // jumping kid keeps its eyes open but shares the open mouth below.
            if (cheer) Ink.Outline(c, Curve(P(side * 20 - 9, hy + 2), P(side * 20, hy - 8), P(side * 20 + 9, hy + 2)), Palette.Ink, 4.5f);
            else
            {
                Ink.Flat(c, Ellipse(side * 20, hy, 7, 9), Palette.Ink);
                // The glint is shifted right in both eyes, not mirrored, as if lit from one side.
                Ink.Flat(c, Circle(side * 20 + 2, hy - 3, 2.5f), SKColors.White);
            }
            Ink.Flat(c, Ellipse(side * 32, hy + 18, 9, 6), Palette.Pink.WithAlpha(180));
        }
        if (air || cheer) Ink.Shape(c, Union(Curve(P(-11, hy + 20), P(0, hy + 34), P(11, hy + 20)), Ellipse(0, hy + 24, 10, 8)), Palette.Cherry, 2.5f, false);
        else Ink.Outline(c, Curve(P(-9, hy + 22), P(0, hy + 28), P(9, hy + 22)), line, 3);
        c.Restore();
    }

    /// <summary>A lit torch held up at (x, y): a club of wood and a flame.</summary>
    static void Torch(SKCanvas c, float x, float y)
    {
        // The given point is the top of the club, which hangs 80 below it while the flame rises
        // above; the coordinates are in the kid's frame and scale with it.
        Ink.Shape(c, RoundRect(x - 8, y, 16, 80, 8), new SKColor(0xC8, 0x8E, 0x5C), 3);
        Ink.Glow(c, x, y - 20, 60, Palette.Gold.WithAlpha(150));
        Ink.Shape(c, Drop(x, y - 10, 24), new SKColor(0xFF, 0x8A, 0x4C), 3);
        Ink.Flat(c, Drop(x, y - 2, 13), Palette.Gold);
    }

    /// <summary>A jump button: its mushroom under a low (short) or high (long) arc.</summary>
    public static void Button(SKCanvas c, bool tall)
    {
        PlayKit.RoundButton(c, 110, 104, 96, tall ? longCap : shortCap);
        // The different heights make up for the different stems: at scale 0.3 the feet land at 84
        // + 87 = 171 and 110 + 62.5 = 172.5, nearly level.
        PlayKit.Placed(c, 110, tall ? 84 : 110, 0.3f, c2 => Mushroom(c2, 0, 0, 1f, tall));
        // Only the peak varies; both arcs start and end at the same points, so height alone tells
        // the jumps apart.
        float peak = tall ? 30 : 62;
        Ink.Outline(c, Curve(P(40, 120), P(74, peak + 10), P(110, peak), P(146, peak + 10), P(180, 120)), SKColors.White, 7);
        PlayKit.Arrow(c, SKColors.White, 9, P(160, peak + 30), P(176, 104), P(180, 124));
    }

    public static void Backdrop(SKCanvas c)
    {
        Ink.Gradient(c, RoundRect(0, 0, 720, 240, 0), new SKColor(0xFF, 0xD6, 0xC8), new SKColor(0xFF, 0xEE, 0xD8));
        Ink.Glow(c, 560, 170, 120, Palette.Butter.WithAlpha(160));
        Ink.Shape(c, Circle(560, 160, 40), Palette.Lighter(Palette.Butter, 0.3f), 3, false);
        Ink.Shape(c, Blob(P(-40, 240), P(140, 150), P(300, 210), P(480, 140), P(760, 220), P(760, 250), P(-40, 250)), Palette.Lavender, 4, false);
        Ink.Shape(c, Blob(P(-40, 250), P(200, 200), P(420, 236), P(760, 196), P(760, 260), P(-40, 260)), Palette.Sage, 4, false);
        // The pond: lighter toward the far shore, with ripples growing toward the viewer.
        Ink.Gradient(c, RoundRect(0, 236, 720, 1044, 0), Palette.Lighter(water, 0.45f), water);
        var rng = new Rng("origin jump pond");
        for (int i = 0; i < 26; i++)
        {
            // The depth k runs from about 0.04 at y 280 to 0.98 at y 1260, and widens, bends and
            // thickens the ripple: half its width grows from about 23 to 89.
            float y = rng.Range(280, 1260), k = (y - 236) / 1044f;
            float x = rng.Range(20, 700), w = 20 + 70 * k;
            Ink.Outline(c, Curve(P(x - w, y), P(x, y - 6 * k - 2), P(x + w, y)), SKColors.White.WithAlpha(150), 2 + 3 * k);
        }
        foreach (var (x, y, r) in new[] { (90f, 520f, 36f), (640f, 700f, 48f), (70f, 980f, 60f), (650f, 1120f, 64f) })
        {
            Ink.Shape(c, Ellipse(x, y, r, r * 0.45f), Palette.Forest, 3, false);
            // A wedge in a water tint, laid over the pad, reads as the notch of a lily leaf.
            Ink.Flat(c, Polygon(P(x, y), P(x + r, y - r * 0.2f), P(x + r, y + r * 0.2f)), Palette.Lighter(water, 0.2f));
            Ink.Shape(c, Flower(x - r * 0.3f, y - r * 0.2f, r * 0.3f, 6), Palette.Pink, 2.5f, false);
        }
    }

    public static void HowTo(SKCanvas c) => PlayKit.HowToCard(c, Palette.Sky, c2 =>
    {
        Ink.Gradient(c2, RoundRect(0, 0, 560, 420, 0), Palette.Lighter(water, 0.6f), Palette.Lighter(water, 0.2f));
        Mushroom(c2, 150, 150, 0.55f, false);
        // Placed 40 higher than the red one because it is taller; at scale 0.55 their feet come to
        // about 270 and 265.
        Mushroom(c2, 410, 110, 0.55f, true);
        // The feet get the red mushroom's own coordinates, so the kid stands on its cap; it must
        // be painted after it.
        Kid(c2, 150, 150, 0.5f, KidPose.Stand);
        PlayKit.Arrow(c2, shortCap, 10, P(180, 40), P(210, 10), P(240, 60));
        PlayKit.Arrow(c2, longCap, 10, P(320, 60), P(370, -10), P(420, 60));
        PlayKit.Placed(c2, 80, 300, 0.5f, c3 => Button(c3, false));
        PlayKit.Placed(c2, 370, 300, 0.5f, c3 => Button(c3, true));
        // Marks the middle of the short button: its centre (110, 104), halved and moved by (80,
        // 300), is (135, 352). Moving that button means moving this too.
        PlayKit.Tap(c2, 135, 352, 22);
    });
}
