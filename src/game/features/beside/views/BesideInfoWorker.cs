namespace Wexo.Game;

/// <summary>One staff slot of a shop: its manager's portrait, or a plus.</summary>
public sealed class BesideInfoWorker : Widgets
{
    public Image ImgIcon => field ??= Picture("ImgMask/ImgIcon");
    public Node ObjAdd => field ??= At("ObjAdd");
}
