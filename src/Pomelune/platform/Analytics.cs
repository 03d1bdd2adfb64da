using System.Globalization;
using System.Text.Json.Nodes;

namespace Pomelune;

/// <summary>
/// The desktop form of the analytics service: a local event log. While collection is on, each
/// event is appended as one JSON line (name, parameters, UTC time) to <c>analytics.jsonl</c> in
/// the data folder; while it is off nothing is written. Nothing leaves the machine. Collection
/// starts off on every run; the boot switches it on.
/// </summary>
public static class Analytics
{
    static bool collectionEnabled;
    static bool writeFailureReported;

    static Analytics() => Game.OnReset(() =>
    {
        collectionEnabled = false;
        writeFailureReported = false;
    });

    public static bool IsCollectionEnabled => collectionEnabled;

    /// <summary>The event log of the running game.</summary>
    public static string FilePath => GameFiles.AnalyticsPath(Game.Host);

    public static void SetAnalyticsCollectionEnabled(bool enabled) => collectionEnabled = enabled;

    /// <summary>Records an event; parameter values are texts or numbers.</summary>
    public static void LogEvent(string name, params (string name, object value)[] parameters)
    {
        if (!collectionEnabled) return;
        var values = new JsonObject();
        foreach (var (key, value) in parameters) values[key] = ToJson(value);
        var line = new JsonObject
        {
            ["name"] = name,
            ["parameters"] = values,
            ["time"] = Static.WallClock().ToUniversalTime().ToString("yyyy-MM-dd'T'HH:mm:ss'Z'", CultureInfo.InvariantCulture),
        };
        try
        {
            Directory.CreateDirectory(Game.Host.DataDirectory);
            File.AppendAllText(FilePath, line.ToJsonString() + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!writeFailureReported) Game.Log.Warning($"analytics log {FilePath} could not be written: {e.Message}");
            writeFailureReported = true;
        }
    }

    static JsonNode? ToJson(object value) => value switch
    {
        string s => JsonValue.Create(s),
        int i => JsonValue.Create(i),
        long l => JsonValue.Create(l),
        float f when float.IsFinite(f) => JsonValue.Create(f),
        double d when double.IsFinite(d) => JsonValue.Create(d),
        bool b => JsonValue.Create(b),
        _ => JsonValue.Create(Convert.ToString(value, CultureInfo.InvariantCulture)),
    };
}
