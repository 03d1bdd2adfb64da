/*
 * Builds the catalog's fixed lists of item names and prices from literals in the code. Both public
 * tables pass their rows through a small private helper that turns names, or name and price pairs,
 * into SpecialItemListData entries. Nothing is cached, so each call builds new lists, and position
 * in them carries meaning. Names are not checked for duplicates: "eyebrow_48" is sold in two sets,
 * so a name alone does not identify its set.
 */
namespace Pomelune;

/// <summary>The two hand-made item tables of the catalog, exactly as the game ships them.</summary>
public static class CatalogTables
{
    /// <summary>The daily check-in items: week 1 and week 2, day 1 to day 7, all with price 0.</summary>
    public static IReadOnlyList<IReadOnlyList<SpecialItemListData>> DailyBonusItems() =>
    [
        Free("eye_79", "accB_12", "shoes_65", "hat_73", "hairF_68", "hairB_65", "dress_22"),
        Free("eye_80", "earring_58", "shoes_66", "hat_74", "hairF_69", "hairB_66", "dress_23"),
    ];

    /// <summary>The nine special sets, each ending with its bonus item (price 0).</summary>
    public static IReadOnlyList<IReadOnlyList<SpecialItemListData>> SpecialItems() =>
    [
        Set("hat_70", ("hairB_62", 150), ("hairF_66", 100), ("eye_76", 30), ("eyebrow_59", 30), ("mouth_65", 30), ("dress_20", 150), ("shoes_62", 50)),
        Set("accM_9", ("hairB_55", 150), ("hairF_18", 100), ("eye_54", 30), ("eyebrow_53", 30), ("dress_14", 150), ("socks_42", 50), ("shoes_52", 50), ("hat_62", 150), ("earring_27", 50)),
        Set("accB_11", ("hairB_56", 150), ("hairF_58", 100), ("eye_67", 30), ("eyebrow_48", 30), ("mouth_57", 30), ("top_65", 100), ("pants_41", 100), ("outer_63", 150), ("shoes_57", 50)),
        Set("pants_75", ("hairB_58", 150), ("hairF_60", 100), ("ff_37", 30), ("eye_69", 30), ("eyebrow_54", 30), ("mouth_59", 30), ("outer_64", 150), ("shoes_26", 50)),
        Set("hat_65", ("hairB_57", 150), ("hairF_59", 100), ("eye_68", 30), ("eyebrow_48", 30), ("mouth_58", 30), ("dress_18", 150), ("socks_53", 50), ("shoes_58", 50)),
        Set("shoes_9", ("hairB_54", 150), ("hairF_61", 100), ("eye_70", 30), ("eyebrow_55", 30), ("top_32", 100), ("pants_76", 100), ("outer_65", 150), ("accN_30", 50)),
        Set("pet_34", ("hairB_59", 150), ("hairF_62", 100), ("eye_74", 30), ("eyebrow_58", 30), ("mouth_62", 30), ("dress_19", 150), ("shoes_5", 50), ("accB_10", 100)),
        Set("shoes_64", ("hairB_64", 150), ("hairF_67", 100), ("eye_77", 30), ("eyebrow_60", 30), ("mouth_66", 30), ("top_67", 100), ("pants_79", 100), ("outer_68", 150), ("hat_72", 150), ("socks_55", 50)),
        Set("hat_75", ("hairB_67", 150), ("hairF_70", 100), ("eye_81", 30), ("eyebrow_62", 30), ("mouth_69", 30), ("earring_59", 50), ("dress_24", 150), ("shoes_67", 50), ("accN_56", 50)),
    ];

    /// <summary>
    /// Keeps the argument order, so the index is the day less one: "accB_12", second in week 1, is
    /// day 2. The number of names is not checked.
    /// </summary>
    static IReadOnlyList<SpecialItemListData> Free(params string[] names) =>
        names.Select(n => new SpecialItemListData(n, 0)).ToArray();

    /// <summary>
    /// Takes the bonus first but appends it after the sold items, which keep their order. Sets
    /// differ in length, so the bonus is found as the last entry, not at a fixed index: the
    /// "hat_70" set has seven sold items and its bonus at index 7, while "accM_9" follows nine, at
    /// index 9.
    /// </summary>
    static IReadOnlyList<SpecialItemListData> Set(string bonus, params (string name, int price)[] sold) =>
        sold.Select(r => new SpecialItemListData(r.name, r.price)).Append(new SpecialItemListData(bonus, 0)).ToArray();
}
