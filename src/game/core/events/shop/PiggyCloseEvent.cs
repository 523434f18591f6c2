namespace Wexo.Game;

/// <summary>The piggy-bank view closed.</summary>
public sealed class PiggyCloseEvent : Event;
