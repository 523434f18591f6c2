namespace Wexo.Game;

/// <summary>Ask the platform to log out.</summary>
public sealed class Game2SdkLogoutEvent : Event;
