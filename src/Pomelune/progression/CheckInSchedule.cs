using System.Globalization;

namespace Pomelune;

/// <summary>
/// The daily check-in's schedule, read from and written to the store: the week and day of the next
/// bonus, the time of the last claim and the time the next one is due. A damaged value counts as 0
/// (a damaged time as long past, a damaged week or day as the schedule's start). One rule decides
/// both what the popup shows and whether a claim pays: a bonus is due when the last claim lies
/// before now and the due time has come. A last claim in the future (the clock was set back) is
/// never due; it waits until both the last claim has passed and the due time has come.
/// </summary>
public static class CheckInSchedule
{
    /// <summary>Days in a week of the schedule.</summary>
    public const int DaysPerWeek = 7;

    /// <summary>Seconds from one claim to the next.</summary>
    public const long SecondsBetweenClaims = 86400;

    /// <summary>The coins of each day of a coin week (from week 2 on).</summary>
    public static readonly IReadOnlyList<int> CoinCounts = [500, 600, 700, 800, 900, 1000, 1500];

    /// <summary>The week of the next bonus, 0 and up.</summary>
    public static int Week => Math.Max(0, ParseInt(GameData.Instance.DailyBonusWeekCount));

    /// <summary>The day of the next bonus within its week, 0 to 6.</summary>
    public static int Day
    {
        get
        {
            int day = ParseInt(GameData.Instance.DailyBonusDayCount);
            return day is >= 0 and < DaysPerWeek ? day : 0;
        }
    }

    /// <summary>True for the two item weeks, false for the coin weeks after them.</summary>
    public static bool IsItemWeek(int week) => week <= 1;

    /// <summary>Seconds until a bonus is due at <paramref name="now"/>; 0 when one is due, never negative.</summary>
    public static long RemainingSeconds(long now)
    {
        var data = GameData.Instance;
        long untilDue = ParseTime(data.DailyBonusTime) - now;
        long untilLastClaimPassed = ParseTime(data.DailyBonusStartTime) + 1 - now;
        return Math.Max(0, Math.Max(untilDue, untilLastClaimPassed));
    }

    /// <summary>True when a bonus is due now.</summary>
    public static bool IsDue() => RemainingSeconds(Static.NowTime()) == 0;

    /// <summary>
    /// Records the claim of day <paramref name="day"/> of week <paramref name="week"/> when a bonus is
    /// due, moving on to the next day (the next week after day 6) due in 24 hours (every value is written, so a damaged one is mended); false, changing
    /// nothing, when no bonus is due.
    /// </summary>
    public static bool Claim(int day, int week)
    {
        if (!IsDue()) return false;
        var data = GameData.Instance;
        if (day >= DaysPerWeek - 1)
        {
            week++;
            day = 0;
        }
        else
        {
            day++;
        }
        long now = Static.NowTime();
        data.DailyBonusWeekCount = Text(week);
        data.DailyBonusDayCount = Text(day);
        data.DailyBonusStartTime = Text(now);
        data.DailyBonusTime = Text(now + SecondsBetweenClaims);
        return true;
    }

    /// <summary>The countdown text of <paramref name="seconds"/>: hours (unpadded, not wrapped), minutes and seconds, "1:02:05".</summary>
    public static string CountdownText(long seconds) =>
        string.Format(CultureInfo.InvariantCulture, "{0}:{1:00}:{2:00}", seconds / 3600, seconds / 60 % 60, seconds % 60);

    static string Text(long value) => value.ToString(CultureInfo.InvariantCulture);

    static int ParseInt(string text) => int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) ? value : 0;

    static long ParseTime(string text) => long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
