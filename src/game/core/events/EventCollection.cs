namespace Wexo.Game;

/// <summary>
/// One shared object for each event class. A sender fills it and emits it; fields that it does not write keep what the last sender
/// left there, and a listener that keeps the object sees later sends.
/// </summary>
public static class EventCollection
{
    // beside
    public static readonly BesideFurEvent BesideFurEvent = new();
    public static readonly BesideOrderFinishEvent BesideOrderFinishEvent = new();
    public static readonly BesideWorkStateEvent BesideWorkStateEvent = new();
    public static readonly BuyBesideFurEvent BuyBesideFurEvent = new();
    public static readonly ChangeFurIndexInBesideEvent changeFurIndexInBesideEvent = new();
    public static readonly CreateBesideCashAniEvent CreateBesideCashAniEvent = new();
    public static readonly HideAllBesideEvent HideAllBesideEvent = new();
    public static readonly JumpToBeside JumpToBeside = new();
    public static readonly OpenNewBesideBuildEvent OpenNewBesideBuildEvent = new();
    public static readonly RefreshBesideCashTipsEvent RefreshBesideCashTipsEvent = new();
    public static readonly RefreshBesideEntityEvent RefreshBesideEntityEvent = new();
    public static readonly SelectBesideFurEvent SelectBesideFurEvent = new();

    // city
    public static readonly BuyMoodBuildEvent buyMoodBuildEvent = new();
    public static readonly CarBoughtEvent carBoughtEvent = new();
    public static readonly Click2HouseEvent Click2HouseEvent = new();
    public static readonly EnterHouseEvent enterHouseEvent = new();
    public static readonly ExitHouseEvent ExitHouseEvent = new();
    public static readonly FinishBuyCarEvent finishBuyCarEvent = new();
    public static readonly ForbesEvent forbesEvent = new();
    public static readonly HouseBoughtEvent houseBoughtEvent = new();
    public static readonly MoveBuildingEvent MoveBuildingEvent = new();
    public static readonly NewAreaEvent newAreaEvent = new();
    public static readonly RefreshAreaBubbleEvent refreshAreaBubbleEvent = new();
    public static readonly ShowAreaEvent ShowAreaEvent = new();
    public static readonly SwitchFloorEvent switchFloorEvent = new();
    public static readonly UnlockRegionEvent UnlockRegionEvent = new();

    // clock
    public static readonly DayComingEvent DayComingEvent = new();
    public static readonly FinishCycleEvent FinishCycleEvent = new();
    public static readonly NightComingEvent NightComingEvent = new();
    public static readonly SkipDayEvent SkipDayEvent = new();
    public static readonly SkipNightEvent SkipNightEvent = new();
    public static readonly StartGameTimeEvent startGameTimeEvent = new();
    public static readonly TimeDayChangeEvent TimeDayChangeEvent = new();
    public static readonly UpdateTimeEvent UpdateTimeEvent = new();

    // companies
    public static readonly AddGloablExpEvent AddGloablExpEvent = new();
    public static readonly CanContractCompanyEvent CanContractCompanyEvent = new();
    public static readonly ChangeWorkStateEvent changeWorkStateEvent = new();
    public static readonly CompanyAddCrownEvent CompanyAddCrownEvent = new();
    public static readonly CompanyLvlUpEvent companyLvlUpEvent = new();
    public static readonly CompanyMailEvent CompanyMailEvent = new();
    public static readonly CompanyMailTurnEvent CompanyMailTurnEvent = new();
    public static readonly CompanyQuitEvent companyQuitEvent = new();
    public static readonly CompanySettleEvent companySettleEvent = new();
    public static readonly CompanyUnlcokConditionEvent CompanyUnlcokConditionEvent = new();
    public static readonly CompanyUnlock CompanyUnlock = new();
    public static readonly CompanyUpEvent companyUpEvent = new();
    public static readonly DisplayExpMatViewEvent DisplayExpMatViewEvent = new();
    public static readonly FirstSettleCompanyEvent FirstSettleCompanyEvent = new();
    public static readonly OpenCrownEftViewEvent OpenCrownEftViewEvent = new();
    public static readonly RefreshCompanyRequireEvent RefreshCompanyRequireEvent = new();
    public static readonly RefreshCompanySettleAwardEvent RefreshCompanySettleAwardEvent = new();
    public static readonly RefreshGlobalExpEvent RefreshGlobalExpEvent = new();

