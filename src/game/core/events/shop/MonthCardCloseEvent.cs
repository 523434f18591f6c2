namespace Wexo.Game;

/// <summary>The month-card view closed.</summary>
public sealed class MonthCardCloseEvent : Event;
