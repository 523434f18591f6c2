/*
 * Opens one of two views by the start-up parameter: the countdown of a room under construction, or
 * the offer of an unbuilt one. The offer is filled from the floor's selected room, and newRoomType
 * decides between a price and the star lock. While a price is shown, changes in the bag refresh
 * the build button. Buying takes the cash, starts the building and closes; OnExited then hides
 * both views and drops the bag listener.
 */
namespace Wexo.Game;

/// <summary>Builds the selected room for cash, or finishes its building for diamonds.</summary>
[Feature(SystemEntry.SystemEntry_NewRoom)]
public sealed partial class NewRoomController : Controller
{
    /// <summary>The start-up parameter that opens the fast-build panel.</summary>
    public const int FastBuild = 2;

    // The values of newRoomType.
    public const int Buildable = 0;
    public const int StarLocked = 1;

    private const uint RatingRoom = 102105;
    private const uint RatingTitleText = 818;
    private const uint RatingText = 819;
    private const uint PowerShortText = 51103;

    private readonly ViewSlot<UINewRoomView> _uINewRoomView;
    private readonly ViewSlot<UIFastBuildView> _uIFastBuildView;

    public NewRoomController()
    {
        _uINewRoomView = new(WireNewRoom, failed: Exit);
        _uIFastBuildView = new(WireFastBuild, failed: Exit);
    }

    /// <summary>The scene sets it before it opens the panel.</summary>
    public static int newRoomType { get; set; }

    private static FloorModel Floor => GamePlayer.GetModel<FloorModel>();

    private static CompanyModel Companies => GamePlayer.GetModel<CompanyModel>();

    /// <summary>
    /// Looks the floor's selected name up again on each access and can give null, so callers test
    /// the result and keep it in a local when they use it further.
    /// </summary>
    private static RoomData? SelectedRoom => GamePlayer.GetModel<RoomModel>().GetRoomData(Floor.CurSelectRoomName);

    public override void OnRegisterPersistentEvent()
    {
        base.OnRegisterPersistentEvent();
        // OnExited does not undo this registration, so the handler checks IsOpen itself.
        EventEmitter.Register<BuildRoomEndEvent>(RecBuildEndEvent_CloseFastBuild);
    }

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        NativeMgr.PlayBannerAd(true);
        if (startupParam == FastBuild)
        {
            _uIFastBuildView.Show(OpenFastBuild);
            return;
        }

