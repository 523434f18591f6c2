namespace Wexo.Engine;

/// <summary>A set of root nodes that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<Node> Roots => RootList;

    public bool IsLoaded { get; internal set; } = true;

    internal List<Node> RootList { get; } = [];

    /// <summary>Makes a node one of its roots, keeping its local values.</summary>
    public void Adopt(Node node) => Node.EnterScene(this, node);
}
