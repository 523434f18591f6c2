namespace Wexo.Game;

/// <summary>The pets' red dot on the main screen changed.</summary>
public sealed class RefreshHostPetRedDot : Event;
