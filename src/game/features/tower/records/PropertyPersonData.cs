using ProtoBuf;

namespace Wexo.Game;

/// <summary>A member of staff and the furniture slot at which they sit.</summary>
[ProtoContract]
public sealed class PropertyPersonData
{
    [ProtoMember(1)] public uint PersonId;
    [ProtoMember(2)] public uint Lvl = 1;
    [ProtoMember(3)] public uint FurCategory;
    [ProtoMember(4)] public uint FurIndex;
    [ProtoMember(5)] public bool IsOldPerson;
}
