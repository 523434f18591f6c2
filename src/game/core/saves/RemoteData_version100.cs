using ProtoBuf;

namespace Wexo.Game;

/// <summary>The envelope of a cloud save: the enciphered entries and the name of their format.</summary>
[ProtoContract]
public struct RemoteData_version100
{
    [ProtoMember(1)] public string? data;
    [ProtoMember(2)] public string? version;
}
