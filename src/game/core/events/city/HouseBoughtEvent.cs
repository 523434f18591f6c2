namespace Wexo.Game;

/// <summary>A house was bought (after its purchase scene).</summary>
public sealed class HouseBoughtEvent : Event;
