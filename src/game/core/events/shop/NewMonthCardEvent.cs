namespace Wexo.Game;

/// <summary>A new calendar day was reached: refresh the month card.</summary>
public sealed class NewMonthCardEvent : Event;
