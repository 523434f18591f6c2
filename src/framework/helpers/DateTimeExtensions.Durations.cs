namespace Wexo.Framework;

public static partial class DateTimeExtensions
{
    /// <summary>Of a time value, this is a day number that turns at midnight UTC; see <see cref="DaysOfDate"/> for local days.</summary>
    public static long TotalDays(this long seconds) => seconds / SecondsPerDay;

    public static long TotalHours(this long seconds) => seconds / SecondsPerHour;

    public static long TotalMinutes(this long seconds) => seconds / SecondsPerMinute;

    public static long TotalMonth(this long seconds) => seconds.TotalDays() / DaysPerMonth;

    public static long Hours(this long seconds) => seconds.TotalHours() % TimeSpan.HoursPerDay;

    public static long Minutes(this long seconds) => seconds.TotalMinutes() % TimeSpan.MinutesPerHour;

    public static int Seconds(this long seconds) => (int)(seconds % SecondsPerMinute);

    /// <summary>"01:02:05", or "01:01:02:05" from one day on. In all countdowns a negative duration counts as 0.</summary>
    public static string FormatNum(this long second)
    {
        second = Math.Max(0, second);
        return second < SecondsPerDay
            ? $"{second.Hours():00}:{second.Minutes():00}:{second.Seconds():00}"
            : $"{second.TotalDays():00}:{FormatNum(second % SecondsPerDay)}";
    }

    /// <summary>Minutes and seconds: "125:00".</summary>
    public static string FormatNumM(this long second) => second < 0 ? FormatNumM(0) : $"{second.TotalMinutes():00}:{second.Seconds():00}";

    /// <summary>Hours and minutes, without whole days: "01:30".</summary>
    public static string FormatNumHM(this long second) => second < 0 ? FormatNumHM(0) : $"{second.Hours():00}:{second.Minutes():00}";

    /// <summary>"2min"; empty from minus one minute down.</summary>
    public static string FormatNumMMString(this long second) => second.TotalMinutes() < 0 ? "" : $"{second.TotalMinutes()}min";
}
