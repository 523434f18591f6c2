/*
 * Finds the popup's parts by path on first use and keeps them, while ItemWayController fills them
 * in, switches between item and advice, and calls FitTo before it lists the rows.
 */
namespace Wexo.Game;

/// <summary>An item or a piece of advice, over the list of ways to it.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_ITEMWAY_VIEW, Atlases = ["RoomInfo"])]
public sealed class UIItemWayView : View
{
    private const float HeightWithoutRows = 290;
    private const float RowPitch = 120;
    private const float MostRowsInSight = 4.5f;

    public Node Panel => field ??= At("Content");
    public Label TmpTitle => field ??= Text("Content/TmpTitle");
    public Node ObjProp => field ??= At("Content/Prop");
    public Image ImgPropIcon => field ??= Picture("Content/Prop/ImgPropIcon");
    public Label TmpPropDes => field ??= Text("Content/Prop/TmpPropDes");
    public Label TmpPropOther => field ??= Text("Content/Prop/TmpPropOther");
    public Node ObjCommon => field ??= At("Content/Common");
    public Label TmpCommonDes => field ??= Text("Content/Common/TmpCommonDes");
    public EventAdaptor BtnClose => field ??= Button("Content/BtnClose");
    public ScrollRectEx Layout => field ??= At<ScrollRectEx>("Content/Layout");

    /// <summary>
    /// Only the height changes: no ways give 290, two give 290 + 2 * 120 = 530, and five or more
    /// stop at 290 + 4.5 * 120 = 830.
    /// </summary>
    public void FitTo(int ways) =>
        Panel.Rect.Size = Panel.Rect.Size with { Y = HeightWithoutRows + RowPitch * Math.Min(ways, MostRowsInSight) };
}
