/*
 * Plays the actions that feed the achievements and reads the resulting counters from the store by
 * key. Character saves go through CharacterScreen, videos and reward popups through AchieveScreen,
 * and photo sharing and the trophy through RoomScreen. The room tests also follow the trophy's
 * mark, which appears when something can be claimed and goes after the claim.
 */
using Pomelune.Engine;
using Pomelune.Tests.character;
using Pomelune.Tests.room;

namespace Pomelune.Tests.progression.achievements;

/// <summary>The actions that drive the achievements today count them, and the room's trophy shows and opens them.</summary>
public class AchievementDriverTests
{
    static void TryOn(CharacterScreen game, string key)
    {
        // The key holds both the tab and the item number, as in top_7. The tab has to be open
        // before the item can be looked up and tapped.
        ItemCatalog.TryParseItemKey(key, out var prefix, out var n);
        game.OpenTab(prefix);
        game.Tap(game.Item(n));
    }

    [Fact]
    public void Buying_and_saving_a_character_counts_the_character_the_items_and_the_prices_capped_at_their_targets()
    {
        using var game = CharacterScreen.Start();
        // Both balances are set high beforehand so that the save can be paid for in either
        // currency.
        GameData.Instance.CoinCount = 10000;
        GameData.Instance.SpecialCoinCount = 1000;
        TryOn(game, "top_7");
        TryOn(game, "hairB_62");
        game.Tap("ButtonSave");
        game.Game.Press(p => p.m_popupSave, "ButtonYes");

        var store = game.Game.Store;
        Assert.Equal(1, store.GetInt("MakeCharacterCount0"));
        // Two items were bought in one save, so the items count twice and the character once.
        Assert.Equal(2, store.GetInt("BuyItemCount0"));
        Assert.Equal(3000, store.GetInt("UseCoinCount0"));
        Assert.Equal(100, store.GetInt("UseSpecialCoinCount0"));
    }

    [Fact]
    public void A_free_save_counts_a_made_character_and_nothing_bought()
    {
        using var game = CharacterScreen.Start();
        game.Tap("ButtonSave");
        game.Game.Press(p => p.m_popupSaveFree, "ButtonYes");
        Assert.Equal(1, game.Game.Store.GetInt("MakeCharacterCount0"));
        Assert.Equal(0, game.Game.Store.GetInt("BuyItemCount0"));
    }

    [Theory]
    [InlineData(5.2f, 1)]
    [InlineData(2f, 0)]
    public void A_sponsored_break_watched_to_the_end_counts_a_video(float watchSeconds, int counted)
    {
        using var screen = AchieveScreen.Start();
        GameLinks.ShowRewardVideo(_ => { });
        // The close button is pressed in both cases, so the time watched alone decides: 5.2
        // seconds count as a video and 2 do not.
        screen.Game.Host.StepSeconds(watchSeconds);
        var shown = screen.Game.Host.FindComponent<SponsoredBreak>()!;
        screen.Game.Tap(shown.Node.FindDeep("ButtonClose")!);
        Assert.Equal(counted, screen.Store.GetInt("WatchVideoCount0"));
    }

    [Fact]
    public void A_reward_popup_counts_the_coins_and_special_coins_it_credits()
    {
        using var screen = AchieveScreen.Start();
        PopupController.Open<PopupGetReward>(p => p.m_popupGetReward)!.SetCoinCount(1200, 7, null);
        // No step is taken after SetCoinCount, so the counting happens together with the credit
        // and does not wait for the coins to land. The callback may be null.
        Assert.Equal(1200, screen.Store.GetInt("GetCoinCount0"));
        Assert.Equal(7, screen.Store.GetInt("GetSpecialCoinCount0"));
    }

    [Fact]
    public void Sharing_a_room_photo_counts_a_share_and_lights_the_trophy_mark_when_the_room_is_shown_again()
    {
        // A fresh folder name for each run keeps shared photos apart from those of other runs and
        // out of the user's own pictures.
        var pictures = Path.Combine(Path.GetTempPath(), "pomelune-achieve-" + Guid.NewGuid().ToString("N"));
        using var room = RoomScreen.Open(before: host => host.Services.Register<IGallery>(new DesktopGallery(pictures, host.Log)));
        // The mark must be off at first, or finding it lit at the end would say nothing about the
        // share.
        Assert.False(room.Deco.m_imageNewAchieve!.ActiveSelf);
        room.Host.Click(room.Deco.m_panelButtons!.FindDeep("Camera")!);
        room.Host.StepSeconds(0.3f);
        room.Host.Click(room.Deco.m_buttonCamera!);
        room.Host.StepSeconds(0.5f);
        room.Tap(room.Popups.m_popupScreenShot!, "ButtonShare");
        Assert.Equal(1, room.Store.GetInt("ShareScreenShotCount0"));

        // The mark is looked at after a restart because it is brought up to date when the room is
        // shown; the count has to survive in the store until then.
        room.Restart();
        Assert.True(room.Deco.m_imageNewAchieve!.ActiveInHierarchy);
    }

    [Fact]
    public void The_trophy_opens_the_achievements_and_a_claim_clears_the_mark_when_the_popup_closes()
    {
        // One share is put in the store before the room opens, which makes the achievement
        // claimable without taking a photo.
        using var room = RoomScreen.Open(store => store.SetInt("ShareScreenShotCount0", 1));
        Assert.True(room.Deco.m_imageNewAchieve!.ActiveInHierarchy);

        room.Host.Click(room.Deco.m_panelButtons!.FindDeep("Achievement")!);
        room.Host.StepSeconds(0.2f);
        var popup = room.Game.Popup(p => p.m_popupAchievement).GetComponent<PopupAchievement>()!;
        var row = popup.m_parentList!.Children[(int)AchieveType.ShareScreenShotCount].GetComponent<AchieveList>()!;
        var scroll = popup.m_parentList.Parent!.Parent!.GetComponent<ScrollView>()!;
        // The click lands where the button is on screen, so the list is first scrolled down nine
        // rows of 160 units to bring the row into view.
        scroll.ContentPosition = new System.Numerics.Vector2(0, 9 * 160);
        room.Host.StepSeconds(0.1f);
        room.Host.Click(row.m_buttonReward!.Node);
        // Leaves time for the reward popup to close itself, since it would otherwise lie over the
        // close button.
        room.Host.StepSeconds(3f);
        // The claim moves this achievement's stored index on by one.
        Assert.Equal(1, room.Store.GetInt("ShareScreenShotCountIndex"));

        room.Game.Press(p => p.m_popupAchievement, "ButtonClose");
        room.Host.StepSeconds(0.5f);
        Assert.Null(GameFixture.Shown(p => p.m_popupAchievement));
        Assert.False(room.Deco.m_imageNewAchieve.ActiveSelf);
    }
}
