using System.Collections.Concurrent;
using SkiaSharp;

namespace Wexo.Engine;

/// <summary>
/// Makes ready the rimmed letters of a view that has not been asked for yet. A letter's rim at a new size costs about a tenth of a
/// millisecond to rasterise and then has to reach the graphics card's store of letters; a worker rasterises the shapes, which every
/// canvas finds again, and a later frame draws them once on the card, before the frame covers them, so the view's first frame finds
/// them on the card. The fill of the same letters goes with the rim.
/// </summary>
internal static class RimsAhead
{
    // A letter is placed at each quarter of a pixel across, as the card places letters between pixels.
    private const int Steps = 4;

    private static readonly ConcurrentQueue<Batch> Rasterised = new();

    /// <param name="shapes">For each font, size, rim and colours, the glyphs to make ready. The colours count: the shapes are
    /// rasterised for the lightness of what they are drawn in.</param>
    /// <param name="density">Device pixels for each design pixel of the screen.</param>
    internal static Task Paint(Dictionary<RimKey, HashSet<ushort>> shapes, float density) => Task.Run(() =>
    {
        var batch = new Batch(density, []);
        foreach ((RimKey key, HashSet<ushort> glyphs) in shapes) batch.Letters.Add(Letters(key, glyphs, density));
        Draw(batch, null);
        Rasterised.Enqueue(batch);
    });

    /// <summary>On a canvas of the graphics card that the frame will cover, draws what the workers have rasterised, and hands it over.</summary>
    internal static void Step(SKCanvas canvas, GRContext context)
    {
        if (!Rasterised.TryDequeue(out Batch? batch)) return;
        int saved = canvas.Save();
        canvas.ResetMatrix();
        Draw(batch, canvas);
        canvas.RestoreToCount(saved);
        context.Flush();
        canvas.Clear(SKColors.Black);
        foreach (Shapes letters in batch.Letters) letters.Blob.Dispose();
    }

    // Each glyph four times over at one spot, a quarter pixel apart.
    private static Shapes Letters(RimKey key, HashSet<ushort> glyphs, float density)
    {
        (Font font, float size, float rim) = (key.Font, key.Size, key.Rim);
        float reach = (1 + (2 * rim)) * size * density;
        var spot = new SKPoint(MathF.Ceiling(reach / 2), MathF.Ceiling(reach * 1.2f));
        using var letters = new SKFont(font.Typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        using var builder = new SKTextBlobBuilder();
        SKRawRunBuffer<float> run = builder.AllocateRawHorizontalRun(letters, glyphs.Count * Steps, spot.Y / density);
        int i = 0;
        foreach (ushort glyph in glyphs)
        {
            for (int step = 0; step < Steps; step++, i++)
            {
                run.Glyphs[i] = glyph;
                run.Positions[i] = (spot.X + ((float)step / Steps)) / density;
            }
        }

        return new Shapes(builder.Build()!, 2 * rim * size, (int)MathF.Ceiling(2 * reach) + 8, key.RimColor.ToArgb(), key.Letters.ToArgb());
    }

    // In memory when there is no canvas.
    private static void Draw(Batch batch, SKCanvas? onto)
    {
        using var fill = new SKPaint { IsAntialias = true };
        using var stroke = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };
        foreach (Shapes letters in batch.Letters)
        {
            using SKSurface? surface = onto is null ? SKSurface.Create(new SKImageInfo(letters.Side, letters.Side, SKImageInfo.PlatformColorType, SKAlphaType.Premul)) : null;
            SKCanvas? canvas = onto ?? surface?.Canvas;
            if (canvas is null) continue;
            int saved = canvas.Save();
            canvas.Scale(batch.Density);
            (stroke.StrokeWidth, stroke.Color, fill.Color) = (letters.StrokeWidth, letters.RimColor, letters.Color);
            canvas.DrawText(letters.Blob, 0, 0, stroke);
            canvas.DrawText(letters.Blob, 0, 0, fill);
            canvas.RestoreToCount(saved);
        }
    }

    /// <param name="Rim">The rim's width in font sizes.</param>
    internal readonly record struct RimKey(Font Font, float Size, float Rim, Color RimColor, Color Letters);

    private sealed record Batch(float Density, List<Shapes> Letters);

    private sealed record Shapes(SKTextBlob Blob, float StrokeWidth, int Side, SKColor RimColor, SKColor Color);
}
