/*
 * Keeps the column of event buttons in step with visitors, the offline reward, the meeting and the
 * mall guests. The refresh handlers set a button's Active through ShowInArea, which then emits the
 * ShowArea event. SetEventArea works out from the children whether the column itself shows, so
 * buttons must be set before it runs. A tap on a visitor goes through MeetVisitor, which moves the
 * camera and then opens the visitor's dialog.
 */
namespace Wexo.Game;

// The column of buttons that come and go with what happens in the tower.
public sealed partial class HostController
{
    private const float CameraSpeed = 0.2f;

    private static void ShowArea() => EventEmitter.Emit(EventCollection.ShowAreaEvent);

    private static void WireEventArea(UIHostView view)
    {
        // The column starts hidden, and SetEventArea turns it on once a child is active.
        view.eventArea.Active = false;
        view.btnSkipNight.OnClick(() => MeetVisitor(VisitorId.Bat));
        view.btnMeeting.OnClick(() => OpenLocked(SystemEntry.SystemEntry_NPCEvent, (int)VisitorId.Meeting));
        view.btnOffLine.OnClick(() =>
        {
            UIManager.LockInput(true);
            EventEmitter.Emit(EventCollection.openOfflineViewEvent);
        });
        view.btnTreeHole.OnClick(() => Open(SystemEntry.SystemEntry_TreeHoleList));
        view.BtnMallPositive.OnClick(MallNpcEventManager.NotifyFocusPositiveNpc);
        view.BtnMallNegative.OnClick(MallNpcEventManager.NotifyFocusNegativeNpc);
    }

    private static void MeetVisitor(uint eventId)
    {
        // With the dialog already open, another tap neither moves the camera nor opens it again.
        if (ControllerManager.SystemIsOpened(SystemEntry.SystemEntry_NPCEvent)) return;

        MoveCamera2NPC(eventId);
        OpenLocked(SystemEntry.SystemEntry_NPCEvent, (int)eventId);
    }

    /// <summary>
    /// If the visitor is no longer found the camera stays where it is, and MeetVisitor still goes
    /// on to open the dialog.
    /// </summary>
    private static void MoveCamera2NPC(uint id)
    {
        if (NpcEventMgr.GetNpc(id) is { } npc) LookAt(npc.Root);
    }

    /// <summary>
    /// One event object is reused for each camera move, so both fields are filled in before it is
    /// emitted.
    /// </summary>
    private static void LookAt(Node place)
    {
        EventCollection.moveCameraEvent.pos = place.Position;
        EventCollection.moveCameraEvent.speed = CameraSpeed;
        EventEmitter.Emit(EventCollection.moveCameraEvent);
    }

    /// <summary>
    /// A null button is allowed: nothing is switched, but the area event still goes out.
    /// </summary>
    private static void ShowInArea(Node? button, bool isShown)
    {
        button?.Active = isShown;
        ShowArea();
    }

    private void SetEventArea()
    {
        // No children, or only hidden ones, hides the column and stops its animation.
        Hud.eventArea.Active = Hud.eventArea.Children.Any(button => button.Active);
        if (!Hud.eventArea.Active)
        {
            Hud.areaAnim.Stop();
            return;
        }

        Hud.areaAnim.Play();
        // The layout group is on just for this forced rebuild, so a later change of buttons needs
        // another pass through here to be restacked.
        Hud.verticalLayoutGroup.Enabled = true;
        LayoutRule.RebuildNow(Hud.eventArea);
        Hud.verticalLayoutGroup.Enabled = false;
    }

    /// <summary>Null for the night bat, who has a button of his own, and for a visitor without one.</summary>
    private Node? VisitorButton(uint eventId) => eventId == VisitorId.Bat ? null : Hud.eventArea.Find($"npc{eventId}");

    private void ShowBtnEvent(NPCComeEvent come)
    {
        // Copied to a local so that the click handler keeps this visitor's id, whatever the event
        // object holds later. Id 7 finds the child "npc7".
        uint eventId = come.eventId;
        Node? button = VisitorButton(eventId);
        button?.At<EventAdaptor>().OnClick(() => MeetVisitor(eventId));
        ShowInArea(button, true);
    }

    private void HideBtnEvent(NPCAwayEvent away) => ShowInArea(VisitorButton(away.eventId), false);

    private void HideAllBtnEvent()
    {
        // Everything goes dark first, then the tree hole is decided afresh by its model, and one
        // area event covers the whole change.
        foreach (Node button in Hud.eventArea.Children) button.Active = false;
        Hud.btnTreeHole.SetActivate(_treeHoldModel.CheckEndInfo());
        ShowArea();
    }

    private void RefreshBtnSkipNight(BatChangeEvent bat) => ShowInArea(Hud.btnSkipNight.Node, bat.isCome);

    private void RefreshBtnOffline(OffLineRewardEvent reward) => ShowInArea(Hud.btnOffLine.Node, !reward.isGet);

    private void RefreshMeetingBtn(MeetingEvent meeting) => ShowInArea(Hud.btnMeeting.Node, meeting.isShowed);

    private void RefreshMallPositive(HostMallPositiveBtnEvent guest) => ShowInArea(Hud.BtnMallPositive.Node, guest.isActive);

    private void RefreshMallNegative(HostMallNegativeBtnEvent guest) => ShowInArea(Hud.BtnMallNegative.Node, guest.isActive);

    private void RefreshQuizBtn(QuizUpdateEvent quiz) => Hud.btnQuiz.SetActivate(quiz.quizStatus == QuizStatus.Quiz);
}
