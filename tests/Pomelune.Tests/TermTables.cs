using System.Text.RegularExpressions;

namespace Pomelune.Tests;

/// <summary>Reading the shipped term tables in tests: a feature's table, the shared badge words, and a term as the pattern of a shown text.</summary>
static class TermTables
{
    static readonly Regex Placeholder = new(@"\{\d+(?::[^}]*)?\}", RegexOptions.Compiled);

    /// <summary>The table of <paramref name="feature"/> ("room", "shell"…; "" for the shared one) in <paramref name="language"/>.</summary>
    public static Dictionary<string, string> Table(string feature, string language)
    {
        var relative = feature.Length == 0 ? $"terms/{language}.json" : $"terms/{feature}/{language}.json";
        return GameContent.ReadObject(GameContent.PathOf(relative))!.ToDictionary(p => p.Key, p => p.Value!.GetValue<string>());
    }

    /// <summary>The shared badge words ("NEW", "AD"…), which any screen may show.</summary>
    public static IReadOnlyCollection<string> BadgeWords(string language) =>
        Table("", language).Where(p => p.Key.StartsWith("Ui_Badge_", StringComparison.Ordinal)).Select(p => p.Value).ToList();

    /// <summary>A term as the pattern of a text shown: each <c>{n}</c> stands for any value.</summary>
    public static Regex Pattern(string term) =>
        new("^" + string.Join(".+", Placeholder.Split(term).Select(Regex.Escape)) + "$", RegexOptions.Singleline);

    /// <summary>The <c>{n}</c> places of a term, sorted, so two languages can be compared.</summary>
    public static string[] Placeholders(string term) => Placeholder.Matches(term).Select(m => m.Value).Order().ToArray();
}
