using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pomelune;

/// <summary>
/// The content files that ship beside the executable (settings, term tables) under
/// <c>content/</c>, and the JSON helpers that read them. Reading never throws: a missing file
/// is null and a damaged one is logged and null.
/// </summary>
public static class GameContent
{
    /// <summary>The folder of the shipped content files.</summary>
    public static string Directory => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The full path of a shipped content file, e.g. "terms/English.json".</summary>
    public static string PathOf(string relativePath) => Path.Combine(Directory, relativePath);

    // A repeated member is refused while parsing: the object model would otherwise throw only when
    // the member is first looked up, far from any error handling.
    static readonly JsonDocumentOptions StrictDocument = new() { AllowDuplicateProperties = false };

    /// <summary>The JSON object in <paramref name="path"/>, or null when the file is missing, repeats a member or is not a JSON object.</summary>
    public static JsonObject? ReadObject(string path)
    {
        if (!File.Exists(path)) return null;
        try
        {
            if (JsonNode.Parse(File.ReadAllText(path), documentOptions: StrictDocument) is JsonObject obj) return obj;
            Game.Log.Warning($"{path} is not a JSON object; it is ignored");
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Game.Log.Warning($"{path} could not be read ({e.Message}); it is ignored");
        }
        return null;
    }

    /// <summary>Copies the members of <paramref name="overlay"/> onto <paramref name="target"/>; nested objects merge, everything else is replaced.</summary>
    public static void Merge(JsonObject target, JsonObject overlay)
    {
        foreach (var (name, value) in overlay)
        {
            if (value is JsonObject inner && target[name] is JsonObject existing) Merge(existing, inner);
            else target[name] = value?.DeepClone();
        }
    }
}
