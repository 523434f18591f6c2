namespace Wexo.Game;

/// <summary>A mood building of the city map was bought or upgraded.</summary>
public sealed class BuyMoodBuildEvent : Event;
