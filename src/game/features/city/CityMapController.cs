namespace Wexo.Game;

/// <summary>The city map: unlocks regions, and buys, upgrades and visits their buildings.</summary>
[Feature(SystemEntry.SystemEntry_CityMap)]
public sealed partial class CityMapController : Controller
{
    private const string _mapBubblePath = "UI/Unit/CityMap/CityMapBubble.prefab";
    private const string _matPreBuyName = "Model/Materials/furniture/PreBuy.mat";
    private const int PooledBubbles = 24;
    private const float GlideSeconds = 0.2f;

    private readonly ViewSlot<UICityMapView> _uICityMapView;
    private SpriteMaterial? _matPreBuy;
    private Vector3 _viewCenterPos;
    private uint _centredTower;

    /// <summary>Where the map stood before an opening over a preview took it to the previewed tower; null when none did.</summary>
    private Vector3? _placeBeforePreview;

    /// <summary>The task the map was opened for, while its district still waits to be unlocked.</summary>
    private uint _jumpTask;

    public CityMapController() => _uICityMapView = new(Wire, failed: Exit);

    private UICityMapView Screen => _uICityMapView.View;

    private MeansCount Means => field ??= new(() => Screen.TmpCash, () => Screen.TmpDiamond, () => Screen.Root);

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        EventEmitter.Register<NewAreaEvent>(RefreshMap);
        EventEmitter.Register<RefreshAreaBubbleEvent>(RefreshBubble);
        EventEmitter.Register<BagItemNumChangeEvent>(CheckMapRate);
        GreatBuildingController.CashEarned -= RefreshEarnings;
        GreatBuildingController.CashEarned += RefreshEarnings;
        if (_matPreBuy is null) LoadPreBuyLook();
        if (_uICityMapView.IsShown) return;

        _uICityMapView.Load(_ => WithBubblePool(() => Present((uint)startupParam)), atOnce: true);
    }

    public override void OnExited()
    {
        base.OnExited();
        EventEmitter.Unregister<NewAreaEvent>(RefreshMap);
        EventEmitter.Unregister<RefreshAreaBubbleEvent>(RefreshBubble);
        EventEmitter.Unregister<BagItemNumChangeEvent>(CheckMapRate);
        GreatBuildingController.CashEarned -= RefreshEarnings;
        HideView();
        if (_matPreBuy is not null) LoaderMgr.ReleaseAsset(_matPreBuyName);
        _matPreBuy = null;
    }

    public void HideView()
    {
        if (!_uICityMapView.IsShown) return;

        Screen.MapRoot.KillTweens();
        HideInfoPanel();
        _uICityMapView.Hide();
    }

    public void MoveToCenter(Node target, float speed, Action? func = null)
    {
        Screen.MapSR.Velocity = default;
        Screen.MapRoot.KillTweens();
        Tween glide = Screen.MapRoot.TweenPosition(CentredOn(target), speed);
        if (func is not null) glide.Then(func);
    }

    /// <summary>
    /// Centres the map on a task's building, and asks for a hand to point at it; in a district still locked, at its Unlock first, and
    /// at the building once it is unlocked.
    /// </summary>
    public void OpenMapByJump(uint taskId)
    {
        _jumpTask = 0;
        if (Table<tTask>.FindItemByID(taskId)?.taskRequire is not [var buildingId, var district, ..]) return;

        AreaNode area = Screen.ListAreaNode[(int)district];
        Node building = area.NodeOf(Table<tProperty>.Get((uint)buildingId));
        bool isUnlocked = area.areaUnLock.Active;
        if (!isUnlocked) _jumpTask = taskId;
        Screen.HandTarget = isUnlocked ? building.Find("CityMapBubble/bg") : area.btn_Unlock.Node;
        MoveToCenter(building.At("UIPos"), GlideSeconds, () => HostController.RequestHand(Screen.ViewId, Screen));
    }

    private static void WithBubblePool(Action ready)
    {
        if (GameObjectPool.PoolIsInit(_mapBubblePath))
        {
            ready();
            return;
        }

        GameObjectPool.InitPool(
            _mapBubblePath, PooledBubbles, LoadingSetting.Instance.GetLoadUi, LoaderMgr.Priority.UI, LoaderMgr.Channel.UI,
            GameObjectPoolInflationType.Increment, _ => ready(), atOnce: true);
    }

    private void LoadPreBuyLook() => LoaderMgr.LoadAsync<SpriteMaterial>(
        _matPreBuyName, LoadingSetting.Instance.GetLoadAppearence, LoaderMgr.Channel.Scene, LoaderMgr.Priority.ENTITY, resident: true,
        (_, material) => _matPreBuy = material);

    private void Wire(UICityMapView view)
    {
        view.BtnClose.OnClick(() => FloorController.DisplaySceneSwitchClose(() =>
        {
            FloorController.SceneSwitchSetTriggerOpen();
            if (IsOpen) Exit();
        }));
        foreach (tRegion region in Table<tRegion>.TableValues) view.ListAreaNode.Add(new(view.MapRoot.At($"district_{region.id}"), region));
    }

    private void Present(uint taskId)
    {
        UIManager.UnlockInput();
        if (!IsOpen) return;

        _uICityMapView.Show(_ => ShowCityMap());
        ShowMeans();
        FloorController.SceneSwitchSetTriggerOpen();
        CentreOnNewTower();
        _jumpTask = 0;
        if (taskId != 0) OpenMapByJump(taskId);
    }

    /// <summary>
    /// Opened over a tower's preview, the map shows the previewed tower's district, whose Unlock button stands there while it is the
    /// next one to open. Opened any other way, it stands where the player left it then, until the headquarters moves.
    /// </summary>
    private void CentreOnNewTower()
    {
        if (FloorController.VirtualSceneId != 0 && DistrictOf(FloorController.VirtualSceneId) is { } previewed)
        {
            _placeBeforePreview ??= Screen.MapRoot.Position;
            CentreOnDistrict(previewed);
            return;
        }

        if (_placeBeforePreview is { } place) Screen.MapRoot.Position = place;
        _placeBeforePreview = null;
        if (_centredTower == Floor.Data.BuildingId) return;

        _centredTower = Floor.Data.BuildingId;
        if (DistrictOf(_centredTower) is { } own) CentreOnDistrict(own);
    }

    /// <summary>
    /// Over a tower's preview the main screen is closed, and with it its counters: the map then shows its own, so that a tower or a
    /// landmark is bought with what is held in sight.
    /// </summary>
    private void ShowMeans()
    {
        bool isBare = !ControllerManager.SystemIsOpened(SystemEntry.SystemEntry_Host);
        Screen.Means.Active = isBare;
        if (isBare) Means.Refresh();
    }

    private AreaNode? DistrictOf(uint buildingId) => Screen.ListAreaNode.FirstOrDefault(area => area.buildingList.Contains(buildingId));

    private void CentreOnDistrict(AreaNode area) => Screen.MapRoot.Position = CentredOn(area.root.At("Centre"));

    private Vector3 CentredOn(Node target) => Screen.MapRoot.Position + _viewCenterPos - target.Position;
}
