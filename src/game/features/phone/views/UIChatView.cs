/*
 * Exposes the chat list's quit button, scroll area and empty-state node, and names the bar below
 * which PhoneAppView lets payments fly.
 */
namespace Wexo.Game;

/// <summary>The list of chat partners.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_CHAT_VIEW, Atlases = [Atlas])]
public sealed class UIChatView : PhoneAppView
{
    protected override Node Bar => field ??= At("RootPanel/up");

    public EventAdaptor btn_quit => field ??= Button("RootPanel/up/btn_quit");
    public ScrollRectEx sr_ChatList => field ??= At<ScrollRectEx>("RootPanel/sr_ChatList");
    public Node Empty => field ??= At("RootPanel/Empty");
}
