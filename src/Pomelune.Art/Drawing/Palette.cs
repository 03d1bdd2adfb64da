#pragma warning disable CS1591 // the named colours are what their names say

using SkiaSharp;

namespace Pomelune.Art;

/// <summary>
/// The game's colours: a soft pastel set for clothes and props, a few deeper accents, the
/// interface colours, and the colour arithmetic the painters share (lighter, darker, outline).
/// </summary>
public static class Palette
{
    public static readonly SKColor Ink = new(0x5A, 0x46, 0x5E);
    public static readonly SKColor White = new(0xFF, 0xFF, 0xFF);
    public static readonly SKColor Cream = new(0xFF, 0xF6, 0xE5);
    public static readonly SKColor Pink = new(0xFF, 0xB3, 0xC8);
    public static readonly SKColor Rose = new(0xF4, 0x8F, 0xAE);
    public static readonly SKColor Peach = new(0xFF, 0xC9, 0xA8);
    public static readonly SKColor Coral = new(0xFF, 0x9A, 0x8B);
    public static readonly SKColor Butter = new(0xFF, 0xE6, 0x8F);
    public static readonly SKColor Lemon = new(0xF9, 0xF0, 0x9A);
    public static readonly SKColor Mint = new(0xA8, 0xE6, 0xC9);
    public static readonly SKColor Sage = new(0xB9, 0xD6, 0x9E);
    public static readonly SKColor Sky = new(0xA9, 0xD8, 0xF5);
    public static readonly SKColor Aqua = new(0x9F, 0xE6, 0xE4);
    public static readonly SKColor Periwinkle = new(0xB4, 0xBE, 0xF5);
    public static readonly SKColor Lavender = new(0xCF, 0xB8, 0xF2);
    public static readonly SKColor Lilac = new(0xE5, 0xB5, 0xEC);
    public static readonly SKColor Navy = new(0x5B, 0x6C, 0xA8);
    public static readonly SKColor Berry = new(0xC9, 0x5F, 0x8E);
    public static readonly SKColor Plum = new(0x8E, 0x6B, 0xB5);
    public static readonly SKColor Cocoa = new(0xA8, 0x7C, 0x62);
    public static readonly SKColor Caramel = new(0xD9, 0xA5, 0x6E);
    public static readonly SKColor Forest = new(0x6F, 0xA8, 0x7E);
    public static readonly SKColor Teal = new(0x5F, 0xB3, 0xB5);
    public static readonly SKColor Cherry = new(0xE8, 0x5D, 0x6E);
    public static readonly SKColor Gold = new(0xFF, 0xCE, 0x54);
    public static readonly SKColor Silver = new(0xD5, 0xDC, 0xE6);
    public static readonly SKColor Charcoal = new(0x6A, 0x65, 0x78);
    public static readonly SKColor Denim = new(0x7E, 0x9C, 0xD0);

    /// <summary>Light greys for the parts that the game tints by multiplying (hair, skin).</summary>
    public static readonly SKColor TintBase = new(0xF4, 0xF4, 0xF4);

    /// <summary>The soft colours most items are made of.</summary>
    public static readonly SKColor[] Pastels =
    {
        Pink, Peach, Butter, Mint, Sky, Lavender, Lilac, Coral, Aqua, Periwinkle, Sage, Lemon, Rose, Cream,
    };

    /// <summary>Deeper colours mixed in so that the catalog is not all pale.</summary>
    public static readonly SKColor[] Accents =
    {
        Navy, Berry, Plum, Cocoa, Caramel, Forest, Teal, Cherry, Denim, Charcoal, Gold,
    };

    /// <summary>Pastels and accents together, pastels first.</summary>
    public static readonly SKColor[] Clothes = Pastels.Concat(Accents).ToArray();

    /// <summary>Colours of eyes, jewels and small details.</summary>
    public static readonly SKColor[] Jewels =
    {
        new(0x6E, 0xA8, 0xF0), new(0x4F, 0xC0, 0x9A), new(0xF0, 0x7A, 0xA8), new(0xA8, 0x7A, 0xE8),
        new(0xE8, 0xA0, 0x48), new(0x8A, 0x5A, 0x44), new(0x48, 0x88, 0xB8), new(0xE0, 0x56, 0x5A),
        new(0x58, 0xB8, 0xC8), new(0x7A, 0x6A, 0x9A),
    };

    /// <summary>Natural colours for eyebrows and small hair parts that are not tinted.</summary>
    public static readonly SKColor[] Browns =
    {
        new(0x6B, 0x4A, 0x3A), new(0x4A, 0x3A, 0x40), new(0x8E, 0x5E, 0x3E), new(0xB0, 0x7A, 0x4E),
        new(0x3E, 0x36, 0x44), new(0xC8, 0x8A, 0x6A), new(0x9A, 0x6A, 0x8A), new(0x5A, 0x5E, 0x7A),
    };

    /// <summary>An opaque grey of brightness <paramref name="v"/>, 0 black to 1 white (clamped).</summary>
    public static SKColor Grey(float v)
    {
        byte b = (byte)Math.Clamp(MathF.Round(v * 255f), 0, 255);
        return new SKColor(b, b, b);
    }

    /// <summary>Blends every channel, alpha too, from <paramref name="a"/> (t = 0) to <paramref name="b"/> (t = 1); <paramref name="t"/> must be within 0–1.</summary>
    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)MathF.Round(a.Red + (b.Red - a.Red) * t),
        (byte)MathF.Round(a.Green + (b.Green - a.Green) * t),
        (byte)MathF.Round(a.Blue + (b.Blue - a.Blue) * t),
        (byte)MathF.Round(a.Alpha + (b.Alpha - a.Alpha) * t));

    /// <summary>Lighter by <paramref name="t"/>: blended towards white by that fraction, alpha kept.</summary>
    public static SKColor Lighter(SKColor c, float t) => Mix(c, White.WithAlpha(c.Alpha), t);

    /// <summary>Darker by <paramref name="t"/>, leaning a little towards violet so shadows stay soft and warm.</summary>
    public static SKColor Darker(SKColor c, float t) => Mix(c, new SKColor(0x3A, 0x28, 0x48, c.Alpha), t);

    /// <summary>The outline colour of a part filled with <paramref name="fill"/>: clearly darker, same hue.</summary>
    public static SKColor LineOf(SKColor fill) => IsGrey(fill) ? Grey(fill.Red / 255f * 0.5f) : Darker(fill, 0.55f);

    /// <summary>The shadow tone of a fill.</summary>
    public static SKColor ShadeOf(SKColor fill) => IsGrey(fill) ? Grey(fill.Red / 255f * 0.84f) : Darker(fill, 0.18f);

    static bool IsGrey(SKColor c) => c.Red == c.Green && c.Green == c.Blue;
}
