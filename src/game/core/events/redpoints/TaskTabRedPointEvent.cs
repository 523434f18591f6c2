namespace Wexo.Game;

/// <summary>The count of the red point of task tab <c>index</c>.</summary>
public sealed class TaskTabRedPointEvent : RedPointEvent
{
    public int index;
    public int count;

    public override void InitRedPointData() => Feed(RedPointID.TaskTabRedPoint(index), count);
}
