using System.Numerics;
using System.Text.Json.Nodes;
using Pomelune.Engine;
using Pomelune.Tests.minigames;

namespace Pomelune.Tests.tutorial;

/// <summary>
/// A new player's first start with the walk-through open (<c>--open tutorial</c>) and the test game
/// standing in as game 0 with the real result popups; presses go through the real input path to
/// what the current page points at.
/// </summary>
public sealed class TutorialDriver : IDisposable
{
    public GameFixture Game { get; }

    TutorialDriver(GameFixture game) => Game = game;

    public static TutorialDriver Start(Action<HeadlessHost>? before = null, string locale = "en-US", Func<IRenderBackend>? renderer = null) => new(GameFixture.Start(new GameFixture.Settings
    {
        Open = "tutorial",
        Options = new LaunchOptions { Locale = locale },
        Renderer = renderer,
        Before = host =>
        {
            PanelGameLayout.UseStandIn(TestGame.Entry(GameDriver.Ascending, false) with { AutoPlayer = typeof(TestAutoPlayer) });
            Analytics.SetAnalyticsCollectionEnabled(true);
            before?.Invoke(host);
        },
    }));

    public HeadlessHost Host => Game.Host;

    /// <summary>The open walk-through, or null once it has closed.</summary>
    public PopupFirstTutorial? Popup => GameFixture.Shown(p => p.m_popupFirstTutorial)?.GetComponent<PopupFirstTutorial>();

    public int Page => Popup?.GetTutorialIndex() ?? -1;

    public FirstTutorialItem CurrentPage => Popup?.CurrentPage ?? throw new InvalidOperationException("no page is shown");

    public TestGame? FirstGame => PanelGame.Instance?.HolderOf(0)?.Screen as TestGame;

    public DecoMaker Room => MakerController.Instance!.Deco!;

    /// <summary>The characters standing in the room.</summary>
    public List<CharacterObject> PlacedCharacters =>
        Room.m_parentsInterior.Append(Room.m_parentInitDeco!).SelectMany(layer => layer.Children)
            .Select(c => c.GetComponent<CharacterObject>()).OfType<CharacterObject>().ToList();

    /// <summary>How many times the attribution event <paramref name="name"/> was sent.</summary>
    public int Events(string name) => File.Exists(Analytics.FilePath)
        ? File.ReadAllLines(Analytics.FilePath).Count(l => (string?)JsonNode.Parse(l)!["name"] == name)
        : 0;

    /// <summary>Taps what the current page asks for: its tap area, its next button, or the one button the driver left on its movable object.</summary>
    public void PressPage()
    {
        Host.StepSeconds(0.3f);
        var page = CurrentPage;
        var target = page.m_tapArea is { ActiveInHierarchy: true } tap ? tap
            : page.Node.FindDeep("ButtonNext") is { ActiveInHierarchy: true } next ? next
            : page.m_movingItem?.GetComponentsInChildren<Button>().FirstOrDefault()?.Node
            ?? throw new InvalidOperationException($"page {Page} has nothing to press");
        Game.Tap(target);
    }

    /// <summary>Presses pages until page <paramref name="page"/> shows, letting each transition finish.</summary>
    public void PressUntil(int page)
    {
        for (int guard = 0; Page < page && guard < 60; guard++)
        {
            PressPage();
            Host.StepSeconds(1.5f);
        }
        Assert.Equal(page, Page);
    }

    /// <summary>Drags the placed character across the room.</summary>
    public void DragCharacter()
    {
        var character = PlacedCharacters.Last();
        Game.Drag(character.Node, new Vector2(-120, 80));
        Host.StepSeconds(0.5f);
    }

    /// <summary>Wins a play of the stand-in game 0 and takes the result's payout.</summary>
    public void WinFirstGame()
    {
        Host.StepSeconds(GameCommon.IntroSeconds + 0.2f);
        var game = FirstGame ?? throw new InvalidOperationException("game 0 is not on screen");
        for (int i = 0; i < game.WinPresses; i++) Game.Tap(game.Node.FindDeep("ButtonWin")!);
        Assert.True(Host.StepUntil(() => GameFixture.Shown(p => p.m_popupResultPop) != null, 60 * 10), "no result popup");
        Host.StepSeconds(PopupResultPop.MeterDelay + PopupResultPopLayout.Segments * PopupResultPop.SegmentSeconds + PopupResultPop.BadgeSeconds + 0.3f);
        Game.Press(p => p.m_popupResultPop, "ButtonGet");
        Host.StepSeconds(3f);
    }

    /// <summary>The whole walk-through from page 0 to its last page, by presses, the drag and a won game.</summary>
    public void WalkToLastPage(Action<int>? onPage = null)
    {
        for (int guard = 0; Page < 36 && guard < 60; guard++)
        {
            onPage?.Invoke(Page);
            if (Page == 30) DragCharacter();
            else PressPage();
            Host.StepSeconds(1.5f);
        }
        onPage?.Invoke(Page);
        PressPage();
        Host.StepSeconds(1.5f);
        WinFirstGame();
        Assert.Equal(37, Page);
    }

    public void Dispose() => Game.Dispose();
}
