namespace Wexo.Game;

/// <summary>A wall of a room. North and west are at the back; north runs along x.</summary>
public enum DoorSide
{
    North,
    East,
    South,
    West,
}
