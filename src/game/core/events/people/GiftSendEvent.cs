namespace Wexo.Game;

/// <summary>A gift was sent to an employee.</summary>
public sealed class GiftSendEvent : Event;
