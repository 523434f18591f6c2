namespace Wexo.Game;

/// <summary>Recount the phone badge on the main screen.</summary>
public sealed class GetNumHostEvent : Event;
