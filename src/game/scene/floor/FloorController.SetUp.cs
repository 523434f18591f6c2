namespace Wexo.Game;

// Loading the scene, setting it up and tearing it down. The order of the steps matters.
public sealed partial class FloorController
{
    private const string LogoAtlasPath = "Atlas/Scene_logo.spriteatlas";
    private const string PreBuyPath = "Model/Materials/furniture/PreBuy.mat";
    private const int AtlasReadyPercent = 60;
    private const int RoomDataReadyPercent = 75;
    private const int SceneLoadedPercent = 85;
    private const uint FourthTower = 101204;
    private const uint FifthTower = 101205;
    private const int SmallTowerBehaviorCap = 999;

    // What a tower's people and furniture are made from. Another tower may want some of it, and a view may show a doll.
    private static readonly string[] AppearancePrefixes =
        ["Model/character/", "Model/pet/", "Model/storeworker/", DollLibrary.Prefix, "Model/furniture/"];

    private int _regionIndex;
    private string _curSceneName = "";
    private bool _isLoadOther;
    private Atlas? _spriteAtlas;
    private WorldText? _txtBuildingName;
    private GridGraph? _gridGraph;
    private Effect? _sceneEffect;

    /// <summary>The scene's late work has been started and its floors and walls are in.</summary>
    public bool IsSceneComplete => _isLoadOther && _listObjStruct.Count >= _countStruct;

    public void LoadFloorScene()
    {
        if (Data.BuildingId == 0) Data.SetBuildingId(Table<tRoomList>.At(0)!.id, isSave: false);

        var building = Table<tRoomList>.Get(Data.BuildingId);
        (_countStruct, _curSceneName) = (building.struct_split, building.scene_name);
        _floorModel.BehaviorCount = 0;
        _floorModel.BehaviorCountTotalCount = building.id switch
        {
            FourthTower => tGlobal.List(GlobalId.BehaviourCaps)[0],
            FifthTower => tGlobal.List(GlobalId.BehaviourCaps)[1],
            _ => SmallTowerBehaviorCap,
        };
        FloorPathManager.InitInfo(
            _curSceneName, () => SceneMgr.LoadScene(_curSceneName, null, MatQuality.LOW, LoaderMgr.ClearFlag.All, OnSceneLoaded));
    }

    /// <summary>Tears the scene down. The caller loads the next one at once.</summary>
    public void Release()
    {
        DropPendingWork();
        StopLeading();
        ReleaseStructure();
        ReleaseLotteryMachine();
        ReleaseSceneEffect();
        ReleaseFurniture();
        _floorModel.isInitFurFinish = false;
        ReleaseManagers();
        EventEmitter.Emit(EventCollection.SceneReleaseEvent);

        GlobalAdaptor.Instance.monoAdaptor.update -= OnUpdate;
        GlobalAdaptor.Instance.monoAdaptor.update -= GameTimeManager.GameTimeUpdate;
        GameTimeManager.Release();
        SceneMgr.ClearScene();
        EventCollection.ForgetSceneMarkers();
        ForgetUnlessHeadquarters(_curSceneName);
        _floorModel.ClearTotalScore();
        _isLoadOther = false;

        ControllerManager.CloseIfOpen(SystemEntry.SystemEntry_CompanyMailTip);
        (EventCollection.HostBtnFocusEvent.isActive, EventCollection.HostBtnFocusEvent.uid) = (false, 0);
        EventEmitter.Emit(EventCollection.HostBtnFocusEvent);
    }

    // A tower that was moved out of, or only previewed, is built again from its plan if it is ever shown again, and what its people and
    // furniture were made from stays only while the next tower or a view uses it.
    private void ForgetUnlessHeadquarters(string scene)
    {
        if (scene.Length == 0 || scene == Table<tRoomList>.Get(Data.BuildingId).scene_name) return;
        Assets.Builtin.Rule<TowerRule>().Forget(Assets.Builtin, scene);
        foreach (string prefix in AppearancePrefixes) LoaderMgr.LetGo(prefix);
    }

    private static void ReleaseManagers()
    {
        RoomController.OnRelease();
        LightManager.OnRelease();
        SpecialMissionMgr.OnRelease();
        QuizMgr.Instance.OnRelease();
        PersonManager.OnRelease();
        NpcEventMgr.OnRelease();
        PlaceManager.OnRelease();
        BusController.OnRelease();
        CarController.OnRelease();
        FloorPathManager.OnRelease();
        BuffManager.OnRelease();
        BesideManager.OnRelease();
        StaffEventLogic.OnRelease();
        TransportLogic.OnRelease();
        HelicopterLogic.OnRelease();
    }

    private static void LogSetUp(string step) => ULogger.Dbg(0, "Tower set-up {0} at {1}", step, TimerMgr.RealtimeSinceStartup);

    private void CommonLogic()
    {
        var sources = LoadingSetting.Instance;
        GameObjectPool.InitPool(
            _pathFurEft, FurEftPoolSize, sources.GetLoadEffect, LoaderMgr.Priority.ENTITY, LoaderMgr.Channel.Appearence,
            callback: code => _isLoadedFurEft = code == LocalCode.SUCCESS);
        if (_matPreBuy is null)
        {
            LoaderMgr.LoadAsync<SpriteMaterial>(
                PreBuyPath, sources.GetLoadAppearence, LoaderMgr.Channel.Scene, LoaderMgr.Priority.ENTITY, resident: true,
                (_, material) => _matPreBuy = material);
        }

        if (_spriteAtlas is not null) LoadFloorScene();
        else LoadLogoAtlas();

        SkinFactory.Init();
    }

