namespace Wexo.Engine;

/// <summary>Something that a canvas draws in its node's rectangle. A node shows one picture, and one label over it.</summary>
public abstract class Widget : Component
{
    /// <summary>The colour of text; a tint on a picture.</summary>
    public Color Color { get; set; } = Color.White;

    [NotAuthored]
    public float Alpha { get => Color.A; set => Color = Color with { A = value }; }

    /// <summary>Whether the pointer stops at its rectangle, however transparent it is.</summary>
    public bool TakesHits { get; set; } = true;

    public UIRect Rect => Node.Rect;

    protected internal override void OnAttached() => _ = Node.Rect;

    /// <summary>Draws in the node's own space.</summary>
    protected internal abstract void Draw(Painter painter, Rect area);
}
