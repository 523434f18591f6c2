namespace Wexo.Game;

/// <summary>The lottery's free-refresh time passed or a draw was made.</summary>
public sealed class LotteryTimeRefreshEvent : Event;
