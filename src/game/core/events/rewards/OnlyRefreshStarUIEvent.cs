namespace Wexo.Game;

/// <summary>Refresh only the star display on the main screen.</summary>
public sealed class OnlyRefreshStarUIEvent : Event;
