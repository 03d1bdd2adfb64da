using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The whole game on a headless host, driven by seeded random input: taps anywhere and on the
/// interactive parts on screen, drags, wheel turns, keys and typed text, across every screen and
/// popup a player can reach (the quit button aside). After every event the invariants hold: no
/// error logged, the store file parses, no balance below 0, every room and character record
/// reads, and the back-key list holds only live entries. Nothing leaves the run: addresses and
/// folders it would open are logged, pictures go to the run's own data folder. The same seed
/// replays the same run.
/// </summary>
public sealed class SoakRun : IDisposable
{
    static readonly Key[] Keys =
    [
        Key.Escape, Key.Q, Key.W, Key.E, Key.R, Key.Left, Key.Right, Key.Up, Key.Down, Key.Enter, Key.Space,
        Key.D1, Key.D2, Key.D3, Key.D4,
    ];

    static readonly string[] Texts = ["a", "Mia", "안녕", "こんにちは", "😀✨", "\"<b>&amp;", "  ", "0123456789", "ÿ\u200d"];

    static readonly string[] BalanceKeys = ["CoinCount", "SpecialCoinCount", "GameLevel", "GameExp", "GameNextExp"];

    readonly Random random;
    readonly long errorsAtStart;

    /// <summary>The host the run drives.</summary>
    public HeadlessHost Host { get; }

    /// <summary>The seed of the run's choices (and of the game's random).</summary>
    public int Seed { get; }

    SoakRun(HeadlessHost host, int seed)
    {
        Host = host;
        Seed = seed;
        random = new Random(seed);
        errorsAtStart = host.Log.ErrorCount;
    }

    /// <summary>Boots the game into <paramref name="dataDirectory"/> with <paramref name="seed"/>; null (and the reason) when it does not reach the hub.</summary>
    public static SoakRun? Start(int seed, string dataDirectory, out string? failure, LaunchOptions? options = null)
    {
        var host = new HeadlessHost(new HostOptions
        {
            DataDirectory = dataDirectory,
            LogToConsole = false,
            WindowSize = new Vector2(720, 1280),
            Seed = seed,
        });
        host.Services.Register<IExternalOpener>(new LoggedOpener(host.Log));
        host.Services.Register<IGallery>(new DesktopGallery(Path.Combine(host.DataDirectory, "Pictures"), host.Log));
        // Every game opened plays itself until the run's next press takes over, so the games' own play joins the mix.
        GameStartup.Configure(host, (options ?? new LaunchOptions()) with { AutoPlay = true });
        // The wall clock follows the run's own time, so a seed replays the same days.
        var start = new DateTime(2026, 12, 25, 10, 0, 0, DateTimeKind.Utc);
        Static.WallClock = () => start + TimeSpan.FromSeconds(host.Time.UnscaledTime);
        if (!host.StepUntil(() => ObjectManager.Instance is { Host: not null } && host.Scenes.Active.Name == GameScene.Name, 60 * 30))
        {
            failure = "the game scene did not start: " + (host.Log.LastError?.Message ?? "no error logged");
            host.Dispose();
            return null;
        }
        failure = null;
        return new SoakRun(host, seed);
    }

    /// <summary>
    /// Plays <paramref name="events"/> random events, checking the invariants after each; the
    /// failure (with the event it came at) or null. <paramref name="afterEvent"/> hears each event
    /// number once its checks passed.
    /// </summary>
    public string? Run(int events, Action<int>? afterEvent = null)
    {
        for (int i = 1; i <= events; i++)
        {
            string what;
            try
            {
                what = PlayOne();
            }
            catch (Exception e)
            {
                return $"event {i}: an exception escaped the frame loop: {e}";
            }
            if (CheckInvariants() is { } broken) return $"event {i} ({what}): {broken}";
            afterEvent?.Invoke(i);
        }
        return null;
    }

