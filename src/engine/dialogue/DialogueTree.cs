namespace Wexo.Engine;

/// <summary>
/// A graph of dialogue nodes, of which the first is the start. The asset is never run: each play runs its own instance. Moving on is
/// synchronous, so a hook that continues at once gets the next request before it returns.
/// </summary>
public sealed class DialogueTree
{
    /// <summary>The target of a connection that ends the dialogue.</summary>
    public const int End = -1;

    private int? _heldConnection;

    public DialogueTree(IEnumerable<DialogueNode> nodes)
    {
        Nodes = [.. nodes];
        foreach (DialogueNode node in Nodes) node.Tree = this;
    }

    /// <summary>In reading order.</summary>
    public IReadOnlyList<DialogueNode> Nodes { get; }

    public Blackboard Blackboard { get; } = [];

    public DialogueStatus Status { get; private set; }

    public bool IsPaused { get; private set; }

    public DialogueNode? Current { get; private set; }

    public DialogueNode? Previous { get; private set; }

    public DialogueTree Instantiate()
    {
        DialogueTree copy = new(Nodes.Select(node => node.Copy()));
        foreach ((string name, object value) in Blackboard) copy.Blackboard[name] = value;
        return copy;
    }

    public void Start()
    {
        if (Nodes.Count > 0) Enter(Nodes[0]);
        else Finish(DialogueStatus.Success);
    }

    /// <summary>Goes on from a node, wherever the dialogue stood, and even when it was over.</summary>
    public void Enter(DialogueNode node)
    {
        Leave();
        (Status, IsPaused, Current) = (DialogueStatus.Running, false, node);
        node.Run();
    }

    /// <summary>Leaves the current node by one of its connections.</summary>
    public void Continue(int connection = 0)
    {
        if (Current is null) return;
        int target = connection < Current.Connections.Count ? Current.Connections[connection] : End;
        if (IsPaused) _heldConnection = connection;
        else if (target == End) Finish(DialogueStatus.Success);
        else Enter(Nodes[target]);
    }

    public void Pause() => IsPaused = true;

    public void Resume()
    {
        IsPaused = false;
        if (_heldConnection is { } connection) Continue(connection);
    }

    /// <summary>Ends the dialogue, and tells the hook.</summary>
    public void Finish(DialogueStatus outcome)
    {
        Stop();
        Status = outcome;
        DialogueHooks.Finished?.Invoke(this);
    }

    /// <summary>Ends the dialogue in silence. Requests that are still out no longer count.</summary>
    public void Stop()
    {
        Leave();
        Status = DialogueStatus.Resting;
    }

    public void Update(float seconds)
    {
        if (!IsPaused && Current is { Status: DialogueStatus.Running }) Current.Update(seconds);
    }

    private void Leave()
    {
        if (Current is { Status: DialogueStatus.Running }) Current.Status = DialogueStatus.Resting;
        (Previous, Current, _heldConnection) = (Current, null, null);
    }
}
