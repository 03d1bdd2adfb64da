/*
 * Checks how the game picks its language, how it looks up a term and whether the term tables agree
 * with each other. The language tests start a bare game with a chosen system locale, and the table
 * test compares the files of each language with the English ones.
 */
namespace Pomelune.Tests.foundation;

public class LocalizationTests
{
    /// <summary>
    /// Locales outside Korean, Japanese and English end up as English, as fr-FR shows.
    /// </summary>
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
        // An unknown language is ignored, so the Japanese choice before it stays in force.
        Localization.CurrentLanguage = "Klingon";
        Assert.Equal("Japanese", Localization.CurrentLanguage);
        Assert.Equal("ポメルーン", Localization.GetTerm("App_Name"));
    }

    /// <summary>A table file's folder under the terms, "." for the shared one.</summary>
    static string FolderOf(string path) => Path.GetRelativePath(GameContent.PathOf("terms"), Path.GetDirectoryName(path)!);

    [Fact]
    public void Every_table_has_every_English_term()
    {
        using var game = GameFixture.Bare();
        var english = Localization.TableFiles(Localization.English).ToList();
        Assert.Contains(english, f => FolderOf(f) == "shell");
        foreach (var language in Localization.Languages)
        {
            var files = Localization.TableFiles(language).ToList();
            // Folders must match in order as well as in name, because Zip below pairs the files by
            // position.
            Assert.Equal(english.Select(FolderOf), files.Select(FolderOf));
            var keys = new List<string>();
            foreach (var (englishFile, file) in english.Zip(files))
            {
                var table = GameContent.ReadObject(file)!;
                // Both key lists are sorted, so the order within a file does not matter, but a
                // missing or an extra key fails.
                Assert.Equal(GameContent.ReadObject(englishFile)!.Select(p => p.Key).Order(), table.Select(p => p.Key).Order());
                Assert.All(table, p => Assert.False(string.IsNullOrWhiteSpace(p.Value?.GetValue<string>()), $"{file}: {p.Key} is empty"));
                keys.AddRange(table.Select(p => p.Key));
            }
            // Terms are looked up by key alone, so a key may occur in just one table of a
            // language. Repeated keys are listed in the failure.
            Assert.Empty(keys.GroupBy(k => k).Where(g => g.Count() > 1).Select(g => g.Key));
        }
    }

    [Fact]
    public void A_missing_term_falls_back_to_English_then_to_the_key_with_one_log_line()
    {
        using var game = GameFixture.Bare(new LaunchOptions { Locale = "ko-KR" });
        Assert.Equal("포멜룬", Localization.GetTerm("App_Name"));
        Assert.Equal("No_Such_Term", Localization.GetTerm("No_Such_Term"));
        // The repeated lookup is needed for the log check: without it, a line per call would pass
        // too.
        Assert.Equal("No_Such_Term", Localization.GetTerm("No_Such_Term"));
        Assert.Single(game.Host.Log.Recent, e => e.Message.Contains("'No_Such_Term' is missing"));
    }
}
