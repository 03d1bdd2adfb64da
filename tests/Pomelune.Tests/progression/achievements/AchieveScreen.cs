using Pomelune.Engine;

namespace Pomelune.Tests.progression.achievements;

/// <summary>Drives the achievement popup over the menu: opens it, reads its rows and presses their claim buttons.</summary>
public sealed class AchieveScreen : IDisposable
{
    public GameFixture Game { get; }

    AchieveScreen(GameFixture game) => Game = game;

    public static AchieveScreen Start(string locale = "en-US", Func<IRenderBackend>? renderer = null) =>
        new(GameFixture.Start(new GameFixture.Settings { Open = "menu", Options = new LaunchOptions { Locale = locale }, Renderer = renderer }));

    public AchieveManager Manager => AchieveManager.Instance!;

    public PreferenceStore Store => Game.Store;

    public GameData Data => Game.Data;

    /// <summary>Opens the popup (closing an open one first, so its rows are rebuilt) and lets it build its rows.</summary>
    public PopupAchievement Open()
    {
        Game.Popups.m_popupAchievement!.SetActive(false);
        PopupController.Open(p => p.m_popupAchievement);
        Game.Host.StepSeconds(0.1f);
        return Popup;
    }

    public PopupAchievement Popup => Game.Popup(p => p.m_popupAchievement).GetComponent<PopupAchievement>()!;

    public AchieveList Row(AchieveType type) => Popup.m_parentList!.Children[(int)type].GetComponent<AchieveList>()!;

    /// <summary>Presses the row's claim button where it is on screen, and lets the reward popup close itself.</summary>
    public void Claim(AchieveType type)
    {
        var row = Row(type);
        ScrollTo(row.Node);
        Game.Host.Click(row.m_buttonReward!.Node);
        Game.Host.StepSeconds(3f);
    }

    /// <summary>Scrolls the list so the row sits near the top of the view.</summary>
    void ScrollTo(Node rowNode)
    {
        var scroll = Popup.m_parentList!.Parent!.Parent!.GetComponent<ScrollView>()!;
        var index = Popup.m_parentList.Children.ToList().IndexOf(rowNode);
        scroll.ContentPosition = new System.Numerics.Vector2(0, Math.Max(0, index - 1) * 160);
        Game.Host.StepSeconds(0.1f);
    }

    public void Dispose() => Game.Dispose();
}
