namespace Wexo.Engine;

/// <summary>Something that the frame renderer draws: by order, and within one order from the highest foot down.</summary>
public abstract class Drawable : Component
{
    private int _slot;

    /// <summary>Higher orders are drawn later, on top.</summary>
    public int Order { get; set; }

    /// <summary>The node whose place decides what this is in front of; its own when null.</summary>
    public Node? Foot { get; set; }

    /// <summary>Added to the foot's y for sorting, in the node's own units: below zero brings it forward.</summary>
    public float FootOffset { get; set; }

    internal static List<Drawable> Running { get; } = [];

    /// <summary>Whether it is drawn among the screen's canvases, in screen units, and not by a camera.</summary>
    protected internal virtual bool IsOnScreen => false;

    /// <summary>Whether the canvas above it draws it with its widgets, so that the renderer leaves it out.</summary>
    protected internal virtual bool IsDrawnByCanvas => false;

    /// <summary>Whose place in the order it takes; when that is another's, it is drawn right after that one.</summary>
    protected internal virtual Drawable Leader => this;

    /// <summary>What it covers in its node's space; null when that is not known beforehand.</summary>
    protected internal virtual Rect? LocalBounds => null;

    /// <summary>The painter comes set to the node's space.</summary>
    protected internal abstract void Draw(Painter painter);

    protected internal override void OnEnable()
    {
        _slot = Running.Count;
        Running.Add(this);
    }

    protected internal override void OnDisable()
    {
        Running[_slot] = Running[^1];
        Running[_slot]._slot = _slot;
        Running.RemoveAt(Running.Count - 1);
    }
}
