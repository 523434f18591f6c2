namespace Wexo.Engine;

/// <summary>Says one statement, and waits to be continued.</summary>
public class LineNode(Statement statement) : DialogueNode
{
    public Statement Statement { get; } = statement;

    protected override void Execute(Blackboard blackboard) => Say(Statement);
}