    // furniture
    public static readonly BuyFurEvent buyFurEvent = new();
    public static readonly BuyPropertyEvent buyPropertyEvent = new();
    public static readonly ChangeFurIndexEvent changeFurIndexEvent = new();
    public static readonly FurUpLvlEvent FurUpLvlEvent = new();
    public static readonly InitFurFinishEvent InitFurFinishEvent = new();
    public static readonly JumpCurFurEvent jumpCurFurEvent = new();
    public static readonly PlaceNewFurEvent placeNewFurEvent = new();
    public static readonly RecyclePreBuyEvent recyclePreBuyEvent = new();
    public static readonly RefreshEnvironmentRequireEvent RefreshEnvironmentRequireEvent = new();
    public static readonly RefreshPlaceRequireEvent RefreshPlaceRequireEvent = new();
    public static readonly SelectCurFurEvent selectCurFurEvent = new();
    public static readonly UpgradeFurEvent UpgradeFurEvent = new();

    // goals
    public static readonly ActivityChangeEvent activityChangeEvent = new();
    public static readonly FinishTaskEvent FinishTaskEvent = new();
    public static readonly RefreshActivityEvent refreshActivityEvent = new();
    public static readonly TaskFinishEvent TaskFinishEvent = new();
    public static readonly TaskModelChangeEvent taskModelChangeEvent = new();

    // guide
    public static readonly CGFinishEvent CGFinishEvent = new();
    public static readonly CompanyLvUpClickEvent CompanyLvUpClickEvent = new();
    public static readonly CrownLvUpClickEvent CrownLvUpClickEvent = new();
    public static readonly DisplaySceneWeakHandEvent DisplaySceneWeakHandEvent = new();
    public static readonly DisplayViewWeakHandEvent DisplayViewWeakHandEvent = new();
    public static readonly DisplayWeakHandQueueEvent DisplayWeakHandQueueEvent = new();
    public static readonly FinishGuideFurEvent FinishGuideFurEvent = new();
    public static readonly FocusToFurFinishEvent FocusToFurFinishEvent = new();
    public static readonly FocusToTargetFurEvent FocusToTargetFurEvent = new();
    public static readonly FocusToTargetPoint FocusToTargetPoint = new();
    public static readonly GuideGroupFinishEvent GuideGroupFinishEvent = new();
    public static readonly GuideInputEvent GuideInputEvent = new();
    public static readonly GuideLogicConditionEvent GuideLogicConditionEvent = new();
    public static readonly GuideLogicConditionEventCleanPet GuideLogicConditionEventCleanPet = new();
    public static readonly OpenSelectFinishEvent openSelectFinishEvent = new();
    public static readonly ParkLevelChangeEvent ParkLevelChangeEvent = new();
    public static readonly RoomFixClickDownEvent RoomFixClickDownEvent = new();
    public static readonly RoomFixClickEvent RoomFixClickEvent = new();
    public static readonly RoomFixClickUpEvent RoomFixClickUpEvent = new();
    public static readonly SceneShowCompanyCrownLvUpEvent SceneShowCompanyCrownLvUpEvent = new();
    public static readonly SceneShowCompanyLvUpEvent SceneShowCompanyLvUpEvent = new();
    public static readonly SceneShowRoomBrokerEvent SceneShowRoomBrokerEvent = new();
    public static readonly SceneShowRoomCleanEvent SceneShowRoomCleanEvent = new();

