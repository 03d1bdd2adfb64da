/*
 * Checks how the game panel builds its holders and moves between the menu and a game. Most tests
 * open the test game at index 0 through `GameDriver`, then hide its holder and show the menu or a
 * tutorial by hand to set up the state they need. From there they call `PanelGame.StartGame` or
 * `PanelGame.Enter`, step the host and read which holder, screen and popup are shown.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.minigames;

/// <summary>The game panel: its thirty holders, the <c>--open game</c> targets and starting a game.</summary>
public class PanelGameTests
{
    [Fact]
    public void The_panel_holds_one_hidden_holder_per_game_in_index_order_with_its_picture_and_thresholds()
    {
        using var play = GameDriver.Start();
        var panel = PanelGame.Instance!;

        Assert.Equal(GameRegistry.All.Count, panel.m_games.Count);
        // Starts at 1 because index 0 holds the test game's entry in place of the registry's; its
        // thresholds are checked after the loop.
        for (int i = 1; i < panel.m_games.Count; i++)
        {
            var holder = panel.HolderOf(i)!;
            Assert.Equal(GameRegistry.All[i].ClassName, holder.Node.Name);
            Assert.False(holder.Node.ActiveSelf);
            Assert.NotNull(holder.m_spriteGame);
            Assert.NotNull(holder.prefabForLoad);
        }
        Assert.Equal(GameDriver.Ascending, panel.HolderOf(0)!.m_scores);
    }

    [Theory]
    [InlineData("game:0")]
    [InlineData("game:test")]
    public void Open_shows_the_game_alone_with_its_thresholds_and_the_menu_hidden(string open)
    {
        // Built on the fixture directly because `GameDriver` is fixed to `game:0`, and here the
        // target may also be the name `game:test`. Both must lead to the same holder.
        using var game = GameFixture.Start(new GameFixture.Settings
        {
            Open = open,
            Before = _ => PanelGameLayout.UseStandIn(TestGame.Entry(GameDriver.Descending, true)),
        });

        var screen = PanelGame.Instance!.HolderOf(0)!.Screen;
        Assert.NotNull(screen);
        Assert.Equal(GameDriver.Descending, screen!.m_scores);
        Assert.False(game.Hub.m_panelGameMenu!.ActiveSelf);
        Assert.Single(PanelGame.Instance.m_games, g => g.ActiveSelf);
    }

    [Fact]
    public void Starting_a_game_from_the_menu_switches_under_the_cover_to_a_fresh_screen()
    {
        using var play = GameDriver.Start();
        var first = play.Game;
        // The fixture opened straight into the game, so the menu state is set by hand before the
        // start is tried.
        play.Holder.SetActive(false);
        play.Fixture.Hub.m_panelGameMenu!.SetActive(true);
        play.Host.Step();

        PanelGame.StartGame(0);
        // The switch happens under a cover, so the new screen can be read only once that has
        // settled.
        play.Fixture.Settle();

        Assert.NotSame(first, play.Game);
        Assert.Equal(GameDriver.Ascending, play.Game.m_scores);
        Assert.False(play.Fixture.Hub.m_panelGameMenu.ActiveSelf);
        // Opening the fixture's game was the first play, and this start is the second.
        Assert.Equal(2, play.Fixture.Data.PlayGameCount);
    }

    [Fact]
    public void A_game_index_outside_the_registry_cannot_be_started()
    {
        using var play = GameDriver.Start();
        play.Holder.SetActive(false);
        play.Fixture.Hub.m_panelGameMenu!.SetActive(true);

        // With thirty games the valid indexes are 0 to 29, so 30 and -1 are the nearest values
        // outside on either side.
        PanelGame.StartGame(30);
        PanelGame.StartGame(-1);
        play.Fixture.Settle();

        Assert.All(PanelGame.Instance!.m_games, g => Assert.False(g.ActiveSelf));
        // A refused start must leave the menu up, or the player would face an empty panel.
        Assert.True(play.Fixture.Hub.m_panelGameMenu.ActiveSelf);
    }

    [Fact]
    public void The_back_key_during_play_opens_the_paused_settings()
    {
        using var play = GameDriver.Start();
        play.PastIntro();

        play.Fixture.PressBack();

        Assert.NotNull(GameFixture.Shown(p => p.m_popupSettingInGame));
        Assert.Equal(0, play.Host.Time.TimeScale);
    }

    [Fact]
    public void Going_home_from_the_settings_drops_the_screen_and_restores_the_time()
    {
        using var play = GameDriver.Start();
        play.PastIntro();
        play.Press("ButtonSetting");

        play.Fixture.Press(p => p.m_popupSettingInGame, "ButtonDecoHome");
        play.Fixture.Settle();

        Assert.Equal(1, play.Host.Time.TimeScale);
        Assert.False(play.Holder.ActiveSelf);
        Assert.Null(PanelGame.Instance!.HolderOf(0)!.Screen);
    }

    [Fact]
    public void While_the_first_run_tutorial_is_shown_the_settings_button_is_hidden_and_refused()
    {
        using var play = GameDriver.Start(before: _ => GameFixture.RegisterPopup(nameof(PopupController.m_popupFirstTutorial), () => new Node("Tutorial")));
        // The order matters: the tutorial is opened and stepped before `Enter`, so the game screen
        // starts with it already shown.
        play.Holder.SetActive(false);
        PopupController.Open(p => p.m_popupFirstTutorial);
        play.Host.Step();

        var screen = PanelGame.Enter(0)!;
        play.Host.Step(2);
        play.PastIntro();
        // The back key opens the settings in an ordinary play, so it tests the refusal by a second
        // way besides the hidden button.
        play.Fixture.PressBack();

        Assert.False(screen.m_button!.Node.ActiveSelf);
        Assert.Null(GameFixture.Shown(p => p.m_popupSettingInGame));
        Assert.Equal(1, play.Host.Time.TimeScale);
    }

    [Fact]
    public void The_first_run_walk_through_lets_its_game_be_played_under_it()
    {
        using var play = GameDriver.Start(before: _ => GameFixture.RegisterPopup(nameof(PopupController.m_popupFirstTutorial), () => new Node("Tutorial")));
        play.Holder.SetActive(false);
        PopupController.Open(p => p.m_popupFirstTutorial);
        PanelGame.Enter(0);
        play.Host.Step(2);
        play.PastIntro();

        play.Press("ButtonWin");
        play.Host.PressKey(Key.W);

        // ButtonWin records 0 and the W key records 1, so both pointer and keyboard reach the game
        // here, although the exit popup blocks keys.
        Assert.Equal([0, 1], play.Game.Clicks);
    }
}
