namespace Wexo.Game;

/// <summary>The helicopter appeared.</summary>
public sealed class HelicopterAppearEvent : Event;
