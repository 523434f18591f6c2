/*
 * Runs two countdowns side by side, one for calling a helper and one for giving up. Both work on
 * the event info fetched in Enter, and without it OnUpdate does nothing. Once the info says
 * isExcute, the giving-up countdown stops where it is, and the event can no longer fail from here.
 */
namespace Wexo.Game;

/// <summary>An employee with a staff event calls for help, and gives up when nobody sets out in time.</summary>
public sealed class State_StaffWait() : PersonState<EntityEmployee>(StateType.StaffWait)
{
    private const float FirstCallSeconds = 0.1f;
    private const float NextCallSeconds = 1;

    private Countdown _timer;
    private Countdown _callTimer;
    private StaffEventInfo? _info;
    private int _job;

    public override void OnUpdate(float dt)
    {
        if (_info is null) return;
        if (_callTimer.Step(dt)) CallForHelp(_info);
        if (_info.isExcute) return;

        // Running out of time reports the event as failed, where State_StaffExcute reports
        // success.
        if (_timer.Step(dt)) Person.NotifyStaffEventFinish(isSuccess: false);
        Person.SetStaffWaitPopFill(_timer.Progress);
    }

    protected override void Enter()
    {
        _info = StaffEventLogic.GetStaffEventInfo(Person.UId);
        Person.CheckFloatState(false);
        Person.SetBesidePopState(false, "");
        Person.SetStaffWaitPop(true, OnPopClicked);
        _job = Person.StaffEvent.outoType;
        _callTimer = new Countdown(FirstCallSeconds);
        _timer = new Countdown(Person.StaffEvent.lastTime);
    }

    protected override void Exit() => Person.SetStaffWaitPop(false, null);

    private void OnPopClicked()
    {
        if (_info is not null) PersonManager.CheckPEExcuteEntity(_job);
    }

    private void CallForHelp(StaffEventInfo info)
    {
        if (info.locationType == EnumDefine.ELocationType.Beside)
        {
            // The call countdown is not restarted here, so a shop lists the employee once for each
            // time this state is entered.
            BesideManager.GetBesideEntity((uint)info.locationId)?.ListStaffEventEmployeeUID.Add((Person.UId, (EnumDefine.EPEJobType)_job));
        }
        else if (info.locationType == EnumDefine.ELocationType.Room)
        {
            // A room is asked again every second until a helper sets out. The countdown restarts
            // even while isExcute is set, so calls resume if that is taken back.
            _callTimer = new Countdown(NextCallSeconds);
            if (!info.isExcute) PersonManager.SendHelper(info, _job);
        }
    }
}
