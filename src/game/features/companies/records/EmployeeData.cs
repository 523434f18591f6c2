using ProtoBuf;

namespace Wexo.Game;

/// <summary>One seat of a settled company, known by the kind and index of its desk, and the state of whoever sits there.</summary>
[ProtoContract]
public sealed class EmployeeData
{
    [ProtoMember(1)] public uint Category;
    [ProtoMember(2)] public uint FurIndex;

    /// <summary>The employee shown at this seat; 0 until one is assigned.</summary>
    [ProtoMember(3)] public uint EmployeeId;

    [ProtoMember(4)] public uint NameId;
    [ProtoMember(5)] public float mood;

    /// <summary>By type of place, the urge to go there.</summary>
    [ProtoMember(6)] public OrderedDictionary<int, float> trigger = [];

    /// <summary>The game day that the two meeting counts belong to.</summary>
    [ProtoMember(7)] public long MeetingDay;

    [ProtoMember(8)] public int MeetingNum;
    [ProtoMember(9)] public int MeetingMax;

    /// <summary>By line of talk, the epoch second before which it is not said again.</summary>
    [ProtoMember(10)] public OrderedDictionary<uint, long> dialogCD = [];
}
