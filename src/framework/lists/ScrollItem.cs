namespace Wexo.Framework;

/// <summary>What a list knows of one data index.</summary>
internal sealed class ScrollItem
{
    /// <summary>The name of its template.</summary>
    public string? name;
    public ScrollItemPool<Node>? poolRef;

    /// <summary>The node that shows it, while it is in view.</summary>
    public Node? item;

    /// <summary>Measured from the content's top left corner, so y is negative.</summary>
    public Rect rect;
    public bool rectDirty = true;
}
