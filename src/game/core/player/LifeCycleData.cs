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

    /// <summary>The last time seen before the clock last leapt forward over whole days, and the time it leapt to; 0 for no leap.</summary>
    [ProtoMember(15)] public long LeapFrom;

    [ProtoMember(16)] public long LeapTo;

    /// <summary>The latest time seen when the clock was last among the days of the last leap; 0 until it comes back among them.</summary>
    [ProtoMember(17)] public long SeenBeforeBack;

    /// <summary>A time seen on the day leapt over where the clock is now; 0 when it is on none.</summary>
    [ProtoMember(18)] public long SkippedSeen;

    /// <summary>The latest time seen on a day leapt over that the clock has left since, which does not count again; 0 for none.</summary>
    [ProtoMember(19)] public long SkippedLeft;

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
