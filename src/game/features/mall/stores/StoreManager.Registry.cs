namespace Wexo.Game;

// Finding stores, their records and their rows.
public static partial class StoreManager
{
    private static MallModel? _mallModel;
    private static PetModel? _petModel;
    private static readonly Dictionary<string, long> _tempMatchDic = [];
    private static int _cookingADspeedup;
    private static readonly Dictionary<uint, long> _listSortStoreIdByTime = [];

    public static OrderedDictionary<uint, StoreEntity> DicStore { get; } = [];

    public static IEnumerable<StoreData> OpenStores => DicStore.Values.Select(entity => entity.StoreData).Where(store => store.IsOpen);

    private static MallModel Mall => GamePlayer.GetModel<MallModel>();

    /// <summary>The first step of starting the mall.</summary>
    public static void InitModel()
    {
        _mallModel = GamePlayer.GetModel<MallModel>();
        _mallModel.InitInfo();
        _petModel = GamePlayer.GetModel<PetModel>();
        _cookingADspeedup = (int)tGlobal.Value(GlobalId.CookingBoostPercent);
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
        _tempMatchDic[nameof(tStorelevel.storeID)] = storeType;
        _tempMatchDic[nameof(tStorelevel.level)] = lvl;
        var level = Table<tStorelevel>.FinItemsByMatch(_tempMatchDic)?.FirstOrDefault();
        if (level is null) ULogger.Error(0, "tStorelevel can't find type={0} lvl={1}", storeType, lvl);
        return level;
    }

    /// <summary>The percent by which the cooking boost speeds up the workers, while it runs.</summary>
    public static int GetProductSpeedUpByAd() => _mallModel is { IsProductFast: true } ? _cookingADspeedup : 0;

    /// <summary>The open stores, those that finished building first ahead; ties keep the registry's order.</summary>
    public static List<uint> SortStoreIdByTime()
    {
        _listSortStoreIdByTime.Clear();
        foreach (StoreData store in OpenStores) _listSortStoreIdByTime[store.Id] = store.BuildTime;
        return [.. _listSortStoreIdByTime.OrderBy(pair => pair.Value).Select(pair => pair.Key)];
    }

    /// <summary>Workers or pets as their lists show them: the free ones, those of each store in turn, and those not owned.</summary>
    public static IEnumerable<uint> InPlacementOrder(IEnumerable<uint> all, Func<uint, bool> isOwned, Func<StoreData, IEnumerable<uint>> placedIn)
    {
        uint[] placed = [.. SortStoreIdByTime().SelectMany(id => placedIn(DicStore[id].StoreData)).Where(id => id != 0)];
        return [.. all.Where(isOwned).Except(placed), .. placed, .. all.Where(id => !isOwned(id))];
    }

    /// <summary>Where a worker or pet is: the store's name, or for 0 the word for nowhere.</summary>
    public static string PlaceName(uint storeId) =>
        LanguageUtility.ToWords(storeId == 0 ? MallTexts.NotPlaced : Table<tStoretype>.Get(storeId).Name);

    public static void NotifyStoreOrderByGuide() =>
        DicStore.Values.FirstOrDefault(entity => entity.StoreData is { IsOpen: true, ListMenu.Count: > 0 })?.NotifyStoreOrder(true);
}
