namespace Wexo.Game;

/// <summary>The growth fund's steps, and the note that sells it to a player who taps one too early.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_FUND_VIEW, Atlases = ["Shop"])]
public sealed class UIFundView : View
{
    public Label txTips => field ??= Text("background/MediumPanel/top/Total/tip");
    public SaleButton btn_buy => field ??= Block<SaleButton>("background/MediumPanel/top/btn_buy");
    public ScrollRectEx sr_list => field ??= At<ScrollRectEx>("background/MediumPanel/sr_list");
    public EventAdaptor btn_quit => field ??= Button("background/btn_quit");
    public Node tipsPanel => field ??= At("tipsPanel");
    public Label descTips => field ??= Text("tipsPanel/tips/descBg/desc");
    public SaleButton buyBtnTips => field ??= Block<SaleButton>("tipsPanel/tips/BtnBuy");
    public EventAdaptor btnCloseTips => field ??= Button("tipsPanel/tips/BtnClose");
}
