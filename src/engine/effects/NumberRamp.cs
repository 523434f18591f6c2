/*
 * Blends numbers between the two stops around a place: Of(1, 1, 1, 0) stays at 1 until two thirds,
 * then falls to 0.
 */
namespace Wexo.Engine;

/// <summary>A number that changes along straight lines.</summary>
public sealed class NumberRamp((float At, float Value)[] stops) : Ramp<float>(stops), IContentValue<NumberRamp>
{
    public static NumberRamp Of(params float[] numbers) => new(Evenly(numbers));

    public static NumberRamp Read(ContentValue value) => new(ReadStops(value));

    protected override float Blend(float from, float to, float share) => Maths.Lerp(from, to, share);
}
