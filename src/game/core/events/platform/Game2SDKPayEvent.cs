namespace Wexo.Game;

/// <summary>Ask the platform for a payment.</summary>
public sealed class Game2SDKPayEvent : Event;
