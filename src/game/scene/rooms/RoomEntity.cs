namespace Wexo.Game;

/// <summary>The scene's side of one room of the tower.</summary>
public sealed partial class RoomEntity(RoomData roomData)
{
    public RoomData RoomData { get; } = roomData;
}
