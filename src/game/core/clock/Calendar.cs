using static Wexo.Framework.DateTimeExtensions;

namespace Wexo.Game;

/// <summary>
/// The days that the game has seen, so that what a day gives is given once. A day is new when its date is later than the one that was
/// last counted: a clock set back to a date that the game has seen brings nothing again. The dates over which the clock last leapt
/// forward were never seen, so when the clock comes back among them, each of their dates still counts, once, however often it comes
/// back; the dates from the one leapt to up to the latest seen were, and do not count again.
/// </summary>
public static class Calendar
{
    /// <summary>A later time that the game has seen is kept at least this often; a change of date or a leap is kept at once.</summary>
    private const long KeepEverySeconds = 30;

    private static long _keptAt;

    private static LifeCycleData Seen => GamePlayer.MainPlayer.PlayerData.LifeCycleData;

    /// <summary>Whether a local day has begun since the moment counted last, in Unix seconds; 0 for never.</summary>
    public static bool IsNewDay(long last) => last == 0 || IsNew(DateTimeExtensions.DaysOfDate, last.DaysOfDate());

    /// <summary>Whether a local day has begun since the moment counted last, in local time; the default for never.</summary>
    public static bool IsNewDay(DateTime last) => last == default || IsNewDay(last.ToSeconds());

    /// <summary>
    /// Whether the period of the present is one to count, given the number of the period counted last. <paramref name="period"/>
    /// numbers the periods of Unix seconds in order: days, weeks, or days that begin at another hour.
    /// </summary>
    public static bool IsNew(Func<long, long> period, long lastCounted)
    {
        LifeCycleData seen = Look();
        long now = period(NowSeconds());
        if (seen.LeapTo == 0) return now > lastCounted;

        (long from, long to) = (period(seen.LeapFrom), period(seen.LeapTo));
        long seenAfter = Math.Max(to, period(seen.SeenBeforeBack));
        bool Skipped(long value) => value > from && value < to;

        // Counted among the skipped periods: those from the one leapt to up to the latest seen when the clock came back were counted then.
        if (now > lastCounted) return !(Skipped(lastCounted) && now >= to && now <= seenAfter);

        // Counted where the clock leapt to, or later: the skipped periods are still to count, but for those that the clock has left.
        return Skipped(now) && lastCounted >= to && now > period(seen.SkippedLeft);
    }

    /// <summary>Notes the wall clock's time, if it is the latest seen, and answers the record.</summary>
    public static LifeCycleData Look()
    {
        LifeCycleData seen = Seen;
        long now = NowSeconds();
        if (seen.LatestSeen == 0) FirstLook(seen, now);
        if (seen.LeapTo != 0) LookAmongTheDaysLeaptOver(seen, now);

        if (now <= seen.LatestSeen) return seen;

        long before = seen.LatestSeen;
        seen.LatestSeen = now;
        long days = now.DaysOfDate() - before.DaysOfDate();
        if (days > 1) (seen.LeapFrom, seen.LeapTo, seen.SeenBeforeBack, seen.SkippedSeen, seen.SkippedLeft) = (before, now, 0, 0, 0);
        if (days > 0 || now - _keptAt >= KeepEverySeconds) Keep(seen);
        return seen;
    }

    /// <summary>Notes the latest time seen when the clock comes back before the day leapt to, and each leapt-over day it leaves.</summary>
    private static void LookAmongTheDaysLeaptOver(LifeCycleData seen, long now)
    {
        long day = now.DaysOfDate();
        bool isBack = day < seen.LeapTo.DaysOfDate();
        bool isAmong = isBack && day > seen.LeapFrom.DaysOfDate();
        bool changed = false;
        if (seen.SkippedSeen != 0 && seen.SkippedSeen.DaysOfDate() != day)
        {
            (seen.SkippedLeft, seen.SkippedSeen) = (Math.Max(seen.SkippedLeft, seen.SkippedSeen), 0);
            changed = true;
        }

        if (isAmong && seen.SkippedSeen == 0) (seen.SkippedSeen, changed) = (now, true);
        if (isBack && seen.SeenBeforeBack < seen.LatestSeen) (seen.SeenBeforeBack, changed) = (seen.LatestSeen, true);
        if (changed) Keep(seen);
    }

    // A save from before the game kept count: the tower's last stamp is the latest time it saw.
    private static void FirstLook(LifeCycleData seen, long now)
    {
        DateTime lastRun = GamePlayer.MainPlayer.PlayerData.FloorData.OfflineTime;
        long last = lastRun == default ? 0 : lastRun.ToSeconds();
        seen.LatestSeen = Math.Max(now, last);
        if (last.DaysOfDate() - now.DaysOfDate() > 1) (seen.LeapFrom, seen.LeapTo) = (now, last);
        Keep(seen);
    }

    private static void Keep(LifeCycleData seen)
    {
        _keptAt = seen.LatestSeen;
        seen.SaveData();
    }
}
