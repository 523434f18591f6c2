namespace Wexo.Game;

/// <summary>The helicopter landed.</summary>
public sealed class HelicopterLandFinishEvent : Event;
