namespace Wexo.Game;

// The frog's visits, and the troublemaker and guard at a store.
public static partial class StoreManager
{
    private static bool _isInitWa;

    /// <summary>Whether the frog has been made in this scene. Between visits it is parked.</summary>
    public static bool IsCreateWa { get; set; }

    /// <summary>Starts the cycle. A visit that was running goes on, with the frog already at its spot.</summary>
    public static void InitWa()
    {
        _isInitWa = true;
        if (Mall.Data.WaStayTime <= DateTimeExtensions.NowSeconds()) return;

        NotifyWaEventStart();
        if (Mall.Data.WaMenuType != 0) CreateWa(frog => frog.AppearAtSpot());
    }

    public static void LoopWaLogic()
    {
        if (!_isInitWa || Mall.Data is not { OpenWaEvent: true } data) return;
        if (data.WaColdTime == 0) StartWaCooldown();

        long now = DateTimeExtensions.NowSeconds();
        if (data.WaStayTime == 0)
        {
            if (now >= data.WaColdTime) StartWaVisit();
        }
        else if (now >= data.WaStayTime)
        {
            NotifyWaEventFinish();
            GameAnalytics.NewBusinessEvent("waend", ("how", false));
        }
    }

    /// <summary>Draws the style that the frog asks for, from the dishes that are unlocked but not on sale.</summary>
    public static void NotifyWaEventStart()
    {
        MenuData[] wanted = [.. Mall.Data.DicMenu.Values.Where(dish => dish is { State: MenuData.Unlocked, IsHad: false })];
        if (wanted.Length > 0) Mall.SetWaMenuTypeVal((uint)Dice.Pick(wanted).MenuConfig().menuStyle, isSave: false);
    }

    public static void NotifyWaPathIn(EntityWa? entity) => entity?.NotifyStartPathIn();

    public static void NotifyWaEventFinish()
    {
        PersonManager.GetEntityWa()?.NotifyStartPathOut();
        EventCollection.RefreshHostBtnFrogEvent.isShow = false;
        EventEmitter.Emit(EventCollection.RefreshHostBtnFrogEvent);
        Mall.SetWaMenuTypeVal(0, isSave: false);
        Mall.SetWaStayTime(0);
        StartWaCooldown();
        Mall.ClearWaMenuIdRecord();
    }

    public static void SetNegativeNpcUId(uint storeId, uint npcuid) => GetStoreEntity(storeId)?.NegativeUID = npcuid;

    public static void SetStoreGuardUID(uint storeId, uint guardUID) => GetStoreEntity(storeId)?.GuardUID = guardUID;

    public static StoreEntity? GetNegativeStoreWithoutGuard() =>
        DicStore.Values.FirstOrDefault(store => store is { NegativeUID: not 0, GuardUID: 0 });

    /// <summary>What a troublemaker takes off the store's cooking speed, of which 1 is the normal.</summary>
    public static float GetProductDeBufVal(uint storeId) =>
        GetStoreEntity(storeId) is { NegativeUID: not 0 } ? MallNpcEventManager.Troublemaker.cookspeedDown / 100f : 0;

    private static void StartWaCooldown() => Mall.SetWaColdTime(MinutesFromNow(GlobalId.FrogCooldownMinutes));

    private static void StartWaVisit()
    {
        Mall.SetWaStayTime(MinutesFromNow(GlobalId.FrogStayMinutes));
        NotifyWaEventStart();
        if (Mall.Data.WaMenuType == 0) return;

        if (IsCreateWa) NotifyWaPathIn(PersonManager.GetEntityWa());
        else CreateWa(NotifyWaPathIn);
    }

    private static void CreateWa(Action<EntityWa> arrive)
    {
        IsCreateWa = true;
        PersonManager.CreateEntityWa(arrive);
    }

    private static long MinutesFromNow(uint globalId) => DateTimeExtensions.NowSeconds().AddMinutes((int)tGlobal.Value(globalId));
}
