/*
 * Finds each part of the popup by its path at first use and keeps it, so the paths must match the
 * layout; GroupInfoController fills both row lists.
 */
namespace Wexo.Game;

/// <summary>The list of what a pack holds.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_GROUPINFO_VIEW, Atlases = ["Shop"])]
public sealed class UIGroupInfoView : View
{
    public EventAdaptor btn_CloseInfo => field ??= Button("info/btn_CloseInfo");
    public Label title => field ??= Text("info/title");
    public Node Top => field ??= At("info/Top");
    public Node Bottom => field ??= At("info/Bottom");
    public Rows<PackEntry> Bonuses => field ??= RowsOf<PackEntry>("info/Top/item");
    public Rows<PackEntry> Descriptions => field ??= RowsOf<PackEntry>("info/Bottom/item");
}
