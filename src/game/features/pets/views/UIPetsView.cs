/*
 * Gives typed access to the nodes of the pet list screen, resolved on first read and then kept. It
 * holds no state of its own: the snack counts, the offer, the pet rows and the snack panel are
 * filled from outside through these properties.
 */
namespace Wexo.Game;

/// <summary>The owned pets, under an offer of a pet or of snacks.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_PETS_VIEW, Atlases = ["IconBig", "RoomInfo", "Shop"])]
public sealed class UIPetsView : FadingView
{
    public EventAdaptor BtnClose => field ??= Button("Content/BtnClose");
    public Label TmpSnack1 => field ??= Text("Content/TopInfo/1/num");
    public Label TmpSnack2 => field ??= Text("Content/TopInfo/2/num");
    public Label TmpSnack3 => field ??= Text("Content/TopInfo/3/num");
    public EventAdaptor BtnBanner => field ??= Button("Content/MidInfo/temp_2");
    /// <summary>
    /// Lies under BtnBanner's node, so hiding the banner hides the rewards too.
    /// </summary>
    public Node TopRewardRoot => field ??= At("Content/MidInfo/temp_2/reward");
    /// <summary>
    /// The path runs through a node named 1015, so this list belongs to that one reward layout and
    /// not to its siblings under the reward root.
    /// </summary>
    public Rows<PackItemIcon> PackItems => field ??= RowsOf<PackItemIcon>("Content/MidInfo/temp_2/reward/1015/items/Viewport/Content/item");
    public Label PackName => field ??= Text("Content/MidInfo/temp_2/content/common");
    public EventAdaptor BtnFree => field ??= Button("Content/MidInfo/BtnFree");
    public Node ObjTime => field ??= At("Content/MidInfo/BtnFree/Time");
    public Label TmpTimeFree => field ??= Text("Content/MidInfo/BtnFree/Time/TmpTime");
    public EventAdaptor BtnShop => field ??= Button("Content/MidInfo/BtnShop");
    public Node ObjEmpty => field ??= At("Content/PetInfo/Empty");
    public Node ObjScroll => field ??= At("Content/PetInfo/Scroll");
    public Node OriginItem => field ??= At("Content/PetInfo/Scroll/Viewport/Content/Item");
    public Rows<PetItemInfo> ListItem => field ??= new(OriginItem);
    public TextureImage MovingBg => field ??= At<TextureImage>("bg2");
    public Node ObjSnackInfo => field ??= At("snack_info");
    public Node ObjSnackList => field ??= At("snack_info/info/content/itemList");
    public EventAdaptor ItemInfoPageBuyBtn => field ??= Button("snack_info/info/content/income/BuyBtn");
    public Label ItemInfoPageBuyBtnText => field ??= Text("snack_info/info/content/income/BuyBtn/text");
    /// <summary>
    /// The panel's background is itself the close button.
    /// </summary>
    public EventAdaptor ItemInfoPageCloseBtn => field ??= Button("snack_info/bg");
}
