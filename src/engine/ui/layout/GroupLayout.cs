namespace Wexo.Engine;

/// <summary>Places the active children of its node, anchored to its top left corner.</summary>
public abstract class GroupLayout : LayoutRule
{
    private static readonly Vector2 TopLeft = new(0, 1);

    private readonly List<UIRect> _items = [];

    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children sit when they leave room.</summary>
    public TextAlign Align { get; set => Change(ref field, value); } = TextAlign.Center;

    /// <summary>The size that would just hold the children and the padding.</summary>
    public Vector2 PreferredSize => Measure(Items()) + Padding.Total;

    /// <summary>The size inside the padding.</summary>
    protected Vector2 Room => Node.Rect.Size - Padding.Total;

    /// <summary>The share of spare room that goes to the left of the children and above them.</summary>
    protected Vector2 Lean => new Vector2((int)Align % 3, (int)Align / 3) / 2;

    protected abstract Vector2 Measure(List<UIRect> items);

    protected abstract void Arrange(List<UIRect> items);

    protected sealed override void Apply()
    {
        Arrange(Items());
        Node.Get<SizeFitter>()?.MarkStale();
    }

    /// <summary>Puts an item's top left corner so far right of and below the padding's.</summary>
    protected void Put(UIRect item, Vector2 corner, Vector2 size)
    {
        if (item.AnchorMin != TopLeft || item.AnchorMax != TopLeft) item.SetAnchors(TopLeft, TopLeft);
        item.ExtraSize = size;
        item.At = new Vector2(Padding.Left + corner.X, -Padding.Top - corner.Y - size.Y) + (size * item.Pivot);
    }

    private List<UIRect> Items()
    {
        _items.Clear();
        foreach (Node child in Node.ChildSpan)
        {
            if (child is { Active: true, HasRect: true } && child.Get<SkipLayout>() is null) _items.Add(child.Rect);
        }

        return _items;
    }
}
