namespace Wexo.Game;

/// <summary>The floor count or the floor display changed.</summary>
public sealed class RefreshFloorEvent : Event;
