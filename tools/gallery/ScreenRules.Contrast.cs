using SkiaSharp;

namespace Wexo.Tools;

internal static partial class ScreenRules
{
    /// <summary>
    /// The least contrast ratio of letters to their ground, as the web's accessibility guidelines measure it: what they ask of large
    /// or bold text, which every text of the game is.
    /// </summary>
    public const float LeastContrast = 3;

    /// <summary>
    /// What smaller letters need. Their strokes are a pixel or two wide, so the edges that smoothing blends into the ground are much
    /// of each stroke, and they are seen lighter than their colour: one just over the large letters' ratio reads as faint.
    /// </summary>
    public const float LeastSmallContrast = 3.5f;

    /// <summary>From this size on, in pixels on the screen, letters are large.</summary>
    public const float LargeSize = 24;

    // An outline this thick, in font sizes, gives the letters a ground of their own.
    private const float RimWidth = 0.05f;

    // Around small letters on a bar an outline thinner than this, in pixels on the screen, is blended into the bar by the smoothing as
    // their strokes are, where the fill and the track change under them: white letters with such a rim read as faint on the track.
    private const float LeastSmallRim = 3;

    // Small letters that stand apart from their ground by less than this read as hollow, drawn by their outline alone.
    private const float LeastFillContrast = 1.5f;

    // A fade that ends below this alpha takes the text away.
    private const float Gone = 0.05f;

    private static (string, string)? Faint(SeenScreen screen, DrawnText text, Dictionary<object, AlphaFade> fades)
    {
        if (Ground(screen, text) is not { } ground) return null;
        float settled = Settled(text.Node, fades);
        (float ratio, Color letters) = text.Colors.Where(color => color.A >= Gone).Select(color => color with { A = MathF.Min(1, color.A * settled) })
            .Select(color => (Readability(color, Rim(screen, text), ground, text.Size < LargeSize), color)).MinBy(pair => pair.Item1);
        return ratio < (text.Size < LargeSize ? LeastSmallContrast : LeastContrast) ? ("is too faint against its ground", $"{ratio:0.00}:1, {letters} on {ground}") : null;
    }

    /// <summary>The fades that are changing a widget's or a group's alpha at this moment, by what they fade.</summary>
    private static Dictionary<object, AlphaFade> RunningFades()
    {
        Dictionary<object, AlphaFade> fades = [];
        foreach (Tween tween in Motion.Running())
        {
            if (tween.Fade is { } fade) fades[fade.Target] = fade;
        }

        return fades;
    }

    // What to scale a text's alpha by to see it as it will rest: a fade in the middle of its way is judged at its end, or, where it
    // takes the text away, at its start, the look that the text was shown with. A text that stays faint, or fades to faint, stays so.
    private static float Settled(Node node, Dictionary<object, AlphaFade> fades)
    {
        float share = 1;
        if (node.Get<Widget>() is { } widget && fades.TryGetValue(widget, out AlphaFade own)) share *= Rest(own) / MathF.Max(widget.Alpha, Gone);
        for (Node? above = node; above is not null; above = above.Parent)
        {
            if (above.Get<FadeGroup>() is { } group && fades.TryGetValue(group, out AlphaFade fade)) share *= Rest(fade) / MathF.Max(group.Alpha, Gone);
        }

        return share;

        static float Rest(AlphaFade fade) => fade.To >= Gone ? fade.To : fade.From;
    }

    // The text's outline where it is thick enough to be a ground for letters of its size on what they stand.
    private static TextOutline? Rim(SeenScreen screen, DrawnText text) =>
        text.Outline is { } rim && (text.Size >= LargeSize || rim.Width * text.Size >= LeastSmallRim || !IsOnBar(screen, text)) ? rim : null;

    // Whether the letters stand on a progress bar's track or fill, not on a badge or button of their own drawn over the bar.
    private static bool IsOnBar(SeenScreen screen, DrawnText text) => screen.Notes.Pictures.Any(picture =>
        picture.Order < text.Order && picture.Node?.Get<Slider>() is { } bar && text.Lines.Any(line => line.Overlaps(picture.Area)
            && !screen.Notes.Pictures.Any(plate => plate.Order > picture.Order && plate.Order < text.Order && plate.Alpha >= Opaque
                && plate.Node is { } node && !(bar.Fill is { } fill && node.IsWithin(fill.Node)) && !node.IsWithin(text.Node) && plate.Area.Contains(line.Centre))));

    // The better of the contrasts of the letters to the ground and to an outline thick enough to be a ground. Small letters all but of
    // their ground's colour are seen as hollow rims a pixel or two wide, so for them the outline is a ground only as far as it stands
    // out from what it stands on: a slate rim on a light grey row leaves near-white letters faint, however well they stand out from it.
    private static float Readability(Color letters, TextOutline? outline, Color ground, bool small)
    {
        Color fill = Over(letters, ground);
        float ratio = Contrast(fill, ground);
        if (outline is not { Width: >= RimWidth }) return ratio;
        Color rim = Over(outline.Color with { A = outline.Color.A * letters.A }, ground);
        return MathF.Max(ratio, small && ratio < LeastFillContrast ? MathF.Min(Contrast(fill, rim), Contrast(rim, ground)) : Contrast(fill, rim));
    }

    // The middle colour, by lightness, of what the letters stand on; not of what was drawn over them later, which hides them there.
    private static Color? Ground(SeenScreen screen, DrawnText text)
    {
        Rect[] over = [.. screen.Notes.Pictures.Where(picture => picture.Order > text.Order && picture.Alpha >= Opaque
            && picture.Area.Overlaps(text.Area) && !(picture.Node?.IsWithin(text.Node) ?? false)).Select(picture => picture.Area)];
        List<SKColor> pixels = [];
        foreach (Rect line in text.Lines)
        {
            if (Overlap(Overlap(line, SeenScreen.Whole), text.Clip) is not { } part || SeenScreen.PixelsOf(part) is not { } area) continue;
            for (int y = area.Top; y < area.Bottom; y++)
            {
                for (int x = area.Left; x < area.Right; x++)
                {
                    var middle = new Vector2(x + 0.5f, Display.Height - y - 0.5f);
                    if (!Array.Exists(over, covered => covered.Contains(middle))) pixels.Add(screen.Ground.GetPixel(x, y));
                }
            }
        }

        if (pixels.Count == 0) return null;
        SKColor median = pixels.OrderBy(pixel => Luminance(Color.FromBytes(pixel.Red, pixel.Green, pixel.Blue))).ElementAt(pixels.Count / 2);
        return Color.FromBytes(median.Red, median.Green, median.Blue);
    }

    private static Color Over(Color top, Color bottom) => Color.Lerp(bottom with { A = 1 }, top with { A = 1 }, top.A);

    // From 1, for the same lightness, to 21, for black on white.
    private static float Contrast(Color a, Color b)
    {
        (float light, float dark) = (MathF.Max(Luminance(a), Luminance(b)), MathF.Min(Luminance(a), Luminance(b)));
        return (light + 0.05f) / (dark + 0.05f);
    }

    private static float Luminance(Color color) => (0.2126f * Linear(color.R)) + (0.7152f * Linear(color.G)) + (0.0722f * Linear(color.B));

    private static float Linear(float channel) => channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
}
