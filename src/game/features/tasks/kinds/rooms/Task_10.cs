namespace Wexo.Game;

/// <summary>Own furniture in one room. Parameters: the room's index, how many pieces, their level, their category.</summary>
public sealed class Task_10 : SampledTask
{
    protected override long Target => Require[1];

    protected override int Measure() => Rooms.GetRoomDataByRoomIndex((int)Require[0]) is { IsBuilt: true } room
        ? RoomController.GetFurnitureNum(room.RoomName, category: Require[3], lvl: Require[2])
        : 0;
}
