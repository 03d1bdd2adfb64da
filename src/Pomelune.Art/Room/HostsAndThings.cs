/*
 * Holds two ordered lists of picture recipes, one for furniture that carries things and one for
 * the things themselves. InteriorArt walks them as layers 2 and 3, takes a recipe by sprite
 * number, picks a main colour and hands both to the recipe's painter. A painter works in its own
 * picture's pixels from the top left corner and layers shapes from back to front, so the order of
 * its calls decides what hides what. Nothing is shared between painters but the canvas and colour
 * they are given.
 */
using SkiaSharp;
using static Pomelune.Art.Shapes;
using static Pomelune.Art.InteriorArt;

namespace Pomelune.Art;

/// <summary>Layer 2: tables and shelves that hold small objects; each has a flat top near the top of its picture.</summary>
static class Hosts
{
    /// <summary>
    /// A recipe's position is its sprite number, so inserting one shifts the pictures after it.
    /// There are 12 entries; number 12 would reuse the first with an accent colour, and appending
    /// an entry changes where that repeat starts.
    /// </summary>
    public static readonly Recipe[] Items =
    {
        (200, 130, (c, col) => Table(c, 200, 130, col, true)),
        (240, 150, (c, col) =>
        {
            Ink.Shape(c, RoundRect(4, 10, 232, 22, 6), Wood, 4);
            Ink.Shape(c, RoundRect(14, 30, 80, 112, 6), Wood, 4);
            // Drawer tops fall at 40, 72 and 104. The last one ends at 130, inside the cabinet
            // that ends at 142, so a fourth would not fit.
            for (int i = 0; i < 3; i++) Ink.Shape(c, RoundRect(22, 40 + i * 32, 64, 26, 4), col, 3, false);
            Ink.Shape(c, RoundRect(206, 30, 16, 112, 5), Wood, 3);
        }),
        (220, 100, (c, col) =>
        {
            Ink.Shape(c, RoundRect(4, 14, 212, 26, 12), col, 4);
            // Legs start at 38 while the top ends at 40; the small overlap avoids a gap between
            // them.
            Ink.Shape(c, RoundRect(22, 38, 18, 56, 6), Wood, 3);
            Ink.Shape(c, RoundRect(180, 38, 18, 56, 6), Wood, 3);
        }),
        (120, 130, (c, col) =>
        {
            Ink.Shape(c, RoundRect(6, 12, 108, 108, 10), col, 4);
            // The line at 66 halves the box, which runs from 12 to 120, and the knobs below sit
            // near the middle of each half.
            Ink.Outline(c, Curve(P(10, 66), P(110, 66)), Palette.LineOf(col), 3);
            Ink.Shape(c, Circle(60, 40, 5), Palette.Gold, 2);
            Ink.Shape(c, Circle(60, 92, 5), Palette.Gold, 2);
            // Drawn last so the slab hides the top edge of the box.
            Ink.Shape(c, RoundRect(2, 6, 116, 14, 6), Palette.Lighter(col, 0.3f), 3, false);
        }),
        (200, 160, (c, col) =>
        {
            Ink.Shape(c, RoundRect(6, 10, 188, 144, 8), LightWood, 4);
            // The two recesses cover 26 to 80 and 90 to 144, leaving a 10 pixel board between
            // them.
            Ink.Flat(c, RoundRect(18, 26, 164, 54, 4), Palette.Darker(LightWood, 0.2f));
            Ink.Flat(c, RoundRect(18, 90, 164, 54, 4), Palette.Darker(LightWood, 0.2f));
            // The main colour shows only on this box, so it is what tells colour variants of the
            // shelf apart.
            Ink.Shape(c, RoundRect(30, 96, 60, 44, 4), col, 3);
            Ink.Shape(c, Circle(140, 118, 18), Palette.Pastels[3], 3);
        }),
        (240, 150, (c, col) =>
        {
            Ink.Shape(c, RoundRect(8, 28, 224, 116, 8), col, 4);
            // The worktop runs the full width and reaches down to 34, over the cabinet's top edge
            // at 28.
            Ink.Shape(c, RoundRect(0, 12, 240, 22, 6), Palette.White, 4);
            // Doors start at x = 24, 92 and 160; the last ends at 216, within the body that ends
            // at 232.
            for (int i = 0; i < 3; i++) Ink.Shape(c, RoundRect(24 + i * 68, 48, 56, 80, 6), Palette.Lighter(col, 0.3f), 3);
        }),
        (100, 110, (c, col) =>
        {
            Ink.Shape(c, RoundRect(20, 26, 12, 80, 5), Wood, 3);
            Ink.Shape(c, RoundRect(68, 26, 12, 80, 5), Wood, 3);
            // The seat comes after the legs and covers their upper ends.
            Ink.Shape(c, Ellipse(50, 20, 46, 14), col, 4);
        }),
        (200, 140, (c, col) =>
        {
            Ink.Shape(c, RoundRect(10, 12, 180, 14, 6), Palette.Silver, 4);
            Ink.Shape(c, RoundRect(10, 84, 180, 14, 6), Palette.Silver, 4);
            Ink.Outline(c, Curve(P(20, 20), P(20, 122)), Palette.LineOf(Palette.Silver), 5);
            Ink.Outline(c, Curve(P(180, 20), P(180, 122)), Palette.LineOf(Palette.Silver), 5);
            // The wheels are drawn over the lower ends of the posts, which stop at 122.
            Ink.Shape(c, Circle(24, 126, 10), col, 3);
            Ink.Shape(c, Circle(176, 126, 10), col, 3);
            // Its bottom edge is 62 + 22 = 84, exactly the top of the lower shelf, so it appears
            // to stand there.
            Ink.Shape(c, RoundRect(40, 62, 40, 22, 6), col, 3);
        }),
        (200, 110, (c, col) => Table(c, 200, 110, col, false)),
        (130, 130, (c, col) =>
        {
            Ink.Shape(c, Ellipse(65, 20, 60, 14), col, 4);
            Ink.Shape(c, RoundRect(58, 30, 14, 84, 5), Wood, 3);
            // The foot reaches up to 109 and hides the end of the leg at 114.
            Ink.Shape(c, Ellipse(65, 118, 36, 9), Wood, 3);
        }),
        (220, 120, (c, col) =>
        {
            Ink.Shape(c, RoundRect(6, 12, 208, 92, 10), Palette.Charcoal, 4);
            Ink.Flat(c, RoundRect(20, 28, 84, 60, 6), Palette.Darker(Palette.Charcoal, 0.3f));
            Ink.Shape(c, RoundRect(116, 28, 84, 60, 6), col, 3);
            Ink.Shape(c, RoundRect(16, 102, 16, 14, 3), Wood, 2);
            Ink.Shape(c, RoundRect(188, 102, 16, 14, 3), Wood, 2);
        }),
        (260, 140, (c, col) =>
        {
            Ink.Shape(c, RoundRect(4, 12, 252, 30, 8), Palette.White, 4);
            Ink.Inside(c, RoundRect(4, 12, 252, 30, 8), k => Prints.Apply(k, RoundRect(4, 12, 252, 30, 8), 5, col));
            // The outline is drawn again because the print can cover the inner half of the first
            // one. The rectangle appears four times in these lines and must stay the same in all
            // of them.
            Ink.Outline(c, RoundRect(4, 12, 252, 30, 8), Palette.LineOf(Palette.White), 4);
            Ink.Shape(c, RoundRect(26, 40, 16, 94, 5), Wood, 3);
            Ink.Shape(c, RoundRect(218, 40, 16, 94, 5), Wood, 3);
        }),
    };

