using Pomelune.Engine;

namespace Pomelune.Tests;

/// <summary>
/// A fresh game on a headless host: private data and configuration folders, and every static
/// piece of game state reset. <see cref="Boot"/> runs the real start-up path instead.
/// </summary>
public sealed class TestGame : IDisposable
{
    TestGame(HeadlessHost host, string configDirectory)
    {
        Host = host;
        ConfigDirectory = configDirectory;
    }

    public HeadlessHost Host { get; }

    /// <summary>The private folder standing in for the user's configuration folder.</summary>
    public string ConfigDirectory { get; }

    /// <summary>A host set up as the running game, with no scene loaded.</summary>
    public static TestGame Start(LaunchOptions? options = null, Action<HeadlessHost>? services = null)
    {
        var game = Create(services);
        Game.SetUp(game.Host, options ?? new LaunchOptions());
        Game.ConfigDirectory = game.ConfigDirectory;
        return game;
    }

    /// <summary>A host configured by the game's own start-up path; the boot scene loads on the first step.</summary>
    public static TestGame Boot(LaunchOptions? options = null, Action<HeadlessHost>? services = null)
    {
        var game = Create(services);
        GameStartup.Configure(game.Host, options ?? new LaunchOptions());
        Game.ConfigDirectory = game.ConfigDirectory;
        return game;
    }

    static TestGame Create(Action<HeadlessHost>? services)
    {
        var host = new HeadlessHost();
        var config = Path.Combine(host.DataDirectory, "config");
        Directory.CreateDirectory(config);
        services?.Invoke(host);
        return new TestGame(host, config);
    }

    /// <summary>Writes the user's override settings file.</summary>
    public void WriteUserSettings(string json) => File.WriteAllText(Path.Combine(ConfigDirectory, "TindralSettings.json"), json);

    public void Dispose() => Host.Dispose();
}
