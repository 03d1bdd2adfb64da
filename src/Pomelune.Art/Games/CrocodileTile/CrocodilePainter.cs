/*
 * Paints the river scene's pictures straight onto a canvas the caller supplies; nothing is
 * returned. The pad, its glow, the crocodile and the bunny are drawn round a local origin through
 * At, so the caller chooses place and size, while the splash, lane button, river and how-to card
 * use the fixed coordinates of their own frames. CrocodileTileArt.Sprites pairs each recipe with a
 * frame size, and HowTo reuses the movable recipes in miniature. Later calls cover earlier ones,
 * so the order of statements is part of each picture. The only state shared between recipes is the
 * set of readonly base colours.
 */
using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>Recipes of the crocodile game: the lily pad and its stepped glow, the crocodile lurking and snapping, the bunny, the splash, the lane buttons, the river and the how-to card.</summary>
static class CrocodilePainter
{
    /// <summary>
    /// Base tone for the ripples, the splash and the river; their lighter and darker shades are
    /// derived from it, so changing it retints all of them together.
    /// </summary>
    static readonly SKColor water = new(0x8C, 0xD4, 0xEC);
    static readonly SKColor leaf = new(0x8E, 0xD0, 0x7A);
    static readonly SKColor scales = new(0x6C, 0xB8, 0x72);
    static readonly SKColor mouth = new(0xF2, 0x8C, 0xA0);
    static readonly SKColor dark = new(0x45, 0x33, 0x46);
    static readonly SKColor fur = new(0xFF, 0xFA, 0xF6);
    static readonly SKColor grass = new(0xB4, 0xE0, 0x96);

    /// <summary>
    /// Runs draw with (x, y) as its origin and s as its unit. Translating before scaling keeps x
    /// and y in the caller's units: with s = 0.27, a local point (100, 0) lands 27 to the right of
    /// x. Save and Restore keep the transform from leaking into the next drawing.
    /// </summary>
    static void At(SKCanvas c, float x, float y, float s, Action draw)
    {
        c.Save();
        c.Translate(x, y);
        c.Scale(s);
        draw();
        c.Restore();
    }

    /// <summary>
    /// Has no x because it relies on At having already moved the origin to the tile's centre. Call
    /// it before the pad or animal, which must cover its middle.
    /// </summary>
    static void Ripple(SKCanvas c, float y, float rx, float ry)
    {
        Ink.Flat(c, Ellipse(0, y, rx, ry), Palette.Darker(water, 0.12f).WithAlpha(120));
        Ink.Outline(c, Ellipse(0, y, rx * 0.92f, ry * 0.78f), SKColors.White.WithAlpha(170), 4);
    }

    /// <summary>A lily pad centred on (x, y), <paramref name="s"/> times its 380 × 260 tile.</summary>
    public static void Pad(SKCanvas c, float x, float y, float s) => At(c, x, y, s, () =>
    {
        Ripple(c, 24, 170, 92);
        // The wedge starts at the pad's centre and its two outer corners lie above the ellipse's
        // top edge at y = -84, so the notch cuts right through the rim instead of leaving a hole.
        var pad = Subtract(Ellipse(0, 10, 150, 94), Polygon(P(0, 10), P(56, -100), P(110, -90)));
        Ink.Shape(c, pad, leaf, 5);
        foreach (float a in new[] { 160f, 200f, 250f, 290f, 340f })
        {
            // Degrees to radians. Canvas y grows downward, so angles from 180 to 360 point up: 160
            // gives a vein tip near (-118, 37), left of and below the centre. The radii 126 and 78
            // stop the veins at about five sixths of the pad's 150 and 94.
            float r = MathF.PI * a / 180;
            Ink.Outline(c, Curve(P(0, 10), P(MathF.Cos(r) * 70, 10 + MathF.Sin(r) * 44), P(MathF.Cos(r) * 126, 10 + MathF.Sin(r) * 78)), Palette.Darker(leaf, 0.2f), 3);
        }
        Ink.Shape(c, Flower(-88, -26, 24, 6, 0.3f), Palette.Pink, 3, false);
        Ink.Flat(c, Circle(-88, -26, 8), Palette.Gold);
    });

