using ProtoBuf;

namespace Wexo.Game;

/// <summary>The saved state of one store of the mall.</summary>
[ProtoContract]
public sealed class StoreData
{
    [ProtoMember(1)] public uint Id;

    /// <summary>0 until the store first opens.</summary>
    [ProtoMember(2)] public uint Lvl;
    [ProtoMember(3)] public List<uint> ListMenu = [];

    /// <summary>A <see cref="BuildState"/>.</summary>
    [ProtoMember(4)] public uint StoreState;
    [ProtoMember(5)] public long BuildTime;
    [ProtoMember(6)] public OrderedDictionary<uint, bool> DicAwardLvlState = [];

    /// <summary>The unlocked duty positions.</summary>
    [ProtoMember(7)] public List<uint> ListDutyState = [];

    /// <summary>The worker at each duty position; 0 for none.</summary>
    [ProtoMember(8)] public OrderedDictionary<uint, uint> DicWorkerInfo = [];

    /// <summary>The pet at each pet position; 0 for none.</summary>
    [ProtoMember(9)] public OrderedDictionary<uint, uint> DicSettlePetId = [];

    /// <summary>The income that waits to be collected.</summary>
    [ProtoMember(10)] public uint OrderCanTakeTotalIncome;
    [ProtoMember(11)] public long UnLockTime;
    [ProtoMember(12)] public uint Score;

    private tStoretype? _type;
    private tStorelevel? _level;

    public bool IsOpen => StoreState == BuildState.Built;

    public bool IsTopLevel => Lvl >= StoretypeConfig().maxLvl;

    public (uint ItemId, uint Count) LevelUpCost => ((uint)StorelevelConfig().levelupCost[0], (uint)StorelevelConfig().levelupCost[1]);

    public bool HasStarsForNextLevel => BagController.GetStarNum() >= StorelevelConfig().levelupStarneed;

    public bool CanLevelUp => !IsTopLevel && HasStarsForNextLevel && BagController.IsEnough(LevelUpCost.ItemId, LevelUpCost.Count);

    public IEnumerable<tShopworker> Workers => DicWorkerInfo.Values.Where(id => id != 0).Select(Table<tShopworker>.Get);

    public void InitConfig(tStoretype type, tStorelevel level)
    {
        _type = type;
        _level = level;
    }

    public void UpdatelevelConfig(tStorelevel level) => _level = level;

    public tStoretype StoretypeConfig() => _type ?? throw NotSetUp();

    public tStorelevel StorelevelConfig() => _level ?? throw NotSetUp();

    private InvalidOperationException NotSetUp() => new($"Store {Id} has not been set up");
}
