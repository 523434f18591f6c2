/*
 * Blends colours between the two stops around a place, which Ramp.At finds; Of spaces three
 * colours at 0, 0.5 and 1.
 */
namespace Wexo.Engine;

/// <summary>A colour gradient.</summary>
public sealed class ColorRamp((float At, Color Value)[] stops) : Ramp<Color>(stops), IContentValue<ColorRamp>
{
    public static ColorRamp Of(params Color[] colors) => new(Evenly(colors));

    public static ColorRamp Read(ContentValue value) => new(ReadStops(value));

    protected override Color Blend(Color from, Color to, float share) => Color.Lerp(from, to, share);
}
