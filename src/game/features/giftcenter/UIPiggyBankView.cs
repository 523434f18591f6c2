namespace Wexo.Game;

/// <summary>The piggy bank, with how full it is and what it holds.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_PIGGY_VIEW, Atlases = ["Shop"])]
public sealed class UIPiggyBankView : View
{
    public Slider sld_prog => field ??= At<Slider>("background/sld_prog");
    public Label tx_num => field ??= Text("background/sld_prog/Prize/tx_num");
    public Label tx_progress => field ??= Text("background/sld_prog/tx_progress");
    public SaleButton btn_get => field ??= Block<SaleButton>("background/btn_get");
    public EventAdaptor btn_quit => field ??= Button("background/btn_quit");
}