    /// <summary>The stepped glow centred on (x, y): a bright ring on the pad and a paw print.</summary>
    public static void Stepped(SKCanvas c, float x, float y, float s) => At(c, x, y, s, () =>
    {
        // Only the mark is painted here, no leaf, so it has to go over a pad already drawn. The
        // glow comes first to stay beneath the ring and paw.
        Ink.Glow(c, 0, 0, 110, Palette.Butter.WithAlpha(170));
        Ink.Outline(c, Ellipse(0, 0, 100, 60), SKColors.White.WithAlpha(230), 8);
        Ink.Flat(c, Ellipse(0, 12, 26, 20), Palette.Lighter(Palette.Pink, 0.3f));
        foreach (var (tx, ty) in new[] { (-30f, -16f), (-11f, -30f), (11f, -30f), (30f, -16f) })
            Ink.Flat(c, Ellipse(tx, ty, 10, 12), Palette.Lighter(Palette.Pink, 0.3f));
        PlayKit.Twinkle(c, 84, -40, 18, SKColors.White);
        PlayKit.Twinkle(c, -90, 34, 14, SKColors.White);
    });

    /// <summary>A crocodile facing the player centred on (x, y), <paramref name="s"/> times its tile; <paramref name="snap"/> opens its jaws.</summary>
    public static void Crocodile(SKCanvas c, float x, float y, float s, bool snap) => At(c, x, y, s, () =>
    {
        Ripple(c, 40, 176, 84);
        var line = Palette.LineOf(scales);
        // The back, half under water.
        Ink.Shape(c, Ellipse(0, -30, 150, 60), Palette.Darker(scales, 0.08f), 5, false);
        // The ridge arches toward the middle: y is -58 for the outer bumps, -62 for the next pair
        // and -66 for the centre one.
        for (int i = -2; i <= 2; i++) Ink.Shape(c, Ellipse(i * 46, -58 - (2 - Math.Abs(i)) * 4, 16, 10), Palette.Lighter(scales, 0.2f), 3, false);
        if (snap)
        {
            var jaws = Ellipse(0, 44, 106, 70);
            Ink.Shape(c, Union(jaws, RoundRect(-118, 30, 236, 80, 40)), scales, 5);
            Ink.Shape(c, Ellipse(0, 50, 86, 52), mouth, 4, false);
            Ink.Flat(c, Ellipse(0, 70, 44, 20), Palette.Rose);
            for (int i = 0; i < 6; i++)
            {
                // Six teeth from -70 to 70 in steps of 28, symmetric about the centre. The upper
                // row points down from y = 6 and the lower row points up from y = 96.
                float tx = -70 + i * 28;
                Ink.Shape(c, RoundPolygon(2, P(tx - 10, 6), P(tx + 10, 6), P(tx, 26)), SKColors.White, 2.5f, false);
                Ink.Shape(c, RoundPolygon(2, P(tx - 9, 96), P(tx + 9, 96), P(tx, 78)), SKColors.White, 2.5f, false);
            }
            // The upper jaw flung up.
            Ink.Shape(c, RoundRect(-96, -38, 192, 48, 24), scales, 5);
        }
        else
        {
            var snout = Union(Ellipse(0, -6, 118, 56), RoundRect(-84, -6, 168, 112, 56));
            Ink.Shape(c, snout, scales, 5);
            Ink.Flat(c, Ellipse(0, 70, 64, 26), Palette.Lighter(scales, 0.3f));
            Ink.Outline(c, Curve(P(-80, 40), P(-40, 96), P(0, 104), P(40, 96), P(80, 40)), line, 4);
            foreach (int side in new[] { -1, 1 })
            {
                Ink.Shape(c, RoundPolygon(2, P(side * 62, 66), P(side * 74, 58), P(side * 72, 80)), SKColors.White, 2.5f, false);
                Ink.Flat(c, Ellipse(side * 22, 84, 7, 5), line);
            }
        }
        // Eyes on their bumps.
        foreach (int side in new[] { -1, 1 })
        {
            // Drawn after either mouth so the bumps overlap the jaw or snout. The snapping head
            // lifts the eyes by 14, and everything below hangs off ex and ey, so it moves along.
            float ex = side * 58, ey = snap ? -58 : -44;
            Ink.Shape(c, Circle(ex, ey, 34), scales, 5);
            Ink.Shape(c, Ellipse(ex, ey - 2, 22, 20), SKColors.White, 3, false);
            Ink.Flat(c, Ellipse(ex + side * 2, ey, snap ? 7 : 10, snap ? 7 : 12), dark);
            // The shift of 4 is not multiplied by side, so both glints sit to the right as if lit
            // from one direction, while the pupils themselves are mirrored.
            Ink.Flat(c, Circle(ex + side * 2 + 4, ey - 5, 3.5f), SKColors.White);
            // The lid follows the eye white so that it covers its upper part.
            if (snap) Ink.Outline(c, Curve(P(ex - side * 22, ey - 34), P(ex + side * 18, ey - 22)), line, 6);
            else Ink.Outline(c, Curve(P(ex - 22, ey - 10), P(ex, ey - 18), P(ex + 22, ey - 10)), Palette.Darker(scales, 0.1f), 7);
        }
    });

