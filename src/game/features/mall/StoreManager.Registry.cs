namespace Wexo.Game;

/// <summary>The stores of the loaded scene. Until the mall is started there are none, and every lookup finds nothing.</summary>
public static partial class StoreManager
{
    private static MallModel? _mallModel;

    public static OrderedDictionary<uint, StoreEntity> DicStore { get; } = [];

    /// <summary>Whether the frog is visiting.</summary>
    public static bool IsCreateWa { get; set; }

    public static IEnumerable<StoreData> OpenStores => DicStore.Values.Select(entity => entity.StoreData).Where(store => store.IsOpen);

    /// <summary>The first step of starting the mall.</summary>
    public static void InitModel()
    {
        _mallModel = GamePlayer.GetModel<MallModel>();
        _mallModel.InitInfo();
    }

    /// <summary>Gives a store its record, its rows and its empty positions; null when its level has no row.</summary>
    public static StoreData? InitStoreData(uint storeId)
    {
        _mallModel?.AddStore(new StoreData { Id = storeId });
        if (GetStoreData(storeId) is not { } store) return null;
        if (GetStorelevelConfigByTypeAndLvl(storeId, Math.Max(store.Lvl, 1)) is not { } level) return null;

        var type = Table<tStoretype>.Get(storeId);
        store.InitConfig(type, level);
        for (uint pos = 0; pos < type.petLimit; pos++) store.DicSettlePetId.TryAdd(pos, 0);
        for (uint pos = 0; pos < type.shopworkerUnlockstar.Length; pos++) store.DicWorkerInfo.TryAdd(pos, 0);
        return store;
    }

    public static StoreData? GetStoreData(uint id) => _mallModel?.Data.DicStore.GetValueOrDefault(id);

    public static StoreEntity? GetStoreEntity(uint storeId) => DicStore.GetValueOrDefault(storeId);

    public static StoreWorkerData? GetStoreWorkerData(uint workerId) => _mallModel?.Data.DicWorker.GetValueOrDefault(workerId);

    public static tStorelevel? GetStorelevelConfigByTypeAndLvl(uint storeType, uint lvl)
    {
        var level = Table<tStorelevel>.TableValues.FirstOrDefault(row => row.storeID == storeType && row.level == lvl);
        if (level is null) ULogger.Error(0, "tStorelevel can't find type={0} lvl={1}", storeType, lvl);
        return level;
    }

    /// <summary>The percent by which the cooking boost speeds up the workers, while it runs.</summary>
    public static int GetProductSpeedUpByAd() =>
        _mallModel is { IsProductFast: true } ? (int)tGlobal.Value(GlobalId.CookingBoostPercent) : 0;

    public static void NotifyStoreOrderByGuide()
    {
        // TODO(StoreEntity.NotifyStoreOrder): the first registered store that is open and sells a dish runs NotifyStoreOrder(true).
    }
}
