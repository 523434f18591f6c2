namespace Wexo.Game;

/// <summary>The copies of one flying icon. A hidden copy is free for the next flight.</summary>
public sealed class FlyIconPool
{
    private readonly Node _template;
    private readonly List<Node> _icons = new(5);

    public FlyIconPool(Node template)
    {
        _template = template;
        template.Active = false;
    }

    public int Count => _icons.Count;

    public Node Take() => Idle() ?? Grow();

    /// <summary>The first copy that is not flying; null when all are.</summary>
    public Node? Idle() => _icons.Find(icon => !icon.Active);

    /// <summary>A new copy, for when every copy is flying.</summary>
    public Node Grow()
    {
        _icons.Add(_template.Clone());
        return _icons[^1];
    }
}
