using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The running game: the one host of this process, the switches it was started with, and the
/// reset of every piece of static game state. The start-up path calls <see cref="SetUp"/> once
/// per host; everything static in the game (singleton instances, loaded settings, caches)
/// registers a reset with <see cref="OnReset"/>, so a new host always starts from scratch.
/// </summary>
public static class Game
{
    static readonly List<Action> resets = new();
    static GameHost? host;

    /// <summary>The running host. Asking before the start-up path ran is a programming error.</summary>
    public static GameHost Host => host ?? throw new InvalidOperationException("no game host is running; call GameStartup.Configure first");

    /// <summary>True once a host has been set up.</summary>
    public static bool HasHost => host != null;

    /// <summary>The log of the running host, or the fallback log outside any host.</summary>
    public static Logger Log => host?.Log ?? Logger.Fallback;

    /// <summary>The switches the game was started with.</summary>
    public static LaunchOptions Options { get; private set; } = new();

    /// <summary>The folder of the user's own settings (<c>$XDG_CONFIG_HOME/pomelune</c>); tests point it elsewhere.</summary>
    public static string? ConfigDirectory { get; set; } = DataPaths.ConfigDirectory();

    /// <summary>Makes <paramref name="newHost"/> the running host and puts all static game state back to its start.</summary>
    public static void SetUp(GameHost newHost, LaunchOptions options)
    {
        host = newHost;
        Options = options;
        ConfigDirectory = DataPaths.ConfigDirectory();
        foreach (var reset in resets.ToArray()) reset();
    }

    /// <summary>Registers a step that clears a piece of static state; it runs on every <see cref="SetUp"/>.</summary>
    public static void OnReset(Action reset) => resets.Add(reset);
}
