namespace Wexo.Engine;

/// <summary>
/// A short way to say something about a node in a template, such as <c>image: common/star</c>. Subclasses are found by themselves; one
/// in the game replaces the engine's of the same name.
/// </summary>
public abstract class TemplateKey(string name)
{
    public string Name { get; } = name;

    /// <summary>Whether its value may be a map. If not, a map under this name is a child node.</summary>
    public virtual bool TakesMap => false;

    public abstract void Apply(Node node, ContentValue value);
}
