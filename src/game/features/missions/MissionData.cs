using ProtoBuf;

namespace Wexo.Game;

/// <summary>Where the player stands in the chain of story missions. Times are Unix seconds.</summary>
[ProtoContract]
[SavedAs("SpecialMissionData")]
public sealed class SpecialMissionData : DataTableBase
{
    /// <summary>0 before the first mission.</summary>
    [ProtoMember(1)] public uint missionId;
    [ProtoMember(2)] public E_SpecialMissionStatus missionStatus;
    [ProtoMember(3)] public long missionCompleteTime;

    /// <summary>No next mission begins before this.</summary>
    [ProtoMember(4)] public long missionIntervalTime;
    [ProtoMember(5)] public HashSet<uint> finishMissionId = new(8);
}
