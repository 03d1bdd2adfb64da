/*
 * Supplies the atlas tests with expected keys and prefixes as literals. AtlasTests joins the two
 * key lists into one lookup case per distinct key, and uses the prefixes for its substring rule
 * and tab icons. Because nothing here is read from the game's tables, a key added there is only
 * tested once it is added here too.
 */
namespace Pomelune.Art.Tests;

/// <summary>The item keys that the game's check-in and special-set tables name; the atlas must hold every one.</summary>
static class CatalogKeys
{
    /// <summary>
    /// One row per check-in week, seven keys each.
    /// </summary>
    public static readonly string[] CheckIn =
    {
        "eye_79", "accB_12", "shoes_65", "hat_73", "hairF_68", "hairB_65", "dress_22",
        "eye_80", "earring_58", "shoes_66", "hat_74", "hairF_69", "hairB_66", "dress_23",
    };

    /// <summary>
    /// One row per special set, nine in all, with 8 to 11 keys each. A key may recur, as
    /// "eyebrow_48" does, so users must remove duplicates themselves.
    /// </summary>
    public static readonly string[] SpecialSets =
    {
        "hairB_62", "hairF_66", "eye_76", "eyebrow_59", "mouth_65", "dress_20", "shoes_62", "hat_70",
        "hairB_55", "hairF_18", "eye_54", "eyebrow_53", "dress_14", "socks_42", "shoes_52", "hat_62", "earring_27", "accM_9",
        "hairB_56", "hairF_58", "eye_67", "eyebrow_48", "mouth_57", "top_65", "pants_41", "outer_63", "shoes_57", "accB_11",
        "hairB_58", "hairF_60", "ff_37", "eye_69", "eyebrow_54", "mouth_59", "outer_64", "shoes_26", "pants_75",
        "hairB_57", "hairF_59", "eye_68", "eyebrow_48", "mouth_58", "dress_18", "socks_53", "shoes_58", "hat_65",
        "hairB_54", "hairF_61", "eye_70", "eyebrow_55", "top_32", "pants_76", "outer_65", "accN_30", "shoes_9",
        "hairB_59", "hairF_62", "eye_74", "eyebrow_58", "mouth_62", "dress_19", "shoes_5", "accB_10", "pet_34",
        "hairB_64", "hairF_67", "eye_77", "eyebrow_60", "mouth_66", "top_67", "pants_79", "outer_68", "hat_72", "socks_55", "shoes_64",
        "hairB_67", "hairF_70", "eye_81", "eyebrow_62", "mouth_69", "earring_59", "dress_24", "shoes_67", "accN_56", "hat_75",
    };

    /// <summary>The catalog's 24 prefixes.</summary>
    public static readonly string[] Prefixes =
    {
        "eye_", "eyebrow_", "mouth_", "ff_", "hairB_", "hairF_", "top_", "pants_", "outer_", "dress_", "socks_", "shoes_",
        "earring_", "accB_", "accE_", "accM_", "accN_", "accT_", "wing_", "hat_", "pet_", "pattern_", "interior_", "sticker_",
    };
}
