namespace Wexo.Game;

/// <summary>Open the offline reward view again.</summary>
public sealed class OpenOfflineViewEvent : Event;
