using System.Reflection;

namespace Pomelune;

/// <summary>The game's version as players and bug reports see it: "1.0.0", with the short source revision when the build knows it.</summary>
public static class GameVersion
{
    /// <summary>"1.0.0 (a7c970a)", or "1.0.0" for a build outside a source checkout.</summary>
    public static string Text { get; } = Describe(typeof(GameVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion);

    /// <summary>The version name alone ("1.0.0"), as the score server hears it.</summary>
    public static string Name { get; } = Text.Split(' ')[0];

    /// <summary>The shown form of an informational version "1.0.0+revision".</summary>
    public static string Describe(string? informational)
    {
        if (string.IsNullOrWhiteSpace(informational)) return "1.0.0";
        int plus = informational.IndexOf('+');
        if (plus < 0) return informational;
        var revision = informational[(plus + 1)..];
        return revision.Length == 0 ? informational[..plus] : $"{informational[..plus]} ({revision[..Math.Min(7, revision.Length)]})";
    }
}
