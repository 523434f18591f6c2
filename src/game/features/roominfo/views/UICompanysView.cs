namespace Wexo.Game;

/// <summary>The companies that could rent an office, a grade at a time.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_COMPANYS_VIEW, Atlases = ["RoomInfo"])]
public sealed class UICompanysView : View
{
    public EventAdaptor BtnClose => field ??= Button("Content/BtnClose");
    public ScrollRectEx LayoutScroll => field ??= At<ScrollRectEx>("Content/LayoutScroll");
    public MaterialTemplate MaterialTemplate => field ??= At<MaterialTemplate>("Content");
    public Node RectTab => field ??= At("Content/Tab");
    public Rows<CompanyTabItem> ListTabItem => field ??= RowsOf<CompanyTabItem>("Content/Tab/Item");
}
