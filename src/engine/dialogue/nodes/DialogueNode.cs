namespace Wexo.Engine;

/// <summary>One step of a dialogue. It runs until it calls <see cref="Succeed"/> or <see cref="Fail"/>.</summary>
public abstract class DialogueNode
{
    /// <summary>For each outgoing connection, its target's place in the tree's nodes, or <see cref="DialogueTree.End"/>.</summary>
    public List<int> Connections { get; } = [];

    public DialogueTree Tree { get; internal set; } = null!;

    public DialogueStatus Status { get; internal set; }

    /// <summary>Who speaks, by the name in the file.</summary>
    public string? Actor { get; init; }

    protected bool IsRunning => Status == DialogueStatus.Running;

    internal void Run()
    {
        Status = DialogueStatus.Running;
        Execute(Tree.Blackboard);
    }

    /// <summary>The node for another instance of the tree. What never changes during a play is shared.</summary>
    protected internal virtual DialogueNode Copy() => (DialogueNode)MemberwiseClone();

    protected internal virtual void Update(float seconds) { }

    protected abstract void Execute(Blackboard blackboard);

    /// <summary>Moves on, unless the node has ended or was left.</summary>
    protected void Succeed(int connection = 0)
    {
        if (!IsRunning) return;
        Status = DialogueStatus.Success;
        Tree.Continue(connection);
    }

    /// <summary>Ends the whole dialogue; a reason makes it an error, which is reported.</summary>
    protected void Fail(string? error = null)
    {
        Status = error is null ? DialogueStatus.Failure : DialogueStatus.Error;
        if (error is not null) Faults.Report(new InvalidOperationException(error));
        Tree.Finish(Status);
    }

    protected void Say(Statement statement, int connection = 0) =>
        DialogueHooks.Subtitle?.Invoke(new SubtitleRequest(Actor, statement.Prepared(Tree.Blackboard), () => Succeed(connection)));
}
