using SkiaSharp;

namespace Wexo.Engine;

/// <summary>A typeface, and the fonts that stand in for the characters it lacks. Its file is opened on first use.</summary>
public sealed class Font(string name, Lazy<SKTypeface> typeface) : IContentValue<Font>
{
    private const string DefaultPath = FontRule.Prefix + "font_entry";
    private const float MeasuringSize = 100;

    private readonly Dictionary<int, Glyph> _glyphs = [];
    private SKFont? _font;

    public static Font Default => Assets.Load<Font>(DefaultPath);

    /// <summary>Every font of the list, made on first asking.</summary>
    public static IEnumerable<Font> Listed
    {
        get
        {
            AssetLibrary library = Assets.Builtin;
            return library.Rule<FontRule>().Paths(library).Select(library.Find<Font>).OfType<Font>();
        }
    }

    public string Name { get; } = name;

    public List<Font> Fallbacks { get; } = [];

    /// <summary>For lettering in pictures made by rule.</summary>
    public SKTypeface Typeface => typeface.Value;

    /// <summary>Reads a name from the font list.</summary>
    public static Font Read(ContentValue value) =>
        Assets.Find<Font>(FontRule.Prefix + value.AsText()) ?? throw value.Error($"there is no font '{value.AsText()}'");

    public override string ToString() => Name;

    internal Glyph GlyphOf(int codePoint)
    {
        Glyph own = OwnGlyph(codePoint);
        return own.Id != 0 ? own : FallbackOf(codePoint) ?? own;
    }

    /// <summary>The first stand-in's glyph for the character, or this font's when none has it.</summary>
    internal Glyph FallbackGlyphOf(int codePoint) => FallbackOf(codePoint) ?? OwnGlyph(codePoint);

    private Glyph? FallbackOf(int codePoint)
    {
        foreach (Font fallback in Fallbacks)
        {
            if (fallback.OwnGlyph(codePoint) is { Id: not 0 } glyph) return glyph;
        }

        return null;
    }

    /// <summary>Shared: good until the next call.</summary>
    internal SKFont AtSize(float size)
    {
        _font ??= new SKFont(Typeface) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        _font.Size = size;
        return _font;
    }

    private Glyph OwnGlyph(int codePoint)
    {
        if (_glyphs.TryGetValue(codePoint, out Glyph glyph)) return glyph;
        SKFont font = AtSize(MeasuringSize);
        ushort id = font.GetGlyph(codePoint);
        return _glyphs[codePoint] = new Glyph(this, id, font.MeasureText([id]) / MeasuringSize);
    }
}
