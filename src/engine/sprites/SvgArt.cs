using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Wexo.Engine;

/// <summary>
/// Makes sprites of SVG text. The root element gives the size, and may carry <c>data-border</c>, <c>data-pivot</c> and
/// <c>data-pixels-per-unit</c>; the rest is not read until the sprite is drawn.
/// </summary>
public static class SvgArt
{
    private const string Sample = """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><path d="M0 0h8v8z"/></svg>""";

    // The reader fills shared tables on first use. Its type is the one lock that all copies of the game in a test process share too.
    private static readonly object ReaderLock = typeof(SKSvg);

    /// <summary>Pays for the reader's slow first picture on a worker thread.</summary>
    public static Task WarmUp() => Task.Run(() => Read(Sample).Dispose());

    /// <exception cref="FormatException">The root element gives no size, or one of its numbers is wrong.</exception>
    public static Sprite ToSprite(string name, string svg)
    {
        using var root = XmlReader.Create(new StringReader(svg), new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
        root.MoveToContent();
        Vector2 size = SizeOf(root);
        return new Sprite(name, new Texture(size, canvas => Paint(canvas, svg, size)) { Name = name })
        {
            Border = Numbers(root, "data-border") is [_, ..] border ? Border.From(border) : default,
            Pivot = Numbers(root, "data-pivot") is [var x, var y] ? new Vector2(x, y) : new Vector2(0.5f),
            PixelsPerUnit = Numbers(root, "data-pixels-per-unit") is [var scale] ? scale : Sprite.DefaultPixelsPerUnit,
        };
    }

    /// <summary>The sprite of a content file, named after it.</summary>
    public static Sprite Load(ContentSource source, string file)
    {
        try
        {
            return ToSprite(Path.GetFileNameWithoutExtension(file), source.ReadText(file));
        }
        catch (Exception fault) when (fault is FormatException or XmlException)
        {
            throw new ContentException(file, (fault as XmlException)?.LineNumber ?? 1, fault.Message, fault);
        }
    }

    private static void Paint(SKCanvas canvas, string svg, Vector2 size)
    {
        using SKSvg drawing = Read(svg);
        if (drawing.Picture is not { } picture) return;
        canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    private static SKSvg Read(string svg)
    {
        lock (ReaderLock)
        {
            var drawing = new SKSvg();
            drawing.Settings.TypefaceProviders = [new SvgTypefaces()];
            drawing.FromSvg(svg);
            return drawing;
        }
    }

    private static Vector2 SizeOf(XmlReader root)
    {
        if (Numbers(root, "width") is [> 0 and var width] && Numbers(root, "height") is [> 0 and var height]) return new(width, height);
        if (Numbers(root, "viewBox") is [_, _, > 0 and var across, > 0 and var down]) return new(across, down);
        throw new FormatException("the svg element needs a width and a height, or a viewBox");
    }

    private static float[] Numbers(XmlReader root, string attribute)
    {
        string[] words = (root.GetAttribute(attribute) ?? "").Replace("px", "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        return Array.ConvertAll(words, word => float.Parse(word, CultureInfo.InvariantCulture));
    }
}
