using SkiaSharp;

namespace Wexo.Tools;

/// <summary>
/// The game's screen as it stands, drawn in memory with notes of what it shows; drawn again, in part, without a text or a picture
/// to learn whether that one can be seen.
/// </summary>
internal sealed class SeenScreen : IDisposable
{
    // Out of 255 in some channel: less is the blur of a resampled edge, not a thing that shows.
    private const int Change = 40;

    private SKBitmap? _ground;

    public SeenScreen() => Frame = Draw(PixelsOf(Whole)!.Value, Notes);

    public static Rect Whole => new(Vector2.Zero, Display.Size);

    public FrameNotes Notes { get; } = new();

    /// <summary>The screen as the player sees it.</summary>
    public SKBitmap Frame { get; }

    /// <summary>The screen without any text: what the letters stand on.</summary>
    public SKBitmap Ground => _ground ??= Draw(PixelsOf(Whole)!.Value, null, _ => true);

    /// <summary>Whether some text, of any node, can be seen in a region of the screen.</summary>
    public bool ShowsText(Rect region) => PixelsOf(region) is { } pixels && Differ(Frame, Ground, pixels, 0, 0);

    /// <summary>Whether some of the text's letters can be seen in a region of the screen.</summary>
    public bool Shows(DrawnText text, Rect region) => Changes(region, node => node == text.Node);

    /// <summary>Whether the picture hides letters of the text in a region of the screen: without it, they would show.</summary>
    public bool Hides(DrawnPicture picture, DrawnText text, Rect region) =>
        picture.Node is { } hider && Hides(hider, region, node => node == text.Node, node => node == hider);

    /// <summary>Whether one picture hides another in a region of the screen: without it, the other would show there.</summary>
    public bool Hides(DrawnPicture picture, DrawnPicture under, Rect region) =>
        picture.Node is { } hider && under.Node is { } hidden && Hides(hider, region, null, node => node == hider || node == hidden);

    /// <summary>Whether a picture can be seen in a region of the screen once a part that lies over it, its words and pictures, is left out.</summary>
    public bool ShowsWithout(Node over, DrawnPicture picture, Rect region)
    {
        if (PixelsOf(region) is not { } pixels || picture.Node is not { } shown) return false;
        using SKBitmap without = Draw(pixels, null, node => node.IsWithin(over), node => node.IsWithin(over));
        using SKBitmap bare = Draw(pixels, null, node => node.IsWithin(over), node => node.IsWithin(over) || node == shown);
        return Differ(without, bare, new SKRectI(0, 0, pixels.Width, pixels.Height), 0, 0);
    }

    // Whether the region changes where the hider is left out, both from the frame and from the frame without what it would hide.
    private bool Hides(Node hider, Rect region, Func<Node, bool>? hidesText, Func<Node, bool> hidesPictures)
    {
        if (PixelsOf(region) is not { } pixels) return false;
        using SKBitmap uncovered = Draw(pixels, null, null, node => node == hider);
        using SKBitmap bare = Draw(pixels, null, hidesText, hidesPictures);
        int hidden = 0;
        for (int y = 0; y < pixels.Height; y++)
        {
            for (int x = 0; x < pixels.Width; x++)
            {
                SKColor shown = uncovered.GetPixel(x, y);
                if (Differs(shown, bare.GetPixel(x, y)) && Differs(shown, Frame.GetPixel(pixels.Left + x, pixels.Top + y))) hidden++;
            }
        }

        return hidden >= Least(pixels);
    }

    /// <summary>The pixels of the frame that a region of the screen covers; null for none.</summary>
    public static SKRectI? PixelsOf(Rect region)
    {
        int left = Math.Max(0, (int)MathF.Floor(region.Left));
        int right = Math.Min(Display.Width, (int)MathF.Ceiling(region.Right));
        int top = Math.Max(0, (int)MathF.Floor(Display.Height - region.Top));
        int bottom = Math.Min(Display.Height, (int)MathF.Ceiling(Display.Height - region.Bottom));
        return right > left && bottom > top ? new SKRectI(left, top, right, bottom) : null;
    }

    public void Dispose()
    {
        Frame.Dispose();
        _ground?.Dispose();
    }

    private static SKBitmap Draw(SKRectI pixels, FrameNotes? notes, Func<Node, bool>? hidesText = null, Func<Node, bool>? hidesPictures = null)
    {
        var bitmap = new SKBitmap(pixels.Width, pixels.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        canvas.Translate(-pixels.Left, -pixels.Top);
        canvas.ClipRect(new SKRect(0, 0, Display.Width, Display.Height));
        FrameRenderer.Render(canvas, notes, hidesText, hidesPictures);
        return bitmap;
    }

    // Whether leaving out the texts of the picked nodes changes the region.
    private bool Changes(Rect region, Func<Node, bool>? hidesText)
    {
        if (PixelsOf(region) is not { } pixels) return false;
        using SKBitmap without = Draw(pixels, null, hidesText);
        return Differ(Frame, without, pixels, pixels.Left, pixels.Top);
    }

    // Whether the pictures differ in enough pixels to be seen; the second is of the region alone.
    private static bool Differ(SKBitmap a, SKBitmap b, SKRectI pixels, int left, int top)
    {
        int changed = 0;
        for (int y = pixels.Top; y < pixels.Bottom; y++)
        {
            for (int x = pixels.Left; x < pixels.Right; x++)
            {
                if (Differs(a.GetPixel(x, y), b.GetPixel(x - left, y - top))) changed++;
            }
        }

        return changed >= Least(pixels);
    }

    // A share of the pixels that a stroke of a letter would cover.
    private static int Least(SKRectI pixels) => Math.Max(3, pixels.Width * pixels.Height / 50);

    private static bool Differs(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) > Change || Math.Abs(a.Green - b.Green) > Change || Math.Abs(a.Blue - b.Blue) > Change;
}
