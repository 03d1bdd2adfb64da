using SkiaSharp;

namespace Pomelune.Art;

/// <summary>The colours and finery one hat is drawn with.</summary>
readonly record struct HatLook(SKColor Color, SKColor Trim, int N, int Rich)
{
    /// <summary>The outline colour of the main colour.</summary>
    public SKColor Line => Palette.LineOf(Color);

    /// <summary>A jewel colour that changes from hat to hat.</summary>
    public SKColor Jewel => Palette.Jewels[N % Palette.Jewels.Length];
}

/// <summary>
/// Hats: every item is its own design (see <see cref="HatDesigns"/>), from everyday caps and knits
/// to animal ears, fruit hats, helmets and crowns. The later an item sits in the catalog, the more
/// finery it carries: trims at the middle of the list, sparkles and jewels on the prize hats.
/// </summary>
sealed class HatPainter : ItemPainter
{
    public override string Prefix => "hat_";

    public override CharacterLayer Layer => CharacterLayer.Hat;

    public override void Paint(SKCanvas c, int n)
    {
        var look = new HatLook(
            Palette.Clothes[(n * 7 + 5) % Palette.Clothes.Length],
            Palette.Clothes[(n * 3 + 11) % Palette.Clothes.Length],
            n, Richness(n));
        HatDesigns.All[n % HatDesigns.All.Length](c, look);
        if (look.Rich == 2) HatDesigns.Sparkles(c, n);
    }
}
