using System.Diagnostics;
using System.IO.Compression;
using SkiaSharp;

namespace Wexo.Engine;

/// <summary>A picture that is painted when it is first drawn, as finely as the screen needs it, and then kept.</summary>
public class Texture : IDisposable, IContentValue<Texture>
{
    // Sizes go by half an octave, from a quarter of the window's density to four times it.
    private const int CoarsestLevel = -4;
    private const int FinestLevel = 4;
    private const int MaxPixels = 4096;

    // The window's density serves from this much smaller to this much larger; beyond, a picture is painted at the smallest size that
    // is drawn magnified at most this much. Sizes an octave apart wasted pixels on what is drawn smaller: the tower's squares, painted
    // for the closest zoom and drawn at three quarters of it at the usual one, held 42 MB where half would serve.
    private const float MaxMagnification = 1.25f;

    // Unpacking ahead is quick: two workers keep up with a view being built, and leave the other cores to the game. Painting ahead
    // in the background waits for nobody, and takes one.
    private static readonly TaskScheduler Unpackers = new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, 2).ConcurrentScheduler;
    private static readonly TaskScheduler Background = new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, 1).ConcurrentScheduler;

    private readonly Action<SKCanvas> _paint;
    private readonly SKImage?[] _levels = new SKImage?[FinestLevel - CoarsestLevel + 1];

    // The frame in which each size was last drawn, so that a size that is no longer drawn goes while another still is.
    private readonly long[] _levelsDrawn = new long[FinestLevel - CoarsestLevel + 1];
    private GRContext? _context;
    private float _density;

    // Pixels on their way from a worker, for each size that a view is about to draw: one view may show an icon at two sizes.
    private Ahead?[]? _ahead;

    // The pixels painted once in the background and kept packed, at about a tenth of their size, for whenever they are drawn: one
    // for each size that was asked for, as the rays behind a reveal and the larger ones of the lottery. Each size is written once,
    // by a worker that paints ahead; a new array replaces the old, so that any thread may read it as it stands.
    private Packed[] _packed = [];

    /// <param name="size">In design pixels.</param>
    /// <param name="paint">Paints in design pixels from the top left corner, y down. It may be called again at any time.</param>
    public Texture(Vector2 size, Action<SKCanvas> paint)
    {
        Size = size;
        _paint = paint;
    }

    public static Texture White { get; } = new(new Vector2(4, 4), canvas => canvas.Clear(SKColors.White));

    /// <summary>
    /// The order of a pixel's channels that the window draws pictures from as they are, which pictures are painted in. A driver that
    /// runs on the processor turns a picture of any other order while taking it, pixel by pixel: a picture of 893 by 470 pixels took
    /// 0.7 to 2 ms to become a texture, and takes 0.2 ms in this order.
    /// </summary>
    public static SKColorType ColorType { get; set; } = SKImageInfo.PlatformColorType;

    public string Name { get; set; } = "";

    public Vector2 Size { get; }

    /// <summary>Whether the paint callback is safe to run on another thread, so that a worker may paint the picture ahead.</summary>
    public bool PaintsOnAnyThread { get; init; }

    public float Width => Size.X;

    public float Height => Size.Y;

    internal long LastDrawn { get; set; }

    /// <summary>What the painted pictures hold, at four bytes a pixel.</summary>
    internal long Bytes { get; private set; }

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
    /// <remarks>Pixels that were painted ahead stay packed.</remarks>
    public virtual void Dispose()
    {
        FreeLevels();
        DropAhead(long.MaxValue);
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Paints the picture in the background, where the game has its process to itself, as it will be drawn magnified so many times,
    /// and keeps it packed as <see cref="PackAhead"/> does: for a large picture that slows the first opening of views. It starts once
    /// a frame has been drawn. The paint callback must be safe to run on another thread, which rules out text in an SVG picture.
    /// </summary>
    /// <param name="magnification">Design pixels of the screen for each of this texture's.</param>
    public void PaintInBackground(float magnification)
    {
        if (!App.OwnsProcess) return;
        int level = LevelFor(magnification);
        FrameRenderer.WhenDrawn(density => Task.Factory.StartNew(
            () =>
            {
                // A picture that cannot be painted fails again where it is drawn, and is reported there.
                using var canvas = new AheadCanvas();
                PackAhead(ScaleAt(density, level), canvas, resampled: level != 0);
            },
            CancellationToken.None,
            TaskCreationOptions.None,
            Background));
    }

    /// <summary>
    /// Paints the picture and keeps its pixels packed, for a large picture that the game will show later: drawing it then, and again
    /// after it was freed, only unpacks them. For a worker that paints one picture after another on one canvas; the paint callback
    /// must be safe to run there.
    /// </summary>
    /// <param name="scale">Device pixels for each design pixel of the texture: the screen's density, or double or half that.</param>
    /// <param name="resampled">Whether it is painted at another size than the screen's density, and so never drawn pixel for pixel.</param>
    internal void PackAhead(float scale, AheadCanvas canvas, bool resampled = false)
    {
        if (PackedAt(scale) is not null) return;
        SKImageInfo info = InfoFor(scale, resampled);
        Span<byte> pixels = canvas.Pixels(info.BytesSize);
        pixels.Clear();
        using (SKSurface surface = SKSurface.Create(info, canvas.Address, info.RowBytes))
        {
            PaintInto(surface.Canvas, new SKRect(0, 0, info.Width, info.Height));
        }

        var packed = new Packed(scale, info, canvas.Pack(info.BytesSize));
        Packed[] before;
        do
        {
            before = Volatile.Read(ref _packed);
            if (PackedAt(scale) is not null) return;
        }
        while (Interlocked.CompareExchange(ref _packed, [.. before, packed], before) != before);
    }

    /// <summary>
    /// Has a worker paint the picture now, or unpack it, for a large picture that is about to be drawn: its drawing then only waits for
    /// what is left of that. The paint callback must be safe to run on another thread.
    /// </summary>
    /// <param name="density">Device pixels for each design pixel of the screen; nothing is done for none.</param>
    /// <param name="magnification">Design pixels of the screen for each of this texture's, where it will be drawn.</param>
    internal void PaintAhead(float density, float magnification = 1)
    {
        int level = LevelFor(magnification);
        int slot = level - CoarsestLevel;
        if (density <= 0 || _ahead?[slot] is not null || (density == _density && _levels[slot] is not null)) return;
        float scale = ScaleAt(density, level);
        Task<SKImage> pixels = PackedAt(scale) is { } packed
            ? Task.Factory.StartNew(() => Unpack(packed), CancellationToken.None, TaskCreationOptions.None, Unpackers)
            : Task.Run(() => Paint(scale, level != 0));
        (_ahead ??= new Ahead?[_levels.Length])[slot] = new Ahead(pixels, scale, TextureCache.Frame);
        TextureCache.Touch(this);
    }

    /// <param name="density">Device pixels for each design pixel of the screen.</param>
    /// <param name="magnification">Design pixels of the screen for each of this texture's.</param>
    internal virtual SKImage ImageFor(GRContext? context, float density, float magnification)
    {
        if (context != _context || density != _density)
        {
            FreeLevels();
            (_context, _density) = (context, density);
        }

        TextureCache.Touch(this);
        int level = LevelFor(magnification);
        _levelsDrawn[level - CoarsestLevel] = TextureCache.Frame;
        if (_levels[level - CoarsestLevel] is { } image) return image;
        float scale = ScaleAt(density, level);
        long started = Stopwatch.GetTimestamp();
        SKImage pixels = TakeAhead(level - CoarsestLevel, scale) ?? (PackedAt(scale) is { } packed ? Unpack(packed) : Paint(scale, level != 0));
        long bytes = 4L * pixels.Width * pixels.Height;
        Bytes += bytes;
        TextureCache.Hold(bytes);
        long ready = Stopwatch.GetTimestamp();
        SKImage uploaded = _levels[level - CoarsestLevel] = Upload(pixels);
        TextureCache.Took(ready - started, Stopwatch.GetTimestamp() - ready);
        return uploaded;
    }

    private static int LevelFor(float magnification)
    {
        if (magnification is > 1 / MaxMagnification and <= MaxMagnification) return 0;
        float halfOctaves = 2 * MathF.Log2(magnification / MaxMagnification);
        return (int)Math.Clamp(MathF.Ceiling(halfOctaves), CoarsestLevel, FinestLevel);
    }

    /// <summary>Device pixels for each design pixel of the texture, at a size.</summary>
    private static float ScaleAt(float density, int level) => density * MathF.Pow(2, level / 2f);

    // A driver that runs on the processor samples a picture whose side is a power of two by code of its own, built the first time it
    // meets one in each way of drawing: a glow turned and tinted see-through, painted 128 pixels wide, cost the first opening of its
    // dialog 40 ms. A picture painted at another size than the screen's is drawn stretched whatever its size, so a pixel more or less
    // on such a side is not seen; one at the screen's own size keeps it, to stay sharp where it is drawn pixel for pixel.
    private SKImageInfo InfoFor(float scale, bool resampled)
    {
        scale = MathF.Min(scale, MaxPixels / MathF.Max(Width, Height));
        return new SKImageInfo(Side(Width * scale, resampled), Side(Height * scale, resampled), ColorType, SKAlphaType.Premul);
    }

    private static int Side(float pixels, bool resampled)
    {
        int side = Math.Max(1, (int)MathF.Ceiling(pixels));
        if (!resampled || side < 4 || !BitOperations.IsPow2(side)) return side;
        return side < MaxPixels ? side + 1 : side - 1;
    }

    /// <summary>In memory, on any thread.</summary>
    private SKImage Paint(float scale, bool resampled)
    {
        SKImageInfo info = InfoFor(scale, resampled);
        using var surface = SKSurface.Create(info);
        PaintInto(surface.Canvas, new SKRect(0, 0, info.Width, info.Height));
        return surface.Snapshot();
    }

    /// <summary>Onto the graphics card, when there is one.</summary>
    private SKImage Upload(SKImage pixels)
    {
        if (_context is null || pixels.ToTextureImage(_context) is not { } uploaded) return pixels;
        pixels.Dispose();
        return uploaded;
    }

    /// <summary>In memory, on any thread.</summary>
    private static unsafe SKImage Unpack(Packed packed)
    {
        using var bitmap = new SKBitmap(packed.Info);
        var pixels = new Span<byte>((void*)bitmap.GetPixels(), packed.Info.BytesSize);
        using (var unpacker = new ZLibStream(new MemoryStream(packed.Bytes), CompressionMode.Decompress)) unpacker.ReadExactly(pixels);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private Packed? PackedAt(float scale)
    {
        foreach (Packed packed in Volatile.Read(ref _packed))
        {
            if (packed.Scale == scale) return packed;
        }

        return null;
    }

    /// <summary>
    /// Frees the sizes not drawn since that frame, while others are: a room's pictures painted large while the camera was close
    /// stayed as long as the room was in sight at all.
    /// </summary>
    internal void FreeLevelsDrawnBefore(long frame)
    {
        DropAhead(frame);
        for (int i = 0; i < _levels.Length; i++)
        {
            if (_levels[i] is not { } image || _levelsDrawn[i] >= frame) continue;
            long bytes = 4L * image.Width * image.Height;
            image.Dispose();
            _levels[i] = null;
            Bytes -= bytes;
            TextureCache.Forget(bytes);
        }
    }

    private void FreeLevels()
    {
        for (int i = 0; i < _levels.Length; i++)
        {
            _levels[i]?.Dispose();
            _levels[i] = null;
        }

        TextureCache.Forget(Bytes);
        Bytes = 0;
    }

    /// <summary>The pixels on their way from a worker for a size, waiting for them, when they are at this scale; others are thrown away.</summary>
    private SKImage? TakeAhead(int slot, float scale)
    {
        if (_ahead?[slot] is not { } ahead) return null;
        _ahead[slot] = null;
        SKImage pixels;
        try
        {
            pixels = ahead.Pixels.GetAwaiter().GetResult();
        }
        catch (Exception)
        {
            // A picture that cannot be painted fails again where it is drawn, and is reported there.
            return null;
        }

        if (scale == ahead.Scale) return pixels;
        pixels.Dispose();
        return null;
    }

    /// <summary>Whether pixels painted ahead for a size of it still wait to be drawn.</summary>
    internal bool IsAwaited
    {
        get
        {
            for (int slot = 0; _ahead is not null && slot < _ahead.Length; slot++)
            {
                if (_ahead[slot] is not null) return true;
            }

            return false;
        }
    }

    /// <summary>Throws away the pixels asked for before that frame and not drawn since, for a size that the view did not draw after all.</summary>
    private void DropAhead(long askedBefore)
    {
        for (int slot = 0; _ahead is not null && slot < _ahead.Length; slot++)
        {
            if (_ahead[slot]?.Asked < askedBefore) TakeAhead(slot, float.NaN);
        }
    }

    private sealed record Packed(float Scale, SKImageInfo Info, byte[] Bytes);

    /// <param name="Asked">The frame in which a view asked for them.</param>
    private sealed record Ahead(Task<SKImage> Pixels, float Scale, long Asked);
}
