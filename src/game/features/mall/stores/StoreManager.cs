/*
 * Builds the registry of stores from the loaded scene, ticks it and empties it again. CommonInit
 * loads the model, the working state and the paths before it makes an entity for each configured
 * store with a node. OnUpdate then reads the clock, updates the entities, moves them between
 * working and closed, and does the closing work of the day. A new store passes through
 * NotifyBuildStoreStart, which sets an end time, and NotifyBuildStoreEnd, which opens, staffs and
 * stocks it. The static registry lasts until OnRelease.
 */
namespace Wexo.Game;

/// <summary>Sets up and runs the stores of the loaded scene. Until the mall is started there are none, and lookups find nothing.</summary>
public static partial class StoreManager
{
    private const int DayWorking = 1;
    private const int DayClosed = 2;

    private static bool _isInitStore;
    private static Node? _transMall;
    private static bool _workState;
    /// <summary>
    /// The last phase seen, DayWorking or DayClosed, so that OnUpdate can tell the moment of
    /// closing from the rest of the night.
    /// </summary>
    private static int _storeDutyState;

    /// <summary>Whether the mall has been set up before in this run.</summary>
    public static bool IsFirstInitFinish { get; set; }

    public static void Init()
    {
        // The flag holds until OnRelease, even when CommonInit found no mall node.
        if (_isInitStore) return;

        CommonInit();
        _isInitStore = true;
    }

    /// <summary>Sets up every store that the scene has a node for.</summary>
    public static void CommonInit()
    {
        InitModel();
        _transMall = PersonManager.FindInScene("Dynamic/Mall");
        if (_transMall is null) return;

        // Read before the loop, because SetUpStore passes each store through CheckStoreWorkState.
        // Starting with the matching phase keeps a mall that is loaded at night from clearing its
        // orders on the first update.
        _workState = Mall.CheckStoreWorkState();
        _storeDutyState = _workState ? DayWorking : DayClosed;
        InitPathManager();
        foreach (tStoretype type in Table<tStoretype>.TableValues)
        {
            if (_transMall.Find($"Store{type.id}") is { } node && InitStoreData(type.id) is { } store) SetUpStore(store, node);
        }

        MallNpcEventManager.Init();
        // Stays false during the loop, since InitEntity reads it to give the order timer its head
        // start.
        IsFirstInitFinish = true;
        InitWa();
    }

    public static void OnRelease()
    {
        _transMall = null;
        _isInitWa = IsCreateWa = _workState = _isInitStore = false;
        // The entities are released while the registry still holds them; after Clear they could
        // not be reached here.
        foreach (StoreEntity entity in DicStore.Values) entity.OnRelease();
        DicStore.Clear();
    }

    public static void OnUpdate()
    {
        if (_mallModel is null) return;

        _workState = Mall.CheckStoreWorkState();
        LoopWaLogic();
        foreach (StoreEntity entity in DicStore.Values)
        {
            entity.OnUpdate();
            CheckStoreWorkState(entity);
        }

        if (_workState)
        {
            if (_storeDutyState == DayClosed) _storeDutyState = DayWorking;
            return;
        }

        if (_storeDutyState != DayWorking) return;

        // Set to closed so that later updates return above; the orders are cleared once for each
        // working period.
        _storeDutyState = DayClosed;
        Mall.ClearOneDayOrder();
        Mall.RefreshOrderMarks();
    }

    /// <summary>Opens or closes a store by the clock. One that is cooking closes after its last dish.</summary>
    public static void CheckStoreWorkState(StoreEntity storeEntity)
    {
        StoreWorkState due = _workState ? StoreWorkState.Working : StoreWorkState.Closed;
        if (!storeEntity.StoreData.IsOpen || storeEntity.WorkState == due) return;

        // Recorded even while the store cooks, so later calls return above and this method does
        // not switch the duty afterwards. A new entity starts as Unset, so its first check while
        // open always gets here.
        storeEntity.WorkState = due;
        if (!storeEntity.IsCooking) storeEntity.SwitchDuty(_workState);
    }

    public static void NotifyBuildStoreStart(uint storeId)
    {
        if (_mallModel is null || GetStoreEntity(storeId) is not { } entity) return;

        Mall.ChangeStoreState(storeId, BuildState.Building, DateTimeExtensions.NowSeconds() + entity.StoreData.StoretypeConfig().buildingTime);
        RefreshEntityUI(entity);
    }

