/*
 * Walks from an unaffordable save on the character screen to the game menu. The purse is set
 * first, two items are put on, and saving them brings up the offer, whose button leads to the
 * menu. The end state must show both popups closed, the panels swapped and the purse untouched.
 */
using Pomelune.Tests.character;

namespace Pomelune.Tests.minigames.menu;

/// <summary>The go-to-game offer of the character screen leads to the game menu.</summary>
public sealed class GoToGameTests
{
    [Fact]
    public void Too_few_special_coins_offer_the_games_and_the_offer_lands_on_the_built_menu()
    {
        using var game = CharacterScreen.Start();
        GameData.Instance.CoinCount = 9000;
        GameData.Instance.SpecialCoinCount = 20;
        foreach (var key in new[] { "hairB_62", "top_7" })
        {
            // Splits a key such as "top_7" into the tab's prefix and the item's number.
            ItemCatalog.TryParseItemKey(key, out var prefix, out var n);
            game.OpenTab(prefix);
            game.Tap(game.Item(n));
        }
        game.Tap("ButtonSave");
        game.Press(p => p.m_popupSave, "ButtonYes");

        game.Press(p => p.m_popupGoToGame, "ButtonGoToGame");
        game.Settle();

        Assert.Null(GameFixture.Shown(p => p.m_popupGoToGame));
        Assert.Null(GameFixture.Shown(p => p.m_popupSave));
        Assert.True(game.Game.Hub.m_panelMenu!.ActiveSelf);
        Assert.False(game.Game.Hub.m_panelMaker!.ActiveSelf);
        Assert.Equal(30, PanelGameMenu.Instance!.m_gameMenus.Sum(p => p.ChildCount));
        Assert.Equal((9000, 20), (GameData.Instance.CoinCount, GameData.Instance.SpecialCoinCount));
    }
}
