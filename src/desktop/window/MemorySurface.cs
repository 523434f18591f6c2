using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Wexo.Desktop;

/// <summary>Draws in memory and copies the result into the window.</summary>
internal sealed unsafe class MemorySurface : IWindowSurface
{
    private const SKColorType Order = SKColorType.Bgra8888;

    private readonly SDL_Window* _window;
    private SKImageInfo _info;
    private SKBitmap? _pixels;

    public MemorySurface(SDL_Window* window)
    {
        // Or SDL would show the pixels through OpenGL after all, on a window that it destroys and makes anew for that at the first
        // picture: what was drawn and shown on the first is lost, and the window's own place with it. Only Wayland has no other way.
        if (SDL_GetCurrentVideoDriver() == "x11") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        _window = window;
    }

    // That of the window's own pixels.
    public SKColorType PictureColorType => Order;

    public SKSurface Create(int width, int height)
    {
        _pixels?.Dispose();
        _info = new SKImageInfo(width, height, Order, SKAlphaType.Premul);
        _pixels = new SKBitmap(_info);
        return SKSurface.Create(_info, _pixels.GetPixels());
    }

    public void Present(SKSurface surface)
    {
        SDL_Surface* shown = SDL_GetWindowSurface(_window);
        if (shown == null || _pixels is null) return;

        SDL_ConvertPixels(
            Math.Min(_info.Width, shown->w), Math.Min(_info.Height, shown->h),
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, _pixels.GetPixels(), _info.RowBytes,
            shown->format, shown->pixels, shown->pitch);
        SDL_UpdateWindowSurface(_window);
    }

    public void FreeUnused()
    {
    }

    public void Dispose() => _pixels?.Dispose();
}
