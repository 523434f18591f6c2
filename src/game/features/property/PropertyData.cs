using ProtoBuf;

namespace Wexo.Game;

/// <summary>The saved buildings, garages and cars that the player owns.</summary>
[ProtoContract]
public sealed class PropertyData : DataTableBase
{
    /// <summary>False for each house and car shop that the player has entered.</summary>
    [ProtoMember(1)] public OrderedDictionary<uint, bool> propertyfirstTime = new(8);
    [ProtoMember(2)] public List<uint> boughtList = new(8);
    [ProtoMember(3)] public OrderedDictionary<uint, CarData> carDatas = new(64);

    /// <summary>The slots of each bought house, by its building id.</summary>
    [ProtoMember(4)] public OrderedDictionary<uint, List<GarageData>> garageDict = new(32);
    [ProtoMember(5)] public uint bossCar;
}
