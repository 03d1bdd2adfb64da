using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>
/// Earrings hanging from both ears: studs, hoops, hearts, stars, pearls, tassels, moons, cherries,
/// chains. Every sixth item is a pair of fantasy ears instead (elf, long elf, droopy, fin,
/// pointed tuft), drawn in light grey with an earringout_n outline so both take the skin colours.
/// </summary>
sealed class EarringPainter : ItemPainter
{
    public override string Prefix => "earring_";

    public override CharacterLayer Layer => CharacterLayer.Earring;

    static bool IsEar(int n) => n % 6 == 5;

    public override IEnumerable<ItemVariant> Variants(int n)
    {
        if (IsEar(n)) yield return new ItemVariant("earringout_" + n, CharacterLayer.EarringOut, c => EarOutline(c, n));
    }

    static SKPath Ear(int n)
    {
        int shape = n / 6 % 5;
        float s = n / 30 == 0 ? 1f : 1.15f;
        SKPath half = shape switch
        {
            0 => Blob(P(80, 126), P(62, 116), P(44 - 6 * s, 102 - 8 * s), P(52, 124), P(62, 150), P(78, 152)),
            1 => Blob(P(80, 124), P(60, 114), P(34 - 8 * s, 88 - 10 * s), P(48, 118), P(60, 150), P(78, 152)),
            2 => Blob(P(80, 128), P(56, 122), P(38 - 4 * s, 146 + 6 * s), P(58, 150), P(78, 154)),
            3 => Blob(P(80, 124), P(66, 112), P(46, 110 - 6 * s), P(54, 124), P(44, 138), P(56, 144), P(50, 156), P(78, 154)),
            _ => Blob(P(80, 126), P(58, 110), P(50 - 4 * s, 92 - 6 * s), P(56, 118), P(60, 148), P(78, 152)),
        };
        return Mirror(half, Anatomy.Axis);
    }

    static void EarOutline(SKCanvas c, int n)
    {
        Ink.Outline(c, Ear(n), SKColors.White);
        var inner = Mirror(Curve(P(74, 130), P(62, 124), P(56, 116)), Anatomy.Axis);
        Ink.Outline(c, inner, SKColors.White, Ink.Detail);
    }

    public override void Paint(SKCanvas c, int n)
    {
        if (IsEar(n))
        {
            Ink.Fill(c, Ear(n), Palette.Grey(0.97f), highlight: false);
            return;
        }
        int family = n % 9;
        var color = Palette.Jewels[(n * 3 + n / 9) % Palette.Jewels.Length];
        var metal = n / 9 % 2 == 0 ? Palette.Gold : Palette.Silver;
        for (int side = -1; side <= 1; side += 2)
        {
            float x = Anatomy.Axis + side * (Anatomy.Axis - Anatomy.EarX), y = Anatomy.EarY + 16;
            switch (family)
            {
                case 0: Ink.Shape(c, Circle(x, y, 5), color, 2f); break;
                case 1: Ink.Outline(c, Circle(x, y + 9, 9), Palette.LineOf(metal), 5f); Ink.Outline(c, Circle(x, y + 9, 9), metal, 2.6f); break;
                case 2: Chain(c, x, y, 10, metal); Ink.Shape(c, Heart(x, y + 20, 15), color, 2f); break;
                case 3: Chain(c, x, y, 10, metal); Ink.Shape(c, Star(x, y + 19, 9, 5, 0.5f, 1f), color, 2f); break;
                case 4: Ink.Shape(c, Circle(x, y, 3.5f), metal, 1.5f); Chain(c, x, y, 8, metal); Ink.Shape(c, Circle(x, y + 16, 7), Palette.Cream, 2f); break;
                case 5:
                    Ink.Shape(c, Circle(x, y, 4), metal, 1.5f);
                    Ink.Shape(c, RoundPolygon(3, P(x - 4, y + 4), P(x + 4, y + 4), P(x + 7, y + 30), P(x - 7, y + 30)), color, 2f);
                    break;
                case 6: Chain(c, x, y, 8, metal); Ink.Shape(c, Moon(x, y + 18, 10), Palette.Butter, 2f); break;
                case 7:
                    Ink.Outline(c, Curve(P(x, y), P(x - 6, y + 14)), Palette.Forest, 2f);
                    Ink.Outline(c, Curve(P(x, y), P(x + 6, y + 16)), Palette.Forest, 2f);
                    Ink.Shape(c, Circle(x - 6, y + 18, 6), Palette.Cherry, 2f);
                    Ink.Shape(c, Circle(x + 6, y + 20, 6), Palette.Cherry, 2f);
                    break;
                default: Chain(c, x, y, 22, metal); Ink.Shape(c, RoundPolygon(2, P(x, y + 20), P(x + 7, y + 28), P(x, y + 38), P(x - 7, y + 28)), color, 2f); break;
            }
        }
    }

    static void Chain(SKCanvas c, float x, float y, float length, SKColor metal)
    {
        Ink.Outline(c, Curve(P(x, y), P(x, y + length)), Palette.LineOf(metal), 3.5f);
        Ink.Outline(c, Curve(P(x, y), P(x, y + length)), metal, 1.8f);
    }
}
