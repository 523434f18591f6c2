namespace Wexo.Game;

/// <summary>Recount the badges of the phone's apps.</summary>
public sealed class GetNumPhoneEvent : Event;
