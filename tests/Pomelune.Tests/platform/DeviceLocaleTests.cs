/*
 * Checks how a locale name is split into language, country and English language name, and which
 * source supplies the name. Parse is fed the text directly, while Resolve gets its variables
 * through a delegate, so the process's real environment is not touched.
 */
namespace Pomelune.Tests.platform;

public class DeviceLocaleTests
{
    [Theory]
    [InlineData("ko_KR.UTF-8", "ko", "KR", "Korean")]
    [InlineData("ko-KR", "ko", "KR", "Korean")]
    [InlineData("en_gb", "en", "GB", "English")]
    [InlineData("de_DE@euro", "de", "DE", "German")]
    [InlineData("ja", "ja", "", "Japanese")]
    [InlineData("C", "", "", "Unknown")]
    [InlineData("POSIX", "", "", "Unknown")]
    [InlineData("C.UTF-8", "", "", "Unknown")]
    [InlineData("es_419", "es", "", "Spanish")]
    public void Locale_names(string text, string language, string country, string languageName)
    {
        // A numeric region such as the 419 in es_419 gives an empty country, while en_gb comes
        // back with its country in upper case.
        var locale = DeviceLocale.Parse(text);
        Assert.Equal((language, country, languageName), (locale.LanguageCode, locale.CountryCode, locale.LanguageName));
    }

    [Theory]
    [InlineData("fr-FR", "ko_KR.UTF-8", "ja_JP.UTF-8", "en_US.UTF-8", "FR")]
    [InlineData(null, "ko_KR.UTF-8", "ja_JP.UTF-8", "en_US.UTF-8", "KR")]
    [InlineData(null, "", "ja_JP.UTF-8", "en_US.UTF-8", "JP")]
    [InlineData(null, null, null, "en_US.UTF-8", "US")]
    [InlineData(null, null, null, null, "")]
    public void The_switch_wins_then_LC_ALL_then_LC_MESSAGES_then_LANG(string? option, string? all, string? messages, string? lang, string country)
    {
        // Null acts as an unset variable. An empty LC_ALL is passed over too, which is why the
        // third case ends on JP from LC_MESSAGES.
        var env = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang };
        Assert.Equal(country, DeviceLocale.Resolve(option, n => env.GetValueOrDefault(n)).CountryCode);
    }
}
