/*
 * Presses the pay button with a balance below the price and checks that the refusal is visible and
 * audible but changes no state. The first test runs the same steps for both popups: it picks the
 * popup, price node and label, takes snapshots, presses, then compares during and after the shake.
 * The second covers a save where both currencies fall short.
 */
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Tests.character;

/// <summary>"Buy" with too few coins, in the save popup and in a price tag's buy popup: nothing changes, and the price says why.</summary>
public sealed class TooFewCoinsTests
{
    /// <summary>Every stored key with its text, so any change at all shows.</summary>
    static Dictionary<string, string> StoreContents(PreferenceStore store) =>
        store.Keys.ToDictionary(k => k, k => store.GetString(k, "") + "|" + store.GetInt(k, int.MinValue));

    /// <summary>
    /// top_7 costs 3000, so 2999 coins are one too few in both popups.
    /// </summary>
    [Theory]
    [InlineData("save")]
    [InlineData("buy")]
    public void Too_few_coins_change_nothing_and_the_price_shakes_flashes_red_and_sounds_bad(string popupName)
    {
        using var game = CharacterScreen.Start();
        GameData.Instance.CoinCount = 2999;
        game.OpenTab("top_");
        var tag = game.Item(7);
        // These three are what the shared steps below need to know about the chosen popup; each
        // branch must set them all.
        Func<PopupController, Node?> holder;
        Node price;
        Label figure;
        if (popupName == "save")
        {
            game.Tap(tag);
            game.Tap("ButtonSave");
            holder = p => p.m_popupSave;
            var save = game.Game.Popup(holder).GetComponent<PopupSave>()!;
            (price, figure) = (save.m_coinObject!, save.m_textTotalPrice!);
        }
        else
        {
            game.TapPrice(tag);
            holder = p => p.m_popupBuyItem;
            var buy = game.Game.Popup(holder).GetComponent<PopupBuyItem>()!;
            (price, figure) = (buy.m_priceObject!, buy.m_textCoin!);
        }
        // The popup gets 0.3 seconds before the snapshots, so that the resting position is not
        // read while it is still opening.
        game.Host.StepSeconds(0.3f);
        var store = StoreContents(game.Game.Store);
        var record = game.Json;
        // ToList makes a copy. Holding the live list would compare it with itself at the end and
        // could not fail.
        var toPay = game.Maker.m_selectedItemList.ToList();
        var rest = price.AnchoredPosition;
        var ownColour = figure.Color;
        var fx = FxManager.Instance;

        game.Host.Click(game.Game.ButtonOf(popupName == "save" ? "ButtonYes" : "ButtonBuy", game.Game.Popup(holder)));
        game.Host.Step();
        Assert.Contains(fx.m_gameBad!, fx.m_sameTimeClip);
        Assert.Equal(TooFewCoins.Warning, figure.Color);
        // Halfway through the shake the price must be away from its resting place; the check after
        // the next wait shows that it returns exactly.
        game.Host.StepSeconds(TooFewCoins.ShakeSeconds / 2);
        Assert.NotEqual(rest, price.AnchoredPosition);

        game.Host.StepSeconds(1);
        Assert.Equal(rest, price.AnchoredPosition);
        Assert.Equal(ownColour, figure.Color);
        Assert.NotNull(GameFixture.Shown(holder));
        // Comparing all stored keys also catches writes that the single checks below would not
        // notice.
        Assert.Equal(store, StoreContents(game.Game.Store));
        Assert.Equal(2999, GameData.Instance.CoinCount);
        Assert.False(GameData.Instance.IsOwnItem("top_7"));
        Assert.True(tag.m_isLock);
        Assert.Equal(record, game.Json);
        Assert.Equal(toPay, game.Maker.m_selectedItemList);
    }

    /// <summary>
    /// The coins are one short of 3000 and the special coins 50 short of 150, so each total must
    /// give its own warning.
    /// </summary>
    [Fact]
    public void With_both_balances_short_both_totals_flash_and_nothing_is_paid()
    {
        using var game = CharacterScreen.Start();
        (GameData.Instance.CoinCount, GameData.Instance.SpecialCoinCount) = (2999, 100);
        game.OpenTab("top_");
        game.Tap(game.Item(7));
        game.OpenTab("hairB_");
        game.Tap(game.Item(62));
        game.Tap("ButtonSave");
        var popup = game.Game.Popup(p => p.m_popupSave).GetComponent<PopupSave>()!;
        Assert.Equal(("3000", "150"), (popup.m_textTotalPrice!.Text, popup.m_textSpecialItemTotalPrice!.Text));

        game.Press(p => p.m_popupSave, "ButtonYes");
        Assert.Equal(TooFewCoins.Warning, popup.m_textTotalPrice.Color);
        Assert.Equal(TooFewCoins.Warning, popup.m_textSpecialItemTotalPrice.Color);
        Assert.Equal((2999, 100), (GameData.Instance.CoinCount, GameData.Instance.SpecialCoinCount));
        // The offer to go to the games belongs to the case where only special coins are lacking.
        // With coins short as well, it must stay away.
        Assert.Null(GameFixture.Shown(p => p.m_popupGoToGame));
    }
}
