using ProtoBuf;

namespace Wexo.Game;

/// <summary>One entry of the wealth ranking.</summary>
[ProtoContract]
public sealed class RankItem
{
    public const uint PlayerId = 0;

    [ProtoMember(1)] public uint id;
    [ProtoMember(2)] public uint value;
    [ProtoMember(3)] public string avatar = "";
    [ProtoMember(4)] public string name = "";

    /// <summary>Null for the player.</summary>
    public tRank? config => id == PlayerId ? null : field ??= Table<tRank>.FindItemByID(id);
}
