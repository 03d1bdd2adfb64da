using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// A complete random look: always eyes, eyebrows, a mouth, front hair and shoes; a dress or a top
/// with pants; the other categories by chance, so a look is full without being cluttered. The
/// skin tone comes from the skin palette with its matching outline, the hair colour from the hair
/// palette. What may be chosen in each category is the caller's (owned and free items, or every
/// listed item); a category with no choice stays empty.
/// </summary>
public static class RandomLook
{
    /// <summary>How often a look wears a dress instead of a top and pants.</summary>
    public const double DressChance = 0.3;

    /// <summary>Each category besides the clothes, with how often a look wears it (1 = always).</summary>
    static readonly (string Prefix, double Chance)[] parts =
    [
        ("eye_", 1), ("eyebrow_", 1), ("mouth_", 1), ("hairF_", 1), ("hairB_", 0.8), ("shoes_", 1),
        ("socks_", 0.5), ("ff_", 0.3), ("earring_", 0.35), ("outer_", 0.3), ("hat_", 0.3),
        ("accT_", 0.15), ("accE_", 0.15), ("accM_", 0.1), ("accN_", 0.2), ("accB_", 0.15), ("wing_", 0.1),
    ];

    /// <summary>
    /// Picks a look with <paramref name="random"/>: items from <paramref name="choices"/> (the keys
    /// allowed in a category), colours from the palettes (skin fill and outline index by index).
    /// </summary>
    public static CharacterLook Pick(Random random, Func<string, IReadOnlyList<string>> choices, IReadOnlyList<Color> skinIn, IReadOnlyList<Color> skinOut, IReadOnlyList<Color> hair)
    {
        var items = new Dictionary<string, string>(StringComparer.Ordinal);
        void Wear(string prefix, double chance)
        {
            if (random.NextDouble() >= chance) return;
            var allowed = choices(prefix);
            if (allowed.Count > 0) items[prefix] = allowed[random.Next(allowed.Count)];
        }
        foreach (var (prefix, chance) in parts) Wear(prefix, chance);
        if (random.NextDouble() < DressChance && choices("dress_").Count > 0)
        {
            Wear("dress_", 1);
        }
        else
        {
            Wear("top_", 1);
            Wear("pants_", 1);
        }
        int skin = skinIn.Count == 0 ? -1 : random.Next(Math.Min(skinIn.Count, skinOut.Count));
        var hairColor = hair.Count == 0 ? Color.White : hair[random.Next(hair.Count)];
        return new CharacterLook(items, skin < 0 ? Color.White : skinIn[skin], skin < 0 ? Color.White : skinOut[skin], hairColor, IsOn: true);
    }
}
