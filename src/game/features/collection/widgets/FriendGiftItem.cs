namespace Wexo.Game;

/// <summary>A gift that can be chosen for an employee.</summary>
public sealed class FriendGiftItem : Widgets
{
    public Node ObjSelect => field ??= At("ObjSelect");
    public Image ImgIcon => field ??= Picture("ImgIcon");
    public Label TmpName => field ??= Text("TmpName");
    public Label TmpAddVal => field ??= Text("TmpAddVal");
    public Label TmpNum => field ??= Text("TmpNum");
    public EventAdaptor BtnClick => field ??= Button("BtnClick");

    /// <summary>The item of the gift in the row.</summary>
    public uint Id { get; set; }
}
