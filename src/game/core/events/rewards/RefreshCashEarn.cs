namespace Wexo.Game;

/// <summary>The cash income per time changed.</summary>
public sealed class RefreshCashEarn : Event;
