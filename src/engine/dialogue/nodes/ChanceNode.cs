namespace Wexo.Engine;

/// <summary>Leaves by a connection drawn by weight, among those whose condition passes.</summary>
public class ChanceNode(IReadOnlyList<(float Weight, string? Condition)> branches) : DialogueNode
{
    protected override void Execute(Blackboard blackboard)
    {
        if (Draw(blackboard) is { } connection) Succeed(connection);
        else Fail();
    }

    /// <summary>Null when no branch is open.</summary>
    protected virtual int? Draw(Blackboard blackboard)
    {
        int[] open = [.. Enumerable.Range(0, branches.Count).Where(index => blackboard.Passes(branches[index].Condition))];
        if (open.Length == 0) return null;
        float number = Dice.Range(0, open.Sum(index => branches[index].Weight));
        foreach (int index in open)
        {
            if (branches[index].Weight >= number) return index;
            number -= branches[index].Weight;
        }

        return open[^1];
    }
}
