namespace Wexo.Game;

/// <summary>Refresh the lobby.</summary>
public sealed class ShowLobbyRefreshEvent : Event;
