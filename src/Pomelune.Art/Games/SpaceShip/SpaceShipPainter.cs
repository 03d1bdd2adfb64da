/*
 * Draws the spaceship game's pictures as layered vector shapes. Ship, Flame, Boom and Rock work
 * alike: they save the canvas, move the origin to the given point, scale, draw around (0, 0) and
 * restore, so one recipe serves both its own sprite and the smaller or larger copy in HowTo.
 * Backdrop instead paints its content three times, one picture height apart, so that stacked
 * copies join without a seam; Planet is its helper. Random positions come from generators seeded
 * with fixed strings.
 */
using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>Recipes of the spaceship game: the rocket and its flame, the burst, the space rock, the starfield and the how-to card.</summary>
static class SpaceShipPainter
{
    /// <summary>Height of the starfield picture.</summary>
    public const int BackdropHeight = 1334;

    static readonly SKColor night = new(0x2E, 0x2A, 0x5C);
    static readonly SKColor hull = new(0xFA, 0xF6, 0xFF);
    static readonly SKColor fin = new(0xFF, 0x8F, 0xA8);
    static readonly SKColor glass = new(0x9C, 0xDC, 0xFF);
    /// <summary>
    /// Shared by Rock and by the fragments in Boom, so the debris matches the rock that was hit.
    /// </summary>
    static readonly SKColor stone = new(0xA8, 0x96, 0xB8);
    static readonly SKColor dark = new(0x45, 0x33, 0x46);
    static readonly SKColor kitten = new(0xFF, 0xD6, 0x9C);

    /// <summary>The rocket centred on (x, y), about 130 × 170 at scale 1.</summary>
    public static void Ship(SKCanvas c, float x, float y, float s)
    {
        c.Save();
        // Moving before scaling keeps x and y in the caller's units. In the other order the
        // position would be scaled too: at 0.62, x 430 would become 266.6.
        c.Translate(x, y);
        c.Scale(s);
        // Fins behind the body.
        var fins = Mirror(RoundPolygon(8, P(-30, 20), P(-62, 62), P(-58, 84), P(-24, 66)), 0);
        Ink.Shape(c, fins, fin, 4);
        Ink.Shape(c, RoundRect(-20, 62, 40, 22, 8), Palette.Silver, 4, false);
        var body = Blob(P(0, -86), P(30, -50), P(38, 10), P(28, 66), P(-28, 66), P(-38, 10), P(-30, -50));
        Ink.Shape(c, body, hull, 4);
        Ink.Inside(c, body, c2 =>
        {
            // Wider than the hull at this height, so it relies on the body path to trim it into a
            // nose cone whose lower edge is curved.
            Ink.Flat(c2, Ellipse(0, -70, 40, 26), fin);
            Ink.Outline(c2, Curve(P(-40, 46), P(0, 52), P(40, 46)), Palette.Lighter(fin, 0.2f), 8);
            Ink.Flat(c2, Ellipse(-18, -10, 7, 40), SKColors.White.WithAlpha(170));
        });
        // The paint inside the hull covers the inner half of the outline drawn with the shape, so
        // the line is drawn again on top. The window's edge below is redrawn for the same reason.
        Ink.Outline(c, body, Palette.LineOf(hull), 4);
        // The round window with the kitten pilot.
        Ink.Shape(c, Circle(0, -6, 25), Palette.Silver, 4, false);
        Ink.Inside(c, Circle(0, -6, 19), c2 =>
        {
            Ink.Flat(c2, Circle(0, -6, 19), glass);
            // The ears come before the head so that the head covers their lower corners.
            foreach (int side in new[] { -1, 1 }) Ink.Shape(c2, RoundPolygon(3, P(side * 6, -6), P(side * 15, -22), P(side * 16, -2)), kitten, 2.5f, false);
            Ink.Shape(c2, Ellipse(0, 4, 15, 12), kitten, 2.5f, false);
            foreach (int side in new[] { -1, 1 }) Ink.Flat(c2, Circle(side * 6, 2, 2.5f), dark);
            Ink.Flat(c2, Mirror(Ellipse(-10, 8, 3.5f, 2), 0), Palette.Pink);
            Ink.Outline(c2, Curve(P(-3, 8), P(0, 10), P(3, 8)), dark, 1.8f);
            Ink.Flat(c2, Ellipse(-8, -16, 6, 3), SKColors.White.WithAlpha(200));
        });
        Ink.Outline(c, Circle(0, -6, 19), Palette.LineOf(Palette.Silver), 3);
        // Rivets and a star badge.
        foreach (float rx in new[] { -24f, 24f }) Ink.Flat(c, Circle(rx, 30, 3), Palette.Silver);
        Ink.Shape(c, Star(0, 36, 9, 5, 0.5f, 1.5f), Palette.Gold, 2.5f, false);
        c.Restore();
    }

