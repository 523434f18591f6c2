namespace Wexo.Game;

/// <summary>The choice of a gift for an employee.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_GIFT_SEND_VIEW, Atlases = ["Shop", "IconBig"])]
public sealed class UIGiftSendView : View
{
    public EventAdaptor BtnClose => field ??= Button("Content/BtnClose");
    public EventAdaptor BtnSend => field ??= Button("Content/BtnSend");
    public ScrollRectEx Scroll => field ??= At<ScrollRectEx>("Content/LayoutScroll");
}