    // hud
    public static readonly BackHostEvent BackHostEvent = new();
    public static readonly SaveTroubleEvent SaveTroubleEvent = new();
    public static readonly DisplayButtonAnimEvent displayButtonAnimEvent = new();
    public static readonly GetNumHostEvent getNumHostEvent = new();
    public static readonly HostBtnFocusEvent HostBtnFocusEvent = new();
    public static readonly OpenWorkerSettleEvent OpenWorkerSettleEvent = new();
    public static readonly PropertInfoExit PropertInfoExit = new();
    public static readonly PropertyAwardViewEvent PropertyAwardViewEvent = new();
    public static readonly PropertyInfoViewEvent PropertyInfoViewEvent = new();
    public static readonly PropertyLvlUpEvent PropertyLvlUpEvent = new();
    public static readonly ReturnBtnEvent ReturnBtnEvent = new();

    // lifecycle
    public static readonly AllTableLoadFinishEvent AllTableLoadFinishEvent = new();
    public static readonly GMEvent GMEvent = new();
    public static readonly GameStateChangeStartEvent GameStateChangeStartEvent = new();
    public static readonly GameStateChangedFinishEvent GameStateChangedFinishEvent = new();
    public static readonly GetModelEvent GetModelEvent = new();
    public static readonly LoadingFinishedEvent LoadingFinishedEvent = new();
    public static readonly MainPlayerReset MainPlayerReset = new();
    public static readonly ShowLoadingEvent ShowLoadingEvent = new();
    public static readonly ShowLobbyEvent ShowLobbyEvent = new();
    public static readonly ShowLobbyRefreshEvent ShowLobbyRefreshEvent = new();

    // mall
    public static readonly CallGuardEvent CallGuardEvent = new();
    public static readonly CreatOrderEvent CreatOrderEvent = new();
    public static readonly DeliveryCameraFollowRemoveEvent DeliveryCameraFollowRemoveEvent = new();
    public static readonly DisplayOrderIncomeEvent DisplayOrderIncomeEvent = new();
    public static readonly HostBtnOrderEvent HostBtnOrderEvent = new();
    public static readonly HostMallNegativeBtnEvent HostMallNegativeBtnEvent = new();
    public static readonly HostMallPositiveBtnEvent HostMallPositiveBtnEvent = new();
    public static readonly MallNpcOutEvent MallNpcOutEvent = new();
    public static readonly MallPositiveNpcLeaveEvent MallPositiveNpcLeaveEvent = new();
    public static readonly OpenMallPositiveNpcEvent OpenMallPositiveNpcEvent = new();
    public static readonly OpenStoreBuildEvent OpenStoreBuildEvent = new();
    public static readonly OpenStoreCanUpEvent OpenStoreCanUpEvent = new();
    public static readonly OpenStoreEvent OpenStoreEvent = new();
    public static readonly OpenStoreFastBuildEvent OpenStoreFastBuildEvent = new();
    public static readonly OpenStoreWorkerTipEvent OpenStoreWorkerTipEvent = new();
    public static readonly OrderClearAllEvent OrderClearAllEvent = new();
    public static readonly OrderFinishEvent OrderFinishEvent = new();
    public static readonly OrderNextEvent OrderNextEvent = new();
    public static readonly OrderTimeOverEvent OrderTimeOverEvent = new();
    public static readonly ReciveOrderEvent ReciveOrderEvent = new();
    public static readonly RefreshProductProgressEvent RefreshProductProgressEvent = new();
    public static readonly RefreshStoreWorkerEvent RefreshStoreWorkerEvent = new();
    public static readonly RefreshTmpStoreIncomeEvent RefreshTmpStoreIncomeEvent = new();
    public static readonly StoreBuildEndEvent StoreBuildEndEvent = new();
    public static readonly StoreCanUnlockEvent StoreCanUnlockEvent = new();

    // minigames
    public static readonly BallCollisionEvent BallCollisionEvent = new();
    public static readonly ComposeDrawBall composeDrawBall = new();
    public static readonly ComposeFinishEvent ComposeFinishEvent = new();
    public static readonly ComposeTimesEvent ComposeTimesEvent = new();
    public static readonly Dev2ComposeEvent Dev2ComposeEvent = new();

