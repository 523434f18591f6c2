namespace Wexo.Game;

/// <summary>One dish in the summary of an order.</summary>
public sealed class OrderSubItem : Widgets
{
    public Image ImgIcon => field ??= Picture("ImgIcon");
    public Label TmpContent => field ??= Text("Tmp");
    public Label TmpValue => field ??= Text("TmpValue");
}
