using System.Diagnostics;
using SkiaSharp;

namespace Wexo.Engine;

/// <summary>
/// Draws each kind of picture that views draw and the tower does not, once, on the window's canvas before a frame paints over it. A
/// graphics driver that runs on the processor builds the code for each kind of drawing when it first meets it, up to a tenth of a second
/// each, which would otherwise fall into the first frame of some view.
/// </summary>
public static class ShaderWarmUp
{
    private static readonly Painter Painter = new();
    private static readonly Vector2 Middle = Display.Size / 2;
    private static readonly Color Tint = new(1f, 0.8f, 0.3f, 1f);
    private static readonly Color Faded = new(1f, 1f, 1f, 0.5f);

    private static readonly List<Action<Painter, Sprite>> Kinds = Gather();
    private static GRContext? _context;
    private static Sprite? _picture;
    private static Sprite? _square;
    private static float _squareDensity;
    private static int _next;

    /// <summary>
    /// On a canvas of the graphics card, draws the kinds that are left until <paramref name="milliseconds"/> have passed, one at least,
    /// and hands each to the card. The canvas is left cleared to black, which the frame after covers.
    /// </summary>
    public static void Step(SKCanvas canvas, int width, int height, double milliseconds)
    {
        if (canvas.Context is not GRContext context) return;
        if (context != _context) (_context, _next) = (context, 0);
        if (_next == Kinds.Count) return;

        long start = Stopwatch.GetTimestamp();
        do Draw(canvas, width, height, _next++, context);
        while (_next < Kinds.Count && Stopwatch.GetElapsedTime(start).TotalMilliseconds < milliseconds);

        // The line's drawing leaves a large scratch texture that nothing needs until some view draws a line.
        if (_next == Kinds.Count) context.PurgeUnlockedResources(scratchResourcesOnly: true);
    }

    internal static int KindCount => Kinds.Count;

    /// <summary>One kind, on any canvas.</summary>
    internal static void Draw(SKCanvas canvas, int width, int height, int kind) => Draw(canvas, width, height, kind, null);

    private static void Draw(SKCanvas canvas, int width, int height, int kind, GRContext? context)
    {
        _picture ??= Sprite.Painted("warm-up", new SKRect(-32, -32, 32, 32), PaintPicture);
        int saved = canvas.Save();
        new Letterbox(width, height).Fit(canvas);
        Painter.Begin(canvas, Display.Size);
        Painter.Transform = Matrix3x2.CreateTranslation(Middle);
        Faults.Guard(Kinds[kind], static draw => draw(Painter, _picture!));
        Painter.Recover();
        canvas.RestoreToCount(saved);
        context?.Flush();
    }

    // Each as some view first draws it: a coloured bar along the top of a phone's screen, pictures over the rounded corners of a
    // screen and of a stage, spinning rays, a locked star, a pulsing icon and the line around a speech bubble's tail. A clip that the
    // drawing stays inside costs nothing, so the pictures lie over a corner of theirs. They stay small, or the warming would paint
    // large copies of its own picture.
    private static List<Action<Painter, Sprite>> Gather()
    {
        const float ScreenRadius = 52;
        const float StageRadius = 26;
        Rect box = Rect.Around(Vector2.Zero, new Vector2(64));
        Rect screen = Rect.Around(Vector2.Zero, new Vector2(648, 1200));
        Rect stage = Rect.Around(Vector2.Zero, new Vector2(556, 360));
        Rect screenCorner = box with { X = screen.Left - (box.Width / 2), Y = screen.Top - (box.Height / 2) };
        Rect stageCorner = box with { X = stage.Left - (box.Width / 2), Y = stage.Top - (box.Height / 2) };
        Rect bar = screen with { Y = screen.Top - 40, Height = 48 };
        return
        [
            (painter, _) => Clipped(painter, screen, ScreenRadius, () => painter.FillRect(bar, Tint)),
            (painter, picture) => Clipped(painter, screen, ScreenRadius, () => painter.DrawSprite(picture, screenCorner, Color.White)),
            (painter, picture) => Clipped(painter, screen, ScreenRadius, () => Turned(painter, picture, screenCorner, Tint)),
            (painter, picture) => Clipped(painter, stage, StageRadius, () => painter.DrawSprite(picture, stageCorner, Color.White)),
            (painter, picture) => Turned(painter, picture, box, Tint * Faded),
            (painter, picture) => painter.DrawSprite(picture, box, Color.White, Look.Grey),
            (painter, _) => Pulsing(painter, Square(painter.Density)),
            (painter, _) => painter.DrawLine(new Vector2(-10, 0), new Vector2(0, 12), 3, Tint),
        ];
    }

    // A little larger than itself, as an icon that pulses.
    private static void Pulsing(Painter painter, Sprite picture) =>
        painter.DrawSprite(picture, Rect.Around(Vector2.Zero, picture.Size * 1.04f), Color.White);

    // A picture whose texture has sides of a power of two at this density, which the driver samples by code of its own.
    private static Sprite Square(float density)
    {
        const int Pixels = 128;
        if (_square is { } made && _squareDensity == density) return made;
        float half = (Pixels - 0.5f) / 2 / density;
        _squareDensity = density;
        return _square = Sprite.Painted("warm-up-square", new SKRect(-half, -half, half, half), PaintPicture);
    }

    private static void Clipped(Painter painter, Rect area, float radius, Action draw)
    {
        painter.PushClip(area, radius);
        draw();
        painter.PopClip();
    }

    // As a spinning picture is drawn.
    private static void Turned(Painter painter, Sprite picture, Rect area, Color tint)
    {
        Matrix3x2 placed = painter.Transform;
        painter.Transform = Matrix3x2.CreateRotation(0.5f, area.Centre) * placed;
        painter.DrawSprite(picture, area, tint);
        painter.Transform = placed;
    }

    private static void PaintPicture(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawCircle(0, 0, 30, paint);
    }
}
