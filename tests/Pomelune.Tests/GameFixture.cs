using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Tests;

/// <summary>
/// The one way tests start the game: a headless host on a private data folder, started through
/// the game's own start-up path. <see cref="Start"/> runs the real boot (splash, service start-up,
/// the staged game scene) up to the hub's first update, optionally straight on an <c>--open</c>
/// screen or popup, and offers what every screen test needs: the shown popup, pressing a button
/// by name or caption, dragging, the store, and a restart on the same data folder.
/// <see cref="Bare"/> only makes the host the running game, for tests of the services below the
/// screens; <see cref="Boot"/> configures the real start-up and steps nothing.
/// </summary>
public sealed partial class GameFixture : IDisposable
{
    /// <summary>The wall-clock date every started game runs at, unless a test sets another.</summary>
    public static readonly DateTime Now = new(2024, 5, 1, 12, 0, 0, DateTimeKind.Utc);

    readonly string folder;
    readonly bool ownsFolder;
    readonly Settings settings;

    /// <summary>How a started game is set up.</summary>
    public sealed record Settings
    {
        /// <summary>The <c>--open</c> target, or null for the usual start chain.</summary>
        public string? Open { get; init; }

        /// <summary>The switches the game starts with (<see cref="Open"/> replaces their target).</summary>
        public LaunchOptions Options { get; init; } = new();

        /// <summary>Runs after the features registered and before the first frame: write the store, register stand-ins.</summary>
        public Action<HeadlessHost>? Before { get; init; }

        /// <summary>A renderer that draws (screenshots), or null for none.</summary>
        public Func<IRenderBackend>? Renderer { get; init; }

        /// <summary>The wall clock the game reads.</summary>
        public DateTime Now { get; init; } = GameFixture.Now;
    }

    GameFixture(string folder, bool ownsFolder, Settings settings)
    {
        this.folder = folder;
        this.ownsFolder = ownsFolder;
        this.settings = settings;
    }

    public HeadlessHost Host { get; private set; } = null!;

    /// <summary>The private folder standing in for the user's configuration folder.</summary>
    public string ConfigDirectory => Path.Combine(folder, "config");

    public PreferenceStore Store => Host.Store;

    public GameData Data => GameData.Instance;

    public ObjectManager Hub => ObjectManager.Instance ?? throw new InvalidOperationException("no hub");

    public PopupController Popups => PopupController.Instance ?? throw new InvalidOperationException("no popup registry");

    /// <summary>What the game asked the desktop to open; nothing is really started.</summary>
    public RecordingOpener Opener => (RecordingOpener)Host.Services.Get<IExternalOpener>()!;

    /// <summary>The game started through the real boot, at its hub's first update (on <paramref name="open"/> when given).</summary>
    public static GameFixture Start(string? open = null, Action<HeadlessHost>? before = null) =>
        Start(new Settings { Open = open, Before = before });

    /// <summary>The game started through the real boot with <paramref name="settings"/>.</summary>
    public static GameFixture Start(Settings settings, string? dataDirectory = null)
    {
        var game = Create(settings, dataDirectory);
        game.Launch();
        return game;
    }

    /// <summary>A host set up as the running game with no scene loaded: for the services below the screens.</summary>
    public static GameFixture Bare(LaunchOptions? options = null, Action<HeadlessHost>? services = null)
    {
        var game = Create(new Settings { Options = options ?? new LaunchOptions() }, null);
        game.Host = game.NewHost();
        services?.Invoke(game.Host);
        Game.SetUp(game.Host, game.settings.Options);
        Game.ConfigDirectory = game.ConfigDirectory;
        return game;
    }

    /// <summary>A host configured by the real start-up path with no frame stepped: the boot scene loads on the first step.</summary>
    public static GameFixture Boot(LaunchOptions? options = null, Action<HeadlessHost>? services = null)
    {
        var game = Create(new Settings { Options = options ?? new LaunchOptions() }, null);
        game.Host = game.NewHost();
        services?.Invoke(game.Host);
        GameStartup.Configure(game.Host, game.settings.Options);
        Game.ConfigDirectory = game.ConfigDirectory;
        return game;
    }

