namespace Wexo.Game;

/// <summary>The player's models exist now: controllers fetch their models.</summary>
public sealed class GetModelEvent : Event;
