namespace Wexo.Game;

/// <summary>Open the daily sign-in.</summary>
public sealed class SigningEvent : Event;
