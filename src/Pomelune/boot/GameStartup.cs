using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The one start-up path of the game, shared by the window and the tests: it makes the host the
/// running game (resetting all static game state), installs the desktop's device services,
/// registers every feature's popups, targets and services and the game's scenes, and loads the
/// boot scene, which takes over on the next frame.
/// </summary>
public static class GameStartup
{
    /// <summary>
    /// How the window draws the game. Texture pages are kept to two (32 MiB): the thumbnails of
    /// every catalog list together fill three, and a list not shown for a while is drawn again
    /// when it next opens rather than held. A frame needing more still gets it.
    /// </summary>
    public static RenderOptions RenderOptions { get; } = new() { TextureBudgetBytes = 32L << 20 };

    public static void Configure(GameHost host, LaunchOptions options)
    {
        Register(host, options);
        host.Scenes.LoadSceneAsync(BootScene.Name);
    }

    /// <summary>
    /// Starts making, on worker threads, the art the boot scene's first frame needs (the interface
    /// atlas and the splash jingle), so it is made while the window opens rather than on the first
    /// frame, and compiling the code an earlier start ran (<see cref="StartupProfile"/>). Call
    /// before opening the window; the boot scene then finds the art ready, or waits only for what
    /// is left. A failure shows where the art is first used, as it would without the warm-up.
    /// </summary>
    public static void WarmUp()
    {
        StartupProfile.Start();
        _ = Task.Run(() => GameArt.Interface);
        _ = Task.Run(() => Pomelune.Art.SoundArt.Get(Pomelune.Art.SoundArt.SplashJingle));
    }

    /// <summary>Everything <see cref="Configure"/> does but loading the boot scene: the game scene can then be loaded directly (benchmarks do).</summary>
    public static void Register(GameHost host, LaunchOptions options)
    {
        Game.SetUp(host, options);
        InstallDesktopServices(host);
        host.Scenes.Register(BootScene.Name, BootScene.Build);
        GameFeatures.RegisterAll();
        OpenTargets.Request(options.Open);
        host.Scenes.RegisterStaged(GameScene.Name, HubLayout.Build);
        _ = Task.Run(ShellStartup.WarmUpSounds);
    }

    /// <summary>Services a test may have put in place already are kept.</summary>
    static void InstallDesktopServices(GameHost host)
    {
        if (host.Services.Get<IExternalOpener>() == null) host.Services.Register<IExternalOpener>(new DesktopOpener(host.Log));
        if (host.Services.Get<IPictureDownloader>() == null) host.Services.Register<IPictureDownloader>(new HttpPictureDownloader());
        if (host.Services.Get<IPictureDecoder>() == null) host.Services.Register<IPictureDecoder>(new SkiaPictureDecoder());
        if (host.Services.Get<IServiceStartUp>() == null) host.Services.Register<IServiceStartUp>(new DesktopServiceStartUp());
    }
}
