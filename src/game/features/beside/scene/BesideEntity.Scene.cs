namespace Wexo.Game;

// The building's nodes, and the template with its markers and effects.
public sealed partial class BesideEntity
{
    private readonly SiteEffects _effects = new();
    private string _path = "";

    /// <summary>Null until the template is loaded, and after the release.</summary>
    public BesideMarkers? Markers { get; private set; }

    public bool IsReady => Markers is not null;

    /// <summary>One child for each furniture slot.</summary>
    public Node? TransFurniture { get; private set; }

    /// <summary>The manager room's <see cref="DutyState"/>.</summary>
    public int WorkState { get; private set; }

    public void InitEntity(Node node, string sceneName, Action<BesideMarkers>? onFinish)
    {
        (Root, TransFurniture) = (node, node.Find("furniture"));
        BesideEntry = node.Find<BesideEntry>("BesideEntry");
        BesideEntry?.InitInfo(this);

        _path = $"Model/scene/Struct/{sceneName}/{sceneName}_{BesideRoomData.RoomName()}_beside_common.prefab";
        SceneLoader.LoadStructure(_path, LoaderMgr.Priority.ENTITY, template =>
        {
            if (template is null) return;

            Node common = template.Instantiate(node);
            common.Name = "beside_common";
            Markers = Widgets.On<BesideMarkers>(common);
            _effects.Bind(Markers.ObjEft);
            InitOrderInfo(isForce: false);
            onFinish?.Invoke(Markers);
        });
    }

    public void OnUpdate(int workState)
    {
        WorkState = workState;
        UpdateCustomers();
        _effects.Update();
    }

    public void SetEftStateByName(string name, bool state) => _effects.Set(name, state);

    public void ActiveEftAutoHide(string name, float hideTime) => _effects.ShowFor(name, hideTime);

    /// <summary>Ends the dust of construction with a short sparkle.</summary>
    public void ShowOpening()
    {
        SetEftStateByName(SiteEffects.Work, false);
        ActiveEftAutoHide(SiteEffects.Finish, SiteEffects.FinishSeconds);
    }

    public void Release()
    {
        BesideEntry?.OnRelease();
        if (Markers is null) return;

        Markers.Root.Destroy();
        Markers = null;
        LoaderMgr.ReleaseAsset(_path);
    }
}
