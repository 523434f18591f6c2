namespace Wexo.Game;

/// <summary>Open the lucky wheel.</summary>
public sealed class OpenWheelEvent : Event;
