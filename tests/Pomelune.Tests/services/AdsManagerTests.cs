/*
 * Tests rewarded videos and retention events from the outside, in a started game. A test asks for
 * a video through GameLinks or the room's HighEarning button, steps the clock, closes the break,
 * and then reads the answer given to the caller, the events in the analytics file and the log.
 * TindralSettings and the first install date are read while the game starts, so tests set them in
 * the before callback. The retention tests start the game more than once on the same data folder
 * to see that an event is not sent again.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Pomelune.Engine;
using Pomelune.Tests.room;

namespace Pomelune.Tests.services;

public class AdsManagerTests
{
    /// <summary>
    /// The break is looked for under the persistent root and not in the active scene; null means
    /// that none is showing.
    /// </summary>
    static SponsoredBreak? Showing(GameFixture game) =>
        game.Host.Scenes.Persistent.Root.FindDeep(SponsoredBreakLayout.NodeName)?.GetComponent<SponsoredBreak>();

    static Node CloseButton(GameFixture game) => Showing(game)!.Node.FindDeep("ButtonClose")!;

    /// <summary>
    /// The analytics file holds one JSON object per line, and the names come back in the order
    /// written. A missing file counts as no events. A restart on the same folder keeps the earlier
    /// lines, so the list covers all the starts so far.
    /// </summary>
    static List<string> Events(GameFixture game) =>
        File.Exists(GameFiles.AnalyticsPath(game.Host))
            ? File.ReadAllLines(GameFiles.AnalyticsPath(game.Host)).Select(l => JsonNode.Parse(l)!["name"]!.GetValue<string>()).ToList()
            : new List<string>();

    static int Count(GameFixture game, string name) => Events(game).Count(n => n == name);

    static int LogCount(GameFixture game, string part) => game.Host.Log.Recent.Count(e => e.Message.Contains(part, StringComparison.Ordinal));

    static GameFixture Room(Action<HeadlessHost>? before = null, DateTime? now = null) =>
        GameFixture.Start(new GameFixture.Settings { Open = "room", Before = before, Now = now ?? GameFixture.Now });

    [Fact]
    public void The_boot_starts_the_service_and_a_video_loads()
    {
        using var game = Room();
        Assert.Same(AdsManager.Instance, Links.Get<IRewardVideo>());
        Assert.True(AdsManager.Instance.IsRewardVideoLoaded());
    }

    /// <summary>
    /// The two cases differ only in the time watched: 5.2 seconds reach the end of the clip, 2
    /// seconds do not.
    /// </summary>
    [Theory]
    [InlineData(5.2f, true)]
    [InlineData(2f, false)]
    public void A_video_earns_its_reward_only_when_watched_to_the_end(float watchSeconds, bool earned)
    {
        using var game = Room();
        var answers = new List<bool>();
        GameLinks.ShowRewardVideo(answers.Add);
        Assert.NotNull(Showing(game));
        game.Host.StepSeconds(watchSeconds);
        // Reaching the end of the clip answers nobody yet; the caller hears the result when the
        // break is closed.
        Assert.Empty(answers);

        game.Tap(CloseButton(game));

        Assert.Equal([earned], answers);
        Assert.Null(Showing(game));
        Assert.Equal(earned ? 1 : 0, Count(game, "RVComplete"));
        Assert.Equal(earned ? 1 : 0, Count(game, "af_ad_view"));
        // Showing the video counts as an impression even when it is closed early, unlike the two
        // events above, which need a full watch.
        Assert.Equal(1, Count(game, "ad_impression"));
        game.Host.StepSeconds(1.2f);
        Assert.True(AdsManager.Instance.IsRewardVideoLoaded());
    }

    [Fact]
    public void The_break_takes_every_tap_while_it_shows()
    {
        using var room = RoomScreen.Open();
        var coins = room.Data.CoinCount;
        GameLinks.ShowRewardVideo(_ => { });

        // The click goes to the place of a room button that lies under the break. It must count as
        // a click on the ad and leave the button's own effects undone: no time bought, no coins
        // changed, no popup.
        room.Host.Click(room.Deco.m_panelButtons!.FindDeep("HighEarning")!);

        Assert.Equal(1, Count(room.Game, "af_ad_click"));
        Assert.Equal("0", room.Data.HighEarningTime);
        Assert.Equal(coins, room.Data.CoinCount);
        Assert.Null(room.Game.TopPopup);
    }

    [Fact]
    public void The_back_key_closes_the_break_early_and_reaches_nothing_below()
    {
        using var game = Room();
        var answers = new List<bool>();
        GameLinks.ShowRewardVideo(answers.Add);
        game.Host.StepSeconds(1f);

        game.PressBack();
        game.Host.StepSeconds(0.5f);

        Assert.Equal([false], answers);
        Assert.Null(Showing(game));
        // No popup may be open, which shows that the same key press did not also reach the room
        // below.
        Assert.Null(game.TopPopup);
        Assert.Equal(0, Count(game, "RVComplete"));
    }

    [Fact]
    public void A_close_pressed_and_backed_in_the_same_frame_answers_once()
    {
        using var game = Room();
        var answers = new List<bool>();
        GameLinks.ShowRewardVideo(answers.Add);
        game.Host.StepSeconds(5.2f);
        var point = game.Host.ScreenPointOf(CloseButton(game));

        // Puts the press on the close button and the Escape key into one frame, and both releases
        // into the next, so two ways of closing compete for the same break.
        game.Host.PointerDown(point);
        game.Host.Script.Enqueue(InputEvent.KeyDown(Key.Escape));
        game.Host.Step();
        game.Host.PointerUp(point);
        game.Host.Script.Enqueue(InputEvent.KeyUp(Key.Escape));
        game.Host.Step();
        game.Host.StepSeconds(0.5f);

        Assert.Equal([true], answers);
        Assert.Equal(1, Count(game, "RVComplete"));
        Assert.Null(game.TopPopup);
    }

    [Fact]
    public void A_second_request_while_a_video_shows_takes_it_over_and_the_first_hears_false_once()
    {
        using var game = Room();
        var first = new List<bool>();
        var second = new List<bool>();
        GameLinks.ShowRewardVideo(first.Add);
        game.Host.StepSeconds(1f);

        GameLinks.ShowRewardVideo(second.Add);

        // The first caller is answered at once, when the second request comes in, and must still
        // have just that one answer at the end.
        Assert.Equal([false], first);
        Assert.Empty(second);
        Assert.Null(GameFixture.Shown(p => p.m_popupAdsRequestError));
        // Together with the 1 second before the second request this makes 5.2 seconds, the time
        // that earns the reward in the test of watching to the end.
        game.Host.StepSeconds(4.2f);
        game.Tap(CloseButton(game));
        Assert.Equal([false], first);
        Assert.Equal([true], second);
        Assert.Equal(1, Count(game, "RVComplete"));
    }

    [Fact]
    public void Without_a_loaded_video_the_caller_hears_false_and_the_notice_opens()
    {
        // A fill rate of 0 makes each load fail. It is set before the start because the game asks
        // for its first video while starting.
        using var room = RoomScreen.Open(before: _ => TindralSettings.AdsFillRate = 0);
        Assert.False(AdsManager.Instance.IsRewardVideoLoaded());

        room.Host.Click(room.Deco.m_panelButtons!.FindDeep("HighEarning")!);

        Assert.Null(Showing(room.Game));
        Assert.NotNull(GameFixture.Shown(p => p.m_popupAdsRequestError));
        Assert.Equal("0", room.Data.HighEarningTime);
        Assert.Equal(1, LogCount(room.Game, "Reward Video is not loaded."));
    }

    [Fact]
    public void Offline_no_video_ever_loads_and_nothing_is_requested()
    {
        using var game = Room(_ => TindralSettings.AdsOffline = true);
        game.Host.StepSeconds(10f);
        Assert.False(AdsManager.Instance.IsRewardVideoLoaded());
        Assert.False(AdsManager.Instance.Network.IsLoading);
        // Offline differs from a fill rate of 0: no load is even tried, so no failure is logged
        // during these 10 seconds.
        Assert.Equal(0, LogCount(game, "OnRewardedAdLoadFailedEvent"));

        var answers = new List<bool>();
        GameLinks.ShowRewardVideo(answers.Add);

        Assert.Equal([false], answers);
        Assert.NotNull(GameFixture.Shown(p => p.m_popupAdsRequestError));
        game.Host.StepSeconds(5f);
        Assert.False(AdsManager.Instance.IsRewardVideoLoaded());
    }

    [Fact]
    public void A_failed_load_is_requested_again_after_3_seconds()
    {
        using var game = Room(_ => TindralSettings.AdsFillRate = 0);
        var failures = LogCount(game, "OnRewardedAdLoadFailedEvent :: NoFill");
        Assert.True(failures >= 1);
        // Waits for a fresh failure, so that the retry delay is measured from a known moment and
        // not from some point in the middle of it. Only then is the fill rate raised, which lets
        // the next request succeed.
        Assert.True(game.Host.StepUntil(() => LogCount(game, "OnRewardedAdLoadFailedEvent :: NoFill") > failures));
        TindralSettings.AdsFillRate = 1;
        var network = AdsManager.Instance.Network;

        // Stops 0.1 seconds short of the retry, where nothing may be loading yet. The next 0.2
        // seconds pass the mark by 0.1, and the load must have begun.
        game.Host.StepSeconds(AdsManager.RetrySeconds - 0.1f);
        Assert.False(network.IsLoading);
        game.Host.StepSeconds(0.2f);
        Assert.True(network.IsLoading);
        game.Host.StepSeconds(SponsoredBreakNetwork.LoadSeconds);
        Assert.True(AdsManager.Instance.IsRewardVideoLoaded());
    }

    /// <summary>
    /// Days 4 to 6 have no event of their own, so 6 days give the same three as 3 days. A player
    /// who comes back late still gets the events of the days in between.
    /// </summary>
    [Theory]
    [InlineData(0, new string[0])]
    [InlineData(1, new[] { "RetentionDay1" })]
    [InlineData(3, new[] { "RetentionDay1", "RetentionDay2", "RetentionDay3" })]
    [InlineData(6, new[] { "RetentionDay1", "RetentionDay2", "RetentionDay3" })]
    [InlineData(7, new[] { "RetentionDay1", "RetentionDay2", "RetentionDay3", "RetentionDay7" })]
    public void Retention_events_follow_the_days_since_the_first_launch_and_are_sent_once(int days, string[] expected)
    {
        // The first day is stored as the tick count of its midnight, written the same way in any
        // culture.
        var firstDay = GameFixture.Now.Date.AddDays(-days).Ticks.ToString(CultureInfo.InvariantCulture);
        using var game = Room(host => host.Store.SetString(AdsManager.FirstInstallKey, firstDay));

        Assert.Equal(expected, Events(game).Where(n => n.StartsWith("RetentionDay", StringComparison.Ordinal)));
        // The store keeps a 1 under the event's own name for each event sent; after the restart
        // the list must not have grown.
        Assert.All(expected, key => Assert.Equal(1, game.Store.GetInt(key)));
        game.Restart();
        Assert.Equal(expected, Events(game).Where(n => n.StartsWith("RetentionDay", StringComparison.Ordinal)));
        Assert.Equal(firstDay, game.Store.GetString(AdsManager.FirstInstallKey));
    }

    [Fact]
    public void The_install_day_sends_nothing_three_days_later_sends_three_events_and_then_never_again()
    {
        var folder = Path.Combine(Path.GetTempPath(), "pomelune-ads-" + Guid.NewGuid().ToString("N"));
        var installDay = new DateTime(2024, 5, 1, 23, 59, 0, DateTimeKind.Utc);
        // Starts the game at the given time on the shared folder and returns the retention events
        // of all the starts so far, not just of this one. The using closes the game on return, so
        // the next start and the final delete find the folder free.
        List<string> RetentionAt(DateTime now)
        {
            using var game = GameFixture.Start(new GameFixture.Settings { Open = "room", Now = now }, folder);
            Assert.Equal(new DateTime(2024, 5, 1).Ticks.ToString(CultureInfo.InvariantCulture), game.Store.GetString(AdsManager.FirstInstallKey));
            return Events(game).Where(n => n.StartsWith("RetentionDay", StringComparison.Ordinal)).ToList();
        }
        try
        {
            Assert.Empty(RetentionAt(installDay));
            // Calendar days count, not hours: 1 May 23:59 plus 3 days less 23 hours is 4 May
            // 00:59, barely two days later but on the third date after the install.
            Assert.Equal(["RetentionDay1", "RetentionDay2", "RetentionDay3"], RetentionAt(installDay.AddDays(3).AddHours(-23)));
            Assert.Equal(["RetentionDay1", "RetentionDay2", "RetentionDay3"], RetentionAt(installDay.AddDays(4)));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Each text fails in its own way: no number, a negative tick count, a number too large for a
    /// long, and the largest long, which lies beyond the last tick a DateTime can hold.
    /// </summary>
    [Theory]
    [InlineData("not a date")]
    [InlineData("-5")]
    [InlineData("99999999999999999999")]
    [InlineData("9223372036854775807")]
    public void A_corrupt_first_install_sends_nothing_is_kept_and_is_logged_once(string corrupt)
    {
        using var game = Room(host => host.Store.SetString(AdsManager.FirstInstallKey, corrupt));
        game.Host.StepSeconds(1f);

        Assert.DoesNotContain(Events(game), n => n.StartsWith("RetentionDay", StringComparison.Ordinal));
        Assert.Equal(corrupt, game.Store.GetString(AdsManager.FirstInstallKey));
        Assert.Equal(1, LogCount(game, "\"FirstInstall\" holds"));
        // The video still loads, so a bad date stops the retention events but not the rest of the
        // service.
        Assert.True(AdsManager.Instance.IsRewardVideoLoaded());
    }

    [Fact]
    public void The_rooms_high_earning_button_with_a_video_watched_to_the_end_buys_150_seconds()
    {
        using var room = RoomScreen.Open();
        // Read before the click, as the bought time must end 150 seconds after this moment; the
        // seconds spent watching are not added.
        var now = Static.NowTime();

        room.Host.Click(room.Deco.m_panelButtons!.FindDeep("HighEarning")!);
        Assert.NotNull(Showing(room.Game));
        room.Host.StepSeconds(SponsoredBreak.ClipSeconds + 0.2f);
        room.Game.Tap(CloseButton(room.Game));

        Assert.Equal((now + 150).ToString(CultureInfo.InvariantCulture), room.Data.HighEarningTime);
        Assert.Equal(1, Count(room.Game, "RVComplete"));
    }
}
