namespace Wexo.Game;

/// <summary>A kind of thing that a pet has found, and how many of it.</summary>
public sealed class IngredientAwardItem : Widgets
{
    /// <summary>A tap names the find, since the tile shows only its picture.</summary>
    public EventAdaptor BtnClick => field ??= Root.GetOrAdd<EventAdaptor>();
    public Image ImgIcon => field ??= Picture("ImgIcon");
    public Label TmpNum => field ??= Text("TmpNum");
}
