using System.Text;
using System.Text.Json;

namespace Pomelune.ScoreServer;

/// <summary>
/// Decodes the game's report exactly as the game sends it: the form field "game_info" holds the
/// Base64 text of a JSON object {"bundle_id","app_version","game_id","score"}. Anything else is
/// refused with the reason: a missing or oversized field, text that is not Base64 or UTF-8 or a
/// JSON object, a member missing, of the wrong kind, too long or extra, a game index outside
/// 0–29 or a score that is not a 32-bit integer.
/// </summary>
public static class ScoreForm
{
    /// <summary>The form field that carries the report.</summary>
    public const string Field = "game_info";
    /// <summary>The longest field accepted, in characters.</summary>
    public const int MaxFieldLength = 1024;
    /// <summary>The longest bundle id or version accepted, in characters.</summary>
    public const int MaxTextLength = 128;
    /// <summary>The number of mini-games: game indexes run from 0 to one less.</summary>
    public const int GameCount = 30;

    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);
    static readonly string[] Members = ["bundle_id", "app_version", "game_id", "score"];

    /// <summary>The report in <paramref name="gameInfo"/>, or null with <paramref name="error"/> saying why not.</summary>
    public static ScoreRecord? Decode(string? gameInfo, DateTime receivedAt, out string error)
    {
        error = "";
        if (string.IsNullOrEmpty(gameInfo)) return Refuse("no game_info field", out error);
        if (gameInfo.Length > MaxFieldLength) return Refuse("game_info is too long", out error);
        byte[] bytes;
        try
        {
            bytes = Convert.FromBase64String(gameInfo);
        }
        catch (FormatException)
        {
            return Refuse("game_info is not Base64", out error);
        }
        string text;
        try
        {
            text = StrictUtf8.GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            return Refuse("game_info is not UTF-8", out error);
        }
        try
        {
            using var document = JsonDocument.Parse(text);
            return Read(document.RootElement, receivedAt, out error);
        }
        catch (JsonException)
        {
            return Refuse("game_info is not JSON", out error);
        }
    }

    static ScoreRecord? Read(JsonElement root, DateTime receivedAt, out string error)
    {
        error = "";
        if (root.ValueKind != JsonValueKind.Object) return Refuse("the report is not an object", out error);
        var names = root.EnumerateObject().Select(p => p.Name).ToList();
        if (names.Count != Members.Length || names.Distinct().Count() != names.Count || !Members.All(names.Contains))
            return Refuse("the report must have exactly bundle_id, app_version, game_id and score", out error);
        var bundle = root.GetProperty("bundle_id");
        var version = root.GetProperty("app_version");
        if (bundle.ValueKind != JsonValueKind.String || version.ValueKind != JsonValueKind.String) return Refuse("bundle_id and app_version must be texts", out error);
        var bundleText = bundle.GetString()!;
        var versionText = version.GetString()!;
        if (bundleText.Length == 0 || bundleText.Length > MaxTextLength || versionText.Length > MaxTextLength) return Refuse("bundle_id or app_version has a wrong length", out error);
        if (!Integer(root.GetProperty("game_id"), out var gameId) || gameId < 0 || gameId >= GameCount) return Refuse("game_id must be an integer from 0 to 29", out error);
        if (!Integer(root.GetProperty("score"), out var score)) return Refuse("score must be a 32-bit integer", out error);
        return new ScoreRecord(bundleText, versionText, gameId, score, receivedAt);
    }

    /// <summary>An integer written as one (no fraction, no exponent, no quotes) that fits 32 bits.</summary>
    static bool Integer(JsonElement value, out int number)
    {
        number = 0;
        return value.ValueKind == JsonValueKind.Number && value.GetRawText().All(c => char.IsAsciiDigit(c) || c == '-') && value.TryGetInt32(out number);
    }

    static ScoreRecord? Refuse(string reason, out string error)
    {
        error = reason;
        return null;
    }
}
