using static Wexo.Framework.DateTimeExtensions;

namespace Wexo.Game;

/// <summary>
/// The days that the game has seen, so that what a day gives is given once. A day is new when its date is later than the one that was
/// last counted: a clock set back to a date that the game has seen brings nothing again. The dates over which the clock leapt forward
/// were never seen, so when the clock comes back among them, each of their dates still counts, once, however often it comes back; the
/// dates from the one leapt to up to the latest seen were, and do not count again. Every leap is kept, so the days of an earlier leap
/// still count after a later one.
/// </summary>
public static class Calendar
{
    /// <summary>A later time that the game has seen is kept at least this often; a change of date or a leap is kept at once.</summary>
    private const long KeepEverySeconds = 30;

    /// <summary>The leaps kept; beyond them the earliest is forgotten, and its days that were not seen count no more.</summary>
    public const int LeapsKept = 16;

    private static long _keptAt;

    private static LifeCycleData Seen => GamePlayer.MainPlayer.PlayerData.LifeCycleData;

    /// <summary>Whether a local day has begun since the moment counted last, in Unix seconds; 0 for never.</summary>
    public static bool IsNewDay(long last) => last == 0 || IsNew(DateTimeExtensions.DaysOfDate, last.DaysOfDate());

    /// <summary>Whether a local day has begun since the moment counted last, in local time; the default for never.</summary>
    public static bool IsNewDay(DateTime last) => last == default || IsNewDay(last.ToSeconds());

    /// <summary>
    /// Whether the period of the present is one to count, given the number of the period counted last. <paramref name="period"/>
    /// numbers the periods of Unix seconds in order: days, or days that begin at another hour.
    /// </summary>
    public static bool IsNew(Func<long, long> period, long lastCounted)
    {
        LifeCycleData seen = Look();
        long now = period(NowSeconds());
        foreach (ClockLeap leap in seen.Leaps)
        {
            // A period leapt over that the clock has not left yet is still to count, once.
            if (Skipped(leap, period, now) && now > period(leap.SkippedLeft)) return now > lastCounted || lastCounted >= period(leap.To);
        }

        if (now <= lastCounted) return false;

        // Counted among the periods a leap skipped: those from the one leapt to up to the latest seen when the clock came back were
        // counted then.
        foreach (ClockLeap leap in seen.Leaps)
        {
            long to = period(leap.To);
            if (Skipped(leap, period, lastCounted) && now >= to && now <= Math.Max(to, period(leap.SeenBeforeBack))) return false;
        }

        return true;
    }

    /// <summary>
    /// The seconds away since <paramref name="left"/>, a time of leaving that is never stamped earlier than the one kept. With the clock
    /// past it, all since it. With the clock back among the seconds of a leap, which the game never lived through, those since the latest
    /// leaving after the clock came back behind the leap's end, once: the time away up to <paramref name="left"/> was counted, and so were
    /// the leap's seconds up to where the clock came back, but real time that passes after it came back was not. Else none.
    /// </summary>
    public static double SecondsAwaySince(DateTime left) => WallClock.Now >= left ? (WallClock.Now - left).TotalSeconds : AwayAmongALeap();

    /// <summary>
    /// The moment, in Unix seconds, from which a count by the clock goes on, given the one up to which it has counted. With the clock back
    /// among the seconds of a leap, the latest leaving among them or the leap's start, so that real time away since counts once; else the
    /// one counted up to, and a clock behind it has nothing to count yet.
    /// </summary>
    public static long CountFrom(long counted) => NowSeconds() is var now && now < counted && AwayAmongALeap() is > 0 and var away
        ? now - away
        : counted;

    private static long AwayAmongALeap()
    {
        long now = NowSeconds();
        return LeapAmong(Look(), now) is { } leap ? Math.Max(0, now - Math.Max(leap.From, leap.LeftAmong)) : 0;
    }

