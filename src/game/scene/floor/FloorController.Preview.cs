/*
 * Swaps the running tower for a preview scene and back, with VirtualSceneId nonzero from the open
 * event until the preview is left. Opening closes the curtain, releases the tower and loads the
 * other building; SetUpPreview then hooks OnVirtualUpdate, whose calls bring in the structure, and
 * the first piece opens the curtain. The close and return buttons both end in LeavePreview, which
 * removes the hook and reloads the floor scene. _curSceneName, _countStruct and _listObjStruct are
 * shared with the ordinary tower, so one must be released before the other loads.
 */
namespace Wexo.Game;

// The helicopter's look at the next tower: its scene alone, without people, rooms or managers.
public sealed partial class FloorController
{
    private const int _totalframeVirtualFur = 3;
    private const int PreviewFurnitureLevel = 7;

    private static readonly SystemEntry[] PlacesOfTheMap =
        [SystemEntry.SystemEntry_House, SystemEntry.SystemEntry_Carshop, SystemEntry.SystemEntry_CityMap];

    private readonly ViewSlot<UIVirtualSceneView> _uIVirtualSceneView;
    private readonly Queue<Action> _actList = [];
    /// <summary>1 once the preview's first structure piece is in and the curtain may open.</summary>
    private int _virtualStructState;
    private int _frameVirtualFur;

    /// <summary>The building in view; 0 when there is no preview.</summary>
    public static uint VirtualSceneId { get; private set; }

    /// <summary>
    /// The building's position in tRoomList also serves as the row number in tRegion, so both
    /// tables must keep the same order.
    /// </summary>
    private int PreviewIndex => _floorModel.GetTRoomListIndex(VirtualSceneId);

    /// <summary>The previewed building's, as its sign, the map and the move name it.</summary>
    private static string PreviewName => LanguageUtility.ToWords(Table<tProperty>.Get(VirtualSceneId).name);

    /// <summary>
    /// Takes the first three numbers of the row; a missing row or a shorter list gives zero.
    /// </summary>
    private Vector3 PreviewLocation => Table<tRegion>.At(PreviewIndex)?.previewLocation is [var x, var y, var z, ..]
        ? Tower.InWorld(new Vector3(x, y, z) / tRegion.PerUnit)
        : Vector3.Zero;

    /// <summary>Queues a model for every slot of the rooms below a node. Unused while previews are left unfurnished.</summary>
    public void GetVirtualRoomFurniture(Node parentTrans)
    {
        foreach (Node slot in parentTrans.Children.SelectMany(room => room.At("furniture").Children))
        {
            Node set = slot.Children[0];
            // A slot Desk_2 whose first child is A gives Desk_7_A.
            string name = $"{slot.Name.Split('_')[0]}_{PreviewFurnitureLevel}_{set.Name}";
            _actList.Enqueue(() => GetFurFromPool(name, model => model?.PlaceUnder(set)));
        }
    }

    private void ListenToPreviewEvents()
    {
        EventEmitter.Register<OpenVirtualSceneEvent>(OnOpenVirtualSceneEvent);
        EventEmitter.Register<ReleaseVirtualSceneEvent>(OnReleaseVirtualSceneEvent);
        EventEmitter.Register<VirtualSceneCityMapBackToRealSceneEvent>(OnVirtualSceneCityMapBackToRealSceneEvent);
    }

    private void OnOpenVirtualSceneEvent(OpenVirtualSceneEvent open)
    {
        VirtualSceneId = open.sceneId;
        DisplaySceneSwitchClose(() =>
        {
            UIManager.DefaultBg?.Node.Active = false;
            HelicopterLogic.SetUIViewVisible(true);
            // Must come before LoadVirtualScene: Release decides what to forget by _curSceneName,
            // which the load overwrites.
            Release();
            LoadVirtualScene(VirtualSceneId);
        });
    }

    private void LoadVirtualScene(uint sceneId)
    {
        ControllerManager.CloseIfOpen(SystemEntry.SystemEntry_Host);
        var building = Table<tRoomList>.Get(sceneId);
        (_countStruct, _curSceneName) = (building.struct_split, building.scene_name);
        StopBgm();
        PlayBGM(PreviewIndex);
        SceneMgr.LoadScene(_curSceneName, null, MatQuality.LOW, LoaderMgr.ClearFlag.All, code =>
        {
            // Reset before the set-up, since a 1 left by an earlier preview would keep the curtain
            // shut.
            _virtualStructState = 0;
            if (code == LocalCode.SUCCESS) SetUpPreview(SceneLoader.Root);
            // With no structure pieces, no first piece would come to open the curtain, so that
            // case is treated like a failed load. The view is shown even after a failure, which
            // leaves the player its buttons to get out.
            if (code != LocalCode.SUCCESS || _countStruct == 0) OnPieceMissing(_curSceneName);
            CreateVirtualView();
        });
    }

    private void CreateVirtualView() => _uIVirtualSceneView.Show(DisplayVirtualView);

