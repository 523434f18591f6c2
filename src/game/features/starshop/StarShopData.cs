using ProtoBuf;

namespace Wexo.Game;

/// <summary>The star shop's two lists, each in display order and with whether the good was taken.</summary>
[ProtoContract]
public sealed class StarShopData : DataTableBase
{
    [ProtoMember(1)] public OrderedDictionary<uint, bool> freeItemMap = [];
    [ProtoMember(2)] public OrderedDictionary<uint, bool> costItemMap = [];

    /// <summary>The item, drop group or company that was chosen for each good when it was put on offer.</summary>
    [ProtoMember(3)] public OrderedDictionary<uint, uint> finalItemIdMap = [];

    /// <summary>Day number of the last daily refresh; 0 for never.</summary>
    [ProtoMember(4)] public long lastFreeRefreshDay;

    /// <summary>Paid refreshes since then.</summary>
    [ProtoMember(5)] public int costRefreshTimes;
    [ProtoMember(6)] public long nextCostRefreshTime;

    /// <summary>Goods bought in all, without the gifts.</summary>
    [ProtoMember(7)] public int boughtCount;
}
