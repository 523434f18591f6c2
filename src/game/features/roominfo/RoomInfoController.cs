namespace Wexo.Game;

/// <summary>The room panel and all that opens from it: furniture, tenants, contracts, levels, crowns and score tips.</summary>
[Feature(SystemEntry.SystemEntry_RoomInfo)]
public sealed partial class RoomInfoController : Controller
{
    /// <summary>Start-up parameter: the room panel.</summary>
    public const int RoomPage = 0;

    /// <summary>Start-up parameter: the renewal of a contract that has run out.</summary>
    public const int ReContractPage = 1;

    /// <summary>Start-up parameter: the next crown of <see cref="crownComanyId"/>.</summary>
    public const int CrownPage = 2;

    private const int NoSlot = -1;
    private const float CameraSpeed = 0.2f;
    private const float PowerJumpSeconds = 0.25f;

    private readonly ViewSlot<UIRoomInfoView> _uIRoomInfoView;
    private bool _isInitModel;
    private double _updateTimer = Clock.RealTime;

    /// <summary>The room that the feature was opened on. A link followed meanwhile may select another in the scene.</summary>
    private string _roomName = "";

    public RoomInfoController()
    {
        _uIRoomInfoView = new(WireRoom, Exit);
        _uICompanysView = new(WireCompanyList, Exit);
        _uIContractView = new(WireContract, Exit);
        _uIReContractView = new(WireReContract, Exit);
        _uICompanyUpView = new(WireCompanyUp, Exit);
        _uICompanyCrownView = new(WireCrown, Exit);
        _uICompanyExpMatView = new(WireExpMat, Exit);
    }

    /// <summary>The slot that the panel selects when it next shows a room, or -1.</summary>
    public static int ParamSelect { get; set; } = NoSlot;

    private static FloorModel _floorModel => GamePlayer.GetModel<FloorModel>();

    private static RoomModel _roomModel => GamePlayer.GetModel<RoomModel>();

    private static CompanyModel _companyModel => GamePlayer.GetModel<CompanyModel>();

    private static DialogModel _dialogModel => GamePlayer.GetModel<DialogModel>();

    private UIRoomInfoView Panel => _uIRoomInfoView.View;

    private RoomData Room => Panel.RoomData;

    /// <summary>Whether the panel is on screen, with a room in it.</summary>
    private bool IsPanelShown => _uIRoomInfoView.IsShown && Panel.RoomData is not null;

