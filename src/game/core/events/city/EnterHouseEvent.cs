namespace Wexo.Game;

/// <summary>The player entered house <c>buildingId</c>.</summary>
public sealed class EnterHouseEvent : Event
{
    public uint buildingId;
}
