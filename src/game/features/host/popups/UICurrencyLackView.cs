/*
 * Finds the shortage popup's widgets by path on first read and keeps them for the host controller,
 * which fills in the icon, amount and text each time the popup is shown.
 */
namespace Wexo.Game;

/// <summary>Says that cash or diamonds are short, and offers a way to more.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_CURRENCY_LACK_VIEW, Atlases = ["Shop", "IconBig"])]
public sealed class UICurrencyLackView : View
{
    public Image ImgIcom => field ??= Picture("Content/ImgIcon/Image");
    public Label TmpPropNum => field ??= Text("Content/TmpPropNum");
    public Label TmpDes => field ??= Text("Content/TmpDes");
    public EventAdaptor BtnCancel => field ??= Button("Content/BtnCancel");
    public EventAdaptor BtnClose => field ??= Button("Content/Layout/BtnClose");
    /// <summary>
    /// Shares the Layout node with BtnShop; the kind of shortage decides which is active.
    /// </summary>
    public EventAdaptor BtnAd => field ??= Button("Content/Layout/BtnAd");
    public EventAdaptor BtnShop => field ??= Button("Content/Layout/BtnShop");
}
