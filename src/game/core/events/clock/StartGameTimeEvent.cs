namespace Wexo.Game;

/// <summary>The tower scene is ready: start the game clock.</summary>
public sealed class StartGameTimeEvent : Event;
