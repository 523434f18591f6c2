using ProtoBuf;

namespace Wexo.Game;

/// <summary>The achievements' counters, and the rewards that were claimed.</summary>
[ProtoContract]
public sealed class AchiveData : DataTableBase
{
    /// <summary>By <see cref="AchiveTaskType"/>.</summary>
    [ProtoMember(1)] public OrderedDictionary<int, int> taskSaveCount = [];
    [ProtoMember(2)] public HashSet<uint> takenTaskSet = [];

    /// <summary>A second of the last counted login day.</summary>
    [ProtoMember(3)] public long lastLoginTime;
}
