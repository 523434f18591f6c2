using static Wexo.Game.EnumDefine;

namespace Wexo.Game;

// Rooms break down and get dirty by use, and wait for a fixer or a cleaner.
public sealed partial class FloorModel
{
    private const uint GuidedServiceSeconds = 3;
    private const int PowerKind = 1;

    private readonly List<tEmergency> _listEmergencyConfig = new(3);
    private long _curBrokenLoopTimer;

    /// <summary>The seconds that the guided first cleaning takes, while it is on offer; otherwise 0.</summary>
    public uint iD9006ServerTime { get; set; }

    /// <summary>The same for the guided first repair.</summary>
    public uint iD9007ServerTime { get; set; }

    /// <summary>The chance in percent of an emergency of that type, given the use of the room or the load on the power.</summary>
    public static int Calcualte_Happen(int type, int num) => type switch
    {
        PowerKind => num - 50,
        2 or 4 => (3 * num) - 135,
        3 or 5 => (num - 1550) / 15,
        _ => 0,
    };

    public static bool IsBelongCategory(int[] belongArea, int category) => Array.IndexOf(belongArea, category) >= 0;

    /// <summary>Acts once in each second of the wall clock.</summary>
    public void LoopCheckRoomBroken()
    {
        long now = DateTimeExtensions.NowSeconds();

        // A clock that was put back must not stop the checks until it has caught up.
        if (now == _curBrokenLoopTimer) return;

        _curBrokenLoopTimer = now;
        foreach (RoomData room in Rooms)
        {
            if (!room.HasConfig) continue;

            SingleBrokenEventState(room);
            RefreshOfficeUseCount(room);
            if (room.BrokenId == 0) continue;

            if (RoomController.GetFixingBrokenState(room.RoomName) == FixingState.Unannounced) AnnounceBreakdown(room);
            RequestService(room);
        }
    }

    /// <summary>
    /// Takes the time of the guided cleaning or repair off offer, for the guided breakdown's own room; 0 when it is not on offer there,
    /// so that the quick service cannot be spent on another room while the guided one waits.
    /// </summary>
    public uint TakeGuidedServiceTime(bool isCleaning, string roomName)
    {
        if (roomName != (isCleaning ? Data.GuideCleanRoom : Data.GuideFixRoom)) return 0;

        uint seconds = isCleaning ? iD9006ServerTime : iD9007ServerTime;
        if (isCleaning) iD9006ServerTime = 0;
        else iD9007ServerTime = 0;
        return seconds;
    }

    public void FixBrokenRoomComplete(string roomName)
    {
        if (!Data.DicRoomData.TryGetValue(roomName, out var room) || room.BrokenId == 0) return;

        uint brokenId = room.BrokenId;
        Data.FixBrokenRoomComplete(roomName, DateTimeExtensions.NowSeconds() + Table<tEmergency>.Get(brokenId).cool_time);
        if (Data.GuideFixRoom == roomName) Data.GuideFixRoom = "";
        if (Data.GuideCleanRoom == roomName) Data.GuideCleanRoom = "";
        OfferGuidedServices();
        RoomController.SetRequestProperty(roomName, isAdd: false);
        RoomController.SetFixingBroken(roomName, FixingState.Unannounced);

        EventCollection.roomStateRefresh.UpdateData(fromBroken: true, roomName, brokenId);
        EventEmitter.Emit(EventCollection.roomStateRefresh);
        EventEmitter.Emit(EventCollection.PEFixEvent);
        EventEmitter.Emit(EventCollection.refreshCashEarn);
    }

    /// <summary>The breakdown of one emergency row that starts in the room now, or 0.</summary>
    public uint GetRoomBrokenId(RoomData roomData, tEmergency emergency)
    {
        roomData.AddNewBrokenCounter(emergency.id);
        if (!CanBreak(roomData, emergency)) return 0;
        if (StartsGuidedBreakdown(roomData, (EBrokenType)emergency.id)) return emergency.id;

        int? measure = emergency.type == PowerKind ? PowerLoad(emergency) : UseAtNewStep(roomData, emergency);
        return measure is { } value && Dice.Range(0, 100) < Calcualte_Happen(emergency.type, value) ? emergency.id : 0;
    }

    private static bool IsFinishTask(uint taskId) => GamePlayer.GetModel<TaskModel>().IsFinishTask(taskId);

    private static bool CanBreak(RoomData room, tEmergency emergency)
    {
        if (!IsBelongCategory(emergency.room_category, room.RoomConfig().room_category)) return false;
        if (room.BrokenId != 0 || room.GetStaffEventState() || !room.IsBuilt) return false;
        if (RoomController.IsOffice(room) && !RoomController.IsOfficeWorking(room)) return false;
        if (room.BrokenCDTimer.GetValueOrDefault(emergency.id) >= DateTimeExtensions.NowSeconds()) return false;

        return (EBrokenType)emergency.id switch
        {
            EBrokenType.PlaceBroken or EBrokenType.OfficeBroken => IsFinishTask(id9007),
            EBrokenType.PlaceClean or EBrokenType.OfficeClean => IsFinishTask(id9006),
            _ => true,
        };
    }

