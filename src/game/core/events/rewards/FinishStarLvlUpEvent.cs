namespace Wexo.Game;

/// <summary>The star level-up display finished.</summary>
public sealed class FinishStarLvlUpEvent : Event;
