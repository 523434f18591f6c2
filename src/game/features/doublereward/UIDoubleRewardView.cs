/*
 * Holds the popup's parts. DoubleRewardController writes the same amount into both labels and
 * activates only the node whose currency matches the reward, so a reward of another type shows
 * neither.
 */
namespace Wexo.Game;

/// <summary>The choice between a plain reward and a larger one for an advert.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_DOUBLE_VIEW)]
public sealed class UIDoubleRewardView : View
{
    public Node go_Crash => field ??= At("RootPanel/SelectPanel/benefit/go_Crash");
    public Label tx_crash => field ??= Text("RootPanel/SelectPanel/benefit/go_Crash/tx_crash");
    public Node go_Diamond => field ??= At("RootPanel/SelectPanel/benefit/go_Diamond");
    public Label tx_diamond => field ??= Text("RootPanel/SelectPanel/benefit/go_Diamond/tx_diamond");
    public EventAdaptor btn_Double => field ??= Button("RootPanel/SelectPanel/btn_Double");
    public EventAdaptor btn_Claim => field ??= Button("RootPanel/SelectPanel/btn_Claim");
    public EventAdaptor btn_banner => field ??= Button("RootPanel/btn_banner");
}