    /// <summary>The bunny, its feet on (x, bottom); <paramref name="scared"/> puts its ears straight up and its eyes wide.</summary>
    public static void Bunny(SKCanvas c, float x, float bottom, float s, bool scared) => At(c, x, bottom, s, () =>
    {
        // The origin is at the feet, so the whole figure is built upward with negative y.
        PlayKit.Shadow(c, 0, -8, 50, 10);
        var line = Palette.Grey(0.55f);
        foreach (int side in new[] { -1, 1 })
        {
            // Positive degrees turn clockwise on a canvas whose y grows downward, so multiplying
            // by side spreads the ears outward: 18 degrees each when calm, only 4 when scared. Ear
            // and pink lining must share the pivot at y = -116, or the lining slides out of the
            // ear.
            float tilt = scared ? side * 4 : side * 18;
            var ear = Transformed(Ellipse(side * 20, -150, 14, 42), SKMatrix.CreateRotationDegrees(tilt, side * 20, -116));
            Ink.Fill(c, ear, fur);
            Ink.Flat(c, Transformed(Ellipse(side * 20, -146, 7, 30), SKMatrix.CreateRotationDegrees(tilt, side * 20, -116)), Palette.Pink);
            Ink.Outline(c, ear, line, 3.5f);
        }
        // Painted after the ears so the head hides their roots, which reach down to y = -108
        // inside the head circle.
        var body = Union(Ellipse(0, -46, 48, 42), Circle(0, -100, 40));
        Ink.Fill(c, body, fur);
        Ink.Outline(c, body, line, 3.5f);
        Ink.Shape(c, RoundRect(-44, -74, 88, 16, 8), Palette.Sky, 3, false);
        foreach (int side in new[] { -1, 1 })
        {
            Ink.Shape(c, Ellipse(side * 24, -8, 20, 11), fur, 3, false);
            if (scared)
            {
                Ink.Shape(c, Circle(side * 15, -104, 9), SKColors.White, 2.5f, false);
                Ink.Flat(c, Circle(side * 15, -104, 4), dark);
            }
            else
            {
                Ink.Flat(c, Ellipse(side * 15, -104, 5, 7), dark);
                Ink.Flat(c, Circle(side * 15 + 2, -107, 2), SKColors.White);
            }
            Ink.Flat(c, Ellipse(side * 26, -90, 8, 5), Palette.Pink.WithAlpha(200));
        }
        Ink.Flat(c, Ellipse(0, -93, 5, 4), Palette.Rose);
        if (scared)
        {
            Ink.Shape(c, Ellipse(0, -80, 7, 8), Palette.Rose, 2.5f, false);
            Ink.Shape(c, Drop(40, -132, 9), Palette.Sky, 2.5f, false);
        }
        else
        {
            Ink.Outline(c, Curve(P(-8, -86), P(-4, -82), P(0, -86)), dark, 2.5f);
            Ink.Outline(c, Curve(P(0, -86), P(4, -82), P(8, -86)), dark, 2.5f);
        }
    });

    /// <summary>A big splash in its 440 × 320 frame: a crown of water, drops and foam.</summary>
    public static void Splash(SKCanvas c)
    {
        Ink.Glow(c, 220, 200, 200, SKColors.White.WithAlpha(160));
        // The zigzag's two lower corners lie within the pool ellipse, so the union gives one
        // outline with four peaks and no seam at the waterline.
        var crown = Union(Ellipse(220, 250, 180, 54),
            RoundPolygon(16, P(60, 250), P(96, 120), P(136, 220), P(180, 60), P(220, 210), P(262, 50), P(302, 216), P(346, 110), P(382, 250)));
        Ink.Shape(c, crown, Palette.Lighter(water, 0.2f), 6);
        Ink.Flat(c, Ellipse(220, 246, 150, 34), SKColors.White.WithAlpha(200));
        var rng = new Rng("croc splash");
        for (int i = 0; i < 9; i++)
        {
            // The angle runs from 189 degrees (i = 0) to 333 degrees (i = 8), fanning the drops
            // from left to right over the crown. Distance is drawn from rng before size, so
            // swapping the two changes the picture.
            float a = MathF.PI * (1.05f + i * 0.1f), r = rng.Range(150, 190);
            Ink.Shape(c, Drop(220 + MathF.Cos(a) * r, 230 + MathF.Sin(a) * r * 0.9f, rng.Range(10, 18)), water, 3);
        }
        PlayKit.Twinkle(c, 70, 60, 22);
        PlayKit.Twinkle(c, 380, 46, 18);
    }