    /// <summary>
    /// Draws legs, then the wooden top over them, then the cloth if wanted. The colour is used for
    /// the cloth alone, so a bare table looks the same in every colour.
    /// </summary>
    static void Table(SKCanvas c, float w, float h, SKColor col, bool cloth)
    {
        Ink.Shape(c, RoundRect(w * 0.16f, 24, 14, h - 30, 5), Wood, 3);
        // Subtracting the leg's width keeps the legs symmetric: at w = 200 they span 32 to 46 and
        // 154 to 168, each 32 from its side.
        Ink.Shape(c, RoundRect(w * 0.84f - 14, 24, 14, h - 30, 5), Wood, 3);
        Ink.Shape(c, RoundRect(4, 12, w - 8, 20, 8), Wood, 4);
        if (cloth)
        {
            // The hem hangs to 56 at the corners and 48 in the middle, which gives the cloth its
            // sag. The lighter strip drawn next covers its upper edge.
            var drape = Blob(P(8, 16), P(w - 8, 16), P(w - 4, 56), P(w / 2, 48), P(4, 56));
            Ink.Shape(c, drape, col, 4);
            Ink.Shape(c, RoundRect(8, 10, w - 16, 14, 6), Palette.Lighter(col, 0.3f), 3, false);
        }
    }
}

