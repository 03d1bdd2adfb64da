/*
 * Checks the game frame's wording twice: first the term tables against each other, then the labels
 * of a running play against the table of its language. `Frame` supplies the terms to both. A label
 * passes if it is a bare number or matches a term, and its text must also fit its box.
 */
using System.Text.RegularExpressions;
using Pomelune.Engine;

namespace Pomelune.Tests.minigames;

/// <summary>The words of the game frame come from the mini-games' term tables and fit their plates.</summary>
public sealed class GameFrameTextTests
{
    /// <summary>
    /// Lets through labels that hold only digits, such as a score, which have no term to match.
    /// </summary>
    static readonly Regex Figures = new(@"^\d+$", RegexOptions.Compiled);

    static Dictionary<string, string> Frame(string language) =>
        TermTables.Table("minigames", language).Where(p => p.Key.StartsWith("Ui_Game_", StringComparison.Ordinal)).ToDictionary();

    [Fact]
    public void The_three_tables_give_the_same_frame_terms_with_the_same_places_for_values()
    {
        using var game = GameFixture.Bare();
        var english = Frame(Localization.English);
        foreach (var language in Localization.Languages)
        {
            var table = Frame(language);
            Assert.Equal(english.Keys.Order(), table.Keys.Order());
            // A translation that lost or changed a placeholder would drop a value when the text is
            // filled in.
            Assert.All(table, p => Assert.Equal(TermTables.Placeholders(english[p.Key]), TermTables.Placeholders(p.Value)));
        }
    }

    [Theory]
    [InlineData("en-US", "English")]
    [InlineData("ko-KR", "Korean")]
    [InlineData("ja-JP", "Japanese")]
    public void Every_word_of_the_frame_is_a_term_of_the_players_language_and_fits(string locale, string language)
    {
        var terms = Frame(language).Values.Select(TermTables.Pattern).ToList();
        using var play = GameDriver.Start(options: new LaunchOptions { Locale = locale });
        // Hidden labels are included, since captions and the banner are off when the play opens.
        var labels = play.Game.Node.GetComponentsInChildren<Label>(includeInactive: true);

        // Keeps the loop from passing on a screen with few or no labels.
        Assert.True(labels.Count >= 7);
        foreach (var label in labels)
        {
            Assert.True(Figures.IsMatch(label.Text) || terms.Any(t => t.IsMatch(label.Text)), $"{label.Node.Path}: \"{label.Text}\" is not a {language} term");
            Assert.True(label.GetLayout().Fits, $"{label.Node.Path}: \"{label.Text}\" does not fit");
        }
    }
}
