using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Tests.room;

/// <summary>
/// The room screen on a headless host, built by the game's own layout and driven through the real
/// event system. <see cref="Restart"/> opens a new host on the same data folder, as a relaunch does.
/// </summary>
public sealed class RoomFixture : IDisposable
{
    readonly string folder;
    readonly IRenderBackend? renderer;

    RoomFixture(string folder, IRenderBackend? renderer)
    {
        this.folder = folder;
        this.renderer = renderer;
        Open();
    }

    public HeadlessHost Host { get; private set; } = null!;

    public DecoMaker Deco { get; private set; } = null!;

    public PreferenceStore Store => Host.Store;

    /// <summary>The popup registry with the room's popups.</summary>
    public PopupController Popups { get; private set; } = null!;

    public GameData Data => GameData.Instance;

    /// <summary>A fresh data folder; <paramref name="before"/> may write the store before the room is built.</summary>
    public static RoomFixture Open(Action<PreferenceStore>? before = null, IRenderBackend? renderer = null)
    {
        var folder = Path.Combine(Path.GetTempPath(), "pomelune-room-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        if (before != null)
        {
            using var store = new PreferenceStore(Path.Combine(folder, new HostOptions().StoreFileName), Logger.Fallback);
            before(store);
            store.Save();
        }
        return new RoomFixture(folder, renderer);
    }

    void Open()
    {
        Host = new HeadlessHost(new HostOptions { DataDirectory = folder, LogToConsole = false, LogFileName = null, WindowSize = new Vector2(720, 1280), Seed = 1 }, renderer);
        Game.SetUp(Host, new LaunchOptions());
        Game.ConfigDirectory = Path.Combine(folder, "config");
        RoomPopups.Register();
        Deco = RoomLayout.Build(Host.Scenes.Active.Root);
        var registry = Host.Scenes.Active.Root.AddChild("PopupController");
        registry.Stretch();
        Popups = registry.AddComponent<PopupController>();
        Popups.AddHolders();
        Host.Step(2);
    }

    /// <summary>Closes the game and opens it again on the same data folder.</summary>
    public void Restart()
    {
        Host.Dispose();
        Open();
    }

    public Node Layer(int i) => Deco.m_parentsInterior[i];

    public Node Stickers => Deco.m_parentDeco!;

    public Node Landing => Deco.m_parentInitDeco!;

    /// <summary>The screen point of a canvas point (reference pixels, centre origin).</summary>
    public Vector2 Screen(Vector2 canvas) => Host.Camera.CanvasToScreen(canvas);

    /// <summary>A point on the object's picture, a little above its feet, where a press takes it.</summary>
    public Vector2 On(Node obj) => Host.ScreenPointOf(obj);

    /// <summary>Opens the tab of <paramref name="tab"/> (0 characters ... 5 floor) by tapping it unless it is open, and lets the list slide in.</summary>
    public void OpenTab(int tab)
    {
        if (Deco.m_toggles[tab].IsOn) return;
        Host.Click(Deco.m_toggles[tab].Node);
        Host.StepSeconds(0.3f);
    }

    /// <summary>Taps the list button showing <paramref name="itemName"/> in the open item list.</summary>
    public void TapItem(string itemName)
    {
        var button = Deco.m_scrollContentsDeco!.Children.First(b => b.GetComponent<ItemPrice>()?.m_imageItem?.Sprite?.Name == itemName);
        ScrollTo(Deco.m_scrollDeco!, button);
        Host.Click(button);
        Host.Step();
    }

    /// <summary>Turns the mouse wheel over a list until <paramref name="entry"/> is inside it.</summary>
    public void ScrollTo(Node view, Node entry)
    {
        var centre = Host.ScreenPointOf(view);
        for (int i = 0; i < 60 && !view.ContainsCanvasPoint(entry.CanvasCenter); i++)
        {
            Host.Script.Enqueue(InputEvent.Move(centre));
            Host.Script.Enqueue(InputEvent.Wheel(centre, entry.CanvasCenter.Y < view.CanvasCenter.Y ? -1 : 1));
            Host.Step();
        }
        Host.StepSeconds(0.3f);
    }

    /// <summary>Places an item from its tab's list and returns the new object (the last one in the landing area).</summary>
    public Node Place(int tab, string itemName)
    {
        OpenTab(tab);
        TapItem(itemName);
        return Landing.Children.Last(c => !c.IsDestroyPending);
    }

    /// <summary>Grants items, as buying them would.</summary>
    public void Own(params string[] names)
    {
        foreach (var name in names) GameData.Instance.SetOwnItem(name, true);
    }

    public void Drag(Node obj, Vector2 toCanvas, int moves = 8)
    {
        Host.Drag(On(obj), Screen(toCanvas), moves);
        Host.Step();
    }

    public string MainData => Store.GetString(GameData.MainDataKey, "");

    /// <summary>The stored top-level records, read back from the store's text.</summary>
    public List<MainSaveData> StoredRecords() =>
        System.Text.Json.JsonSerializer.Deserialize<List<string>>(MainData is "" ? "[]" : MainData)!
            .Select(t => MainSaveData.TryParse(t, out var r) ? r : throw new InvalidOperationException(t)).ToList();

    /// <summary>Taps the button named <paramref name="name"/> under <paramref name="under"/>.</summary>
    public void Tap(Node under, string name)
    {
        Host.Click(under.FindDeep(name) ?? throw new InvalidOperationException($"no {name} under {under.Path}"));
        Host.Step();
    }

    public void Dispose()
    {
        Host.Dispose();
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
