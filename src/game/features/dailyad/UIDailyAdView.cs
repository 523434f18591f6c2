namespace Wexo.Game;

/// <summary>The day's rewarded adverts, under a bar with a bonus for every few watched.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_DAILYAD_VIEW)]
public sealed class UIDailyAdView : View
{
    public EventAdaptor btn_Close => field ??= Button("RootPanel/btn_Close");
    public ScrollRectEx srex_Ad => field ??= At<ScrollRectEx>("RootPanel/srex_Ad");
    public Slider sld_prog => field ??= At<Slider>("RootPanel/sld_prog");
    public Label Progress => field ??= Text("RootPanel/sld_prog/Progress");
    public Label timeReminder => field ??= Text("RootPanel/timeReminder");
    public Rows<AdComboMarker> comboList => field ??= RowsOf<AdComboMarker>("RootPanel/sld_prog/rewardHolder/block");
}
