namespace Wexo.Game;

/// <summary>The camera reached a piece of furniture.</summary>
public sealed class FocusToFurFinishEvent : Event
{
    public uint RoomId;
    public uint FurId;
}
