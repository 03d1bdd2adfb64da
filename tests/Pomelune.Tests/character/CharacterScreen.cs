using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Tests.character;

/// <summary>
/// The game started through the real boot straight on the character screen (as <c>--open character</c>
/// does), with the helpers its tests share: the screen and its character, the shown item list,
/// opening a tab and tapping an item or its price tag as a player does. Popups, pressing and
/// restarting are the fixture's own (<see cref="Game"/>).
/// </summary>
sealed class CharacterScreen : IDisposable
{
    CharacterScreen(GameFixture game) => Game = game;

    /// <summary>
    /// The character screen of a fresh game started with <paramref name="options"/>; <paramref name="before"/>
    /// runs before its first frame, <paramref name="renderer"/> draws it.
    /// </summary>
    public static CharacterScreen Start(Action<HeadlessHost>? before = null, Func<IRenderBackend>? renderer = null, LaunchOptions? options = null)
    {
        var screen = new CharacterScreen(GameFixture.Start(new GameFixture.Settings { Open = "character", Before = before, Renderer = renderer, Options = options ?? new LaunchOptions() }));
        screen.FinishList();
        return screen;
    }

    public GameFixture Game { get; }

    public HeadlessHost Host => Game.Host;

    public CharacterMaker Maker => Controller.CharacterScreen!;

    public CharacterObject Character => Maker.m_characterObjc!;

    public MakerController Controller => MakerController.Instance!;

    public string Json => Character.ToJson();

    /// <summary>The item buttons of the shown list, the empty button first.</summary>
    public List<ItemPrice> Items => Maker.m_scrollContents!.Children.Select(c => c.GetComponent<ItemPrice>()!).ToList();

    public ItemPrice Item(int number) => Items.Skip(1).First(i => i.m_index == number);

    /// <summary>Scrolls the tab strip so the category's tab is on screen, then taps it; with <paramref name="finish"/> steps until its list is whole.</summary>
    public void OpenTab(string prefix, bool finish = true)
    {
        int index = CharacterMakerLayout.TabPrefixes.ToList().IndexOf(prefix);
        Maker.MoveScrollHContents(Math.Min(0, 300 - index * CharacterMakerLayout.TabPitch));
        Host.Step();
        Game.Tap(Named("Tab" + prefix.TrimEnd('_')).FindDeep("Icon")!);
        if (finish) FinishList();
    }

    /// <summary>Steps frames until the shown list has all its buttons (a long list gets them over a few frames).</summary>
    public void FinishList()
    {
        for (int frame = 0; frame < 30 && Controller.CharacterScreen is { IsListBuilding: true }; frame++) Host.Step();
        Assert.False(Controller.CharacterScreen?.IsListBuilding ?? false, "the item list is still being made after 30 frames");
    }

    /// <summary>Scrolls the item list so the button is inside its viewport, then taps its picture.</summary>
    public void Tap(ItemPrice item)
    {
        Reveal(item.Node);
        Game.Tap(item.m_imageItem!.Node.ActiveSelf ? item.m_imageItem.Node : item.Node);
    }

    /// <summary>Scrolls the item list so the button is inside its viewport, then taps its price tag.</summary>
    public void TapPrice(ItemPrice item)
    {
        Reveal(item.Node);
        Game.Tap(item.m_itemLock!);
    }

    /// <summary>Taps the node named <paramref name="name"/> on the screen.</summary>
    public void Tap(string name) => Game.Tap(Named(name));

    public void Press(Func<PopupController, Node?> holder, string button) => Game.Press(holder, button);

    public void Settle() => Game.Settle();

    public Node Named(string name) => Game.Named(name);

    /// <summary>Moves the list content so <paramref name="node"/> sits in the middle of the list's viewport.</summary>
    void Reveal(Node node)
    {
        Host.Step();
        var content = Maker.m_scrollContents!;
        var viewport = content.Parent!;
        float offset = viewport.CanvasCenter.Y - node.CanvasCenter.Y;
        content.AnchoredPosition += new Vector2(0, offset);
        Host.Step();
    }

    public void Dispose() => Game.Dispose();
}
