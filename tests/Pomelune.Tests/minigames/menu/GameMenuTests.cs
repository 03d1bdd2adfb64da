/*
 * Checks the game menu's thirty buttons and its sliding strip of pages. MenuScreen starts the game
 * on the room, sets the player level and only then opens the menu, so the locks are drawn for that
 * level. The lock tests change GameData's level and show the menu again to see them follow. The
 * paging tests compare m_listIndex, which changes as a slide begins, with the strip's position,
 * which reaches PageX only when the slide ends; Settle waits for that.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.minigames.menu;

/// <summary>The game menu's locks by level, the payout figures, paging by drag and arrows, and the opening of games.</summary>
public sealed class GameMenuTests
{
    /// <summary>
    /// Levels 6 and 104 lie just below an opening level (7 and 105), so they show that a game stays
    /// locked until its level is reached.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(6, 5)]
    [InlineData(104, 29)]
    [InlineData(105, 30)]
    public void The_games_open_by_the_player_level(int level, int openGames)
    {
        using var menu = MenuScreen.Start(level);
        var locks = Enumerable.Range(0, 30).Select(menu.ShowsLock).ToArray();
        Assert.Equal(Enumerable.Range(0, 30).Select(i => i >= openGames), locks);
        // With all 30 open there is no first locked button, and index 30 would be out of range.
        if (openGames < 30)
        {
            var first = menu.Button(openGames);
            Assert.Equal("Lv." + PanelGameMenu.OpeningLevels(30)[openGames], first.m_textUnLockLevel!.Text);
            Assert.False(first.m_imageRewardBg!.Enabled);
        }
        Assert.True(menu.Button(openGames - 1).m_imageRewardBg!.Enabled);
        for (int i = 0; i < 30; i++) Assert.Equal(GameRegistry.All[i].MenuPicture, menu.Button(i).m_imageGame!.Sprite?.Name);
    }

    /// <summary>
    /// Steps between opening levels grow by one after each five games: up to level 5 they are 1, up
    /// to 15 they are 2, up to 30 they are 3, then 4 to reach 34. Carried on, this gives 105 for
    /// the last game.
    /// </summary>
    [Fact]
    public void The_opening_levels_follow_the_widening_steps_and_game_5_opens_at_level_7()
    {
        var levels = PanelGameMenu.OpeningLevels(30);
        Assert.Equal([1, 2, 3, 4, 5, 7, 9, 11, 13, 15, 18, 21, 24, 27, 30, 34], levels[..16]);
        Assert.Equal(105, levels[29]);
        using var menu = MenuScreen.Start(6);
        Assert.Equal("Lv.7", menu.Button(5).m_textUnLockLevel!.Text);
    }

    [Fact]
    public void Showing_the_menu_again_follows_a_level_gained_meanwhile()
    {
        using var menu = MenuScreen.Start(1);
        Assert.True(menu.ShowsLock(1));
        // The level changes while the menu is hidden, so only showing it again can update the
        // locks.
        menu.Open("room");
        GameData.Instance.GameLevel = 6;
        menu.Open("menu");
        Assert.Equal([false, false, false, false, false, true], Enumerable.Range(0, 6).Select(menu.ShowsLock));

        // Leaving a game shows the menu's own node again (the in-game settings' way home).
        var node = Links.Get<IPanelGameMenu>()!.Node;
        Assert.Same(menu.Game.Hub.m_panelGameMenu, node);
        // Switches the node itself off and on, without an open target and without stepping a
        // frame, so the locks have to be redrawn as the node becomes active.
        node.SetActive(false);
        GameData.Instance.GameLevel = 7;
        node.SetActive(true);
        Assert.False(menu.ShowsLock(5));
    }

    /// <summary>
    /// The number is the index plus one, and the coins are 200 plus 10 for each index: game 12 pays
    /// 200 + 120 = 320.
    /// </summary>
    [Theory]
    [InlineData(0, "1", "200", "1", "Exp 6")]
    [InlineData(2, "3", "220", "1", "Exp 10")]
    [InlineData(12, "13", "320", "5", "Exp 47")]
    [InlineData(29, "30", "490", "10", "Exp 156")]
    public void Each_button_shows_its_number_and_the_top_rank_payout(int index, string number, string coins, string special, string exp)
    {
        using var menu = MenuScreen.Start(105);
        var button = menu.Button(index);
        Assert.Equal((number, coins, special, exp), (button.m_textNumber!.Text, button.m_textCoin!.Text, button.m_textSpecialCoin!.Text, button.m_textExp!.Text));
    }

    [Fact]
    public void Reaching_level_7_opens_game_5_once()
    {
        using var menu = MenuScreen.Start(6);
        Assert.Equal(-1, menu.Menu.GetOpenGameIndex(6));
        Assert.Equal(5, menu.Menu.GetOpenGameIndex(7));
        // Asking changes the answer: the first call with level 7 reports game 5, and the same call
        // again gives -1.
        Assert.Equal(-1, menu.Menu.GetOpenGameIndex(7));
        // GetOpenGameIndex leaves the buttons alone. The lock goes only when the menu is shown
        // again with the new level in GameData.
        Assert.True(menu.ShowsLock(5));
        menu.Open("room");
        GameData.Instance.GameLevel = 7;
        menu.Open("menu");
        Assert.False(menu.ShowsLock(5));
    }

    /// <summary>
    /// A drag has to pass 100 canvas units: -100 stays and -101 turns the page. Dragging left goes
    /// forward, 700 units still move one page, and the first and last pages (0 and 4) hold at the
    /// ends.
    /// </summary>
    [Theory]
    [InlineData(0, -100, 0)]
    [InlineData(0, -101, 1)]
    [InlineData(0, -700, 1)]
    [InlineData(0, 700, 0)]
    [InlineData(2, 100, 2)]
    [InlineData(2, 101, 1)]
    [InlineData(2, -700, 3)]
    [InlineData(4, -700, 4)]
    public void A_drag_longer_than_one_world_unit_moves_exactly_one_page(int startPage, float toX, int endPage)
    {
        using var menu = MenuScreen.Start(105);
        menu.GoToPage(startPage);

        var held = menu.Drag(toX);

        // Under the finger the strip follows one to one, even past the ends.
        Assert.Equal(PanelGameMenu.PageX(startPage) + toX, held, 0.01f);
        Assert.Equal(endPage, menu.Menu.m_listIndex);
        menu.Settle();
        Assert.Equal(PanelGameMenu.PageX(endPage), menu.StripX);
        Assert.False(menu.Menu.m_isListMoving);
    }

    [Fact]
    public void The_arrows_page_one_at_a_time_and_are_ignored_while_the_strip_slides()
    {
        using var menu = MenuScreen.Start(105);
        menu.PressArrow(right: false);
        menu.Settle();
        Assert.Equal(0, menu.Menu.m_listIndex);

        // The second press and the drag both fall within the first press's slide, so the menu ends
        // on page 1.
        menu.PressArrow(right: true);
        menu.PressArrow(right: true);
        menu.Drag(-400);
        Assert.Equal(1, menu.Menu.m_listIndex);
        menu.Settle();
        Assert.Equal(PanelGameMenu.PageX(1), menu.StripX);

        menu.GoToPage(4);
        menu.PressArrow(right: true);
        menu.Settle();
        Assert.Equal((4, PanelGameMenu.PageX(4)), (menu.Menu.m_listIndex, menu.StripX));
    }

    [Fact]
    public void A_drag_begun_during_a_slide_is_ignored_even_after_the_slide_ends()
    {
        using var menu = MenuScreen.Start(105);
        menu.PressArrow(right: true);
        // Holding for 40 more frames outlasts the slide. The strip must still rest at page 1,
        // because a drag is accepted or refused when it begins.
        var held = menu.Drag(-300, framesHeld: 40);
        Assert.False(menu.Menu.m_isListMoving);
        Assert.Equal(PanelGameMenu.PageX(1), held);
        Assert.Equal(1, menu.Menu.m_listIndex);
        menu.Settle();
        Assert.Equal(PanelGameMenu.PageX(1), menu.StripX);
    }

    [Fact]
    public void The_page_survives_hiding_and_a_menu_hidden_mid_slide_is_not_left_sliding()
    {
        using var menu = MenuScreen.Start(105);
        menu.GoToPage(2);
        // No Settle here: the menu has to be hidden while the strip is still moving.
        menu.PressArrow(right: true);
        menu.Open("room");
        menu.Open("menu");
        Assert.Equal((3, PanelGameMenu.PageX(3), false), (menu.Menu.m_listIndex, menu.StripX, menu.Menu.m_isListMoving));
        // A sliding flag left set would make the menu ignore this arrow, so reaching page 4 shows
        // that it was cleared.
        menu.PressArrow(right: true);
        menu.Settle();
        Assert.Equal(4, menu.Menu.m_listIndex);
    }
}
