/*
 * Carries out the player's actions on the city map: unlocking a district, buying, upgrading,
 * moving into or visiting a building, and collecting its cash. Buying and upgrading both take the
 * money through Pay, raise the level of a great building through RaiseLevel, then redraw the
 * bubble and the open card. SelectIndex ties that card to its bubble, and IsBuying holds off a
 * second purchase for a moment. Other parts learn of the result through shared event objects,
 * whose fields must be filled before each Emit.
 */
namespace Wexo.Game;

// What the map's buttons do.
public sealed partial class CityMapController
{

    /// <summary>How long after a purchase the card takes no other, so that the next level's price is seen before it can be paid.</summary>
    private const float PurchaseSeconds = 0.35f;

    /// <summary>The bubble whose information panel is open, or -1.</summary>
    public int SelectIndex { get; private set; } = -1;

    /// <summary>Whether a purchase was made less than <see cref="PurchaseSeconds"/> ago.</summary>
    public bool IsBuying { get; private set; }

    private static CityMapModel Map => GamePlayer.GetModel<CityMapModel>();

    private static FloorModel Floor => GamePlayer.GetModel<FloorModel>();

    /// <summary>Unlocks a region. The screen offers only the next one, and only with enough stars.</summary>
    public void BtnUnlockClick(uint index)
    {
        // Saved before the event goes out, because RefreshMap works out the next district from the
        // saved index.
        Map.CityMapData.SetAreaIndex(index);
        EventCollection.newAreaEvent.Index = index;
        EventEmitter.Emit(EventCollection.newAreaEvent);
    }

    public void BuyBtnClick(BuildingData buildingData, uint type)
    {
        if (IsBuying) return;

        AudioT.Play(Sounds.Button);
        // Pay stands last so that an owned building ends the method before cash is taken.
        if (buildingData.IsOwned || !Pay(EPurchaseWay.Property, buildingData)) return;

        Map.SetBuildingState(buildingData.buildingId, BuildingData.Owned);
        if (type == BuildingKind.Great)
        {
            // Ownership alone leaves a great building at level 0, where it has no effect; this
            // takes it to level 1, which the price just paid covers.
            RaiseLevel(buildingData);
            GreatBuildingController.CashEarnTimer();
        }

        GamePlayer.GetModel<PropertyModel>().AddBought(buildingData.buildingId);
        RefreshBubbleOf(buildingData, SelectIndex);
        EventEmitter.Emit(EventCollection.hostTaskRedPointEvent);
        ShowImproved(buildingData);
        ULogger.Log(0, "购买建筑");
    }

    public void UpgradeBtnClick(BuildingData buildingData, uint type)
    {
        if (IsBuying) return;

        AudioT.Play(Sounds.Button);
        // The level check must come before Pay, since Price reads unlock_require at the current
        // level: with 5 entries, level 5 would read past the end.
        if (type != BuildingKind.Great || !buildingData.IsOwned || buildingData.IsMaxLevel) return;
        if (!Pay(EPurchaseWay.NewRoom, buildingData)) return;

        RaiseLevel(buildingData);
        RefreshBubbleOf(buildingData, SelectIndex);
        ShowImproved(buildingData);
        ULogger.Log(0, "伟大工程等级:{0}", buildingData.buildingLv);
        GameAnalytics.NewBusinessEvent(
            "invest_up",
            ("ID", buildingData.buildingId),
            ("LV", buildingData.buildingLv),
            GameAnalytics.TaskProgress,
            GameAnalytics.OnlineTimes);
    }

    /// <summary>Moves the headquarters into a bought tower.</summary>
    public void MoveBtnClick(BuildingData buildingData, uint type)
    {
        uint towerId = buildingData.buildingId;
        EventCollection.ActiveTreeHoleEvent.eTreeHoldType = ETreeHoldType.NewBuilding;
        EventCollection.ActiveTreeHoleEvent.objectId = towerId;
        EventEmitter.Emit(EventCollection.ActiveTreeHoleEvent);
        AudioT.Play(Sounds.Button);

        // Saved first, so that handlers of MoveBuildingEvent already read the new tower as the
        // headquarters.
        Floor.Data.SetBuildingId(towerId, isSave: true);
        EventCollection.MoveBuildingEvent.buildingId = towerId;
        EventEmitter.Emit(EventCollection.MoveBuildingEvent);
        GoBtnClick(buildingData, type, isMoving: true);

        ChatEventManager.ConditionToStart(ChatTrigger.InBuilding, towerId);
        ULogger.Log(0, "搬迁");
        GameAnalytics.NewBusinessEvent("relocate_in", ("ID", towerId), GameAnalytics.TaskProgress, GameAnalytics.OnlineTimes);
    }

