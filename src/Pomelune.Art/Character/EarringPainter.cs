/*
 * Draws either a pair of jewel earrings or a pair of fantasy ears, depending on the item number.
 * For jewels, Paint takes a charm (family) and a way of hanging it (round), and calls Jewel at
 * points worked out from the ear's position; Chain serves both. For ears, Paint fills the shape
 * from Ear, while Variants hands out the outline of that same shape for a separate layer. Having a
 * variant is also what makes CharacterPicture tint an earring with the skin colour, so jewels must
 * not yield one.
 */
using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>
/// Earrings hanging from both ears: studs, hoops, hearts, stars, pearls, tassels, moons, cherries,
/// chains; each round of the list hangs them another way (longer drops, clusters, from hoops,
/// climbing the ear, haloed). Every sixth item is a pair of fantasy ears instead (elf, long elf,
/// droopy, fin, pointed tuft, fox, bat, round, lop, frilled fin), drawn in light grey with an
/// earringout_n outline so both take the skin colours.
/// </summary>
sealed class EarringPainter : ItemPainter
{
    public override string Prefix => "earring_";

    public override CharacterLayer Layer => CharacterLayer.Earring;

    /// <summary>
    /// Picks 5, 11, 17 and so on. Paint and Variants must both use this test, or an ear would lose
    /// its outline or a jewel would be tinted as skin.
    /// </summary>
    static bool IsEar(int n) => n % 6 == 5;

    public override IEnumerable<ItemVariant> Variants(int n)
    {
        if (IsEar(n)) yield return new ItemVariant("earringout_" + n, CharacterLayer.EarringOut, c => EarOutline(c, n));
    }

    /// <summary>
    /// Call this only for numbers that pass IsEar: 5 gives shape 0, 11 gives 1, 59 gives 9. Shape 4
    /// (number 29) and those from 10 up share the last arm.
    /// </summary>
    static SKPath Ear(int n)
    {
        int shape = n / 6;
        SKPath half = shape switch
        {
            5 => Blob(P(80, 126), P(64, 110), P(40, 84), P(46, 106), P(30, 100), P(50, 126), P(62, 150), P(78, 152)),
            6 => Blob(P(80, 122), P(60, 100), P(36, 96), P(46, 116), P(36, 128), P(52, 134), P(48, 150), P(78, 154)),
            7 => Blob(P(80, 128), P(64, 120), P(56, 132), P(62, 148), P(78, 152)),
            8 => Blob(P(80, 126), P(62, 122), P(42, 150), P(40, 184), P(54, 188), P(62, 156), P(78, 154)),
            9 => Blob(P(80, 124), P(60, 104), P(40, 108), P(54, 118), P(36, 124), P(54, 132), P(40, 142), P(58, 146), P(78, 154)),
            0 => Blob(P(80, 126), P(62, 116), P(38, 94), P(52, 124), P(62, 150), P(78, 152)),
            1 => Blob(P(80, 124), P(60, 114), P(26, 78), P(48, 118), P(60, 150), P(78, 152)),
            2 => Blob(P(80, 128), P(56, 122), P(34, 152), P(58, 150), P(78, 154)),
            3 => Blob(P(80, 124), P(66, 112), P(46, 104), P(54, 124), P(44, 138), P(56, 144), P(50, 156), P(78, 154)),
            _ => Blob(P(80, 126), P(58, 110), P(46, 86), P(56, 118), P(60, 148), P(78, 152)),
        };
        // The shapes describe the left ear, with their inner ends near x = 80; mirroring about the
        // axis makes the right one.
        return Mirror(half, Anatomy.Axis);
    }

    static void EarOutline(SKCanvas c, int n)
    {
        // White, because the tint multiplies it and so yields the outline colour itself.
        Ink.Outline(c, Ear(n), SKColors.White);
        var inner = Mirror(Curve(P(74, 130), P(62, 124), P(56, 116)), Anatomy.Axis);
        Ink.Outline(c, inner, SKColors.White, Ink.Detail);
    }

