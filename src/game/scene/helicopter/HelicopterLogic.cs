namespace Wexo.Game;

/// <summary>The helicopter, which lands when its task is finished and flies the player to a preview of the next tower.</summary>
public static class HelicopterLogic
{
    private const string _path = "Model/common/Helicopter.prefab";

    /// <summary>The timeline holds the landing and, from this second, the take-off.</summary>
    private const float TakeOffAt = 4.04f;

    private const int NoScene = -1;

    private static bool _initialized;
    private static bool _firstShow = true;
    private static tRegion _tRegion = null!;
    private static Timeline? _timelinePlayer;

    /// <summary>Each tower's row among the regions, and the building whose preview the flight from its roof opens.</summary>
    private static readonly Dictionary<uint, (int PosIndex, int VirtualSceneId)> Buildings = new()
    {
        [101201] = (0, 101202),
        [101202] = (1, 101203),
        [101203] = (2, 101204),
        [101204] = (3, 101205),
        [101205] = (4, NoScene),
    };

    /// <summary>The building whose preview the flight opens; none from the last tower or one the table lacks.</summary>
    private static int _virtualSceneId = NoScene;

    /// <summary>The tower's row among the regions; a tower the table lacks keeps the row of the last one.</summary>
    private static int _posIndex;

    public static Node? PrefabRoot { get; private set; }

    private static uint TaskId => tGlobal.Value(GlobalId.HelicopterTask);

    /// <summary>There is no preview to fly to from the last tower.</summary>
    private static bool CanFly => _tRegion.previewSelect == 0 && _virtualSceneId != NoScene;

    public static void Init()
    {
        if (_initialized) return;

        _initialized = true;
        EventEmitter.Register<HelicopterTakeOffFinishEvent>(OnTakeOffFinish);
        EventEmitter.Register<HelicopterLandFinishEvent>(OnLandFinish);
        EventEmitter.Register<TaskFinishEvent>(OnTaskFinish);
        EventEmitter.Register<RefreshFloorEvent>(RefreshArrow);

        _virtualSceneId = NoScene;
        if (Buildings.TryGetValue(GamePlayer.GetModel<FloorModel>().Data.BuildingId, out var building))
        {
            (_posIndex, _virtualSceneId) = building;
        }

        _tRegion = Table<tRegion>.At(_posIndex) ?? Table<tRegion>.At(0)!;
        SceneLoader.LoadStructure(_path, LoaderMgr.Priority.LOW_PRIORITY, Display);
    }

    public static void OnRelease()
    {
        if (!_initialized) return;

        _initialized = false;
        EventEmitter.Unregister<HelicopterTakeOffFinishEvent>(OnTakeOffFinish);
        EventEmitter.Unregister<HelicopterLandFinishEvent>(OnLandFinish);
        EventEmitter.Unregister<TaskFinishEvent>(OnTaskFinish);
        EventEmitter.Unregister<RefreshFloorEvent>(RefreshArrow);
        if (PrefabRoot is null) return;

        PrefabRoot.Destroy();
        (PrefabRoot, _timelinePlayer) = (null, null);
        LoaderMgr.ReleaseAsset(_path);
    }

    /// <summary>A tap, by the player or on the guide's behalf.</summary>
    public static void ClickHellicoter()
    {
        if (_timelinePlayer is null) return;
        if (!CanFly)
        {
            Tips.ShowTips(CommonTexts.MoreToCome);
            Report(hasFlown: false);
            return;
        }

        PlayFrom(_timelinePlayer, TakeOffAt);
        _firstShow = false;
        SetClickEnable(false);
        SetUIViewVisible(false);
        UIManager.DefaultBg?.Node.Active = true;

        // Nothing is to be tapped during the flight, the scene neither. The curtain unlocks input when it opens on the preview.
        UIManager.LockInput(false);
        Report(hasFlown: true);
        AudioT.Play(SoundId.HelicopterTakeOff);
    }

    public static void SetUIViewVisible(bool value)
    {
        UIManager.SetUILayerActive(eUILayerType.Default, value);
        UIManager.SetUILayerActive(eUILayerType.FullScreen, value);
    }

    public static void SetClickEnable(bool enable)
    {
        PrefabRoot?.At("Click").Active = enable;
        RefreshArrow();
    }

    /// <summary>
    /// The arrow stands high over the helipad beside the ground floor. The street comes along when an upper floor is shown,
    /// so there it would stand on that floor's rooms, and it waits until the ground floor is back in view.
    /// </summary>
    private static void RefreshArrow()
    {
        if (PrefabRoot is not { } root) return;

        root.At("Arrow").Active = root.At("Click").Active && _firstShow && CanFly && FloorModel.FloorNum == 1;
    }

    private static void Display(Node? template)
    {
        if (template is null) return;

        Node root = PrefabRoot = template.Instantiate(SceneLoader.Root.At("Dynamic"));
        root.Name = template.Name;
        root.LocalPosition = new Vector3(_tRegion.planeLocation[0], _tRegion.planeLocation[1], 0) / tRegion.PerUnit;
        _timelinePlayer = root.At<Timeline>();
        if (_tRegion.relocateWord != "") root.At<Image>("Node/ImgTip").Sprite = AtlasMgr.GetSprite(_tRegion.relocateWord);
        root.At<WorldEventAdaptor>("Click").OnTap(ClickHellicoter);

        // The bubble over it is what catches the eye, so a tap on it takes off as a tap on the helicopter does.
        root.At<EventAdaptor>("Node/Bubble").OnClick(
            () =>
            {
                if (root.At("Click").Active) ClickHellicoter();
            },
            Sounds.None);

        bool isShown = GamePlayer.GetModel<TaskModel>().IsFinishTask(TaskId);
        root.At("Model").Active = root.At("Shadow").Active = root.At("Node").Active = isShown;
        if (isShown) root.At("Model").LocalPosition = Vector3.Zero;
        SetClickEnable(isShown);
    }

    private static void PlayFrom(Timeline player, float seconds)
    {
        player.Play();
        player.Time = seconds;
    }

    private static void Report(bool hasFlown) => GameAnalytics.NewBusinessEvent(
        "sence_preview",
        GameAnalytics.OnlineTimes,
        GameAnalytics.TaskProgress,
        ("result", hasFlown ? "true" : "false"),
        ("sence", _tRegion.id));

    private static void OnTaskFinish(TaskFinishEvent finish)
    {
        if (finish.taskId != TaskId || _timelinePlayer is null) return;

        PlayFrom(_timelinePlayer, 0);
        AudioT.Play(SoundId.HelicopterLand);
        ControllerManager.Controllers.GetValueOrDefault(SystemEntry.SystemEntry_TaskTab)?.Exit();
    }

    private static void OnLandFinish()
    {
        SetClickEnable(true);
        _timelinePlayer?.Pause();
    }

    private static void OnTakeOffFinish()
    {
        EventCollection.OpenVirtualSceneEvent.sceneId = (uint)_virtualSceneId;
        EventEmitter.Emit(EventCollection.OpenVirtualSceneEvent);
    }
}
