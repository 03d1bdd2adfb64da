/*
 * Covers two linked rewards: the gift-video popup, which pays coins per watched break and counts
 * toward a box, and the box itself, which gives an item or coins. The first tests go through the
 * video button by way of WatchBreak, while the later ones open the box directly and use Own to
 * decide what is left to draw. AnswerRewardVideos supplies the outcome of each video. Animations
 * are waited for with StepUntil and a step limit, so a popup that never closes fails the test
 * instead of hanging it.
 */
using System.Text.Json.Nodes;
using Pomelune.Engine;

namespace Pomelune.Tests.progression.gifts;

/// <summary>
/// The gift video and the gift box: watched breaks pay coins and every fifth opens one box, a break
/// closed early counts nothing, and the box grants an unowned item from its opening (or coins when
/// nothing is left to give).
/// </summary>
public class GiftTests
{
    static void Own(GameFixture game, Func<string, bool> which)
    {
        // Takes the item keys from the game's own sprites, keeps those containing one of the
        // reward prefixes, and then applies the caller's condition, so new items are included
        // without a change here.
        foreach (var key in game.Hub.m_sprites.Select(ObjectManager.ItemKeyOf).Where(k => ObjectManager.RewardPrefixes.Any(p => k.Contains(p, StringComparison.Ordinal))).Where(which))
        {
            game.Data.SetOwnItem(key, false);
        }
        // One save after the loop covers the whole batch.
        game.Store.Save();
    }

    /// <summary>Presses the video button of the open gift-video popup and waits until its coins have landed.</summary>
    static void WatchBreak(GameFixture game)
    {
        game.Press(p => p.m_popupGiftAd, "ButtonVideo");
        // Ends when the free-coin popup is no longer shown, and fails after 600 steps.
        Assert.True(game.Host.StepUntil(() => GameFixture.Shown(p => p.m_popupGetFreeCoin) == null, 60 * 10));
    }

    static int GiftEvents(GameFixture game)
    {
        var path = GameFiles.AnalyticsPath(game.Host);
        // The analytics file holds one JSON object per line. It may not exist yet, which counts as
        // no events.
        return File.Exists(path) ? File.ReadAllLines(path).Count(l => JsonNode.Parse(l)!["name"]!.GetValue<string>() == "GiftBox") : 0;
    }

    [Fact]
    public void Five_watched_breaks_pay_their_coins_and_open_exactly_one_gift_box()
    {
        using var game = GameFixture.Start("room");
        game.AnswerRewardVideos(() => true);
        int coins = game.Data.CoinCount;
        game.Tap(game.Named("ButtonDecoGiftAd"));
        var popup = game.Popup(p => p.m_popupGiftAd).GetComponent<PopupGiftAd>()!;
        int boxes = 0;

        for (int i = 1; i <= 5; i++)
        {
            WatchBreak(game);
            // A box that opened too early would be counted in that round, and the check below
            // would fail at once.
            if (GameFixture.Shown(p => p.m_popupGiftBox) != null) boxes++;
            Assert.Equal(i == 5 ? 1 : 0, boxes);
            // The bar grows by a fifth per break, from 0.2 to 0.8. The fifth round is left out,
            // because the box opens then and the bar is checked once it has closed.
            if (i < 5) Assert.Equal(i / 5f, popup.m_imageProgress!.FillAmount, 3);
        }

        Assert.Equal(coins + 5 * 500, game.Data.CoinCount);
        // The fifth break sets the counter back to 0, so the next box again takes five.
        Assert.Equal(0, game.Data.GiftAdClickCount);
        game.Press(p => p.m_popupGiftBox, "ButtonClaim");
        Assert.True(game.Host.StepUntil(() => GameFixture.Shown(p => p.m_popupGiftBox) == null, 60 * 5));
        Assert.Equal(0, popup.m_imageProgress!.FillAmount);
        Assert.NotNull(GameFixture.Shown(p => p.m_popupGiftAd));
    }

