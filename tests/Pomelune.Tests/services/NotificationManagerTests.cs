/*
 * Checks the reminders that the game schedules when it is paused and drops when it is resumed.
 * Room starts a game with a recording notifier in place of the desktop; the tests then set the
 * bonus time or the settings switch, pause the host, and read NotificationManager's schedule and
 * what the notifier was asked to show.
 */
using System.Globalization;
using Pomelune.Engine;

namespace Pomelune.Tests.services;

public class NotificationManagerTests
{
    /// <summary>Records what the game asked the desktop to show.</summary>
    sealed class RecordingNotifier : IDesktopNotifier
    {
        public readonly List<(string title, string message)> Shown = new();
        public int Closings;

        public void Show(string title, string message) => Shown.Add((title, message));

        public void CloseAll() => Closings++;
    }

    static (GameFixture game, RecordingNotifier notifier) Room()
    {
        // Registered in the Before hook so that the game finds this notifier from its start.
        var notifier = new RecordingNotifier();
        var game = GameFixture.Start(new GameFixture.Settings { Open = "room", Before = host => host.Services.Register<IDesktopNotifier>(notifier) });
        return (game, notifier);
    }

    static IReadOnlyList<NotificationManager.ScheduledNotification> Scheduled => NotificationManager.Instance.Scheduled;

    /// <summary>
    /// Six entries are the come-back reminders, one for each of the ReminderDays, and a seventh is
    /// the bonus reminder. A bonus time that is not a number counts as no bonus ahead.
    /// </summary>
    [Theory]
    [InlineData("due", 6)]
    [InlineData("unreadable", 6)]
    [InlineData("ahead", 7)]
    public void Pausing_schedules_the_bonus_reminder_only_when_the_bonus_lies_ahead_and_resuming_cancels_all(string bonus, int expected)
    {
        var (game, _) = Room();
        using var _game = game;
        game.Data.DailyBonusTime = bonus switch
        {
            "due" => (Static.NowTime() - 60).ToString(CultureInfo.InvariantCulture),
            "ahead" => (Static.NowTime() + 3600).ToString(CultureInfo.InvariantCulture),
            _ => "tomorrow",
        };

        game.Host.SetApplicationPaused(true);

        Assert.Equal(expected, Scheduled.Count);
        // DueAt is measured on the host's unscaled clock, so the wait is the difference from it;
        // rounding removes fractions of a second.
        var now = game.Host.Time.UnscaledTime;
        // The bonus reminder comes first when there is one: with 7 entries one is skipped, with 6
        // none.
        var reminders = Scheduled.Skip(expected - 6).ToList();
        Assert.Equal(NotificationManager.ReminderDays.Select(d => d * 86400.0), reminders.Select(r => Math.Round(r.DueAt - now)));
        string[] comebacks = [Localization.GetTerm("Push_Desc2"), Localization.GetTerm("Push_Desc3"), Localization.GetTerm("Push_Desc4")];
        // Any of the three texts is accepted for any day.
        Assert.All(reminders, r => Assert.Contains(r.Message, comebacks));
        if (expected == 7) Assert.Equal((3600.0, Localization.GetTerm("Push_Desc1")), (Math.Round(Scheduled[0].DueAt - now), Scheduled[0].Message));

        game.Host.SetApplicationPaused(false);
        Assert.Empty(Scheduled);
    }

    [Fact]
    public void A_due_reminder_shows_on_the_desktop_under_the_game_s_name_while_away_and_is_taken_back_on_return()
    {
        var (game, notifier) = Room();
        using var _game = game;
        game.Data.DailyBonusTime = (Static.NowTime() + 5).ToString(CultureInfo.InvariantCulture);

        game.Host.SetApplicationPaused(true);
        // The bonus is 5 seconds ahead, so nothing shows after 4 and the reminder is out after 6.
        // The host keeps stepping while paused.
        game.Host.StepSeconds(4);
        Assert.Empty(notifier.Shown);
        game.Host.StepSeconds(2);

        Assert.Equal([(Localization.GetTerm("App_Name"), Localization.GetTerm("Push_Desc1"))], notifier.Shown);
        // The reminder that was shown has left the schedule, which goes from seven to six.
        Assert.Equal(6, Scheduled.Count);

        // Earlier calls may already have raised the count, so only the increase by one is checked.
        int closings = notifier.Closings;
        game.Host.SetApplicationPaused(false);
        Assert.Equal(closings + 1, notifier.Closings);
    }

    [Fact]
    public void The_reminder_switch_of_the_settings_is_stored_and_keeps_reminders_away()
    {
        var (game, _) = Room();
        using var _game = game;
        // The fallback of 1 means that reminders are on until the player has stored a choice.
        Assert.Equal(1, game.Store.GetInt(NotificationManager.NotificationSwitchKey, 1));
        PopupController.Open(p => p.m_popupSetting);
        game.Host.StepSeconds(0.3f);

        game.Tap(game.Popup(p => p.m_popupSetting).FindDeep("RowNotification")!.FindDeep("Switch")!);
        game.Host.SetApplicationPaused(true);

        Assert.Equal(0, game.Store.GetInt(NotificationManager.NotificationSwitchKey, 1));
        Assert.Empty(Scheduled);
        game.Restart();
        PopupController.Open(p => p.m_popupSetting);
        game.Host.Step();
        Assert.True(game.Popup(p => p.m_popupSetting).GetComponent<PopupSetting>()!.m_toggleNotification!.IsOn);
    }
}
