/*
 * Gives typed access to the controls of the offline reward window, looked up on first use and then
 * kept. The paths must match the node names letter for letter, odd spellings such as "TribleBtn"
 * included, so a node and its path have to be renamed together.
 */
namespace Wexo.Game;

/// <summary>The offer of the rent for the time away.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_OFFLINE_VIEW)]
public sealed class UIOfflineView : View
{
    public Label story => field ??= Text("RootPanel/MidPanel/Story");
    public Label rewardNum => field ??= Text("RootPanel/MidPanel/reward/num");
    public Slider offLineSld => field ??= At<Slider>("RootPanel/MidPanel/prog");
    public Label offLineTxt => field ??= Text("RootPanel/MidPanel/prog/text");
    public Label offLineLimit => field ??= Text("RootPanel/MidPanel/text1");
    public EventAdaptor btnGetReward => field ??= Button("RootPanel/SelectPanel/ClaimBtn");
    public EventAdaptor btnGetReward3 => field ??= Button("RootPanel/SelectPanel/TribleBtn");
    public EventAdaptor btnShare => field ??= Button("RootPanel/SelectPanel/ShareBtn");
    public EventAdaptor btnQuit => field ??= Button("RootPanel/quitBtn");
    public EventAdaptor btnBanner => field ??= Button("RootPanel/banner_offline");
}
