namespace Wexo.Game;

/// <summary>A kind of snack to choose, with how many the bag holds.</summary>
public sealed class SnackItemInfo : Widgets
{
    public EventAdaptor BtnSelect => field ??= Root.GetOrAdd<EventAdaptor>();
    public Image ImgIcon => field ??= Picture("ImgIcon");
    public Label TmpNum => field ??= Text("BtnNum/TmpNum");
    public Node ObjSelect => field ??= At("ObjSelect");

    public tPetSnacks Config { get; set; } = null!;

    public int Index { get; set; }
}