    static GameFixture Create(Settings settings, string? dataDirectory)
    {
        bool owns = dataDirectory == null;
        var folder = dataDirectory ?? Path.Combine(Path.GetTempPath(), "pomelune-game-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(folder, "config"));
        return new GameFixture(folder, owns, settings);
    }

    IRenderBackend? renderer;

    HeadlessHost NewHost()
    {
        (renderer as IDisposable)?.Dispose();
        renderer = settings.Renderer?.Invoke();
        return new HeadlessHost(
            new HostOptions { DataDirectory = folder, LogToConsole = false, LogFileName = null, WindowSize = new Vector2(720, 1280), Seed = 1 },
            renderer);
    }

    void Launch()
    {
        Host = NewHost();
        Host.Services.Register<IExternalOpener>(new RecordingOpener());
        GameStartup.Configure(Host, settings.Options with { Open = settings.Open ?? settings.Options.Open });
        // Set after the start-up path, which puts every static back to its start (the clock too).
        Static.WallClock = () => settings.Now;
        Game.ConfigDirectory = ConfigDirectory;
        settings.Before?.Invoke(Host);
        if (!Host.StepUntil(() => ObjectManager.Instance is { } hub && hub.Host != null && Host.Scenes.Active.Name == GameScene.Name, 60 * 30))
        {
            throw new InvalidOperationException("the game scene did not start; the log says: " + string.Join(" | ", Host.Log.Recent.Select(e => e.Message)));
        }
        // The hub's first update runs the start chain or the --open target.
        Host.Step(2);
    }

    /// <summary>Closes the game and starts it again on the same data folder, as a relaunch does.</summary>
    public void Restart()
    {
        Host.Dispose();
        Launch();
    }

    // ---- finding --------------------------------------------------------------------------

    /// <summary>The first node of the active scene named <paramref name="name"/>.</summary>
    public Node Named(string name) => Host.Scenes.Active.Root.FindDeep(name) ?? throw new InvalidOperationException($"no node {name}");

    /// <summary>The content of the holder <paramref name="holder"/> picks while it is shown, or null.</summary>
    public static Node? Shown(Func<PopupController, Node?> holder)
    {
        var registry = PopupController.Instance;
        var node = registry == null ? null : holder(registry);
        return ContentOf(node);
    }

    /// <summary>The content of an open holder, or null.</summary>
    public static Node? ContentOf(Node? holder) => holder is { ActiveInHierarchy: true } ? holder.GetComponent<TNAutoLoader>()?.child : null;

    /// <summary>The content of an open popup, or a failure naming what is open.</summary>
    public Node Popup(Func<PopupController, Node?> holder) =>
        Shown(holder) ?? throw new InvalidOperationException($"that popup is not open; open: {string.Join(", ", OpenPopups().Select(p => p.Name))}");

    /// <summary>The contents of every open popup, the one drawn on top last.</summary>
    public List<Node> OpenPopups() =>
        PopupController.Instance?.Node.Children.Select(ContentOf).OfType<Node>().ToList() ?? new List<Node>();

    /// <summary>The popup drawn on top, or null when none is open.</summary>
    public Node? TopPopup => OpenPopups().LastOrDefault();

    /// <summary>
    /// The button under <paramref name="under"/> (default: the popup on top, else the scene) whose
    /// node is named <paramref name="nameOrCaption"/> or whose caption reads it.
    /// </summary>
    public Node ButtonOf(string nameOrCaption, Node? under = null)
    {
        var root = under ?? TopPopup ?? Host.Scenes.Active.Root;
        var named = root.FindDeep(nameOrCaption);
        if (named != null) return named;
        foreach (var button in root.GetComponentsInChildren<Button>())
        {
            if (button.Node.GetComponentsInChildren<Label>().Any(l => l.Text == nameOrCaption)) return button.Node;
        }
        throw new InvalidOperationException($"no button '{nameOrCaption}' under {root.Path}");
    }

    // ---- acting ---------------------------------------------------------------------------

    /// <summary>Lets a popup's opening settle, then taps the button named or captioned <paramref name="nameOrCaption"/>.</summary>
    public void Press(string nameOrCaption, Node? under = null)
    {
        Host.StepSeconds(0.3f);
        Host.Click(ButtonOf(nameOrCaption, under));
        Host.Step();
    }

    /// <summary>Taps a button of the popup <paramref name="holder"/> picks, once its opening has settled.</summary>
    public void Press(Func<PopupController, Node?> holder, string nameOrCaption)
    {
        Host.StepSeconds(0.3f);
        Host.Click(ButtonOf(nameOrCaption, Popup(holder)));
        Host.Step();
    }

    /// <summary>Taps <paramref name="node"/> at its centre and steps a frame.</summary>
    public void Tap(Node node)
    {
        Host.Click(node);
        Host.Step();
    }

    /// <summary>Drags from <paramref name="node"/>'s centre to the canvas point <paramref name="toCanvas"/> (reference pixels, centre origin).</summary>
    public void Drag(Node node, Vector2 toCanvas, int moves = 8)
    {
        Host.Drag(node, Host.Camera.CanvasToScreen(toCanvas), moves);
        Host.Step();
    }

    /// <summary>Presses and releases the back key.</summary>
    public void PressBack() => Host.PressKey(Key.Escape);

    /// <summary>Lets a covering transition run to its end.</summary>
    public void Settle() => Host.StepSeconds(1.5f);

    /// <summary>Writes the user's override settings file.</summary>
    public void WriteUserSettings(string json) => File.WriteAllText(Path.Combine(ConfigDirectory, "TindralSettings.json"), json);

    /// <summary>Registers a template for the registry's holder <paramref name="holder"/>; call it from <see cref="Settings.Before"/>.</summary>
    public static void RegisterPopup(string holder, Func<Node> build) => PopupController.RegisterTemplate(holder, build);

    /// <summary>Stands in for the ad service: every rewarded video asked for ends as <paramref name="answer"/> says.</summary>
    public void AnswerRewardVideos(Func<bool> answer) => AnswerRewardVideos(Host, answer);

    /// <summary>Stands in for the ad service of <paramref name="host"/>.</summary>
    public static void AnswerRewardVideos(GameHost host, Func<bool> answer) => host.Services.Register<IRewardVideo>(new StandInRewardVideo(answer));

    /// <summary>Puts a stand-in service or screen into the persistent scene; it registers its links in its Awake.</summary>
    public T AddLink<T>() where T : Component, new() => Host.Scenes.Persistent.Root.AddChild(typeof(T).Name).AddComponent<T>();

    public void Dispose()
    {
        Host.Dispose();
        (renderer as IDisposable)?.Dispose();
        if (!ownsFolder) return;
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
            // a leftover temporary folder is harmless
        }
    }
}

/// <summary>A rewarded-video service whose videos end at once, earned or not as the test says.</summary>
public sealed class StandInRewardVideo(Func<bool> answer) : IRewardVideo
{
    public int Shown { get; private set; }

    public void ShowRewardVideo(Action<bool> callback)
    {
        Shown++;
        callback(answer());
    }
}

/// <summary>Records the folders and addresses the game asked the desktop to open.</summary>
public sealed class RecordingOpener : IExternalOpener
{
    public readonly List<string> Folders = new();
    public readonly List<string> Urls = new();

    public void OpenFolder(string folder) => Folders.Add(folder);

    public void OpenUrl(string url) => Urls.Add(url);

    public readonly List<string> Pages = new();

    public void OpenPage(string file) => Pages.Add(file);
}
