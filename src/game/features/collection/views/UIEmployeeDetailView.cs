/*
 * Finds the nodes of an employee's card on first use and keeps them, so the paths must match the
 * view's layout; it holds no employee data itself.
 */
namespace Wexo.Game;

/// <summary>One employee's card in the collection book.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_EMPLOYEE_DETAIL_VIEW, Atlases = ["RoomInfo", "Shop", "IconBig", "Collection"])]
public sealed class UIEmployeeDetailView : View
{
    public Label TmpFirstSettle => field ??= Text("Content/TmpFirstSettle");
    /// <summary>
    /// Searched for by name under Content instead of by a full path, so a node called Title must
    /// exist there.
    /// </summary>
    public Node Title => field ??= At("Content").FindByName("Title")!;
    public Label TmpName => field ??= Text("Content/Image (1)/TmpName");
    public Label TmpDesc => field ??= Text("Content/Bg (2)/TmpDesc");
    public Image ImgIcon => field ??= Picture("Content/ImgIcon");
    public EventAdaptor BtnClose => field ??= Button("Content/BtnClose");
    public EventAdaptor BtnStory => field ??= Button("Content/BtnStory");
    public Image ImgStory => field ??= Picture("Content/BtnStory/ImgStory");
    public Label TmpStory => field ??= Text("Content/BtnStory/TmpStory");
    public Node RedDotStory => field ??= At("Content/BtnStory/RedPoint");
}
