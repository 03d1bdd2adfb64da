using System.Text;

namespace Pomelune;

/// <summary>
/// The stored-value scrambler. <see cref="xor"/> combines the UTF-16 code units of a text one by
/// one with the settings' <see cref="TindralSettings.XorKey"/> (unit i with key unit i mod the
/// key's length); <see cref="EncryptXOR"/> is Base64 of the UTF-8 bytes of that, and
/// <see cref="DecryptXOR"/> reverses it. The format must never change, or old stores become
/// unreadable.
/// </summary>
public static class TNCipher
{
    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);
    static bool emptyKeyReported;

    static TNCipher() => Game.OnReset(() => emptyKeyReported = false);

    /// <summary>
    /// Each unit of <paramref name="source"/> XOR the key's unit at the same position, the key
    /// repeating. An empty key cannot scramble; the text then passes unchanged and the fault is
    /// logged once.
    /// </summary>
    public static string xor(string source)
    {
        var key = TindralSettings.XorKey;
        if (key.Length == 0)
        {
            if (!emptyKeyReported) Game.Log.Error("the settings' xorKey is empty; stored values are not scrambled");
            emptyKeyReported = true;
            return source;
        }
        var result = new StringBuilder(source.Length);
        for (int i = 0; i < source.Length; i++) result.Append((char)(source[i] ^ key[i % key.Length]));
        return result.ToString();
    }

    public static string EncryptXOR(string text) => TNMisc.EncodeBase64(xor(text));

    /// <summary>The plain text of a scrambled value; throws <see cref="FormatException"/> when it is not Base64.</summary>
    public static string DecryptXOR(string text) => xor(TNMisc.DecodeBase64(text));

    /// <summary>The plain text of a scrambled value, or false when the value is not Base64 of valid UTF-8 (a damaged store).</summary>
    public static bool TryDecryptXOR(string text, out string plain)
    {
        try
        {
            plain = xor(StrictUtf8.GetString(Convert.FromBase64String(text)));
            return true;
        }
        catch (Exception e) when (e is FormatException or DecoderFallbackException)
        {
            plain = "";
            return false;
        }
    }
}
