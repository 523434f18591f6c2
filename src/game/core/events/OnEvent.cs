namespace Wexo.Game;

/// <summary>A listener on the event bus. Two listeners are equal when they name the same receiver and method.</summary>
public delegate void OnEvent(Event ev);
