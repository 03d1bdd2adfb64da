using System.Text.Json.Nodes;

namespace Pomelune;

/// <summary>
/// The game's languages and their terms. Each language has a term table: the objects of key →
/// text in <c>content/terms/{language}.json</c> (terms shared by several parts) and in
/// <c>content/terms/{feature}/{language}.json</c> (each feature's own words). The current language is
/// stored under "Language"; on the first start it is the system language when the game has it,
/// else English. A term missing from the current language falls back to English, then to the
/// key itself, with one log line per missing key.
/// </summary>
public static class Localization
{
    public const string LanguageKey = "Language";
    public const string English = "English";
    public const string Korean = "Korean";
    public const string Japanese = "Japanese";

    /// <summary>The languages with a term table.</summary>
    public static readonly IReadOnlyList<string> Languages = [English, Korean, Japanese];

    static readonly Dictionary<string, Dictionary<string, string>> tables = new(StringComparer.Ordinal);
    static readonly HashSet<string> reportedTerms = new(StringComparer.Ordinal);

    static Localization() => Game.OnReset(() =>
    {
        tables.Clear();
        reportedTerms.Clear();
    });

    /// <summary>The language the game speaks; setting a language without a term table is logged and ignored.</summary>
    public static string CurrentLanguage
    {
        get
        {
            var store = Game.Host.Store;
            var stored = store.GetString(LanguageKey, "");
            if (Languages.Contains(stored)) return stored;
            var first = Languages.Contains(TNNative.Instance.SystemLanguage) ? TNNative.Instance.SystemLanguage : English;
            store.SetString(LanguageKey, first);
            store.Save();
            return first;
        }
        set
        {
            if (!Languages.Contains(value))
            {
                Game.Log.Warning($"language '{value}' has no terms; the language stays {CurrentLanguage}");
                return;
            }
            Game.Host.Store.SetString(LanguageKey, value);
            Game.Host.Store.Save();
        }
    }

    /// <summary>The term <paramref name="key"/> with <c>{0}</c>, <c>{1}</c>… filled by <paramref name="values"/> (numbers in invariant form).</summary>
    public static string Format(string key, params object[] values) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, GetTerm(key), values);

    /// <summary>The text of <paramref name="key"/> in the current language, else in English, else the key itself.</summary>
    public static string GetTerm(string key)
    {
        var language = CurrentLanguage;
        if (TableOf(language).TryGetValue(key, out var text)) return text;
        var found = TableOf(English).TryGetValue(key, out text);
        if (reportedTerms.Add(key))
        {
            Game.Log.Warning(found ? $"term '{key}' is missing in {language}; English is shown" : $"term '{key}' is missing; the key is shown");
        }
        return found ? text! : key;
    }

    /// <summary>The files of <paramref name="language"/>'s table: the shared one first, then each feature's, by folder name.</summary>
    public static IEnumerable<string> TableFiles(string language)
    {
        var root = GameContent.PathOf("terms");
        yield return Path.Combine(root, language + ".json");
        if (!System.IO.Directory.Exists(root)) yield break;
        foreach (var folder in System.IO.Directory.GetDirectories(root).Order(StringComparer.Ordinal))
        {
            var path = Path.Combine(folder, language + ".json");
            if (File.Exists(path)) yield return path;
        }
    }

    static Dictionary<string, string> TableOf(string language)
    {
        if (tables.TryGetValue(language, out var table)) return table;
        table = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var path in TableFiles(language))
        {
            var json = GameContent.ReadObject(path);
            if (json == null) Game.Log.Error($"term table {path} is missing or damaged");
            foreach (var (key, value) in json ?? new JsonObject())
            {
                if (value is not JsonValue v || !v.TryGetValue<string>(out var text)) continue;
                if (!table.TryAdd(key, text)) Game.Log.Warning($"term '{key}' is given twice; {path} is ignored for it");
            }
        }
        tables[language] = table;
        return table;
    }
}
