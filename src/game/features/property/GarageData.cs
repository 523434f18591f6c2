using ProtoBuf;

namespace Wexo.Game;

/// <summary>One parking slot of a house.</summary>
[ProtoContract]
public sealed class GarageData
{
    /// <summary>0 for an empty slot.</summary>
    [ProtoMember(1)] public uint carId;

    /// <summary>Whether this is the car that the boss drives.</summary>
    [ProtoMember(2)] public bool inUse;

    public tCar? Config() => Table<tCar>.FindItemByID(carId);

    public void SetCar(uint id) => carId = id;

    public void SetInUse(bool b) => inUse = b;

    public void Rest()
    {
        carId = 0;
        inUse = false;
    }
}
