using ProtoBuf;

namespace Wexo.Game;

/// <summary>The option that was taken at a chat's statement.</summary>
[ProtoContract]
public sealed class ChatSelect
{
    [ProtoMember(1)] public uint id;
    [ProtoMember(2)] public int select;
}
