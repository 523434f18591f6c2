using ProtoBuf;

namespace Wexo.Game;

/// <summary>An ending that a confidence has reached.</summary>
[ProtoContract]
public sealed class TreeHoleEndInfo
{
    [ProtoMember(1)] public uint id;

    /// <summary>The reward is due after this second; 0 when it is due already.</summary>
    [ProtoMember(2)] public long awardTime;

    /// <summary>The reward was claimed.</summary>
    [ProtoMember(3)] public bool hasAward;
}
