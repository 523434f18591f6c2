namespace Wexo.Game;

/// <summary>The sign-in rewards: a small card for each day but the last, the last day's large card, and a large picture of the best one to come.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_SIGNIN_VIEW, Cache = eCachePriority.NORMAL)]
public sealed class UISignInView : View
{
    public EventAdaptor btn_day7 => field ??= Button("Content/btn_day7");
    public Image img_day7 => field ??= Picture("Content/img_day7");
    public EventAdaptor btn_magnifier => field ??= Button("Content/btn_magnifier");
    public Label tx_day7 => field ??= Text("Content/tx_day7");
    public Image img_day7_02 => field ??= Picture("Content/img_day7_02");
    public Label tx_day7_02 => field ??= Text("Content/tx_day7_02");
    public Node Go_day7 => field ??= At("Content/Go_day7");
    public Node Go_day7_canGet => field ??= At("Content/Go_day7_canGet");

    /// <summary>Pulses by itself while the last day can be claimed.</summary>
    public Node ui_dailyget7 => field ??= At("Content/Go_day7_canGet/ui_dailyget7");

    public Node Go_tag7 => field ??= At("Content/Go_tag7");
    public Image img_tag7 => field ??= Picture("Content/Go_tag7/img_tag7");
    public Image img_tag7_02 => field ??= Picture("Content/Go_tag7/img_tag7_02");
    public Label tx_tag7 => field ??= Text("Content/Go_tag7/tx_tag7");
    public Label tx_day => field ??= Text("Content/tx_day");
    public Node Go_Items => field ??= At("Content/Go_Items");
    public EventAdaptor btn_close => field ??= Button("btn_close");
    public StaffInfoPage Go_ItemsInfo => field ??= Block<StaffInfoPage>("Go_ItemsInfo");

    /// <summary>The small day cards, by day index from 0; built once, when the view first arrives.</summary>
    public Dictionary<int, SignItem> signItems { get; } = new(8);
}
