namespace Wexo.Game;

// One company at a time holds its daily meeting here. In the last tower it attends in waves.
public sealed partial class EntityPlace
{
    private RealTimeBeat _meetingWatch = new(1);
    private int _meetingPersonCount;
    private int _meetingPersonTotal;
    private int _meetingPersonFinish;
    private int _meetingPersonFinishTotal;
    private int _meetingLimit;

    /// <summary>The office whose company meets here now; empty for none.</summary>
    public string MeetingByRoom { get; private set; } = "";

    /// <summary>The hour of the game clock from which a meeting may be called.</summary>
    public uint MeetingTime { get; private set; }

    /// <summary>Calls an office's meeting; an empty name ends the meeting.</summary>
    public void SetMeetingRoom(string roomName)
    {
        MeetingByRoom = roomName;
        _meetingPersonCount = _meetingPersonFinish = _meetingPersonFinishTotal = 0;
        if (roomName.Length == 0) return;

        uint companyId = GamePlayer.GetModel<RoomModel>().GetRoomData(roomName)?.CompanyId ?? 0;
        _meetingLimit = _meetingPersonTotal = GamePlayer.GetModel<CompanyModel>().GetCompanyData(companyId)?.ListComployee.Count ?? 0;
        if (!PersonManager.IsCrowdedTower) return;
        _meetingLimit = (int)MathF.Ceiling(tGlobal.Value(GlobalId.MeetingAttendancePercent) / 100f * _meetingPersonTotal);
    }

    /// <summary>Admits one more attendee, if the wave has room.</summary>
    public bool CanGoMeeting()
    {
        if (_meetingPersonCount >= _meetingLimit) return false;
        _meetingPersonCount++;
        return true;
    }

    /// <summary>Counts one attendee as finished; true when that was the last.</summary>
    public bool NotifyMeetingAllFinish()
    {
        _meetingPersonFinish++;
        if (++_meetingPersonFinishTotal >= _meetingPersonTotal) return true;
        if (_meetingPersonFinish >= _meetingPersonCount) _meetingPersonCount = _meetingPersonFinish = 0;
        return false;
    }

    public bool IsMeetingTime() => false;

    public bool CheckRoomDailyMeetingComplete(string room) => !EmployeesOf(room).Any(employee => employee.CheckDailyMeetingValid());

    private static IEnumerable<EntityEmployee> EmployeesOf(string room) =>
        PersonManager.GetList().OfType<EntityEmployee>().Where(employee => employee.RoomName == room);

    /// <summary>The counts cannot tell when attendees stay away: they have left, gone home, or met before the scene was loaded.</summary>
    private void WatchMeeting()
    {
        if (MeetingByRoom.Length == 0 || !_meetingWatch.Take()) return;
        if (EmployeesOf(MeetingByRoom).Any(static employee => employee.HasFlag(EntityFlag.onMeeting))) return;

        if (EmployeesOf(MeetingByRoom).Any(static employee => employee.IsDueAtMeeting)) _meetingPersonCount = _meetingPersonFinish = 0;
        else SetMeetingRoom("");
    }
}