    public static void NotifyBuildStoreEnd(uint storeId)
    {
        // Only a store that is still Building gets through, so a second call cannot hire or unlock
        // again.
        if (GetStoreEntity(storeId) is not { StoreData: { StoreState: BuildState.Building } store } entity) return;

        Mall.ChangeStoreState(storeId, BuildState.Built, 0);
        Mall.UnLockDutyPos(storeId);
        // Has to come before the hiring, because Post reads WorkState: Unset is not Closed, so a
        // worker hired at night would be put to work.
        CheckStoreWorkState(entity);
        HireDefaultWorker(entity);
        if (Mall.NotifyStoreLvlUp(storeId)) entity.RefreshSkin();
        // The unlocks pass isSave as false and leave the writing to the one SaveData below.
        foreach (uint dish in store.StoretypeConfig().defaultMenu) Mall.UnLockMenuByStore(storeId, dish, isSave: false);
        foreach (int dish in store.StorelevelConfig().unlockMenu) Mall.UnLockMenu((uint)dish, isSave: false);
        Mall.SaveData();

        // The other stores are redrawn too, since a locked one may have been waiting for this one
        // to open.
        foreach (StoreEntity each in DicStore.Values) RefreshEntityUI(each);
        EventEmitter.Emit(EventCollection.StoreBuildEndEvent);
    }

    public static void FocusCameraToStore(uint focustStoreId)
    {
        if (GetStoreEntity(focustStoreId) is { } entity) FloorController.LookAt(entity.GetFocusPos());
    }

    private static void SetUpStore(StoreData store, Node node)
    {
        var entity = new StoreEntity(store);
        // A duplicate id is dropped here, before the second entity loads signs or workers.
        if (!DicStore.TryAdd(store.Id, entity)) return;

        entity.InitEntity(node);
        entity.LoadCommon(signs => WireSigns(entity, signs));
        CheckStoreWorkState(entity);
        foreach (var (posId, workerId) in store.DicWorkerInfo.Where(post => post.Value != 0))
        {
            GetStoreWorkerData(workerId)?.SetSettleState(store.Id, posId);
            BringWorker(entity, workerId, posId);
        }

        // The tower's own set-up makes the pets; one that is there already moves in.
        foreach (var (posId, petId) in store.DicSettlePetId)
        {
            _petModel?.GetPetInfo(petId)?.SetSettleState(store.Id, posId);
            PersonManager.GetEntityPet(petId)?.NotifyStart();
        }

        Mall.RefreshStoreIncomeBuf(store.Id);
        Mall.RefreshStoreProductBuf(store);
    }

    private static void HireDefaultWorker(StoreEntity entity)
    {
        StoreData store = entity.StoreData;
        uint workerId = store.StoretypeConfig().shopworkerDefault;
        // Negative when no counter is free. For a worker without a record the test below compares
        // null > 0, which is false, so the hiring goes on.
        int posId = Mall.HasEmptyDutyPos(store.Id);

        // One who was hired early and works next door stays there.
        if (posId < 0 || GetStoreWorkerData(workerId)?.GetSettleState().StoreId > 0) return;

        Mall.AddWorker(workerId);
        Mall.SettleWorker(store.Id, workerId, (uint)posId);
        BringWorker(entity, workerId, (uint)posId);
    }

    /// <summary>Puts a worker's figure at a counter, making it first if need be. Outside working hours it waits out of sight.</summary>
    public static void BringWorker(StoreEntity entity, uint workerId, uint posId)
    {
        if (PersonManager.GetEntityStoreWorker(workerId) is { } present) Post(present);
        else PersonManager.CreatStoreWorkerEntity(entity.StoreData.Id, workerId, Post);

        // Reads the store's state when it runs, which for a figure still being made may be later
        // than the call. A closed store that is cooking still passes true.
        void Post(EntityStoreWorker worker)
        {
            worker.RefreshSettleInfo(entity.StoreData.Id, posId);
            worker.SetWorkPosNow(entity.WorkState != StoreWorkState.Closed || entity.IsCooking);
        }
    }
}
