/*
 * Plays the two ways of paying for clothes on a headless character screen: the save popup, which
 * totals the tried-on items, and the buy popup behind a single price tag. Each test starts its own
 * CharacterScreen, puts items on or taps a tag, presses popup buttons by name, then reads the
 * outcome. Balances and ownership come from GameData.Instance and stored characters from
 * SavedCharacters, so they must be set and read after Start and before the screen is disposed.
 * Popups that a test wants to control are replaced by passing StandIn to Start, and their
 * callbacks are then run by hand.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.character;

/// <summary>The save popup's totals and payment, special-set bonuses, videos, and the buy popup of a price tag.</summary>
public sealed class SavingAndBuyingTests
{
    /// <summary>Stands in for the go-to-game offer, which comes with the game menu.</summary>
    sealed class GoToGameStandIn : PopupCommon, IPopupGoToGame
    {
        /// <summary>
        /// Null until the game calls SetCallback. A test invokes it directly to act as the player
        /// accepting the offer.
        /// </summary>
        public Action? Callback;

        public void SetCallback(Action goToGame) => Callback = goToGame;
    }

    /// <summary>Stands in for the bonus popup, which comes with the reward popups: it grants the item as the real one does.</summary>
    sealed class BonusStandIn : PopupCommon, IPopupGetSpecialBonus
    {
        /// <summary>
        /// Held back instead of being run at once, so a test can look at the state between the
        /// grant and the dismissal.
        /// </summary>
        public Action? Callback;

        public void SetImage(Sprite sprite, Action callback)
        {
            // Ownership is stored under the sprite's name, so the sprite must be named after the
            // item key.
            GameData.Instance.SetOwnItem(sprite.Name, true);
            Callback = callback;
        }
    }

    /// <summary>
    /// Returns a setup step for CharacterScreen.Start that ignores its host argument and registers
    /// a factory under the holder's field name, such as "m_popupGoToGame". The factory builds a new
    /// node carrying T on each call and adds no buttons to it, which is why tests run the Callback
    /// themselves.
    /// </summary>
    static Action<HeadlessHost> StandIn<T>(string holder) where T : Component, new() => _ =>
        GameFixture.RegisterPopup(holder, () =>
        {
            var node = new Node(typeof(T).Name);
            node.AddComponent<T>();
            return node;
        });

    /// <summary>
    /// Splits a key such as "top_7" into the prefix "top_" and the number 7. The tab has to be
    /// opened before the tap, because Item(n) is given only the number and finds it on the open
    /// tab.
    /// </summary>
    static void TryOn(CharacterScreen game, string key)
    {
        ItemCatalog.TryParseItemKey(key, out var prefix, out var n);
        game.OpenTab(prefix);
        game.Tap(game.Item(n));
    }

    /// <summary>
    /// Needs at least one selected item that is still to be paid for. With nothing owing, the same
    /// button brings up m_popupSaveFree instead and this lookup does not fit.
    /// </summary>
    static PopupSave OpenSave(CharacterScreen game)
    {
        game.Tap("ButtonSave");
        return game.Game.Popup(p => p.m_popupSave).GetComponent<PopupSave>()!;
    }

    /// <summary>
    /// Finds a row by its picture, whose sprite carries the item key. First throws when no row
    /// matches, so a missing row fails the test here.
    /// </summary>
    static Node Row(PopupSave popup, string key) =>
        popup.m_parentItemList!.Children.First(r => r.GetComponent<ListItem>()!.m_imageItem!.Sprite!.Name == key);

    /// <summary>
    /// Overwrites both balances instead of adding to them, so the sums asserted later do not depend
    /// on what a new game starts with.
    /// </summary>
    static void SetBalances(int coins, int special)
    {
        GameData.Instance.CoinCount = coins;
        GameData.Instance.SpecialCoinCount = special;
    }

    /// <summary>
    /// top_7 and pants_8 cost 3000 coins each, giving 6000, while hairB_62 costs 150 special coins
    /// and is summed apart. Unticking top_7 leaves 3000.
    /// </summary>
    [Fact]
    public void Totals_count_the_ticked_rows_and_unticking_takes_the_item_off_the_preview()
    {
        using var game = CharacterScreen.Start();
        TryOn(game, "top_7");
        TryOn(game, "pants_8");
        TryOn(game, "hairB_62");
        var popup = OpenSave(game);
        Assert.Equal(("6000", "150"), (popup.m_textTotalPrice!.Text, popup.m_textSpecialItemTotalPrice!.Text));
        Assert.Equal(3, popup.m_parentItemList!.ChildCount);

        game.Host.Click(Row(popup, "top_7").FindDeep("Tick")!);
        game.Host.Step();
        Assert.Equal("3000", popup.m_textTotalPrice.Text);
        // The popup's preview has a record of its own: the unticked top goes from there, while the
        // character on the screen keeps wearing it.
        Assert.Equal("", popup.m_preview!.Record!.top);
        Assert.Equal("top_7", game.Character.Record!.top);
    }

    /// <summary>
    /// Only pants_8 and hairB_62 stay ticked, so 10000 - 3000 = 7000 coins and 200 - 150 = 50
    /// special coins remain.
    /// </summary>
    [Fact]
    public void Paying_charges_both_currencies_grants_only_the_ticked_items_and_saves_the_character_without_the_others()
    {
        using var game = CharacterScreen.Start();
        SetBalances(10000, 200);
        TryOn(game, "top_7");
        TryOn(game, "pants_8");
        TryOn(game, "hairB_62");
        var popup = OpenSave(game);
        game.Host.Click(Row(popup, "top_7").FindDeep("Tick")!);
        game.Host.Step();
        game.Press(p => p.m_popupSave, "ButtonYes");

        var data = GameData.Instance;
        Assert.Equal((7000, 50), (data.CoinCount, data.SpecialCoinCount));
        Assert.True(data.IsOwnItem("pants_8") && data.IsOwnItem("hairB_62"));
        Assert.False(data.IsOwnItem("top_7"));
        var saved = Assert.Single(SavedCharacters.Load());
        var record = CharacterSaveData.FromJson(saved);
        // The unticked slot is stored as an empty string, so a character is not saved wearing
        // something that was not paid for.
        Assert.Equal(("", "pants_8", "hairB_62"), (record.top, record.bottom, record.hairB));
        Assert.Null(GameFixture.Shown(p => p.m_popupSave));
        // The popup is gone right after the press, but the panel is read only after settling,
        // which allows the change of screen its extra frames.
        game.Settle();
        Assert.False(game.Controller.m_panelCharacter!.ActiveSelf);
    }

    /// <summary>
    /// 2999 is one below the price of 3000, the nearest balance that must still be refused.
    /// </summary>
    [Fact]
    public void Too_few_coins_pay_nothing_and_keep_the_popup_open()
    {
        using var game = CharacterScreen.Start();
        SetBalances(2999, 500);
        TryOn(game, "top_7");
        OpenSave(game);
        game.Press(p => p.m_popupSave, "ButtonYes");
        Assert.Equal((2999, 500), (GameData.Instance.CoinCount, GameData.Instance.SpecialCoinCount));
        Assert.False(GameData.Instance.IsOwnItem("top_7"));
        Assert.NotNull(GameFixture.Shown(p => p.m_popupSave));
        Assert.Empty(SavedCharacters.Load());

        // Declining closes the popup and nothing more: the player stays on the character screen
        // and the item remains selected for a later save.
        game.Press(p => p.m_popupSave, "ButtonNo");
        Assert.Null(GameFixture.Shown(p => p.m_popupSave));
        Assert.True(game.Controller.m_panelCharacter!.ActiveSelf);
        Assert.Single(game.Maker.m_selectedItemList);
    }

    /// <summary>
    /// The coins would cover top_7 (3000 of 9000), but hairB_62 needs 150 special coins and there
    /// are 20. Payment is all or nothing, so the coins stay at 9000 too.
    /// </summary>
    [Fact]
    public void Enough_coins_but_too_few_special_coins_offer_the_games_and_pay_nothing()
    {
        using var game = CharacterScreen.Start(StandIn<GoToGameStandIn>("m_popupGoToGame"));
        SetBalances(9000, 20);
        TryOn(game, "hairB_62");
        TryOn(game, "top_7");
        OpenSave(game);
        game.Press(p => p.m_popupSave, "ButtonYes");
        var offer = game.Game.Popup(p => p.m_popupGoToGame).GetComponent<GoToGameStandIn>()!;
        Assert.Equal((9000, 20), (GameData.Instance.CoinCount, GameData.Instance.SpecialCoinCount));
        Assert.NotNull(GameFixture.Shown(p => p.m_popupSave));

        // Accepting the offer is what closes the save popup and leads to the menu. The character
        // is dropped without being stored.
        offer.Callback!();
        Assert.Null(GameFixture.Shown(p => p.m_popupSave));
        game.Settle();
        Assert.True(ObjectManager.Instance!.m_panelMenu!.ActiveSelf);
        Assert.Empty(SavedCharacters.Load());
    }

    [Fact]
    public void Buying_the_last_missing_item_of_a_special_set_grants_its_bonus_and_then_stores_the_character()
    {
        using var game = CharacterScreen.Start();
        SetBalances(0, 500);
        var set = Static.Instance.s_listSpecialItems[0];
        // The last row of a set is its bonus and the one before it is the item bought here.
        // Take(Count - 2) grants the rest: in a set of five, rows 0 to 2 are granted, row 3 is
        // bought and row 4 is the bonus.
        foreach (var row in set.Take(set.Count - 2)) GameData.Instance.SetOwnItem(row.m_itemName, true);
        var last = set[^2].m_itemName;
        TryOn(game, last);
        OpenSave(game);
        game.Press(p => p.m_popupSave, "ButtonYes");
        Assert.True(GameData.Instance.IsOwnItem(last));
        Assert.True(GameData.Instance.IsOwnItem(set[^1].m_itemName));
        // Just one price is deducted, so the bonus item was granted for free.
        Assert.Equal(500 - set[^2].m_itemPrice, GameData.Instance.SpecialCoinCount);
        game.Game.Press(p => p.m_popupGetSpecialBonus, "ButtonOk");
        Assert.Single(SavedCharacters.Load());
    }

    [Fact]
    public void A_rows_video_grants_its_item_at_once_and_lowers_the_total()
    {
        using var game = CharacterScreen.Start();
        // The lambda captures this variable and not its value, so setting it to true later changes
        // how the next video ends without registering a new answer.
        bool answer = false;
        game.Game.AnswerRewardVideos(() => answer);
        TryOn(game, "eye_7");
        TryOn(game, "top_7");
        var popup = OpenSave(game);
        // eye_7 adds 1000 and top_7 adds 3000. Only the eye_7 row shows the video button.
        Assert.Equal("4000", popup.m_textTotalPrice!.Text);
        var ad = Row(popup, "eye_7").FindDeep("ButtonAd")!;
        Assert.True(ad.ActiveSelf);
        Assert.False(Row(popup, "top_7").FindDeep("ButtonAd")!.ActiveSelf);

        game.Host.Click(ad);
        game.Host.Step();
        // A video that was not earned must leave the total and the ownership as they were, and the
        // button must still work for a second try.
        Assert.Equal("4000", popup.m_textTotalPrice.Text);
        Assert.False(GameData.Instance.IsOwnItem("eye_7"));

        answer = true;
        game.Host.Click(ad);
        game.Host.Step();
        Assert.Equal("3000", popup.m_textTotalPrice.Text);
        Assert.True(GameData.Instance.IsOwnItem("eye_7"));
        // The granted item leaves both the popup's rows and the maker's selection, so it cannot be
        // charged for by a later "Yes".
        Assert.Equal(1, popup.m_parentItemList!.ChildCount);
        Assert.Single(game.Maker.m_selectedItemList);
    }

    [Fact]
    public void A_tags_buy_popup_shows_the_current_character_wearing_the_item_and_needs_enough_coins()
    {
        using var game = CharacterScreen.Start();
        SetBalances(2999, 0);
        game.OpenTab("hairF_");
        game.Tap(game.Item(9));
        // Changing tabs keeps hairF_9 on the character, which is what lets the popup show it
        // together with the top.
        game.OpenTab("top_");
        var tag = game.Item(7);
        game.TapPrice(tag);
        var popup = game.Game.Popup(p => p.m_popupBuyItem).GetComponent<PopupBuyItem>()!;
        Assert.Equal("3000", popup.m_textCoin!.Text);
        Assert.False(popup.m_imageItem!.Node.ActiveSelf);
        Assert.Equal(("hairF_9", "top_7"), (popup.m_character!.Record!.hairF, popup.m_character.Record.top));
        // Tapping the price is not trying on: the top appears on the popup's own character, and
        // the record of the one on the screen stays empty.
        Assert.Equal("", game.Character.Record!.top);

        game.Press(p => p.m_popupBuyItem, "ButtonBuy");
        Assert.NotNull(GameFixture.Shown(p => p.m_popupBuyItem));
        Assert.False(GameData.Instance.IsOwnItem("top_7"));
        game.Press(p => p.m_popupBuyItem, "ButtonNo");
        Assert.Null(GameFixture.Shown(p => p.m_popupBuyItem));
    }

    [Fact]
    public void A_bought_item_is_unlocked_in_place_and_not_charged_again_when_saving()
    {
        using var game = CharacterScreen.Start();
        SetBalances(5000, 0);
        TryOn(game, "top_7");
        var tag = game.Item(7);
        game.TapPrice(tag);
        game.Press(p => p.m_popupBuyItem, "ButtonBuy");
        Assert.Equal(2000, GameData.Instance.CoinCount);
        Assert.True(GameData.Instance.IsOwnItem("top_7"));
        // The tag fetched before the purchase is checked again, without reopening the tab, so the
        // unlocking has to reach the existing button.
        Assert.False(tag.m_isLock);
        Assert.False(tag.m_itemLock!.ActiveSelf);
        Assert.Null(GameFixture.Shown(p => p.m_popupBuyItem));

        game.Tap("ButtonSave");
        // The worn top is now owned and nothing is owing, so saving opens the free popup. The
        // balance stays at 5000 - 3000 = 2000.
        Assert.NotNull(GameFixture.Shown(p => p.m_popupSaveFree));
        game.Press(p => p.m_popupSaveFree, "ButtonYes");
        Assert.Equal(2000, GameData.Instance.CoinCount);
    }

    [Fact]
    public void A_special_item_bought_through_its_tag_is_paid_in_special_coins()
    {
        using var game = CharacterScreen.Start();
        SetBalances(1000, 40);
        // No tab is opened first: the screen starts on the eye tab, so number 76 means eye_76.
        game.TapPrice(game.Item(76));
        var popup = game.Game.Popup(p => p.m_popupBuyItem).GetComponent<PopupBuyItem>()!;
        Assert.Equal("30", popup.m_textCoin!.Text);
        Assert.True(popup.m_imageSpecialCoin!.ActiveSelf);
        Assert.False(popup.m_buttonAd!.Node.ActiveSelf);
        game.Press(p => p.m_popupBuyItem, "ButtonBuy");
        // The price of 30 comes off the special coins alone, 40 - 30 = 10, and the ordinary coins
        // are untouched.
        Assert.Equal((1000, 10), (GameData.Instance.CoinCount, GameData.Instance.SpecialCoinCount));
        Assert.True(GameData.Instance.IsOwnItem("eye_76"));
    }

    [Fact]
    public void A_1000_coin_tag_can_be_got_by_video()
    {
        using var game = CharacterScreen.Start();
        game.Game.AnswerRewardVideos(() => true);
        var tag = game.Item(9);
        game.TapPrice(tag);
        var popup = game.Game.Popup(p => p.m_popupBuyItem).GetComponent<PopupBuyItem>()!;
        Assert.True(popup.m_buttonAd!.Node.ActiveSelf);
        game.Press(p => p.m_popupBuyItem, "ButtonAd");
        Assert.True(GameData.Instance.IsOwnItem("eye_9"));
        Assert.False(tag.m_isLock);
        // The test sets no balance, so 3000 is what the game started with, and the video took
        // nothing from it.
        Assert.Equal(3000, GameData.Instance.CoinCount);
    }

    [Fact]
    public void With_the_bonus_popup_the_character_is_stored_only_after_it_is_dismissed()
    {
        using var game = CharacterScreen.Start(StandIn<BonusStandIn>("m_popupGetSpecialBonus"));
        SetBalances(0, 500);
        var set = Static.Instance.s_listSpecialItems[2];
        foreach (var row in set.Take(set.Count - 2)) GameData.Instance.SetOwnItem(row.m_itemName, true);
        TryOn(game, set[^2].m_itemName);
        OpenSave(game);
        game.Press(p => p.m_popupSave, "ButtonYes");
        var bonus = game.Game.Popup(p => p.m_popupGetSpecialBonus).GetComponent<BonusStandIn>()!;
        Assert.True(GameData.Instance.IsOwnItem(set[^1].m_itemName));
        Assert.Empty(SavedCharacters.Load());
        Assert.NotNull(GameFixture.Shown(p => p.m_popupSave));

        bonus.Callback!();
        Assert.Single(SavedCharacters.Load());
        Assert.Null(GameFixture.Shown(p => p.m_popupSave));
    }
}
