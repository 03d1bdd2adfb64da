using Pomelune.Engine;

namespace Pomelune.Tests.character;

/// <summary>The character screen opened alone on a headless host, with the real item atlas and popup holders.</summary>
sealed class MakerFixture : IDisposable
{
    public MakerFixture(IRenderBackend? renderer = null, Action<HeadlessHost>? beforeOpen = null)
    {
        Host = new HeadlessHost(renderer: renderer);
        Game.SetUp(Host, new LaunchOptions());
        Game.ConfigDirectory = Path.Combine(Host.DataDirectory, "config");
        beforeOpen?.Invoke(Host);
        Host.Scenes.Register(CharacterScreenScene.Name, CharacterScreenScene.Build);
        Host.Scenes.LoadScene(CharacterScreenScene.Name);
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
        Host.Click(Host.Find($"MakerPanel/MakerController/PanelCharacter/Tabs/Viewport/Content/Tab{prefix.TrimEnd('_')}/Icon"));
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

    public Node Popup(string holder) => MakerShell.ShownPopup(holder) ?? throw new InvalidOperationException($"{holder} is not open");

    public void Press(string holder, string button)
    {
        Host.Click(Popup(holder).FindDeep(button)!);
        Host.Step();
    }

    /// <summary>The first node of the scene with this name.</summary>
    public Node Named(string name) => Host.Scenes.Active.Root.FindDeep(name) ?? throw new InvalidOperationException($"no node {name}");

    public void Dispose() => Host.Dispose();
}
