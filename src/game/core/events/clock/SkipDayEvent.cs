namespace Wexo.Game;

/// <summary>The day was skipped.</summary>
public sealed class SkipDayEvent : Event;
