namespace Wexo.Tests;

public class ActivityModelTests
{
    private static ActivityModel Activities => GamePlayer.GetModel<ActivityModel>();

    /// <summary>The player starts on a Monday at 9:00; the week turns only on a Monday, so one missed keeps the week till the next.</summary>
    [GameTheory]
    [InlineData(1, "07:59", 10, 10)]
    [InlineData(1, "08:00", 0, 10)]
    [InlineData(7, "07:59", 10, 10)]
    [InlineData(7, "08:00", 0, 0)]
    [InlineData(8, "08:00", 0, 10)]
    [InlineData(9, "03:00", 10, 10)]
    [InlineData(13, "23:59", 0, 10)]
    [InlineData(14, "07:59", 10, 10)]
    [InlineData(14, "08:00", 0, 0)]
    public void The_day_turns_at_eight_and_the_week_only_on_Monday(int days, string time, int daily, int weekly)
    {
        TestTower.Start();
        Activities.AddDailyActivity(10);
        Activities.AddWeeklyActivity(10);

        WallClock.Pin(WallClock.UtcNow.Date.AddDays(days) + TimeSpan.Parse(time));
        Activities.CheckResets();

        Assert.Equal((daily, weekly), (Activities.activityData.dailyActivity, Activities.activityData.weeklyActivity));
        Assert.False(Activities.CheckResets());
    }

    /// <summary>
    /// A week missed keeps its points and gifts on the Tuesday after; the next Monday turns it, and a clock set back to the Monday
    /// already seen does not turn it again.
    /// </summary>
    [GameFact]
    public void A_missed_Monday_keeps_the_week_until_the_next_and_a_clock_set_back_turns_nothing()
    {
        TestTower.Start();
        DateTime monday = WallClock.UtcNow.Date;
        Activities.AddWeeklyActivity(10);
        Activities.AddWeeklyGift(1);
        (int, bool) Week() => (Activities.activityData.weeklyActivity, Activities.IsGetWeeklyGift(1));

        WallClock.Pin(monday.AddDays(8) + TimeSpan.Parse("12:00"));
        Activities.CheckResets();
        Assert.Equal((10, true), Week());

        WallClock.Pin(monday.AddDays(14) + TimeSpan.Parse("08:00"));
        Activities.CheckResets();
        Assert.Equal((0, false), Week());

        Activities.AddWeeklyActivity(20);
        WallClock.Pin(monday + TimeSpan.Parse("10:00"));
        Activities.CheckResets();
        Assert.Equal((20, false), Week());
    }

    /// <summary>A save first stamped before eight: its first day runs on until eight of the next date.</summary>
    [GameTheory]
    [InlineData(0, "08:00", 10)]
    [InlineData(0, "23:59", 10)]
    [InlineData(1, "07:59", 10)]
    [InlineData(1, "08:00", 0)]
    public void A_day_begun_before_eight_turns_at_eight_of_the_next_date(int days, string time, int daily)
    {
        TestTower.Start();
        DateTime today = WallClock.Now.Date;
        Activities.activityData.lastTime = today + TimeSpan.Parse("07:30");
        Activities.AddDailyActivity(10);

        WallClock.Pin(TimeZoneInfo.ConvertTimeToUtc(today.AddDays(days) + TimeSpan.Parse(time), WallClock.Zone));
        Activities.CheckResets();

        Assert.Equal(daily, Activities.activityData.dailyActivity);
    }

    [GameFact]
    public void Activities_count_until_their_target_and_sort_claimable_first_and_claimed_last()
    {
        uint[] ids = [1, 2, 3, ActivityId.Share];
        TestTower.Start(() => TestTables.Replace([.. ids.Select(id => new tActivity { id = id, threhold = 5 })]));
        Activities.activityData.taskDict[1].isFinish = true;
        Activities.AddActivityTaskCount(ActivityId.Share, 5);
        Assert.False(Activities.IsFinishActivity());

        foreach (int count in (int[])[4, 5, 1]) Activities.AddActivityTaskCount(3, count);
        Activities.SortTask();

        Assert.Equal([(3u, 9f), (2u, 0f), (1u, 0f)], Activities.activityData.taskDict.Values.Select(task => (task.id, task.current)));
        Assert.True(Activities.IsFinishActivity());
    }
}
