/*
 * Turns repeated use of furniture into staff events. The two Notify methods count a use on the
 * room or beside building, let Roll decide, and on success clear the count and call Start, which
 * sets the cooldown, stores the event by employee UID, announces it and tells the employee.
 * RemoveStaffEventInfo ends an event and makes room for the next. Init must run first, since
 * without its table rows Roll refuses every use.
 */
using static Wexo.Game.EnumDefine;

namespace Wexo.Game;

/// <summary>Decides when a use of furniture leaves an employee with a staff event, and keeps the one that is pending.</summary>
public static class StaffEventLogic
{
    /// <summary>The most events that are pending at once, in the whole tower.</summary>
    private const int _totalCount = 1;
    /// <summary>
    /// This type and the two below have their own chance formulas in GetProbility; other types
    /// share the default one.
    /// </summary>
    private const uint Desk = 103101;
    private const uint Stall = 103106;
    private const uint MeetingTable = 103109;
    private const int Started = 0;
    private const int Ended = 1;

    private static readonly Dictionary<uint, tStaffEvent> _dicConfigByFurType = new(12);
    /// <summary>
    /// Keyed by employee UID, so an employee has at most one pending event.
    /// </summary>
    private static readonly Dictionary<uint, StaffEventInfo> _dicStaffEventInfo = new(2);

    /// <summary>For each kind of furniture, the real time until which it cools down.</summary>
    private static readonly Dictionary<uint, double> _dicCDTimer = new(12);
    private static uint _needTask;

    /// <summary>No event starts while this is set.</summary>
    public static bool _isTestLock { get; set; }

    private static bool HasRoomForEvent => IsOpen() && _dicStaffEventInfo.Count < _totalCount;

    public static void Init()
    {
        _needTask = tGlobal.Value(GlobalId.StaffEventsTask);
        // The first row for a furniture type wins; TryAdd ignores later ones, so calling Init
        // again does not throw.
        foreach (tStaffEvent row in Table<tStaffEvent>.TableValues) _dicConfigByFurType.TryAdd(row.furnitureType, row);
    }

    public static bool IsOpen() => !_isTestLock && GamePlayer.GetModel<TaskModel>().IsFinishTask(_needTask);

    /// <summary>
    /// A type that has had no event reads as 0 and so is not cooling down.
    /// </summary>
    public static bool IsCDTimer(uint furnitureType) => _dicCDTimer.GetValueOrDefault(furnitureType) > Clock.RealTime;

    /// <summary>The chance in percent that a use starts an event.</summary>
    public static int GetProbility(uint furnitureType, int touchCount) => furnitureType switch
    {
        Desk => touchCount - 50,
        Stall => (30 * touchCount) - 150,
        MeetingTable => (15 * touchCount) - 75,
        _ => (20 * touchCount) - 40,
    };

    public static StaffEventInfo? GetStaffEventInfo(uint employeeUID) => _dicStaffEventInfo.GetValueOrDefault(employeeUID);

    /// <summary>Counts uses of a room's furniture. The target is the staff-event spot and the point faced there.</summary>
    public static void NotifyRoomStaffEvent(RoomData data, uint furnitureType, EntityEmployee employee, Vector3[] target, int touchCount)
    {
        // Uses are not counted at all while the room is broken, events are closed or one is
        // already pending.
        if (!HasRoomForEvent || data.BrokenId != 0) return;

        data.SetStaffTouch((int)furnitureType, touchCount);
        // The roll uses the total read back from the room, not the touchCount argument. A failed
        // roll leaves that total standing, so later uses build on it.
        if (Roll(furnitureType, data.GetStaffTouch((int)furnitureType), employee) is not { } row) return;

        data.ClearStaffTouch((int)furnitureType);
        // RemoveStaffEventInfo lowers this flag again, finding the room by the room_index stored
        // in the event.
        data.SetStaffEventState(true);
        Start(row, ELocationType.Room, data.RoomConfig().room_index, employee, target);
    }

