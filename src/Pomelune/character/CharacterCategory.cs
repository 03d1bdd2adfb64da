using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// What one character category owns: its record field and layer, and the variant layers whose
/// sprites are found by a naming rule ("hairFs_{0}" with the worn item's number). The table
/// holds the 20 character prefixes; every other prefix has no category.
/// </summary>
public sealed class CharacterCategory
{
    public sealed record Variant(string Field, string Pattern, Func<CharacterObject, Image?> Layer)
    {
        public string NameFor(string number) => string.Format(Pattern, number);
    }

    CharacterCategory(string prefix, string field, Func<CharacterObject, Image?> layer, params Variant[] variants)
    {
        Prefix = prefix;
        Field = field;
        Layer = layer;
        Variants = variants;
    }

    public string Prefix { get; }

    /// <summary>The record field of the worn item's key.</summary>
    public string Field { get; }

    public Func<CharacterObject, Image?> Layer { get; }

    public IReadOnlyList<Variant> Variants { get; }

    public static readonly IReadOnlyList<CharacterCategory> All =
    [
        new("ff_", "ff", c => c.m_imageFF),
        new("hairF_", "hairF", c => c.m_imageHairF,
            new Variant("hairFs", "hairFs_{0}", c => c.m_imageHairFs), new Variant("hairFb", "hairFb_{0}", c => c.m_imageHairFb)),
        new("hairB_", "hairB", c => c.m_imageHairB, new Variant("hairBs", "hairBs_{0}", c => c.m_imageHairBs)),
        new("eye_", "eye", c => c.m_imageEyes),
        new("eyebrow_", "eyebrow", c => c.m_imageEyeBrow),
        new("mouth_", "mouth", c => c.m_imageMouth),
        new("top_", "top", c => c.m_imageTop),
        new("pants_", "bottom", c => c.m_imageBottom),
        new("outer_", "outer", c => c.m_imageOuter,
            new Variant("outerin", "outerin_{0}", c => c.m_imageOuterIn), new Variant("outerout", "outerout_{0}", c => c.m_imageOuterOut)),
        new("dress_", "dress", c => c.m_imageDress,
            new Variant("dressin", "dressin_{0}", c => c.m_imageDressIn), new Variant("dressout", "dressout_{0}", c => c.m_imageDressOut)),
        new("socks_", "socks", c => c.m_imageSocks),
        new("shoes_", "shoes", c => c.m_imageShoes),
        new("wing_", "wing", c => c.m_imageWing),
        new("earring_", "earring", c => c.m_imageEarring, new Variant("earringOut", "earringout_{0}", c => c.m_imageEarringOut)),
        new("accB_", "accB", c => c.m_imageAccB),
        new("accE_", "accE", c => c.m_imageAccE),
        new("accM_", "accM", c => c.m_imageAccM),
        new("accN_", "accN", c => c.m_imageAccN),
        new("accT_", "accT", c => c.m_imageAccT),
        new("hat_", "hat", c => c.m_imageHat),
    ];

    /// <summary>The category of <paramref name="prefix"/>, or null outside the 20.</summary>
    public static CharacterCategory? Of(string prefix)
    {
        foreach (var c in All)
        {
            if (string.Equals(c.Prefix, prefix, StringComparison.Ordinal)) return c;
        }
        return null;
    }

    /// <summary>A sprite name as stored and compared: without the "(Clone)" suffix.</summary>
    public static string CleanName(string? name) => (name ?? "").Replace("(Clone)", "", StringComparison.Ordinal);

    /// <summary>The item's number as the variant names use it: the name without the prefix and "(Clone)".</summary>
    public string NumberOf(string spriteName) => CleanName(spriteName).Replace(Prefix, "", StringComparison.Ordinal);
}
