using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>The colours and finery one piece of outer wear is drawn with.</summary>
readonly record struct OuterLook(SKColor Cloth, SKColor Trim, int Rich)
{
    /// <summary>The outline colour of the cloth.</summary>
    public SKColor Line => Palette.LineOf(Cloth);

    /// <summary>The cloth one step darker, for linings, pockets and folds.</summary>
    public SKColor Shade => Palette.ShadeOf(Cloth);
}

/// <summary>
/// Outer wear, open at the front. The item number's last digit keeps the kind of garment the
/// variant sprites were made for: 4 and 7 cover the arms (capes, ponchos, shawls), so their hands
/// are drawn over them as outerin_n (skin) and outerout_n (skin outline); 8 is a cold-shoulder
/// piece that shows skin through its cut-outs (outerin_n only; the garment draws the cut-outs'
/// edges itself). Within those kinds every item is its own design (<see cref="OuterDesigns"/>).
/// </summary>
sealed class OuterPainter : ItemPainter
{
    const int Families = 10;
    const int Cape = 4, Poncho = 7, ColdShoulder = 8;

    /// <summary>The last digits of the open jackets and coats, in the order their designs are dealt.</summary>
    static readonly int[] openDigits = { 0, 1, 2, 3, 5, 6, 9 };

    public override string Prefix => "outer_";

    public override CharacterLayer Layer => CharacterLayer.Outer;

    public override IEnumerable<ItemVariant> Variants(int n)
    {
        int family = n % Families;
        if (family is Cape or Poncho)
        {
            yield return new ItemVariant("outerin_" + n, CharacterLayer.OuterIn, c => Ink.Flat(c, Anatomy.Hands(), Palette.Grey(0.97f)));
            yield return new ItemVariant("outerout_" + n, CharacterLayer.OuterOut, c => Ink.Outline(c, Anatomy.Hands(), SKColors.White));
        }
        else if (family == ColdShoulder)
        {
            yield return new ItemVariant("outerin_" + n, CharacterLayer.OuterIn, c => Ink.Flat(c, OuterDesigns.Cutouts(), Palette.Grey(0.97f)));
        }
    }

    public override void Paint(SKCanvas c, int n)
    {
        var (family, rest) = Split(n, Families);
        var look = new OuterLook(
            Palette.Clothes[(n * 3 + rest * 5 + 4) % Palette.Clothes.Length],
            Palette.Clothes[(n * 11 + 7) % Palette.Clothes.Length],
            Richness(n));
        if (family is Cape or Poncho) OuterDesigns.Wrap(c, rest * 2 + (family == Poncho ? 1 : 0), look);
        else if (family == ColdShoulder) OuterDesigns.ColdShoulder(c, rest, look);
        else OuterDesigns.Open(c, rest * openDigits.Length + Array.IndexOf(openDigits, family), look);
    }
}
