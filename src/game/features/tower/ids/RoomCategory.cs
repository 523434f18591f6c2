/*
 * Names the room kinds that IsCategory compares with a room's table row; the values jump from 6 to
 * 8.
 */
namespace Wexo.Game;

/// <summary>The values of <see cref="tRoomType.room_category"/>.</summary>
public static class RoomCategory
{
    public const int Office = 1;
    public const int PropertyCenter = 2;
    public const int Meeting = 3;
    public const int Toilet = 4;
    public const int Power = 5;
    public const int Manager = 6;
    public const int Rest = 8;
    public const int Games = 9;
    public const int Gym = 10;
}
