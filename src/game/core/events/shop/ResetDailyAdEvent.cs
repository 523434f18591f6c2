namespace Wexo.Game;

/// <summary>Reset the daily-advert counters (a new day).</summary>
public sealed class ResetDailyAdEvent : Event;
