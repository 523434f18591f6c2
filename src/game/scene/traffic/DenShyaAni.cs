namespace Wexo.Game;

/// <summary>Sends the train by at intervals. One run is the state "pass" of the animator on its node.</summary>
public sealed class DenShyaAni : Component
{
    private const float EverySeconds = 30;

    private long _tick;

    protected override void OnAwake() => _tick = TimerMgr.StartTimeTick(0, Pass, Pass, null, int.MaxValue, EverySeconds).TickId;

    protected override void OnDestroy() => TimerMgr.CancelTicker(_tick);

    private void Pass(TickInfoBase tick) => Node.At<Animator>().Play("pass");
}
