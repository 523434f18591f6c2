namespace Wexo.Game;

/// <summary>The open collection book: a page of companies or a page of employees.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_COLLECT_COMPANY_VIEW, Atlases = ["RoomInfo", "Shop", "IconBig", "Collection"])]
public sealed class UICollectionCompanyView : View
{
    public EventAdaptor BtnClose => field ??= Button("Content/BtnClose");

    /// <summary>The outlines of the tabs' letters: the first for a locked tab, then one for each grade.</summary>
    public MaterialTemplate MaterialTemplate => field ??= At<MaterialTemplate>("Content");

    public Node CompanyRoot => field ??= At("Content/ViewportCompany");
    public Node ObjTemplate => field ??= At("Content/ViewportCompany/Tab/Item");
    public Rows<UICollectCompanyTabItem> ListTabItem => field ??= new(ObjTemplate);
    public ScrollRectEx LayoutScroll => field ??= At<ScrollRectEx>("Content/ViewportCompany/LayoutScroll");
    public Node ObjLock => field ??= At("Content/ViewportCompany/Imgframe/ObjLock");
    public Node ObjUnLock => field ??= At("Content/ViewportCompany/Imgframe/ObjUnLock");
    public Label TmpGradeArea => field ??= Text("Content/ViewportCompany/Imgframe/ObjLock/TmpGradeArea");
    public Label TmpGradeCollect => field ??= Text("Content/ViewportCompany/Imgframe/ObjUnLock/TmpGradeCollect");
    public Node EmployeeRoot => field ??= At("Content/ViewportEmployee");
    public ScrollRectEx LayoutEmployeeScroll => field ??= At<ScrollRectEx>("Content/ViewportEmployee/LayoutScroll");

    public int Page { get; set; } = -1;

    /// <summary>The selected grade; -1 for none.</summary>
    public int SelectIndex { get; set; } = -1;
}
