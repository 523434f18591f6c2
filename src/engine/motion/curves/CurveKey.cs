namespace Wexo.Engine;

/// <summary>One point of a <see cref="ValueCurve"/>, with the slopes and the weights of its two handles.</summary>
public record struct CurveKey(
    float Time, float Value, float InSlope = 0, float OutSlope = 0, float InWeight = 0, float OutWeight = 0, int WeightedSides = 0);
