namespace Wexo.Engine;

/// <summary>The one source of date, time of day and time zone; tests and the driver pin it to the frame clock.</summary>
public static class WallClock
{
    private static DateTime? _utcAtStart;

    public static TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Local;

    public static DateTime UtcNow => _utcAtStart?.AddSeconds(Clock.RealTime) ?? DateTime.UtcNow;

    /// <summary>The date and time in <see cref="Zone"/>.</summary>
    public static DateTime Now => TimeZoneInfo.ConvertTimeFromUtc(UtcNow, Zone);

    /// <summary>Sets the time; from now on it moves only with <see cref="Clock.RealTime"/>.</summary>
    public static void Pin(DateTime utcNow) => _utcAtStart = DateTime.SpecifyKind(utcNow, DateTimeKind.Utc).AddSeconds(-Clock.RealTime);
}
