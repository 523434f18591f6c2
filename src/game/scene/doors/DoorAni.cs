namespace Wexo.Game;

/// <summary>Keeps a room's door open while anybody is in its trigger.</summary>
public sealed class DoorAni : Component, ITriggerHandler
{
    public const string Open = "open";
    public const string Close = "close";

    private const string ToiletAutoClose = "toilet_auto_close";

    /// <summary>The animation event after which the next person opens the door again.</summary>
    private const uint ReopenEvent = 1;

    public Animator? animator;
    public EDoorAniType eDoorAniType;

    private int _count;
    private bool _isOpened;

    /// <summary>0 before the first closing, then 1 after a plain one and 2 after a toilet's own.</summary>
    private int _toiletDoorStep;

    public void OnOverlapBegan(HitBox other)
    {
        if (!_isOpened) animator?.Play(Open);
        _isOpened = true;
        _count++;
    }

    public void OnOverlapEnded(HitBox other)
    {
        _count = Math.Max(0, _count - 1);
        if (_count > 0) return;

        // A toilet's door takes turns between its two ways of closing.
        bool isAutoClose = eDoorAniType == EDoorAniType.Toilet && _toiletDoorStep == 1;
        animator?.Play(isAutoClose ? ToiletAutoClose : Close);
        _toiletDoorStep = isAutoClose ? 2 : 1;
        _isOpened = false;
    }

    protected override void OnAwake()
    {
        if (animator is not null) EventEmitter.Register<PatchAnimationEventId>(OnAnimationEvent);
    }

    protected override void OnDestroy() => EventEmitter.Unregister<PatchAnimationEventId>(OnAnimationEvent);

    private void OnAnimationEvent(PatchAnimationEventId cue)
    {
        if (cue.eventId == ReopenEvent && cue.hashCode == animator!.Node.Id) _isOpened = false;
    }
}
