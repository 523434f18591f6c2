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
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private static readonly List<Action<Warming>> Kinds = Gather();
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
        RimsAhead.Step(canvas, context);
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
        var warming = new Warming(Painter, canvas, _picture, context ?? canvas.Context as GRContext, width, height);
        Faults.Guard(Kinds[kind], draw => draw(warming));
        Painter.Recover();
        canvas.RestoreToCount(saved);
        context?.Flush();
    }

    // Each kind is a program of the driver, or a variant of one, that the tower does not build and some view does. Met first in a
    // view's opening, each cost that frame 30 to 140 ms on a driver that had never built it, so the first opening of several views
    // was two to eight frames long. The variants of one program differ in how its texture is sampled: a picture drawn pixel for pixel
    // is sampled at the nearest pixel, and one whose sides are powers of two is sampled by other code. A clip that the drawing stays
    // inside costs nothing, so the pictures lie over a corner of their frame.
    private static List<Action<Warming>> Gather()
    {
        const float FrameRadius = 26;
        Rect box = Rect.Around(Vector2.Zero, new Vector2(64));
        Rect frame = Rect.Around(Vector2.Zero, new Vector2(556, 360));
        Rect corner = box with { X = frame.Left - (box.Width / 2), Y = frame.Top - (box.Height / 2) };
        Color faded = Tint with { A = 0.5f };
        return
        [
            // The line around a speech bubble's tail, which the driver draws by way of a texture of its own and a copy that waits
            // for all drawn before it, and a picture in a round frame, as the same bubble's view shows one.
            warm => Clipped(warm.Painter, frame, FrameRadius, () => warm.Painter.DrawSprite(warm.Picture, corner, Color.White)),
            warm => warm.Painter.DrawLine(new Vector2(-10, 0), new Vector2(0, 12), 3, Tint),

            // The shade behind a dialog, and a panel's band crossing its round frame.
            warm => warm.Painter.Fill(faded),
            warm => Clipped(warm.Painter, frame, FrameRadius, () => warm.Painter.FillRect(corner, faded)),

            // Tinted pictures: plain, see-through, in a round frame, also see-through as a locked manager's bust is shaded in its
            // window (met first in the roster's opening, 30 ms of it), and greyed; and an untinted one see-through, as a group that
            // fades in shows its icons, which the driver draws with a colour of its own for the picture's corners. Drawn at its own
            // size on whole pixels a picture is sampled at the nearest pixel; the fading icons grow as they come, so that one is
            // also drawn stretched, which the driver samples by other code.
            warm => warm.Painter.DrawSprite(warm.Picture, box, Tint),
            warm => warm.Painter.DrawSprite(warm.Picture, box, faded),
            warm => warm.Painter.DrawSprite(warm.Picture, box, Color.White with { A = 0.5f }),
            warm => warm.Painter.DrawSprite(warm.Picture, Rect.Around(Vector2.Zero, new Vector2(90)), Color.White with { A = 0.5f }),
            warm => Clipped(warm.Painter, frame, FrameRadius, () => warm.Painter.DrawSprite(warm.Picture, corner, Tint)),
            warm => Clipped(warm.Painter, frame, FrameRadius, () => warm.Painter.DrawSprite(warm.Picture, corner, faded)),
            warm => warm.Painter.DrawSprite(warm.Picture, box, Color.White, Look.Grey),

            // A fill whose round corners come to under half a pixel, as a nearly empty bar's end: the driver draws it by another
            // program than a plain round fill's (met first in the trophies' opening, 30 ms of it). A round fill turned on the screen
            // is drawn by the same one.
            warm => warm.Painter.FillRect(box, Tint, 0.1f),

            // Pictures drawn pixel for pixel, alone and in a round frame, and one whose sides are powers of two, as a camera may draw.
            warm => warm.PixelForPixel(clipped: false),
            warm => warm.PixelForPixel(clipped: true),
            warm => warm.PowerOfTwo(),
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

    /// <summary>What a kind draws with: the painter on the window's canvas, and the canvas itself for what is placed on whole pixels.</summary>
    private readonly record struct Warming(Painter Painter, SKCanvas Canvas, Sprite Picture, GRContext? Context, int Width, int Height)
    {
        private const int PowerOfTwoSide = 32;
        private const float CornerRadius = 12;

        /// <summary>The picture at its own size on whole pixels of the window, which the drawing samples at the nearest pixel.</summary>
        public void PixelForPixel(bool clipped)
        {
            SKImage image = Picture.Texture.ImageFor(Context, Painter.Density, 1);
            var at = new SKPoint(Width / 2, Height / 2);
            Canvas.ResetMatrix();
            if (clipped)
            {
                var frame = SKRect.Create(at.X + (image.Width / 2), at.Y + (image.Height / 2), image.Width * 2, image.Height * 2);
                Canvas.ClipRoundRect(new SKRoundRect(frame, CornerRadius), antialias: true);
            }

            Canvas.DrawImage(image, at.X, at.Y, Smooth);
        }

        /// <summary>A picture whose sides are powers of two, stretched.</summary>
        public void PowerOfTwo()
        {
            using var pixels = new SKBitmap(PowerOfTwoSide, PowerOfTwoSide);
            pixels.Erase(SKColors.White);
            using SKImage raster = SKImage.FromBitmap(pixels);
            using SKImage image = Context is null ? raster.ToRasterImage() : raster.ToTextureImage(Context);
            Canvas.ResetMatrix();
            Canvas.DrawImage(image, SKRect.Create((Width / 2) + 0.5f, (Height / 2) + 0.5f, PowerOfTwoSide * 1.5f, PowerOfTwoSide * 1.5f), Smooth);
        }
    }
}
