using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pomelune;

/// <summary>
/// The score server's two requests. The report: one form field "game_info" holding the Base64 text of a compact
/// JSON object {"bundle_id","app_version","game_id","score"}, in that order, posted to the
/// server's base address plus <see cref="EndpointPath"/>. The reference server in
/// <c>tools/ScoreServer</c> decodes exactly this. The read: <see cref="BestScoresPath"/> lists a
/// game's best reports of every player as a JSON array of {"score","received_at"}.
/// </summary>
public static class ScoreReport
{
    public const string EndpointPath = "/Pomelune/set_game_user_data";
    public const string FormField = "game_info";
    public const string BestScoresPath = "/Pomelune/best_scores";

    /// <summary>The inner JSON text; the index and the score are numbers, 0 included.</summary>
    public static string Json(int gameId, int score) => new JsonObject
    {
        ["bundle_id"] = Define.BundleId,
        ["app_version"] = GameVersion.Name,
        ["game_id"] = gameId,
        ["score"] = score,
    }.ToJsonString();

    /// <summary>The form <see cref="TNWWW.POST"/> sends.</summary>
    public static JsonObject Form(int gameId, int score) => new() { [FormField] = TNMisc.EncodeBase64(Json(gameId, score)) };

    /// <summary>The request's address under <paramref name="baseAddress"/>, or null when no server is set.</summary>
    public static string? Endpoint(string baseAddress) =>
        string.IsNullOrWhiteSpace(baseAddress) ? null : baseAddress.Trim().TrimEnd('/') + EndpointPath;

    /// <summary>The read of game <paramref name="gameId"/>'s best scores under <paramref name="baseAddress"/>, or null when no server is set.</summary>
    public static string? BestScores(string baseAddress, int gameId, bool lowerIsBetter) =>
        string.IsNullOrWhiteSpace(baseAddress)
            ? null
            : string.Format(CultureInfo.InvariantCulture, "{0}{1}?game_id={2}{3}", baseAddress.Trim().TrimEnd('/'), BestScoresPath, gameId, lowerIsBetter ? "&order=low" : "");

    /// <summary>The scores of a best-scores answer in its order, or null when the answer is not a list of them.</summary>
    public static List<BoardEntry>? ParseBestScores(string? answer)
    {
        if (answer == null) return null;
        try
        {
            using var document = JsonDocument.Parse(answer);
            if (document.RootElement.ValueKind != JsonValueKind.Array) return null;
            var entries = new List<BoardEntry>();
            foreach (var row in document.RootElement.EnumerateArray())
            {
                if (row.ValueKind != JsonValueKind.Object
                    || !row.TryGetProperty("score", out var score) || score.ValueKind != JsonValueKind.Number || !score.TryGetInt64(out var value)
                    || !row.TryGetProperty("received_at", out var at) || at.ValueKind != JsonValueKind.String || !at.TryGetDateTime(out var date))
                    return null;
                entries.Add(new BoardEntry(value, (long)(date.ToUniversalTime() - Static.Epoch).TotalSeconds));
            }
            return entries;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
