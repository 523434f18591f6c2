namespace Wexo.Game;

/// <summary>Daily activities, whose points earn the gifts of the day and of the week.</summary>
public sealed class ActivityModel : Model
{
    /// <summary>The local hour at which a day, and on Monday a week, begins.</summary>
    public const int ResetHour = 8;

    // The values of tActivityAward.type.
    public const int DailyGift = 1;
    public const int WeeklyGift = 2;

    public readonly ActivityData activityData;

    public ActivityModel(GamePlayer player)
        : base(player)
    {
        activityData = player.PlayerData.ActivityData;
        InitActivityData();
    }

    /// <summary>Announces that the player did something that an activity counts. The main screen passes it on to the model.</summary>
    public static void Report(uint activityId, int times = 1)
    {
        EventCollection.activityChangeEvent.id = activityId;
        EventCollection.activityChangeEvent.times = times;
        EventEmitter.Emit(EventCollection.activityChangeEvent);
    }

    public void AddActivityTaskCount(uint id, int count)
    {
        if (!activityData.taskDict.TryGetValue(id, out ActivityTask? task) || task.isFinish || task.current >= task.target) return;

        task.current += count;
        activityData.SaveData();
    }

    /// <summary>Whether there are points or a gift to claim.</summary>
    public bool IsFinishActivity() =>
        activityData.taskDict.Values.Any(task => task.IsClaimable) || Table<tActivityAward>.TableValues.Any(IsClaimable);

    /// <summary>Holds from the reset hour of a date later than that of the last reset.</summary>
    public bool IsNewDay() => Calendar.IsNewDay(activityData.lastTime) && WallClock.Now.Hour >= ResetHour;

    /// <summary>
    /// Holds on a Monday from the reset hour, when the date is later than that of the last reset. The week turns only on a Monday: a
    /// player who stays away over it keeps the week's points and gifts until the next Monday's reset hour.
    /// </summary>
    public bool IsNewWeek() =>
        WallClock.Now is { DayOfWeek: DayOfWeek.Monday, Hour: >= ResetHour } && Calendar.IsNewDay(activityData.lastWeekTime);

    /// <summary>Starts a new week and a new day where they are due; true when either was.</summary>
    public bool CheckResets()
    {
        bool isNewWeek = IsNewWeek();
        if (isNewWeek)
        {
            SetNewWeekTime();
            ResetWeeklyActivity();
        }

        if (!IsNewDay()) return isNewWeek;

        SetNewTime();
        ResetActivityTask();
        ResetDailyActivity();
        return true;
    }

    public void SetNewTime()
    {
        activityData.lastTime = WallClock.Now;
        activityData.SaveData();
    }

    public void SetNewWeekTime()
    {
        activityData.lastWeekTime = WallClock.Now;
        activityData.SaveData();
    }

    public void ResetActivityTask()
    {
        foreach (ActivityTask task in activityData.taskDict.Values) (task.current, task.isFinish) = (0, false);
        activityData.SaveData();
    }

    public void ResetDailyActivity()
    {
        activityData.dailyActivity = 0;
        activityData.dailyGiftList.Clear();
        activityData.SaveData();
    }

    public void ResetWeeklyActivity()
    {
        activityData.weeklyActivity = 0;
        activityData.weeklyGiftList.Clear();
        activityData.SaveData();
    }

    public void AddDailyActivity(int value)
    {
        activityData.dailyActivity += value;
        activityData.SaveData();
    }

    public void AddWeeklyActivity(int value)
    {
        activityData.weeklyActivity += value;
        activityData.SaveData();
    }

    public bool IsGetDailyGift(uint id) => activityData.dailyGiftList.Contains(id);

    public bool IsGetWeeklyGift(uint id) => activityData.weeklyGiftList.Contains(id);

    public void AddDailyGift(uint id)
    {
        activityData.dailyGiftList.Add(id);
        activityData.SaveData();
    }

    public void AddWeeklyGift(uint id)
    {
        GameAnalytics.NewBusinessEvent("activity_get", ("ID", id));
        activityData.weeklyGiftList.Add(id);
        activityData.SaveData();
    }

    /// <summary>Claimable activities first, claimed ones last.</summary>
    public void SortTask() =>
        activityData.taskDict = new(activityData.taskDict.OrderBy(task => (task.Value.isFinish, !task.Value.IsClaimable, task.Key)));

    public bool IsReached(tActivityAward gift) =>
        gift.require <= (gift.type == DailyGift ? activityData.dailyActivity : activityData.weeklyActivity);

    public bool IsClaimed(tActivityAward gift) => gift.type == DailyGift ? IsGetDailyGift(gift.id) : IsGetWeeklyGift(gift.id);

    public bool IsClaimable(tActivityAward gift) => gift.type is DailyGift or WeeklyGift && IsReached(gift) && !IsClaimed(gift);

    private void InitActivityData()
    {
        foreach (uint id in activityData.taskDict.Keys.Except(Table<tActivity>.TableKeys).ToList()) activityData.taskDict.Remove(id);
        foreach (tActivity row in Table<tActivity>.TableValues)
        {
            if (row.id == tGlobal.Value(GlobalId.ShareActivity) && PackageSetting.Instance.Channel != Channel.WeChat) continue;

            activityData.taskDict.TryAdd(row.id, new ActivityTask { id = row.id, target = row.threhold });
        }

        if (activityData.lastTime == default)
        {
            activityData.dailyActivity = activityData.weeklyActivity = 0;
            activityData.lastTime = activityData.lastWeekTime = WallClock.Now;
        }

        activityData.SaveData();
    }
}
