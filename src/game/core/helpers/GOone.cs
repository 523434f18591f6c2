namespace Wexo.Game;

/// <summary>Keeps one node of several shown.</summary>
public sealed class GOone
{
    private Node? _now;

    public Node? Show
    {
        get => _now;
        set
        {
            if (_now == value) return;

            _now.IfAlive()?.SetActivate(false);
            _now = value;
            _now.IfAlive()?.SetActivate(true);
        }
    }

    /// <summary>Forgets the node without hiding it.</summary>
    public void Destroy() => _now = null;
}
