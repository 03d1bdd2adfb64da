using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The one start-up path of the game, shared by the window and the tests: it makes the host the
/// running game (resetting all static game state), installs the desktop's device services,
/// registers the game's scenes and loads the boot scene, which takes over on the next frame.
/// </summary>
public static class GameStartup
{
    public static void Configure(GameHost host, LaunchOptions options)
    {
        Game.SetUp(host, options);
        InstallDesktopServices(host);
        host.Scenes.Register(BootScene.Name, BootScene.Build);
        host.Scenes.Register(GameScene.Name, GameScene.Build);
        ShellStartup.Configure(host, options.Open);
        host.Scenes.LoadSceneAsync(BootScene.Name);
    }

    /// <summary>Services a test may have put in place already are kept.</summary>
    static void InstallDesktopServices(GameHost host)
    {
        if (host.GetService<IExternalOpener>() == null) host.SetService<IExternalOpener>(new DesktopOpener(host.Log));
        if (host.GetService<IPictureDownloader>() == null) host.SetService<IPictureDownloader>(new HttpPictureDownloader());
        if (host.GetService<IServiceStartUp>() == null) host.SetService<IServiceStartUp>(new DesktopServiceStartUp());
    }
}
