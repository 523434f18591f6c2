namespace Wexo.Game;

/// <summary>The dialog into which a gift code is typed.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_GIFT_VIEW)]
public sealed class UIGiftView : View
{
    public TextField tmpInput => field ??= At<TextField>("RootPanel/MidPanel/input");
    public EventAdaptor btn_Confirm => field ??= Button("RootPanel/SelectPanel/btn_Confirm");
    public EventAdaptor btn_Quit => field ??= Button("RootPanel/SelectPanel/btn_Quit");
}
