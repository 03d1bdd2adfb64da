using System.Globalization;
using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The pictures of the check-in weeks and the special sets, composed from the item art: a
/// character wearing the week's items ("daily1_2", "daily2_2") or the set's paid items
/// ("special1_1" … "special9_1"). A face part the items lack is filled in, so no picture shows a
/// blank face.
/// </summary>
public static class ProgressionPictures
{
    static readonly string[] FaceParts = ["eye_1", "eyebrow_1", "mouth_1", "hairB_1", "hairF_1"];

    /// <summary>Every check-in week picture, then every special set picture.</summary>
    public static IEnumerable<Sprite> Sprites()
    {
        var weeks = CatalogTables.DailyBonusItems();
        for (int w = 0; w < weeks.Count; w++) yield return Dressed(DailyPicture(w), weeks[w].Select(e => e.m_itemName), w);
        var sets = CatalogTables.SpecialItems();
        for (int i = 0; i < sets.Count; i++) yield return Dressed(SpecialPicture(i), sets[i].SkipLast(1).Select(e => e.m_itemName), i + 2);
    }

    /// <summary>The picture of item week <paramref name="week"/> (from 0).</summary>
    public static string DailyPicture(int week) => string.Format(CultureInfo.InvariantCulture, "daily{0}_2", week + 1);

    /// <summary>The picture of special set <paramref name="set"/> (from 0).</summary>
    public static string SpecialPicture(int set) => string.Format(CultureInfo.InvariantCulture, "special{0}_1", set + 1);

    /// <summary>Hair pictures are drawn white to take the player's hair colour; a lone hair picture takes a natural brown.</summary>
    public static void ShowItemColor(Image? image, string itemKey)
    {
        if (image == null) return;
        image.Color = itemKey.StartsWith("hairF_", StringComparison.Ordinal) || itemKey.StartsWith("hairB_", StringComparison.Ordinal)
            ? CharacterColors.HairColors[0]
            : Color.White;
    }

    static Sprite Dressed(string name, IEnumerable<string> items, int look)
    {
        var keys = items.ToList();
        foreach (var part in FaceParts)
        {
            var prefix = part[..(part.IndexOf('_') + 1)];
            if (!keys.Any(k => k.StartsWith(prefix, StringComparison.Ordinal))) keys.Add(part);
        }
        var skin = CharacterColors.SkinTones[look % 3];
        var hair = CharacterColors.HairColors[(look * 5 + 2) % CharacterColors.HairColors.Count];
        return CharacterPicture.Create(name, keys, skin.In, skin.Out, hair);
    }
}
