/*
 * Compares the progression term table of each language with the English one, which serves as the
 * reference. A term added, dropped or left blank in one language fails here, as does a translation
 * whose placeholders differ.
 */
namespace Pomelune.Tests.progression;

/// <summary>The reward popups' words: in all three languages, under their own prefix, with the same placeholders.</summary>
public class ProgressionTermsTests
{
    [Fact]
    public void Every_progression_term_is_in_all_three_languages_with_the_same_placeholders()
    {
        using var game = GameFixture.Bare();
        var english = TermTables.Table("progression", Localization.English);
        Assert.NotEmpty(english);
        Assert.All(english.Keys, k => Assert.StartsWith("Ui_Progression_", k));
        foreach (var language in Localization.Languages)
        {
            var table = TermTables.Table("progression", language);
            // Keys are sorted first, so the order of terms within a table does not matter.
            Assert.Equal(english.Keys.Order(), table.Keys.Order());
            foreach (var (key, text) in table)
            {
                Assert.False(string.IsNullOrWhiteSpace(text), $"{language} {key} is empty");
                Assert.Equal(TermTables.Placeholders(english[key]), TermTables.Placeholders(text));
            }
        }
    }
}
