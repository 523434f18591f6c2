namespace Wexo.Game;

/// <summary>A pet was dragged.</summary>
public sealed class DragPetEvent : Event;
