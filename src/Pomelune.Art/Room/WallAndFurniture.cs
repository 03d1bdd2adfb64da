/*
 * Holds two tables of drawings for a room: WallDecor for things hung on the wall and Furniture for
 * the large pieces in front of it. An entry gives a width, a height and a callback that receives a
 * canvas and a colour, and the callback's numbers are pixels in that entry's own rectangle, with y
 * pointing down. Building the tables only stores the callbacks; painting happens when one is
 * invoked. Shapes are laid down back to front, so the order of calls decides what hides what.
 * Entries have no name, only a position in their array, and several ignore the colour.
 */
using SkiaSharp;
using static Pomelune.Art.Shapes;
using static Pomelune.Art.InteriorArt;

namespace Pomelune.Art;

/// <summary>Layer 0: things on the wall (windows, frames, clock, garland, mirror, poster, lamp, lights, shelf, calendar).</summary>
static class WallDecor
{
    /// <summary>
    /// Entries are told apart by position alone, so inserting or reordering one changes which
    /// drawing an index means. Add new ones at the end.
    /// </summary>
    public static readonly Recipe[] Items =
    {
        (200, 200, (c, col) => Window(c, 200, 200, false, col)),
        (180, 180, (c, col) =>
        {
            Ink.Shape(c, Circle(90, 90, 84), LightWood, 4);
            Ink.Gradient(c, Circle(90, 90, 68), Palette.Sky, Palette.Lighter(Palette.Sky, 0.6f));
            Ink.Shape(c, Cloud(70, 100, 60, 34), Palette.White, 3);
            Ink.Outline(c, Circle(90, 90, 68), Palette.LineOf(LightWood), 4);
            // The bars are 136 long, twice the glass radius of 68, and centred on 90, so they span
            // the pane from edge to edge.
            Ink.Flat(c, RoundRect(86, 22, 8, 136, 2), LightWood);
            Ink.Flat(c, RoundRect(22, 86, 136, 8, 2), LightWood);
        }),
        (150, 126, (c, col) =>
        {
            Ink.Shape(c, RoundRect(4, 4, 142, 118, 10), Palette.Gold, 4);
            Ink.Flat(c, RoundRect(18, 18, 114, 90, 4), Palette.Lighter(col, 0.5f));
            Ink.Shape(c, Circle(100, 44, 12), Palette.Butter, 2);
            // Both hills stand on y = 108, the lower edge of the painting, and together run from
            // its left edge at 18 to its right edge at 132. The second is painted later and so
            // stands in front.
            Ink.Flat(c, Polygon(P(18, 108), P(60, 56), P(100, 108)), Palette.Forest);
            Ink.Flat(c, Polygon(P(60, 108), P(96, 70), P(132, 108)), Palette.Sage);
        }),
        (120, 120, (c, col) =>
        {
            Ink.Shape(c, Circle(60, 60, 54), col, 4);
            Ink.Shape(c, Circle(60, 60, 42), Palette.White, 3, false);
            for (int i = 0; i < 12; i++)
            {
                // Marks are 30 degrees apart, starting at three o'clock and going clockwise
                // because y points down. Each third one (i = 0, 3, 6, 9) is larger, which puts the
                // big dots at 3, 6, 9 and 12.
                float a = i * MathF.PI / 6;
                Ink.Flat(c, Circle(60 + MathF.Cos(a) * 34, 60 + MathF.Sin(a) * 34, i % 3 == 0 ? 3.5f : 2), Palette.Ink);
            }
            // The hand pointing up is 26 long, the other about 19, which makes the second one read
            // as the hour hand, a little past three.
            Ink.Outline(c, Curve(P(60, 60), P(60, 34)), Palette.Ink, 4);
            Ink.Outline(c, Curve(P(60, 60), P(78, 66)), Palette.Ink, 4);
        }),
        (300, 90, (c, col) =>
        {
            Ink.Outline(c, Curve(P(6, 14), P(150, 46), P(294, 14)), Palette.Cocoa, 3);
            for (int i = 0; i < 7; i++)
            {
                // The parabola follows the cord's three points: y is 14 at x = 6 and 294, and 46
                // at x = 150. The first flag, at x = 30, hangs from about y = 24. Change the cord
                // and this formula together.
                float x = 30 + i * 40, y = 14 + 32 * (1 - MathF.Pow((x - 150) / 144, 2));
                Ink.Shape(c, RoundPolygon(3, P(x - 15, y - 2), P(x + 15, y - 2), P(x, y + 34)), Palette.Pastels[(i * 3) % Palette.Pastels.Length], 3);
            }
        }),
        (220, 230, (c, col) =>
        {
            Window(c, 220, 200, true, col);
            // The rod is painted after the window because the curtains start at y = 14, inside the
            // rod's 2 to 18, and their tops must vanish behind it.
            Ink.Shape(c, RoundRect(0, 2, 220, 16, 8), Palette.Cocoa, 3, false);
        }),
        (120, 180, (c, col) =>
        {
            Ink.Shape(c, Ellipse(60, 86, 54, 80), col, 4);
            Ink.Gradient(c, Ellipse(60, 86, 42, 66), Palette.Lighter(Palette.Sky, 0.7f), Palette.Sky);
            // The glint is an upright bar turned by 20 degrees about (40, 70), a point near its
            // own middle, so it tilts in place.
            Ink.Flat(c, Transformed(RoundRect(36, 44, 10, 60, 5), SKMatrix.CreateRotationDegrees(20, 40, 70)), SKColors.White.WithAlpha(170));
            Ink.Shape(c, Heart(60, 12, 22), Palette.Pink, 2);
        }),
        (130, 170, (c, col) =>
        {
            Ink.Shape(c, RoundRect(6, 6, 118, 158, 6), Palette.Lighter(col, 0.3f), 4);
            Ink.Shape(c, Star(65, 66, 34, 5, 0.5f, 4), Palette.Butter, 3);
            // The lines of writing shrink by 20 each time: 82, 62 and 42 wide, all starting at x =
            // 24.
            for (int i = 0; i < 3; i++) Ink.Flat(c, RoundRect(24, 116 + i * 14, 82 - i * 20, 6, 3), Palette.LineOf(col).WithAlpha(150));
            Ink.Shape(c, Circle(65, 10, 6), Palette.Cherry, 2);
        }),
        (90, 130, (c, col) =>
        {
            Ink.Shape(c, RoundRect(36, 70, 18, 56, 6), Palette.Gold, 3);
            Ink.Shape(c, RoundPolygon(6, P(14, 74), P(76, 74), P(62, 14), P(28, 14)), col, 4);
            // The glow goes on last and is translucent, so it tints the shade and the holder
            // instead of being hidden by them.
            Ink.Glow(c, 45, 90, 40, Palette.Butter.WithAlpha(110));
        }),
        (280, 70, (c, col) =>
        {
            Ink.Outline(c, Curve(P(4, 16), P(70, 40), P(140, 22), P(210, 42), P(276, 16)), Palette.Forest, 3);
            for (int i = 0; i < 9; i++)
            {
                // Bulbs hang at x = 16 to 264 in steps of 31, alternating between two heights 10
                // pixels apart. The zigzag is independent of the cord's curve.
                float x = 16 + i * 31, y = 26 + (i % 2) * 10;
                var bulb = Palette.Pastels[(i * 5) % Palette.Pastels.Length];
                // The glow comes before its bulb, so the bulb keeps its crisp edge.
                Ink.Glow(c, x, y + 14, 16, bulb.WithAlpha(150));
                Ink.Shape(c, Ellipse(x, y + 14, 7, 10), bulb, 2);
            }
        }),
        (200, 110, (c, col) =>
        {
            Ink.Shape(c, RoundRect(6, 70, 188, 18, 5), Wood, 4);
            Ink.Shape(c, RoundPolygon(3, P(30, 88), P(46, 88), P(38, 104)), Wood, 3, false);
            Ink.Shape(c, RoundPolygon(3, P(154, 88), P(170, 88), P(162, 104)), Wood, 3, false);
            // The odd books start 6 lower and are 6 shorter, so all four end at y = 70, the top of
            // the shelf. A change to one of the two terms needs the same change in the other.
            for (int i = 0; i < 4; i++) Ink.Shape(c, RoundRect(26 + i * 18, 22 + (i % 2) * 6, 15, 48 - (i % 2) * 6, 3), Palette.Pastels[(i * 4 + 1) % Palette.Pastels.Length], 3);
            Ink.Shape(c, Ellipse(150, 50, 22, 20), Palette.Lighter(col, 0.2f), 3);
            Ink.Shape(c, Blob(P(138, 34), P(150, 6), P(162, 34)), Palette.Mint, 2);
        }),
        (120, 150, (c, col) =>
        {
            Ink.Shape(c, RoundRect(6, 14, 108, 130, 10), Palette.White, 4);
            Ink.Shape(c, RoundRect(6, 14, 108, 32, 10), col, 4);
            // Cells count row by row, five to a row, so 12 is x = 2, y = 2: the middle cell of the
            // third row is the marked day.
            for (int y = 0; y < 4; y++) for (int x = 0; x < 5; x++) Ink.Flat(c, RoundRect(16 + x * 19, 58 + y * 20, 13, 13, 3), (x + y * 5) == 12 ? Palette.Cherry : Palette.Grey(0.88f));
            Ink.Shape(c, Mirror(RoundRect(30, 4, 8, 22, 4), 60), Palette.Silver, 2);
        }),
    };

