/*
 * Finds the parts of a worker's counter on first read, keeps them, and remembers in WorkerId which
 * worker the counter was filled with.
 */
namespace Wexo.Game;

/// <summary>A worker's counter in a store.</summary>
public sealed class StoreWorkerItem : Widgets
{
    public EventAdaptor BtnClick => field ??= Button("");
    public EventAdaptor BtnHelp => field ??= Button("BtnHelp");
    public Image ImgIcon => field ??= Picture("ImgIcon");
    public Node ObjAdd => field ??= At("ImgAdd");
    public Node ObjLock => field ??= At("ObjLock");
    public Node ImgSettle => field ??= At("ImgSettle");

    public uint WorkerId { get; set; }
}
