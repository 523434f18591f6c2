namespace Wexo.Game;

// The hand that stays on the hold button once the fast-forward lesson has been tapped away, until the player holds the button.
public sealed partial class HostController
{
    /// <summary>The fast-forward lesson, and its twin that says it at the next start when a restart cut it short.</summary>
    private static readonly uint[] HoldLessons = [1012, 1017];

    /// <summary>
    /// The tip rests on the button's upper edge, beside its arrows, and the hand reaches down to it from above: below, it would cover
    /// the words along the button's foot, and the button stands at the screen's lower edge.
    /// </summary>
    private static readonly Vector2 HoldHandOffset = new(-25, 36);

    /// <summary>
    /// Degrees: the finger points down, and the hand lies over the street in the narrow gap between the mail's mood above the button
    /// and the phone's count beside it, which a hand the size of the task hand would touch.
    /// </summary>
    private const float HoldHandTurn = 180;
    private const float HoldHandScale = 0.5f;

    private Node? _holdHand;

    /// <summary>Whether the lesson's hand is waiting for the hold, shown or, while something else points, out of sight.</summary>
    private bool IsHoldHandWaiting => _holdHand is not null;

    private static bool IsAnyRoomBuilding => Saved.FloorData.DicRoomData.Values.Any(room => room.RoomState == BuildState.Building);

    private void WireHoldHand(UIHostView view)
    {
        view.BtnSpeedUp.onPointerDown += (_, _) => EndHoldHand();
        EventEmitter.Register<GuideGroupFinishEvent>(OnHoldLessonDone);
        EventEmitter.Register<BuildRoomEndEvent>(EndHoldHandOnceBuilt);
    }

    /// <summary>
    /// The talk lights the button while it speaks. Tapped away, it would leave the button unmarked while the building it is for goes
    /// on, and the task hand would point elsewhere.
    /// </summary>
    private void OnHoldLessonDone(GuideGroupFinishEvent done)
    {
        if (!HoldLessons.Contains(done.guideId) || IsHoldHandWaiting || !IsAnyRoomBuilding) return;

        LoadEffect(HandPath, resident: false, hand =>
        {
            if (IsHoldHandWaiting || !IsAnyRoomBuilding) return;

            _holdHand = HandOn(hand, Hud.BtnSpeedUp.Node, HoldHandOffset, HoldHandTurn, HoldHandScale);
            HideTaskGuide();
            HoldHandLoopLogic();
        });
    }

    /// <summary>One hand points at a time: this one gives way to the tutorial's, to the other hints and to a scene talk.</summary>
    private void HoldHandLoopLogic() => _holdHand?.Active = !IsGuideRunning && !IsWeakHandShown && !IsTalkPlaying;

    private void EndHoldHandOnceBuilt(BuildRoomEndEvent _)
    {
        if (!IsAnyRoomBuilding) EndHoldHand();
    }

    private void EndHoldHand()
    {
        if (_holdHand is null) return;

        LoaderMgr.DestorySync(_holdHand);
        _holdHand = null;
    }
}
