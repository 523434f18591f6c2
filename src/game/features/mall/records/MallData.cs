using ProtoBuf;

namespace Wexo.Game;

/// <summary>The saved mall. Times are Unix seconds, 0 for "not running"; ids handed to the operations must be known.</summary>
[ProtoContract]
public sealed class MallData : DataTableBase
{
    [ProtoMember(1)] public OrderedDictionary<uint, StoreData> DicStore = [];
    [ProtoMember(2)] public OrderedDictionary<uint, MenuData> DicMenu = [];
    [ProtoMember(3)] public long OrderAutoReciveCDTime;
    [ProtoMember(4)] public long OrderAutoReciveTimer;
    [ProtoMember(5)] public long OrderProductFastTimer;
    [ProtoMember(6)] public OrderedDictionary<uint, StoreWorkerData> DicWorker = [];

    /// <summary>When the frog may next visit.</summary>
    [ProtoMember(7)] public long WaColdTime;

    /// <summary>When the frog's visit ends.</summary>
    [ProtoMember(8)] public long WaStayTime;
    [ProtoMember(9)] public bool OpenWaEvent;

    /// <summary>The style of dish that the frog asks for.</summary>
    [ProtoMember(10)] public uint WaMenuType;

    /// <summary>The dishes of that style that were added during its visit.</summary>
    [ProtoMember(11)] public List<uint> ListWaMenuRecord = [];
    [ProtoMember(12)] public bool FirstOrderFinish;
    [ProtoMember(13)] public int StoreCount;

    /// <summary>Whether the player has ever collected a store's income.</summary>
    [ProtoMember(14)] public bool ClickIncomeGuide;

    /// <summary>The wall-clock time at which the spells of taking orders and of cooking fast, and the frog's visit, were last looked at; 0 for never.</summary>
    [ProtoMember(15)] public long SpellsSeenAt;

    /// <summary>The seconds by which the wall clock has been set back and not yet forward again, while the spells were looked at.</summary>
    [ProtoMember(16)] public long SpellsBehind;

    public void AddStore(StoreData storeData)
    {
        DicStore.Add(storeData.Id, storeData);
        SaveData();
    }

    public void ChangeStoreState(uint storeId, uint state, long time)
    {
        DicStore[storeId].StoreState = state;
        Set(out DicStore[storeId].BuildTime, time);
    }

    public void NotifyRecordUnLockTime(uint storeId, long time)
    {
        StoreCount++;
        Set(out DicStore[storeId].UnLockTime, time);
    }

    public void NotifyStoreLvlUp(uint storeId) => Set(out DicStore[storeId].Lvl, GetStoreLvl(storeId) + 1);

    /// <summary>A store's levels carry no awards, so nothing is recorded.</summary>
    public void SetStoreAwardLvlState(uint storeId, uint lvl, bool state, bool isAdd)
    {
    }

    public uint GetStoreLvl(uint storeId) => DicStore.GetValueOrDefault(storeId)?.Lvl ?? 0;

    public void HadMenu(uint storeId, uint menuId, bool isSave)
    {
        if (DicStore[storeId].ListMenu.Contains(menuId)) return;

        DicStore[storeId].ListMenu.Add(menuId);
        DicMenu[menuId].IsHad = true;
        if (isSave) SaveData();
    }

    public void UnLockStoreDutyPos(uint storeId, uint posId)
    {
        DicStore[storeId].ListDutyState.Add(posId);
        SaveData();
    }

    public void AddStoreWorker(uint storeId, uint workerId, uint posId)
    {
        DicStore[storeId].DicWorkerInfo[posId] = workerId;
        SaveData();
    }

    public void RemoveStoreWorker(uint storeId, uint posId) => AddStoreWorker(storeId, workerId: 0, posId);

    public void AddNewMeun(MenuData menuData) => DicMenu.Add(menuData.Id, menuData);

    public void SetMenuNewState(uint menuId, bool state, bool isSave)
    {
        DicMenu[menuId].IsNew = state;
        if (isSave) SaveData();
    }

    public void SetMenuUnLockState(uint menuId, int state, bool isSave)
    {
        DicMenu[menuId].State = state;
        if (isSave) SaveData();
    }

    public void SetMenuGetTime(uint menuId, long time) => DicMenu[menuId].GetTime = time;

    public void SetOrderAutoReciveCDTimeVal(long time) => Set(out OrderAutoReciveCDTime, time);

    public void SetOrderAutoReciveTimerVal(long time) => Set(out OrderAutoReciveTimer, time);

    public void SetOrderProductFastTimer(long time) => Set(out OrderProductFastTimer, time);

    /// <summary>
    /// Notes that the wall clock is at <paramref name="time"/> and moved <paramref name="shift"/> seconds beyond the time that passed
    /// (back when negative): the ends of the running spells, of the free spell's cooldown and of the frog's visit and of its absence move as
    /// far, so that they keep what they had left.
    /// </summary>
    public void FollowClock(long time, long shift, bool keep)
    {
        if (OrderAutoReciveTimer > 0) OrderAutoReciveTimer += shift;
        if (OrderAutoReciveCDTime > 0) OrderAutoReciveCDTime += shift;
        if (OrderProductFastTimer > 0) OrderProductFastTimer += shift;
        if (WaStayTime > 0) WaStayTime += shift;
        if (WaColdTime > 0) WaColdTime += shift;
        (SpellsSeenAt, SpellsBehind) = (time, SpellsBehind - shift);
        if (keep || shift != 0) SaveData();
    }

    public void SetGuideOrderFinish() => Set(out FirstOrderFinish, true);

    public void SettlePet(uint storeId, uint posId, uint petId)
    {
        DicStore[storeId].DicSettlePetId[posId] = petId;
        SaveData();
    }

    public void RemoveSettlePet(uint storeId, uint posId) => SettlePet(storeId, posId, petId: 0);

    public void AddWorker(StoreWorkerData workerData)
    {
        DicWorker.Add(workerData.Id, workerData);
        SaveData(true);
    }

    /// <summary>Stores the new total of the income that waits.</summary>
    public void AddOrderIncome(uint storeId, uint incomeVal) => Set(out DicStore[storeId].OrderCanTakeTotalIncome, incomeVal);

    public void TakeOrderTotalIncome(uint storeId)
    {
        DicStore[storeId].OrderCanTakeTotalIncome = 0;
        Set(out ClickIncomeGuide, true);
    }

    public void SetWaColdTimeVal(long time) => Set(out WaColdTime, time);

    public void SetWaStayTimeVal(long time) => Set(out WaStayTime, time);

    public void SetOpenWaEventVal(bool value) => Set(out OpenWaEvent, value);

    public void SetWaMenuTypeVal(uint value, bool isSave)
    {
        WaMenuType = value;
        if (isSave) SaveData();
    }

    public void AddWaMenuIdRecord(uint menuId)
    {
        ListWaMenuRecord.Add(menuId);
        SaveData();
    }

    public void ClearWaMenuIdRecord()
    {
        ListWaMenuRecord.Clear();
        SaveData();
    }
}
