namespace Wexo.Engine;

/// <summary>
/// Turns a file's list of steps into a tree; a subclass makes the nodes. The branches of a step join again at the step after it.
/// One reader reads one file.
/// </summary>
public abstract class DialogueReader
{
    protected const string Choose = "choose";
    protected const string Chance = "chance";

    private readonly List<DialogueNode> _nodes = [];
    private readonly Dictionary<(ContentValue Step, int Number), int> _built = [];

    protected DialogueTree Read(ContentValue file, params string[] otherKeys)
    {
        file.AllowKeys(["steps", "variables", .. otherKeys]);
        Build(Before(file["steps"], null), 1);
        DialogueTree tree = new(_nodes);
        foreach ((string name, ContentValue value) in file.Find("variables")?.Entries ?? [])
        {
            tree.Blackboard[name] = bool.TryParse(value.AsText(), out bool truth) ? truth : value.AsText();
        }

        return tree;
    }

    protected abstract DialogueNode Make(DialogueStep step);

    /// <summary>How many numbers a step takes. Paths that reach a step with different numbers each get a node of their own.</summary>
    protected virtual int NumbersOf(string kind) => 0;

    /// <summary>The steps that a written one stands for.</summary>
    protected virtual IEnumerable<(string Kind, ContentValue Value)> Expand(string kind, ContentValue value) => [(kind, value)];

    protected static List<T> OptionsOf<T>(DialogueStep step, Func<ContentValue, string, string?, T> make) =>
        [.. BranchesOf(step, "say", "meta")
            .Select(option => make(option["say"], option.Find("meta")?.AsText() ?? "", ConditionOf(option)))];

    protected static List<(float Weight, string? Condition)> WeightsOf(DialogueStep step) =>
        [.. BranchesOf(step, "weight").Select(branch => (branch.Find("weight")?.AsFloat() ?? 1, ConditionOf(branch)))];

    private static IReadOnlyList<ContentValue> BranchesOf(DialogueStep step, params string[] ownKeys)
    {
        foreach (ContentValue branch in step.Value.Items) branch.AllowKeys(["when", "then", .. ownKeys]);
        return step.Value.Items;
    }

    private static string? ConditionOf(ContentValue branch) => branch.Find("when")?.AsText();

    private Place? Before(ContentValue? steps, Place? rest) => (steps?.Items ?? [])
        .SelectMany(step => step.Entries is [var only] ? Expand(only.Key, only.Value) : throw step.Error("a step has one key"))
        .Reverse()
        .Aggregate(rest, (next, step) => new Place(step.Kind, step.Value, next));

    private int Build(Place? place, int number)
    {
        if (place is null) return DialogueTree.End;
        if (_built.TryGetValue((place.Value, number), out int known)) return known;

        int index = _built[(place.Value, number)] = _nodes.Count;
        DialogueNode node = Make(new DialogueStep(place.Kind, place.Value, number, place.Next is null));
        _nodes.Add(node);
        IEnumerable<Place?> targets = place.Kind is Choose or Chance
            ? place.Value.Items.Select(branch => Before(branch.Find("then"), place.Next))
            : [place.Next];
        foreach (Place? target in targets) node.Connections.Add(Build(target, number + NumbersOf(place.Kind)));
        return index;
    }

    /// <summary>A step with all that follows it.</summary>
    private sealed record Place(string Kind, ContentValue Value, Place? Next);
}
