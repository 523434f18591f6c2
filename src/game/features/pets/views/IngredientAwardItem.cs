namespace Wexo.Game;

/// <summary>A kind of thing that a pet has found, and how many of it.</summary>
public sealed class IngredientAwardItem : Widgets
{
    public Image ImgIcon => field ??= Picture("ImgIcon");
    public Label TmpNum => field ??= Text("TmpNum");
}
