namespace Wexo.Engine;

/// <summary>How a motion spreads over its time.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
    OutElastic,
    OutBounce,

    /// <summary>Holds the first value until the very end.</summary>
    Step,
}
