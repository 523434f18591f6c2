namespace Wexo.Game;

/// <summary>All furniture of the tower is initialised.</summary>
public sealed class InitFurFinishEvent : Event;
