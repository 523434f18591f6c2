namespace Wexo.Game;

/// <summary>The values of <see cref="RoomData.RoomState"/>. A room never goes back.</summary>
public static class BuildState
{
    public const int Unbuilt = 0;
    public const int Building = 1;
    public const int Built = 2;
}
