namespace Pomelune.Engine;

/// <summary>
/// Where the game keeps its files. The data folder is, in order: the explicit choice
/// (<c>--data-dir</c>), <c>POMELUNE_DATA_DIR</c>, <c>$XDG_DATA_HOME/pomelune</c>, and
/// <c>~/.local/share/pomelune</c>. XDG folders count only as absolute paths, and the home folder
/// only when it exists: no file ever lands relative to the folder the game was started from.
/// </summary>
public static class DataPaths
{
    /// <summary>The message when no data folder can be chosen.</summary>
    public const string NoHomeMessage =
        "no folder for the game's data: HOME is not set or does not exist; set HOME, XDG_DATA_HOME or POMELUNE_DATA_DIR, or start with --data-dir";

    /// <summary>
    /// The full path of the data folder, <paramref name="explicitDirectory"/> first when it is not
    /// null or blank. The folder is not created. Throws <see cref="DataFolderUnavailableException"/>
    /// when nothing names one and there is no usable home folder.
    /// </summary>
    public static string ResolveDataDirectory(string? explicitDirectory) => ResolveDataDirectory(explicitDirectory, Environment.GetEnvironmentVariable);

    /// <summary>The data folder as <paramref name="environment"/> names it (a test passes its own variables).</summary>
    internal static string ResolveDataDirectory(string? explicitDirectory, Func<string, string?> environment)
    {
        var dir = NonEmpty(explicitDirectory)
                  ?? NonEmpty(environment("POMELUNE_DATA_DIR"))
                  ?? Under(environment("XDG_DATA_HOME"))
                  ?? (Home(environment) is { } home ? System.IO.Path.Combine(home, ".local", "share", "pomelune") : null)
                  ?? throw new DataFolderUnavailableException(NoHomeMessage);
        return System.IO.Path.GetFullPath(dir);
    }

    /// <summary>The user's configuration folder for the game: <c>$XDG_CONFIG_HOME/pomelune</c> or <c>~/.config/pomelune</c>; null without either.</summary>
    public static string? ConfigDirectory() => ConfigDirectory(Environment.GetEnvironmentVariable);

    internal static string? ConfigDirectory(Func<string, string?> environment) =>
        Under(environment("XDG_CONFIG_HOME")) ?? (Home(environment) is { } home ? System.IO.Path.Combine(home, ".config", "pomelune") : null);

    /// <summary>The user's cache folder for the game, for files it can always make again: <c>$XDG_CACHE_HOME/pomelune</c> or <c>~/.cache/pomelune</c>; null without either.</summary>
    public static string? CacheDirectory() => CacheDirectory(Environment.GetEnvironmentVariable);

    internal static string? CacheDirectory(Func<string, string?> environment) =>
        Under(environment("XDG_CACHE_HOME")) ?? (Home(environment) is { } home ? System.IO.Path.Combine(home, ".cache", "pomelune") : null);

    /// <summary>The user's home folder when it is an absolute path to an existing folder, else null.</summary>
    public static string? Home() => Home(Environment.GetEnvironmentVariable);

    static string? Home(Func<string, string?> environment)
    {
        var home = OperatingSystem.IsWindows()
            ? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile)
            : environment("HOME");
        return Absolute(home) is { } h && Directory.Exists(h) ? h : null;
    }

    /// <summary><paramref name="dir"/> when it is an absolute path, else null (XDG folders given relative are ignored).</summary>
    public static string? Absolute(string? dir) => NonEmpty(dir) is { } d && System.IO.Path.IsPathFullyQualified(d) ? d : null;

    static string? Under(string? baseDir) => Absolute(baseDir) is { } b ? System.IO.Path.Combine(b, "pomelune") : null;

    static string? NonEmpty(string? s) => string.IsNullOrWhiteSpace(s) ? null : s;
}

/// <summary>No data folder can be chosen: nothing names one and there is no usable home folder.</summary>
public sealed class DataFolderUnavailableException(string message) : Exception(message);
