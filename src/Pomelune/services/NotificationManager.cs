using System.Globalization;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The local reminders: when the game is paused (its window unfocused or minimised) it schedules
/// one for the next daily bonus and six comeback reminders over four weeks, as timers of the
/// running game on its unscaled clock; a due timer shows through the desktop's notifier
/// (<see cref="DBusNotifier"/>) with the title "App_Name". Resuming and starting cancel them all
/// and take back the shown ones, so a notification only ever appears while the player is away. A closed game
/// cannot notify. Nothing is scheduled while the stored switch "IsNotificationOn" is 0.
/// </summary>
public sealed class NotificationManager : TNSingleton<NotificationManager>, INotificationManager
{
    public const string NotificationSwitchKey = "IsNotificationOn";
    public const string ChannelId = "channel_id";
    public const string ChannelName = "Default Channel";
    public const string ChannelDescription = "Generic notifications";
    public const string SmallIcon = "appicon";

    /// <summary>Days after the pause at which the comeback reminders come, in order.</summary>
    public static readonly IReadOnlyList<int> ReminderDays = [3, 5, 7, 14, 21, 28];

    const float SecondsPerDay = 24 * 60 * 60;

    [NotCopied] readonly List<ScheduledNotification> scheduled = new();
    [NotCopied] IDesktopNotifier? notifier;

    /// <summary>A reminder waiting for its time: host seconds (unscaled) at which it shows, and its text.</summary>
    public readonly record struct ScheduledNotification(double DueAt, string Message);

    /// <summary>The reminders still to show, in the order they were scheduled.</summary>
    public IReadOnlyList<ScheduledNotification> Scheduled => scheduled;

    IDesktopNotifier Notifier => notifier ??= RequireHost().Services.Get<IDesktopNotifier>() ?? DBusNotifier.ForSession(RequireHost().Log);

    protected override void Awake()
    {
        base.Awake();
        // A stand-in a test put in place before the boot is kept.
        if (ReferenceEquals(_instance, this) && RequireHost().Services.Get<INotificationManager>() == null) Provide<INotificationManager>();
    }

    /// <summary>The channel needs no registration on the desktop; whatever a past run left is cancelled.</summary>
    protected override void Start()
    {
        RequireHost().Log.Info($"notification channel {ChannelId} ({ChannelName}: {ChannelDescription})");
        ClearAllNotifications();
    }

    protected override void Update()
    {
        var now = Time.UnscaledTime;
        for (int i = 0; i < scheduled.Count; i++)
        {
            if (scheduled[i].DueAt > now) continue;
            var due = scheduled[i];
            scheduled.RemoveAt(i--);
            Notifier.Show(Localization.GetTerm("App_Name"), due.Message);
        }
    }

    /// <summary>Cancels every reminder still to show and takes back the shown ones.</summary>
    public void ClearAllNotifications()
    {
        scheduled.Clear();
        Notifier.CloseAll();
    }

    /// <summary>Schedules <paramref name="message"/> to show <paramref name="delay"/> seconds from now.</summary>
    public void ScheduleLocalNotification(double delay, string message) => scheduled.Add(new ScheduledNotification(Time.UnscaledTime + delay, message));

    /// <summary>The daily bonus reminder when the bonus lies ahead, then one random comeback reminder for each of <see cref="ReminderDays"/>.</summary>
    public void SetNotifications()
    {
        var host = RequireHost();
        if (host.Store.GetInt(NotificationSwitchKey, 1) == 0)
        {
            host.Log.Info("reminders are switched off; none scheduled");
            return;
        }
        long bonusAt = long.TryParse(GameData.Instance.DailyBonusTime, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var t) ? t : 0;
        long now = Static.NowTime();
        if (bonusAt > now) ScheduleLocalNotification(bonusAt - now, Localization.GetTerm("Push_Desc1"));
        string[] texts = [Localization.GetTerm("Push_Desc2"), Localization.GetTerm("Push_Desc3"), Localization.GetTerm("Push_Desc4")];
        foreach (var days in ReminderDays) ScheduleLocalNotification(days * SecondsPerDay, texts[host.Random.Next(texts.Length)]);
    }
}
