using ProtoBuf;

namespace Wexo.Game;

/// <summary>One furniture slot of a room.</summary>
[ProtoContract]
public sealed class Furniture
{
    /// <summary>The position among the room's slots of the same kind, from 0.</summary>
    [ProtoMember(1)] public uint Index;

    [ProtoMember(2)] public uint Category;

    /// <summary>0 while the slot is not bought.</summary>
    [ProtoMember(3)] public uint Lvl;
}
