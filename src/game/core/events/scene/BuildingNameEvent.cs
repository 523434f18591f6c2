namespace Wexo.Game;

/// <summary>The tower's name changed to <c>buildingName</c>.</summary>
public sealed class BuildingNameEvent : Event
{
    public string buildingName = "";
}
