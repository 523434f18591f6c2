namespace Wexo.Game;

/// <summary>The tower's rules: the set-up of its rooms, power, rent, the star score and the floor in view.</summary>
public sealed partial class FloorModel(GamePlayer player) : Model(player)
{
    /// <summary>How many uses of furniture one scene load allows, unless the tower sets its own cap.</summary>
    public const int DefaultBehaviorCap = 90;

    /// <summary>The floor in view, from 1.</summary>
    public static int FloorNum { get; private set; } = 1;

    public static int FloorTotal { get; private set; } = 1;

    /// <summary>The room last selected in the scene, on which the room panels act.</summary>
    public string CurSelectRoomName { get; private set; } = "";

    public int BehaviorCount { get; set; }

    public int BehaviorCountTotalCount { get; set; } = DefaultBehaviorCap;

    public FloorData Data => player.PlayerData.FloorData;

    private OrderedDictionary<string, RoomData>.ValueCollection Rooms => Data.DicRoomData.Values;

    public void SetFloorNum(bool isUp) => SetFloorNum(FloorNum + (isUp ? 1 : -1));

    public void SetFloorNum(int directFloorNum)
    {
        FloorNum = Math.Clamp(directFloorNum, 1, FloorTotal);
        EventEmitter.Emit(EventCollection.RefreshFloorEvent);
    }

    public void SetCurSelectRoomName(string roomName) => CurSelectRoomName = roomName;

    public void SetBuildingName(string buildingName, bool isSave)
    {
        Data.SetBuildingName(buildingName, isSave);
        EventCollection.buildingNameEvent.buildingName = buildingName;
        EventEmitter.Emit(EventCollection.buildingNameEvent);
    }

    public bool IsBuildingByIndex(uint buildId) => buildId == Data.BuildingId;

    /// <summary>The position of a building among the towers; -1 for any other id.</summary>
    public int GetTRoomListIndex(uint buildId) => Table<tRoomList>.TableKeys.ToList().IndexOf(buildId);

    /// <summary>
    /// Stamps the time of leaving, never earlier than the one kept: the time in between has been counted. A clock back among the seconds
    /// of a leap has its leaving noted there too.
    /// </summary>
    public void UpdateOfflineTime(bool isStart)
    {
        Data.SetOfflineTime(WallClock.Now > Data.OfflineTime ? WallClock.Now : Data.OfflineTime, isStart);
        Calendar.NoteLeaving();
    }

    public void SetLastUpdateTime(bool isStart)
    {
        Data.LastUpdateTime = WallClock.Now;
        if (!isStart) Data.SaveData();
    }

    public DateTime GetLastUpdateTime() => Data.LastUpdateTime;

    /// <summary>The seconds of absence that the player's stars pay for.</summary>
    public int GetPropertyOfflineTimePlus() => StarLevel.offline_time;

    private RoomData? BuiltRoom(string roomName) => Data.DicRoomData.TryGetValue(roomName, out var room) && room.IsBuilt ? room : null;
}
