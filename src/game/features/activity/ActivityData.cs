using ProtoBuf;

namespace Wexo.Game;

/// <summary>The activities, points and claimed gifts of the day and of the week.</summary>
[ProtoContract]
public sealed class ActivityData : DataTableBase
{
    [ProtoMember(1)] public int dailyActivity;
    [ProtoMember(2)] public int weeklyActivity;

    /// <summary>Local time of the last daily reset; unset for a new player.</summary>
    [ProtoMember(3)] public DateTime lastTime;
    [ProtoMember(4)] public DateTime lastWeekTime;

    /// <summary>In display order.</summary>
    [ProtoMember(5)] public OrderedDictionary<uint, ActivityTask> taskDict = [];
    [ProtoMember(6)] public List<uint> dailyGiftList = [];
    [ProtoMember(7)] public List<uint> weeklyGiftList = [];
}
