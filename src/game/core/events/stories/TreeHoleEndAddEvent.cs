namespace Wexo.Game;

/// <summary>A tree-hole ending was added.</summary>
public sealed class TreeHoleEndAddEvent : Event;
