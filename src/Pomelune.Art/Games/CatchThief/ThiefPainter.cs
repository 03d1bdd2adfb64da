/*
 * Draws the thief game's pictures as vector shapes on a SkiaSharp canvas. The hole and the thief
 * both take the centre of the opening as their origin, so calling them with the same position and
 * scale, hole first, makes the thief rise out of it. Both save the canvas, work in local units
 * with y pointing down, and restore it, which lets the how-to card reuse them at a smaller size.
 * The backdrop and the card's scene are laid out in plain picture coordinates, and the hammer
 * comes from PlayKit.
 */
using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>Recipes of the thief game: the hole in the vault wall, the thief and his bonked look, the night with its vault and treasure, and the how-to card.</summary>
static class ThiefPainter
{
    static readonly SKColor brick = new(0xF2, 0xD8, 0xC8);
    static readonly SKColor pit = new(0x4A, 0x3C, 0x5C);
    static readonly SKColor mask = new(0x5A, 0x52, 0x6E);
    static readonly SKColor dark = new(0x45, 0x33, 0x46);
    static readonly SKColor stripe = new(0x7E, 0x8E, 0xD0);
    static readonly SKColor night = new(0x7C, 0x84, 0xC8);

    /// <summary>
    /// The hole is painted and the thief is trimmed with this one shape, so a change here keeps the
    /// two matched.
    /// </summary>
    static SKPath Opening(float x, float y) => Ellipse(x, y, 84, 46);

    /// <summary>The hole whose opening is centred on (x, y): a rim of bricks round it.</summary>
    public static void Hole(SKCanvas c, float x, float y, float s)
    {
        c.Save();
        c.Translate(x, y);
        c.Scale(s);
        // The rim's centre is 4 lower than the opening's, so the bricks look thicker below: 22
        // units at the bottom, 14 at the top and 20 at the sides.
        var rim = Ellipse(0, 4, 104, 64);
        PlayKit.Shadow(c, 0, 64, 100, 10, 50);
        Ink.Shape(c, rim, Palette.Darker(brick, 0.08f), Ink.Line, false);
        Ink.Inside(c, rim, c2 =>
        {
            for (int i = 0; i < 10; i++)
            {
                float a = i * MathF.PI / 5;
                // Ten joints, 36 degrees apart, run from the opening's size out past the rim's 104
                // × 64; Inside trims the outer ends. The 4 matches the rim's centre.
                Ink.Outline(c2, Curve(P(MathF.Cos(a) * 84, 4 + MathF.Sin(a) * 46), P(MathF.Cos(a) * 110, 4 + MathF.Sin(a) * 70)), Palette.Darker(brick, 0.3f), 2.5f);
            }
        });
        var opening = Opening(0, 0);
        // The opening is painted after the joints, covering their inner ends, and its outline
        // comes last.
        Ink.Gradient(c, opening, Palette.Darker(pit, 0.3f), pit);
        Ink.Flat(c, Ellipse(0, 26, 70, 14), Palette.Darker(pit, 0.25f));
        Ink.Outline(c, opening, Palette.LineOf(brick), 4);
        c.Restore();
    }

