/*
 * Checks that the kinds of warm-up drawing leave pixels where the window shows them, and that
 * stepping the warm-up leaves a surface in memory unchanged. Both tests draw on a Skia surface
 * without a window and read it back into a bitmap.
 */
using SkiaSharp;

namespace Wexo.Tests;

public class ShaderWarmUpTests
{
    private const int Width = 540;
    private const int Height = 960;

    // A kind that is drawn off the screen, or wholly clipped away, never reaches the driver and so warms nothing.
    [GameFact]
    public void Every_kind_draws_without_fault_where_the_window_shows_it()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        using var pixels = new SKBitmap(Width, Height);
        for (int kind = 0; kind < ShaderWarmUp.KindCount; kind++)
        {
            ShaderWarmUp.Draw(surface.Canvas, Width, Height, kind);
            // Copies the surface into the bitmap's own memory, in the bitmap's format and row
            // length, so that Pixels can be searched below.
            surface.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
            Assert.True(pixels.Pixels.Any(pixel => pixel != SKColors.Black), $"kind {kind} drew nothing");
        }
    }

    [GameFact]
    public void A_window_drawn_in_memory_is_left_as_it_was()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        // Red everywhere makes a trace of the warm-up show, which a blank surface might hide.
        surface.Canvas.Clear(SKColors.Red);
        ShaderWarmUp.Step(surface.Canvas, Width, Height, milliseconds: 1000);
        using var pixels = new SKBitmap(Width, Height);
        surface.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        Assert.All(pixels.Pixels, pixel => Assert.Equal(SKColors.Red, pixel));
    }
}
