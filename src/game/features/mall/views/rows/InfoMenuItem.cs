namespace Wexo.Game;

/// <summary>A dish on a store's information page.</summary>
public sealed class InfoMenuItem : Widgets
{
    public Image ImgIcon => field ??= Picture("ImgIcon");
    public Label Tmp => field ??= Text("Tmp");
}