    /// <summary>The thief rising out of the opening centred on (x, y); <paramref name="attacked"/> draws him bonked.</summary>
    public static void Thief(SKCanvas c, float x, float y, float s, bool attacked)
    {
        c.Save();
        c.Translate(x, y);
        c.Scale(s);
        // Everything below the opening's far half stays inside the hole.
        var visible = Union(RoundRect(-110, -220, 220, 220, 0), Opening(0, 0));
        // The allowed area is everything above y 0 plus the opening itself. The shirt reaches y 50
        // but the opening ends at 46 in the middle, so the last 4 units are cut and he seems to
        // stand in the hole.
        Ink.Inside(c, visible, c2 =>
        {
            var shirt = RoundRect(-62, -70, 124, 120, 40);
            Ink.Fill(c2, shirt, SKColors.White);
            Ink.Inside(c2, shirt, c3 =>
            {
                // Five bands 12 tall and 24 apart leave equal white gaps; they are wider than the
                // shirt, whose outline follows the trimming.
                for (int i = 0; i < 5; i++) Ink.Flat(c3, RoundRect(-70, -58 + i * 24, 140, 12, 0), stripe);
            });
            Ink.Outline(c2, shirt, Palette.LineOf(stripe), Ink.Line);
            // The loot sack over his shoulder.
            Ink.Shape(c2, Blob(P(50, -96), P(92, -80), P(100, -30), P(70, -8), P(44, -36)), Palette.Caramel);
            Ink.Outline(c2, Curve(P(46, -90), P(58, -100), P(66, -92)), Palette.Cocoa, 4);
            Ink.Shape(c2, Circle(72, -42, 13), Palette.Gold, 3);
        });
        float tilt = attacked ? 8 : 0;
        c.Save();
        // The tilt turns the head about a point near the chin, (0, -60). Its own Save and Restore
        // keep it off the gloves, which must stay on the rim.
        c.RotateDegrees(tilt, 0, -60);
        // Head, mask and beanie.
        Ink.Shape(c, Circle(0, -112, 50), Palette.Peach);
        Ink.Flat(c, Ellipse(-30, -92, 10, 6), Palette.Pink.WithAlpha(190));
        Ink.Flat(c, Ellipse(30, -92, 10, 6), Palette.Pink.WithAlpha(190));
        // The mask covers y -132 to -102, and both kinds of eyes are centred in it at -117; move
        // them together.
        var band = RoundRect(-54, -132, 108, 30, 14);
        Ink.Shape(c, band, mask, 3);
        Ink.Shape(c, Transformed(RoundRect(42, -132, 26, 10, 5), SKMatrix.CreateRotationDegrees(24, 46, -128)), mask, 3, false);
        // The intersection keeps only the part of the circle above y -138, a dome, and the union
        // adds the cuff, which laps 2 units over the mask.
        var beanie = Union(Intersect(Circle(0, -128, 50), RoundRect(-60, -190, 120, 52, 0)), RoundRect(-52, -146, 104, 16, 8));
        Ink.Shape(c, beanie, mask, 3.5f);
        Ink.Shape(c, Circle(0, -180, 12), Palette.Cherry, 3);
        if (attacked)
        {
            // The bump is painted after the bobble so that it sits in front of it.
            Ink.Shape(c, Ellipse(18, -176, 22, 13), Palette.Peach, 3);
            foreach (float ex in new[] { -20f, 20f }) PlayKit.Swirl(c, ex, -117, 9, dark);
            Ink.Shape(c, Ellipse(0, -82, 9, 10), new SKColor(0x8A, 0x3E, 0x58), 2.5f, false);
            for (int i = 0; i < 3; i++)
            {
                // The angles come to -171, -90 and -9 degrees, and negative means up, so the stars
                // arch over the beanie. With the tilt the right-hand star's centre lands near x
                // 95, and its radius of 14 takes it to about 109 of the 110 the frame allows.
                float a = -MathF.PI * 0.95f + i * MathF.PI * 0.45f;
                Ink.Shape(c, Star(MathF.Cos(a) * 80, -178 + MathF.Sin(a) * 26, 14, 5, 0.5f, 2), Palette.Gold, 3);
            }
        }
        else
        {
            foreach (float ex in new[] { -20f, 20f })
            {
                Ink.Flat(c, Ellipse(ex, -117, 9, 8), SKColors.White);
                // Both pupils are shifted 4 to the right, giving a sideways glance.
                Ink.Flat(c, Circle(ex + 4, -117, 4.5f), dark);
            }
            Ink.Outline(c, Curve(P(-14, -86), P(2, -78), P(16, -88)), dark, 3.5f);
        }
        c.Restore();
        // Gloves gripping the rim.
        foreach (int side in new[] { -1, 1 })
        {
            // The gloves are painted outside the trimmed area and after the body, so they can lie
            // over the rim; side mirrors them.
            Ink.Shape(c, Ellipse(side * 64, -16, 22, 17), SKColors.White, 3);
            for (int t = -1; t <= 1; t++) Ink.Outline(c, Curve(P(side * 64 + t * 9, -4), P(side * 64 + t * 9, 2)), Palette.Grey(0.6f), 2.5f);
        }
        c.Restore();
    }

