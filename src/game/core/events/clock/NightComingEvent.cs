namespace Wexo.Game;

/// <summary>Night began on the game clock.</summary>
public sealed class NightComingEvent : Event;