    /// <summary>Counts one use of a beside building's furniture.</summary>
    public static void NotifyBesideStaffEvent(BesideEntity entity, uint furnitureType, EntityEmployee employee, Vector3[] target)
    {
        if (!HasRoomForEvent) return;

        BesideRoomData data = entity.BesideRoomData;
        data.SetStaffTouch(furnitureType);
        if (Roll(furnitureType, data.GetStaffTouch(furnitureType), employee) is not { } row) return;

        data.ClearStaffTouch(furnitureType);
        Start(row, ELocationType.Beside, (int)data.Id, employee, target);
    }

    public static void RemoveStaffEventInfo(uint employeeUID)
    {
        if (!_dicStaffEventInfo.TryGetValue(employeeUID, out var info)) return;

        if (info.locationType == ELocationType.Room)
        {
            GamePlayer.GetModel<RoomModel>().GetRoomDataByRoomIndex(info.locationId)?.SetStaffEventState(false);
        }

        // Announced while the event is still stored, so GetStaffEventInfo can still return it
        // until the removal below.
        Announce(info, Ended);
        _dicStaffEventInfo.Remove(employeeUID);
    }

    public static void OnRelease()
    {
        // The keys are copied first because each call removes an entry from the dictionary being
        // walked.
        foreach (uint employeeUID in _dicStaffEventInfo.Keys.ToArray()) RemoveStaffEventInfo(employeeUID);
    }

    private static tStaffEvent? Roll(uint furnitureType, int touches, EntityEmployee employee)
    {
        if (!_dicConfigByFurType.TryGetValue(furnitureType, out var row) || IsCDTimer(furnitureType)) return null;
        // The count must reach the row's threshold, then a draw must fall below the chance. A desk
        // at 60 touches gives 60 - 50 = 10, so the draw must be under 10; at 50 or fewer the
        // chance is zero or negative and no draw succeeds.
        if (touches < row.happen_threshold || Dice.Range(0, 100) >= GetProbility(furnitureType, touches)) return null;
        // Start adds by this key and would throw on a duplicate. With a limit of one event the
        // dictionary is already empty here, so this matters once _totalCount is raised.
        return _dicStaffEventInfo.ContainsKey(employee.UId) ? null : row;
    }

    /// <summary>
    /// The target needs at least two entries, the spot first and the point faced second. Both are
    /// copied by value, so the caller may reuse the array.
    /// </summary>
    private static void Start(tStaffEvent row, ELocationType locationType, int locationId, EntityEmployee employee, Vector3[] target)
    {
        // The cooldown runs from the start of the event, not its end, and covers this furniture
        // type in all locations.
        _dicCDTimer[row.furnitureType] = Clock.RealTime + Dice.Pick(row.cd);
        var info = new StaffEventInfo
        {
            locationType = locationType,
            locationId = locationId,
            staffEventId = row.id,
            employeeUID = employee.UId,
            employeeID = employee.EmployeeId,
            targetPos = target[0],
            targetFace = target[1],
        };
        // Stored before the announcement and NotifyStaffEvent, so that a lookup made in response
        // finds the event.
        _dicStaffEventInfo.Add(info.employeeUID, info);
        Announce(info, Started);

        string name = LanguageUtility.ToWords(Table<tFurnitureType>.Get(row.furnitureType).name);
        GameAnalytics.NewBusinessEvent("stuffevent_on", ("ID", row.furnitureType), ("name", name), ("totallv", BagController.GetStarNum()));
        employee.NotifyStaffEvent(row.id);
    }

    private static void Announce(StaffEventInfo info, int state)
    {
        var change = EventCollection.StaffEventChangeEvent;
        (change.state, change.eventId) = (state, info.staffEventId);
        (change.employeeUID, change.employeeId) = (info.employeeUID, info.employeeID);
        (change.locationType, change.locationId) = (info.locationType, (uint)info.locationId);
        EventEmitter.Emit(change);
    }
}
