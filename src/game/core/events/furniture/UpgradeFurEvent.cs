namespace Wexo.Game;

/// <summary>Furniture <c>FurId</c> of room <c>RoomId</c> was upgraded to level <c>Lvl</c>.</summary>
public sealed class UpgradeFurEvent : Event
{
    public uint RoomId;
    public uint FurId;
    public uint Lvl;
}