    /// <summary>A lane button in its 180 × 180 frame: a mint disc with a white arrow toward its lane.</summary>
    public static void Button(SKCanvas c, int lane)
    {
        PlayKit.RoundButton(c, 90, 84, 78, InterfaceArt.Color("mint"));
        // Gives -34, 0 or 34 for lanes 0, 1 and 2. The tail shifts the opposite way by 0.8 of
        // that, so lane 0 runs from about (117, 120) to (56, 52) and lane 1 is vertical. The range
        // is not checked here; CrocodileTileArt.Button rejects other lanes when it builds the
        // name.
        float dx = (lane - 1) * 34;
        PlayKit.Arrow(c, SKColors.White, 18, P(90 - dx * 0.8f, 120), P(90 + dx, 52));
    }

    public static void Backdrop(SKCanvas c)
    {
        Ink.Gradient(c, RoundRect(0, 0, 720, 1280, 0), Palette.Lighter(water, 0.15f), Palette.Darker(water, 0.08f));
        // One generator serves the waves and then the flowers, so changing the number of draws in
        // the wave loop also changes the values the flowers receive.
        var rng = new Rng("croc river");
        for (int i = 0; i < 34; i++)
        {
            // The waves are laid down before the shores, which then cover any that reach under
            // their edges.
            float wx = rng.Range(0, 720), wy = rng.Range(140, 1040), w = rng.Range(30, 70);
            Ink.Outline(c, Curve(P(wx - w, wy), P(wx - w / 2, wy - 6), P(wx, wy), P(wx + w / 2, wy - 6), P(wx + w, wy)), SKColors.White.WithAlpha(110), 4);
        }
        // The far shore behind the count plate.
        Ink.Shape(c, Blob(P(-20, -20), P(740, -20), P(740, 120), P(560, 150), P(360, 128), P(160, 152), P(-20, 124)), grass, 4, false);
        // The near bank under the lane buttons.
        var bank = Blob(P(-20, 1080), P(180, 1050), P(360, 1070), P(540, 1046), P(740, 1076), P(740, 1300), P(-20, 1300));
        Ink.Shape(c, bank, grass, 4, false);
        Ink.Flat(c, RoundRect(0, 1100, 720, 180, 0), Palette.Lighter(grass, 0.12f).WithAlpha(180));
        foreach (var (rx, ry) in new[] { (30f, 1070f), (690f, 1080f), (40f, 140f), (680f, 130f) })
            for (int t = -1; t <= 1; t++)
            {
                Ink.Outline(c, Curve(P(rx + t * 10, ry), P(rx + t * 16, ry - 70 - t * t * 10)), Palette.Forest, 5);
                if (t == 0) Ink.Shape(c, RoundRect(rx - 7, ry - 96, 14, 34, 7), Palette.Cocoa, 3, false);
            }
        for (int i = 0; i < 12; i++)
        {
            float fx = rng.Range(60, 660), fy = rng.Range(1130, 1260);
            Ink.Shape(c, Flower(fx, fy, 9, 5, rng.Range(0, 1)), rng.Pick(new[] { SKColors.White, Palette.Butter, Palette.Pink }), 2, false);
        }
    }

    public static void HowTo(SKCanvas c) => PlayKit.HowToCard(c, Palette.Aqua, c2 =>
    {
        Ink.Gradient(c2, RoundRect(0, 0, 560, 420, 0), Palette.Lighter(water, 0.3f), water);
        // Three rows, each two crocodiles and a pad; the bunny stands on the lowest pad.
        int[] pads = [1, 0, 2];
        for (int row = 0; row < 3; row++)
            for (int lane = 0; lane < 3; lane++)
            {
                float tx = 110 + lane * 120, ty = 250 - row * 80;
                if (lane == pads[row]) Pad(c2, tx, ty, 0.27f);
                else Crocodile(c2, tx, ty, 0.27f, false);
            }
        Stepped(c2, 230, 250, 0.3f);
        Bunny(c2, 230, 262, 0.42f, false);
        PlayKit.Arrow(c2, Palette.Butter, 9, P(214, 200), P(160, 186), P(124, 176));
        // The lane buttons, a finger on the left one.
        for (int lane = 0; lane < 3; lane++)
        {
            float bx = 110 + lane * 120;
            PlayKit.RoundButton(c2, bx, 352, 30, InterfaceArt.Color("mint"));
            float dx = (lane - 1) * 13;
            PlayKit.Arrow(c2, SKColors.White, 8, P(bx - dx * 0.8f, 366), P(bx + dx, 340));
        }
        PlayKit.Tap(c2, 110, 346, 16);
        PlayKit.Hand(c2, 122, 358, 0.45f, -20);
        PlayKit.Twinkle(c2, 496, 60, 18, Palette.Gold);
    });
}