    /// <summary>
    /// Paints a window that fills w × h, measuring its parts from the edges so that one routine
    /// serves both sizes. The colour is used for the curtains only; without them col has no effect.
    /// </summary>
    static void Window(SKCanvas c, float w, float h, bool curtains, SKColor col)
    {
        Ink.Shape(c, RoundRect(6, 10, w - 12, h - 20, 12), Palette.White, 4);
        Ink.Gradient(c, RoundRect(20, 24, w - 40, h - 48, 6), Palette.Sky, Palette.Lighter(Palette.Sky, 0.7f));
        Ink.Shape(c, Cloud(w * 0.35f, h * 0.42f, 60, 34), Palette.White, 3);
        // The bars follow the cloud so that it appears outside the glass, and the outline below
        // comes after both to give the pane a clean edge over the bars' ends.
        Ink.Flat(c, RoundRect(w / 2 - 4, 24, 8, h - 48, 2), Palette.White);
        Ink.Flat(c, RoundRect(20, h / 2 - 4, w - 40, 8, 2), Palette.White);
        Ink.Outline(c, RoundRect(20, 24, w - 40, h - 48, 6), Palette.LineOf(Palette.White), 3);
        Ink.Shape(c, RoundRect(0, h - 22, w, 16, 6), LightWood, 3, false);
        if (curtains)
        {
            // Only the left curtain is described; the other is its reflection about the window's
            // middle. At w = 220 they cover about x 6 to 60 and 160 to 214, leaving the centre of
            // the pane open.
            var left = Blob(P(6, 14), P(60, 14), P(40, 90), P(52, h - 20), P(8, h - 20));
            Ink.Shape(c, Union(left, Mirrored(left, w / 2)), col, 4);
        }
    }
}

