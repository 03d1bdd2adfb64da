using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Pomelune;

/// <summary>
/// Small routines of the in-house library: Base64 of texts (the scrambler's outer layer), hex and
/// byte conversions, escapes for non-ASCII text, ordinals and number formats, throwaway random
/// numbers, and file helpers. Only the Base64 pair is used by the game itself.
/// </summary>
public static partial class TNMisc
{
    /// <summary>Base64 (standard alphabet, "=" padding) of the UTF-8 bytes of <paramref name="text"/>.</summary>
    public static string EncodeBase64(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    /// <summary>The UTF-8 text of Base64 <paramref name="text"/>; throws <see cref="FormatException"/> when it is not Base64.</summary>
    public static string DecodeBase64(string text) => Encoding.UTF8.GetString(Convert.FromBase64String(text));

    /// <summary>Decodes bytes with the platform's default text encoding.</summary>
    public static string ByteToString(byte[] bytes) => Encoding.Default.GetString(bytes);

    public static byte[] StringToByte(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>Upper-case hexadecimal, two digits per byte; empty for no array.</summary>
    public static string byte2Hex(byte[]? bytes) => bytes == null ? "" : Convert.ToHexString(bytes);

    /// <summary>The bytes of the digit pairs at even positions; a trailing odd digit is ignored.</summary>
    public static byte[] hex2Byte(string hex) => Convert.FromHexString(hex.AsSpan(0, hex.Length & ~1));

    /// <summary>Every character of code 128 and above becomes "\u" and four lower-case hex digits.</summary>
    public static string EncodeNonAsciiCharacters(string text)
    {
        var sb = new StringBuilder(text.Length);
        foreach (var c in text)
        {
            if (c > 127) sb.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
            else sb.Append(c);
        }
        return sb.ToString();
    }

    /// <summary>The reverse of <see cref="EncodeNonAsciiCharacters"/>: every "\u" and four hex digits becomes that character.</summary>
    public static string DecodeEncodedNonAsciiCharacters(string text) =>
        UnicodeEscape().Replace(text, m => ((char)int.Parse(m.Groups[1].Value, NumberStyles.HexNumber, CultureInfo.InvariantCulture)).ToString());

    [GeneratedRegex(@"\\u([0-9a-fA-F]{4})")]
    private static partial Regex UnicodeEscape();

    /// <summary>"1st", "2nd", "3rd", "4th", "11th"...; negative numbers are returned plainly.</summary>
    public static string ToOrdinal(int n) => n < 0
        ? n.ToString(CultureInfo.InvariantCulture)
        : string.Format(CultureInfo.InvariantCulture, "{0}{1}", n, GetOrdinalSuffix(n));

    /// <summary>"st", "nd", "rd" or "th" by the English rule (11, 12 and 13 take "th"); empty for negative numbers.</summary>
    public static string GetOrdinalSuffix(int n)
    {
        if (n < 0) return "";
        if (n % 100 is 11 or 12 or 13) return "th";
        return (n % 10) switch
        {
            1 => "st",
            2 => "nd",
            3 => "rd",
            _ => "th",
        };
    }

    /// <summary>Hours, minutes and seconds as "HH:MM:SS"; the hours do not wrap at a day.</summary>
    public static string ToTimeString(long seconds) =>
        string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", seconds / 3600, seconds % 3600 / 60, seconds % 60);

    /// <summary>The number with thousands separators ("#,##0").</summary>
    public static string ToNumberString(long n) => n.ToString("#,##0", CultureInfo.InvariantCulture);

    /// <summary>True when every character is below code 128.</summary>
    public static bool IsLatinString(string text) => text.All(c => c < 128);

    /// <summary>An integer in [min, max) from the game's seeded random; <paramref name="min"/> when the range is empty.</summary>
    public static int RandomRange(int min, int max) => max <= min ? min : Game.Host.Random.Next(min, max);

    /// <summary>A number below 1000000 from the game's seeded random.</summary>
    public static int SafeRandom() => Game.Host.Random.Next() % 1000000;

    /// <summary>Shuffles <paramref name="array"/> in place (Fisher–Yates) with the game's seeded random.</summary>
    public static void Shuffle<T>(T[] array)
    {
        var random = Game.Host.Random;
        for (int i = array.Length - 1; i > 0; i--)
        {
            int j = random.Next(i + 1);
            (array[i], array[j]) = (array[j], array[i]);
        }
    }

    /// <summary>The file's length in bytes, 0 when it does not exist.</summary>
    public static long GetFileSize(string path) => File.Exists(path) ? new FileInfo(path).Length : 0;

    /// <summary>Deletes the folder and its contents if it exists.</summary>
    public static void RemoveDirecotry(string path)
    {
        if (System.IO.Directory.Exists(path)) System.IO.Directory.Delete(path, recursive: true);
    }

    /// <summary>Deletes the file if it exists.</summary>
    public static void RemoveFile(string path)
    {
        if (File.Exists(path)) File.Delete(path);
    }

    /// <summary>Whether <paramref name="target"/> lies between the bounds, each bound inclusive or exclusive as asked.</summary>
    public static bool BetweenInt(int target, int min, int max, bool includeMin, bool includeMax) =>
        (includeMin ? target >= min : target > min) && (includeMax ? target <= max : target < max);
}
