namespace Wexo.Game;

/// <summary>Ask the platform to exit.</summary>
public sealed class Game2SdkExitEvent : Event;
