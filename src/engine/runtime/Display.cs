namespace Wexo.Engine;

/// <summary>The screen as the game sees it: fixed, upright, y up, whatever the window's size.</summary>
public static class Display
{
    public const int Width = 720;
    public const int Height = 1280;

    /// <summary>Chosen so that the scene stays about under the pointer in a drag.</summary>
    public const float DotsPerInch = Height / 4.3f;

    public static Vector2 Size => new(Width, Height);

    public static Rect SafeArea => new(0, 0, Width, Height);

    /// <summary>Real pixels for each pixel of the game's screen; the platform keeps it up to date.</summary>
    public static float PixelDensity { get; set; } = 1;
}
