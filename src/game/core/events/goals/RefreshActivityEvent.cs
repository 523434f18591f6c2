namespace Wexo.Game;

/// <summary>Activity points or activity tasks changed.</summary>
public sealed class RefreshActivityEvent : Event;
