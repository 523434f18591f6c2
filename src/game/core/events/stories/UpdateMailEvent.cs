namespace Wexo.Game;

/// <summary>The SDK mailbox changed.</summary>
public sealed class UpdateMailEvent : Event;
