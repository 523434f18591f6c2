namespace Wexo.Engine;

/// <summary>The side from which an <see cref="Image"/> grows as its fill amount rises.</summary>
public enum FillMode
{
    Left,
    Right,
    Bottom,
    Top,

    /// <summary>Like a clock's hand, from the top.</summary>
    Clockwise,
    Anticlockwise,
}
