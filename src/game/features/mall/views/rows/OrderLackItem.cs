namespace Wexo.Game;

/// <summary>The mark of a missing or locked dish. No screen shows it.</summary>
public sealed class OrderLackItem : Widgets
{
    public Node ObjLack => field ??= At("ObjLack");
    public Node ObjLock => field ??= At("ObjLock");
    public Image ImgIcon => field ??= Picture("ObjLack/ImgIcon");
    public Image ImgLock => field ??= Picture("ObjLock/ImgLock");
}
