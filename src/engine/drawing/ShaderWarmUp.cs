using System.Diagnostics;
using SkiaSharp;

namespace Wexo.Engine;

/// <summary>
/// Draws kinds of picture that views draw and the tower does not, once, on the window's canvas before a frame paints over it. A graphics
/// driver that runs on the processor builds the code for each kind of drawing when it first meets it, which would otherwise fall into the
/// first frame of some view.
/// </summary>
public static class ShaderWarmUp
{
    private static readonly Painter Painter = new();
    private static readonly Vector2 Middle = Display.Size / 2;
    private static readonly Color Tint = new(1f, 0.8f, 0.3f, 1f);

    private static readonly List<Action<Painter, Sprite>> Kinds = Gather();
    private static GRContext? _context;
    private static Sprite? _picture;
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

    // The line around a speech bubble's tail, which the driver draws by way of a texture of its own and a copy that waits for all drawn
    // before it, and a picture in a round frame, as the same bubble's view shows one. A clip that the drawing stays inside costs nothing,
    // so the picture lies over a corner of its frame. The other kinds that views bring cost only a driver that has not met them before,
    // and about a megabyte each from then on, so they are left to the views.
    private static List<Action<Painter, Sprite>> Gather()
    {
        const float FrameRadius = 26;
        Rect box = Rect.Around(Vector2.Zero, new Vector2(64));
        Rect frame = Rect.Around(Vector2.Zero, new Vector2(556, 360));
        Rect corner = box with { X = frame.Left - (box.Width / 2), Y = frame.Top - (box.Height / 2) };
        return
        [
            (painter, picture) => Clipped(painter, frame, FrameRadius, () => painter.DrawSprite(picture, corner, Color.White)),
            (painter, _) => painter.DrawLine(new Vector2(-10, 0), new Vector2(0, 12), 3, Tint),
        ];
    }

    private static void Clipped(Painter painter, Rect area, float radius, Action draw)
    {
        painter.PushClip(area, radius);
        draw();
        painter.PopClip();
    }

    private static void PaintPicture(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawCircle(0, 0, 30, paint);
    }
}