    /// <summary>
    /// Paints the full scene from far to near. Stars, bricks and coins share one Rng in that order,
    /// so adding or removing a call for one of them shifts the random values of those after it.
    /// </summary>
    public static void Backdrop(SKCanvas c)
    {
        Ink.Gradient(c, RoundRect(0, 0, 720, 1280, 0), new SKColor(0x8C, 0x94, 0xD8), new SKColor(0xD8, 0xC8, 0xF0));
        Ink.Flat(c, Circle(130, 230, 110), SKColors.White.WithAlpha(40));
        Ink.Shape(c, Circle(130, 230, 58), Palette.Lemon, 4);
        Ink.Flat(c, Circle(112, 214, 10), Palette.Darker(Palette.Lemon, 0.08f));
        Ink.Flat(c, Circle(148, 248, 7), Palette.Darker(Palette.Lemon, 0.08f));
        var rng = new Rng("thief night");
        for (int i = 0; i < 18; i++) PlayKit.Twinkle(c, rng.Range(20, 700), rng.Range(160, 380), rng.Range(5, 10), SKColors.White.WithAlpha(200));
        // Rooftops behind the vault.
        for (int i = 0; i < 5; i++)
        {
            float rx = i * 160 - 30;
            // Odd houses are 40 taller, which puts the ridges at y 270 and 230 in turn. Their
            // bases at 430 disappear behind the wall, painted later from 420.
            float h = 60 + (i % 2) * 40;
            Ink.Shape(c, RoundPolygon(6, P(rx, 430), P(rx, 380 - h), P(rx + 70, 330 - h), P(rx + 140, 380 - h), P(rx + 140, 430)), Palette.Lighter(night, 0.2f), 3, false);
            Ink.Flat(c, RoundRect(rx + 52, 390 - h, 36, 30, 6), Palette.Lemon.WithAlpha(220));
        }
        // The vault wall, brick by brick.
        var wall = RoundRect(0, 420, 720, 590, 0);
        Ink.Fill(c, wall, Palette.Lighter(brick, 0.2f), false);
        Ink.Inside(c, wall, c2 =>
        {
            for (int row = 0; row < 12; row++)
            {
                float by = 420 + row * 50;
                for (int col = -1; col < 8; col++)
                {
                    // Odd rows shift by half a brick, and column -1 fills the gap that leaves at
                    // the left edge. Twelve rows of 50 make 600 against a wall of 590, and Inside
                    // trims the rest.
                    float bx = col * 110 + (row % 2) * 55;
                    Ink.FlatShape(c2, RoundRect(bx + 4, by + 4, 102, 42, 10), rng.Chance(0.3f) ? brick : Palette.Lighter(brick, 0.3f), 2);
                }
            }
        });
        // The two ledges are painted after the wall to hide its cut upper and lower edges.
        Ink.Shape(c, RoundRect(-10, 404, 740, 30, 10), Palette.Lighter(night, 0.45f), 4, false);
        Ink.Shape(c, RoundRect(-10, 1000, 740, 26, 10), Palette.Lighter(night, 0.45f), 4, false);
        // The treasure the thieves are after.
        Ink.Gradient(c, RoundRect(0, 1020, 720, 260, 0), new SKColor(0xC8, 0xB8, 0xE8), new SKColor(0xB0, 0xA0, 0xDC));
        Ink.Shape(c, RoundRect(250, 1080, 220, 130, 24), Palette.Caramel, 4);
        Ink.Shape(c, RoundRect(240, 1060, 240, 50, 20), Palette.Darker(Palette.Caramel, 0.1f), 4);
        Ink.Shape(c, RoundRect(340, 1090, 40, 46, 10), Palette.Gold, 3);
        for (int i = 0; i < 9; i++)
        {
            float cx = 120 + i * 62 + rng.Range(-10, 10);
            // Piles that would stand on the chest are skipped, but only after their random shift
            // has been drawn, so later piles keep their values. Pile 6 lies at 492 ± 10, so its
            // shift decides whether it shows.
            if (cx > 230 && cx < 490) continue;
            // Coins are stacked from the bottom up, each 14 higher and overlapping the one below.
            for (int k = 0; k < 3; k++) Ink.Shape(c, Ellipse(cx, 1200 - k * 14, 26, 10), Palette.Gold, 3);
        }
        PlayKit.Twinkle(c, 300, 1050, 12);
        PlayKit.Twinkle(c, 520, 1170, 10);
    }

    public static void HowTo(SKCanvas c) => PlayKit.HowToCard(c, Palette.Periwinkle, c2 =>
    {
        Ink.Gradient(c2, RoundRect(0, 0, 560, 420, 0), Palette.Lighter(brick, 0.4f), brick);
        // Nine rows of 50 cover the card's height of 420 with some to spare.
        for (int row = 0; row < 9; row++)
            for (int col = -1; col < 6; col++)
                Ink.FlatShape(c2, RoundRect(col * 110 + (row % 2) * 55 + 4, row * 50 + 4, 102, 42, 10), Palette.Lighter(brick, 0.3f), 2);
        foreach (float hx in new[] { 100f, 280f, 460f }) Hole(c2, hx, 300, 0.75f);
        // Position and scale repeat those of the middle hole, and it must follow the holes to
        // appear in front of them.
        Thief(c2, 280, 300, 0.75f, true);
        PlayKit.Twinkle(c2, 222, 140, 16, Palette.Butter);
        // The hammer comes after the thief so that it lies on top of his head.
        PlayKit.Hammer(c2, 312, 146, 0.8f, -45);
        StrokeFont.DrawCentered(c2, "+1", 430, 110, 44, 8, SKColors.White, Palette.Forest, 6);
        // The tap mark falls within the middle opening, which spans x 217 to 343, and the hand is
        // painted last, over it.
        PlayKit.Tap(c2, 336, 318, 14);
        PlayKit.Hand(c2, 342, 326, 0.5f, -16);
    });
}
