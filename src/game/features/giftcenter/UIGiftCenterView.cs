/*
 * Finds the parts of the gift list's screen by their paths, each at its first use, and keeps what
 * it found. GiftCenterController puts the rows, title and amounts into them and sets what the
 * buttons do.
 */
namespace Wexo.Game;

/// <summary>The list of gift packs.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_GIFTCENTER_VIEW, Atlases = ["Shop"])]
public sealed class UIGiftCenterView : FadingView, IFlightGround
{
    public ScrollRectEx sr_ShopContent => field ??= At<ScrollRectEx>("RootPanel/sr_ShopContent");
    public AdFreeInfoPage go_noAdInfo => field ??= Block<AdFreeInfoPage>("RootPanel/go_noAdInfo");
    public EventAdaptor btn_adInfoClose => field ??= Button("RootPanel/go_noAdInfo/noAdBtn");
    public EventAdaptor btn_close => field ??= Button("RootPanel/btn_close");
    public AnimToggleBtn btn_anim => field ??= Block<AnimToggleBtn>("RootPanel/btn_anim");
    public TextureImage titleImg => field ??= At<TextureImage>("RootPanel/titleImg");
    /// <summary>
    /// One holder of pictures for this view: the controller clears it on exit and when the
    /// animation switch is tapped, and in the latter case loads into it again.
    /// </summary>
    public PackArtwork Artwork => field ??= new(At("animList"));
    public Label CashNum => field ??= Text("RootPanel/Header/c/num");
    public Label DiamondNum => field ??= Text("RootPanel/Header/d/num");

    /// <summary>The header covers the main screen's counters with its own, where what is paid here lands.</summary>
    public Node? CounterOf(uint itemId) => itemId switch
    {
        ItemId.Cash => At("RootPanel/Header/c/Icon"),
        ItemId.Diamond => At("RootPanel/Header/d/Icon"),
        _ => null,
    };
}
