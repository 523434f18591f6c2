namespace Wexo.Game;

/// <summary>An employee was unlocked.</summary>
public sealed class EmployeeUnlock : Event;
