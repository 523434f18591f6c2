/*
 * Turns the arranged lines into pieces ready to draw, held until something changes. Reading Runs
 * starts the build, which splits each line into stretches of like letters, and gathers stretches
 * of one colour, even across lines, into one blob. Inline sprites become pieces of their own.
 * Arrange has to come first, since lines, box and bounds are taken from it.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wexo.Engine;

public sealed partial class TextLayout
{
    // How far an inline sprite reaches below the baseline, in font sizes.
    private const float SpriteDescent = 0.22f;

    /// <summary>
    /// Shared by all layouts, so each build must leave it empty and no two may overlap.
    /// </summary>
    private static readonly SKTextBlobBuilder Builder = new();

    private readonly List<TextRun> _runs = [];

    /// <summary>The arranged text, ready to draw; blobs count from the box's top left corner, y down.</summary>
    internal ReadOnlySpan<TextRun> Runs
    {
        get
        {
            // A new VisibleCharacters only drops the state to Arranged, so the runs are rebuilt
            // without breaking lines again. A rebuild disposes the blobs of spans handed out
            // earlier.
            if (_done != Progress.Built) BuildRuns();
            return CollectionsMarshal.AsSpan(_runs);
        }
    }

    private static bool SameRun(in Letter a, in Letter b) =>
        a.Sprite is null && b.Sprite is null && a.Glyph.Font == b.Glyph.Font && a.Size == b.Size && a.Color == b.Color;

    /// <summary>The rim of these runs as a picture, while they are drawn at a new scale each frame.</summary>
    internal RimPicture? Rim { get; set; }

    private void BuildRuns()
    {
        Rim?.Dispose();
        foreach (TextRun run in _runs) run.Blob?.Dispose();
        _runs.Clear();
        ReadOnlySpan<Letter> letters = Letters;
        Color? color = null;
        foreach (Line line in _lines)
        {
            var pen = new Vector2((_box.X - line.Width) * Anchor.X, _box.Y - Bounds.Top + line.Baseline);
            int end = Math.Min(line.End, VisibleCharacters);
            for (int start = line.Start, next; start < end; start = next)
            {
                // Takes at least one letter, so a sprite, which matches nothing, stands alone.
                for (next = start + 1; next < end && SameRun(letters[start], letters[next]);) next++;
                if (letters[start].Color != color) FinishBlob(color);
                color = letters[start].Color;
                AddRun(letters[start..next], pen);
                pen.X += WidthOf(letters[start..next], Scale);
            }
        }

        FinishBlob(color);
        _done = Progress.Built;
    }

    private void AddRun(ReadOnlySpan<Letter> letters, Vector2 pen)
    {
        float size = SizeOf(letters[0]) * Scale;
        if (letters[0].Sprite is { } sprite)
        {
            // Flips to y up: box height 100, pen 60 and size 50 give 100 - 60 - 11 = 29.
            var corner = new Vector2(pen.X, _box.Y - pen.Y - (size * SpriteDescent));
            var area = new Rect(corner, new Vector2(letters[0].Glyph.Advance, Markup.SpriteHeight) * size);
            _runs.Add(new TextRun(null, null, sprite, area));
            return;
        }

        SKRawRunBuffer<float> run = Builder.AllocateRawHorizontalRun(letters[0].Glyph.Font.AtSize(size), letters.Length, pen.Y);
        for (int i = 0; i < letters.Length; i++)
        {
            run.Glyphs[i] = letters[i].Glyph.Id;
            run.Positions[i] = pen.X;
            pen.X += letters[i].Glyph.Advance * size;
        }
    }

    private void FinishBlob(Color? color)
    {
        // Build empties the builder and gives null when no letters are pending, as before the
        // first coloured run.
        if (Builder.Build() is { } blob) _runs.Add(new TextRun(blob, color));
    }
}
