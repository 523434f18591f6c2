namespace Wexo.Engine;

/// <summary>Where a <see cref="UICanvas"/> lies.</summary>
public enum CanvasSpace
{
    /// <summary>Wherever the canvas above it does. With none above, it is not shown.</summary>
    Nested,

    /// <summary>Over the world. It makes its rectangle cover the screen, so that world positions are screen positions.</summary>
    Screen,

    /// <summary>Among the world's sprites, seen through the main camera.</summary>
    World,
}
