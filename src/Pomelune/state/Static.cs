namespace Pomelune;

/// <summary>
/// The game's static service: the two hand-made item tables (daily check-in rewards and the
/// special sets), the shuffle used to deal mini-game rounds, and the game clock. The tables are
/// built when the service is created and never change.
/// </summary>
public sealed class Static : TNSingleton<Static>
{
    /// <summary>The start of the game's time scale: every stored time counts seconds from it.</summary>
    public static readonly DateTime Epoch = new(2015, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    static readonly Func<DateTime> SystemClock = () => DateTime.UtcNow;

    static Static() => Game.OnReset(() => WallClock = SystemClock);

    /// <summary>Week 1 and week 2 of the daily check-in, day 1 to day 7 each, all with price 0.</summary>
    public readonly IReadOnlyList<IReadOnlyList<SpecialItemListData>> s_listDailyBonsItems = CatalogTables.DailyBonusItems();

    /// <summary>The nine special sets; in each, the last row (price 0) is the set's bonus item.</summary>
    public readonly IReadOnlyList<IReadOnlyList<SpecialItemListData>> s_listSpecialItems = CatalogTables.SpecialItems();

    /// <summary>The wall clock behind <see cref="NowTime"/>, in UTC; tests set the date through it.</summary>
    public static Func<DateTime> WallClock { get; set; } = SystemClock;

    /// <summary>Whole seconds since 2015-01-01 00:00:00 UTC, truncated toward zero: the scale of every stored time.</summary>
    public static long NowTime() => (WallClock().ToUniversalTime() - Epoch).Ticks / TimeSpan.TicksPerSecond;

    /// <summary>A new list with the elements of <paramref name="inputList"/> in random order, drawn from the host's seeded generator.</summary>
    public static List<T> ShuffleList<T>(IReadOnlyList<T> inputList)
    {
        var random = Game.Host.Random;
        var work = new List<T>(inputList);
        var result = new List<T>(work.Count);
        while (work.Count > 0)
        {
            int index = random.Next(work.Count);
            result.Add(work[index]);
            work.RemoveAt(index);
        }
        return result;
    }
}
