namespace Wexo.Game;

/// <summary>Open the group package offer.</summary>
public sealed class OpenGroupPackEvent : Event;
