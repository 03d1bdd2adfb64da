/*
 * Checks TNCipher against an independent statement of its scheme and against hand-worked vectors.
 * Each test starts a bare fixture and most then set TindralSettings.XorKey, the shared static key
 * the cipher reads, so the key has to be in place before the first call. Scrambled builds the
 * expected value without calling TNCipher, which keeps an error there from hiding in both sides of
 * a comparison.
 */
using System.Text;

namespace Pomelune.Tests.foundation;

public class TNCipherTests
{
    /// <summary>The scrambled form straight from its definition: unit i XOR key unit (i mod key length), then UTF-8, then Base64.</summary>
    static string Scrambled(string text, string key)
    {
        // The XOR works on UTF-16 units, not bytes, so the text keeps its length and the key
        // restarts when i reaches its end. An empty key would make the modulo divide by zero, so
        // the empty-key test does not use this helper.
        var units = new char[text.Length];
        for (int i = 0; i < text.Length; i++) units[i] = (char)(text[i] ^ key[i % key.Length]);
        return Convert.ToBase64String(Encoding.UTF8.GetBytes(units));
    }

    /// <summary>
    /// With key "ab", 'A' (0x41) XOR 'a' (0x61) is 0x20, whose Base64 is "IA==". The Korean case
    /// shows the UTF-8 step: U+D55C XOR 0x50 is U+D50C, encoded as ED 94 8C and then "7ZSM".
    /// </summary>
    [Theory]
    [InlineData("A", "ab", "IA==")]
    [InlineData("AB", "ab", "ICA=")]
    [InlineData("3000", "Pomelune#Tindral-2015", "Y19dVQ==")]
    [InlineData("한", "P", "7ZSM")]
    [InlineData("hairF_68true", "ab", "CQMIECc9V1oVEBQH")]
    public void Worked_vectors(string text, string key, string expected)
    {
        using var game = GameFixture.Bare();
        TindralSettings.XorKey = key;
        Assert.Equal(expected, Scrambled(text, key));
        Assert.Equal(expected, TNCipher.EncryptXOR(text));
        Assert.Equal(text, TNCipher.DecryptXOR(expected));
    }

    [Theory]
    [InlineData("-5", "a much longer key than the text")]
    [InlineData("hat_73hat_73true", "k3y")]
    [InlineData("코인 3000 コイン", "Pomelune#Tindral-2015")]
    [InlineData("", "key")]
    public void Texts_round_trip_and_match_the_definition(string text, string key)
    {
        using var game = GameFixture.Bare();
        TindralSettings.XorKey = key;
        var scrambled = TNCipher.EncryptXOR(text);
        Assert.Equal(Scrambled(text, key), scrambled);
        Assert.True(TNCipher.TryDecryptXOR(scrambled, out var plain));
        Assert.Equal(text, plain);
        Assert.Equal(text.Length, TNCipher.xor(text).Length);
    }

    [Fact]
    public void The_shipped_key_is_not_empty_and_no_scrambled_value_reads_as_the_absent_marker()
    {
        using var game = GameFixture.Bare();
        Assert.NotEqual("", TindralSettings.XorKey);
        // Base64 as written here uses '+' and '/', but no '-', so a stored "-1" can only be the
        // unscrambled marker.
        Assert.DoesNotContain('-', TNCipher.EncryptXOR("-1"));
    }

    [Theory]
    [InlineData("not base64 at all!")]
    [InlineData("/w==")] // the byte 0xFF is not UTF-8
    public void A_damaged_value_does_not_decode(string stored)
    {
        using var game = GameFixture.Bare();
        Assert.False(TNCipher.TryDecryptXOR(stored, out _));
    }

    [Fact]
    public void An_empty_key_leaves_texts_unchanged_and_says_so_once()
    {
        using var game = GameFixture.Bare();
        TindralSettings.XorKey = "";
        Assert.Equal("3000", TNCipher.xor("3000"));
        Assert.Equal("3000", TNCipher.DecryptXOR(TNCipher.EncryptXOR("3000")));
        // Three scrambling calls ran with the empty key, yet the log holds one entry.
        Assert.Single(game.Host.Log.Recent, e => e.Message.Contains("xorKey is empty"));
    }
}
