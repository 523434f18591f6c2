namespace Wexo.Game;

/// <summary>A cleaning by property staff completed.</summary>
public sealed class PECleanCompleteEvent : Event;
