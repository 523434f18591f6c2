namespace Wexo.Game;

/// <summary>The sign-in rewards: a small card for each day but the last, and a large picture of the best one to come.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_SIGNIN_VIEW, Cache = eCachePriority.NORMAL)]
public sealed class UISignInView : View
{
    public Image img_day7 => field ??= Picture("Content/img_day7");
    public Label tx_day7 => field ??= Text("Content/tx_day7");
    public EventAdaptor btn_magnifier => field ??= Button("Content/btn_magnifier");
    public Rows<SignItem> signItems => field ??= RowsOf<SignItem>("Content/Go_Items/SignItem");
    public SignItem btn_day7 => field ??= Block<SignItem>("Content/btn_day7");
    public EventAdaptor btn_close => field ??= Button("btn_close");
    public StaffInfoPage Go_ItemsInfo => field ??= Block<StaffInfoPage>("Go_ItemsInfo");
}
