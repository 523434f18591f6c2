namespace Wexo.Engine;

// Finding things below and above a node.
public sealed partial class Node
{
    /// <summary>The node at a path of child names joined by "/", active or not; ".." goes up and "." stays.</summary>
    public Node? Find(string path)
    {
        Node? node = this;
        foreach (Range step in path.AsSpan().Split('/'))
        {
            node = path.AsSpan()[step] switch
            {
                "" or "." => node,
                ".." => node.Parent,
                var name => node.ChildNamed(name),
            };
            if (node is null) break;
        }

        return node;
    }

    public T? Find<T>(string path) where T : class => Find(path)?.Get<T>();

    /// <summary>The node at a path that must exist.</summary>
    public Node At(string path) => Find(path) ?? throw new MissingNodeException($"'{Name}' has no node '{path}'.");

    /// <summary>The component at a path that must have one.</summary>
    public T At<T>(string path = "") where T : class =>
        At(path).Get<T>() ?? throw new MissingNodeException($"'{Name}' has no {typeof(T).Name} at '{path}'.");

    /// <summary>The first node of a name in the subtree, this one included, depth first.</summary>
    public Node? FindNamed(string name, bool includeInactive = false) => Subtree(includeInactive).FirstOrDefault(node => node.Name == name);

    /// <summary>The first component of a type in the subtree, this node included, depth first.</summary>
    public T? FindBelow<T>(bool includeInactive = false) where T : class =>
        Subtree(includeInactive).Select(node => node.Get<T>()).FirstOrDefault(found => found is not null);

    public List<T> FindAllBelow<T>(bool includeInactive = false) where T : class =>
        [.. Subtree(includeInactive).SelectMany(node => node._components.OfType<T>())];

    /// <summary>The nearest component of a type on this node or an ancestor.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>This node and those below it, depth first; a child that is switched off is left out with all it holds, unless asked for.</summary>
    public IEnumerable<Node> Subtree(bool includeInactive = false)
    {
        Stack<Node> waiting = new([this]);
        while (waiting.TryPop(out Node? node))
        {
            yield return node;
            for (int i = node._children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node._children[i]._active) waiting.Push(node._children[i]);
            }
        }
    }

    private Node? ChildNamed(ReadOnlySpan<char> name)
    {
        foreach (Node child in _children)
        {
            if (name.SequenceEqual(child.Name)) return child;
        }

        return null;
    }
}
