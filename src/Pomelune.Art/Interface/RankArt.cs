/*
 * Paints one badge and one meter segment for each rank, both taking their colour from the same
 * table. The rank index ties everything together: it picks the letter, the colour, the sprite
 * names and the features of the badge. Sprites walks the indices twice, yielding the badges first
 * and the segments after them.
 */
using Pomelune.Engine;
using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>
/// The seven rank badges (E, D, C, B, A, S, SS from rank index 0 to 6), each a little grander than
/// the last, and the rank meter's segment pictures in the same colours.
/// </summary>
static class RankArt
{
    /// <summary>
    /// Its length sets how many ranks are drawn. Colours are looked up by the same index, so both
    /// arrays must keep the same order and at least as many colours as letters.
    /// </summary>
    public static readonly string[] Letters = { "E", "D", "C", "B", "A", "S", "SS" };

    static readonly SKColor[] colors =
    {
        new(0xB8, 0xB4, 0xC8), new(0x9C, 0xD8, 0xA8), new(0x8E, 0xC8, 0xF2), new(0xC3, 0xA8, 0xF0),
        new(0xFF, 0x9C, 0xBB), new(0xFF, 0xC8, 0x50), new(0xFF, 0xA8, 0x40),
    };

    public static IEnumerable<Sprite> Sprites()
    {
        for (int r = 0; r < Letters.Length; r++)
        {
            // A for loop has one variable for all its passes, so a lambda run after the loop would
            // see r as 7 and index past the arrays. The copy belongs to one pass.
            int rank = r;
            yield return InterfaceArt.Picture(InterfaceArt.RankBadge(r), 180, 180, c => Badge(c, rank));
        }
        for (int r = 0; r < Letters.Length; r++)
        {
            int rank = r;
            yield return InterfaceArt.Picture(InterfaceArt.RankCube(r), 72, 32, c => Cube(c, colors[rank]));
        }
    }

    /// <summary>
    /// Features build up with the rank: circle for 0 and 1, hexagon for 2 and 3, star from 4,
    /// ribbons from 3 and a glow from 5. So rank 3 is a hexagon with ribbons and no glow, and rank
    /// 6 adds two star points and a crown. Ribbons are painted before the medal, which hides their
    /// upper ends.
    /// </summary>
    static void Badge(SKCanvas c, int r)
    {
        var color = colors[r];
        if (r >= 5) Ink.Glow(c, 90, 96, 88, Palette.Butter.WithAlpha(160));
        if (r >= 3)
        {
            // Ribbons hang below the higher ranks.
            var tails = Union(RoundPolygon(3, P(60, 120), P(84, 120), P(76, 174), P(66, 160), P(52, 170)), RoundPolygon(3, P(96, 120), P(120, 120), P(128, 170), P(114, 160), P(104, 174)));
            Ink.Shape(c, tails, Palette.Darker(color, 0.15f), 4, false);
        }
        SKPath shape = r switch
        {
            0 or 1 => Circle(90, 94, 62),
            2 or 3 => RoundPolygon(14, P(90, 26), P(150, 60), P(150, 128), P(90, 162), P(30, 128), P(30, 60)),
            _ => Star(90, 98, 78, r == 6 ? 8 : 6, 0.78f, 12),
        };
        Ink.Shape(c, shape, color, 5);
        // Shrinks the medal's own shape to 80 percent about (90, 96), so the inner ring matches
        // whichever shape was chosen.
        Ink.Outline(c, Transformed(shape, SKMatrix.CreateScale(0.8f, 0.8f, 90, 96)), Palette.Lighter(color, 0.6f), 4);
        if (r == 6) Ink.Shape(c, RoundPolygon(2, P(60, 26), P(58, 2), P(74, 14), P(90, -2), P(106, 14), P(122, 2), P(120, 26)), Palette.Gold, 4);
        // Two letters are set smaller so that SS still fits inside the ring.
        float size = Letters[r].Length == 2 ? 50 : 64;
        StrokeFont.DrawCentered(c, Letters[r], 90, 96, size, 14, SKColors.White, Palette.LineOf(color), 5);
    }

    /// <summary>
    /// The face ends at y 25 and the slab at 30, which gives the segment its lower edge; the
    /// outline encloses both.
    /// </summary>
    static void Cube(SKCanvas c, SKColor color)
    {
        Ink.Flat(c, RoundRect(3, 6, 66, 24, 7), Palette.Darker(color, 0.25f));
        Ink.Gradient(c, RoundRect(3, 3, 66, 22, 7), Palette.Lighter(color, 0.4f), color);
        Ink.Flat(c, RoundRect(10, 6, 30, 5, 2.5f), SKColors.White.WithAlpha(150));
        Ink.Outline(c, RoundRect(3, 3, 66, 26, 7), Palette.LineOf(color), 3);
    }
}
