namespace Pomelune.Tests.foundation;

public class LocalizationTests
{
    [Theory]
    [InlineData("ko-KR", "Korean")]
    [InlineData("ja-JP", "Japanese")]
    [InlineData("en-US", "English")]
    [InlineData("fr-FR", "English")]
    public void The_first_start_takes_the_system_language_and_stores_it(string locale, string language)
    {
        using var game = GameFixture.Bare(new LaunchOptions { Locale = locale });
        Assert.Equal(language, Localization.CurrentLanguage);
        Assert.Equal(language, game.Host.Store.GetString(Localization.LanguageKey));
    }

    [Fact]
    public void A_stored_choice_wins_over_the_system_language()
    {
        using var game = GameFixture.Bare(new LaunchOptions { Locale = "ko-KR" });
        Localization.CurrentLanguage = "Japanese";
        Localization.CurrentLanguage = "Klingon";
        Assert.Equal("Japanese", Localization.CurrentLanguage);
        Assert.Equal("ポメルーン", Localization.GetTerm("App_Name"));
    }

    [Fact]
    public void Every_table_has_every_English_term()
    {
        using var game = GameFixture.Bare();
        var english = GameContent.ReadObject(GameContent.PathOf("terms/English.json"))!;
        foreach (var language in Localization.Languages)
        {
            var table = GameContent.ReadObject(GameContent.PathOf($"terms/{language}.json"))!;
            Assert.Equal(english.Select(p => p.Key).Order(), table.Select(p => p.Key).Order());
        }
    }

    [Fact]
    public void A_missing_term_falls_back_to_English_then_to_the_key_with_one_log_line()
    {
        using var game = GameFixture.Bare(new LaunchOptions { Locale = "ko-KR" });
        Assert.Equal("포멜룬", Localization.GetTerm("App_Name"));
        Assert.Equal("No_Such_Term", Localization.GetTerm("No_Such_Term"));
        Assert.Equal("No_Such_Term", Localization.GetTerm("No_Such_Term"));
        Assert.Single(game.Host.Log.Recent, e => e.Message.Contains("'No_Such_Term' is missing"));
    }
}
