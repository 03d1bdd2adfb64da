/*
 * Plays the daily check-in on a started game, from the room's button through the check-in popup to
 * the bonus popup and back to the stored schedule. The schedule is four strings: week, day, time
 * of the last claim and time the next one is due. Open writes them before the popup is shown,
 * Claim makes the two presses that complete a claim, and AssertWaiting checks the button's whole
 * waiting state. Times are in seconds, and several tests move the clock or the stored times to
 * show that both the last claim and the due time can hold a claim back.
 */
using System.Globalization;
using Pomelune.Engine;

namespace Pomelune.Tests.progression.checkin;

/// <summary>
/// The daily check-in through its popup: what the board and the claim button show for a stored
/// schedule, what a claim pays and records, and that neither a changed clock nor closing the popup
/// mid-flight ever lets a day be claimed twice.
/// </summary>
public class CheckInTests
{
    /// <summary>
    /// Reads the same clock as the game, so expected times can be built by adding seconds to it.
    /// </summary>
    static long Now => Static.NowTime();

    /// <summary>
    /// The schedule is stored as text, so expected times are formatted independently of the
    /// machine's culture.
    /// </summary>
    static string Text(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The game on the room screen with the schedule stored as given (null keeps the default), and the check-in popup opened.</summary>
    static (GameFixture Game, PopupCheckInBonus Popup) Open(string? week = null, string? day = null, string? start = null, string? due = null)
    {
        // The values are stored before the button is tapped, because the popup reads them when it
        // opens.
        var game = GameFixture.Start("room");
        var data = game.Data;
        if (week != null) data.DailyBonusWeekCount = week;
        if (day != null) data.DailyBonusDayCount = day;
        if (start != null) data.DailyBonusStartTime = start;
        if (due != null) data.DailyBonusTime = due;
        return (game, Reopen(game));
    }

    /// <summary>Opens the check-in with the room's button, as the player does.</summary>
    static PopupCheckInBonus Reopen(GameFixture game)
    {
        game.Tap(game.Named("CheckIn"));
        // Steps the game on a little so that the popup is up before its state is read.
        game.Host.StepSeconds(0.3f);
        return game.Popup(p => p.m_popupCheckInBonus).GetComponent<PopupCheckInBonus>()!;
    }

    /// <summary>
    /// Single throws when no cell or more than one is highlighted, so each use also checks that
    /// exactly one day is marked.
    /// </summary>
    static int Highlighted(IEnumerable<BonusDay> cells) => cells.Select((c, i) => (c, i)).Single(x => x.c.m_blend!.ActiveSelf).i;

    static int Claimed(IEnumerable<BonusDay> cells) => cells.Count(c => c.m_checker!.ActiveSelf);

    /// <summary>
    /// Checks the parts of the waiting state together: the button is disabled and tinted, its claim
    /// text is hidden, and the countdown stands in its place.
    /// </summary>
    static void AssertWaiting(PopupCheckInBonus popup, string countdown)
    {
        Assert.False(popup.m_buttonGet!.Interactable);
        Assert.False(popup.m_textGet!.ActiveSelf);
        Assert.True(popup.m_textTimer!.ActiveSelf);
        Assert.Equal(PopupCheckInBonus.WaitingTint, popup.m_imageButtonGet!.Color);
        Assert.Equal(countdown, popup.m_labelTimer!.Text);
    }

    /// <summary>Presses the claim button, then "take" (or the video) in the bonus popup.</summary>
    static void Claim(GameFixture game, bool video = false)
    {
        // The first press only opens the bonus popup. Item, coins and schedule change on the
        // second press, so a test can alter the state between the two.
        game.Press(p => p.m_popupCheckInBonus, "ButtonGet");
        game.Press(p => p.m_popupGetBonus, video ? "ButtonAd" : "ButtonGet");
    }

    [Fact]
    public void A_first_start_reaches_the_check_in_through_the_start_chain_with_day_0_of_week_0_to_claim()
    {
        using var game = GameFixture.Start();
        game.Press(p => p.m_popupMainImage, "ButtonPlay");
        // The check-in is not tapped open here; it has to appear by itself once the main image has
        // closed.
        game.Host.StepUntil(() => !game.Popups.m_popupMainImage!.ActiveSelf);

        var popup = game.Popup(p => p.m_popupCheckInBonus).GetComponent<PopupCheckInBonus>()!;
        game.Host.StepSeconds(0.3f);
        Assert.True(popup.m_itemObject!.ActiveSelf);
        Assert.False(popup.m_coinObject!.ActiveSelf);
        Assert.Equal(0, Highlighted(popup.m_items));
        Assert.Equal(0, Claimed(popup.m_items));
        Assert.True(popup.m_buttonGet!.Interactable);
        Assert.True(popup.m_textGet!.ActiveSelf);
        Assert.False(popup.m_textTimer!.ActiveSelf);
        // The character picture goes with the week: daily1_2 in week 0 and daily2_2 in week 1.
        Assert.Equal("daily1_2", popup.m_imageCharacter!.Sprite!.Name);
        Assert.Equal("eye_79", popup.m_items[0].m_imageItem!.Sprite!.Name);
    }

    [Fact]
    public void Claiming_an_item_day_grants_the_item_at_once_and_waits_a_day_for_the_next()
    {
        var (game, popup) = Open();
        // A using declaration cannot take apart the tuple that Open returns, so the game gets a
        // second variable that disposes it when the test ends.
        using var _ = game;
        Assert.False(game.Data.IsOwnItem("eye_79"));
        // Read before the claim, so the stored start can be compared with it and the stored due
        // time with it plus 86400, one day in seconds.
        long now = Now;

        Claim(game);

        // Ownership is checked while the item is still flying, which shows that the grant does not
        // wait for the animation.
        Assert.True(game.Data.IsOwnItem("eye_79"));
        Assert.Equal("1", game.Data.DailyBonusDayCount);
        Assert.Equal(Text(now), game.Data.DailyBonusStartTime);
        Assert.Equal(Text(now + 86400), game.Data.DailyBonusTime);
        Assert.True(popup.m_itemBonusObject!.ActiveSelf, "the item flies to the character button");
        Assert.Equal(1, Highlighted(popup.m_items));
        Assert.Equal(1, Claimed(popup.m_items));
        AssertWaiting(popup, "24:00:00");
        // After 1.5 seconds the flight is over, and both the flying item and the character
        // button's parent are hidden again.
        game.Host.StepSeconds(1.5f);
        Assert.False(popup.m_itemBonusObject.ActiveSelf);
        Assert.False(popup.m_parentButtonCharacter!.ActiveSelf);
    }

    [Fact]
    public void Claiming_day_6_of_week_1_turns_the_board_to_the_coin_row()
    {
        // Weeks and days count from 0, so day 6 is the last of seven cells. Claiming it sets the
        // day back to 0 and raises the week from 1 to 2, which is shown with coins instead of
        // items.
        var (game, popup) = Open(week: "1", day: "6");
        using var _ = game;
        Assert.Equal("daily2_2", popup.m_imageCharacter!.Sprite!.Name);
        Assert.Equal(6, Highlighted(popup.m_items));

        Claim(game);
        // This also takes one whole second off the countdown, hence 23:59:59 below instead of
        // 24:00:00.
        game.Host.StepSeconds(1.05f);

        Assert.True(game.Data.IsOwnItem("dress_23"));
        Assert.Equal(("2", "0"), (game.Data.DailyBonusWeekCount, game.Data.DailyBonusDayCount));
        Assert.True(popup.m_coinObject!.ActiveSelf);
        Assert.False(popup.m_itemObject!.ActiveSelf);
        Assert.Equal(0, Highlighted(popup.m_coins));
        Assert.Equal(0, Claimed(popup.m_coins));
        Assert.Equal(["500", "600", "700", "800", "900", "1000", "1500"], popup.m_coins.Select(c => c.m_textCoinCount!.Text));
        AssertWaiting(popup, "23:59:59");
    }

    [Theory]
    [InlineData("6", true, 3000)]
    [InlineData("6", false, 1500)]
    [InlineData("0", true, 1000)]
    public void A_coin_day_pays_its_coins_and_twice_as_many_after_a_watched_video(string day, bool video, int coins)
    {
        var (game, popup) = Open(week: "5", day: day);
        using var _ = game;
        // The callback's answer stands for whether the video was watched to the end; the row
        // without a video never asks for it.
        game.AnswerRewardVideos(() => true);
        int before = game.Data.CoinCount;

        Claim(game, video);

        // Day 6 is worth 1500 coins, or 3000 with the video; day 0 is worth 500, or 1000 with it.
        Assert.Equal(before + coins, game.Data.CoinCount);
        // Only the claim of day 6 moves the week on, from 5 to 6.
        Assert.Equal(day == "6" ? "6" : "5", game.Data.DailyBonusWeekCount);
        Assert.NotNull(GameFixture.Shown(p => p.m_popupGetFreeCoin));
        AssertWaiting(popup, "24:00:00");
    }

    /// <summary>
    /// The hours are neither padded nor wrapped into days: 3725 seconds is 1:02:05 and 90000
    /// seconds is 25:00:00.
    /// </summary>
    [Theory]
    [InlineData(3725, "1:02:05")]
    [InlineData(90000, "25:00:00")]
    [InlineData(59, "0:00:59")]
    public void Reopening_before_the_bonus_is_due_shows_the_disabled_button_and_the_countdown(long remaining, string countdown)
    {
        // The last claim lies 10 seconds back, so the due time alone keeps the button disabled.
        var (game, popup) = Open(start: Text(Now - 10), due: Text(Now + remaining));
        using var _ = game;
        AssertWaiting(popup, countdown);

        // Pressing the disabled button must not open the bonus popup.
        game.Press(p => p.m_popupCheckInBonus, "ButtonGet");
        Assert.Null(GameFixture.Shown(p => p.m_popupGetBonus));
    }

    /// <summary>
    /// A start or due time that is not a number counts as 0, which is long past and so holds
    /// nothing back. A readable due time still applies when the start is damaged.
    /// </summary>
    [Theory]
    [InlineData("0", "junk", true)]
    [InlineData("junk", "0", true)]
    [InlineData("junk", "junk", true)]
    [InlineData("junk", "in 100 s", false)]
    public void Damaged_stored_values_count_as_0_and_a_claim_mends_them(string start, string due, bool claimable)
    {
        // Attribute arguments must be constants, so "in 100 s" is a marker that is replaced here
        // by a time taken from the clock. The unreadable week and the day 12, beyond the seven
        // cells, both lead to day 0 of week 0.
        var (game, popup) = Open(week: "junk", day: "12", start: start, due: due == "in 100 s" ? Text(Now + 100) : due);
        using var _ = game;
        Assert.True(popup.m_itemObject!.ActiveSelf);
        Assert.Equal(0, Highlighted(popup.m_items));
        if (!claimable)
        {
            AssertWaiting(popup, "0:01:40");
            return;
        }

        Claim(game);
        Assert.True(game.Data.IsOwnItem("eye_79"));
        // The claim writes proper numbers over the damaged week and day.
        Assert.Equal(("0", "1"), (game.Data.DailyBonusWeekCount, game.Data.DailyBonusDayCount));
        Assert.Equal(Text(Now + 86400), game.Data.DailyBonusTime);
    }

    [Fact]
    public void A_clock_set_back_after_a_claim_counts_down_to_the_stored_due_time_and_pays_nothing()
    {
        var (game, popup) = Open();
        using var _ = game;
        // Kept before the claim so that the clock can later be set relative to it.
        var claimedAt = GameFixture.Now;
        Claim(game);
        game.Press(p => p.m_popupCheckInBonus, "ButtonClose");
        game.Settle();

        // The clock goes back an hour: the last claim now lies in the future.
        Static.WallClock = () => claimedAt.AddHours(-1);
        popup = Reopen(game);
        // The due time is 24 hours after the claim and the clock stands one hour before the claim,
        // which leaves 25 hours.
        AssertWaiting(popup, "25:00:00");
        game.Press(p => p.m_popupCheckInBonus, "ButtonGet");
        Assert.Null(GameFixture.Shown(p => p.m_popupGetBonus));
        Assert.Equal("1", game.Data.DailyBonusDayCount);

        // Even a day after the stored due time the last claim must have passed before another is paid.
        game.Data.DailyBonusTime = "0";
        // With the due time at 0, only the stored claim time, 3600 seconds ahead, can still block
        // the button. InitUi has to be called because the schedule was changed behind the open
        // popup.
        popup.InitUi();
        Assert.False(popup.m_buttonGet!.Interactable);
        // The wait is 3601 seconds and not 3600, because the clock has to be past the last claim,
        // not merely level with it.
        Assert.Equal(CheckInSchedule.CountdownText(3601), popup.m_labelTimer!.Text);
        Assert.False(game.Hub.m_panelDeco!.ActiveInHierarchy && ObjectManager.IsCheckInDue());
    }

    [Fact]
    public void A_claim_taken_after_the_clock_went_back_pays_nothing()
    {
        var (game, _) = Open();
        using var __ = game;
        game.Press(p => p.m_popupCheckInBonus, "ButtonGet");
        // While the bonus popup is open the schedule moves on elsewhere (another claim was recorded).
        game.Data.DailyBonusStartTime = Text(Now + 100);

        // The schedule is checked again on this press. Relying on the check made when the popup
        // opened would grant the item here.
        game.Press(p => p.m_popupGetBonus, "ButtonGet");

        Assert.False(game.Data.IsOwnItem("eye_79"));
        Assert.Equal("0", game.Data.DailyBonusDayCount);
    }

    [Fact]
    public void Closing_mid_flight_keeps_the_item_and_the_claim_and_allows_no_second_one()
    {
        var (game, popup) = Open();
        using var _ = game;
        Claim(game);
        Assert.True(popup.m_itemBonusObject!.ActiveSelf);

        game.Press(p => p.m_popupCheckInBonus, "ButtonClose");
        game.Settle();
        // The popup is gone before the flight could finish, yet item and day are kept, as both
        // were recorded on the press.
        Assert.True(popup.IsDestroyed);
        Assert.True(game.Data.IsOwnItem("eye_79"));
        Assert.Equal("1", game.Data.DailyBonusDayCount);

        game.Restart();
        // The earlier popup was destroyed, so the variable has to be given the new one before it
        // is checked.
        popup = Reopen(game);
        AssertWaiting(popup, "24:00:00");
        Assert.Equal(1, Claimed(popup.m_items));
        Assert.False(game.Data.IsOwnItem("accB_12"));
    }
}
