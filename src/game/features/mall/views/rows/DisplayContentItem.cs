/*
 * Finds the widgets of an order's row by path on first read, keeps them, and carries the order
 * that the row stands for. Whoever fills the row must set OrderInfo before reading OrderId.
 */
namespace Wexo.Game;

/// <summary>An order on a store's orders page.</summary>
public sealed class DisplayContentItem : Widgets
{
    public EventAdaptor BtnClick => field ??= Button("BtnClick");
    public EventAdaptor BtnTake => field ??= Button("BtnTake");
    public Image ImgIcon => field ??= Picture("ImgIcon");
    public Label TmpName => field ??= Text("TmpName");
    public Label TmpTotal => field ??= Text("TmpTotal");
    public Label TmpTime => field ??= Text("TmpTime");
    public Label TmpProductTime => field ??= Text("TmpProductTime");
    public Node ObjArrow => field ??= At("ObjArrow");
    public Node ObjSelect => field ??= At("ObjSelect");
    public Node ObjNormal => field ??= At("ObjNormal");
    public Node ObjDark => field ??= At("ObjDark");
    public Node ObjQueue => field ??= At("ObjQueue");
    public Node ObjProduct => field ??= At("ObjProduct");
    public Node ObjFinish => field ??= At("ObjFinish");
    public Node ObjOver => field ??= At("ObjOver");
    public Node ObjOriginSubItem => field ??= At("ObjLayout/SubItem");
    public Rows<OrderSubItem> ListSubItem => field ??= new(ObjOriginSubItem);

    public OrderInfo OrderInfo { get; set; } = null!;

    /// <summary>
    /// Read through OrderInfo on each call, so it follows when the row is given another order. It
    /// throws while none has been set.
    /// </summary>
    public uint OrderId => OrderInfo.orderUId;
}
