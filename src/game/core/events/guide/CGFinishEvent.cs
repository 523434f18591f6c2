namespace Wexo.Game;

/// <summary>A cut-scene ended.</summary>
public sealed class CGFinishEvent : Event;
