namespace Wexo.Game;

/// <summary>Day began on the game clock.</summary>
public sealed class DayComingEvent : Event;