    private void LoadLogoAtlas() => LoaderMgr.LoadAsync<Atlas>(
        LogoAtlasPath, LoadingSetting.Instance.GetLoadUi, LoaderMgr.Channel.UI, LoaderMgr.Priority.UI, resident: false, OnAtlasLoaded);

    private void OnAtlasLoaded(LocalCode code, Atlas? atlas)
    {
        _spriteAtlas = atlas;
        UIPatcherView.InitialProgressBar = AtlasReadyPercent;
        LoadFloorScene();
    }

    private void OnSceneLoaded(LocalCode code)
    {
        if (code != LocalCode.SUCCESS)
        {
            ULogger.Error(0, "Can't load the scene {0}", _curSceneName);
            return;
        }

        UIPatcherView.InitialProgressBar = SceneLoadedPercent;
        GameAnalytics.NewBusinessEvent("into_scene", ("scene_id", Data.BuildingId));
        BubbleManager.Init();
        CommonInitScene();
    }

    private void CommonInitScene()
    {
        _regionIndex = _floorModel.GetTRoomListIndex(Data.BuildingId);
        LogSetUp("begins");
        BuffManager.Init();
        PersonManager.Init();
        NpcEventMgr.Init();
        StoreManager.InitPathManager();
        SpecialMissionMgr.Init();
        GreatBuildingController.Init();
        BindSceneNodes(SceneLoader.Root);

        _companyModel.InitInfo();
        _floorModel.InitRoomData();
        _propertyModel.InitCars();
        UIPatcherView.InitialProgressBar = RoomDataReadyPercent;
        PlaceManager.Init();
        InitRoomsGo();
        InitLotteryMachine();
        LoadSceneEffect();
        BusController.Init();
        CarController.Init();
        StaffEventLogic.Init();
        TransportLogic.Init();
        _taskModel.InitTaskList(true);

        // The first frame takes the one-second step, so that the rooms' hours are known before anybody is seated.
        _updateTime = double.NegativeInfinity;
        GlobalAdaptor.Instance.monoAdaptor.update += OnUpdate;
        OpenUnlessOpen(SystemEntry.SystemEntry_CompanyMailTip);
        if (ControllerManager.SystemIsOpened(SystemEntry.SystemEntry_Host)) EventEmitter.Emit(EventCollection.RefreshFloorEvent);
        else ControllerManager.OpenSystem(SystemEntry.SystemEntry_Host);
        EventEmitter.Emit(EventCollection.startGameTimeEvent);

        // Workers paint the tower in sight while the rest of the start goes on, so that its first frame only waits for what is left.
        FrameRenderer.PaintAhead(_gameCamera);
        LogSetUp("ends");
    }

    private void BindSceneNodes(Node root)
    {
        BindCamera(root);
        BindFloors(root);
        _gridGraph = root.At("Map/Grid").Get<GridGraph>();
        _txtBuildingName = root.At<WorldText>("Dynamic/BuildingName/text");
        _floorModel.SetBuildingName(LanguageUtility.ToWords(Table<tProperty>.Get(Data.BuildingId).name), isSave: false);
        _txtBuildingName.Text = Data.BuildingName;
    }

    /// <summary>The work that waits for the furniture, the main screen and the bubbles; once for each scene.</summary>
    private void NotifyLoadOther()
    {
        if (_isLoadOther) return;

        _isLoadOther = true;
        InitBeside();
        _propertyPersonModel.InitSettle();
        foreach (uint petId in GamePlayer.MainPlayer.PlayerData.PetData.DicPetInfo.Keys) PersonManager.CreatePetEntity(petId);
        _floorModel.SetRentKnown();
        EventEmitter.Emit(EventCollection.refreshCashEarn);
        InitOffline();
        QuizMgr.Instance.Init();
        HelicopterLogic.Init();
        LeadAgainOnLoad();
    }

    private void LoadSceneEffect()
    {
        uint effectId = Table<tRegion>.At(_regionIndex)!.effect;
        if (effectId == 0) return;

        Node scene = SceneLoader.Root;
        EffectManager.CreateEffect(
            Table<tEffectRes>.Get(effectId).path, LayerDefine.UI, LoaderMgr.Priority.UI, cache: true, autoFree: false, doFilter: false,
            autoStop: false, Attach);

        void Attach(Effect? effect)
        {
            if (!scene.IsAlive())
            {
                effect?.Free();
                return;
            }

            _sceneEffect = effect;
            effect?.Node.PlaceUnder(UINode.UiCamera.Node);
        }
    }

    private void ReleaseSceneEffect()
    {
        _sceneEffect.IfAlive()?.Free();
        _sceneEffect = null;
    }

    /// <summary>Nothing that was begun for this scene may act on the next.</summary>
    private void DropPendingWork()
    {
        SceneLoader.Abandon();
        _dicWaitAct.Clear();
        _listAct.Clear();
        _listRoomName.Clear();
        StopCamera();
    }
}
