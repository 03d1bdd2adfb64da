using Pomelune.Engine;

namespace Pomelune.Art;

/// <summary>
/// Colours the art was drawn for: skin tones (fill and outline in pairs) and hair colours that
/// look right on the light-grey tintable parts. The character screen can offer them as presets.
/// </summary>
public static class CharacterColors
{
    /// <summary>Skin tones, light to dark and then two fantasy tones: the fill and the darker outline colour of each.</summary>
    public static IReadOnlyList<(Color In, Color Out)> SkinTones { get; } = new[]
    {
        (Hex("FFE6D8"), Hex("C8857A")),
        (Hex("FFD9C2"), Hex("B9755F")),
        (Hex("F6C9A4"), Hex("A86A4C")),
        (Hex("E0A880"), Hex("8E5A3E")),
        (Hex("B97E5A"), Hex("6E4530")),
        (Hex("8A5A40"), Hex("4E3024")),
        (Hex("E6F0FF"), Hex("8A96C0")),
        (Hex("E8FFE8"), Hex("7AA886")),
    };

    /// <summary>Hair colours: natural shades first, then pastels and brights.</summary>
    public static IReadOnlyList<Color> HairColors { get; } = new[]
    {
        Hex("8A5A44"), Hex("5A3E36"), Hex("F2D08A"), Hex("E8A070"), Hex("3E3444"),
        Hex("F4A6C0"), Hex("A8C8F0"), Hex("C0A8E8"), Hex("F0F0F4"), Hex("A0D8B8"), Hex("E86A6A"), Hex("FFE8A8"),
    };

    static Color Hex(string s)
    {
        Color.TryParseHex(s, out var c);
        return c;
    }
}
