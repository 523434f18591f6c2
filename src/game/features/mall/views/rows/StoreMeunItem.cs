/*
 * Finds the parts of a dish's card by path on first read and keeps them, and holds the dish that
 * the card shows. The paths are relative to the card, so moving a node in the layout means
 * changing its string here.
 */
namespace Wexo.Game;

/// <summary>A dish on a store's menu page.</summary>
public sealed class StoreMeunItem : Widgets
{
    public Image ImgNode => field ??= Picture("");
    public Image ImgFrameBg => field ??= Picture("ImgFrameBg");
    public Image ImgBg => field ??= Picture("ImgBg");
    public Image ImgIcon => field ??= Picture("ImgIcon");
    /// <summary>
    /// A child of the icon and a different node from ObjLock, which sits in the Layout group beside
    /// the price button.
    /// </summary>
    public Node LockMark => field ??= At("ImgIcon/Lock");
    public Image ImgRankBg => field ??= Picture("ImgRankBg");
    public Image ImgRank => field ??= Picture("ImgRank");
    public Node ObjStarBg => field ??= At("ObjStarBg");
    public Label TmpStar => field ??= Text("TmpStar");
    public Label TmpName => field ??= Text("TmpName");
    public Label TmpDes => field ??= Text("TmpDes");
    public Label TmpCash => field ??= Text("TmpCash");
    public Label TmpMood => field ??= Text("TmpMood");
    public Label TmpTime => field ??= Text("TmpTime");
    public Node ObjNew => field ??= At("ImgNew");
    public Node ObjSell => field ??= At("Layout/ObjSell");
    public Node ObjLock => field ??= At("Layout/ObjLock");
    public EventAdaptor BtnCost => field ??= Button("Layout/BtnCost");
    public Label TmpCost => field ??= Text("Layout/BtnCost/TmpCost");

    public MenuData MenuData { get; set; } = null!;
}
