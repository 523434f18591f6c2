using SkiaSharp;

namespace Wexo.Engine;

/// <summary>A picture that is painted when it is first drawn, as finely as the screen needs it, and then kept.</summary>
public class Texture : IDisposable, IContentValue<Texture>
{
    private const int CoarsestLevel = -2;
    private const int FinestLevel = 2;
    private const int MaxPixels = 4096;

    // Between these magnifications one picture at the window's density serves; beyond them it is painted at half or double.
    private const float MinMagnification = 0.5f;
    private const float MaxMagnification = 1.25f;

    private readonly Action<SKCanvas> _paint;
    private readonly SKImage?[] _levels = new SKImage?[FinestLevel - CoarsestLevel + 1];
    private GRContext? _context;
    private float _density;

    /// <param name="size">In design pixels.</param>
    /// <param name="paint">Paints in design pixels from the top left corner, y down. It may be called again at any time.</param>
    public Texture(Vector2 size, Action<SKCanvas> paint)
    {
        Size = size;
        _paint = paint;
    }

    public static Texture White { get; } = new(new Vector2(4, 4), canvas => canvas.Clear(SKColors.White));

    public string Name { get; set; } = "";

    public Vector2 Size { get; }

    public float Width => Size.X;

    public float Height => Size.Y;

    internal long LastDrawn { get; set; }

    /// <summary>Content names a texture by its sprite.</summary>
    public static Texture Read(ContentValue value) => Sprite.Read(value).Texture;

    /// <summary>Reads a PNG, JPEG or WebP file; null when the bytes are no picture.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file)
    {
        if (file.IsEmpty || SKImage.FromEncodedData(file) is not { } image) return null;
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return new Texture(new Vector2(image.Width, image.Height), canvas => canvas.DrawImage(image, 0, 0, sampling));
    }

    /// <summary>Paints straight onto a canvas, so that one picture can be part of another.</summary>
    public void PaintInto(SKCanvas canvas, SKRect area)
    {
        int saved = canvas.Save();
        canvas.ClipRect(area);
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / Width, area.Height / Height);
        _paint(canvas);
        canvas.RestoreToCount(saved);
    }

    /// <summary>Frees the pixels. Drawing the texture again paints it again.</summary>
    public virtual void Dispose()
    {
        for (int i = 0; i < _levels.Length; i++)
        {
            _levels[i]?.Dispose();
            _levels[i] = null;
        }

        GC.SuppressFinalize(this);
    }

    /// <param name="density">Device pixels for each design pixel of the screen.</param>
    /// <param name="magnification">Design pixels of the screen for each of this texture's.</param>
    internal virtual SKImage ImageFor(GRContext? context, float density, float magnification)
    {
        if (context != _context || density != _density)
        {
            Dispose();
            (_context, _density) = (context, density);
        }

        TextureCache.Touch(this);
        int level = LevelFor(magnification);
        return _levels[level - CoarsestLevel] ??= Rasterise(MathF.ScaleB(density, level));
    }

    private static int LevelFor(float magnification)
    {
        if (magnification is >= MinMagnification and <= MaxMagnification) return 0;
        float octaves = MathF.Log2(magnification > 1 ? magnification / MaxMagnification : magnification);
        return (int)Math.Clamp(MathF.Ceiling(octaves), CoarsestLevel, FinestLevel);
    }

    private SKImage Rasterise(float scale)
    {
        scale = MathF.Min(scale, MaxPixels / MathF.Max(Width, Height));
        int width = Math.Max(1, (int)MathF.Ceiling(Width * scale));
        int height = Math.Max(1, (int)MathF.Ceiling(Height * scale));
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        PaintInto(surface.Canvas, new SKRect(0, 0, width, height));
        SKImage pixels = surface.Snapshot();
        if (_context is null || pixels.ToTextureImage(_context) is not { } uploaded) return pixels;
        pixels.Dispose();
        return uploaded;
    }
}
