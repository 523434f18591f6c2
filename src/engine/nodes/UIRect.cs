namespace Wexo.Engine;

/// <summary>
/// A node's rectangle in the UI, tied to its parent's by anchors. Anchors and pivot are shares of a rectangle, from (0, 0) at the lower
/// left to (1, 1). It is always up to date: changing it moves the node and resizes stretched children at once.
/// </summary>
public sealed class UIRect : Component
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _at;
    private Vector2 _extraSize;
    private Rect _area;

    public Vector2 AnchorMin { get => _anchorMin; set => Change(ref _anchorMin, value); }

    public Vector2 AnchorMax { get => _anchorMax; set => Change(ref _anchorMax, value); }

    /// <summary>The point of the rectangle that the node's position stands for, and that it turns and scales about.</summary>
    public Vector2 Pivot { get => _pivot; set => Change(ref _pivot, value); }

    /// <summary>The anchored position: where the pivot lies, measured from the anchors.</summary>
    public Vector2 At { get => _at; set => Change(ref _at, value); }

    /// <summary>The size beyond the span between the anchors; where they meet, simply the size.</summary>
    public Vector2 ExtraSize { get => _extraSize; set => Change(ref _extraSize, value); }

    /// <summary>The real size, whatever the anchors.</summary>
    [NotAuthored]
    public Vector2 Size { get => _area.Size; set => ExtraSize = value - AnchorSpan; }

    [NotAuthored]
    public float Width { get => _area.Width; set => ExtraSize = _extraSize with { X = value - AnchorSpan.X }; }

    [NotAuthored]
    public float Height { get => _area.Height; set => ExtraSize = _extraSize with { Y = value - AnchorSpan.Y }; }

    /// <summary>The lower left corner, measured from the lower left anchor.</summary>
    [NotAuthored]
    public Vector2 OffsetMin { get => _at - (_extraSize * _pivot); set => SetOffsets(value, OffsetMax); }

    /// <summary>The upper right corner, measured from the upper right anchor.</summary>
    [NotAuthored]
    public Vector2 OffsetMax { get => OffsetMin + _extraSize; set => SetOffsets(OffsetMin, value); }

    /// <summary>The rectangle in the node's own space, where the pivot is the origin.</summary>
    public Rect Area => _area;

    /// <summary>The upright rectangle around it in the world; for screen UI, on the screen.</summary>
    public Rect WorldArea => _area.Transformed(Node.ToWorld);

    private Rect ParentArea => Node.Parent is { HasRect: true } parent ? parent.Rect._area : default;

    private Vector2 AnchorSpan => ParentArea.Size * (_anchorMax - _anchorMin);

    private Vector2 AnchorPoint => ParentArea.Min + (ParentArea.Size * _anchorMin) + (AnchorSpan * _pivot);

    public void SetAnchors(Vector2 min, Vector2 max)
    {
        (_anchorMin, _anchorMax) = (min, max);
        Place();
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        _extraSize = max - min;
        _at = min + (_extraSize * _pivot);
        Place();
    }

    /// <summary>Makes it cover its parent.</summary>
    public void Stretch()
    {
        (_anchorMin, _anchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(Vector2.Zero, Vector2.Zero);
    }

    public bool ContainsWorldPoint(Vector2 point) =>
        Matrix3x2.Invert(Node.ToWorld, out Matrix3x2 toLocal) && _area.Contains(Vector2.Transform(point, toLocal));

    public void CopyFrom(UIRect other)
    {
        (_anchorMin, _anchorMax, _pivot, _at, _extraSize) = (other._anchorMin, other._anchorMax, other._pivot, other._at, other._extraSize);
        Place();
    }

    protected internal override void OnAttached() => FollowNode();

    /// <summary>Takes over a position that was given to the node directly.</summary>
    internal void FollowNode() => _at = Node.LocalPosition.XY() - AnchorPoint;

    internal void Place()
    {
        Vector3 position = (AnchorPoint + _at).WithZ(Node.LocalPosition.Z);
        if (position != Node.LocalPosition) Node.PlaceAt(position);
        Vector2 size = AnchorSpan + _extraSize;
        Rect area = new(-size * _pivot, size);
        if (area == _area) return;
        _area = area;
        foreach (Node child in Node.ChildSpan)
        {
            if (child.HasRect) child.Rect.Place();
        }

        Node.NotifyResized();
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value) return;
        setting = value;
        Place();
    }
}
