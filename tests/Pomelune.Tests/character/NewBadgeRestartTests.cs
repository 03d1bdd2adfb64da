using Pomelune.Engine;

namespace Pomelune.Tests.character;

/// <summary>The new-item badges set by buying a top and saving look the same after a restart, on the tabs and on the item.</summary>
public sealed class NewBadgeRestartTests
{
    /// <summary>The prefixes whose tab shows its badge, and whether top_7's own button does.</summary>
    static (string Tabs, bool Item) Badges(CharacterScreen game)
    {
        var tabs = game.Maker.m_parentToggles!.Children.Select(c => c.GetComponent<ToggleItem>()).OfType<ToggleItem>()
            .Where(t => t.m_imageNew!.ActiveSelf).Select(t => t.m_prefix);
        game.OpenTab("top_");
        return (string.Join(",", tabs), game.Item(7).m_imageNew!.ActiveSelf);
    }

    [Theory]
    [InlineData("save popup")]
    [InlineData("price tag")]
    public void The_badges_after_buying_a_top_and_saving_are_the_same_after_a_restart(string boughtThrough)
    {
        using var game = CharacterScreen.Start();
        GameData.Instance.CoinCount = 10000;
        game.OpenTab("top_");
        game.Tap(game.Item(7));
        if (boughtThrough == "price tag")
        {
            game.TapPrice(game.Item(7));
            game.Press(p => p.m_popupBuyItem, "ButtonBuy");
        }
        game.Tap("ButtonSave");
        game.Press(boughtThrough == "price tag" ? p => p.m_popupSaveFree : p => p.m_popupSave, "ButtonYes");
        game.Settle();
        Assert.True(GameData.Instance.IsOwnItem("top_7"));
        game.Controller.ChangePanelToCharacter();
        game.Settle();
        var before = Badges(game);
        Assert.Equal(("top_", true), before);

        game.Game.Restart();
        game.Controller.ChangePanelToCharacter();
        game.Settle();
        Assert.Equal(before, Badges(game));
    }
}
