using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Tests.room;

/// <summary>
/// The room screen of the whole game, started through the real boot straight on the room
/// (<c>--open room</c>), with the helpers the room's tests share: its layers, tapping tabs and
/// list items, placing and dragging objects, and the stored records. <see cref="Restart"/> starts
/// the game again on the same data folder, as a relaunch does.
/// </summary>
public sealed class RoomScreen : IDisposable
{
    RoomScreen(GameFixture game) => Game = game;

    /// <summary>The started game.</summary>
    public GameFixture Game { get; }

    public HeadlessHost Host => Game.Host;

    public PreferenceStore Store => Game.Store;

    public GameData Data => Game.Data;

    public PopupController Popups => Game.Popups;

    /// <summary>The room screen of the running game.</summary>
    public DecoMaker Deco => MakerController.Instance?.m_decoMaker ?? throw new InvalidOperationException("no room screen");

    /// <summary>
    /// The game started on the room. <paramref name="store"/> writes the store once, before the
    /// first start; <paramref name="before"/> runs before every start (stand-in services);
    /// <paramref name="options"/> are the switches, <paramref name="dataDirectory"/> the data folder
    /// (a fresh one when null).
    /// </summary>
    public static RoomScreen Open(Action<PreferenceStore>? store = null, Action<HeadlessHost>? before = null,
        Func<IRenderBackend>? renderer = null, LaunchOptions? options = null, string? dataDirectory = null)
    {
        bool written = false;
        var settings = new GameFixture.Settings
        {
            Open = "room",
            Options = options ?? new LaunchOptions(),
            Renderer = renderer,
            Before = host =>
            {
                if (!written && store != null)
                {
                    store(host.Store);
                    host.Store.Save();
                }
                written = true;
                before?.Invoke(host);
            },
        };
        return new RoomScreen(GameFixture.Start(settings, dataDirectory));
    }

    /// <summary>Closes the game and starts it again on the same data folder.</summary>
    public void Restart() => Game.Restart();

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
        if (!Deco.m_toggles[tab].IsOn) Host.Click(Deco.m_toggles[tab].Node);
        Host.StepSeconds(0.3f);
    }

    /// <summary>Taps the list button showing <paramref name="itemName"/> in the open item list.</summary>
    public void TapItem(string itemName)
    {
        var button = Deco.m_scrollContentsDeco!.Children.First(b => b.GetComponent<ItemPrice>()?.m_imageItem?.Sprite?.Name == itemName);
        ScrollTo(Deco.m_scrollDeco!, button);
        Game.Tap(button);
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
        foreach (var name in names) Data.SetOwnItem(name, true);
    }

    /// <summary>Drags an object from the point where a press takes it to the canvas point <paramref name="toCanvas"/>.</summary>
    public void Drag(Node obj, Vector2 toCanvas, int moves = 8) => Game.Drag(obj, toCanvas, moves);

    /// <summary>Drags <paramref name="obj"/> so that its feet (its pivot) end on <paramref name="canvas"/>.</summary>
    public void DragFeetTo(Node obj, Vector2 canvas, int moves = 8) => Drag(obj, canvas + (obj.CanvasCenter - obj.CanvasPosition), moves);

    public string MainData => Store.GetString(GameData.MainDataKey, "");

    /// <summary>The stored top-level records, read back from the store's text.</summary>
    public List<MainSaveData> StoredRecords() =>
        System.Text.Json.JsonSerializer.Deserialize<List<string>>(MainData is "" ? "[]" : MainData)!
            .Select(t => MainSaveData.TryParse(t, out var r) ? r : throw new InvalidOperationException(t)).ToList();

    /// <summary>Taps the node named <paramref name="name"/> under <paramref name="under"/>.</summary>
    public void Tap(Node under, string name) =>
        Game.Tap(under.FindDeep(name) ?? throw new InvalidOperationException($"no {name} under {under.Path}"));

    public void Dispose() => Game.Dispose();
}
