/*
 * Ties the game's events to the screen's handlers in two waves. OnRegisterPersistentEvent
 * registers what does not wait for the view, task progress included. OnRegisterEvent follows from
 * SetUp once the view is loaded, and passes through one method for each area of the screen. An
 * event type may appear in both waves or in several groups, and then has several handlers, so
 * search for the type before moving or removing a registration.
 */
namespace Wexo.Game;

// Everything that the main screen hears, but for the red points' and the hands' own events.
public sealed partial class HostController
{
    /// <summary>The events after which a task may have moved on.</summary>
    private static readonly Type[] TaskEvents =
    [
        typeof(TaskModelChangeEvent), typeof(BuildRoomEndEvent), typeof(BuildRoomStartEvent), typeof(RefreshBesideEntityEvent),
        typeof(CompanyUpEvent), typeof(CompanySettleEvent), typeof(ChangeFloorSceneEvent), typeof(PlaceNewFurEvent), typeof(NPCAwayEvent),
        typeof(BagItemNumChangeEvent), typeof(StarChangeEvent), typeof(BuyFurEvent), typeof(FurUpLvlEvent), typeof(BuyPropertyEvent),
        typeof(LotteryEvent), typeof(ComposeDrawBall), typeof(PETrainEvent), typeof(AddFriendValEvent), typeof(PECleanCompleteEvent),
        typeof(PEFixEvent), typeof(BuyBesideFurEvent), typeof(CompanyLvlUpEvent), typeof(RoomStateRefresh), typeof(FinishTaskEvent),
        typeof(ActivityChangeEvent), typeof(RefreshActivityEvent), typeof(RefreshPEDetailEvent),
    ];

    /// <summary>
    /// These registrations do not wait for the view, so a handler added here must cope with there
    /// being none yet. OnGMEvent does so by going through Loaded with a null check.
    /// </summary>
    public override void OnRegisterPersistentEvent()
    {
        EventEmitter.Register<GMEvent>(OnGMEvent);
        EventEmitter.Register<MonthCardCloseEvent>(UpdateByMonthCard);
        OnRegisterTaskEvent();
    }

    /// <summary>
    /// RefreshActivityEvent and FinishTaskEvent are also in TaskEvents, so each gets ChangeTaskRP
    /// from the loop besides the handler named here.
    /// </summary>
    private void OnRegisterTaskEvent()
    {
        EventEmitter.Register<RefreshActivityEvent>(ChangeActivityRP);
        // The types are known here as Type values, not as type arguments, hence the other overload
        // of Register. To have another event refresh the task mark, it is enough to add its type
        // to the array.
        foreach (Type kind in TaskEvents) EventEmitter.Register(kind, ChangeTaskRP);
        EventEmitter.Register<FinishTaskEvent>(CheckModuleOpen);
    }

    /// <summary>Runs once the view exists, so these listeners can rely on it; it may be hidden.</summary>
    private void OnRegisterEvent()
    {
        // SetUp returns early when the counters already exist, so a second load does not come here
        // and register everything twice.
        RegisterTopBar();
        RegisterEventArea();
        RegisterNavigation();
        RegisterPopups();
        // AddActivityEvent adds to the activity's count, taking a times of 0 as 1. The same event
        // is in TaskEvents, so it refreshes the task mark as well.
        EventEmitter.Register<ActivityChangeEvent>(AddActivityEvent);
        EventEmitter.Register<DiamondChangeEvent>(OnRefreshHostShopRedDot);
        EventEmitter.Register<StarChangeEvent>(OnRefreshHostFundRedDot);
        EventEmitter.Register<CompanyMailEvent>(UpdateCompanyMailBtn);
        // A finished task, a gained level and a finished room all lead to the same check of which
        // system buttons are unlocked.
        EventEmitter.Register<TaskFinishEvent>(CheckSystemButtonsEvent);
        EventEmitter.Register<PropertyLvlUpEvent>(CheckSystemButtonsEvent);
        EventEmitter.Register<BuildRoomEndEvent>(CheckSystemButtonsEvent);
    }

