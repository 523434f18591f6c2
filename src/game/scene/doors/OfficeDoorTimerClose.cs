namespace Wexo.Game;

/// <summary>A door, such as the lift's, that closes a moment after it was opened. Its animator and trigger are on its own node.</summary>
public sealed class OfficeDoorTimerClose : Component, ITriggerHandler
{
    private const float OpenSeconds = 1.2f;

    private long _tick;

    public void OnOverlapBegan(HitBox other)
    {
        if (!Node.At<HitBox>().Enabled) return;

        SetOpen(true);
        _tick = TimerMgr.StartTimeTick(OpenSeconds, _ => SetOpen(false)).TickId;
    }

    protected override void OnDestroy() => TimerMgr.CancelTicker(_tick);

    private void SetOpen(bool isOpen)
    {
        Node.At<Animator>().Play(isOpen ? DoorAni.Open : DoorAni.Close);
        Node.At<HitBox>().Enabled = !isOpen;
    }
}
