namespace Wexo.Game;

/// <summary>The daily-advert count changed.</summary>
public sealed class RefreshDailyAdEvent : Event;
