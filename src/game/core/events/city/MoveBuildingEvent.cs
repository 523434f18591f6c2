namespace Wexo.Game;

/// <summary>The player moved to building <c>buildingId</c> on the city map.</summary>
public sealed class MoveBuildingEvent : Event
{
    public uint buildingId;
}
