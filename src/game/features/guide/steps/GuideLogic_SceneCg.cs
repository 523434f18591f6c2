/*
 * Runs a guide step from one tSceneCg row. Begin closes and hides what the row lists, subscribes
 * to the ending events it asks for, then takes no scene, one still standing under
 * SceneLoader.Root, or a freshly loaded one. These ways meet in StartCg, which starts a timer or
 * plays the timeline. The timer, a tap, a matching event, a skip and a failed load all lead to
 * GuideLogicFinish. The row and the scene node are held from Begin until Free clears them.
 */
namespace Wexo.Game;

/// <summary>Plays a cut-scene behind a blocker, until a tap on its object, an event or a skip. Without one, it only waits.</summary>
public sealed class GuideLogic_SceneCg : GuideLogic_Base
{
    private const uint SecretaryRole = 3;
    private const uint FirstProgressId = 900;
    private const float CameraSeconds = 0.7f;
    private const float CloseUpSeconds = 1.8f;
    private const float CloseUpSize = 6;

    private static readonly Vector3 CameraRise = new(0.6f, 4, 0);
    private static readonly Vector3 MergeRewardStart = new(-40, 85, 0);

    private tSceneCg? _sceneCgConfig;
    private long _waitTick;

    /// <summary>The cut-scene's object, once it plays.</summary>
    private Node? _cgRoot;

    public Node? CgRoot => _cgRoot;

    /// <summary>
    /// Needs the row, so it may run only between Begin and Free. A scene that is not destroyed is
    /// merely paused and stays under SceneLoader.Root, where a later Begin can find it by name.
    /// </summary>
    public void GuideLogicFinish()
    {
        if (_sceneCgConfig!.destroyOnFinish) LoaderMgr.DestorySync(_cgRoot.IfAlive(), _sceneCgConfig.destroyDelay);
        else _cgRoot.IfAlive()?.Get<Timeline>()?.Pause();
        End(LocalCode.SUCCESS);
    }

    protected override void Begin()
    {
        tSceneCg cg = _sceneCgConfig = Table<tSceneCg>.Get(CurLogicData.cgId);
        AttachTo(eUILayerType.Guide);
        foreach (int feature in cg.hideModule) ControllerManager.CloseIfOpen((SystemEntry)feature);
        foreach (int layer in cg.hideUILayer) UIManager.SetUILayerActive((eUILayerType)layer, false);
        if (cg.endByEvent == 1) EventEmitter.Register<RoomStateRefresh>(EndByEvent);
        if (cg.endBySendEvent == 1) EventEmitter.Register<DeliveryCameraFollowRemoveEvent>(EndByEvent);
        if (cg.composeEffect == 1) PlayMergeRewards();

        string name = BossLook.Sprite(cg.cgName);
        if (cg.cgPath.Length == 0) StartCg(null);
        else if (SceneLoader.Root.Find(name) is { } kept) StartCg(kept);
        else Load(BossLook.Sprite(cg.cgPath), name);
    }

    protected override void OnSkip() => GuideLogicFinish();

    protected override void Free()
    {
        // Both are unregistered whatever the row asked for, so Free need not know which of them
        // Begin registered.
        EventEmitter.Unregister<RoomStateRefresh>(EndByEvent);
        EventEmitter.Unregister<DeliveryCameraFollowRemoveEvent>(EndByEvent);
        TimerMgr.CancelTicker(_waitTick);
        // The layers shown come from a list of their own: one that Begin hid returns here only if
        // showUILayer names it too.
        foreach (int layer in _sceneCgConfig?.showUILayer ?? []) UIManager.SetUILayerActive((eUILayerType)layer, true);
        // A kept scene outlives the step, and a tap left on it would call GuideLogicFinish when
        // the row is already null.
        _cgRoot.IfAlive()?.Get<EventAdaptor>()?.ClearClick();
        (_cgRoot, _sceneCgConfig, _waitTick) = (null, null, 0);
        base.Free();
    }

