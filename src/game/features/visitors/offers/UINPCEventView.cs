/*
 * Gives typed access to the nodes of two separate panels, one under RootPanel and one under
 * MeetingPanel, each with its own sure, share and quit buttons. Every property looks its node up
 * by path at the first read and keeps the result, so a path must match the view's node tree, and a
 * wrong one shows up only when that property is read.
 */
namespace Wexo.Game;

/// <summary>A visitor's offer, or that of a meeting.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_NPCEVENT_VIEW, Atlases = ["IconBig"])]
public sealed class UINPCEventView : View
{
    public Node mainPanel => field ??= At("RootPanel");
    public Image avatar => field ??= Picture("RootPanel/avatar");
    public Node otherEventPnl => field ??= At("RootPanel/MidPanel/event");
    /// <summary>
    /// This path and those of the next four start at otherEventPnl, so reading one resolves that
    /// node first.
    /// </summary>
    public Label eventDesc => field ??= otherEventPnl.At<Label>("desc");
    public Label efficiency => field ??= otherEventPnl.At<Label>("efficiency");
    public Image efficiencyIcon => field ??= otherEventPnl.At<Image>("efficiency/icon");
    public Image rewardIcon => field ??= otherEventPnl.At<Image>("reward/icon");
    public Label rewardNum => field ??= otherEventPnl.At<Label>("reward/num");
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
