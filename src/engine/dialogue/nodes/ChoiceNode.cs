/*
 * Filters and prepares the options, hands them to the choice hook, then waits for the callback. An
 * option keeps its index in the full list, which is also its connection: if only 0 and 2 are open,
 * the second one offered selects 2.
 */
namespace Wexo.Engine;

/// <summary>Offers options, and leaves by the connection of the one selected.</summary>
public class ChoiceNode(IReadOnlyList<DialogueOption> options) : DialogueNode
{
    private bool _isAnswered;

    public IReadOnlyList<DialogueOption> Options { get; } = options;

    public float AvailableTime { get; init; }

    /// <summary>Whether the selected option is then said, as a line is.</summary>
    public bool SaysSelection { get; init; }

    protected override void Execute(Blackboard blackboard)
    {
        // The same node can be entered again in one play, and must then accept a new answer.
        _isAnswered = false;
        (Statement, int)[] open =
        [
            .. from option in Options.Index()
               where blackboard.Passes(option.Item.Condition)
               select (option.Item.Statement.Prepared(blackboard), option.Index),
        ];
        if (Connections.Count == 0) Fail("A choice node has no outgoing connection.");
        else if (open.Length == 0) Fail();
        else DialogueHooks.Choice?.Invoke(new ChoiceRequest(Actor, open, AvailableTime, Tree.Previous is LineNode, OnOptionSelected));
    }

    private void OnOptionSelected(int index)
    {
        // While a selection is being said the node still runs, so IsRunning alone would let a
        // second answer through.
        if (!IsRunning || _isAnswered) return;
        _isAnswered = true;
        if (SaysSelection) Say(Options[index].Statement, index);
        else Succeed(index);
    }
}
