/*
 * Finds the controls of the endings list and of the panel that shows one ending, each on first use
 * and by its path, and then keeps them. The list sits under RootPanel and the detail under
 * EndingBg, so switching endingPanel shows or hides the whole detail and leaves the list as it is.
 */
namespace Wexo.Game;

/// <summary>The endings reached, and one of them over the list.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_TREEHOLELIST_VIEW, Atlases = ["RoomInfo", "TreeIconHead"])]
public sealed class UITreeHoleListView : View
{
    public ScrollRectEx scrollect_treehole => field ??= At<ScrollRectEx>("RootPanel/scrollect_treehole");
    public EventAdaptor btn_quit => field ??= Button("RootPanel/btn_quit");
    public Node endingPanel => field ??= At("EndingBg");
    public Label endingTitle => field ??= Text("EndingBg/EndingPanel/title");
    public Label endingDesc => field ??= Text("EndingBg/EndingPanel/chat/desc");
    public Label endingReply => field ??= Text("EndingBg/EndingPanel/bg_green/reply");
    public EventAdaptor btnGet => field ??= Button("EndingBg/EndingPanel/getBtn");
    public EventAdaptor btnClose => field ??= Button("EndingBg/EndingPanel/exit");
    public Image charIcon => field ??= Picture("EndingBg/EndingPanel/icon");
    public Rows<RewardItem> rewardItems => field ??= RowsOf<RewardItem>("EndingBg/EndingPanel/rewardList/reward");
}
