namespace Wexo.Engine;

/// <summary>Shows a sprite in the world, its pivot on the node.</summary>
public sealed class WorldSprite : Drawable
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Light added to the picture after its tint; black adds none.</summary>
    public Color Glow { get; set; } = Color.Black;

    public Look Look { get; set; }

    /// <summary>Mirrors the picture about its pivot.</summary>
    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>In world units, to stretch the sprite inside its border; null for its own size.</summary>
    public Vector2? Size { get; set; }

    public Rect WorldBounds => LocalBounds!.Value.Transformed(Node.ToWorld);

    protected internal override Rect? LocalBounds
    {
        get
        {
            Rect area = Area;
            return area with { X = FlipX ? -area.Right : area.X, Y = FlipY ? -area.Top : area.Y };
        }
    }

    private Rect Area => Sprite is null ? default : Size is { } size ? new Rect(-Sprite.Pivot * size, size) : Sprite.Bounds;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null) return;
        if (FlipX || FlipY) painter.Transform = Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * painter.Transform;
        painter.Glow = Glow;
        if (Size is null) painter.DrawSprite(Sprite, Area, Color, Look);
        else painter.DrawSliced(Sprite, Area, Color, Look, 1 / Sprite.PixelsPerUnit);
    }
}
