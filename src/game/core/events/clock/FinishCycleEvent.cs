namespace Wexo.Game;

/// <summary>A cycle ended.</summary>
public sealed class FinishCycleEvent : Event;
