namespace Wexo.Game;

/// <summary>Over the preview of a tower: what its region offers, and the star level that it needs or the way to the map.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_VIRTUAL_SCENE_VIEW)]
public sealed class UIVirtualSceneView : View
{
    public Label TmpTitle => field ??= Text("Heading/TmpTitle");
    public Node ObjLockStar => field ??= At("LockStar");
    public Label TmpStarName => field ??= Text("LockStar/TmpStarName");
    public Image ImgStar => field ??= Picture("LockStar/Star");
    public MarkRow Stars => field ??= Block<MarkRow>("LockStar/Star/Marks");
    public EventAdaptor BtnMap => field ??= Button("BtnMap");
    public EventAdaptor BtnHost => field ??= Button("BtnHost");
    public EventAdaptor BtnClose => field ??= Button("BtnClose");
    public Node TmpRoot => field ??= At("Msg");
    public Rows<Line> Lines => field ??= RowsOf<Line>("Msg/Line");

    /// <summary>Over the map only the way home is left.</summary>
    public void ShowOverMap(bool isOverMap)
    {
        At("Heading").Active = TmpRoot.Active = BtnClose.Node.Active = !isOverMap;
        ObjLockStar.Active = BtnMap.Node.Active = false;
        BtnHost.Node.Active = isOverMap;
    }

    protected override void OnBeginShow(Action onShowFinish) => onShowFinish();

    /// <summary>One thing that the region offers.</summary>
    public sealed class Line : Widgets
    {
        public Label Tmp1 => field ??= Text("Tmp1");
    }
}
