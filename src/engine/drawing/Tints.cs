/*
 * Turns a tint, a glow and a look into the Skia colour filter that yields them. For answers from a
 * cache keyed by all three, builds the filter on a miss, and empties the cache once it holds 1024
 * entries. Duotone builds the filters for the grey, yellow and ghost looks.
 */
using SkiaSharp;

namespace Wexo.Engine;

/// <summary>The colour filters behind tints and looks, made once for each colour.</summary>
internal static class Tints
{
    // A fade through many colours must not fill the memory.
    private const int Capacity = 1024;
    private const float GhostAlpha = 0.7f;

    private static readonly Vector3 Luminance = new(0.299f, 0.587f, 0.114f);
    private static readonly Vector3 GhostShadow = new(0.1f, 0.55f, 0.3f);
    private static readonly Vector3 GhostLight = new(0.8f, 1f, 0.85f);
    private static readonly Vector3 YellowLight = new(1f, 0.85f, 0.2f);
    private static readonly Dictionary<(uint, uint, Look), SKColorFilter> Filters = [];

    /// <summary>Null when the picture's colours stay as they are. The tint's alpha is left to the paint.</summary>
    public static SKColorFilter? For(SKColor tint, SKColor glow, Look look)
    {
        // Fades of one colour thus share one filter, and a half-transparent white still counts as
        // white below and needs none.
        tint = tint.WithAlpha(byte.MaxValue);
        if (look == Look.Normal && tint == SKColors.White && glow == SKColors.Black) return null;
        if (Filters.TryGetValue(((uint)tint, (uint)glow, look), out SKColorFilter? filter)) return filter;
        if (Filters.Count == Capacity) Filters.Clear();
        // A look with its own arm wins over the glow, which then only widens the key.
        return Filters[((uint)tint, (uint)glow, look)] = look switch
        {
            Look.Grey => Duotone(Vector3.Zero, Vector3.One, tint, 1),
            Look.Yellow => Duotone(Vector3.Zero, YellowLight, tint, 1),
            Look.Ghost => Duotone(GhostShadow, GhostLight, tint, GhostAlpha),
            _ when glow != SKColors.Black => SKColorFilter.CreateLighting(tint, glow),
            _ => SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate),
        };
    }

    /// <summary>
    /// Maps luminance y to (shadow + (light - shadow) * y) * tone: with a white tint, the ghost's
    /// red runs from 0.1 at black to 0.8 at white.
    /// </summary>
    private static SKColorFilter Duotone(Vector3 shadow, Vector3 light, SKColor tint, float alpha)
    {
        Vector3 tone = new Vector3(tint.Red, tint.Green, tint.Blue) / byte.MaxValue;
        Vector3 low = shadow * tone;
        Vector3 span = (light - shadow) * tone;
        Vector3 y = Luminance;
        return SKColorFilter.CreateColorMatrix((ReadOnlySpan<float>)
        [
            span.X * y.X, span.X * y.Y, span.X * y.Z, 0, low.X,
            span.Y * y.X, span.Y * y.Y, span.Y * y.Z, 0, low.Y,
            span.Z * y.X, span.Z * y.Y, span.Z * y.Z, 0, low.Z,
            0, 0, 0, alpha, 0,
        ]);
    }
}