    [Fact]
    public void A_break_closed_early_pays_and_counts_nothing_and_a_restart_forgets_the_progress()
    {
        using var game = GameFixture.Start("character");
        bool watched = true;
        // The callback reads the variable each time it is asked, so changing it later changes the
        // answer to the next video.
        game.AnswerRewardVideos(() => watched);
        game.Tap(game.Named("ButtonCharacterGiftAd"));
        WatchBreak(game);
        int coins = game.Data.CoinCount;

        watched = false;
        // Pressed directly, not through WatchBreak, because no coins are expected to land.
        game.Press(p => p.m_popupGiftAd, "ButtonVideo");
        game.Settle();
        Assert.Null(GameFixture.Shown(p => p.m_popupGetFreeCoin));
        Assert.Equal(coins, game.Data.CoinCount);
        // Still 1 from the first, fully watched break; the one closed early adds nothing, and the
        // button stays usable for another try.
        Assert.Equal(1, game.Data.GiftAdClickCount);
        Assert.True(game.Popup(p => p.m_popupGiftAd).FindDeep("ButtonVideo")!.GetComponent<Button>()!.Interactable);

        game.Restart();
        // The counter does not outlive the session, so the one break already watched is lost.
        Assert.Equal(0, game.Data.GiftAdClickCount);
    }

    [Fact]
    public void The_drawn_item_is_owned_from_the_box_opening_and_the_claim_counts_once()
    {
        using var game = GameFixture.Start("room");
        var box = PopupController.Open<PopupGiftBox>(p => p.m_popupGiftBox)!;
        // The item is granted within this step, before any claim is pressed.
        game.Host.Step();
        Assert.NotNull(box.GrantedItem);
        Assert.True(game.Data.IsOwnItem(box.GrantedItem!));
        Assert.Equal(box.GrantedItem, box.m_imageReward!.Sprite!.Name);

        game.Press(p => p.m_popupGiftBox, "ButtonClaim");
        // The second press comes while the box is closing and must not log a second event.
        game.Press(p => p.m_popupGiftBox, "ButtonClaim");
        Assert.True(game.Host.StepUntil(() => box.IsDestroyed, 60 * 5));
        Assert.Equal(1, GiftEvents(game));
    }

    [Fact]
    public void A_category_the_player_owns_entirely_is_skipped()
    {
        using var game = GameFixture.Start("room");
        // With everything else owned, only an item whose key starts with pet_ can still be drawn.
        Own(game, key => !key.StartsWith("pet_", StringComparison.Ordinal));

        // Each box grants its item on opening, so the rule is tested again with fewer pet_ items
        // left; at least three are needed.
        for (int i = 0; i < 3; i++)
        {
            var box = PopupController.Open<PopupGiftBox>(p => p.m_popupGiftBox)!;
            game.Host.Step();
            Assert.StartsWith("pet_", box.GrantedItem);
            box.Close(false);
            game.Host.Step();
        }
    }

    [Fact]
    public void A_player_who_owns_everything_gets_coins_from_the_box_and_can_still_claim_it()
    {
        using var game = GameFixture.Start("room");
        Own(game, _ => true);
        int coins = game.Data.CoinCount;

        var box = PopupController.Open<PopupGiftBox>(p => p.m_popupGiftBox)!;
        game.Host.Step();

        Assert.Null(box.GrantedItem);
        // The coins replace the item and are likewise paid when the box opens. The same sum is
        // expected after the claim, which shows that claiming does not pay again.
        Assert.Equal(coins + PopupGiftBox.AllOwnedCoins, game.Data.CoinCount);
        Assert.Equal("Ui_coin1", box.m_imageReward!.Sprite!.Name);
        Assert.True(box.m_textCoins!.Node.ActiveInHierarchy);
        Assert.Contains("1000", box.m_textCoins.Text);
        game.Press(p => p.m_popupGiftBox, "ButtonClaim");
        Assert.True(game.Host.StepUntil(() => box.IsDestroyed, 60 * 5));
        Assert.Equal(coins + PopupGiftBox.AllOwnedCoins, game.Data.CoinCount);
    }
}
