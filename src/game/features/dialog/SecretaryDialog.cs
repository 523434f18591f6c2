using ProtoBuf;

namespace Wexo.Game;

/// <summary>A message about a tenant that the secretary has yet to tell.</summary>
[ProtoContract]
public sealed class SecretaryDialog
{
    /// <summary>A <see cref="SecretaryMsgType"/>.</summary>
    [ProtoMember(1)] public string typeVal = "";
    [ProtoMember(2)] public string RoomName = "";
    [ProtoMember(3)] public uint CompanyId;
}
