namespace Wexo.Game;

/// <summary>Asks the player to accept the terms. The SDK has its own screen for this, so start-up does not open it.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_SDKSTARTUP_VIEW, Cache = eCachePriority.NORMAL)]
public sealed class UISDKStartUpView : View
{
    public EventAdaptor Agree => field ??= Button("Anchor/Agree");
    public EventAdaptor DisAgree => field ??= Button("Anchor/DisAgree");
    public EventAdaptor UserBtn => field ??= Button("Anchor/UserBtn");
    public EventAdaptor PrivacyBtn => field ??= Button("Anchor/PrivacyBtn");
    public EventAdaptor Read1 => field ??= Button("Anchor/Read1");
    public EventAdaptor Read2 => field ??= Button("Anchor/Read2");
}
