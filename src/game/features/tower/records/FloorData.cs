using ProtoBuf;

namespace Wexo.Game;

/// <summary>The saved tower: which building it is, and every room. An operation on an unknown room does nothing.</summary>
[ProtoContract]
public sealed class FloorData : DataTableBase
{
    /// <summary>A row of <see cref="tRoomList"/>; 0 before the first scene load.</summary>
    [ProtoMember(1)] public uint BuildingId;

    /// <summary>Every room ever set up, by name. Records are never removed or replaced.</summary>
    [ProtoMember(2)] public OrderedDictionary<string, RoomData> DicRoomData = new(16);

    [ProtoMember(3)] public List<uint> listUnlockRoom = [];

    /// <summary>When the player was last seen, in local time.</summary>
    [ProtoMember(4)] public DateTime OfflineTime;

    /// <summary>Absence that has not been paid yet.</summary>
    [ProtoMember(5)] public TimeSpan OfflineSpan;

    /// <summary>The last daily refresh, in local time.</summary>
    [ProtoMember(6)] public DateTime LastUpdateTime;

    /// <summary>X is the manager; Y is 1 once the hire has been announced.</summary>
    [ProtoMember(7)] public Vector2 HireOnlineManager;

    [ProtoMember(8)] public Vector2 HireOfflineManager;
    [ProtoMember(9)] public bool IsGuideBuyManager;
    [ProtoMember(10)] public string BuildingName = "Quorvane";
    [ProtoMember(11)] public bool IsHadGuideFix;
    [ProtoMember(12)] public bool IsHadGuideClean;

    /// <summary>The rooms whose guided first repair and cleaning are still to be done; empty when there is none.</summary>
    [ProtoMember(13)] public string GuideFixRoom = "";
    [ProtoMember(14)] public string GuideCleanRoom = "";

    public void SetBuildingId(uint id, bool isSave)
    {
        BuildingId = id;
        if (isSave) SaveData();
    }

    public void SetBuildingName(string buildingName, bool isSave)
    {
        BuildingName = buildingName;
        if (isSave) SaveData();
    }

    public void SetOfflineTime(DateTime time, bool isStart)
    {
        OfflineTime = time;
        if (!isStart) SaveData();
    }

    public void SetOfflineSpan(TimeSpan span) => Set(out OfflineSpan, span);

    public void SetGuideBuyManager() => Set(out IsGuideBuyManager, true);

    public void SetGuideFix() => Set(out IsHadGuideFix, true);

    public void SetGuideClean() => Set(out IsHadGuideClean, true);

    public void AddUnlockRoom(uint roomId)
    {
        listUnlockRoom.Add(roomId);
        SaveData();
    }

    public void CompanySettle(string roomName, uint companyId) => Change(roomName, room => room.CompanyId = companyId);

    public void CompanyQuit(string roomName) => Change(roomName, room => room.CompanyId = 0);

    /// <summary>Saved by the <see cref="CompanySettle"/> that follows it.</summary>
    public void SetFirstSettleCompany(string roomName, uint companyId)
    {
        if (DicRoomData.TryGetValue(roomName, out var room)) room.FirstSettleCompanyId = companyId;
    }

    public void ChangeRoomState(string roomName, int state, long time) =>
        Change(roomName, room => (room.RoomState, room.BuildTime) = (state, time));

    /// <summary>Adds levels to the slot at a position of the room's list.</summary>
    public void FurLvlUp(string roomName, int listIndex, uint lvl) => Change(roomName, room => room.ListFurData[listIndex].Lvl += lvl);

    public void PropertyPersonNew(string roomName, uint propertyCategory, uint furCagetory, uint furIndex)
    {
        var person = new PropertyPersonData { PersonId = propertyCategory, FurCategory = furCagetory, FurIndex = furIndex };
        Change(roomName, room => room.ListPropertyPersonData.Add(person));
    }

    public void PropertyPersonLvlUp(string roomName, PropertyPersonData data)
    {
        if (DicRoomData.TryGetValue(roomName, out var room) && room.ListPropertyPersonData.Contains(data)) Set(out data.Lvl, data.Lvl + 1);
    }

    /// <summary>Ends the room's breakdown, which then cannot strike again before the epoch second <paramref name="cdTime"/>.</summary>
    public void FixBrokenRoomComplete(string roomName, long cdTime) => Change(roomName, room =>
    {
        room.BrokenCDTimer[room.BrokenId] = cdTime;
        room.BrokenId = 0;
        room.UseCount = 0;
        room.ManualFixTimer = 0;
        room.ClearBrokenCounter();
    });

    public void NotifySettlePE(string roomName, uint peId, int settleIndex) => Change(roomName, room => room.ListPEId[settleIndex] = peId);

    public void SetRoomBuy(string roomName) => Change(roomName, room => room.HadCost = true);

    private void Change(string roomName, Action<RoomData> change)
    {
        if (!DicRoomData.TryGetValue(roomName, out var room)) return;

        change(room);
        SaveData();
    }
}
