using SkiaSharp;

namespace Wexo.Engine;

/// <summary>
/// The rim of a text while it is drawn at a new scale each frame, as a view's are while it grows open. The graphics card's text
/// rasterises each letter's rim again at every new scale, about a tenth of a millisecond a letter; this paints the whole rim once
/// and draws that picture stretched for as long as the scale stays near it. Once the scale holds for a frame the letters are
/// drawn as ever, sharp, and the picture goes. The scale is taken against the screen's density, so that a frame drawn in memory
/// as well as in the window moves nothing, and only from one frame to the next, so that a text drawn again after a pause, as in a
/// picture of the screen, is drawn as letters.
/// </summary>
internal sealed class RimPicture : IDisposable
{
    // Drawn this much larger or smaller than painted, the picture is painted again.
    private const float MostMagnified = 1.1f;
    private const float MostShrunk = 2;

    // The side past which the letters are left to the card: a picture so large would cost more than it saves.
    private const int LargestSide = 2048;

    // Every rim that holds a picture, so that one whose text is no longer drawn is freed at the end of the frame, on the drawing
    // thread. Left to its text, the picture stayed while the text was hidden or gone, and a text that was let go left the graphics
    // card's picture to the finaliser's thread, which can free it while the drawing thread is using the card's cache.
    private static readonly List<RimPicture> Held = [];
    private static readonly Predicate<RimPicture> LetGoUnlessDrawn = rim =>
    {
        if (rim._painted is not null && rim._frame >= Clock.Frame) return false;
        rim.Dispose();
        rim._isHeld = false;
        return true;
    };

    private static int _paints;

    private TextOutline? _outline;
    private float _size;
    private float _relative;
    private int _frame;
    private Painted? _painted;
    private bool _isHeld;

    /// <summary>How many times a rim has been painted, for checks.</summary>
    internal static int Paints => _paints;

    /// <summary>Draws the rim as a picture under the text's transform while the text's scale changes.</summary>
    /// <param name="scale">Device pixels for each unit of the text's space.</param>
    /// <param name="density">Device pixels for each design pixel of the screen.</param>
    /// <param name="onScreen">Whether the text is on the screen's own canvases, where it rests at the density.</param>
    /// <returns>
    /// False when the letters' rims are to be drawn instead: while the scale holds, when it is first seen or seen again after a frame
    /// without it, and for a rim too large.
    /// </returns>
    internal bool Drew(SKCanvas canvas, ReadOnlySpan<TextRun> runs, SKPoint corner, SKPaint paint, GRContext? context, TextOutline outline,
        float size, float scale, float density, bool onScreen)
    {
        float relative = scale / density;
        bool moves = outline == _outline && size == _size && _relative > 0 && Clock.Frame - _frame <= 1 && relative != _relative;
        (_outline, _size, _relative, _frame) = (outline, size, relative, Clock.Frame);
        if (!moves)
        {
            Dispose();
            return false;
        }

        if (_painted is null || !Covers(_painted.Scale, scale))
        {
            Dispose();

            // A text of the screen is painted at its own size when that covers the scale, for a view that grows from half its size
            // to a little over it to need one picture.
            _painted = Paint(runs, outline, size, onScreen && Covers(density, scale) ? density : scale, context);
            if (_painted is null) return false;
            if (!_isHeld)
            {
                Held.Add(this);
                _isHeld = true;
            }
        }

        SKRect area = _painted.Area;
        area.Offset(corner);
        canvas.DrawImage(_painted.Image, area, new SKSamplingOptions(SKFilterMode.Linear), paint);
        return true;
    }

    /// <summary>How many rims hold a picture, for checks.</summary>
    internal static int HeldCount => Held.Count;

    public void Dispose()
    {
        _painted?.Image.Dispose();
        _painted = null;
    }

    /// <summary>
    /// At the end of a frame, on the drawing thread: frees the pictures of the rims that it did not draw. Such a picture would never
    /// be drawn again, since a text seen again after a frame without it draws its letters first.
    /// </summary>
    internal static void LetGoOfUndrawn()
    {
        if (Held.Count > 0) Held.RemoveAll(LetGoUnlessDrawn);
    }

    private static bool Covers(float painted, float scale) => scale <= painted * MostMagnified && scale * MostShrunk >= painted;

    // The rim in the outline's own colour and alpha; the caller fades it. The lip is drawn as the card draws it, stroked and lowered.
    private static Painted? Paint(ReadOnlySpan<TextRun> runs, TextOutline outline, float size, float scale, GRContext? context)
    {
        SKRect bounds = SKRect.Empty;
        foreach (TextRun run in runs)
        {
            if (run.Blob is { } blob) bounds = bounds.IsEmpty ? blob.Bounds : SKRect.Union(bounds, blob.Bounds);
        }

        if (bounds.IsEmpty) return null;
        float reach = (outline.Width * size) + (2 / scale);
        int width = (int)MathF.Ceiling((bounds.Width + (2 * reach)) * scale);
        int height = (int)MathF.Ceiling((bounds.Height + (2 * reach) + Math.Max(0, outline.Drop * size)) * scale);
        if (width > LargestSide || height > LargestSide) return null;
        var area = new SKRect(bounds.Left - reach, bounds.Top - reach, bounds.Left - reach + (width / scale), bounds.Top - reach + (height / scale));

        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        SKCanvas canvas = surface.Canvas;
        canvas.Scale(scale);
        canvas.Translate(-area.Left, -area.Top);
        using var rim = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = 2 * outline.Width * size,
            Color = outline.Color.ToArgb(),
        };
        foreach (TextRun run in runs)
        {
            if (run.Blob is not { } blob) continue;
            if (outline.Drop != 0) canvas.DrawText(blob, 0, outline.Drop * size, rim);
            canvas.DrawText(blob, 0, 0, rim);
        }

        _paints++;
        SKImage pixels = surface.Snapshot();
        if (context is null || pixels.ToTextureImage(context) is not { } uploaded) return new Painted(pixels, area, scale);
        pixels.Dispose();
        return new Painted(uploaded, area, scale);
    }

    /// <param name="Area">Where it lies in the text's space.</param>
    /// <param name="Scale">Its pixels for each unit of that space.</param>
    private sealed record Painted(SKImage Image, SKRect Area, float Scale);
}
