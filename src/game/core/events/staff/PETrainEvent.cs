namespace Wexo.Game;

/// <summary>Property staff were trained.</summary>
public sealed class PETrainEvent : Event;
