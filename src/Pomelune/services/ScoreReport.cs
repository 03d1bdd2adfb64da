using System.Text.Json.Nodes;

namespace Pomelune;

/// <summary>
/// The score server's request: one form field "game_info" holding the Base64 text of a compact
/// JSON object {"bundle_id","app_version","game_id","score"}, in that order, posted to the
/// server's base address plus <see cref="EndpointPath"/>. The reference server in
/// <c>tools/ScoreServer</c> decodes exactly this.
/// </summary>
public static class ScoreReport
{
    public const string EndpointPath = "/Pomelune/set_game_user_data";
    public const string FormField = "game_info";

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
}
