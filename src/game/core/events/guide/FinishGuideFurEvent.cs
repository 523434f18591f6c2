namespace Wexo.Game;

/// <summary>The tutorial's furniture was placed.</summary>
public sealed class FinishGuideFurEvent : Event;
