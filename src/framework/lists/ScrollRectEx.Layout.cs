namespace Wexo.Framework;

// Item rectangles, worked out only as far as they are needed; the content grows as the player scrolls on.
public partial class ScrollRectEx
{
    private const int flagScrollDirection = 1;

    private static readonly Vector2 _defaultItemSize = new(100, 100);

    /// <summary>The laid-out extent: the viewport's width and the content's height, or the content's width and the viewport's height.</summary>
    private Vector2 _refSize;

    private bool ScrollsVertically => ((int)layoutType & flagScrollDirection) == 1;

    /// <summary>The viewport, in the space of the item rectangles.</summary>
    private Rect Window
    {
        get
        {
            Vector2 topLeft = new(Content.Area.Left, Content.Area.Top);
            for (Node? node = Content.Node; node is not null && node != Viewport.Node; node = node.Parent)
            {
                topLeft += node.LocalPosition.XY();
            }

            return new Rect(Viewport.Area.Min - topLeft, Viewport.Size);
        }
    }

    /// <summary>The distance from the start of the list to the start of the window.</summary>
    private float Offset => StartOf(Window);

    private float WindowLength => Along(Viewport.Size);

    private float FurthestOffset => MathF.Max(0, Along(_refSize) - WindowLength);

    public Vector2 GetItemSize(int index)
    {
        if (index < 0 || index >= DataCount) return _defaultItemSize;
        if (itemSizeFunc is not null) return itemSizeFunc(index);
        string name = GetItemName(index);
        return _dictSizes.TryGetValue(name, out Vector2 size)
            ? size
            : throw new InvalidOperationException($"Cell template item name '{name}' not exsit!");
    }

    public bool ShouldItemSeenAtIndex(int index) => index >= 0 && index < DataCount && RectOf(index).Overlaps(Window);

    public bool ShouldItemFullySeenAtIndex(int index) =>
        index >= 0 && index < DataCount && StartOf(RectOf(index)) >= Offset && EndOf(RectOf(index)) <= Offset + WindowLength;

    private float Along(Vector2 size) => ScrollsVertically ? size.Y : size.X;

    private float StartOf(Rect rect) => ScrollsVertically ? -rect.Top : rect.Left;

    private float EndOf(Rect rect) => StartOf(rect) + Along(rect.Size);

    /// <summary>The content position that puts the window at an offset, as far as the content allows.</summary>
    private Vector2 PositionFor(float offset)
    {
        LayOutTo(offset + WindowLength);
        float move = Math.Clamp(offset, 0, FurthestOffset) - Offset;
        return Content.At + (ScrollsVertically ? new Vector2(0, move) : new Vector2(-move, 0));
    }

    private void LayOutTo(float distance)
    {
        int index = 0;
        while (index < DataCount && StartOf(RectOf(index)) < distance) index++;
    }

    // After the items have changed, the list may end before the window does.
    private void KeepWindowOnContent()
    {
        if (DataCount == 0) SetExtent(Vector2.Zero);
        else EnsureItemRect(reverse ? DataCount - 1 : 0);
        Content.At = _prevPosition = PositionFor(Offset);
    }

    private Rect RectOf(int index)
    {
        EnsureItemRect(reverse ? DataCount - 1 : index);
        return _managedItems[index].rect;
    }

    private void EnsureItemRect(int index)
    {
        if (!_managedItems[index].rectDirty || _autoScroll) return;
        int first = index;
        while (first > 0 && _managedItems[first - 1].rectDirty) first--;

        Rect last = first > 0 ? _managedItems[first - 1].rect : default;
        for (int i = first; i <= index; i++)
        {
            Vector2 size = GetItemSize(i);
            Vector2 corner = i == 0 ? Vector2.Zero : MovePos(new Vector2(last.Left, last.Top), last.Size, size);
            last = new Rect(corner.X, corner.Y - size.Y, size.X, size.Y);
            (_managedItems[i].rect, _managedItems[i].rectDirty) = (last, false);
        }

        Vector2 cursor = MovePos(new Vector2(last.Left, last.Top), last.Size, last.Size);
        bool isWithinLine = (ScrollsVertically ? cursor.X : cursor.Y) != 0;
        SetExtent(Vector2.Abs(cursor) + (isWithinLine ? last.Size : Vector2.Zero));
    }

    private void SetExtent(Vector2 laidOut)
    {
        _refSize = ScrollsVertically ? new Vector2(Viewport.Width, laidOut.Y) : new Vector2(laidOut.X, Viewport.Height);
        Content.Size = _refSize;
    }

    /// <summary>From one item's top left corner to the next one's.</summary>
    private Vector2 MovePos(Vector2 cursor, Vector2 size, Vector2 next)
    {
        const float Slack = 0.01f;
        Vector2 below = cursor with { Y = cursor.Y - size.Y - padding.Y };
        Vector2 beside = cursor with { X = cursor.X + size.X + padding.X };
        return layoutType switch
        {
            ItemLayoutType.Vertical => below,
            ItemLayoutType.Horizontal => beside,
            ItemLayoutType.VerticalThenHorizontal => below.Y <= -Viewport.Height || below.Y - next.Y < -Viewport.Height - Slack ? beside with { Y = 0 } : below,
            ItemLayoutType.HorizontalThenVertical => beside.X >= Viewport.Width || beside.X + next.X > Viewport.Width + Slack ? below with { X = 0 } : beside,
            _ => cursor,
        };
    }
}
