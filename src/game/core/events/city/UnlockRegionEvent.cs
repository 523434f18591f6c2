namespace Wexo.Game;

/// <summary>A region was unlocked.</summary>
public sealed class UnlockRegionEvent : Event;
