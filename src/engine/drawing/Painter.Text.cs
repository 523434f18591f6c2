/*
 * Draws a text in layers: outline, then letters, then inline sprites, so that the letters cover
 * the outline's inner half. Arrange comes first, since the bounds, fitted size and runs are read
 * after it. DrawOutline offers the rim to RimPicture, which takes it while the scale changes, and
 * strokes the letters itself when that declines.
 */
using SkiaSharp;

namespace Wexo.Engine;

public sealed partial class Painter
{
    private readonly SKPaint _textPaint = new() { IsAntialias = true };
    private readonly SKPaint _rimPaint = new();
    private readonly SKPaint _outlinePaint = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>Sets the text in the area and draws it. Colour tags replace <paramref name="color"/> but keep its alpha.</summary>
    public void DrawText(TextLayout text, Rect area, Color color, TextOutline? outline = null)
    {
        if (text.Text.Length == 0 || color.A * Opacity <= 0) return;
        text.Arrange(area.Size);
        // Outline and drop grow with the fitted size, so a margin of one size keeps a rim still in
        // view from being culled with its letters.
        if (!Sees(new Rect(area.Min + text.Bounds.Min, text.Bounds.Size).Grown(text.FittedSize)) || HidesSourceText()) return;
        NoteText(text, area, color, outline);

        ApplyTransform();
        var corner = new SKPoint(area.Left, -area.Top);
        ReadOnlySpan<TextRun> runs = text.Runs;
        if (outline is not null) DrawOutline(text, runs, corner, outline, color.A);
        foreach (TextRun run in runs)
        {
            if (run.Blob is null) continue;
            // A tag's alpha of 0.5 under a colour's 0.5 gives 0.25, before Opacity.
            _textPaint.Color = Faded(run.Color is { } own ? own with { A = own.A * color.A } : color);
            _canvas.DrawText(run.Blob, corner.X, corner.Y, _textPaint);
        }

        // While set, DrawSprite neither notes these sprites as pictures nor hides them with the
        // node's own pictures.
        _drawsText = true;
        foreach (TextRun run in runs)
        {
            if (run.Sprite is null) continue;
            DrawSprite(run.Sprite, new Rect(area.Min + run.Area.Min, run.Area.Size), Color.White with { A = color.A });
        }

        _drawsText = false;
    }

    private void DrawOutline(TextLayout text, ReadOnlySpan<TextRun> runs, SKPoint corner, TextOutline outline, float alpha)
    {
        float size = text.FittedSize;
        // Without a width only the drop is drawn, as filled letters.
        SKPaint paint = outline.Width > 0 ? _outlinePaint : _textPaint;
        paint.Color = Faded(outline.Color with { A = outline.Color.A * alpha });
        if (outline.Width > 0)
        {
            float scale = MathF.Sqrt(MathF.Abs((Transform * _worldToDevice).GetDeterminant()));
            float density = MathF.Sqrt(MathF.Abs(_screenToDevice.GetDeterminant()));
            // The picture already holds the outline's colour and alpha, so white carries just the
            // fade; using the outline's alpha here would apply it twice.
            _rimPaint.Color = SKColors.White.WithAlpha((byte)MathF.Round(255 * Maths.Clamp01(alpha * Opacity)));
            if ((text.Rim ??= new RimPicture()).Drew(_canvas, runs, corner, _rimPaint, Context, outline, size, scale, density, onScreen: Camera is null)) return;
        }

        // A stroke is centred on the letter's edge, so half shows: width 0.05 at size 40 strokes 4
        // and leaves 2 outside.
        _outlinePaint.StrokeWidth = 2 * outline.Width * size;
        foreach (TextRun run in runs)
        {
            if (run.Blob is null) continue;
            if (outline.Drop != 0) _canvas.DrawText(run.Blob, corner.X, corner.Y + (outline.Drop * size), paint);
            if (outline.Width > 0) _canvas.DrawText(run.Blob, corner.X, corner.Y, paint);
        }
    }
}
