/*
 * Finds the cover's nodes on first use and keeps them; CollectionController walks ListItem to set
 * each entry's red dot.
 */
namespace Wexo.Game;

/// <summary>The cover of the collection book.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_COLLECT_TABLE_VIEW, Atlases = ["RoomInfo", "Collection"])]
public sealed class UICollectTableView : View
{
    public EventAdaptor BtnClose => field ??= Button("BookPage/BtnClose");
    public TextureImage RawImg => field ??= At<TextureImage>("Content/RawImage");
    public Rows<UICollectTableItem> ListItem => field ??= RowsOf<UICollectTableItem>("Content/Items/Item");
}
