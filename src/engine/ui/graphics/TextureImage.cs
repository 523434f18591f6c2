namespace Wexo.Engine;

/// <summary>Shows a texture as it is: a download, a camera's picture or a repeating pattern.</summary>
public class TextureImage : Widget
{
    public Texture? Texture { get; set; }

    /// <summary>The part that is shown, in shares of the texture from its lower left; beyond 0 to 1 it repeats.</summary>
    public Rect Uv { get; set; } = new(0, 0, 1, 1);

    public Look Look { get; set; }

    /// <summary>Design pixels of the screen for each of the texture's, as the painter finds it when the node is drawn at its own scale.</summary>
    internal float Magnification
    {
        get
        {
            if (Texture is null || Uv.Width == 0 || Uv.Height == 0) return 1;
            Vector2 stretch = Vector2.Abs(Rect.Size / Uv.Size) / Texture.Size;
            float least = MathF.Min(stretch.X, stretch.Y);
            return least > 0 ? least : 1;
        }
    }

    public void SetNativeSize()
    {
        if (Texture is not null) Rect.Size = Texture.Size * Uv.Size;
    }

    protected internal override void Draw(Painter painter, Rect area)
    {
        if (Texture is not null) painter.DrawTexture(Texture, area, Uv, Color, Look);
    }
}
