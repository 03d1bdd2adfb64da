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

    public HeadlessHost Host { get; }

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
        Game.SetUp(host, options ?? new LaunchOptions());
        Game.ConfigDirectory = Path.Combine(host.DataDirectory, "config");
        Static.WallClock = () => new DateTime(2024, 5, 1, 12, 0, 0, DateTimeKind.Utc);
        ShellStartup.Configure(host, open);
        before?.Invoke(host);
        host.Scenes.LoadScene(GameScene.Name);
        return new ShellGame(host, renderer as IDisposable);
    }

    /// <summary>Registers a template for the registry's holder <paramref name="holder"/>; call it in the preparation step.</summary>
    public static void RegisterPopup(string holder, Func<Node> build) =>
        TemplateRegistry.Register(PopupController.TemplatePrefix + holder, build);

    /// <summary>The content of an open holder, or null.</summary>
    public static Node? ContentOf(Node? holder) => holder is { ActiveInHierarchy: true } ? holder.GetComponent<TNAutoLoader>()?.child : null;

    public void Dispose()
    {
        Host.Dispose();
        ownedRenderer?.Dispose();
    }
}