    // people
    public static readonly AddFriendValEvent AddFriendValEvent = new();
    public static readonly BatChangeEvent BatChangeEvent = new();
    public static readonly CallNewEmployeeReplaceEvent CallNewEmployeeReplaceEvent = new();
    public static readonly ChangeEmployeeEvent ChangeEmployeeEvent = new();
    public static readonly ChangeSkinEvent ChangeSkinEvent = new();
    public static readonly EmployeeDetailEvent EmployeeDetailEvent = new();
    public static readonly EmployeeToPlaceFurPosEvent employeeToPlaceFurPosEvent = new();
    public static readonly EmployeeUnlock EmployeeUnlock = new();
    public static readonly EmployeeWorkStatePopEvent EmployeeWorkStatePopEvent = new();
    public static readonly FriendExpAniEvent FriendExpAniEvent = new();
    public static readonly GiftSendEvent GiftSendEvent = new();
    public static readonly GiftSendViewEvent GiftSendViewEvent = new();
    public static readonly LightTriggerEvent LightTriggerEvent = new();
    public static readonly MeetingEvent MeetingEvent = new();
    public static readonly NPCAnimaDoneEvent NPCAnimaDoneEvent = new();
    public static readonly NPCAnimaEvent NPCAnimaEvent = new();
    public static readonly NPCAwayEvent NPCAwayEvent = new();
    public static readonly NPCComeEvent NPCComeEvent = new();
    public static readonly PatchAnimationEvent patchAnimationEvent = new();
    public static readonly PatchAnimationEventId PatchAnimationEventId = new();
    public static readonly QuizUpdateEvent QuizUpdateEvent = new();
    public static readonly RefresPlaceQueueEvent refresPlaceQueueEvent = new();
    public static readonly RefreshEmployeeFriendLvlEvent RefreshEmployeeFriendLvlEvent = new();
    public static readonly RefreshEmployeeRedDotEvent RefreshEmployeeRedDotEvent = new();
    public static readonly ShowNewEmployeeEvent ShowNewEmployeeEvent = new();

    // pets
    public static readonly AddNewPetEvent AddNewPetEvent = new();
    public static readonly BubbleDoneEvent BubbleDoneEvent = new();
    public static readonly BubbleOutPutEvent BubbleOutPutEvent = new();
    public static readonly ClickPetEvent ClickPetEvent = new();
    public static readonly DragPetEvent DragPetEvent = new();
    public static readonly DressedEvent DressedEvent = new();
    public static readonly OpenFrogView OpenFrogView = new();
    public static readonly OpenPetInteractEvent OpenPetInteractEvent = new();
    public static readonly OpenPetSettleViewEvent OpenPetSettleViewEvent = new();
    public static readonly OpenPetsViewEvent OpenPetsViewEvent = new();
    public static readonly OutPutEvent OutPutEvent = new();
    public static readonly PetCreatOutputEvent PetCreatOutputEvent = new();
    public static readonly RefresAixinEvent RefresAixinEvent = new();
    public static readonly RefreshHostBtnFrogEvent RefreshHostBtnFrogEvent = new();
    public static readonly RefreshHostPetRedDot RefreshHostPetRedDot = new();
    public static readonly RefreshPetAwardEvent RefreshPetAwardEvent = new();
    public static readonly RefreshPetFeedEvent RefreshPetFeedEvent = new();
    public static readonly RefreshPetInfo RefreshPetInfo = new();
    public static readonly RefreshStorePetEvent RefreshStorePetEvent = new();
    public static readonly StartPetBubbleEvent StartPetBubbleEvent = new();

