namespace Wexo.Game;

/// <summary>Car <c>id</c> was bought (after its purchase scene).</summary>
public sealed class CarBoughtEvent : Event
{
    public uint id;
}