    /// <summary>
    /// Stars, cash, diamonds and stamina share BagItemNumChangeEvent; ChangeSourceEvent tells them
    /// apart by the item's key.
    /// </summary>
    private void RegisterTopBar()
    {
        EventEmitter.Register<BagItemNumChangeEvent>(ChangeSourceEvent);
        EventEmitter.Register<DisplayEarnEvent>(OnDisplayEarnEvent);
        EventEmitter.Register<RefreshCashEarn>(OnRefreshCashEarn);
        EventEmitter.Register<PowerChangeEvent>(OnPowerChangeEvent);
        EventEmitter.Register<DisplayFlyIconEvent>(OnDisplayFlyIconEvent);
        EventEmitter.Register<FlightsCoveredEvent>(HoldFlightsUnder);
        EventEmitter.Register<OnlyRefreshStarUIEvent>(OnOnlyRefreshStarUIEvent);
        EventEmitter.Register<SaveTroubleEvent>(RefreshNotSaved);
    }

    /// <summary>
    /// NPCAwayEvent and ChangeFloorSceneEvent hide buttons here, and through TaskEvents they also
    /// refresh the task mark.
    /// </summary>
    private void RegisterEventArea()
    {
        EventEmitter.Register<BatChangeEvent>(RefreshBtnSkipNight);
        EventEmitter.Register<OffLineRewardEvent>(RefreshBtnOffline);
        EventEmitter.Register<NPCComeEvent>(ShowBtnEvent);
        EventEmitter.Register<NPCAwayEvent>(HideBtnEvent);
        EventEmitter.Register<MeetingEvent>(RefreshMeetingBtn);
        EventEmitter.Register<QuizUpdateEvent>(RefreshQuizBtn);
        EventEmitter.Register<HostMallPositiveBtnEvent>(RefreshMallPositive);
        EventEmitter.Register<HostMallNegativeBtnEvent>(RefreshMallNegative);
        EventEmitter.Register<ShowAreaEvent>(SetEventArea);
        EventEmitter.Register<ChangeFloorSceneEvent>(HideAllBtnEvent);
    }

    /// <summary>
    /// ReturnBtnEvent folds the screen away and sets where the return button leads, while
    /// BackHostEvent unfolds it again.
    /// </summary>
    private void RegisterNavigation()
    {
        EventEmitter.Register<ReturnBtnEvent>(ChangeReturnBtn);
        EventEmitter.Register<BackHostEvent>(BackHost);
        EventEmitter.Register<SkipNightEvent>(PlayMagic);
        EventEmitter.Register<SkipDayEvent>(RealeaseMagic);
        EventEmitter.Register<EnterHouseEvent>(EnterHouse);
        EventEmitter.Register<ExitHouseEvent>(ExitHouse);
        EventEmitter.Register<RefreshFloorEvent>(OnRefreshFloorEvent);
        EventEmitter.Register<StaffEventChangeEvent>(OnStaffEventChangeEvent);
        EventEmitter.Register<SceneReleaseEvent>(OnSceneReleaseEvent);
        // This event reports on views in general; the handler picks out the city map being shown.
        EventEmitter.Register<SomeViewStatusChange>(FinishMapGuideOnMap);
        EventEmitter.Register<MoveBuildingEvent>(FinishMapGuide);
    }

    private void RegisterPopups()
    {
        RegisterOffers();
        EventEmitter.Register<PropertyInfoViewEvent>(OnPropertyInfoViewEvent);
        EventEmitter.Register<PropertInfoExit>(OnPropertInfoExit);
        EventEmitter.Register<PropertyAwardViewEvent>(OnPropertyAwardViewEvent);
        // CheckSystemButtonsEvent hears this event too. OnStarsChanged emits it from the callback
        // that it hands to MultiplePop.
        EventEmitter.Register<PropertyLvlUpEvent>(OnPropertyLvlUpEvent);
        EventEmitter.Register<DisplayButtonAnimEvent>(DoBtnAnimEvent);
        EventEmitter.Register<CurrencyLackEvent>(OnCurrencyLackEvent);
    }

    private void CheckSystemButtonsEvent() => CheckSystemButtonsUnLock();

    /// <summary>
    /// The handler takes nothing from the event: RefreshPower reads the floor model anew, as it
    /// does when DisplayTop calls it.
    /// </summary>
    private void OnPowerChangeEvent() => RefreshPower();

    private void OnRefreshFloorEvent() => RefreshHostStairState();

    private void OnPropertInfoExit() => PropertyInfoExit();
}
