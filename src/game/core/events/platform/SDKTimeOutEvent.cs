namespace Wexo.Game;

/// <summary>The platform's play-time limit ran out.</summary>
public sealed class SDKTimeOutEvent : Event;
