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
    /// <exception cref="XmlException">The text does not begin with an element.</exception>
    public static Sprite ToSprite(string name, string svg)
    {
        RootTag root = RootTag.Of(svg);
        Vector2 size = SizeOf(root);
        var texture = new Texture(size, canvas => Paint(canvas, svg, size)) { Name = name, PaintsOnAnyThread = !svg.Contains("<text", StringComparison.Ordinal) };
        return new Sprite(name, texture)
        {
            Border = Numbers(root, "data-border") is [_, ..] border ? Border.From(border) : default,
            Pivot = Numbers(root, "data-pivot") is [var x, var y] ? new Vector2(x, y) : new Vector2(0.5f),
            PixelsPerUnit = Numbers(root, "data-pixels-per-unit") is [var scale] ? scale : Sprite.DefaultPixelsPerUnit,
        };
    }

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

    private static Vector2 SizeOf(RootTag root)
    {
        if (Numbers(root, "width") is [> 0 and var width] && Numbers(root, "height") is [> 0 and var height]) return new(width, height);
        if (Numbers(root, "viewBox") is [_, _, > 0 and var across, > 0 and var down]) return new(across, down);
        throw new FormatException("the svg element needs a width and a height, or a viewBox");
    }

    private static float[] Numbers(RootTag root, string attribute)
    {
        string[] words = (root.GetAttribute(attribute) ?? "").Replace("px", "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        return Array.ConvertAll(words, word => float.Parse(word, CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// The start tag of the first element, read by itself: a sprite is made from its root alone, and an XML reader over the whole
    /// text made some 12 KB of garbage for each one, in the first opening of every view that shows new art. What may stand before
    /// the root (a declaration, comments, a document type) is passed over; the rest of the text is left to the painter.
    /// </summary>
    private readonly struct RootTag
    {
        private readonly string _text;
        private readonly int _start;
        private readonly int _end;

        private RootTag(string text, int start, int end) => (_text, _start, _end) = (text, start, end);

        public static RootTag Of(string text)
        {
            int at = 0;
            while (true)
            {
                while (at < text.Length && char.IsWhiteSpace(text[at])) at++;
                if (at >= text.Length || text[at] != '<') throw Fault(text, at, "the text does not begin with an element");
                if (Starts(text, at, "<?")) at = After(text, at, "?>");
                else if (Starts(text, at, "<!--")) at = After(text, at, "-->");
                else if (Starts(text, at, "<!")) at = AfterDeclaration(text, at);
                else break;
            }

            int end = at + 1;
            for (char quote = '\0'; ; end++)
            {
                if (end >= text.Length) throw Fault(text, at, "the root element's start tag is not closed");
                char c = text[end];
                if (quote != '\0') quote = c == quote ? '\0' : quote;
                else if (c is '"' or '\'') quote = c;
                else if (c == '>') break;
            }

            return new RootTag(text, at, end);
        }

        /// <summary>The attribute's value, or null when the tag has none of that name.</summary>
        public string? GetAttribute(string name)
        {
            ReadOnlySpan<char> tag = _text.AsSpan(_start + 1, _end - _start - 1);
            int at = 0;
            while (at < tag.Length && !IsSpaceOrEnd(tag[at])) at++;
            while (true)
            {
                while (at < tag.Length && char.IsWhiteSpace(tag[at])) at++;
                if (at >= tag.Length || tag[at] == '/') return null;
                int nameStart = at;
                while (at < tag.Length && tag[at] != '=' && !char.IsWhiteSpace(tag[at])) at++;
                ReadOnlySpan<char> attribute = tag[nameStart..at];
                while (at < tag.Length && char.IsWhiteSpace(tag[at])) at++;
                if (at >= tag.Length || tag[at] != '=') throw Fault(_text, _start + 1 + at, $"the attribute '{attribute}' has no value");
                at++;
                while (at < tag.Length && char.IsWhiteSpace(tag[at])) at++;
                if (at >= tag.Length || tag[at] is not ('"' or '\'')) throw Fault(_text, _start + 1 + at, $"the attribute '{attribute}' is not quoted");
                char quote = tag[at++];
                int valueStart = at;
                while (at < tag.Length && tag[at] != quote) at++;
                if (at >= tag.Length) throw Fault(_text, _start + 1 + valueStart, $"the attribute '{attribute}' is not closed");
                if (attribute.SequenceEqual(name)) return Decoded(tag[valueStart..at]);
                at++;
            }
        }

        private static bool IsSpaceOrEnd(char c) => char.IsWhiteSpace(c) || c == '/';

        private static bool Starts(string text, int at, string opening) => text.AsSpan(at).StartsWith(opening, StringComparison.Ordinal);

        private static int After(string text, int at, string closing)
        {
            int found = text.IndexOf(closing, at, StringComparison.Ordinal);
            return found < 0 ? throw Fault(text, at, $"'{closing}' is missing") : found + closing.Length;
        }

        // A document type may hold an internal subset in brackets, with its own '>'s.
        private static int AfterDeclaration(string text, int at)
        {
            int close = text.IndexOf('>', at);
            int subset = text.IndexOf('[', at);
            if (subset >= 0 && (close < 0 || subset < close)) return After(text, After(text, subset, "]"), ">");
            return close < 0 ? throw Fault(text, at, "'>' is missing") : close + 1;
        }

        // As a reader gives a value: line breaks and tabs become spaces, and entities are resolved.
        private static string Decoded(ReadOnlySpan<char> value)
        {
            string words = value.ContainsAny('\n', '\r', '\t') ? string.Create(value.Length, value.ToString(), static (into, from) =>
            {
                for (int i = 0; i < from.Length; i++) into[i] = from[i] is '\n' or '\r' or '\t' ? ' ' : from[i];
            }) : value.ToString();
            return words.Contains('&') ? System.Net.WebUtility.HtmlDecode(words) : words;
        }

        private static XmlException Fault(string text, int at, string message)
        {
            int line = 1 + text.AsSpan(0, Math.Min(at, text.Length)).Count('\n');
            int column = at - (text.LastIndexOf('\n', Math.Max(0, Math.Min(at, text.Length) - 1)) + 1) + 1;
            return new XmlException(message, null, line, column);
        }
    }
}