    /// <summary>The room's use, if it has passed a further step beyond the threshold: there is one roll for each step.</summary>
    private static int? UseAtNewStep(RoomData room, tEmergency emergency)
    {
        int use = (int)Math.Min(room.UseCount, int.MaxValue);
        if (use < emergency.happen_threshold) return null;

        int step = emergency.random_interval > 0 ? emergency.random_interval : emergency.happen_threshold;
        int steps = step == 0 ? 0 : (use - emergency.happen_threshold) / step;
        if (room.GetBrokenCounter(emergency.id) >= steps) return null;

        room.AddBrokenCounter(emergency.id, steps);
        return use;
    }

    private static void RefreshOfficeUseCount(RoomData room)
    {
        if (!room.IsBuilt || room.BrokenId != 0 || !RoomController.IsOffice(room) || !IsFinishTask(TaskModel.CleanTaskId)) return;

        room.UseCount += (ulong)RoomController.GetFurnitureNum(room.RoomName, _officeDeskId, 1);
    }

    private static void AnnounceBreakdown(RoomData room)
    {
        RoomController.SetFixingBroken(room.RoomName, FixingState.Waiting);
        var broken = EventCollection.roomBrokenEvent;
        (broken.brokenId, broken.roomName, broken.roomId) = (room.BrokenId, room.RoomName, room.RoomConfig().id);
        EventEmitter.Emit(broken);
        EventEmitter.Emit(EventCollection.refreshCashEarn);
        GameAnalytics.NewBusinessEvent("roomevent_on", ("ID", room.RoomConfig().id), ("totallv", BagController.GetStarNum()));
    }

    private static void RequestService(RoomData room)
    {
        if (RoomController.IsRequestRoom(room.RoomName)) return;
        if (RoomController.GetRoomEntity(room.RoomName) is { IsManualRep: true } or { IsActiveRepair: true }) return;
        if (PersonManager.GetRequestServiceEvent((int)room.BrokenId) is not { } staff) return;
        if (!string.IsNullOrEmpty(staff.ServiceRoomName)) return;

        RoomController.SetRequestProperty(room.RoomName, isAdd: true);
        staff.SetServiceInfo(room.RoomName, room.BrokenId);
        staff.AddFlag(EntityFlag.autoRequest);
    }

    private void InitBreakdowns()
    {
        _curBrokenLoopTimer = DateTimeExtensions.NowSeconds();
        if (_listEmergencyConfig.Count == 0) _listEmergencyConfig.AddRange(Table<tEmergency>.TableValues);
        OfferGuidedServices();
    }

    /// <summary>A player without staff has no other way to mend a guided breakdown, so its service stays on offer until then.</summary>
    private void OfferGuidedServices()
    {
        iD9007ServerTime = Data.GuideFixRoom == "" ? 0 : GuidedServiceSeconds;
        iD9006ServerTime = Data.GuideCleanRoom == "" ? 0 : GuidedServiceSeconds;
    }

    private void SingleBrokenEventState(RoomData room)
    {
        foreach (tEmergency emergency in _listEmergencyConfig)
        {
            if (GetRoomBrokenId(room, emergency) == 0) continue;

            room.BrokenId = emergency.id;
            room.BrokenStartTime = DateTimeExtensions.NowSeconds();
            room.BrokenCDTimer[emergency.id] = room.BrokenStartTime + emergency.cool_time;
        }
    }

    private bool StartsGuidedBreakdown(RoomData room, EBrokenType kind)
    {
        if (kind is EBrokenType.PlaceBroken or EBrokenType.OfficeBroken && !Data.IsHadGuideFix)
        {
            (iD9007ServerTime, Data.GuideFixRoom) = (GuidedServiceSeconds, room.RoomName);
            Data.SetGuideFix();
            return true;
        }

        if (kind is EBrokenType.PlaceClean or EBrokenType.OfficeClean && !Data.IsHadGuideClean && room.RoomName == RoomModel.Toilet_102)
        {
            (iD9006ServerTime, Data.GuideCleanRoom) = (GuidedServiceSeconds, room.RoomName);
            Data.SetGuideClean();
            return true;
        }

        return false;
    }

    /// <summary>The power used, in percent of the supply, once it has reached the threshold.</summary>
    private int? PowerLoad(tEmergency emergency)
    {
        if (!IsFinishTask(TaskModel.FixTaskId)) return null;

        int load = TotalPower == 0 ? 0 : PowerConsume * 100 / TotalPower;
        return load < emergency.happen_threshold ? null : load;
    }
}
