namespace Wexo.Game;

/// <summary>The day changed.</summary>
public sealed class TimeDayChangeEvent : Event;
