using SkiaSharp;

namespace Wexo.Engine;

/// <summary>
/// What the world and the UI draw through. Rectangles are local, y up: <see cref="Transform"/> takes them into the world and
/// <see cref="View"/> from there to the screen's design pixels. Drawing allocates nothing once pictures and text are cached.
/// </summary>
public sealed partial class Painter
{
    // Resizing the window repaints every picture, so it does that in steps.
    private const float DensitySteps = 8;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly SKPaint _picturePaint = new();
    private readonly SKPaint _shapePaint = new() { IsAntialias = true };
    private SKColorFilter? _pictureFilter;
    private SKCanvas _canvas = null!;
    private Matrix3x2 _screenToDevice;
    private Matrix3x2 _worldToDevice;
    private Matrix3x2 _view;

    /// <summary>From the local space of what is drawn next to the world.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>From the world to the screen; the identity for the screen's own UI.</summary>
    public Matrix3x2 View
    {
        get => _view;
        set
        {
            _view = value;
            _worldToDevice = value * _screenToDevice;
        }
    }

    /// <summary>Multiplies the alpha of everything drawn.</summary>
    public float Opacity { get; set; }

    /// <summary>Light added to pictures after their tint; black adds none.</summary>
    public Color Glow { get; set; }

    /// <summary>The size of what is drawn on, in design pixels.</summary>
    public Vector2 ScreenSize { get; private set; }

    /// <summary>Device pixels for each design pixel.</summary>
    public float Density { get; private set; }

    /// <summary>The camera that is being drawn; null for the screen's own UI.</summary>
    internal Camera? Camera { get; set; }

    internal GRContext? Context { get; private set; }

    /// <summary>Starts on a canvas whose present transform is in design pixels from the top left corner, y down.</summary>
    public void Begin(SKCanvas canvas, Vector2 screenSize)
    {
        if (canvas != _canvas) Context = canvas.Context as GRContext;
        _canvas = canvas;
        SKMatrix device = canvas.TotalMatrix;
        _screenToDevice = new Matrix3x2(device.ScaleX, 0, 0, -device.ScaleY, device.TransX, device.TransY + (screenSize.Y * device.ScaleY));
        Density = DensityFor(device.ScaleY);
        ScreenSize = screenSize;
        Reset();
    }

    /// <summary>The density that pictures are painted at on a screen of so many device pixels for each design pixel.</summary>
    internal static float DensityFor(float deviceScale) => MathF.Max(1, MathF.Ceiling((deviceScale * DensitySteps) - 0.01f)) / DensitySteps;

    /// <summary>Back to screen space at full opacity.</summary>
    public void Reset()
    {
        Camera = null;
        View = Matrix3x2.Identity;
        Transform = Matrix3x2.Identity;
        Recover();
    }

    /// <summary>Covers everything with a colour, which may be see-through.</summary>
    public void Fill(Color color)
    {
        if (color.A > 0) _canvas.DrawColor(Faded(color), SKBlendMode.SrcOver);
    }

    /// <summary>Whether any of a local rectangle can be on the screen.</summary>
    public bool Sees(Rect area) => area.Transformed(Transform * _view).Overlaps(new Rect(Vector2.Zero, ScreenSize));

    public void FillRect(Rect area, Color color, float cornerRadius = 0)
    {
        if (!PrepareShape(color)) return;
        NotePicture(area, color);
        if (cornerRadius > 0) _canvas.DrawRoundRect(ToCanvas(area), cornerRadius, cornerRadius, _shapePaint);
        else _canvas.DrawRect(ToCanvas(area), _shapePaint);
    }

    /// <summary>A line with round ends.</summary>
    public void DrawLine(Vector2 from, Vector2 to, float width, Color color)
    {
        if (!PrepareShape(color)) return;
        _shapePaint.StrokeWidth = width;
        _shapePaint.StrokeCap = SKStrokeCap.Round;
        _canvas.DrawLine(from.X, -from.Y, to.X, -to.Y, _shapePaint);
    }

    /// <summary>Stretches the whole sprite over the area.</summary>
    public void DrawSprite(Sprite sprite, Rect area, Color tint, Look look = Look.Normal)
    {
        if (!PreparePicture(area, tint, look)) return;
        SKImage image = ImageOf(sprite.Texture, MathF.Min(area.Width / sprite.Size.X, area.Height / sprite.Size.Y));
        ApplyTransform();
        _canvas.DrawImage(image, ToCanvas(area), Smooth, _picturePaint);
    }

    /// <summary>Stretches the sprite's middle and keeps its border; in too small an area the corners shrink and stay round.</summary>
    public void DrawSliced(Sprite sprite, Rect area, Color tint, Look look = Look.Normal, float borderScale = 1)
    {
        Border border = sprite.Border;
        if (border.IsEmpty)
        {
            DrawSprite(sprite, area, tint, look);
            return;
        }

        if (!PreparePicture(area, tint, look)) return;
        Vector2 room = area.Size / new Vector2(border.Left + border.Right, border.Bottom + border.Top);
        float scale = MathF.Min(borderScale, MathF.Min(room.X, room.Y));
        SKImage image = ImageOf(sprite.Texture, scale);
        Vector2 pixels = new Vector2(image.Width, image.Height) / sprite.Size;
        (int left, int right) = Middle(border.Left * pixels.X, border.Right * pixels.X, image.Width);
        (int top, int bottom) = Middle(border.Top * pixels.Y, border.Bottom * pixels.Y, image.Height);

        // The canvas draws the corners at one unit for each pixel of the image.
        Vector2 unit = new Vector2(scale) / pixels;
        ApplyTransform(Matrix3x2.CreateScale(unit) * Matrix3x2.CreateTranslation(area.Left, area.Top));
        var target = new SKRect(0, 0, area.Width / unit.X, area.Height / unit.Y);
        _canvas.DrawImageNinePatch(image, new SKRectI(left, top, right, bottom), target, SKFilterMode.Linear, _picturePaint);
    }

