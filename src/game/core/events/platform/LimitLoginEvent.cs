namespace Wexo.Game;

/// <summary>The login was restricted.</summary>
public sealed class LimitLoginEvent : Event;
