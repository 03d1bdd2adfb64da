namespace Pomelune.Art;

/// <summary>One catalog category as the art knows it: its prefix, how many items it holds (indices 0 to Count − 1) and, for a character category, its layer.</summary>
public sealed record ItemCategory(string Prefix, int Count, CharacterLayer? Layer);

/// <summary>
/// How many items each of the 24 catalog prefixes holds, in the catalog's standard order. This is
/// the one place the counts live: the atlas, the tests and the benchmarks read them from here.
/// Interior objects are counted per room layer (<see cref="InteriorCounts"/>).
/// </summary>
public static class ItemTable
{
    /// <summary>The 24 categories in the catalog's standard order.</summary>
    public static IReadOnlyList<ItemCategory> Categories { get; } = new ItemCategory[]
    {
        new("eye_", 82, CharacterLayer.Eyes),
        new("eyebrow_", 63, CharacterLayer.EyeBrow),
        new("mouth_", 70, CharacterLayer.Mouth),
        new("ff_", 38, CharacterLayer.FF),
        new("hairB_", 68, CharacterLayer.HairB),
        new("hairF_", 71, CharacterLayer.HairF),
        new("top_", 68, CharacterLayer.Top),
        new("pants_", 80, CharacterLayer.Bottom),
        new("outer_", 69, CharacterLayer.Outer),
        new("dress_", 25, CharacterLayer.Dress),
        new("socks_", 56, CharacterLayer.Socks),
        new("shoes_", 68, CharacterLayer.Shoes),
        new("earring_", 60, CharacterLayer.Earring),
        new("accB_", 13, CharacterLayer.AccB),
        new("accE_", 16, CharacterLayer.AccE),
        new("accM_", 10, CharacterLayer.AccM),
        new("accN_", 57, CharacterLayer.AccN),
        new("accT_", 16, CharacterLayer.AccT),
        new("wing_", 16, CharacterLayer.Wing),
        new("hat_", 76, CharacterLayer.Hat),
        new("pet_", 35, null),
        new("pattern_", 20, null),
        new("interior_", 52, null),
        new("sticker_", 24, null),
    };

    /// <summary>Interior objects per room layer 0 to 3 (wall decor, large furniture, hosts, small objects); they add up to the interior count.</summary>
    public static IReadOnlyList<int> InteriorCounts { get; } = new[] { 12, 12, 12, 16 };

    /// <summary>The first sticker number that is a text sticker, and how many text stickers follow it.</summary>
    public const int FirstTextSticker = 5;

    /// <summary>How many text stickers follow <see cref="FirstTextSticker"/>.</summary>
    public const int TextStickerCount = 8;

    /// <summary>The accessory that takes the hair colour.</summary>
    public const string HairColoredAccessory = "accT_5";

    /// <summary>The category with prefix <paramref name="prefix"/> (with its underscore, "eye_"); an unknown prefix throws <see cref="InvalidOperationException"/>.</summary>
    public static ItemCategory Get(string prefix) => Categories.First(c => c.Prefix == prefix);

    /// <summary>How many items the category with prefix <paramref name="prefix"/> holds; an unknown prefix throws.</summary>
    public static int Count(string prefix) => Get(prefix).Count;

    /// <summary>The item keys of a category in index order (interior objects as interior_L_n).</summary>
    public static IEnumerable<string> Keys(string prefix)
    {
        if (prefix == "interior_")
        {
            for (int l = 0; l < InteriorCounts.Count; l++)
                for (int n = 0; n < InteriorCounts[l]; n++) yield return $"interior_{l}_{n}";
            yield break;
        }
        int count = Count(prefix);
        for (int i = 0; i < count; i++) yield return prefix + i;
    }
}
