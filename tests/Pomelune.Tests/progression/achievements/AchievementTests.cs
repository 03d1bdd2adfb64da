/*
 * Drives the achievement manager and its popup through an AchieveScreen per test, which exposes
 * the manager, the store, the player's data and the popup. A test puts counts or a tier index in
 * place, opens the popup, claims, and compares the row's texts and images with the stored keys and
 * coin balances. The stored index selects the tier that a count goes to, so a test that starts on
 * a later tier writes the index before it counts. Reaching a target only makes a row claimable;
 * the claim is what pays and moves the index.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.progression.achievements;

/// <summary>
/// The achievements: counting toward the current tier (capped at its target), the stored keys,
/// the popup's rows, claims paid once through the reward popup, the last tiers, and the room's mark.
/// </summary>
public class AchievementTests
{
    /// <summary>Per row: its title term, the stored count key of tier 0, the index key, the first target and its rewards.</summary>
    public static TheoryData<AchieveType, string, string, string, int, int, int> Rows => new()
    {
        { AchieveType.CompleteTutorial, "Ui_A1_Tutorial", "TutorialCount0", "TutorialCountIndex", 1, 5000, 0 },
        { AchieveType.PlayGameCount, "Ui_A2_PlayGame", "PlayGameCount0", "PlayGameCountIndex", 10, 1000, 0 },
        { AchieveType.WatchVideoCount, "Ui_A3_WatchVideo", "WatchVideoCount0", "WatchVideoCountIndex", 5, 1000, 0 },
        { AchieveType.GetSRankCount, "Ui_A4_GetSrank", "GetSrankCount0", "GetSrankCountIndex", 1, 1000, 0 },
        { AchieveType.BuyItemCount, "Ui_A5_BuyItem", "BuyItemCount0", "BuyItemCountIndex", 5, 0, 10 },
        { AchieveType.GetCoinCount, "Ui_A6_GetCoin", "GetCoinCount0", "GetCoinCountIndex", 20000, 0, 10 },
        { AchieveType.GetSpecialCoinCount, "Ui_A7_GetSpecialCoin", "GetSpecialCoinCount0", "GetSpecialCoinCountIndex", 10, 1000, 0 },
        { AchieveType.UseCoinCount, "Ui_A8_UseCoin", "UseCoinCount0", "UseCoinCountIndex", 3000, 0, 10 },
        { AchieveType.UseSpecialCionCount, "Ui_A9_UseSpecialCoin", "UseSpecialCoinCount0", "UseSpecialCoinCountIndex", 100, 1000, 0 },
        { AchieveType.GetLevelCount, "Ui_A10_GetLevel", "GetLevelCount0", "GetLevelCountIndex", 5, 1000, 0 },
        { AchieveType.ShareScreenShotCount, "Ui_A11_ShareScreenShot", "ShareScreenShotCount0", "ShareScreenShotCountIndex", 1, 1000, 0 },
        { AchieveType.CheckInCount, "Ui_A12_CheckIn", "CheckInCount0", "CheckInCountIndex", 5, 1000, 0 },
        { AchieveType.GetGiftBoxCount, "Ui_A13_GetGiftBox", "GetGiftBoxCount0", "GetGiftBoxCountIndex", 1, 0, 10 },
        { AchieveType.MakeCharacterCount, "Ui_A14_MakeCharacter", "MakeCharacterCount0", "MakeCharacterCountIndex", 1, 1000, 0 },
    };

    /// <summary>
    /// Runs once per entry of Rows, so a new achievement type needs an entry there to be covered.
    /// The display is checked before any count is made, and the store afterwards.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rows))]
    public void A_fresh_row_shows_its_title_zero_of_its_first_target_its_reward_and_a_grey_claim_button(
        AchieveType type, string title, string countKey, string indexKey, int target, int coins, int specialCoins)
    {
        using var screen = AchieveScreen.Start();
        screen.Open();
        var row = screen.Row(type);
        // The level row starts at 1 instead of 0, so a fresh player sees (1/5) there and a
        // progress bar at 0.2.
        var count = type == AchieveType.GetLevelCount ? 1 : 0;

        Assert.Equal(Localization.GetTerm(title), row.m_textTitle!.Text);
        Assert.Equal($"({count}/{target})", row.m_textCount!.Text);
        // Each entry of Rows has one reward above zero, and that one decides both the number and
        // which of the two coin images is visible. BuyItemCount has 0 coins and 10 special coins,
        // so it shows "10" with the special coin image.
        Assert.Equal((coins > 0 ? coins : specialCoins).ToString(), row.m_textReward!.Text);
        Assert.Equal(coins > 0, row.m_imageCoin!.ActiveSelf);
        Assert.Equal(specialCoins > 0, row.m_imageSpeicialCoin!.ActiveSelf);
        // The cast to float keeps the division from being cut to a whole number; 1/5 would
        // otherwise be 0.
        Assert.Equal(count / (float)target, row.m_imageProgress!.FillAmount, 4);
        Assert.False(row.m_buttonReward!.Interactable);
        Assert.Same(row.m_spriteGray, ((Image)row.m_buttonReward.TargetGraphic!).Sprite);
        Assert.False(row.m_imageCompleted!.ActiveSelf);

        screen.Manager.SetCount(type, 1);
        // The default of -1 tells a key that was never written apart from a stored count.
        Assert.Equal(1, screen.Store.GetInt(countKey, -1));
        // Several rows have a first target of 1, so this count already reaches it. The index must
        // still be 0, because only a claim moves a row to its next tier.
        Assert.Equal(0, screen.Store.GetInt(indexKey, 0));
        // SetCount has to save by itself, since nothing in this test calls for a save.
        Assert.False(screen.Store.HasUnsavedChanges);
    }

    [Fact]
    public void A_count_is_capped_at_its_target_and_the_row_then_becomes_claimable()
    {
        using var screen = AchieveScreen.Start();
        // 25 of 20000 is stored as it is and leaves nothing to claim.
        screen.Manager.SetCount(AchieveType.GetCoinCount, 25);
        Assert.Equal(25, screen.Store.GetInt("GetCoinCount0"));
        Assert.False(screen.Manager.HasNewAchievement);
        // This goes past the target, so the stored count stops at 20000 and the surplus is
        // dropped.
        screen.Manager.SetCount(AchieveType.GetCoinCount, 30000);
        Assert.Equal(20000, screen.Store.GetInt("GetCoinCount0"));
        Assert.True(screen.Manager.HasNewAchievement);

        screen.Open();
        var row = screen.Row(AchieveType.GetCoinCount);
        Assert.Equal("(20000/20000)", row.m_textCount!.Text);
        Assert.True(row.m_buttonReward!.Interactable);
        Assert.Same(row.m_spriteNormal, ((Image)row.m_buttonReward.TargetGraphic!).Sprite);
        Assert.Equal(1f, row.m_imageProgress!.FillAmount);
    }

    [Fact]
    public void Claiming_a_tier_pays_once_through_the_reward_popup_and_starts_the_next_tier_from_zero()
    {
        using var screen = AchieveScreen.Start();
        // 5 is the first target of this row, so the tier is claimable when the popup opens.
        screen.Manager.SetCount(AchieveType.BuyItemCount, 5);
        var special0 = screen.Data.SpecialCoinCount;
        screen.Open();

        screen.Claim(AchieveType.BuyItemCount);
        Assert.Equal(special0 + 10, screen.Data.SpecialCoinCount);
        // The index moves from 0 to 1, and the row now shows the second tier: target 10, reward
        // 15, count back at zero.
        Assert.Equal(1, screen.Store.GetInt("BuyItemCountIndex"));
        var row = screen.Row(AchieveType.BuyItemCount);
        Assert.Equal("(0/10)", row.m_textCount!.Text);
        Assert.Equal("15", row.m_textReward!.Text);
        Assert.False(row.m_buttonReward!.Interactable);
        // The popup's own balance label has to follow the payment without the popup being
        // reopened.
        Assert.Equal(special0 + 10, int.Parse(screen.Popup.m_textSpecialCoin!.Text));

        // The second claim meets a row at (0/10), so the balance and the index must both stay as
        // the first claim left them.
        screen.Claim(AchieveType.BuyItemCount);
        Assert.Equal(special0 + 10, screen.Data.SpecialCoinCount);
        Assert.Equal(1, screen.Store.GetInt("BuyItemCountIndex"));
    }

    [Fact]
    public void A_repeating_row_keeps_its_last_tier_with_the_same_target_and_reward()
    {
        using var screen = AchieveScreen.Start();
        // The index is written first so that the count below goes to tier 4, whose target is 30,
        // and not to tier 0, where it would be capped at 10.
        screen.Store.SetInt("PlayGameCountIndex", 4);
        screen.Manager.SetCount(AchieveType.PlayGameCount, 30);
        var coins0 = screen.Data.CoinCount;
        screen.Open();

        screen.Claim(AchieveType.PlayGameCount);
        Assert.Equal(coins0 + 2000, screen.Data.CoinCount);
        // A row that ends would move on to 5 here. This one stays at 4 and starts again at (0/30)
        // for the same 2000 coins.
        Assert.Equal(4, screen.Store.GetInt("PlayGameCountIndex"));
        var row = screen.Row(AchieveType.PlayGameCount);
        Assert.Equal("(0/30)", row.m_textCount!.Text);
        Assert.Equal("2000", row.m_textReward!.Text);
        // The button is still present, unlike in a finished row, where its node is hidden.
        Assert.True(row.m_buttonReward!.Node.ActiveSelf);
    }

    [Fact]
    public void A_continuous_row_carries_its_count_into_the_next_tier()
    {
        using var screen = AchieveScreen.Start();
        screen.Manager.SetCount(AchieveType.CheckInCount, 5);
        screen.Open();
        screen.Claim(AchieveType.CheckInCount);
        // The 5 check-ins already made count toward the next target of 10. BuyItemCount, by
        // contrast, starts its second tier at 0.
        Assert.Equal("(5/10)", screen.Row(AchieveType.CheckInCount).m_textCount!.Text);
        // The carried count is written under the key of the new tier, which ends in 1.
        Assert.Equal(5, screen.Store.GetInt("CheckInCount1"));
    }

    /// <summary>The rows that end: their last tier (index, reward) and how it is reached.</summary>
    public static TheoryData<AchieveType, int, int> LastTiers => new()
    {
        { AchieveType.CompleteTutorial, 0, 5000 },
        { AchieveType.CheckInCount, 4, 3000 },
        { AchieveType.GetLevelCount, 16, 15000 },
    };

    [Theory]
    [MemberData(nameof(LastTiers))]
    public void A_last_tier_that_ends_pays_once_and_the_row_then_shows_as_complete(AchieveType type, int lastIndex, int reward)
    {
        using var screen = AchieveScreen.Start();
        // The rows of the array are found by the numeric value of AchieveType, so the two orders
        // must agree.
        var row0 = screen.Manager.arrayAchieveData[(int)type];
        screen.Store.SetInt(row0.strTypeIndexName, lastIndex);
        // The level row takes its progress from the player's level, so the level is raised instead
        // of calling SetCount. The other rows are given exactly the target of their last tier.
        if (type == AchieveType.GetLevelCount) screen.Data.GameLevel = 500;
        else screen.Manager.SetCount(type, row0.arrayCount[lastIndex]);
        var coins0 = screen.Data.CoinCount;
        screen.Open();

        screen.Claim(type);
        Assert.Equal(coins0 + reward, screen.Data.CoinCount);
        // An index one past the last tier is how a finished row is stored: CheckInCount goes from
        // 4 to 5.
        Assert.Equal(lastIndex + 1, screen.Store.GetInt(row0.strTypeIndexName));
        var row = screen.Row(type);
        Assert.False(row.m_buttonReward!.Node.ActiveSelf);
        Assert.True(row.m_imageCompleted!.ActiveSelf);
        Assert.False(row.m_imageCoin!.ActiveSelf);
        Assert.Equal("", row.m_textReward!.Text);
        Assert.True(screen.Manager.IsComplete(type));
        Assert.False(screen.Manager.HasNewAchievement);

        // Counting on a finished row must have no effect. No key may appear for a tier that does
        // not exist, such as the one after the last, and nothing new may become claimable.
        screen.Manager.SetCount(type, 100);
        Assert.False(screen.Store.HasKey(row0.CountKey(lastIndex + 1)));
        Assert.False(screen.Manager.HasNewAchievement);
        // Opening the popup again rebuilds the view from stored state, so completion must survive
        // that, and nothing may be paid a second time.
        screen.Open();
        Assert.True(screen.Row(type).m_imageCompleted!.ActiveSelf);
        Assert.Equal(coins0 + reward, screen.Data.CoinCount);
    }
}
