namespace Wexo.Game;

/// <summary>Open the trial-card offer.</summary>
public sealed class OpenTrialCardEvent : Event;
