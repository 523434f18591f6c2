namespace Wexo.Game;

/// <summary>An experience burst was shown.</summary>
public sealed class DisPlayExpAniEvent : Event;
