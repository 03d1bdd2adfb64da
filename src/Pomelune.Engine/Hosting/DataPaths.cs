namespace Pomelune.Engine;

/// <summary>
/// Where the game keeps its files. The data folder is, in order: the explicit choice
/// (<c>--data-dir</c>), <c>POMELUNE_DATA_DIR</c>, <c>$XDG_DATA_HOME/pomelune</c>, and
/// <c>~/.local/share/pomelune</c>.
/// </summary>
public static class DataPaths
{
    /// <summary>The full path of the data folder, <paramref name="explicitDirectory"/> first when it is not null or blank. The folder is not created.</summary>
    public static string ResolveDataDirectory(string? explicitDirectory)
    {
        var dir = NonEmpty(explicitDirectory)
                  ?? NonEmpty(Environment.GetEnvironmentVariable("POMELUNE_DATA_DIR"))
                  ?? Under(Environment.GetEnvironmentVariable("XDG_DATA_HOME"))
                  ?? System.IO.Path.Combine(Home(), ".local", "share", "pomelune");
        return System.IO.Path.GetFullPath(dir);
    }

    /// <summary>The user's configuration folder for the game: <c>$XDG_CONFIG_HOME/pomelune</c> or <c>~/.config/pomelune</c>.</summary>
    public static string ConfigDirectory() =>
        Under(Environment.GetEnvironmentVariable("XDG_CONFIG_HOME")) ?? System.IO.Path.Combine(Home(), ".config", "pomelune");

    static string? Under(string? baseDir) => NonEmpty(baseDir) is { } b ? System.IO.Path.Combine(b, "pomelune") : null;

    static string? NonEmpty(string? s) => string.IsNullOrWhiteSpace(s) ? null : s;

    static string Home() => Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
}
