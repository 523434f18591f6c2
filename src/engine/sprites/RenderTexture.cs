using SkiaSharp;

namespace Wexo.Engine;

/// <summary>A texture that a camera draws into each frame.</summary>
public sealed class RenderTexture(int width, int height) : Texture(new Vector2(width, height), _ => { })
{
    private SKSurface? _surface;
    private GRContext? _context;
    private SKImage? _picture;
    private SKImageInfo _info;

    public override void Dispose()
    {
        _picture?.Dispose();
        _surface?.Dispose();
        (_picture, _surface) = (null, null);
        base.Dispose();
    }

    /// <summary>A texture that keeps what this one shows now.</summary>
    public Texture Snapshot()
    {
        SKImage? pixels = CopyOfPixels();
        return new Texture(Size, canvas =>
        {
            if (pixels is not null) canvas.DrawImage(pixels, new SKRect(0, 0, Width, Height), new SKSamplingOptions(SKFilterMode.Linear));
        });
    }

    /// <summary>An empty canvas in this texture's design pixels, y down.</summary>
    internal SKCanvas BeginDrawing(GRContext? context, float density)
    {
        var info = new SKImageInfo(Math.Max(1, (int)(Width * density)), Math.Max(1, (int)(Height * density)));
        if (context != _context || _surface?.Canvas.DeviceClipBounds.Size != info.Size) Dispose();
        _context = context;
        _surface ??= context is null ? SKSurface.Create(info) : SKSurface.Create(context, budgeted: true, info);
        _info = info;
        _picture?.Dispose();
        _picture = null;
        TextureCache.Touch(this);
        _surface.Canvas.Clear();
        _surface.Canvas.SetMatrix(SKMatrix.CreateScale(info.Width / Width, info.Height / Height));
        return _surface.Canvas;
    }

    internal override SKImage ImageFor(GRContext? context, float density, float magnification)
    {
        if (_surface is null || context != _context) BeginDrawing(context, density);
        TextureCache.Touch(this);
        return _picture ??= _surface!.Snapshot();
    }

    // Until it is drawn on again, the surface answers every snapshot with the same image, and the library the same object for it: the
    // one that the next drawing frees as this texture's own picture. A snapshot therefore reads the pixels into an image of its own,
    // which also leaves no picture of the graphics card to the finaliser's thread.
    private SKImage? CopyOfPixels()
    {
        if (_surface is null) return null;
        using var pixels = new SKBitmap(_info);
        if (!_surface.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0)) return null;
        pixels.SetImmutable();
        return SKImage.FromBitmap(pixels);
    }
}
