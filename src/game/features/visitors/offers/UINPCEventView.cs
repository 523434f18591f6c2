namespace Wexo.Game;

/// <summary>A visitor's offer, or that of a meeting.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_NPCEVENT_VIEW, Atlases = ["IconBig"])]
public sealed class UINPCEventView : View
{
    public Node mainPanel => field ??= At("RootPanel");
    public Image avatar => field ??= Picture("RootPanel/avatar");
    public Label eventDesc => field ??= Text("RootPanel/MidPanel/event/desc");
    public Label efficiency => field ??= Text("RootPanel/MidPanel/event/efficiency");
    public Image efficiencyIcon => field ??= Picture("RootPanel/MidPanel/event/efficiency/icon");
    public Image rewardIcon => field ??= Picture("RootPanel/MidPanel/event/reward/icon");
    public Label rewardNum => field ??= Text("RootPanel/MidPanel/event/reward/num");
    public EventAdaptor btnSure => field ??= Button("RootPanel/MidPanel/BtnSure");
    public Label txSure => field ??= Text("RootPanel/MidPanel/BtnSure/text");
    public Node iconSure => field ??= At("RootPanel/MidPanel/BtnSure/icon");
    public EventAdaptor btnShare => field ??= Button("RootPanel/MidPanel/BtnShare");
    public EventAdaptor btnNo => field ??= Button("RootPanel/MidPanel/BtnQuit");
    public Label txNo => field ??= Text("RootPanel/MidPanel/BtnQuit/text");
    public EventAdaptor btnBanner => field ??= Button("RootPanel/banner_ad");

    public Node meetingPanel => field ??= At("MeetingPanel");
    public Label expTxt => field ??= Text("MeetingPanel/MidPanel/event/reward/num");
    public EventAdaptor meetingQuit => field ??= Button("MeetingPanel/MidPanel/BtnQuit");
    public EventAdaptor meetingSure => field ??= Button("MeetingPanel/MidPanel/BtnSure");
    public EventAdaptor meetingShare => field ??= Button("MeetingPanel/MidPanel/BtnShare");
}
