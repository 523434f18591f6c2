using SkiaSharp;

namespace Wexo.Game;

/// <summary>Pictures that never move, flattened into square sprites. A square is painted when it first comes into view.</summary>
internal sealed class Mosaic
{
    private const float PixelsPerUnit = 80;
    private const int SquarePixels = 400;
    private const float Square = SquarePixels / PixelsPerUnit;

    // Squares overlap a little, or the background would show between them at some zooms.
    private const int Overlap = 2;

    private readonly List<(IsoPicture Picture, Vector3 Position, Rect Bounds)> _layers = [];

    public static Rect BoundsOf(IsoPicture picture, Vector3 position) =>
        new(position.X + picture.Bounds.Left, position.Y - picture.Bounds.Bottom, picture.Bounds.Width, picture.Bounds.Height);

    /// <summary>Later pictures are painted over earlier ones.</summary>
    public void Add(IsoPicture picture, Vector3 position) => _layers.Add((picture, position, BoundsOf(picture, position)));

    /// <summary>Adds the squares that have anything on them.</summary>
    public void Lay(Node parent, int order)
    {
        if (_layers.Count > 0) Lay(parent, order, _layers.Select(layer => layer.Bounds).Aggregate((a, b) => a.Union(b)), Color.Clear);
    }

    /// <summary>Covers an area of the world, on a plain colour.</summary>
    public void Lay(Node parent, int order, Rect area, Color plain)
    {
        for (float y = MathF.Floor(area.Y); y < area.Top; y += Square)
        {
            for (float x = MathF.Floor(area.X); x < area.Right; x += Square)
            {
                if (SpriteOf(new Rect(x, y, Square, Square), plain) is not { } sprite) continue;
                parent.Mark(sprite.Name, new Vector3(x, y, 0)).Add(new WorldSprite { Sprite = sprite, Order = order });
            }
        }
    }

    private Sprite? SpriteOf(Rect square, Color plain)
    {
        var layers = _layers.FindAll(layer => layer.Bounds.Overlaps(square.Grown(Overlap / PixelsPerUnit)));
        if (layers.Count == 0 && plain.A == 0) return null;
        var pixels = new SKRect(-Overlap, -SquarePixels - Overlap, SquarePixels + Overlap, Overlap);
        // Its layers are pictures of models, which any thread may paint, so the squares of a tower in sight are painted ahead.
        return Sprite.Painted("square", pixels, Paint, PixelsPerUnit, paintsOnAnyThread: true);

        void Paint(SKCanvas canvas)
        {
            canvas.DrawColor(new SKColor(plain.ToArgb()), SKBlendMode.SrcOver);
            canvas.Scale(PixelsPerUnit);
            foreach ((IsoPicture picture, Vector3 position, _) in layers)
            {
                canvas.Save();
                canvas.Translate(position.X - square.X, square.Y - position.Y);
                picture.Paint(canvas);
                canvas.Restore();
            }
        }
    }
}
