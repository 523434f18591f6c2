/*
 * Wires the feature's listeners and decides how the scene starts. OnRegisterPersistentEvent hooks
 * up each group of handlers, which then reach the models through the static properties. OnStartup
 * prepares the models first, then goes to CommonLogic if a boss is already selected. Otherwise it
 * opens the selection, and CommonLogic waits for OpenSelectFinishEvent.
 */
namespace Wexo.Game;

/// <summary>The tower's scene: loads it, runs its loop, shows its rooms and furniture, answers taps on it and tears it down.</summary>
[Feature(SystemEntry.SystemEntry_Floor)]
public sealed partial class FloorController : Controller
{
    public FloorController()
    {
        _uIOfflineView = new(WireOffline);
        _uIBuildingNameView = new(WireNaming);
        _uIVirtualSceneView = new(WirePreview, failed: LeavePreview);
    }

    // The listeners are at work before the feature is opened, so the models are looked up at each use.
    private static FloorModel _floorModel => GamePlayer.GetModel<FloorModel>();
    private static CompanyModel _companyModel => GamePlayer.GetModel<CompanyModel>();
    private static RoomModel _roomModel => GamePlayer.GetModel<RoomModel>();
    private static OpenSelectModel _openSelectModel => GamePlayer.GetModel<OpenSelectModel>();
    private static TaskModel _taskModel => GamePlayer.GetModel<TaskModel>();
    private static PropertyPersonModel _propertyPersonModel => GamePlayer.GetModel<PropertyPersonModel>();
    private static ShopModel _shopModel => GamePlayer.GetModel<ShopModel>();
    private static CityMapModel _cityMapModel => GamePlayer.GetModel<CityMapModel>();
    private static PropertyModel _propertyModel => GamePlayer.GetModel<PropertyModel>();
    private static PetModel _petModel => GamePlayer.GetModel<PetModel>();
    private static TreeHoldModel _treeHoldModel => GamePlayer.GetModel<TreeHoldModel>();

    private static FloorData Data => _floorModel.Data;

    /// <summary>
    /// Handlers registered here can run before OnStartup, so they must not count on anything it
    /// prepares.
    /// </summary>
    public override void OnRegisterPersistentEvent()
    {
        base.OnRegisterPersistentEvent();
        EventEmitter.Register<OpenSelectFinishEvent>(OnOpenSelectFinishEvent);
        ListenToCameraEvents();
        ListenToRoomEvents();
        ListenToTapEvents();
        ListenToFurnitureEvents();
        ListenToPersonEvents();
        ListenToClockEvents();
        ListenToOfflineEvents();
        ListenToCurtainEvents();
        ListenToNameEvents();
        ListenToExperienceEvents();
        ListenToPreviewEvents();
        ListenToBesideEvents();
    }

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        InitModel();
        // Just one branch runs now; after the selection, OnOpenSelectFinishEvent makes the call
        // skipped here.
        if (_openSelectModel.IsSelectBoss()) CommonLogic();
        else GuideSelectBossLogic();
    }

    public override void OnExited()
    {
        base.OnExited();
        DialogController.OnExited();
    }

    private void OnOpenSelectFinishEvent() => CommonLogic();

    private static void GuideSelectBossLogic() => ControllerManager.OpenSystem(SystemEntry.SystemEntry_OpenSelect);

    /// <summary>
    /// When the system is already open the call does nothing, and startupParam is dropped: an open
    /// window does not switch to another page.
    /// </summary>
    private static void OpenUnlessOpen(SystemEntry entry, int startupParam = 0)
    {
        if (!ControllerManager.SystemIsOpened(entry)) ControllerManager.OpenSystem(entry, startupParam);
    }

    /// <summary>
    /// GetModelEvent goes out last, so its listeners find the cash limit set and the staff model
    /// initialised. The limit is set from the star number, so it is renewed at each startup.
    /// </summary>
    private static void InitModel()
    {
        GamePlayer.GetModel<BagModel>().SetCashLimit(BagController.GetStarNum());
        _propertyPersonModel.Init();
        EventEmitter.Emit(EventCollection.GetModelEvent);
    }
}
