namespace Wexo.Game;

/// <summary>A room was unlocked.</summary>
public sealed class UnlockRoomEvent : Event;
