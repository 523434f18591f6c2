using SkiaSharp;

namespace Wexo.Tools;

internal static partial class ScreenRules
{
    /// <summary>The pictures that carry words of their own: a grade's shield, whose letters are read like any text.</summary>
    private const string LetteredPrefix = "icon_Grade";

    /// <summary>The shield of a grade still to be opened, which shows a padlock and no letters.</summary>
    private const string LockedShield = "icon_Grade8";

    /// <summary>
    /// A grade's shield on the interface whose letters stand shorter than the capitals of the smallest text. The badges of the world
    /// grow and shrink with the camera, and are judged at the usual zoom by their own test.
    /// </summary>
    public static List<Flag> SmallLetters(SeenScreen screen)
    {
        List<Flag> flags = [];
        float capitals = Capitals();
        foreach (DrawnPicture picture in screen.Notes.Pictures)
        {
            if (picture.Alpha < Gone || picture.InWorld || picture.Node is not { } node || UICanvas.SpaceOf(node) == CanvasSpace.World) continue;
            if (node.Get<Image>()?.Sprite is not { } sprite || !sprite.Name.StartsWith(LetteredPrefix, StringComparison.Ordinal) || sprite.Name == LockedShield) continue;
            if (!picture.Area.Overlaps(SeenScreen.Whole) || IsBehindDialog(screen.Notes, picture)) continue;
            int letters = LetterHeight(sprite, picture.Area);
            if (letters < capitals) flags.Add(new Flag($"a grade's letters are shorter than a {SmallestSize} px text", node.Path, $"{letters} px, under {capitals:0.#} px", ""));
        }

        return flags;
    }

    /// <summary>How tall the capitals of the smallest text stand, in pixels of the screen.</summary>
    public static float Capitals()
    {
        using SKFont smallest = new(Font.Default.Typeface, SmallestSize);
        return MathF.Abs(smallest.Metrics.CapHeight);
    }

    /// <summary>
    /// The rows of a shield, painted at the size it stands on the screen, that its letters' white fills, from the first to the last:
    /// the letters are white within a dark line, on a coloured ground.
    /// </summary>
    public static int LetterHeight(Sprite shield, Rect area)
    {
        (int width, int height) = ((int)MathF.Round(MathF.Abs(area.Width)), (int)MathF.Round(MathF.Abs(area.Height)));
        if (width <= 0 || height <= 0) return 0;

        using SKBitmap pixels = new(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (SKCanvas canvas = new(pixels))
        {
            canvas.Clear(SKColors.Transparent);
            shield.Texture.PaintInto(canvas, new SKRect(0, 0, width, height));
        }

        int first = -1, last = -1;
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                if (pixels.GetPixel(x, y) is not { Alpha: > 240, Red: > 240, Green: > 240, Blue: > 240 }) continue;
                if (first < 0) first = y;
                last = y;
                break;
            }
        }

        return first < 0 ? 0 : last - first + 1;
    }
}