    // platform
    public static readonly Game2SDKOderBuyEvent Game2SdkOderBuyEvent = new();
    public static readonly Game2SDKPayEvent Game2SdkPayEvent = new();
    public static readonly Game2SdkExitEvent Game2SdkExitEvent = new();
    public static readonly Game2SdkLoginEvent Game2SdkLoginEvent = new();
    public static readonly Game2SdkLogoutEvent Game2SdkLogoutEvent = new();
    public static readonly InitiativeDisconnectEvent InitiativeDisconnectEvent = new();
    public static readonly LimitLoginEvent LimitLoginEvent = new();
    public static readonly LimitLoginTipsEvent LimitLoginTipsEvent = new();
    public static readonly SDKAgeInfoEvent SDKAgeInfoEvent = new();
    public static readonly SDKRewardEvent SDKRewardEvent = new();
    public static readonly SDKTimeOutEvent SDKTimeOutEvent = new();
    public static readonly SdkCallEngineEvent SdkCallEngineEvent = new();

    // redpoints
    public static readonly AchieveRedPointEvent AchieveRedPointEvent = new();
    public static readonly ActivityRedPointEvent activityRedPointEvent = new();
    public static readonly CompanyRedPointEvent CompanyRedPointEvent = new();
    public static readonly ComposeRedPointEvent ComposeRedPointEvent = new();
    public static readonly ComposeVitRedPointEvent ComposeVitRedPointEvent = new();
    public static readonly DailyAdRedPointEvent DailyAdRedPointEvent = new();
    public static readonly FundRedPointEvent fundRedPointEvent = new();
    public static readonly GiftCenterRedPointEvent GiftCenterRedPointEvent = new();
    public static readonly HostTaskRedPointEvent hostTaskRedPointEvent = new();
    public static readonly MapRedPointEvent mapRedPointEvent = new();
    public static readonly ShopRedPointEvent shopRedPointEvent = new();
    public static readonly SignRedPointEvent SignRedPointEvent = new();
    public static readonly TaskTabRedPointEvent TaskTabRedPointEvent = new();
    public static readonly TreeHoleRedPointEvent TreeHoleRedPointEvent = new();

    // rewards
    public static readonly BagItemNumChangeEvent BagItemNumChangeEvent = new();
    public static readonly CurrencyLackEvent CurrencyLackEvent = new();
    public static readonly DiamondChangeEvent DiamondChangeEvent = new();
    public static readonly DisCurrencyAniEvent DisCurrencyAniEvent = new();
    public static readonly DisPlayExpAniEvent DisPlayExpAniEvent = new();
    public static readonly DisPlayFlyResEvent DisPlayFlyResEvent = new();
    public static readonly DisplayEarnEvent displayEarnEvent = new();
    public static readonly DisplayFlyIconEvent DisplayFlyIconEvent = new();
    public static readonly FinishStarLvlUpEvent FinishStarLvlUpEvent = new();
    public static readonly FlyIconFinishEvent FlyIconFinishEvent = new();
    public static readonly FlyIconMoveEvent FlyIconMoveEvent = new();
    public static readonly OffLineRewardEvent offLineRewardEvent = new();
    public static readonly OnlyRefreshStarUIEvent OnlyRefreshStarUIEvent = new();
    public static readonly OpenOfflineViewEvent openOfflineViewEvent = new();
    public static readonly RefreshCashEarn refreshCashEarn = new();
    public static readonly ResBrustEvent ResBrustEvent = new();
    public static readonly RewardShowEvent RewardShowEvent = new();
    public static readonly StarChangeEvent StarChangeEvent = new();

    // rooms
    public static readonly AutoRequestServiceEvent autoRequestServiceEvent = new();
    public static readonly BuildRoomEndEvent buildRoomEndEvent = new();
    public static readonly BuildRoomStartEvent buildRoomStartEvent = new();
    public static readonly JumpToRoomEvent jumpToRoomEvent = new();
    public static readonly NotEnoughPowerEvent NotEnoughPowerEvent = new();
    public static readonly OpenFastBuildEvent OpenFastBuildEvent = new();
    public static readonly PowerChangeEvent powerChangeEvent = new();
    public static readonly RoomBrokenEvent roomBrokenEvent = new();
    public static readonly RoomSingleCleanFinish RoomSingleCleanFinish = new();
    public static readonly RoomStateRefresh roomStateRefresh = new();
    public static readonly RoomUpEvent roomUpEvent = new();
    public static readonly ShowFastBuildView ShowNewRoomViewEvent = new();
    public static readonly UnlockRoomEvent UnlockRoomEvent = new();