    public override void OnRegisterPersistentEvent()
    {
        base.OnRegisterPersistentEvent();
        EventEmitter.Register<CompanyUpEvent>(OnCompanyUpEvent);
        EventEmitter.Register<ChangeFurIndexEvent>(ChangeSelectIndex);
        EventEmitter.Register<PowerChangeEvent>(WhilePanelShown(RefreshPowerVal));
        EventEmitter.Register<GetModelEvent>(InitModel);
        EventEmitter.Register<ScoreTipsEvent>(OnScoreTipsEvent);
        EventEmitter.Register<RefreshCompanyRequireEvent>(WhilePanelShown(InitCompanyRequire));
        EventEmitter.Register<RefreshPlaceRequireEvent>(WhilePanelShown(RefreshPlaceRequire));
        EventEmitter.Register<SomeViewStatusChange>(CheckRoomInfoOnShowFinished);
        EventEmitter.Register<DisplayExpMatViewEvent>(OnDisplayExpMatViewEvent);
        EventEmitter.Register<TaskFinishEvent>(WhilePanelShown(RefreshExpMatBtn));
        EventEmitter.Register<BagItemNumChangeEvent>(OnBagChange);
        EventEmitter.Register<OpenCrownEftViewEvent>(OnOpenCrownEftViewEvent);
        EventEmitter.Register<JumpToRoomEvent>(FollowJump);
    }

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        _roomName = _floorModel.CurSelectRoomName;
        GlobalAdaptor.Instance.monoAdaptor.update += OnUpdate;
        switch (startupParam)
        {
            case CrownPage:
                InitCompanyCrownView();
                break;
            case ReContractPage:
                OpenLeaseCard();
                break;
            default:
                UIManager.LockInput(false);
                _uIRoomInfoView.Show(Display_RoomInfo_View);
                break;
        }
    }

    public override void OnExited()
    {
        base.OnExited();
        GlobalAdaptor.Instance.monoAdaptor.update -= OnUpdate;
        if (RoomInfoModel.MaxCompanyTip > 0) RoomInfoModel.MaxCompanyTip = -1;
        RoomInfoModel.BuyFurHandTip = false;
        TimerMgr.CancelTicker(_viewTickInfo);
        TimerMgr.CancelTicker(_framingTick);
        (_viewTickInfo, _framingTick) = (0, 0);
        FramedPiece.Drop();

        bool hadPreview = _uIRoomInfoView.IsShown;
        _uIRoomInfoView.Hide();
        if (hadPreview) EventEmitter.Emit(EventCollection.recyclePreBuyEvent);
        _uICompanysView.Hide();
        HideWithBanner(_uIContractView);
        HideReContractView();
        HideWithBanner(_uICompanyUpView);
        _uICompanyCrownView.Hide();
        HideCompanyExpMatView();
        HideCrownEftView();
    }

    private static void HideWithBanner<T>(ViewSlot<T> dialog) where T : View
    {
        if (dialog.IsShown) NativeMgr.PlayBannerAd(false);
        dialog.Hide();
    }

    private static void JumpToRoom(string roomName)
    {
        if (_roomModel.GetRoomData(roomName) is not { } room) return;
        EventCollection.jumpToRoomEvent.roomid = room.RoomConfig().id;
        EventEmitter.Emit(EventCollection.jumpToRoomEvent);
    }

    private static void MoveCameraTo(Vector3 place)
    {
        EventCollection.moveCameraEvent.pos = place;
        EventCollection.moveCameraEvent.speed = CameraSpeed;
        EventEmitter.Emit(EventCollection.moveCameraEvent);
    }

    /// <summary>Tells where an item is to be had, and how many are missing if any are.</summary>
    private static void ShowItemWays(uint itemId, uint missing = 0)
    {
        ItemWayController.itemWayInfo.InitPropInfo(itemId, missing > 0 ? EItemWayTip.PropTipLack : EItemWayTip.PropTipWay, missing);
        ControllerManager.OpenSystem(SystemEntry.SystemEntry_ItemWayController);
    }

    private Action WhilePanelShown(Action action) => () =>
    {
        if (IsPanelShown) action();
    };

    private void InitModel()
    {
        if (_isInitModel) return;
        _isInitModel = true;
        CreateScoreTipsView();
    }

    private void WireRoom(UIRoomInfoView view)
    {
        view.BtnMask.OnClick(WhilePanelShown(Dismiss));
        view.BtnEarnDisplay.onPointerDown += (_, _) => view.ObjRent.Active = true;
        view.BtnEarnDisplay.onPointerUp += (_, _) => view.ObjRent.Active = false;
        view.BtnBuy.OnClick(WhilePanelShown(BuyFur));
        view.BtnPower.OnClick(WhilePanelShown(GoToPowerRoom));
        view.BtnAddCompany.OnClick(WhilePanelShown(ChooseTenant));
        view.BtnContract.OnClick(() => Display_UIContractCancel(Room.CompanyId));
        view.BtnMat.OnClick(TrainTenant);
        UIHelper.AddScaleAnimationToUIEventAdaptor(view.BtnBuy);
        UIHelper.AddScaleAnimationToUIEventAdaptor(view.BtnMat);
        WireContractCancel(view.UIContractCancel);
    }

    private void Dismiss()
    {
        Exit();
        EventEmitter.Emit(EventCollection.moveCameraResumeEvent);
    }

    private void GoToPowerRoom()
    {
        Exit();
        TimerMgr.StartTimeTick(PowerJumpSeconds, _ => JumpToRoom(RoomModel.ShuiDianFang_103));
    }

    /// <summary>
    /// A jump to another room, or to a piece, while the panel is open takes the panel there, as if it had opened on it: the scene
    /// then only moves the camera, and the piece asked for would otherwise wait for whichever room the panel opens on next.
    /// </summary>
    private void FollowJump(JumpToRoomEvent jump)
    {
        if (!IsPanelShown || _roomModel.GetRoomData(jump.roomid) is not { IsBuilt: true } room) return;
        bool isOtherRoom = room.RoomName != Room.RoomName;
        if (!isOtherRoom && ParamSelect == NoSlot) return;

        _roomName = room.RoomName;
        if (!isOtherRoom || RoomController.GetRoomEntity(room.RoomName)?.contractFullTrans.Active != true)
        {
            Display_RoomInfo_View(Panel);
            return;
        }

        // A lease that has run out stands before that room's panel, as when the feature opens on the room.
        _uIRoomInfoView.Hide();
        EventEmitter.Emit(EventCollection.recyclePreBuyEvent);
        OpenLeaseCard();
    }

    /// <summary>
    /// The lease card in place of the panel. Every way off it closes the feature, so a slot that a jump named for the panel goes with
    /// it: left waiting, it would pick a piece in whichever room opens next.
    /// </summary>
    private void OpenLeaseCard()
    {
        ParamSelect = NoSlot;
        _uIReContractView.Show(Display_ReContract_View);
    }

    private void Display_RoomInfo_View(UIRoomInfoView view)
    {
        if (_roomName.Length == 0)
        {
            ULogger.Error(0, "Need set CurSelectRoomName");
            return;
        }

        AudioT.Play(SoundId.RoomOpen);
        if (_roomModel.GetRoomData(_roomName) is not { } room) return;

        view.RoomData = room;
        view.RTCompany.Active = RoomController.IsOffice(room);
        view.RTPlaceRequire.Active = HasVisitors(room);
        view.SelectFurIndex = ParamSelect == NoSlot ? 0 : ParamSelect;
        ParamSelect = NoSlot;
        view.IsBuyFur = false;
        HideContract();

        DisplayRoomInfoTitle();
        DisplayCompanyState(refreshRequire: true);
        CreateDisplayFurItem();
        DisplayItem();
        RefreshPlaceRequire();
        if (room.CompanyId != 0 && RoomInfoModel.MaxCompanyTip == 1) SetHandPos(view.BtnContract.Node, SmallHand);
    }

    /// <summary>Toilets and meeting rooms, whose visitors have wishes and gain experience there.</summary>
    private static bool HasVisitors(RoomData room) => RoomController.IsToilet(room) || RoomController.IsMeetingRoom(room);

    private void OnUpdate(MonoAdaptor adaptor)
    {
        OnUpdate1s();
        if (RoomInfoModel.MaxCompanyTip != 0 && Input.WasPressed && IsPanelShown) HideHand();
    }

    private void OnUpdate1s()
    {
        if (Clock.RealTime - _updateTimer < 1) return;
        _updateTimer = Clock.RealTime;
        if (IsPanelShown)
        {
            // A breakdown or a repair while the panel is open changes what the room earns, as it does its experience.
            RefreshCompanyExp();
            RefreshCashEarn();
            RefreshContractCancel();
        }

        Update_CompanyExpMat_1s();
    }

    private void OnBagChange(BagItemNumChangeEvent change)
    {
        if (_uICompanyExpMatView.IsShown) OnItemRefresh(change);
        if (_uICompanyCrownView.IsShown) OnItemChange(change);

        // A level that waits for a rank is offered as soon as the rank comes, while the panel stays open.
        bool isRank = change.Items.Key == BagController.GetStarSourceId();
        if (isRank && IsPanelShown && Panel.ObjStarLimit.Active && !Panel.IsBuyFur && Selected.IsFur) DisplayFurInfo(Selected);

        // Rent keeps coming in behind these dialogs.
        if (_uIContractView.IsShown) _uIContractView.View.BtnCost.Refresh();
        if (_uIReContractView.IsShown) _uIReContractView.View.BtnCost.Refresh();
    }
}
