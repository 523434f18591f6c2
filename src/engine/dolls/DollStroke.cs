/*
 * Parses one line of text into a path with its paint, and draws it. Read fills the private fields
 * and nothing changes them afterwards. The colour is not kept here: DollFrame asks ColorIn for it
 * while dressing a doll and hands it back to Paint, so one stroke can serve dolls of different
 * colours. Circles, ovals and boxes are turned into SVG path data first, so drawing and measuring
 * treat every shape alike.
 */
using System.Globalization;
using SkiaSharp;

namespace Wexo.Engine;

/// <summary>One shape of a doll's part, written as "paint [flat | line=width] shape". Unless it is flat or a line it has an ink outline.</summary>
internal sealed class DollStroke : IContentValue<DollStroke>
{
    private const float OutlineWidth = 1.15f;

    private ContentValue _source = null!;
    private string _paint = "";
    private float _light = 1;
    private float _lineWidth;
    private bool _isFlat;
    private SKPath _path = null!;

    /// <summary>
    /// A stroke reaches half its width past its path, so the full widths leave room to spare:
    /// "line=2" adds 3.15 on each side.
    /// </summary>
    public SKRect Bounds => SKRect.Inflate(_path.TightBounds, OutlineWidth + _lineWidth, OutlineWidth + _lineWidth);

    public static DollStroke Read(ContentValue value)
    {
        Queue<string> words = new(value.AsText().Split(' ', StringSplitOptions.RemoveEmptyEntries));
        // The paint is dequeued next, and Peek then needs another word to look at.
        if (words.Count < 2) throw value.Error("expected a paint and a shape");
        string[] paint = words.Dequeue().Split('*');
        // "skin*0.8" gives the paint "skin" and the light 0.8; without a star the light is 1,
        // which ColorIn takes as no shading.
        DollStroke stroke = new() { _source = value, _paint = paint[0], _light = paint is [_, var light] ? value.WithText(light).AsFloat() : 1 };
        if (words.Peek() == "flat") stroke._isFlat = words.TryDequeue(out _);
        else if (words.Peek().Split('=') is ["line", _]) stroke._lineWidth = value.WithText(words.Dequeue()["line=".Length..]).AsFloat();
        stroke._path = SKPath.ParseSvgPathData(PathData(value, [.. words])) ?? throw value.Error("the shape is not a path");
        return stroke;
    }

    /// <param name="paints">The colours that the doll gives to names such as "own" and "skin"; any other name is the palette's.</param>
    public Color ColorIn(IReadOnlyDictionary<string, Color> paints)
    {
        // The doll's own names are tried first, so they win over a colour of the same name.
        Color color = paints.TryGetValue(_paint, out Color given) ? given : _source.WithText(_paint).As<Color>();
        return _light == 1 ? color : color.Shaded(_light);
    }

    public void Paint(SKCanvas canvas, Color color, Color ink)
    {
        using SKPaint brush = new() { IsAntialias = true, Color = color.ToArgb(), StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
        (brush.IsStroke, brush.StrokeWidth) = (_lineWidth > 0, _lineWidth);
        canvas.DrawPath(_path, brush);
        if (_isFlat || _lineWidth > 0) return;
        (brush.IsStroke, brush.StrokeWidth, brush.Color) = (true, OutlineWidth, ink.ToArgb());
        // Drawn after the fill and centred on the path, so the inner half of the outline covers
        // the fill's edge.
        canvas.DrawPath(_path, brush);
    }

    private static string PathData(ContentValue source, string[] words)
    {
        if (words[0] is not ("circle" or "oval" or "box")) return string.Join(' ', words);
        // The count of numbers must match as well as the word. "circle 0 -10 4" becomes a box at
        // -4, -14 of 8 by 8 with corners of 4, whose straight sides shrink to 0.
        return (words[0], words[1..].Select(word => source.WithText(word).AsFloat()).ToArray()) switch
        {
            ("circle", [var x, var y, var radius]) => Rounded(x - radius, y - radius, 2 * radius, 2 * radius, radius, radius),
            ("oval", [var x, var y, var across, var up]) => Rounded(x - across, y - up, 2 * across, 2 * up, across, up),
            ("box", [var x, var y, var width, var height, var round]) => Rounded(x, y, width, height, round, round),
            _ => throw source.Error("expected 'circle x y r', 'oval x y rx ry' or 'box x y width height r'"),
        };
    }

    private static string Rounded(float x, float y, float width, float height, float rx, float ry)
    {
        (float across, float down) = (width - (2 * rx), height - (2 * ry));
        // One quarter arc, relative to where the path stands. The invariant culture keeps a point
        // as the decimal mark; SVG would read a comma as a separator between two numbers.
        string Corner(int right, int lower) => string.Create(CultureInfo.InvariantCulture, $"a{rx} {ry} 0 0 1 {right * rx} {lower * ry}");
        return string.Create(
            CultureInfo.InvariantCulture,
            $"M{x + rx} {y}h{across}{Corner(1, 1)}v{down}{Corner(-1, 1)}h{-across}{Corner(-1, -1)}v{-down}{Corner(1, -1)}z");
    }
}
