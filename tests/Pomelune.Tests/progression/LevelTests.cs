/*
 * Tests the experience curve through the hub and the reward through the level-up popup. Experience
 * is added to the game data, and Hub.SetTextLevel then turns it into levels. The popup tests go
 * through OpenLevelUp, which collects each payout in a list, so a payout that is missing, doubled
 * or repeated shows up there.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.progression;

/// <summary>The level curve as the hub applies it, and the level-up popup's reward, taken plain or doubled by a video.</summary>
public class LevelTests
{
    [Theory]
    [InlineData(10, 2, 0, 21)]
    [InlineData(30, 2, 20, 21)]
    [InlineData(31, 3, 0, 32)]
    [InlineData(9, 1, 9, 10)]
    public void Experience_from_level_one_passes_levels_by_the_curve(int gained, int level, int exp, int next)
    {
        using var game = GameFixture.Start("menu");
        game.Data.GameExp += gained;
        // One call can pass several levels. With 31 gained, level one takes 10 and level two takes
        // 21, leaving 0 at level three; with 30, level two is left with 20 of its 21.
        game.Hub.SetTextLevel();
        Assert.Equal((level, exp, next), (game.Data.GameLevel, game.Data.GameExp, game.Data.GameNextExp));
    }

    [Fact]
    public void Each_level_needs_the_worked_experience()
    {
        using var game = GameFixture.Start("menu");
        var needs = new List<int> { game.Data.GameNextExp };
        for (int level = 2; level <= 12; level++)
        {
            // Adding exactly the amount needed starts the next level at zero, so each pass gains
            // one level with nothing carried over.
            game.Data.GameExp += game.Data.GameNextExp;
            game.Hub.SetTextLevel();
            Assert.Equal(level, game.Data.GameLevel);
            needs.Add(game.Data.GameNextExp);
        }
        // The first step up is 11, as is the second, and from then on each step is one larger than
        // the last: 12, 13, and so on to 20 between 156 and 176.
        Assert.Equal([10, 21, 32, 44, 57, 71, 86, 102, 119, 137, 156, 176], needs);
    }

    /// <summary>
    /// The rows fit half the level, rounded up, in special coins and 50 coins for each of those:
    /// level 5 gives 3 and 150.
    /// </summary>
    [Theory]
    [InlineData(2, 50, 1)]
    [InlineData(3, 100, 2)]
    [InlineData(4, 100, 2)]
    [InlineData(5, 150, 3)]
    [InlineData(8, 200, 4)]
    public void Each_level_pays_its_reward(int level, int coins, int specialCoins) =>
        Assert.Equal((coins, specialCoins), PopupLevelUp.RewardFor(level));

    [Fact]
    public void Levels_two_to_seven_each_send_their_attribution_event_once_and_higher_levels_none()
    {
        using var game = GameFixture.Start("menu");
        for (int level = 2; level <= 9; level++)
        {
            OpenLevelUp(game, level);
            game.Press(p => p.m_popupLevelUp, "ButtonGet");
        }
        var events = File.ReadAllLines(Analytics.FilePath).Where(l => l.Contains("\"af_level_")).ToList();
        // Levels 8 and 9 were opened as well, so an event from either would push the count past
        // six.
        Assert.Equal(6, events.Count);
        for (int level = 2; level <= 7; level++)
            Assert.Single(events, e => e.Contains($"\"name\":\"af_level_{level}\",\"parameters\":{{\"level\":\"{level}\"}}"));
    }

    /// <summary>
    /// Calls is the same list the popup's callback adds to, so it goes on filling after this record
    /// is returned.
    /// </summary>
    sealed record Taken(List<(int Coins, int Special)> Calls, Node Holder);

    static Taken OpenLevelUp(GameFixture game, int level)
    {
        var calls = new List<(int, int)>();
        var (coins, special) = PopupLevelUp.RewardFor(level);
        PopupController.Open<PopupLevelUp>(p => p.m_popupLevelUp)!.SetCallback(level, coins, special, (c, s) => calls.Add((c, s)));
        game.Settle();
        return new Taken(calls, game.Popups.m_popupLevelUp!);
    }

    [Fact]
    public void Level_eight_shows_its_reward_and_a_watched_video_doubles_it()
    {
        using var game = GameFixture.Start("menu");
        game.AnswerRewardVideos(() => true);
        var taken = OpenLevelUp(game, 8);
        var popup = GameFixture.ContentOf(taken.Holder)!.GetComponent<PopupLevelUp>()!;
        Assert.Equal(("Lv.8", "200", "4"), (popup.m_textLevel!.Text, popup.m_textCoin!.Text, popup.m_textSpecialCoin!.Text));

        game.Press(p => p.m_popupLevelUp, "ButtonDouble");
        game.Settle();
        // The callback gets the doubled amounts, 2 x 200 and 2 x 4, in one call; the plain reward
        // is not paid beside them.
        Assert.Equal([(400, 8)], taken.Calls);
        Assert.False(taken.Holder.ActiveSelf);
    }

    [Fact]
    public void A_failed_video_changes_nothing_and_take_still_pays_once()
    {
        using var game = GameFixture.Start("menu");
        game.AnswerRewardVideos(() => false);
        var taken = OpenLevelUp(game, 8);
        game.Press(p => p.m_popupLevelUp, "ButtonDouble");
        game.Settle();
        // A failed video neither pays nor closes, so the plain reward is still there to be taken.
        Assert.Empty(taken.Calls);
        Assert.True(taken.Holder.ActiveSelf);

        game.Press(p => p.m_popupLevelUp, "ButtonGet");
        game.Settle();
        Assert.Equal([(200, 4)], taken.Calls);
        Assert.False(taken.Holder.ActiveSelf);
    }

    [Fact]
    public void While_the_video_is_pending_take_is_off_so_the_reward_is_taken_once()
    {
        using var game = GameFixture.Start("menu");
        var video = new PendingVideo();
        game.Host.Services.Register<IRewardVideo>(video);
        var taken = OpenLevelUp(game, 3);
        game.Press(p => p.m_popupLevelUp, "ButtonDouble");
        // With the video unanswered, take, a second double and back must all do nothing; otherwise
        // the reward could be paid now and again when the answer arrives.
        game.Press(p => p.m_popupLevelUp, "ButtonGet");
        game.Press(p => p.m_popupLevelUp, "ButtonDouble");
        game.PressBack();
        game.Settle();
        Assert.Empty(taken.Calls);
        Assert.Equal(1, video.Requests);

        video.Answer(true);
        game.Settle();
        // Level 3 pays 100 and 2, doubled by the late answer.
        Assert.Equal([(200, 4)], taken.Calls);
        Assert.False(taken.Holder.ActiveSelf);
    }
}

/// <summary>A rewarded video that stays open until the test answers it.</summary>
public sealed class PendingVideo : IRewardVideo
{
    Action<bool>? pending;

    public int Requests { get; private set; }

    public void ShowRewardVideo(Action<bool> callback)
    {
        Requests++;
        // One callback is held at a time, so a second request would replace the first; Requests
        // tells a test whether that happened.
        pending = callback;
    }

    public void Answer(bool success)
    {
        var callback = pending;
        // Cleared before the call, so a callback that asks for another video keeps its new
        // request, and answering twice does nothing the second time.
        pending = null;
        callback?.Invoke(success);
    }
}
