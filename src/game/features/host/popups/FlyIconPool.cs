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

    public Node Take()
    {
        if (_icons.Find(icon => !icon.Active) is { } idle) return idle;

        _icons.Add(_template.Clone());
        return _icons[^1];
    }
}
