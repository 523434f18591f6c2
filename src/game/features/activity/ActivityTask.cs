using ProtoBuf;

namespace Wexo.Game;

/// <summary>Today's progress in one activity.</summary>
[ProtoContract]
public sealed class ActivityTask
{
    [ProtoMember(1)] public uint id;

    /// <summary>The last addition may take it past the target.</summary>
    [ProtoMember(2)] public float current;
    [ProtoMember(3)] public float target;

    /// <summary>Its points were claimed.</summary>
    [ProtoMember(4)] public bool isFinish;

    public bool IsClaimable => !isFinish && current >= target;
}
