using System.Globalization;
using System.Security.Cryptography;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// A character's look as a short text code that players pass to each other: "PML" and the
/// format's version digit, a dash, then URL-safe base64 of the bytes
/// [version][flags][one byte per category: item number + 1, 0 for none][skin, skin outline and
/// hair colour as RGBA][first 4 bytes of the SHA-256 of everything before]. The categories are
/// those of <see cref="CharacterCategory.All"/> in that order, which version 1 fixes for good: a
/// change of order or content needs a new version. Reading trusts nothing: the length, the
/// characters, the version, the checksum, the flags and every item number are checked, and an
/// item must exist in the catalog.
/// </summary>
public static class LookCode
{
    /// <summary>The format written; a code of another version is refused.</summary>
    public const byte Version = 1;

    /// <summary>The text every code starts with, before the version digit.</summary>
    public const string Prefix = "PML";

    /// <summary>Longest text looked at; anything longer is refused before it is decoded.</summary>
    public const int MaxTextLength = 128;

    const byte OnTopFlag = 1;
    const int ColorCount = 3, ChecksumLength = 4;

    static int CategoryCount => CharacterCategory.All.Count;

    static int PayloadLength => 2 + CategoryCount + ColorCount * 4;

    /// <summary>Why a code was refused.</summary>
    public enum Refusal
    {
        /// <summary>The clipboard held nothing that looks like a code.</summary>
        NotACode,

        /// <summary>A code whose length, characters, checksum or contents are wrong.</summary>
        Damaged,

        /// <summary>A code of a format this game does not read (made by another version).</summary>
        OtherVersion,
    }

    /// <summary>The code of <paramref name="record"/>; colours that do not parse are written white. Null when an item number does not fit the format.</summary>
    public static string? Write(CharacterSaveData record)
    {
        var bytes = new byte[PayloadLength + ChecksumLength];
        bytes[0] = Version;
        bytes[1] = record.isOn ? OnTopFlag : (byte)0;
        for (int i = 0; i < CategoryCount; i++)
        {
            var category = CharacterCategory.All[i];
            var key = CharacterCategory.CleanName(record.Get(category.Field));
            if (key.Length == 0) continue;
            if (!int.TryParse(category.NumberOf(key), NumberStyles.None, CultureInfo.InvariantCulture, out var n) || n >= byte.MaxValue) return null;
            bytes[2 + i] = (byte)(n + 1);
        }
        int at = 2 + CategoryCount;
        foreach (var text in new[] { record.skinColorIn, record.skinColorOut, record.hairColor })
        {
            if (!CharacterSaveData.TryParseColor(text, out var color)) color = Color.White;
            var (r, g, b, a) = color.ToBytes();
            bytes[at++] = r;
            bytes[at++] = g;
            bytes[at++] = b;
            bytes[at++] = a;
        }
        Checksum(bytes.AsSpan(0, PayloadLength)).CopyTo(bytes.AsSpan(PayloadLength));
        return Prefix + Version.ToString(CultureInfo.InvariantCulture) + "-" + ToBase64Url(bytes);
    }

    /// <summary>
    /// Reads <paramref name="text"/> (blanks around it allowed). <paramref name="itemExists"/> tells
    /// whether the catalog has an item key. False with the reason when the code is refused.
    /// </summary>
    public static bool TryRead(string? text, Func<string, bool> itemExists, out CharacterLook? look, out Refusal refusal)
    {
        look = null;
        refusal = Refusal.NotACode;
        if (string.IsNullOrEmpty(text) || text.Length > MaxTextLength) return false;
        text = text.Trim();
        if (!text.StartsWith(Prefix, StringComparison.Ordinal)) return false;
        int dash = text.IndexOf('-', StringComparison.Ordinal);
        if (dash < 0) return false;
        var version = text[Prefix.Length..dash];
        if (version.Length == 0 || !version.All(char.IsAsciiDigit)) return false;
        refusal = Refusal.OtherVersion;
        if (version != Version.ToString(CultureInfo.InvariantCulture)) return false;
        refusal = Refusal.Damaged;
        var bytes = FromBase64Url(text[(dash + 1)..]);
        if (bytes == null || bytes.Length != PayloadLength + ChecksumLength) return false;
        if (!Checksum(bytes.AsSpan(0, PayloadLength)).SequenceEqual(bytes.AsSpan(PayloadLength))) return false;
        if (bytes[0] != Version)
        {
            refusal = Refusal.OtherVersion;
            return false;
        }
        if ((bytes[1] & ~OnTopFlag) != 0) return false;
        var items = new Dictionary<string, string>(StringComparer.Ordinal);
        for (int i = 0; i < CategoryCount; i++)
        {
            if (bytes[2 + i] == 0) continue;
            var key = CharacterCategory.All[i].Prefix + (bytes[2 + i] - 1).ToString(CultureInfo.InvariantCulture);
            if (!itemExists(key)) return false;
            items[CharacterCategory.All[i].Prefix] = key;
        }
        int at = 2 + CategoryCount;
        var colors = new Color[ColorCount];
        for (int c = 0; c < ColorCount; c++, at += 4) colors[c] = Color.FromBytes(bytes[at], bytes[at + 1], bytes[at + 2], bytes[at + 3]);
        look = new CharacterLook(items, colors[0], colors[1], colors[2], (bytes[1] & OnTopFlag) != 0);
        return true;
    }

    static byte[] Checksum(ReadOnlySpan<byte> payload) => SHA256.HashData(payload)[..ChecksumLength];

    static string ToBase64Url(byte[] bytes) => Convert.ToBase64String(bytes).TrimEnd('=').Replace('+', '-').Replace('/', '_');

    /// <summary>The bytes of URL-safe base64 without padding, or null when the text is not that.</summary>
    static byte[]? FromBase64Url(string text)
    {
        if (text.Length == 0 || text.Length % 4 == 1 || text.Any(c => !(char.IsAsciiLetterOrDigit(c) || c is '-' or '_'))) return null;
        var padded = text.Replace('-', '+').Replace('_', '/') + new string('=', (4 - text.Length % 4) % 4);
        try
        {
            return Convert.FromBase64String(padded);
        }
        catch (FormatException)
        {
            return null;
        }
    }
}
