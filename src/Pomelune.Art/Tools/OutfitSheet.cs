/*
 * Yields random dressed characters one at a time as the caller enumerates, each built from item
 * keys picked by prefix, a skin tone and a hair colour.
 */
using Pomelune.Engine;

namespace Pomelune.Art;

/// <summary>Random dressed characters for looking at the art as a player sees it (tinted, layered).</summary>
static class OutfitSheet
{
    static readonly string[] always = { "eye_", "eyebrow_", "mouth_", "hairB_", "hairF_", "shoes_" };
    static readonly string[] often = { "ff_", "socks_", "earring_", "accN_", "hat_", "outer_" };
    static readonly string[] sometimes = { "accB_", "accE_", "accM_", "accT_", "wing_" };

    public static IEnumerable<Sprite> Outfits(int count, int seed)
    {
        for (int i = 0; i < count; i++)
        {
            // Seeded per outfit, as "outfit7/3" for seed 7 and index 3, so its rolls don't depend
            // on count or on earlier outfits.
            var dice = new Rng($"outfit{seed}/{i}");
            var keys = new List<string>();
            void Take(string prefix)
            {
                // A prefix without a recipe for item 0 adds no key and rolls no index.
                if (ItemArt.Recipe(prefix + "0") == null) return;
                keys.Add(prefix + dice.Int(ItemTable.Count(prefix)));
            }
            // Everything below shares one dice, so adding or moving a prefix shifts the later
            // rolls, skin and hair included.
            foreach (var p in always) Take(p);
            foreach (var p in often) if (dice.Chance(0.5f)) Take(p);
            foreach (var p in sometimes) if (dice.Chance(0.25f)) Take(p);
            if (dice.Chance(0.3f)) Take("dress_");
            else
            {
                Take("top_");
                Take("pants_");
            }
            var skin = CharacterColors.SkinTones[dice.Int(CharacterColors.SkinTones.Count)];
            var hair = CharacterColors.HairColors[dice.Int(CharacterColors.HairColors.Count)];
            yield return CharacterPicture.Create($"outfit{i}", keys, skin.In, skin.Out, hair);
        }
    }
}
