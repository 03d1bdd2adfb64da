using System.Globalization;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The catalog's category rules. An item key is a category prefix and a decimal index without
/// leading zeros ("hairF_68"; an interior object's key adds its layer, "interior_2_9"); it is also the name of the item's sprite, so the catalog is the
/// set of atlas sprites whose names carry a known prefix. Rows 1 to 20 are character
/// categories, rows 21 to 24 room categories. Outside the eight prefixes priced from index 0,
/// items with an index of 4 or less are free.
/// </summary>
public static class ItemCatalog
{
    /// <summary>The 24 prefixes in the catalog's standard order.</summary>
    public static readonly IReadOnlyList<string> Prefixes =
    [
        "eye_", "eyebrow_", "mouth_", "ff_", "hairB_", "hairF_", "top_", "pants_", "outer_", "dress_",
        "socks_", "shoes_", "earring_", "accB_", "accE_", "accM_", "accN_", "accT_", "wing_", "hat_",
        "pet_", "pattern_", "interior_", "sticker_",
    ];

    /// <summary>The coin price of an item of each prefix, in the order of <see cref="Prefixes"/>.</summary>
    public static readonly IReadOnlyList<int> Prices =
    [
        1000, 1000, 1000, 1000, 5000, 3000, 3000, 3000, 5000, 5000,
        2000, 2000, 2000, 5000, 3000, 2000, 2000, 5000, 5000, 5000,
        1000, 3000, 5000, 1000,
    ];

    /// <summary>The prefixes priced from index 0 (no free items).</summary>
    public static readonly IReadOnlyList<string> ExceptPrefixes = ["dress_", "hat_", "wing_", "accT_", "accN_", "accM_", "accE_", "accB_"];

    /// <summary>The 20 character prefixes (rows 1 to 20), in catalog order.</summary>
    public static readonly IReadOnlyList<string> CharacterPrefixes = Prefixes.Take(20).ToArray();

    /// <summary>The price at which the rewarded-video badge replaces the padlock.</summary>
    public const int AdUnlockPrice = 1000;

    /// <summary>The highest index of the free items of an ordinary category.</summary>
    public const int LastFreeIndex = 4;

    /// <summary>The coin price of <paramref name="prefix"/>, or 0 for an unknown prefix.</summary>
    public static int PriceOf(string prefix)
    {
        for (int i = 0; i < Prefixes.Count; i++)
        {
            if (string.Equals(Prefixes[i], prefix, StringComparison.Ordinal)) return Prices[i];
        }
        return 0;
    }

    /// <summary>True when the item at <paramref name="index"/> of <paramref name="prefix"/> is free and never locked.</summary>
    public static bool IsFreeIndex(string prefix, int index) => index <= LastFreeIndex && !ExceptPrefixes.Contains(prefix);

    public static bool IsCharacterPrefix(string prefix) => CharacterPrefixes.Contains(prefix);

    /// <summary>
    /// Splits an item key into its known prefix and index; false for any other name. An interior
    /// object's key also carries its layer ("interior_2_9" is item 9 of layer 2); its index is the
    /// item number.
    /// </summary>
    public static bool TryParseItemKey(string name, out string prefix, out int index)
    {
        prefix = "";
        index = 0;
        var known = Prefixes.FirstOrDefault(p => name.StartsWith(p, StringComparison.Ordinal));
        if (known == null) return false;
        var rest = name.AsSpan(known.Length);
        if (known == "interior_")
        {
            int cut = rest.IndexOf('_');
            if (cut >= 0)
            {
                if (!IsNumber(rest[..cut])) return false;
                rest = rest[(cut + 1)..];
            }
        }
        if (!IsNumber(rest) || !int.TryParse(rest, NumberStyles.None, CultureInfo.InvariantCulture, out index)) return false;
        prefix = known;
        return true;
    }

    /// <summary>Decimal digits without leading zeros.</summary>
    static bool IsNumber(ReadOnlySpan<char> digits) =>
        digits.Length > 0 && !digits.ContainsAnyExceptInRange('0', '9') && (digits.Length == 1 || digits[0] != '0');

    /// <summary>The item keys among an atlas's sprite names, in atlas order.</summary>
    public static IEnumerable<string> ItemKeys(SpriteAtlas atlas) => atlas.Names.Where(n => TryParseItemKey(n, out _, out _));

    /// <summary>The item keys of one category in an atlas, in atlas order.</summary>
    public static IEnumerable<string> ItemKeys(SpriteAtlas atlas, string prefix) =>
        atlas.Names.Where(n => TryParseItemKey(n, out var p, out _) && p == prefix);
}
