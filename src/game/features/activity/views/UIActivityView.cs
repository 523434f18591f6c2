/*
 * Gives access to the controls of the activity screen, each looked up on first use and then kept.
 * Daily and weekly gifts are both drawn by ActivityGiftItem, but the daily rows use DailyGiftItem,
 * which adds a panel for the contents. No figures are computed or stored here.
 */
namespace Wexo.Game;

/// <summary>The activities, with the gifts of the day and of the week. It lies in the goals' frame, and has no transition.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_ACTIVITY_VIEW, Atlases = ["Shop", "IconBig"])]
public sealed class UIActivityView : View
{
    public Label txDaily => field ??= Text("RootPanel/dailyReward/dayActivity/tx_daily");
    public Label txDailyTime => field ??= Text("RootPanel/dailyReward/resetTime/tx_dailyTime");
    public Node dailyReward => field ??= At("RootPanel/dailyReward");
    public Slider sldProg => field ??= At<Slider>("RootPanel/dailyReward/sld_prog");
    public Label txWeek => field ??= Text("RootPanel/weekReward/weekActivity/tx_week");
    public Label txWeekTime => field ??= Text("RootPanel/weekReward/resetTime/tx_weekTime");
    public EventAdaptor infoCloseBtn => field ??= Button("InfoClose");
    public EventAdaptor giftPanelCloseBtn => field ??= Button("RootPanel/frameBg");
    public ScrollRectEx scrollRect => field ??= At<ScrollRectEx>("RootPanel/task");
    public EventAdaptor scrollTouch => field ??= Button("RootPanel/task");
    public Rows<DailyGiftItem> dailyList => field ??= RowsOf<DailyGiftItem>("RootPanel/dailyReward/sld_prog/rewardHolder/block");
    public Rows<ActivityGiftItem> weekList => field ??= RowsOf<ActivityGiftItem>("RootPanel/weekReward/rewardHolder/block");

    /// <summary>
    /// Calls onShowFinish itself: with no animation to wait for, the show is reported finished at
    /// once.
    /// </summary>
    protected override void OnBeginShow(Action onShowFinish) => onShowFinish();
}