    /// <summary>Notes a time of leaving behind the end of a leap, so that the time away up to it counts no more.</summary>
    public static void NoteLeaving()
    {
        LifeCycleData seen = Look();
        long now = NowSeconds();
        bool changed = false;
        foreach (ClockLeap leap in seen.Leaps.Where(leap => now < leap.To && now > leap.LeftAmong))
        {
            leap.LeftAmong = now;
            changed = true;
        }

        if (changed) seen.SaveData();
    }

    /// <summary>The leap whose seconds the clock is among; leaps start at the latest time seen, so they never overlap.</summary>
    private static ClockLeap? LeapAmong(LifeCycleData seen, long now) => seen.Leaps.Find(leap => now > leap.From && now < leap.To);

    private static bool Skipped(ClockLeap leap, Func<long, long> period, long value) => value > period(leap.From) && value < period(leap.To);

    /// <summary>Notes the wall clock's time, if it is the latest seen, and answers the record.</summary>
    public static LifeCycleData Look()
    {
        LifeCycleData seen = Seen;
        long now = NowSeconds();
        if (seen.LatestSeen == 0) FirstLook(seen, now);
        bool changed = false;
        foreach (ClockLeap leap in seen.Leaps) changed |= LookAmongTheDaysLeaptOver(seen, leap, now);
        if (changed) Keep(seen);

        if (now <= seen.LatestSeen) return seen;

        long before = seen.LatestSeen;
        seen.LatestSeen = now;
        long days = now.DaysOfDate() - before.DaysOfDate();
        if (days > 1) AddLeap(seen, before, now);
        if (days > 0 || now - _keptAt >= KeepEverySeconds) Keep(seen);
        return seen;
    }

    private static void AddLeap(LifeCycleData seen, long from, long to)
    {
        if (seen.Leaps.Count == LeapsKept) seen.Leaps.RemoveAt(0);
        seen.Leaps.Add(new ClockLeap { From = from, To = to });
    }

    /// <summary>Notes the latest time seen when the clock comes back before the day leapt to, and each leapt-over day it leaves.</summary>
    private static bool LookAmongTheDaysLeaptOver(LifeCycleData seen, ClockLeap leap, long now)
    {
        long day = now.DaysOfDate();
        bool isBack = day < leap.To.DaysOfDate();
        bool isAmong = isBack && day > leap.From.DaysOfDate();
        bool changed = false;
        if (leap.SkippedSeen != 0 && leap.SkippedSeen.DaysOfDate() != day)
        {
            (leap.SkippedLeft, leap.SkippedSeen) = (Math.Max(leap.SkippedLeft, leap.SkippedSeen), 0);
            changed = true;
        }

        if (isAmong && leap.SkippedSeen == 0) (leap.SkippedSeen, changed) = (now, true);
        if (isBack && leap.SeenBeforeBack < seen.LatestSeen) (leap.SeenBeforeBack, changed) = (seen.LatestSeen, true);

        // The leap paid for its seconds when the clock reached its end: a clock that comes back behind that end counts real time away from
        // where it came back, and one that passes the end again starts afresh when it next comes back, so that a clock moved to and fro
        // pays no stretch twice.
        if (now >= leap.To && leap.LeftAmong != 0) (leap.LeftAmong, changed) = (0, true);
        else if (now < leap.To && leap.LeftAmong == 0) (leap.LeftAmong, changed) = (now, true);
        return changed;
    }

    // A save from before the game kept count: the tower's last stamp is the latest time it saw.
    private static void FirstLook(LifeCycleData seen, long now)
    {
        DateTime lastRun = GamePlayer.MainPlayer.PlayerData.FloorData.OfflineTime;
        long last = lastRun == default ? 0 : lastRun.ToSeconds();
        seen.LatestSeen = Math.Max(now, last);
        if (last.DaysOfDate() - now.DaysOfDate() > 1) AddLeap(seen, now, last);
        Keep(seen);
    }

    private static void Keep(LifeCycleData seen)
    {
        _keptAt = seen.LatestSeen;
        seen.SaveData();
    }
}
