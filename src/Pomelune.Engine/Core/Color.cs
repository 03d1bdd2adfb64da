using System.Globalization;

namespace Pomelune.Engine;

/// <summary>An RGBA colour with components from 0 to 1. Tints multiply.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    /// <summary>Opaque white, the neutral tint.</summary>
    public static readonly Color White = new(1, 1, 1, 1);

    /// <summary>Opaque black.</summary>
    public static readonly Color Black = new(0, 0, 0, 1);

    /// <summary>Fully transparent black.</summary>
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>Opaque mid grey (0.5).</summary>
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>Opaque pure red.</summary>
    public static readonly Color Red = new(1, 0, 0, 1);

    /// <summary>Opaque pure green.</summary>
    public static readonly Color Green = new(0, 1, 0, 1);

    /// <summary>Opaque pure blue.</summary>
    public static readonly Color Blue = new(0, 0, 1, 1);

    /// <summary>Builds a colour from 0–255 bytes.</summary>
    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>The same colour with alpha <paramref name="a"/> (0 transparent, 1 opaque).</summary>
    public Color WithAlpha(float a) => this with { A = a };

    /// <summary>Component-wise product: tints one colour by another.</summary>
    public static Color operator *(Color x, Color y) => new(x.R * y.R, x.G * y.G, x.B * y.B, x.A * y.A);

    /// <summary>Linear interpolation of every component, t clamped to 0–1.</summary>
    public static Color Lerp(Color a, Color b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return LerpUnclamped(a, b, t);
    }

    /// <summary>Linear interpolation of every component; <paramref name="t"/> outside 0–1 extrapolates.</summary>
    public static Color LerpUnclamped(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    /// <summary>Packs to 0–255 bytes with rounding.</summary>
    public (byte r, byte g, byte b, byte a) ToBytes() => (ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    /// <summary>8-digit hexadecimal RRGGBBAA, upper case.</summary>
    public string ToHexRgba()
    {
        var (r, g, b, a) = ToBytes();
        return string.Create(CultureInfo.InvariantCulture, $"{r:X2}{g:X2}{b:X2}{a:X2}");
    }

    /// <summary>Parses RRGGBB or RRGGBBAA, with or without a leading '#'.</summary>
    public static bool TryParseHex(string? text, out Color color)
    {
        color = White;
        if (string.IsNullOrEmpty(text)) return false;
        var s = text.StartsWith('#') ? text[1..] : text;
        if (s.Length != 6 && s.Length != 8) return false;
        if (!uint.TryParse(s, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v)) return false;
        if (s.Length == 6) v = (v << 8) | 0xFF;
        color = FromBytes((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
        return true;
    }
}
