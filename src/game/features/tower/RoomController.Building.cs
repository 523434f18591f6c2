/*
 * Takes a room from unbuilt through building to built, saving each step before its events go out.
 * Each method checks the room's present state first, so a repeated call or an unknown room does
 * nothing. NotifyBuildRoom_End does not compare the finish time with the clock: its caller decides
 * when construction is over.
 */
namespace Wexo.Game;

public static partial class RoomController
{
    private static FloorData Floor => GamePlayer.MainPlayer.PlayerData.FloorData;

    /// <summary>Starts the construction of a room that has been paid for.</summary>
    public static void NotifyBuildRoom_Start(string roomName)
    {
        if (_roomModel.GetRoomData(roomName) is not { RoomState: BuildState.Unbuilt, BuildTime: 0 } room) return;

        var type = room.RoomConfig();
        AudioT.Play(SoundId.BuildStart);
        // Stores the finish time in epoch seconds, not the duration: a start at 1000 with 60 to
        // wait gives 1060. The event below reads it back from the record, so this has to come
        // first.
        Floor.ChangeRoomState(roomName, BuildState.Building, DateTimeExtensions.NowSeconds() + type.unlock_times);

        var started = EventCollection.buildRoomStartEvent;
        started.roomName = roomName;
        started.roomId = (int)type.id;
        started.buildTime = room.BuildTime;
        EventEmitter.Emit(started);
        ReportBuild(type, BuildState.Building);
    }

    public static void NotifyBuildRoom_End(string roomName)
    {
        if (_roomModel.GetRoomData(roomName) is not { RoomState: BuildState.Building } room) return;

        var type = room.RoomConfig();
        AudioT.Play(SoundId.BuildEnd);
        ReportBuild(type, BuildState.Built);
        Floor.ChangeRoomState(roomName, BuildState.Built, 0);
        Floor.AddUnlockRoom(type.id);

        var ended = EventCollection.buildRoomEndEvent;
        ended.roomName = roomName;
        ended.roomId = (int)type.id;
        EventEmitter.Emit(ended);

        var unlock = EventCollection.PEUnLockConditionEvent;
        unlock.locationType = EnumDefine.ELocationType.Room;
        unlock.tag = (uint)type.room_index;
        EventEmitter.Emit(unlock);
    }

    private static void ReportBuild(tRoomType type, int state) =>
        GameAnalytics.NewBusinessEvent(
            "room_build", ("ID", type.id), ("status", $"{state}"), GameAnalytics.TaskProgress, GameAnalytics.OnlineTimes);
}
