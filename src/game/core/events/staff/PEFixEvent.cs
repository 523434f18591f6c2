namespace Wexo.Game;

/// <summary>The repair of a broken room completed.</summary>
public sealed class PEFixEvent : Event;
