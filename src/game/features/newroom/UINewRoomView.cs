namespace Wexo.Game;

/// <summary>An unbuilt room: what it is and what it costs, or the star level that it waits for.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_NEW_ROOM_VIEW, Atlases = ["RoomInfo"])]
public sealed class UINewRoomView : View
{
    public UIRect RTContent => field ??= At("Content").Rect;
    public Image ImgIcon => field ??= Picture("Content/ImgIcon");
    public Label TmpName => field ??= Text("Content/TmpName");
    public Label TmpDes => field ??= Text("Content/TmpDes");
    public EventAdaptor BtnBuild => field ??= Button("Content/BtnBuild");
    public Label TmpCost => field ??= Text("Content/BtnBuild/TmpCost");
    public Label TmpPower => field ??= Text("Content/TmpPower");
    public EventAdaptor BtnClose => field ??= Button("BtnClose");
    public EventAdaptor BtnCross => field ??= Button("Content/BtnCross");
    public Label TmpSize => field ??= Text("Content/Image/TmpSize");
    public Node ObjCompany => field ??= At("Content/ObjCompany");
    public Image ImgGrade => field ??= Picture("Content/ObjCompany/ImgGrade");
    public Node ObjCondition => field ??= At("Content/ObjCondition");
    public Label TmpCondition => field ??= Text("Content/ObjCondition/TmpCondition");
    public EventAdaptor BtnCondition => field ??= Button("Content/ObjCondition/TmpCondition");
    public Rows<PropertyConditionItem> ListItem => field ??= RowsOf<PropertyConditionItem>("Content/ObjCondition/LayoutCondition/Item");

    /// <summary>The power that the room's starting furniture needs.</summary>
    public int Power { get; set; }

    public int Cost { get; set; }
}
