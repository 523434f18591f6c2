namespace Wexo.Game;

/// <summary>The phone's home screen.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_PHONE_VIEW, Atlases = [PhoneAppView.Atlas, "RoomInfo"])]
public sealed class UIPhoneView : View
{
    public Node appRoot => field ??= At("RootPanel/AppList/Viewport/Content");
    public EventAdaptor btnQuit => field ??= Button("RootPanel/down/QuitBtn");

    /// <summary>The icons by app key.</summary>
    public OrderedDictionary<string, PhoneAppIcon> appList { get; } = [];
}
