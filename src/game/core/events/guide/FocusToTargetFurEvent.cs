namespace Wexo.Game;

/// <summary>Focus the camera on a piece of furniture.</summary>
public sealed class FocusToTargetFurEvent : Event
{
    public uint RoomId;
    public uint FurId;
}
