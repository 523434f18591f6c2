namespace Wexo.Game;

/// <summary>The helicopter took off.</summary>
public sealed class HelicopterTakeOffFinishEvent : Event;