    // scene
    public static readonly BuildingNameEvent buildingNameEvent = new();
    public static readonly ChangeFloorEvent ChangeFloorEvent = new();
    public static readonly ChangeFloorSceneEvent changeFloorSceneEvent = new();
    public static readonly ClickSceneItemEvent ClickSceneItemEvent = new();
    public static readonly HelicopterAppearEvent HelicopterAppearEvent = new();
    public static readonly HelicopterLandFinishEvent HelicopterLandFinishEvent = new();
    public static readonly HelicopterTakeOffFinishEvent HelicopterTakeOffFinishEvent = new();
    public static readonly MainCameraFocusEvent MainCameraFocusEvent = new();
    public static readonly MoveCameraEvent moveCameraEvent = new();
    public static readonly MoveCameraResumeEvent moveCameraResumeEvent = new();
    public static readonly OpenVirtualSceneEvent OpenVirtualSceneEvent = new();
    public static readonly RayTerrainEvent RayTerrainEvent = new();
    public static readonly RefreshFloorEvent RefreshFloorEvent = new();
    public static readonly ReleaseVirtualSceneEvent ReleaseVirtualSceneEvent = new();
    public static readonly ResumeBoundsEvent ResumeBoundsEvent = new();
    public static readonly SceneEnterEvent SceneEnterEvent = new();
    public static readonly SceneLoadFinish SceneLoadFinish = new();
    public static readonly SceneLoadStart SceneLoadStart = new();
    public static readonly SceneReleaseEvent SceneReleaseEvent = new();
    public static readonly SceneSwitchCloseAniFinishEvent sceneSwitchCloseAniFinishEvent = new();
    public static readonly VirtualSceneCityMapBackToRealSceneEvent VirtualSceneCityMapBackToRealSceneEvent = new();

    // shop
    public static readonly FundCloseEvent FundCloseEvent = new();
    public static readonly JumpToGiftCenterEvent JumpToGiftCenterEvent = new();
    public static readonly JumpToShopEvent JumpToShopEvent = new();
    public static readonly LotteryEvent LotteryEvent = new();
    public static readonly LotteryPoolRefreshEvent lotteryPoolRefreshEvent = new();
    public static readonly LotteryTimeRefreshEvent lotteryTimeRefreshEvent = new();
    public static readonly MonthCardCloseEvent MonthCardCloseEvent = new();
    public static readonly NewMonthCardEvent NewMonthCardEvent = new();
    public static readonly NewShopEmployeeEvent NewShopEmployeeEvent = new();
    public static readonly OpenCashPackageEvent openCashPackageEvent = new();
    public static readonly OpenGroupPackEvent OpenGroupPackEvent = new();
    public static readonly OpenPiggyBankEvent OpenPiggyBankEvent = new();
    public static readonly OpenShopPakeageEvent openShopPakeageEvent = new();
    public static readonly OpenTrialCardEvent openTrialCardEvent = new();
    public static readonly OpenWheelEvent OpenWheelEvent = new();
    public static readonly PiggyCloseEvent PiggyCloseEvent = new();
    public static readonly RefreshCashPackEvent RefreshCashPackEvent = new();
    public static readonly RefreshDailyAdEvent refreshDailyAdEvent = new();
    public static readonly ResetDailyAdEvent resetDailyAdEvent = new();
    public static readonly SetPiggyBankEvent SetPiggyBankEvent = new();
    public static readonly ShopCheckOrderEvent ShopCheckOrderEvent = new();
    public static readonly ShopGroupInfoEvent ShopGroupInfoEvent = new();
    public static readonly ShopPurchaseResultEvent ShopPurchaseResultEvent = new();
    public static readonly SigningEvent SigningEvent = new();
    public static readonly StarShopItemsRefreshEvent starShopItemRefreshEvent = new();
    public static readonly StarShopTimeRefreshEvent starShopTimeRefreshEvent = new();

