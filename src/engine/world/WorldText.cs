namespace Wexo.Engine;

/// <summary>Text in the world, without a canvas. Its sizes are in design pixels, a hundred to the unit like a sprite's.</summary>
public class WorldText : Drawable
{
    public TextLayout Layout { get; } = new();

    public virtual string Text { get => Layout.Text; set => Layout.Text = value; }

    public Font? Font { get => Layout.Font; set => Layout.Font = value; }

    public float Size { get => Layout.Size; set => Layout.Size = value; }

    /// <summary>Above zero, the text shrinks as far as this to fit its box.</summary>
    public float MinSize { get => Layout.MinSize; set => Layout.MinSize = value; }

    public TextAlign Align { get => Layout.Align; set => Layout.Align = value; }

    /// <summary>Centred on the node. Without a width the text does not wrap, and is aligned on the node itself.</summary>
    public Vector2 Box { get; set; }

    public Color Color { get; set; } = Color.White;

    public TextOutline? Outline { get; set; }

    /// <summary>Degrees by which the baseline climbs while the letters stay upright, for a sign on a slanting wall.</summary>
    public float Slope { get; set; }

    protected internal override void Draw(Painter painter)
    {
        Layout.Wraps = Box.X > 0;
        var toUnits = Matrix3x2.CreateScale(1 / Sprite.DefaultPixelsPerUnit);
        painter.Transform = Matrix3x2.CreateSkew(0, Slope * Maths.Radians) * toUnits * painter.Transform;
        painter.DrawText(Layout, Rect.Around(Vector2.Zero, Box), Color, Outline);
    }
}