    /// <summary>Shows the part <paramref name="uv"/> of a texture, in shares from its bottom left; it repeats beyond 1.</summary>
    public void DrawTexture(Texture texture, Rect area, Rect uv, Color tint, Look look = Look.Normal)
    {
        if (uv.Width == 0 || uv.Height == 0 || !PreparePicture(area, tint, look)) return;
        var tile = new Vector2(area.Width / uv.Width, area.Height / uv.Height);
        Vector2 stretch = Vector2.Abs(tile) / texture.Size;
        SKImage image = ImageOf(texture, MathF.Min(stretch.X, stretch.Y));
        PushClip(area);
        ApplyTransform(Matrix3x2.CreateTranslation(-uv.Min) * Matrix3x2.CreateScale(tile) * Matrix3x2.CreateTranslation(area.Min));
        for (float y = MathF.Floor(MathF.Min(uv.Y, uv.Y + uv.Height)); y < MathF.Max(uv.Y, uv.Y + uv.Height); y++)
        {
            for (float x = MathF.Floor(MathF.Min(uv.X, uv.X + uv.Width)); x < MathF.Max(uv.X, uv.X + uv.Width); x++)
                _canvas.DrawImage(image, ToCanvas(new Rect(x, y, 1, 1)), Smooth, _picturePaint);
        }

        PopClip();
        NoteDrawnInto(texture, area, uv);
    }

    /// <summary>Turns from the screen to a texture, at the screen's density.</summary>
    internal void Begin(RenderTexture target)
    {
        float density = Density;
        Begin(target.BeginDrawing(Context, density), target.Size);
        Density = density;
    }

    /// <summary>Draws a drawable in the midst of another's drawing, in its own node's space, and then puts back what it changed.</summary>
    internal void DrawWithin(Drawable drawable)
    {
        (Matrix3x2 transform, float opacity, Color glow, Node? source, int masks) = (Transform, Opacity, Glow, Source, _masks.Count);
        (Transform, Source) = (drawable.Node.ToWorld, drawable.Node);
        Faults.Guard((drawable, painter: this), static each => each.drawable.Draw(each.painter));
        while (_masks.Count > masks) PopClip();
        (Transform, Opacity, Glow, Source) = (transform, opacity, glow, source);
    }

    /// <summary>Undoes what a drawable left set, also one that failed half-way.</summary>
    internal void Recover()
    {
        while (_masks.Count > 0) PopClip();
        Opacity = 1;
        Glow = Color.Black;
    }

    private static (int From, int To) Middle(float before, float after, int length)
    {
        int from = Math.Min((int)MathF.Round(before), length - 1);
        return (from, Math.Max(length - (int)MathF.Round(after), from + 1));
    }

    private static SKRect ToCanvas(Rect area) => new(area.Left, -area.Top, area.Right, -area.Bottom);

    private SKImage ImageOf(Texture texture, float localScale)
    {
        float scale = MathF.Sqrt(MathF.Abs(Transform.GetDeterminant() * _view.GetDeterminant()));
        return texture.ImageFor(Context, Density, scale * localScale);
    }

    private SKColor Faded(Color color) => (color with { A = color.A * Opacity }).ToArgb();

    private bool PreparePicture(Rect area, Color tint, Look look)
    {
        SKColor color = Faded(tint);
        if (color.Alpha == 0 || area.Width <= 0 || area.Height <= 0 || !Sees(area) || HidesSourcePicture()) return false;
        _picturePaint.Color = color;
        SKColorFilter? filter = Tints.For(color, Glow == Color.Black ? SKColors.Black : Glow.ToArgb(), look);
        if (filter != _pictureFilter) _picturePaint.ColorFilter = _pictureFilter = filter;
        NotePicture(area, tint);
        return true;
    }

    private bool PrepareShape(Color color)
    {
        SKColor faded = Faded(color);
        if (faded.Alpha == 0 || HidesSourcePicture()) return false;
        _shapePaint.Color = faded;
        ApplyTransform();
        return true;
    }

    private void ApplyTransform() => SetCanvasMatrix(FlipY * Transform * _worldToDevice);

    private void ApplyTransform(Matrix3x2 first) => SetCanvasMatrix(FlipY * first * Transform * _worldToDevice);

    private void SetCanvasMatrix(Matrix3x2 m) =>
        _canvas.SetMatrix(new SKMatrix44(m.M11, m.M12, 0, 0, m.M21, m.M22, 0, 0, 0, 0, 1, 0, m.M31, m.M32, 0, 1));
}