/// <summary>Layer 1: large furniture against the back wall.</summary>
static class Furniture
{
    /// <summary>
    /// Order matters here as in the wall table: an entry's index is its only identity. The
    /// bookcase, piano, fireplace, plant and aquarium keep fixed colours and ignore col.
    /// </summary>
    public static readonly Recipe[] Items =
    {
        (300, 200, (c, col) =>
        {
            Ink.Shape(c, RoundRect(6, 20, 60, 176, 14), Wood, 4);
            Ink.Shape(c, RoundRect(20, 100, 276, 70, 16), Palette.White, 4);
            Ink.Shape(c, RoundRect(96, 92, 200, 78, 16), col, 4);
            // The print is laid over the finished blanket and can cover its line, so the outline
            // is drawn again afterwards. All three calls must use the same rectangle.
            Prints.Apply(c, RoundRect(96, 92, 200, 78, 16), 2, col);
            Ink.Outline(c, RoundRect(96, 92, 200, 78, 16), Palette.LineOf(col));
            Ink.Shape(c, RoundRect(30, 80, 70, 36, 16), Palette.White, 3);
            Ink.Shape(c, RoundRect(280, 120, 16, 76, 6), Wood, 3);
            Ink.Shape(c, RoundRect(20, 170, 276, 14, 6), Wood, 3);
        }),
        (180, 280, (c, col) =>
        {
            Ink.Shape(c, RoundRect(8, 8, 164, 256, 12), col, 4);
            // The doors part at x = 90, the middle of the body (8 + 164 / 2), and the two handles
            // stand at equal distances from it.
            Ink.Outline(c, Anatomy.Stroke(Curve(P(90, 20), P(90, 252)), 1), Palette.LineOf(col), 3);
            Ink.Shape(c, RoundRect(76, 120, 8, 30, 4), Palette.Gold, 2);
            Ink.Shape(c, RoundRect(96, 120, 8, 30, 4), Palette.Gold, 2);
            Ink.Shape(c, RoundRect(18, 258, 20, 18, 4), Wood, 3);
            Ink.Shape(c, RoundRect(142, 258, 20, 18, 4), Wood, 3);
            Ink.FlatShape(c, Heart(90, 40, 22), Palette.Lighter(col, 0.5f), 2);
        }),
        (200, 260, (c, col) =>
        {
            Ink.Shape(c, RoundRect(6, 6, 188, 248, 8), Wood, 4);
            for (int s = 0; s < 3; s++)
            {
                Ink.Flat(c, RoundRect(18, 18 + s * 78, 164, 66, 4), Palette.Darker(Wood, 0.25f));
                for (int b = 0; b < 6; b++)
                {
                    // Heights run from 44 to at most 61, since the remainder is below 18, so a
                    // book fits the 66 pixel opening. The second and third books of the top shelf
                    // are 51 and 58 high.
                    float bh = 44 + (b * 7 + s * 5) % 18;
                    // The top is the shelf's floor minus the height, so books of different size
                    // stand on one line: y = 84, 162 and 240 for the three shelves.
                    Ink.Shape(c, RoundRect(24 + b * 26, 84 + s * 78 - bh, 20, bh, 3), Palette.Clothes[(b * 4 + s * 3) % Palette.Clothes.Length], 2.5f, false);
                }
                // The board follows the books and starts 2 pixels above their feet, hiding the
                // lower edges.
                Ink.Flat(c, RoundRect(14, 82 + s * 78, 172, 8, 2), Wood);
            }
        }),
        (280, 170, (c, col) =>
        {
            Ink.Shape(c, RoundRect(30, 20, 220, 90, 30), col, 4);
            Ink.Shape(c, RoundRect(30, 86, 220, 50, 16), Palette.Lighter(col, 0.2f), 4);
            Ink.Outline(c, Curve(P(140, 90), P(140, 134)), Palette.LineOf(col), 3);
            // The arms are painted after the back and seat to cover their ends: the seat begins at
            // x = 30, while the left arm reaches to 54.
            Ink.Shape(c, RoundRect(4, 60, 50, 90, 24), col, 4);
            Ink.Shape(c, RoundRect(226, 60, 50, 90, 24), col, 4);
            Ink.Shape(c, RoundRect(30, 148, 16, 18, 4), Wood, 3);
            Ink.Shape(c, RoundRect(234, 148, 16, 18, 4), Wood, 3);
            Ink.Shape(c, RoundRect(70, 44, 46, 40, 12), Palette.Butter, 3);
        }),
        (150, 260, (c, col) =>
        {
            Ink.Shape(c, RoundRect(8, 8, 134, 244, 20), Palette.Lighter(col, 0.45f), 4);
            Ink.Outline(c, Curve(P(10, 96), P(140, 96)), Palette.LineOf(col), 3);
            Ink.Shape(c, RoundRect(112, 40, 10, 40, 5), Palette.Silver, 2);
            Ink.Shape(c, RoundRect(112, 112, 10, 60, 5), Palette.Silver, 2);
            Ink.FlatShape(c, Star(40, 140, 10, 5, 0.5f, 1.5f), Palette.Butter, 2);
            Ink.FlatShape(c, Heart(60, 170, 18), Palette.Pink, 2);
        }),
        (240, 200, (c, col) =>
        {
            Ink.Shape(c, RoundRect(10, 20, 220, 120, 14), Palette.Charcoal, 4);
            Ink.Flat(c, RoundRect(22, 100, 196, 34, 4), Palette.White);
            // Fourteen keys of 14 pixels fill the 196 pixel keyboard exactly; each line marks the
            // left edge of a key.
            for (int i = 0; i < 14; i++) Ink.Outline(c, Curve(P(22 + i * 14, 100), P(22 + i * 14, 134)), Palette.Grey(0.6f), 1.5f);
            // Black keys sit near the joints between white ones. Skipping remainders 2 and 6
            // leaves groups of two and three, as on a real piano: i = 0, 1, then 3, 4, 5, then 7,
            // 8 and so on.
            for (int i = 0; i < 13; i++) if (i % 7 != 2 && i % 7 != 6) Ink.Flat(c, RoundRect(30 + i * 14, 100, 8, 20, 2), Palette.Ink);
            Ink.Shape(c, RoundRect(24, 138, 14, 58, 4), Palette.Charcoal, 3);
            Ink.Shape(c, RoundRect(202, 138, 14, 58, 4), Palette.Charcoal, 3);
            Ink.Shape(c, RoundRect(80, 30, 80, 50, 4), Palette.Cream, 3);
        }),
        (240, 220, (c, col) =>
        {
            Ink.Shape(c, RoundRect(6, 20, 228, 196, 10), Palette.Lighter(Palette.Coral, 0.3f), 4);
            Ink.Shape(c, RoundRect(0, 8, 240, 28, 8), Palette.White, 4);
            Ink.Flat(c, RoundRect(50, 80, 140, 136, 60), Palette.Ink);
            Ink.Shape(c, Blob(P(90, 210), P(100, 150), P(120, 120), P(140, 150), P(150, 210)), Palette.Coral, 3);
            // The inner flame is smaller and painted second, so the outer one remains as a border
            // around it.
            Ink.Shape(c, Blob(P(104, 210), P(110, 170), P(120, 150), P(130, 170), P(136, 210)), Palette.Butter, 2);
            Ink.Glow(c, 120, 180, 60, Palette.Butter.WithAlpha(90));
        }),
        (140, 240, (c, col) =>
        {
            Ink.Shape(c, RoundPolygon(8, P(34, 170), P(106, 170), P(96, 236), P(44, 236)), Palette.Coral, 4);
            for (int i = 0; i < 7; i++)
            {
                float a = MathF.PI * (1.05f + i * 0.15f);
                // The angles work out to 279, 306 and so on up to 441 degrees, which is -81 to 81
                // in steps of 27: a fan symmetrical about the upright leaf at i = 3. The pivot
                // (70, 170) is the middle of the pot's rim.
                var leaf = Transformed(Ellipse(70, 70, 16, 50), SKMatrix.CreateRotationDegrees((a * 180 / MathF.PI) + 90, 70, 170));
                Ink.Shape(c, leaf, i % 2 == 0 ? Palette.Forest : Palette.Sage, 3);
            }
        }),
        (200, 240, (c, col) =>
        {
            Ink.Shape(c, Ellipse(100, 62, 56, 58), Palette.Gold, 4);
            Ink.Gradient(c, Ellipse(100, 62, 44, 46), Palette.Lighter(Palette.Sky, 0.7f), Palette.Sky);
            Ink.Shape(c, RoundRect(10, 120, 180, 100, 10), col, 4);
            // The line halves the chest, which runs from y = 120 to 220, into two drawers with one
            // knob each.
            Ink.Outline(c, Curve(P(14, 170), P(186, 170)), Palette.LineOf(col), 3);
            Ink.Shape(c, Circle(100, 146, 6), Palette.Gold, 2);
            Ink.Shape(c, Circle(100, 196, 6), Palette.Gold, 2);
            Ink.Shape(c, RoundRect(20, 218, 18, 18, 4), Wood, 3);
            Ink.Shape(c, RoundRect(162, 218, 18, 18, 4), Wood, 3);
        }),
        (150, 260, (c, col) =>
        {
            Ink.Shape(c, RoundRect(10, 8, 130, 244, 14), col, 4);
            Ink.Flat(c, RoundRect(24, 26, 102, 80, 8), Palette.Ink);
            Ink.Flat(c, Star(60, 60, 14, 5, 0.5f, 2), Palette.Butter);
            Ink.Flat(c, Circle(96, 76, 8), Palette.Mint);
            Ink.Shape(c, RoundRect(18, 120, 114, 44, 6), Palette.Lighter(col, 0.3f), 3);
            Ink.Shape(c, Circle(50, 142, 10), Palette.Cherry, 2);
            Ink.Shape(c, Circle(90, 136, 7), Palette.Butter, 2);
            Ink.Shape(c, Circle(108, 150, 7), Palette.Sky, 2);
        }),
        (240, 240, (c, col) =>
        {
            // One path serves the fill, the print and the renewed outline, so the pattern and the
            // edge cannot drift apart.
            var tent = RoundPolygon(10, P(120, 10), P(232, 230), P(8, 230));
            Ink.Shape(c, tent, col, 4);
            Prints.Apply(c, tent, 1, col);
            Ink.Outline(c, tent, Palette.LineOf(col));
            // The entrance comes after the print, so no pattern shows in the dark opening.
            Ink.Shape(c, RoundPolygon(6, P(120, 90), P(160, 230), P(80, 230)), Palette.Ink, 3, false);
            Ink.Shape(c, Star(120, 4, 10, 5, 0.5f, 1.5f), Palette.Butter, 2);
        }),
        (220, 220, (c, col) =>
        {
            Ink.Shape(c, RoundRect(10, 120, 200, 96, 8), Wood, 4);
            // The tank is painted over the stand and overlaps it by 6 pixels (y 120 to 126), which
            // hides the joint.
            Ink.Shape(c, RoundRect(14, 10, 192, 116, 10), Palette.Lighter(Palette.Aqua, 0.3f), 4);
            Ink.Flat(c, RoundRect(18, 96, 184, 26, 6), Palette.Lighter(Palette.Butter, 0.3f));
            Ink.Shape(c, Transformed(Ellipse(80, 56, 20, 12), SKMatrix.Identity), Palette.Coral, 3);
            Ink.Shape(c, Polygon(P(98, 56), P(112, 46), P(112, 66)), Palette.Coral, 3);
            Ink.Shape(c, Ellipse(150, 80, 14, 9), Palette.Butter, 3);
            Ink.Outline(c, Curve(P(40, 110), P(36, 70), P(44, 40)), Palette.Forest, 5);
            // The bubbles rise to the right and grow on the way: radius 4 at (120, 40), 5 at (130,
            // 28), 6 at (140, 16).
            for (int i = 0; i < 3; i++) Ink.Outline(c, Circle(120 + i * 10, 40 - i * 12, 4 + i), SKColors.White, 2);
        }),
    };

}
