/*
 * Assigns managers to staff slots in rooms and beside buildings. A workplace's staff list holds
 * manager ids by slot, with 0 for a free one, and each PEInfo mirrors its own place in its settle
 * info, which is not saved. HasEmptyPos searches the lists, SetSettleInfoData writes both sides,
 * and NotifySettle adds the events and the camera move. InitSettle rebuilds the mirror from the
 * lists and must run after Init, which blanks it.
 */
using static Wexo.Game.EnumDefine;

namespace Wexo.Game;

public sealed partial class PropertyPersonModel
{
    private const int GroundFloor = 1;

    /// <summary>The first free staff slot that the manager may take; an empty name when there is none.</summary>
    public (string Name, int Index) HasEmptyPos(PEInfo? info)
    {
        if (info is null) return ("", 0);

        foreach (var (name, staff, slots) in Workplaces(info))
        {
            int free = staff.IndexOf(0);
            // The list can be longer than the slots now in use. With staff [7, 0, 0] and 2 slots,
            // slot 1 is returned; with 1 slot the search moves on to the next workplace.
            if (free >= 0 && free < slots) return (name, free);
        }

        return ("", 0);
    }

    /// <summary>Settles a manager and has the character made. The camera goes to meet a new hire.</summary>
    public void NotifySettle(uint id, string roomName, int settleIndex, bool isNewHire)
    {
        if (GetPEInfo(id) is not { } info) return;

        // The data is written before the events go out, so their handlers see the manager as
        // settled.
        SetSettleInfoData(info, roomName, settleIndex);
        // Stays at the ground floor for a beside building, which belongs to no floor of the tower.
        int floor = GroundFloor;
        if (info.Location.Kind == ELocationType.Beside)
        {
            EventCollection.PESettleToBesideEvent.besideId = (uint)info.Location.Id;
            EventEmitter.Emit(EventCollection.PESettleToBesideEvent);
        }
        else if (info.Location.Kind == ELocationType.Room)
        {
            floor = RoomController.GetBelongFloor(roomName);
            EventCollection.PESettleToRoomEvent.roomName = roomName;
            EventEmitter.Emit(EventCollection.PESettleToRoomEvent);
        }

        RefreshDetail(id);
        EventCollection.CreateSinglePEEvent.id = id;
        EventCollection.CreateSinglePEEvent.isNewHire = isNewHire;
        EventEmitter.Emit(EventCollection.CreateSinglePEEvent);
        if (isNewHire) ShowArrival(floor);
    }

    public void SetSettleInfoData(PEInfo info, string roomName, int settleIndex)
    {
        if (info.Location.Kind == ELocationType.Beside)
        {
            var besides = GamePlayer.GetModel<BesideModel>();
            var building = besides.GetBesideRoomData((uint)info.Location.Id);
            besides.NotifySettlePE(building.Id, info.Id, settleIndex);
            // For a beside building the roomName argument is ignored, and the name comes from the
            // building, as it does in InitSettle.
            info.SetSettleInfo(building.RoomName(), settleIndex);
        }
        else if (info.Location.Kind == ELocationType.Room)
        {
            GamePlayer.GetModel<RoomModel>().NotifySettlePE(roomName, info.Id, settleIndex);
            info.SetSettleInfo(roomName, settleIndex);
        }

        // 0 means never settled, so the time is set once and later moves keep it. It precedes
        // SetPEInfoState, whose save then includes it.
        if (info.FirstSettleTime == 0) Data.SetPEFirstSettleTime(info, DateTimeExtensions.NowSeconds());
        Data.SetPEInfoState(info, EPEState.Settle, isSave: true);
        SetPEPropertysState(info, isSettle: true);
    }

    /// <summary>Takes a manager off work. The slot still names them until the caller settles a successor in it.</summary>
    public void NotifyRemoveSettle(uint id)
    {
        if (GetPEInfo(id) is not { } info) return;

        info.SetSettleInfo("", 0);
        Data.SetPEInfoState(info, EPEState.Arrange, isSave: true);
        SetPEPropertysState(info, isSettle: false);
    }