    // staff
    public static readonly CheckTrainPEView CheckTrainPEView = new();
    public static readonly CreateAllPEEvent CreateAllPEEvent = new();
    public static readonly CreateSinglePEEvent CreateSinglePEEvent = new();
    public static readonly PECleanCompleteEvent PECleanCompleteEvent = new();
    public static readonly PEDetailEvent PEDetailEvent = new();
    public static readonly PEDisplayCruitEvent PEDisplayCruitEvent = new();
    public static readonly PEFixEvent PEFixEvent = new();
    public static readonly PEReplaceAdviceEvent PEReplaceAdviceEvent = new();
    public static readonly PEReplaceEvent PEReplaceEvent = new();
    public static readonly PESettleToBesideEvent PESettleToBesideEvent = new();
    public static readonly PESettleToRoomEvent PESettleToRoomEvent = new();
    public static readonly PESkillEftEvent PESkillEftEvent = new();
    public static readonly PEToServerSpeedUpEvent PEToServerSpeedUpEvent = new();
    public static readonly PETrainEvent peTrainEvent = new();
    public static readonly PEUnLockConditionEvent PEUnLockConditionEvent = new();
    public static readonly RefreshPEDetailEvent RefreshPEDetailEvent = new();
    public static readonly StaffEventChangeEvent StaffEventChangeEvent = new();

    // stories
    public static readonly ActiveTreeHoleEvent ActiveTreeHoleEvent = new();
    public static readonly ChatActiveEvent chatActiveEvent = new();
    public static readonly DisplayTreeChatEvent DisplayTreeChatEvent = new();
    public static readonly EmployeeTreeHoleEvent EmployeeTreeHoleEvent = new();
    public static readonly GetNumPhoneEvent getNumPhoneEvent = new();
    public static readonly LoadProbabilityEvent loadProbabilityEvent = new();
    public static readonly OpenTreeHoleNoticeEvent OpenTreeHoleNoticeEvent = new();
    public static readonly PlayComicCGEvent playComicCGEvent = new();
    public static readonly RefreshChatEvent refreshChatEvent = new();
    public static readonly RefreshSecretaryDialogEvent refreshSecretaryDialogEvent = new();
    public static readonly SaveProbabilityEvent saveProbabilityEvent = new();
    public static readonly SceneDialogEvent sceneDialogEvent = new();
    public static readonly TreeChatFinishEvent TreeChatFinishEvent = new();
    public static readonly TreeHoldEvent TreeHoldEvent = new();
    public static readonly TreeHoleEndAddEvent TreeHoleEndAddEvent = new();
    public static readonly TreeHoleRedDotEvent TreeHoleRedDotEvent = new();
    public static readonly UpdateMailEvent UpdateMailEvent = new();

    // tips
    public static readonly AdTipsEvent AdTipsEvent = new();
    public static readonly BtnTipsEvent BtnTipsEvent = new();
    public static readonly DoubleTipsEvent DoubleTipsEvent = new();
    public static readonly EmployeeTipEvent EmployeeTipEvent = new();
    public static readonly PopupEvent PopupEvent = new();
    public static readonly ScoreTipsEvent ScoreTipsEvent = new();
    public static readonly TipsEvent TipsEvent = new();

    /// <summary>
    /// Lets go of the marker that each of the scene's marker events last pointed at, once the scene is taken down. The event kept it
    /// until the next such marker, and through it the tower's whole scene: its people, its furniture's pictures and its plan.
    /// </summary>
    public static void ForgetSceneMarkers()
    {
        SceneShowCompanyCrownLvUpEvent.clickItem = null;
        SceneShowCompanyLvUpEvent.clickItem = null;
        SceneShowRoomBrokerEvent.clickItem = null;
        SceneShowRoomCleanEvent.clickItem = null;
    }
}
