using SkiaSharp;

namespace Wexo.Engine;

/// <summary>Where the game's screen lies in a window of some size: as large as fits, centred, on whole pixels.</summary>
public readonly struct Letterbox
{
    private readonly Vector2 _corner;

    public Letterbox(int width, int height)
    {
        var window = new Vector2(Math.Max(1, width), Math.Max(1, height));
        Scale = MathF.Min(window.X / Display.Width, window.Y / Display.Height);
        _corner = Vector2.Round((window - (Display.Size * Scale)) / 2);
    }

    public float Scale { get; }

    /// <summary>From the window, y down, to the game's screen, y up.</summary>
    public Vector2 ToScreen(Vector2 inWindow) => Flip((inWindow - _corner) / Scale);

    public Vector2 ToWindow(Vector2 onScreen) => _corner + (Flip(onScreen) * Scale);

    /// <summary>Blacks the window's canvas out, and moves, scales and clips it to the game's screen.</summary>
    public void Fit(SKCanvas canvas)
    {
        canvas.Clear(SKColors.Black);
        canvas.Translate(_corner.X, _corner.Y);
        canvas.Scale(Scale);
        canvas.ClipRect(new SKRect(0, 0, Display.Width, Display.Height));
    }

    private static Vector2 Flip(Vector2 point) => point with { Y = Display.Height - point.Y };
}
