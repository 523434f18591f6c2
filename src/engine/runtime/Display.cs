namespace Wexo.Engine;

/// <summary>The screen as the game sees it: fixed, upright, y up, whatever the window's size.</summary>
public static class Display
{
    public const int Width = 720;
    public const int Height = 1280;

    /// <summary>Chosen so that the scene stays about under the pointer in a drag.</summary>
    public const float DotsPerInch = Height / 4.3f;

    /// <summary>The platform listens: the game wants the whole display, at about this many real pixels.</summary>
    public static event Action<int, int>? FullScreenRequested;

    public static Vector2 Size => new(Width, Height);

    public static Rect SafeArea => new(0, 0, Width, Height);

    /// <summary>Real pixels for each pixel of the game's screen; the platform keeps it up to date.</summary>
    public static float PixelDensity { get => Quality > 0 ? field : MathF.Min(field, 1); set; } = 1;

    /// <summary>At 0, pictures are painted no finer than the game's own screen, however large the window.</summary>
    public static int Quality { get; set; } = 1;

    public static void RequestFullScreen(int width, int height) => FullScreenRequested?.Invoke(width, height);
}
