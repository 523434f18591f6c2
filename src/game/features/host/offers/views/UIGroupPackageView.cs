/*
 * Holds the widgets of the combination pack popup, each looked up on first read and then kept,
 * while the host controller wires the buttons and fills scrollRectEx with a page for each
 * unfinished pack.
 */
namespace Wexo.Game;

/// <summary>The combination packs, a page each.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_GROUPPACKAGE_VIEW, Atlases = ["Shop", "ShopPackage", "icon"])]
public sealed class UIGroupPackageView : PackageView
{
    public Label tx_name => field ??= Text("background/tx_name");
    public Label tx_time => field ??= Text("background/tx_time");
    public ScrollRectEx scrollRectEx => field ??= At<ScrollRectEx>("background/ShopContent");
    public EventAdaptor btn_left => field ??= Button("background/btn_left");
    public EventAdaptor btn_right => field ??= Button("background/btn_right");
    public Node adRoot => field ??= At("go_noAdInfo");
    /// <summary>
    /// Lies inside adRoot, which its own click switches off.
    /// </summary>
    public EventAdaptor btn_adClose => field ??= Button("go_noAdInfo/noAdBtn");
    public PackArtwork Artwork => field ??= new(At("animList"));
}
