namespace Wexo.Game;

/// <summary>Show the lobby.</summary>
public sealed class ShowLobbyEvent : Event;
