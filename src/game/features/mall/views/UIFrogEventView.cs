namespace Wexo.Game;

/// <summary>The frog's wish, and the reward that the best new dish has earned.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_FROG_EVENT_VIEW)]
public sealed class UIFrogEventView : View
{
    public EventAdaptor BtnClose => field ??= Button("BtnMask");
    public EventAdaptor BtnSure => field ??= Button("RootPanel/MidPanel/BtnSure");
    public EventAdaptor BtnGo => field ??= Button("RootPanel/MidPanel/BtnGo");
    public Label TmpTime => field ??= Text("RootPanel/MidPanel/TmpTime");
    public Label TmpDesc => field ??= Text("RootPanel/MidPanel/TmpDes");
    public Node ObjMenu => field ??= At("RootPanel/MidPanel/ObjMenu");
    public Image ImgRank => field ??= Picture("RootPanel/MidPanel/ObjMenu/ImgRank");
    public Image ImgIcon => field ??= Picture("RootPanel/MidPanel/ObjMenu/ImgIcon");
    public Image ImgTag => field ??= Picture("RootPanel/MidPanel/ObjMenu/ImgTag");
    public Image ImgTagBg => field ??= Picture("RootPanel/MidPanel/ObjMenu/ImgTagBg");
    public Label TmpLvl => field ??= Text("RootPanel/MidPanel/ObjMenu/TmpLvl");
    public Slider ImgFill => field ??= At<Slider>("RootPanel/MidPanel/Img");
    public Node ObjGift => field ??= At("RootPanel/MidPanel/ObjGift");

    /// <summary>The dishes added during the visit, best first.</summary>
    public List<MenuData> ListRecordData { get; } = new(16);

    /// <summary>Where the level bar is heading.</summary>
    public float TargetFillVal { get; set; }

    /// <summary>The reward on offer; 0 for none.</summary>
    public uint ShopEventId { get; set; }

    /// <summary>The lit picture of each star.</summary>
    public Node[] ListStar => field ??= [.. At("RootPanel/MidPanel/Stars").Children.Select(star => star.At("Lit"))];
}
