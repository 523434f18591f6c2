namespace Wexo.Game;

/// <summary>One line of what a piece of furniture gives.</summary>
public sealed class FurPropertyItem : Widgets
{
    public Image ImgIcon => field ??= Picture("ImgIcon");
    public Label Tmp => field ??= Text("Tmp");
}
