using SkiaSharp;

namespace Pomelune.Art;

/// <summary>A variant sprite of an item (hairFs_n, outerin_n, ...): its name, its layer and its drawing in frame coordinates.</summary>
sealed record ItemVariant(string Name, CharacterLayer Layer, Action<SKCanvas> Paint);

/// <summary>
/// Draws the items of one character category. <see cref="Paint"/> draws item n in character-frame
/// coordinates; the atlas crops it to the layer's rectangle. Choosing an item's design must be
/// cheap and must not draw, because the variant list is read while the atlas is enumerated.
/// </summary>
abstract class ItemPainter
{
    public abstract string Prefix { get; }

    public abstract CharacterLayer Layer { get; }

    public abstract void Paint(SKCanvas c, int n);

    public virtual IEnumerable<ItemVariant> Variants(int n) => Array.Empty<ItemVariant>();

    /// <summary>The design dice of item n: the same for every call.</summary>
    protected Rng Dice(int n) => new(Prefix + n);

    /// <summary>
    /// How much finery item n carries: 0 plain, 1 trimmed, 2 showpiece. The catalog's prize and
    /// special-coin items sit in the last fifth of each category, so that band is drawn richest,
    /// and the first items (free in most categories) stay simple.
    /// </summary>
    protected int Richness(int n)
    {
        int count = ItemTable.Count(Prefix);
        return n * 5 >= count * 4 ? 2 : n * 5 >= count * 2 ? 1 : 0;
    }

    /// <summary>Index digits: n split into a family (n mod families) and the remaining number, so neighbours differ in shape.</summary>
    protected static (int family, int rest) Split(int n, int families) => (n % families, n / families);
}
