/*
 * Buys from the first set of the special shop and checks the balance, the owned items and the
 * prices shown after each purchase. OpenSetOne prepares the balance and the owned items, then goes
 * through the room's button and the shop popup to the set's detail popup. Row and Buy find an item
 * there by its position in SetOne, so that array must keep the order of the set's rows. The
 * expected prices follow from the seven item prices: they add up to 540, and buying all of the
 * missing items costs 70 percent of their sum, unless only one is missing.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.progression.shop;

/// <summary>
/// The special shop through its popups: a set's rows and prices from the store, single and
/// discounted buy-all purchases (an equal amount suffices for both, and buy-all charges the price
/// shown), the set bonus granted once, and too few special coins changing nothing.
/// </summary>
public class SpecialShopTests
{
    // Set 1: hairB_62 150, hairF_66 100, eye_76 30, eyebrow_59 30, mouth_65 30, dress_20 150, shoes_62 50; bonus hat_70.
    static readonly string[] SetOne = ["hairB_62", "hairF_66", "eye_76", "eyebrow_59", "mouth_65", "dress_20", "shoes_62"];
    /// <summary>
    /// The bonus has no row and no price of its own; it comes with the last missing item of the
    /// set.
    /// </summary>
    const string Bonus = "hat_70";

    /// <summary>The room with <paramref name="specialCoins"/> and <paramref name="owned"/>, the shop opened and its first set chosen.</summary>
    static (GameFixture Game, PopupSpecialDetail Detail) OpenSetOne(int specialCoins, params string[] owned)
    {
        var game = GameFixture.Start("room");
        // Balance and ownership are set before the shop opens, so its rows and prices are built
        // from them.
        game.Data.SpecialCoinCount = specialCoins;
        foreach (var key in owned) game.Data.SetOwnItem(key, true);
        game.Tap(game.Named("SpecialShop"));
        // The rows count from 0, so Set0 is the set listed above as Set 1.
        game.Press(p => p.m_popupSpecialShop, "Set0");
        return (game, game.Popup(p => p.m_popupSpecialDetail).GetComponent<PopupSpecialDetail>()!);
    }

    /// <summary>
    /// The row's node is named after the item's position: eye_76 stands third, so its row is Item2.
    /// </summary>
    static Node Row(GameFixture game, string itemKey) =>
        game.Popup(p => p.m_popupSpecialDetail).FindDeep("Item" + Array.IndexOf(SetOne, itemKey))!;

    /// <summary>
    /// Every row has a button called ButtonBuy, so the search has to start at the item's own row.
    /// </summary>
    static void Buy(GameFixture game, string itemKey) => game.Press("ButtonBuy", Row(game, itemKey));

    static string ShopLabel(GameFixture game) => game.Popup(p => p.m_popupSpecialShop).GetComponent<PopupSpecialShop>()!.m_textSpecialCoin!.Text;

    [Fact]
    public void A_single_purchase_takes_its_price_grants_the_item_and_lowers_both_prices()
    {
        var (game, detail) = OpenSetOne(200);
        using var _ = game;
        // 540 is the sum of the seven prices, and 70 percent of it is 378.
        Assert.Equal(("540", "378"), (detail.m_textOriginPrice!.Text, detail.m_textDiscountPrice!.Text));
        Assert.True(detail.m_discountPrice!.ActiveSelf);

        Buy(game, "eye_76");
        Buy(game, "eyebrow_59");

        // Two items at 30 each take 60 from the 200.
        Assert.Equal(140, game.Data.SpecialCoinCount);
        // The shop popup behind the detail popup has to show the new balance too.
        Assert.Equal("140", ShopLabel(game));
        Assert.True(game.Data.IsOwnItem("eye_76") && game.Data.IsOwnItem("eyebrow_59"));
        Assert.True(Row(game, "eye_76").Find("TextOwned")!.ActiveSelf);
        Assert.False(Row(game, "eye_76").Find("ButtonBuy")!.ActiveSelf);
        // The bought items leave the sum: 540 less 60 is 480, and 70 percent of that is 336.
        Assert.Equal(("480", "336"), (detail.m_textOriginPrice.Text, detail.m_textDiscountPrice.Text));
        Assert.Equal(336, detail.BuyAllPrice);
        // Five items are still missing, so the bonus is not due yet.
        Assert.False(game.Data.IsOwnItem(Bonus));
    }

    [Theory]
    [InlineData(378, true)]
    [InlineData(379, true)]
    [InlineData(377, false)]
    public void Buy_all_takes_the_discounted_price_and_an_equal_amount_suffices(int specialCoins, bool bought)
    {
        var (game, _) = OpenSetOne(specialCoins);
        using var __ = game;

        game.Press(p => p.m_popupSpecialDetail, "ButtonBuyAll");

        // 378 leaves 0 and 379 leaves 1, while 377 is one short and stays untouched.
        Assert.Equal(bought ? specialCoins - 378 : specialCoins, game.Data.SpecialCoinCount);
        // All seven items and the bonus are granted together or not at all.
        Assert.All(SetOne.Append(Bonus), k => Assert.Equal(bought, game.Data.IsOwnItem(k)));
        Assert.Equal(bought, GameFixture.Shown(p => p.m_popupGetSpecialBonus) != null);
        // A refused purchase shows the way to the games, a successful one the bonus popup, and
        // never both.
        Assert.Equal(!bought, GameFixture.Shown(p => p.m_popupGoToGame) != null);
        if (bought) Assert.True(game.Popup(p => p.m_popupSpecialDetail).FindDeep("TextOwnedAllItems")!.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_one_item_left_its_own_price_is_shown_and_charged_and_the_bonus_comes_once(bool buyAll)
    {
        // Everything but eye_76 is owned, so either button buys the same single item and completes
        // the set.
        var (game, detail) = OpenSetOne(100, SetOne.Where(k => k != "eye_76").ToArray());
        using var _ = game;
        Assert.True(detail.m_noDiscountPrice!.ActiveSelf);
        Assert.False(detail.m_discountPrice!.ActiveSelf);
        Assert.Equal("30", detail.m_textSpecialItemTotalPrice!.Text);

        if (buyAll) game.Press(p => p.m_popupSpecialDetail, "ButtonBuyAll");
        else Buy(game, "eye_76");

        // 100 less the full 30 is 70. A discount on the last item would have charged 21 and left
        // 79.
        Assert.Equal(70, game.Data.SpecialCoinCount);
        Assert.True(game.Data.IsOwnItem("eye_76"));
        Assert.True(game.Data.IsOwnItem(Bonus));
        Assert.NotNull(GameFixture.Shown(p => p.m_popupGetSpecialBonus));
        Assert.False(detail.m_buttonBuyAll!.Node.ActiveSelf);
        // The bonus popup has to be closed first, so that the detail popup can be closed and the
        // set opened afresh.
        game.Press(p => p.m_popupGetSpecialBonus, "ButtonOk");
        game.Settle();

        // Nothing is left to buy: a reopened set offers no purchase and no second bonus.
        game.Press(p => p.m_popupSpecialDetail, "ButtonClose");
        game.Press(p => p.m_popupSpecialShop, "Set0");
        // Looked up again, because the set was closed and reopened since detail was fetched.
        var again = game.Popup(p => p.m_popupSpecialDetail);
        Assert.False(again.FindDeep("ButtonBuyAll")!.ActiveSelf);
        Assert.True(again.FindDeep("TextOwnedAllItems")!.ActiveSelf);
        Assert.All(SetOne, k => Assert.False(Row(game, k).Find("ButtonBuy")!.ActiveSelf));
        Assert.Equal(70, game.Data.SpecialCoinCount);
    }

    [Fact]
    public void Too_few_special_coins_change_nothing_and_offer_the_way_to_the_games()
    {
        // One special coin less than the 150 that hairB_62 costs.
        var (game, detail) = OpenSetOne(149);
        using var _ = game;

        Buy(game, "hairB_62");

        Assert.Equal(149, game.Data.SpecialCoinCount);
        Assert.False(game.Data.IsOwnItem("hairB_62"));
        Assert.Equal("540", detail.m_textOriginPrice!.Text);
        Assert.True(Row(game, "hairB_62").Find("ButtonBuy")!.ActiveSelf);

        // Leaving for the games has to close both shop popups and show the menu, with the balance
        // untouched.
        game.Press(p => p.m_popupGoToGame, "ButtonGoToGame");
        game.Host.StepSeconds(2f);
        Assert.Null(GameFixture.Shown(p => p.m_popupSpecialDetail));
        Assert.Null(GameFixture.Shown(p => p.m_popupSpecialShop));
        Assert.True(game.Hub.m_panelMenu!.ActiveSelf);
        Assert.Equal(149, game.Data.SpecialCoinCount);
    }

    [Fact]
    public void An_item_whose_picture_is_missing_is_still_granted_when_bought()
    {
        using var game = GameFixture.Start("room");
        // The atlas is replaced between the start and the opening of the shop, so the rows are
        // built without this picture. OpenSetOne leaves no room for that step, so its calls are
        // repeated here.
        game.Hub.m_spriteAtlas = new SpriteAtlas("without eye_76", ShellArt.Hub.GetSprites().Where(s => s.Name != "eye_76"));
        game.Data.SpecialCoinCount = 30;
        game.Tap(game.Named("SpecialShop"));
        game.Press(p => p.m_popupSpecialShop, "Set0");

        Buy(game, "eye_76");

        // The 30 coins cover exactly the price of eye_76, so a full purchase leaves 0 even though
        // there is no picture to show.
        Assert.Equal(0, game.Data.SpecialCoinCount);
        Assert.True(game.Data.IsOwnItem("eye_76"));
    }

    [Fact]
    public void Every_set_row_shows_its_picture_and_bonus_item()
    {
        using var game = GameFixture.Start("room");
        game.Tap(game.Named("SpecialShop"));
        var shop = game.Popup(p => p.m_popupSpecialShop);
        game.Host.Step();
        var sets = Static.Instance.s_listSpecialItems;
        for (int i = 0; i < sets.Count; i++)
        {
            var row = shop.FindDeep("Set" + i)!.GetComponent<SpecialShopList>()!;
            Assert.Equal(i, row.m_index);
            // Rows count from 0 and pictures from 1, so row 0 shows special1_1.
            Assert.Equal($"special{i + 1}_1", row.m_imageMain!.Sprite!.Name);
            // The last entry of a set's list is its bonus item, so the order of that list matters.
            Assert.Equal(sets[i][^1].m_itemName, row.m_imageBonus!.Sprite!.Name);
        }
    }
}
