using ProtoBuf;

namespace Wexo.Game;

/// <summary>The branch that was drawn at a chat's random node.</summary>
[ProtoContract]
public sealed class ChatProbability
{
    [ProtoMember(1)] public uint id;
    [ProtoMember(2)] public int probability;
}
