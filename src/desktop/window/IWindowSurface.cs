using SkiaSharp;

namespace Wexo.Desktop;

/// <summary>A way of getting pixels into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>A surface of the window's size in real pixels; the caller disposes of it when that size changes.</summary>
    SKSurface Create(int width, int height);

    /// <summary>The order of a picture's channels that this drawing takes as it is.</summary>
    SKColorType PictureColorType { get; }

    void Present(SKSurface surface);

    /// <summary>Frees what the drawing keeps but has not used for a while.</summary>
    void FreeUnused();
}
