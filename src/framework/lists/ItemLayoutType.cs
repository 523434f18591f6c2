namespace Wexo.Framework;

/// <summary>How a list lays out its items. Odd values scroll vertically.</summary>
public enum ItemLayoutType
{
    Vertical = 1,
    Horizontal = 2,
    VerticalThenHorizontal = 4,
    HorizontalThenVertical = 5,
}
