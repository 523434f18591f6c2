/*
 * Checks time helpers that work on seconds held in a long: countdown texts, calendar steps,
 * weekday searches and the reading of HTTP dates. Tests that depend on local time first set
 * WallClock.Zone to a made-up zone, so their results do not follow the machine's own zone.
 */
namespace Wexo.Tests;

public class DateTimeExtensionsTests
{
    /// <summary>
    /// 90061 seconds are 1 day, 1 hour, 1 minute and 1 second. The full form gains a day part, the
    /// minute form counts 25 × 60 + 1 = 1501, and the hour form leaves the day out.
    /// </summary>
    [Theory]
    [InlineData(-5, "00:00:00", "00:00", "00:00")]
    [InlineData(3725, "01:02:05", "62:05", "01:02")]
    [InlineData(86399, "23:59:59", "1439:59", "23:59")]
    [InlineData(90061, "01:01:01:01", "1501:01", "01:01")]
    public void Countdowns_have_two_digits_for_each_part(long seconds, string full, string minutes, string hours) =>
        Assert.Equal((full, minutes, hours), (seconds.FormatNum(), seconds.FormatNumM(), seconds.FormatNumHM()));

    /// <summary>
    /// Division cuts towards zero, so -59 still reads 0min, while -60 and below give an empty text.
    /// </summary>
    [Fact]
    public void Whole_minutes_read_in_min_and_nothing_from_minus_a_minute_down() =>
        Assert.Equal("0min|2min|0min||", string.Join("|", new long[] { 59, 150, -59, -60, -61 }.Select(second => second.FormatNumMMString())));

    /// <summary>
    /// 30,000 days are 2,592,000,000 seconds, above the int limit of 2,147,483,647, so the product
    /// has to be formed as a long.
    /// </summary>
    [Fact]
    public void Moving_a_time_by_more_days_hours_or_minutes_than_fit_in_a_32_bit_count_of_seconds_does_not_wrap() =>
        Assert.Equal(
            (30_000L * 86_400, 1_000_000L * 3_600, int.MaxValue * 60L),
            (0L.AddDays(30_000), 0L.AddHours(1_000_000), 0L.AddMinutes(int.MaxValue)));

    [GameFact]
    public void In_summer_time_the_clock_is_unix_time_and_the_day_turns_at_local_midnight()
    {
        UseZoneWithSummerTime();
        // In the test zone's summer, two hours ahead of UTC, this is 23:59:59, so one second more
        // is local midnight.
        var utc = new DateTime(2027, 7, 1, 21, 59, 59, DateTimeKind.Utc);
        WallClock.Pin(utc);
        var now = DateTimeExtensions.NowSeconds();
        Assert.Equal(new DateTimeOffset(utc).ToUnixTimeSeconds(), now);
        Assert.Equal("07/01/2027 23:59:59", now.ToStringAsDateTime(""));
        Assert.Equal(now, DateTimeExtensions.GetTimeStamp(2027, 7, 1, 23, 59, 59));
        Assert.Equal(now + 1, (now + 1).SecondsOfDate());
        Assert.Equal(now.DaysOfDate() + 1, (now + 1).DaysOfDate());
        // Unlike DaysOfDate, TotalDays does not turn at local midnight, which is only 22:00 UTC
        // here.
        Assert.Equal(now.TotalDays(), (now + 1).TotalDays());
        // The date lands in winter time, yet the wall clock reading stays the same although the
        // offset shrinks by an hour.
        Assert.Equal("01/01/2028 23:59:59", now.AddMonths(6).ToStringAsDateTime());
        // 02:30 does not exist on this day, because the clocks jump from 2 to 3; it is read as an
        // hour past 3.
        Assert.Equal(3, DateTimeExtensions.GetTimeStamp(2027, 3, 28, 2, 30, 0).Hour());
    }

    /// <summary>
    /// Sunday may be given as 0 or 7. Wednesday itself is a full week away unless today is
    /// included.
    /// </summary>
    [GameTheory]
    [InlineData(3, false, 7, -7)]
    [InlineData(3, true, 0, 0)]
    [InlineData(1, false, 5, -2)]
    [InlineData(0, false, 4, -3)]
    [InlineData(7, false, 4, -3)]
    public void Weekdays_are_found_ahead_of_and_behind_a_wednesday(int weekday, bool includeToday, int next, int last)
    {
        var wednesday = DateTimeExtensions.GetTimeStamp(2027, 1, 6, 12, 0, 0);
        Assert.Equal(wednesday.AddDays(next), wednesday.NextOfWeekDay(weekday, includeToday));
        Assert.Equal(wednesday.AddDays(last), wednesday.LastOfWeekDay(weekday, includeToday));
    }

    /// <summary>
    /// An offset in the text is converted to the zone's winter time, UTC+1: 09:00 +08:00 is 01:00
    /// UTC and so 02:00. A text without one keeps its time, and unreadable or missing text gives
    /// DateTime.MinValue.
    /// </summary>
    [GameTheory]
    [InlineData("Mon, 04 Jan 2027 09:00:00 GMT", "2027-01-04T10:00:00")]
    [InlineData("Mon, 04 Jan 2027 09:00:00 +08:00", "2027-01-04T02:00:00")]
    [InlineData("2027-01-04 09:00", "2027-01-04T09:00:00")]
    [InlineData("soon GMT", "0001-01-01T00:00:00")]
    [InlineData(null, "0001-01-01T00:00:00")]
    public void An_http_date_is_read_as_local_time(string? header, string local)
    {
        UseZoneWithSummerTime();
        Assert.Equal(local, DateTimeExtensions.GMTtoDateTime(header).ToString("s"));
    }

    private static void UseZoneWithSummerTime()
    {
        var hour = TimeSpan.FromHours(1);
        var summer = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(DateTime.MinValue, DateTime.MaxValue.Date, hour, On(3), On(10));
        WallClock.Zone = TimeZoneInfo.CreateCustomTimeZone("test", hour, "test", "winter", "summer", [summer]);

        // Week 5 stands for the last such weekday of the month, whether it has four or five of
        // them.
        static TimeZoneInfo.TransitionTime On(int month) =>
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(DateTime.MinValue.AddHours(2), month, 5, DayOfWeek.Sunday);
    }
}
