namespace Wexo.Game;

/// <summary>Task <c>taskId</c> was recorded as finished in the task data.</summary>
public sealed class TaskFinishEvent : Event
{
    public uint taskId;
}
