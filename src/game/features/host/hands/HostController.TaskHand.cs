namespace Wexo.Game;

// The hand that shows a new player the task button after a pause.
public sealed partial class HostController
{
    private const string HandPath = "Effect/Prefabs/E_G_Hand.prefab";
    private const uint BeginnerStars = 2;
    private const float TaskHandSeconds = 5;

    private static readonly Vector2 TaskHandOffset = new(0, -22);

    private const float TaskHandScale = 0.75f;

    /// <summary>
    /// Degrees: turned, not mirrored, so that it reaches up from below and leaves free both the task's words on its right and the red
    /// point on the button's upper corner.
    /// </summary>
    private const float TaskHandTurn = -45;

    private Node? _taskSpecialGuide;
    private long _taskTickInfo;

    private static bool IsBeginner => BagController.GetStarNum() <= BeginnerStars;

    private void CreateTaskGuide()
    {
        if (!IsBeginner) return;

        LoadEffect(HandPath, resident: false, hand =>
        {
            _taskSpecialGuide = HandOn(hand, Hud.BtnTask.Node, TaskHandOffset, TaskHandTurn);
            RestTaskGuide();
            EventEmitter.Register<SomeViewStatusChange>(BindGuideTaskEvent);
            EventEmitter.Register<StartNewGuideGroupEvent>(HideTaskGuide);
            EventEmitter.Register<SceneDialogEvent>(HideTaskGuide);
        });
    }

    /// <summary>A hand on a button of the main screen, out of sight while a card covers the place it points at.</summary>
    private static Node HandOn(Node template, Node button, Vector2 at, float turn, float scale = TaskHandScale)
    {
        Node hand = LoaderMgr.InstanceSync(template, button);
        hand.Rect.At = at;
        hand.LocalScale = new Vector3(scale, scale, 1);
        hand.LocalRotation = turn;
        hand.GetOrAdd<HiddenBehindCards>();
        return hand;
    }

    /// <summary>A scene talk plays over the whole main screen: the hand points at nothing of it, and waits until it ends.</summary>
    private static bool IsTalkPlaying => ControllerManager.SystemIsOpened(SystemEntry.SystemEntry_Talking);

    private void SetTaskGuide(bool enable) => _taskSpecialGuide?.Active = enable;

    private void RestTaskGuide()
    {
        SetTaskGuide(false);
        StartTaskTick();
    }

    private void StartTaskTick()
    {
        if (_taskSpecialGuide is not { Active: false }) return;

        TimerMgr.CancelTicker(_taskTickInfo);
        _taskTickInfo = TimerMgr.StartTimeTick(TaskHandSeconds, _ =>
        {
            if (IsBeginner && !IsGuideRunning && !IsWeakHandShown && !IsTalkPlaying && !IsHoldHandWaiting) SetTaskGuide(true);
            else StartTaskTick();
        }).TickId;
    }

    private void HideTaskGuide()
    {
        if (_taskSpecialGuide is { Active: true }) RestTaskGuide();
    }

    private void BindGuideTaskEvent(SomeViewStatusChange change)
    {
        if (change is not { ViewId: eVIEW_ID.eVIEW_ID_TASK_VIEW, status: SomeViewStatusChange.Status.Hided }) return;

        if (IsBeginner) RestTaskGuide();
        else CancelTaskGuide();
    }

    private void CancelTaskGuide()
    {
        LoaderMgr.DestorySync(_taskSpecialGuide);
        _taskSpecialGuide = null;
        EventEmitter.Unregister<SomeViewStatusChange>(BindGuideTaskEvent);
        EventEmitter.Unregister<StartNewGuideGroupEvent>(HideTaskGuide);
        EventEmitter.Unregister<SceneDialogEvent>(HideTaskGuide);
        TimerMgr.CancelTicker(_taskTickInfo);
    }
}