    public override void Paint(SKCanvas c, int n)
    {
        if (IsEar(n))
        {
            // Only the fill is drawn here. An outline in this picture would be tinted with the
            // skin fill colour instead of the darker one.
            Ink.Fill(c, Ear(n), Palette.Grey(0.97f), highlight: false);
            return;
        }
        // Ears take some numbers out of this grid: 5 would be family 5 in round 0 but is an ear,
        // so that charm first appears at 14, in round 1.
        int family = n % 9, round = n / 9;
        var color = Palette.Jewels[(n * 3 + n / 9) % Palette.Jewels.Length];
        var metal = round % 2 == 0 ? Palette.Gold : Palette.Silver;
        for (int side = -1; side <= 1; side += 2)
        {
            // Side -1 gives x = EarX and side 1 its mirror image across the axis, so one set of
            // offsets serves both ears.
            float x = Anatomy.Axis + side * (Anatomy.Axis - Anatomy.EarX), y = Anatomy.EarY + 16;
            // Rounds 0, 5 and those from 7 up use the default arm, where a round of 5 or more
            // means larger, glowing and with a glint.
            switch (round)
            {
                case 1: // a longer drop with a bead above the charm
                    Chain(c, x, y, 14, metal);
                    Ink.Shape(c, Circle(x, y + 14, 3.5f), Palette.Cream, 1.5f);
                    Jewel(c, family, x, y + 14, 1f, color, metal);
                    break;
                case 2: // a cluster of three small charms
                    Ink.Shape(c, Circle(x, y, 3.5f), metal, 1.5f);
                    // The outer charms hang 3 higher than the middle one, and each takes the next
                    // jewel colour. Adding 4 keeps the index above zero when i is -1.
                    for (int i = -1; i <= 1; i++) Jewel(c, family, x + i * 9, y + 4 + MathF.Abs(i) * -3, 0.6f, Palette.Jewels[(n + i + 4) % Palette.Jewels.Length], metal);
                    break;
                case 3: // hung from a hoop
                    // A wide dark stroke under a narrow metal one leaves a thin rim on both sides.
                    // The hoop spans y to y + 16, and the charm hangs from its lowest point.
                    Ink.Outline(c, Circle(x, y + 8, 8), Palette.LineOf(metal), 4.5f);
                    Ink.Outline(c, Circle(x, y + 8, 8), metal, 2.2f);
                    Jewel(c, family, x, y + 16, 0.8f, color, metal);
                    break;
                case 4: // climbing the ear
                    // Each stud is 9 higher and 3 nearer the head than the one before; subtracting
                    // side times the offset moves both ears' studs inward.
                    for (int i = 0; i < 3; i++) Ink.Shape(c, Circle(x - side * (2 + i * 3), y - 8 - i * 9, 3), metal, 1.2f);
                    Jewel(c, family, x, y, 1f, color, metal);
                    break;
                case 6: // a chandelier of three drops, haloed
                    // The glow comes first so that it lies behind the metal and the charms.
                    Ink.Glow(c, x, y + 18, 22, Palette.Lemon.WithAlpha(150));
                    Ink.Shape(c, Circle(x, y, 3.5f), metal, 1.5f);
                    for (int i = -1; i <= 1; i++)
                    {
                        Ink.Outline(c, Curve(P(x, y), P(x + i * 10, y + 8 - MathF.Abs(i) * 2)), metal, 1.8f);
                        Jewel(c, family, x + i * 10, y + 8 - MathF.Abs(i) * 2, i == 0 ? 1f : 0.7f, color, metal);
                    }
                    break;
                default:
                    if (round >= 5) Ink.Glow(c, x, y + 18, 20, Palette.Lemon.WithAlpha(150));
                    Jewel(c, family, x, y, round >= 5 ? 1.25f : 1f, color, metal);
                    if (round >= 5) Ink.Flat(c, Star(x + side * 14, y + 4, 5, 4, 0.3f, 0.4f), Palette.White);
                    break;
            }
        }
    }

    /// <summary>Jewel design <paramref name="family"/> hanging from (<paramref name="x"/>, <paramref name="y"/>), scaled by <paramref name="k"/>.</summary>
    static void Jewel(SKCanvas c, int family, float x, float y, float k, SKColor color, SKColor metal)
    {
        // Offsets and sizes are multiplied by k, but stroke widths are not, so small charms keep
        // readable lines. (x, y) is the hanging point, so most designs extend downward from it.
        switch (family)
        {
            case 0: Ink.Shape(c, Circle(x, y, 5 * k), color, 2f); break;
            // The centre lies one radius below the hanging point, so the ring's top touches the
            // ear at any scale.
            case 1: Ink.Outline(c, Circle(x, y + 9 * k, 9 * k), Palette.LineOf(metal), 5f); Ink.Outline(c, Circle(x, y + 9 * k, 9 * k), metal, 2.6f); break;
            case 2: Chain(c, x, y, 10 * k, metal); Ink.Shape(c, Heart(x, y + 20 * k, 15 * k), color, 2f); break;
            case 3: Chain(c, x, y, 10 * k, metal); Ink.Shape(c, Star(x, y + 19 * k, 9 * k, 5, 0.5f, 1f), color, 2f); break;
            case 4: Ink.Shape(c, Circle(x, y, 3.5f * k), metal, 1.5f); Chain(c, x, y, 8 * k, metal); Ink.Shape(c, Circle(x, y + 16 * k, 7 * k), Palette.Cream, 2f); break;
            case 5:
                Ink.Shape(c, Circle(x, y, 4 * k), metal, 1.5f);
                Ink.Shape(c, RoundPolygon(3, P(x - 4 * k, y + 4 * k), P(x + 4 * k, y + 4 * k), P(x + 7 * k, y + 30 * k), P(x - 7 * k, y + 30 * k)), color, 2f);
                break;
            case 6: Chain(c, x, y, 8 * k, metal); Ink.Shape(c, Moon(x, y + 18 * k, 10 * k), Palette.Butter, 2f); break;
            case 7:
                // Stems go first so the cherries cover their ends: at scale 1 the left stem stops
                // at y + 14, inside a fruit that spans y + 12 to y + 24.
                Ink.Outline(c, Curve(P(x, y), P(x - 6 * k, y + 14 * k)), Palette.Forest, 2f);
                Ink.Outline(c, Curve(P(x, y), P(x + 6 * k, y + 16 * k)), Palette.Forest, 2f);
                Ink.Shape(c, Circle(x - 6 * k, y + 18 * k, 6 * k), Palette.Cherry, 2f);
                Ink.Shape(c, Circle(x + 6 * k, y + 20 * k, 6 * k), Palette.Cherry, 2f);
                break;
            // Family 8. The chain runs 2k past the pendant's top corner, so no gap shows between
            // them.
            default: Chain(c, x, y, 22 * k, metal); Ink.Shape(c, RoundPolygon(2, P(x, y + 20 * k), P(x + 7 * k, y + 28 * k), P(x, y + 38 * k), P(x - 7 * k, y + 28 * k)), color, 2f); break;
        }
    }

    static void Chain(SKCanvas c, float x, float y, float length, SKColor metal)
    {
        // The darker, wider stroke must come first; the metal then leaves 0.85 of it visible on
        // each side.
        Ink.Outline(c, Curve(P(x, y), P(x, y + length)), Palette.LineOf(metal), 3.5f);
        Ink.Outline(c, Curve(P(x, y), P(x, y + length)), metal, 1.8f);
    }
}
