namespace Wexo.Game;

/// <summary>A house was chosen on the city map: load its scene (<c>houseName</c>, <c>buildingId</c>, <c>system</c>).</summary>
public sealed class Click2HouseEvent : Event
{
    public string houseName = "";
    public uint buildingId;
    public int system;
}
