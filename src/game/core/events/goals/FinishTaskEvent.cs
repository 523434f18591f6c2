namespace Wexo.Game;

/// <summary>The player completed task <c>taskId</c>; follows <c>TaskFinishEvent</c>, precedes <c>TaskModelChangeEvent</c>.</summary>
public sealed class FinishTaskEvent : Event
{
    public uint taskId;
}