    /// <summary>Reads every manager's place from the staff slots, and quietly seats those who wait for one.</summary>
    public void InitSettle()
    {
        // The places are read before anyone is seated, so that the roster's settle info matches
        // the saved slots first.
        foreach (var room in player.PlayerData.FloorData.DicRoomData.Values) ReadPlaces(room.RoomName, room.ListPEId);
        foreach (var building in player.PlayerData.BesideData.DicBesideInfo.Values) ReadPlaces(building.RoomName(), building.ListPEId);

        foreach (var info in Roster.Where(info => info.State == EPEState.Arrange))
        {
            var (place, slot) = HasEmptyPos(info);
            // Seats through the data method alone, so loading makes no arrival, camera move or
            // refresh event.
            if (place.Length > 0) SetSettleInfoData(info, place, slot);
        }
    }

    /// <summary>The first recruited manager of the same job who ranks lower, or 0.</summary>
    public uint GetLowerPEID(PEInfo? curPEInfo)
    {
        if (curPEInfo?.Config() is not { } row) return 0;

        var colleagues = Roster.Where(other => other.IsRecruited && other.Config().type == row.type);
        // Takes the first in roster order, not the weakest: for a newcomer of power 25 and
        // colleagues of 30, 20 and 10, it returns the one with 20. The strict comparison also
        // rules out the newcomer.
        return colleagues.FirstOrDefault(other => other.Config().power < row.power)?.Id ?? 0;
    }

    /// <summary>Advises replacing a lesser manager when the new one found no slot.</summary>
    public void ReplaceAdviceCheck(uint newPEId)
    {
        // A place name that is not empty means that the manager already has a slot, so no advice
        // is needed.
        if (GetPEInfo(newPEId) is not { } info || info.GetSettleInfo().Name.Length > 0) return;

        uint lower = GetLowerPEID(info);
        if (lower == 0) return;

        EventCollection.PEReplaceAdviceEvent.peID = newPEId;
        EventCollection.PEReplaceAdviceEvent.lowerPEId = lower;
        EventEmitter.Emit(EventCollection.PEReplaceAdviceEvent);
    }

    private static void ShowArrival(int floor)
    {
        // The system is exited first, which hides the roster and its detail view before the camera
        // moves.
        if (ControllerManager.SystemIsOpened(SystemEntry.SystemEntry_PropertyPerson))
        {
            ControllerManager.ExitSystem(SystemEntry.SystemEntry_PropertyPerson);
        }

        // With FloorNum at the ground floor the camera looks at the bus station and the floor
        // argument is not used; otherwise the view changes to that floor.
        if (FloorModel.FloorNum == GroundFloor)
        {
            FloorController.LookAt(BusController.GetBusStationPos() + FloorController.CameraOffset);
            return;
        }

        EventCollection.ChangeFloorEvent.directFloorNum = floor;
        EventEmitter.Emit(EventCollection.ChangeFloorEvent);
        FloorController.LookAt(FloorController.GetTranslatePos(floor));
    }

    /// <summary>
    /// A beside location gives one workplace, or none until the building is open. A room location
    /// gives each built room of the category; HasConfig is tested first because the later steps use
    /// the room's row.
    /// </summary>
    private IEnumerable<(string Name, List<uint> Staff, int Slots)> Workplaces(PEInfo info) => info.Location switch
    {
        (ELocationType.Beside, int id) when BesideManager.GetBesideEntity((uint)id) is { BesideRoomData.IsOpen: true } building =>
            [($"{id}", building.BesideRoomData.ListPEId, building.tSurroundingLevel.stuffAmount)],
        (ELocationType.Room, int category) => player.PlayerData.FloorData.DicRoomData.Values
            .Where(room => room is { HasConfig: true, IsBuilt: true } && RoomController.IsCategory(room, category))
            .Select(room => (room.RoomName, room.ListPEId, room.RoomConfig().stuff)),
        _ => [],
    };

    private void ReadPlaces(string place, List<uint> staff)
    {
        // A free slot holds 0, which finds no record and is skipped.
        for (int slot = 0; slot < staff.Count; slot++) GetPEInfo(staff[slot])?.SetSettleInfo(place, slot);
    }
}
