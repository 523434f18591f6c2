namespace Wexo.Game;

/// <summary>The age button of the start-up loading screen was tapped.</summary>
public sealed class SDKAgeInfoEvent : Event;
