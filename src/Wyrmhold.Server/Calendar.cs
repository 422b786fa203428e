namespace Wyrmhold.Server;

/// <summary>
/// One moment, and the day and endless period that it falls in. Stamps are seconds since 1970 on the local wall clock,
/// as the game's own are, so days begin at local midnight.
/// </summary>
sealed class Calendar(TimeProvider clock, GameTables tables)
{
    const long SecondsPerDay = 24 * 60 * 60;

    /// <summary>5 January 1970: periods of seven days begin on Mondays.</summary>
    const long FirstMonday = 4 * SecondsPerDay;

    public long Now { get; } = (clock.GetLocalNow().DateTime.Ticks - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerSecond;

    public DateOnly Today => DateOf(Now);

    public long StartOfToday => Now - Now % SecondsPerDay;

    public long SecondsToMidnight => StartOfToday + SecondsPerDay - Now;

    /// <summary>The number of the running period. Unlike its id, it never comes round again.</summary>
    public long EndlessPeriod => (Now - FirstMonday) / PeriodSeconds;

    long PeriodSeconds => tables.Balance.EndlessPeriodDays * SecondsPerDay;

    /// <summary>The first and last stamps that name a day. A device may send any number.</summary>
    static readonly (long First, long Last) Span =
        ((DateTime.MinValue - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond,
            (DateTime.MaxValue - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond);

    /// <summary>A stamp before or after every day that a calendar holds falls on its first or last, which is never today.</summary>
    public static DateOnly DateOf(long stamp) =>
        DateOnly.FromDateTime(DateTime.UnixEpoch.AddSeconds(Math.Clamp(stamp, Span.First, Span.Last)));

    public long StartOfEndlessPeriod(long period) => FirstMonday + period * PeriodSeconds;

    /// <summary>The period's row in both endless tables, from 1.</summary>
    public int EndlessIdOf(long period) => (int)(period % Math.Min(tables.EndlessPeriods.Count, tables.EndlessFinals.Count)) + 1;
}
