/*
 * Walks the whole route with the real first game instead of the test game: tap its menu button,
 * start from the how-to-play popup, open the settings and go home. The steps depend on each other,
 * so their order matters.
 */
namespace Pomelune.Tests.minigames;

/// <summary>A new player's road into a game and back: the menu's button, the how-to-play popup, the play, the settings' way home.</summary>
public class MenuToGameTests
{
    [Fact]
    public void The_first_game_starts_from_its_how_to_play_popup_with_its_thresholds_and_the_settings_lead_back_to_the_menu()
    {
        using var game = GameFixture.Start("menu");
        var button = game.Hub.m_panelGameMenu!.GetComponentsInChildren<GameMenuButton>().Single(b => b.m_gameIndex == 0);

        game.Tap(button.Node);
        var howTo = game.Popup(p => p.m_popupTutorial);
        game.Press(p => p.m_popupTutorial, "ButtonPlay");
        game.Settle();

        var screen = PanelGame.Instance!.HolderOf(0)!.Screen;
        Assert.IsType<GameBearJar>(screen);
        Assert.Equal(GameRegistry.All[0].Scores, screen.m_scores);
        Assert.False(game.Hub.m_panelGameMenu.ActiveInHierarchy);
        // A closed popup may be destroyed or only hidden; both count.
        Assert.True(howTo.IsDestroyed || !howTo.ActiveInHierarchy);

        // Steps past the intro, during which the settings button would be refused.
        game.Host.StepSeconds(2.5f);
        game.Tap(screen.Node.FindDeep("ButtonSetting")!);
        game.Press(p => p.m_popupSettingInGame, "ButtonGameHome");
        game.Settle();

        Assert.True(game.Hub.m_panelGameMenu.ActiveInHierarchy);
        Assert.Null(PanelGame.Instance.HolderOf(0)!.Screen);
        Assert.Equal(1, game.Host.Time.TimeScale);
    }
}
