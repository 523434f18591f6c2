namespace Wexo.Game;

/// <summary>Create every property staff member in the scene.</summary>
public sealed class CreateAllPEEvent : Event;