    /// <summary>The engine flame whose top middle (the nozzle) is at (x, top), about 60 × 86 at scale 1.</summary>
    public static void Flame(SKCanvas c, float x, float top, float s)
    {
        c.Save();
        c.Translate(x, top);
        c.Scale(s);
        Ink.Glow(c, 0, 30, 34, Palette.Butter.WithAlpha(150));
        // Three nested blobs share nearly the same top but reach down to 86, 60 and 34, so the
        // flame runs from orange through butter to a short white core.
        var outer = Blob(P(-24, 2), P(24, 2), P(18, 40), P(0, 86), P(-18, 40));
        Ink.Shape(c, outer, new SKColor(0xFF, 0xA0, 0x6A), 3.5f, false);
        Ink.Flat(c, Blob(P(-14, 4), P(14, 4), P(10, 32), P(0, 60), P(-10, 32)), Palette.Butter);
        Ink.Flat(c, Blob(P(-6, 4), P(6, 4), P(4, 20), P(0, 34), P(-4, 20)), SKColors.White);
        c.Restore();
    }

    /// <summary>The burst of a hit centred on (x, y), about 250 × 250 at scale 1.</summary>
    public static void Boom(SKCanvas c, float x, float y, float s)
    {
        c.Save();
        c.Translate(x, y);
        c.Scale(s);
        Ink.Glow(c, 0, 0, 124, new SKColor(0xFF, 0xB0, 0x70, 170));
        // Merging the circles first gives the cloud one outer outline; drawn one by one, they
        // would show lines where they overlap.
        var puff = Union(Circle(-46, -30, 52), Circle(40, -40, 48), Circle(54, 30, 50), Circle(-40, 44, 48), Circle(0, 0, 64));
        Ink.Shape(c, puff, new SKColor(0xFF, 0x9A, 0x6E), 5, false);
        Ink.Flat(c, Union(Circle(-24, -14, 38), Circle(22, -18, 34), Circle(10, 24, 36)), Palette.Butter);
        Ink.Flat(c, Star(0, 0, 40, 8, 0.5f, 3), SKColors.White);
        foreach (var (tx, ty, r) in new[] { (-100f, -80f, 16f), (96f, -90f, 12f), (104f, 84f, 16f), (-92f, 96f, 12f) }) PlayKit.Twinkle(c, tx, ty, r, Palette.Butter);
        // The farthest fragment reaches 125 from the centre (116 plus its radius of 9), which just
        // fits the 260 frame's half width of 130. Moving fragments outward would cut them off.
        foreach (var (px, py) in new[] { (-112f, 10f), (110f, -10f), (0f, -116f), (6f, 114f) }) Ink.Shape(c, Circle(px, py, 9), stone, 3, false);
        c.Restore();
    }

    /// <summary>A space rock centred on (x, y), about 60 × 60 at scale 1.</summary>
    public static void Rock(SKCanvas c, float x, float y, float s)
    {
        c.Save();
        c.Translate(x, y);
        c.Scale(s);
        var rock = Blob(P(-6, -28), P(18, -24), P(28, -6), P(26, 16), P(10, 28), P(-14, 26), P(-28, 10), P(-26, -14));
        Ink.Shape(c, rock, stone, 3);
        Ink.Inside(c, rock, c2 =>
        {
            Ink.Flat(c2, Ellipse(8, 22, 30, 14), Palette.Darker(stone, 0.15f));
            foreach (var (cx, cy, r) in new[] { (12f, -12f, 6f), (-16f, 12f, 4.5f), (16f, 12f, 3.5f) })
            {
                Ink.Flat(c2, Circle(cx, cy, r), Palette.Darker(stone, 0.2f));
                // The darker floor is shifted up and left inside the crater, leaving a wider
                // lighter rim at the lower right that gives it depth.
                Ink.Flat(c2, Circle(cx - 1, cy - 1.5f, r * 0.6f), Palette.Darker(stone, 0.32f));
            }
        });
        // A grumpy little face.
        foreach (int side in new[] { -1, 1 })
        {
            Ink.Flat(c, Circle(side * 8 - 1, -2, 3), dark);
            // The brow's outer end is at y -12 and its inner end at -8, so it slopes down towards
            // the middle and makes the scowl.
            Ink.Outline(c, Curve(P(side * 15 - 1, -12), P(side * 4 - 1, -8)), dark, 2.2f);
        }
        Ink.Outline(c, Curve(P(-8, 10), P(-2, 7), P(4, 10)), dark, 2);
        c.Restore();
    }

