/*
 * Counts down the handling of the event and reports success at its end. A dismissed employee does
 * not wait for that: the event finishes at the next update.
 */
namespace Wexo.Game;

/// <summary>An employee while its staff event is being handled. Arguments, both or none: the seconds and the helper's speed.</summary>
public sealed class State_StaffExcute() : PersonState<EntityEmployee>(StateType.StaffExcute)
{
    private const float DefaultSeconds = 10;

    private Countdown _timer;
    private float _speed;
    private bool _isDismiss;

    public override void OnUpdate(float dt)
    {
        if (!Person.HasFlag(EntityFlag.staffEvent)) return;
        if (Person.HasFlag(EntityFlag.dismiss))
        {
            // The latch keeps the finish from being reported in each frame while both flags stay
            // set.
            if (!_isDismiss) StaffEventFinish();
            _isDismiss = true;
            return;
        }

        // The helper's speed can only shorten the wait: 0 counts as 1, and 2 halves it.
        if (_timer.Step(MathF.Max(_speed, 1) * dt)) StaffEventFinish();
        Person.SetStaffExcutePopFill(_timer.Progress);
    }

    public void StaffEventFinish() => Person.NotifyStaffEventFinish(isSuccess: true);

    /// <summary>
    /// One argument alone does not match the pair, so the defaults apply: 10 seconds at speed 0,
    /// which OnUpdate treats as 1.
    /// </summary>
    protected override void Enter()
    {
        Person.SetStaffExcutePop(true);
        (float seconds, _speed) = (Param<float>(0), Param<float>(1)) is ({ } time, { } speed) ? (time, speed) : (DefaultSeconds, 0);
        (_timer, _isDismiss) = (new Countdown(seconds), false);
    }

    protected override void Exit() => Person.SetStaffExcutePop(false);
}
