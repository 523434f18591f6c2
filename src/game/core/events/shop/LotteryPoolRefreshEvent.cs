namespace Wexo.Game;

/// <summary>The lottery pool was refreshed.</summary>
public sealed class LotteryPoolRefreshEvent : Event;
