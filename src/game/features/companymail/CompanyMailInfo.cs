using ProtoBuf;

namespace Wexo.Game;

/// <summary>One comment by an employee.</summary>
[ProtoContract]
public sealed class CompanyMailInfo
{
    /// <summary>Its kind, a row of <see cref="tBubble"/>.</summary>
    [ProtoMember(1)] public uint mailId;

    /// <summary>The employee who wrote it.</summary>
    [ProtoMember(2)] public uint roleId;

    /// <summary>Its text.</summary>
    [ProtoMember(3)] public uint dialogId;

    /// <summary>What it is about: a room's index or type, a beside building, or 0.</summary>
    [ProtoMember(4)] public uint roomId;

    [ProtoMember(5)] public bool isGood;
}
