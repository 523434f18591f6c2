/*
 * Shows a dish's icon, price and cooked count, and colours the count's badge by whether there is
 * enough.
 */
namespace Wexo.Game;

/// <summary>A dish of the selected order, with how many are cooked.</summary>
public sealed class OrderDisplayItem : Widgets
{
    public Image ImgIcon => field ??= Picture("ImgIcon");
    public Label TmpPrice => field ??= Text("TmpPrice");
    public Node ObjNum => field ??= At("ObjNum");
    public Label TmpNum => field ??= Text("ObjNum/TmpNum");
    /// <summary>
    /// The same node as ObjNum, taken as a picture. ShowCount gives it the outline colour and gives
    /// ImgNumBg, its child, the fill.
    /// </summary>
    public Image ImgNumBgNode => field ??= Picture("ObjNum");
    public Image ImgNumBg => field ??= Picture("ObjNum/ImgNumBg");

    public uint MenuId { get; set; }

    public void ShowCount(string count, bool isEnough)
    {
        TmpNum.Text = count;
        (ImgNumBgNode.Color, ImgNumBg.Color) = isEnough ? (UIStoreView.orderProductOutlineGreenColor, UIStoreView.orderProductGreenColor) : (UIStoreView.orderProductOutlineRedColor, UIStoreView.orderProductRedColor);
    }
}
