namespace Wexo.Game;

/// <summary>Refresh the chat list.</summary>
public sealed class RefreshChatEvent : Event;
