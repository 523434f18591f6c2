namespace Wexo.Game;

/// <summary>Begin to build a room. Parameters: its type's id.</summary>
public sealed class Task_0 : SampledTask
{
    protected override long Target => 1;

    protected override int Measure()
    {
        var room = RoomController.GetRoomEntity(Table<tRoomType>.Get(Require[0]).object_name);
        return room is { RoomData.RoomState: not BuildState.Unbuilt } ? 1 : 0;
    }
}
