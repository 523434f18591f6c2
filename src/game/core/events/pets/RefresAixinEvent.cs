namespace Wexo.Game;

/// <summary>Refresh the hearts display.</summary>
public sealed class RefresAixinEvent : Event;
