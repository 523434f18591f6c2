namespace Wexo.Game;

/// <summary>A dish that the next level unlocks.</summary>
public sealed class StoreUpMenuItem : Widgets
{
    public Image ImgIcon => field ??= Picture("ImgIcon");
}
