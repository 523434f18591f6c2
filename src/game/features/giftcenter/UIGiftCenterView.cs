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
    public PackArtwork Artwork => field ??= new(At("animList"));

    /// <summary>
    /// The header covers the main screen's counters and the centre shows none of its own: what a pass pays over it flies toward them
    /// and slips under the header.
    /// </summary>
    public Rect? FlightArea => IFlightGround.Below(At("RootPanel/Header"));
}
