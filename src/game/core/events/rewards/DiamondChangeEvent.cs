namespace Wexo.Game;

/// <summary>The diamond amount changed.</summary>
public sealed class DiamondChangeEvent : Event;
