/*
 * Plays the walk-through and checks what it leaves behind: coins, stored characters, sent events,
 * the done key and the page index. Each test starts a fresh TutorialDriver, moves with PressUntil
 * or WalkToLastPage, then reads the game data, the popups or the event file. Coin counts are read
 * just before the action under test, so the assertions compare differences and need no fixed
 * starting balance.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.tutorial;

/// <summary>The first-run walk-through driven as a new player plays it: presses on what each page points at.</summary>
public class WalkThroughTests
{
    [Fact]
    public void A_new_player_walked_through_has_a_placed_character_a_played_game_and_15000_coins_once()
    {
        using var tour = TutorialDriver.Start();
        int coins = tour.Game.Data.CoinCount;

        tour.WalkToLastPage();
        Assert.Single(DecoMaker.ReadUserCharacters());
        Assert.Single(tour.PlacedCharacters);
        // Taken between the won game and the last press, so the game's payout and the
        // walk-through's reward are checked separately.
        int afterGame = tour.Game.Data.CoinCount;
        Assert.True(afterGame > coins, "the game paid its result");

        tour.PressPage();
        tour.Host.StepSeconds(4f);
        Assert.Null(tour.Popup);
        Assert.Equal(afterGame + PopupFirstTutorial.RewardCoins, tour.Game.Data.CoinCount);
        Assert.Equal(1, tour.Events("af_tutorial_complete"));

        // A replay's result goes to the player as usual and moves nothing of the finished walk-through.
        tour.Game.Press(p => p.m_popupResultPop, "ButtonReplay");
        tour.Host.StepSeconds(1.5f);
        int beforeReplay = tour.Game.Data.CoinCount;
        tour.WinFirstGame();
        int replayPayout = tour.Game.Data.CoinCount - beforeReplay;
        // The lower bound shows that the replay paid its result; the upper bound shows that the
        // reward was not paid again with it.
        Assert.InRange(replayPayout, 1, PopupFirstTutorial.RewardCoins - 1);
        Assert.Null(tour.FirstGame!.m_endGameAction);
        Assert.Equal(1, tour.Events("af_tutorial_complete"));
    }

    [Fact]
    public void Finishing_away_from_the_result_popup_pays_through_the_free_coin_popup_over_the_game_menu()
    {
        using var tour = TutorialDriver.Start();
        tour.WalkToLastPage();
        // WalkToLastPage ends with the result popup still open; hiding it first makes the last
        // press pay by the other route.
        PopupController.Hide(tour.Game.Popups.m_popupResultPop);
        int coins = tour.Game.Data.CoinCount;

        tour.PressPage();
        var freeCoins = GameFixture.Shown(p => p.m_popupGetFreeCoin)!.GetComponent<PopupGetFreeCoin>()!;
        Assert.Equal(PopupFirstTutorial.RewardCoins, freeCoins.CoinCount);
        Assert.Equal(tour.Game.Hub.m_gameCoinBg!.WorldPosition, freeCoins.m_coinBg!.WorldPosition);
        Assert.Null(GameFixture.Shown(p => p.m_popupGetReward));
        tour.Host.StepSeconds(4f);
        Assert.Equal(coins + PopupFirstTutorial.RewardCoins, tour.Game.Data.CoinCount);
    }

    [Fact]
    public void Page_0_sends_the_start_event_once_and_no_later_page_sends_it()
    {
        using var tour = TutorialDriver.Start();
        tour.PressUntil(8);
        Assert.Equal(1, tour.Events("af_tutorial_start"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(21)]
    [InlineData(30)]
    public void Skip_on_a_page_ends_the_walk_through_without_the_reward(int page)
    {
        using var tour = TutorialDriver.Start();
        // For page 0 the loop in PressUntil ends without a press, so Skip is tapped on the opening
        // page.
        tour.PressUntil(page);
        int coins = tour.Game.Data.CoinCount;
        tour.Game.Tap(tour.CurrentPage.Node.FindDeep("ButtonSkip")!);
        tour.Host.StepSeconds(2f);

        Assert.Null(tour.Popup);
        Assert.Equal(coins, tour.Game.Data.CoinCount);
        Assert.Null(GameFixture.Shown(p => p.m_popupGetFreeCoin));
        // The "false" fallback makes a key that was never written fail the check.
        Assert.Equal("true", tour.Game.Store.GetString(ObjectManager.TutorialDoneKey, "false"));
    }

    [Fact]
    public void The_first_drag_after_placing_hides_the_page_and_its_release_shows_the_next_once()
    {
        using var tour = TutorialDriver.Start();
        tour.PressUntil(30);
        Assert.Single(tour.PlacedCharacters);

        tour.DragCharacter();
        Assert.Equal(31, tour.Page);
        // The second drag shows that only the first release advances: the index stays at 31 and
        // the page stays visible.
        tour.DragCharacter();
        Assert.Equal(31, tour.Page);
        Assert.True(tour.CurrentPage.Node.ActiveInHierarchy);
    }

    [Fact]
    public void With_the_paid_save_popup_open_at_step_28_the_placing_pages_are_passed_and_nothing_is_charged()
    {
        using var tour = TutorialDriver.Start();
        tour.PressUntil(28);
        // Swaps the free save popup for the paid one, so the press on page 28 meets the paid one.
        PopupController.Hide(tour.Game.Popups.m_popupSaveFree);
        PopupController.Open(p => p.m_popupSave);
        int coins = tour.Game.Data.CoinCount;

        tour.PressPage();
        tour.Host.StepSeconds(1.5f);

        // The index jumps from 28 over 29 and 30, and the empty character list confirms that
        // nothing was placed on the way.
        Assert.Equal(31, tour.Page);
        Assert.Null(GameFixture.Shown(p => p.m_popupSave));
        Assert.Empty(DecoMaker.ReadUserCharacters());
        Assert.Equal(coins, tour.Game.Data.CoinCount);
        // Pages 31 and 32 must still be pressable without a placed character.
        tour.PressUntil(33);
    }
}