    private static void LoadAsset(string path, Action<Node?> loaded) => LoaderMgr.LoadAsync<Node>(
        path, LoadingSetting.Instance.GetLoadAppearence, LoaderMgr.Channel.Appearence, LoaderMgr.Priority.HIGHT_PRIORITY, resident: false,
        (_, template) => loaded(template));

    private static void Cast(Node? place, string character)
    {
        if (place is null) return;

        // The place may be destroyed while the model loads, hence the second check before anything
        // is put in it.
        LoadAsset($"Model/character/{character}.prefab", template =>
        {
            if (template is not null && place.IsAlive()) LoaderMgr.InstanceSync(template, place);
        });
    }

    private static void PlayMergeRewards()
    {
        foreach (int ball in tGlobal.List(GlobalId.ComposeGuideBalls))
        {
            (EventCollection.ComposeFinishEvent.sourceId, EventCollection.ComposeFinishEvent.startPos) = ((uint)ball, MergeRewardStart);
            EventEmitter.Emit(EventCollection.ComposeFinishEvent);
        }
    }

    private static void PlayCameraMove(Node anchor)
    {
        var camera = SceneLoader.Root.At<Camera>("Dynamic/CameraInfo/Main Camera");
        // Rise and zoom to 6 run together for 0.7 s, the close-up holds for 1.8 s and the zoom
        // back takes 0.7 s, 3.2 s in all. The last Zoom reads camera.Size while the sequence is
        // being built, before the first has changed it, and so returns to the starting size.
        new Sequence()
            .Append(anchor.TweenPosition(anchor.Position + CameraRise, CameraSeconds))
            .Join(Zoom(CloseUpSize))
            .AppendInterval(CloseUpSeconds)
            .Append(Zoom(camera.Size))
            .For(camera);

        Tween Zoom(float size) => Tween.To(() => camera.Size, value => camera.Size = value, size, CameraSeconds);
    }

    private void Load(string path, string name)
    {
        // Remembered so that a load answering after the step has moved on to another run is
        // dropped.
        int run = Run;
        LoadAsset(path, template =>
        {
            if (run != Run) return;
            if (template is null)
            {
                ULogger.Error(0, "cg资源加载失败:{0}", path);
                GuideLogicFinish();
                return;
            }

            Node scene = LoaderMgr.InstanceSync(template, SceneLoader.Root);
            // Begin searches by this name, so a kept instance is reused instead of loaded again.
            scene.Name = name;
            Cast(scene.Find("Boss"), GamePlayer.GetModel<OpenSelectModel>().GetBossPrefabName());
            Cast(scene.Find("xiaomei"), tRole.GetRoleConfig(SecretaryRole, BossLook.Id).model);
            StartCg(scene);
        });
    }

    private void StartCg(Node? scene)
    {
        tSceneCg cg = _sceneCgConfig!;
        _cgRoot = scene;
        // Without a scene startTime is how long to wait; with one, Play uses it as the point where
        // the timeline starts.
        if (scene is null) _waitTick = TimerMgr.StartTimeTick(cg.startTime, _ => GuideLogicFinish()).TickId;
        else Play(scene, cg);
        // Comes after Play, which may first move the same anchor to mainCamPos: the rise is
        // reckoned from where the anchor then stands.
        if (cg.cameraCg != 0 && FloorController._capsuleTrans.IfAlive() is { } anchor) PlayCameraMove(anchor);
    }

    private void Play(Node scene, tSceneCg cg)
    {
        GameAnalytics.NewBusinessEvent("start_timeline", ("progress_id", cg.id + FirstProgressId));
        scene.GetOrAdd<EventAdaptor>().OnClick(GuideLogicFinish, Sounds.None);
        Timeline timeline = scene.At<Timeline>();
        timeline.Play();
        timeline.Time = cg.startTime;
        if (scene.Find("mainCamPos") is { } spot) FloorController._capsuleTrans.IfAlive()?.Position = spot.Position;
    }

    /// <summary>A repaired room, or the end of a delivery's camera ride, ends the cut-scene.</summary>
    private void EndByEvent(Event heard)
    {
        if (heard is RoomStateRefresh { fromBroken: true } or DeliveryCameraFollowRemoveEvent) GuideLogicFinish();
    }
}
