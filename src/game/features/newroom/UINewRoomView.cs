namespace Wexo.Game;

/// <summary>An unbuilt room: what it is and what it costs, or the star level that it waits for.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_NEW_ROOM_VIEW, Atlases = ["RoomInfo"])]
public sealed class UINewRoomView : BuildPanel
{
    public Label TmpPower => field ??= Text("Content/TmpPower");
    public Label TmpSize => field ??= Text("Content/Image/TmpSize");
    public Node ObjCompany => field ??= At("Content/ObjCompany");
    public Image ImgGrade => field ??= Picture("Content/ObjCompany/ImgGrade");

    /// <summary>The power that the room's starting furniture needs.</summary>
    public int Power { get; set; }
}
