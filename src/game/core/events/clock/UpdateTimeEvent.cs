namespace Wexo.Game;

/// <summary>A new calendar day began or a daily-advert reward was taken: refresh the daily timers.</summary>
public sealed class UpdateTimeEvent : Event;
