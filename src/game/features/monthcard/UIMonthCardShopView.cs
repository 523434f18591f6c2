namespace Wexo.Game;

/// <summary>The month card: what it pays, and one button that sells it, claims the day's cash or counts the hours.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_MONTHCARDSHOP_VIEW, Atlases = ["Shop"])]
public sealed class UIMonthCardShopView : View
{
    public EventAdaptor btn_Cancel => field ??= Button("btn_Cancel");
    public SaleButton btn_Buy => field ??= Block<SaleButton>("btn_Buy");
    public Node txt_get => field ??= At("btn_Buy/txt_get");
    public Label txt_Day => field ??= Text("panel/tips4");
    public Label daNumDay => field ??= Text("panel/tips2/num");
    public Label daNumRightnow => field ??= Text("panel/tips/num");
    public Label daNumTotal => field ??= Text("panel/tips3/num");
}
