/*
 * Moves companies in and out of rooms and keeps the end of their contracts. A contract holds while
 * its ContractTime is not before Now; settling or renewing sets it to Now plus the company's
 * stayTime. Changes are written through Floor and Data, and shared event objects then tell the
 * rest of the game. The one-second loop adds a company to _listNotifyContractFull when its
 * contract has run out, and settling or renewing takes it off, so that the next end is announced
 * again.
 */
namespace Wexo.Game;

public sealed partial class CompanyModel
{
    /// <summary>The companies whose contract's end has been announced in this run.</summary>
    private readonly List<uint> _listNotifyContractFull = [];

    public bool IsSettle(uint companyId, out string roomName)
    {
        roomName = GetRoomNameByCompanyId(companyId);
        return roomName.Length > 0;
    }

    /// <summary>Like <see cref="IsSettle"/>, but only offices count.</summary>
    public bool CompanyHasInvite(uint companyId, out string roomName)
    {
        roomName = Rooms.FirstOrDefault(room => room.CompanyId == companyId && RoomController.IsOffice(room))?.RoomName ?? "";
        return roomName.Length > 0;
    }

    public string GetRoomNameByCompanyId(uint companyId) => RoomOf(companyId)?.RoomName ?? "";

    /// <summary>
    /// A company without a record gives null, and null &gt;= Now is false, so it counts as out of
    /// contract. A contract that ends exactly at Now still holds.
    /// </summary>
    public bool IsCompanyInContract(uint companyId) => GetCompanyData(companyId)?.ContractTime >= Now;

    /// <summary>Moves a company into a room under a fresh contract. The caller has taken the price.</summary>
    public void NotifyCompanySettle(string roomName, uint companyId)
    {
        if (Floor.DicRoomData.TryGetValue(roomName, out var room)) Settle(room, Company(companyId));
        _listNotifyContractFull.Remove(companyId);
    }

    public void NotifyCompanyQuit(string roomName, uint companyId)
    {
        // An unknown room name ends the call before anything is changed or announced.
        if (!Floor.DicRoomData.TryGetValue(roomName, out var room)) return;

        Floor.CompanyQuit(roomName);
        Data.CompanyQuit(companyId);
        // The event object is shared and filled in place, so a listener that needs the name later
        // must copy it.
        EventCollection.companyQuitEvent.roomName = roomName;
        EventEmitter.Emit(EventCollection.companyQuitEvent);
        EventEmitter.Emit(EventCollection.refreshCashEarn);
        GameAnalytics.NewBusinessEvent("company_change", ("room_id", room.RoomConfig().id), GameAnalytics.OnlineTimes);
    }

    public void NotifyCompanyReContract(string roomName, uint companyId)
    {
        // The new term counts from Now, not from the old end: with 100 left and a stayTime of 500,
        // the company has 500 ahead of it, not 600.
        Data.CompanyReContract(companyId, Now + Table<tCompany>.Get(companyId).stayTime);
        RefreshRoom(roomName);
        EventEmitter.Emit(EventCollection.refreshCashEarn);
        _listNotifyContractFull.Remove(companyId);
    }

    /// <summary>Raises the room's best rent to what it yields now.</summary>
    public void SetRoomMaxRent(RoomData roomData)
    {
        var floor = GamePlayer.GetModel<FloorModel>();
        roomData.MaxRent = Math.Max(roomData.MaxRent, floor.GetCompanyRent(roomData.RoomName) + floor.GetFurRent(roomData.RoomName));
    }

    /// <summary>Has the scene redraw a room's markers.</summary>
    public static void RefreshRoom(string roomName)
    {
        EventCollection.roomStateRefresh.UpdateData(fromBroken: false, roomName, brokenId: 0);
        EventEmitter.Emit(EventCollection.roomStateRefresh);
    }

    /// <summary>
    /// Pass a real company's id: rooms without a tenant hold 0, so 0 would match the first empty
    /// room.
    /// </summary>
    private RoomData? RoomOf(uint companyId)
    {
        foreach (var room in Rooms)
        {
            if (room.CompanyId == companyId) return room;
        }

        return null;
    }

    private void Settle(RoomData room, EnterpriseData company)
    {
        // 0 means that the room has had no tenant yet, so later tenants leave the first one on
        // record.
        if (room.FirstSettleCompanyId == 0) Floor.SetFirstSettleCompany(room.RoomName, company.Id);
        RefreshRoomsOpenedBy(room);
        Floor.CompanySettle(room.RoomName, company.Id);
        Data.CompanySettle(company.Id, Now + company.Config().stayTime, Now, room.RoomName);
        // The rent is looked up by room name, so this must follow the move for the new tenant to
        // count.
        SetRoomMaxRent(room);

        var settled = EventCollection.companySettleEvent;
        settled.roomName = room.RoomName;
        settled.roomId = (int)room.RoomConfig().id;
        settled.companyId = company.Id;
        EventEmitter.Emit(settled);
        EventEmitter.Emit(EventCollection.refreshCashEarn);
        RefreshSettleAward(company.Id);
    }

    private void RefreshRoomsOpenedBy(RoomData let)
    {
        foreach (var room in Rooms.Where(room => room != let && room is { RoomState: BuildState.Unbuilt, HasConfig: true }))
        {
            // The first entry is the config id of the room that opens this one, and a second entry
            // must exist: [12, 3] matches when room 12 is let.
            if (room.RoomConfig().unlock_special is [uint needed, _, ..] && needed == let.RoomConfig().id) RefreshRoom(room.RoomName);
        }
    }
}
