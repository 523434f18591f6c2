namespace Wexo.Game;

/// <summary>Refresh the cash package button (by time).</summary>
public sealed class RefreshCashPackEvent : Event;
