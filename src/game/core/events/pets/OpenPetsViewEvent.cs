namespace Wexo.Game;

/// <summary>Open the pets view.</summary>
public sealed class OpenPetsViewEvent : Event;
