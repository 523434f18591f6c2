namespace Wexo.Game;

/// <summary>Tell the player of a login restriction.</summary>
public sealed class LimitLoginTipsEvent : Event;
