namespace Wexo.Game;

/// <summary>Refresh the bubble of city-map area <c>Index</c> (<c>buildingData</c>).</summary>
public sealed class RefreshAreaBubbleEvent : Event
{
    public uint Index;
    public BuildingData? buildingData;
}
