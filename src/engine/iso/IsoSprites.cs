using SkiaSharp;

namespace Wexo.Engine;

/// <summary>Turns models into sprites and nodes. Each call makes new sprites, so build a thing once and instantiate it.</summary>
public static class IsoSprites
{
    /// <summary>The sorting order of rugs and shadows. Floors go below it.</summary>
    public const int GroundOrder = 0;

    /// <summary>The sorting order of all that stands, and of people.</summary>
    public const int StandingOrder = 1;

    /// <summary>The closest zoom shows this many pixels of a world unit, so one picture serves every zoom.</summary>
    private const float PixelsPerUnit = 80;

    private const float IconMargin = 1;

    /// <summary>A sprite whose pivot is the model's origin.</summary>
    public static Sprite ToSprite(this IsoPicture picture, string name, float pixelsPerUnit = PixelsPerUnit)
    {
        var bounds = SKRectI.Ceiling(SKMatrix.CreateScale(pixelsPerUnit, pixelsPerUnit).MapRect(picture.Bounds), outwards: true);
        // A picture may be painted on several threads at once, so that a view's model is painted by a worker while the view is built.
        return Sprite.Painted(name, bounds, Paint, pixelsPerUnit, paintsOnAnyThread: true);

        void Paint(SKCanvas canvas)
        {
            canvas.Scale(pixelsPerUnit);
            picture.Paint(canvas);
        }
    }

    /// <summary>A square of so many design pixels with the model in its middle.</summary>
    public static Sprite ToIcon(this IsoModel model, string name, float size, SKColorFilter? filter = null)
    {
        // Measured here, so that workers painting the icon ahead only read the picture. The icon holds that picture alone.
        IsoPicture icon = model.Icon;
        _ = icon.Bounds;
        return new Sprite(name, new Texture(new Vector2(size), Paint) { PaintsOnAnyThread = true });

        void Paint(SKCanvas canvas)
        {
            using var layer = new SKPaint { ColorFilter = filter };
            canvas.SaveLayer(layer);
            icon.PaintInto(canvas, new SKRect(IconMargin, IconMargin, size - IconMargin, size - IconMargin), size);
            canvas.Restore();
        }
    }

    /// <summary>Gives a node one child for each piece of the model, sorted by that piece's own foot.</summary>
    public static Node AddModel(this Node node, IsoModel model)
    {
        foreach (var piece in model.Pieces)
        {
            new Node(piece.Name, node).Add(new WorldSprite
            {
                Sprite = piece.Picture.ToSprite(piece.Name),
                Order = piece.Name == IsoPiece.Ground ? GroundOrder : StandingOrder,
                FootOffset = Iso.ToWorld(piece.Foot).Y,
            });
        }

        return node;
    }
}
