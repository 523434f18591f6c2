using ProtoBuf;

namespace Wexo.Game;

/// <summary>How many of one car the shops can still sell.</summary>
[ProtoContract]
public sealed class CarData
{
    [ProtoMember(1)] public uint id;
    [ProtoMember(2)] public int num;

    public tCar Config() => Table<tCar>.Get(id);
}
