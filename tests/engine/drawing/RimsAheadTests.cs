using SkiaSharp;

namespace Wexo.Tests;

// The cache of letters' shapes is the whole process's, so no other test may draw while this one counts it.
[CollectionDefinition(nameof(RimsAheadTests), DisableParallelization = true)]
[Collection(nameof(RimsAheadTests))]
public class RimsAheadTests
{
    // Sizes that no other text draws, so that their letters' shapes are new to the cache here.
    [GameTheory]
    [InlineData("Caption: { size: [640, 200], +Label: { text: Rimmed 12, size: 41.5, color: white, outline: { color: '#ff3319', width: 0.11, drop: 0.07 } } }")]
    [InlineData("Shape: { size: [600, 160], shape: { fill: '#33225a' }, Caption: { size: [560, 120], +Label: { text: Toned Go, size: 43.5, color: white, toned: true } } }")]
    public void Rims_made_ahead_are_the_ones_drawing_takes_and_draw_the_same_pixels(string fixture)
    {
        Node screen = TestScreen.Show(fixture);
        Label.PaintRimsAhead(screen, density: 1).Wait();
        int strikes = SKGraphics.GetFontCacheCountUsed();
        using SKBitmap ahead = FrameRenderer.ToBitmap();
        Assert.Equal(strikes, SKGraphics.GetFontCacheCountUsed());

        SKGraphics.PurgeFontCache();
        Sandbox.Step(2);
        using SKBitmap own = FrameRenderer.ToBitmap();
        Assert.True(SKGraphics.GetFontCacheCountUsed() > 0);
        Assert.Equal(Pixels(own), Pixels(ahead));
    }

    private static byte[] Pixels(SKBitmap bitmap) => bitmap.GetPixelSpan().ToArray();
}
