namespace Wexo.Game;

/// <summary>The task list changed.</summary>
public sealed class TaskModelChangeEvent : Event;
