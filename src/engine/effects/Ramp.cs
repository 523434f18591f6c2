namespace Wexo.Engine;

/// <summary>Values at places from 0 to 1. Content writes one value, a list of evenly spaced ones, or a map of place to value.</summary>
public abstract class Ramp<T>((float At, T Value)[] stops)
{
    public T At(float place)
    {
        for (int i = 1; i < stops.Length; i++)
        {
            if (place >= stops[i].At) continue;
            return Blend(stops[i - 1].Value, stops[i].Value, Maths.ShareOf(stops[i - 1].At, stops[i].At, place));
        }

        return stops[^1].Value;
    }

    protected static (float At, T Value)[] Evenly(T[] values) =>
        [.. values.Select((value, i) => (i / MathF.Max(1, values.Length - 1), value))];

    protected static (float At, T Value)[] ReadStops(ContentValue value)
    {
        (float At, T Value)[] read = value.IsMap
            ? [.. value.As<Dictionary<float, T>>().OrderBy(stop => stop.Key).Select(stop => (stop.Key, stop.Value))]
            : Evenly([.. value.OneOrMany.Select(item => item.As<T>())]);
        return read.Length > 0 ? read : throw value.Error("expected at least one value");
    }

    protected abstract T Blend(T from, T to, float share);
}
