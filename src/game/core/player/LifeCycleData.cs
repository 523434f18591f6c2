using ProtoBuf;

namespace Wexo.Game;

/// <summary>The player's bookkeeping: online time, adverts watched and origin. None of the inherited members is saved here.</summary>
[ProtoContract]
public sealed class LifeCycleData : BaseData
{
    public const int NotDrawn = -1;

    /// <summary>The cloud's time of the last upload that the player asked for; 0 for none.</summary>
    [ProtoMember(1)] public long SaveDataTimeHand;

    [ProtoMember(4)] public int RewardAdTimes;

    /// <summary>Seconds played, in steps of the online tick.</summary>
    [ProtoMember(5)] public int OnlineTime;

    /// <summary>The one-time marketing event was sent.</summary>
    [ProtoMember(7)] public bool LogEvent_1;

    /// <summary>The program's version when the player was created.</summary>
    [ProtoMember(8)] public string CreatVersion = "";

    [ProtoMember(9)] public string uid = "";
    [ProtoMember(10)] public int SupAdTimes;
    [ProtoMember(11)] public int DailyAdTimes;

    /// <summary>An <see cref="ABTestChannel"/>, or <see cref="NotDrawn"/>.</summary>
    [ProtoMember(12)] public int abTest;

    [ProtoMember(13)] public int testCycle;

    /// <summary>The latest wall-clock time that the game has seen, in Unix seconds; 0 before its first look.</summary>
    [ProtoMember(14)] public long LatestSeen;

    // One leap as builds before the list kept it: read from older saves into Leaps, and never written again.
    [ProtoMember(15)] private long LeapFrom;
    [ProtoMember(16)] private long LeapTo;
    [ProtoMember(17)] private long SeenBeforeBack;
    [ProtoMember(18)] private long SkippedSeen;
    [ProtoMember(19)] private long SkippedLeft;

    /// <summary>The forward leaps of the clock over whole days whose days may not all have been seen, the earliest first.</summary>
    [ProtoMember(20)] public List<ClockLeap> Leaps = [];

    public override void Init()
    {
        if (LeapTo != 0)
        {
            Leaps.Insert(0, new ClockLeap
            {
                From = LeapFrom,
                To = LeapTo,
                SeenBeforeBack = SeenBeforeBack,
                SkippedSeen = SkippedSeen,
                SkippedLeft = SkippedLeft,
            });
            (LeapFrom, LeapTo, SeenBeforeBack, SkippedSeen, SkippedLeft) = (0, 0, 0, 0, 0);
        }

        base.Init();
    }

    public override void Creat()
    {
        abTest = NotDrawn;
        base.Creat();
    }

    public void AddRewardTimes()
    {
        RewardAdTimes++;
        SupAdTimes++;
        DailyAdTimes++;
        SaveData();
    }

    public void AddOnlineTime(int time) => Set(out OnlineTime, OnlineTime + time);

    /// <summary>The event cannot be taken back, so the mark is set whatever <paramref name="finish"/> is.</summary>
    public void SetLogEvent_1(bool finish) => Set(out LogEvent_1, true);

    public void SetTestNum(int ab)
    {
        abTest = ab;
        SaveData(true);
    }

    public void SetUser(string version, string id)
    {
        CreatVersion = version;
        Set(out uid, id);
    }

    public void UploadDataByHand(long time) => Set(out SaveDataTimeHand, time);

    public void ResetSupAdTimes() => Set(out SupAdTimes, 0);

    /// <summary>Does not mark the table; the next online tick does.</summary>
    public void ResetDailyAdTimes() => DailyAdTimes = 0;
}

/// <summary>A forward leap of the wall clock over whole days, and what the game has seen of the days leapt over since.</summary>
[ProtoContract]
public sealed class ClockLeap
{
    /// <summary>The last time seen before the leap, and the time it leapt to.</summary>
    [ProtoMember(1)] public long From;

    [ProtoMember(2)] public long To;

    /// <summary>The latest time seen when the clock was last back before the day leapt to; 0 until it comes back.</summary>
    [ProtoMember(3)] public long SeenBeforeBack;

    /// <summary>A time seen on the day leapt over where the clock is now; 0 when it is on none.</summary>
    [ProtoMember(4)] public long SkippedSeen;

    /// <summary>The latest time seen on a day leapt over that the clock has left since, which does not count again; 0 for none.</summary>
    [ProtoMember(5)] public long SkippedLeft;

    /// <summary>
    /// The time the clock came back behind the leap's end, or the latest time of leaving stamped behind it since; 0 while the clock is
    /// past the end. The time away from it, or from the leap's start if later, is real time that passed after the clock came back, and
    /// counts once.
    /// </summary>
    [ProtoMember(6)] public long LeftAmong;
}
