using ProtoBuf;

namespace Wexo.Game;

/// <summary>The lottery's pool and the clock of its free draw.</summary>
[ProtoContract]
public sealed class LotteryData : DataTableBase
{
    /// <summary>Drawn prizes stay in it until the next refill.</summary>
    [ProtoMember(1)] public List<LotteryItemData> pool = [];

    /// <summary>From this second on a single draw is free.</summary>
    [ProtoMember(2)] public long freeLootRefreshTime;

    /// <summary>Prizes drawn in all.</summary>
    [ProtoMember(3)] public int lootTimes;
    [ProtoMember(4)] public bool jumpLootAnim;
}
