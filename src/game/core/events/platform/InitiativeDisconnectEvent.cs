namespace Wexo.Game;

/// <summary>The player disconnected on purpose.</summary>
public sealed class InitiativeDisconnectEvent : Event;
