namespace Wexo.Game;

/// <summary>Close every beside-building panel.</summary>
public sealed class HideAllBesideEvent : Event;