    /// <summary>
    /// A building of type Great or Other has no scene to go to here, so the click only closes its
    /// card.
    /// </summary>
    public void GoBtnClick(BuildingData buildingData, uint type, bool isMoving)
    {
        AudioT.Play(Sounds.Button);
        if (type is BuildingKind.House or BuildingKind.CarShop)
        {
            SystemEntry system = type == BuildingKind.House ? SystemEntry.SystemEntry_House : SystemEntry.SystemEntry_Carshop;
            // Visit runs as a callback and works from the captured building, so it does not depend
            // on SelectIndex, which HideInfoPanel resets below.
            FloorController.DisplaySceneSwitchClose(() => Visit(buildingData, system));
        }
        else if (type == BuildingKind.Tower)
        {
            ReturnToTower(buildingData.buildingId, isMoving);
        }

        HideInfoPanel();
        ULogger.Log(0, "前往");
    }

    /// <summary>Collects a cash building's store. Above the cash limit it asks first, and a yes throws the store away.</summary>
    public void GetBuildingCash(BuildingData buildingData, int index)
    {
        // Only cash above the limit asks. With a limit of 1000, a player holding 1000 still
        // collects the whole store, and one holding 1001 gets the question.
        if (BagController.GetCashNum() > BagController.GetCashLimit())
        {
            Tips.ShowBtnTips(LanguageUtility.ToWords(CommonTexts.CashAtLimit), () => EmptyStore(buildingData, index));
            return;
        }

        // The sum is read from the store here, so EmptyStore must come after it.
        BagController.AddItem(EAddWay.Building, BagController.GetCashSourceId(), buildingData.cash, EShowType.FlyIcon, Input.Position);
        EmptyStore(buildingData, index);
    }

    private bool Pay(EPurchaseWay way, BuildingData building)
    {
        // A refused purchase returns before the lock is set, so the player can try again at once.
        if (!BagController.TryPurchase(way, BagController.GetCashSourceId(), building.Price)) return false;

        IsBuying = true;
        Tween.Later(PurchaseSeconds, () => IsBuying = false);
        return true;
    }

    private static void RaiseLevel(BuildingData building)
    {
        // Taken before the level changes, so that only the gain is added to the total power. If
        // level 1 gives 10 and level 2 gives 25, building adds 10 and the upgrade adds 15. This
        // relies on SetBuildingLv changing the same object that is passed in.
        int before = building.EffectValue;
        Map.SetBuildingLv(building.buildingId, building.buildingLv + 1);
        // Gives is false below level 1, so both checks must follow the level change or a first
        // build would have no effect.
        if (building.Gives(BuildingEffect.Power)) Floor.AddTotalPower(building.EffectValue - before);
        if (building.Gives(BuildingEffect.Mood)) EventEmitter.Emit(EventCollection.buyMoodBuildEvent);
    }

    private static void EmptyStore(BuildingData building, int index)
    {
        // Cleared before the count and the bubble refresh, so that both see the emptied store.
        Map.ResetBuildingCash(building.buildingId);
        EventCollection.mapRedPointEvent.count = Map.CheckMaxBuildingCash();
        EventEmitter.Emit(EventCollection.mapRedPointEvent);
        RefreshBubbleOf(building, index);
        GameAnalytics.NewBusinessEvent("invest_reward", ("ID", building.buildingId));
    }

    private static void RefreshBubbleOf(BuildingData building, int index)
    {
        EventCollection.refreshAreaBubbleEvent.buildingData = building;
        // With no card open the index is -1; the cast wraps it to 4294967295, RefreshBubble casts
        // it back to -1, and no bubble is found or redrawn.
        EventCollection.refreshAreaBubbleEvent.Index = (uint)index;
        EventEmitter.Emit(EventCollection.refreshAreaBubbleEvent);
    }

    private void Visit(BuildingData building, SystemEntry system)
    {
        Exit();
        var visit = EventCollection.Click2HouseEvent;
        visit.buildingId = building.buildingId;
        visit.houseName = building.buildingConfig.mode_name;
        visit.system = (int)system;
        EventEmitter.Emit(visit);

        // Over a tower's preview the main screen is closed and the preview's own button leads home; folding it would leave it folded.
        if (FloorController.VirtualSceneId != 0) return;

        EventCollection.ReturnBtnEvent.lastSystem = SystemEntry.SystemEntry_CityMap;
        EventCollection.ReturnBtnEvent.currSystem = system;
        EventEmitter.Emit(EventCollection.ReturnBtnEvent);
    }

    private void ReturnToTower(uint towerId, bool isMoving)
    {
        // Over a tower's preview a single event leads back to the real scene, and none of the
        // steps below run.
        if (FloorController.VirtualSceneId != 0)
        {
            EventEmitter.Emit(EventCollection.VirtualSceneCityMapBackToRealSceneEvent);
            return;
        }

        if (isMoving)
        {
            // The new tower's scene is requested before BackHostEvent leads the player back to the
            // tower.
            EventCollection.changeFloorSceneEvent.floorName = Table<tRoomList>.Get(towerId).scene_name;
            EventCollection.changeFloorSceneEvent.floorId = towerId;
            EventEmitter.Emit(EventCollection.changeFloorSceneEvent);
            EventCollection.BackHostEvent.byClickBuilding = 1;
        }

        HideInfoPanel();
        EventCollection.BackHostEvent.currSystem = SystemEntry.SystemEntry_CityMap;
        EventEmitter.Emit(EventCollection.BackHostEvent);
    }
}