/// <summary>Layer 3: small objects that sit on tables and shelves.</summary>
static class SmallThings
{
    /// <summary>
    /// Order gives the sprite number here too, with 16 entries before the recipes repeat. Drawings
    /// reach close to the bottom of their picture so that they look set down on a surface. Some
    /// painters ignore the main colour and look alike in every variant.
    /// </summary>
    public static readonly Recipe[] Items =
    {
        (80, 120, (c, col) =>
        {
            Ink.Shape(c, RoundRect(34, 60, 12, 48, 5), Palette.Gold, 3);
            Ink.Shape(c, Ellipse(40, 110, 26, 7), Palette.Gold, 3);
            // The shade ends at 64 and hides the top of the pole, which starts at 60.
            Ink.Shape(c, RoundPolygon(6, P(10, 64), P(70, 64), P(58, 10), P(22, 10)), col, 4);
        }),
        (80, 120, (c, col) =>
        {
            Ink.Shape(c, RoundPolygon(12, P(20, 60), P(60, 60), P(66, 112), P(14, 112)), Palette.Lighter(Palette.Aqua, 0.2f), 4);
            // All stems start at (40, 62), just inside the rim at 60, and fan out to x = 24, 40
            // and 56. The flowers use the same x formula, so change both together.
            for (int i = 0; i < 3; i++) Ink.Outline(c, Curve(P(40, 62), P(24 + i * 16, 30)), Palette.Forest, 3);
            for (int i = 0; i < 3; i++) Ink.Shape(c, Flower(24 + i * 16, 28 - (i % 2) * 8, 11, 5), Palette.Pastels[(i * 3 + 2) % Palette.Pastels.Length], 2);
        }),
        (110, 100, (c, col) =>
        {
            Ink.Shape(c, RoundRect(8, 46, 94, 48, 10), Palette.Cream, 4);
            Ink.Shape(c, RoundRect(16, 24, 78, 30, 10), col, 4);
            // The white drops sit at y = 50, across the join where the upper tier ends at 54 and
            // the lower begins at 46.
            for (int i = 0; i < 5; i++) Ink.Flat(c, Circle(22 + i * 16, 50, 6), Palette.White);
            Ink.Shape(c, Circle(55, 16, 9), Palette.Cherry, 3);
        }),
        (110, 90, (c, col) =>
        {
            Ink.Shape(c, Ellipse(50, 56, 36, 30), col, 4);
            Ink.Outline(c, Curve(P(84, 46), P(104, 40), P(98, 30)), Palette.LineOf(col), 6);
            // The narrower second stroke leaves 1.5 pixels of line colour showing on each side of
            // the handle.
            Ink.Outline(c, Curve(P(84, 46), P(104, 40), P(98, 30)), col, 3);
            Ink.Shape(c, RoundPolygon(3, P(14, 52), P(0, 34), P(18, 40)), col, 3);
            Ink.Shape(c, Ellipse(50, 26, 18, 6), Palette.Lighter(col, 0.3f), 3);
            Ink.Shape(c, Circle(50, 18, 5), Palette.Gold, 2);
        }),
        (100, 90, (c, col) =>
        {
            // Stacks upwards from the lowest book: tops at 56, 34 and 12, with the middle one
            // shifted 8 to the right so the pile looks uneven.
            for (int i = 0; i < 3; i++) Ink.Shape(c, RoundRect(10 + (i % 2) * 8, 56 - i * 22, 80, 20, 4), Palette.Clothes[(i * 5 + 3) % Palette.Clothes.Length], 3);
        }),
        (80, 100, (c, col) =>
        {
            Ink.Shape(c, RoundPolygon(6, P(16, 56), P(64, 56), P(56, 96), P(24, 96)), col, 4);
            Ink.Shape(c, Union(Circle(40, 34, 20), Circle(24, 44, 14), Circle(56, 44, 14)), Palette.Forest, 3);
        }),
        (80, 80, (c, col) =>
        {
            // The mirror axis is 40, the middle of this picture, so the second bell lands at x =
            // 58. The face drawn next covers the bells' lower parts.
            Ink.Shape(c, Mirror(Circle(22, 14, 9), 40), Palette.Gold, 3);
            Ink.Shape(c, Circle(40, 44, 30), col, 4);
            Ink.Shape(c, Circle(40, 44, 22), Palette.White, 3, false);
            Ink.Outline(c, Curve(P(40, 44), P(40, 30)), Palette.Ink, 3);
            Ink.Outline(c, Curve(P(40, 44), P(50, 48)), Palette.Ink, 3);
        }),
        (90, 100, (c, col) => Critters.Draw(c, Species.Bear, 45, 54, 84, Critters.DefaultLook(Species.Bear) with { Fur = Palette.Caramel, Bow = true, Accent = col })),
        (50, 90, (c, col) =>
        {
            // The glow goes first so the candle and flame stay solid in front of it.
            Ink.Glow(c, 25, 22, 24, Palette.Butter.WithAlpha(140));
            Ink.Shape(c, RoundRect(13, 36, 24, 48, 6), col, 4);
            Ink.Shape(c, Drop(25, 26, 7), Palette.Gold, 2);
        }),
        (100, 100, (c, col) =>
        {
            var bowl = Circle(50, 54, 42);
            Ink.Flat(c, bowl, Palette.Lighter(Palette.Sky, 0.4f).WithAlpha(200));
            // Cutting the bowl with a rectangle that ends at y = 26 leaves just the cap above the
            // water, following the glass.
            Ink.Flat(c, Intersect(bowl, RoundRect(0, 0, 100, 26, 0)), Palette.White.WithAlpha(200));
            Ink.Shape(c, Ellipse(46, 58, 14, 9), Palette.Coral, 3);
            Ink.Shape(c, Polygon(P(60, 58), P(70, 50), P(70, 66)), Palette.Coral, 3);
            // The rim comes last, over the edges of the water and the cap.
            Ink.Outline(c, bowl, Palette.LineOf(Palette.Sky), 4);
        }),
        (120, 80, (c, col) =>
        {
            Ink.Shape(c, RoundPolygon(6, P(24, 8), P(96, 8), P(96, 56), P(24, 56)), Palette.Silver, 4);
            Ink.Flat(c, RoundRect(30, 14, 60, 36, 4), Palette.Lighter(col, 0.3f));
            Ink.Shape(c, RoundPolygon(4, P(8, 58), P(112, 58), P(104, 72), P(16, 72)), Palette.Silver, 4);
            Ink.FlatShape(c, Heart(60, 32, 16), Palette.Pink, 1.5f);
        }),
        (70, 70, (c, col) =>
        {
            // The handle is drawn before the mug, so the mug's side covers both of its ends.
            Ink.Outline(c, Curve(P(50, 26), P(66, 30), P(62, 46), P(50, 48)), Palette.LineOf(col), 7);
            Ink.Outline(c, Curve(P(50, 26), P(66, 30), P(62, 46), P(50, 48)), col, 3.5f);
            Ink.Shape(c, RoundPolygon(6, P(8, 20), P(54, 20), P(50, 64), P(12, 64)), col, 4);
            Ink.Outline(c, Curve(P(24, 14), P(20, 6)), Palette.Grey(0.8f), 3);
            Ink.Outline(c, Curve(P(36, 14), P(40, 4)), Palette.Grey(0.8f), 3);
        }),
        (110, 80, (c, col) =>
        {
            // The aerial comes first, so the case hides its foot.
            Ink.Outline(c, Curve(P(20, 20), P(50, 4)), Palette.Silver, 3);
            Ink.Shape(c, RoundRect(6, 20, 98, 54, 12), col, 4);
            Ink.Shape(c, Circle(34, 48, 16), Palette.Grey(0.9f), 3);
            for (int i = 0; i < 3; i++) Ink.Flat(c, RoundRect(62, 34 + i * 10, 32, 4, 2), Palette.LineOf(col));
        }),
        (80, 110, (c, col) =>
        {
            Ink.Shape(c, RoundRect(36, 84, 8, 16, 3), Palette.Gold, 2);
            Ink.Shape(c, Ellipse(40, 102, 24, 6), Palette.Gold, 3);
            Ink.Shape(c, Circle(40, 46, 36), Palette.Sky, 4);
            Ink.Flat(c, Blob(P(20, 30), P(40, 20), P(52, 40), P(34, 60), P(22, 50)), Palette.Forest);
            Ink.Flat(c, Blob(P(52, 58), P(66, 52), P(64, 70), P(54, 74)), Palette.Forest);
            // The outline is repeated because land can reach the rim: the point (64, 70) is about
            // 34 from the centre of a globe with radius 36.
            Ink.Outline(c, Circle(40, 46, 36), Palette.LineOf(Palette.Sky), 4);
        }),
        (80, 80, (c, col) =>
        {
            Ink.Shape(c, RoundRect(8, 30, 64, 44, 6), col, 4);
            Ink.Shape(c, RoundRect(4, 20, 72, 16, 5), Palette.Lighter(col, 0.2f), 4);
            // The ribbon follows both box and lid so that it runs unbroken over them, from 20 down
            // to 74.
            Ink.Flat(c, RoundRect(34, 20, 12, 54, 0), Palette.White);
            HairOrnaments.Bow(c, 40, 18, 12, Palette.Cherry);
        }),
        (60, 90, (c, col) =>
        {
            Ink.Shape(c, RoundPolygon(5, P(12, 60), P(48, 60), P(44, 86), P(16, 86)), Palette.Coral, 4);
            // The stem is drawn after the pot and overlaps its edge by 4 pixels, so no gap shows
            // between them.
            Ink.Shape(c, RoundRect(20, 14, 20, 50, 10), Palette.Sage, 4);
            Ink.Shape(c, RoundRect(6, 30, 14, 22, 7), Palette.Sage, 3);
            Ink.Shape(c, Flower(30, 12, 7, 5), Palette.Pink, 1.5f);
        }),
    };
}
