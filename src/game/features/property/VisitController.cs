namespace Wexo.Game;

/// <summary>What a visit to a house and to a car shop share: the loads, the cut-scene and the cars on their stands.</summary>
public abstract partial class VisitController : Controller
{
    private readonly List<string> _heldAssets = [];
    private int _visit;
    private long _tick;
    private Node? _timeLine;
    private bool _hidesInterface;
    private uint _buildingID;

    protected static PropertyModel Property => GamePlayer.GetModel<PropertyModel>();

    protected static Node Grounds => Property.houseRoot!;

    protected uint BuildingId => _buildingID;

    /// <summary>Null until the cut-scene has loaded, and if it cannot be.</summary>
    protected Timeline? CutScene => _timeLine.IfAlive()?.Get<Timeline>();

    public static void SetUIViewVisible(bool value) => HelicopterLogic.SetUIViewVisible(value);

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        _buildingID = (uint)startupParam;
        GlobalAdaptor.Instance.monoAdaptor.update += CarUpdate;
    }

    public override void OnExited()
    {
        base.OnExited();
        GlobalAdaptor.Instance.monoAdaptor.update -= CarUpdate;
        _visit++;
        TimerMgr.CancelTicker(_tick);
        HideInterface(false);
        ClearStands();
        LoaderMgr.DestorySync(_timeLine);
        _timeLine = null;
        _heldAssets.ForEach(LoaderMgr.ReleaseAsset);
        _heldAssets.Clear();

        EventCollection.ExitHouseEvent.houseName = Table<tProperty>.Get(BuildingId).mode_name;
        EventEmitter.Emit(EventCollection.ExitHouseEvent);
    }

    protected static void MoveCamera(Node target)
    {
        EventCollection.moveCameraEvent.pos = target.Position;
        EventEmitter.Emit(EventCollection.moveCameraEvent);
    }

    protected static void PlayFanfare()
    {
        AudioT.Play(SoundId.CutSceneFanfare);
        AudioT.Play(SoundId.CutSceneCheer);
    }

    protected void Greet(string firstTalk, string laterTalk)
    {
        bool isFirst = Property.GetFirstTime(BuildingId);
        if (isFirst) Property.AddFirstTime(BuildingId);
        DialogController.DisplayDialog(isFirst ? firstTalk : laterTalk, [LanguageUtility.ToWords(Table<tProperty>.Get(BuildingId).name)]);
    }

    [Names("Model/Timeline/HouseBuyTimeline?")]
    [Names("Model/Timeline/BuyCarCg_*_?")]
    protected void LoadCutScene(string name, Action<Node> placed) => LoadModel($"Model/Timeline/{name}.prefab", template =>
    {
        if (template is null) return;

        _timeLine = LoaderMgr.InstanceSync(template, Grounds.At("TimeLine"));

        // The grounds are drawn at the scale of the tower's scene; its people, as there, keep their own size.
        foreach (Node actor in _timeLine.Find("People")?.Children ?? []) actor.LocalScale = new Vector3(1 / Tower.SceneScale);

        // The shot's frame covers the screen, wherever the grounds lie.
        if (_timeLine.Find("Frame") is { } frame) (frame.WorldScale, frame.Position) = (Vector3.One, (Display.Size * frame.Rect.Pivot).WithZ());
        placed(_timeLine);
    });

    /// <summary>Does something after a while, unless the visit ends first.</summary>
    protected void After(float seconds, Action action) => _tick = TimerMgr.StartTimeTick(seconds, _ => action()).TickId;

    protected void HideInterface(bool isHidden)
    {
        if (_hidesInterface != isHidden) SetUIViewVisible(!isHidden);
        _hidesInterface = isHidden;
    }

    /// <summary>Ends a purchase with the wealth popup.</summary>
    protected void Reward(int wealth)
    {
        HideInterface(false);
        (EventCollection.forbesEvent.buildingId, EventCollection.forbesEvent.num) = (BuildingId, wealth);
        EventEmitter.Emit(EventCollection.forbesEvent);
    }

    private void LoadModel(string path, Action<Node?> loaded) => LoaderMgr.LoadAsync(
        path, LoadingSetting.Instance.GetLoadAppearence, LoaderMgr.Channel.Generic, LoaderMgr.Priority.ENTITY, resident: true,
        ForThisVisit(path, loaded));

    private void LoadAtlas(string path, Action<Atlas?> loaded) => LoaderMgr.LoadAsync(
        path, LoadingSetting.Instance.GetLoadUi, LoaderMgr.Channel.UI, LoaderMgr.Priority.UI, resident: false, ForThisVisit(path, loaded));

    /// <summary>Holds a loaded asset until the visit ends. One that comes too late is given back, unanswered.</summary>
    private Action<LocalCode, T?> ForThisVisit<T>(string path, Action<T?> loaded) where T : class
    {
        int visit = _visit;
        return (_, asset) =>
        {
            if (visit != _visit)
            {
                if (asset is not null) LoaderMgr.ReleaseAsset(path);
                return;
            }

            if (asset is not null) _heldAssets.Add(path);
            loaded(asset);
        };
    }
}