        // Input stays locked until the view is shown, so no click reaches the scene while it
        // loads. The fast-build branch returns before this and takes no lock.
        UIManager.LockInput(true);
        _uINewRoomView.Show(RefreshNewRoomBuild, shown: UIManager.UnlockInput);
    }

    public override void OnExited()
    {
        base.OnExited();
        // Registered by RefreshBuild for an unlocked room alone, but removed on each exit, because
        // RefreshBtnBuild reads a view that is about to be hidden.
        EventEmitter.Unregister<BagItemNumChangeEvent>(RefreshBtnBuild);
        _uINewRoomView.Hide();
        _uIFastBuildView.Hide();
        NativeMgr.PlayBannerAd(false);
    }

    /// <summary>
    /// Adds up what the starting furniture of the floor slots draws. Only a negative power_consume
    /// counts as need: values of -30, -20 and 50 give 30 + 20 + 0 = 50. A slot without a furniture
    /// row counts as 0.
    /// </summary>
    private static int PowerNeeded(tRoomType type) =>
        type.floor_list.Select(FloorSlot.Of)
            .Sum(slot => Math.Max(0, -RoomController.GetFurConfigByCateAndLvl(slot.Category, slot.StartLvl)?.power_consume ?? 0));

    private void WireNewRoom(UINewRoomView view)
    {
        view.BtnBuild.OnClick(BtnBuildRoom);
        view.Wire(CommonCloseBuild);
        view.ListItem.Show(Enum.GetValues<EnumDefine.EPropertyCondition>(), (item, condition) =>
        {
            (item.Root.Name, item.Condition) = ($"Item{(int)condition}", condition);
            UIHelper.AddScaleAnimationToUIEventAdaptor(item.Btn);
            item.Btn.OnClick(() => HostController.ProperyCommonJump(condition));
        });
    }

    private void RefreshNewRoomBuild(UINewRoomView view)
    {
        if (SelectedRoom?.RoomConfig() is not { } type) return;

        bool isLocked = newRoomType == StarLocked;
        if (type.room_icon != "") view.ImgIcon.Sprite = view.GetSprite(type.room_icon);
        view.TmpName.Text = LanguageUtility.ToWords(type.name);
        view.TmpDes.Text = isLocked ? "" : LanguageUtility.ToWords(type.room_des);
        view.TmpSize.Text = LanguageUtility.ToWords(type.size);
        view.ObjCompany.Active = type.room_category == RoomCategory.Office;
        if (view.ObjCompany.Active) view.ImgGrade.Sprite = view.GetSprite(Companies.GetQualityIconName(type.quality_tag));

        view.SetLocked(isLocked, (uint)type.star);
        // Cleared for the locked case, which never reaches RefreshBtnBuild and would otherwise
        // keep the shortage text of the room shown before.
        view.TmpPower.Text = "";
        if (!isLocked) RefreshBuild(view, type);

        var shown = EventCollection.ShowNewRoomViewEvent;
        (shown.canBuild, shown.roomId) = (!isLocked, type.id);
        EventEmitter.Emit(shown);
    }

    /// <summary>
    /// Power and Cost go into the view before the listener is registered, because RefreshBtnBuild
    /// compares against them whenever the bag changes.
    /// </summary>
    private void RefreshBuild(UINewRoomView view, tRoomType type)
    {
        (view.Power, view.Cost) = (PowerNeeded(type), type.unlock_require);
        view.TmpCost.Text = view.Cost.ToDisplayString();
        EventEmitter.Register<BagItemNumChangeEvent>(RefreshBtnBuild);
        RefreshBtnBuild();
    }

    private void RefreshBtnBuild()
    {
        UINewRoomView view = _uINewRoomView.View;

        // With 20 power left and 50 needed, the text reports 30 missing and the button is unusable
        // whatever the cash. Each refresh during a shortage emits the event again.
        bool isPowerShort = Floor.PowerLeft < view.Power;
        if (isPowerShort) EventEmitter.Emit(EventCollection.NotEnoughPowerEvent);
        view.TmpPower.Text = isPowerShort ? LanguageUtility.Format(PowerShortText, view.Power - Floor.PowerLeft) : "";
        view.BtnBuild.SetUsable(!isPowerShort && BagController.GetCashNum() >= view.Cost);
    }

    private void BtnBuildRoom()
    {
        // The state is tested again at the click, before any cash is taken, so a room already
        // under construction cannot be paid for twice.
        if (!IsOpen || newRoomType == StarLocked || SelectedRoom is not { RoomState: BuildState.Unbuilt } room) return;
        if (!BagController.TryPurchase(EPurchaseWay.NewRoom, BagController.GetCashSourceId(), (uint)_uINewRoomView.View.Cost)) return;

        if (room.RoomConfig().id == RatingRoom && NativeMgr.Current.SupportScore())
        {
            NativeMgr.Current.DoScore(LanguageUtility.ToWords(RatingTitleText), LanguageUtility.ToWords(RatingText));
        }

        // Reached only once the purchase has gone through; a refused one leaves the room unbuilt
        // and the panel open.
        RoomController.NotifyBuildRoom_Start(room.RoomName);
        CommonCloseBuild();
    }

    /// <summary>
    /// Shared by the close control and a successful purchase, since both must let the camera move
    /// again. The fast-build panel leaves through plain Exit and emits no camera event.
    /// </summary>
    private void CommonCloseBuild()
    {
        Exit();
        EventEmitter.Emit(EventCollection.moveCameraResumeEvent);
    }
}