    /// <summary>The first invariant that does not hold, or null.</summary>
    public string? CheckInvariants()
    {
        if (Host.Log.ErrorCount != errorsAtStart) return "an error was logged: " + Host.Log.LastError?.Message;
        if (Host.QuitRequested) return "the game asked to quit";
        var store = Host.Store;
        if (!store.Save()) return "the store could not be saved";
        if (File.Exists(store.FilePath))
        {
            try
            {
                using var _ = JsonDocument.Parse(File.ReadAllBytes(store.FilePath));
            }
            catch (JsonException e)
            {
                return "the store file does not parse: " + e.Message;
            }
        }
        foreach (var key in BalanceKeys)
        {
            var stored = store.GetString(key, GameData.AbsentMarker);
            if (stored == GameData.AbsentMarker) continue;
            if (!TNCipher.TryDecryptXOR(stored, out var plain) || !int.TryParse(plain, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
                return $"the stored {key} does not decode";
            if (value < 0) return $"the stored {key} is {value}";
        }
        if (RoomProblem(store) is { } room) return room;
        foreach (var character in SavedCharacters.Load())
        {
            if (character.Length > 0 && !CharacterSaveData.IsReadable(character)) return "a saved character does not read";
        }
        if (BackManager.m_activeList.Any(e => !e.IsAlive())) return "the back-key list holds a destroyed entry";
        return null;
    }

    static string? RoomProblem(PreferenceStore store)
    {
        foreach (var key in new[] { GameData.MainDataKey, GameData.MainCharacterDataKey, GameData.MainChildrenDataKey })
        {
            var text = store.GetString(key, "");
            if (text.Length == 0) continue;
            try
            {
                using var document = JsonDocument.Parse(text);
                if (document.RootElement.ValueKind != JsonValueKind.Array) return $"the stored {key} is not an array";
                if (key == GameData.MainDataKey && document.RootElement.EnumerateArray().Any(e => e.ValueKind != JsonValueKind.String || !MainSaveData.TryParse(e.GetString()!, out _)))
                    return "a room record does not read";
            }
            catch (JsonException e)
            {
                return $"the stored {key} does not parse: {e.Message}";
            }
        }
        return null;
    }

    /// <summary>One random event and the frames after it; a few words saying what it was.</summary>
    string PlayOne()
    {
        string what;
        int roll = random.Next(100);
        if (roll < 35 && RandomTarget() is { } target)
        {
            what = "tap " + target.Path;
            Host.Click(target);
        }
        else if (roll < 55)
        {
            var point = RandomPoint();
            what = $"tap at {point}";
            Host.Click(point);
        }
        else if (roll < 65)
        {
            var from = RandomTarget() is { } held ? Host.ScreenPointOf(held) : RandomPoint();
            var to = RandomPoint();
            what = $"drag {from} to {to}";
            Host.Drag(from, to, random.Next(1, 12));
        }
        else if (roll < 70)
        {
            var point = RandomPoint();
            what = $"wheel at {point}";
            Host.Script.Enqueue(InputEvent.Move(point));
            Host.Script.Enqueue(InputEvent.Wheel(point, random.Next(-3, 4)));
            Host.Step();
        }
        else if (roll < 90)
        {
            var key = Keys[random.Next(Keys.Length)];
            what = "key " + key;
            Host.PressKey(key);
        }
        else if (roll < 95)
        {
            var text = Texts[random.Next(Texts.Length)];
            what = "type " + text;
            Host.Type(text);
        }
        else
        {
            what = "wait";
            Host.Step(random.Next(30, 120));
        }
        Host.Step(random.Next(1, 20));
        return what;
    }

    /// <summary>A random shown, switched-on control of any scene whose centre is not on a quit button; null when none shows.</summary>
    Node? RandomTarget()
    {
        var controls = Host.Scenes.Active.Root.GetComponentsInChildren<Selectable>()
            .Concat(Host.Scenes.Persistent.Root.GetComponentsInChildren<Selectable>())
            .Where(s => s.Interactable && s.Node.ActiveInHierarchy && !OnQuitButton(Host.ScreenPointOf(s.Node)))
            .ToList();
        return controls.Count == 0 ? null : controls[random.Next(controls.Count)].Node;
    }

    /// <summary>A random point of the window that is not on a shown quit button.</summary>
    Vector2 RandomPoint()
    {
        while (true)
        {
            var point = new Vector2(random.NextSingle() * 720, random.NextSingle() * 1280);
            if (!OnQuitButton(point)) return point;
        }
    }

    /// <summary>True when <paramref name="point"/> is on a shown quit button: a player's quit is not a fault, so the run never taps there.</summary>
    bool OnQuitButton(Vector2 point)
    {
        var canvas = Host.Camera.ScreenToCanvas(point);
        return Host.Scenes.Active.Root.GetComponentsInChildren<Selectable>()
            .Any(s => s.Node.Name == "ButtonExit" && s.Node.ActiveInHierarchy && s.Node.ContainsCanvasPoint(canvas));
    }

    public void Dispose() => Host.Dispose();

    /// <summary>Opens nothing: the run logs what a player's desktop would have opened.</summary>
    sealed class LoggedOpener(Logger log) : IExternalOpener
    {
        public void OpenFolder(string folder) => log.Info($"soak: the folder {folder} would open");

        public void OpenUrl(string url) => log.Info($"soak: {url} would open");

        public void OpenPage(string file) => log.Info($"soak: the page {file} would open");
    }
}
