/*
 * Ties a task's course to its node: each tree instance copies the task, whose progress is its own.
 */
namespace Wexo.Engine;

/// <summary>Runs a task, and moves on when that succeeds.</summary>
public sealed class ActionNode(DialogueTask task) : DialogueNode
{
    public DialogueTask Task { get; private set; } = task;

    protected internal override DialogueNode Copy()
    {
        var copy = (ActionNode)base.Copy();
        copy.Task = Task.Copy();
        return copy;
    }

    protected internal override void Update(float seconds) => Task.Advance(seconds);

    protected override void Execute(Blackboard blackboard) => Task.Begin(success =>
    {
        // Succeed ignores a node that was left, but Fail does not, so it is checked here.
        if (success) Succeed();
        else if (IsRunning) Fail();
    });
}
