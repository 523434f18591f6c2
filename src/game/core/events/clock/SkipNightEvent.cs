namespace Wexo.Game;

/// <summary>The night was skipped.</summary>
public sealed class SkipNightEvent : Event;
