/*
 * Holds the widgets of the tower offer, each looked up by path on first read and then kept, beside
 * its own list of pack ids and a page index.
 */
namespace Wexo.Game;

/// <summary>The offer for moving to a new tower. Nothing opens it at present.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_MovingPackage_VIEW, Layer = eUILayerType.Tip, Atlases = ["Shop", "ShopPackage"])]
public sealed class UIMovingPackageView : PackageView
{
    /// <summary>
    /// Only the reference is fixed; the contents stay open to change by whoever holds the view.
    /// </summary>
    public readonly List<uint> packageIds = [];
    public int pageIndex;

    public Image icon => field ??= Picture("background/bg/icon");
    public Label tx_name => field ??= Text("background/tx_name");
    public EventAdaptor btn_get => field ??= Button("background/btn_get");
    public Label tx_btnTxt => field ??= Text("background/btn_get/tx_btnTxt");
    public Node buff => field ??= At("background/buff");
    public Image light => field ??= Picture("background/bg/light");
    public Image bg => field ??= Picture("background/bg");
    /// <summary>
    /// Sits directly under the view's root, so it does not follow changes to the "background" node.
    /// </summary>
    public TextureImage MovingBg => field ??= At<TextureImage>("bg2");
    public EventAdaptor btn_right => field ??= Button("background/btn_right");
    public EventAdaptor btn_left => field ??= Button("background/btn_left");
}
