namespace Wexo.Game;

/// <summary>A row that announces an employee's incident. It is free while it is hidden.</summary>
public sealed class HostStfEveInfo : Widgets
{
    public uint employeeID { get; set; }
    public uint employeeUID { get; set; }

    /// <summary>What slides away; the row itself keeps its place in the column until then.</summary>
    public Node Card => field ??= At("Content");
    public Image ImgIcon => field ??= Picture("Content/ImgMask/ImgIcon");
    public Label TmpRoomIndex => field ??= Text("Content/TmpRoomIndex");
    public Label TmpContent => field ??= Text("Content/TmpContent");
}