    /// <summary>The starfield: deep night with stars, sparkles and two little planets, each drawn again one height up and down so the edges meet.</summary>
    public static void Backdrop(SKCanvas c)
    {
        var sky = new SKRect(0, 0, 720, BackdropHeight);
        Ink.Flat(c, RoundRect(sky.Left, sky.Top, sky.Width, sky.Height, 0), night);
        var rng = new Rng("spaceship-stars");
        // A star crossing one edge is completed at the other: with its centre at y 1333 and radius
        // 3 it spills past the bottom, and the copy shifted by -1334 sits at y -1 and shows the
        // rest at the top.
        foreach (float shift in new[] { -BackdropHeight, 0f, BackdropHeight })
        {
            // The passes must place identical stars for the edges to meet, so the numbers are
            // drawn from copy and never from rng itself. This depends on the assignment copying
            // the generator's state.
            var copy = rng;
            for (int i = 0; i < 140; i++)
            {
                float sx = copy.Range(0, 720), sy = copy.Range(0, BackdropHeight) + shift, r = copy.Range(1.2f, 3.2f);
                byte alpha = (byte)copy.Range(110, 255);
                Ink.Flat(c, Circle(sx, sy, r), SKColors.White.WithAlpha(alpha));
            }
            for (int i = 0; i < 16; i++)
            {
                // Sparkles stay 20 from the left and right edges, more than their largest size of
                // 16, because the picture repeats only vertically.
                float sx = copy.Range(20, 700), sy = copy.Range(0, BackdropHeight) + shift;
                PlayKit.Twinkle(c, sx, sy, copy.Range(8, 16), i % 3 == 0 ? Palette.Butter : SKColors.White.WithAlpha(230));
            }
            // At these heights the planets and the moon lie well clear of the top and bottom, so
            // only the unshifted copies show; the shift keeps the seam intact if one is moved to
            // an edge.
            Planet(c, 130, 300 + shift, 46, Palette.Lilac, ring: true);
            Planet(c, 600, 940 + shift, 34, Palette.Mint, ring: false);
            Ink.Flat(c, Moon(560, 150 + shift, 26), Palette.Butter.WithAlpha(230));
        }
    }

    static void Planet(SKCanvas c, float x, float y, float r, SKColor color, bool ring)
    {
        Ink.Glow(c, x, y, r * 1.6f, color.WithAlpha(60));
        Ink.Shape(c, Circle(x, y, r), color, 4);
        Ink.Inside(c, Circle(x, y, r), c2 => Ink.Outline(c2, Curve(P(x - r, y + r * 0.2f), P(x, y + r * 0.35f), P(x + r, y + r * 0.1f)), Palette.Darker(color, 0.12f), r * 0.22f));
        if (!ring) return;
        var band = Subtract(Transformed(Ellipse(x, y, r * 1.7f, r * 0.42f), SKMatrix.CreateRotationDegrees(-16, x, y)),
            Transformed(Ellipse(x, y, r * 1.4f, r * 0.26f), SKMatrix.CreateRotationDegrees(-16, x, y)));
        // Cuts from the band whatever falls in an ellipse as wide as the planet and centred a
        // little above its middle. For r 46 the band reaches 78 to each side and the cut only 46,
        // so the ring's ends stay visible beside the planet.
        Ink.Shape(c, Subtract(band, Intersect(band, Ellipse(x, y - r * 0.25f, r, r * 0.8f))), Palette.Butter, 3, false);
    }

    /// <summary>How to play: the rocket dragged aside by a finger while a rock falls past.</summary>
    public static void HowTo(SKCanvas c) => PlayKit.HowToCard(c, Palette.Periwinkle, c2 =>
    {
        Ink.Flat(c2, RoundRect(0, 0, PlayKit.HowToWidth, PlayKit.HowToHeight, 0), night);
        var rng = new Rng("spaceship-howto");
        for (int i = 0; i < 40; i++) Ink.Flat(c2, Circle(rng.Range(0, 560), rng.Range(0, 420), rng.Range(1, 2.6f)), SKColors.White.WithAlpha(200));
        // The rock streaks down where the rocket was; the finger has slid the rocket aside.
        foreach (float dx in new[] { -26f, 0f, 26f }) Ink.Outline(c2, Curve(P(230 + dx, 40), P(230 + dx, 70 - MathF.Abs(dx))), SKColors.White.WithAlpha(110), 5);
        Rock(c2, 230, 130, 1.8f);
        PlayKit.Arrow(c2, Palette.Butter, 16, P(250, 300), P(330, 292), P(380, 296));
        // Drawn before the ship so that the nozzle covers its top. The nozzle ends 84 below the
        // ship's centre, which at 0.62 is y 338, and the flame starts at 334; move the two
        // together.
        Flame(c2, 430, 334, 0.55f);
        Ship(c2, 430, 286, 0.62f);
        PlayKit.Hand(c2, 468, 300, 0.8f, -28, Palette.Rose);
    });
}
