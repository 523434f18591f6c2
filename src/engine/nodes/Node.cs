using System.Runtime.InteropServices;

namespace Wexo.Engine;

/// <summary>A named place in the scene tree, with children and components. This file: identity, activity and the tree.</summary>
public sealed partial class Node : StageObject
{
    private readonly List<Node> _children = [];
    private bool _active = true;
    private bool _isEnding;

    /// <summary>Makes an active node under a parent, or at the top of the active scene.</summary>
    public Node(string name, Node? parent = null) : this(name, parent, parent is null ? Stage.ActiveScene : null)
    {
    }

    private Node(string name, Node? parent, Scene? scene)
    {
        Name = name;
        Link(parent, scene);
        ActiveInScene = IsPlaceActive;
        parent?.MarkChangedBelow();
        parent?.NotifyChildrenChanged();
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31; a camera draws the layers of its mask.</summary>
    public int Layer { get; set; }

    /// <summary>Its own switch, whatever its ancestors' are.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value) return;
            _active = value;
            RefreshActivity();
            MarkChangedBelow();
            Parent?.NotifyChildrenChanged();
        }
    }

    /// <summary>Whether it and all its ancestors are active, in a scene. A template's nodes never are.</summary>
    public bool ActiveInScene { get; private set; }

    public Node? Parent { get; private set; }

    public Node Root => Parent?.Root ?? this;

    /// <summary>The scene that it lies in; null for a template.</summary>
    public Scene? Scene => Root.RootOf;

    public IReadOnlyList<Node> Children => _children;

    /// <summary>The children, to be walked without allocating, by code that does not change them meanwhile.</summary>
    public ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(_children);

    /// <summary>Its place among its siblings; in the UI, later siblings are drawn on top. Setting it clamps.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings) return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent?.NotifyChildrenChanged();
        }
    }

    /// <summary>The names from the top of its scene down to it.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>
    /// Counts the changes at it and below it that can change what its subtree shows: a node added, removed or moved under it, one
    /// switched on or off, a text or a font size set, a component added or removed. What is worked out from a subtree need be worked
    /// out again only once this has moved.
    /// </summary>
    public int ChangesBelow { get; private set; }

    /// <summary>Counts the times it was switched off, so that routines can tell that they should have stopped.</summary>
    internal int Deactivations { get; private set; }

    private Scene? RootOf { get; set; }

    private List<Node>? Siblings => Parent?._children ?? RootOf?.RootList;

    private bool IsPlaceActive => Parent?.ActiveInScene ?? RootOf is not null;

    /// <summary>Makes a node outside every scene. Nothing on it wakes; build on it, then use it as a template.</summary>
    public static Node Template(string name) => new(name, null, null);

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    /// <summary>Whether it is the given node or lies anywhere below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Makes it the last child of a node, or a root of its scene. It keeps its local values unless told otherwise.</summary>
    public void SetParent(Node? parent, bool keepWorld = false)
    {
        if (parent == Parent) return;
        if (parent is not null && parent.IsWithin(this)) throw new InvalidOperationException($"'{Path}' cannot lie within itself.");
        ObjectDisposedException.ThrowIf(IsDestroyed || parent is { IsDestroyed: true }, this);
        (Vector3 position, float rotation, Vector3 scale) = (Position, Rotation, WorldScale);
        MoveTo(parent, parent is null ? Scene : null);
        if (keepWorld) (Position, Rotation, WorldScale) = (position, rotation, scale);
        RefreshActivity();
    }

    public override void DestroyNow()
    {
        if (_isEnding) return;
        Halt();
        Dismantle();
    }

    public override string ToString() => Path;

    internal static void EnterScene(Scene scene, params ReadOnlySpan<Node> roots)
    {
        foreach (Node root in roots)
        {
            root.MoveTo(null, scene);
            root.SpreadActivity();
        }

        foreach (Node root in roots) root.SyncComponents();
    }

    /// <summary>Disables everything in the subtree for good, ahead of its destruction.</summary>
    internal void Halt()
    {
        _isEnding = true;
        RefreshActivity();
    }

    internal void Dismantle()
    {
        End();
        Node? parent = Parent;
        Link(null, null);
        parent?.MarkChangedBelow();
        parent?.NotifyChildrenChanged();
    }

    /// <summary>Counts a change of what it shows in it and in all its ancestors' <see cref="ChangesBelow"/>.</summary>
    internal void MarkChangedBelow()
    {
        for (Node? node = this; node is not null; node = node.Parent) node.ChangesBelow++;
    }

    internal void NotifyChildrenChanged()
    {
        for (int i = 0; i < _components.Count; i++)
        {
            if (_components[i].IsRunning) _components[i].OnChildrenChanged();
        }
    }

    private void MoveTo(Node? parent, Scene? scene)
    {
        Node? former = Parent;
        Link(parent, scene);
        MarkMoved();
        _rect?.Place();
        former?.MarkChangedBelow();
        MarkChangedBelow();
        former?.NotifyChildrenChanged();
        parent?.NotifyChildrenChanged();
    }

    private void Link(Node? parent, Scene? scene)
    {
        Siblings?.Remove(this);
        (Parent, RootOf) = (parent, scene);
        Siblings?.Add(this);
    }

    // All flags are set before any callback runs, so that a waking component sees the whole subtree as active.
    private void RefreshActivity()
    {
        if (SpreadActivity()) SyncComponents();
    }

    private bool SpreadActivity()
    {
        bool active = _active && !_isEnding && IsPlaceActive;
        if (active == ActiveInScene) return false;
        ActiveInScene = active;
        if (!active) Deactivations++;
        foreach (Node child in _children) child.SpreadActivity();
        return true;
    }

    // Callbacks may add, move or destroy nodes; syncing twice is harmless, so a disturbed list is simply walked again.
    private void SyncComponents()
    {
        for (int i = 0; i < _components.Count; i++)
        {
            Component component = _components[i];
            component.Sync();
            if (i >= _components.Count || _components[i] != component) i = -1;
        }

        for (int i = 0; i < _children.Count; i++)
        {
            Node child = _children[i];
            child.SyncComponents();
            if (i >= _children.Count || _children[i] != child) i = -1;
        }
    }

    private void End()
    {
        _isEnding = true;
        foreach (Component component in _components.ToArray()) component.End();
        foreach (Node child in _children.ToArray())
        {
            if (child.Parent == this) child.End();
        }

        IsDestroyed = true;
    }
}
