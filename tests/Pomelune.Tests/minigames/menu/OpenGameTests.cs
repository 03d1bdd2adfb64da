/*
 * Drives the game menu by presses on a headless host and checks what each one leads to: the
 * how-to-play popup, a shake with a click, a leaderboard request or a callback. A playable game
 * takes two presses, one on its menu button and one on ButtonPlay in the popup, and the list of
 * started games must stay empty until the second. Each test builds its own MenuScreen and disposes
 * it on leaving, while popups and effects are reached through static lookups, so they belong to
 * the screen started last.
 */
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Tests.minigames.menu;

/// <summary>Pressing the menu's games, the how-to-play popup, and the two small popups of the menu.</summary>
public sealed class OpenGameTests
{
    /// <summary>Records the leaderboards asked for.</summary>
    sealed class BoardsStandIn : Component, IGameCenterManager
    {
        public int Shown;

        protected override void Awake() => Provide<IGameCenterManager>();

        public readonly List<string> Boards = new();

        public void ShowLeaderBoard() => Shown++;

        public void ShowLeaderBoard(string board) => Boards.Add(board);

        public void ReportLeaderboard(string board, long score)
        {
        }
    }

    /// <summary>
    /// Looked up afresh on each read, so null means that the popup is not shown at that moment.
    /// </summary>
    static PopupTutorial? HowToPlay => GameFixture.Shown(p => p.m_popupTutorial)?.GetComponent<PopupTutorial>();

    [Fact]
    public void An_open_built_game_shows_its_how_to_play_with_the_thresholds_and_play_starts_it()
    {
        using var menu = MenuScreen.Start(1, builtGameZero: true);
        menu.Press(0);

        var popup = HowToPlay ?? throw new InvalidOperationException("the how-to-play popup did not open");
        Assert.Equal(0, popup.m_gameIndex);
        // Compares whole sequences, so the rank labels must match the thresholds in number and
        // order as well as in text.
        Assert.Equal(MenuScreen.StandInScores.Select(s => s.ToString()), popup.m_textRanks.Select(l => l.Text));
        Assert.NotNull(popup.m_parentTutorial!.Find("StandInHowToPlay"));
        Assert.Empty(menu.Starter.Started);

        menu.Game.Press(p => p.m_popupTutorial, "ButtonPlay");
        Assert.Equal([0], menu.Starter.Started);
        Assert.Null(HowToPlay);
    }

    [Fact]
    public void Closing_the_how_to_play_starts_nothing()
    {
        using var menu = MenuScreen.Start(1, builtGameZero: true);
        menu.Press(0);
        menu.Game.Press(p => p.m_popupTutorial, "ButtonClose");
        Assert.Null(HowToPlay);
        Assert.Empty(menu.Starter.Started);
    }

    [Theory]
    [InlineData(1, 5)]
    [InlineData(1, 1)]
    [InlineData(20, 29)]
    public void A_locked_game_never_starts_and_only_shakes_with_a_click(int level, int index)
    {
        using var menu = MenuScreen.Start(level);
        // Integer division gives the page holding the button, which has to be in view before it is
        // pressed.
        menu.GoToPage(index / PanelGameMenu.ButtonsPerPage);
        menu.Host.StepSeconds(2);
        var fx = FxManager.Instance;
        // No live click player may be left before the press, or the check after it would prove
        // nothing. Nodes waiting to be destroyed are still listed as children and are left out.
        Assert.DoesNotContain(fx.Node.Children, c => !c.IsDestroyPending && c.GetComponent<AudioSource>()?.Clip == fx.m_clickButton);
        menu.Press(index);
        Assert.Contains(fx.Node.Children, c => !c.IsDestroyPending && c.GetComponent<AudioSource>()?.Clip == fx.m_clickButton);
        var face = menu.Button(index).m_face!;
        Assert.NotEqual(Vector2.Zero, face.AnchoredPosition);
        Assert.Null(HowToPlay);
        Assert.Empty(menu.Starter.Started);
        menu.Host.StepSeconds(2);
        Assert.Equal(Vector2.Zero, face.AnchoredPosition);
    }

    [Fact]
    public void The_leaderboard_button_opens_nothing_before_a_game_is_set()
    {
        using var menu = MenuScreen.Start(1);
        var boards = menu.Game.AddLink<BoardsStandIn>();
        // Opening the popup directly, not through a menu button, leaves it without a game.
        PopupController.Open(p => p.m_popupTutorial);
        menu.Game.Press(p => p.m_popupTutorial, "ButtonLeaderboard");
        Assert.Equal(0, boards.Shown);
        Assert.Empty(boards.Boards);
        Assert.NotNull(HowToPlay);
    }

    [Fact]
    public void The_leaderboard_button_of_a_game_opens_that_games_board()
    {
        using var menu = MenuScreen.Start(3);
        var boards = menu.Game.AddLink<BoardsStandIn>();
        var button = menu.Game.Hub.m_panelGameMenu!.GetComponentsInChildren<GameMenuButton>().Single(b => b.m_gameIndex == 2);
        menu.Game.Tap(button.Node);
        menu.Game.Press(p => p.m_popupTutorial, "ButtonLeaderboard");
        Assert.Equal([Define.LEADER_BOARD_GAME[2]], boards.Boards);
    }

    [Theory]
    [InlineData("ButtonOk", 1, 0)]
    [InlineData("ButtonClose", 0, 1)]
    public void The_new_game_popup_shows_the_game_and_runs_the_action_of_the_button_pressed(string button, int oks, int closes)
    {
        using var menu = MenuScreen.Start(1);
        int ok = 0, close = 0;
        var popup = PopupController.Open<PopupGameOpen>(p => p.m_popupGameOpen)!;
        popup.SetCallback(() => ok++, () => close++, UiKit.Sprite(GameRegistry.All[3].MenuPicture));
        Assert.Equal("ui_game_mosquito", popup.m_imageGame!.Sprite!.Name);

        menu.Game.Press(p => p.m_popupGameOpen, button);
        // Comparing both counters also proves that the other button's action did not run.
        Assert.Equal((oks, closes), (ok, close));
        Assert.Null(GameFixture.Shown(p => p.m_popupGameOpen));
    }
}
