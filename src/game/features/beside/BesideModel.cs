/*
 * Decides whether a building may change and by how much, then writes through BesideData and
 * announces the result by events. Construction runs from NotifyBuildStart to NotifyBuildEnd, where
 * the order of the writes matters, because the entity's methods look at the new state. Experience
 * and tips are cut to their limits here, since the data layer stores what it gets. The event
 * objects in EventCollection are shared, so their fields are filled just before each Emit.
 */
namespace Wexo.Game;

/// <summary>The rules of the buildings beside the tower: construction, levels, staff slots and tips.</summary>
public sealed partial class BesideModel(GamePlayer player) : Model(player)
{
    /// <summary>The shop next door that serves food.</summary>
    public const uint CanteenId = 401101;
    private const uint CanteenOpensNpcEvent = 2;

    private BesideData Data => player.PlayerData.BesideData;

    /// <summary>A building's record, which the first lookup makes.</summary>
    public BesideRoomData GetBesideRoomData(uint id)
    {
        if (!Data.DicBesideInfo.ContainsKey(id)) Data.AddBesideData(new BesideRoomData { Id = id });
        return Data.DicBesideInfo[id];
    }

    /// <summary>Starts the construction of a building that has been paid for.</summary>
    public void NotifyBuildStart(uint id)
    {
        // Does nothing for a missing record or a building past Unbuilt, so a repeated call cannot
        // restart the construction clock.
        if (Data.DicBesideInfo.GetValueOrDefault(id) is not { State: BuildState.Unbuilt }) return;

        Data.SetBuildTime(id, DateTimeExtensions.NowSeconds() + Table<tSurroundingType>.Get(id).buildTime);
        Data.NotifyChangeState(id, BuildState.Building);
        RefreshEntity(id, BuildState.Building);
        GameAnalytics.NewBusinessEvent("surrounding_build", ("ID", id));
    }

    /// <summary>Opens a building, unless it is open already.</summary>
    public void NotifyBuildEnd(uint id)
    {
        if (Data.DicBesideInfo.GetValueOrDefault(id) is not { IsOpen: false }) return;

        bool isFirst = id == Table<tSurroundingType>.At(0)?.id;
        if (isFirst) Data.NotifySetFirstOrderState(id, BesideRoomData.FirstOrderDue, isSave: false);
        Data.SetBuildTime(id, 0);
        // Built has to be set before the entity is refreshed: while IsOpen is false,
        // UpdateBesideRentInfo leaves the figures at zero, and UpdateFurnitureRequire and
        // InitOrderInfo return early.
        Data.NotifyChangeState(id, BuildState.Built);
        if (BesideManager.GetBesideEntity(id) is { } entity)
        {
            UpdateBesideRentInfo(entity);
            entity.UpdateFurnitureRequire();
            // Forced for the first building, whose order timer then starts at one second instead
            // of a random interval; FirstOrderDue makes that order call a set number of customers.
            entity.InitOrderInfo(isForce: isFirst);
            entity.ShowOpening();
        }

        RefreshEntity(id, BuildState.Built);
        EventCollection.PEUnLockConditionEvent.locationType = EnumDefine.ELocationType.Beside;
        EventCollection.PEUnLockConditionEvent.tag = id;
        EventEmitter.Emit(EventCollection.PEUnLockConditionEvent);
        if (id != CanteenId) return;

        EventCollection.NPCAnimaEvent.eventId = CanteenOpensNpcEvent;
        EventEmitter.Emit(EventCollection.NPCAnimaEvent);
    }

    public void SetRoomBuy(uint id) => Data.SetRoomBuy(id);

    /// <summary>Adds experience, for one level at most; what lies beyond that level's threshold is dropped.</summary>
    public void AddRoomExp(BesideEntity entity, int value)
    {
        var building = entity.BesideRoomData;
        int[] thresholds = entity.tSurroundingType.progress;
        if (building.Lvl >= thresholds.Length) return;

        // With thresholds [100, 250], level 1 and 240 experience, 10 are missing: a value of 30
        // stores 10 and raises the level to 2. The announcement precedes the write, so it is given
        // Lvl + 1.
        int missing = thresholds[building.Lvl] - building.RoomExp;
        if (value >= missing) AnnounceLevel(building.Id, building.Lvl + 1);
        Data.AddRoomExp(building.Id, Math.Min(value, missing), isUpLvl: value >= missing);
    }

    public void AddScore(BesideEntity entity, uint score)
    {
        entity.BesideRoomData.AddScore(score);
        GamePlayer.GetModel<FloorModel>().AddTotalScore(EnumDefine.EPropertyCondition.Enviroment, (int)score, isShowPopUp: true);
    }

    public void NotifySettlePE(uint besideId, uint peId, int settleIndex) => Data.NotifySettlePE(besideId, peId, settleIndex);

    /// <summary>Adds a tip, or as much of it as the building can still hold.</summary>
    public void AddIncome(uint besideId, uint val)
    {
        // Signed, so that a building over its limit gives a negative room, which Clamp turns into
        // 0. With a limit of 100 and 90 held, a tip of 25 adds 10; TipCount goes up even when
        // nothing fits.
        long room = (long)Table<tSurroundingType>.Get(besideId).dropLimit - GetBesideRoomData(besideId).TipCash;
        Data.AddIncome(besideId, (uint)Math.Clamp(room, 0, val));
    }

    public void ClearIncome(uint besideId)
    {
        Data.ClearIncome(besideId);
        EventCollection.RefreshBesideCashTipsEvent.besideId = besideId;
        EventEmitter.Emit(EventCollection.RefreshBesideCashTipsEvent);
    }

    private static void RefreshEntity(uint id, int state)
    {
        EventCollection.RefreshBesideEntityEvent.id = id;
        EventCollection.RefreshBesideEntityEvent.state = state;
        EventEmitter.Emit(EventCollection.RefreshBesideEntityEvent);
    }

    private static void AnnounceLevel(uint id, int lvl)
    {
        var reached = EventCollection.CompanyUnlcokConditionEvent;
        reached.isPopView = true;
        reached.condition = EnumDefine.CompanyUnlockCondition.Environment;
        reached.values = [id, lvl];
        EventEmitter.Emit(reached);
        GameAnalytics.NewBusinessEvent("surrounding_totalup", ("ID", id), ("LV", lvl), GameAnalytics.OnlineTimes);
    }
}
