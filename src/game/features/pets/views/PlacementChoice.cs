namespace Wexo.Game;

/// <summary>A picture and a name that can be chosen when a pet is placed.</summary>
public abstract class PlacementChoice : Widgets
{
    public Node ObjSelect => field ??= At("ObjSelect");
    public Image ImgIcon => field ??= Picture("ImgIcon");
    public Label TmpName => field ??= Text("TmpName");
    public EventAdaptor BtnClick => field ??= Button("BtnClick");
}
