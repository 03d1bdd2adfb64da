using Pomelune.Engine;

namespace Pomelune.Tests.character;

/// <summary>
/// The game scene with the hub, its popup registry and the maker filled in, opened straight on the
/// character screen (as <c>--open character</c> does), on a headless host with the real atlas.
/// </summary>
sealed class MakerFixture : IDisposable
{
    public MakerFixture(IRenderBackend? renderer = null, Action<HeadlessHost>? beforeOpen = null, string? dataDirectory = null)
    {
        Host = new HeadlessHost(dataDirectory == null ? null : new HostOptions { DataDirectory = dataDirectory }, renderer);
        GameStartup.Register(Host, new LaunchOptions { Open = "character" });
        Game.ConfigDirectory = Path.Combine(Host.DataDirectory, "config");
        beforeOpen?.Invoke(Host);
        Host.Scenes.LoadScene(GameScene.Name);
        Host.Step(2);
    }

    public HeadlessHost Host { get; }

    public CharacterMaker Maker => Controller.CharacterScreen!;

    public CharacterObject Character => Maker.m_characterObjc!;

    public MakerController Controller => MakerController.Instance!;

    public string Json => Character.ToJson();

    /// <summary>The item buttons of the shown list, the empty button first.</summary>
    public List<ItemPrice> Items => Maker.m_scrollContents!.Children.Select(c => c.GetComponent<ItemPrice>()!).ToList();

    public ItemPrice Item(int number) => Items.Skip(1).First(i => i.m_index == number);

    /// <summary>Scrolls the tab strip so the category's tab is on screen, then taps it.</summary>
    public void OpenTab(string prefix)
    {
        int index = CharacterMakerLayout.TabPrefixes.ToList().IndexOf(prefix);
        Maker.MoveScrollHContents(Math.Min(0, 300 - index * CharacterMakerLayout.TabPitch));
        Host.Step();
        Host.Click(Named("Tab" + prefix.TrimEnd('_')).FindDeep("Icon")!);
        Host.Step();
    }

    /// <summary>Scrolls the item list so the button is inside its viewport, then taps its picture.</summary>
    public void Tap(ItemPrice item)
    {
        Host.Step();
        Reveal(item.Node);
        Host.Click(item.m_imageItem!.Node.ActiveSelf ? item.m_imageItem.Node : item.Node);
        Host.Step();
    }

    public void TapPrice(ItemPrice item)
    {
        Host.Step();
        Reveal(item.Node);
        Host.Click(item.m_itemLock!);
        Host.Step();
    }

    /// <summary>Moves the list content so <paramref name="node"/> sits in the middle of the list's viewport.</summary>
    void Reveal(Node node)
    {
        var content = Maker.m_scrollContents!;
        var viewport = content.Parent!;
        float offset = viewport.CanvasCenter.Y - node.CanvasCenter.Y;
        content.AnchoredPosition += new System.Numerics.Vector2(0, offset);
        Host.Step();
    }

    public static Node? Shown(Func<PopupController, Node?> holder) => PopupController.Shown(holder);

    public Node Popup(Func<PopupController, Node?> holder) => Shown(holder) ?? throw new InvalidOperationException("that popup is not open");

    /// <summary>Taps a button of an open popup once its opening has settled.</summary>
    public void Press(Func<PopupController, Node?> holder, string button)
    {
        Host.StepSeconds(0.3f);
        Host.Click(Popup(holder).FindDeep(button)!);
        Host.Step();
    }

    /// <summary>Lets a covering transition run to its end.</summary>
    public void Settle() => Host.StepSeconds(1.5f);

    /// <summary>The first node of the scene with this name.</summary>
    public Node Named(string name) => Host.Scenes.Active.Root.FindDeep(name) ?? throw new InvalidOperationException($"no node {name}");

    public void Dispose() => Host.Dispose();
}
