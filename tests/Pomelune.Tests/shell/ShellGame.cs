using Pomelune.Engine;

namespace Pomelune.Tests.shell;

/// <summary>
/// A headless game already in "SceneGame" with the shell in place: the hub, the popup registry
/// and the sound services, as the start-up path builds them (without the two seconds of splash).
/// <see cref="Start"/> steps no frame; the hub's start runs on the first step.
/// </summary>
sealed class ShellGame : IDisposable
{
    readonly IDisposable? ownedRenderer;

    ShellGame(HeadlessHost host, IDisposable? renderer)
    {
        Host = host;
        ownedRenderer = renderer;
    }

    /// <summary>The wall-clock date every shell test runs at.</summary>
    public static readonly DateTime Now = new(2024, 5, 1, 12, 0, 0, DateTimeKind.Utc);

    public HeadlessHost Host { get; }

    /// <summary>What the game asked the desktop to open; nothing is really started.</summary>
    public Pomelune.Tests.RecordingOpener Opener => (Pomelune.Tests.RecordingOpener)Host.Services.Get<IExternalOpener>()!;

    public ObjectManager Hub => ObjectManager.Instance ?? throw new InvalidOperationException("no hub");

    public PopupController Popups => PopupController.Instance ?? throw new InvalidOperationException("no popup registry");

    /// <summary>
    /// Sets up the game, lets <paramref name="before"/> prepare the store and register templates,
    /// and loads the game scene. <paramref name="open"/> is the <c>--open</c> target.
    /// </summary>
    public static ShellGame Start(string? open = null, Action<HeadlessHost>? before = null, IRenderBackend? renderer = null, LaunchOptions? options = null)
    {
        var host = renderer == null
            ? new HeadlessHost()
            : new HeadlessHost(new HostOptions { LogToConsole = false, WindowSize = new System.Numerics.Vector2(720, 1280), Seed = 1 }, renderer);
        host.Services.Register<IExternalOpener>(new Pomelune.Tests.RecordingOpener());
        GameStartup.Register(host, (options ?? new LaunchOptions()) with { Open = open });
        Game.ConfigDirectory = Path.Combine(host.DataDirectory, "config");
        Static.WallClock = () => Now;
        // The boot switches analytics on before the game scene.
        Analytics.SetAnalyticsCollectionEnabled(true);
        before?.Invoke(host);
        host.Scenes.LoadScene(GameScene.Name);
        return new ShellGame(host, renderer as IDisposable);
    }

    /// <summary>Registers a template for the registry's holder <paramref name="holder"/>; call it in the preparation step.</summary>
    public static void RegisterPopup(string holder, Func<Node> build) =>
        TemplateRegistry.Register(PopupController.TemplatePrefix + holder, build);

    /// <summary>Puts a stand-in service or screen (a link of the shell) into the persistent scene.</summary>
    public T AddLink<T>() where T : Component, new() => Host.Scenes.Persistent.Root.AddChild(typeof(T).Name).AddComponent<T>();

    /// <summary>Releases the back key (a press, then a release a frame later).</summary>
    public void PressBack() => Host.PressKey(Key.Escape);

    /// <summary>The content of an open holder, or null.</summary>
    public static Node? ContentOf(Node? holder) => holder is { ActiveInHierarchy: true } ? holder.GetComponent<TNAutoLoader>()?.child : null;

    public void Dispose()
    {
        Host.Dispose();
        ownedRenderer?.Dispose();
    }
}
