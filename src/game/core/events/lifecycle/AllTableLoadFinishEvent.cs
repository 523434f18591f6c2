namespace Wexo.Game;

/// <summary>Every configuration table is loaded.</summary>
public sealed class AllTableLoadFinishEvent : Event;
