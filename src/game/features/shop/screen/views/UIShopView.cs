namespace Wexo.Game;

/// <summary>The shop: the player's means on top, the shelves of one tab, and the tabs along the bottom.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_SHOP_VIEW, Atlases = ["Shop"])]
public sealed class UIShopView : FadingView, IFlightGround
{
    public Label DiamondNum => field ??= Text("RootPanel/res/d/num");
    public Label CashNum => field ??= Text("RootPanel/res/c/num");
    public Label CashInCome => field ??= Text("RootPanel/res/c/TmpIncome");
    public Label CashMax => field ??= Text("RootPanel/res/c/Max");
    public EventAdaptor QuitBtn => field ??= Button("RootPanel/res/QuitBtn");
    public Rows<ShopTab> TabList => field ??= RowsOf<ShopTab>("RootPanel/IndexPanel/tab");
    public ScrollRectEx FrameScrollRect => field ??= At<ScrollRectEx>("RootPanel/ShopContent");
    public ShopItemPage ItemInfoPage => field ??= Block<ShopItemPage>("RootPanel/frame1_info");
    public AdFreeInfoPage AdFreeInfoPage => field ??= Block<AdFreeInfoPage>("RootPanel/noAd_info");
    public StaffInfoPage StaffInfoPage => field ??= Block<StaffInfoPage>("RootPanel/frame369_info");
    public PackArtwork Artwork => field ??= new(At("animPool"));

    /// <summary>The shop covers the main screen's counters with its own, where what it gives lands.</summary>
    public Node? CounterOf(uint itemId) => itemId switch
    {
        ItemId.Cash => At("RootPanel/res/c/Icon"),
        ItemId.Diamond => At("RootPanel/res/d/Icon"),
        _ => null,
    };
}
