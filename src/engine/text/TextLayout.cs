using System.Runtime.InteropServices;

namespace Wexo.Engine;

/// <summary>A text and how it is set, shared by UI and world labels. Nothing is worked out again until something changes.</summary>
public sealed partial class TextLayout
{
    private static readonly Markup Markup = new();

    private readonly List<Letter> _letters = [];
    private Progress _done;
    private Vector2 _box;
    private (float Width, Vector2 Size)? _measured;
    private Vector2? _natural;

    private enum Progress
    {
        Nothing,
        Read,
        Arranged,
        Built,
    }

    public string Text { get; set => Change(ref field, value ?? "", Progress.Nothing); } = "";

    /// <summary>Null for <see cref="Font.Default"/>.</summary>
    public Font? Font { get; set => Change(ref field, value, Progress.Nothing); }

    /// <summary>Off for what a player typed.</summary>
    public bool ReadsTags { get; set => Change(ref field, value, Progress.Nothing); } = true;

    public float Size { get; set => Change(ref field, value, Progress.Read); } = 28;

    /// <summary>Above zero, the text shrinks as far as this to fit its box.</summary>
    public float MinSize { get; set => Change(ref field, value, Progress.Read); }

    public bool Wraps { get; set => Change(ref field, value, Progress.Read); } = true;

    public TextAlign Align { get; set => Change(ref field, value, Progress.Read); } = TextAlign.Center;

    /// <summary>A factor on the distance between lines.</summary>
    public float LineSpacing { get; set => Change(ref field, value, Progress.Read); } = 1;

    /// <summary>Shows only the first so many characters, each where it stands in the whole text.</summary>
    public int VisibleCharacters { get; set => Change(ref field, value, Progress.Arranged); } = int.MaxValue;

    /// <summary>Without the tags.</summary>
    public int CharacterCount => Letters.Length;

    /// <summary>Whether some character is in none of the fonts.</summary>
    public bool HasMissingGlyphs
    {
        get
        {
            foreach (ref readonly Letter letter in Letters)
            {
                if (letter is { Glyph.Id: 0, Sprite: null }) return true;
            }

            return false;
        }
    }

    /// <summary>The font size after the last <see cref="Arrange"/>.</summary>
    public float FittedSize { get; private set; }

    /// <summary>What the lines cover after the last <see cref="Arrange"/>, from the box's bottom left corner.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>Whether the text was too large for the box of the last <see cref="Arrange"/>.</summary>
    public bool Overflows { get; private set; }

    public int LineCount => _lines.Count;

    private ReadOnlySpan<Letter> Letters
    {
        get
        {
            if (_done == Progress.Nothing)
            {
                Markup.Read(Text, Font ?? Font.Default, ReadsTags, _letters);
                _done = Progress.Read;
            }

            return CollectionsMarshal.AsSpan(_letters);
        }
    }

    /// <summary>Adds the text's glyphs, by font and size, to those to be rasterised ahead in these colours and rim.</summary>
    internal void AddGlyphs(Dictionary<RimsAhead.RimKey, HashSet<ushort>> shapes, TextOutline rim, Color color)
    {
        foreach (ref readonly Letter letter in Letters)
        {
            if (letter.Sprite is not null || letter.IsBlank || letter.Glyph.Id == 0) continue;
            var key = new RimsAhead.RimKey(letter.Glyph.Font, letter.Size > 0 ? letter.Size : Size, rim.Width, rim.Color with { A = 1 }, letter.Color ?? color);
            if (!shapes.TryGetValue(key, out HashSet<ushort>? glyphs)) shapes[key] = glyphs = [];
            glyphs.Add(letter.Glyph.Id);
        }
    }

    /// <summary>The room that the text wants at its full size, when lines may be <paramref name="width"/> long.</summary>
    public Vector2 Measure(float width = float.PositiveInfinity)
    {
        if (!Wraps || float.IsPositiveInfinity(width)) return _natural ??= BreakLines(float.PositiveInfinity, 1, Scratch);
        if (_measured?.Width != width) _measured = (width, BreakLines(width, 1, Scratch));
        return _measured.Value.Size;
    }

    /// <summary>How far the first <paramref name="count"/> characters reach on one line: where a caret goes.</summary>
    public float WidthOf(int count) => WidthOf(Letters[..Math.Clamp(count, 0, Letters.Length)], 1);

    /// <summary>Breaks the text into lines for a box, shrinking it if it may.</summary>
    public void Arrange(Vector2 box)
    {
        if (_done >= Progress.Arranged && box == _box) return;
        _box = box;
        FittedSize = Size;
        Vector2 extent = Fit();
        while (MinSize > 0 && FittedSize > MinSize && (Overflows || SplitsAWord()))
        {
            FittedSize = MathF.Max(MinSize, FittedSize - 1);
            extent = Fit();
        }

        extent = Balance(extent);
        Vector2 slack = box - extent;
        Bounds = new Rect(slack.X * Anchor.X, slack.Y * (1 - Anchor.Y), extent.X, extent.Y);
        _done = Progress.Arranged;
    }

    private void Change<T>(ref T setting, T value, Progress stillGood)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        if (_done > stillGood) _done = stillGood;
        if (stillGood < Progress.Arranged) (_measured, _natural) = (null, null);
    }
}
