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
    // Every kind of element, attribute and path command that the game's art uses but text, whose fonts are the main thread's.
    private const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8" viewBox="-4 -4 8 8" stroke="#33405c" stroke-width="1" stroke-linejoin="round" stroke-linecap="round">
          <defs>
            <linearGradient id="a" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#fff"/><stop offset="1" stop-color="#000" stop-opacity=".5"/></linearGradient>
            <radialGradient id="b" gradientUnits="userSpaceOnUse" cx="0" cy="0" r="4"><stop offset="0" stop-color="#fff3b8"/><stop offset="1" stop-color="#ffc43d" stop-opacity="0"/></radialGradient>
            <clipPath id="c"><circle r="3"/></clipPath>
            <path id="d" d="M-3-3h2v2z"/>
          </defs>
          <g transform="translate(1 1) rotate(-12) scale(.5)" opacity=".8" clip-path="url(#c)">
            <rect x="-4" y="-4" width="8" height="8" rx="2" ry="1" fill="url(#a)"/>
            <circle r="3" fill="url(#b)" fill-opacity=".5" stroke-opacity=".5" stroke-dasharray="1 1"/>
            <ellipse rx="3" ry="2" fill="none" transform="matrix(1 0 0 1 1 1)"/>
            <path d="M0 0L1 1H2V3C1 2 0 1 0 0S1 1 2 2Q1 1 2 0T3 1A1 1 0 0 1 3 1m1 1l1 1h1v1c1 1 1 1 0 0s1 1 2 2q1 1 2 0t1 1a1 1 0 0 0 1 1zZ" fill="#fff"/>
            <use href="#d" x="1"/>
          </g>
        </svg>
        """;

    // The reader fills shared tables on first use. Its type is the one lock that all copies of the game in a test process share too.
    private static readonly object ReaderLock = typeof(SKSvg);

    /// <summary>Pays for the reader's slow first pictures on a worker thread: the code for each kind of element is compiled on first use.</summary>
    public static Task WarmUp() => Task.Run(() =>
    {
        using SKSvg drawing = Read(Sample);
        using var surface = SKSurface.Create(new SKImageInfo(8, 8));
        if (drawing.Picture is { } picture) surface.Canvas.DrawPicture(picture);
    });

    /// <exception cref="FormatException">The root element gives no size, or one of its numbers is wrong.</exception>
    public static Sprite ToSprite(string name, string svg)
    {
        using var root = XmlReader.Create(new StringReader(svg), new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
        root.MoveToContent();
        Vector2 size = SizeOf(root);
        var texture = new Texture(size, canvas => Paint(canvas, svg, size)) { Name = name, PaintsOnAnyThread = !svg.Contains("<text", StringComparison.Ordinal) };
        return new Sprite(name, texture)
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
