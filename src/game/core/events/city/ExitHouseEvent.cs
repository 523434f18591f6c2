namespace Wexo.Game;

/// <summary>The player left the house or car-shop scene <c>houseName</c>.</summary>
public sealed class ExitHouseEvent : Event
{
    public string houseName = "";
}