    private void SetUpPreview(Node root)
    {
        GlobalAdaptor.Instance.monoAdaptor.update += OnVirtualUpdate;
        root.At("Dynamic/CameraInfo/Capsule").Position = PreviewLocation;

        // A house can be visited from the map over the preview. Scripted moves need the scene's loop, so their target stays unbound.
        _camera2DFollow = root.At<Camera2DFollow>("Dynamic/CameraInfo/Main Camera");
        _txtBuildingName = root.At<WorldText>("Dynamic/BuildingName/text");
        _txtBuildingName.Text = PreviewName;
        BeginStructure();
    }

    private void OnVirtualUpdate(MonoAdaptor adaptor) => VirtualStruct();

    private void VirtualStruct()
    {
        SceneStructLogic();
        if (_listObjStruct.Count == 1 && _virtualStructState == 0) RevealPreview();
        LoadAllVirtualFurniture();
    }

    private void OnPieceMissing(string name)
    {
        ULogger.Error(0, "Can't load {0}", name);
        // A failure reported after the preview was left finds the id at 0, and must not open the
        // curtain over the return to the real tower.
        if (VirtualSceneId != 0) RevealPreview();
    }

    /// <summary>
    /// Reached from the first piece and from any failure; the state lets just the first of them
    /// open the curtain.
    /// </summary>
    private void RevealPreview()
    {
        if (_virtualStructState == 0) SceneSwitchSetTriggerOpen();
        _virtualStructState = 1;
    }

    private void LoadAllVirtualFurniture()
    {
        // A counter at zero or below leaves the queue alone. From 3, two calls return early and
        // the third reaches 0, resets the counter and runs one load.
        if (_frameVirtualFur <= 0 || --_frameVirtualFur > 0) return;

        _frameVirtualFur = _totalframeVirtualFur;
        if (_actList.TryDequeue(out var load)) load();
    }

    private void WirePreview(UIVirtualSceneView view)
    {
        view.BtnMap.OnClick(() => OpenMapOverPreview(view), Sounds.PanelCloses);
        view.BtnHost.OnClick(() => EventEmitter.Emit(EventCollection.VirtualSceneCityMapBackToRealSceneEvent), Sounds.PanelCloses);
        view.BtnClose.OnClick(
            () =>
            {
                GameAnalytics.NewBusinessEvent("sence_previewover");
                // Hidden here because OnReleaseVirtualSceneEvent doesn't do it; for BtnHost the
                // event's handler hides the view.
                _uIVirtualSceneView.Hide();
                EventEmitter.Emit(EventCollection.ReleaseVirtualSceneEvent);
            },
            Sounds.PanelCloses);
    }

    private void DisplayVirtualView(UIVirtualSceneView view)
    {
        view.ShowOverMap(false);
        if (Table<tRegion>.At(PreviewIndex) is not { } region) return;

        // Exactly levelNeed stars are enough: at a need of 5, 4 stars show the lock and 5 show the
        // map button.
        bool isLocked = BagController.GetStarNum() < region.levelNeed;
        (view.ObjLockStar.Active, view.BtnMap.Node.Active) = (isLocked, !isLocked);
        LookAt(PreviewLocation);
        view.TmpTitle.Text = PreviewName;
        view.Lines.Show(region.previewTest, (line, text) => line.Tmp1.Text = LanguageUtility.ToWords(text));
        if (!isLocked) return;

        var level = Table<tPropertyLv>.Get((uint)region.levelNeed);
        if (level.lv_crown != "") view.ImgStar.Sprite = AtlasMgr.GetSprite($"{level.lv_crown}_1");
        view.Stars.Show(view.Stars.Marks.Count, (int)level.lv_star);
        view.TmpStarName.Text = LanguageUtility.Format(SceneTexts.RegionNeeds, LanguageUtility.ToWords(level.lv_name));
    }

    /// <summary>
    /// The preview stays loaded beneath the map, with its id and update hook, until one of the
    /// leave events. Input is locked until the curtain has closed.
    /// </summary>
    private static void OpenMapOverPreview(UIVirtualSceneView view)
    {
        view.ShowOverMap(true);
        UIManager.LockInput(true);
        DisplaySceneSwitchClose(() =>
        {
            SceneSwitchSetTriggerOpen();
            UIManager.UnlockInput();
            ControllerManager.OpenSystem(SystemEntry.SystemEntry_CityMap);
        });
    }

    private void OnVirtualSceneCityMapBackToRealSceneEvent()
    {
        _uIVirtualSceneView.Hide();
        foreach (SystemEntry place in PlacesOfTheMap) ControllerManager.CloseIfOpen(place);
        UIManager.LockInput(true);
        LeavePreview();
    }

    private void OnReleaseVirtualSceneEvent() => LeavePreview();

    private void LeavePreview()
    {
        ReleaseVirtualScene();
        DisplaySceneSwitchClose(ReloadFloorScene);
    }

    /// <summary>
    /// Comes before the reload, as a hook left in place would go on running the preview's steps on
    /// the next scene. Removing it does nothing if a failed load meant it was not added.
    /// </summary>
    private void ReleaseVirtualScene()
    {
        VirtualSceneId = 0;
        StopBgm();
        GlobalAdaptor.Instance.monoAdaptor.update -= OnVirtualUpdate;
        _actList.Clear();
    }
}
