namespace Wexo.Game;

/// <summary>A furniture level-up.</summary>
public sealed class FurUpLvlEvent : Event;
