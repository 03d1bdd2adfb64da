/*
 * Paints square tiles that repeat without a visible seam. Sprites hands out one picture per
 * pattern number; Paint turns the number into colours and one of 20 designs over a solid ground.
 * Spot designs go through Lattice, which adds the copies needed at the edges. The stripes, waves,
 * planks and bricks drawn directly instead use spacings that fit the tile a whole number of times,
 * and start outside it where a shape crosses an edge.
 */
using Pomelune.Engine;
using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>
/// Wall and floor patterns: one seamless tile each. Every motif is drawn at its place and at the
/// eight places one tile away, so whatever crosses an edge comes back on the other side.
/// </summary>
static class PatternArt
{
    /// <summary>
    /// The designs use steps of 32 and 64 written out as numbers, which divide 128 evenly. Changing
    /// this value alone would break their seams.
    /// </summary>
    public const int Tile = 128;

    public static IEnumerable<Sprite> Sprites()
    {
        for (int n = 0; n < ItemTable.Count("pattern_"); n++)
        {
            // The painter needs its own copy: the loop variable is shared, so a painter run later
            // would see a number that has moved on.
            int index = n;
            yield return ItemArt.Picture("pattern_" + n, Tile, Tile, c => Paint(c, index));
        }
    }

    static void Paint(SKCanvas c, int n)
    {
        // Ground and ink are taken four places apart in the palette to keep them distinct. Numbers
        // 20 apart share a design, but their palette positions lie 100 apart before wrapping.
        var bg = Palette.Lighter(Palette.Pastels[(n * 5 + 2) % Palette.Pastels.Length], 0.55f);
        var ink = Palette.Pastels[(n * 5 + 6) % Palette.Pastels.Length];
        var deep = Palette.Darker(ink, 0.1f);
        using (var p = new SKPaint { Color = bg }) c.DrawRect(0, 0, Tile, Tile, p);
        switch (n % 20)
        {
            case 0: Lattice(c, 4, (k, x, y) => Ink.Flat(k, Circle(x, y, 6), ink), true); break;
            case 1: Lattice(c, 2, (k, x, y) => Ink.Flat(k, Circle(x, y, 16), ink), true); break;
            // Four stripes of 14 with gaps of 18 fill 128 exactly, so the last gap ends where the
            // next tile's first stripe begins.
            case 2: for (int i = 0; i < 4; i++) Ink.Flat(c, RoundRect(i * 32, 0, 14, Tile, 0), ink); break;
            case 3:
                // Each band moves 128 to the right on its way down, so its foot lines up with the
                // head of the band four places on. Starting at -4 fills the lower left corner,
                // which would otherwise stay bare.
                for (int i = -4; i < 8; i++)
                {
                    var band = Polygon(P(i * 32, 0), P(i * 32 + 14, 0), P(i * 32 + 14 + Tile, Tile), P(i * 32 + Tile, Tile));
                    Ink.Flat(c, band, ink);
                }
                break;
            case 4:
                // The half-clear stripes overlap, so the crossings come out stronger than the
                // single stripes.
                using (var p = new SKPaint { Color = ink.WithAlpha(130) })
                {
                    for (int i = 0; i < 4; i++) c.DrawRect(i * 32, 0, 16, Tile, p);
                    for (int i = 0; i < 4; i++) c.DrawRect(0, i * 32, Tile, 16, p);
                }
                break;
            case 5:
                // An even number of cells keeps the colours alternating across the tile's edges.
                for (int y = 0; y < 4; y++) for (int x = 0; x < 4; x++) if ((x + y) % 2 == 0) Ink.Flat(c, RoundRect(x * 32, y * 32, 32, 32, 0), ink);
                break;
            case 6: Lattice(c, 2, (k, x, y) => Ink.FlatShape(k, Heart(x, y, 24), ink, 2), true); break;
            case 7: Lattice(c, 2, (k, x, y) => Ink.FlatShape(k, Star(x, y, 14, 5, 0.5f, 2), Palette.Butter, 2), true); break;
            case 8:
                Lattice(c, 2, (k, x, y) =>
                {
                    Ink.FlatShape(k, Flower(x, y, 16, 5), ink, 2);
                    Ink.Flat(k, Circle(x, y, 5), Palette.Butter);
                }, true);
                break;
            case 9:
                for (int row = 0; row < 4; row++)
                {
                    var wave = new SKPath();
                    float y0 = row * 32 + 16;
                    wave.MoveTo(-32, y0);
                    // The bend flips every 32 pixels, giving two full waves per tile. At i = -1
                    // the remainder is -1, not 1, but the test against 0 still bends it like i =
                    // 3, so the left edge continues the right.
                    for (int i = -1; i < 4; i++) wave.QuadTo(i * 32 + 16, y0 + (i % 2 == 0 ? -12 : 12), i * 32 + 32, y0);
                    Ink.Outline(c, wave, ink, 5);
                }
                break;
            case 10: // wood planks
                {
                    var wood = Palette.Mix(Palette.Caramel, bg, 0.25f);
                    using (var p = new SKPaint { Color = wood }) c.DrawRect(0, 0, Tile, Tile, p);
                    for (int i = 0; i < 4; i++)
                    {
                        Ink.Flat(c, RoundRect(0, i * 32, Tile, 3, 0), Palette.Darker(wood, 0.2f));
                        // Staggers the joints: x = 0, 53, 106 and 31 for the four rows.
                        float seam = (i * 53) % Tile;
                        Ink.Flat(c, RoundRect(seam, i * 32, 3, 32, 0), Palette.Darker(wood, 0.2f));
                        // Grain can pass the right edge, so it is also drawn one tile to the left.
                        // With the joint at 106 it runs from 126 to 176, and its copy from -2 to
                        // 48 brings in the cut part.
                        for (int w = -1; w <= 0; w++)
                            Ink.Outline(c, Curve(P(seam + 20 + w * Tile, i * 32 + 14), P(seam + 44 + w * Tile, i * 32 + 18), P(seam + 70 + w * Tile, i * 32 + 14)), Palette.Darker(wood, 0.1f), 1.5f);
                    }
                    break;
                }
            case 11: // tiles
                for (int y = 0; y < 2; y++) for (int x = 0; x < 2; x++)
                {
                    // A margin of 3 on each side makes 6 pixel joints, including across the edge,
                    // where two tiles give 3 each.
                    Ink.Flat(c, RoundRect(x * 64 + 3, y * 64 + 3, 58, 58, 8), Palette.Lighter(ink, 0.4f));
                    Ink.Flat(c, Ellipse(x * 64 + 20, y * 64 + 16, 10, 5), SKColors.White.WithAlpha(140));
                }
                break;
            case 12: // bricks
                // Odd rows shift by 32, so a brick starting at 99 is cut at the right edge. The
                // one from x = -1 starts at -29 and supplies its other half.
                for (int y = 0; y < 4; y++) for (int x = -1; x < 3; x++)
                    Ink.Flat(c, RoundRect(x * 64 + (y % 2) * 32 + 3, y * 32 + 3, 58, 26, 5), ink);
                break;
            case 13: Lattice(c, 2, (k, x, y) => Ink.Flat(k, RoundPolygon(2, P(x, y - 30), P(x + 30, y), P(x, y + 30), P(x - 30, y)), ink), true); break;
            case 14: // scales
                for (int y = -1; y < 5; y++) for (int x = -1; x < 5; x++)
                {
                    var arc = new SKPath();
                    // The -16 + 16 pairs cancel out, so circles start at multiples of 32, shifted
                    // by 16 in odd rows. Sweeping 180 degrees from 0 draws the lower half. The row
                    // at -1 shifts like row 3, so strokes crossing the bottom edge continue at the
                    // top.
                    arc.AddArc(SKRect.Create(x * 32 + (y % 2 == 0 ? 0 : 16) - 16 + 16, y * 32 - 16 + 16, 32, 32), 0, 180);
                    Ink.Outline(c, arc, ink, 4);
                }
                break;
            case 15: Lattice(c, 1, (k, x, y) => Ink.FlatShape(k, Cloud(x, y, 70, 42), Palette.White, 2), true); break;
            case 16:
                Lattice(c, 2, (k, x, y) => Ink.Flat(k, Moon(x, y, 14), Palette.Butter), false);
                // Moving the stars by half a cell puts them between the moons. Some centres land
                // on x or y = 128, and the wrapped copies complete them.
                Lattice(c, 2, (k, x, y) => Ink.Flat(k, Star(x + 32, y + 32, 7, 5, 0.45f, 1), Palette.White), false);
                break;
            case 17:
                Lattice(c, 2, (k, x, y) =>
                {
                    Ink.Outline(k, Curve(P(x - 6, y + 4), P(x, y - 14), P(x + 8, y - 18)), Palette.Forest, 2.5f);
                    Ink.FlatShape(k, Circle(x - 7, y + 8, 7), Palette.Cherry, 1.5f);
                    Ink.FlatShape(k, Circle(x + 7, y + 9, 7), Palette.Cherry, 1.5f);
                }, true);
                break;
            case 18: Lattice(c, 4, (k, x, y) => Ink.Flat(k, Heart(x, y, 12), deep), true); break;
            default:
                Lattice(c, 2, (k, x, y) => Ink.Outline(k, RoundRect(x - 22, y - 22, 44, 44, 12), ink, 5), false);
                break;
        }
    }

    /// <summary>Draws a motif on a square lattice of <paramref name="per"/> × <paramref name="per"/> cells, offset every other row when <paramref name="staggered"/>, wrapped at the tile's edges.</summary>
    static void Lattice(SKCanvas c, int per, Action<SKCanvas, float, float> motif, bool staggered)
    {
        // With per = 4 the step is 32 and plain rows have centres at 16, 48, 80 and 112; staggered
        // rows have 32, 64, 96 and 128. Staggering needs an even count, or a single row, to look
        // regular across the top and bottom edges.
        float step = Tile / (float)per;
        for (int row = 0; row < per; row++)
            for (int col = 0; col < per; col++)
            {
                float x = col * step + step / 2 + (staggered && row % 2 == 1 ? step / 2 : 0);
                float y = row * step + step / 2;
                // Calls the motif nine times per cell, so a motif must give the same drawing for
                // each copy apart from its position. One tile of reach is enough while motifs stay
                // smaller than the tile.
                for (int dy = -1; dy <= 1; dy++)
                    for (int dx = -1; dx <= 1; dx++) motif(c, x + dx * Tile, y + dy * Tile);
            }
    }
}
