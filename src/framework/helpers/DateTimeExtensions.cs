using System.Globalization;

namespace Wexo.Framework;

/// <summary>The game's time values: whole Unix seconds, whose calendar parts are read in the device's time zone.</summary>
public static partial class DateTimeExtensions
{
    public const int SecondsPerMinute = 60;
    public const int SecondsPerHour = 3600;
    public const int SecondsPerDay = 86400;

    private const int DaysPerWeek = 7;
    private const int DaysPerMonth = 30;

    private static readonly DateTime utcZeroTime = DateTime.UnixEpoch;

    private static DateTime localZeroTime => ToDateTime(0);

    /// <summary>The clock of everything that is stored or compared.</summary>
    public static long NowSeconds() => SecondsSinceEpoch(WallClock.UtcNow);

    /// <summary>The time value of a local calendar time.</summary>
    public static long GetTimeStamp(int year, int month, int day, int hour, int minute, int second) =>
        ToSeconds(new DateTime(year, month, day, hour, minute, second));

    /// <summary>Without a format: "01/31/2027 09:05:00".</summary>
    public static string ToStringAsDateTime(this long seconds, string? format = null) =>
        ToDateTime(seconds).ToString(format, CultureInfo.InvariantCulture);

    public static string ToLongDateString(this long seconds) => seconds.ToStringAsDateTime("D");

    /// <summary>Reads an HTTP date as local time; <see cref="DateTime.MinValue"/> when it cannot be read.</summary>
    public static DateTime GMTtoDateTime(string? gmt)
    {
        const string Stamp = "ddd, dd MMM yyyy HH':'mm':'ss ";
        const DateTimeStyles AsUniversal = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
        if (gmt is null) return DateTime.MinValue;
        var zone = gmt.Contains("GMT", StringComparison.OrdinalIgnoreCase) ? "'GMT'" : gmt.Contains("+0") ? "zzz" : null;
        if (zone is null) return DateTime.TryParse(gmt, CultureInfo.InvariantCulture, out var plain) ? plain : DateTime.MinValue;
        return DateTime.TryParseExact(gmt, Stamp + zone, CultureInfo.InvariantCulture, AsUniversal, out var utc)
            ? TimeZoneInfo.ConvertTimeFromUtc(utc, WallClock.Zone)
            : DateTime.MinValue;
    }

    public static int Year(this long t) => ToDateTime(t).Year;

    public static int Month(this long t) => ToDateTime(t).Month;

    public static int Day(this long t) => ToDateTime(t).Day;

    public static int Hour(this long t) => ToDateTime(t).Hour;

    public static int Minute(this long t) => ToDateTime(t).Minute;

    public static int Second(this long t) => ToDateTime(t).Second;

    /// <summary>0 is Sunday.</summary>
    public static int DayOfWeek(this long now) => (int)ToDateTime(now).DayOfWeek;

    public static int DayOfYear(this long now) => ToDateTime(now).DayOfYear;

    /// <summary>The time value of the local midnight that began that day.</summary>
    public static long SecondsOfDate(this long seconds) => ToSeconds(ToDateTime(seconds).Date);

    /// <summary>A day number that turns at local midnight.</summary>
    public static long DaysOfDate(this long seconds) => (ToDateTime(seconds).Date - localZeroTime).Days;

    public static long HourOfDate(this long seconds) => (ToDateTime(seconds).Date - localZeroTime).Ticks / TimeSpan.TicksPerHour;

    public static long SecondsOfDay(this long now) => now - now.SecondsOfDate();

    /// <summary>Seconds from <paramref name="now"/> to the end of the clock's current day.</summary>
    public static long RemainSecondsOfDay(this long now) => NowSeconds().SecondsOfDate() + SecondsPerDay - now;

    /// <summary>Local days from one day to the other, both counted.</summary>
    public static int GapDays(this long from, long to) => (int)Math.Max(0, to.DaysOfDate() - from.DaysOfDate() + 1);

    /// <summary>The same time of day on the next such weekday: 1 is Monday, and 0 or 7 Sunday.</summary>
    public static long NextOfWeekDay(this long now, int weekday, bool includeToday) =>
        now.AddDays(DaysBetween(now.DayOfWeek(), weekday, includeToday));

    public static long LastOfWeekDay(this long now, int weekday, bool includeToday) =>
        now.AddDays(-DaysBetween(weekday, now.DayOfWeek(), includeToday));

    public static int WeekDay(int value) => value % DaysPerWeek;

    public static long AddDays(this long seconds, int days) => seconds + ((long)days * SecondsPerDay);

    public static long AddHours(this long seconds, int hours) => seconds + ((long)hours * SecondsPerHour);

    public static long AddMinutes(this long seconds, int minutes) => seconds + ((long)minutes * SecondsPerMinute);

    public static long AddYears(this long seconds, int years) => ToSeconds(ToDateTime(seconds).AddYears(years));

    public static long AddMonths(this long seconds, int months) => ToSeconds(ToDateTime(seconds).AddMonths(months));

    private static int DaysBetween(int fromWeekday, int toWeekday, bool allowNone)
    {
        var days = WeekDay(toWeekday - fromWeekday + DaysPerWeek);
        return days == 0 && !allowNone ? DaysPerWeek : days;
    }

    private static DateTime ToDateTime(long self) => TimeZoneInfo.ConvertTimeFromUtc(utcZeroTime.AddSeconds(self), WallClock.Zone);

    /// <summary>The time value of a local date and time.</summary>
    // By the offset, since a conversion would throw for the hour that the start of summer time skips.
    public static long ToSeconds(this DateTime local) =>
        SecondsSinceEpoch(local - WallClock.Zone.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified)));

    private static long SecondsSinceEpoch(DateTime utc) => (utc - utcZeroTime).Ticks / TimeSpan.TicksPerSecond;
}
