namespace Wexo.Game;

/// <summary>The rules of the mall: its stores, menus, workers, pets, timers and orders.</summary>
public sealed partial class MallModel(GamePlayer player) : Model(player)
{
    private bool _isInit;

    public MallData Data => player.PlayerData.MallData;

    /// <summary>Reads the dishes and the opening hours, once in a run.</summary>
    public void InitInfo()
    {
        if (_isInit) return;

        _isInit = true;
        InitMenus();
        _storeStartTime = tGlobal.List(GlobalId.MallOpens);
        _storeEndTime = tGlobal.List(GlobalId.MallCloses);
    }

    public void SaveData() => Data.SaveData();

    public bool HasStoreBuilt() => Data.DicStore.Values.Any(store => store.Lvl > 0);

    public void AddStore(StoreData? storeData)
    {
        if (storeData is not null && Store(storeData.Id) is null) Data.AddStore(storeData);
    }

    public void ChangeStoreState(uint storeId, uint state, long time)
    {
        if (Store(storeId) is not { } store) return;

        Data.ChangeStoreState(storeId, state, time);
        if (store.IsOpen) Data.NotifyRecordUnLockTime(storeId, DateTimeExtensions.NowSeconds());
    }

    /// <summary>Raises a store by one level; false for a store that has no record.</summary>
    public bool NotifyStoreLvlUp(uint storeId)
    {
        if (Store(storeId) is not { } store) return false;

        Data.NotifyStoreLvlUp(storeId);
        if (StoreManager.GetStorelevelConfigByTypeAndLvl(storeId, store.Lvl) is { } level) store.UpdatelevelConfig(level);
        RefreshStoreProductBuf(store);
        return true;
    }

    public void SetStoreAwardLvlState(uint storeId, uint lvl, bool state, bool isAdd) =>
        Data.SetStoreAwardLvlState(storeId, lvl, state, isAdd);

    /// <summary>The mall's share of the player's wealth: each store adds the bonuses of the levels below its own.</summary>
    public uint GetMallForbes() =>
        (uint)Table<tStorelevel>.TableValues
            .Where(row => row.level < StoreManager.GetStoreData(row.storeID)?.Lvl)
            .Sum(row => row.forbesBonus);

    private readonly List<uint> _listSPingredient = [];

    /// <summary>The special ingredient of every open store, in the registry's order; the same list comes back each call.</summary>
    public List<uint> GetSPingredientByStore()
    {
        _listSPingredient.Clear();
        _listSPingredient.AddRange(StoreManager.OpenStores.Select(store => store.StoretypeConfig().SPingredientID));
        return _listSPingredient;
    }

    public void AddOrderIncome(uint storeId, float incomeVal, float maxVal)
    {
        if (Store(storeId) is { } store) Data.AddOrderIncome(storeId, (uint)Math.Min(store.OrderCanTakeTotalIncome + incomeVal, maxVal));
    }

    public void TakeOrderTotalIncome(uint storeId)
    {
        if (Store(storeId) is not null) Data.TakeOrderTotalIncome(storeId);
    }

    public void SetOpenWaEvent(bool value) => Data.SetOpenWaEventVal(value);

    public void SetWaColdTime(long time) => Data.SetWaColdTimeVal(time);

    public void SetWaStayTime(long time) => Data.SetWaStayTimeVal(time);

    public void SetWaMenuTypeVal(uint value, bool isSave) => Data.SetWaMenuTypeVal(value, isSave);

    public void AddWaMenuIdRecord(uint menuId) => Data.AddWaMenuIdRecord(menuId);

    public void ClearWaMenuIdRecord() => Data.ClearWaMenuIdRecord();

    private StoreData? Store(uint storeId) => Data.DicStore.GetValueOrDefault(storeId);
}
