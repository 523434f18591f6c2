namespace Wexo.Engine;

/// <summary>Where on the screen a model's front points. Models are written facing <see cref="Left"/>.</summary>
public enum IsoFacing
{
    /// <summary>Down to the left, along +y.</summary>
    Left,

    /// <summary>Down to the right, along +x: x and y change places.</summary>
    Right,

    /// <summary>Up to the left, along -x.</summary>
    UpLeft,

    /// <summary>Up to the right, along -y.</summary>
    UpRight,
}
