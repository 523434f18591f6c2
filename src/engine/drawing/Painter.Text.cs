using SkiaSharp;

namespace Wexo.Engine;

public sealed partial class Painter
{
    private readonly SKPaint _textPaint = new() { IsAntialias = true };
    private readonly SKPaint _outlinePaint = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>Sets the text in the area and draws it. Colour tags replace <paramref name="color"/> but keep its alpha.</summary>
    public void DrawText(TextLayout text, Rect area, Color color, TextOutline? outline = null)
    {
        if (text.Text.Length == 0 || color.A * Opacity <= 0) return;
        text.Arrange(new Vector2(area.Width, area.Height));
        Rect ink = text.Bounds;
        float margin = text.FittedSize;
        if (!Sees(new Rect(area.X + ink.X - margin, area.Y + ink.Y - margin, ink.Width + (2 * margin), ink.Height + (2 * margin)))) return;

        ApplyTransform();
        var corner = new SKPoint(area.XMin, -area.YMax);
        ReadOnlySpan<TextRun> runs = text.Runs;
        if (outline is not null) DrawOutline(runs, corner, outline, text.FittedSize, color.A);
        foreach (TextRun run in runs)
        {
            if (run.Blob is null) continue;
            _textPaint.Color = Faded(run.Color is { } own ? own with { A = own.A * color.A } : color);
            _canvas.DrawText(run.Blob, corner.X, corner.Y, _textPaint);
        }

        foreach (TextRun run in runs)
        {
            if (run.Sprite is null) continue;
            var place = new Rect(area.X + run.Area.X, area.Y + run.Area.Y, run.Area.Width, run.Area.Height);
            DrawSprite(run.Sprite, place, Color.White with { A = color.A });
        }
    }

    private void DrawOutline(ReadOnlySpan<TextRun> runs, SKPoint corner, TextOutline outline, float size, float alpha)
    {
        SKPaint paint = outline.Width > 0 ? _outlinePaint : _textPaint;
        paint.Color = Faded(outline.Color with { A = outline.Color.A * alpha });
        _outlinePaint.StrokeWidth = 2 * outline.Width * size;
        foreach (TextRun run in runs)
        {
            if (run.Blob is null) continue;
            if (outline.Drop != 0) _canvas.DrawText(run.Blob, corner.X, corner.Y + (outline.Drop * size), paint);
            if (outline.Width > 0) _canvas.DrawText(run.Blob, corner.X, corner.Y, paint);
        }
    }
}
