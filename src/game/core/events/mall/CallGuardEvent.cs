namespace Wexo.Game;

/// <summary>A troublemaker in the mall became clickable: the guard goes to catch it.</summary>
public sealed class CallGuardEvent : Event;
