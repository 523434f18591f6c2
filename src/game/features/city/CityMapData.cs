using ProtoBuf;

namespace Wexo.Game;

/// <summary>The saved city map: its open regions and its buildings.</summary>
[ProtoContract]
public sealed class CityMapData : DataTableBase
{
    /// <summary>The position of the last unlocked region among the regions' rows.</summary>
    [ProtoMember(1)] public uint areaIndex;

    /// <summary>Local seconds since the year 2000 began. As a float, it moves in steps of 64 seconds.</summary>
    [ProtoMember(2)] public float offlineTime;
    [ProtoMember(3)] public OrderedDictionary<uint, BuildingData> dicBuildingData = new(24);

    public void SetAreaIndex(uint index) => Set(out areaIndex, index);
}
