namespace Wexo.Engine;

/// <summary>Lines the children up in a row from the left, or a column from the top. They keep their own sizes.</summary>
public sealed class LineLayout : GroupLayout
{
    public bool IsColumn { get; set => Change(ref field, value); }

    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Makes every child as high as the row, or as wide as the column.</summary>
    public bool Stretch { get; set => Change(ref field, value); }

    /// <summary>Shares the whole length evenly among the children, as tabs do.</summary>
    public bool Share { get; set => Change(ref field, value); }

    private int Along => IsColumn ? 1 : 0;

    private int Across => 1 - Along;

    protected override Vector2 Measure(List<UIRect> items)
    {
        Vector2 extent = default;
        extent[Along] = Gaps(items);
        foreach (UIRect item in items)
        {
            extent[Along] += item.Size[Along];
            extent[Across] = MathF.Max(extent[Across], item.Size[Across]);
        }

        return extent;
    }

    protected override void Arrange(List<UIRect> items)
    {
        Vector2 room = Room;
        Vector2 corner = default;
        corner[Along] = Share ? 0 : (room[Along] - Measure(items)[Along]) * Lean[Along];
        foreach (UIRect item in items)
        {
            Vector2 size = item.Size;
            if (Share) size[Along] = (room[Along] - Gaps(items)) / items.Count;
            if (Stretch) size[Across] = room[Across];
            corner[Across] = (room[Across] - size[Across]) * Lean[Across];
            Put(item, corner, size);
            corner[Along] += size[Along] + Spacing;
        }
    }

    private float Gaps(List<UIRect> items) => Spacing * Math.Max(0, items.Count - 1);
}
