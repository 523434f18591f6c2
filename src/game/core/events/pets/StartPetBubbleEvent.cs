namespace Wexo.Game;

/// <summary>Start the pets' bubbles.</summary>
public sealed class StartPetBubbleEvent : Event;
