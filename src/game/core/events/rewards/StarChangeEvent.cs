namespace Wexo.Game;

/// <summary>The star amount (the player's level) changed.</summary>
public sealed class StarChangeEvent : Event;
