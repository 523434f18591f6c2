namespace Wexo.Game;

/// <summary>Own furniture anywhere in the tower. Parameters: how many pieces, their level, their category.</summary>
public sealed class Task_7 : SampledTask
{
    protected override int Measure() =>
        Saved.FloorData.DicRoomData.Keys.Where(RoomController.IsRoomUnLock)
            .Sum(roomName => RoomController.GetFurnitureNum(roomName, category: Require[2], lvl: Require[1]));
}
