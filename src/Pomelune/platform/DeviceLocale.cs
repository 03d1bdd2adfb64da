namespace Pomelune;

/// <summary>
/// The desktop's stand-in for the phone's default locale: the language and country of the
/// <c>--locale</c> switch, or else of the first set variable among <c>LC_ALL</c>,
/// <c>LC_MESSAGES</c> and <c>LANG</c> ("ko_KR.UTF-8" is Korean in KR). Either part may be empty
/// ("C", "POSIX", or a locale without a country).
/// </summary>
public readonly record struct DeviceLocale(string LanguageCode, string CountryCode)
{
    static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    static readonly Dictionary<string, string> LanguageNames = new(StringComparer.Ordinal)
    {
        ["en"] = "English", ["ko"] = "Korean", ["ja"] = "Japanese", ["zh"] = "Chinese", ["fr"] = "French",
        ["de"] = "German", ["es"] = "Spanish", ["it"] = "Italian", ["pt"] = "Portuguese", ["ru"] = "Russian",
    };

    /// <summary>The language's English name ("Korean"), or "Unknown".</summary>
    public string LanguageName => LanguageNames.GetValueOrDefault(LanguageCode, "Unknown");

    /// <summary>The locale of an explicit switch value, else of the environment read through <paramref name="environment"/>.</summary>
    public static DeviceLocale Resolve(string? explicitLocale, Func<string, string?> environment)
    {
        if (!string.IsNullOrWhiteSpace(explicitLocale)) return Parse(explicitLocale);
        foreach (var name in Variables)
        {
            var value = environment(name);
            if (!string.IsNullOrWhiteSpace(value)) return Parse(value);
        }
        return new DeviceLocale("", "");
    }

    /// <summary>The locale of the running game: its <c>--locale</c> switch, else the process environment.</summary>
    public static DeviceLocale Current => Resolve(Game.Options.Locale, Environment.GetEnvironmentVariable);

    /// <summary>Reads "ll", "ll-CC", "ll_CC", with an optional ".encoding" or "@modifier"; anything else gives empty parts.</summary>
    public static DeviceLocale Parse(string text)
    {
        var core = text.Trim();
        int cut = core.IndexOfAny(['.', '@']);
        if (cut >= 0) core = core[..cut];
        var parts = core.Split('_', '-');
        var language = parts.Length >= 1 && IsCode(parts[0]) ? parts[0].ToLowerInvariant() : "";
        var country = parts.Length >= 2 && language.Length > 0 && IsCode(parts[1]) ? parts[1].ToUpperInvariant() : "";
        return new DeviceLocale(language, country);
    }

    static bool IsCode(string part) => part.Length is 2 or 3 && part.All(char.IsAsciiLetter);
}
